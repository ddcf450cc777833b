using System.Runtime.CompilerServices;
using Glamourette.Engine;
using static Raylib_cs.Raylib;
using RlRect = Raylib_cs.Rectangle;

namespace Glamourette.Desktop;

/// <summary>
/// Keeps the small pictures (sprites, icons, stickers: at most <see cref="MaxSide"/> texels a
/// side, smooth filtering, clamped edges) together in a few shared GPU pages, so quads with
/// different pictures still go to the GPU in one batch instead of one draw call each. Each
/// picture is stored with its edge texels repeated <see cref="Padding"/> times around it, so
/// smooth filtering at its rim reads its own colours as a clamped texture would. A picture that
/// changes is uploaded again into its cell; one that is destroyed or collected gives its cell back.
/// Pictures that repeat, use point filtering or are large keep their own GPU texture.
/// </summary>
internal sealed class TextureAtlas
{
    public const int MaxSide = 256;
    public const int Padding = 2;
    public const int MaxPages = 16;
    private const int SweepFrames = 600;

    private readonly List<AtlasPage> pages = new();
    private readonly ConditionalWeakTable<Engine.Texture2D, AtlasSlot> slots = new();
    private readonly List<AtlasSlot> all = new();
    private Color32[] scratch = Array.Empty<Color32>();
    private int framesToSweep = SweepFrames;
    private bool full;

    public TextureAtlas()
    {
        // chained after the texture cache's own hook, which is installed first
        var previous = Engine.Texture2D.Released;
        Engine.Texture2D.Released = t =>
        {
            Release(t);
            previous?.Invoke(t);
        };
        var collected = App.UnusedFreed;
        App.UnusedFreed = () =>
        {
            Sweep();
            collected?.Invoke();
        };
    }

    public static bool Fits(Engine.Texture2D t) =>
        t.width <= MaxSide && t.height <= MaxSide && t.filterMode != FilterMode.Point && t.wrapMode == WrapMode.Clamp;

    /// <summary>The picture's cell, uploaded and current; false when it does not go in the atlas.</summary>
    public bool TryGet(Engine.Texture2D t, out AtlasSlot slot)
    {
        if (slots.TryGetValue(t, out slot!))
        {
            if (Fits(t) && t.width == slot.Width && t.height == slot.Height)
            {
                if (t.PendingUpload is not null)
                {
                    Upload(slot, t);
                    t.UploadTaken();
                }
                return true;
            }
            slots.Remove(t);
            Free(slot);
            if (!Fits(t))
            {
                // now repeating or sharp: from here on it is drawn from a texture of its own, uploaded whole
                t.MarkAll();
                t.Apply();
                return false;
            }
        }
        if (full || !Fits(t)) return false;
        if (!Place(t, out slot)) return false;
        Upload(slot, t);
        t.UploadTaken();
        slots.Add(t, slot);
        all.Add(slot);
        return true;
    }

    private bool Place(Engine.Texture2D t, out AtlasSlot slot)
    {
        int w = t.width + 2 * Padding, h = t.height + 2 * Padding;
        foreach (var page in pages)
            if (page.TryAllocate(w, h, out int x, out int y)) { slot = Slot(page, t, x, y, w, h); return true; }
        if (pages.Count < MaxPages)
        {
            var page = new AtlasPage();
            pages.Add(page);
            if (page.TryAllocate(w, h, out int x, out int y)) { slot = Slot(page, t, x, y, w, h); return true; }
        }
        full = true; // no room: what comes next keeps its own textures until cells are given back
        slot = null!;
        return false;
    }

    private static AtlasSlot Slot(AtlasPage page, Engine.Texture2D t, int x, int y, int w, int h)
    {
        const float n = AtlasPage.Size;
        return new AtlasSlot
        {
            Page = page, X = x, Y = y, CellWidth = w, CellHeight = h, Width = t.width, Height = t.height,
            UvMin = new Vector2((x + Padding) / n, (y + Padding) / n),
            UvSize = new Vector2(t.width / n, t.height / n),
            Owner = new WeakReference<Engine.Texture2D>(t),
        };
    }

    /// <summary>Writes the picture with its edges repeated into the padding around it.</summary>
    private void Upload(AtlasSlot slot, Engine.Texture2D t)
    {
        int w = t.width, h = t.height, cw = w + 2 * Padding, ch = h + 2 * Padding;
        if (scratch.Length < cw * ch) scratch = new Color32[cw * ch];
        Color32[] px = t.Pixels;
        for (int row = 0; row < ch; row++)
        {
            int sy = Math.Clamp(row - Padding, 0, h - 1);
            int dst = row * cw, src = sy * w;
            Color32 left = px[src], right = px[src + w - 1];
            for (int i = 0; i < Padding; i++)
            {
                scratch[dst + i] = left;
                scratch[dst + Padding + w + i] = right;
            }
            Array.Copy(px, src, scratch, dst + Padding, w);
        }
        UpdateTextureRec(slot.Page.Texture, new RlRect(slot.X, slot.Y, cw, ch), new ReadOnlySpan<Color32>(scratch, 0, cw * ch));
        slot.Visible = VisibleQuad.Bounds(px, w, 0, 0, w, h);
    }

    private void Release(Engine.Texture2D t)
    {
        if (!slots.TryGetValue(t, out var slot)) return;
        slots.Remove(t);
        Free(slot);
    }

    private void Free(AtlasSlot slot)
    {
        if (!all.Remove(slot)) return;
        slot.Page.Free(slot);
        full = false;
    }

    /// <summary>Called once a frame: every few seconds gives back the cells of collected pictures.</summary>
    public void EndFrame()
    {
        if (--framesToSweep > 0) return;
        Sweep();
    }

    /// <summary>Gives back the cells of pictures that were collected.</summary>
    private void Sweep()
    {
        framesToSweep = SweepFrames;
        for (int i = all.Count - 1; i >= 0; i--)
            if (!all[i].Owner.TryGetTarget(out _)) Free(all[i]);
    }

    public void Close()
    {
        foreach (var page in pages) page.Unload();
        pages.Clear();
        all.Clear();
        slots.Clear();
    }
}

using Glamourette.Engine;
using static Raylib_cs.Raylib;
using RlImage = Raylib_cs.Image;
using RlRect = Raylib_cs.Rectangle;

namespace Glamourette.Desktop;

/// <summary>
/// Uploads engine textures on first sight and re-uploads only the region a texture marks as
/// changed; frees the copy when the engine texture is destroyed, or (checked now and then)
/// when it was dropped without being destroyed and has been collected.
/// </summary>
internal sealed class RaylibTextures
{
    private readonly List<GpuTexture> live = new();
    private Color32[] scratch = Array.Empty<Color32>();
    private bool closed;
    private int framesToSweep = SweepFrames;

    private const int SweepFrames = 600;

    public RaylibTextures()
    {
        Engine.Texture2D.Released = Release;
        // after a collection of the game's (main-thread, between frames) free-unused pass, the copies of collected textures go at once
        var previous = App.UnusedFreed;
        App.UnusedFreed = () =>
        {
            Sweep();
            previous?.Invoke();
        };
    }

    /// <summary>The up-to-date uploaded copy of a texture.</summary>
    public GpuTexture Get(Engine.Texture2D source)
    {
        if (source.BackendHandle is GpuTexture g && g.Width == source.width && g.Height == source.height)
        {
            // a copy of a block only serves clamped sampling, and only while the picture shows nothing outside it
            if ((g.Cropped && source.wrapMode != WrapMode.Clamp)
                || (source.PendingUpload is { } r && !UploadRegion(g, source, r.x, r.y, r.w, r.h)))
            {
                // from here on it goes up whole
                Free(g);
                g = UploadWhole(source, crop: false);
                source.BackendHandle = g;
            }
        }
        else
        {
            if (source.BackendHandle is GpuTexture stale) Free(stale);
            g = UploadWhole(source, crop: true);
            source.BackendHandle = g;
        }
        source.UploadTaken();
        g.ApplySampling(source);
        return g;
    }

    // texels kept around the shown block of a cropped copy: smooth filtering at the rim of the part
    // of a quad that is drawn reads up to two texels out (the drawn part has a texel of rim)
    private const int CropMargin = 2;

    /// <summary>
    /// The block of a picture its copy holds: the shown texels and their margin, for a clamped picture
    /// whose shown block is under three quarters of it (a doll's layer, a patch of hair); the whole
    /// picture otherwise. What lies outside is clear, so clamped sampling there reads the clear margin
    /// where it read other clear texels: every drawn pixel is the same.
    /// </summary>
    private static RectInt HeldBlock(Engine.Texture2D source, RectInt visible, bool crop)
    {
        var whole = new RectInt(0, 0, source.width, source.height);
        if (!crop || source.wrapMode != WrapMode.Clamp) return whole;
        var held = visible.IsEmpty
            ? new RectInt(0, 0, Math.Min(source.width, CropMargin), Math.Min(source.height, CropMargin))
            : Grown(visible, source);
        return held.Area * 4L < whole.Area * 3L ? held : whole;
    }

    private static RectInt Grown(RectInt r, Engine.Texture2D source) => RectInt.MinMax(
        Math.Max(0, r.xMin - CropMargin), Math.Max(0, r.yMin - CropMargin),
        Math.Min(source.width, r.xMax + CropMargin), Math.Min(source.height, r.yMax + CropMargin));

    private unsafe GpuTexture UploadWhole(Engine.Texture2D source, bool crop)
    {
        var visible = VisibleQuad.Bounds(source.Pixels, source.width, 0, 0, source.width, source.height);
        var held = HeldBlock(source, visible, crop);
        var g = new GpuTexture
        {
            Width = source.width, Height = source.height, Owner = new WeakReference<Engine.Texture2D>(source),
            Visible = visible, Held = held, Cropped = held.width != source.width || held.height != source.height,
        };
        ReadOnlySpan<Color32> block = Block(source.Pixels, source.width, held);
        fixed (Color32* p = block)
        {
            var image = new RlImage
            {
                Data = p,
                Width = held.width,
                Height = held.height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            g.Texture = LoadTextureFromImage(image);
        }
        live.Add(g);
        return g;
    }

    /// <summary>The texels of a block of a picture, row after row (the picture's own array when the block is whole rows).</summary>
    private ReadOnlySpan<Color32> Block(Color32[] px, int width, RectInt b)
    {
        if (b.x == 0 && b.width == width) return new ReadOnlySpan<Color32>(px, b.y * width, b.width * b.height);
        int n = b.width * b.height;
        if (scratch.Length < n) scratch = new Color32[n];
        for (int row = 0; row < b.height; row++)
            Array.Copy(px, (b.y + row) * width + b.x, scratch, row * b.width, b.width);
        return new ReadOnlySpan<Color32>(scratch, 0, n);
    }

    /// <summary>
    /// Uploads a changed region into the copy; false when the region now shows texels the copy's
    /// block does not hold with their margin (the copy has to go up whole).
    /// </summary>
    private bool UploadRegion(GpuTexture g, Engine.Texture2D source, int x, int y, int w, int h)
    {
        x = Math.Clamp(x, 0, g.Width);
        y = Math.Clamp(y, 0, g.Height);
        w = Math.Min(w, g.Width - x);
        h = Math.Min(h, g.Height - y);
        if (w <= 0 || h <= 0) return true;
        Color32[] px = source.Pixels;
        var shown = VisibleQuad.Bounds(px, g.Width, x, y, w, h);
        if (g.Cropped && !shown.IsEmpty)
        {
            var needed = Grown(shown, source);
            if (needed.Intersect(g.Held) != needed) return false;
        }
        // texels the region clears may stay counted: the block only has to hold every shown one
        g.Visible = g.Visible.Union(shown);
        // a cropped copy takes the part of the region inside its block (what lies outside is clear)
        var region = new RectInt(x, y, w, h).Intersect(g.Held);
        if (region.IsEmpty) return true;
        var rect = new RlRect(region.x - g.Held.x, region.y - g.Held.y, region.width, region.height);
        UpdateTextureRec(g.Texture, rect, Block(px, g.Width, region));
        return true;
    }

    private void Release(Engine.Texture2D source)
    {
        if (source.BackendHandle is not GpuTexture g) return;
        source.BackendHandle = null;
        Free(g);
    }

    private void Free(GpuTexture g)
    {
        if (closed || !live.Remove(g)) return;
        UnloadTexture(g.Texture);
    }

    public int Count => live.Count;

    /// <summary>Called once a frame: every few seconds frees the copies of collected textures.</summary>
    public void EndFrame()
    {
        if (--framesToSweep > 0) return;
        Sweep();
    }

    /// <summary>Frees the copies of textures that were collected.</summary>
    private void Sweep()
    {
        framesToSweep = SweepFrames;
        if (closed) return;
        for (int i = live.Count - 1; i >= 0; i--)
        {
            var g = live[i];
            if (g.Owner is not null && !g.Owner.TryGetTarget(out _))
            {
                live.RemoveAt(i);
                UnloadTexture(g.Texture);
            }
        }
    }

    /// <summary>Frees every uploaded texture (before the window closes).</summary>
    public void Close()
    {
        foreach (var g in live) UnloadTexture(g.Texture);
        live.Clear();
        closed = true;
        Engine.Texture2D.Released = null;
        App.UnusedFreed = null;
    }
}

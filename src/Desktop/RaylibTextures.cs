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
            if (source.PendingUpload is { } r) UploadRegion(g, source, r.x, r.y, r.w, r.h);
        }
        else
        {
            if (source.BackendHandle is GpuTexture stale) Free(stale);
            g = UploadWhole(source);
            source.BackendHandle = g;
        }
        source.UploadTaken();
        g.ApplySampling(source);
        return g;
    }

    private unsafe GpuTexture UploadWhole(Engine.Texture2D source)
    {
        var g = new GpuTexture
        {
            Width = source.width, Height = source.height, Owner = new WeakReference<Engine.Texture2D>(source),
            Visible = VisibleQuad.Bounds(source.Pixels, source.width, 0, 0, source.width, source.height),
        };
        fixed (Color32* p = source.Pixels)
        {
            var image = new RlImage
            {
                Data = p,
                Width = source.width,
                Height = source.height,
                Mipmaps = 1,
                Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
            };
            g.Texture = LoadTextureFromImage(image);
        }
        live.Add(g);
        return g;
    }

    private void UploadRegion(GpuTexture g, Engine.Texture2D source, int x, int y, int w, int h)
    {
        x = Math.Clamp(x, 0, g.Width);
        y = Math.Clamp(y, 0, g.Height);
        w = Math.Min(w, g.Width - x);
        h = Math.Min(h, g.Height - y);
        if (w <= 0 || h <= 0) return;
        Color32[] px = source.Pixels;
        // texels the region clears may stay counted: the block only has to hold every shown one
        g.Visible = g.Visible.Union(VisibleQuad.Bounds(px, g.Width, x, y, w, h));
        var rect = new RlRect(x, y, w, h);
        if (x == 0 && w == g.Width)
        {
            UpdateTextureRec(g.Texture, rect, new ReadOnlySpan<Color32>(px, y * g.Width, w * h));
            return;
        }
        if (scratch.Length < w * h) scratch = new Color32[w * h];
        for (int row = 0; row < h; row++)
            Array.Copy(px, (y + row) * g.Width + x, scratch, row * w, w);
        UpdateTextureRec(g.Texture, rect, new ReadOnlySpan<Color32>(scratch, 0, w * h));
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

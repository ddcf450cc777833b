namespace Glamourette.Engine;

/// <summary>
/// A picture whose pixels live in managed memory, rows from the bottom (index = x + y * width).
/// Changes are collected in a dirty rectangle; <see cref="Apply"/> hands it to the backend,
/// which re-uploads only that region.
/// </summary>
public class Texture2D : EngineObject
{
    private string texName;
    private Color32[] pixels;
    private int dirtyX0 = int.MaxValue, dirtyY0 = int.MaxValue, dirtyX1 = -1, dirtyY1 = -1;

    public Texture2D(int width, int height, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height}");
        this.width = width;
        this.height = height;
        texName = name;
        pixels = new Color32[width * height];
        MarkAll();
    }

    public Texture2D(int width, int height, Color32[] pixels, string name = "texture") : this(width, height, name)
    {
        if (pixels.Length != width * height) throw new ArgumentException("pixel count does not match the size");
        this.pixels = pixels;
    }

    public override string name { get => texName; set => texName = value; }

    public int width { get; private set; }
    public int height { get; private set; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public WrapMode wrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>Bumped by every <see cref="Apply"/>; the backend compares it with what it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The region changed since the backend last uploaded (x, y, w, h), or null.</summary>
    public (int x, int y, int w, int h)? PendingUpload { get; private set; }

    /// <summary>The pixel array itself; call <see cref="MarkDirty"/> and <see cref="Apply"/> after changing it.</summary>
    public Color32[] Pixels => pixels;

    public Color32 GetPixel32(int x, int y)
    {
        x = Math.Clamp(x, 0, width - 1);
        y = Math.Clamp(y, 0, height - 1);
        return pixels[x + y * width];
    }

    public Color GetPixel(int x, int y) => GetPixel32(x, y);

    public void SetPixel(int x, int y, Color c) => SetPixel32(x, y, c);

    public void SetPixel32(int x, int y, Color32 c)
    {
        if ((uint)x >= (uint)width || (uint)y >= (uint)height) return;
        pixels[x + y * width] = c;
        MarkDirty(x, y, 1, 1);
    }

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();

    public void SetPixels32(Color32[] all)
    {
        if (all.Length != pixels.Length) throw new ArgumentException("pixel count does not match the size");
        Array.Copy(all, pixels, all.Length);
        MarkAll();
    }

    public Color[] GetPixels()
    {
        var r = new Color[pixels.Length];
        for (int i = 0; i < r.Length; i++) r[i] = pixels[i];
        return r;
    }

    public void SetPixels(Color[] all)
    {
        if (all.Length != pixels.Length) throw new ArgumentException("pixel count does not match the size");
        for (int i = 0; i < all.Length; i++) pixels[i] = all[i];
        MarkAll();
    }

    /// <summary>Sampled with bilinear filtering at normalised coordinates.</summary>
    public Color GetPixelBilinear(float u, float v)
    {
        float fx = u * width - 0.5f, fy = v * height - 0.5f;
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        Color a = GetPixel(x0, y0), b = GetPixel(x0 + 1, y0), c = GetPixel(x0, y0 + 1), d = GetPixel(x0 + 1, y0 + 1);
        return Color.LerpUnclamped(Color.LerpUnclamped(a, b, tx), Color.LerpUnclamped(c, d, tx), ty);
    }

    public void Fill(Color32 c)
    {
        Array.Fill(pixels, c);
        MarkAll();
    }

    public void MarkDirty(int x, int y, int w, int h)
    {
        int x1 = Math.Min(width - 1, x + w - 1), y1 = Math.Min(height - 1, y + h - 1);
        x = Math.Max(0, x);
        y = Math.Max(0, y);
        if (x > x1 || y > y1) return;
        dirtyX0 = Math.Min(dirtyX0, x);
        dirtyY0 = Math.Min(dirtyY0, y);
        dirtyX1 = Math.Max(dirtyX1, x1);
        dirtyY1 = Math.Max(dirtyY1, y1);
    }

    public void MarkAll() => MarkDirty(0, 0, width, height);

    /// <summary>Hands the changed region to the backend for upload.</summary>
    public void Apply()
    {
        if (dirtyX1 < 0) return;
        var r = (dirtyX0, dirtyY0, dirtyX1 - dirtyX0 + 1, dirtyY1 - dirtyY0 + 1);
        if (PendingUpload is { } p)
        {
            int x0 = Math.Min(p.x, r.Item1), y0 = Math.Min(p.y, r.Item2);
            int x1 = Math.Max(p.x + p.w, r.Item1 + r.Item3), y1 = Math.Max(p.y + p.h, r.Item2 + r.Item4);
            r = (x0, y0, x1 - x0, y1 - y0);
        }
        PendingUpload = r;
        dirtyX0 = dirtyY0 = int.MaxValue;
        dirtyX1 = dirtyY1 = -1;
        Version++;
    }

    /// <summary>The backend took the pending region.</summary>
    public void UploadTaken() => PendingUpload = null;

    /// <summary>Changes the size; the pixels are cleared.</summary>
    public void Reinitialize(int w, int h)
    {
        if (w <= 0 || h <= 0) throw new ArgumentOutOfRangeException(nameof(w));
        width = w;
        height = h;
        pixels = new Color32[w * h];
        PendingUpload = null;
        MarkAll();
        Apply();
    }

    /// <summary>Backend-side handle (the uploaded texture), owned by the backend.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Called by the backend when the texture is destroyed so it can free its copy.</summary>
    public static Action<Texture2D>? Released { get; set; }

    protected internal override void OnReleased() => Released?.Invoke(this);
}

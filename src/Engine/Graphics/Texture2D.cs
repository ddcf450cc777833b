namespace Glamourette.Engine;

/// <summary>
/// A picture whose pixels live in managed memory, rows from the bottom (index = x + y * width).
/// Changes are collected in a dirty rectangle; <see cref="Apply()"/> hands it to the backend,
/// which re-uploads only that region. Block reads and writes take (x, y) as the block's
/// lower-left texel and lay the block out bottom row first, like the whole array.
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

    public Texture2D(int width, int height, Color32[] pixels, string name = "texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"texture size {width}x{height}");
        ArgumentNullException.ThrowIfNull(pixels);
        if (pixels.Length != width * height) throw new ArgumentException("pixel count does not match the size");
        this.width = width;
        this.height = height;
        texName = name;
        // the caller's array is the picture: no cleared one is made first
        this.pixels = pixels;
        MarkAll();
    }

    /// <summary>A texture of a format over the caller's pixels (taken as they are).</summary>
    internal Texture2D(int width, int height, Color32[] pixels, TextureFormat format, string name) : this(width, height, pixels, name) => this.format = format;

    /// <summary>A cleared texture of a format (no mip chain is ever kept; the flags are accepted for callers that pass them).</summary>
    public Texture2D(int width, int height, TextureFormat format, bool mipChain = false, bool linear = false, string name = "texture")
        : this(width, height, name)
    {
        _ = mipChain;
        _ = linear;
        this.format = format;
        if (format == TextureFormat.RGB24) Array.Fill(pixels, new Color32(0, 0, 0, 255));
    }

    public override string name { get => texName; set => texName = value; }

    public int width { get; private set; }
    public int height { get; private set; }
    public FilterMode filterMode { get; set; } = FilterMode.Bilinear;
    public WrapMode wrapMode { get; set; } = WrapMode.Clamp;

    /// <summary>The channel layout callers asked for; RGB24 keeps every alpha at 255.</summary>
    public TextureFormat format { get; private set; } = TextureFormat.RGBA32;

    /// <summary>Pixels are always kept in memory.</summary>
    public bool isReadable => true;

    public int mipmapCount => 1;

    /// <summary>Bumped by every <see cref="Apply()"/>; the backend compares it with what it uploaded.</summary>
    public int Version { get; private set; }

    /// <summary>The region changed since the backend last uploaded (x, y, w, h), or null.</summary>
    public (int x, int y, int w, int h)? PendingUpload { get; private set; }

    /// <summary>The region changed since the last <see cref="Apply()"/>, or empty.</summary>
    public RectInt DirtyRegion => dirtyX1 < 0 ? RectInt.Empty : RectInt.MinMax(dirtyX0, dirtyY0, dirtyX1 + 1, dirtyY1 + 1);

    /// <summary>The pixel array itself; call <see cref="MarkDirty"/> and <see cref="Apply()"/> after changing it.</summary>
    public Color32[] Pixels => pixels;

    private bool Opaque => format == TextureFormat.RGB24;

    // ---- one pixel -------------------------------------------------------------------------------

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
        if (Opaque) c.a = 255;
        pixels[x + y * width] = c;
        MarkDirty(x, y, 1, 1);
    }

    // ---- the whole array -------------------------------------------------------------------------

    public Color32[] GetPixels32() => (Color32[])pixels.Clone();

    public void SetPixels32(Color32[] all)
    {
        if (all.Length != pixels.Length) throw new ArgumentException("pixel count does not match the size");
        Array.Copy(all, pixels, all.Length);
        if (Opaque) ForceOpaque(0, 0, width, height);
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
        if (Opaque) ForceOpaque(0, 0, width, height);
        MarkAll();
    }

    // ---- blocks ----------------------------------------------------------------------------------

    private void CheckBlock(int x, int y, int w, int h, int given, string what)
    {
        if (w < 0 || h < 0 || x < 0 || y < 0 || x + w > width || y + h > height)
            throw new ArgumentOutOfRangeException(nameof(x), FormattableString.Invariant(
                $"{what}: block ({x}, {y}, {w}x{h}) is not inside '{name}' ({width}x{height})"));
        if (given >= 0 && given < w * h)
            throw new ArgumentException(FormattableString.Invariant($"{what}: {given} colours for a {w}x{h} block"));
    }

    /// <summary>A block of pixels as colours, bottom row first.</summary>
    public Color[] GetPixels(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight, -1, nameof(GetPixels));
        var r = new Color[blockWidth * blockHeight];
        for (int row = 0; row < blockHeight; row++)
        {
            int src = x + (y + row) * width, dst = row * blockWidth;
            for (int i = 0; i < blockWidth; i++) r[dst + i] = pixels[src + i];
        }
        return r;
    }

    /// <summary>A block of pixels, bottom row first.</summary>
    public Color32[] GetPixels32(int x, int y, int blockWidth, int blockHeight)
    {
        CheckBlock(x, y, blockWidth, blockHeight, -1, nameof(GetPixels32));
        var r = new Color32[blockWidth * blockHeight];
        for (int row = 0; row < blockHeight; row++)
            Array.Copy(pixels, x + (y + row) * width, r, row * blockWidth, blockWidth);
        return r;
    }

    /// <summary>Writes a block of colours (bottom row first); only the block becomes dirty.</summary>
    public void SetPixels(int x, int y, int blockWidth, int blockHeight, Color[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        CheckBlock(x, y, blockWidth, blockHeight, colors.Length, nameof(SetPixels));
        for (int row = 0; row < blockHeight; row++)
        {
            int dst = x + (y + row) * width, src = row * blockWidth;
            for (int i = 0; i < blockWidth; i++) pixels[dst + i] = colors[src + i];
        }
        if (Opaque) ForceOpaque(x, y, blockWidth, blockHeight);
        MarkDirty(x, y, blockWidth, blockHeight);
    }

    /// <summary>Writes a block of pixels (bottom row first); only the block becomes dirty.</summary>
    public void SetPixels32(int x, int y, int blockWidth, int blockHeight, Color32[] colors)
    {
        ArgumentNullException.ThrowIfNull(colors);
        CheckBlock(x, y, blockWidth, blockHeight, colors.Length, nameof(SetPixels32));
        for (int row = 0; row < blockHeight; row++)
            Array.Copy(colors, row * blockWidth, pixels, x + (y + row) * width, blockWidth);
        if (Opaque) ForceOpaque(x, y, blockWidth, blockHeight);
        MarkDirty(x, y, blockWidth, blockHeight);
    }

    private void ForceOpaque(int x, int y, int w, int h)
    {
        Span<uint> words = System.Runtime.InteropServices.MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan());
        // whole rows are one run (a full screen is two million pixels)
        if (x == 0 && w == width) OpaqueRun(words.Slice(y * width, h * width));
        else
            for (int row = y; row < y + h; row++) OpaqueRun(words.Slice(x + row * width, w));
    }

    // vector code is not compiled ahead: compiled optimised at once instead of first running unoptimised
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void OpaqueRun(Span<uint> run)
    {
        const uint Alpha = 0xFF000000u;
        int i = 0;
        if (System.Numerics.Vector.IsHardwareAccelerated)
        {
            var alpha = new System.Numerics.Vector<uint>(Alpha);
            int step = System.Numerics.Vector<uint>.Count;
            for (; i + step <= run.Length; i += step)
            {
                Span<uint> part = run.Slice(i, step);
                (new System.Numerics.Vector<uint>(part) | alpha).CopyTo(part);
            }
        }
        for (; i < run.Length; i++) run[i] |= Alpha;
    }

    // ---- raw bytes -------------------------------------------------------------------------------

    /// <summary>The pixels as bytes in the format's channel order (RGB24: 3 a pixel; RGBA32 and ARGB32: 4), bottom row first.</summary>
    public byte[] GetRawTextureData()
    {
        int n = pixels.Length;
        switch (format)
        {
            case TextureFormat.RGB24:
            {
                var b = new byte[n * 3];
                for (int i = 0, j = 0; i < n; i++, j += 3) { b[j] = pixels[i].r; b[j + 1] = pixels[i].g; b[j + 2] = pixels[i].b; }
                return b;
            }
            case TextureFormat.ARGB32:
            {
                var b = new byte[n * 4];
                for (int i = 0, j = 0; i < n; i++, j += 4) { b[j] = pixels[i].a; b[j + 1] = pixels[i].r; b[j + 2] = pixels[i].g; b[j + 3] = pixels[i].b; }
                return b;
            }
            default:
            {
                var b = new byte[n * 4];
                for (int i = 0, j = 0; i < n; i++, j += 4) { b[j] = pixels[i].r; b[j + 1] = pixels[i].g; b[j + 2] = pixels[i].b; b[j + 3] = pixels[i].a; }
                return b;
            }
        }
    }

    /// <summary>Fills the texture from bytes laid out as <see cref="GetRawTextureData"/> gives them.</summary>
    public void LoadRawTextureData(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        int n = pixels.Length, size = format == TextureFormat.RGB24 ? 3 : 4;
        if (data.Length < n * size)
            throw new ArgumentException(FormattableString.Invariant($"{data.Length} bytes for a {width}x{height} {format} texture (needs {n * size})"));
        for (int i = 0, j = 0; i < n; i++, j += size)
        {
            pixels[i] = format switch
            {
                TextureFormat.RGB24 => new Color32(data[j], data[j + 1], data[j + 2], 255),
                TextureFormat.ARGB32 => new Color32(data[j + 1], data[j + 2], data[j + 3], data[j]),
                _ => new Color32(data[j], data[j + 1], data[j + 2], data[j + 3]),
            };
        }
        MarkAll();
    }

    // ---- sampling --------------------------------------------------------------------------------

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
        if (Opaque) c.a = 255;
        Array.Fill(pixels, c);
        MarkAll();
    }

    // ---- dirty region and upload -----------------------------------------------------------------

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

    public void MarkDirty(RectInt r) => MarkDirty(r.x, r.y, r.width, r.height);

    public void MarkAll() => MarkDirty(0, 0, width, height);

    /// <summary>Hands the changed region to the backend for upload.</summary>
    public void Apply()
    {
        if (dirtyX1 < 0) return;
        var r = (dirtyX0, dirtyY0, dirtyX1 - dirtyX0 + 1, dirtyY1 - dirtyY0 + 1);
        // writes straight into the array skip the per-call checks; an opaque format stays opaque here
        if (Opaque) ForceOpaque(r.Item1, r.Item2, r.Item3, r.Item4);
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

    /// <summary>The same as <see cref="Apply()"/>; there are no mip levels and pixels always stay readable.</summary>
    public void Apply(bool updateMipmaps, bool makeNoLongerReadable = false)
    {
        _ = updateMipmaps;
        _ = makeNoLongerReadable;
        Apply();
    }

    /// <summary>The backend took the pending region.</summary>
    public void UploadTaken() => PendingUpload = null;

    // ---- size ------------------------------------------------------------------------------------

    /// <summary>Changes the size; the pixels are cleared.</summary>
    public void Reinitialize(int w, int h)
    {
        if (w <= 0 || h <= 0) throw new ArgumentOutOfRangeException(nameof(w));
        width = w;
        height = h;
        pixels = new Color32[w * h];
        if (Opaque) Array.Fill(pixels, new Color32(0, 0, 0, 255));
        PendingUpload = null;
        dirtyX0 = dirtyY0 = int.MaxValue;
        dirtyX1 = dirtyY1 = -1;
        MarkAll();
        Apply();
    }

    /// <summary>Changes the size and format; the pixels are cleared.</summary>
    public void Reinitialize(int w, int h, TextureFormat newFormat, bool hasMipMap = false)
    {
        _ = hasMipMap;
        format = newFormat;
        Reinitialize(w, h);
    }

    /// <summary>Scales the picture to a new size in place (bilinear, edges clamped) and hands it all for upload.</summary>
    public void Rescale(int newWidth, int newHeight)
    {
        if (newWidth <= 0 || newHeight <= 0) throw new ArgumentOutOfRangeException(nameof(newWidth), $"texture size {newWidth}x{newHeight}");
        if (newWidth == width && newHeight == height) return;
        var scaled = new Color32[newWidth * newHeight];
        PictureScaling.Bilinear(pixels, width, height, scaled, newWidth, newHeight);
        pixels = scaled;
        width = newWidth;
        height = newHeight;
        PendingUpload = null;
        dirtyX0 = dirtyY0 = int.MaxValue;
        dirtyX1 = dirtyY1 = -1;
        MarkAll();
        Apply();
    }

    /// <summary>A new texture with the same pixels, format and sampling.</summary>
    public Texture2D Copy(string? copyName = null) => Copy(new RectInt(0, 0, width, height), copyName);

    /// <summary>A new texture holding one block of this one (a readable copy of a sprite's rectangle, say).</summary>
    public Texture2D Copy(RectInt block, string? copyName = null)
    {
        CheckBlock(block.x, block.y, block.width, block.height, -1, nameof(Copy));
        if (block.IsEmpty) throw new ArgumentOutOfRangeException(nameof(block), "an empty block cannot be copied");
        var t = new Texture2D(block.width, block.height, format, name: copyName ?? name)
        {
            filterMode = filterMode,
            wrapMode = wrapMode,
        };
        for (int row = 0; row < block.height; row++)
            Array.Copy(pixels, block.x + (block.y + row) * width, t.pixels, row * block.width, block.width);
        return t;
    }

    // ---- files -----------------------------------------------------------------------------------

    /// <summary>
    /// Replaces the picture with decoded PNG or JPEG data, taking the image's size (PNG gives
    /// RGBA32, JPEG RGB24), and hands it for upload. Bad data leaves the texture as it was,
    /// logs why, and returns false.
    /// </summary>
    public bool LoadImage(byte[] data, bool markNonReadable = false)
    {
        _ = markNonReadable;
        string? error = "no data";
        if (data is null || !ImageFile.TryDecode(data, out int w, out int h, out Color32[] px, out error))
        {
            Log.Warning($"Texture '{name}': the picture could not be read ({error})");
            return false;
        }
        LoadDecoded(w, h, px, JpgCodec.HasSignature(data));
        return true;
    }

    /// <summary>
    /// As <see cref="LoadImage"/> for a picture file already decoded (by <see cref="ImageFile.TryDecode"/>,
    /// on a worker, say): the texture takes the pixels as they are (RGB24 for a JPEG, else RGBA32).
    /// </summary>
    public void LoadDecoded(int w, int h, Color32[] px, bool jpeg)
    {
        ArgumentNullException.ThrowIfNull(px);
        if (w <= 0 || h <= 0 || px.Length < w * h) throw new ArgumentException($"{px.Length} pixels given for a {w}x{h} picture", nameof(px));
        format = jpeg ? TextureFormat.RGB24 : TextureFormat.RGBA32;
        width = w;
        height = h;
        pixels = px;
        PendingUpload = null;
        dirtyX0 = dirtyY0 = int.MaxValue;
        dirtyX1 = dirtyY1 = -1;
        MarkAll();
        Apply();
    }

    /// <summary>The picture as a PNG file (RGB for RGB24 textures, else RGBA).</summary>
    public byte[] EncodeToPNG() => PngCodec.Encode(width, height, pixels, withAlpha: !Opaque);

    /// <summary>The picture as a JPEG file; alpha is dropped.</summary>
    public byte[] EncodeToJPG(int quality = 75) => JpgCodec.Encode(width, height, pixels, quality);

    // ---- reading back what was drawn -------------------------------------------------------------

    /// <summary>
    /// Copies a rectangle of what was drawn into this texture at (destX, destY): from
    /// <see cref="RenderTexture.active"/>, or from the screen's last drawn frame when no render
    /// texture is active (read it after the frame has been drawn, e.g. after waiting for the end
    /// of the frame). Rectangles are in pixels from the bottom-left and are cut to both pictures.
    /// Like any write, it shows after <see cref="Apply()"/>.
    /// </summary>
    public void ReadPixels(Rect source, int destX, int destY, bool recalculateMipMaps = true)
    {
        _ = recalculateMipMaps;
        Color32[] src;
        int sw, sh;
        RenderTexture? active = RenderTexture.active;
        if (Alive(active))
        {
            src = active.Pixels;
            sw = active.width;
            sh = active.height;
        }
        else if (!ScreenFrame.TryGet(out sw, out sh, out src))
        {
            Log.Warning($"Texture '{name}': there is no drawn frame to read pixels from");
            return;
        }
        int sx = (int)MathF.Round(source.xMin), sy = (int)MathF.Round(source.yMin);
        int w = (int)MathF.Round(source.width), h = (int)MathF.Round(source.height);
        // cut to the source
        if (sx < 0) { w += sx; destX -= sx; sx = 0; }
        if (sy < 0) { h += sy; destY -= sy; sy = 0; }
        w = Math.Min(w, sw - sx);
        h = Math.Min(h, sh - sy);
        // and to this texture
        if (destX < 0) { w += destX; sx -= destX; destX = 0; }
        if (destY < 0) { h += destY; sy -= destY; destY = 0; }
        w = Math.Min(w, width - destX);
        h = Math.Min(h, height - destY);
        if (w <= 0 || h <= 0) return;
        for (int row = 0; row < h; row++)
            Array.Copy(src, sx + (sy + row) * sw, pixels, destX + (destY + row) * width, w);
        if (Opaque) ForceOpaque(destX, destY, w, h);
        MarkDirty(destX, destY, w, h);
    }

    /// <summary>Backend-side handle (the uploaded texture), owned by the backend.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Called by the backend when the texture is destroyed so it can free its copy.</summary>
    public static Action<Texture2D>? Released { get; set; }

    protected internal override void OnReleased() => Released?.Invoke(this);
}

namespace Glamourette.Engine;

/// <summary>
/// The 8-bit erase mask of a scratch card: 0 where the surface is whole, 255 where it is
/// scratched away. It is the picture's size divided by its quality (1, 2 or 4); positions are in
/// full-picture pixels. Brush stamps add to it (erase) or take from it (restore), clamped.
/// Progress is the mean of the mask over the texels whose surface alpha is above the cut-off
/// (a transparent part of the surface never counts), kept as a running sum that each stamp
/// updates for the texels it touches, so it costs in proportion to the brush. It reads exactly
/// 0 with nothing scratched and exactly 1 with every counted texel fully scratched, and 1 when
/// no texel counts at all.
/// </summary>
public sealed class ScratchMask
{
    /// <summary>The cut-off used unless told otherwise.</summary>
    public const float DefaultCutOff = 0.33f;

    private readonly byte[] values;
    private readonly byte[] surfaceAlpha;
    private readonly bool[] counts;
    private float cutOff;
    private long sum;

    /// <summary>A mask over a picture (bottom-up pixels, <paramref name="imageWidth"/> x <paramref name="imageHeight"/>); the surface is read once, now.</summary>
    public ScratchMask(ReadOnlySpan<Color32> surface, int imageWidth, int imageHeight, int quality = 1, float cutOff = DefaultCutOff)
    {
        if (imageWidth <= 0 || imageHeight <= 0) throw new ArgumentOutOfRangeException(nameof(imageWidth), $"picture size {imageWidth}x{imageHeight}");
        if (surface.Length < imageWidth * imageHeight) throw new ArgumentException("the surface is smaller than its size", nameof(surface));
        if (quality is not (1 or 2 or 4)) throw new ArgumentOutOfRangeException(nameof(quality), $"quality {quality}: use 1, 2 or 4");
        ImageWidth = imageWidth;
        ImageHeight = imageHeight;
        Quality = quality;
        Width = (imageWidth + quality - 1) / quality;
        Height = (imageHeight + quality - 1) / quality;
        values = new byte[Width * Height];
        surfaceAlpha = new byte[Width * Height];
        counts = new bool[Width * Height];
        for (int my = 0; my < Height; my++)
            for (int mx = 0; mx < Width; mx++)
            {
                // a mask texel stands for the surface texel at the middle of its block
                int x = Math.Min(imageWidth - 1, mx * quality + quality / 2), y = Math.Min(imageHeight - 1, my * quality + quality / 2);
                surfaceAlpha[mx + my * Width] = surface[x + y * imageWidth].a;
            }
        CutOff = cutOff;
    }

    public int ImageWidth { get; }
    public int ImageHeight { get; }

    /// <summary>Picture pixels per mask texel along each side.</summary>
    public int Quality { get; }

    /// <summary>Mask texels across.</summary>
    public int Width { get; }

    /// <summary>Mask texels up.</summary>
    public int Height { get; }

    /// <summary>Mask texels that count towards progress.</summary>
    public int Counted { get; private set; }

    /// <summary>The mask's values, bottom row first.</summary>
    public ReadOnlySpan<byte> Values => values;

    public byte this[int x, int y] => values[x + y * Width];

    /// <summary>Surface alpha (0..1) a texel must exceed to count; changing it counts the mask again.</summary>
    public float CutOff
    {
        get => cutOff;
        set
        {
            cutOff = value;
            Counted = 0;
            sum = 0;
            for (int i = 0; i < values.Length; i++)
            {
                bool c = surfaceAlpha[i] / 255f > value;
                counts[i] = c;
                if (!c) continue;
                Counted++;
                sum += values[i];
            }
        }
    }

    /// <summary>The scratched share of the counted texels, 0..1.</summary>
    public float Progress
    {
        get
        {
            if (Counted == 0) return 1f;
            if (sum == 0) return 0f;
            long full = 255L * Counted;
            return sum >= full ? 1f : (float)(sum / (double)full);
        }
    }

    /// <summary>Sum of the counted texels' values (0 .. 255 x <see cref="Counted"/>).</summary>
    public long ScratchedSum => sum;

    /// <summary>Makes the surface whole again (progress 0).</summary>
    public void Fill() => SetAll(0);

    /// <summary>Scratches everything away (progress 1).</summary>
    public void Clear() => SetAll(255);

    private void SetAll(byte v)
    {
        Array.Fill(values, v);
        sum = (long)v * Counted;
    }

    /// <summary>Replaces the whole mask (bottom row first, one value a texel).</summary>
    public void SetValues(ReadOnlySpan<byte> all)
    {
        if (all.Length != values.Length) throw new ArgumentException($"{all.Length} values for a {Width}x{Height} mask");
        all.CopyTo(values);
        sum = 0;
        for (int i = 0; i < values.Length; i++) if (counts[i]) sum += values[i];
    }

    /// <summary>One stamp of the brush centred at a picture position; returns the mask texels it changed.</summary>
    public RectInt Stamp(Vector2 at, ScratchBrush brush, ScratchMode mode)
    {
        ArgumentNullException.ThrowIfNull(brush);
        float strength = Mathx.Clamp01(brush.Strength);
        if (strength <= 0f || !float.IsFinite(at.x) || !float.IsFinite(at.y)) return RectInt.Empty;
        float left = at.x - brush.Width * 0.5f, bottom = at.y - brush.Height * 0.5f;
        float q = Quality;
        // mask texels whose centres ((m + 0.5) * q) fall inside the stamp
        int x0 = Math.Max(0, (int)MathF.Ceiling(left / q - 0.5f)), x1 = Math.Min(Width - 1, (int)MathF.Floor((left + brush.Width) / q - 0.5f));
        int y0 = Math.Max(0, (int)MathF.Ceiling(bottom / q - 0.5f)), y1 = Math.Min(Height - 1, (int)MathF.Floor((bottom + brush.Height) / q - 0.5f));
        if (x0 > x1 || y0 > y1) return RectInt.Empty;
        float su = q / brush.Width;
        bool erase = mode != ScratchMode.Restore;
        int cx0 = int.MaxValue, cy0 = int.MaxValue, cx1 = -1, cy1 = -1;
        for (int my = y0; my <= y1; my++)
        {
            float v = ((my + 0.5f) * q - bottom) / brush.Height;
            if (v < 0 || v >= 1) continue;
            float u = ((x0 + 0.5f) * q - left) / brush.Width;
            int i = x0 + my * Width;
            for (int mx = x0; mx <= x1; mx++, i++, u += su)
            {
                if (u < 0 || u >= 1) continue;
                int amount = (int)(brush.AlphaAt(u, v) * strength * 255f + 0.5f);
                if (amount == 0) continue;
                int old = values[i];
                int now = erase ? Math.Min(255, old + amount) : Math.Max(0, old - amount);
                if (now == old) continue;
                values[i] = (byte)now;
                if (counts[i]) sum += now - old;
                if (mx < cx0) cx0 = mx;
                if (mx > cx1) cx1 = mx;
                if (my < cy0) cy0 = my;
                if (my > cy1) cy1 = my;
            }
        }
        return cx1 < 0 ? RectInt.Empty : RectInt.MinMax(cx0, cy0, cx1 + 1, cy1 + 1);
    }

    /// <summary>
    /// Stamps along a segment from just after <paramref name="from"/> (stamped already) to
    /// <paramref name="to"/>, a quarter of the brush apart (at least a mask texel).
    /// </summary>
    public RectInt Line(Vector2 from, Vector2 to, ScratchBrush brush, ScratchMode mode)
    {
        ArgumentNullException.ThrowIfNull(brush);
        float length = (to - from).magnitude;
        float step = MathF.Max(Quality, MathF.Min(brush.Width, brush.Height) * 0.25f);
        int n = Math.Max(1, (int)MathF.Ceiling(length / step));
        RectInt all = RectInt.Empty;
        for (int i = 1; i <= n; i++) all = all.Union(Stamp(Vector2.LerpUnclamped(from, to, i / (float)n), brush, mode));
        return all;
    }

    /// <summary>The picture pixels whose look depends on a rectangle of mask texels (mask values are blended between texels when quality is above 1).</summary>
    public RectInt ImageRectOf(RectInt maskRect)
    {
        if (maskRect.IsEmpty) return RectInt.Empty;
        int grow = Quality > 1 ? 1 : 0;
        return RectInt.MinMax((maskRect.xMin - grow) * Quality, (maskRect.yMin - grow) * Quality,
                (maskRect.xMax + grow) * Quality, (maskRect.yMax + grow) * Quality)
            .Intersect(new RectInt(0, 0, ImageWidth, ImageHeight));
    }

    /// <summary>The mask value (0..255) seen at a picture pixel: the texel itself at quality 1, else blended between texel centres.</summary>
    public float ValueAtPixel(int x, int y)
    {
        if (Quality == 1) return values[x + y * Width];
        float fx = (x + 0.5f) / Quality - 0.5f, fy = (y + 0.5f) / Quality - 0.5f;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float tx = fx - ix, ty = fy - iy;
        int xa = Math.Clamp(ix, 0, Width - 1), xb = Math.Clamp(ix + 1, 0, Width - 1);
        int ya = Math.Clamp(iy, 0, Height - 1) * Width, yb = Math.Clamp(iy + 1, 0, Height - 1) * Width;
        float lo = values[ya + xa] + (values[ya + xb] - values[ya + xa]) * tx;
        float hi = values[yb + xa] + (values[yb + xb] - values[yb + xa]) * tx;
        return lo + (hi - lo) * ty;
    }
}

namespace Glamourette.Engine;

/// <summary>
/// Brush painting on textures, costing in proportion to the brush, never the texture. Positions
/// are in texels: (x, y) is the centre of texel (x, y). A brush is round (its edge softened over
/// one texel), square, or the alpha of a brush texture stretched over the square of side
/// 2 x radius; the colour's alpha is the brush strength. Every stamp marks the texels it changed
/// as dirty and returns their rectangle (empty when it missed the texture); call
/// <see cref="Texture2D.Apply()"/> once a frame and pass the rectangles to a
/// <see cref="PaintedFraction"/> to keep a painted share current.
/// </summary>
public static class TexturePainter
{
    /// <summary>Stamps the brush once, centred at a texel position.</summary>
    public static RectInt Stamp(Texture2D target, Vector2 centre, float radius, Color color,
        BrushBlend blend = BrushBlend.Normal, Texture2D? brush = null, bool square = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (!(radius > 0) || !float.IsFinite(centre.x) || !float.IsFinite(centre.y)) return RectInt.Empty;
        float reach = radius + 0.5f;
        var box = RectInt.MinMax((int)MathF.Ceiling(centre.x - reach), (int)MathF.Ceiling(centre.y - reach),
            (int)MathF.Floor(centre.x + reach) + 1, (int)MathF.Floor(centre.y + reach) + 1)
            .Intersect(new RectInt(0, 0, target.width, target.height));
        if (box.IsEmpty) return box;

        Color32[] px = target.Pixels;
        int w = target.width;
        bool opaque = target.format == TextureFormat.RGB24;
        Color32[]? shape = EngineObject.Alive(brush) ? brush.Pixels : null;
        int bw = shape is null ? 0 : brush!.width, bh = shape is null ? 0 : brush!.height;
        float strength = Mathx.Clamp01(color.a);
        float cr = Mathx.Clamp01(color.r), cg = Mathx.Clamp01(color.g), cb = Mathx.Clamp01(color.b);
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (int y = box.yMin; y < box.yMax; y++)
        {
            float dy = y - centre.y;
            for (int x = box.xMin; x < box.xMax; x++)
            {
                float dx = x - centre.x;
                float cover;
                if (shape is not null)
                {
                    float u = dx / (2 * radius) + 0.5f, v = dy / (2 * radius) + 0.5f;
                    if (u < 0 || v < 0 || u >= 1 || v >= 1) continue;
                    cover = AlphaAt(shape, bw, bh, u, v);
                }
                else if (square)
                    cover = MathF.Abs(dx) <= radius && MathF.Abs(dy) <= radius ? 1f : 0f;
                else
                    cover = Mathx.Clamp01(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f);
                float a = cover * strength;
                if (a <= 0f) continue;
                ref Color32 d = ref px[x + y * w];
                Color32 before = d;
                d = Blend(d, cr, cg, cb, a, blend);
                if (opaque) d.a = 255;
                if (d == before) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                if (y > y1) y1 = y;
            }
        }
        if (x1 < 0) return RectInt.Empty;
        var changed = RectInt.MinMax(x0, y0, x1 + 1, y1 + 1);
        target.MarkDirty(changed);
        return changed;
    }

    /// <summary>
    /// Stamps the brush along a segment, from just after <paramref name="from"/> (stamped by the
    /// previous call) up to <paramref name="to"/>, spaced by <paramref name="spacing"/> x radius
    /// (at least a texel), so a stroke drawn in pieces has no gaps and no doubled joints.
    /// </summary>
    public static RectInt StampLine(Texture2D target, Vector2 from, Vector2 to, float radius, Color color,
        BrushBlend blend = BrushBlend.Normal, Texture2D? brush = null, bool square = false, float spacing = 0.25f)
    {
        float length = (to - from).magnitude;
        float step = MathF.Max(1f, radius * spacing);
        int n = Math.Max(1, (int)MathF.Ceiling(length / step));
        RectInt all = RectInt.Empty;
        for (int i = 1; i <= n; i++)
            all = all.Union(Stamp(target, Vector2.Lerp(from, to, i / (float)n), radius, color, blend, brush, square));
        return all;
    }

    private static Color32 Blend(Color32 d, float cr, float cg, float cb, float a, BrushBlend blend)
    {
        const float k = 1f / 255f;
        float da = d.a * k;
        if (blend == BrushBlend.Erase)
            return new Color32(d.r, d.g, d.b, ToByte(da * (1f - a)));
        float outA = blend == BrushBlend.MaxAlpha ? MathF.Max(da, a) : a + da * (1f - a);
        // colour laid over in straight alpha: what shows of the old colour is weighted by its alpha
        float keep = da * (1f - a), sum = a + keep;
        float r = (cr * a + d.r * k * keep) / sum, g = (cg * a + d.g * k * keep) / sum, b = (cb * a + d.b * k * keep) / sum;
        return new Color32(ToByte(r), ToByte(g), ToByte(b), ToByte(outA));
    }

    private static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)(v * 255f + 0.5f);

    /// <summary>A brush texture's alpha at normalised coordinates, bilinear, edges clamped (0..1).</summary>
    internal static float AlphaAt(Color32[] shape, int w, int h, float u, float v)
    {
        float fx = u * w - 0.5f, fy = v * h - 0.5f;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float tx = fx - ix, ty = fy - iy;
        int xa = Math.Clamp(ix, 0, w - 1), xb = Math.Clamp(ix + 1, 0, w - 1);
        int ya = Math.Clamp(iy, 0, h - 1) * w, yb = Math.Clamp(iy + 1, 0, h - 1) * w;
        float lo = shape[ya + xa].a + (shape[ya + xb].a - shape[ya + xa].a) * tx;
        float hi = shape[yb + xa].a + (shape[yb + xb].a - shape[yb + xa].a) * tx;
        return (lo + (hi - lo) * ty) * (1f / 255f);
    }
}

namespace Glamourette.Engine;

/// <summary>
/// Draws a render list into a CPU picture (rows from the bottom) the way the desktop draws it
/// on the graphics card, so captures and render textures work headless: every quad as two
/// triangles (top-left, bottom-left, bottom-right and top-left, bottom-right, top-right) with
/// texture coordinates interpolated across each, sampled by the texture's filter (point or
/// bilinear) and wrap mode at pixel centres, hue turn, greyscale and solid effects, tint, sprite
/// mask sets (a shape covers the pixels where its texture's alpha is above its cut-off), clip
/// rectangles, and alpha blending (colour over what is below, alpha added as one minus source
/// alpha of the destination) or additive blending. Shared triangle edges are filled once.
/// Text runs are drawn in the list's order too, their glyphs rasterised by Skia from the run's font
/// (<see cref="SoftwareText"/>).
/// </summary>
public sealed class SoftwareRasterizer
{
    private const int Sub = 256, Half = Sub / 2;
    private const float MaxCoordinate = 4_000_000f;

    private Color32[] px = Array.Empty<Color32>();
    private int tw, th;
    private byte[] mask = Array.Empty<byte>();
    private int maskSet = -1;
    private RenderList? maskOwner;

    private struct Shade
    {
        public Color32[]? Tex;
        public int TexW, TexH;
        public bool Point, Repeat;
        public float R, G, B, A;
        public bool Grey, Solid, Additive, Hue;
        public float HueCos, HueSin;
        public int MaskMode;
        /// <summary>No effect, mask or wrapping: the common case, drawn by a loop of its own.</summary>
        public bool Plain;
        /// <summary>Writing a mask shape: covered pixels whose texel alpha is above the cut-off become 1.</summary>
        public bool WriteMask;
        public float Cutoff;
    }

    /// <summary>Fills a rectangle of a picture with one colour.</summary>
    public static void Fill(Color32[] target, int width, int height, RectInt area, Color32 color)
    {
        area = area.Intersect(new RectInt(0, 0, width, height));
        for (int y = area.yMin; y < area.yMax; y++) Array.Fill(target, color, area.x + y * width, area.width);
    }

    /// <summary>
    /// Draws every quad of the list, back to front, into a picture of width x height (the list's
    /// logical pixels are the picture's pixels); only pixels inside <paramref name="viewport"/>
    /// (the whole picture when null) change. The picture is not cleared first.
    /// </summary>
    public void Draw(RenderList list, Color32[] target, int width, int height, RectInt? viewport = null)
    {
        ArgumentNullException.ThrowIfNull(list);
        ArgumentNullException.ThrowIfNull(target);
        if (target.Length < width * height) throw new ArgumentException("the picture is smaller than its size");
        px = target;
        tw = width;
        th = height;
        maskSet = -1;
        maskOwner = null;
        RectInt view = (viewport ?? new RectInt(0, 0, width, height)).Intersect(new RectInt(0, 0, width, height));
        if (view.IsEmpty) return;
        var items = list.Items;
        for (int i = 0; i < items.Count; i++)
        {
            DrawItem d = items[i];
            if (d.Kind != DrawKind.Quad && d.Kind != DrawKind.Text) continue;
            RectInt box = ClipBox(d.Clip, view);
            if (box.IsEmpty) continue;
            if (d.Kind == DrawKind.Text)
            {
                SoftwareText.Draw(in d, px, tw, th, box);
                continue;
            }
            var s = ShadeOf(in d);
            if (d.MaskSet > 0 && d.MaskMode != SpriteMaskInteraction.None)
            {
                BuildMask(list, d.MaskSet);
                s.MaskMode = (int)d.MaskMode;
            }
            s.Plain = s.MaskMode == 0 && !s.Grey && !s.Solid && !s.Hue && !s.Repeat;
            Quad(in d, ref s, box);
        }
        px = Array.Empty<Color32>();
        maskOwner = null;
    }

    private static RectInt ClipBox(Rect? clip, RectInt view)
    {
        if (clip is not { } c) return view;
        int x0 = (int)MathF.Floor(c.xMin), y0 = (int)MathF.Floor(c.yMin);
        int x1 = (int)MathF.Ceiling(c.xMax), y1 = (int)MathF.Ceiling(c.yMax);
        return RectInt.MinMax(x0, y0, Math.Max(x0, x1), Math.Max(y0, y1)).Intersect(view);
    }

    private static Shade ShadeOf(in DrawItem d)
    {
        var s = new Shade
        {
            R = d.Tint.r,
            G = d.Tint.g,
            B = d.Tint.b,
            A = d.Tint.a,
            Grey = (d.Effects & DrawEffects.Greyscale) != 0,
            Solid = (d.Effects & DrawEffects.Solid) != 0,
            Additive = (d.Effects & DrawEffects.Additive) != 0,
            Hue = (d.Effects & DrawEffects.HueShift) != 0 && d.HueShift != 0,
        };
        if (s.Hue)
        {
            float a = d.HueShift * Mathx.Deg2Rad;
            s.HueCos = MathF.Cos(a);
            s.HueSin = MathF.Sin(a);
        }
        if (d.Texture is { } t && EngineObject.Alive(t))
        {
            s.Tex = t.Pixels;
            s.TexW = t.width;
            s.TexH = t.height;
            s.Point = t.filterMode == FilterMode.Point;
            s.Repeat = t.wrapMode == WrapMode.Repeat;
        }
        return s;
    }

    private void BuildMask(RenderList list, int set)
    {
        if (set == maskSet && ReferenceEquals(list, maskOwner)) return;
        maskSet = set;
        maskOwner = list;
        if (mask.Length < tw * th) mask = new byte[tw * th];
        else Array.Clear(mask, 0, tw * th);
        var whole = new RectInt(0, 0, tw, th);
        foreach (ref readonly DrawItem shape in list.ShapesOf(set))
        {
            RectInt box = ClipBox(shape.Clip, whole);
            if (box.IsEmpty) continue;
            var s = ShadeOf(in shape);
            s.WriteMask = true;
            s.Cutoff = shape.AlphaCutoff;
            Quad(in shape, ref s, box);
        }
    }

    private void Quad(in DrawItem d, ref Shade s, RectInt box)
    {
        Vector2 t0, t1, t2, t3;
        if (d.CornerUv) { t0 = d.T0; t1 = d.T1; t2 = d.T2; t3 = d.T3; }
        else
        {
            Rect uv = d.Uv;
            t0 = new Vector2(uv.x, uv.y);
            t1 = new Vector2(uv.x + uv.width, uv.y);
            t2 = new Vector2(uv.x + uv.width, uv.y + uv.height);
            t3 = new Vector2(uv.x, uv.y + uv.height);
        }
        Triangle(d.P3, t3, d.P0, t0, d.P1, t1, ref s, box);
        Triangle(d.P3, t3, d.P1, t1, d.P2, t2, ref s, box);
    }

    /// <summary>Whether an edge direction owns the pixels lying exactly on it (one of two opposite directions always does).</summary>
    private static bool OwnsEdge(long dx, long dy) => dy < 0 || (dy == 0 && dx > 0);

    private void Triangle(Vector2 a, Vector2 ta, Vector2 b, Vector2 tb, Vector2 c, Vector2 tc, ref Shade s, RectInt box)
    {
        // far beyond any picture the fixed-point edge products would overflow; nothing that large is drawn
        if (!(MathF.Max(MathF.Max(MathF.Abs(a.x), MathF.Abs(a.y)), MathF.Max(MathF.Max(MathF.Abs(b.x), MathF.Abs(b.y)),
                MathF.Max(MathF.Abs(c.x), MathF.Abs(c.y)))) < MaxCoordinate)) return;
        long ax = Fixed(a.x), ay = Fixed(a.y), bx = Fixed(b.x), by = Fixed(b.y), cx = Fixed(c.x), cy = Fixed(c.y);
        long area = (bx - ax) * (cy - ay) - (by - ay) * (cx - ax);
        if (area == 0) return;
        if (area < 0)
        {
            (bx, cx) = (cx, bx);
            (by, cy) = (cy, by);
            (tb, tc) = (tc, tb);
            area = -area;
        }
        long minX = Math.Min(ax, Math.Min(bx, cx)), maxX = Math.Max(ax, Math.Max(bx, cx));
        long minY = Math.Min(ay, Math.Min(by, cy)), maxY = Math.Max(ay, Math.Max(by, cy));
        // pixels whose centres (p * Sub + Half) can lie inside
        int x0 = (int)Math.Max(box.xMin, CeilDiv(minX - Half, Sub)), x1 = (int)Math.Min(box.xMax - 1, FloorDiv(maxX - Half, Sub));
        int y0 = (int)Math.Max(box.yMin, CeilDiv(minY - Half, Sub)), y1 = (int)Math.Min(box.yMax - 1, FloorDiv(maxY - Half, Sub));
        if (x0 > x1 || y0 > y1) return;

        // edge values at the first pixel centre, and their steps per pixel; biased so that >= 0 means inside
        long px0 = (long)x0 * Sub + Half, py0 = (long)y0 * Sub + Half;
        long eBC = (cx - bx) * (py0 - by) - (cy - by) * (px0 - bx);
        long eCA = (ax - cx) * (py0 - cy) - (ay - cy) * (px0 - cx);
        long eAB = (bx - ax) * (py0 - ay) - (by - ay) * (px0 - ax);
        long biasBC = OwnsEdge(cx - bx, cy - by) ? 0 : -1;
        long biasCA = OwnsEdge(ax - cx, ay - cy) ? 0 : -1;
        long biasAB = OwnsEdge(bx - ax, by - ay) ? 0 : -1;
        long sxBC = -(cy - by) * Sub, syBC = (cx - bx) * Sub;
        long sxCA = -(ay - cy) * Sub, syCA = (ax - cx) * Sub;
        long sxAB = -(by - ay) * Sub, syAB = (bx - ax) * Sub;
        double inv = 1.0 / area;
        // texture coordinates are affine across the triangle: one step per pixel along a row
        float dux = (float)((sxBC * (double)ta.x + sxCA * (double)tb.x + sxAB * (double)tc.x) * inv);
        float dvx = (float)((sxBC * (double)ta.y + sxCA * (double)tb.y + sxAB * (double)tc.y) * inv);
        int last = x1 - x0;

        for (int y = y0; y <= y1; y++, eBC += syBC, eCA += syCA, eAB += syAB)
        {
            // the run of pixels inside all three edges on this row
            int k0 = 0, k1 = last;
            if (!Run(eBC + biasBC, sxBC, ref k0, ref k1) || !Run(eCA + biasCA, sxCA, ref k0, ref k1) || !Run(eAB + biasAB, sxAB, ref k0, ref k1))
                continue;
            double w0 = eBC + sxBC * (double)k0, w1 = eCA + sxCA * (double)k0, w2 = eAB + sxAB * (double)k0;
            float u = (float)((w0 * ta.x + w1 * tb.x + w2 * tc.x) * inv);
            float v = (float)((w0 * ta.y + w1 * tb.y + w2 * tc.y) * inv);
            int at = y * tw + x0 + k0;
            if (s.Plain) PlainRun(ref s, at, k1 - k0 + 1, u, v, dux, dvx);
            else for (int k = k0; k <= k1; k++, at++, u += dux, v += dvx) Shade1(ref s, at, u, v);
        }
    }

    /// <summary>Narrows [k0, k1] to the steps k where e + step * k stays at or above 0; false when none are left.</summary>
    private static bool Run(long e, long step, ref int k0, ref int k1)
    {
        if (step == 0) return e >= 0;
        if (step > 0)
        {
            if (e < 0) k0 = (int)Math.Max(k0, Math.Min(int.MaxValue, CeilDiv(-e, step)));
        }
        else
        {
            if (e < 0) return false;
            k1 = (int)Math.Min(k1, e / -step);
        }
        return k0 <= k1;
    }

    private static long Fixed(float v) => (long)MathF.Round(v * Sub);

    private static long FloorDiv(long a, long b) => a >= 0 ? a / b : -((-a + b - 1) / b);

    private static long CeilDiv(long a, long b) => -FloorDiv(-a, b);

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private void Shade1(ref Shade s, int at, float u, float v)
    {
        float r = 1, g = 1, b = 1, a = 1;
        if (s.Tex is not null) Sample(ref s, u, v, out r, out g, out b, out a);
        if (s.WriteMask)
        {
            if (a > s.Cutoff) mask[at] = 1;
            return;
        }
        if (s.Hue)
        {
            const float k = 0.57735027f;
            float mean = (r + g + b) / 3f * (1f - s.HueCos);
            float nr = r * s.HueCos + k * (b - g) * s.HueSin + mean;
            float ng = g * s.HueCos + k * (r - b) * s.HueSin + mean;
            float nb = b * s.HueCos + k * (g - r) * s.HueSin + mean;
            r = Mathx.Clamp01(nr); g = Mathx.Clamp01(ng); b = Mathx.Clamp01(nb);
        }
        float cr, cg, cb, ca;
        if (s.Solid) { cr = s.R; cg = s.G; cb = s.B; ca = a * s.A; }
        else
        {
            if (s.Grey) r = g = b = 0.299f * r + 0.587f * g + 0.114f * b;
            cr = r * s.R; cg = g * s.G; cb = b * s.B; ca = a * s.A;
        }
        if (s.MaskMode != 0)
        {
            bool inside = mask[at] != 0;
            if (inside != (s.MaskMode == (int)SpriteMaskInteraction.VisibleInsideMask)) return;
        }
        cr = Mathx.Clamp01(cr); cg = Mathx.Clamp01(cg); cb = Mathx.Clamp01(cb); ca = Mathx.Clamp01(ca);
        if (ca <= 0f) return;
        ref Color32 dst = ref px[at];
        const float k255 = 1f / 255f;
        float dr = dst.r * k255, dg = dst.g * k255, db = dst.b * k255, da = dst.a * k255;
        if (s.Additive)
        {
            dr += cr * ca; dg += cg * ca; db += cb * ca; da += ca * ca;
        }
        else
        {
            float keep = 1f - ca;
            dr = cr * ca + dr * keep; dg = cg * ca + dg * keep; db = cb * ca + db * keep; da = ca + da * keep;
        }
        dst = new Color32(ToByte(dr), ToByte(dg), ToByte(db), ToByte(da));
    }

    /// <summary>
    /// A run of pixels along a row for a plain item: the texture sampled with edges clamped (or
    /// white without one), times the tint, blended over or added.
    /// </summary>
    private void PlainRun(ref Shade s, int at, int count, float u, float v, float du, float dv)
    {
        Color32[] dst = px;
        const float k255 = 1f / 255f;
        // the tint already scaled from bytes to 0..1
        float tr = s.R * k255, tg = s.G * k255, tb = s.B * k255, ta = s.A * k255;
        bool add = s.Additive;
        Color32[]? t = s.Tex;
        int w = s.TexW, h = s.TexH;
        float fw = w, fh = h;
        bool point = s.Point;
        for (int k = 0; k < count; k++, at++, u += du, v += dv)
        {
            float r, g, b, a;
            if (t is null) { r = g = b = a = 255f; }
            else if (point)
            {
                int ix = (int)MathF.Floor(u * fw), iy = (int)MathF.Floor(v * fh);
                ix = ix < 0 ? 0 : ix >= w ? w - 1 : ix;
                iy = iy < 0 ? 0 : iy >= h ? h - 1 : iy;
                Color32 c = t[ix + iy * w];
                r = c.r; g = c.g; b = c.b; a = c.a;
            }
            else
            {
                float fx = u * fw - 0.5f, fy = v * fh - 0.5f;
                int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
                float x1 = fx - ix, y1 = fy - iy, x0 = 1f - x1, y0 = 1f - y1;
                int xa = ix < 0 ? 0 : ix >= w ? w - 1 : ix, xb = ix + 1 < 0 ? 0 : ix + 1 >= w ? w - 1 : ix + 1;
                int ra = (iy < 0 ? 0 : iy >= h ? h - 1 : iy) * w, rb = (iy + 1 < 0 ? 0 : iy + 1 >= h ? h - 1 : iy + 1) * w;
                Color32 p = t[ra + xa], q = t[ra + xb], m = t[rb + xa], n = t[rb + xb];
                float w00 = x0 * y0, w10 = x1 * y0, w01 = x0 * y1, w11 = x1 * y1;
                a = p.a * w00 + q.a * w10 + m.a * w01 + n.a * w11;
                if (a <= 0f) continue;
                r = p.r * w00 + q.r * w10 + m.r * w01 + n.r * w11;
                g = p.g * w00 + q.g * w10 + m.g * w01 + n.g * w11;
                b = p.b * w00 + q.b * w10 + m.b * w01 + n.b * w11;
            }
            float ca = a * ta;
            if (ca <= 0f) continue;
            if (ca > 1f) ca = 1f;
            float cr = r * tr, cg = g * tg, cb = b * tb;
            if (cr > 1f) cr = 1f;
            if (cg > 1f) cg = 1f;
            if (cb > 1f) cb = 1f;
            ref Color32 d = ref dst[at];
            float dr = d.r * k255, dg = d.g * k255, db = d.b * k255, da = d.a * k255;
            if (add) { dr += cr * ca; dg += cg * ca; db += cb * ca; da += ca * ca; }
            else
            {
                float keep = 1f - ca;
                dr = cr * ca + dr * keep; dg = cg * ca + dg * keep; db = cb * ca + db * keep; da = ca + da * keep;
            }
            d = new Color32(ToByte(dr), ToByte(dg), ToByte(db), ToByte(da));
        }
    }

    private static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)(v * 255f + 0.5f);

    private static int Wrap(int i, int n, bool repeat)
    {
        if (repeat)
        {
            i %= n;
            return i < 0 ? i + n : i;
        }
        return i < 0 ? 0 : i >= n ? n - 1 : i;
    }

    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveInlining)]
    private static void Sample(ref Shade s, float u, float v, out float r, out float g, out float b, out float a)
    {
        Color32[] t = s.Tex!;
        int w = s.TexW, h = s.TexH;
        const float k255 = 1f / 255f;
        if (s.Point)
        {
            int x = Wrap((int)MathF.Floor(u * w), w, s.Repeat), y = Wrap((int)MathF.Floor(v * h), h, s.Repeat);
            Color32 c = t[x + y * w];
            r = c.r * k255; g = c.g * k255; b = c.b * k255; a = c.a * k255;
            return;
        }
        float fx = u * w - 0.5f, fy = v * h - 0.5f;
        int ix = (int)MathF.Floor(fx), iy = (int)MathF.Floor(fy);
        float tx = fx - ix, ty = fy - iy;
        int x0 = Wrap(ix, w, s.Repeat), x1 = Wrap(ix + 1, w, s.Repeat);
        int r0 = Wrap(iy, h, s.Repeat) * w, r1 = Wrap(iy + 1, h, s.Repeat) * w;
        Color32 p = t[r0 + x0], q = t[r0 + x1], m = t[r1 + x0], n = t[r1 + x1];
        float w00 = (1 - tx) * (1 - ty), w10 = tx * (1 - ty), w01 = (1 - tx) * ty, w11 = tx * ty;
        r = (p.r * w00 + q.r * w10 + m.r * w01 + n.r * w11) * k255;
        g = (p.g * w00 + q.g * w10 + m.g * w01 + n.g * w11) * k255;
        b = (p.b * w00 + q.b * w10 + m.b * w01 + n.b * w11) * k255;
        a = (p.a * w00 + q.a * w10 + m.a * w01 + n.a * w11) * k255;
    }
}

/*
 * Draws shapes, soft shadows and other pictures into one float buffer and turns the result into an
 * engine texture. A shape goes from path to coverage window in Cover or StrokeCover, may be
 * blurred there, and Composite then blends a paint through that window; untinted pictures skip the
 * window and are blended pixel by pixel. The coverage and scratch arrays and the rasteriser are
 * shared by these steps, so a window must be used or copied before the next shape is covered, and
 * one canvas must not be drawn on from two threads at once. Pixel writes are paired with Touch,
 * whose rectangle tells Clear and ToTexture where to look. Transform, opacity, blend mode and clip
 * are read at the moment of drawing, so they must be set before the call they should affect.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Anti-aliased vector drawing into a pixel buffer that becomes a <see cref="Texture2D"/>.
/// <para>Coordinates: pixels, origin at the TOP-left, y growing DOWN (as art is usually drawn);
/// <see cref="ToTexture"/> flips the rows into the engine's bottom-up order.</para>
/// <para>Pixels are kept as premultiplied floats; every operation is a premultiplied blend
/// (<see cref="BlendMode"/>), so soft edges over transparency stay clean. Shapes are covered with
/// exact-area scanline coverage; strokes are unions of round-ended segments. State (transform,
/// opacity, blend mode, clip) is saved and restored with <see cref="Save"/>/<see cref="Restore"/>.</para>
/// </summary>
public sealed class VectorCanvas
{
    /// <summary>
    /// Four floats per pixel; the red of pixel (x, y) is at (y * Width + x) * 4 and its alpha three
    /// places later.
    /// </summary>
    private readonly float[] px;
    /// <summary>
    /// Restarted with Begin for every shape and every stroke segment, so it carries nothing from
    /// one to the next.
    /// </summary>
    private readonly CoverageRasterizer raster = new();
    /// <summary>
    /// Coverage window of the latest shape, w floats per row for the box that was returned with it.
    /// The array is reused and may be longer than w * h, so values past the window are leftovers.
    /// </summary>
    private float[] cov = Array.Empty<float>();
    /// <summary>
    /// Work space for two users that never overlap: one stroke segment in StampSegment, or one
    /// copied line in BlurLine.
    /// </summary>
    private float[] scratch = Array.Empty<float>();
    private readonly Stack<State> saved = new();
    /// <summary>
    /// An immutable value that setters replace as a whole, so pushing it on the stack is a full
    /// snapshot. Clip masks are shared by reference between snapshots, so a mask must not be
    /// altered once it is in a state.
    /// </summary>
    private State state = new(Matrix2D.Identity, 1f, BlendMode.Normal, null);

    private readonly record struct State(Matrix2D Transform, float Opacity, BlendMode Blend, ClipMask? Clip);

    /// <summary>A clip coverage over a box of the canvas; outside the box nothing is drawn.</summary>
    private sealed record ClipMask(int X, int Y, int W, int H, float[] M)
    {
        /// <summary>
        /// Takes canvas coordinates. Casting to uint turns a negative offset into a huge number, so
        /// one comparison per axis rejects both sides of the box.
        /// </summary>
        public float At(int x, int y)
        {
            x -= X; y -= Y;
            return (uint)x < (uint)W && (uint)y < (uint)H ? M[y * W + x] : 0f;
        }
    }

    /// <summary>
    /// Bounds of the pixels that may have been drawn on, with both corners included. The start
    /// values mean empty: any first Touch replaces them, and loops up to -1 do not run.
    /// </summary>
    private int touchX0 = int.MaxValue, touchY0 = int.MaxValue, touchX1 = -1, touchY1 = -1;

    public VectorCanvas(int width, int height)
    {
        // Both sides must be at least 1; a canvas without pixels is refused here so that later
        // code need not handle it.
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"canvas size {width}x{height}");
        Width = width;
        Height = height;
        px = new float[width * height * 4];
    }

    /// <summary>How far (pixels) flattened curves may stray from the true curve; fine enough that small
    /// circles keep their area within a percent.</summary>
    public const float FlattenTolerance = 0.03f;

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied r,g,b,a floats, rows from the top (read only; draw through the canvas).</summary>
    internal float[] Buffer => px;

    /// <summary>
    /// Changing the transform does not move a clip that is already set, because clips are stored as
    /// canvas pixels.
    /// </summary>
    public Matrix2D Transform { get => state.Transform; set => state = state with { Transform = value }; }
    /// <summary>
    /// Setting replaces the current value and does not multiply with it, so nested drawing code
    /// that wants to fade further must multiply by itself.
    /// </summary>
    public float Opacity { get => state.Opacity; set => state = state with { Opacity = Mathx.Clamp01(value) }; }
    public BlendMode Blend { get => state.Blend; set => state = state with { Blend = value }; }

    public void Save() => saved.Push(state);

    /// <summary>
    /// A call without a matching Save leaves the state as it is.
    /// </summary>
    public void Restore()
    {
        if (saved.Count > 0) state = saved.Pop();
    }

    /// <summary>Moves the origin of later drawing (in the current user space).</summary>
    public VectorCanvas Translate(float x, float y) { Transform = Matrix2D.Translation(x, y).Then(Transform); return this; }

    /// <summary>
    /// The new step is applied to points before the existing transform. After Translate(10, 0) and
    /// Scale(2), a point at x = 3 goes to 6 and then to 16.
    /// </summary>
    public VectorCanvas Scale(float sx, float sy) { Transform = Matrix2D.Scaling(sx, sy).Then(Transform); return this; }

    public VectorCanvas Scale(float s) => Scale(s, s);

    /// <summary>Rotates later drawing by degrees, clockwise on screen, around the current origin.</summary>
    public VectorCanvas Rotate(float degrees) { Transform = Matrix2D.Rotation(degrees).Then(Transform); return this; }

    /// <summary>Rotates later drawing around a point.</summary>
    public VectorCanvas RotateAround(float degrees, float x, float y) => Translate(x, y).Rotate(degrees).Translate(-x, -y);

    /// <summary>Clears the pixels and resets transform, opacity, blend mode and clip.</summary>
    public void Clear()
    {
        // Wiping just the touched rectangle keeps clearing cheap for small drawings. It relies on
        // every pixel write being covered by Touch; a write without it would survive the clear.
        if (touchX1 >= 0)
            for (int y = touchY0; y <= touchY1; y++)
                Array.Clear(px, (y * Width + touchX0) * 4, (touchX1 - touchX0 + 1) * 4);
        // Back to the empty rectangle; this must come after the wipe, which still needs the old
        // bounds.
        touchX0 = touchY0 = int.MaxValue;
        touchX1 = touchY1 = -1;
        saved.Clear();
        state = new State(Matrix2D.Identity, 1f, BlendMode.Normal, null);
    }

    /// <summary>
    /// Grows the touched rectangle to include two inclusive corners. Callers clamp them to the
    /// canvas first, because Clear and ToTexture use the bounds as array positions.
    /// </summary>
    private void Touch(int x0, int y0, int x1, int y1)
    {
        if (x0 < touchX0) touchX0 = x0;
        if (y0 < touchY0) touchY0 = y0;
        if (x1 > touchX1) touchX1 = x1;
        if (y1 > touchY1) touchY1 = y1;
    }

    // ------------------------------------------------------------------ clipping

    /// <summary>Limits later drawing to a shape (intersected with the current clip) until <see cref="Restore"/>.</summary>
    public void ClipTo(VectorPath path)
    {
        // A path with no area on the canvas must hide everything that follows, so it becomes an
        // empty mask. Leaving the clip unset would do the opposite and let all drawing through.
        if (!Cover(path, out int x0, out int y0, out int w, out int h))
        {
            IntersectClip(new ClipMask(0, 0, 0, 0, Array.Empty<float>()));
            return;
        }
        // The mask needs its own copy, since the next shape overwrites the shared coverage array.
        var m = new float[w * h];
        Array.Copy(cov, m, w * h);
        IntersectClip(new ClipMask(x0, y0, w, h, m));
    }

    /// <summary>Limits later drawing to where another canvas (same size) has alpha, until <see cref="Restore"/>.</summary>
    public void ClipToAlphaOf(VectorCanvas other)
    {
        if (other.Width != Width || other.Height != Height) throw new ArgumentException("clip canvas must have the same size");
        var mask = new float[Width * Height];
        // Copies the alpha as it is now; drawing on the other canvas later does not change this
        // clip.
        for (int i = 0; i < mask.Length; i++) mask[i] = other.px[i * 4 + 3];
        IntersectClip(new ClipMask(0, 0, Width, Height, mask));
    }

    private void IntersectClip(ClipMask mask)
    {
        if (state.Clip is { } old)
        {
            // Only the overlap of the two boxes can let anything through, so the new mask covers
            // just that. Coverages are multiplied: where both edges are at 0.5 the result is 0.25.
            // Boxes that do not meet give a size of zero, which blocks all drawing. The result
            // goes into a new array because saved states may still hold the old mask.
            int x0 = Math.Max(old.X, mask.X), y0 = Math.Max(old.Y, mask.Y);
            int x1 = Math.Min(old.X + old.W, mask.X + mask.W), y1 = Math.Min(old.Y + old.H, mask.Y + mask.H);
            int w = Math.Max(0, x1 - x0), h = Math.Max(0, y1 - y0);
            var m = new float[w * h];
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++)
                    m[y * w + x] = old.At(x0 + x, y0 + y) * mask.At(x0 + x, y0 + y);
            mask = new ClipMask(x0, y0, w, h, m);
        }
        state = state with { Clip = mask };
    }

    // ------------------------------------------------------------------ shapes

    public void Fill(VectorPath path, Paint paint)
    {
        // A path that is empty or lies wholly outside the canvas draws nothing.
        if (Cover(path, out int x0, out int y0, out int w, out int h)) Composite(x0, y0, w, h, cov, paint, 0, 0);
    }

    public void FillCircle(float cx, float cy, float r, Paint paint) => Fill(VectorPath.Circle(cx, cy, r), paint);

    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint) => Fill(VectorPath.Ellipse(cx, cy, rx, ry), paint);

    public void FillRoundRect(float x, float y, float w, float h, float r, Paint paint) => Fill(VectorPath.RoundRect(x, y, w, h, r), paint);

    public void FillRect(float x, float y, float w, float h, Paint paint) => Fill(VectorPath.Rectangle(x, y, w, h), paint);

    public void FillPolygon(Paint paint, params float[] xy) => Fill(VectorPath.Polygon(xy), paint);

    /// <summary>Fills the whole canvas (respecting clip and blend mode).</summary>
    public void FillAll(Paint paint)
    {
        // Sets full coverage directly, so the transform does not limit the filled area, though it
        // still places a gradient paint.
        EnsureCov(Width * Height);
        Array.Fill(cov, 1f, 0, Width * Height);
        Composite(0, 0, Width, Height, cov, paint, 0, 0);
    }

    /// <summary>Strokes the path's contours: <paramref name="width"/> in user units, round joins, chosen caps.</summary>
    public void Stroke(VectorPath path, float width, Paint paint, LineCap cap = LineCap.Round)
    {
        if (StrokeCover(path, width, cap, out int x0, out int y0, out int w, out int h)) Composite(x0, y0, w, h, cov, paint, 0, 0);
    }

    /// <summary>Fills then outlines a shape with a centred stroke: the house style for every outlined part.</summary>
    public void FillOutlined(VectorPath path, Paint fill, Color outline, float outlineWidth)
    {
        Fill(path, fill);
        // The stroke comes second because its inner half lies over the edge of the fill; in the
        // other order the fill would hide that half.
        if (outlineWidth > 0) Stroke(path, outlineWidth, outline);
    }

    /// <summary>Fills a shape with its edge softened by a blur of <paramref name="blur"/> pixels, optionally offset
    /// (a soft drop shadow when the paint is a translucent dark colour).</summary>
    public void FillSoft(VectorPath path, Paint paint, float blur, float dx = 0, float dy = 0)
    {
        // The blur is given in user units and becomes pixels through the transform's mean scale,
        // so a shadow keeps its proportions when a drawing is scaled.
        float r = MathF.Max(0, blur * Transform.MeanScale);
        // Room around the shape for the blur to spread into; without it the soft edge would be cut
        // off in a straight line. A radius of 4 gives 7 + 2 = 9 pixels per side.
        int margin = (int)MathF.Ceiling(r * 1.6f) + 2;
        if (!Cover(path, out int x0, out int y0, out int w, out int h, margin)) return;
        // A blur this small would hardly show, while BoxBlur3 cannot average over fewer than three
        // pixels, so the plain edge is kept.
        if (r > 0.3f) BoxBlur3(cov, w, h, r);
        // The offset goes through the transform without its translation, so it turns and scales
        // with the shape. It is then rounded, as a coverage window can only be moved by whole
        // pixels. The paint is not moved: gradients are still evaluated at the final pixel
        // positions.
        Vector2 o = new Vector2(Transform.a * dx + Transform.c * dy, Transform.b * dx + Transform.d * dy);
        Composite(x0 + (int)MathF.Round(o.x), y0 + (int)MathF.Round(o.y), w, h, cov, paint, 0, 0);
    }

    /// <summary>A soft drop shadow of a shape (drawn where the call is made; draw the shape afterwards).</summary>
    public void Shadow(VectorPath path, Color color, float blur, float dx, float dy) => FillSoft(path, color, blur, dx, dy);

    // ------------------------------------------------------------------ pictures

    /// <summary>Draws another canvas scaled into a box (user units; the transform's rotation is ignored),
    /// averaging source pixels when shrinking.</summary>
    public void DrawImage(VectorCanvas src, float x, float y, float w, float h, float opacity = 1f)
        => DrawImageCore(src.px, src.Width, src.Height, x, y, w, h, opacity, null, 0, 0);

    public void DrawImage(VectorCanvas src, float x = 0, float y = 0) => DrawImage(src, x, y, src.Width, src.Height);

    /// <summary>Draws an engine texture (bottom-up rows, straight alpha) scaled into a box.</summary>
    public void DrawTexture(Texture2D tex, float x, float y, float w, float h, float opacity = 1f)
    {
        // When the box lands on whole pixels at the texture's own size, its bytes can be blended
        // directly. Otherwise the texture is first converted to a canvas, which costs an extra
        // buffer, and then resampled.
        var t = Transform;
        Vector2 p0 = t.Apply(x, y), p1 = t.Apply(x + w, y + h);
        if (MathF.Abs(p1.x - p0.x - tex.width) < 1e-3f && MathF.Abs(p1.y - p0.y - tex.height) < 1e-3f
            && MathF.Abs(p0.x - MathF.Round(p0.x)) < 1e-3f && MathF.Abs(p0.y - MathF.Round(p0.y)) < 1e-3f)
            BlendTexture(tex, (int)MathF.Round(p0.x), (int)MathF.Round(p0.y), opacity);
        else DrawImage(FromTexture(tex), x, y, w, h, opacity);
    }

    /// <summary>Draws an engine texture at its own size with its top-left corner at (x, y).</summary>
    public void DrawTexture(Texture2D tex, float x = 0, float y = 0, float opacity = 1f) => DrawTexture(tex, x, y, tex.width, tex.height, opacity);

    private void BlendTexture(Texture2D tex, int ox, int oy, float opacity)
    {
        int sw = tex.width, sh = tex.height;
        int x0 = Math.Max(0, ox), y0 = Math.Max(0, oy), x1 = Math.Min(Width, ox + sw), y1 = Math.Min(Height, oy + sh);
        if (x0 >= x1 || y0 >= y1) return;
        // Touch takes inclusive corners while x1 and y1 are exclusive, hence the minus one.
        Touch(x0, y0, x1 - 1, y1 - 1);
        var src = tex.Pixels;
        var clip = state.Clip;
        opacity *= state.Opacity;
        var mode = state.Blend;
        const float inv = 1f / 255f;
        for (int y = y0; y < y1; y++)
        {
            // Texture rows run from the bottom, so the top row of a 4-row texture is row 3. Taking
            // ox off here lets the inner loop index with the canvas x.
            int srow = (sh - 1 - (y - oy)) * sw - ox;
            for (int x = x0; x < x1; x++)
            {
                var p = src[srow + x];
                if (p.a == 0) continue;
                float k = opacity;
                if (clip is not null) { k *= clip.At(x, y); if (k <= 0) continue; }
                int di = (y * Width + x) * 4;
                float a = p.a * inv;
                // An opaque pixel at full strength replaces what is below. Its straight and
                // premultiplied colours are equal at alpha 1, so no multiplication is needed.
                if (k >= 1 && p.a == 255 && mode == BlendMode.Normal)
                {
                    px[di] = p.r * inv; px[di + 1] = p.g * inv; px[di + 2] = p.b * inv; px[di + 3] = 1;
                    continue;
                }
                // Texture colours are straight, so they are multiplied by alpha as well as by
                // opacity and clip before blending.
                float ak = a * k;
                BlendPixel(di, p.r * inv * ak, p.g * inv * ak, p.b * inv * ak, ak, mode);
            }
        }
    }

    /// <summary>Draws a blurred, tinted copy of another canvas's alpha (a soft shadow of a whole picture).</summary>
    public void DrawShadowOf(VectorCanvas src, float x, float y, float w, float h, Color color, float blur, float dx, float dy)
        => DrawImageCore(src.px, src.Width, src.Height, x + dx, y + dy, w, h, 1f, color, blur, 0);

    /// <summary>Draws a solid silhouette of another canvas grown by <paramref name="grow"/> pixels (an outline around a
    /// whole picture when drawn before it, or behind it with <see cref="BlendMode.Behind"/>).</summary>
    public void DrawOutlineOf(VectorCanvas src, float x, float y, float w, float h, Color color, float grow)
        => DrawImageCore(src.px, src.Width, src.Height, x, y, w, h, 1f, color, grow * 0.7f, grow);

    /// <summary>
    /// Common path of picture, shadow and outline drawing. Without a tint the source colours are
    /// resampled and blended; with a tint only the source alpha is kept and used as coverage for
    /// that colour. Blur and grow are in canvas pixels and take effect only with a tint.
    /// </summary>
    private void DrawImageCore(float[] spx, int sw, int sh, float x, float y, float w, float h, float opacity,
        Color? tint, float blur, float grow)
    {
        var t = Transform;
        Vector2 p0 = t.Apply(x, y), p1 = t.Apply(x + w, y + h);
        // Transforms two opposite corners and sorts them, so the picture fills an upright box
        // whatever the transform does.
        float dx0 = MathF.Min(p0.x, p1.x), dy0 = MathF.Min(p0.y, p1.y), dx1 = MathF.Max(p0.x, p1.x), dy1 = MathF.Max(p0.y, p1.y);
        float dw = dx1 - dx0, dh = dy1 - dy0;
        // A box under half a pixel on either side is not drawn, which also keeps the divisions
        // below away from zero.
        if (dw < 0.5f || dh < 0.5f) return;
        // One pixel is enough for the soft border of resampling; a shadow or outline also needs
        // room to spread.
        int margin = tint is null ? 1 : (int)MathF.Ceiling(blur * 1.7f + grow) + 2;
        int ix0 = Math.Max(0, (int)MathF.Floor(dx0) - margin), iy0 = Math.Max(0, (int)MathF.Floor(dy0) - margin);
        int ix1 = Math.Min(Width, (int)MathF.Ceiling(dx1) + margin), iy1 = Math.Min(Height, (int)MathF.Ceiling(dy1) + margin);
        int bw = ix1 - ix0, bh = iy1 - iy0;
        if (bw <= 0 || bh <= 0) return;
        // Source pixels per canvas pixel: 2 means shrinking to half size, 0.5 means doubling.
        float sx = sw / dw, sy = sh / dh;
        // At equal scale on whole pixels, sampling would only reproduce the source, so it is
        // blended directly. A tint cannot take this way because it needs a coverage window.
        if (tint is null && MathF.Abs(sx - 1) < 1e-4f && MathF.Abs(sy - 1) < 1e-4f
            && MathF.Abs(dx0 - MathF.Round(dx0)) < 1e-3f && MathF.Abs(dy0 - MathF.Round(dy0)) < 1e-3f)
        {
            BlendShifted(spx, sw, sh, (int)MathF.Round(dx0), (int)MathF.Round(dy0), opacity);
            return;
        }
        // Samples per canvas pixel on each axis, so that shrinking averages the source instead of
        // skipping pixels. A ratio of 2.5 gives 3 per axis, 9 in total; the limit of 8 bounds the
        // cost at 64.
        int kx = Math.Clamp((int)MathF.Ceiling(sx), 1, 8), ky = Math.Clamp((int)MathF.Ceiling(sy), 1, 8);
        var tmp = new float[bw * bh * 4];
        float inv = 1f / (kx * ky);
        for (int yy = 0; yy < bh; yy++)
        {
            for (int xx = 0; xx < bw; xx++)
            {
                float r = 0, g = 0, b = 0, a = 0;
                for (int j = 0; j < ky; j++)
                {
                    // Maps the centre of a sample row to the source, less half a pixel because
                    // source values sit at pixel centres. When doubling a picture placed at 0, the
                    // first row gives 0.5 * 0.5 - 0.5 = -0.25, so it takes 0.75 of source row 0
                    // and nothing from the missing row above.
                    float fy = (iy0 + yy + (j + 0.5f) / ky - dy0) * sy - 0.5f;
                    for (int i = 0; i < kx; i++)
                    {
                        float fx = (ix0 + xx + (i + 0.5f) / kx - dx0) * sx - 0.5f;
                        SampleBilinear(spx, sw, sh, fx, fy, ref r, ref g, ref b, ref a);
                    }
                }
                int o = (yy * bw + xx) * 4;
                tmp[o] = r * inv; tmp[o + 1] = g * inv; tmp[o + 2] = b * inv; tmp[o + 3] = a * inv;
            }
        }
        if (tint is { } c)
        {
            // From here the source colours no longer matter; its resampled alpha becomes the
            // coverage window.
            EnsureCov(bw * bh);
            for (int i = 0; i < bw * bh; i++) cov[i] = tmp[i * 4 + 3];
            if (blur > 0.3f) BoxBlur3(cov, bw, bh, blur);
            // Coverage of 0.25 or more becomes solid and lower values are raised fourfold, such as
            // 0.1 to 0.4, so the edge moves out but stays smooth.
            if (grow > 0)
            {
                // the blurred silhouette's half-level line sits near the edge; a steep ramp pushes it outwards
                for (int i = 0; i < bw * bh; i++) cov[i] = Mathx.Clamp01(cov[i] * 4f);
            }
            var oldT = Transform;
            // The call's opacity goes into the colour's alpha; Composite adds the canvas opacity
            // and the clip itself.
            Composite(ix0, iy0, bw, bh, cov, new Color(c.r, c.g, c.b, c.a * opacity), 0, 0);
            Transform = oldT;
            return;
        }
        BlendPremultiplied(ix0, iy0, bw, bh, tmp, opacity);
    }

    /// <summary>Blends a same-scale picture at a whole-pixel offset (no resampling).</summary>
    private void BlendShifted(float[] src, int sw, int sh, int ox, int oy, float opacity)
    {
        int x0 = Math.Max(0, ox), y0 = Math.Max(0, oy), x1 = Math.Min(Width, ox + sw), y1 = Math.Min(Height, oy + sh);
        if (x0 >= x1 || y0 >= y1) return;
        Touch(x0, y0, x1 - 1, y1 - 1);
        var clip = state.Clip;
        opacity *= state.Opacity;
        var mode = state.Blend;
        for (int y = y0; y < y1; y++)
        {
            // Both buffers run from the top, so no row is flipped. The offset is in floats, hence
            // the factor of 4.
            int srow = ((y - oy) * sw - ox) * 4;
            for (int x = x0; x < x1; x++)
            {
                int si = srow + x * 4;
                float a = src[si + 3];
                if (a <= 0) continue;
                float k = opacity;
                if (clip is not null) { k *= clip.At(x, y); if (k <= 0) continue; }
                int di = (y * Width + x) * 4;
                if (k >= 1 && a >= 1 && mode == BlendMode.Normal)
                {
                    px[di] = src[si]; px[di + 1] = src[si + 1]; px[di + 2] = src[si + 2]; px[di + 3] = 1;
                    continue;
                }
                // All four channels are scaled alike, which keeps the pixel premultiplied.
                BlendPixel(di, src[si] * k, src[si + 1] * k, src[si + 2] * k, a * k, mode);
            }
        }
    }

    /// <summary>
    /// Adds one weighted sample to the running sums; the caller sets them to zero and divides by
    /// the sample count. Neighbours outside the source add nothing, so they count as transparent
    /// and the picture's border fades out.
    /// </summary>
    private static void SampleBilinear(float[] s, int sw, int sh, float fx, float fy, ref float r, ref float g, ref float b, ref float a)
    {
        int x0 = (int)MathF.Floor(fx), y0 = (int)MathF.Floor(fy);
        float tx = fx - x0, ty = fy - y0;
        for (int k = 0; k < 4; k++)
        {
            // Bit 0 of k picks the right column and bit 1 the lower row, so k = 2 is the lower
            // left neighbour.
            int xi = x0 + (k & 1), yi = y0 + (k >> 1);
            float wgt = ((k & 1) == 0 ? 1 - tx : tx) * ((k >> 1) == 0 ? 1 - ty : ty);
            if (wgt <= 0 || (uint)xi >= (uint)sw || (uint)yi >= (uint)sh) continue;
            int o = (yi * sw + xi) * 4;
            r += s[o] * wgt; g += s[o + 1] * wgt; b += s[o + 2] * wgt; a += s[o + 3] * wgt;
        }
    }

    /// <summary>Blends a premultiplied block onto the canvas with the current blend mode and clip.</summary>
    private void BlendPremultiplied(int x0, int y0, int w, int h, float[] src, float opacity)
    {
        // The block may hang over the canvas, so its corners are clamped here and the loops skip
        // the pixels outside.
        Touch(Math.Max(0, x0), Math.Max(0, y0), Math.Min(Width, x0 + w) - 1, Math.Min(Height, y0 + h) - 1);
        var clip = state.Clip;
        opacity *= state.Opacity;
        var mode = state.Blend;
        for (int y = 0; y < h; y++)
        {
            int cy = y0 + y;
            if ((uint)cy >= (uint)Height) continue;
            for (int x = 0; x < w; x++)
            {
                int cx = x0 + x;
                if ((uint)cx >= (uint)Width) continue;
                int si = (y * w + x) * 4;
                float k = opacity;
                if (clip is not null) k *= clip.At(cx, cy);
                if (k <= 0 || src[si + 3] <= 0) continue;
                BlendPixel((cy * Width + cx) * 4, src[si] * k, src[si + 1] * k, src[si + 2] * k, src[si + 3] * k, mode);
            }
        }
    }

    // ------------------------------------------------------------------ output

    /// <summary>Makes an engine texture (straight alpha, rows from the bottom) and applies it.</summary>
    public Texture2D ToTexture(string name)
    {
        // New pixels start as transparent, so only the touched rectangle has to be converted. An
        // untouched canvas skips the loop and gives an empty texture.
        var pixels = new Color32[Width * Height];
        for (int y = Math.Max(0, touchY0); y <= touchY1; y++)
        {
            int row = (Height - 1 - y) * Width;
            for (int x = touchX0; x <= touchX1; x++)
            {
                int i = (y * Width + x) * 4;
                float a = px[i + 3];
                // Alpha under half a byte step would round to 0 anyway, and leaving early avoids
                // dividing by a value at or near zero.
                if (a <= 0.5f / 255f) { pixels[row + x] = default; continue; }
                // Undoes the premultiplication: a stored red of 0.25 at alpha 0.5 is a straight
                // red of 0.5, written as 128.
                float ia = 1f / a;
                pixels[row + x] = new Color32(ToByte(px[i] * ia), ToByte(px[i + 1] * ia), ToByte(px[i + 2] * ia), ToByte(a));
            }
        }
        var tex = new Texture2D(Width, Height, pixels, name);
        tex.Apply();
        return tex;
    }

    /// <summary>A canvas holding a copy of a texture's pixels.</summary>
    public static VectorCanvas FromTexture(Texture2D tex)
    {
        var c = new VectorCanvas(tex.width, tex.height);
        var p = tex.Pixels;
        for (int y = 0; y < tex.height; y++)
        {
            int row = (tex.height - 1 - y) * tex.width;
            for (int x = 0; x < tex.width; x++)
            {
                var s = p[row + x];
                float a = s.a / 255f;
                int i = (y * tex.width + x) * 4;
                // Straight texture colours are multiplied by alpha, as the blending code expects.
                c.px[i] = s.r / 255f * a; c.px[i + 1] = s.g / 255f * a; c.px[i + 2] = s.b / 255f * a; c.px[i + 3] = a;
            }
        }
        // The pixels were written directly, so the whole canvas is marked; otherwise Clear and
        // ToTexture would miss them.
        c.Touch(0, 0, tex.width - 1, tex.height - 1);
        return c;
    }

    /// <summary>The straight-alpha colour at a pixel (top-down coordinates).</summary>
    public Color GetPixel(int x, int y)
    {
        // The position must lie inside the canvas. A transparent pixel has no colour to recover,
        // so it is returned as clear instead of being divided by zero.
        int i = (y * Width + x) * 4;
        float a = px[i + 3];
        return a <= 0 ? Color.clear : new Color(px[i] / a, px[i + 1] / a, px[i + 2] / a, a);
    }

    /// <summary>
    /// Clamps to 0..1 and rounds to the nearest byte, so 0.5 gives 127.5 + 0.5 = 128. Blending can
    /// leave values slightly outside the range, which would wrap without the clamp.
    /// </summary>
    private static byte ToByte(float v) => (byte)(v <= 0 ? 0 : v >= 1 ? 255 : (int)(v * 255f + 0.5f));

    // ------------------------------------------------------------------ coverage

    /// <summary>Rasterises a path into <see cref="cov"/> over its box (grown by a margin), clipped to the canvas.</summary>
    private bool Cover(VectorPath path, out int x0, out int y0, out int w, out int h, int margin = 0)
    {
        // On true, cov holds w * h values for the box at (x0, y0), valid until the next shape is
        // covered. On false there is nothing to draw and cov must not be used.
        x0 = y0 = w = h = 0;
        // The points come out in canvas pixels, so the tolerance is the same on screen at any
        // scale.
        var lines = path.Flatten(Transform, FlattenTolerance);
        if (lines.Count == 0) return false;
        if (!Box(lines, 0, margin, out x0, out y0, out w, out h)) return false;
        raster.Begin(x0, y0, w, h);
        foreach (var l in lines) raster.AddPolyline(l.Points, true);
        EnsureCov(w * h);
        raster.Resolve(cov);
        return true;
    }

    /// <summary>
    /// Finds the whole-pixel box around all contours, widened by pad and margin and cut to the
    /// canvas. Points from x = 10.2 to 20.6 give x0 = 10 and an exclusive end of 22, so w = 12.
    /// False means that nothing of the box is on the canvas.
    /// </summary>
    private bool Box(List<VectorPath.Contour> lines, float pad, int margin, out int x0, out int y0, out int w, out int h)
    {
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        foreach (var l in lines)
        {
            var p = l.Points;
            for (int i = 0; i + 1 < p.Length; i += 2)
            {
                minX = MathF.Min(minX, p[i]); maxX = MathF.Max(maxX, p[i]);
                minY = MathF.Min(minY, p[i + 1]); maxY = MathF.Max(maxY, p[i + 1]);
            }
        }
        x0 = Math.Max(0, (int)MathF.Floor(minX - pad) - margin);
        y0 = Math.Max(0, (int)MathF.Floor(minY - pad) - margin);
        int x1 = Math.Min(Width, (int)MathF.Ceiling(maxX + pad) + 1 + margin);
        int y1 = Math.Min(Height, (int)MathF.Ceiling(maxY + pad) + 1 + margin);
        w = x1 - x0;
        h = y1 - y0;
        return w > 0 && h > 0;
    }

    private bool StrokeCover(VectorPath path, float width, LineCap cap, out int x0, out int y0, out int w, out int h)
    {
        x0 = y0 = w = h = 0;
        // Half the width in pixels. The mean scale is used, so an uneven scale bends the path but
        // leaves the line equally thick all along. A width of zero or less draws nothing.
        float r = width * Transform.MeanScale / 2;
        if (r <= 0) return false;
        var lines = path.Flatten(Transform, 0.1f);
        if (lines.Count == 0) return false;
        if (!Box(lines, r + 1, 0, out x0, out y0, out w, out h)) return false;
        EnsureCov(w * h);
        // The mask must start at zero, because StampSegment only raises values and cov still holds
        // the previous shape.
        Array.Clear(cov, 0, w * h);
        // Thicker lines need more points for a smooth round end. A radius of 2 gives 9, which
        // makes 4 steps per half circle; the limit of 48 bounds the cost.
        int segs = Math.Clamp((int)(r * 1.5f) + 6, 6, 48);
        var poly = new List<float>(segs * 2 + 8);
        foreach (var l in lines)
        {
            var p = l.Points;
            int n = p.Length / 2;
            // drop repeated points
            var pts = new List<Vector2>(n);
            // Points within a thousandth of a pixel of the last one kept are dropped, since so
            // short a segment has no reliable direction.
            for (int i = 0; i < n; i++)
            {
                var v = new Vector2(p[2 * i], p[2 * i + 1]);
                if (pts.Count == 0 || (v - pts[^1]).sqrMagnitude > 1e-6f) pts.Add(v);
            }
            // A closed contour may repeat its first point at the end; the closing segment below
            // already joins the two.
            if (l.Closed && pts.Count > 2 && (pts[0] - pts[^1]).sqrMagnitude < 1e-6f) pts.RemoveAt(pts.Count - 1);
            // A contour that shrinks to one point is drawn as a round dot, whichever cap was
            // chosen.
            if (pts.Count == 1)
            {
                StampSegment(pts[0], pts[0], r, true, true, segs, poly, x0, y0, w, h);
                continue;
            }
            // A closed contour has one more segment, from its last point to its first: four points
            // give 4 segments closed and 3 open.
            int count = l.Closed ? pts.Count : pts.Count - 1;
            for (int i = 0; i < count; i++)
            {
                var a = pts[i];
                var b = pts[(i + 1) % pts.Count];
                // Ends between two segments are round in any case, which forms the joins; the
                // chosen cap decides only the two outer ends of an open contour.
                bool roundStart = l.Closed || cap == LineCap.Round || i > 0;
                bool roundEnd = l.Closed || cap == LineCap.Round || i < count - 1;
                StampSegment(a, b, r, roundStart, roundEnd, segs, poly, x0, y0, w, h);
            }
        }
        return true;
    }

    /// <summary>Rasterises one round-ended segment and merges it into the stroke mask by maximum (a clean union).</summary>
    private void StampSegment(Vector2 a, Vector2 b, float r, bool roundA, bool roundB, int segs, List<float> poly,
        int mx, int my, int mw, int mh)
    {
        poly.Clear();
        Vector2 d = b - a;
        float len = d.magnitude;
        // A segment of no length gets angle 0, and its two half circles together make a full disc.
        float ang = len > 1e-6f ? MathF.Atan2(d.y, d.x) : 0;
        // Adds one end of the outline, half a turn starting at the given angle. A flat end adds
        // just the two corners, so the line stops exactly at the point.
        void Cap(Vector2 c, float from, bool round)
        {
            if (!round)
            {
                poly.Add(c.x + r * MathF.Cos(from)); poly.Add(c.y + r * MathF.Sin(from));
                poly.Add(c.x + r * MathF.Cos(from + MathF.PI)); poly.Add(c.y + r * MathF.Sin(from + MathF.PI));
                return;
            }
            int half = Math.Max(3, segs / 2);
            for (int i = 0; i <= half; i++)
            {
                float t = from + MathF.PI * i / half;
                poly.Add(c.x + r * MathF.Cos(t)); poly.Add(c.y + r * MathF.Sin(t));
            }
        }
        // The two ends must follow each other in the same turning direction to form one simple
        // outline. From (0, 0) to (10, 0) with radius 2 it runs (10, -2), (12, 0), (10, 2), then
        // (0, 2), (-2, 0), (0, -2).
        Cap(b, ang - MathF.PI / 2, roundB);
        Cap(a, ang + MathF.PI / 2, roundA);
        float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
        for (int i = 0; i < poly.Count; i += 2)
        {
            minX = MathF.Min(minX, poly[i]); maxX = MathF.Max(maxX, poly[i]);
            minY = MathF.Min(minY, poly[i + 1]); maxY = MathF.Max(maxY, poly[i + 1]);
        }
        // Cut to the stroke mask's window, so the merge below cannot write outside it.
        int x0 = Math.Max(mx, (int)MathF.Floor(minX)), y0 = Math.Max(my, (int)MathF.Floor(minY));
        int x1 = Math.Min(mx + mw, (int)MathF.Ceiling(maxX) + 1), y1 = Math.Min(my + mh, (int)MathF.Ceiling(maxY) + 1);
        int w = x1 - x0, h = y1 - y0;
        if (w <= 0 || h <= 0) return;
        raster.Begin(x0, y0, w, h);
        var arr = poly.ToArray();
        raster.AddPolyline(arr, true);
        if (scratch.Length < w * h) scratch = new float[Math.Max(w * h, scratch.Length * 3 / 2)];
        raster.Resolve(scratch);
        for (int y = 0; y < h; y++)
        {
            // The two arrays have different row lengths: w for this segment's box and mw for the
            // whole stroke.
            int so = y * w, mo = (y0 - my + y) * mw + (x0 - mx);
            for (int x = 0; x < w; x++)
            {
                float v = scratch[so + x];
                // Taking the larger value keeps overlaps even: two segments at 0.6 stay 0.6, where
                // adding them would leave a dark spot at the join.
                if (v > cov[mo + x]) cov[mo + x] = v;
            }
        }
    }

    /// <summary>
    /// Growing replaces the array and loses its contents, so this must be called before the window
    /// is filled.
    /// </summary>
    private void EnsureCov(int n)
    {
        if (cov.Length < n) cov = new float[Math.Max(n, cov.Length * 3 / 2)];
    }

    // ------------------------------------------------------------------ blending

    /// <summary>Blends a paint through a coverage window onto the canvas.</summary>
    private void Composite(int x0, int y0, int w, int h, float[] c, Paint paint, int unusedX, int unusedY)
    {
        _ = unusedX; _ = unusedY;
        var clip = state.Clip;
        float opacity = state.Opacity;
        var mode = state.Blend;
        // Leads from canvas pixels back to user space, where gradient points are given, so a
        // gradient moves and turns with the shape it fills.
        var inv = Transform.Inverse();
        float sr = 0, sg = 0, sb = 0, sa = 0;
        if (paint.Kind == PaintKind.Solid)
        {
            var col = paint.Color;
            sa = col.a; sr = col.r * sa; sg = col.g * sa; sb = col.b * sa;
        }
        var lut = paint.Lut;
        float gdx = paint.x1 - paint.x0, gdy = paint.y1 - paint.y0;
        float glen2 = gdx * gdx + gdy * gdy;
        // Start and end points that coincide would divide by zero; the tiny length keeps the
        // result finite.
        if (glen2 < 1e-9f) glen2 = 1e-9f;
        // Loop limits are relative to the window. A window at x0 = -5 starts at xs = 5, its first
        // column on the canvas.
        int xs = Math.Max(0, -x0), xe = Math.Min(w, Width - x0);
        int ys = Math.Max(0, -y0), ye = Math.Min(h, Height - y0);
        if (clip is not null)
        {
            // Narrowing to the clip's box saves work and is also what makes the unchecked mask
            // lookup below valid.
            xs = Math.Max(xs, clip.X - x0); xe = Math.Min(xe, clip.X + clip.W - x0);
            ys = Math.Max(ys, clip.Y - y0); ye = Math.Min(ye, clip.Y + clip.H - y0);
        }
        if (xs >= xe || ys >= ye) return;
        Touch(x0 + xs, y0 + ys, x0 + xe - 1, y0 + ye - 1);
        bool solid = paint.Kind == PaintKind.Solid, linear = paint.Kind == PaintKind.Linear;
        float irx = 1f / MathF.Max(paint.rx, 1e-6f), iry = 1f / MathF.Max(paint.ry, 1e-6f);
        var p = px;
        for (int y = ys; y < ye; y++)
        {
            int cy = y0 + y;
            int crow = y * w;
            // Arranged so that adding the canvas x gives the position in the mask.
            int clipRow = clip is null ? 0 : (cy - clip.Y) * clip.W - clip.X;
            // gradient parameters at the row's first pixel centre, stepped per pixel
            var u = inv.Apply(x0 + xs + 0.5f, cy + 0.5f);
            float t = 0, dt = 0, ex = 0, ey = 0, dex = 0, dey = 0;
            if (linear)
            {
                // Projects the point on the gradient line, 0 at its start and 1 at its end. From
                // (0, 0) to (0, 100), a point at y = 25 gives 25 * 100 / 10000 = 0.25.
                t = ((u.x - paint.x0) * gdx + (u.y - paint.y0) * gdy) / glen2;
                // One pixel to the right moves the user-space point by (inv.a, inv.b), so t
                // changes by a fixed amount along a row.
                dt = (inv.a * gdx + inv.b * gdy) / glen2;
            }
            else if (!solid)
            {
                // Offsets from the centre measured in radii, so their length is 1 on the
                // gradient's outer edge.
                ex = (u.x - paint.x0) * irx; ey = (u.y - paint.y0) * iry;
                dex = inv.a * irx; dey = inv.b * iry;
            }
            // The gradient steps stand in the loop header so that pixels skipped with continue
            // still advance them.
            for (int x = xs; x < xe; x++, t += dt, ex += dex, ey += dey)
            {
                float k = c[crow + x];
                if (k <= 0) continue;
                int cx = x0 + x;
                int pi = cy * Width + cx;
                if (clip is not null)
                {
                    k *= clip.M[clipRow + cx];
                    if (k <= 0) continue;
                }
                k *= opacity;
                float r, g, b, a;
                if (solid) { r = sr; g = sg; b = sb; a = sa; }
                else
                {
                    float tt = linear ? t : MathF.Sqrt(ex * ex + ey * ey);
                    // Positions before the start or past the end take the first or last colour;
                    // others take the nearest table entry, which holds four floats.
                    int li = tt <= 0 ? 0 : tt >= 1 ? Paint.LutSize - 1 : (int)(tt * (Paint.LutSize - 1) + 0.5f);
                    li *= 4;
                    r = lut[li]; g = lut[li + 1]; b = lut[li + 2]; a = lut[li + 3];
                }
                if (mode == BlendMode.Normal)
                {
                    // The same formula as the Normal case of BlendPixel, written out here for the
                    // most common mode; a change to one must be made in both.
                    int i = pi * 4;
                    float ak = a * k, ia = 1 - ak;
                    p[i] = r * k + p[i] * ia; p[i + 1] = g * k + p[i + 1] * ia; p[i + 2] = b * k + p[i + 2] * ia; p[i + 3] = ak + p[i + 3] * ia;
                }
                else BlendPixel(pi * 4, r * k, g * k, b * k, a * k, mode);
            }
        }
    }

    /// <summary>
    /// Expects a premultiplied colour already scaled by coverage, clip and opacity. The caller must
    /// have marked the pixel with Touch.
    /// </summary>
    private void BlendPixel(int i, float r, float g, float b, float a, BlendMode mode)
    {
        var p = px;
        switch (mode)
        {
            case BlendMode.Normal:
            {
                float ia = 1 - a;
                p[i] = r + p[i] * ia; p[i + 1] = g + p[i + 1] * ia; p[i + 2] = b + p[i + 2] * ia; p[i + 3] = a + p[i + 3] * ia;
                break;
            }
            case BlendMode.Atop:
            {
                // Paints only where something is already drawn and leaves the alpha as it was.
                // Scaling the source by the existing alpha keeps the colour premultiplied.
                float da = p[i + 3];
                if (da <= 0) return;
                float ia = 1 - a;
                p[i] = r * da + p[i] * ia; p[i + 1] = g * da + p[i + 1] * ia; p[i + 2] = b * da + p[i + 2] * ia;
                break;
            }
            case BlendMode.Behind:
            {
                // Adds only to the part that is still see-through: over an alpha of 0.75, an
                // opaque colour contributes a quarter.
                float ida = 1 - p[i + 3];
                if (ida <= 0) return;
                p[i] += r * ida; p[i + 1] += g * ida; p[i + 2] += b * ida; p[i + 3] += a * ida;
                break;
            }
            case BlendMode.Erase:
            {
                // The paint's colour plays no part; its alpha says how much of the pixel is
                // removed, the same share from all four channels.
                float ia = 1 - a;
                p[i] *= ia; p[i + 1] *= ia; p[i + 2] *= ia; p[i + 3] *= ia;
                break;
            }
        }
    }

    // ------------------------------------------------------------------ blur

    /// <summary>Three box blurs per axis, close to a gaussian of the given radius (about two sigma).</summary>
    private void BoxBlur3(float[] buf, int w, int h, float radius)
    {
        float sigma = radius / 2f;
        // A box of n pixels has a variance of (n * n - 1) / 12, and three passes add up to sigma
        // squared when n is the root of 4 * sigma * sigma + 1. Radius 10 gives sigma 5, the root
        // of 101, and so 10.
        int box = Math.Max(1, (int)MathF.Round(MathF.Sqrt(4 * sigma * sigma + 1)));
        // BlurLine needs the same reach on both sides, so the real window is 2 * half + 1: 11
        // pixels for a box of 10, and never fewer than 3.
        int half = Math.Max(1, box / 2);
        int n = Math.Max(w, h);
        // BlurLine does not check the size, so scratch must hold the longest row or column before
        // the passes start.
        if (scratch.Length < n) scratch = new float[n * 2];
        for (int pass = 0; pass < 3; pass++)
        {
            for (int y = 0; y < h; y++) BlurLine(buf, y * w, 1, w, half);
            // Columns use the same routine with a step of one row.
            for (int x = 0; x < w; x++) BlurLine(buf, x, w, h, half);
        }
    }

    private void BlurLine(float[] buf, int start, int step, int n, int half)
    {
        var tmp = scratch;
        // The line is overwritten as the blur proceeds, so the sums must read from a copy.
        for (int i = 0; i < n; i++) tmp[i] = buf[start + i * step];
        float sum = 0;
        float inv = 1f / (2 * half + 1);
        // Values beyond the ends count as zero, so coverage fades towards the window's border.
        for (int i = -half; i <= half; i++) sum += (uint)i < (uint)n ? tmp[i] : 0;
        for (int i = 0; i < n; i++)
        {
            buf[start + i * step] = sum * inv;
            // Moves the window by one: the value entering on the right is added and the one
            // leaving on the left is removed. The cost per pixel is therefore the same for any
            // radius. With half = 1 at i = 0, value 2 enters and position -1 is skipped.
            int add = i + half + 1, rem = i - half;
            if (add < n) sum += tmp[add];
            if (rem >= 0) sum -= tmp[rem];
        }
    }
}

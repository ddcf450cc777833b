using System.Runtime.InteropServices;
using Glamourette.Engine;
using SkiaSharp;

namespace Glamourette.Game.Art;

/// <summary>
/// Anti-aliased vector drawing into a pixel buffer that becomes a <see cref="Texture2D"/>, drawn by
/// Skia's CPU rasteriser.
/// <para>Coordinates: pixels, origin at the TOP-left, y growing DOWN (as art is usually drawn);
/// <see cref="ToTexture"/> flips the rows into the engine's bottom-up order.</para>
/// <para>Pixels are kept premultiplied; every operation is a premultiplied blend
/// (<see cref="BlendMode"/>), so soft edges over transparency stay clean. Shapes are filled with
/// the non-zero rule (contours running the same way add up, one running the other way cuts a hole);
/// strokes have round joins. State (transform, opacity, blend mode, clip) is saved and restored
/// with <see cref="Save"/>/<see cref="Restore"/>.</para>
/// </summary>
public sealed partial class VectorCanvas
{
    private readonly SKBitmap bitmap;
    private readonly SKCanvas canvas;
    private readonly Stack<State> saved = new();
    private State state = new(Matrix2D.Identity, 1f, BlendMode.Normal, null);
    private bool released;

    // the box (device pixels, top-down, exclusive ends) that drawing may have changed since the last clear
    private int touchX0 = int.MaxValue, touchY0 = int.MaxValue, touchX1 = -1, touchY1 = -1;

    /// <summary>What <see cref="Save"/> keeps; path clips live in the Skia canvas's own save stack,
    /// a clip to another picture's alpha is a mask image.</summary>
    private readonly record struct State(Matrix2D Transform, float Opacity, BlendMode Blend, SKImage? Mask);

    public VectorCanvas(int width, int height)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"canvas size {width}x{height}");
        Width = width;
        Height = height;
        // Skia's own byte order draws fastest; the conversions to and from textures swap red and blue
        bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        bitmap.Erase(SKColors.Transparent);
        canvas = new SKCanvas(bitmap);
        // drawing state lives above a base level, so that a clip made without Save still goes at Clear
        canvas.Save();
        // the pixels live in native memory: tell the collector, so dropped canvases are freed in time
        GC.AddMemoryPressure(NativeBytes);
    }

    // the bitmap and canvas free their native memory through their own finalizers
    ~VectorCanvas() => GC.RemoveMemoryPressure(NativeBytes);

    private long NativeBytes => (long)Width * Height * 4;

    /// <summary>How far (pixels) flattened curves may stray from the true curve where a caller flattens paths itself.</summary>
    public const float FlattenTolerance = 0.03f;

    public int Width { get; }
    public int Height { get; }

    /// <summary>Premultiplied b,g,r,a bytes, rows from the top (read only; draw through the canvas).</summary>
    internal ReadOnlySpan<byte> Bytes => bitmap.GetPixelSpan();

    public Matrix2D Transform { get => state.Transform; set => state = state with { Transform = value }; }
    public float Opacity { get => state.Opacity; set => state = state with { Opacity = Mathx.Clamp01(value) }; }
    public BlendMode Blend { get => state.Blend; set => state = state with { Blend = value }; }

    public void Save()
    {
        saved.Push(state);
        canvas.Save();
    }

    public void Restore()
    {
        if (saved.Count == 0) return;
        state = saved.Pop();
        canvas.Restore();
    }

    /// <summary>Moves the origin of later drawing (in the current user space).</summary>
    public VectorCanvas Translate(float x, float y) { Transform = Matrix2D.Translation(x, y).Then(Transform); return this; }

    public VectorCanvas Scale(float sx, float sy) { Transform = Matrix2D.Scaling(sx, sy).Then(Transform); return this; }

    public VectorCanvas Scale(float s) => Scale(s, s);

    /// <summary>Rotates later drawing by degrees, clockwise on screen, around the current origin.</summary>
    public VectorCanvas Rotate(float degrees) { Transform = Matrix2D.Rotation(degrees).Then(Transform); return this; }

    /// <summary>Rotates later drawing around a point.</summary>
    public VectorCanvas RotateAround(float degrees, float x, float y) => Translate(x, y).Rotate(degrees).Translate(-x, -y);

    /// <summary>Clears the pixels and resets transform, opacity, blend mode and clip.</summary>
    public void Clear()
    {
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ResetMatrix();
        if (touchX1 > touchX0 && touchY1 > touchY0)
            bitmap.Erase(SKColors.Transparent, new SKRectI(touchX0, touchY0, touchX1, touchY1));
        touchX0 = touchY0 = int.MaxValue;
        touchX1 = touchY1 = -1;
        saved.Clear();
        state = new State(Matrix2D.Identity, 1f, BlendMode.Normal, null);
    }

    // ------------------------------------------------------------------ clipping

    /// <summary>Limits later drawing to a shape (intersected with the current clip) until <see cref="Restore"/>.</summary>
    public void ClipTo(VectorPath path)
    {
        using var p = DevicePath(path);
        canvas.ResetMatrix();
        canvas.ClipPath(p, SKClipOperation.Intersect, antialias: true);
    }

    /// <summary>Limits later drawing to where another canvas (same size) has alpha, until <see cref="Restore"/>.</summary>
    public void ClipToAlphaOf(VectorCanvas other)
    {
        if (other.Width != Width || other.Height != Height) throw new ArgumentException("clip canvas must have the same size");
        var mask = SKImage.FromBitmap(other.bitmap);
        if (state.Mask is { } old)
        {
            using var both = new SKBitmap(new SKImageInfo(Width, Height, SKColorType.Bgra8888, SKAlphaType.Premul));
            both.Erase(SKColors.Transparent);
            using (var c = new SKCanvas(both))
            {
                c.DrawImage(old, 0, 0);
                using var dstIn = new SKPaint { BlendMode = SKBlendMode.DstIn };
                c.DrawImage(mask, 0, 0, dstIn);
            }
            mask.Dispose();
            mask = SKImage.FromBitmap(both);
        }
        state = state with { Mask = mask };
    }

    // ------------------------------------------------------------------ shapes

    public void Fill(VectorPath path, Paint paint)
    {
        if (OutsideClip(path, 1)) return;
        using var p = UserPath(path);
        using var sk = Make(paint);
        Draw(sk, (c, k) => c.DrawPath(p, k), DeviceBounds(p, 1));
    }

    public void FillCircle(float cx, float cy, float r, Paint paint) => Fill(VectorPath.Circle(cx, cy, r), paint);

    public void FillEllipse(float cx, float cy, float rx, float ry, Paint paint) => Fill(VectorPath.Ellipse(cx, cy, rx, ry), paint);

    public void FillRoundRect(float x, float y, float w, float h, float r, Paint paint) => Fill(VectorPath.RoundRect(x, y, w, h, r), paint);

    public void FillRect(float x, float y, float w, float h, Paint paint) => Fill(VectorPath.Rectangle(x, y, w, h), paint);

    public void FillPolygon(Paint paint, params float[] xy) => Fill(VectorPath.Polygon(xy), paint);

    /// <summary>Fills the whole canvas (respecting clip and blend mode).</summary>
    public void FillAll(Paint paint)
    {
        using var sk = Make(paint);
        Draw(sk, (c, k) => c.DrawPaint(k), new SKRect(0, 0, Width, Height));
    }

    /// <summary>Strokes the path's contours: <paramref name="width"/> in user units, round joins, chosen caps.</summary>
    public void Stroke(VectorPath path, float width, Paint paint, LineCap cap = LineCap.Round)
    {
        if (width <= 0 || OutsideClip(path, width * Transform.MeanScale / 2 + 2)) return;
        using var p = UserPath(path);
        using var sk = Make(paint);
        sk.Style = SKPaintStyle.Stroke;
        sk.StrokeWidth = width;
        sk.StrokeJoin = SKStrokeJoin.Round;
        sk.StrokeCap = cap == LineCap.Round ? SKStrokeCap.Round : SKStrokeCap.Butt;
        Draw(sk, (c, k) => c.DrawPath(p, k), DeviceBounds(p, width * Transform.MeanScale / 2 + 2));
    }

    /// <summary>Fills then outlines a shape with a centred stroke: the house style for every outlined part.</summary>
    public void FillOutlined(VectorPath path, Paint fill, Color outline, float outlineWidth)
    {
        Fill(path, fill);
        if (outlineWidth > 0) Stroke(path, outlineWidth, outline);
    }

    /// <summary>Fills a shape with its edge softened by a blur of <paramref name="blur"/> pixels, optionally offset
    /// (a soft drop shadow when the paint is a translucent dark colour).</summary>
    public void FillSoft(VectorPath path, Paint paint, float blur, float dx = 0, float dy = 0)
    {
        float r = MathF.Max(0, blur * Transform.MeanScale);
        if (OutsideClip(path, r * 1.6f + 2 + MathF.Abs(dx) * Transform.MeanScale + MathF.Abs(dy) * Transform.MeanScale)) return;
        using var p = UserPath(path);
        if (dx != 0 || dy != 0) p.Offset(dx, dy);
        using var sk = Make(paint);
        var box = DeviceBounds(p, r * 1.6f + 2);
        // the radius is about two standard deviations of the blur, measured on the canvas
        float sigma = r / 2f;
        if (r > 0.3f) sk.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, sigma, respectCTM: false);
        Draw(sk, (c, k) => c.DrawPath(p, k), box);
    }

    /// <summary>A soft drop shadow of a shape (drawn where the call is made; draw the shape afterwards).</summary>
    public void Shadow(VectorPath path, Color color, float blur, float dx, float dy) => FillSoft(path, color, blur, dx, dy);

    // ------------------------------------------------------------------ pictures

    /// <summary>Draws another canvas scaled into a box (user units; the transform's rotation is ignored),
    /// averaging source pixels when shrinking.</summary>
    public void DrawImage(VectorCanvas src, float x, float y, float w, float h, float opacity = 1f)
    {
        using var image = src.Snapshot(src == this);
        DrawPicture(image, src.Width, src.Height, x, y, w, h, opacity, null, flipped: false, content: src.TouchedBox);
    }

    public void DrawImage(VectorCanvas src, float x = 0, float y = 0) => DrawImage(src, x, y, src.Width, src.Height);

    /// <summary>Draws an engine texture (bottom-up rows, straight alpha) scaled into a box.</summary>
    public void DrawTexture(Texture2D tex, float x, float y, float w, float h, float opacity = 1f)
    {
        var handle = GCHandle.Alloc(tex.Pixels, GCHandleType.Pinned);
        try
        {
            var info = new SKImageInfo(tex.width, tex.height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), tex.width * 4);
            using var image = SKImage.FromPixels(pixmap);
            DrawPicture(image, tex.width, tex.height, x, y, w, h, opacity, null, flipped: true, content: ContentBox(tex.Pixels, tex.width, tex.height));
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>Draws an engine texture at its own size with its top-left corner at (x, y).</summary>
    public void DrawTexture(Texture2D tex, float x = 0, float y = 0, float opacity = 1f) => DrawTexture(tex, x, y, tex.width, tex.height, opacity);

    /// <summary>Draws a blurred, tinted copy of another canvas's alpha (a soft shadow of a whole picture).</summary>
    public void DrawShadowOf(VectorCanvas src, float x, float y, float w, float h, Color color, float blur, float dx, float dy)
    {
        using var image = src.Snapshot(src == this);
        using var tint = SKColorFilter.CreateBlendMode(ToSk(color with { a = 1 }), SKBlendMode.SrcIn);
        using var tinted = SKImageFilter.CreateColorFilter(tint);
        using var filter = blur > 0.3f ? SKImageFilter.CreateBlur(blur / 2f, blur / 2f, tinted) : null;
        DrawPicture(image, src.Width, src.Height, x + dx, y + dy, w, h, color.a, filter ?? tinted, flipped: false, blur * 1.7f + 2, src.TouchedBox);
    }

    /// <summary>Draws a solid silhouette of another canvas grown by <paramref name="grow"/> pixels (an outline around a
    /// whole picture when drawn before it, or behind it with <see cref="BlendMode.Behind"/>).</summary>
    public void DrawOutlineOf(VectorCanvas src, float x, float y, float w, float h, Color color, float grow)
    {
        using var image = src.Snapshot(src == this);
        // the blurred silhouette's half-level line sits near the edge; a steep ramp of its alpha pushes it outwards
        float[] ramp =
        [
            0, 0, 0, 0, color.r,
            0, 0, 0, 0, color.g,
            0, 0, 0, 0, color.b,
            0, 0, 0, 4, 0,
        ];
        using var blurred = grow > 0 ? SKImageFilter.CreateBlur(grow * 0.35f, grow * 0.35f) : null;
        using var solid = SKColorFilter.CreateColorMatrix(ramp);
        using var filter = SKImageFilter.CreateColorFilter(solid, blurred);
        DrawPicture(image, src.Width, src.Height, x, y, w, h, color.a, filter, flipped: false, grow * 2 + 2, src.TouchedBox);
    }

    /// <summary>Draws a picture into the device box that the transform makes of a user box (rotation ignored).</summary>
    private void DrawPicture(SKImage image, int sw, int sh, float x, float y, float w, float h, float opacity,
        SKImageFilter? filter, bool flipped, float margin = 0, SKRectI? content = null)
    {
        var t = Transform;
        Vector2 p0 = t.Apply(x, y), p1 = t.Apply(x + w, y + h);
        float dx0 = MathF.Min(p0.x, p1.x), dy0 = MathF.Min(p0.y, p1.y), dx1 = MathF.Max(p0.x, p1.x), dy1 = MathF.Max(p0.y, p1.y);
        float dw = dx1 - dx0, dh = dy1 - dy0;
        if (dw < 0.5f || dh < 0.5f) return;
        bool exact = MathF.Abs(dw - sw) < 1e-3f && MathF.Abs(dh - sh) < 1e-3f
            && MathF.Abs(dx0 - MathF.Round(dx0)) < 1e-3f && MathF.Abs(dy0 - MathF.Round(dy0)) < 1e-3f;
        var sampling = exact ? new SKSamplingOptions(SKFilterMode.Nearest)
            : dw < sw || dh < sh ? new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear)
            : new SKSamplingOptions(SKFilterMode.Linear);
        using var paint = new SKPaint { Color = new SKColor(255, 255, 255, ToByte(opacity)), ImageFilter = filter };
        var m = flipped
            ? SKMatrix.CreateScaleTranslation(dw / sw, -dh / sh, dx0, dy0 + dh)
            : SKMatrix.CreateScaleTranslation(dw / sw, dh / sh, dx0, dy0);
        // only the part of the picture that holds anything is drawn
        var src = content ?? new SKRectI(0, 0, sw, sh);
        if (src.IsEmpty) return;
        var srcRect = new SKRect(src.Left, src.Top, src.Right, src.Bottom);
        var box = m.MapRect(srcRect);
        box.Inflate(margin + 1, margin + 1);
        Draw(paint, (c, k) =>
        {
            c.SetMatrix(m);
            c.DrawImage(image, srcRect, srcRect, sampling, k);
        }, box, deviceSpace: true);
    }

    /// <summary>Where this canvas may hold anything (device pixels).</summary>
    private SKRectI TouchedBox => touchX1 > touchX0 && touchY1 > touchY0 ? new SKRectI(touchX0, touchY0, touchX1, touchY1) : SKRectI.Empty;

    /// <summary>The box of a bottom-up picture's pixels that are not all zero, in the picture's own row order.</summary>
    private static SKRectI ContentBox(Color32[] pixels, int width, int height)
    {
        var all = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan());
        int first = all.IndexOfAnyExcept(0u);
        if (first < 0) return SKRectI.Empty;
        int last = all.LastIndexOfAnyExcept(0u);
        int y0 = first / width, y1 = last / width;
        int x0 = width, x1 = -1;
        for (int y = y0; y <= y1; y++)
        {
            var row = all.Slice(y * width, width);
            int a = row.IndexOfAnyExcept(0u);
            if (a < 0) continue;
            if (a < x0) x0 = a;
            int b = row.LastIndexOfAnyExcept(0u);
            if (b > x1) x1 = b;
            if (x0 == 0 && x1 == width - 1) break;
        }
        return new SKRectI(x0, y0, x1 + 1, y1 + 1);
    }

    /// <summary>
    /// The pixels as an image: shared with the bitmap, or copied when the canvas draws into itself.
    /// A shared image keeps this canvas (and so its native pixels) alive until the image is disposed:
    /// a canvas used only as a source is otherwise unreachable while Skia reads it, and a collection
    /// then (another thread's, or a forced one) would free the pixels under the drawing.
    /// </summary>
    internal SKImage Snapshot(bool copy)
    {
        if (copy) return SKImage.FromBitmap(bitmap);
        using var pixmap = bitmap.PeekPixels();
        return SKImage.FromPixels(pixmap, HeldUntilReleased, this);
    }

    // the release of a shared snapshot: its context (the canvas) is held until Skia lets the image go
    private static readonly SKImageRasterReleaseDelegate HeldUntilReleased = (_, _) => { };

    // ------------------------------------------------------------------ output

    /// <summary>Makes an engine texture (straight alpha, rows from the bottom) and applies it.</summary>
    public Texture2D ToTexture(string name)
    {
        var tex = new Texture2D(Width, Height, ToPixels(), name);
        tex.Apply();
        return tex;
    }

    /// <summary>The pixels as a texture's array: straight alpha, rows from the bottom.</summary>
    internal Color32[] ToPixels()
    {
        var pixels = NewPixels(Width * Height);
        CopyRows(pixels, 0, Height);
        return pixels;
    }

    /// <summary>
    /// Limits all drawing until the next <see cref="Clear"/> to the device rows [<paramref name="y0"/>,
    /// <paramref name="y1"/>): one band of a picture that several canvases draw side by side.
    /// </summary>
    internal void LimitToRows(int y0, int y1)
    {
        canvas.ResetMatrix();
        canvas.ClipRect(new SKRect(0, Math.Max(0, y0), Width, Math.Min(Height, y1)));
    }

    /// <summary>
    /// Writes the device rows [<paramref name="y0"/>, <paramref name="y1"/>) into a texture's array
    /// (straight alpha, rows from the bottom), leaving its other rows as they are.
    /// </summary>
    internal void CopyRows(Color32[] pixels, int y0, int y1)
    {
        if (pixels.Length != Width * Height) throw new ArgumentException("pixel count does not match the canvas");
        y0 = Math.Max(0, y0);
        y1 = Math.Min(Height, y1);
        if (y1 <= y0) return;
        var dst = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan());
        var box = TouchedBox;
        int top = Math.Max(y0, box.Top), bottom = Math.Min(y1, box.Bottom);
        if (box.IsEmpty || bottom <= top)
        {
            dst[((Height - y1) * Width)..((Height - y0) * Width)].Clear();
            return;
        }
        // the drawn box's rows, straight alpha, each put at its bottom-up place; only what lies outside is cleared
        var src = MemoryMarshal.Cast<byte, uint>(Bytes);
        dst[((Height - y1) * Width)..((Height - bottom) * Width)].Clear();
        dst[((Height - top) * Width)..((Height - y0) * Width)].Clear();
        for (int y = top; y < bottom; y++)
        {
            var row = dst.Slice((Height - 1 - y) * Width, Width);
            row[..box.Left].Clear();
            row[box.Right..].Clear();
            PremultipliedRows.Unpremultiply(src.Slice(y * Width + box.Left, box.Width), row.Slice(box.Left, box.Width));
        }
    }

    /// <summary>A picture's array, not cleared (its caller writes every pixel).</summary>
    internal static Color32[] NewPixels(int count) => GC.AllocateUninitializedArray<Color32>(count);

    // cleared canvases kept for reuse by layer painting: a fresh canvas costs new native pages each time
    private const long PoolBytes = 24L << 20;
    [KeepAcrossRuns("drawing canvases kept for reuse: cleared before each use, so any run may take one")]
    private static readonly Dictionary<(int, int), Stack<VectorCanvas>> pool = new();
    private static readonly object poolGate = new();
    [KeepAcrossRuns("the size of the kept pool, which survives the run with it")]
    private static long pooled;

    /// <summary>A cleared canvas of a size, reused from earlier layer painting where one is free.</summary>
    internal static VectorCanvas Rent(int width, int height)
    {
        lock (poolGate)
        {
            if (pool.TryGetValue((width, height), out var free) && free.Count > 0)
            {
                var c = free.Pop();
                pooled -= c.NativeBytes;
                return c;
            }
        }
        return new VectorCanvas(width, height);
    }

    /// <summary>Frees the kept canvases (a sub-game's layer sizes are not the next one's); answers the bytes freed.</summary>
    internal static long EmptyPool()
    {
        List<VectorCanvas> free;
        long freed;
        lock (poolGate)
        {
            free = pool.Values.SelectMany(s => s).ToList();
            pool.Clear();
            freed = pooled;
            pooled = 0;
        }
        foreach (var c in free) c.Release();
        return freed;
    }

    /// <summary>Gives a canvas from <see cref="Rent"/> back (cleared); nothing may use it afterwards.</summary>
    internal void Return()
    {
        Clear();
        lock (poolGate)
        {
            if (pooled + NativeBytes <= PoolBytes)
            {
                if (!pool.TryGetValue((Width, Height), out var free)) pool[(Width, Height)] = free = new Stack<VectorCanvas>();
                free.Push(this);
                pooled += NativeBytes;
                return;
            }
        }
        Release();
    }

    /// <summary>Frees the native pixels now rather than at collection (the canvas is not used again).</summary>
    internal void Release()
    {
        if (released) return;
        released = true;
        canvas.Dispose();
        bitmap.Dispose();
        GC.RemoveMemoryPressure(NativeBytes);
        GC.SuppressFinalize(this);
    }

    /// <summary>A canvas holding a copy of a texture's pixels.</summary>
    public static VectorCanvas FromTexture(Texture2D tex)
    {
        var c = new VectorCanvas(tex.width, tex.height);
        var src = MemoryMarshal.Cast<Color32, uint>(tex.Pixels.AsSpan());
        var dst = c.bitmap.PeekPixels().GetPixelSpan<uint>();
        int w = tex.width, h = tex.height;
        for (int y = 0; y < h; y++)
            PremultipliedRows.Premultiply(src.Slice((h - 1 - y) * w, w), dst.Slice(y * w, w));
        c.Touch(new SKRect(0, 0, tex.width, tex.height));
        return c;
    }

    /// <summary>The straight-alpha colour at a pixel (top-down coordinates).</summary>
    public Color GetPixel(int x, int y)
    {
        var px = Bytes;
        int i = (y * Width + x) * 4;
        float a = px[i + 3] / 255f;
        if (a <= 0)
        {
            GC.KeepAlive(this);
            return Color.clear;
        }
        var c = new Color(Math.Min(1f, px[i + 2] / 255f / a), Math.Min(1f, px[i + 1] / 255f / a), Math.Min(1f, px[i] / 255f / a), a);
        // the span reads the bitmap's native pixels: the canvas stays alive until they are read
        GC.KeepAlive(this);
        return c;
    }

    private static byte ToByte(float v) => (byte)(v <= 0 ? 0 : v >= 1 ? 255 : (int)(v * 255f + 0.5f));

    private static SKColor ToSk(Color c) => new(ToByte(c.r), ToByte(c.g), ToByte(c.b), ToByte(c.a));

    private static SKMatrix ToSk(Matrix2D m) => new(m.a, m.c, m.e, m.b, m.d, m.f, 0, 0, 1);

    // ------------------------------------------------------------------ drawing

    /// <summary>
    /// Whether a shape (its control points' box, grown by a margin in device pixels) lies wholly outside
    /// the clip, so that drawing it can change nothing: it is then not even made into a Skia path and paint.
    /// </summary>
    private bool OutsideClip(VectorPath path, float margin)
    {
        var b = path.Bounds;
        var box = ToSk(Transform).MapRect(new SKRect(b.x, b.y, b.x + b.width, b.y + b.height));
        box.Inflate(margin + 1, margin + 1);
        var clip = canvas.DeviceClipBounds;
        return box.Right <= clip.Left || box.Left >= clip.Right || box.Bottom <= clip.Top || box.Top >= clip.Bottom;
    }

    /// <summary>The device box a path covers under the transform, grown by a margin (pixels).</summary>
    private SKRect DeviceBounds(SKPath path, float margin)
    {
        var box = ToSk(Transform).MapRect(path.Bounds);
        box.Inflate(margin + 1, margin + 1);
        return box;
    }

    private void Touch(SKRect box)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(box.Left)), y0 = Math.Max(0, (int)MathF.Floor(box.Top));
        int x1 = Math.Min(Width, (int)MathF.Ceiling(box.Right)), y1 = Math.Min(Height, (int)MathF.Ceiling(box.Bottom));
        if (x1 <= x0 || y1 <= y0) return;
        if (x0 < touchX0) touchX0 = x0;
        if (y0 < touchY0) touchY0 = y0;
        if (x1 > touchX1) touchX1 = x1;
        if (y1 > touchY1) touchY1 = y1;
    }

    /// <summary>A path in user space (drawn with the transform as the canvas matrix).</summary>
    private static SKPath UserPath(VectorPath path)
    {
        var p = new SKPath { FillType = SKPathFillType.Winding };
        path.AddTo(p, Matrix2D.Identity);
        return p;
    }

    private SKPath DevicePath(VectorPath path)
    {
        var p = new SKPath { FillType = SKPathFillType.Winding };
        path.AddTo(p, Transform);
        return p;
    }

    /// <summary>A Skia paint for a fill: a solid colour, or a gradient shader in user space.</summary>
    private static SKPaint Make(Paint paint)
    {
        var sk = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        switch (paint.Kind)
        {
            case PaintKind.Solid:
                sk.Color = ToSk(paint.Color);
                break;
            case PaintKind.Linear:
                sk.Shader = SKShader.CreateLinearGradient(new SKPoint(paint.x0, paint.y0), new SKPoint(paint.x1, paint.y1),
                    (paint.Ramp ??= Ramp(paint)).Colors, paint.Ramp.Positions, SKShaderTileMode.Clamp);
                break;
            default:
                sk.Shader = SKShader.CreateRadialGradient(new SKPoint(0, 0), 1f, (paint.Ramp ??= Ramp(paint)).Colors, paint.Ramp.Positions, SKShaderTileMode.Clamp,
                    SKMatrix.CreateScaleTranslation(paint.rx, paint.ry, paint.x0, paint.y0));
                break;
        }
        return sk;
    }

    /// <summary>
    /// Straight colours (and their positions) whose straight-colour interpolation, as Skia does it, stays
    /// within a level of the gradient's premultiplied table everywhere: the paint's own stops where they
    /// do (any opaque gradient), else the fewest evenly spaced colours (2, 3, 5, ... 33). A clear stop
    /// takes its neighbour's colour, as premultiplied blending towards it would.
    /// </summary>
    private static Paint.SkiaRamp Ramp(Paint paint)
    {
        var lut = paint.Lut;
        int last = Paint.LutSize - 1;
        var stops = paint.Stops;
        if (stops.Length >= 2)
        {
            int n = stops.Length + (stops[0].At > 0 ? 1 : 0) + (stops[^1].At < 1 ? 1 : 0);
            var c = new float[n * 4];
            var pos = new float[n];
            int k = 0;
            if (stops[0].At > 0) Put(c, pos, k++, 0, stops[0].Color);
            foreach (var st in stops) Put(c, pos, k++, Mathx.Clamp01(st.At), st.Color);
            if (stops[^1].At < 1) Put(c, pos, k++, 1, stops[^1].Color);
            FillClear(c, n);
            if (Fits(lut, c, pos, n)) return new Paint.SkiaRamp(Colors(c, n), pos);
        }
        for (int n = 2; ; n = n * 2 - 1)
        {
            var c = new float[n * 4];
            var pos = new float[n];
            for (int k = 0; k < n; k++)
            {
                int i = (int)MathF.Round(k * last / (float)(n - 1));
                float a = lut[i * 4 + 3], ia = a > 0 ? 1f / a : 0;
                c[k * 4] = lut[i * 4] * ia; c[k * 4 + 1] = lut[i * 4 + 1] * ia; c[k * 4 + 2] = lut[i * 4 + 2] * ia; c[k * 4 + 3] = a;
                pos[k] = k / (float)(n - 1);
            }
            FillClear(c, n);
            if (n >= 33 || Fits(lut, c, pos, n)) return new Paint.SkiaRamp(Colors(c, n), null);
        }
    }

    private static void Put(float[] c, float[] pos, int k, float at, Color color)
    {
        c[k * 4] = color.r; c[k * 4 + 1] = color.g; c[k * 4 + 2] = color.b; c[k * 4 + 3] = color.a;
        pos[k] = at;
    }

    /// <summary>Gives each clear colour the colour of its nearest neighbour that has any alpha.</summary>
    private static void FillClear(float[] c, int n)
    {
        for (int k = 0; k < n; k++)
        {
            if (c[k * 4 + 3] > 0) continue;
            int from = -1;
            for (int d = 1; d < n && from < 0; d++)
            {
                if (k - d >= 0 && c[(k - d) * 4 + 3] > 0) from = k - d;
                else if (k + d < n && c[(k + d) * 4 + 3] > 0) from = k + d;
            }
            if (from < 0) return;
            c[k * 4] = c[from * 4]; c[k * 4 + 1] = c[from * 4 + 1]; c[k * 4 + 2] = c[from * 4 + 2];
        }
    }

    private static bool Fits(float[] lut, float[] c, float[] pos, int n)
    {
        const float tolerance = 1.5f / 255f;
        int last = Paint.LutSize - 1;
        int k = 0;
        for (int i = 0; i <= last; i++)
        {
            float t = i / (float)last;
            while (k < n - 2 && pos[k + 1] < t) k++;
            float span = pos[k + 1] - pos[k];
            float u = span <= 1e-6f ? 1 : Mathx.Clamp01((t - pos[k]) / span);
            float a = c[k * 4 + 3] + (c[k * 4 + 7] - c[k * 4 + 3]) * u;
            for (int ch = 0; ch < 3; ch++)
            {
                float v = (c[k * 4 + ch] + (c[k * 4 + 4 + ch] - c[k * 4 + ch]) * u) * a;
                if (MathF.Abs(v - lut[i * 4 + ch]) > tolerance) return false;
            }
            if (MathF.Abs(a - lut[i * 4 + 3]) > tolerance) return false;
        }
        return true;
    }

    private static SKColor[] Colors(float[] c, int n)
    {
        var colors = new SKColor[n];
        for (int k = 0; k < n; k++)
            colors[k] = new SKColor(ToByte(c[k * 4]), ToByte(c[k * 4 + 1]), ToByte(c[k * 4 + 2]), ToByte(c[k * 4 + 3]));
        return colors;
    }

    private static SKBlendMode ToSk(BlendMode mode) => mode switch
    {
        BlendMode.Atop => SKBlendMode.SrcATop,
        BlendMode.Behind => SKBlendMode.DstOver,
        BlendMode.Erase => SKBlendMode.DstOut,
        _ => SKBlendMode.SrcOver,
    };

    /// <summary>
    /// Runs one drawing call with the current transform, opacity, blend mode and clip. With a mask
    /// clip the call draws into a layer that the mask cuts before it is blended onto the canvas.
    /// </summary>
    private void Draw(SKPaint paint, Action<SKCanvas, SKPaint> draw, SKRect bounds, bool deviceSpace = false)
    {
        Touch(bounds);
        var matrix = deviceSpace ? SKMatrix.Identity : ToSk(Transform);
        if (state.Mask is not { } mask)
        {
            paint.BlendMode = ToSk(Blend);
            if (Opacity < 1) paint.Color = paint.Color.WithAlpha((byte)(paint.Color.Alpha * Opacity + 0.5f));
            canvas.SetMatrix(matrix);
            draw(canvas, paint);
            return;
        }
        using var layer = new SKPaint { BlendMode = ToSk(Blend), Color = new SKColor(255, 255, 255, ToByte(Opacity)) };
        canvas.ResetMatrix();
        canvas.SaveLayer(bounds, layer);
        canvas.SetMatrix(matrix);
        draw(canvas, paint);
        canvas.ResetMatrix();
        using var dstIn = new SKPaint { BlendMode = SKBlendMode.DstIn };
        canvas.DrawImage(mask, 0, 0, dstIn);
        canvas.Restore();
    }
}

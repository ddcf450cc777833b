using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glamourette.Engine;

/// <summary>
/// Draws a render list into a CPU picture (rows from the bottom) the way the desktop draws it
/// on the graphics card, so captures and render textures work headless. Skia rasterises every
/// quad as two triangles (top-left, bottom-left, bottom-right and top-left, bottom-right,
/// top-right) with texture coordinates interpolated across each and shared edges filled once;
/// the texture is sampled by its filter (point or bilinear) and wrap mode at pixel centres; hue
/// turn, greyscale, solid colouring and tint are colour matrices; sprite mask sets (a shape
/// covers the pixels where its texture's alpha is above its cut-off) are a small shader; clip
/// rectangles are canvas clips. Blending matches the card's: colour over what is below by the
/// source alpha with alpha added as one minus the source alpha of the destination (the
/// picture's stored values are blended as they stand, so the source arrives as colour times
/// alpha), or additive (colour times alpha added, alpha squared added).
/// Text runs are drawn in the list's order too, their glyphs rasterised by Skia from the run's font
/// (<see cref="SoftwareText"/>).
/// </summary>
public sealed class SoftwareRasterizer
{
    private const float MaxCoordinate = 4_000_000f;

    /// <summary>
    /// One triangle of a quad drawn by hand: for masked items (which read the mask where each pixel
    /// lies) and quads whose texture coordinates do not span a triangle. It is handed the affine map
    /// from picture pixels to texture coordinates, and reads the texture's stored values as they are.
    /// </summary>
    private const string TriangleShader = """
        uniform shader tex;
        uniform shader mask;
        uniform float2 texSize;
        uniform float3 uRow;
        uniform float3 vRow;
        uniform half4 tint;
        uniform half grey;
        uniform half solid;
        uniform half hue;
        uniform half hueCos;
        uniform half hueSin;
        uniform half maskMode;
        uniform half additive;

        half4 main(float2 p) {
            if (maskMode > 0.5) {
                bool inside = mask.eval(p).a > 0.5;
                if (inside != (maskMode < 1.5)) {
                    return half4(0);
                }
            }
            float2 uv = float2(dot(uRow, float3(p, 1)), dot(vRow, float3(p, 1)));
            half4 c = tex.eval(uv * texSize);
            half3 rgb = c.rgb;
            if (hue > 0.5) {
                const half k = 0.57735027;
                half mean = (rgb.r + rgb.g + rgb.b) / 3 * (1 - hueCos);
                rgb = saturate(half3(
                    rgb.r * hueCos + k * (rgb.b - rgb.g) * hueSin + mean,
                    rgb.g * hueCos + k * (rgb.r - rgb.b) * hueSin + mean,
                    rgb.b * hueCos + k * (rgb.g - rgb.r) * hueSin + mean));
            }
            if (solid > 0.5) {
                rgb = tint.rgb;
            } else {
                if (grey > 0.5) {
                    rgb = half3(dot(rgb, half3(0.299, 0.587, 0.114)));
                }
                rgb *= tint.rgb;
            }
            rgb = saturate(rgb);
            half a = saturate(c.a * tint.a);
            return half4(rgb * a, additive > 0.5 ? a * a : a);
        }
        """;

    /// <summary>A mask shape's triangle: covered pixels whose texel alpha is above the cut-off.</summary>
    private const string MaskShapeShader = """
        uniform shader tex;
        uniform float2 texSize;
        uniform float3 uRow;
        uniform float3 vRow;
        uniform half cutoff;

        half4 main(float2 p) {
            float2 uv = float2(dot(uRow, float3(p, 1)), dot(vRow, float3(p, 1)));
            return tex.eval(uv * texSize).a > cutoff ? half4(1) : half4(0);
        }
        """;

    /// <summary>Additive blending over the stored values: colour times alpha added, alpha squared added.</summary>
    private const string AddBlender = """
        half4 main(half4 src, half4 dst) {
            return saturate(half4(dst.rgb + src.rgb, dst.a + src.a * src.a));
        }
        """;

    private static readonly Lazy<SKRuntimeEffect> TriangleEffect = new(() => Compile(TriangleShader, blender: false));
    private static readonly Lazy<SKRuntimeEffect> MaskShapeEffect = new(() => Compile(MaskShapeShader, blender: false));
    private static readonly Lazy<SKBlender> Add = new(() => Compile(AddBlender, blender: true).ToBlender());
    private static readonly SKShader White = SKShader.CreateColor(SKColors.White);

    private static SKRuntimeEffect Compile(string sksl, bool blender)
    {
        string? errors;
        var effect = blender ? SKRuntimeEffect.CreateBlender(sksl, out errors) : SKRuntimeEffect.CreateShader(sksl, out errors);
        return effect ?? throw new InvalidOperationException("a software drawing shader does not compile: " + errors);
    }

    /// <summary>Textures wrapped for Skia while one list is drawn: the pinned pixels and their shaders.</summary>
    private readonly Dictionary<(Texture2D, bool point, bool repeat, bool stored), SKShader> shaders = new();
    private readonly Dictionary<Color32[], GCHandle> pins = new(ReferenceEqualityComparer.Instance);
    private readonly List<IDisposable> wrapped = new();
    private SKBitmap? maskBitmap;
    private SKShader? maskShader;
    private int maskSet = -1;
    private RenderList? maskOwner;
    private readonly SKPoint[] corners = new SKPoint[6];
    private readonly SKPoint[] coords = new SKPoint[6];
    private readonly float[] matrix = new float[20];

    /// <summary>The hand-drawn triangles' inputs, set again for each (they own none of the shaders they are handed).</summary>
    private SKRuntimeShaderBuilder? triangleInputs, maskInputs;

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
        if (width <= 0 || height <= 0) return;
        if (target.Length < width * height) throw new ArgumentException("the picture is smaller than its size");
        RectInt view = (viewport ?? new RectInt(0, 0, width, height)).Intersect(new RectInt(0, 0, width, height));
        if (view.IsEmpty) return;
        maskSet = -1;
        maskOwner = null;
        var pinned = GCHandle.Alloc(target, GCHandleType.Pinned);
        try
        {
            // rows from the bottom in memory are Skia's rows from the top, so the list's y is the row as it stands;
            // the stored values are declared premultiplied so that Skia blends them as they are, as the card does
            var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
            using var surface = SKSurface.Create(info, pinned.AddrOfPinnedObject(), width * 4)
                ?? throw new InvalidOperationException("Skia could not wrap a picture of " + width + " x " + height);
            var canvas = surface.Canvas;
            var items = list.Items;
            int first = SkipsCovered ? LastCover(items, view) : 0;
            Drawn = 0;
            for (int i = first; i < items.Count; i++)
            {
                DrawItem d = items[i];
                if (d.Kind != DrawKind.Quad && d.Kind != DrawKind.Text) continue;
                RectInt box = ClipBox(d.Clip, view);
                if (box.IsEmpty) continue;
                if (d.Kind == DrawKind.Text)
                {
                    Drawn++;
                    SoftwareText.Draw(in d, target, width, height, box);
                    continue;
                }
                if (!Reachable(in d)) continue;
                if (SkipsCovered && !Shown(in d, ref box)) continue;
                Drawn++;
                canvas.Save();
                canvas.ClipRect(new SKRect(box.xMin, box.yMin, box.xMax, box.yMax));
                if (d.MaskSet > 0 && d.MaskMode != SpriteMaskInteraction.None)
                    ByHand(canvas, in d, MaskOf(list, d.MaskSet, width, height));
                else if (!Quad(canvas, in d))
                    ByHand(canvas, in d, null);
                canvas.Restore();
            }
        }
        finally
        {
            Release();
            ownBounds.Clear();
            pinned.Free();
            maskOwner = null;
        }
    }

    /// <summary>
    /// Whether work that changes no pixel is left out (the same pixels either way): items wholly
    /// hidden under an opaque quad that covers the whole view, and the parts of a quad where its
    /// texture is wholly transparent. Finding them reads the textures' alpha, which pays for a
    /// full frame's one-off drawing (a capture) but not for a picture drawn every frame.
    /// </summary>
    internal bool SkipsCovered { get; init; }

    /// <summary>Quads and texts drawn by the last <see cref="Draw"/> (not those under an opaque cover, nor a quad with nothing to show in the view).</summary>
    internal int Drawn { get; private set; }

    /// <summary>
    /// The last item that paints every pixel of the view opaquely, whatever is below it (0 when
    /// none does): an upright quad reaching each side of the view (every pixel centre inside it), drawn over what is
    /// below (not added, not masked, not clipped inside the view) at full alpha, untextured or with
    /// a texture whose every texel is opaque. Its pixels do not depend on what was drawn before it.
    /// </summary>
    private static int LastCover(List<DrawItem> items, RectInt view)
    {
        for (int i = items.Count - 1; i > 0; i--)
        {
            DrawItem d = items[i];
            if (d.Kind != DrawKind.Quad || d.Tint.a < 1f || (d.Effects & DrawEffects.Additive) != 0) continue;
            if (d.MaskSet > 0 && d.MaskMode != SpriteMaskInteraction.None) continue;
            if (d.Clip is not null && !ClipBox(d.Clip, view).Equals(view)) continue;
            if (!Upright(in d, out float x0, out float y0, out float x1, out float y1)) continue;
            if (x0 > view.xMin || y0 > view.yMin || x1 < view.xMax || y1 < view.yMax) continue;
            Texture2D? tex = TextureOf(in d);
            if (tex is not null && (SpansNoArea(in d, tex) || !AllOpaque(tex.Pixels, tex.width * tex.height))) continue;
            return i;
        }
        return 0;
    }

    /// <summary>
    /// Textures' see-through margins while one list is drawn (shared by the bands drawing it): the
    /// texels outside a texture's box are wholly transparent.
    /// </summary>
    internal ConcurrentDictionary<Color32[], RectInt>? SharedBounds { get; set; }

    private readonly Dictionary<Color32[], RectInt> ownBounds = new(ReferenceEqualityComparer.Instance);

    /// <summary>
    /// Cuts the box to the part of an upright quad where its texture has any texel that is not
    /// wholly transparent (with a margin of two texels and two pixels, beyond what sampling reaches):
    /// elsewhere the quad draws nothing at all, however it is coloured or blended. False when
    /// nothing of it is left.
    /// </summary>
    private bool Shown(in DrawItem d, ref RectInt box)
    {
        Texture2D? tex = TextureOf(in d);
        if (tex is null || d.CornerUv || tex.wrapMode == WrapMode.Repeat) return true;
        if (!(d.P0.y == d.P1.y && d.P1.x == d.P2.x && d.P2.y == d.P3.y && d.P3.x == d.P0.x)) return true;
        Rect uv = d.Uv;
        if (uv.width == 0 || uv.height == 0 || d.P1.x == d.P0.x || d.P3.y == d.P0.y) return true;
        int tw = tex.width, th = tex.height;
        RectInt solid = BoundsOf(tex.Pixels, tw, th);
        if (solid.IsEmpty) return false;
        if (solid.xMin == 0 && solid.yMin == 0 && solid.xMax == tw && solid.yMax == th) return true;
        // texel columns and rows kept, open-ended where they reach the texture's edge (clamped sampling repeats it)
        double u0 = solid.xMin == 0 ? double.NegativeInfinity : solid.xMin - 2.0, u1 = solid.xMax == tw ? double.PositiveInfinity : solid.xMax + 2.0;
        double v0 = solid.yMin == 0 ? double.NegativeInfinity : solid.yMin - 2.0, v1 = solid.yMax == th ? double.PositiveInfinity : solid.yMax + 2.0;
        // screen x = P0.x + (u / tw - uv.x) / uv.width * (P1.x - P0.x), and y the same along P0 to P3
        (double xa, double xb) = Along(u0, u1, tw, uv.x, uv.width, d.P0.x, d.P1.x);
        (double ya, double yb) = Along(v0, v1, th, uv.y, uv.height, d.P0.y, d.P3.y);
        int x0 = Clamp(Math.Floor(xa) - 2), x1 = Clamp(Math.Ceiling(xb) + 2);
        int y0 = Clamp(Math.Floor(ya) - 2), y1 = Clamp(Math.Ceiling(yb) + 2);
        box = box.Intersect(RectInt.MinMax(x0, y0, Math.Max(x0, x1), Math.Max(y0, y1)));
        return !box.IsEmpty;
    }

    private static int Clamp(double v) => (int)Math.Clamp(v, -MaxCoordinate, MaxCoordinate);

    /// <summary>The screen span of the texel span [t0, t1] on a side from p0 (at uv start) to p1 (at its end).</summary>
    private static (double, double) Along(double t0, double t1, int size, float start, float extent, float p0, float p1)
    {
        double k = (p1 - (double)p0) / extent;
        double a = double.IsNegativeInfinity(t0) ? (k > 0 ? double.NegativeInfinity : double.PositiveInfinity) : p0 + (t0 / size - start) * k;
        double b = double.IsPositiveInfinity(t1) ? (k > 0 ? double.PositiveInfinity : double.NegativeInfinity) : p0 + (t1 / size - start) * k;
        return a <= b ? (a, b) : (b, a);
    }

    /// <summary>The smallest box holding every texel that is not wholly transparent (empty when none is).</summary>
    private RectInt BoundsOf(Color32[] pixels, int w, int h)
    {
        if (SharedBounds is { } shared) return shared.GetOrAdd(pixels, p => Measure(p, w, h));
        if (!ownBounds.TryGetValue(pixels, out RectInt b)) ownBounds[pixels] = b = Measure(pixels, w, h);
        return b;
    }

    private static RectInt Measure(Color32[] pixels, int w, int h) =>
        VisibleQuad.Bounds(pixels, w, 0, 0, w, Math.Min(h, pixels.Length / w));

    /// <summary>Whether the quad is an upright rectangle on the screen (either corner order), and its sides.</summary>
    private static bool Upright(in DrawItem d, out float x0, out float y0, out float x1, out float y1)
    {
        x0 = MathF.Min(d.P0.x, d.P2.x); x1 = MathF.Max(d.P0.x, d.P2.x);
        y0 = MathF.Min(d.P0.y, d.P2.y); y1 = MathF.Max(d.P0.y, d.P2.y);
        bool along = d.P0.y == d.P1.y && d.P1.x == d.P2.x && d.P2.y == d.P3.y && d.P3.x == d.P0.x;
        bool across = d.P0.x == d.P1.x && d.P1.y == d.P2.y && d.P2.x == d.P3.x && d.P3.y == d.P0.y;
        return (along || across) && float.IsFinite(x0) && float.IsFinite(x1) && float.IsFinite(y0) && float.IsFinite(y1);
    }

    /// <summary>Whether either triangle's texture coordinates enclose no area (such a quad is drawn by hand).</summary>
    private static bool SpansNoArea(in DrawItem d, Texture2D tex)
    {
        UvOf(in d, out var t0, out var t1, out var t2, out var t3);
        return FlatUv(t3, t0, t1, tex) || FlatUv(t3, t1, t2, tex);
    }

    private static bool FlatUv(Vector2 a, Vector2 b, Vector2 c, Texture2D tex)
    {
        // as the drawing tests it, in texels
        float w = tex.width, h = tex.height;
        float ax = a.x * w, ay = a.y * h, bx = b.x * w, by = b.y * h, cx = c.x * w, cy = c.y * h;
        double area = ((double)bx - ax) * ((double)cy - ay) - ((double)by - ay) * ((double)cx - ax);
        return Math.Abs(area) < 1e-6;
    }

    /// <summary>Whether the first n pixels all have full alpha.</summary>
    // vector code is not compiled ahead: compiled optimised at once instead of first running unoptimised
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static bool AllOpaque(Color32[] pixels, int n)
    {
        ReadOnlySpan<uint> words = MemoryMarshal.Cast<Color32, uint>(pixels.AsSpan(0, Math.Min(n, pixels.Length)));
        const uint Alpha = 0xFF000000u;
        int i = 0;
        if (System.Numerics.Vector.IsHardwareAccelerated)
        {
            var mask = new System.Numerics.Vector<uint>(Alpha);
            int step = System.Numerics.Vector<uint>.Count;
            for (; i + step <= words.Length; i += step)
                if (!System.Numerics.Vector.EqualsAll(new System.Numerics.Vector<uint>(words.Slice(i, step)) & mask, mask)) return false;
        }
        for (; i < words.Length; i++)
            if ((words[i] & Alpha) != Alpha) return false;
        return true;
    }

    private void Release()
    {
        // the inputs keep no texture that is about to be let go
        if (triangleInputs is not null)
        {
            triangleInputs.Children["tex"] = White;
            triangleInputs.Children["mask"] = White;
        }
        if (maskInputs is not null) maskInputs.Children["tex"] = White;
        foreach (var s in shaders.Values) s.Dispose();
        shaders.Clear();
        foreach (var w in wrapped) w.Dispose();
        wrapped.Clear();
        foreach (var h in pins.Values) h.Free();
        pins.Clear();
    }

    private static RectInt ClipBox(Rect? clip, RectInt view)
    {
        if (clip is not { } c) return view;
        int x0 = (int)MathF.Floor(c.xMin), y0 = (int)MathF.Floor(c.yMin);
        int x1 = (int)MathF.Ceiling(c.xMax), y1 = (int)MathF.Ceiling(c.yMax);
        return RectInt.MinMax(x0, y0, Math.Max(x0, x1), Math.Max(y0, y1)).Intersect(view);
    }

    /// <summary>Whether every corner is a number within reach (far beyond any picture the rasteriser's fixed-point edges would overflow).</summary>
    private static bool Reachable(in DrawItem d) =>
        Reach(d.P0) < MaxCoordinate && Reach(d.P1) < MaxCoordinate && Reach(d.P2) < MaxCoordinate && Reach(d.P3) < MaxCoordinate;

    private static float Reach(Vector2 p) => MathF.Max(MathF.Abs(p.x), MathF.Abs(p.y));

    private static void UvOf(in DrawItem d, out Vector2 t0, out Vector2 t1, out Vector2 t2, out Vector2 t3)
    {
        if (d.CornerUv) { t0 = d.T0; t1 = d.T1; t2 = d.T2; t3 = d.T3; return; }
        Rect uv = d.Uv;
        t0 = new Vector2(uv.x, uv.y);
        t1 = new Vector2(uv.x + uv.width, uv.y);
        t2 = new Vector2(uv.x + uv.width, uv.y + uv.height);
        t3 = new Vector2(uv.x, uv.y + uv.height);
    }

    private static Texture2D? TextureOf(in DrawItem d) => d.Texture is { } t && EngineObject.Alive(t) ? t : null;

    /// <summary>
    /// The texture as a Skia shader in its own pixel space, its pixels pinned until the list is
    /// drawn: straight alpha for Skia's own sampling, or the stored values as they stand for the
    /// hand-drawn triangles.
    /// </summary>
    private SKShader TextureShader(Texture2D t, bool stored)
    {
        bool point = t.filterMode == FilterMode.Point, repeat = t.wrapMode == WrapMode.Repeat;
        if (shaders.TryGetValue((t, point, repeat, stored), out var known)) return known;
        Color32[] pixels = t.Pixels;
        if (!pins.TryGetValue(pixels, out var pin)) pins[pixels] = pin = GCHandle.Alloc(pixels, GCHandleType.Pinned);
        var info = new SKImageInfo(t.width, t.height, SKColorType.Rgba8888, stored ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        var image = SKImage.FromPixels(info, pin.AddrOfPinnedObject(), t.width * 4)
            ?? throw new InvalidOperationException("Skia could not wrap a texture of " + t.width + " x " + t.height);
        wrapped.Add(image);
        var tile = repeat ? SKShaderTileMode.Repeat : SKShaderTileMode.Clamp;
        var shader = image.ToShader(tile, tile, new SKSamplingOptions(point ? SKFilterMode.Nearest : SKFilterMode.Linear));
        shaders[(t, point, repeat, stored)] = shader;
        return shader;
    }

    /// <summary>
    /// A quad through Skia's own vertex drawing, texture shader and colour matrices; false when
    /// its texture coordinates do not span a triangle (Skia would leave it out).
    /// </summary>
    private bool Quad(SKCanvas canvas, in DrawItem d)
    {
        UvOf(in d, out var t0, out var t1, out var t2, out var t3);
        Texture2D? tex = TextureOf(in d);
        float sw = tex?.width ?? 1, sh = tex?.height ?? 1;
        Corner(0, d.P3, t3, sw, sh); Corner(1, d.P0, t0, sw, sh); Corner(2, d.P1, t1, sw, sh);
        Corner(3, d.P3, t3, sw, sh); Corner(4, d.P1, t1, sw, sh); Corner(5, d.P2, t2, sw, sh);
        if (tex is null) Array.Copy(corners, coords, 6);
        else if (Flat(0) || Flat(3)) return false;
        using var filter = Filter(in d);
        using var paint = new SKPaint { Shader = tex is null ? White : TextureShader(tex, stored: false), ColorFilter = filter };
        if ((d.Effects & DrawEffects.Additive) != 0) paint.Blender = Add.Value;
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, corners, coords, null);
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
        return true;
    }

    /// <summary>Whether the texture coordinates of a triangle (from corner k) enclose no area.</summary>
    private bool Flat(int k)
    {
        SKPoint a = coords[k], b = coords[k + 1], c = coords[k + 2];
        double area = ((double)b.X - a.X) * ((double)c.Y - a.Y) - ((double)b.Y - a.Y) * ((double)c.X - a.X);
        return Math.Abs(area) < 1e-6;
    }

    private void Corner(int i, Vector2 p, Vector2 uv, float w, float h)
    {
        corners[i] = new SKPoint(p.x, p.y);
        coords[i] = new SKPoint(uv.x * w, uv.y * h);
    }

    /// <summary>
    /// The item's colouring as colour matrices over straight colour: the hue turn first (clamped),
    /// then greyscale or solid colour, times the tint. Null when the item is drawn as sampled.
    /// </summary>
    private SKColorFilter? Filter(in DrawItem d)
    {
        Color tint = d.Tint;
        bool grey = (d.Effects & DrawEffects.Greyscale) != 0, solid = (d.Effects & DrawEffects.Solid) != 0;
        bool hue = (d.Effects & DrawEffects.HueShift) != 0 && d.HueShift != 0;
        SKColorFilter? turn = null;
        if (hue)
        {
            float a = d.HueShift * Mathx.Deg2Rad, cos = MathF.Cos(a), sin = MathF.Sin(a);
            const float k = 0.57735027f;
            float m = (1f - cos) / 3f, ks = k * sin;
            Array.Clear(matrix);
            // r' = r cos + k (b - g) sin + mean (1 - cos), and the same turned for g and b
            matrix[0] = cos + m; matrix[1] = m - ks; matrix[2] = m + ks;
            matrix[5] = m + ks; matrix[6] = cos + m; matrix[7] = m - ks;
            matrix[10] = m - ks; matrix[11] = m + ks; matrix[12] = cos + m;
            matrix[18] = 1;
            turn = SKColorFilter.CreateColorMatrix(matrix);
        }
        if (!grey && !solid && tint.r == 1 && tint.g == 1 && tint.b == 1 && tint.a == 1) return turn;
        Array.Clear(matrix);
        if (solid)
        {
            matrix[4] = tint.r; matrix[9] = tint.g; matrix[14] = tint.b;
        }
        else if (grey)
        {
            for (int row = 0; row < 3; row++)
            {
                float t = row == 0 ? tint.r : row == 1 ? tint.g : tint.b;
                matrix[row * 5] = 0.299f * t; matrix[row * 5 + 1] = 0.587f * t; matrix[row * 5 + 2] = 0.114f * t;
            }
        }
        else
        {
            matrix[0] = tint.r; matrix[6] = tint.g; matrix[12] = tint.b;
        }
        matrix[18] = tint.a;
        var colour = SKColorFilter.CreateColorMatrix(matrix);
        if (turn is null) return colour;
        var both = SKColorFilter.CreateCompose(colour, turn);
        colour.Dispose();
        turn.Dispose();
        return both;
    }

    /// <summary>The union of a mask set's shapes as coverage over the picture (drawn once per set and list).</summary>
    private SKShader MaskOf(RenderList list, int set, int width, int height)
    {
        if (set == maskSet && ReferenceEquals(list, maskOwner) && maskShader is not null) return maskShader;
        maskSet = set;
        maskOwner = list;
        if (maskBitmap is null || maskBitmap.Width != width || maskBitmap.Height != height)
        {
            maskShader?.Dispose();
            maskShader = null;
            maskBitmap?.Dispose();
            maskBitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Alpha8, SKAlphaType.Premul));
        }
        maskBitmap.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(maskBitmap))
        {
            var whole = new RectInt(0, 0, width, height);
            var inputs = maskInputs ??= new SKRuntimeShaderBuilder(MaskShapeEffect.Value);
            foreach (ref readonly DrawItem shape in list.ShapesOf(set))
            {
                RectInt box = ClipBox(shape.Clip, whole);
                if (box.IsEmpty || !Reachable(in shape)) continue;
                Texture2D? tex = TextureOf(in shape);
                inputs.Children["tex"] = tex is null ? White : TextureShader(tex, stored: true);
                inputs.Uniforms["texSize"] = tex is null ? new[] { 1f, 1f } : new float[] { tex.width, tex.height };
                inputs.Uniforms["cutoff"] = shape.AlphaCutoff;
                canvas.Save();
                canvas.ClipRect(new SKRect(box.xMin, box.yMin, box.xMax, box.yMax));
                Triangles(canvas, inputs, null, in shape);
                canvas.Restore();
            }
        }
        maskShader?.Dispose();
        maskShader = maskBitmap.ToShader(SKShaderTileMode.Decal, SKShaderTileMode.Decal, new SKSamplingOptions(SKFilterMode.Nearest));
        return maskShader;
    }

    /// <summary>A quad drawn a triangle at a time by the hand-drawn shader (masked items and flat texture coordinates).</summary>
    private void ByHand(SKCanvas canvas, in DrawItem d, SKShader? mask)
    {
        Texture2D? tex = TextureOf(in d);
        var inputs = triangleInputs ??= new SKRuntimeShaderBuilder(TriangleEffect.Value);
        inputs.Children["tex"] = tex is null ? White : TextureShader(tex, stored: true);
        inputs.Children["mask"] = mask ?? White;
        inputs.Uniforms["texSize"] = tex is null ? new[] { 1f, 1f } : new float[] { tex.width, tex.height };
        inputs.Uniforms["tint"] = new[] { d.Tint.r, d.Tint.g, d.Tint.b, d.Tint.a };
        bool hue = (d.Effects & DrawEffects.HueShift) != 0 && d.HueShift != 0;
        float turn = d.HueShift * Mathx.Deg2Rad;
        inputs.Uniforms["grey"] = (d.Effects & DrawEffects.Greyscale) != 0 ? 1f : 0f;
        inputs.Uniforms["solid"] = (d.Effects & DrawEffects.Solid) != 0 ? 1f : 0f;
        inputs.Uniforms["hue"] = hue ? 1f : 0f;
        inputs.Uniforms["hueCos"] = hue ? MathF.Cos(turn) : 1f;
        inputs.Uniforms["hueSin"] = hue ? MathF.Sin(turn) : 0f;
        inputs.Uniforms["maskMode"] = mask is null ? 0f : d.MaskMode == SpriteMaskInteraction.VisibleInsideMask ? 1f : 2f;
        bool additive = (d.Effects & DrawEffects.Additive) != 0;
        inputs.Uniforms["additive"] = additive ? 1f : 0f;
        Triangles(canvas, inputs, additive ? Add.Value : null, in d);
    }

    private void Triangles(SKCanvas canvas, SKRuntimeShaderBuilder inputs, SKBlender? blender, in DrawItem d)
    {
        UvOf(in d, out var t0, out var t1, out var t2, out var t3);
        Triangle(canvas, inputs, blender, d.P3, t3, d.P0, t0, d.P1, t1);
        Triangle(canvas, inputs, blender, d.P3, t3, d.P1, t1, d.P2, t2);
    }

    /// <summary>One triangle, its shader handed the affine map from picture pixels to texture coordinates.</summary>
    private void Triangle(SKCanvas canvas, SKRuntimeShaderBuilder inputs, SKBlender? blender,
        Vector2 a, Vector2 ta, Vector2 b, Vector2 tb, Vector2 c, Vector2 tc)
    {
        double e1x = b.x - a.x, e1y = b.y - a.y, e2x = c.x - a.x, e2y = c.y - a.y;
        double det = e1x * e2y - e1y * e2x;
        if (det == 0 || !double.IsFinite(det)) return;
        // uv = ta + (tb - ta) s + (tc - ta) r, where p - a = e1 s + e2 r
        double sx = e2y / det, sy = -e2x / det, rx = -e1y / det, ry = e1x / det;
        double du1 = tb.x - ta.x, du2 = tc.x - ta.x, dv1 = tb.y - ta.y, dv2 = tc.y - ta.y;
        double ux = du1 * sx + du2 * rx, uy = du1 * sy + du2 * ry;
        double vx = dv1 * sx + dv2 * rx, vy = dv1 * sy + dv2 * ry;
        inputs.Uniforms["uRow"] = new[] { (float)ux, (float)uy, (float)(ta.x - ux * a.x - uy * a.y) };
        inputs.Uniforms["vRow"] = new[] { (float)vx, (float)vy, (float)(ta.y - vx * a.x - vy * a.y) };
        var points = new[] { new SKPoint(a.x, a.y), new SKPoint(b.x, b.y), new SKPoint(c.x, c.y) };
        using var shader = inputs.Build();
        using var vertices = SKVertices.CreateCopy(SKVertexMode.Triangles, points, null, null);
        using var paint = new SKPaint { Shader = shader, Blender = blender };
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, paint);
    }
}

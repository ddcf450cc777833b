using System.Collections.Concurrent;
using SkiaSharp;

namespace Glamourette.Engine;

/// <summary>
/// Text for the software path (captures and render textures drawn headless): each run's glyphs are
/// rasterised by Skia from the run's font file at the size the layout used, then blended into the
/// picture with the run's colour and clip, as the desktop draws them in the window.
/// </summary>
internal static class SoftwareText
{
    private static readonly ConcurrentDictionary<string, SKTypeface?> Typefaces = new(StringComparer.Ordinal);

    /// <summary>The face for a run, or null when it has no font file (the metrics-only fallback).</summary>
    private static SKTypeface? FaceOf(in DrawItem d)
    {
        string? path = d.Font is { } f && EngineObject.Alive(f) ? f.Path : null;
        if ((d.Style & FontStyle.Bold) != 0 && Font.DefaultBold is { Path: { } bold } && (path is null || path == Font.Default.Path)) path = bold;
        path ??= Font.Default.Path;
        if (path is null) return null;
        return Typefaces.GetOrAdd(path, p => File.Exists(p) ? SKTypeface.FromFile(p) : null);
    }

    /// <summary>Draws a text item into a bottom-up picture, within a box of it (picture pixels, y up).</summary>
    public static void Draw(in DrawItem d, Color32[] px, int width, int height, RectInt box)
    {
        if (string.IsNullOrEmpty(d.Text) || d.Tint.a <= 0) return;
        var face = FaceOf(in d);
        float em = d.FontSize > 0 ? d.FontSize : d.PixelHeight;
        if (face is null || em <= 0) return;
        using var font = new SKFont(face, em) { Edging = SKFontEdging.Antialias, Subpixel = true };
        var m = font.Metrics;
        float lineHeight = m.Descent - m.Ascent;
        // where the first baseline starts, top-down; runs without one start at their top-left corner
        bool hasBaseline = d.Baseline != default;
        float bx = hasBaseline ? d.Baseline.x : d.P3.x;
        float by = hasBaseline ? height - d.Baseline.y : height - d.P3.y - m.Ascent;
        string[] lines = d.Text.Split('\n');
        float widest = 0;
        foreach (var line in lines) widest = MathF.Max(widest, font.MeasureText(line));
        // the run's direction (a turned label), from its box; a run given by its corner alone is level
        Vector2 along = d.P2 - d.P3;
        bool boxed = along.sqrMagnitude > 1e-6f && (d.P1 - d.P0 - along).sqrMagnitude < 1e-2f;
        float degrees = boxed ? -MathF.Atan2(along.y, along.x) * (180f / MathF.PI) : 0;
        float reach = widest + lineHeight * lines.Length + 4;
        int x0 = (int)MathF.Floor(bx - reach), x1 = (int)MathF.Ceiling(bx + reach);
        int y0 = (int)MathF.Floor(by - reach), y1 = (int)MathF.Ceiling(by + reach);
        if (MathF.Abs(degrees) < 0.01f)
        {
            x0 = (int)MathF.Floor(bx) - 2; x1 = (int)MathF.Ceiling(bx + widest) + 2;
            y0 = (int)MathF.Floor(by + m.Ascent) - 2; y1 = (int)MathF.Ceiling(by + m.Descent + lineHeight * (lines.Length - 1)) + 2;
        }
        // the box in top-down rows
        int cx0 = Math.Max(x0, box.xMin), cx1 = Math.Min(x1, box.xMax);
        int cy0 = Math.Max(y0, height - box.yMax), cy1 = Math.Min(y1, height - box.yMin);
        if (cx1 <= cx0 || cy1 <= cy0) return;
        int w = cx1 - cx0, h = cy1 - cy0;
        using var coverage = new SKBitmap(new SKImageInfo(w, h, SKColorType.Alpha8, SKAlphaType.Premul));
        coverage.Erase(SKColors.Transparent);
        using (var canvas = new SKCanvas(coverage))
        using (var paint = new SKPaint { Color = SKColors.White, IsAntialias = true })
        {
            canvas.Translate(-cx0, -cy0);
            if (degrees != 0) canvas.RotateDegrees(degrees, bx, by);
            for (int i = 0; i < lines.Length; i++)
                canvas.DrawText(lines[i], bx, by + i * lineHeight, SKTextAlign.Left, font, paint);
        }
        Blend(coverage.GetPixelSpan(), w, h, cx0, cy0, d.Tint, px, width, height);
    }

    /// <summary>The run's colour over the picture through the glyph coverage (alpha blending, as quads blend).</summary>
    private static void Blend(ReadOnlySpan<byte> coverage, int w, int h, int left, int top, Color tint, Color32[] px, int width, int height)
    {
        float cr = Mathx.Clamp01(tint.r), cg = Mathx.Clamp01(tint.g), cb = Mathx.Clamp01(tint.b), a = Mathx.Clamp01(tint.a);
        const float k255 = 1f / 255f;
        for (int y = 0; y < h; y++)
        {
            int row = (height - 1 - (top + y)) * width + left;
            for (int x = 0; x < w; x++)
            {
                byte c = coverage[y * w + x];
                if (c == 0) continue;
                float ca = c * k255 * a, keep = 1f - ca;
                ref Color32 dst = ref px[row + x];
                dst = new Color32(
                    ToByte(cr * ca + dst.r * k255 * keep), ToByte(cg * ca + dst.g * k255 * keep),
                    ToByte(cb * ca + dst.b * k255 * keep), ToByte(ca + dst.a * k255 * keep));
            }
        }
    }

    private static byte ToByte(float v) => v <= 0f ? (byte)0 : v >= 1f ? (byte)255 : (byte)(v * 255f + 0.5f);
}

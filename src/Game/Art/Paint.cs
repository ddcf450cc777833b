using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// What a shape is filled with: a solid colour, or a linear or radial gradient given in the
/// same (y-down) coordinates as the shape, so gradients follow the canvas transform.
/// Gradients interpolate premultiplied colours (no dark fringes towards transparent stops).
/// </summary>
public sealed class Paint
{
    internal const int LutSize = 256;

    private Paint(PaintKind kind) { Kind = kind; }

    public PaintKind Kind { get; }

    /// <summary>The colour of a solid paint.</summary>
    public Color Color { get; private init; }

    // Linear: from (x0,y0) to (x1,y1). Radial: centre (x0,y0), radii (rx,ry).
    internal float x0, y0, x1, y1, rx, ry;

    /// <summary>Premultiplied r,g,b,a for t = i / (LutSize - 1).</summary>
    internal float[] Lut { get; private init; } = Array.Empty<float>();

    /// <summary>The stops, by position (empty for a solid paint).</summary>
    internal GradientStop[] Stops { get; private init; } = Array.Empty<GradientStop>();

    /// <summary>The canvas's colour ramp for this gradient, made on first use (the same from any thread).</summary>
    internal SkiaRamp? Ramp;

    internal sealed record SkiaRamp(SkiaSharp.SKColor[] Colors, float[]? Positions);

    public static Paint Solid(Color c) => new(PaintKind.Solid) { Color = c };

    public static implicit operator Paint(Color c) => Solid(c);

    public static Paint Linear(float x0, float y0, float x1, float y1, Color from, Color to) =>
        Linear(x0, y0, x1, y1, new GradientStop(0, from), new GradientStop(1, to));

    public static Paint Linear(float x0, float y0, float x1, float y1, params GradientStop[] stops) =>
        new(PaintKind.Linear) { x0 = x0, y0 = y0, x1 = x1, y1 = y1, Stops = Sorted(stops), Lut = BuildLut(stops) };

    /// <summary>A vertical gradient from <paramref name="top"/> (at y0) to <paramref name="bottom"/> (at y1).</summary>
    public static Paint Vertical(float y0, float y1, Color top, Color bottom) => Linear(0, y0, 0, y1, top, bottom);

    public static Paint Radial(float cx, float cy, float r, Color inner, Color outer) =>
        Radial(cx, cy, r, r, new GradientStop(0, inner), new GradientStop(1, outer));

    public static Paint Radial(float cx, float cy, float rx, float ry, params GradientStop[] stops) =>
        new(PaintKind.Radial) { x0 = cx, y0 = cy, rx = MathF.Max(rx, 1e-3f), ry = MathF.Max(ry, 1e-3f), Stops = Sorted(stops), Lut = BuildLut(stops) };

    private static GradientStop[] Sorted(GradientStop[] stops) => stops.OrderBy(s => s.At).ToArray();

    private static float[] BuildLut(GradientStop[] stops)
    {
        if (stops.Length == 0) throw new ArgumentException("a gradient needs at least one stop", nameof(stops));
        var sorted = stops.OrderBy(s => s.At).ToArray();
        var lut = new float[LutSize * 4];
        int k = 0;
        for (int i = 0; i < LutSize; i++)
        {
            float t = i / (float)(LutSize - 1);
            while (k < sorted.Length - 1 && sorted[k + 1].At < t) k++;
            Color c;
            if (t <= sorted[0].At) c = sorted[0].Color;
            else if (k >= sorted.Length - 1) c = sorted[^1].Color;
            else
            {
                var a = sorted[k];
                var b = sorted[k + 1];
                float span = b.At - a.At;
                float u = span <= 1e-6f ? 1 : (t - a.At) / span;
                // premultiplied interpolation
                float aa = a.Color.a + (b.Color.a - a.Color.a) * u;
                float r = a.Color.r * a.Color.a + (b.Color.r * b.Color.a - a.Color.r * a.Color.a) * u;
                float g = a.Color.g * a.Color.a + (b.Color.g * b.Color.a - a.Color.g * a.Color.a) * u;
                float bl = a.Color.b * a.Color.a + (b.Color.b * b.Color.a - a.Color.b * a.Color.a) * u;
                lut[i * 4] = r; lut[i * 4 + 1] = g; lut[i * 4 + 2] = bl; lut[i * 4 + 3] = aa;
                continue;
            }
            lut[i * 4] = c.r * c.a; lut[i * 4 + 1] = c.g * c.a; lut[i * 4 + 2] = c.b * c.a; lut[i * 4 + 3] = c.a;
        }
        return lut;
    }
}

using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// The house drawing style shared by every generator: parts are filled with a soft top-light
/// gradient, outlined in plum, given a white glint and a soft plum drop shadow. Widths are in
/// design units of a 512-pixel picture; generators scale the canvas, so lines scale with them.
/// </summary>
public static class ArtStyle
{
    /// <summary>Outline width of silhouettes.</summary>
    public const float Line = 5f;
    /// <summary>Outline width of inner details.</summary>
    public const float Detail = 3.2f;

    /// <summary>Fills a shape with a gentle vertical gradient of a colour (lighter at the top).</summary>
    public static void Shaded(VectorCanvas c, VectorPath path, Color color, float light = 0.18f, float dark = 0.1f)
    {
        var b = path.Bounds;
        c.Fill(path, Paint.Vertical(b.y, b.y + b.height, Tint.Lighten(color, light), Tint.Darken(color, dark)));
    }

    /// <summary>A shaded, plum-outlined part.</summary>
    public static void Part(VectorCanvas c, VectorPath path, Color color, float line = Line, float light = 0.18f, float dark = 0.1f)
    {
        Shaded(c, path, color, light, dark);
        if (line > 0) c.Stroke(path, line, Palette.Plum);
    }

    /// <summary>A shape filled with a radial light from its upper left: rounder than <see cref="Shaded"/>.</summary>
    public static void Rounded(VectorCanvas c, VectorPath path, Color color, float line = Line)
    {
        var b = path.Bounds;
        float r = MathF.Max(b.width, b.height) * 0.75f;
        c.Fill(path, Paint.Radial(b.x + b.width * 0.38f, b.y + b.height * 0.32f, r, r,
            new GradientStop(0, Tint.Lighten(color, 0.3f)), new GradientStop(0.55f, color), new GradientStop(1, Tint.Darken(color, 0.18f))));
        if (line > 0) c.Stroke(path, line, Palette.Plum);
    }

    /// <summary>Several overlapping parts filled as one, with one outline around their union.</summary>
    public static void Union(VectorCanvas c, IReadOnlyList<VectorPath> parts, Paint fill, float line = Line)
    {
        if (line > 0)
            foreach (var p in parts) c.Stroke(p, line, Palette.Plum);
        foreach (var p in parts) c.Fill(p, fill);
    }

    /// <summary>A white glint (highlight) ellipse.</summary>
    public static void Glint(VectorCanvas c, float x, float y, float rx, float ry, float alpha = 0.75f, float angle = 0)
    {
        c.Save();
        if (angle != 0) c.RotateAround(angle, x, y);
        c.FillEllipse(x, y, rx, ry, Tint.Alpha(Palette.White, alpha));
        c.Restore();
    }

    /// <summary>A soft plum drop shadow under a shape.</summary>
    public static void DropShadow(VectorCanvas c, VectorPath path, float blur = 10, float dy = 8, float alpha = 1)
        => c.Shadow(path, Tint.Alpha(Palette.Shadow, Palette.Shadow.a * alpha), blur, 0, dy);

    /// <summary>Draws painting into a fresh canvas of the same size and returns it (for layers).</summary>
    public static VectorCanvas Layer(int size, float designSize, Action<VectorCanvas> draw) => Layer(size, size, designSize, draw);

    /// <summary>A layer canvas of a given pixel size whose drawing is in design units (<paramref name="designWidth"/> wide).</summary>
    public static VectorCanvas Layer(int width, int height, float designWidth, Action<VectorCanvas> draw)
    {
        var c = new VectorCanvas(width, height);
        c.Scale(width / designWidth);
        draw(c);
        return c;
    }
}

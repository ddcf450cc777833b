using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Nail outlines in a finger's own frame: origin at the fingertip, +y running back towards the
/// knuckle, x across. <paramref name="w"/> is the nail's width, <paramref name="len"/> the length of
/// the nail bed (cuticle to fingertip); long shapes reach past the tip.
/// </summary>
public static class NailPainter
{
    public static VectorPath Path(NailShape shape, float w, float len)
    {
        float h = w / 2;
        float c = len;                 // cuticle end (towards the knuckle)
        float cr = w * 0.32f;          // roundness of the cuticle
        var p = new VectorPath();
        p.MoveTo(-h, c - cr).QuadTo(-h, c, 0, c).QuadTo(h, c, h, c - cr);
        switch (shape)
        {
            case NailShape.Round:
                p.LineTo(h, -w * 0.05f).Arc(0, -w * 0.05f, h, h * 0.95f, 0, -180);
                break;
            case NailShape.Oval:
                p.LineTo(h, -w * 0.1f).Arc(0, -w * 0.1f, h, w * 0.72f, 0, -180);
                break;
            case NailShape.Square:
                p.LineTo(h * 1.02f, -w * 0.42f).QuadTo(h * 1.02f, -w * 0.6f, h * 0.8f, -w * 0.6f)
                 .LineTo(-h * 0.8f, -w * 0.6f).QuadTo(-h * 1.02f, -w * 0.6f, -h * 1.02f, -w * 0.42f);
                break;
            case NailShape.Almond:
                p.LineTo(h, -w * 0.15f).CubicTo(h, -w * 0.7f, w * 0.14f, -w * 1.08f, 0, -w * 1.1f)
                 .CubicTo(-w * 0.14f, -w * 1.08f, -h, -w * 0.7f, -h, -w * 0.15f);
                break;
            case NailShape.Stiletto:
                p.LineTo(h, -w * 0.1f).CubicTo(h, -w * 0.6f, w * 0.1f, -w * 1.3f, 0, -w * 1.55f)
                 .CubicTo(-w * 0.1f, -w * 1.3f, -h, -w * 0.6f, -h, -w * 0.1f);
                break;
            case NailShape.Coffin:
                p.LineTo(h, -w * 0.1f).LineTo(h * 0.62f, -w * 1.05f).QuadTo(h * 0.55f, -w * 1.16f, h * 0.4f, -w * 1.16f)
                 .LineTo(-h * 0.4f, -w * 1.16f).QuadTo(-h * 0.55f, -w * 1.16f, -h * 0.62f, -w * 1.05f).LineTo(-h, -w * 0.1f);
                break;
        }
        return p.Close();
    }

    /// <summary>The natural nail (or polish when given): fill only, so its alpha is the nail's mask.</summary>
    public static void Nail(VectorCanvas c, VectorPath nail, float w, float len, Color? polish)
    {
        var b = nail.Bounds;
        if (polish is { } col)
        {
            c.Fill(nail, Paint.Linear(b.x, 0, b.x + b.width, 0,
                new GradientStop(0, Tint.Lighten(col, 0.2f)), new GradientStop(0.5f, col), new GradientStop(1, Tint.Darken(col, 0.18f))));
            return;
        }
        var bed = Color.Hex("#FFC9CF");
        c.Fill(nail, Paint.Vertical(b.y, b.y + b.height, Color.Hex("#FFF4F1"), bed));
        c.Save();
        c.ClipTo(nail);
        // pale free edge and a soft half-moon at the cuticle
        c.FillRect(b.x - 2, b.y - 2, b.width + 4, MathF.Max(2, -b.y + w * 0.02f + 2), Tint.Alpha(Color.Hex("#FFFDFB"), 0.9f));
        c.FillEllipse(0, len, w * 0.3f, w * 0.22f, Tint.Alpha(Palette.White, 0.45f));
        c.Restore();
    }

    /// <summary>The glossy shine on a nail, clipped to the nail (drawn on its own layer above designs).</summary>
    public static void Shine(VectorCanvas c, VectorPath nail, float w, float len)
    {
        c.Save();
        c.ClipTo(nail);
        var b = nail.Bounds;
        float top = b.y + w * 0.22f, bottom = len - w * 0.25f;
        c.Fill(VectorPath.Capsule(-w * 0.22f, top, -w * 0.24f, bottom, w * 0.075f), Tint.Alpha(Palette.White, 0.7f));
        c.FillCircle(w * 0.18f, top + w * 0.05f, w * 0.06f, Tint.Alpha(Palette.White, 0.6f));
        c.Restore();
    }
}

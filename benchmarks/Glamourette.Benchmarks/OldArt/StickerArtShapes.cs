/*
 * Computes bows and flowers as lists of paths and also paints them, so the same geometry can serve
 * as a plain outline or as a finished drawing. Bow and Flower only build paths; DrawBow and
 * DrawFlower call them and add colour, outline and glints. Sizes are fractions of the given width
 * or radius, so a shape keeps its proportions at any scale, while line widths are passed
 * separately.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Shape recipes shared by stickers, hair accessories and clothes.</summary>
public static class StickerArtShapes
{
    /// <summary>A bow's parts centred on (cx, cy), <paramref name="w"/> wide: tails, two loops, a knot.</summary>
    public static List<VectorPath> Bow(float cx, float cy, float w)
    {
        // Offsets are fractions of half the width: with w at 190, s is 95 and the loops meet the
        // centre line at cx - 95 and cx + 95.
        float s = w / 2;
        var left = new VectorPath().MoveTo(cx, cy)
            .CubicTo(cx - s * 0.45f, cy - s * 0.95f, cx - s * 1.12f, cy - s * 0.8f, cx - s, cy)
            .CubicTo(cx - s * 1.1f, cy + s * 0.75f, cx - s * 0.45f, cy + s * 0.75f, cx, cy).Close();
        var right = new VectorPath().MoveTo(cx, cy)
            .CubicTo(cx + s * 0.45f, cy + s * 0.75f, cx + s * 1.1f, cy + s * 0.75f, cx + s, cy)
            .CubicTo(cx + s * 1.12f, cy - s * 0.8f, cx + s * 0.45f, cy - s * 0.95f, cx, cy).Close();
        // The middle points of the lower edge rise from 1.05 to 0.92 and fall again to 1.12, which
        // cuts the notch in the ribbon end.
        var tl = VectorPath.Polygon(cx - s * 0.08f, cy, cx - s * 0.62f, cy + s * 1.05f, cx - s * 0.36f, cy + s * 0.92f, cx - s * 0.2f, cy + s * 1.12f, cx + s * 0.1f, cy + s * 0.1f);
        var tr = VectorPath.Polygon(cx + s * 0.08f, cy, cx + s * 0.62f, cy + s * 1.05f, cx + s * 0.36f, cy + s * 0.92f, cx + s * 0.2f, cy + s * 1.12f, cx - s * 0.1f, cy + s * 0.1f);
        var knot = VectorPath.Ellipse(cx, cy, s * 0.26f, s * 0.3f);
        // Back to front: tails, loops, knot. DrawBow depends on the two tails being first, because
        // it darkens indices 0 and 1.
        return new List<VectorPath> { tl, tr, left, right, knot };
    }

    /// <summary>Draws a bow with each part outlined, loops shaded and a glint on the knot.</summary>
    public static void DrawBow(VectorCanvas c, float cx, float cy, float w, Color color, float line = ArtStyle.Detail)
    {
        var parts = Bow(cx, cy, w);
        float s = w / 2;
        for (int i = 0; i < parts.Count; i++)
        {
            var col = i < 2 ? Tint.Darken(color, 0.1f) : color;
            ArtStyle.Part(c, parts[i], col, line, 0.25f, 0.12f);
        }
        c.Stroke(new VectorPath().MoveTo(cx - s * 0.3f, cy - s * 0.12f).QuadTo(cx - s * 0.6f, cy - s * 0.2f, cx - s * 0.75f, cy - s * 0.05f), line * 0.7f, Tint.Alpha(Tint.Darken(color, 0.35f), 0.8f));
        c.Stroke(new VectorPath().MoveTo(cx + s * 0.3f, cy - s * 0.12f).QuadTo(cx + s * 0.6f, cy - s * 0.2f, cx + s * 0.75f, cy - s * 0.05f), line * 0.7f, Tint.Alpha(Tint.Darken(color, 0.35f), 0.8f));
        ArtStyle.Glint(c, cx - s * 0.08f, cy - s * 0.1f, s * 0.08f, s * 0.06f, 0.8f);
    }

    /// <summary>A five-petal flower centred on (cx, cy) with radius r.</summary>
    public static List<VectorPath> Flower(float cx, float cy, float r, int petals = 5)
    {
        var list = new List<VectorPath>();
        for (int i = 0; i < petals; i++)
        {
            // Subtracting a quarter turn puts the first petal at the top; with five petals the
            // others follow at 72-degree steps.
            float a = (i / (float)petals) * MathF.PI * 2 - MathF.PI / 2;
            // Distance 0.52 r plus petal radius 0.48 r equals r, so the petals just reach the
            // stated radius: for r = 96 that is 49.92 + 46.08.
            list.Add(VectorPath.Circle(cx + MathF.Cos(a) * r * 0.52f, cy + MathF.Sin(a) * r * 0.52f, r * 0.48f));
        }
        return list;
    }

    /// <summary>Draws a flower: outlined petals, a golden middle.</summary>
    public static void DrawFlower(VectorCanvas c, float cx, float cy, float r, Color petal, float line = ArtStyle.Detail, int petals = 5)
    {
        // One gradient centred on the flower spans all the petals, so they shade together from a
        // light middle to the full colour at the rim.
        ArtStyle.Union(c, Flower(cx, cy, r, petals), Paint.Radial(cx, cy, r, Tint.Lighten(petal, 0.5f), petal), line);
        var mid = VectorPath.Circle(cx, cy, r * 0.3f);
        ArtStyle.Part(c, mid, Palette.Gold, line * 0.8f);
        ArtStyle.Glint(c, cx - r * 0.1f, cy - r * 0.1f, r * 0.08f, r * 0.06f, 0.8f);
    }
}

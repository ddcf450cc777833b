/*
 * Paints the emoji, thumb and award pictures on square vector canvases. The three methods are
 * independent but work alike: ArtCache.Get is keyed by name, kind and size, and the lambda draws
 * the picture and turns it into a texture. Shapes are placed as fractions of the size with y
 * growing downwards, and later shapes cover earlier ones, so the order of calls is the layering.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The rating contest's pictures: the two emojis, the thumbs, the award rosettes and the stand glow.</summary>
public static class TottieContestArt
{
    /// <summary>0: the delighted emoji (heart eyes, big smile), 1: the sad one.</summary>
    public static Texture2D Emoji(int kind, int size = 160) => ArtCache.Get(("Tottie/Emoji", kind, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.44f, cx = s / 2, cy = s / 2;
        // Drawn before the face so that only a thin lower rim shows as a shadow. The 3 is in
        // pixels and does not grow with the size.
        c.FillCircle(cx, cy + 3, r, Tint.Alpha(Palette.Plum, 0.3f));
        c.FillCircle(cx, cy, r, Paint.Vertical(cy - r, cy + r, Palette.Lemon, Palette.Gold));
        c.Stroke(VectorPath.Circle(cx, cy, r), s * 0.035f, Palette.Plum);
        if (kind == 0)
        {
            for (int side = -1; side <= 1; side += 2) c.Fill(VectorPath.Heart(cx + side * s * 0.16f, cy - s * 0.08f, s * 0.24f), Palette.PinkDeep);
            // Two curves share their end points: the upper lip barely sags while the lower one is
            // pulled far down. A quadratic curve reaches halfway to its control point, so the
            // mouth's lowest point is cy + 0.25 s, or 40 pixels below the centre at size 160.
            var mouth = new VectorPath().MoveTo(cx - s * 0.22f, cy + s * 0.08f).QuadTo(cx, cy + s * 0.12f, cx + s * 0.22f, cy + s * 0.08f)
                .QuadTo(cx, cy + s * 0.42f, cx - s * 0.22f, cy + s * 0.08f).Close();
            c.Fill(mouth, Color.Hex("#6B2740"));
            c.FillEllipse(cx, cy + s * 0.25f, s * 0.1f, s * 0.05f, Palette.Rose);
        }
        else
        {
            for (int side = -1; side <= 1; side += 2)
            {
                c.FillEllipse(cx + side * s * 0.15f, cy - s * 0.06f, s * 0.045f, s * 0.06f, Palette.Plum);
                // The inner end of each brow is higher than the outer one, which gives the worried
                // slant.
                c.Stroke(VectorPath.Line(cx + side * s * 0.08f, cy - s * 0.2f, cx + side * s * 0.22f, cy - s * 0.16f), s * 0.03f, Palette.Plum);
            }
            c.Stroke(VectorPath.Smooth(false, cx - s * 0.16f, cy + s * 0.24f, cx, cy + s * 0.14f, cx + s * 0.16f, cy + s * 0.24f), s * 0.04f, Palette.Plum);
            c.FillEllipse(cx + s * 0.2f, cy + s * 0.06f, s * 0.04f, s * 0.07f, Palette.Sky);
        }
        return c.ToTexture("Tottie/Emoji" + kind);
    });

    /// <summary>0: thumbs up (the comparison's winner), 1: thumbs down.</summary>
    public static Texture2D Thumb(int kind, int size = 160) => ArtCache.Get(("Tottie/Thumb", kind, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        var col = kind == 0 ? Palette.MintDeep : Palette.SilverDeep;
        c.FillCircle(s / 2, s / 2, s * 0.46f, col);
        c.Stroke(VectorPath.Circle(s / 2, s / 2, s * 0.46f), s * 0.04f, Color.white);
        c.Save();
        // Turns only the hand, since the disc is already painted. It is a half turn and not a
        // mirror image, so the cuff also moves from the left to the right.
        if (kind == 1) c.RotateAround(180, s / 2, s / 2);
        var skin = Palette.Skin[1];
        c.FillRoundRect(s * 0.26f, s * 0.44f, s * 0.44f, s * 0.3f, s * 0.08f, skin);
        c.FillRoundRect(s * 0.42f, s * 0.18f, s * 0.14f, s * 0.34f, s * 0.07f, skin);
        c.Stroke(VectorPath.RoundRect(s * 0.26f, s * 0.44f, s * 0.44f, s * 0.3f, s * 0.08f), s * 0.025f, Palette.Plum);
        c.Stroke(VectorPath.RoundRect(s * 0.42f, s * 0.18f, s * 0.14f, s * 0.34f, s * 0.07f), s * 0.025f, Palette.Plum);
        c.FillRoundRect(s * 0.18f, s * 0.44f, s * 0.1f, s * 0.32f, s * 0.03f, Palette.Plum);
        c.Restore();
        return c.ToTexture("Tottie/Thumb" + kind);
    });

    /// <summary>Three award rosettes (gold, pink, sky).</summary>
    public static Texture2D Award(int kind, int size = 256) => ArtCache.Get(("Tottie/Award", kind, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, cx = s / 2, cy = s * 0.42f;
        var col = kind switch { 0 => Palette.Gold, 1 => Palette.PinkDeep, _ => Palette.SkyDeep };
        for (int side = -1; side <= 1; side += 2)
            c.Fill(VectorPath.Polygon(cx + side * s * 0.06f, cy, cx + side * s * 0.26f, s * 0.94f, cx + side * s * 0.14f, s * 0.86f, cx + side * s * 0.02f, s * 0.96f), Tint.Darken(col, 0.15f));
        c.Fill(VectorPath.Star(cx, cy, s * 0.36f, s * 0.3f, 16, 0, 0.3f), Tint.Lighten(col, 0.2f));
        c.FillCircle(cx, cy, s * 0.26f, col);
        c.Stroke(VectorPath.Circle(cx, cy, s * 0.26f), s * 0.02f, Color.white);
        // Kind + 1 stars in a row centred on cx: kind 1 puts them at -0.075 s and +0.075 s. The
        // division must stay in floats, or kind 1 would give 0 and 0.15 s.
        for (int k = 0; k <= kind; k++)
            c.Fill(VectorPath.Star(cx + (k - kind / 2f) * s * 0.15f, cy, s * 0.08f, s * 0.035f), Color.white);
        return c.ToTexture("Tottie/Award" + kind);
    });
}

/*
 * Draws a hand or a foot from a table of five digits, as separate textures for the skin, each
 * nail, the shine and the cuff, plus each nail's rectangle in the picture. Hand and Foot share
 * Build, which lists the layer jobs, works out the rectangles and sorts the painted textures by
 * position. Skin, nail, shine and rectangle all read the same Digit entry, so changing it moves
 * them together.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Generates a hand seen from the back with five nails, fingers up and the thumb on the left
/// (<see cref="Hand"/>), and a foot seen from above (<see cref="Foot"/>), both as <see cref="HandLayers"/>.
/// </summary>
public static class HandArt
{
    private const float Design = 512;

    private const int SkinBands = 8;

    /// <summary>Thumb, index, middle, ring, little finger.</summary>
    public static readonly Digit[] Fingers =
    {
        new(166, 404, 84, 276, 66, 40, 40, 12),
        new(204, 314, 178, 118, 60, 38, 42, 10),
        new(256, 306, 258, 86, 62, 40, 44, 10),
        new(306, 316, 330, 118, 58, 37, 41, 10),
        new(348, 340, 392, 196, 50, 32, 35, 9),
    };

    /// <summary>Big toe to little toe.</summary>
    public static readonly Digit[] Toes =
    {
        new(194, 200, 190, 96, 76, 44, 36, 14),
        new(262, 196, 264, 106, 50, 28, 22, 9),
        new(310, 206, 316, 120, 46, 26, 20, 8),
        new(350, 222, 360, 144, 42, 24, 18, 8),
        new(380, 246, 394, 178, 36, 20, 15, 7),
    };

    /// <summary>
    /// The cache key carries a name beside the style because Foot takes the same HandStyle; with
    /// the style alone the two would share one entry.
    /// </summary>
    public static HandLayers Hand(HandStyle style) => ArtCache.Get(("Hand", style), () => Build(style, false));

    public static HandLayers Foot(HandStyle style) => ArtCache.Get(("Foot", style), () => Build(style, true));

    private static HandLayers Build(HandStyle s, bool foot)
    {
        var skin = Palette.Skin[(int)s.Skin];
        var digits = foot ? Toes : Fingers;
        string prefix = foot ? "Foot/" : "Hand/";
        var painter = new LayerPainter(s.Size, s.Size, Design);
        var layers = new List<LayerJob>
        {
            // the skin is the set's heaviest layer by far: it is drawn in bands
            new(prefix + "Skin", c => { if (foot) FootSkin(c, skin, s.Nails); else HandSkin(c, skin, s.Nails); }, SkinBands),
        };
        var bounds = new List<Rect>();
        float k = s.Size / Design;
        for (int i = 0; i < digits.Length; i++)
        {
            // A local per pass, so each job, which runs only after the loop, keeps its own digit.
            var d = digits[i];
            layers.Add(new(prefix + "Nail" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), c =>
            {
                c.Transform = d.NailFrame.Then(c.Transform);
                var nail = NailPainter.Path(s.Nails, d.NailWidth, d.NailLength);
                NailPainter.Nail(c, nail, d.NailWidth, d.NailLength, s.Polish);
            }));
            var b = d.NailPath(s.Nails).Bounds;
            // Design units have y down, while this rectangle is in pixels with y up from the
            // bottom edge, so its y comes from the nail's lower edge. At Size 1024, k is 2, and a
            // box at y 100 with height 50 gets y 1024 - 300 = 724.
            bounds.Add(new Rect(b.x * k, s.Size - (b.y + b.height) * k, b.width * k, b.height * k));
        }
        layers.Add(new(prefix + "NailShine", c =>
        {
            var root = c.Transform;
            foreach (var d in digits)
            {
                c.Transform = d.NailFrame.Then(root);
                NailPainter.Shine(c, NailPainter.Path(s.Nails, d.NailWidth, d.NailLength), d.NailWidth, d.NailLength);
            }
        }));
        // A foot gets this job too, with nothing drawn, so the cuff index below exists for both.
        layers.Add(new(prefix + "Cuff", c => { if (!foot) Cuff(c, FaceArt.OutfitColor(s.Cuff)); }));
        // the layers are independent: they are drawn side by side
        var t = painter.PaintAll([.. layers]);
        // Positions follow the order in which the jobs were added: with five digits, skin is 0,
        // nails 1 to 5, shine 6 and cuff 7. A job inserted among them shifts the indices after it.
        var skinTex = t[0];
        var nails = new List<Texture2D>(t[1..(1 + digits.Length)]);
        var shine = t[1 + digits.Length];
        var cuff = t[2 + digits.Length];
        return new HandLayers(skinTex, nails, shine, cuff, bounds);
    }

    private static void HandSkin(VectorCanvas c, Color skin, NailShape shape)
    {
        var shade = Tint.Darken(skin, 0.3f);
        var palm = VectorPath.Smooth(true, 168, 300, 256, 286, 346, 304, 384, 360, 372, 430, 336, 500, 330, 560, 182, 560, 176, 500, 140, 440, 132, 372);
        var parts = new List<VectorPath> { palm };
        foreach (var d in Fingers) parts.Add(d.Outline());
        var fill = Paint.Radial(250, 330, 300, 300, new GradientStop(0, Tint.Lighten(skin, 0.1f)), new GradientStop(0.6f, skin), new GradientStop(1, Tint.Mix(skin, shade, 0.5f)));
        ArtStyle.Union(c, parts, fill);
        // soft shading between fingers and knuckle creases
        c.Save();
        // Atop paints only where the hand already has pixels, so creases and shading cannot spill
        // past its edge; Restore ends this mode before the nail outlines.
        c.Blend = BlendMode.Atop;
        for (int i = 1; i < Fingers.Length; i++)
        {
            var d = Fingers[i];
            var root = c.Transform;
            c.Transform = d.Frame.Then(root);
            // Creases sit at fractions of the finger's own half width and length, so they follow a
            // changed entry in Fingers. The loop starts at 1, which leaves the thumb without them.
            float h = d.Width / 2, l = d.Length;
            c.Stroke(VectorPath.Smooth(false, -h * 0.45f, l * 0.52f, 0, l * 0.56f, h * 0.45f, l * 0.52f), ArtStyle.Detail * 0.9f, Tint.Alpha(shade, 0.6f));
            c.Stroke(VectorPath.Smooth(false, -h * 0.35f, l * 0.6f, 0, l * 0.63f, h * 0.35f, l * 0.6f), ArtStyle.Detail * 0.7f, Tint.Alpha(shade, 0.4f));
            c.FillSoft(VectorPath.Ellipse(h * 0.9f, l * 0.5f, h * 0.2f, l * 0.45f), Tint.Alpha(shade, 0.22f), 8);
            c.Transform = root;
        }
        c.Restore();
        // nail outlines sit on the skin so the nail layers keep a clean edge around any design
        foreach (var d in Fingers)
        {
            var nail = d.NailPath(shape);
            c.FillSoft(nail, Tint.Alpha(shade, 0.35f), 4, 0, 2);
            c.Stroke(nail, ArtStyle.Detail, Palette.Plum);
        }
    }

    /// <summary>
    /// Order matters here: toes go from little to big, so each lies over its smaller neighbour
    /// where they meet, then come the sole and its shading, and last the nail outlines, which those
    /// would otherwise cover.
    /// </summary>
    private static void FootSkin(VectorCanvas c, Color skin, NailShape shape)
    {
        var shade = Tint.Darken(skin, 0.3f);
        var sole = VectorPath.Smooth(true, 146, 214, 200, 196, 262, 200, 320, 212, 372, 232, 404, 270, 400, 340, 378, 410, 352, 470, 344, 560,
            196, 560, 184, 480, 156, 400, 138, 300);
        var fill = Paint.Radial(260, 300, 300, 300, new GradientStop(0, Tint.Lighten(skin, 0.1f)), new GradientStop(0.6f, skin), new GradientStop(1, Tint.Mix(skin, shade, 0.5f)));
        // toes first; the foot covers their roots so they read as separate pads
        for (int i = Toes.Length - 1; i >= 0; i--) ArtStyle.Part(c, Toes[i].Outline(), skin, ArtStyle.Line, 0.12f, 0.05f);
        c.FillOutlined(sole, fill, Palette.Plum, ArtStyle.Line);
        c.Save();
        c.Blend = BlendMode.Atop;
        c.FillSoft(VectorPath.Ellipse(390, 340, 26, 120), Tint.Alpha(shade, 0.25f), 20);
        c.FillSoft(VectorPath.Ellipse(160, 330, 18, 100), Tint.Alpha(shade, 0.18f), 16);
        c.Restore();
        foreach (var d in Toes)
        {
            var nail = d.NailPath(shape);
            c.FillSoft(nail, Tint.Alpha(shade, 0.35f), 4, 0, 2);
            c.Stroke(nail, ArtStyle.Detail, Palette.Plum);
        }
    }

    private static void Cuff(VectorCanvas c, Color color)
    {
        var sleeve = new VectorPath().MoveTo(150, 560).LineTo(160, 478).QuadTo(256, 462, 352, 478).LineTo(362, 560).Close();
        ArtStyle.Part(c, sleeve, color);
        // a lace frill along the cuff
        var frill = new VectorPath();
        for (int i = 0; i < 9; i++)
        {
            // Nine circles run from x 166 to 346, centred on 256; their y is 474 in the middle and
            // 470.8 at both ends.
            float x = 166 + i * 22.5f;
            frill.Append(VectorPath.Circle(x, 474 + MathF.Abs(i - 4) * -0.8f, 13));
        }
        ArtStyle.Union(c, new[] { frill }, Tint.Lighten(color, 0.75f), ArtStyle.Detail);
        // Eight dots, one below each gap between neighbouring frill circles: the first two circles
        // sit at 166 and 188.5, so their middle is 177.25.
        for (int i = 0; i < 8; i++) c.FillCircle(177 + i * 22.5f, 494, 3.2f, Tint.Darken(color, 0.25f));
    }
}

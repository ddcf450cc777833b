/*
 * Builds eye and lip outlines as vector paths and paints them with the colours, styles and
 * finishes of a look. Shadow, Liner and Lashes each switch on a style of the look, while the lip
 * painters shape one master mouth through a LipFrame. WholeEye and WholeLips call the single
 * painters back to front on one canvas. The random sparkles depend on a seed from the caller, so
 * the same look and seed scatter them alike. Coordinates are literal canvas pixels, so a curve
 * repeated in several methods must change in all of them together.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// Draws the pieces of a look onto a canvas in the close-up's frame (520 x 300 pixels, y down, the
/// eye or the mouth at its centre): the level's layers and the finished-look pictures use the same
/// strokes, so the look to copy is the look the player paints.
/// </summary>
public static class LashiqueLookArt
{
    /// <summary>
    /// The same brown as the lash line that LashiqueLevelArt.EyeClosed draws on the closed lid.
    /// </summary>
    private static readonly Color LashLine = Color.Hex("#5A3526");

    // ---------------------------------------------------------------- eyes

    public static VectorPath EyeWhite() =>
        new VectorPath().MoveTo(68, 176).CubicTo(160, 72, 360, 72, 452, 176).CubicTo(360, 268, 160, 268, 68, 176).Close();

    /// <summary>
    /// A crescent from corner to corner. A cubic's middle is (start + 3a + 3b + end) / 8, so at x =
    /// 260 the top edge lies at y = 51 and the bottom edge at y = 117. The top of the eye white is
    /// at y = 98 there, so the band overlaps the open eye.
    /// </summary>
    private static VectorPath LidBand() =>
        new VectorPath().MoveTo(40, 180).CubicTo(80, 8, 440, 8, 480, 180).CubicTo(380, 96, 140, 96, 40, 180).Close();

    /// <summary>
    /// Starts near the band's outer end, so the two shapes join, and its tip at x = 514 stays just
    /// inside the 520 pixel frame.
    /// </summary>
    private static VectorPath ShadowWing() =>
        new VectorPath().MoveTo(440, 150).CubicTo(470, 120, 490, 96, 514, 70).CubicTo(506, 118, 492, 150, 470, 182).Close();

    /// <summary>Where a look's shadow lies: the lid band, and the flick past the outer corner when it has one.</summary>
    public static VectorPath LidShape(LashiqueEyeLook look)
    {
        // Serves both as the clip for the sparkles in Shadow and as the lid mask in
        // LashiqueLevelArt, so whatever Shadow fills for a crease style should lie within this
        // shape.
        var band = LidBand();
        return look.CreaseStyle == LashiqueCreaseStyle.Flick ? band.Append(ShadowWing()) : band;
    }

    /// <summary>The eye itself: white, iris, pupil and a thin natural lash line.</summary>
    public static void EyeBase(VectorCanvas c, Color iris)
    {
        var white = EyeWhite();
        c.FillOutlined(white, Palette.White, Color.Hex("#7A4E46"), 4);
        // The iris circle spans y = 96 to 248 while the white spans about 98 to 245 at its middle,
        // so the clip trims the iris to the eye's edge. Restore must come before the lash line, or
        // the clip would cut away the half of that stroke that lies outside the white.
        c.Save();
        c.ClipTo(white);
        c.FillCircle(260, 172, 76, Paint.Radial(260, 172, 76, iris, Color.Lerp(iris, Color.black, 0.35f)));
        c.FillCircle(260, 172, 34, Color.Hex("#1E1022"));
        c.FillCircle(284, 148, 14, Palette.White);
        c.FillCircle(236, 196, 6, Tint.Alpha(Palette.White, 0.8f));
        c.Restore();
        // Retraces the top edge of EyeWhite after the iris, so the line lies over it.
        c.Stroke(new VectorPath().MoveTo(68, 176).CubicTo(160, 72, 360, 72, 452, 176), 5, LashLine);
    }

    /// <summary>The shadow of a look over the lid (and its crease, cut, flick and sparkle).</summary>
    public static void Shadow(VectorCanvas c, LashiqueEyeLook look, int seed)
    {
        // The crease style is painted first and the sparkle goes over it. The gradients use canvas
        // coordinates: the ones from x = 40 to 480 run along the lid from corner to corner, and
        // the vertical ones run from the brow side down to the lashes.
        var band = LidBand();
        Color lid = look.Lid, crease = look.Crease, light = Color.Lerp(lid, Palette.White, 0.45f);
        switch (look.CreaseStyle)
        {
            case LashiqueCreaseStyle.Halo:
                // The crease colour sits at both corners and the lightened lid colour in the
                // middle, at x = 260.
                c.Fill(band, Paint.Linear(40, 0, 480, 0, new GradientStop(0, crease), new GradientStop(0.5f, light), new GradientStop(1, crease)));
                break;
            case LashiqueCreaseStyle.Ombre:
                // Goes one way, from light at x = 40 to the crease colour at x = 480, and reaches
                // the plain lid colour at 40 + 0.45 * 440 = 238.
                c.Fill(band, Paint.Linear(40, 0, 480, 0, new GradientStop(0, light), new GradientStop(0.45f, lid), new GradientStop(1, crease)));
                break;
            case LashiqueCreaseStyle.CutCrease:
                // The whole band takes the crease colour first, then the lighter cut covers its
                // lower part. At the middle the cut begins near y = 104, so the crease colour
                // stays visible from 51 down to there, and the stroke sharpens the border between
                // the two.
                c.Fill(band, Paint.Vertical(40, 120, crease, Color.Lerp(crease, Color.black, 0.15f)));
                var cut = new VectorPath().MoveTo(58, 178).CubicTo(150, 80, 370, 80, 462, 178).CubicTo(360, 100, 160, 100, 58, 178).Close();
                c.Fill(cut, Paint.Vertical(90, 130, Color.Lerp(lid, Palette.White, 0.3f), lid));
                c.Stroke(new VectorPath().MoveTo(58, 178).CubicTo(150, 80, 370, 80, 462, 178), 4, Color.Lerp(crease, Color.black, 0.3f));
                break;
            case LashiqueCreaseStyle.Smoky:
                // The crease colour darkened by 45 per cent ends the band's gradient. An even
                // darker soft strip then hugs the lash line, about y = 107 to 122 at the middle.
                var deep = Color.Lerp(crease, Color.black, 0.45f);
                c.Fill(band, Paint.Vertical(40, 140, Color.Lerp(lid, crease, 0.3f), deep));
                c.FillSoft(new VectorPath().MoveTo(60, 176).CubicTo(160, 84, 360, 84, 460, 176).CubicTo(360, 104, 160, 104, 60, 176).Close(),
                    Tint.Alpha(Color.Lerp(deep, Color.black, 0.3f), 0.8f), 6);
                break;
            case LashiqueCreaseStyle.Flick:
                c.Fill(band, Paint.Vertical(40, 170, crease, lid));
                // The wing is filled apart from the band because its gradient runs sideways: it
                // starts in the lid colour where it leaves the band and reaches the crease colour
                // at the tip.
                c.Fill(ShadowWing(), Paint.Linear(440, 0, 514, 0, lid, crease));
                break;
            default:
                // Remaining crease styles get a plain fade from the crease colour at the top to
                // the lid colour at the lashes.
                c.Fill(band, Paint.Vertical(40, 170, crease, lid));
                break;
        }
        // The sparkles are scattered over a rectangle larger than the lid, for example y = 50 to
        // 130 for Glitter, so the clip keeps them off the eye and the skin. A glitter value
        // without a case adds nothing.
        c.Save();
        c.ClipTo(LidShape(look));
        // A fixed seed gives a level the same scatter each time it is drawn. The order of the
        // NextDouble calls is part of the picture: adding, dropping or swapping one moves the
        // sparkles that follow.
        var rng = new Random(2000 + seed);
        switch (look.Glitter)
        {
            case LashiqueEyeGlitter.Shimmer:
                for (int i = 0; i < 6; i++)
                    c.Fill(VectorPath.Sparkle(90 + (float)rng.NextDouble() * 340, 70 + (float)rng.NextDouble() * 50, 6 + (float)rng.NextDouble() * 5), Tint.Alpha(Palette.White, 0.85f));
                break;
            case LashiqueEyeGlitter.Glitter:
                // With i % 3 == 0 in gold, 30 of the 90 dots are gold and 60 white. Radii run from
                // 1.5 up to 3.7.
                for (int i = 0; i < 90; i++)
                    c.FillCircle(50 + (float)rng.NextDouble() * 420, 50 + (float)rng.NextDouble() * 80, 1.5f + (float)rng.NextDouble() * 2.2f,
                        Tint.Alpha(i % 3 == 0 ? Palette.GoldLight : Palette.White, 0.95f));
                break;
            case LashiqueEyeGlitter.Stars:
                for (int i = 0; i < 6; i++)
                    c.Fill(VectorPath.Star(100 + i * 64, 78 + (i % 2) * 22, 11, 4.5f), Tint.Alpha(Palette.GoldLight, 0.95f));
                break;
            case LashiqueEyeGlitter.Foil:
                c.FillSoft(VectorPath.Ellipse(260, 96, 92, 20), Tint.Alpha(Color.Lerp(lid, Palette.White, 0.75f), 0.95f), 6);
                c.Fill(VectorPath.Ellipse(260, 96, 60, 10), Tint.Alpha(Palette.White, 0.85f));
                for (int i = 0; i < 4; i++) c.Fill(VectorPath.Sparkle(200 + i * 40, 86 + (i % 2) * 18, 7), Palette.White);
                break;
        }
        c.Restore();
    }

    /// <summary>The liner of a look along the upper lash line (and under the eye when the look has it).</summary>
    public static void Liner(VectorCanvas c, LashiqueEyeLook look)
    {
        var ink = look.Liner;
        // The same curve as the top edge of EyeWhite, so a stroke along it sits on the lash line.
        var top = new VectorPath().MoveTo(68, 176).CubicTo(160, 72, 360, 72, 452, 176);
        // Runs along the lash line, out to the tip at (500, 118), and back on a lower curve to
        // make a closed shape. At the middle it reaches from about y = 96 to 113, some 17 pixels
        // thick.
        var wing = new VectorPath().MoveTo(68, 176).CubicTo(160, 70, 360, 70, 452, 170).LineTo(500, 118).LineTo(446, 186).CubicTo(360, 90, 160, 90, 68, 176).Close();
        // Built like the wing but heavier, about 28 pixels thick at the middle, with a longer
        // flick to (514, 84) and a start pulled past the inner corner.
        var cat = new VectorPath().MoveTo(50, 186).CubicTo(160, 64, 360, 62, 452, 166).LineTo(514, 84).LineTo(448, 190).CubicTo(360, 96, 160, 96, 50, 186).Close();
        // An open line meant for stroking. Its middle is near y = 41, above the top of the lid
        // band, so it stays apart from the liner on the lashes.
        var floating = new VectorPath().MoveTo(150, 62).CubicTo(240, 26, 390, 30, 480, 96);
        switch (look.LinerStyle)
        {
            case LashiqueLinerStyle.Tightline:
                c.Stroke(top, 6, ink);
                break;
            case LashiqueLinerStyle.Classic:
                c.Fill(new VectorPath().MoveTo(68, 176).CubicTo(160, 76, 360, 74, 452, 170).LineTo(468, 160).LineTo(452, 186).CubicTo(360, 92, 160, 90, 68, 176).Close(), ink);
                break;
            case LashiqueLinerStyle.Wing:
                c.Fill(wing, ink);
                break;
            case LashiqueLinerStyle.Cat:
                c.Fill(cat, ink);
                break;
            case LashiqueLinerStyle.Double:
                c.Fill(wing, ink);
                c.Stroke(floating, 6, ink);
                break;
            case LashiqueLinerStyle.Graphic:
                c.Fill(cat, ink);
                // The floating line and the dots take a lightened crease colour instead of the
                // ink. The dots step down towards the inner corner, from (118, 80) to (58, 122).
                var accent = Color.Lerp(look.Crease, Palette.White, 0.15f);
                c.Stroke(floating, 8, accent);
                for (int i = 0; i < 4; i++) c.FillCircle(118 - i * 20, 80 + i * 14, 5, accent);
                break;
            case LashiqueLinerStyle.Smoky:
                // The blurred, translucent wing goes down first, and the solid stroke over it
                // keeps the lash line itself crisp.
                c.FillSoft(wing, Tint.Alpha(ink, 0.75f), 7);
                c.Stroke(top, 8, ink);
                break;
        }
        // Independent of the style switch, so it can join any liner style. It follows the lower
        // edge from left of the middle to the outer corner and leaves the inner part bare.
        if (look.LowerLiner) c.Stroke(new VectorPath().MoveTo(190, 246).CubicTo(310, 252, 410, 226, 452, 180), 5, ink);
    }

    /// <summary>The lashes of a look: up from the open eye's lash line, or hanging from the closed lid.</summary>
    public static void Lashes(VectorCanvas c, LashiqueEyeLook look, bool closed)
    {
        var ink = look.LashColour;
        // Canvas y grows downwards, so -1 makes lashes rise from the open eye and +1 makes them
        // hang. Closed lashes are shortened to 62 per cent in length and lean; their stroke width
        // stays the same.
        float dir = closed ? 1f : -1f, s = closed ? 0.62f : 1f;
        (float X, float Y) Base(float t) => (68 + t * 384, closed ? 176 + MathF.Sin(t * MathF.PI) * 44 : 176 - MathF.Sin(t * MathF.PI) * 76);
        // Takes t from 0 at the inner corner to 1 at the outer one, with len and dx in open-eye
        // pixels, since the closed scale is applied here. Base puts the root on a sine arc that
        // approximates the lid edge: at t = 0.5 that is y = 100 open and 220 closed, the same arc
        // LashiqueLevelArt.EyeClosed uses for its own lashes.
        void Lash(float t, float len, float dx, float width, float bend = 0.2f)
        {
            var (x, y) = Base(t);
            len *= s;
            dx *= s;
            // The control point sits at 80 per cent of the height but only a bend fraction of the
            // lean, so a lash leaves its root steeply and sweeps sideways near the tip. A larger
            // bend spreads the lean along the lash.
            c.Stroke(new VectorPath().MoveTo(x, y).QuadTo(x + dx * bend, y + dir * len * 0.8f, x + dx, y + dir * len), width, ink);
        }
        switch (look.Lashes)
        {
            case LashiqueLashStyle.Natural:
                for (int i = 0; i < 13; i++)
                {
                    // The roots run from t = 0.06 to 0.948, short of both corners. The sine term
                    // makes the middle lashes longest, up to 46, and the lean changes sign at t =
                    // 0.45, so inner lashes tilt inwards and outer ones outwards.
                    float t = 0.06f + i * 0.074f;
                    Lash(t, 30 + MathF.Sin(t * MathF.PI) * 16, (t - 0.45f) * 70, 4);
                }
                break;
            case LashiqueLashStyle.Curled:
                for (int i = 0; i < 13; i++)
                {
                    float t = 0.06f + i * 0.074f;
                    Lash(t, 48 + MathF.Sin(t * MathF.PI) * 26, (t - 0.45f) * 90, 6);
                }
                break;
            case LashiqueLashStyle.Wispy:
                for (int i = 0; i < 23; i++)
                {
                    float t = 0.05f + i * 0.04f;
                    // The switch expression binds tighter than the plus, so the sine term is added
                    // to whichever of 64, 40 or 52 was picked.
                    float len = (i % 3) switch { 0 => 64, 1 => 40, _ => 52 } + MathF.Sin(t * MathF.PI) * 14;
                    // The last part of the lean alternates between -10 for even i and +10 for odd
                    // i, so neighbouring lashes splay apart or cross as loose wisps.
                    Lash(t, len, (t - 0.45f) * 80 + (i % 2 * 2 - 1) * 10, 3.5f);
                }
                break;
            case LashiqueLashStyle.Doll:
                for (int i = 0; i < 15; i++)
                {
                    float t = 0.07f + i * 0.061f;
                    // One lash in three is thicker, starting with the second, which groups the row
                    // into clumps. The lean is centred on t = 0.5, so both halves open evenly.
                    Lash(t, 56 + MathF.Sin(t * MathF.PI) * 20, (t - 0.5f) * 50, i % 3 == 1 ? 8 : 5, 0.5f);
                }
                break;
            case LashiqueLashStyle.Dramatic:
                for (int i = 0; i < 27; i++)
                {
                    float t = 0.04f + i * 0.0355f;
                    // The longest lashes, up to 86: from a root at y = 100 the tip reaches y = 14,
                    // so there is little room left below the top of the frame.
                    Lash(t, 56 + MathF.Sin(t * MathF.PI) * 30, (t - 0.45f) * 100, 6);
                }
                break;
            case LashiqueLashStyle.Spiky:
                for (int i = 0; i < 8; i++)
                {
                    float t = 0.08f + i * 0.12f;
                    var (x, y) = Base(t);
                    // These filled triangles do not go through Lash, so the closed scale s has to
                    // be applied here by hand. The thin lash added beside each spike is scaled
                    // inside Lash.
                    float len = (60 + MathF.Sin(t * MathF.PI) * 24) * s, dx = (t - 0.45f) * 90 * s;
                    c.Fill(VectorPath.Polygon(x - 10, y, x + 10, y, x + dx, y + dir * len), ink);
                    Lash(t + 0.05f, 30, (t - 0.45f) * 50, 3);
                }
                break;
            case LashiqueLashStyle.Fan:
                for (int i = 0; i < 17; i++)
                {
                    float t = 0.05f + i * 0.056f;
                    // Length and lean grow with t: about 30 long and leaning 30 inwards at the
                    // inner corner, about 82 long and leaning 78 outwards at the last one. That
                    // tip lands near x = 509, close to the frame's right edge.
                    Lash(t, 26 + t * 58 + MathF.Sin(t * MathF.PI) * 10, (t - 0.3f) * 120, 5);
                }
                break;
        }
    }

    /// <summary>A look's whole eye, as the list and the copy panel show it: eye, shadow, liner, lashes.</summary>
    public static void WholeEye(VectorCanvas c, LashiqueEyeLook look, int seed)
    {
        // The order matters, as later layers cover earlier ones: the shadow hides the top of the
        // eye, the liner covers the shadow's lower edge, and the lashes grow over the liner. For
        // the sparkles to match a level's shadow layer, seed must be that level's number.
        EyeBase(c, look.Iris);
        Shadow(c, look, seed);
        Liner(c, look);
        Lashes(c, look, closed: false);
    }

    // ---------------------------------------------------------------- lips

    /// <summary>The proportions of a lip shape: width, upper and lower height, the bow's dip and its peaks.</summary>
    private static (float Wx, float Hu, float Hl, float Dip, float Peak) Geometry(LashiqueLipShape shape) => shape switch
    {
        LashiqueLipShape.Classic => (0.94f, 0.88f, 0.9f, 100, 58),
        LashiqueLipShape.Heart => (0.9f, 0.95f, 0.76f, 116, 46),
        LashiqueLipShape.Thin => (0.98f, 0.62f, 0.64f, 102, 70),
        LashiqueLipShape.Wide => (1f, 0.74f, 0.8f, 106, 66),
        LashiqueLipShape.Pout => (0.76f, 1f, 1f, 90, 62),
        LashiqueLipShape.Petite => (0.68f, 0.8f, 0.84f, 108, 56),
        _ => (1f, 1f, 1f, 98, 52),
    };

    /// <summary>
    /// Scales master coordinates about the mouth's centre: X about x = 260, U and L about the mouth
    /// line y = 158. Points on that line do not move, so the upper and lower lip meet at the same
    /// corners whatever their heights. With Wx = 0.68 the left corner goes from 60 to 260 - 200 *
    /// 0.68 = 124.
    /// </summary>
    private readonly record struct LipFrame(float Wx, float Hu, float Hl, float Dip, float Peak)
    {
        public float X(float x) => 260 + (x - 260) * Wx;
        public float U(float y) => 158 + (y - 158) * Hu;
        public float L(float y) => 158 + (y - 158) * Hl;
    }

    /// <summary>
    /// Dip and Peak are still master heights here; UpperTop passes them through U. A Dip of 116
    /// with Hu = 0.95 ends up at 158 - 42 * 0.95 = 118.1.
    /// </summary>
    private static LipFrame Frame(LashiqueLipShape shape)
    {
        var (wx, hu, hl, dip, peak) = Geometry(shape);
        return new LipFrame(wx, hu, hl, dip, peak);
    }

    /// <summary>
    /// Draws from the left corner over the bow to the right corner and leaves the path open there,
    /// so callers must add the way back and close it. Peak is a control height that the curve only
    /// bends towards: with 52 the full lips top out near y = 82.
    /// </summary>
    private static VectorPath UpperTop(LipFrame f, VectorPath p) =>
        p.MoveTo(f.X(60), 158).CubicTo(f.X(130), f.U(118), f.X(190), f.U(f.Peak), 260, f.U(f.Dip)).CubicTo(f.X(330), f.U(f.Peak), f.X(390), f.U(118), f.X(460), 158);

    /// <summary>
    /// The return edge arches slightly above the mouth line, to y = 152 at the middle of full lips,
    /// while the top of LowerLip sags to 164. The gap between them is the parting of the lips.
    /// </summary>
    public static VectorPath UpperLip(LashiqueLipShape shape)
    {
        var f = Frame(shape);
        return UpperTop(f, new VectorPath()).CubicTo(f.X(340), f.U(150), f.X(180), f.U(150), f.X(60), 158).Close();
    }

    public static VectorPath LowerLip(LashiqueLipShape shape)
    {
        var f = Frame(shape);
        return new VectorPath().MoveTo(f.X(60), 158).CubicTo(f.X(180), f.L(166), f.X(340), f.L(166), f.X(460), 158)
            .CubicTo(f.X(400), f.L(272), f.X(120), f.L(272), f.X(60), 158).Close();
    }

    /// <summary>
    /// Joins the top of UpperLip to the bottom of LowerLip, so it covers both lips and the parting.
    /// The lower curve repeats the one in LowerLip and must stay equal to it, or the mask and the
    /// lip would differ.
    /// </summary>
    public static VectorPath Mouth(LashiqueLipShape shape)
    {
        var f = Frame(shape);
        return UpperTop(f, new VectorPath()).CubicTo(f.X(400), f.L(272), f.X(120), f.L(272), f.X(60), 158).Close();
    }

    /// <summary>Natural lips of a shape in a colour.</summary>
    public static void NaturalLips(VectorCanvas c, LashiqueLipShape shape, Color natural)
    {
        // The lips are outlined one by one and the parting between them is left unpainted.
        var edge = Color.Lerp(natural, Color.black, 0.18f);
        c.FillOutlined(UpperLip(shape), Paint.Vertical(60, 158, Color.Lerp(natural, Palette.White, 0.12f), natural), edge, 3);
        c.FillOutlined(LowerLip(shape), Paint.Vertical(158, 250, natural, Color.Lerp(natural, Color.black, 0.08f)), edge, 3);
    }

    /// <summary>The lip liner of a look: the edge drawn and the lips filled in lightly with the pencil.</summary>
    public static void LipLiner(VectorCanvas c, LashiqueLipLook look)
    {
        // A dark liner mixes in 50 per cent black instead of 30, and is also stroked wider. The
        // stroke follows the fill so that its inner half stays visible.
        var pencil = Color.Lerp(look.Colour, Color.black, look.DarkLiner ? 0.5f : 0.3f);
        var mouth = Mouth(look.Shape);
        c.Fill(mouth, Color.Lerp(look.Colour, Palette.White, 0.45f));
        c.Stroke(mouth, look.DarkLiner ? 12 : 9, pencil);
    }

    /// <summary>The lip colour of a look with its finish.</summary>
    public static void LipColour(VectorCanvas c, LashiqueLipLook look, int seed)
    {
        Color top = look.Colour, bottom = look.Lower;
        var upper = UpperLip(look.Shape);
        var lower = LowerLip(look.Shape);
        // Fills the parting too: the lips painted next leave it uncovered, so this darker tone
        // remains as the line between them.
        c.Fill(Mouth(look.Shape), Color.Lerp(top, Color.black, 0.35f));
        switch (look.Finish)
        {
            case LashiqueLipFinish.Matte:
                c.Fill(upper, Color.Lerp(top, Color.black, 0.06f));
                c.Fill(lower, Color.Lerp(bottom, Color.black, 0.12f));
                break;
            case LashiqueLipFinish.Ombre:
                // Both lips share one paint centred on the mouth, so the fade runs across the
                // parting unbroken. Its width follows the shape, for example 190 * 0.68 = 129 for
                // petite lips, and the look's lower colour is not used.
                var ombre = Paint.Radial(260, 160, 190 * Geometry(look.Shape).Wx, 70,
                    new GradientStop(0, Color.Lerp(top, Palette.White, 0.55f)), new GradientStop(0.55f, top), new GradientStop(1, Color.Lerp(top, Color.black, 0.4f)));
                c.Fill(upper, ombre);
                c.Fill(lower, ombre);
                break;
            case LashiqueLipFinish.Metallic:
                // The light and dark bands lie at fixed canvas positions from x = 60 to 460 and do
                // not scale with the shape. Petite lips, from 124 to 396, show the stretch from
                // 0.16 to 0.84. Only the upper colour is used.
                var metal = Paint.Linear(60, 0, 460, 0, new GradientStop(0, Color.Lerp(top, Color.black, 0.35f)), new GradientStop(0.3f, Color.Lerp(top, Palette.White, 0.5f)),
                    new GradientStop(0.55f, top), new GradientStop(0.78f, Color.Lerp(top, Palette.White, 0.45f)), new GradientStop(1, Color.Lerp(top, Color.black, 0.35f)));
                c.Fill(upper, metal);
                c.Fill(lower, metal);
                c.Stroke(new VectorPath().MoveTo(190, 196).CubicTo(230, 210, 300, 210, 340, 196), 5, Tint.Alpha(Palette.White, 0.8f));
                break;
            default:
                // Gloss and Glitter also take this branch, and their highlights or dots are added
                // after the switch.
                c.Fill(upper, Paint.Vertical(60, 158, Color.Lerp(top, Palette.White, 0.15f), top));
                c.Fill(lower, Paint.Vertical(158, 250, bottom, Color.Lerp(bottom, Color.black, 0.25f)));
                break;
        }
        if (look.Finish == LashiqueLipFinish.Gloss)
        {
            c.FillSoft(VectorPath.Ellipse(290, 200, 64, 14), Tint.Alpha(Palette.White, 0.7f), 5);
            c.FillSoft(VectorPath.Ellipse(215, 118, 26, 8), Tint.Alpha(Palette.White, 0.55f), 4);
        }
        if (look.Finish == LashiqueLipFinish.Glitter)
        {
            // The dots fall in a rectangle around the mouth, and the clip to its outline keeps
            // them off the skin. As in Shadow, the seed and the order of the random calls fix the
            // pattern.
            c.Save();
            c.ClipTo(Mouth(look.Shape));
            var rng = new Random(3000 + seed);
            for (int i = 0; i < 80; i++)
                c.FillCircle(70 + (float)rng.NextDouble() * 380, 70 + (float)rng.NextDouble() * 170, 1.5f + (float)rng.NextDouble() * 2f,
                    Tint.Alpha(i % 3 == 0 ? Palette.GoldLight : Palette.White, 0.95f));
            c.Restore();
        }
    }

    /// <summary>The gloss of a look: a wet shine, tinted on metallic lips, sparkling on glitter lips.</summary>
    public static void LipGloss(VectorCanvas c, LashiqueLipLook look)
    {
        var f = Frame(look.Shape);
        var shine = look.Finish == LashiqueLipFinish.Metallic ? Color.Lerp(look.Colour, Palette.White, 0.7f) : Palette.White;
        // Position and size both go through the frame, so the shine keeps its place and
        // proportions on thin or narrow lips.
        c.FillSoft(VectorPath.Ellipse(f.X(300), f.L(206), 70 * f.Wx, 18 * f.Hl), Tint.Alpha(shine, 0.75f), 6);
        c.FillSoft(VectorPath.Ellipse(f.X(200), f.U(112), 36 * f.Wx, 10 * f.Hu), Tint.Alpha(shine, 0.55f), 5);
        int sparkles = look.Finish == LashiqueLipFinish.Glitter ? 9 : 5;
        // Dividing by sparkles - 1 spreads the row from 150 to 370 for either count, in steps of
        // 55 for five and 27.5 for nine, so the count must stay above 1. Odd ones sit 26 lower
        // before scaling.
        for (int i = 0; i < sparkles; i++)
            c.Fill(VectorPath.Sparkle(f.X(150 + i * 220f / (sparkles - 1)), f.L(186 + (i % 2) * 26), 7), Tint.Alpha(Palette.White, 0.9f));
    }

    /// <summary>The soft shade between the lips of a shape.</summary>
    public static void LipShade(VectorCanvas c, LashiqueLipShape shape)
    {
        var f = Frame(shape);
        // Starts and ends 6 master pixels inside the corners, so the stroke does not poke out of
        // the mouth, and follows the sagging top edge of the lower lip.
        c.Stroke(new VectorPath().MoveTo(f.X(66), 158).CubicTo(f.X(180), f.L(168), f.X(340), f.L(168), f.X(454), 158), 6, Tint.Alpha(Color.Hex("#7A2E3A"), 0.7f));
    }

    /// <summary>A small highlight on the upper lip (none on matte lips).</summary>
    public static void LipShine(VectorCanvas c, LashiqueLipLook look)
    {
        // On matte lips the canvas stays untouched, so the level's shine layer comes out fully
        // clear.
        if (look.Finish == LashiqueLipFinish.Matte) return;
        var f = Frame(look.Shape);
        c.FillSoft(VectorPath.Ellipse(f.X(330), f.U(104), 22, 7), Tint.Alpha(Palette.White, 0.6f), 4);
    }

    /// <summary>A look's whole lips, as the list and the corner show them.</summary>
    public static void WholeLips(VectorCanvas c, LashiqueLipLook look, int seed, bool gloss)
    {
        // The colour covers the natural lips, and the edge is stroked after it so the fill cannot
        // hide its inner half. The edge uses the same darkening as LipLiner but a thinner line.
        // The shade, the shine and the optional gloss come last because they are translucent and
        // must tint what lies below.
        NaturalLips(c, look.Shape, Color.Hex("#E59A96"));
        LipColour(c, look, seed);
        c.Stroke(Mouth(look.Shape), look.DarkLiner ? 7 : 4, Color.Lerp(look.Colour, Color.black, look.DarkLiner ? 0.5f : 0.3f));
        LipShade(c, look.Shape);
        LipShine(c, look);
        if (gloss) LipGloss(c, look);
    }
}

/*
 * Draws the parts that the hair levels put together: strands, face parts, cape, furniture, tools
 * and bottles. Each picture is fetched through ArtCache under a string or tuple key, with a
 * function that paints it on a cache miss. Face parts keep the same 512 box, so head, eyes, mouth
 * and touch line up when stacked at one position; most of them copy chosen FaceArt layers, and a
 * null style means Girl. EyesHalf and the simple mouth build on other cached parts. Strands and
 * bottles share the StrandColours table, which strands index from 1 and bottles from 0.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hair levels' pictures, drawn with the art kit and cached: the strands in 13 colours
/// (straight and twisted, the multi-colour ones as gradients along the strand), the seated client
/// (head, cape and her seven face parts), the salon mirror, and the tools and bottles of the tool bar.
/// </summary>
public static class TressoryHairArt
{
    /// <summary>Pixels of a strand picture per world unit; a strand at length 1 is <see cref="StrandLength"/> units long.</summary>
    public const float StrandPixelsPerUnit = 150f;
    /// <summary>
    /// Two units at 150 pixels per unit make the 300 pixels of StrandHeight. The three values are
    /// written separately, so a change to one must be carried over to the others by hand.
    /// </summary>
    public const float StrandLength = 2f;
    public const int StrandWidth = 32, StrandHeight = 300;

    /// <summary>The strand colours by strand colour value 1 to 13: root, middle and tip.</summary>
    public static readonly (Color Root, Color Mid, Color Tip)[] StrandColours =
    [
        (Color.Hex("#4A2A18"), Color.Hex("#5E3620"), Color.Hex("#70442A")), // dark brown
        (Color.Hex("#8E8A94"), Color.Hex("#A9A5AF"), Color.Hex("#C3C0C8")), // grey
        (Color.Hex("#9A6236"), Color.Hex("#B57945"), Color.Hex("#C98D55")), // light brown
        (Color.Hex("#DCD8D2"), Color.Hex("#EEEBE6"), Color.Hex("#FFFFFF")), // silver white
        (Color.Hex("#F2C230"), Color.Hex("#FFD84D"), Color.Hex("#FFE985")), // yellow
        (Color.Hex("#5FB8F0"), Color.Hex("#7CCBF6"), Color.Hex("#A6DEFF")), // sky blue
        (Color.Hex("#FFD84D"), Color.Hex("#D19A3C"), Color.Hex("#8A5628")), // yellow to brown
        (Color.Hex("#4D6CE0"), Color.Hex("#7A5CE0"), Color.Hex("#A04CD6")), // blue to purple
        (Color.Hex("#6CCB5A"), Color.Hex("#E8D84A"), Color.Hex("#9A6236")), // green, yellow, brown
        (Color.Hex("#C7A9F6"), Color.Hex("#A9B8F6"), Color.Hex("#7FB0F2")), // light purple to blue
        (Color.Hex("#FF7FB8"), Color.Hex("#D48AE0"), Color.Hex("#6FAEF2")), // pink to blue
        (Color.Hex("#E0352E"), Color.Hex("#F27A2E"), Color.Hex("#FFD84D")), // red to yellow
        (Color.Hex("#FFD84D"), Color.Hex("#FFAA3A"), Color.Hex("#F27A1E")), // yellow to orange
    ];

    /// <summary>A strand of colour value 1 to 13, hanging down from the top edge (its root).</summary>
    public static Texture2D Strand(int colour, bool twisted) => ArtCache.Get(("TressoryStrand", colour, twisted), () =>
    {
        // Values outside 1 to 13 take the nearest end: 0 gives the first row and 20 the last. The
        // bound is written out, so a row added to the table stays out of reach until the 13 here
        // is raised too.
        var (root, mid, tip) = StrandColours[Math.Clamp(colour, 1, 13) - 1];
        var c = new VectorCanvas(StrandWidth, StrandHeight);
        // The gradient runs over the full picture height, so the middle colour sits at pixel 150
        // whichever shape is filled with it.
        var paint = Paint.Linear(0, 0, 0, StrandHeight, new GradientStop(0, root), new GradientStop(0.5f, mid), new GradientStop(1, tip));
        float w = StrandWidth, h = StrandHeight, cx = w / 2;
        VectorPath path;
        if (!twisted)
        {
            // The straight strand is 22 pixels wide at the root and narrows to 2 just above the
            // bottom edge. The first curve bends above the top edge, so the root fills the picture
            // right up to its border.
            path = new VectorPath().MoveTo(cx - 11, 0).QuadTo(cx, -4, cx + 11, 0)
                .CubicTo(cx + 15, h * 0.4f, cx + 9, h * 0.8f, cx + 1, h - 2)
                .QuadTo(cx, h, cx - 1, h - 2)
                .CubicTo(cx - 8, h * 0.8f, cx - 15, h * 0.4f, cx - 11, 0).Close();
        }
        else
        {
            // a ringlet: a sine wave that narrows toward the tip
            var pts = new List<float>();
            // The sine below makes 3.5 waves over the length, so 28 steps give 8 points per wave.
            // Fewer steps would make the curls look angular, as the outline is a plain polygon.
            int n = 28;
            // This loop walks down the right edge and the next one walks back up the left edge, so
            // the points go round the shape in order and the polygon does not cross itself.
            for (int i = 0; i <= n; i++)
            {
                float t = i / (float)n, y = t * (h - 4);
                // The centre line swings 6 pixels to either side, and the half width shrinks from
                // 10 at the root to 4 at the tip. At the first bend this reaches about 6 + 9.6 =
                // 15.6 of the 16 pixels on that side, so a wider wave or strand needs a larger
                // StrandWidth.
                float x = cx + MathF.Sin(t * MathF.PI * 7) * 6f;
                pts.Add(x + (10f - 6 * t));
                pts.Add(y);
            }
            for (int i = n; i >= 0; i--)
            {
                float t = i / (float)n, y = t * (h - 4);
                float x = cx + MathF.Sin(t * MathF.PI * 7) * 6f;
                pts.Add(x - (10f - 6 * t));
                pts.Add(y);
            }
            path = VectorPath.Polygon(pts.ToArray());
        }
        c.Fill(path, paint);
        // The outline is a darkened root colour along the whole strand, so it does not follow the
        // gradient in the strands of several colours.
        c.Stroke(path, 1.6f, Tint.Alpha(Tint.Darken(root, 0.45f), 0.7f));
        // a soft shine down the strand
        c.Stroke(VectorPath.Line(cx - 3.5f, 8, cx - 2f, h * 0.7f), 3f, Tint.Alpha(Color.white, 0.25f));
        return c.ToTexture($"Tressory/Strand/{colour}/{(twisted ? "Twisted" : "Straight")}");
    });

    /// <summary>The bottle colour of a chosen colour 0 to 12 (the strand colour one above it).</summary>
    public static Color BottleColour(int chosen) => StrandColours[Math.Clamp(chosen, 0, 12)].Mid;

    /// <summary>The first client's face: skin, eyes and lips (her hair is the strands).</summary>
    public static readonly FaceStyle Girl = new(SkinTone.Fair, HairStyle.Long, HairColor.Brown, EyeColor.Blue, LipColor.Rose, Outfit: 0);

    /// <summary>The name part of a client's face pictures ("Girl" for the first client).</summary>
    private static string Who(FaceStyle s) => s == Girl ? "Girl" : $"{s.Skin}-{s.Eyes}-{s.Lips}";

    /// <summary>
    /// The names are not part of the cache key, so each set of names needs its own key text.
    /// GirlHead, Iris, EyesHalf and MouthOf use the same "TressoryFace" prefix, so a new key must
    /// also differ from "Head", "EyesHalf" and those starting with "Iris" or "Mouth".
    /// </summary>
    private static Texture2D Layers(FaceStyle style, string key, params string[] names) => ArtCache.Get(("TressoryFace", style, key), () =>
    {
        var face = FaceArt.Face(style);
        var c = new VectorCanvas(512, 512);
        // Walking the face's layers rather than the names keeps the face's own painting order,
        // whatever order the names are passed in. A name that matches no layer is simply not
        // drawn.
        foreach (var layer in face.Layers)
            if (names.Contains(layer.Name)) c.DrawTexture(layer.Texture, 0, 0, 512, 512);
        return c.ToTexture($"Tressory/{Who(style)}/{key}");
    });

    /// <summary>The girl's head without hair: skin, neck, cheeks, nose and brows (512 design box).</summary>
    public static Texture2D GirlHead(FaceStyle? style = null) => ArtCache.Get(("TressoryFace", style ?? Girl, "Head"), () =>
    {
        // Null is replaced by Girl in the key as well as here, so calling without a style and
        // calling with Girl share one entry.
        var face = FaceArt.Face(style ?? Girl);
        var c = new VectorCanvas(512, 512);
        foreach (var layer in face.Layers)
            if (layer.Name is "Skin" or "Cheeks" or "Nose" or "Brows") c.DrawTexture(layer.Texture, 0, 0, 512, 512);
        // a soft scalp shade where the hair grows, so a shaved head reads as a head
        c.Save();
        // The shade has a soft edge and is wider than a thin line of hair would be, so it is
        // clipped to the face outline to keep it from spilling past the head.
        c.ClipTo(HeadPainter.FacePath());
        c.FillSoft(VectorPath.Ellipse(256, 130, 150, 62), Tint.Alpha(Color.Hex("#B98A74"), 0.35f), 18);
        c.Restore();
        return c.ToTexture($"Tressory/{Who(style ?? Girl)}/Head");
    });

    /// <summary>
    /// These are the same four layers that EyeWhites, Iris and EyeLashes give out separately for
    /// eyes that move. EyesHalf uses this picture as its base.
    /// </summary>
    public static Texture2D EyesOpen(FaceStyle? style = null) => Layers(style ?? Girl, "EyesOpen", "Lids", "EyeWhites", "Irises", "Lashes");

    /// <summary>The open eyes without their irises (the irises move on their own).</summary>
    public static Texture2D EyeWhites(FaceStyle? style = null) => Layers(style ?? Girl, "EyeWhites", "EyeWhites");

    /// <summary>The lids and lashes of the open eyes, drawn over the moving irises.</summary>
    public static Texture2D EyeLashes(FaceStyle? style = null) => Layers(style ?? Girl, "EyeLashes", "Lids", "Lashes");

    /// <summary>One iris (side -1 is the picture's left eye) on the 512 box.</summary>
    public static Texture2D Iris(int side, FaceStyle? style = null) => ArtCache.Get(("TressoryFace", style ?? Girl, "Iris" + side), () =>
    {
        var face = FaceArt.Face(style ?? Girl);
        var c = new VectorCanvas(512, 512);
        c.Save();
        // Both irises are in one layer, so clipping to the left or right half of the box picks out
        // one. Any side below zero means the left half, and zero or more the right; the number
        // itself goes into the key, so keep to -1 and 1.
        c.ClipTo(VectorPath.Rectangle(side < 0 ? 0 : 256, 0, 256, 512));
        foreach (var layer in face.Layers)
            if (layer.Name == "Irises") c.DrawTexture(layer.Texture, 0, 0, 512, 512);
        c.Restore();
        return c.ToTexture($"Tressory/{Who(style ?? Girl)}/Iris{side}");
    });

    /// <summary>A lather bubble: a soft white foam ball with a shine.</summary>
    public static Texture2D Bubble() => ArtCache.Get("TressoryBubble", () =>
    {
        var c = new VectorCanvas(64, 64);
        c.FillSoft(VectorPath.Circle(32, 32, 26), Tint.Alpha(Palette.SkyLight, 0.5f), 4);
        // The gradient centre lies up and to the left of the ball's own centre, on the same side
        // as the small highlight below, so the light seems to come from one direction.
        c.FillCircle(32, 32, 24, Paint.Radial(26, 24, 28, Palette.White, Tint.Alpha(Palette.SkyLight, 0.85f)));
        c.Stroke(VectorPath.Circle(32, 32, 24), 2, Tint.Alpha(Palette.Sky, 0.8f));
        c.FillEllipse(24, 22, 7, 5, Tint.Alpha(Palette.White, 0.95f));
        return c.ToTexture("Tressory/Bubble");
    });

    /// <summary>The shave line: a band of short stubble over the scalp, readable for the razor's mask.</summary>
    public static Texture2D ShaveLine() => ArtCache.Get("TressoryShaveLine", () =>
    {
        const int w = 200, h = 80;
        var c = new VectorCanvas(w, h);
        var band = VectorPath.Smooth(true, 8, 76, 26, 34, 100, 6, 174, 34, 192, 76, 166, 58, 100, 40, 34, 58);
        c.Fill(band, Tint.Alpha(Color.Hex("#4A2A18"), 0.35f));
        // A fixed seed makes the stubble come out the same each time it is drawn.
        var dots = new ArtRandom(11);
        // This counts attempts, not dots: points are spread over the whole rectangle and those
        // outside the band are skipped, so fewer than 380 may be drawn.
        for (int i = 0; i < 380; i++)
        {
            float x = dots.Range(8f, 192f), y = dots.Range(6f, 76f);
            if (!InBand(x, y)) continue;
            c.FillCircle(x, y, 1.6f, Tint.Alpha(Color.Hex("#3A2012"), 0.85f));
        }
        return c.ToTexture("Tressory/ShaveLine");

        static bool InBand(float x, float y)
        {
            float t = (x - 100) / 92f;
            // Both edges are parabolas that follow the band's arch, with t running from -1 at x 8
            // to 1 at x 192. At x 100 the band covers 6 to 38, and at x 8 it covers 36 to 76. If
            // the band's shape changes, these numbers have to follow.
            float top = 6 + 30 * t * t, bottom = 38 + 38 * t * t;
            return y >= top && y <= bottom;
        }
    });

    /// <summary>Half-closed eyes: the open eyes with heavy lids over their top half.</summary>
    public static Texture2D EyesHalf(FaceStyle? style = null) => ArtCache.Get(("TressoryFace", style ?? Girl, "EyesHalf"), () =>
    {
        var c = VectorCanvas.FromTexture(EyesOpen(style));
        // The skin colour is looked up by the enum's number, so the order of Palette.Skin has to
        // match SkinTone. MouthOf relies on the same match for the lips.
        var skin = Palette.Skin[(int)(style ?? Girl).Skin];
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = side > 0 ? 256 + HeadPainter.EyeX : 256 - HeadPainter.EyeX;
            // The lid is a patch of skin colour over the upper part of the eye, from 60 above EyeY
            // to a lower edge that sags to about EyeY + 1 in the middle. The dark line after it
            // follows that edge and separates lid from eye.
            var lid = new VectorPath().MoveTo(cx - 56, HeadPainter.EyeY - 60).LineTo(cx + 60, HeadPainter.EyeY - 60)
                .LineTo(cx + 60, HeadPainter.EyeY - 4).QuadTo(cx, HeadPainter.EyeY + 6, cx - 56, HeadPainter.EyeY - 4).Close();
            c.Fill(lid, skin);
            c.Stroke(VectorPath.Smooth(false, cx - 50, HeadPainter.EyeY - 4, cx, HeadPainter.EyeY + 5, cx + 54, HeadPainter.EyeY - 6), 8, Palette.Plum);
        }
        return c.ToTexture($"Tressory/{Who(style ?? Girl)}/EyesHalf");
    });

    /// <summary>Closed eyes: two happy arcs with lashes.</summary>
    public static Texture2D EyesClosed() => ArtCache.Get(("TressoryGirl", "EyesClosed"), () =>
    {
        // No style is taken and the key is fixed, so one picture serves every client; it holds
        // only dark lines and no skin or eye colour.
        var c = new VectorCanvas(512, 512);
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = side > 0 ? 256 + HeadPainter.EyeX : 256 - HeadPainter.EyeX, cy = HeadPainter.EyeY;
            c.Stroke(VectorPath.Smooth(false, cx - 44, cy - 4, cx, cy + 14, cx + 46, cy - 6), 9, Palette.Plum);
            for (int k = 0; k < 3; k++)
            {
                // Three lashes stand at -20, 2 and 24 from the eye's centre. Multiplying by side
                // leans them outward on both eyes.
                float x = cx - 20 + k * 22;
                c.Stroke(VectorPath.Line(x, cy + 10, x + side * 4, cy + 24), 4, Palette.Plum);
            }
        }
        return c.ToTexture("Tressory/Girl/EyesClosed");
    });

    public enum Mouth { Simple, Smile, Open, Closed }

    /// <summary>
    /// The mouth's name is joined to "Mouth" in the key, so the simple mouth is stored as
    /// "MouthSimple", apart from the "Lips" picture it is made from.
    /// </summary>
    public static Texture2D MouthOf(Mouth m, FaceStyle? style = null) => ArtCache.Get(("TressoryFace", style ?? Girl, "Mouth" + m), () =>
    {
        var c = new VectorCanvas(512, 512);
        var lip = Palette.Lips[(int)(style ?? Girl).Lips];
        // The drawn mouths are placed relative to LipsY, so they move with the face's lips if that
        // constant changes.
        float cy = HeadPainter.LipsY;
        switch (m)
        {
            case Mouth.Simple:
                c.DrawTexture(Layers(style ?? Girl, "Lips", "Lips"), 0, 0, 512, 512);
                break;
            case Mouth.Smile:
            {
                var smile = new VectorPath().MoveTo(216, cy - 8).QuadTo(256, cy + 4, 296, cy - 8).QuadTo(286, cy + 34, 256, cy + 36).QuadTo(226, cy + 34, 216, cy - 8).Close();
                // The order matters: dark inside, then tongue, then teeth, and the outline last so
                // that it covers the edges of the fills.
                c.Fill(smile, Tint.Darken(lip, 0.45f));
                c.Fill(VectorPath.Ellipse(256, cy + 24, 20, 9), Tint.Lighten(lip, 0.2f));
                c.Fill(new VectorPath().MoveTo(222, cy - 5).QuadTo(256, cy + 6, 290, cy - 5).LineTo(288, cy + 2).QuadTo(256, cy + 12, 224, cy + 2).Close(), Palette.White);
                c.Stroke(smile, 4, Tint.Darken(lip, 0.5f));
                break;
            }
            case Mouth.Open:
            {
                var o = VectorPath.Ellipse(256, cy + 6, 20, 24);
                c.Fill(o, Tint.Darken(lip, 0.5f));
                c.Fill(VectorPath.Ellipse(256, cy + 18, 12, 8), Tint.Lighten(lip, 0.15f));
                c.Stroke(o, 6, lip);
                break;
            }
            default:
                // Closed has no case of its own and lands here, as would a mouth added without
                // one. The middle of the line is 8 pixels higher than its ends, so the corners
                // turn down slightly.
                c.Stroke(VectorPath.Smooth(false, 226, cy + 2, 256, cy - 6, 286, cy + 2), 7, Tint.Darken(lip, 0.25f));
                break;
        }
        return c.ToTexture($"Tressory/{Who(style ?? Girl)}/Mouth/{m}");
    });

    /// <summary>The salon cape, in a client's colour, over her shoulders and body, with the chair's head rest showing above it.</summary>
    public static Texture2D Cape(Color colour) => ArtCache.Get(("TressoryCape", colour), () =>
    {
        var c = new VectorCanvas(512, 560);
        var cape = VectorPath.Smooth(true, 256, 18, 350, 34, 430, 110, 482, 300, 500, 552, 12, 552, 30, 300, 82, 110, 162, 34);
        ArtStyle.DropShadow(c, cape, 14, 8, 0.6f);
        var deep = Tint.Darken(colour, 0.25f);
        c.Fill(cape, Paint.Vertical(10, 552, colour, deep));
        // dots on the cape
        var dots = new ArtRandom(7);
        for (int i = 0; i < 40; i++)
        {
            // The sideways range grows with y to follow the widening cape: 60 either side at y 90,
            // 145 at y 310 and 230 at y 530. The dots are not clipped, so this range is what keeps
            // them on the cloth.
            float y = 90 + dots.Range(0f, 440f), spread = 60 + (y - 90) / 440f * 170, x = 256 + dots.Range(-spread, spread);
            c.FillCircle(x, y, 7, Tint.Alpha(Palette.White, 0.35f));
        }
        c.Stroke(cape, 6, Tint.Darken(deep, 0.4f));
        // the collar
        c.Fill(VectorPath.Smooth(true, 176, 22, 256, 58, 336, 22, 320, 50, 256, 78, 192, 50), Palette.White);
        return c.ToTexture("Tressory/Cape/" + colour);
    });

    /// <summary>A client's own touch over the face (512 box): round glasses, freckles, a bride's veil and tiara, or a moustache.</summary>
    public static Texture2D TouchOf(TressoryHairClient.Touch touch) => ArtCache.Get(("TressoryTouch", touch), () =>
    {
        var c = new VectorCanvas(512, 512);
        // The eye and lip constants place the glasses, freckles and moustache, while the veil and
        // tiara use fixed points in the box.
        float ey = HeadPainter.EyeY;
        switch (touch)
        {
            case TressoryHairClient.Touch.Glasses:
                for (int side = -1; side <= 1; side += 2)
                {
                    float cx = 256 + side * HeadPainter.EyeX;
                    var lens = VectorPath.RoundRect(cx - 52, ey - 40, 104, 80, 30);
                    c.Fill(lens, Tint.Alpha(Palette.SkyLight, 0.25f));
                    c.Stroke(lens, 8, Palette.Berry);
                    ArtStyle.Glint(c, cx - 22, ey - 18, 12, 6, 0.5f, -20);
                }
                c.Stroke(VectorPath.Smooth(false, 234, ey - 8, 256, ey - 18, 278, ey - 8), 7, Palette.Berry);
                break;
            case TressoryHairClient.Touch.Freckles:
                // One generator serves both cheeks, so the right side continues the sequence and
                // the freckles are not a mirror image. Each dot takes three values in order: x, y
                // and radius.
                var dots = new ArtRandom(12);
                for (int side = -1; side <= 1; side += 2)
                    for (int i = 0; i < 9; i++)
                        c.FillCircle(256 + side * dots.Range(40f, 110f), ey + dots.Range(34f, 70f), dots.Range(3f, 5f), Tint.Alpha(Color.Hex("#B36A3C"), 0.7f));
                break;
            case TressoryHairClient.Touch.Veil:
                // a sheer veil falling from a tiara at the crown
                c.Stroke(VectorPath.Smooth(false, 150, 100, 60, 260, 24, 500), 10, Tint.Alpha(Palette.White, 0.75f));
                c.Stroke(VectorPath.Smooth(false, 362, 100, 452, 260, 488, 500), 10, Tint.Alpha(Palette.White, 0.75f));
                var tiara = VectorPath.Smooth(false, 170, 104, 212, 86, 256, 64, 300, 86, 342, 104);
                c.Stroke(tiara, 10, Palette.Gold);
                foreach (var (x, y) in new[] { (212f, 80f), (256f, 54f), (300f, 80f) }) c.Fill(VectorPath.Sparkle(x, y, 16), Palette.White);
                c.FillCircle(256, 70, 9, Palette.Pink);
                break;
            default: // a grey moustache over the lips
                // Any touch without a case above gets this moustache. Each half starts at the
                // middle, and multiplying by side mirrors it; it stays at least 8 pixels above
                // LipsY, apart from its outline.
                for (int side = -1; side <= 1; side += 2)
                {
                    var half = VectorPath.Smooth(true, 256, HeadPainter.LipsY - 26, 256 + side * 40, HeadPainter.LipsY - 30,
                        256 + side * 74, HeadPainter.LipsY - 8, 256 + side * 40, HeadPainter.LipsY - 14);
                    c.FillOutlined(half, Color.Hex("#D9D6DE"), Color.Hex("#8E8A94"), 4);
                }
                break;
        }
        return c.ToTexture("Tressory/Touch/" + touch);
    });

    /// <summary>The salon chair seen from the front: a tall padded back and the arm rests.</summary>
    public static Texture2D ChairBack() => ArtCache.Get("TressoryChairBack", () =>
    {
        var c = new VectorCanvas(512, 640);
        var back = VectorPath.RoundRect(86, 20, 340, 560, 120, 120, 40, 40);
        ArtStyle.DropShadow(c, back, 16, 10, 0.7f);
        ArtStyle.Part(c, back, Palette.PinkDeep, ArtStyle.Line, 0.25f, 0.12f);
        for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(140 + i * 116, 80, 140 + i * 116, 540), 5, Tint.Alpha(Palette.Berry, 0.35f));
        // The arm rests come last so that they lie over the back, each overlapping it by 44
        // pixels. They mirror each other about x 256, so move both together.
        ArtStyle.Part(c, VectorPath.RoundRect(20, 420, 110, 200, 40), Palette.Berry);
        ArtStyle.Part(c, VectorPath.RoundRect(382, 420, 110, 200, 40), Palette.Berry);
        return c.ToTexture("Tressory/ChairBack");
    });

    /// <summary>The salon mirror: a round frame with a soft reflection, bulbs around it.</summary>
    public static Texture2D Mirror() => ArtCache.Get("TressoryMirror", () =>
    {
        var c = new VectorCanvas(720, 900);
        var frame = VectorPath.RoundRect(20, 20, 680, 860, 330);
        ArtStyle.DropShadow(c, frame, 18, 10, 0.5f);
        c.Fill(frame, Paint.Vertical(20, 880, Palette.GoldLight, Palette.GoldDeep));
        var glass = VectorPath.RoundRect(62, 62, 596, 776, 290);
        c.Fill(glass, Paint.Vertical(62, 838, Color.Hex("#E9F6FF"), Color.Hex("#BFD9F2")));
        c.Save();
        // The two light streaks start at the straight top and left limits of the glass and would
        // show on the frame at its rounded corner without this clip.
        c.ClipTo(glass);
        c.Fill(VectorPath.Polygon(120, 62, 260, 62, 62, 460, 62, 300), Tint.Alpha(Palette.White, 0.5f));
        c.Fill(VectorPath.Polygon(330, 62, 380, 62, 62, 690, 62, 590), Tint.Alpha(Palette.White, 0.35f));
        c.Restore();
        for (int i = 0; i < 12; i++)
        {
            // Twelve bulbs stand 30 degrees apart on an ellipse around the frame's centre,
            // starting at the right (690, 450); the fourth is at the bottom (360, 870). Each glow
            // is painted before its bulb.
            float a = i / 12f * MathF.PI * 2;
            float x = 360 + MathF.Cos(a) * 330, y = 450 + MathF.Sin(a) * 420;
            c.FillSoft(VectorPath.Circle(x, y, 26), Tint.Alpha(Palette.Lemon, 0.8f), 10);
            c.FillCircle(x, y, 16, Palette.Lemon);
        }
        return c.ToTexture("Tressory/Mirror");
    });

    /// <summary>
    /// ToolPicture takes five of these from the shared ToolArt and sends the rest to DrawTool. A
    /// new tool added without a case in either switch would get the straightener's picture.
    /// </summary>
    public enum Tool { Brush, Scissors, Towel, Shower, Shampoo, Dryer, Razor, Trimmer, GrowSpray, Curler, Straightener }

    /// <summary>A tool's picture (256 design box), working end up and to the left.</summary>
    public static Texture2D ToolPicture(Tool t) => ArtCache.Get(("TressoryTool", t), () => t switch
    {
        Tool.Brush => ToolArt.Tool(ToolKind.Comb, Palette.PinkDeep),
        Tool.Scissors => ToolArt.Tool(ToolKind.Scissors),
        Tool.Towel => ToolArt.Tool(ToolKind.Towel, Palette.Sky),
        Tool.Shower => ToolArt.Tool(ToolKind.ShowerHead),
        Tool.Dryer => ToolArt.Tool(ToolKind.HairDryer),
        _ => DrawTool(t),
    });

    private static Texture2D DrawTool(Tool t)
    {
        var c = new VectorCanvas(256, 256);
        // The shapes below are written upright with the working end at the top, and this turn
        // tilts them to the left. It is never undone, as the canvas holds only this one tool.
        c.RotateAround(-35, 128, 128);
        switch (t)
        {
            case Tool.Shampoo:
                ArtStyle.Part(c, VectorPath.RoundRect(84, 70, 88, 160, 30), Palette.Mint);
                ArtStyle.Part(c, VectorPath.RoundRect(104, 40, 48, 36, 8), Palette.White);
                ArtStyle.Part(c, VectorPath.RoundRect(116, 18, 46, 18, 6), Palette.MintDeep);
                ArtStyle.Part(c, VectorPath.RoundRect(96, 120, 64, 60, 14), Palette.White);
                c.FillCircle(128, 150, 14, Palette.PinkDeep);
                break;
            case Tool.Razor:
                ArtStyle.Part(c, VectorPath.RoundRect(116, 92, 26, 150, 12), Palette.SkyDeep);
                ArtStyle.Part(c, VectorPath.RoundRect(80, 46, 98, 52, 12), Palette.Silver);
                c.Stroke(VectorPath.Line(90, 62, 168, 62), 5, Palette.SilverDeep);
                c.Stroke(VectorPath.Line(90, 80, 168, 80), 5, Palette.SilverDeep);
                break;
            case Tool.Trimmer:
                ArtStyle.Part(c, VectorPath.RoundRect(92, 60, 72, 180, 34), Palette.Plum);
                ArtStyle.Part(c, VectorPath.RoundRect(88, 28, 80, 40, 8), Palette.Silver);
                // Seven teeth, 11 pixels apart from x 96 to 162, rise from the top edge of the
                // head at 28, so they stay within its width of 88 to 168.
                for (int i = 0; i < 7; i++) c.Stroke(VectorPath.Line(96 + i * 11, 28, 96 + i * 11, 14), 5, Palette.SilverDeep);
                c.FillCircle(128, 130, 12, Palette.MintDeep);
                break;
            case Tool.GrowSpray:
                ArtStyle.Part(c, VectorPath.RoundRect(88, 94, 80, 146, 22), Palette.Lemon);
                ArtStyle.Part(c, VectorPath.RoundRect(108, 56, 40, 42, 6), Palette.MintDeep);
                ArtStyle.Part(c, VectorPath.RoundRect(92, 44, 44, 20, 6), Palette.MintDeep);
                c.Fill(VectorPath.Star(128, 168, 26, 11), Palette.MintDeep);
                // The spray drops move left and up from the nozzle and shrink from radius 6 to 3.
                // A seventh drop would have radius 0, so more drops need a smaller step.
                for (int i = 0; i < 4; i++) c.FillCircle(70 - i * 10, 40 - i * 4, 6 - i, Tint.Alpha(Palette.Mint, 0.8f));
                break;
            case Tool.Curler:
                ArtStyle.Part(c, VectorPath.RoundRect(114, 130, 28, 112, 12), Palette.Plum);
                ArtStyle.Part(c, VectorPath.RoundRect(104, 20, 48, 116, 24), Palette.Coral);
                for (int i = 0; i < 5; i++) c.Stroke(VectorPath.Line(104, 36 + i * 20, 152, 48 + i * 20), 4, Palette.Berry);
                break;
            default: // straightener
                // The two arms mirror each other about x 128 with a gap of 8 between them, and
                // each metal plate sits 2 pixels inside its arm.
                ArtStyle.Part(c, VectorPath.RoundRect(96, 20, 28, 220, 12), Palette.LilacDeep);
                ArtStyle.Part(c, VectorPath.RoundRect(132, 20, 28, 220, 12), Palette.Lilac);
                ArtStyle.Part(c, VectorPath.RoundRect(98, 24, 24, 90, 8), Palette.Silver);
                ArtStyle.Part(c, VectorPath.RoundRect(134, 24, 24, 90, 8), Palette.Silver);
                break;
        }
        return c.ToTexture("Tressory/Tool/" + t);
    }

    /// <summary>A colour bottle tinted with a chosen colour's strand colours.</summary>
    public static Texture2D Bottle(int chosen) => ArtCache.Get(("TressoryBottle", chosen), () =>
    {
        // The chosen colour is used directly as the index, while Strand subtracts one: bottle 4
        // and strand 5 are the same yellow row. Values outside 0 to 12 take the nearest end.
        var (root, mid, tip) = StrandColours[Math.Clamp(chosen, 0, 12)];
        var c = new VectorCanvas(128, 192);
        var body = VectorPath.RoundRect(22, 58, 84, 126, 24);
        ArtStyle.DropShadow(c, body, 6, 4, 0.5f);
        // The gradient is turned round compared with the strand: the tip colour is at the top and
        // the root colour at the bottom. It runs from 58 to 184, the exact height of the body.
        c.Fill(body, Paint.Linear(0, 58, 0, 184, new GradientStop(0, tip), new GradientStop(0.5f, mid), new GradientStop(1, root)));
        c.Stroke(body, 4, Tint.Darken(root, 0.45f));
        ArtStyle.Glint(c, 40, 110, 6, 30, 0.55f);
        ArtStyle.Part(c, VectorPath.RoundRect(44, 26, 40, 36, 6), Palette.White, 3);
        ArtStyle.Part(c, VectorPath.RoundRect(52, 8, 24, 22, 6), Palette.PinkDeep, 3);
        c.FillRoundRect(34, 118, 60, 30, 8, Tint.Alpha(Palette.White, 0.85f));
        // The dot on the label shows the middle colour, the same one BottleColour returns for this
        // choice.
        c.FillCircle(64, 133, 9, mid);
        return c.ToTexture("Tressory/Bottle/" + chosen);
    });

    /// <summary>A cartoon pointing hand (index finger up) for the hints.</summary>
    public static Texture2D Hand() => ArtCache.Get("TressoryHand", () =>
    {
        var c = new VectorCanvas(192, 192);
        var skin = Palette.Skin[(int)SkinTone.Beige];
        var finger = VectorPath.RoundRect(58, 12, 34, 96, 17);
        var palm = VectorPath.RoundRect(52, 80, 96, 90, 34);
        var thumb = VectorPath.RoundRect(26, 102, 52, 30, 15);
        // All shadows are drawn before any part is filled, so no part casts its shadow on another
        // and the hand reads as one piece.
        foreach (var p in new[] { palm, finger, thumb }) c.Shadow(p, Palette.Shadow, 6, 3, 5);
        foreach (var p in new[] { palm, finger, thumb }) c.FillOutlined(p, skin, Palette.Plum, 5);
        for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(100 + i * 16, 90, 100 + i * 16, 114), 4, Tint.Alpha(Palette.Plum, 0.6f));
        c.FillRoundRect(62, 16, 26, 22, 10, Tint.Lighten(Palette.Pink, 0.4f));
        // The cuff comes last to cover the palm's lower edge at 170.
        c.FillRoundRect(46, 160, 108, 26, 10, Palette.PinkDeep);
        return c.ToTexture("Tressory/Hand");
    });
}

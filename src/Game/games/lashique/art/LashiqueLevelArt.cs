using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pictures of the eye and lip levels, drawn with the art kit and cached. Every layer of one
/// close-up shares one frame (<see cref="W"/> x <see cref="H"/> pixels, 100 to a world unit), so the
/// layers stack exactly: the eye (or the lips) sits at its centre. Each level's layers are drawn from
/// its authored look (<see cref="LashiqueLooks"/>), the one its list picture shows.
/// </summary>
public static class LashiqueLevelArt
{
    public const int W = 520, H = 300;

    public static readonly Color Skin = Color.Hex("#F6D2BC");
    public static readonly Color SkinShade = Color.Hex("#E7B49C");
    public static readonly Color SkinLight = Color.Hex("#FCE4D6");
    private static readonly Color Dark = Color.Hex("#2B1630");

    private static readonly Color[] Shades =
    [
        Palette.LilacDeep, Palette.PinkDeep, Palette.Sky, Palette.Mint, Palette.Gold, Palette.Rose,
        Palette.Peach, Palette.Lilac, Palette.Berry, Palette.Plum,
    ];

    private static readonly Color[] Reds =
    [
        Palette.Rose, Palette.PinkDeep, Palette.Berry, Color.Hex("#D7263D"), Palette.Peach, Palette.Plum, Palette.LilacDeep, Palette.Pink,
    ];

    /// <summary>The eye look of a level: lid and crease colours and the liner (as the list picture).</summary>
    public static (Color Lid, Color Crease, Color Liner) EyeLook(int level)
    {
        var look = LashiqueLooks.Eye(level);
        return (look.Lid, look.Crease, look.Liner);
    }

    /// <summary>The lip colour of a level.</summary>
    public static Color LipLook(int level) => LashiqueLooks.Lip(level).Colour;

    private static VectorPath EyeWhite() =>
        new VectorPath().MoveTo(68, 176).CubicTo(160, 72, 360, 72, 452, 176).CubicTo(360, 268, 160, 268, 68, 176).Close();

    private static VectorPath Lid() =>
        new VectorPath().MoveTo(40, 180).CubicTo(90, 30, 430, 30, 480, 180).CubicTo(380, 96, 140, 96, 40, 180).Close();

    private static Texture2D Draw(string name, object key, int w, int h, Action<VectorCanvas> paint) => ArtCache.Get(("LashiqueLevel", name, key, w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        paint(c);
        return c.ToTexture("Lashique/Level/" + name + key);
    });

    // ---------------------------------------------------------------- the eye close-up

    /// <summary>The whole screen's skin with a soft cheek glow (the "bg" image).</summary>
    public static Texture2D SkinBackdrop(bool lips) => Draw("Skin", lips, 360, 640, c =>
    {
        c.FillAll(Paint.Vertical(0, 640, SkinLight, Skin));
        if (lips)
        {
            c.FillEllipse(40, 250, 90, 70, Tint.Alpha(Palette.Pink, 0.25f));
            c.FillEllipse(320, 250, 90, 70, Tint.Alpha(Palette.Pink, 0.25f));
            c.Stroke(new VectorPath().MoveTo(150, 120).QuadTo(180, 170, 210, 120), 5, Tint.Alpha(SkinShade, 0.7f));
        }
        else
        {
            c.FillEllipse(300, 520, 110, 80, Tint.Alpha(Palette.Pink, 0.22f));
            c.FillEllipse(40, 560, 70, 70, Tint.Alpha(SkinShade, 0.35f));
        }
    });

    /// <summary>The close-up face over the room (the "bg" image): the skin fills the screen down to the cheeks, whose curve leaves the room showing in the lower corners.</summary>
    public static Texture2D FaceBackdrop(LashiqueEyeFace face) => Draw("FaceSkin", face.Number, 360, 640, c =>
    {
        var skin = new VectorPath().MoveTo(0, 0).LineTo(360, 0).LineTo(360, 400)
            .CubicTo(360, 520, 300, 610, 230, 640).LineTo(130, 640).CubicTo(60, 610, 0, 520, 0, 400).Close();
        c.FillSoft(skin, Tint.Alpha(Palette.Plum, 0.35f), 10, 0, 4);
        c.Fill(skin, Paint.Vertical(0, 640, face.Light, face.Skin));
        c.Stroke(new VectorPath().MoveTo(360, 400).CubicTo(360, 520, 300, 610, 230, 640), 3, Tint.Alpha(face.Shade, 0.8f));
        c.Stroke(new VectorPath().MoveTo(0, 400).CubicTo(0, 520, 60, 610, 130, 640), 3, Tint.Alpha(face.Shade, 0.8f));
        c.FillEllipse(300, 520, 110, 80, Tint.Alpha(Palette.Pink, 0.2f));
        c.FillEllipse(40, 560, 70, 70, Tint.Alpha(face.Shade, 0.35f));
    });

    /// <summary>The brow and the socket around the eye (the "bg (1)" image).</summary>
    public static Texture2D Brow(LashiqueEyeFace face) => Draw("Brow", face.Number, W, H, c =>
    {
        c.FillEllipse(260, 180, 250, 120, Tint.Alpha(face.Shade, 0.35f));
        var brow = new VectorPath().MoveTo(40, 70).CubicTo(140, 10, 330, 0, 490, 50).CubicTo(340, 30, 150, 40, 56, 90).Close();
        c.Fill(brow, Paint.Vertical(10, 90, face.Brow, Color.Lerp(face.Brow, Palette.White, 0.15f)));
        for (int i = 0; i < 18; i++)
        {
            float x = 70 + i * 23;
            c.Stroke(new VectorPath().MoveTo(x, 70 - i * 1.4f).LineTo(x + 16, 52 - i * 1.2f), 2.5f, Tint.Alpha(Color.Lerp(face.Brow, Color.black, 0.2f), 0.8f));
        }
    });

    /// <summary>A face's portrait for the completion and share pictures: skin, brow and eye.</summary>
    public static Texture2D Portrait(LashiqueEyeFace face) => Draw("Portrait", face.Number, W, W, c =>
    {
        c.DrawTexture(FaceBackdrop(face), 0, 0, W, W);
        c.DrawTexture(Brow(face), 0, 70);
        c.DrawTexture(EyeBase(face), 0, 130);
    });

    /// <summary>The eye itself: white, iris, pupil and a thin natural lash line (the "face" image).</summary>
    public static Texture2D EyeBase(LashiqueEyeFace face) => Draw("EyeBase", face.Number, W, H, c => LashiqueLookArt.EyeBase(c, face.Iris));

    /// <summary>The closed lid that covers the eye (the "eyeClose" image).</summary>
    public static Texture2D EyeClosed(LashiqueEyeFace face) => Draw("EyeClosed", face.Number, W, H, c =>
    {
        c.Fill(EyeWhite(), Paint.Vertical(80, 270, face.Skin, face.Shade));
        c.Stroke(new VectorPath().MoveTo(68, 176).CubicTo(160, 236, 360, 236, 452, 176), 6, Color.Hex("#5A3526"));
        for (int i = 0; i < 9; i++)
        {
            float t = 0.1f + i * 0.1f, x = 68 + t * 384, y = 176 + MathF.Sin(t * MathF.PI) * 44;
            c.Stroke(new VectorPath().MoveTo(x, y).LineTo(x + (t - 0.5f) * 30, y + 26), 4, Dark);
        }
    });

    /// <summary>Strands of hair along the top of the screen (the "hair" image).</summary>
    public static Texture2D HairFringe(LashiqueEyeFace face) => Draw("Hair", face.Number, 720, 220, c =>
    {
        var hair = new VectorPath().MoveTo(0, 0).LineTo(720, 0).LineTo(720, 90).CubicTo(600, 170, 520, 60, 430, 120).CubicTo(330, 190, 260, 50, 160, 130).CubicTo(90, 180, 40, 110, 0, 150).Close();
        c.Fill(hair, Paint.Vertical(0, 180, face.Hair, Color.Lerp(face.Hair, Palette.White, 0.2f)));
        for (int i = 0; i < 14; i++)
        {
            float x = 30 + i * 50;
            c.Stroke(new VectorPath().MoveTo(x, 0).QuadTo(x + 30, 70, x + 10, 120), 3, Tint.Alpha(Color.Lerp(face.Hair, Palette.White, 0.4f), 0.6f));
        }
    });

    /// <summary>Yesterday's smudged shadow, to be wiped off (opaque, so the wipe can take it all).</summary>
    public static Texture2D OldShadow(int level) => Solid(Draw("OldShadow", level, W, H, c =>
    {
        var old = Shades[(level * 3 + 4) % Shades.Length];
        c.Fill(Lid(), Color.Lerp(old, Skin, 0.25f));
        var rng = new Random(500 + level);
        for (int i = 0; i < 7; i++)
            c.Fill(VectorPath.Ellipse(80 + (float)rng.NextDouble() * 360, 70 + (float)rng.NextDouble() * 50, 30, 14), Color.Lerp(old, Color.Hex("#5B5566"), 0.4f));
    }));

    /// <summary>The lid shadow of a level's look: its crease, cut or flick, and its sparkle.</summary>
    public static Texture2D Shadow(int level) => Draw("Shadow", level, W, H, c => LashiqueLookArt.Shadow(c, LashiqueLooks.Eye(level), level));

    /// <summary>Where a level's lid shadow may go (white over the lid, and its flick when it has one).</summary>
    public static Texture2D LidMask(int level) => Draw("LidMask", LashiqueLooks.Eye(level).CreaseStyle == LashiqueCreaseStyle.Flick ? 1 : 0, W, H,
        c => c.Fill(LashiqueLookArt.LidShape(LashiqueLooks.Eye(level)), Palette.White));

    /// <summary>The liner of a level's look.</summary>
    public static Texture2D Liner(int level) => Draw("Liner", level, W, H, c => LashiqueLookArt.Liner(c, LashiqueLooks.Eye(level)));

    /// <summary>The upper lashes of a level's look.</summary>
    public static Texture2D Lashes(int level) => Draw("Lashes", level, W, H, c => LashiqueLookArt.Lashes(c, LashiqueLooks.Eye(level), closed: false));

    /// <summary>The level's lashes as they hang from a closed lid (the copy panel's cover).</summary>
    public static Texture2D ClosedLashes(int level) => Draw("ClosedLashes", level, W, H, c => LashiqueLookArt.Lashes(c, LashiqueLooks.Eye(level), closed: true));

    /// <summary>The under-eye pad that keeps the lower lid clean, peeled off at the end.</summary>
    public static Texture2D Trim() => Draw("Trim", 0, W, H, c =>
    {
        var pad = new VectorPath().MoveTo(70, 196).CubicTo(160, 250, 360, 250, 452, 196).CubicTo(420, 296, 100, 296, 70, 196).Close();
        c.FillOutlined(pad, Paint.Vertical(200, 290, Palette.PinkLight, Palette.Pink), Palette.PinkDeep, 3);
        for (int i = 0; i < 9; i++) c.FillCircle(130 + i * 32, 246 + MathF.Sin(i) * 6, 4, Tint.Alpha(Palette.White, 0.9f));
    });

    /// <summary>A set of gems for the outer corner.</summary>
    public static Texture2D Gems(int level) => Draw("Gems", level, 200, 160, c =>
    {
        var rng = new Random(4000 + level);
        Color[] tones = [Palette.Sky, Palette.Pink, Palette.Lilac, Palette.Mint, Palette.Gold];
        var tone = tones[rng.Next(tones.Length)];
        (float X, float Y, float R)[] gems = [(100, 80, 34), (46, 110, 20), (152, 40, 22), (150, 118, 16), (52, 40, 14)];
        foreach (var (x, y, r) in gems) Gem(c, x, y, r, tone);
    });

    private static void Gem(VectorCanvas c, float x, float y, float r, Color tone)
    {
        var body = VectorPath.Polygon(x, y - r, x + r * 0.9f, y - r * 0.3f, x + r * 0.6f, y + r, x - r * 0.6f, y + r, x - r * 0.9f, y - r * 0.3f);
        c.FillOutlined(body, Paint.Vertical(y - r, y + r, Color.Lerp(tone, Palette.White, 0.55f), tone), Color.Lerp(tone, Color.black, 0.3f), 2.5f);
        c.Fill(VectorPath.Polygon(x, y - r, x + r * 0.45f, y - r * 0.3f, x - r * 0.45f, y - r * 0.3f), Tint.Alpha(Palette.White, 0.6f));
        c.Fill(VectorPath.Sparkle(x - r * 0.3f, y - r * 0.5f, r * 0.35f), Palette.White);
    }

    // ---------------------------------------------------------------- the lips

    private static VectorPath Mouth() => LashiqueLookArt.Mouth(LashiqueLipShape.Full);

    /// <summary>The natural lips.</summary>
    public static Texture2D LipBase() => LipBase(Color.Hex("#E59A96"));

    /// <summary>The natural lips in a colour (each lip face has its own).</summary>
    public static Texture2D LipBase(Color natural) => LipBase(natural, LashiqueLipShape.Full);

    /// <summary>The natural lips in a colour and a shape (a lip level's lips have the shape of its look).</summary>
    public static Texture2D LipBase(Color natural, LashiqueLipShape shape) => Draw("LipBase", (natural, shape), W, H, c => LashiqueLookArt.NaturalLips(c, shape, natural));

    /// <summary>A lip level's natural lips, in the shape of its look.</summary>
    public static Texture2D LevelLipBase(int level) => LipBase(Color.Hex("#E59A96"), LashiqueLooks.Lip(level).Shape);

    /// <summary>The lower face of a lip face in its skin (the face picture of the lip level).</summary>
    public static Texture2D LipFacePicture(Color skin) => Draw("LipFaceSkin", skin, 360, 640, c =>
    {
        var light = Color.Lerp(skin, Palette.White, 0.3f);
        var shade = Color.Lerp(skin, Color.Hex("#8A4A3A"), 0.22f);
        c.FillAll(Paint.Vertical(0, 640, light, skin));
        c.FillEllipse(40, 250, 90, 70, Tint.Alpha(Palette.Pink, 0.25f));
        c.FillEllipse(320, 250, 90, 70, Tint.Alpha(Palette.Pink, 0.25f));
        c.Stroke(new VectorPath().MoveTo(150, 120).QuadTo(180, 170, 210, 120), 5, Tint.Alpha(shade, 0.7f));
        c.Stroke(new VectorPath().MoveTo(110, 560).QuadTo(180, 600, 250, 560), 5, Tint.Alpha(shade, 0.5f));
    });

    /// <summary>A finished-look card for the lip completion screen: a ribbon of hearts in a tone.</summary>
    public static Texture2D CompletionCard(int k) => Draw("LipCard", k, 256, 256, c =>
    {
        Color[] tones = [Palette.Pink, Palette.Lilac, Palette.Peach, Palette.Mint, Palette.Sky];
        var tone = tones[(k - 1 + tones.Length) % tones.Length];
        c.FillRoundRect(8, 8, 240, 240, 36, Paint.Vertical(8, 248, Color.Lerp(tone, Palette.White, 0.4f), tone));
        for (int i = 0; i < 5; i++) c.Fill(VectorPath.Heart(40 + i * 44, 60 + (i % 2) * 20, 30), Tint.Alpha(Palette.White, 0.85f));
        c.Fill(VectorPath.Sparkle(200, 200, 18), Palette.White);
    });

    /// <summary>The lips' area in white (the mask the lip layers paint within).</summary>
    public static Texture2D LipArea() => LipArea(LashiqueLipShape.Full);

    /// <summary>The area of lips of a shape in white.</summary>
    public static Texture2D LipArea(LashiqueLipShape shape) => Draw("LipArea", shape, W, H, c => c.Fill(LashiqueLookArt.Mouth(shape), Palette.White));

    /// <summary>Yesterday's smudged lipstick, to be wiped off (opaque, so the wipe can take it all).</summary>
    public static Texture2D OldLipstick(int level) => Solid(Draw("OldLip", level, W, H, c =>
    {
        var old = Reds[(level * 5 + 3) % Reds.Length];
        c.Fill(Mouth(), Color.Lerp(old, Color.Hex("#8A5A60"), 0.3f));
        c.Fill(VectorPath.Ellipse(470, 180, 26, 12), old);
    }));

    /// <summary>A copy with every pixel either clear or opaque: a wipe takes it all and leaves no rim.</summary>
    private static Texture2D Solid(Texture2D picture) => ArtCache.Get(("LashiqueLevelSolid", picture.name), () =>
    {
        var px = picture.GetPixels32();
        for (int i = 0; i < px.Length; i++) px[i].a = px[i].a >= 128 ? (byte)255 : (byte)0;
        return new Texture2D(picture.width, picture.height, px, picture.name + "/solid");
    });

    /// <summary>The lip liner of a level: the edge drawn and the lips filled in lightly with the pencil.</summary>
    public static Texture2D LipLiner(int level) => Draw("LipLiner", level, W, H, c => LashiqueLookArt.LipLiner(c, LashiqueLooks.Lip(level)));

    /// <summary>The lip colour of a level, with its finish.</summary>
    public static Texture2D LipColour(int level) => Draw("LipColour", level, W, H, c => LashiqueLookArt.LipColour(c, LashiqueLooks.Lip(level), level));

    /// <summary>The gloss of a level: a wet shine over the lower lip and the cupid's bow.</summary>
    public static Texture2D Gloss(int level) => Draw("Gloss", level, W, H, c => LashiqueLookArt.LipGloss(c, LashiqueLooks.Lip(level)));

    /// <summary>The soft shade between the lips.</summary>
    public static Texture2D LipShade() => LipShade(LashiqueLipShape.Full);

    /// <summary>The soft shade between lips of a shape.</summary>
    public static Texture2D LipShade(LashiqueLipShape shape) => Draw("LipShade", shape, W, H, c => LashiqueLookArt.LipShade(c, shape));

    /// <summary>A small highlight on the upper lip.</summary>
    public static Texture2D LipShine() => Draw("LipShine", 0, W, H, c =>
        c.FillSoft(VectorPath.Ellipse(330, 104, 22, 7), Tint.Alpha(Palette.White, 0.6f), 4));

    /// <summary>A level's highlight on the upper lip (none on matte lips).</summary>
    public static Texture2D LipShine(int level) => Draw("LevelLipShine", level, W, H, c => LashiqueLookArt.LipShine(c, LashiqueLooks.Lip(level)));

    /// <summary>A heart sticker for the lip corner.</summary>
    public static Texture2D Heart(int level) => Draw("Heart", level, 128, 128, c =>
    {
        var tone = level % 2 == 0 ? Palette.PinkDeep : Palette.Rose;
        c.FillOutlined(VectorPath.Heart(64, 66, 96), Paint.Vertical(20, 120, Color.Lerp(tone, Palette.White, 0.3f), tone), Palette.White, 6);
        c.Fill(VectorPath.Sparkle(46, 44, 12), Palette.White);
    });

    // ---------------------------------------------------------------- tools, bar and effects

    /// <summary>The laser pen, tip up (its light is a separate picture).</summary>
    public static Texture2D LaserPen() => Draw("LaserPen", 0, 96, 256, c =>
    {
        c.FillRoundRect(30, 60, 36, 180, 14, Paint.Linear(30, 0, 66, 0, Palette.SilverLight, Palette.SilverDeep));
        c.FillRoundRect(30, 110, 36, 40, 6, Palette.LilacDeep);
        c.FillCircle(48, 130, 7, Palette.Pink);
        c.Fill(VectorPath.Polygon(30, 62, 66, 62, 56, 26, 40, 26), Palette.Silver);
        c.FillCircle(48, 22, 7, Color.Hex("#FF3B6B"));
    });

    /// <summary>The laser's beam and glow.</summary>
    public static Texture2D LaserLight() => Draw("LaserLight", 0, 64, 160, c =>
    {
        c.FillSoft(VectorPath.Capsule(32, 20, 32, 150, 10), Tint.Alpha(Color.Hex("#FF3B6B"), 0.55f), 8);
        c.Stroke(VectorPath.Line(32, 30, 32, 150), 4, Color.Hex("#FFD1DC"));
        c.FillCircle(32, 22, 14, Tint.Alpha(Palette.White, 0.9f));
    });

    /// <summary>A step's icon on the step bar: a lilac disc with a sparkle.</summary>
    public static Texture2D StepIcon(bool lips) => Draw("StepIcon", lips, 96, 96, c =>
    {
        var tone = lips ? Palette.PinkDeep : Palette.LilacDeep;
        c.FillCircle(48, 50, 44, Tint.Alpha(Palette.Shadow, 0.3f));
        c.FillCircle(48, 46, 42, Palette.White);
        c.FillCircle(48, 46, 35, Paint.Vertical(10, 82, Color.Lerp(tone, Palette.White, 0.45f), tone));
        if (lips) c.Fill(VectorPath.Heart(48, 48, 34), Tint.Alpha(Palette.White, 0.9f));
        else c.FillEllipse(48, 46, 20, 11, Tint.Alpha(Palette.White, 0.9f));
    });

    /// <summary>The done mark over a step's icon.</summary>
    public static Texture2D DoneMark() => Draw("Done", 0, 96, 96, c =>
    {
        c.FillCircle(48, 46, 36, Paint.Vertical(10, 82, Palette.MintLight, Palette.MintDeep));
        c.Stroke(VectorPath.Polyline(30, 48, 43, 61, 67, 33), 9, Palette.White);
    });

    /// <summary>The gift at the end of a gift level's bar.</summary>
    public static Texture2D Gift() => Draw("Gift", 0, 112, 112, c =>
    {
        c.FillCircle(56, 56, 52, Tint.Alpha(Palette.White, 0.85f));
        c.DrawTexture(IconArt.Icon(IconKind.Gift, 128), 10, 8, 92, 92);
    });

    /// <summary>The gift opened (its mark).</summary>
    public static Texture2D GiftOpen() => Draw("GiftOpen", 0, 112, 112, c =>
    {
        c.DrawTexture(SparkleArt.Rays(256, Palette.GoldLight), 0, 0, 112, 112, 0.8f);
        c.DrawTexture(IconArt.Icon(IconKind.Gift, 128), 14, 14, 84, 84);
        c.Fill(VectorPath.Sparkle(90, 22, 12), Palette.White);
    });

    /// <summary>The tray the tools rest in.</summary>
    public static Texture2D Tray(bool lips) => Draw("Tray", lips, 360, 120, c =>
    {
        var tone = lips ? Palette.Pink : Palette.Lilac;
        c.Shadow(VectorPath.RoundRect(10, 14, 340, 98, 40), Tint.Alpha(Palette.Shadow, 0.35f), 8, 0, 5);
        c.FillRoundRect(10, 10, 340, 98, 40, Paint.Vertical(10, 108, Palette.White, Color.Lerp(tone, Palette.White, 0.3f)));
        c.Stroke(VectorPath.RoundRect(18, 18, 324, 82, 34), 3, Tint.Alpha(tone, 0.9f));
    });

    /// <summary>A step's progress bar frame.</summary>
    public static Texture2D BarBack() => Draw("BarBack", 0, 64, 300, c =>
    {
        c.FillRoundRect(6, 6, 52, 288, 26, Tint.Alpha(Palette.White, 0.85f));
        c.Stroke(VectorPath.RoundRect(6, 6, 52, 288, 26), 4, Palette.LilacDeep);
    });

    /// <summary>A step's progress bar fill.</summary>
    public static Texture2D BarFill(bool lips) => Draw("BarFill", lips, 64, 300, c =>
        c.FillRoundRect(14, 14, 36, 272, 18, Paint.Vertical(14, 286, lips ? Palette.Pink : Palette.Lilac, lips ? Palette.PinkDeep : Palette.LilacDeep)));

    /// <summary>A scratch step's progress ring.</summary>
    public static Texture2D Ring() => Draw("Ring", 0, 128, 128, c =>
        c.Stroke(VectorPath.Circle(64, 64, 52), 14, Paint.Vertical(0, 128, Palette.GoldLight, Palette.Gold)));

    /// <summary>The disc behind a scratch step's ring, with the step's look in it.</summary>
    public static Texture2D RingBack(Texture2D look) => ArtCache.Get(("LashiqueRingBack", look.name), () =>
    {
        var c = new VectorCanvas(128, 128);
        c.FillCircle(64, 64, 60, Palette.White);
        c.FillCircle(64, 64, 52, Palette.PinkLight);
        c.DrawTexture(look, 18, 30, 92, 54);
        return c.ToTexture("Lashique/Level/RingBack/" + look.name);
    });

    /// <summary>The flying sparkle of a finished step.</summary>
    public static Texture2D TrailSparkle() => Draw("Trail", 0, 96, 96, c =>
    {
        c.DrawTexture(SparkleArt.Glow(128, Palette.GoldLight), 0, 0, 96, 96);
        c.Fill(VectorPath.Sparkle(48, 48, 30), Palette.White);
    });

    /// <summary>The caption badge behind "Level n".</summary>
    public static Texture2D CaptionBadge() => Draw("Caption", 0, 260, 80, c =>
    {
        c.FillRoundRect(4, 6, 252, 70, 35, Tint.Alpha(Palette.Shadow, 0.3f));
        c.FillRoundRect(4, 2, 252, 70, 35, Paint.Vertical(2, 72, Palette.PinkDeep, Palette.Berry));
        c.Stroke(VectorPath.RoundRect(10, 8, 240, 58, 29), 2.5f, Tint.Alpha(Palette.White, 0.7f));
    });

    /// <summary>The glow that marks a tool or a sticker place to touch.</summary>
    public static Texture2D HintGlow() => Draw("HintGlow", 0, 128, 128, c =>
    {
        c.DrawTexture(SparkleArt.Glow(128, Palette.GoldLight), 0, 0, 128, 128);
        c.Stroke(VectorPath.Circle(64, 64, 46), 4, Tint.Alpha(Palette.White, 0.9f));
    });

    /// <summary>A round brush stamp (opaque inside, a pixel of soft edge).</summary>
    public static Texture2D Brush(int size) => Draw("Brush", size, size, size, c => c.FillCircle(size / 2f, size / 2f, size / 2f - 1, Palette.White));

    /// <summary>
    /// A picture cut to its visible part (with a small margin), and where the cut's centre lies from
    /// the picture's centre in world units (y up): a layer painted all over needs no empty border.
    /// </summary>
    public static (Texture2D Picture, Vector2 Offset) Cropped(Texture2D picture, int margin = 6)
    {
        var cut = ArtCache.Get(("LashiqueLevelCrop", picture.name, margin), () => Cut(picture, margin));
        return (cut.Picture, cut.Offset);
    }

    private sealed record CutPicture(Texture2D Picture, Vector2 Offset);

    private static CutPicture Cut(Texture2D picture, int margin)
    {
        int w = picture.width, h = picture.height, x0 = w, y0 = h, x1 = -1, y1 = -1;
        var px = picture.Pixels;
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                if (px[x + y * w].a == 0) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        if (x1 < 0) return new CutPicture(picture, Vector2.zero);
        x0 = Math.Max(0, x0 - margin); y0 = Math.Max(0, y0 - margin);
        x1 = Math.Min(w - 1, x1 + margin); y1 = Math.Min(h - 1, y1 + margin);
        var cut = picture.Copy(new RectInt(x0, y0, x1 - x0 + 1, y1 - y0 + 1), picture.name + "/cut");
        float cx = x0 + cut.width / 2f - w / 2f, cy = y0 + cut.height / 2f - h / 2f;
        return new CutPicture(cut, new Vector2(cx / 100f, cy / 100f));
    }
}

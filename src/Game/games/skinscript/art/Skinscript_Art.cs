using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The tattoo studio's own pictures, drawn with the art kit: the logo (a tattoo machine over an
/// ink splash), a single ink drop, the splash and loading backdrops and the settings switches.
/// Canvas y runs downwards.
/// </summary>
public static class Skinscript_Art
{
    private const float L = ArtStyle.Line;

    public static readonly Color Ink = Color.Hex("#3B1F5C");
    public static readonly Color InkLight = Color.Hex("#7B4FC4");
    public static readonly Color InkTeal = Color.Hex("#2BB6B0");

    /// <summary>
    /// Draws the pictures and makes the sounds of the studio's later scenes on a worker thread while
    /// the splash shows, so opening them finds them made. Drawing touches no engine state but the new textures.
    /// </summary>
    public static Task Prewarm()
    {
        var customer = Skinscript_Customers.StoredDrawingStyle();
        return Task.Run(() => PrewarmOn(customer));
    }

    private static void PrewarmOn(TattooStyle customer)
    {
        _ = BackgroundArt.Room(RoomKind.Studio);
        _ = TattooArt.Customer(customer);
        _ = UiArt.Panel(440, 500, InkLight, Palette.Cream, 0.15f);
        _ = UiArt.Ribbon(InkLight, 760, 190);
        _ = SwitchTrack(190, 90);
        foreach (var icon in new[] { IconKind.Music, IconKind.Heart, IconKind.Star })
        {
            _ = SwitchKnob(icon, true, 128);
            _ = SwitchKnob(icon, false, 128);
            _ = IconArt.Icon(icon, 128);
        }
        foreach (var colour in new[] { InkLight, InkTeal, Palette.PinkDeep, Ink }) _ = Drop(colour);
        // the studio's walls, floors, tables and flags (its panels and its flags button)
        for (int i = 0; i < 4; i++)
        {
            _ = Skinscript_DecorArt.Wall(i);
            _ = Skinscript_DecorArt.Floor(i);
            _ = Skinscript_DecorArt.Table(i);
        }
        foreach (var flag in Skinscript_Designs.Flags) _ = Skinscript_DecorArt.Painted(flag);
        _ = Skinscript_DecorArt.Arrow();
        _ = Skinscript_DecorArt.Tick();
        // the studio's sounds, made once a run
        _ = Skinscript_Sounds.Coming;
        _ = Skinscript_Sounds.Steps;
        _ = Skinscript_Sounds.Guess;
        _ = Skinscript_Sounds.ThankYou;
        _ = Skinscript_Sounds.Zoom;
        _ = Skinscript_Sounds.Filling;
        _ = Skinscript_Sounds.Happy;
    }

    /// <summary>The studio's logo: an ink splash with a tattoo machine and a little heart tattoo, 512 design units.</summary>
    public static Texture2D Logo(int size = 512) => ArtCache.Get(("Skinscript_Logo", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 512f);
        DrawSplash(c);
        DrawMachine(c);
        return c.ToTexture("Skinscript/Logo");
    });

    /// <summary>One ink drop (pointed at the top), for the loading animation.</summary>
    public static Texture2D Drop(Color color, int size = 128) => ArtCache.Get(("Skinscript_Drop", color, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 128f);
        var drop = new VectorPath().MoveTo(64, 8).CubicTo(78, 40, 104, 62, 104, 86).CubicTo(104, 108, 86, 122, 64, 122)
            .CubicTo(42, 122, 24, 108, 24, 86).CubicTo(24, 62, 50, 40, 64, 8).Close();
        c.Shadow(drop, Tint.Alpha(Palette.Shadow, 0.35f), 6, 0, 4);
        c.Fill(drop, Paint.Radial(52, 70, 60, Tint.Lighten(color, 0.35f), color));
        c.Stroke(drop, 4, Tint.Darken(color, 0.35f));
        ArtStyle.Glint(c, 50, 78, 10, 16, 0.7f, -20);
        return c.ToTexture("Skinscript/Drop");
    });

    /// <summary>The splash and loading backdrop: a dusky lilac studio wall with drifting ink dots and stars.</summary>
    public static Texture2D Backdrop(int width = 540, int height = 960) => ArtCache.Get(("Skinscript_Backdrop", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        c.FillAll(Paint.Vertical(0, height, Color.Hex("#F6D9FF"), Color.Hex("#BFD9FF")));
        float s = MathF.Min(width, height);
        c.DrawTexture(SparkleArt.Rays(512, Palette.White), width / 2f - s * 0.75f, height * 0.36f - s * 0.75f, s * 1.5f, s * 1.5f, 0.55f);
        var r = new ArtRandom(505);
        Color[] dots = [InkLight, InkTeal, Palette.PinkDeep, Palette.LilacDeep];
        for (int i = 0; i < 22; i++)
            c.FillCircle(r.Range(0, width), r.Range(0, height), r.Range(s * 0.008f, s * 0.03f), Tint.Alpha(dots[i % dots.Length], r.Range(0.15f, 0.35f)));
        for (int i = 0; i < 20; i++)
            c.Fill(VectorPath.Sparkle(r.Range(0, width), r.Range(0, height), r.Range(s * 0.01f, s * 0.028f)), Tint.Alpha(Palette.White, r.Range(0.6f, 1)));
        // a soft floor band at the bottom, where the bar sits
        c.Fill(VectorPath.Rectangle(0, height * 0.8f, width, height * 0.2f), Paint.Vertical(height * 0.8f, height, Tint.Alpha(Palette.White, 0f), Tint.Alpha(Palette.White, 0.55f)));
        return c.ToTexture("Skinscript/Backdrop");
    });

    /// <summary>A switch track in light greys, to be tinted (green when on, grey when off).</summary>
    public static Texture2D SwitchTrack(int width = 200, int height = 96) => ArtCache.Get(("Skinscript_Track", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        var track = VectorPath.RoundRect(4, 8, width - 8, height - 16, (height - 16) / 2f);
        c.Fill(track, Paint.Vertical(8, height - 8, Color.Hex("#D8D8D8"), Palette.White));
        c.Stroke(track, 4, Palette.Plum);
        return c.ToTexture("Skinscript/SwitchTrack");
    });

    /// <summary>A switch knob with the switch's icon: bright when on, faded when off.</summary>
    public static Texture2D SwitchKnob(IconKind icon, bool on, int size = 112) => ArtCache.Get(("Skinscript_Knob", icon, on, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float cx = size / 2f, r = size * 0.42f;
        var knob = VectorPath.Circle(cx, cx, r);
        c.Shadow(knob, Tint.Alpha(Palette.Shadow, 0.45f), size * 0.05f, 0, size * 0.03f);
        c.Fill(knob, Paint.Radial(cx - r * 0.3f, cx - r * 0.4f, r * 1.5f, Palette.White, on ? Palette.PinkLight : Palette.SilverLight));
        c.Stroke(knob, MathF.Max(3, size * 0.035f), Palette.Plum);
        c.Save();
        float g = r * 1.2f;
        c.Translate(cx - g / 2, cx - g / 2).Scale(g / 256f);
        IconArt.Draw(c, icon, on ? IconArt.DefaultColor(icon) : Palette.SilverDeep);
        c.Restore();
        if (!on)
        {
            c.Stroke(VectorPath.Line(cx - r * 0.55f, cx + r * 0.55f, cx + r * 0.55f, cx - r * 0.55f), MathF.Max(4, size * 0.06f), Palette.Rose);
        }
        return c.ToTexture("Skinscript/SwitchKnob");
    });

    private static void DrawSplash(VectorCanvas c)
    {
        // a round blot with a ring of droplets thrown out of it
        var blot = VectorPath.Smooth(true,
            256, 70, 330, 96, 410, 90, 430, 170, 470, 240, 440, 320, 452, 400, 370, 420, 300, 460, 230, 430,
            150, 456, 100, 392, 52, 330, 80, 250, 50, 170, 120, 130, 170, 70);
        c.Shadow(blot, Tint.Alpha(Palette.Shadow, 0.5f), 18, 0, 12);
        c.Fill(blot, Paint.Radial(220, 200, 280, InkLight, Ink));
        c.Stroke(blot, L * 1.2f, Tint.Darken(Ink, 0.4f));
        var r = new ArtRandom(61);
        for (int i = 0; i < 12; i++)
        {
            float a = i / 12f * MathF.PI * 2 + r.Range(-0.15f, 0.15f);
            float d = r.Range(210, 245), rr = r.Range(7, 16);
            var col = i % 3 == 0 ? InkTeal : i % 3 == 1 ? Palette.PinkDeep : InkLight;
            var dot = VectorPath.Circle(256 + MathF.Cos(a) * d, 262 + MathF.Sin(a) * d, rr);
            c.Fill(dot, col);
            c.Stroke(dot, ArtStyle.Detail, Tint.Darken(col, 0.35f));
        }
        ArtStyle.Glint(c, 170, 160, 40, 20, 0.35f, -30);
        // a heart tattoo sketched on the blot, still being drawn
        var heart = VectorPath.Heart(200, 300, 150);
        c.Stroke(heart, 10, Palette.PinkDeep);
        c.Stroke(heart, 4, Palette.White);
    }

    /// <summary>The frame colours of the studio's machines, by tool index.</summary>
    public static Color[] GunColours => Skinscript_Tools.Colours;

    /// <summary>A tattoo machine standing upright, its needle tip at the bottom centre (256 design units).</summary>
    public static Texture2D Gun(int index, int size = 256) => ArtCache.Get(("Skinscript_Gun", index, size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 512f);
        c.Translate(-50, 30);
        DrawMachine(c, GunColours[Math.Clamp(index, 0, GunColours.Length - 1)], 0);
        return c.ToTexture("Skinscript/Gun");
    });

    /// <summary>A safety razor, its blade at the bottom.</summary>
    public static Texture2D Razor(int size = 256) => ArtCache.Get(("Skinscript_Razor", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 256f);
        ArtStyle.Rounded(c, VectorPath.RoundRect(114, 20, 28, 150, 12), Palette.Sky, ArtStyle.Line);
        ArtStyle.Rounded(c, VectorPath.RoundRect(60, 170, 136, 50, 14), Palette.SilverLight, ArtStyle.Line);
        c.Fill(VectorPath.Rectangle(66, 214, 124, 10), Palette.SilverDeep);
        ArtStyle.Glint(c, 100, 184, 24, 8, 0.6f);
        return c.ToTexture("Skinscript/Razor");
    });

    private static void DrawMachine(VectorCanvas c) => DrawMachine(c, Palette.PinkDeep, -35);

    private static void DrawMachine(VectorCanvas c, Color frameColour, float angle)
    {
        c.Save();
        c.RotateAround(angle, 300, 240);
        // grip tube and needle
        var tube = VectorPath.RoundRect(284, 250, 44, 150, 18);
        ArtStyle.Rounded(c, tube, Palette.SilverLight, L);
        c.Fill(VectorPath.Rectangle(290, 290, 32, 10), Palette.SilverDeep);
        c.Fill(VectorPath.Rectangle(290, 320, 32, 10), Palette.SilverDeep);
        c.Fill(VectorPath.Rectangle(290, 350, 32, 10), Palette.SilverDeep);
        var tip = new VectorPath().MoveTo(290, 398).LineTo(322, 398).LineTo(310, 440).LineTo(302, 440).Close();
        ArtStyle.Rounded(c, tip, Palette.Silver, ArtStyle.Detail);
        c.Stroke(VectorPath.Line(306, 440, 306, 470), 4, Palette.Plum);
        c.FillCircle(306, 476, 7, Palette.PinkDeep);
        // the frame with its two coils
        var frame = VectorPath.RoundRect(236, 110, 140, 150, 34);
        ArtStyle.Rounded(c, frame, frameColour, L);
        ArtStyle.Glint(c, 268, 136, 30, 12, 0.6f);
        foreach (float x in new[] { 252f, 316f })
        {
            var coil = VectorPath.RoundRect(x, 160, 44, 84, 14);
            ArtStyle.Rounded(c, coil, Palette.Gold, L);
            for (int i = 0; i < 4; i++) c.Stroke(VectorPath.Line(x + 6, 176 + i * 18, x + 38, 176 + i * 18), 3, Palette.GoldDeep);
        }
        // the cord
        c.Stroke(VectorPath.Smooth(false, 300, 112, 310, 70, 360, 54, 400, 84, 430, 60), 10, Palette.Plum);
        c.Restore();
    }
}

/*
 * Paints the hub's pictures in code, with no image files behind them. Each method passes
 * ArtCache.Get a key and a painting function, which makes a VectorCanvas, lays shapes on it from
 * back to front and returns the finished texture. A key names the picture and holds each argument
 * that changes its look, so a new parameter must join the key or differing pictures would share
 * one entry. Apart from the background and the tray's fixed margins, measures are fractions of the
 * requested size, with outlines kept at 2 px or more. Coordinates start at the top left, with y
 * growing downwards.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The hub's own pictures: its sky, the heading's heart, the download badge and spinner, the
/// settings panel's switch parts and the loading scene's pieces. Drawn once per run.
/// </summary>
public static class HubArt
{
    /// <summary>The hub sky: pink at the top to lilac at the bottom, with soft hearts, bubbles and sparkles.</summary>
    public static Texture2D Background() => ArtCache.Get("hub/background", () =>
    {
        const int w = 540, h = 960;
        var c = new VectorCanvas(w, h);
        c.FillAll(Paint.Vertical(0, h, Palette.PinkLight, Palette.LilacLight));
        // The glow is centred at (270, 192) with a radius of 378, so it runs past the top and both
        // sides. Its gradient has the same radius as the circle and ends at zero alpha, which
        // leaves no visible rim.
        c.FillCircle(w * 0.5f, h * 0.2f, w * 0.7f, Paint.Radial(w * 0.5f, h * 0.2f, w * 0.7f, Tint.Alpha(Palette.White, 0.45f), Tint.Alpha(Palette.White, 0)));
        // The three loops share this generator, so adding, removing or reordering a Range call
        // changes the values of everything painted after it.
        var rng = new ArtRandom(31);
        for (int i = 0; i < 16; i++)
        {
            float x = rng.Range(0f, w), y = rng.Range(0f, h), r = rng.Range(16f, 56f);
            // The gradient's centre sits up and to the left of the bubble's. The lower right rim
            // is about 1.42 r from it, beyond the gradient's 1.2 r, so it gets the faint end
            // colour while the upper left stays brighter.
            c.FillCircle(x, y, r, Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.2f, Tint.Alpha(Palette.White, 0.5f), Tint.Alpha(Palette.White, 0.06f)));
        }
        for (int i = 0; i < 12; i++)
        {
            // The margin of 10 holds only the centres inside the picture; a large heart near the
            // border is still cut by it.
            float x = rng.Range(10f, w - 10f), y = rng.Range(10f, h - 10f);
            c.Fill(VectorPath.Heart(x, y, rng.Range(16f, 34f)), Tint.Alpha(Palette.Pink, rng.Range(0.18f, 0.32f)));
        }
        for (int i = 0; i < 18; i++)
        {
            float x = rng.Range(10f, w - 10f), y = rng.Range(10f, h - 10f);
            c.Fill(VectorPath.Sparkle(x, y, rng.Range(5f, 13f)), Tint.Alpha(Palette.White, rng.Range(0.6f, 0.95f)));
        }
        return c.ToTexture("HubBackground");
    });

    /// <summary>The frosted tray the game cards scroll in (sliced: keep about 60 px of border).</summary>
    public static Texture2D ListTray(int width = 256, int height = 256) => ArtCache.Get(("hub/tray", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        // Margin plus corner radius is 62 px, which is where the sliced border must reach to keep
        // the corners from stretching. Below 124 px in width or height the two corners no longer
        // fit side by side.
        float m = 6, r = 56;
        var tray = VectorPath.RoundRect(m, m, width - 2 * m, height - 2 * m, r);
        c.Fill(tray, Paint.Vertical(m, height - m, Tint.Alpha(Palette.White, 0.5f), Tint.Alpha(Palette.White, 0.3f)));
        c.Stroke(tray, 5, Tint.Alpha(Palette.White, 0.9f));
        // The pink line lies 6 px further in, and its radius shrinks by the same 6 (56 to 50), so
        // both outlines curve round the same corner centres. Change the inset and the radius
        // together.
        c.Stroke(VectorPath.RoundRect(m + 6, m + 6, width - 2 * m - 12, height - 2 * m - 12, r - 6), 2, Tint.Alpha(Palette.Pink, 0.45f));
        return c.ToTexture("HubListTray");
    });

    /// <summary>A glossy heart with a gold sparkle (the heading's emblem).</summary>
    public static Texture2D Heart(int size = 200) => ArtCache.Get(("hub/heart", size), () =>
    {
        var c = new VectorCanvas(size, size);
        // The float copy of size keeps the divisions below from being whole-number ones. At 200 px
        // the outline is 5 px; under 80 px the minimum of 2 takes over.
        float s = size, line = MathF.Max(2, s * 0.025f);
        var heart = VectorPath.Heart(s / 2, s / 2 + s * 0.02f, s * 0.72f);
        c.Shadow(heart, Palette.Shadow, s * 0.04f, 0, s * 0.03f);
        c.FillOutlined(heart, Paint.Linear(0, s * 0.15f, 0, s * 0.9f, Palette.Pink, Palette.PinkDeep), Palette.Plum, line);
        c.FillEllipse(s * 0.36f, s * 0.36f, s * 0.11f, s * 0.065f, Tint.Alpha(Palette.White, 0.6f));
        c.Fill(VectorPath.Sparkle(s * 0.76f, s * 0.22f, s * 0.1f), Palette.Gold);
        c.Fill(VectorPath.Sparkle(s * 0.86f, s * 0.38f, s * 0.05f), Palette.GoldLight);
        return c.ToTexture("HubHeart");
    });

    /// <summary>A soft glow behind the heading.</summary>
    public static Texture2D HeadingGlow(int width = 540, int height = 200) => ArtCache.Get(("hub/glow", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        // The gradient's two radii equal the ellipse's, so the white reaches zero alpha exactly at
        // the edge.
        c.FillEllipse(width / 2f, height / 2f, width * 0.48f, height * 0.46f,
            Paint.Radial(width / 2f, height / 2f, width * 0.48f, height * 0.46f, new GradientStop(0, Tint.Alpha(Palette.White, 0.75f)), new GradientStop(1, Tint.Alpha(Palette.White, 0))));
        return c.ToTexture("HubHeadingGlow");
    });

    /// <summary>The download badge: a white disc with a sky-blue cloud.</summary>
    public static Texture2D CloudBadge(int size = 160) => ArtCache.Get(("hub/cloud-badge", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.42f, line = MathF.Max(2, s * 0.03f);
        var disc = VectorPath.Circle(s / 2, s / 2, r);
        c.Shadow(disc, Palette.Shadow, s * 0.05f, 0, s * 0.03f);
        c.FillOutlined(disc, Paint.Vertical(s / 2 - r, s / 2 + r, Palette.White, Palette.SkyLight), Palette.Plum, line);
        // The four overlapping pieces go in as one union, since outlining each alone would draw
        // seams inside the cloud. The gradient's span is the cloud's own: the top is 0.44 - 0.16 =
        // 0.28 and the bottom 0.50 + 0.15 = 0.65. Moving a piece means adjusting the span.
        ArtStyle.Union(c, [VectorPath.Circle(s * 0.40f, s * 0.50f, s * 0.13f), VectorPath.Circle(s * 0.55f, s * 0.44f, s * 0.16f),
            VectorPath.Circle(s * 0.67f, s * 0.54f, s * 0.11f), VectorPath.RoundRect(s * 0.28f, s * 0.50f, s * 0.50f, s * 0.15f, s * 0.075f)],
            Paint.Vertical(s * 0.28f, s * 0.65f, Palette.White, Palette.Sky), line * 0.8f);
        return c.ToTexture("HubCloudBadge");
    });

    /// <summary>The still form of the badge's mark: a down arrow.</summary>
    public static Texture2D DownloadArrow(int size = 160) => ArtCache.Get(("hub/arrow", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, line = MathF.Max(2, s * 0.025f);
        // Laid over a CloudBadge of the same size, the shaft begins inside the cloud at 0.52 and
        // the tip at 0.78 comes out below the cloud's bottom edge at 0.65.
        var arrow = VectorPath.Polygon(
            s * 0.46f, s * 0.52f, s * 0.54f, s * 0.52f, s * 0.54f, s * 0.64f, s * 0.61f, s * 0.64f,
            s * 0.50f, s * 0.78f, s * 0.39f, s * 0.64f, s * 0.46f, s * 0.64f);
        c.FillOutlined(arrow, Palette.SkyDeep, Palette.Plum, line);
        return c.ToTexture("HubDownloadArrow");
    });

    /// <summary>The spinning form: a ring of dots fading round, turned by a tween.</summary>
    public static Texture2D Spinner(int size = 160, Color? color = null) => ArtCache.Get(("hub/spinner", size, color), () =>
    {
        var col = color ?? Palette.SkyDeep;
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.3f;
        for (int i = 0; i < 10; i++)
        {
            // The angle divides by 10 so that the last dot stops one step short of the first. Size
            // and alpha divide by 9 so that the last dot gets the full value: from 0.035 s at
            // alpha 0.25 up to 0.065 s at alpha 1. The dots brighten clockwise, so a clockwise
            // turn puts the brightest in front.
            float a = i / 10f * MathF.Tau;
            float x = s / 2 + MathF.Cos(a) * r, y = s / 2 + MathF.Sin(a) * r;
            c.FillCircle(x, y, s * (0.035f + 0.03f * i / 9f), Tint.Alpha(col, 0.25f + 0.75f * i / 9f));
        }
        return c.ToTexture("HubSpinner");
    });

    /// <summary>A ring of sparkles and dots in gold and pink, turned slowly behind the loading heart.</summary>
    public static Texture2D SparkleRing(int size = 512) => ArtCache.Get(("hub/sparkle-ring", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.4f;
        for (int i = 0; i < 12; i++)
        {
            float a = i / 12f * MathF.Tau;
            float x = s / 2 + MathF.Cos(a) * r, y = s / 2 + MathF.Sin(a) * r;
            // Even places get sparkles, gold at 0, 4 and 8 and white at 2, 6 and 10; odd places
            // get pink dots. The pattern repeats every four places, so the count must stay a
            // multiple of four to close the ring evenly.
            if (i % 2 == 0) c.Fill(VectorPath.Sparkle(x, y, s * 0.045f), i % 4 == 0 ? Palette.Gold : Palette.White);
            else c.FillCircle(x, y, s * 0.016f, Tint.Alpha(Palette.PinkDeep, 0.8f));
        }
        return c.ToTexture("HubSparkleRing");
    });

    /// <summary>A switch track: pink with "ON" or grey with "OFF" painted by the UI on top.</summary>
    public static Texture2D SwitchTrack(bool on, int width = 220, int height = 110) => ArtCache.Get(("hub/track", on, width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float m = height * 0.08f, h = height - 2 * m, w = width - 2 * m, line = MathF.Max(2, h * 0.06f);
        var track = VectorPath.RoundRect(m, m, w, h, h / 2);
        var col = on ? Palette.PinkDeep : Palette.Silver;
        c.Shadow(track, Tint.Alpha(Palette.Shadow, 0.3f), m, 0, m * 0.4f);
        // Darker at the top and lighter at the bottom, the reverse of a raised surface, which
        // makes the track look hollow.
        c.Fill(track, Paint.Vertical(m, m + h, Tint.Darken(col, 0.15f), Tint.Lighten(col, 0.15f)));
        c.Fill(VectorPath.RoundRect(m + h * 0.3f, m + h * 0.1f, w - h * 0.6f, h * 0.22f, h * 0.11f), Tint.Alpha(Palette.White, 0.35f));
        c.Stroke(track, line, Palette.Plum);
        if (!on)
        {
            // the resting knob of the off state, where the sliding knob stops (40 of 220 left of the centre)
            float kx = width / 2f - 40f * width / 220f, ky = height / 2f, kr = height * 0.4f;
            // At 220 by 110 the knob's centre is (70, 55) and its radius 44. Radius, shadow and
            // grey dot use the same fractions of the height as SwitchKnob uses of its size, so the
            // two match when that size equals the track's height; change them together.
            var knob = VectorPath.Circle(kx, ky, kr);
            c.Shadow(knob, Palette.Shadow, height * 0.06f, 0, height * 0.04f);
            c.FillOutlined(knob, Paint.Radial(kx - kr * 0.2f, ky - kr * 0.3f, kr * 1.3f, Palette.White, Palette.SilverLight), Palette.Plum, line);
            c.FillCircle(kx, ky, height * 0.1f, Palette.Silver);
        }
        return c.ToTexture(on ? "HubTrackOn" : "HubTrackOff");
    });

    /// <summary>A switch knob: a white ball with a heart (on) or a grey ball (off).</summary>
    public static Texture2D SwitchKnob(bool on, int size = 110) => ArtCache.Get(("hub/knob", on, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.4f, line = MathF.Max(2, s * 0.05f);
        var ball = VectorPath.Circle(s / 2, s / 2, r);
        c.Shadow(ball, Palette.Shadow, s * 0.06f, 0, s * 0.04f);
        c.FillOutlined(ball, Paint.Radial(s * 0.42f, s * 0.38f, r * 1.3f, Palette.White, on ? Palette.PinkLight : Palette.SilverLight), Palette.Plum, line);
        if (on) c.FillOutlined(VectorPath.Heart(s / 2, s / 2 + s * 0.02f, s * 0.38f), Palette.Rose, Palette.Plum, line * 0.6f);
        else c.FillCircle(s / 2, s / 2, s * 0.1f, Palette.Silver);
        return c.ToTexture(on ? "HubKnobOn" : "HubKnobOff");
    });

    /// <summary>A round icon plate for the settings rows.</summary>
    public static Texture2D RowIcon(IconKind kind, Color plate, int size = 128) => ArtCache.Get(("hub/row-icon", kind, plate, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.45f, line = MathF.Max(2, s * 0.035f);
        var disc = VectorPath.Circle(s / 2, s / 2, r);
        c.FillOutlined(disc, Paint.Vertical(s / 2 - r, s / 2 + r, Tint.Lighten(plate, 0.35f), plate), Palette.Plum, line);
        c.Save();
        // The icon is drawn in units of a 256 square, scaled here to 0.6 of the plate and moved in
        // by 0.2 on each side to centre it. At 128 px that is a scale of 0.3 and an offset of 25.6
        // px.
        c.Translate(s * 0.2f, s * 0.2f).Scale(s * 0.6f / 256f);
        IconArt.Draw(c, kind, IconArt.DefaultColor(kind));
        c.Restore();
        return c.ToTexture("HubRowIcon");
    });

    /// <summary>A speaker glyph for the sound row.</summary>
    public static Texture2D Speaker(Color plate, int size = 128) => ArtCache.Get(("hub/speaker", plate, size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.45f, line = MathF.Max(2, s * 0.035f);
        c.FillOutlined(VectorPath.Circle(s / 2, s / 2, r), Paint.Vertical(s / 2 - r, s / 2 + r, Tint.Lighten(plate, 0.35f), plate), Palette.Plum, line);
        var body = VectorPath.Polygon(s * 0.26f, s * 0.42f, s * 0.36f, s * 0.42f, s * 0.5f, s * 0.3f, s * 0.5f, s * 0.7f, s * 0.36f, s * 0.58f, s * 0.26f, s * 0.58f);
        c.FillOutlined(body, Palette.White, Palette.Plum, line);
        // The arc starts at -45 degrees and sweeps 90, so it opens evenly about the horizontal to
        // the right; the wider one below does the same with -50 and 100. A new sweep needs a start
        // of minus half its value.
        c.Stroke(new VectorPath().Arc(s * 0.52f, s * 0.5f, s * 0.12f, s * 0.12f, -45, 90), line * 1.4f, Palette.Plum);
        c.Stroke(new VectorPath().Arc(s * 0.52f, s * 0.5f, s * 0.22f, s * 0.22f, -50, 100), line * 1.4f, Palette.Plum);
        return c.ToTexture("HubSpeaker");
    });

    /// <summary>A dim veil behind panels.</summary>
    public static readonly Color Veil = new(0.16f, 0.05f, 0.2f, 0.55f);
}

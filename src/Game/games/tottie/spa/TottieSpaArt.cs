/*
 * Paints the spa scene's pictures in code: each method hands ArtCache a key and a function that
 * draws on a VectorCanvas and turns it into a texture. The size arguments are part of the key, so
 * two sizes are two entries, though both textures get the same name. Most shapes are fractions of
 * the canvas and scale with it, while Film, the tray's insets and a few shadow offsets are in
 * fixed pixels. Later calls paint over earlier ones, so their order matters, and y grows
 * downwards. Scattered details draw from an ArtRandom with a fixed seed, so adding, removing or
 * reordering Next calls changes the picture.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The spa scene's own pictures: pimples and their cream dabs, face-wash foam, rose-water mist,
/// clay-mask patches, blush powder, the grey film a wash takes off, messy hair locks, cucumber
/// slices and the tool tray's plate.
/// </summary>
public static class TottieSpaArt
{
    public static readonly Color MaskGreen = Color.Hex("#9ED9A0");
    public static readonly Color Rose = Color.Hex("#F7A8C4");

    public static Texture2D Pimple(int size = 64) => ArtCache.Get(("Tottie/Spa/Pimple", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillSoft(VectorPath.Circle(s / 2, s / 2, s * 0.36f), Tint.Alpha(Color.Hex("#E86A6A"), 0.55f), s * 0.12f);
        // The gradient's centre lies a little up and left of the circle's, on the same side as the
        // highlight below, so the bump looks lit from there.
        c.FillCircle(s / 2, s / 2, s * 0.2f, Paint.Radial(s * 0.46f, s * 0.44f, s * 0.2f, Color.Hex("#F59A8C"), Color.Hex("#D9534F")));
        c.FillEllipse(s * 0.44f, s * 0.42f, s * 0.06f, s * 0.04f, Tint.Alpha(Color.white, 0.7f));
        return c.ToTexture("Tottie/Spa/Pimple");
    });

    public static Texture2D CreamDab(int size = 96) => ArtCache.Get(("Tottie/Spa/Cream", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        // The numbers are x, y pairs, here seven points round the blob; an odd count would shift
        // every later coordinate.
        var blob = VectorPath.Smooth(true, s * 0.2f, s * 0.55f, s * 0.3f, s * 0.28f, s * 0.55f, s * 0.2f, s * 0.8f, s * 0.35f, s * 0.78f, s * 0.66f, s * 0.5f, s * 0.8f, s * 0.26f, s * 0.74f);
        c.Shadow(blob, Tint.Alpha(Palette.Plum, 0.25f), s * 0.05f, 0, s * 0.03f);
        c.Fill(blob, Paint.Radial(s * 0.45f, s * 0.4f, s * 0.45f, Color.white, Color.Hex("#F3EEF6")));
        c.Fill(VectorPath.Smooth(false, s * 0.4f, s * 0.42f, s * 0.5f, s * 0.3f, s * 0.6f, s * 0.38f), Tint.Alpha(Color.white, 0.9f));
        c.Stroke(VectorPath.Smooth(false, s * 0.36f, s * 0.6f, s * 0.5f, s * 0.54f, s * 0.64f, s * 0.6f), s * 0.025f, Tint.Alpha(Palette.Lilac, 0.6f));
        return c.ToTexture("Tottie/Spa/Cream");
    });

    public static Texture2D Foam(int size = 160) => ArtCache.Get(("Tottie/Spa/Foam", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        (float x, float y, float r)[] bubbles = [(0.5f, 0.5f, 0.24f), (0.3f, 0.42f, 0.17f), (0.7f, 0.44f, 0.18f), (0.4f, 0.68f, 0.15f), (0.64f, 0.68f, 0.16f), (0.5f, 0.3f, 0.14f)];
        // All the white bodies go down before any rim; in a single loop a later bubble's nearly
        // opaque body would cover its neighbours' rims.
        foreach (var (x, y, r) in bubbles)
            c.FillSoft(VectorPath.Circle(s * x, s * y, s * r), Tint.Alpha(Color.white, 0.92f), s * 0.02f);
        foreach (var (x, y, r) in bubbles)
        {
            c.Stroke(VectorPath.Circle(s * x, s * y, s * r), s * 0.012f, Tint.Alpha(Color.Hex("#B9DDF2"), 0.8f));
            // The glint is placed and sized by the bubble's own radius: for the first one (0.5,
            // 0.5, 0.24) its centre is (0.416, 0.404) of the canvas, up and left of the middle.
            c.FillEllipse(s * (x - r * 0.35f), s * (y - r * 0.4f), s * r * 0.25f, s * r * 0.16f, Tint.Alpha(Color.Hex("#D8F0FF"), 0.9f));
        }
        return c.ToTexture("Tottie/Spa/Foam");
    });

    public static Texture2D Mist(int size = 140) => ArtCache.Get(("Tottie/Spa/Mist", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        var rand = new ArtRandom(17);
        for (int i = 0; i < 14; i++)
        {
            // With Next running from 0 to 1, centres stay between 0.2 and 0.8 and radii reach
            // 0.07, so a drop ends by 0.87 of the canvas and is not cut off.
            float x = s * (0.2f + 0.6f * rand.Next()), y = s * (0.2f + 0.6f * rand.Next()), r = s * (0.03f + 0.04f * rand.Next());
            c.FillCircle(x, y, r, Tint.Alpha(Rose, 0.55f));
            c.FillCircle(x - r * 0.3f, y - r * 0.3f, r * 0.35f, Tint.Alpha(Color.white, 0.8f));
        }
        return c.ToTexture("Tottie/Spa/Mist");
    });

    public static Texture2D MaskPatch(int size = 200) => ArtCache.Get(("Tottie/Spa/Mask", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        var patch = VectorPath.Smooth(true, s * 0.12f, s * 0.5f, s * 0.22f, s * 0.2f, s * 0.5f, s * 0.1f, s * 0.8f, s * 0.2f, s * 0.9f, s * 0.5f, s * 0.78f, s * 0.82f, s * 0.5f, s * 0.9f, s * 0.2f, s * 0.8f);
        c.FillSoft(patch, Paint.Radial(s * 0.45f, s * 0.42f, s * 0.5f, Tint.Lighten(MaskGreen, 0.2f), MaskGreen), s * 0.04f);
        var rand = new ArtRandom(5);
        // The specks keep to the middle half of the canvas, 0.25 to 0.75, which lies inside the
        // patch outline.
        for (int i = 0; i < 9; i++)
            c.FillCircle(s * (0.25f + 0.5f * rand.Next()), s * (0.25f + 0.5f * rand.Next()), s * 0.02f, Tint.Alpha(Tint.Darken(MaskGreen, 0.15f), 0.6f));
        return c.ToTexture("Tottie/Spa/Mask");
    });

    public static Texture2D Powder(int size = 140) => ArtCache.Get(("Tottie/Spa/Powder", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.FillSoft(VectorPath.Ellipse(s / 2, s / 2, s * 0.32f, s * 0.22f), Tint.Alpha(Palette.Pink, 0.55f), s * 0.12f);
        var rand = new ArtRandom(9);
        // The sparkles spread wider than they are tall, matching the flat ellipse of powder
        // beneath them.
        for (int i = 0; i < 8; i++)
            c.Fill(VectorPath.Sparkle(s * (0.25f + 0.5f * rand.Next()), s * (0.3f + 0.4f * rand.Next()), s * 0.04f), Tint.Alpha(Color.white, 0.85f));
        return c.ToTexture("Tottie/Spa/Powder");
    });

    /// <summary>The dull grey film over the face that the face wash takes away (the 512 face box).</summary>
    public static Texture2D Film() => ArtCache.Get("Tottie/Spa/Film", () =>
    {
        var c = new VectorCanvas(TottieFaceArt.Size, TottieFaceArt.Size);
        var rand = new ArtRandom(23);
        // At most 22 smudges: one that lands on an eye is skipped, not replaced. A skip uses two
        // random draws instead of four, so moving the eye constants also changes the smudges after
        // it.
        for (int i = 0; i < 22; i++)
        {
            // These are pixels in the 512 face box: x runs from 150 to 362, evenly about the
            // centre line at 256, and y from 170 to 440. Folding x about 256 lets one test cover
            // both eyes.
            float x = 150 + 212 * rand.Next(), y = 170 + 270 * rand.Next();
            // keep the eyes clear
            if (MathF.Abs(y - HeadPainter.EyeY) < 26 && MathF.Abs(MathF.Abs(x - 256) - HeadPainter.EyeX) < 40) continue;
            c.FillSoft(VectorPath.Ellipse(x, y, 10 + 14 * rand.Next(), 7 + 9 * rand.Next()), Tint.Alpha(Color.Hex("#8C7B70"), 0.28f), 6);
        }
        return c.ToTexture("Tottie/Spa/Film");
    });

    /// <summary>A messy lock of hair, its root at the top, curling down.</summary>
    public static Texture2D Lock(HairColor color, int variant, int width = 120, int height = 200) => ArtCache.Get(("Tottie/Spa/Lock", color, variant, width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        // The enum's number is the index, so the palette's hair colours must keep the order of
        // HairColor.
        var baseColor = Palette.Hair[(int)color];
        // Only the variant's parity shapes the lock: even ones swing right first, odd ones are the
        // mirror image.
        float bend = variant % 2 == 0 ? 1 : -1;
        for (int k = 0; k < 2; k++)
        {
            // The two strands start 0.07 of the width either side of the middle, 8.4 pixels at
            // width 120. The offset is halved at the fourth point and dropped at the last, so both
            // meet in one tip.
            float dx = (k - 0.5f) * w * 0.14f;
            var path = VectorPath.Smooth(false,
                w * 0.5f + dx, h * 0.05f,
                w * (0.5f + 0.22f * bend) + dx, h * 0.3f,
                w * (0.5f - 0.2f * bend) + dx, h * 0.55f,
                w * (0.5f + 0.25f * bend) + dx * 0.5f, h * 0.8f,
                w * (0.5f + 0.05f * bend), h * 0.95f);
            // Three strokes on one path, widest first: 12, 7.8 and about 2.2 pixels at width 120.
            // What stays visible of the wide one is the dark outline; reversed, it would hide the
            // others.
            c.Stroke(path, w * 0.1f, Tint.Darken(baseColor, 0.3f));
            c.Stroke(path, w * 0.065f, baseColor);
            c.Stroke(path, w * 0.018f, Tint.Lighten(baseColor, 0.35f));
        }
        return c.ToTexture("Tottie/Spa/Lock");
    });

    public static Texture2D Cucumber(int size = 128) => ArtCache.Get(("Tottie/Spa/Cucumber", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        // The shadow drops by a fixed 3 pixels; at size 128 it ends near 123, still on the canvas.
        c.FillCircle(s / 2, s / 2 + 3, s * 0.44f, Tint.Alpha(Palette.Plum, 0.25f));
        c.FillCircle(s / 2, s / 2, s * 0.44f, Color.Hex("#3E8E41"));
        c.FillCircle(s / 2, s / 2, s * 0.38f, Color.Hex("#C8E6A0"));
        c.FillCircle(s / 2, s / 2, s * 0.2f, Color.Hex("#E4F3C8"));
        for (int i = 0; i < 8; i++)
        {
            // Seeds sit 45 degrees apart at radius 0.26, between the pale core (0.2) and the edge
            // of the flesh (0.38).
            double a = i * Math.PI / 4;
            c.FillEllipse(s / 2 + (float)Math.Cos(a) * s * 0.26f, s / 2 + (float)Math.Sin(a) * s * 0.26f, s * 0.03f, s * 0.05f, Color.Hex("#F4F9E8"));
        }
        return c.ToTexture("Tottie/Spa/Cucumber");
    });

    public static Texture2D Tray(int width = 900, int height = 260) => ArtCache.Get(("Tottie/Spa/Tray", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        // The plate spans 8 to w - 8 across and 16 to h - 8 down, and the gradient below uses the
        // same top and bottom. Change them together.
        var plate = VectorPath.RoundRect(8, 16, w - 16, h - 24, h * 0.3f);
        c.Shadow(plate, Tint.Alpha(Palette.Plum, 0.3f), 10, 0, 6);
        c.Fill(plate, Paint.Vertical(16, h - 8, Color.Hex("#FFF6FA"), Color.Hex("#F7D9E6")));
        c.Stroke(plate, 6, Color.Hex("#E79BBE"));
        // The inner line runs 16 pixels inside the plate on all sides; its smaller corner radius,
        // 62.4 against 78 at height 260, keeps the gap nearly even round the corners.
        c.Stroke(VectorPath.RoundRect(24, 32, w - 48, h - 56, h * 0.24f), 3, Tint.Alpha(Color.white, 0.9f));
        return c.ToTexture("Tottie/Spa/Tray");
    });

    public static Texture2D ClockDial(int size = 256) => ArtCache.Get(("Tottie/Spa/Clock", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size, r = s * 0.42f;
        c.FillCircle(s / 2, s / 2 + 5, r, Tint.Alpha(Palette.Plum, 0.3f));
        c.FillCircle(s / 2, s / 2, r, Paint.Radial(s * 0.45f, s * 0.4f, r, Color.white, Color.Hex("#FCE4EF")));
        c.Stroke(VectorPath.Circle(s / 2, s / 2, r), s * 0.05f, Color.Hex("#E67FAE"));
        for (int i = 0; i < 12; i++)
        {
            // Sine for x and minus cosine for y put mark 0 at the top and run clockwise: mark 3
            // points right, starting near (212, 128) at size 256.
            double a = i * Math.PI / 6;
            float x0 = s / 2 + (float)Math.Sin(a) * r * 0.78f, y0 = s / 2 - (float)Math.Cos(a) * r * 0.78f;
            float x1 = s / 2 + (float)Math.Sin(a) * r * 0.9f, y1 = s / 2 - (float)Math.Cos(a) * r * 0.9f;
            // Marks 0, 3, 6 and 9 are twice as thick as the rest.
            c.Stroke(VectorPath.Line(x0, y0, x1, y1), s * (i % 3 == 0 ? 0.03f : 0.015f), Palette.Plum);
        }
        c.FillCircle(s / 2, s / 2, s * 0.04f, Palette.Plum);
        // The two bells are centred almost on the rim, about 0.43 from the middle against 0.42,
        // and painted last so they overlap it.
        c.FillCircle(s * 0.3f, s * 0.12f, s * 0.08f, Color.Hex("#E67FAE"));
        c.FillCircle(s * 0.7f, s * 0.12f, s * 0.08f, Color.Hex("#E67FAE"));
        return c.ToTexture("Tottie/Spa/Clock");
    });

    /// <summary>
    /// Drawn on the same default canvas as the dial with its pivot at the centre, so turning the
    /// picture about its middle sweeps the dial. Unturned it points to the top mark, and its tip,
    /// 0.34 from the centre, just reaches the ring of marks.
    /// </summary>
    public static Texture2D ClockHand(int size = 256) => ArtCache.Get(("Tottie/Spa/ClockHand", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        c.Stroke(VectorPath.Line(s / 2, s / 2, s / 2, s * 0.16f), s * 0.03f, Palette.PinkDeep);
        c.FillCircle(s / 2, s / 2, s * 0.03f, Palette.PinkDeep);
        return c.ToTexture("Tottie/Spa/ClockHand");
    });
}

/*
 * Draws the pet-doll scenes with vector shapes and hands each one out as a texture. Each texture
 * method passes ArtCache a key and a drawing callback; the key holds the arguments that alter the
 * picture, so a new parameter has to join the key too. Inside a callback the order of calls is the
 * stacking order, later shapes covering earlier ones, and many steps rely on that to hide edges.
 * Scattered details come from fixed or passed-in seeds, so a redraw gives the same picture. The
 * private helpers paint onto the caller's canvas, and ActivityPicture does the same for any caller
 * with a 256-unit space.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pet-doll game's scene pictures: the rainbow meadow of the menu and the selection, the map
/// with its winding path and activity boards, the bathroom with its tub, suds, dirt and drops.
/// </summary>
public static class TottiePetSceneArt
{
    /// <summary>A meadow under a rainbow, with clouds and flowers.</summary>
    public static Texture2D Meadow(int width = 960, int height = 540) => ArtCache.Get(("TottiePet/Meadow", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h * 0.75f, Color.Hex("#CDEBFF"), Color.Hex("#FFE1F0")));
        Color[] bands = [Color.Hex("#FF8FB8"), Color.Hex("#FFB77A"), Color.Hex("#FFE38A"), Color.Hex("#9FE3B8"), Color.Hex("#8CC8FF"), Color.Hex("#C3A3F5")];
        // Paints the bands from the outermost inwards. The vertical radius shrinks by 0.045h per
        // band, which is also the stroke width, so neighbours meet without a gap at the top of the
        // arch: at h = 540 the radii run from 421.2 down to 299.7 in steps of 24.3.
        for (int i = 0; i < bands.Length; i++)
        {
            float r = h * (0.78f - i * 0.045f);
            c.Stroke(new VectorPath().Arc(w * 0.5f, h * 0.92f, r * 1.35f, r, 180, 180), h * 0.045f, Tint.Alpha(bands[i], 0.8f), LineCap.Butt);
        }
        Cloud(c, w * 0.14f, h * 0.2f, h * 0.07f);
        Cloud(c, w * 0.82f, h * 0.16f, h * 0.06f);
        Cloud(c, w * 0.58f, h * 0.1f, h * 0.045f);
        // The two hills come after the rainbow so that they lie over the lower ends of its arcs;
        // the flowers then go on top of the hills.
        c.FillEllipse(w * 0.2f, h * 1.02f, w * 0.55f, h * 0.3f, Color.Hex("#B9EFC9"));
        c.FillEllipse(w * 0.85f, h * 1.06f, w * 0.6f, h * 0.34f, Color.Hex("#94DDB0"));
        Flowers(c, w, h, 7, 34);
        return c.ToTexture("TottiePet/Meadow");
    });

    /// <summary>The map: a candy-coloured island with a dotted path through six stops, left to right.</summary>
    public static Texture2D Map(int width = 960, int height = 540) => ArtCache.Get(("TottiePet/Map", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        c.FillRect(0, 0, w, h, Paint.Vertical(0, h, Color.Hex("#A8E1FF"), Color.Hex("#7CCBF2")));
        // Scatters 14 wavelets by arithmetic instead of a random source. The remainder by w wraps
        // x on narrow maps, and the heights stay between 0.1h and 0.89h: i = 3 gives x = 219 and,
        // from 111 % 80 = 31, y = 0.41h. The island is painted later and hides those that fall
        // under it.
        for (int i = 0; i < 14; i++)
            c.Stroke(VectorPath.Smooth(false, (i * 73) % w, h * (0.1f + (i * 37 % 80) / 100f), (i * 73) % w + 18, h * (0.1f + (i * 37 % 80) / 100f) - 4, (i * 73) % w + 36, h * (0.1f + (i * 37 % 80) / 100f)), 3, Tint.Alpha(Color.white, 0.6f));
        var island = VectorPath.Smooth(true, w * 0.05f, h * 0.5f, w * 0.12f, h * 0.16f, w * 0.4f, h * 0.1f, w * 0.62f, h * 0.14f, w * 0.9f, h * 0.12f,
            w * 0.97f, h * 0.45f, w * 0.92f, h * 0.86f, w * 0.6f, h * 0.93f, w * 0.3f, h * 0.9f, w * 0.07f, h * 0.85f);
        c.FillSoft(island, Tint.Alpha(Color.Hex("#2F7FA8"), 0.35f), 14, 0, 10);
        c.Fill(island, Color.Hex("#FFE9B8"));
        // The grass follows the island's outline point for point, pulled slightly inwards, so a
        // strip of sand stays visible as the beach. Move a point in one outline and its partner
        // has to move with it.
        var grass = VectorPath.Smooth(true, w * 0.08f, h * 0.5f, w * 0.14f, h * 0.2f, w * 0.4f, h * 0.15f, w * 0.62f, h * 0.18f, w * 0.88f, h * 0.16f,
            w * 0.94f, h * 0.45f, w * 0.9f, h * 0.82f, w * 0.6f, h * 0.88f, w * 0.3f, h * 0.86f, w * 0.1f, h * 0.8f);
        c.Fill(grass, Paint.Vertical(h * 0.15f, h * 0.88f, Color.Hex("#C8F3C2"), Color.Hex("#9FE3A6")));
        // One curve is stroked twice, first as a wide pale road and then as a thin unbroken centre
        // line. At h = 540 the widths are 37.8 and about 6.5; swapping the two strokes would bury
        // the line.
        var path = VectorPath.Smooth(false, PathPoints(w, h));
        c.Stroke(path, h * 0.07f, Color.Hex("#FFF4D6"));
        c.Stroke(path, h * 0.012f, Tint.Alpha(Color.Hex("#E3B779"), 0.8f), LineCap.Round);
        foreach (var (x, y) in new[] { (0.18f, 0.3f), (0.5f, 0.25f), (0.78f, 0.3f), (0.3f, 0.78f), (0.7f, 0.8f), (0.9f, 0.6f) })
            Tree(c, w * x, h * y, h * 0.06f);
        Flowers(c, w, h, 11, 40, 0.2f, 0.85f);
        return c.ToTexture("TottiePet/Map");
    });

    /// <summary>Where the six boards stand on the map, as fractions of its width and height (from the top).</summary>
    public static readonly (float X, float Y)[] Stops = [(0.14f, 0.62f), (0.3f, 0.38f), (0.47f, 0.6f), (0.62f, 0.36f), (0.76f, 0.6f), (0.88f, 0.36f)];

    /// <summary>
    /// Flattens the stops into the x, y, x, y list that the smooth curve takes, scaled to pixels.
    /// Each point sits 0.06h below its stop, so the road runs under the boards' anchor points: at
    /// 960 x 540 the first stop (0.14, 0.62) becomes (134.4, 367.2). Because it reads Stops, moving
    /// a board also bends the road.
    /// </summary>
    private static float[] PathPoints(float w, float h)
    {
        var pts = new float[Stops.Length * 2];
        for (int i = 0; i < Stops.Length; i++) { pts[i * 2] = Stops[i].X * w; pts[i * 2 + 1] = Stops[i].Y * h + h * 0.06f; }
        return pts;
    }

    /// <summary>An activity's board: a round sign with its picture and number.</summary>
    public static Texture2D Board(int number, bool done) => ArtCache.Get(("TottiePet/Board", number, done), () =>
    {
        const int S = 320;
        var c = new VectorCanvas(S, S);
        // Board numbers start at 1. The remainder reuses the colours past the sixth, so 7 takes
        // the first again, while 0 would give index -1 and throw.
        var colour = BoardColours[(number - 1) % BoardColours.Length];
        c.FillRoundRect(S / 2f - 12, S * 0.7f, 24, S * 0.28f, 8, Palette.WoodDeep);
        var plate = VectorPath.Circle(S / 2f, S * 0.44f, S * 0.4f);
        c.FillSoft(plate, Palette.Shadow, 10, 0, 8);
        c.Fill(plate, Paint.Radial(S * 0.42f, S * 0.34f, S * 0.5f, Tint.Lighten(colour, 0.45f), colour));
        c.Stroke(plate, 10, Color.white);
        // The plum ring has a radius 5 larger than the plate, half the white stroke's width of 10,
        // so it traces the outer edge of the white band.
        c.Stroke(VectorPath.Circle(S / 2f, S * 0.44f, S * 0.4f + 5), 4, Palette.Plum);
        // Maps the 256-unit picture box onto the plate: the scale is 320 * 0.56 / 256 = 0.7, so
        // the box is 179.2 pixels wide, and the shift to (70.4, 51.2) puts its middle at (160,
        // 140.8), the plate's centre. The restore is needed because the badge below is placed in
        // board pixels.
        c.Save();
        c.Translate(S * 0.22f, S * 0.16f);
        c.Scale(S * 0.56f / 256f);
        ActivityPicture(c, number);
        c.Restore();
        var badge = VectorPath.Circle(S * 0.8f, S * 0.16f, S * 0.12f);
        c.Fill(badge, done ? Palette.MintDeep : Palette.Berry);
        c.Stroke(badge, 5, Color.white);
        if (done) c.Stroke(VectorPath.Polyline(S * 0.74f, S * 0.16f, S * 0.79f, S * 0.21f, S * 0.87f, S * 0.11f), 9, Color.white);
        else DigitPath(c, number, S * 0.8f, S * 0.16f, S * 0.1f);
        return c.ToTexture("TottiePet/Board" + number);
    });

    /// <summary>
    /// Indexed by board number minus one, so the order here follows the activity numbers.
    /// </summary>
    private static readonly Color[] BoardColours = [Palette.SkyDeep, Palette.LilacDeep, Palette.PinkDeep, Palette.PeachDeep, Palette.MintDeep, Palette.GoldDeep];

    /// <summary>A glowing ring behind the current board.</summary>
    public static Texture2D BoardGlow() => ArtCache.Get("TottiePet/BoardGlow", () =>
    {
        var c = new VectorCanvas(256, 256);
        // The gradient reaches zero alpha exactly at the circle's radius of 126, so the glow fades
        // out before the texture's edge and shows no hard rim.
        c.Fill(VectorPath.Circle(128, 128, 126), Paint.Radial(128, 128, 126, Tint.Alpha(Palette.GoldLight, 0.95f), Tint.Alpha(Palette.Gold, 0f)));
        // Turns one sparkle, 110 units above the centre, into a ring of eight. Each pass restores
        // the canvas, so i * 45 is an absolute angle and turns don't add up: i = 4 lands at (128,
        // 238).
        for (int i = 0; i < 8; i++)
        {
            c.Save();
            c.RotateAround(i * 45, 128, 128);
            c.Fill(VectorPath.Sparkle(128, 18, 14), Tint.Alpha(Color.white, 0.9f));
            c.Restore();
        }
        return c.ToTexture("TottiePet/BoardGlow");
    });

    /// <summary>The picture of a board (1 bath, 2 hair, 3 make-up, 4 dress-up, 5 feeding, 6 photo) in a 256-unit box.</summary>
    public static void ActivityPicture(VectorCanvas c, int number)
    {
        // All coordinates below assume the 256-unit box, so the caller sets position and scale
        // beforehand. Cases that rotate the canvas restore it, leaving the caller's transform as
        // it was.
        switch (number)
        {
            case 1:
                foreach (var (x, y, r) in new[] { (70f, 90f, 34f), (130f, 60f, 26f), (186f, 96f, 30f) })
                {
                    c.Fill(VectorPath.Circle(x, y, r), Tint.Alpha(Palette.SkyLight, 0.9f));
                    c.Stroke(VectorPath.Circle(x, y, r), 4, Palette.SkyDeep);
                    ArtStyle.Glint(c, x - r * 0.35f, y - r * 0.35f, r * 0.25f, r * 0.15f, 0.9f, -30);
                }
                // The tub follows the bubbles so that its rim, starting at y = 116, cuts off the
                // lowest part of the side bubbles, which reach 124 and 126, and they seem to rise
                // from behind it.
                var tub = VectorPath.RoundRect(28, 128, 200, 86, 12, 12, 46, 46);
                ArtStyle.Part(c, tub, Palette.White, 6);
                c.FillRoundRect(20, 116, 216, 22, 11, Palette.Sky);
                c.Stroke(VectorPath.RoundRect(20, 116, 216, 22, 11), 5, Palette.Plum);
                break;
            case 2:
                c.Save();
                c.RotateAround(-25, 128, 128);
                c.DrawTexture(ToolArt.Tool(ToolKind.Comb, Palette.Pink, 256), 0, 0, 256, 256);
                c.Restore();
                break;
            case 3:
                c.DrawTexture(ToolArt.Tool(ToolKind.Lipstick, null, 256), 0, 0, 256, 256);
                break;
            case 4:
                var dress = VectorPath.Smooth(true, 100, 40, 156, 40, 166, 96, 216, 220, 128, 232, 40, 220, 90, 96);
                ArtStyle.Part(c, dress, Palette.Pink, 6);
                c.Stroke(VectorPath.Line(92, 104, 164, 104), 10, Palette.Berry);
                foreach (var (x, y) in new[] { (100f, 160f), (150f, 180f), (128f, 130f), (80f, 200f), (176f, 204f) })
                    c.FillCircle(x, y, 7, Color.white);
                break;
            case 5:
                var cake = VectorPath.Polygon(64, 130, 192, 130, 176, 218, 80, 218);
                ArtStyle.Part(c, cake, Palette.Peach, 6);
                // The pleats are 28 apart at the top but 24 at the bottom, so they lean inwards
                // with the cup's sides: they run from 86 to 170 above and from 92 to 164 below,
                // both centred on 128.
                for (int i = 0; i < 4; i++) c.Stroke(VectorPath.Line(86 + i * 28, 136, 92 + i * 24, 212), 4, Tint.Darken(Palette.Peach, 0.2f));
                var cream = VectorPath.Smooth(true, 56, 132, 70, 88, 100, 70, 128, 46, 156, 70, 186, 88, 200, 132);
                ArtStyle.Part(c, cream, Palette.PinkLight, 6);
                c.FillCircle(128, 44, 16, Palette.Rose);
                c.Stroke(VectorPath.Circle(128, 44, 16), 5, Palette.Plum);
                break;
            // Takes 6 and every other number without a case of its own, so a new activity needs a
            // case above to get its own picture.
            default:
                c.DrawTexture(IconArt.Icon(IconKind.Camera, 256, Palette.Plum), 16, 16, 224, 224);
                break;
        }
    }

    /// <summary>
    /// Centres the digit on (cx, cy). The shapes reach roughly 0.6 of size above and below it, so
    /// the board's size of 32 gives a digit about 38 pixels high inside a badge 76.8 across.
    /// </summary>
    private static void DigitPath(VectorCanvas c, int n, float cx, float cy, float size)
    {
        // a plain stroked digit, 1 to 9
        float s = size, x = cx, y = cy;
        // Only 1 to 5 have their own shape; any other number is drawn as a 6. The 2 and the 5
        // append a second path because their straight strokes meet the curve at a corner, which
        // one smooth curve would round off.
        var p = n switch
        {
            1 => VectorPath.Polyline(x - s * 0.2f, y - s * 0.4f, x, y - s * 0.6f, x, y + s * 0.6f),
            2 => VectorPath.Smooth(false, x - s * 0.4f, y - s * 0.3f, x, y - s * 0.62f, x + s * 0.4f, y - s * 0.25f, x - s * 0.4f, y + s * 0.6f).Append(VectorPath.Line(x - s * 0.4f, y + s * 0.6f, x + s * 0.45f, y + s * 0.6f)),
            3 => VectorPath.Smooth(false, x - s * 0.4f, y - s * 0.45f, x + s * 0.35f, y - s * 0.45f, x, y, x + s * 0.38f, y + s * 0.35f, x - s * 0.4f, y + s * 0.5f),
            4 => VectorPath.Polyline(x + s * 0.2f, y + s * 0.6f, x + s * 0.2f, y - s * 0.6f, x - s * 0.45f, y + s * 0.2f, x + s * 0.45f, y + s * 0.2f),
            5 => VectorPath.Polyline(x + s * 0.4f, y - s * 0.6f, x - s * 0.35f, y - s * 0.6f, x - s * 0.38f, y - s * 0.05f).Append(VectorPath.Smooth(false, x - s * 0.38f, y - s * 0.05f, x + s * 0.42f, y + s * 0.1f, x - s * 0.42f, y + s * 0.55f)),
            _ => VectorPath.Smooth(false, x + s * 0.35f, y - s * 0.55f, x - s * 0.4f, y, x, y + s * 0.6f, x + s * 0.38f, y + s * 0.2f, x - s * 0.35f, y + s * 0.1f),
        };
        c.Stroke(p, s * 0.32f, Color.white);
    }

    /// <summary>A tiled bathroom: pastel wall tiles, a round window, a towel rail and a checked floor.</summary>
    public static Texture2D Bathroom(int width = 960, int height = 540) => ArtCache.Get(("TottiePet/Bathroom", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height, t = h * 0.09f;
        c.FillRect(0, 0, w, h, Color.Hex("#DDF3FF"));
        // Lays the wall tiles in rows, with odd rows shifted by half a tile. Rows start left of
        // the canvas, at -t or -t / 2, so the shift leaves no hole at the left edge. The last row
        // runs past 0.78h, and the floor painted later covers the excess.
        for (float y = 0; y < h * 0.78f; y += t)
            for (float x = ((int)(y / t) % 2) * t * 0.5f - t; x < w; x += t)
                c.Stroke(VectorPath.RoundRect(x + 2, y + 2, t - 4, t - 4, 6), 2, Tint.Alpha(Color.Hex("#9ACFEA"), 0.7f));
        var window = VectorPath.Circle(w * 0.15f, h * 0.28f, h * 0.15f);
        c.Fill(window, Paint.Vertical(h * 0.13f, h * 0.43f, Color.Hex("#9FD8FF"), Color.Hex("#FFE0F0")));
        // The cloud isn't clipped to the window; it stays inside only through its position and
        // size. Frame and bars are stroked after it so they cross in front of the sky.
        Cloud(c, w * 0.13f, h * 0.27f, h * 0.04f);
        c.Stroke(window, 14, Color.white);
        c.Stroke(VectorPath.Line(w * 0.15f, h * 0.13f, w * 0.15f, h * 0.43f), 8, Color.white);
        c.Stroke(VectorPath.Line(w * 0.15f - h * 0.15f, h * 0.28f, w * 0.15f + h * 0.15f, h * 0.28f), 8, Color.white);
        c.Stroke(VectorPath.Line(w * 0.8f, h * 0.2f, w * 0.94f, h * 0.2f), 8, Palette.SilverDeep);
        c.FillRoundRect(w * 0.82f, h * 0.2f, w * 0.1f, h * 0.22f, 10, Palette.Pink);
        c.Stroke(VectorPath.Line(w * 0.82f, h * 0.36f, w * 0.92f, h * 0.36f), 6, Palette.PinkLight);
        c.FillRect(0, h * 0.78f, w, h * 0.22f, Color.Hex("#F6E3FF"));
        float f = h * 0.11f;
        // Only the darker squares are drawn, over the plain floor. Odd rows start one square
        // further right and x advances by two squares, which makes the checks; the floor's 0.22h
        // holds two rows of 0.11h.
        for (float y = h * 0.78f; y < h; y += f)
            for (float x = ((int)((y - h * 0.78f) / f) % 2) * f; x < w; x += f * 2)
                c.FillRect(x, y, f, f, Color.Hex("#E6CCF7"));
        // Covers the seam between wall and floor at 0.78h, spanning 0.77h to 0.79h, so it has to
        // follow both.
        c.FillRect(0, h * 0.77f, w, h * 0.02f, Color.white);
        return c.ToTexture("TottiePet/Bathroom");
    });

    /// <summary>The front of the bathtub with suds heaped on its rim.</summary>
    public static Texture2D TubFront(int width = 900, int height = 360) => ArtCache.Get(("TottiePet/Tub", width, height), () =>
    {
        var c = new VectorCanvas(width, height);
        float w = width, h = height;
        // The last two radii round the bottom corners by 0.28h, half the tub's height, while the
        // top corners stay nearly square beneath the rim.
        var tub = VectorPath.RoundRect(w * 0.04f, h * 0.3f, w * 0.92f, h * 0.56f, 30, 30, h * 0.28f, h * 0.28f);
        c.FillSoft(tub, Palette.Shadow, 14, 0, 12);
        ArtStyle.Part(c, tub, Palette.White, 6, 0.1f, 0.12f);
        c.FillRoundRect(w * 0.02f, h * 0.26f, w * 0.96f, h * 0.1f, h * 0.05f, Palette.Sky);
        c.Stroke(VectorPath.RoundRect(w * 0.02f, h * 0.26f, w * 0.96f, h * 0.1f, h * 0.05f), 5, Palette.Plum);
        foreach (float x in new[] { 0.2f, 0.8f })
        {
            c.FillRoundRect(w * x - 24, h * 0.84f, 48, h * 0.14f, 14, Palette.GoldDeep);
            c.Stroke(VectorPath.RoundRect(w * x - 24, h * 0.84f, 48, h * 0.14f, 14), 4, Palette.Plum);
        }
        var rng = new Random(11);
        // Heaps the suds over the rim. Centres lie from 0.14h to 0.3h and radii from 0.05h to
        // 0.11h, so no bubble rises above 0.03h and the heap isn't cut off at the top. Each bubble
        // takes three random numbers in the order x, y, r; changing that order reshuffles the
        // whole heap.
        for (int i = 0; i < 26; i++)
        {
            float x = w * (0.05f + 0.9f * (float)rng.NextDouble()), y = h * (0.14f + 0.16f * (float)rng.NextDouble()), r = h * (0.05f + 0.06f * (float)rng.NextDouble());
            Bubble(c, x, y, r);
        }
        return c.ToTexture("TottiePet/Tub");
    });

    /// <summary>A brown mud splat (the pet's dirt).</summary>
    public static Texture2D Dirt(int seed, int size = 128) => ArtCache.Get(("TottiePet/Dirt", seed, size), () =>
    {
        var c = new VectorCanvas(size, size);
        var r = new ArtRandom(seed);
        // From here on units are 128ths of the texture, so one seed gives the same splat at any
        // size.
        c.Scale(size / 128f);
        c.Fill(PetArt.Splat(r, 64, 64, 40), Tint.Alpha(Palette.Mud, 0.85f));
        // The spots draw from the same generator after the splat, so a change in how many numbers
        // the splat uses moves them. Centres stay within 44 of the middle on each axis and radii
        // within 10, which keeps them between 10 and 118.
        for (int i = 0; i < 4; i++) c.FillCircle(64 + r.Range(-44, 44), 64 + r.Range(-44, 44), r.Range(5, 10), Tint.Alpha(Palette.MudDeep, 0.8f));
        return c.ToTexture("TottiePet/Dirt" + seed);
    });

    /// <summary>A golden picture frame's rim (clear inside), 1360 x 800 units around a 1280 x 720 picture.</summary>
    public static Texture2D PhotoFrame() => ArtCache.Get("TottiePet/PhotoFrame", () =>
    {
        // Drawn at half the frame's stated units: the margin of (1360 - 1280) / 2 = 40 becomes a
        // rim of 20. Whoever shows it has to scale it by two to fit the picture.
        const float W = 680, H = 400, rim = 20;
        var c = new VectorCanvas((int)W, (int)H);
        var outer = VectorPath.RoundRect(2, 2, W - 4, H - 4, 26);
        var inner = VectorPath.RoundRect(rim, rim, W - rim * 2, H - rim * 2, 10);
        c.Fill(outer, Paint.Vertical(0, H, Palette.GoldLight, Palette.GoldDeep));
        c.Save();
        // Erasing cuts the opening out of the gold, leaving transparent pixels for the photo. The
        // restore ends this mode before the outlines are stroked; otherwise they would erase as
        // well.
        c.Blend = BlendMode.Erase;
        c.Fill(inner, Color.white);
        c.Restore();
        c.Stroke(outer, 4, Palette.Plum);
        c.Stroke(inner, 3, Palette.Plum);
        // Puts a sparkle in each corner: i % 2 chooses left or right and i < 2 chooses top or
        // bottom, so i = 0 is (16, 16) and i = 3 is (664, 384).
        for (int i = 0; i < 4; i++)
            c.Fill(VectorPath.Sparkle(i % 2 == 0 ? rim * 0.5f + 6 : W - rim * 0.5f - 6, i < 2 ? rim * 0.5f + 6 : H - rim * 0.5f - 6, 12), Color.white);
        return c.ToTexture("TottiePet/PhotoFrame");
    });

    /// <summary>A cluster of soap bubbles.</summary>
    public static Texture2D Suds(int size = 160) => ArtCache.Get(("TottiePet/Suds", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        // Centres and radii are fractions of the size, and each circle stays inside the square;
        // the rightmost reaches 0.78 + 0.12 = 0.9. Later bubbles overlap earlier ones.
        foreach (var (x, y, r) in new[] { (0.35f, 0.55f, 0.22f), (0.62f, 0.5f, 0.26f), (0.5f, 0.28f, 0.18f), (0.25f, 0.3f, 0.12f), (0.78f, 0.25f, 0.12f) })
            Bubble(c, s * x, s * y, s * r);
        return c.ToTexture("TottiePet/Suds");
    });

    /// <summary>Falling water drops (the shower's spray).</summary>
    public static Texture2D Drop(int size = 48) => ArtCache.Get(("TottiePet/Drop", size), () =>
    {
        var c = new VectorCanvas(size, size);
        float s = size;
        // The two curves mirror each other about x = 0.5s, their control points pairing up as 0.9
        // with 0.1 and 0.86 with 0.14. Change both sides together to keep the drop symmetrical.
        var drop = new VectorPath().MoveTo(s * 0.5f, s * 0.06f).CubicTo(s * 0.9f, s * 0.55f, s * 0.86f, s * 0.94f, s * 0.5f, s * 0.94f)
            .CubicTo(s * 0.14f, s * 0.94f, s * 0.1f, s * 0.55f, s * 0.5f, s * 0.06f).Close();
        c.Fill(drop, Paint.Vertical(0, s, Color.Hex("#CFEFFF"), Color.Hex("#6FC2F2")));
        c.Stroke(drop, 2.5f, Color.Hex("#3D8CC4"));
        ArtStyle.Glint(c, s * 0.4f, s * 0.62f, s * 0.08f, s * 0.14f, 0.9f);
        return c.ToTexture("TottiePet/Drop");
    });

    /// <summary>
    /// Shifts the gradient's centre and the glint up and to the left, so bubbles look lit from one
    /// side. The outline is 2.5 wide whatever the radius, so it looks heavier on small bubbles.
    /// </summary>
    private static void Bubble(VectorCanvas c, float x, float y, float r)
    {
        c.Fill(VectorPath.Circle(x, y, r), Paint.Radial(x - r * 0.3f, y - r * 0.3f, r * 1.2f, Color.white, Tint.Alpha(Color.Hex("#D8F0FF"), 0.95f)));
        c.Stroke(VectorPath.Circle(x, y, r), 2.5f, Tint.Alpha(Color.Hex("#8FC6E8"), 0.9f));
        ArtStyle.Glint(c, x - r * 0.35f, y - r * 0.35f, r * 0.22f, r * 0.13f, 0.95f, -35);
    }

    /// <summary>
    /// Every offset and size is a multiple of r, so r alone scales the cloud about (x, y), the
    /// centre of its flat base. The puffs are slightly see-through, so overlaps come out whiter.
    /// </summary>
    private static void Cloud(VectorCanvas c, float x, float y, float r)
    {
        var white = Tint.Alpha(Color.white, 0.9f);
        c.FillEllipse(x, y, r * 1.8f, r * 0.7f, white);
        c.FillCircle(x - r * 0.6f, y - r * 0.3f, r * 0.7f, white);
        c.FillCircle(x + r * 0.4f, y - r * 0.5f, r * 0.9f, white);
    }

    /// <summary>
    /// Here (x, y) is the middle of the tree, not its foot: the crown reaches 1.1r above it and the
    /// trunk 1.1r below. The trunk goes first so the crown covers its top.
    /// </summary>
    private static void Tree(VectorCanvas c, float x, float y, float r)
    {
        c.FillRoundRect(x - r * 0.15f, y, r * 0.3f, r * 1.1f, r * 0.1f, Palette.WoodDeep);
        foreach (var (dx, dy, rr) in new[] { (0f, -0.2f, 0.9f), (-0.6f, 0.2f, 0.6f), (0.6f, 0.2f, 0.6f) })
            c.FillCircle(x + dx * r, y + dy * r, rr * r, Color.Hex("#6CCB83"));
        c.FillCircle(x - r * 0.3f, y - r * 0.4f, r * 0.25f, Tint.Alpha(Color.white, 0.35f));
        c.FillCircle(x + r * 0.35f, y + r * 0.1f, r * 0.09f, Palette.Rose);
        c.FillCircle(x - r * 0.2f, y + r * 0.3f, r * 0.09f, Palette.Rose);
    }

    /// <summary>
    /// Scatters flowers across the full width, between the top and bottom fractions of the height.
    /// Each takes x, y and then colour from the seeded generator, so raising count adds flowers
    /// without moving the earlier ones. Petal sizes are in pixels and don't grow with the canvas.
    /// </summary>
    private static void Flowers(VectorCanvas c, float w, float h, int seed, int count, float top = 0.82f, float bottom = 0.98f)
    {
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
        {
            float x = (float)rng.NextDouble() * w, y = h * (top + (bottom - top) * (float)rng.NextDouble());
            var petal = Palette.Brights[rng.Next(Palette.Brights.Length)];
            for (int p = 0; p < 5; p++)
            {
                // Spaces five petals 72 degrees apart on a circle of radius 6; p = 1 sits at about
                // (1.9, 5.7) from the centre. With a petal radius of 5 they overlap, and the
                // yellow middle is painted last to cover where they meet.
                double a = p * Math.PI * 2 / 5;
                c.FillCircle(x + (float)Math.Cos(a) * 6, y + (float)Math.Sin(a) * 6, 5, petal);
            }
            c.FillCircle(x, y, 4, Palette.Lemon);
        }
    }
}

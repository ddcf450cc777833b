/*
 * Draws still pictures in code for story scenes: whole square backdrops first, then the loose
 * props laid over them. Each public method hands a key and a drawing callback to ArtCache.Get; a
 * backdrop's callback paints inside Framed, a prop's on a canvas of its own size, and both end in
 * ToTexture. Shapes are painted back to front, so the order of calls decides what hides what.
 * Every Random has a fixed seed, so a picture comes out the same whenever it is redrawn. Person is
 * keyed by look name and outfit only, so an outfit name must stand for one set of clothes.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pictures of the later days' cut-scenes, drawn by the kit and cached: the square photo cards
/// (the evening street, the ice-cream cart, the carousel, the fair's swing ride, the party hall, the
/// dance floor, the library, the garden at dusk, the chapel, the frozen lake and the sports ground)
/// and the props the scenes move (cones, carousel horse, swing cart, ring, skates, ice sparkles,
/// the slider's track and knob).
/// </summary>
public static class PeeletteNightsArt
{
    /// <summary>
    /// The side of a backdrop. Many literals in the scenes assume 1080 (four shop fronts of 270,
    /// five swags of 216, eight tiles of 135), so a different side would need those numbers changed
    /// too.
    /// </summary>
    private const int Card = PeeletteCutSceneArt.Card;
    /// <summary>
    /// Ink for outlines stroked by hand, used where a shape is filled through a clip and so can't
    /// go through Outlined in one step.
    /// </summary>
    private static readonly Color Line = Tint.Alpha(Palette.Plum, 0.55f);
    /// <summary>
    /// Night is also the colour that masks the moon in Street, so it has to stay the colour at the
    /// top of that sky.
    /// </summary>
    private static readonly Color Night = Color.Hex("#231C52"), Dusk = Color.Hex("#5B3F8C");

    private static VectorCanvas Framed(Action<VectorCanvas> draw) => PeeletteCutSceneArt.Framed(draw);

    private static void Outlined(VectorCanvas c, VectorPath p, Paint fill, float width = 4f) => PeeletteCutSceneArt.Outlined(c, p, fill, width);

    /// <summary>
    /// Scatters sparkles with centres between the top edge and bottom. Each star takes three random
    /// numbers in order (x, y, size), so raising count keeps the earlier stars where they are,
    /// while a new seed moves them all. Sizes run from 3 up to just under 10.
    /// </summary>
    private static void Stars(VectorCanvas c, int seed, int count, float bottom)
    {
        var rng = new Random(seed);
        for (int i = 0; i < count; i++)
            c.Fill(VectorPath.Sparkle((float)rng.NextDouble() * Card, (float)rng.NextDouble() * bottom, 3 + (float)rng.NextDouble() * 7), Tint.Alpha(Palette.Lemon, 0.85f));
    }

    /// <summary>
    /// Makes a crescent by covering a full disc with a slightly smaller one in the sky colour,
    /// shifted right and up. The cover also paints over part of the glow, so sky must match the
    /// backdrop at that spot or the second disc shows.
    /// </summary>
    private static void Moon(VectorCanvas c, float x, float y, Color sky)
    {
        c.FillCircle(x, y, 110, Paint.Radial(x, y, 110, Tint.Alpha(Palette.Lemon, 0.45f), Tint.Alpha(Palette.Lemon, 0f)));
        c.FillCircle(x, y, 58, Palette.Lemon);
        c.FillCircle(x + 26, y - 18, 54, sky);
    }

    /// <summary>A swag of coloured bulbs from left to right at height <paramref name="y"/>.</summary>
    private static void Bulbs(VectorCanvas c, float y, float sag, int seed)
    {
        // Each swag is a quadratic curve 216 wide. Its control point lies sag below the ends, so
        // the wire itself dips only half of sag at the middle.
        var wire = new VectorPath().MoveTo(0, y);
        for (int x = 0; x < Card; x += 216) wire.QuadTo(x + 108, y + sag, x + 216, y);
        c.Stroke(wire, 4, Tint.Alpha(Palette.Plum, 0.6f));
        Color[] colours = [Palette.Lemon, Palette.Pink, Palette.Mint, Palette.Sky, Palette.Coral];
        // Fifteen bulbs 72 apart from x = 36 to 1044 give three to a swag, at one sixth, a half
        // and five sixths of its width.
        for (int i = 0; i < 15; i++)
        {
            // Works out the wire's height at x with the same curve, then hangs the bulb 14 below
            // it. With y = 50 and sag = 80, the middle bulb of a swag sits at 50 + 40 + 14 = 104.
            // The 216 must match the swag width above.
            float x = 36 + i * 72f, t = (x % 216) / 216f, by = y + sag * 4 * t * (1 - t) * 0.5f + 14;
            // The seed is no random seed here: it shifts which colour comes first, so 1 starts
            // with pink. It must not be negative, as the remainder would then be a negative index.
            var col = colours[(i + seed) % colours.Length];
            c.FillCircle(x, by, 28, Paint.Radial(x, by, 28, Tint.Alpha(col, 0.55f), Tint.Alpha(col, 0f)));
            c.FillCircle(x, by, 11, col);
        }
    }

    /// <summary>
    /// Fills from top down to the lower edge of the card. Scenes call it after the things that
    /// stand behind the ground, so that it cuts off their lower ends.
    /// </summary>
    private static void Floor(VectorCanvas c, float top, Color a, Color b)
    {
        c.FillRect(0, top, Card, Card - top, Paint.Vertical(top, Card, a, b));
    }

    // ---- date night ----------------------------------------------------------------------------

    /// <summary>An evening street: shop fronts with lit windows, lamp posts and a pavement.</summary>
    public static Texture2D Street() => ArtCache.Get("PeeletteNightStreet", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 760, Night, Dusk));
        Stars(c, 7, 30, 300);
        // Set high in the sky, where the gradient is still close to Night, so the masking disc
        // blends in.
        Moon(c, 900, 140, Night);
        Color[] fronts = [Color.Hex("#C9708E"), Color.Hex("#7E6BB8"), Color.Hex("#D98C5F"), Color.Hex("#5F8FB8")];
        // Runs in step with fronts, one roof height for each shop; the loop below reads both by
        // the same index and takes its count of four as given.
        float[] tops = [260, 220, 300, 240];
        for (int i = 0; i < 4; i++)
        {
            float x = i * 270f, top = tops[i];
            // The wall's height is 800 - top, so fronts of different heights all end at the
            // pavement line. A top of 220 gives a wall 580 high.
            Outlined(c, VectorPath.Rectangle(x, top, 270, 800 - top), Paint.Vertical(top, 800, fronts[i], Tint.Darken(fronts[i], 0.25f)));
            for (int w = 0; w < 2; w++)
            {
                // Puts windows at x + 40 and x + 150. Each is 80 wide, so the second ends at x +
                // 230 and leaves the same margin of 40 as on the left.
                float wx = x + 40 + w * 110;
                Outlined(c, VectorPath.RoundRect(wx, top + 50, 80, 90, 10), Paint.Vertical(top + 50, top + 140, Palette.Lemon, Palette.GoldLight));
            }
            // an awning and a shop window
            for (int s = 0; s < 6; s++) c.FillRect(x + 15 + s * 40, 560, 40, 50, s % 2 == 0 ? Palette.White : Tint.Alpha(fronts[(i + 1) % 4], 1f));
            // Shadow cast under the awning. It starts at 610, where the stripes end (560 + 50),
            // and draws in by 10 on both sides.
            c.FillPolygon(Tint.Alpha(Palette.Plum, 0.25f), x + 15, 610, x + 255, 610, x + 245, 625, x + 25, 625);
            Outlined(c, VectorPath.RoundRect(x + 30, 630, 210, 160, 12), Paint.Vertical(630, 790, Tint.Alpha(Palette.Lemon, 0.9f), Tint.Alpha(Palette.Peach, 0.9f)));
        }
        // The shop signs are drawn after the loop, since a front's wall and window would paint
        // over them. They fall inside the windows of the second and fourth shops.
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 128), 370, 660, 70, 70);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Cherry, null, 128), 900, 660, 70, 70);
        Floor(c, 800, Color.Hex("#9C8FA8"), Color.Hex("#6B5F78"));
        // Paving joints, each leaning 40 to the left on its way down. They go on after the floor
        // fill, which would hide them.
        for (int x = 0; x < Card; x += 135) c.Stroke(VectorPath.Line(x, 800, x - 40, Card), 3, Tint.Alpha(Palette.Plum, 0.25f));
        c.FillRect(0, 800, Card, 14, Tint.Alpha(Palette.White, 0.4f));
        // The lamps stand in front of the shops, so they come last. In each one the halo is
        // painted over the post and under the lamp head, which keeps the head solid.
        foreach (float x in new[] { 80f, 1000f })
        {
            c.FillRoundRect(x - 9, 420, 18, 390, 8, Color.Hex("#2E2A40"));
            c.FillCircle(x, 410, 80, Paint.Radial(x, 410, 80, Tint.Alpha(Palette.Lemon, 0.6f), Tint.Alpha(Palette.Lemon, 0f)));
            Outlined(c, VectorPath.RoundRect(x - 26, 380, 52, 56, 14), Palette.Lemon);
        }
    }).ToTexture("Peelette/Night/Street"));

    /// <summary>The ice-cream cart under its striped umbrella, in a park at dusk.</summary>
    public static Texture2D IceCreamCart() => ArtCache.Get("PeeletteNightIceCream", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 700, Color.Hex("#F7A6B8"), Color.Hex("#FFD9A8")));
        c.FillCircle(540, 560, 190, Paint.Radial(540, 560, 190, Tint.Alpha(Palette.Lemon, 0.8f), Tint.Alpha(Palette.Lemon, 0f)));
        // The bushes are whole circles centred at 640; the grass drawn next from 660 hides their
        // lower parts and leaves rounded tops.
        foreach (var (x, r) in new[] { (120f, 150f), (330f, 120f), (780f, 140f), (990f, 160f) })
            c.FillCircle(x, 640, r, Tint.Alpha(Palette.MintDeep, 0.8f));
        Floor(c, 660, Palette.Mint, Palette.MintDeep);
        c.FillRect(0, 800, Card, Card - 800, Paint.Vertical(800, Card, Color.Hex("#E8D2B5"), Color.Hex("#C9AE8C")));
        // the cart
        Outlined(c, VectorPath.RoundRect(330, 470, 420, 290, 30), Paint.Vertical(470, 760, Palette.White, Palette.PinkLight), 6);
        c.FillRect(330, 560, 420, 40, Palette.PinkDeep);
        for (int i = 0; i < 5; i++)
        {
            // Steps of 76 with the scoop at x + 20 give centres from 390 to 694, about evenly
            // spread over the cart, which runs from 330 to 750. The loop count has to equal the
            // number of scoop colours.
            float x = 370 + i * 76;
            Color[] scoops = [Palette.Pink, Palette.Mint, Palette.Lemon, Palette.Peach, Palette.Lilac];
            c.FillCircle(x + 20, 500, 28, scoops[i]);
        }
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 128), 490, 620, 100, 100);
        // Wheels are centred at 780, just under the cart's lower edge at 760, and painted later so
        // that they overlap its body.
        foreach (float x in new[] { 380f, 700f })
        {
            c.FillCircle(x, 780, 40, Color.Hex("#4B3A55"));
            c.FillCircle(x, 780, 16, Palette.Silver);
        }
        // The pole is drawn over the cart but before the umbrella, so the canopy covers its upper
        // end.
        c.FillRoundRect(532, 190, 16, 290, 8, Palette.SilverDeep);
        var umbrella = new VectorPath().MoveTo(300, 260).QuadTo(540, 80, 780, 260).Close();
        // The stripes are plain wedges fanning out from one point to y = 270, past the canopy's
        // rim at 260, and the clip cuts them to the dome. The clip has to be restored before the
        // outline is stroked, or the outer half of the line would be cut away.
        c.Save();
        c.ClipTo(umbrella);
        for (int i = 0; i < 8; i++) c.FillPolygon(i % 2 == 0 ? Palette.PinkDeep : Palette.White, 540, 120, 300 + i * 60, 270, 360 + i * 60, 270);
        c.Restore();
        c.Stroke(umbrella, 5, Line);
        // The sign's rectangle is written out twice, here as a fill (20 + 60 is 80) and next as
        // its outline, so both must be moved together.
        c.Fill(VectorPath.RoundRect(380, 20 + 60, 320, 70, 30), Palette.Cream);
        c.Stroke(VectorPath.RoundRect(380, 80, 320, 70, 30), 4, Line);
        // Three stickers of 60 at steps of 100 from 410 end at 670, which leaves 30 free at either
        // end of the sign.
        for (int i = 0; i < 3; i++) c.DrawTexture(StickerArt.Sticker(StickerKind.Lollipop, null, 96), 410 + i * 100, 85, 60, 60);
    }).ToTexture("Peelette/Night/IceCream"));

    /// <summary>A carousel's canopy and floor under fairy lights (the horses ride in front).</summary>
    public static Texture2D Carousel() => ArtCache.Get("PeeletteNightCarousel", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, Card, Night, Color.Hex("#7A4C9E")));
        Stars(c, 11, 26, 260);
        var roof = VectorPath.Polygon(60, 330, 540, 90, 1020, 330);
        c.Save();
        c.ClipTo(roof);
        // Ten wedges of 108 span the whole 1080 at the base, wider than the roof's 60 to 1020. The
        // clip set just before trims the outer ones to the triangle.
        for (int i = 0; i < 10; i++) c.FillPolygon(i % 2 == 0 ? Palette.PinkDeep : Palette.Cream, 540, 90, i * 108f, 330, i * 108f + 108, 330);
        c.Restore();
        c.Stroke(roof, 6, Line);
        for (int i = 0; i < 9; i++)
        {
            float x = 100 + i * 110;
            c.FillCircle(x, 350, 34, Paint.Vertical(316, 384, Palette.Lemon, Palette.Gold));
            c.Stroke(VectorPath.Circle(x, 350, 34), 3, Line);
        }
        c.FillRect(60, 380, 960, 30, Palette.Gold);
        for (int i = 0; i < 12; i++) c.FillCircle(90 + i * 82, 395, 7, Palette.White);
        c.FillRoundRect(510, 400, 60, 470, 16, Paint.Vertical(400, 870, Palette.GoldLight, Palette.GoldDeep));
        // This see-through dark panel goes over the centre pole on purpose of depth: painted after
        // it, the panel dims the pole so that it recedes behind the platform.
        c.FillRect(60, 410, 960, 440, Tint.Alpha(Color.Hex("#3D2A5E"), 0.6f));
        for (int i = 0; i < 6; i++)
        {
            float x = 120 + i * 170;
            Outlined(c, VectorPath.RoundRect(x, 470, 110, 250, 30), Tint.Alpha(Palette.Lilac, 0.35f));
        }
        // The platform overlaps the foot of the pole and the dark panel, which is why it follows
        // them.
        Outlined(c, VectorPath.Ellipse(540, 900, 540, 90), Paint.Vertical(810, 990, Palette.Pink, Palette.PinkDeep), 6);
        // Sixteen studs follow the platform's curved front. The sine is 0 at both ends and close
        // to 1 in the middle, so the studs sit at 905 at the sides and near 935 at the centre.
        for (int i = 0; i < 16; i++) c.FillCircle(40 + i * 67, 905 + 30 * MathF.Sin(i / 15f * MathF.PI), 8, Palette.Lemon);
        // Ground strip that covers the lowest 30 of the platform, whose ellipse reaches down to
        // 990.
        c.FillRect(0, 960, Card, 120, Color.Hex("#2E2245"));
    }).ToTexture("Peelette/Night/Carousel"));

    /// <summary>The fair at night: a big wheel of lights behind (the swing cart rides in front).</summary>
    public static Texture2D Fairground() => ArtCache.Get("PeeletteNightFair", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, Card, Color.Hex("#1B1745"), Color.Hex("#C0649A")));
        Stars(c, 13, 40, 500);
        // The spokes, lights, cabins and legs are all placed from this centre and radius, so the
        // wheel can be moved here, as long as its lowest cabin stays above the ground at 880.
        float cx = 540, cy = 430, r = 360;
        c.Stroke(VectorPath.Circle(cx, cy, r), 14, Palette.SilverLight);
        c.Stroke(VectorPath.Circle(cx, cy, r - 40), 6, Tint.Alpha(Palette.SilverLight, 0.7f));
        Color[] cabins = [Palette.Pink, Palette.Mint, Palette.Lemon, Palette.Sky, Palette.Coral, Palette.Lilac];
        for (int i = 0; i < 12; i++)
        {
            // Twelve spokes, 30 degrees apart. As y grows downwards, i = 3 is the lowest point,
            // (540, 790).
            float a = i * MathF.PI / 6f, x = cx + MathF.Cos(a) * r, y = cy + MathF.Sin(a) * r;
            c.Stroke(VectorPath.Line(cx, cy, x, y), 5, Tint.Alpha(Palette.SilverLight, 0.8f));
            c.FillCircle(x, y, 20, Paint.Radial(x, y, 20, Palette.White, Palette.Lemon));
            // The cabin hangs straight below its point on the rim, not turned with the spoke, so
            // all of them stay upright. With six colours for twelve cabins, opposite ones match.
            Outlined(c, VectorPath.RoundRect(x - 30, y + 14, 60, 46, 14), cabins[i % cabins.Length]);
        }
        c.FillCircle(cx, cy, 44, Palette.Gold);
        // The legs run to 900, so the ground drawn next from 880 hides their cut ends. They are
        // painted after the gold hub and cover part of it.
        c.FillPolygon(Palette.SilverDeep, cx - 30, cy, cx + 30, cy, cx + 230, 900, cx + 190, 900);
        c.FillPolygon(Palette.SilverDeep, cx - 30, cy, cx + 30, cy, cx - 190, 900, cx - 230, 900);
        Floor(c, 880, Color.Hex("#4A2F5C"), Color.Hex("#2B1D3A"));
        Bulbs(c, 40, 90, 2);
    }).ToTexture("Peelette/Night/Fair"));

    // ---- parties ----------------------------------------------------------------------------------

    /// <summary>The party hall: disco ball, light beams, balloons and a stage.</summary>
    public static Texture2D PartyHall() => ArtCache.Get("PeeletteNightParty", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 800, Color.Hex("#2A1E5C"), Color.Hex("#8A3F8F")));
        // One colour for each of the four beams. They fan out from the centre of the disco ball,
        // so the ball must be painted after them to hide the point where they meet.
        Color[] beams = [Palette.Pink, Palette.Sky, Palette.Lemon, Palette.Mint];
        for (int i = 0; i < 4; i++)
            c.FillPolygon(Tint.Alpha(beams[i], 0.22f), 540, 140, 100 + i * 290, 820, 260 + i * 290, 820);
        c.Stroke(VectorPath.Line(540, 0, 540, 80), 5, Palette.Silver);
        c.FillCircle(540, 140, 70, Paint.Radial(520, 120, 80, Palette.White, Palette.SilverDeep));
        for (int y = 80; y < 210; y += 22) c.Stroke(VectorPath.Line(472, y, 608, y), 2, Tint.Alpha(Palette.Plum, 0.3f));
        for (int x = 480; x < 610; x += 22) c.Stroke(VectorPath.Line(x, 74, x, 206), 2, Tint.Alpha(Palette.Plum, 0.3f));
        Bulbs(c, 30, 100, 0);
        // The string starts at y + 60, inside the balloon's lower rim (its half-height is 62), and
        // is stroked first so the balloon covers the join.
        foreach (var (x, y, col) in new[] { (90f, 300f, Palette.Pink), (170f, 250f, Palette.Lilac), (930f, 280f, Palette.Mint), (1000f, 340f, Palette.Lemon) })
        {
            c.Stroke(new VectorPath().MoveTo(x, y + 60).QuadTo(x + 20, y + 160, x - 10, y + 260), 3, Tint.Alpha(Palette.White, 0.7f));
            Outlined(c, VectorPath.Ellipse(x, y, 50, 62), Paint.Radial(x - 15, y - 20, 60, Tint.Alpha(Palette.White, 1f), col));
        }
        // A dark base is needed because the tiles above it are see-through and would otherwise let
        // the beams and wall show.
        c.FillRect(0, 760, Card, Card - 760, Color.Hex("#2E1F46"));
        // Eight columns of 135 and four rows of 80 fill the floor exactly from 760 to 1080. The
        // parity of i + k gives the chequered pattern.
        for (int i = 0; i < 8; i++)
            for (int k = 0; k < 4; k++)
                c.FillRect(i * 135, 760 + k * 80, 135, 80, ((i + k) % 2 == 0) ? Tint.Alpha(Palette.PinkDeep, 0.55f) : Tint.Alpha(Palette.Lilac, 0.45f));
        // The gold edge runs from 752 to 764 and so covers the seam where wall and tiles meet at
        // 760.
        c.FillRect(0, 752, Card, 12, Palette.Gold);
    }).ToTexture("Peelette/Night/Party"));

    /// <summary>The day-2 party's dance floor: a lit tile floor, the DJ booth and confetti.</summary>
    public static Texture2D DanceFloor() => ArtCache.Get("PeeletteNightDanceFloor", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 740, Color.Hex("#10214F"), Color.Hex("#3C2C7A")));
        Bulbs(c, 40, 120, 3);
        // Beams start as points on the top edge and widen to 160 at y = 760. That lies below the
        // start of the tiles at 700, which are painted later over their ends.
        for (int i = 0; i < 5; i++)
            c.FillPolygon(Tint.Alpha(i % 2 == 0 ? Palette.Sky : Palette.Pink, 0.18f), 100 + i * 220, 0, 60 + i * 220, 760, 220 + i * 220, 760);
        // the DJ booth with its speakers
        Outlined(c, VectorPath.RoundRect(340, 420, 400, 200, 24), Paint.Vertical(420, 620, Color.Hex("#3B3B5C"), Color.Hex("#22223A")), 6);
        c.FillRect(340, 450, 400, 16, Palette.Pink);
        foreach (float x in new[] { 440f, 640f }) { c.FillCircle(x, 400, 40, Palette.SilverDeep); c.FillCircle(x, 400, 12, Palette.Plum); }
        foreach (float x in new[] { 180f, 900f })
        {
            Outlined(c, VectorPath.RoundRect(x - 80, 380, 160, 300, 16), Color.Hex("#26263E"));
            c.FillCircle(x, 460, 46, Palette.SilverDeep);
            c.FillCircle(x, 590, 62, Palette.SilverDeep);
            c.FillCircle(x, 590, 22, Color.Hex("#26263E"));
        }
        // Fixed seed for the confetti. Each piece takes x and then y from it, and y stays under
        // 380, so the pieces fall above the tall speakers.
        var rng = new Random(21);
        Color[] bits = [Palette.Pink, Palette.Lemon, Palette.Mint, Palette.Sky];
        for (int i = 0; i < 40; i++) c.FillRoundRect((float)rng.NextDouble() * Card, (float)rng.NextDouble() * 380, 14, 8, 3, bits[i % 4]);
        Color[] tiles = [Palette.PinkDeep, Palette.Sky, Palette.Lilac, Palette.Lemon, Palette.Mint];
        for (int k = 0; k < 4; k++)
            for (int i = 0; i < 9; i++)
            {
                // Rows nearer the viewer have wider tiles and start further left, which suggests
                // depth. The first row is 9 x 120 = 1080 wide; the last has tiles of 150 from x =
                // -60 and runs off both sides, so no gap opens at the edges.
                float y = 700 + k * 95, w = 120 + k * 10, x = i * w - k * 20;
                // Stepping by two through five colours means that side-by-side tiles differ: the
                // first row goes 0, 2, 4, 1, 3 and repeats. Adding k shifts each row by one, so
                // tiles with the same index in neighbouring rows differ as well.
                var col = tiles[(i * 2 + k) % tiles.Length];
                c.FillRect(x, y, w - 4, 91, Paint.Radial(x + w / 2, y + 45, w, Tint.Alpha(col, 0.95f), Tint.Alpha(col, 0.5f)));
            }
    }).ToTexture("Peelette/Night/DanceFloor"));

    // ---- library, garden, chapel ---------------------------------------------------------------------

    /// <summary>A quiet library: tall shelves of coloured books, a reading lamp and a rug.</summary>
    public static Texture2D Library() => ArtCache.Get("PeeletteNightLibrary", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 800, Color.Hex("#F3E2C7"), Color.Hex("#E0C49C")));
        Color[] spines = [Palette.PinkDeep, Palette.SkyDeep, Palette.MintDeep, Palette.Lemon, Palette.LilacDeep, Palette.Coral, Palette.Berry];
        // Shared by both bookcases, so the second is filled differently from the first. Any extra
        // number drawn in the loops changes all the books after it.
        var rng = new Random(5);
        foreach (float sx in new[] { 30f, 560f })
        {
            Outlined(c, VectorPath.Rectangle(sx, 80, 490, 720), Paint.Vertical(80, 800, Palette.Wood, Palette.WoodDeep), 6);
            for (int shelf = 0; shelf < 5; shelf++)
            {
                // Shelves are 138 apart: a recess of 112, a board of 14 and a gap of 12. The fifth
                // starts at 662 and its board ends at 788, inside the case that ends at 800.
                float y = 110 + shelf * 138;
                c.FillRect(sx + 16, y, 458, 112, Color.Hex("#5A3A26"));
                float x = sx + 22;
                while (x < sx + 460)
                {
                    // Books are 22 to 44 wide and 80 to 110 high, so even the tallest fits under
                    // the recess's 112.
                    float w = 22 + (float)rng.NextDouble() * 22, h = 80 + (float)rng.NextDouble() * 30;
                    // The loop only checks where a book starts, so this check stops one that would
                    // stick out. It leaves 6 free before the recess ends at sx + 474, the same as
                    // on the left. The dropped book has already used two random numbers.
                    if (x + w > sx + 468) break;
                    var col = spines[rng.Next(spines.Length)];
                    // Subtracting h from the shelf line makes books of different heights stand on
                    // the board: a height of 90 puts the top at y + 22.
                    c.FillRoundRect(x, y + 112 - h, w, h, 4, col);
                    c.FillRect(x + 4, y + 112 - h + 14, w - 8, 6, Tint.Alpha(Palette.White, 0.6f));
                    x += w + 3;
                }
                c.FillRect(sx + 10, y + 112, 470, 14, Palette.WoodDeep);
            }
        }
        Floor(c, 800, Color.Hex("#B98556"), Color.Hex("#8E5F3A"));
        Outlined(c, VectorPath.Ellipse(540, 940, 420, 80), Paint.Radial(540, 940, 420, Palette.Rose, Palette.Berry));
        // The lamp is 40 wide and fills the space between the two cases, 520 to 560. Its glow
        // follows it, so the light also falls on the lamp and the books beside it.
        c.FillRoundRect(520, 20, 40, 60, 10, Palette.Gold);
        c.FillCircle(540, 40, 90, Paint.Radial(540, 40, 90, Tint.Alpha(Palette.Lemon, 0.5f), Tint.Alpha(Palette.Lemon, 0f)));
    }).ToTexture("Peelette/Night/Library"));

    /// <summary>A garden at dusk: sunset sky, a rose arch, fairy lights and a stone path.</summary>
    public static Texture2D GardenAtDusk() => ArtCache.Get("PeeletteNightGarden", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 700, Color.Hex("#5B3F8C"), Color.Hex("#FF9E7A")));
        // The gradient runs on to 200 while the disc stops at 160, so the sun has not faded out at
        // its rim and keeps a visible edge. The lawn later hides its lower part.
        c.FillCircle(540, 660, 160, Paint.Radial(540, 660, 200, Tint.Alpha(Palette.Lemon, 0.95f), Tint.Alpha(Palette.Coral, 0f)));
        Stars(c, 17, 14, 220);
        foreach (var (x, r) in new[] { (60f, 170f), (250f, 130f), (830f, 140f), (1040f, 180f) })
            c.FillCircle(x, 700, r, Color.Hex("#3E6B55"));
        Floor(c, 700, Color.Hex("#5FA777"), Color.Hex("#3E7F58"));
        // The path widens from 200 at the horizon to 720 at the lower edge, which gives the depth.
        var path = VectorPath.Polygon(440, 700, 640, 700, 900, Card, 180, Card);
        c.Fill(path, Color.Hex("#E6D3B8"));
        // Stones grow and spread towards the viewer: the first is centred at (460, 740) with a
        // half-width of 70, the last at (652, 1012) with 126.
        for (int i = 0; i < 5; i++) c.FillEllipse(540 + (i - 2) * 40 * (1 + i * 0.1f), 740 + i * 68, 70 + i * 14, 18 + i * 3, Tint.Alpha(Palette.SilverDeep, 0.35f));
        // the rose arch
        var arch = new VectorPath().MoveTo(250, 760).LineTo(250, 360).QuadTo(540, 80, 830, 360).LineTo(830, 760);
        c.Stroke(arch, 34, Color.Hex("#4E8A5E"));
        var rng = new Random(3);
        // Ten flowers climb the left post, fourteen cross the top and ten go down the right post.
        // Dividing by 33, one less than the count, puts the last flower exactly at the foot.
        for (int i = 0; i < 34; i++)
        {
            float t = i / 33f, x, y;
            // The flowers' route is worked out here on its own and not read from the arch path, so
            // moving the arch means changing these numbers too. On this first leg t runs from 0 to
            // 0.3 and y from 760 up to 360.
            if (t < 0.3f) { x = 250; y = 760 - t / 0.3f * 400; }
            else if (t < 0.7f) { float u = (t - 0.3f) / 0.4f; x = 250 + u * 580; y = 360 - MathF.Sin(u * MathF.PI) * 200; }
            else { x = 830; y = 360 + (t - 0.7f) / 0.3f * 400; }
            c.DrawTexture(StickerArt.Sticker(StickerKind.Flower, rng.Next(2) == 0 ? Palette.PinkDeep : Palette.Rose, 96), x - 30, y - 30, 60, 60);
        }
        Bulbs(c, 50, 80, 1);
    }).ToTexture("Peelette/Night/Garden"));

    /// <summary>The chapel: a stained window, the flower arch over the altar and the aisle's runner and pews.</summary>
    public static Texture2D Chapel() => ArtCache.Get("PeeletteNightChapel", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 780, Palette.Cream, Color.Hex("#F2DCE6")));
        // Lights the middle third of every 180 of wall, which makes soft vertical panels.
        for (int x = 0; x < Card; x += 180) c.FillRect(x + 60, 0, 60, 780, Tint.Alpha(Palette.White, 0.5f));
        var window = new VectorPath().MoveTo(420, 420).LineTo(420, 200).QuadTo(540, 50, 660, 200).LineTo(660, 420).Close();
        // The panes form a plain grid of 40 by 75 that reaches beyond the window's curved top and
        // its sill; the clip gives them the window's shape. It is lifted before the frame is
        // stroked, so the frame keeps its full width.
        c.Save();
        c.ClipTo(window);
        Color[] glass = [Palette.Sky, Palette.Pink, Palette.Lemon, Palette.Mint, Palette.Lilac];
        for (int i = 0; i < 6; i++)
            for (int k = 0; k < 5; k++)
                c.FillRect(420 + i * 40, 60 + k * 75, 40, 75, Tint.Alpha(glass[(i + k) % glass.Length], 0.85f));
        c.Restore();
        c.Stroke(window, 10, Palette.GoldDeep);
        // Drawn after the panes and the frame and centred on x = 540, the middle of the window.
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 128), 495, 230, 90, 90);
        var arch = new VectorPath().MoveTo(230, 800).LineTo(230, 420).QuadTo(540, 200, 850, 420).LineTo(850, 800);
        c.Stroke(arch, 30, Palette.White);
        var rng = new Random(9);
        // The flowers keep an even spacing of 24.8 in x. Near both ends they stay level at 420,
        // and between them a half sine lifts them by up to 150. The seeded generator picks only
        // their colours.
        for (int i = 0; i < 26; i++)
        {
            float u = i / 25f, x = 230 + u * 620, y = u < 0.15f || u > 0.85f ? 420 + (0.5f - MathF.Abs(u - 0.5f)) * 0 : 420 - MathF.Sin((u - 0.15f) / 0.7f * MathF.PI) * 150;
            c.DrawTexture(StickerArt.Sticker(StickerKind.Flower, rng.Next(2) == 0 ? Palette.Pink : Palette.White, 96), x - 32, y - 32, 64, 64);
        }
        Floor(c, 780, Color.Hex("#E9D5C0"), Color.Hex("#CDB59C"));
        // The runner widens from 140 at the altar to 360 at the front, in keeping with the pews,
        // which move outwards row by row.
        c.FillPolygon(Palette.PinkDeep, 470, 780, 610, 780, 720, Card, 360, Card);
        // Three pews on either side. The test against 500 tells left from right, so each row
        // shifts 30 away from the aisle: the left ones start at 40, 10 and -20, the right ones at
        // 860, 890 and 920.
        foreach (float x in new[] { 40f, 860f })
            for (int k = 0; k < 3; k++)
                Outlined(c, VectorPath.RoundRect(x + (x < 500 ? -k * 30 : k * 30), 800 + k * 90, 200, 60, 12), Paint.Vertical(800, 860, Palette.Wood, Palette.WoodDeep));
        // The blossoms come after their stand and overlap its top edge at 560, so they seem to
        // rest on it.
        foreach (float x in new[] { 160f, 920f })
        {
            Outlined(c, VectorPath.RoundRect(x - 30, 560, 60, 220, 10), Palette.White);
            c.FillCircle(x, 540, 50, Palette.Pink);
            c.FillCircle(x - 30, 520, 30, Palette.Rose);
            c.FillCircle(x + 28, 524, 30, Palette.PinkLight);
        }
    }).ToTexture("Peelette/Night/Chapel"));

    // ---- winter, sport -------------------------------------------------------------------------------

    /// <summary>A frozen lake: snowy pines and hills, falling snow and the pale ice.</summary>
    public static Texture2D FrozenLake() => ArtCache.Get("PeeletteNightLake", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 620, Color.Hex("#9CC7EA"), Color.Hex("#E4F1FB")));
        // The snow hills are closed along y = 640, exactly where the ice begins, so no sky shows
        // between them.
        c.Fill(new VectorPath().MoveTo(0, 520).QuadTo(260, 360, 540, 500).QuadTo(800, 380, Card, 500).LineTo(Card, 640).LineTo(0, 640).Close(), Palette.White);
        foreach (var (x, h) in new[] { (70f, 260f), (170f, 200f), (880f, 240f), (990f, 290f), (300f, 150f) })
        {
            c.FillRect(x - 10, 600, 20, 40, Palette.WoodDeep);
            for (int k = 0; k < 3; k++)
            {
                // Each tier starts a quarter of the tree's height below the last and is wider by
                // 28 on both sides. For h = 260 the tops lie at 340, 405 and 470. Painting from
                // the top down lets each lower tier overlap the one above.
                float top = 600 - h + k * h / 4, w = 60 + k * 28;
                c.FillPolygon(Color.Hex("#3F7F6A"), x, top, x - w, top + h / 2.2f, x + w, top + h / 2.2f);
                // The snow cap is a little wider than the green at the same height (0.4 of w
                // against about 0.37), so it hangs slightly over the edges.
                c.FillPolygon(Palette.White, x, top, x - w * 0.4f, top + h / 6, x + w * 0.4f, top + h / 6);
            }
        }
        Floor(c, 640, Color.Hex("#D8EEFA"), Color.Hex("#A9D4EE"));
        // The half-width of 560 is more than half the card, so the pale ice runs off both sides
        // and no rounded ends show.
        c.Fill(VectorPath.Ellipse(540, 840, 560, 190), Paint.Radial(540, 820, 560, Color.Hex("#F2FAFF"), Color.Hex("#B6DDF2")));
        // Skate marks in three rows: i % 3 sets them at 760, 810 and 860, while x moves on by 150
        // each time.
        for (int i = 0; i < 6; i++) c.Stroke(new VectorPath().MoveTo(100 + i * 150, 760 + (i % 3) * 50).QuadTo(180 + i * 150, 740 + (i % 3) * 50, 260 + i * 150, 770 + (i % 3) * 50), 4, Tint.Alpha(Palette.White, 0.9f));
        c.Fill(new VectorPath().MoveTo(0, Card).LineTo(0, 960).QuadTo(200, 920, 380, 980).QuadTo(560, Card, 620, Card).Close(), Palette.White);
        var rng = new Random(8);
        // Snowflakes go on last so that they fall in front of everything. Their centres stay above
        // 700, which leaves most of the ice clear.
        for (int i = 0; i < 60; i++) c.FillCircle((float)rng.NextDouble() * Card, (float)rng.NextDouble() * 700, 3 + (float)rng.NextDouble() * 5, Tint.Alpha(Palette.White, 0.9f));
    }).ToTexture("Peelette/Night/Lake"));

    /// <summary>The sports ground: a running track round the grass, the stands and the flags.</summary>
    public static Texture2D SportsGround() => ArtCache.Get("PeeletteNightSports", () => Framed(c =>
    {
        c.FillRect(0, 0, Card, Card, Paint.Vertical(0, 500, Palette.Sky, Palette.SkyLight));
        c.Fill(StickerArt.CloudPath(220, 130, 60), Palette.White);
        c.Fill(StickerArt.CloudPath(820, 90, 50), Palette.White);
        c.FillCircle(960, 80, 50, Palette.Lemon);
        // the stands with their crowd
        Outlined(c, VectorPath.Rectangle(0, 260, Card, 240), Paint.Vertical(260, 500, Palette.SilverLight, Palette.Silver));
        // Picks a skin tone and then a shirt for each spectator. Changing the order of these two
        // calls, or the number of people, gives a different crowd.
        var rng = new Random(4);
        Color[] crowd = [Palette.Pink, Palette.Sky, Palette.Lemon, Palette.Mint, Palette.Coral, Palette.Lilac];
        for (int row = 0; row < 4; row++)
        {
            // The rail is painted before its row, so the spectators' bodies, which start at the
            // same height, cover it and it shows only between them.
            c.FillRect(0, 300 + row * 50, Card, 8, Palette.SilverDeep);
            for (int i = 0; i < 26; i++)
            {
                // Odd rows are shifted by 20, about half the spacing of 42, so heads do not line
                // up in columns.
                float x = 20 + i * 42 + (row % 2) * 20, y = 290 + row * 50;
                c.FillCircle(x, y, 12, Palette.Skin[rng.Next(Palette.Skin.Length)]);
                c.FillRoundRect(x - 14, y + 10, 28, 22, 8, crowd[rng.Next(crowd.Length)]);
            }
        }
        foreach (float x in new[] { 120f, 540f, 960f })
        {
            c.FillRect(x - 4, 150, 8, 110, Palette.SilverDeep);
            // The flag's colour is chosen by where its pole stands; with poles at 120, 540 and 960
            // each one falls in a different range.
            c.FillPolygon(x < 300 ? Palette.PinkDeep : x < 700 ? Palette.Lemon : Palette.SkyDeep, x + 4, 150, x + 90, 175, x + 4, 200);
        }
        Floor(c, 500, Color.Hex("#7BC47F"), Color.Hex("#5BAE67"));
        c.FillRect(0, 640, Card, 440, Paint.Vertical(640, Card, Color.Hex("#E07A5F"), Color.Hex("#C8614A")));
        // The lane lines lie 84 apart, from 660 to 996, within the track that starts at 640.
        for (int lane = 0; lane < 5; lane++) c.FillRect(0, 660 + lane * 84, Card, 6, Palette.White);
        c.FillRect(700, 640, 10, 440, Palette.White);
        // Dashes of 55 with gaps of 55 beside the solid cross line.
        for (int k = 0; k < 4; k++) c.FillRect(720, 640 + k * 110, 14, 55, Palette.White);
    }).ToTexture("Peelette/Night/Sports"));

    // ---- props ---------------------------------------------------------------------------------------

    /// <summary>A cone with two scoops (the flavour by colour).</summary>
    public static Texture2D Cone(Color scoop) => ArtCache.Get(("PeeletteNightCone", scoop), () =>
    {
        // The scoop colour is part of the cache key as well as the texture name, because it
        // changes the picture.
        var c = new VectorCanvas(160, 260);
        var cone = VectorPath.Polygon(28, 120, 132, 120, 80, 252);
        c.Fill(cone, Paint.Vertical(120, 252, Color.Hex("#E7B26A"), Color.Hex("#B9793A")));
        c.Save();
        c.ClipTo(cone);
        // Waffle pattern: this loop draws the lines leaning one way and the next those leaning the
        // other. Both run well past the cone, and the clip keeps them inside it.
        for (int i = -4; i < 8; i++) c.Stroke(VectorPath.Line(i * 24, 120, i * 24 + 140, 260), 3, Tint.Alpha(Palette.WoodDeep, 0.5f));
        for (int i = 0; i < 10; i++) c.Stroke(VectorPath.Line(i * 24 - 40, 260, i * 24 + 100, 120), 3, Tint.Alpha(Palette.WoodDeep, 0.5f));
        c.Restore();
        c.Stroke(cone, 4, Line);
        // The lower scoop carries the flavour colour and hides the cone's upper edge. The
        // gradient's centre lies up and left of the scoop's, which puts the highlight there.
        Outlined(c, VectorPath.Circle(80, 104, 52), Paint.Radial(66, 90, 60, Tint.Alpha(Palette.White, 1f), scoop));
        // The upper scoop is cream whatever the flavour, and overlaps the lower one, so it must be
        // drawn after it.
        Outlined(c, VectorPath.Circle(80, 58, 42), Paint.Radial(68, 46, 50, Palette.White, Tint.Alpha(Palette.Cream, 1f)));
        c.FillCircle(80, 18, 14, Palette.Berry);
        for (int i = 0; i < 6; i++) c.FillRoundRect(50 + i * 12, 54 + (i % 2) * 16, 10, 4, 2, i % 2 == 0 ? Palette.Pink : Palette.Mint);
        return c.ToTexture("Peelette/Night/Cone" + scoop);
    });

    /// <summary>A carousel horse on its golden pole, facing right.</summary>
    public static Texture2D CarouselHorse(Color saddle) => ArtCache.Get(("PeeletteNightHorse", saddle), () =>
    {
        // No pole is drawn in this picture: it comes from CarouselPole, so horse and pole can be
        // placed separately.
        var c = new VectorCanvas(520, 560);
        Color coat = Palette.White;
        // legs, body, neck and head
        foreach (var (x1, y1, x2, y2) in new[] { (150f, 330f, 90f, 460f), (190f, 340f, 200f, 470f), (340f, 330f, 420f, 440f), (370f, 330f, 380f, 470f) })
            c.Stroke(VectorPath.Line(x1, y1, x2, y2), 34, coat);
        // The body is painted after the legs and hides where they join.
        var body = VectorPath.Ellipse(260, 300, 150, 72);
        Outlined(c, body, coat);
        var neck = VectorPath.Polygon(340, 270, 420, 130, 470, 150, 410, 310);
        Outlined(c, neck, coat);
        Outlined(c, VectorPath.Ellipse(460, 150, 52, 34), coat);
        c.FillCircle(470, 138, 7, Palette.Plum);
        c.FillPolygon(coat, 430, 120, 440, 86, 452, 122);
        // mane and tail
        for (int i = 0; i < 5; i++) c.FillCircle(400 - i * 14, 140 + i * 30, 20, Palette.PinkDeep);
        c.Fill(new VectorPath().MoveTo(112, 280).QuadTo(40, 300, 60, 420).QuadTo(90, 340, 118, 312).Close(), Palette.PinkDeep);
        // The hooves sit at the lower ends of the four legs, so these points must change along
        // with the leg lines. A radius of 18 just covers the leg's half-width of 17.
        foreach (var (x, y) in new[] { (90f, 460f), (200f, 470f), (420f, 440f), (380f, 470f) }) c.FillCircle(x, y, 18, Palette.Lilac);
        // the saddle and its ribbon
        Outlined(c, VectorPath.RoundRect(200, 226, 130, 60, 24), saddle);
        c.FillRect(200, 290, 130, 16, Palette.Gold);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Star, Palette.Gold, 96), 236, 300, 60, 60);
        return c.ToTexture("Peelette/Night/Horse" + saddle);
    });

    /// <summary>The carousel's golden pole a horse rides on (drawn behind the rider).</summary>
    public static Texture2D CarouselPole() => ArtCache.Get("PeeletteNightPole", () =>
    {
        var c = new VectorCanvas(40, 900);
        c.FillRoundRect(9, 0, 22, 900, 10, Paint.Vertical(0, 900, Palette.GoldLight, Palette.GoldDeep));
        // The bands run from x = 9 to 31, exactly the pole's width, so they need no clip.
        for (int y = 40; y < 900; y += 80) c.Stroke(VectorPath.Line(9, y, 31, y + 30), 4, Tint.Alpha(Palette.White, 0.6f));
        return c.ToTexture("Peelette/Night/Pole");
    });

    /// <summary>The swing cart of the big wheel: a pink gondola hanging from its bar.</summary>
    public static Texture2D SwingCart() => ArtCache.Get("PeeletteNightCart", () =>
    {
        var c = new VectorCanvas(620, 420);
        // The bar begins at the middle of the canvas's top edge, which is the point the cart hangs
        // from.
        c.Stroke(VectorPath.Line(310, 0, 310, 70), 12, Palette.SilverDeep);
        c.Stroke(VectorPath.Polyline(80, 200, 310, 60, 540, 200), 10, Palette.SilverDeep);
        var tub = new VectorPath().MoveTo(40, 200).LineTo(580, 200).QuadTo(560, 410, 310, 410).QuadTo(60, 410, 40, 200).Close();
        Outlined(c, tub, Paint.Vertical(200, 410, Palette.Pink, Palette.PinkDeep), 6);
        // The rim lies over the tub's upper edge at 200 and hides the lower ends of the hanger,
        // which were drawn before it.
        c.FillRoundRect(30, 186, 560, 30, 14, Palette.Gold);
        for (int i = 0; i < 9; i++) c.FillCircle(80 + i * 58, 300, 10, Palette.Lemon);
        // Drawn after the row of studs, so the heart covers the middle one.
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.White, 128), 260, 250, 100, 100);
        return c.ToTexture("Peelette/Night/Cart");
    });

    /// <summary>An open ring box with its sparkling ring.</summary>
    public static Texture2D RingBox() => ArtCache.Get("PeeletteNightRing", () =>
    {
        var c = new VectorCanvas(220, 220);
        Outlined(c, VectorPath.RoundRect(20, 20, 180, 80, 20), Paint.Vertical(20, 100, Palette.Berry, Palette.PinkDeep));
        Outlined(c, VectorPath.RoundRect(20, 110, 180, 90, 20), Paint.Vertical(110, 200, Palette.PinkDeep, Palette.Berry));
        c.FillRoundRect(40, 110, 140, 40, 16, Palette.Cream);
        c.Stroke(VectorPath.Ellipse(110, 112, 34, 26), 10, Palette.Gold);
        // The stone follows the band because it overlaps it: its picture ends at 100, while the
        // ring's top is at about 86.
        c.DrawTexture(StickerArt.Sticker(StickerKind.Diamond, Palette.SkyLight, 96), 80, 40, 60, 60);
        c.Fill(VectorPath.Sparkle(170, 50, 16), Palette.White);
        return c.ToTexture("Peelette/Night/Ring");
    });

    /// <summary>A pair of white ice skates seen from the side.</summary>
    public static Texture2D Skates() => ArtCache.Get("PeeletteNightSkates", () =>
    {
        var c = new VectorCanvas(300, 140);
        // Both boots use the same shape, shifted by 150. One reaches x + 132 plus half a stroke,
        // so the second still fits in the width of 300.
        foreach (float x in new[] { 10f, 160f })
        {
            Outlined(c, new VectorPath().MoveTo(x + 20, 10).LineTo(x + 70, 10).LineTo(x + 74, 70).QuadTo(x + 130, 74, x + 128, 100).LineTo(x + 14, 100).Close(), Palette.White);
            for (int k = 0; k < 3; k++) c.Stroke(VectorPath.Line(x + 40, 24 + k * 14, x + 66, 24 + k * 14), 3, Palette.PinkDeep);
            c.Stroke(VectorPath.Line(x + 14, 110, x + 132, 110), 5, Palette.SilverDeep);
            // Two short posts join the sole at 100 to the blade at 110; without them the blade
            // would float.
            c.Stroke(VectorPath.Line(x + 30, 100, x + 30, 110), 5, Palette.SilverDeep);
            c.Stroke(VectorPath.Line(x + 110, 100, x + 110, 110), 5, Palette.SilverDeep);
        }
        return c.ToTexture("Peelette/Night/Skates");
    });

    /// <summary>A sparkle left on the ice where she has skated.</summary>
    public static Texture2D IceSparkle() => ArtCache.Get("PeeletteNightIceSparkle", () =>
    {
        var c = new VectorCanvas(160, 160);
        // The glow fades to nothing at 70, inside the canvas's half-size of 80, so the picture's
        // square edge does not show on the ice.
        c.FillCircle(80, 80, 70, Paint.Radial(80, 80, 70, Tint.Alpha(Palette.SkyLight, 0.8f), Tint.Alpha(Palette.SkyLight, 0f)));
        c.Fill(VectorPath.Sparkle(80, 80, 46), Palette.White);
        c.Fill(VectorPath.Sparkle(118, 46, 14), Palette.White);
        return c.ToTexture("Peelette/Night/IceSparkle");
    });

    /// <summary>The slider's track: a soft pill with a pink-to-red run.</summary>
    public static Texture2D SliderTrack(int w, int h) => ArtCache.Get(("PeeletteNightTrack", w, h), () =>
    {
        // The width and height are part of the cache key, so each size gets a picture of its own.
        // Both must be more than 20, or the inner run, inset by 10 on all sides, has no area left.
        var c = new VectorCanvas(w, h);
        // The corner radius is half the inset height, which makes the ends fully round: for h = 60
        // the pill is 56 high with a radius of 28. Dividing by 2f keeps the half for odd heights.
        c.Fill(VectorPath.RoundRect(2, 2, w - 4, h - 4, h / 2f - 2), Palette.White);
        c.Fill(VectorPath.RoundRect(10, 10, w - 20, h - 20, h / 2f - 10), Paint.Linear(10, 0, w - 10, 0, Palette.PinkLight, Palette.PinkDeep));
        // The inset of 2 is half the stroke's width of 4, so the outline stays within the canvas.
        c.Stroke(VectorPath.RoundRect(2, 2, w - 4, h - 4, h / 2f - 2), 4, Line);
        return c.ToTexture("Peelette/Night/Track" + w + "x" + h);
    });

    /// <summary>One of the story's dolls in an outfit, flattened into one picture.</summary>
    public static Texture2D Person(PeeletteDollLook look, string outfit, params (ClothingSlot Slot, int Variant)[] clothes) =>
        ArtCache.Get(("PeeletteNightPerson", look.Name, outfit), () =>
            DollArt.Dressed(new DollStyle(look.Skin, look.Hair, look.HairColor, look.Eyes, look.Lips, PeeletteDollArt.Height), clothes).ToTexture("Peelette/Night/" + look.Name + "/" + outfit));
}

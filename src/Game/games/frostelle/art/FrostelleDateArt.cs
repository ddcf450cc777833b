/*
 * Paints the restaurant date's pictures in code and hands each one to ArtCache under a key, with a
 * drawing function that makes the texture. The large pictures (backdrop, table, boy) call the
 * cache directly, while the props go through Small, which adds a square canvas and a name-based
 * key. Within a picture, later shapes cover earlier ones, so the order of the draw calls matters.
 * Numbered props take an index k that picks a colour, a shape or both. Scattered details use fixed
 * seeds, so a picture comes out the same on each run.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The date's pictures: the candle-lit restaurant, the table, the boy, the meals, drinks, flowers, table items and bite marks.</summary>
public static class FrostelleDateArt
{
    public static Texture2D Backdrop() => ArtCache.Get("Frostelle/Date/Backdrop", () =>
    {
        const int w = 540, h = 960;
        var c = new VectorCanvas(w, h);
        c.FillRect(0, 0, w, h, Art.Paint.Vertical(0, h, Color.Hex("#5B2A4E"), Color.Hex("#8E4A6E")));
        // wallpaper stripes and a night window with the castle's lights
        for (int k = 0; k < 12; k++) c.FillRect(k * 48, 0, 20, h * 0.62f, Tint.Alpha(Color.Hex("#A35C84"), 0.35f));
        // Two of the corner radii are half the window's width (151.2 of 302.4 pixels), which turns
        // that end into a full round arch; the other two corners are barely rounded.
        var window = VectorPath.RoundRect(w * 0.22f, h * 0.08f, w * 0.56f, h * 0.36f, w * 0.28f, w * 0.28f, 8, 8);
        c.FillOutlined(window, Art.Paint.Vertical(h * 0.08f, h * 0.44f, Color.Hex("#1D1F4F"), Color.Hex("#4B3C8A")), Palette.GoldDeep, 8);
        c.FillCircle(w * 0.62f, h * 0.16f, 26, Palette.Lemon);
        var rng = new ArtRandom(11);
        // Star centres stop at 0.3 of the height (y 288), level with the tallest peak of the
        // skyline drawn next, so the stars stay above the castle.
        for (int k = 0; k < 24; k++) c.FillCircle(rng.Range(w * 0.26f, w * 0.74f), rng.Range(h * 0.12f, h * 0.3f), rng.Range(1f, 2.6f), Palette.White);
        c.FillPolygon(Tint.Alpha(Color.Hex("#2A2250"), 0.95f), w * 0.3f, h * 0.44f, w * 0.34f, h * 0.34f, w * 0.38f, h * 0.37f, w * 0.42f, h * 0.3f, w * 0.46f, h * 0.37f, w * 0.5f, h * 0.33f, w * 0.55f, h * 0.44f);
        // The centre bar comes after the sky, stars and skyline so that it crosses in front of
        // them.
        c.Stroke(VectorPath.Line(w * 0.5f, h * 0.08f, w * 0.5f, h * 0.44f), 6, Palette.GoldDeep);
        // curtains
        foreach (var side in new[] { -1, 1 })
        {
            float x = side < 0 ? w * 0.14f : w * 0.86f;
            var drape = VectorPath.Smooth(true, x - 60, 0, x + 60, 0, x + 40 * side, h * 0.3f, x + 30, h * 0.6f, x - 30, h * 0.6f, x - 40 * side, h * 0.3f);
            c.FillOutlined(drape, Art.Paint.Linear(x - 60, 0, x + 60, 0, Palette.Berry, Palette.Rose), Color.Hex("#5A1634"), 3);
        }
        // warm lamps on the wall
        foreach (var x in new[] { w * 0.08f, w * 0.92f })
        {
            c.FillSoft(VectorPath.Circle(x, h * 0.2f, 60), Tint.Alpha(Palette.GoldLight, 0.45f), 30);
            c.FillOutlined(VectorPath.RoundRect(x - 14, h * 0.18f, 28, 40, 8), Palette.Gold, Palette.GoldDeep, 2);
        }
        // The floor starts at 0.62 of the height, exactly where the wall stripes end. Being drawn
        // last, it also covers any part of a drape that curves below that edge.
        c.FillRect(0, h * 0.62f, w, h * 0.38f, Art.Paint.Vertical(h * 0.62f, h, Color.Hex("#6E3A2E"), Color.Hex("#4A2420")));
        return c.ToTexture("Frostelle/Date/Backdrop");
    });

    /// <summary>The table with its long cloth, seen from the front (world 6 × 5 at 100 pixels a unit).</summary>
    public static Texture2D Table() => ArtCache.Get("Frostelle/Date/Table", () =>
    {
        var c = new VectorCanvas(600, 500);
        c.FillSoft(VectorPath.Ellipse(300, 70, 300, 60), Tint.Alpha(Palette.Plum, 0.3f), 14);
        c.FillOutlined(VectorPath.Ellipse(300, 60, 296, 56), Art.Paint.Vertical(4, 116, Palette.White, Palette.Cream), Palette.Silver, 3);
        // The cloth's upper edge sags to y 105 in the middle, (60 + 2 × 150 + 60) / 4, while the
        // table top's ellipse reaches down to 116. The cloth therefore has to be drawn after the
        // top to cover its front rim.
        var cloth = new VectorPath().MoveTo(4, 60).QuadTo(300, 150, 596, 60).LineTo(596, 500).LineTo(4, 500).Close();
        c.FillOutlined(cloth, Art.Paint.Vertical(60, 500, Palette.White, Palette.PinkLight), Palette.Pink, 3);
        for (int k = 0; k < 9; k++)
        {
            float x = 30 + k * 67;
            // Folds start lower towards the middle to follow the sag: y 124 for k = 4, but y 100
            // for k = 0 and k = 8.
            c.Stroke(VectorPath.Line(x, 100 + MathF.Abs(k - 4) * -6 + 24, x + 6, 500), 3, Tint.Alpha(Palette.Pink, 0.5f));
        }
        var runner = new VectorPath().MoveTo(220, 95).QuadTo(300, 110, 380, 95).LineTo(390, 500).LineTo(210, 500).Close();
        c.Fill(runner, Tint.Alpha(Palette.Rose, 0.85f));
        for (int k = 0; k < 6; k++) c.Fill(VectorPath.Heart(300, 170 + k * 60, 26), Palette.PinkLight);
        return c.ToTexture("Frostelle/Date/Table");
    });

    /// <summary>The boy opposite the princess, in his suit, as tall as her design box (512 × 1024).</summary>
    public static Texture2D Boy() => ArtCache.Get("Frostelle/Date/Boy", () =>
    {
        // Only this doll's Body and Face are drawn below; the visible haircut is the cap painted
        // at the end, in the same brown as the style.
        var doll = DollArt.Doll(new DollStyle(SkinTone.Tan, HairStyle.Bob, HairColor.Brown, EyeColor.Brown, LipColor.Nude));
        var c = new VectorCanvas(512, 1024);
        c.DrawTexture(doll.Body);
        c.DrawTexture(doll.Face);
        // the suit: jacket, white shirt, bow tie
        var jacket = DollArt.Torso();
        // The jacket is the doll's own torso outline filled with cloth colours, so it follows the
        // body. The shirt, bow and buttons must come after it.
        c.FillOutlined(jacket, Art.Paint.Vertical(330, 640, Color.Hex("#34406E"), Color.Hex("#232B52")), Palette.Plum, 4);
        c.FillOutlined(VectorPath.Polygon(226, 330, 286, 330, 256, 470), Palette.White, Palette.Plum, 3);
        c.FillOutlined(VectorPath.Polygon(256, 350, 222, 334, 222, 368), Palette.Rose, Palette.Plum, 2.5f);
        c.FillOutlined(VectorPath.Polygon(256, 350, 290, 334, 290, 368), Palette.Rose, Palette.Plum, 2.5f);
        // The knot hides the point at (256, 350) where the two halves of the bow meet.
        c.FillCircle(256, 351, 8, Palette.Berry);
        c.FillCircle(256, 500, 6, Palette.GoldLight);
        c.FillCircle(256, 540, 6, Palette.GoldLight);
        // short hair over the top of the head
        c.Save();
        // The cap's points are in the head's own coordinates, centred on x 256, and HeadFrame
        // places them on the body. Save and Restore keep that transform from reaching anything
        // drawn later.
        c.Transform = DollArt.HeadFrame;
        var hair = Palette.Hair[(int)HairColor.Brown];
        var cap = VectorPath.Smooth(true, 70, 200, 80, 90, 160, 30, 256, 18, 352, 30, 432, 90, 442, 200, 410, 150, 340, 120, 300, 150, 250, 110, 200, 140, 130, 130, 100, 170);
        c.FillOutlined(cap, Art.Paint.Vertical(18, 200, Tint.Lighten(hair, 0.2f), hair), Palette.Plum, 5);
        c.Stroke(VectorPath.Smooth(false, 170, 60, 230, 40, 300, 50), 5, Tint.Lighten(hair, 0.4f));
        c.Restore();
        return c.ToTexture("Frostelle/Date/Boy");
    });

    /// <summary>
    /// Only the name goes into the key; size and draw do not. Each name must therefore stand for
    /// one drawing at one size, which is why numbered props put k in theirs. Reusing a name would
    /// make two different pictures share one cache entry.
    /// </summary>
    private static Texture2D Small(string name, int size, Action<VectorCanvas> draw) => ArtCache.Get(("Frostelle/Date", name), () =>
    {
        var c = new VectorCanvas(size, size);
        draw(c);
        return c.ToTexture("Frostelle/Date/" + name);
    });

    /// <summary>
    /// The array's length sets the valid k for Meal, 0 to 5; another index throws when the picture
    /// is drawn.
    /// </summary>
    public static readonly Color[] Meals = [Palette.Coral, Palette.Gold, Palette.MintDeep, Palette.PeachDeep, Palette.Berry, Palette.Lemon];

    /// <summary>Meal k on its plate (the plate itself is the table place's second layer).</summary>
    public static Texture2D Meal(int k) => Small("Meal" + k, 200, c =>
    {
        var col = Meals[k];
        // Shape repeats every three meals while the colour doesn't: k = 1 and k = 4 are both cake,
        // one gold and one berry.
        switch (k % 3)
        {
            case 0: // pasta
                for (int i = 0; i < 9; i++) c.Stroke(VectorPath.Smooth(false, 50 + i * 6, 110, 90 + i * 4, 80 - i * 2, 130 - i * 3, 112, 150 - i * 5, 90), 7, Tint.Mix(Palette.GoldLight, col, 0.3f));
                for (int i = 0; i < 4; i++) c.FillCircle(70 + i * 22, 96 + (i % 2) * 12, 10, col);
                break;
            case 1: // cake slices
                c.FillOutlined(VectorPath.Polygon(50, 130, 150, 130, 150, 90, 60, 70), Palette.PeachLight, Palette.Plum, 3);
                c.FillOutlined(VectorPath.Polygon(60, 70, 150, 90, 150, 78, 70, 58), col, Palette.Plum, 3);
                c.FillCircle(110, 66, 12, Palette.Rose);
                break;
            default: // salad or soup
                c.FillOutlined(VectorPath.Ellipse(100, 104, 62, 30), Tint.Lighten(col, 0.2f), Palette.Plum, 3);
                for (int i = 0; i < 6; i++) c.FillCircle(62 + i * 15, 98 + (i % 2) * 10, 9, Tint.Darken(col, 0.2f));
                break;
        }
    });

    public static Texture2D Plate() => Small("Plate", 200, c =>
    {
        c.FillSoft(VectorPath.Ellipse(100, 112, 92, 44), Tint.Alpha(Palette.Plum, 0.25f), 6);
        // Centred at (100, 104) on the same 200-pixel canvas as the meals and bites, so the layers
        // line up when shown at one size.
        c.FillOutlined(VectorPath.Ellipse(100, 104, 90, 42), Palette.White, Palette.Silver, 3);
        c.Stroke(VectorPath.Ellipse(100, 104, 66, 30), 3, Palette.SilverLight);
    });

    /// <summary>A bite taken out of the meal: the plate showing through.</summary>
    public static Texture2D Bite(int k) => Small("Bite" + k, 200, c =>
    {
        // Seeding from k gives each bite its own small sideways shift that stays the same on every
        // redraw.
        var rng = new ArtRandom(k * 13 + 5);
        // Bites fill a grid of three columns, with integer division choosing the row: k = 4 lands
        // near x 100, y 114. From k = 6 the centre is at y 144 or lower, where the bite spills
        // over the plate's edge at 146.
        float x = 60 + (k % 3) * 40 + rng.Range(-6f, 6f), y = 84 + (k / 3) * 30;
        // The bite is paint in the plate's white, not a hole, so a change of plate colour must be
        // made here too.
        c.Fill(VectorPath.Circle(x, y, 24), Palette.White);
        c.FillCircle(x + 16, y - 10, 12, Palette.White);
        c.FillCircle(x - 14, y + 12, 11, Palette.White);
    });

    public static readonly Color[] Juices = [Palette.Coral, Palette.Gold, Palette.Mint, Palette.Pink, Palette.LilacDeep, Palette.SkyDeep];

    /// <summary>Drink k in its glass.</summary>
    public static Texture2D Drink(int k) => Small("Drink" + k, 160, c => Glass(c, Juices[k]));

    private static void Glass(VectorCanvas c, Color? juice)
    {
        var cup = new VectorPath().MoveTo(46, 20).LineTo(114, 20).LineTo(102, 120).QuadTo(80, 130, 58, 120).Close();
        // A null juice leaves the glass empty, without straw or lemon.
        if (juice is { } j)
        {
            c.Save();
            // The juice rectangle is wider than the cup, and the clip trims it to the sloping
            // sides. The clip must be undone before the straw, which rises to y 10, above the rim
            // at 20.
            c.ClipTo(cup);
            c.FillRect(40, 48, 80, 90, Art.Paint.Vertical(48, 130, Tint.Lighten(j, 0.2f), j));
            c.Restore();
            c.Stroke(VectorPath.Line(96, 10, 84, 100), 5, Palette.Rose);
            c.FillCircle(60, 40, 10, Palette.Lemon);
        }
        c.FillOutlined(cup, Tint.Alpha(Palette.SkyLight, 0.25f), Palette.SilverDeep, 3);
        c.Stroke(VectorPath.Line(56, 30, 62, 110), 4, Tint.Alpha(Palette.White, 0.7f));
        c.FillOutlined(VectorPath.RoundRect(70, 128, 20, 18, 4), Palette.SkyLight, Palette.SilverDeep, 2);
        c.FillOutlined(VectorPath.Ellipse(80, 148, 30, 7), Palette.SkyLight, Palette.SilverDeep, 2);
    }

    /// <summary>The juice's shine in the glass (the glass's second layer).</summary>
    public static Texture2D Fizz() => Small("Fizz", 160, c =>
    {
        // Bubbles climb in steps of 14 from y 100, on the same 160-pixel canvas as the glass they
        // overlay.
        for (int i = 0; i < 5; i++) c.FillCircle(66 + (i % 3) * 12, 100 - i * 14, 3.5f, Tint.Alpha(Palette.White, 0.9f));
    });

    public static readonly Color[] Blooms = [Palette.Rose, Palette.Lilac, Palette.Gold, Palette.PinkLight, Palette.SkyDeep, Palette.Coral];

    /// <summary>Bouquet k, for the vase on the table.</summary>
    public static Texture2D Bouquet(int k) => Small("Bouquet" + k, 200, c =>
    {
        var col = Blooms[k];
        for (int i = 0; i < 5; i++) c.Stroke(VectorPath.Line(100, 150, 50 + i * 25, 60), 4, Palette.MintDeep);
        for (int i = 0; i < 7; i++)
        {
            // Four blooms sit in the upper row and three in the lower, shifted 16 to fill the
            // gaps: i = 5 gives x 99, y 80.
            float x = 50 + (i % 4) * 33 + (i / 4) * 16, y = 56 + (i / 4) * 24;
            // Even k draws stars, with 5, 7 and 6 passed as the count for k = 0, 2 and 4; odd k
            // draws hearts.
            if (k % 2 == 0) c.Fill(VectorPath.Star(x, y, 20, 11, 5 + k % 3, 0, 0.6f), Tint.Mix(col, Palette.White, (i % 3) * 0.2f));
            else c.Fill(VectorPath.Heart(x, y + 4, 34), Tint.Mix(col, Palette.White, (i % 3) * 0.2f));
            c.FillCircle(x, y, 5, Palette.GoldLight);
        }
    });

    public static Texture2D Vase() => Small("Vase", 200, c =>
    {
        // The mouth spans x 80 to 120 at y 140, so the bouquet's stems, which meet at (100, 150),
        // end inside the vase when both pictures are overlaid.
        var vase = VectorPath.Smooth(true, 80, 140, 120, 140, 132, 170, 118, 196, 82, 196, 68, 170);
        c.FillOutlined(vase, Art.Paint.Vertical(140, 196, Palette.SkyLight, Palette.Sky), Palette.SkyDeep, 3);
    });

    /// <summary>Table item k: candles, roses, cake, teapot, heart balloon, lantern.</summary>
    public static Texture2D TableItem(int k) => Small("TableItem" + k, 160, c =>
    {
        // Cases 1, 3 and 4 are flower, heart and star stickers, and any k beyond them gives a bow
        // instead of throwing.
        switch (k)
        {
            case 0:
                for (int i = 0; i < 3; i++)
                {
                    float x = 50 + i * 30, top = 50 + (i % 2) * 14;
                    // The height is 130 minus the top, so tall and short candles all end at y 130,
                    // just behind the tray's upper edge at 128.
                    c.FillOutlined(VectorPath.RoundRect(x - 9, top, 18, 130 - top, 4), Palette.Cream, Palette.Plum, 2);
                    c.FillSoft(VectorPath.Circle(x, top - 14, 16), Tint.Alpha(Palette.GoldLight, 0.6f), 8);
                    c.Fill(VectorPath.Petal(x, top - 2, x, top - 28, 12), Palette.Gold);
                }
                c.FillOutlined(VectorPath.RoundRect(30, 128, 100, 14, 6), Palette.GoldLight, Palette.GoldDeep, 2);
                break;
            case 1: c.DrawTexture(StickerArt.Sticker(StickerKind.Flower, Palette.Rose, 140), 10, 10, 140, 140); break;
            case 2:
                c.FillOutlined(VectorPath.RoundRect(30, 80, 100, 56, 10), Palette.PinkLight, Palette.Plum, 3);
                c.FillOutlined(VectorPath.RoundRect(44, 52, 72, 34, 8), Palette.Cream, Palette.Plum, 3);
                c.FillCircle(80, 46, 10, Palette.Rose);
                break;
            case 3: c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 140), 10, 10, 140, 140); break;
            case 4: c.DrawTexture(StickerArt.Sticker(StickerKind.Star, Palette.Gold, 140), 10, 10, 140, 140); break;
            default: c.DrawTexture(StickerArt.Sticker(StickerKind.Bow, Palette.Lilac, 140), 10, 10, 140, 140); break;
        }
    });

    public static Texture2D Cutlery() => Small("Cutlery", 160, c =>
    {
        c.FillOutlined(VectorPath.RoundRect(46, 30, 14, 110, 6), Palette.SilverLight, Palette.SilverDeep, 2);
        // The prongs run down to y 42, overlapping the handle that starts at 30, so the fork reads
        // as one piece.
        for (int i = 0; i < 3; i++) c.FillRect(44 + i * 7, 16, 4, 26, Palette.SilverDeep);
        c.FillOutlined(VectorPath.Smooth(true, 100, 20, 116, 40, 112, 140, 100, 140), Palette.SilverLight, Palette.SilverDeep, 2);
    });
}

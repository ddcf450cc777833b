/*
 * Paints the make-up scene's layers and tools on vector canvases and hands them out as textures
 * through ArtCache. Paint maps a Region of the design box onto a canvas of just that size;
 * drawings on the face add Head, which switches to the head's own coordinates, and M, which
 * mirrors an x for the other side. The room, the body and the tools work on their canvases
 * directly, without Paint. Index parameters pick from the arrays declared here, so an entry's
 * place in its array is also its item number.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The make-up scene's pictures. The princess is drawn in the doll's 512 x 1024 design box, one
/// picture per layer, each cut to the part of the box it covers (so the face layers can be sharper
/// than the body and nothing holds a full-size empty picture): the hair, the body, the bare face,
/// the make-up items, the freckles, the lips and their patterns, the clothes, the tools and the
/// button icons.
/// </summary>
public static class FrostelleMakeUpArt
{
    /// <summary>A part of the design box and how many picture pixels one design unit gets.</summary>
    public readonly record struct Region(float X0, float Y0, float X1, float Y1, float PixelsPerUnit)
    {
        public int Width => (int)MathF.Ceiling((X1 - X0) * PixelsPerUnit);
        /// <summary>
        /// Rounding up keeps the last partial row: Cheeks is 65 units high at 2.5 pixels a unit,
        /// which gives 162.5 and so 163 pixels.
        /// </summary>
        public int Height => (int)MathF.Ceiling((Y1 - Y0) * PixelsPerUnit);

        /// <summary>The region's centre relative to the box's top centre, in world units (64 design units a world unit).</summary>
        public Vector3 Local => new(((X0 + X1) / 2f - DollArt.Width / 2f) / DesignPerWorld, -((Y0 + Y1) / 2f) / DesignPerWorld, 0f);

        /// <summary>
        /// Pixels per world unit, the scale at which a sprite of this picture fits the design box:
        /// Upper gives 1.25 * 64 = 80, Lips 4 * 64 = 256. Used together with Local, it lets regions
        /// of different sharpness line up.
        /// </summary>
        public float SpritePixelsPerUnit => PixelsPerUnit * DesignPerWorld;
    }

    /// <summary>Design units per world unit: the princess is eight world units wide.</summary>
    public const float DesignPerWorld = 64f;

    /// <summary>
    /// The bounds are left, top, right and bottom in design units, then the sharpness. Upper
    /// becomes 640 x 750 pixels, and the small Lips box at 4 pixels a unit 272 x 144. Whatever a
    /// layer draws outside its bounds is lost, so moving or enlarging a shape may call for a larger
    /// region.
    /// </summary>
    public static readonly Region Upper = new(0, 0, 512, 600, 1.25f);
    public static readonly Region Face = new(130, 40, 382, 290, 2.5f);
    public static readonly Region Eyes = new(140, 110, 372, 220, 2.5f);
    public static readonly Region Cheeks = new(150, 185, 362, 250, 2.5f);
    public static readonly Region Lips = new(222, 216, 290, 252, 4f);
    public static readonly Region Ears = new(150, 180, 362, 250, 2.5f);
    /// <summary>
    /// Overlaps Upper between y 420 and 600. At half a pixel a unit it is the coarsest region, 256
    /// x 302 pixels for the socks and bracelets.
    /// </summary>
    public static readonly Region Lower = new(0, 420, 512, 1024, 0.5f);

    /// <summary>
    /// The name is the cache key, and draw is only the recipe for filling it, so the name has to
    /// tell apart drawings that differ in shape, index or colour.
    /// </summary>
    private static Texture2D Paint(string name, Region r, Action<VectorCanvas> draw) => ArtCache.Get(("Frostelle/MakeUp", name), () =>
    {
        var c = new VectorCanvas(r.Width, r.Height);
        // Scale comes before Translate so that the shift counts in design units and the corner
        // (X0, Y0) lands on pixel (0, 0). In Lips the design point (256, 234) lands on ((256 -
        // 222) * 4, (234 - 216) * 4) = (136, 72).
        c.Scale(r.PixelsPerUnit);
        c.Translate(-r.X0, -r.Y0);
        draw(c);
        return c.ToTexture("Frostelle/MakeUp/" + name);
    });

    private static void Head(VectorCanvas c, Action<VectorCanvas> draw)
    {
        c.Save();
        // HeadFrame applies first and the canvas's present transform after it, so head coordinates
        // become design units and then pixels. Assigning HeadFrame alone would drop the scale and
        // shift set by Paint. Save and Restore keep the change inside draw.
        c.Transform = DollArt.HeadFrame.Then(c.Transform);
        draw(c);
        c.Restore();
    }

    /// <summary>
    /// Mirrors x about the middle of the head frame unless side is positive: a point 96 to the
    /// right of the middle goes to 96 left of it. Shapes are written once, for the right-hand side,
    /// and a loop over side -1 and 1 draws both.
    /// </summary>
    private static float M(float x, int side) => side > 0 ? x : HeadPainter.Size - x;

    /// <summary>
    /// Follows the same princess style that Body is drawn from, so lids, nose and freckles keep to
    /// the body's skin tone.
    /// </summary>
    private static Color Skin => Palette.Skin[(int)FrostelleArt.Princess.Skin];

    /// <summary>The make-up room: a dressing-table mirror ringed with bulbs before the bedroom wall.</summary>
    public static Texture2D Backdrop() => ArtCache.Get("Frostelle/MakeUp/Backdrop", () =>
    {
        var c = VectorCanvas.FromTexture(BackgroundArt.Room(RoomKind.Bedroom));
        float w = c.Width, hgt = c.Height;
        var mirror = VectorPath.Ellipse(w / 2, hgt * 0.36f, w * 0.4f, hgt * 0.27f);
        // Painted back to front: the plum shadow, the gold frame, the glass inside it (radii 0.4 w
        // and 0.27 hgt against the frame's 0.44 and 0.3), then glints, bulbs and table.
        c.FillSoft(VectorPath.Ellipse(w / 2, hgt * 0.37f, w * 0.43f, hgt * 0.29f), Tint.Alpha(Palette.Plum, 0.3f), 14);
        c.FillOutlined(VectorPath.Ellipse(w / 2, hgt * 0.36f, w * 0.44f, hgt * 0.3f), Palette.GoldLight, Palette.GoldDeep, 4);
        c.Fill(mirror, Art.Paint.Vertical(hgt * 0.09f, hgt * 0.63f, Palette.SkyLight, Palette.LilacLight));
        c.Stroke(mirror, 3, Palette.GoldDeep);
        for (int k = 0; k < 3; k++)
            c.Stroke(new VectorPath().MoveTo(w * (0.26f + k * 0.06f), hgt * 0.2f).LineTo(w * (0.2f + k * 0.06f), hgt * 0.32f), 6, Tint.Alpha(Palette.White, 0.5f));
        for (int k = 0; k < 14; k++)
        {
            float a = MathF.PI * 2 * k / 14f;
            // The radii repeat the gold frame's 0.44 w and 0.3 hgt, which puts the bulbs' centres
            // on its edge; change both together. Fourteen steps make about 26 degrees each,
            // starting at the right.
            float x = w / 2 + MathF.Cos(a) * w * 0.44f, y = hgt * 0.36f + MathF.Sin(a) * hgt * 0.3f;
            c.FillSoft(VectorPath.Circle(x, y, 14), Tint.Alpha(Palette.GoldLight, 0.6f), 8);
            c.FillOutlined(VectorPath.Circle(x, y, 8), Palette.White, Palette.GoldDeep, 2);
        }
        // The table begins at 0.7 of the height, just below the frame's lowest point at 0.36 + 0.3
        // = 0.66.
        c.FillRect(0, hgt * 0.7f, w, hgt * 0.3f, Art.Paint.Vertical(hgt * 0.7f, hgt, Palette.Wood, Tint.Darken(Palette.Wood, 0.3f)));
        c.FillRect(0, hgt * 0.7f, w, hgt * 0.02f, Tint.Lighten(Palette.Wood, 0.3f));
        return c.ToTexture("Frostelle/MakeUp/Backdrop");
    });

    // ---- the princess ----

    /// <summary>The princess's body and skin, head to hips.</summary>
    public static Texture2D Body() => ArtCache.Get("Frostelle/MakeUp/Body", () =>
    {
        var full = DollArt.Doll(FrostelleArt.Princess).Body;
        var r = Upper;
        var c = new VectorCanvas(r.Width, r.Height);
        // The source texture's own pixels per design unit. Dividing by it and multiplying by the
        // region's sharpness draws the whole doll at 1.25 pixels a unit, and the part below y =
        // 600 falls off the canvas. No shift is needed because Upper begins at (0, 0).
        float s = full.width / DollArt.Width;
        c.DrawTexture(full, 0, 0, full.width * r.PixelsPerUnit / s, full.height * r.PixelsPerUnit / s);
        return c.ToTexture("Frostelle/MakeUp/Body");
    });

    /// <summary>The bare face: lids, eye whites, nose and her own rosy lips.</summary>
    public static Texture2D BareFace() => Paint("BareFace", Face, c => Head(c, h =>
    {
        // Irises, brows and lashes are left out because Lens, Brows and Lashes paint them as
        // layers of their own.
        HeadPainter.Lids(h, Skin);
        HeadPainter.EyeWhites(h);
        HeadPainter.Nose(h, Skin);
        HeadPainter.Lips(h, Palette.Lips[(int)FrostelleArt.Princess.Lips], true);
    }));

    /// <summary>A hair style in a colour: its back (behind the princess) and front halves.</summary>
    public static (Texture2D Back, Texture2D Front) Hair(int style, HairColor color)
    {
        // The entry found for the number, not the number itself, goes into the picture names, so
        // numbers that resolve to the same style share one pair per colour. Both halves use Upper
        // and so line up with the body.
        var s = FrostelleHairTable.Styles[FrostelleHairTable.StyleIndex(style, "Frostelle make-up")];
        var hair = Palette.Hair[(int)color];
        return (Paint($"HairBack{s}{color}", Upper, c => Head(c, h => HeadPainter.HairBack(h, s, hair))),
            Paint($"HairFront{s}{color}", Upper, c => Head(c, h => HeadPainter.HairFront(h, s, hair))));
    }

    /// <summary>The colour of hair-bar child c: the three dyes, then the style's own colour.</summary>
    public static HairColor BarColor(int c) => c < 3 ? FrostelleHairTable.Dyes[c] : FrostelleHairTable.DefaultColor;

    // ---- make-up ----

    public static readonly Color[] BlushTints = [Color.Hex("#FF8FA8"), Color.Hex("#FF9E73"), Color.Hex("#E872C0"), Color.Hex("#FF6F7D"), Color.Hex("#F6A6D8"), Color.Hex("#D9825B")];
    /// <summary>
    /// Six entries serve items 0 to 5; an index past the end throws while the picture is being
    /// painted.
    /// </summary>
    public static readonly Color[] BrowTints = [Color.Hex("#B9A58C"), Color.Hex("#6B4A3A"), Color.Hex("#3A2A28"), Color.Hex("#C07A4A"), Color.Hex("#9C7BC8"), Color.Hex("#E58FB3")];
    public static readonly Color[] ShadeTints = [Color.Hex("#C58CF0"), Color.Hex("#7FB8F5"), Color.Hex("#F5A3C7"), Color.Hex("#E8C46A"), Color.Hex("#7FD8B5"), Color.Hex("#B07A5A")];
    public static readonly Color[] LinerTints = [Color.Hex("#2E2238"), Color.Hex("#3556B8"), Color.Hex("#7A3FB0"), Color.Hex("#1F7A6A"), Color.Hex("#B8336A"), Color.Hex("#C9A227")];
    public static readonly Color[] LensTints = [Palette.Iris[(int)EyeColor.Violet], Color.Hex("#4FA3E8"), Color.Hex("#4CC28A"), Color.Hex("#C98A3A"), Color.Hex("#E0609A"), Color.Hex("#8FB8C8")];
    /// <summary>
    /// Eight entries, but Lashes reads only the first seven: item 7 is drawn by HeadPainter without
    /// a tint from here.
    /// </summary>
    public static readonly Color[] LashTints = [Palette.Plum, Color.Hex("#3A2A60"), Color.Hex("#5A2E7A"), Color.Hex("#1E3E7A"), Color.Hex("#7A2E4E"), Palette.Plum, Palette.Plum, Palette.Plum];
    public static readonly Color[] GlitterTints = [Color.Hex("#E8336E"), Color.Hex("#B8338A"), Color.Hex("#FF6F91"), Color.Hex("#C8102E"), Color.Hex("#A05AE0"), Color.Hex("#FF8A5B")];
    public static readonly Color[] ShineTints = [Color.Hex("#FF7FA6"), Color.Hex("#E05A7A"), Color.Hex("#F4A0B5"), Color.Hex("#D8486A"), Color.Hex("#C77DDB"), Color.Hex("#F28A70")];
    public static readonly StickerKind[] Gems = [StickerKind.Star, StickerKind.Heart, StickerKind.Diamond, StickerKind.Flower, StickerKind.Butterfly, StickerKind.Moon];

    public static Texture2D Blush(int i) => Paint("Blush" + i, Cheeks, c => Head(c, h =>
    {
        for (int side = -1; side <= 1; side += 2)
            h.FillSoft(VectorPath.Ellipse(M(352, side), 346, 40, 22), Tint.Alpha(BlushTints[i], 0.55f), 18);
    }));

    public static Texture2D Brows(int i) => Paint("Brows" + i, Eyes, c => Head(c, h => HeadPainter.Brows(h, BrowTints[i])));

    public static Texture2D Shade(int i) => Paint("Shade" + i, Eyes, c => Head(c, h =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = HeadPainter.Size / 2 + HeadPainter.EyeX;
            // The ellipse lies 24 units above the eye's middle and 6 further from the nose; M
            // turns that outward shift round for the other eye.
            h.FillSoft(VectorPath.Ellipse(M(cx + 6, side), HeadPainter.EyeY - 24, 60, 30), Tint.Alpha(ShadeTints[i], 0.75f), 12);
        }
        // Cuts the eye openings out of the shadow so that it does not tint the eye whites. This
        // picture holds nothing but the shadow, so the face layer is untouched. Both ellipses must
        // be down before the cut, and the blend goes back to Normal so that later drawing paints
        // again.
        h.Blend = BlendMode.Erase;
        for (int side = -1; side <= 1; side += 2) h.Fill(HeadPainter.EyePath(side), Palette.White);
        h.Blend = BlendMode.Normal;
    }));

    public static Texture2D Liner(int i) => Paint("Liner" + i, Eyes, c => Head(c, h =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = HeadPainter.Size / 2 + HeadPainter.EyeX, cy = HeadPainter.EyeY;
            // An open curve from the inner corner, over the lid and out to a raised flick 74 units
            // beyond the eye's middle.
            var line = VectorPath.Smooth(false, M(cx - 46, side), cy + 2, M(cx - 10, side), cy - 40, M(cx + 40, side), cy - 30, M(cx + 74, side), cy - 44);
            // The width goes round in threes with the item number: 7, 8, 9, then 7, 8, 9 again for
            // items 3 to 5.
            h.Stroke(line, 7 + i % 3, LinerTints[i]);
        }
    }));

    public static Texture2D Lashes(int i) => Paint("Lashes" + i, Eyes, c => Head(c, h =>
    {
        // Items from 7 up take the standard lashes, and returning here also keeps them from
        // indexing LashTints.
        if (i >= 7)
        {
            HeadPainter.Lashes(h);
            return;
        }
        var col = LashTints[i];
        float cx = HeadPainter.Size / 2 + HeadPainter.EyeX, cy = HeadPainter.EyeY;
        // Items 0 to 5 grow step by step, from 5 lashes of length 22 to 10 of length 42. Item 6
        // leaves that series with 13 lashes of length 44.
        int count = i == 6 ? 13 : 5 + i;
        float length = i == 6 ? 44 : 22 + i * 4;
        for (int side = -1; side <= 1; side += 2)
        {
            h.Stroke(VectorPath.Smooth(false, M(cx - 47, side), cy + 6, M(cx, side), cy - 46, M(cx + 54, side), cy - 14), 7, col);
            for (int k = 0; k < count; k++)
            {
                // The half step centres each lash in its share of the lid: with 5 lashes u runs
                // 0.1, 0.3, 0.5, 0.7, 0.9, never touching the corners.
                float u = (k + 0.5f) / count;
                // Roots follow a shallow parabola that stands in for the lid's curve. It is
                // highest, at cy - 36, where u = 0.45, and has dropped about 14 units by u = 0.9.
                float bx = cx - 40 + 94 * u, by = cy - 36 + 70 * (u - 0.45f) * (u - 0.45f);
                // Outer lashes lean further and grow longer: for item 0, u = 0.1 gives a lean of
                // 7.4 and a height of 22 * 0.64, about 14, while u = 0.9 gives 18.6 and about 21.
                float tx = bx + 6 + 14 * u, ty = by - length * (0.6f + 0.4f * u);
                h.Stroke(VectorPath.Smooth(false, M(bx, side), by, M(bx + 4 + 6 * u, side), by - length * 0.5f, M(tx, side), ty), 3.4f, col);
            }
        }
    }));

    public static Texture2D Lens(int i) => Paint("Lens" + i, Eyes, c => Head(c, h => HeadPainter.Irises(h, LensTints[i])));

    public static Texture2D Gem(int i) => Paint("Gem" + i, Cheeks, c => Head(c, h =>
    {
        var sticker = VectorCanvas.FromTexture(StickerArt.Sticker(Gems[i], null, 96));
        for (int side = -1; side <= 1; side += 2)
        {
            // Only the position is mirrored; the sticker keeps the same way round on both cheeks.
            // Taking 17 off x and y centres its 34-unit box on the point.
            float x = M(378, side), y = 322;
            h.DrawImage(sticker, x - 17, y - 17, 34, 34);
            h.FillCircle(M(356, side), 342, 4, Palette.White);
            h.FillCircle(M(392, side), 346, 3, Palette.GoldLight);
        }
    }));

    /// <summary>The princess's freckles on both cheeks.</summary>
    public static Texture2D Freckles() => Paint("Freckles", Cheeks, c => Head(c, h =>
    {
        // The fixed seed gives the same freckles whenever the picture is painted. One generator
        // runs through both cheeks, so they differ from each other, and adding or reordering a
        // draw moves the freckles that follow.
        var rng = new Random(11);
        var col = Tint.Darken(Skin, 0.42f);
        for (int side = -1; side <= 1; side += 2)
            for (int k = 0; k < 14; k++)
            {
                // The square root spreads the freckles evenly over the disc instead of crowding
                // its middle: a quarter of the draws give d below 17, half the radius, which
                // covers a quarter of the area.
                float a = rng.NextSingle() * MathF.PI * 2, d = MathF.Sqrt(rng.NextSingle()) * 34;
                h.FillCircle(M(340 + MathF.Cos(a) * d * 1.3f, side), 330 + MathF.Sin(a) * d * 0.7f, 2.6f + rng.NextSingle() * 2.2f, Tint.Alpha(col, 0.8f));
            }
    }));

    /// <summary>The glow that lights up the freckles while the remover is held.</summary>
    public static Texture2D FrecklesGlow() => Paint("FrecklesGlow", Cheeks, c => Head(c, h =>
    {
        // The ring shares the freckles' centre (340, 330) and clears them. Their centres reach 34
        // * 1.3 = 44.2 across and 34 * 0.7 = 23.8 down, plus a radius of up to 4.8, against ring
        // radii of 54 and 32.
        for (int side = -1; side <= 1; side += 2)
            h.Stroke(VectorPath.Ellipse(M(340, side), 330, 54, 32), 5, Tint.Alpha(Palette.GoldLight, 0.9f));
    }));

    public static Texture2D Pimple(int i) => Paint("Pimple" + i, Cheeks, c => Head(c, h =>
    {
        (float X, float Y)[] at = [(310, 300), (200, 318), (356, 362)];
        // These spots are plain head coordinates, not mirrored by M, and only items 0 to 2 exist.
        // PimpleGlow repeats the same list, so a spot moved here has to move there as well.
        h.FillCircle(at[i].X, at[i].Y, 6, Tint.Alpha(Palette.Rose, 0.9f));
    }));

    public static Texture2D PimpleGlow(int i) => Paint("PimpleGlow" + i, Cheeks, c => Head(c, h =>
    {
        (float X, float Y)[] at = [(310, 300), (200, 318), (356, 362)];
        // Radius 12 around a spot of radius 6 leaves a band of bare skin between the two.
        h.Stroke(VectorPath.Circle(at[i].X, at[i].Y, 12), 3, Palette.GoldLight);
    }));

    private static void LipShape(VectorCanvas c, Color color, bool glitter, bool gloss)
    {
        // Enters the head frame itself, so callers pass the canvas from Paint as it is; wrapping
        // the call in Head as well would apply the frame twice.
        Head(c, h =>
        {
            HeadPainter.Lips(h, color, true);
            // The highlight sits 6 units right of the middle line at x = 256, on the lower half of
            // the lips.
            if (gloss) h.FillSoft(VectorPath.Ellipse(262, HeadPainter.LipsY + 9, 16, 5), Tint.Alpha(Palette.White, 0.75f), 4);
            if (!glitter) return;
            // Seeding from the colour makes the pattern depend on the tint: equal colours have
            // equal hashes within a run, so they get the same specks.
            var rng = new Random(color.GetHashCode());
            h.Save();
            // Specks are drawn over a rectangle, x 226 to 286 and LipsY - 10 to LipsY + 14, and
            // the ellipse trims those in its corners that would land on the skin. Restore ends the
            // clip.
            h.ClipTo(VectorPath.Ellipse(256, HeadPainter.LipsY + 2, 32, 12));
            for (int k = 0; k < 26; k++)
                h.FillCircle(226 + rng.NextSingle() * 60, HeadPainter.LipsY - 10 + rng.NextSingle() * 24, 1.2f + rng.NextSingle() * 1.4f, Tint.Alpha(Palette.White, 0.9f));
            h.Restore();
        });
    }

    /// <summary>The lips before any lipstick: the canvas starts from these.</summary>
    public static Texture2D NaturalLips() => Paint("NaturalLips", Lips, c => LipShape(c, Palette.Lips[(int)FrostelleArt.Princess.Lips], false, false));

    public static Texture2D GlitterLips(int i) => Paint("GlitterLips" + i, Lips, c => LipShape(c, GlitterTints[i], true, false));

    public static Texture2D ShineLips(int i) => Paint("ShineLips" + i, Lips, c => LipShape(c, ShineTints[i], false, true));

    // ---- clothes, in the regions the make-up view uses ----

    /// <summary>A clothing item from the art kit in a colour, cut to a region.</summary>
    public static Texture2D Clothes(string name, Region r, ClothingSlot slot, int variant, Color color) =>
        Paint($"Clothes{name}", r, c => ClothesArt.Draw(c, new ClothesStyle(slot, variant, color)));

    /// <summary>
    /// Shared by Earrings, Stole, Socks and Bracelet, so one number gives matching pieces and a
    /// change here recolours all four.
    /// </summary>
    public static readonly Color[] Brights = [Palette.PinkDeep, Palette.Sky, Palette.LilacDeep, Palette.Mint, Palette.Gold, Palette.Berry];

    public static Texture2D Earrings(int i) => Paint("Earrings" + i, Ears, c => Head(c, h =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float x = M(404, side), y = 326;
            h.FillCircle(x, y, 7, Palette.GoldLight);
            h.Stroke(VectorPath.Circle(x, y, 7), 2, Palette.GoldDeep);
            // Even items hang a heart and odd ones a star, each growing with the number: hearts
            // measure 22, 26 and 30, stars have outer radii of 15, 17 and 19.
            if (i % 2 == 0) h.FillOutlined(VectorPath.Heart(x, y + 26, 22 + i * 2), Brights[i], Palette.Plum, 2.5f);
            else h.FillOutlined(VectorPath.Star(x, y + 24, 14 + i, 6 + i / 2f), Brights[i], Palette.Plum, 2.5f);
        }
    }));

    /// <summary>
    /// Works in design units without Head, since the shoulders belong to the body and not to the
    /// head frame.
    /// </summary>
    public static Texture2D Stole(int i) => Paint("Stole" + i, Upper, c =>
    {
        var col = Tint.Lighten(Brights[i], 0.45f);
        for (int k = 0; k <= 12; k++)
        {
            float u = k / 12f;
            // Thirteen tufts run from x = 150 to 362, about 17.7 apart. With a radius of 22 they
            // overlap into one band. The sine lets it sag by 22 in the middle, to (256, 322),
            // where the gold clasp is placed just below.
            float x = 150 + u * 212, y = 300 + MathF.Sin(u * MathF.PI) * 22;
            c.FillCircle(x, y, 22, Tint.Darken(col, 0.12f));
            // The smaller, lighter disc is shifted up and left, which leaves a darker rim at the
            // lower right of each tuft.
            c.FillCircle(x - 3, y - 3, 18, col);
        }
        c.FillCircle(256, 326, 10, Palette.GoldLight);
    });

    public static Texture2D Socks(int i) => Paint("Socks" + i, Lower, c =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            c.Save();
            // The rectangles span the whole box, and this clip alone gives them the shape of the
            // leg. Save and Restore go round each leg so that the first clip is gone before the
            // second is set.
            c.ClipTo(DollArt.Leg(side));
            c.FillRect(0, 800, 512, 100, Brights[i]);
            c.FillRect(0, 800, 512, 10, Palette.White);
            c.Restore();
        }
    });

    public static Texture2D Bracelet(int i) => Paint("Bracelet" + i, Lower, c =>
    {
        // Mirrored about the box's width and not through M, which works in the head frame.
        foreach (var x in new[] { 156f, DollArt.Width - 156f })
        {
            c.Stroke(VectorPath.Ellipse(x, 542, 20, 7), 6, Brights[i]);
            // The bead lies at 542 + 7 = 549, the lowest point of the band, so it appears at the
            // front of the wrist.
            c.FillCircle(x, 549, 5, Palette.White);
        }
    });

    // ---- tools and icons ----

    /// <summary>The freckle remover: a quilted cotton pad with a pink rim.</summary>
    public static Texture2D CottonPad() => ArtCache.Get("Frostelle/MakeUp/CottonPad", () =>
    {
        var c = new VectorCanvas(220, 220);
        // The shadow is set 2 right and 8 down from the pad and drawn first, so only its lower
        // edge shows.
        c.FillSoft(VectorPath.Circle(112, 118, 96), Tint.Alpha(Palette.Plum, 0.25f), 10);
        c.FillOutlined(VectorPath.Circle(110, 110, 96), Palette.PinkLight, Palette.Plum, 4);
        c.FillCircle(110, 110, 82, Palette.White);
        for (int k = -3; k <= 3; k++)
        {
            c.Stroke(new VectorPath().MoveTo(40, 110 + k * 20).LineTo(180, 110 + k * 20), 1.6f, Tint.Alpha(Palette.Silver, 0.7f));
            c.Stroke(new VectorPath().MoveTo(110 + k * 20, 40).LineTo(110 + k * 20, 180), 1.6f, Tint.Alpha(Palette.Silver, 0.7f));
        }
        ArtStyle.Glint(c, 80, 76, 18, 10, 0.8f);
        return c.ToTexture("Frostelle/MakeUp/CottonPad");
    });

    /// <summary>A round swatch icon for an item button: a coloured disc with a small motif.</summary>
    public static Texture2D Swatch(string kind, int i, Color color, int size = 150) => ArtCache.Get(("Frostelle/MakeUp/Swatch", kind, i, size), () =>
    {
        var c = new VectorCanvas(size, size);
        // Shapes are fractions of the size and scale with it, a disc of 0.4 being 60 pixels at
        // 150. The outline widths of 3 are fixed and look finer on larger icons.
        float m = size / 2f, s = size;
        switch (kind)
        {
            case "blush":
                c.FillOutlined(VectorPath.Circle(m, m, s * 0.4f), Tint.Lighten(color, 0.35f), Palette.Plum, 3);
                c.FillSoft(VectorPath.Circle(m, m, s * 0.26f), color, s * 0.08f);
                break;
            case "brows":
                c.Stroke(VectorPath.Smooth(false, s * 0.15f, s * 0.62f, s * 0.45f, s * 0.3f, s * 0.85f, s * 0.45f), s * 0.14f, Tint.Darken(color, 0.2f));
                break;
            case "shade":
                c.FillOutlined(VectorPath.RoundRect(s * 0.12f, s * 0.12f, s * 0.76f, s * 0.76f, s * 0.16f), Palette.Silver, Palette.Plum, 3);
                c.FillCircle(m, m, s * 0.28f, color);
                ArtStyle.Glint(c, m - s * 0.1f, m - s * 0.1f, s * 0.07f, s * 0.04f, 0.7f);
                break;
            case "liner":
                c.Stroke(VectorPath.Smooth(false, s * 0.12f, s * 0.64f, s * 0.5f, s * 0.36f, s * 0.9f, s * 0.3f), s * 0.08f, color);
                c.FillOutlined(VectorPath.Ellipse(m, s * 0.64f, s * 0.26f, s * 0.12f), Palette.White, Palette.Plum, 3);
                break;
            case "lens":
                c.FillOutlined(VectorPath.Ellipse(m, m, s * 0.42f, s * 0.3f), Palette.White, Palette.Plum, 3);
                c.FillCircle(m, m, s * 0.22f, color);
                c.FillCircle(m, m, s * 0.1f, Tint.Darken(color, 0.7f));
                c.FillCircle(m - s * 0.07f, m - s * 0.07f, s * 0.05f, Palette.White);
                break;
            case "lashes":
                // Between 5 and 10 lashes, starting over at item 6: item 5 shows 10, item 6 shows
                // 5 and item 7 shows 6.
                for (int k = 0; k < 5 + (i % 6); k++)
                {
                    float u = (k + 0.5f) / (5 + (i % 6));
                    // The tips rise in three steps with i % 3, to 0.28, 0.22 and 0.16 of the
                    // height from the top.
                    c.Stroke(VectorPath.Smooth(false, s * (0.15f + 0.7f * u), s * 0.65f, s * (0.2f + 0.7f * u), s * 0.45f, s * (0.3f + 0.7f * u), s * (0.28f - 0.06f * (i % 3))), s * 0.035f, color);
                }
                c.Stroke(VectorPath.Smooth(false, s * 0.12f, s * 0.68f, s * 0.5f, s * 0.6f, s * 0.9f, s * 0.66f), s * 0.07f, color);
                break;
            default:
                // Any other kind gets a gem sticker and ignores the colour. The remainder wraps
                // large numbers, so item 6 shows the first gem again, but a negative one would
                // throw.
                var sticker = VectorCanvas.FromTexture(StickerArt.Sticker(Gems[i % Gems.Length], null, size));
                c.DrawImage(sticker, s * 0.1f, s * 0.1f, s * 0.8f, s * 0.8f);
                break;
        }
        return c.ToTexture($"Frostelle/MakeUp/Swatch{kind}{i}");
    });

    /// <summary>A lipstick, for the tool and the buttons: its bullet tip at the picture's top.</summary>
    public static Texture2D LipstickTool(Color color, bool glitter) => ArtCache.Get(("Frostelle/MakeUp/Lipstick", color, glitter), () =>
    {
        var c = new VectorCanvas(120, 300);
        c.FillOutlined(VectorPath.RoundRect(24, 150, 72, 140, 12), Palette.Gold, Palette.Plum, 4);
        c.FillRect(28, 200, 64, 8, Palette.GoldDeep);
        // Each part overlaps the one before: this collar covers the top 6 pixels of the case, and
        // the bullet then reaches 4 below the collar's upper edge, so no gap shows.
        c.FillOutlined(VectorPath.RoundRect(32, 96, 56, 60, 6), Palette.SilverLight, Palette.Plum, 3);
        // The left side stops at y = 40 and curves up to the point at (84, 6), which gives the
        // slanted tip.
        var bullet = new VectorPath().MoveTo(38, 100).LineTo(38, 40).QuadTo(40, 10, 84, 6).LineTo(82, 100).Close();
        c.FillOutlined(bullet, color, Palette.Plum, 3);
        if (glitter)
        {
            // Glitter takes the place of the glint. The colour seeds the specks, so tints differ
            // in pattern as well.
            var rng = new Random(color.GetHashCode());
            for (int k = 0; k < 14; k++) c.FillCircle(42 + rng.NextSingle() * 36, 20 + rng.NextSingle() * 76, 2f, Palette.White);
        }
        else ArtStyle.Glint(c, 52, 50, 6, 20, 0.8f);
        return c.ToTexture("Frostelle/MakeUp/Lipstick");
    });
}

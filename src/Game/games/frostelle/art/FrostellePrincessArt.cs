/*
 * Paints the princess's layers, and every public picture method here asks ArtCache for its picture
 * by name and paints only when the cache has none. Paint opens a canvas the size of one Region and
 * moves the design box under it, so the drawing code keeps to design coordinates whatever the cut
 * or sharpness. Face layers go through Head as well, which switches to the head's own coordinates
 * and back. Clothes go through WearRegion and DrawWear, and the button icons reuse DrawWear on a
 * plain canvas. FrostellePrewarm calls these methods on worker threads, and they share only the
 * cache and the read-only tables.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The princess as the story's later scenes draw her, in the doll's 512 x 1024 design box, one
/// picture per layer, each cut to the part of the box it covers (so the face layers can be sharper
/// than the body and nothing holds a full-size empty picture): the hair, the body, the bare face,
/// the make-up items, the lips and their patterns, and the twelve kinds of clothes.
/// </summary>
public static class FrostellePrincessArt
{
    /// <summary>A part of the design box and how many picture pixels one design unit gets.</summary>
    public readonly record struct Region(float X0, float Y0, float X1, float Y1, float PixelsPerUnit)
    {
        /// <summary>
        /// Rounded up so a fractional last pixel is kept: Cheeks is 65 units high, 65 x 2.5 =
        /// 162.5, which gives 163 pixels.
        /// </summary>
        public int Width => (int)MathF.Ceiling((X1 - X0) * PixelsPerUnit);
        public int Height => (int)MathF.Ceiling((Y1 - Y0) * PixelsPerUnit);

        /// <summary>The region's centre relative to the box's top centre, in world units (64 design units a world unit).</summary>
        public Vector3 Local => new(((X0 + X1) / 2f - DollArt.Width / 2f) / DesignPerWorld, -((Y0 + Y1) / 2f) / DesignPerWorld, 0f);

        /// <summary>
        /// Picture pixels per world unit, which undoes the region's sharpness when the layer is
        /// shown: 1.25 x 64 = 80 for the body, 2.5 x 64 = 160 for the eyes, 4 x 64 = 256 for the
        /// lips. Layers of different sharpness therefore line up at the same world size.
        /// </summary>
        public float SpritePixelsPerUnit => PixelsPerUnit * DesignPerWorld;
    }

    /// <summary>Design units per world unit: the princess is eight world units wide.</summary>
    public const float DesignPerWorld = 64f;

    /// <summary>
    /// Stops at design y 600, so hair painted lower than that is cut off at the picture's edge.
    /// </summary>
    public static readonly Region Upper = new(0, 0, 512, 600, 1.25f);
    public static readonly Region Full = new(0, 0, 512, 1024, 1.25f);
    /// <summary>
    /// The face regions can afford more pixels because they are small: Face comes to 630 x 625
    /// pixels at 2.5 per unit, and Lips to 272 x 144 at 4.
    /// </summary>
    public static readonly Region Face = new(130, 40, 382, 290, 2.5f);
    public static readonly Region Eyes = new(140, 110, 372, 220, 2.5f);
    public static readonly Region Cheeks = new(150, 185, 362, 250, 2.5f);
    public static readonly Region Lips = new(222, 216, 290, 252, 4f);

    /// <summary>
    /// The name alone is the cache key; the region and the drawing are not part of it. Anything
    /// that changes the picture (item, style, colour) must be in the name, or two different layers
    /// would share one picture.
    /// </summary>
    internal static Texture2D Paint(string name, Region r, Action<VectorCanvas> draw) => ArtCache.Get(("Frostelle/Princess", name), () =>
    {
        var c = new VectorCanvas(r.Width, r.Height);
        // Scale comes before Translate so that the shift is counted in design units. The region's
        // corner lands on pixel 0, 0: in Lips, design x 256 becomes (256 - 222) x 4 = 136, the
        // middle of the 272 pixels.
        c.Scale(r.PixelsPerUnit);
        c.Translate(-r.X0, -r.Y0);
        draw(c);
        return c.ToTexture("Frostelle/Princess/" + name);
    });

    internal static void Head(VectorCanvas c, Action<VectorCanvas> draw)
    {
        c.Save();
        // A point passes through HeadFrame first, from head to design coordinates, and then
        // through the region's transform to pixels. Replacing the transform without the Then would
        // lose the region's offset and scale; Save and Restore bring the design coordinates back
        // for the caller.
        c.Transform = DollArt.HeadFrame.Then(c.Transform);
        draw(c);
        c.Restore();
    }

    /// <summary>
    /// Mirrors a head x for the other side of the face. Shapes are written once for side 1, and the
    /// loops over -1 and 1 get the second from Size - x; heights need no change.
    /// </summary>
    internal static float M(float x, int side) => side > 0 ? x : HeadPainter.Size - x;

    internal static Color Skin => Palette.Skin[(int)FrostelleArt.Princess.Skin];

    // ---- the princess ----

    /// <summary>The princess's body, skin and underwear, head to toe.</summary>
    public static Texture2D Body() => ArtCache.Get("Frostelle/Princess/Body", () =>
    {
        var doll = DollArt.Doll(FrostelleArt.Princess);
        var full = doll.Body;
        // Full starts at 0, 0, so the layers can be drawn straight in pixels, without the scale
        // and shift that Paint sets up.
        var r = Full;
        var c = new VectorCanvas(r.Width, r.Height);
        // Doll picture pixels per design unit. Dividing by it below cancels the doll's own
        // resolution, so the layers fill the design width times 1.25 whatever size the doll was
        // drawn at.
        float s = full.width / DollArt.Width;
        // The body goes down first and the underwear over it; both are stretched to the body's
        // size so that they stay aligned.
        foreach (var layer in new[] { doll.Body, doll.Underwear })
            c.DrawTexture(layer, 0, 0, full.width * r.PixelsPerUnit / s, full.height * r.PixelsPerUnit / s);
        return c.ToTexture("Frostelle/Princess/Body");
    });

    /// <summary>The bare face: lids, eye whites, nose and her own rosy lips.</summary>
    public static Texture2D BareFace() => Paint("BareFace", Face, c => Head(c, h =>
    {
        HeadPainter.Lids(h, Skin);
        // Whites only: the irises are a layer of their own, from Lens, so the eye colour can
        // change without repainting the face.
        HeadPainter.EyeWhites(h);
        HeadPainter.Nose(h, Skin);
        HeadPainter.Lips(h, Palette.Lips[(int)FrostelleArt.Princess.Lips], true);
    }));

    /// <summary>A hair style in a colour: its back (behind the princess) and front halves.</summary>
    public static (Texture2D Back, Texture2D Front) Hair(int style, HairColor color)
    {
        // The number goes through StyleIndex before it reaches the table. The style found there,
        // not the number passed in, names the two pictures, so numbers that lead to the same style
        // share them.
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
    /// The tint tables and Gems are indexed by item number without wrapping, so a number past the
    /// end throws. Each must hold at least as many entries as the items asked for: six here, eight
    /// for the lashes.
    /// </summary>
    public static readonly Color[] BrowTints = [Color.Hex("#B9A58C"), Color.Hex("#6B4A3A"), Color.Hex("#3A2A28"), Color.Hex("#C07A4A"), Color.Hex("#9C7BC8"), Color.Hex("#E58FB3")];
    public static readonly Color[] ShadeTints = [Color.Hex("#C58CF0"), Color.Hex("#7FB8F5"), Color.Hex("#F5A3C7"), Color.Hex("#E8C46A"), Color.Hex("#7FD8B5"), Color.Hex("#B07A5A")];
    public static readonly Color[] LinerTints = [Color.Hex("#2E2238"), Color.Hex("#3556B8"), Color.Hex("#7A3FB0"), Color.Hex("#1F7A6A"), Color.Hex("#B8336A"), Color.Hex("#C9A227")];
    public static readonly Color[] LensTints = [Palette.Iris[(int)EyeColor.Violet], Color.Hex("#4FA3E8"), Color.Hex("#4CC28A"), Color.Hex("#C98A3A"), Color.Hex("#E0609A"), Color.Hex("#8FB8C8")];
    public static readonly Color[] LashTints = [Palette.Plum, Color.Hex("#3A2A60"), Color.Hex("#5A2E7A"), Color.Hex("#1E3E7A"), Color.Hex("#7A2E4E"), Palette.Plum, Palette.Plum, Palette.Plum];
    public static readonly Color[] GlitterTints = [Color.Hex("#E8336E"), Color.Hex("#B8338A"), Color.Hex("#FF6F91"), Color.Hex("#C8102E"), Color.Hex("#A05AE0"), Color.Hex("#FF8A5B")];
    public static readonly Color[] ShineTints = [Color.Hex("#FF7FA6"), Color.Hex("#E05A7A"), Color.Hex("#F4A0B5"), Color.Hex("#D8486A"), Color.Hex("#C77DDB"), Color.Hex("#F28A70")];
    public static readonly StickerKind[] Gems = [StickerKind.Star, StickerKind.Heart, StickerKind.Diamond, StickerKind.Flower, StickerKind.Butterfly, StickerKind.Moon];

    public static Texture2D Blush(int i) => Paint("Blush" + i, Cheeks, c => Head(c, h =>
    {
        // The loop visits -1 and 1 only, one cheek each; the colour is kept at 0.55 alpha so the
        // skin shows through.
        for (int side = -1; side <= 1; side += 2)
            h.FillSoft(VectorPath.Ellipse(M(352, side), 346, 40, 22), Tint.Alpha(BlushTints[i], 0.55f), 18);
    }));

    public static Texture2D Brows(int i) => Paint("Brows" + i, Eyes, c => Head(c, h => HeadPainter.Brows(h, BrowTints[i])));

    public static Texture2D Shade(int i) => Paint("Shade" + i, Eyes, c => Head(c, h =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = HeadPainter.Size / 2 + HeadPainter.EyeX;
            h.FillSoft(VectorPath.Ellipse(M(cx + 6, side), HeadPainter.EyeY - 24, 60, 30), Tint.Alpha(ShadeTints[i], 0.75f), 12);
        }
        // The shadow is painted as a whole ellipse and the eye openings are then cut out of it, so
        // the layer doesn't tint the eyes beneath. This must come after both ellipses, and the
        // blend is put back for whatever is drawn next.
        h.Blend = BlendMode.Erase;
        for (int side = -1; side <= 1; side += 2) h.Fill(HeadPainter.EyePath(side), Palette.White);
        h.Blend = BlendMode.Normal;
    }));

    public static Texture2D Liner(int i) => Paint("Liner" + i, Eyes, c => Head(c, h =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float cx = HeadPainter.Size / 2 + HeadPainter.EyeX, cy = HeadPainter.EyeY;
            // Runs from the inner corner at cx - 46 over the lid to a raised tip at cx + 74,
            // outside the eye.
            var line = VectorPath.Smooth(false, M(cx - 46, side), cy + 2, M(cx - 10, side), cy - 40, M(cx + 40, side), cy - 30, M(cx + 74, side), cy - 44);
            // Widths repeat every three items: 7, 8, 9, 7, 8, 9.
            h.Stroke(line, 7 + i % 3, LinerTints[i]);
        }
    }));

    public static Texture2D Lashes(int i) => Paint("Lashes" + i, Eyes, c => Head(c, h =>
    {
        // Item 7 and up get the painter's own lashes and return before a tint is looked up.
        if (i >= 7)
        {
            HeadPainter.Lashes(h);
            return;
        }
        var col = LashTints[i];
        float cx = HeadPainter.Size / 2 + HeadPainter.EyeX, cy = HeadPainter.EyeY;
        // Items 0 to 5 grow step by step, from 5 lashes of length 22 to 10 of length 42. Item 6
        // leaves the series with 13 lashes of length 44.
        int count = i == 6 ? 13 : 5 + i;
        float length = i == 6 ? 44 : 22 + i * 4;
        for (int side = -1; side <= 1; side += 2)
        {
            h.Stroke(VectorPath.Smooth(false, M(cx - 47, side), cy + 6, M(cx, side), cy - 46, M(cx + 54, side), cy - 14), 7, col);
            for (int k = 0; k < count; k++)
            {
                // The half step centres each lash in its share of the lid, so none sits right on
                // an end. With 5 lashes, k = 2 gives u = 0.5.
                float u = (k + 0.5f) / count;
                // The roots follow a shallow parabola close to the lid line drawn above, highest
                // at u = 0.45. At u = 0.5 the root is at cx + 7 and about cy - 35.8.
                float bx = cx - 40 + 94 * u, by = cy - 36 + 70 * (u - 0.45f) * (u - 0.45f);
                // Outer lashes lean further and grow longer: from 6 units of lean and 0.6 of the
                // length at the inner end towards 20 units and the full length at the outer. For
                // item 0 at u = 0.5 the tip is 13 units out and 22 x 0.8 = 17.6 up.
                float tx = bx + 6 + 14 * u, ty = by - length * (0.6f + 0.4f * u);
                h.Stroke(VectorPath.Smooth(false, M(bx, side), by, M(bx + 4 + 6 * u, side), by - length * 0.5f, M(tx, side), ty), 3.4f, col);
            }
        }
    }));

    public static Texture2D Lens(int i) => Paint("Lens" + i, Eyes, c => Head(c, h => HeadPainter.Irises(h, LensTints[i])));

    public static Texture2D Gem(int i) => Paint("Gem" + i, Cheeks, c => Head(c, h =>
    {
        // Made once and drawn on both cheeks. Only its position is mirrored, so the sticker itself
        // faces the same way on each side.
        var sticker = VectorCanvas.FromTexture(StickerArt.Sticker(Gems[i], null, 96));
        for (int side = -1; side <= 1; side += 2)
        {
            float x = M(378, side), y = 322;
            h.DrawImage(sticker, x - 17, y - 17, 34, 34);
            h.FillCircle(M(356, side), 342, 4, Palette.White);
            h.FillCircle(M(392, side), 346, 3, Palette.GoldLight);
        }
    }));

    private static void LipShape(VectorCanvas c, Color color, bool glitter, bool gloss)
    {
        Head(c, h =>
        {
            HeadPainter.Lips(h, color, true);
            if (gloss) h.FillSoft(VectorPath.Ellipse(262, HeadPainter.LipsY + 9, 16, 5), Tint.Alpha(Palette.White, 0.75f), 4);
            if (!glitter) return;
            // Seeding from the colour makes the scatter repeatable: if the cache drops the
            // picture, painting the same tint again in the same run puts the flecks back where
            // they were.
            var rng = new Random(color.GetHashCode());
            h.Save();
            // The flecks are scattered over a rectangle, x 226 to 286, and this ellipse trims its
            // corners so that the glitter keeps to a lip-like shape. The Restore after the loop
            // lifts the clip.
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

    // ---- the twelve kinds of clothes ----

    /// <summary>Six items of each kind, as layers cut to the part of the body each kind covers.</summary>
    public const int WearItems = 6;

    /// <summary>The worn hat sits at this scale, so its pictures are drawn this much smaller.</summary>
    public const float HatScale = 1.458235f;

    public static readonly Color[] Brights = [Palette.PinkDeep, Palette.Sky, Palette.LilacDeep, Palette.Mint, Palette.Gold, Palette.Berry];

    /// <summary>
    /// A layer is cut at its region's edge, so a garment that grows needs its region widened too.
    /// The hat's region starts at -40, above the design box; Paint's shift moves that to the
    /// picture's top row.
    /// </summary>
    public static Region WearRegion(FrostelleWear w) => w switch
    {
        FrostelleWear.Boot => new(130, 830, 382, 960, 1.25f),
        FrostelleWear.Sock => new(130, 730, 382, 945, 1.25f),
        FrostelleWear.Bag => new(0, 420, 512, 780, 1.25f),
        FrostelleWear.Bracelet => new(100, 510, 412, 575, 1.25f),
        FrostelleWear.Neckless => new(140, 250, 372, 410, 1.25f),
        FrostelleWear.Glasses => new(110, 120, 402, 250, 1.25f),
        FrostelleWear.Hat => new(80, -40, 432, 170, 1.25f),
        FrostelleWear.EarRing => new(150, 180, 362, 270, 2.5f),
        FrostelleWear.Frok => new(10, 260, 502, 950, 1.25f),
        FrostelleWear.Furr => new(100, 250, 412, 380, 1.25f),
        FrostelleWear.Shirt => new(30, 260, 482, 590, 1.25f),
        _ => new(70, 450, 442, 820, 1.25f),
    };

    /// <summary>The under-shirt she wears when no shirt is: a white tank top.</summary>
    public static Texture2D InnerShirt() => Paint("Inner", WearRegion(FrostelleWear.Shirt), c => ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Top, 3, Palette.White)));

    /// <summary>Item i (from 0) of a kind, as a layer.</summary>
    public static Texture2D Wear(FrostelleWear w, int i) => Paint($"Wear{w}{i}", WearRegion(w), c => DrawWear(c, w, i, worn: true));

    /// <summary>Item i of a kind alone, cropped and centred in a square, for its button.</summary>
    public static Texture2D WearIcon(FrostelleWear w, int i, int size = 150) => ArtCache.Get(("Frostelle/WearIcon", w, i, size), () =>
    {
        // One pixel per design unit, with no region: ToSquare crops to what was drawn, so the
        // empty canvas around it doesn't matter.
        var c = new VectorCanvas(512, 1024);
        // Moves everything down so that hats, which may reach y -40, start at 20 instead of being
        // cut off by the canvas top. The clip below is set after it and so moves along.
        c.Translate(0, 60);
        // a pair worn far apart shows one of the two
        if (w is FrostelleWear.Bracelet or FrostelleWear.EarRing) c.ClipTo(VectorPath.Rectangle(256, 0, 256, 1024));
        DrawWear(c, w, i, worn: false);
        return ArtFit.ToSquare(c, size, 0.08f).ToTexture($"Frostelle/WearIcon/{w}{i}");
    });

    private static void DrawWear(VectorCanvas c, FrostelleWear w, int i, bool worn)
    {
        // Colours wrap after six. Kinds with fewer cuts than items wrap those separately, so item
        // 4 of the boots is cut 0 again, but in Brights[4] rather than Brights[0].
        var col = Brights[i % Brights.Length];
        switch (w)
        {
            case FrostelleWear.Boot: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Shoes, i % 4, col)); break;
            case FrostelleWear.Sock: Socks(c, i, col); break;
            case FrostelleWear.Bag: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Bag, i % 4, col)); break;
            case FrostelleWear.Bracelet: Bracelets(c, i, col); break;
            case FrostelleWear.Neckless: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Accessory, 1, col)); break;
            case FrostelleWear.Glasses: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Accessory, 2, col)); break;
            case FrostelleWear.Hat:
                if (worn)
                {
                    var r = WearRegion(w);
                    float cx = (r.X0 + r.X1) / 2f, cy = (r.Y0 + r.Y1) / 2f;
                    // Shrinks around the region's centre, so enlarging the sprite by HatScale
                    // about that point gives the drawn size back. It also makes the wide hats fit:
                    // the sun hat's brim spans x 66 to 446 against a region of 80 to 432, and
                    // shrunk it spans about 126 to 386. Icons skip this step.
                    c.Translate(cx, cy).Scale(1f / HatScale).Translate(-cx, -cy);
                }
                Hats(c, i, col);
                break;
            // Only the earrings are placed in head coordinates; the other kinds use the design
            // box.
            case FrostelleWear.EarRing: Head(c, h => Earrings(h, i, col)); break;
            case FrostelleWear.Frok: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Dress, i % 4, col)); break;
            case FrostelleWear.Furr: Stole(c, i, col); break;
            // Shirts keep to cuts 0 to 2; cut 3 is the tank top that InnerShirt draws.
            case FrostelleWear.Shirt: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Top, i % 3, col)); break;
            default: ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Bottom, i % 4, col)); break;
        }
    }

    private static void Socks(VectorCanvas c, int i, Color col)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            c.Save();
            // The bands below run the full width of the box, and this clip gives them the shape of
            // one leg. It is set and dropped per leg, as each needs its own outline.
            c.ClipTo(DollArt.Leg(side));
            c.FillRect(0, 790, 512, 110, col);
            if (i % 2 == 1)
                for (int k = 0; k < 4; k++) c.FillRect(0, 800 + k * 24, 512, 9, Palette.White);
            // Painted after the stripes so the cuff stays whole: it covers y 790 to 802, and the
            // first stripe starts at 800.
            c.FillRect(0, 790, 512, 12, Tint.Lighten(col, 0.5f));
            c.Restore();
        }
    }

    private static void Bracelets(VectorCanvas c, int i, Color col)
    {
        // The two wrists, the same distance from either edge of the box. WearIcon's clip keeps the
        // right-hand one.
        foreach (var x in new[] { 156f, DollArt.Width - 156f })
        {
            c.Stroke(VectorPath.Ellipse(x, 542, 21, 8), 7, Palette.Plum);
            // Two units narrower than the plum stroke beneath, which leaves a one-unit outline on
            // each side.
            c.Stroke(VectorPath.Ellipse(x, 542, 21, 8), 5, col);
            if (i % 2 == 0) c.FillOutlined(VectorPath.Heart(x, 552, 12), Palette.GoldLight, Palette.Plum, 1.5f);
            else c.FillOutlined(VectorPath.Circle(x, 551, 5), Palette.White, Palette.Plum, 1.5f);
        }
    }

    private static void Earrings(VectorCanvas h, int i, Color col)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            float x = M(404, side), y = 326;
            h.FillCircle(x, y, 7, Palette.GoldLight);
            h.Stroke(VectorPath.Circle(x, y, 7), 2, Palette.GoldDeep);
            // Even items hang a heart and odd ones a star, each growing with the number: hearts of
            // 22, 26 and 30, stars with an outer radius of 15, 17 and 19.
            if (i % 2 == 0) h.FillOutlined(VectorPath.Heart(x, y + 26, 22 + i * 2), col, Palette.Plum, 2.5f);
            else h.FillOutlined(VectorPath.Star(x, y + 24, 14 + i, 6 + i / 2f), col, Palette.Plum, 2.5f);
        }
    }

    private static void Stole(VectorCanvas c, int i, Color color)
    {
        var col = Tint.Lighten(color, 0.45f);
        // Thirteen tufts from x 150 to 362, about 17.7 apart with a radius of 22, so they overlap
        // into one band. The sine lets it sag from y 300 at the shoulders to 322 in the middle.
        for (int k = 0; k <= 12; k++)
        {
            float u = k / 12f;
            float x = 150 + u * 212, y = 300 + MathF.Sin(u * MathF.PI) * 22;
            c.FillCircle(x, y, 22, Tint.Darken(col, 0.12f));
            // Smaller and shifted up and left, so a darker edge stays visible at each tuft's lower
            // right.
            c.FillCircle(x - 3, y - 3, 18, col);
        }
        c.FillOutlined(VectorPath.Circle(256, 326, 10), Palette.GoldLight, Palette.GoldDeep, 2);
    }

    /// <summary>Six hats on the crown: a tiara, a crown, a beret, a sun hat, a flower wreath and a bow band.</summary>
    private static void Hats(VectorCanvas c, int i, Color col)
    {
        // The middle of the box and the height the hats are built around; smaller y is higher, so
        // top - 30 is the crown's middle point at y 0.
        const float cx = 256, top = 30;
        switch (i)
        {
            case 0:
                ClothesArt.Draw(c, new ClothesStyle(ClothingSlot.Accessory, 0, col));
                break;
            case 1:
                var crown = new VectorPath().MoveTo(cx - 70, top + 70).LineTo(cx - 80, top - 10).LineTo(cx - 38, top + 30).LineTo(cx, top - 30)
                    .LineTo(cx + 38, top + 30).LineTo(cx + 80, top - 10).LineTo(cx + 70, top + 70).Close();
                c.FillOutlined(crown, Palette.Gold, Palette.Plum, 4);
                foreach (var x in new[] { cx - 40f, cx, cx + 40f }) c.FillOutlined(VectorPath.Circle(x, top + 50, 9), col, Palette.Plum, 2);
                break;
            case 2:
                c.FillOutlined(VectorPath.Ellipse(cx - 10, top + 20, 130, 48), col, Palette.Plum, 4);
                c.FillOutlined(VectorPath.Circle(cx - 10, top - 28, 10), Tint.Darken(col, 0.2f), Palette.Plum, 3);
                break;
            case 3:
                c.FillOutlined(VectorPath.Ellipse(cx, top + 56, 190, 34), Palette.PeachLight, Palette.Plum, 4);
                c.FillOutlined(VectorPath.Ellipse(cx, top + 16, 100, 56), Palette.PeachLight, Palette.Plum, 4);
                // The ribbon goes on last, over the foot of the dome, which itself covers the
                // middle of the brim.
                c.FillRect(cx - 98, top + 30, 196, 18, col);
                break;
            case 4:
                for (int k = 0; k < 9; k++)
                {
                    // Nine flowers on an arch: y 90 at both ends and 38 in the middle, x from 116
                    // to 396. Even steps take the item's colour, so both ends and the middle have
                    // it.
                    float u = k / 8f, x = cx - 140 + u * 280, y = top + 60 - MathF.Sin(u * MathF.PI) * 52;
                    var flower = VectorCanvas.FromTexture(StickerArt.Sticker(StickerKind.Flower, k % 2 == 0 ? col : Palette.White, 96));
                    c.DrawImage(flower, x - 24, y - 24, 48, 48);
                }
                break;
            // Item 5, and any higher number, since the hat number isn't wrapped here.
            default:
                var band = VectorPath.Smooth(false, cx - 150, top + 110, cx - 80, top + 10, cx, top - 6, cx + 80, top + 10, cx + 150, top + 110);
                c.Stroke(band, 16, Palette.Plum);
                c.Stroke(band, 11, col);
                var bow = VectorCanvas.FromTexture(StickerArt.Sticker(StickerKind.Bow, col, 160));
                c.DrawImage(bow, cx + 30, top - 50, 110, 110);
                break;
        }
    }
}

/// <summary>The twelve kinds of clothes, in the order of the dress-up tabs.</summary>
public enum FrostelleWear
{
    /// <summary>
    /// The names are part of the cache names of the layers and icons, and FrostellePrewarm goes
    /// through all the values, so a new kind is drawn ahead without further changes there.
    /// </summary>
    Boot,
    Sock,
    Bag,
    Bracelet,
    Neckless,
    Glasses,
    Hat,
    EarRing,
    Frok,
    Furr,
    Shirt,
    /// <summary>
    /// Has no case of its own in WearRegion or DrawWear and takes their default branch. A kind
    /// added without its own cases would therefore come out as a skirt.
    /// </summary>
    Skirt,
}

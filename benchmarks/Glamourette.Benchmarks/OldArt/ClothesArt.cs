/*
 * Draws doll clothing as vector shapes and turns it into cached textures, either as a doll-sized
 * layer or as a square icon. On a cache miss, Item and Icon each make a canvas and call Draw,
 * which picks the design and colour and hands over to one private method per slot. Those methods
 * share fixed design-unit coordinates, mostly centred on x = 256, and take the sleeve and head
 * placement from DollArt. Later shapes cover earlier ones, so the order of the drawing calls is
 * part of each picture.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Clothing items drawn in the doll's 512 x 1024 design box, so each item is a layer that lines up
/// with <see cref="DollArt"/>. Each slot has <see cref="VariantsPerSlot"/> designs; variants beyond
/// wrap around with another colour. <see cref="Icon"/> gives a square, centred picture of an item.
/// </summary>
public static class ClothesArt
{
    /// <summary>
    /// The wrapping in Name and Draw, the colour step in DefaultColor, the arrays in Names and the
    /// cases 0, 1, 2 and default in each slot method all rely on this count. Raising it alone would
    /// send new variants to the default design and make Name index past the end of its array.
    /// </summary>
    public const int VariantsPerSlot = 4;

    /// <summary>The names of the designs per slot, in variant order.</summary>
    public static readonly IReadOnlyDictionary<ClothingSlot, string[]> Names = new Dictionary<ClothingSlot, string[]>
    {
        [ClothingSlot.Top] = new[] { "Tee", "Blouse", "Sweater", "Tank" },
        [ClothingSlot.Bottom] = new[] { "Skirt", "Shorts", "Jeans", "Tutu" },
        [ClothingSlot.Dress] = new[] { "Sundress", "Gown", "Party", "Sailor" },
        [ClothingSlot.Shoes] = new[] { "Sneakers", "Boots", "Flats", "Sandals" },
        [ClothingSlot.Accessory] = new[] { "Tiara", "Necklace", "Glasses", "HairBow" },
        [ClothingSlot.Bag] = new[] { "Handbag", "Purse", "Heart", "Basket" },
    };

    /// <summary>
    /// Gives the colour used when a style has none. It works from the unwrapped variant, so repeats
    /// of a design move on through the palette: variants 1 and 5 share a design, but their offsets
    /// before the slot's share are 3 and 3 + 3 = 6.
    /// </summary>
    public static Color DefaultColor(ClothingSlot slot, int variant)
    {
        // C# keeps the sign of the dividend in a remainder, so the added 32 brings negatives into
        // 0 to 31: -1 becomes 31. As 32 is a multiple of VariantsPerSlot, k still points to the
        // same design as the raw variant.
        int k = ((variant % 32) + 32) % 32;
        // Tests k and not the design number, so variant 2 is denim, while variant 6, also jeans,
        // takes a palette colour.
        if (slot == ClothingSlot.Bottom && k == 2) return Color.Hex("#7FA8E8");   // denim
        // Division and multiplication run left to right on integers, so the last term is three
        // places for each full round of designs: k = 9 gives 1 * 3 + 2 * 3 = 9 plus the slot's
        // share. The next line wraps the sum to the palette's length.
        int i = (k % VariantsPerSlot) * 3 + (int)slot * 5 + k / VariantsPerSlot * 3;
        return Palette.Brights[i % Palette.Brights.Length];
    }

    /// <summary>
    /// Wraps the same way as Draw, so name and picture agree for any integer: 4 gives the first
    /// name and -1 the last. A slot without an entry in Names throws.
    /// </summary>
    public static string Name(ClothingSlot slot, int variant) =>
        Names[slot][((variant % VariantsPerSlot) + VariantsPerSlot) % VariantsPerSlot];

    /// <summary>The item as a layer the size of the doll.</summary>
    public static Texture2D Item(ClothesStyle style) => ArtCache.Get(style, () =>
    {
        // The canvas keeps the design box's 1:2 shape. The scale must be set before Draw, which
        // works purely in design units: a style 512 high is drawn at half size when the box is
        // 1024 high.
        var c = new VectorCanvas(style.Height / 2, style.Height);
        c.Scale(style.Height / DollArt.Height);
        Draw(c, style);
        // The label uses the wrapped name, so variants 1 and 5 of a slot give textures with the
        // same label although their default colours can differ. Don't use it as a unique key.
        return c.ToTexture($"Clothes/{style.Slot}/{Name(style.Slot, style.Variant)}");
    });

    /// <summary>The item alone, cropped and centred in a square (for shop and wardrobe buttons).</summary>
    public static Texture2D Icon(ClothingSlot slot, int variant, int size = 256, Color? color = null) =>
        ArtCache.Get(("ClothesIcon", slot, variant, size, color), () =>
        {
            // Draws at full design size with no scale, because ToSquare does the cropping and
            // resizing afterwards. The style's Height plays no part here, as Draw reads only the
            // slot, variant and colour.
            var c = new VectorCanvas(512, 1024);
            Draw(c, new ClothesStyle(slot, variant, color));
            return ArtFit.ToSquare(c, size, 0.08f).ToTexture($"Clothes/Icon/{slot}/{Name(slot, variant)}");
        });

    /// <summary>Draws an item in doll design units.</summary>
    public static void Draw(VectorCanvas c, ClothesStyle s)
    {
        // The slot methods expect v from 0 to 3 and treat anything else as their last design, so
        // the wrapping has to happen here.
        int v = ((s.Variant % VariantsPerSlot) + VariantsPerSlot) % VariantsPerSlot;
        // Takes the raw variant, not v; passing v would give every repeat of a design the same
        // default colour.
        var col = s.Color ?? DefaultColor(s.Slot, s.Variant);
        // There is no default case, so a slot value outside these six leaves the canvas empty
        // without an error.
        switch (s.Slot)
        {
            case ClothingSlot.Top: Top(c, v, col); break;
            case ClothingSlot.Bottom: Bottom(c, v, col); break;
            case ClothingSlot.Dress: Dress(c, v, col); break;
            case ClothingSlot.Shoes: Shoes(c, v, col); break;
            case ClothingSlot.Accessory: Accessory(c, v, col); break;
            case ClothingSlot.Bag: Bag(c, v, col); break;
        }
    }

    /// <summary>
    /// Short names for the shared line widths, L for main outlines and D for details. Being
    /// constants, they need ArtStyle's values to be constants too.
    /// </summary>
    private const float L = ArtStyle.Line, D = ArtStyle.Detail;

    /// <summary>
    /// Derives the stitching colour from the cloth, so folds and seams follow whatever colour the
    /// caller picks.
    /// </summary>
    private static Color Seam(Color c) => Tint.Alpha(Tint.Darken(c, 0.4f), 0.85f);

    /// <summary>A sleeve following the arm from the shoulder down to a fraction of its length.</summary>
    private static VectorPath Sleeve(int side, float upto, float width)
    {
        // Interpolates along the arm from base to tip: upto 0 ends at the shoulder, 0.3 at 30 % of
        // the way and 1 at the tip. The shape starts 6 units above the arm's base, so it also
        // covers the top of the shoulder.
        var arm = DollArt.Arm(side);
        float tx = arm.BaseX + (arm.TipX - arm.BaseX) * upto, ty = arm.BaseY + (arm.TipY - arm.BaseY) * upto;
        return new Digit(arm.BaseX, arm.BaseY - 6, tx, ty, width, 0, 0, 0).Outline();
    }

    /// <summary>
    /// Each case paints back to front. Whether the sleeves come before or after the body decides
    /// which of them shows at the shoulder seam.
    /// </summary>
    private static void Top(VectorCanvas c, int v, Color col)
    {
        switch (v)
        {
            case 0: // tee with a heart print
            {
                // Sleeves go first so that the body, painted next, hides their inner ends.
                for (int side = -1; side <= 1; side += 2)
                {
                    var sl = Sleeve(side, 0.3f, 46);
                    ArtStyle.Part(c, sl, col, L);
                }
                var body = new VectorPath().MoveTo(226, 294).QuadTo(256, 318, 286, 294).LineTo(316, 300)
                    .QuadTo(330, 320, 322, 350).LineTo(314, 420).LineTo(320, 476).QuadTo(256, 490, 192, 476).LineTo(198, 420)
                    .LineTo(190, 350).QuadTo(182, 320, 196, 300).Close();
                ArtStyle.Part(c, body, col, L);
                // Follows the neckline a little lower down: at the centre the body's curve reaches
                // y = 306 and this trim 309.
                c.Stroke(new VectorPath().MoveTo(226, 296).QuadTo(256, 322, 286, 296), D * 1.6f, Tint.Lighten(col, 0.5f));
                var heart = VectorPath.Heart(256, 392, 42);
                ArtStyle.Part(c, heart, Palette.White, D);
                // A smaller heart set 2 units lower, so the white one stays visible around it as a
                // border.
                c.Fill(VectorPath.Heart(256, 394, 24), Palette.Rose);
                break;
            }
            case 1: // puff-sleeve blouse with a round collar and buttons
            {
                var body = new VectorPath().MoveTo(222, 294).LineTo(290, 294).LineTo(318, 306)
                    .QuadTo(326, 330, 318, 360).LineTo(306, 420).LineTo(316, 468).QuadTo(256, 482, 196, 468).LineTo(206, 420)
                    .LineTo(194, 360).QuadTo(186, 330, 194, 306).Close();
                ArtStyle.Part(c, body, col, L);
                // Here the sleeves come after the body and sit on top of it. Both use one outline
                // moved to x = 196 or 316, which are 60 units either side of the centre; the
                // outline itself is not mirrored.
                for (int side = -1; side <= 1; side += 2)
                {
                    float x = side < 0 ? 196 : 316;
                    var puff = VectorPath.Smooth(true, x - 26, 318, x - 4, 296, x + 22, 304, x + 28, 334, x + 8, 356, x - 20, 352);
                    ArtStyle.Part(c, puff, Tint.Lighten(col, 0.15f), L);
                    c.Stroke(VectorPath.Smooth(false, x - 16, 344, x, 350, x + 16, 344), D, Seam(col));
                    c.Stroke(VectorPath.Smooth(false, x - 10, 310, x - 2, 326, x + 4, 340), D * 0.8f, Tint.Alpha(Tint.Lighten(col, 0.6f), 0.8f));
                }
                for (int side = -1; side <= 1; side += 2)
                {
                    // Mirrors the flap through the absolute value: with x = 0 a coordinate such as
                    // 214 stays 214, and with x = 512 it becomes 298. The point at 256 maps to
                    // itself, so the two flaps meet on the centre line.
                    float x = side < 0 ? 0 : 512;
                    var flap = VectorPath.Smooth(true, Math.Abs(x - 256), 296, Math.Abs(x - 224), 294, Math.Abs(x - 214), 312, Math.Abs(x - 232), 330, Math.Abs(x - 254), 322);
                    ArtStyle.Part(c, flap, Palette.White, D);
                }
                for (int i = 0; i < 4; i++) ArtStyle.Part(c, VectorPath.Circle(256, 350 + i * 30, 5.5f), Palette.White, D * 0.8f);
                break;
            }
            case 2: // cosy sweater with long sleeves and a star
            {
                for (int side = -1; side <= 1; side += 2)
                {
                    ArtStyle.Part(c, Sleeve(side, 0.97f, 44), col, L);
                    var arm = DollArt.Arm(side);
                    // Steps back 7 % from the tip towards the shoulder to centre the cuff. The
                    // sleeve runs to 97 %, so it ends under the cuff.
                    float cx = arm.TipX + (arm.BaseX - arm.TipX) * 0.07f, cy = arm.TipY + (arm.BaseY - arm.TipY) * 0.07f;
                    // The tilt must be undone after each cuff, or it would carry over to the other
                    // sleeve and to the body.
                    c.Save();
                    c.RotateAround(side < 0 ? 10 : -10, cx, cy);
                    ArtStyle.Part(c, VectorPath.RoundRect(cx - 24, cy - 10, 48, 22, 10), Tint.Darken(col, 0.12f), D);
                    c.Restore();
                }
                var body = new VectorPath().MoveTo(222, 292).LineTo(290, 292).LineTo(320, 304)
                    .QuadTo(330, 330, 322, 360).LineTo(318, 430).LineTo(324, 488).QuadTo(256, 500, 188, 488).LineTo(194, 430)
                    .LineTo(190, 360).QuadTo(182, 330, 192, 304).Close();
                ArtStyle.Part(c, body, col, L);
                ArtStyle.Part(c, VectorPath.RoundRect(190, 470, 132, 28, 12), Tint.Darken(col, 0.12f), D);
                // Seven rib lines from x = 202 to 310, painted after the hem band so that they lie
                // on it.
                for (int i = 0; i < 7; i++) c.Stroke(VectorPath.Line(202 + i * 18, 476, 202 + i * 18, 492), D * 0.7f, Seam(col));
                ArtStyle.Part(c, VectorPath.RoundRect(224, 286, 64, 20, 10), Tint.Darken(col, 0.12f), D);
                var star = VectorPath.Star(256, 392, 34, 16, 5, 0, 0.9f);
                ArtStyle.Part(c, star, Palette.Gold, D);
                ArtStyle.Glint(c, 248, 384, 5, 3.5f, 0.8f, -30);
                break;
            }
            default: // tank top with a scalloped hem and dots
            {
                for (int side = -1; side <= 1; side += 2)
                {
                    float x = side < 0 ? 220 : 292;
                    // A wide dark line under a narrower coloured one makes an outlined strap: (12
                    // - 7) / 2 = 2.5 units show on each side. The pair must keep the same end
                    // points and this order.
                    c.Stroke(VectorPath.Line(x, 292, x + (side < 0 ? -4 : 4), 330), 12, Palette.Plum);
                    c.Stroke(VectorPath.Line(x, 292, x + (side < 0 ? -4 : 4), 330), 7, col);
                }
                var body = new VectorPath().MoveTo(208, 326).QuadTo(256, 350, 304, 326).QuadTo(316, 360, 306, 420)
                    .LineTo(314, 462);
                // Adds the hem from right to left, each scallop starting where the last one ended.
                // Six steps of 20.5 run from x = 314 to 191, where the left side of the body takes
                // over.
                for (int i = 0; i < 6; i++)
                {
                    float x0 = 314 - i * 20.5f;
                    body.QuadTo(x0 - 10, 478, x0 - 20.5f, 462);
                }
                body.LineTo(206, 420).QuadTo(196, 360, 208, 326).Close();
                ArtStyle.Part(c, body, col, L);
                // The dots are not clipped; the ranges below keep them inside the body. Each dot
                // takes x and then y from the generator, so an extra draw in between would move
                // all the later dots.
                var rnd = new ArtRandom(7);
                for (int i = 0; i < 9; i++)
                    c.FillCircle(220 + rnd.Range(0, 72), 364 + rnd.Range(0, 84), 4.5f, Tint.Alpha(Palette.White, 0.85f));
                break;
            }
        }
    }

    private static void Bottom(VectorCanvas c, int v, Color col)
    {
        switch (v)
        {
            case 0: // pleated skirt
            {
                var skirt = new VectorPath().MoveTo(206, 430).LineTo(306, 430).LineTo(348, 598)
                    .QuadTo(256, 618, 164, 598).Close();
                ArtStyle.Part(c, skirt, col, L);
                // Five pleats spread in proportion over the waist (100 wide) and the hem (184
                // wide). At i = 3, t is 0.5 and the pleat is vertical at x = 256; the sine lowers
                // it most there, as the hem curves down.
                for (int i = 1; i < 6; i++)
                {
                    float t = i / 6f;
                    c.Stroke(VectorPath.Line(206 + 100 * t, 446, 164 + 184 * t, 604 + MathF.Sin(t * MathF.PI) * 10), D * 0.9f, Seam(col));
                }
                // Painted last to cover the pleat tops, which start at y = 446 while the band
                // reaches 448.
                ArtStyle.Part(c, VectorPath.RoundRect(202, 424, 108, 24, 8), Tint.Darken(col, 0.12f), D);
                break;
            }
            case 1: // shorts with cuffs
            {
                var shorts = new VectorPath().MoveTo(204, 430).LineTo(308, 430).LineTo(320, 560).LineTo(264, 566)
                    .LineTo(256, 520).LineTo(248, 566).LineTo(192, 560).Close();
                ArtStyle.Part(c, shorts, col, L);
                ArtStyle.Part(c, VectorPath.RoundRect(202, 424, 108, 22, 8), Tint.Darken(col, 0.12f), D);
                // The two cuffs are mirror images about x = 256 (190 and 322, 250 and 262), so
                // change their points in pairs.
                ArtStyle.Part(c, VectorPath.Polygon(190, 548, 250, 552, 248, 572, 188, 568), Tint.Lighten(col, 0.3f), D);
                ArtStyle.Part(c, VectorPath.Polygon(262, 552, 322, 548, 324, 568, 264, 572), Tint.Lighten(col, 0.3f), D);
                c.Stroke(VectorPath.Line(256, 446, 256, 500), D, Seam(col));
                break;
            }
            case 2: // jeans
            {
                // One outline goes down one leg, up to the crotch at (256, 540) and down the
                // other, so both legs are filled and outlined in a single step.
                var jeans = new VectorPath().MoveTo(204, 430).LineTo(308, 430)
                    .QuadTo(318, 560, 300, 700).LineTo(292, 876).LineTo(262, 878).LineTo(260, 700).LineTo(256, 540)
                    .LineTo(252, 700).LineTo(250, 878).LineTo(220, 876).LineTo(212, 700).QuadTo(194, 560, 204, 430).Close();
                ArtStyle.Part(c, jeans, col, L);
                ArtStyle.Part(c, VectorPath.RoundRect(202, 424, 108, 22, 8), Tint.Darken(col, 0.12f), D);
                c.Stroke(VectorPath.Smooth(false, 214, 448, 230, 470, 240, 448), D * 0.9f, Seam(col));
                c.Stroke(VectorPath.Smooth(false, 272, 448, 282, 470, 298, 448), D * 0.9f, Seam(col));
                c.Stroke(VectorPath.Line(256, 446, 256, 520), D, Seam(col));
                ArtStyle.Part(c, VectorPath.Circle(256, 436, 5), Palette.Gold, D * 0.7f);
                break;
            }
            default: // tutu
            {
                var under = new List<VectorPath>();
                // The lower edge bulges at the middle: circle 4 sits at y = 556 and the end ones
                // at 548. Union then merges circles and polygon into one shape, so no outlines
                // show where they overlap.
                for (int i = 0; i < 9; i++) under.Add(VectorPath.Circle(172 + i * 21, 556 + MathF.Abs(i - 4) * -2, 20));
                under.Add(VectorPath.Polygon(200, 440, 312, 440, 350, 556, 162, 556));
                ArtStyle.Union(c, under, Tint.Lighten(col, 0.35f), L);
                var over = new List<VectorPath>();
                for (int i = 0; i < 7; i++) over.Add(VectorPath.Circle(188 + i * 22.5f, 528, 20));
                over.Add(VectorPath.Polygon(204, 436, 308, 436, 334, 526, 178, 526));
                // The gradient ends at 548, the lowest point of the circles (528 + 20), so the
                // plain colour is reached right at the ruffle's edge.
                ArtStyle.Union(c, over, Paint.Vertical(436, 548, Tint.Lighten(col, 0.1f), col), D);
                ArtStyle.Part(c, VectorPath.RoundRect(202, 424, 108, 22, 10), Tint.Darken(col, 0.15f), D);
                var rnd = new ArtRandom(3);
                for (int i = 0; i < 10; i++)
                    c.Fill(VectorPath.Sparkle(196 + rnd.Range(0, 120), 462 + rnd.Range(0, 80), 6), Tint.Alpha(Palette.White, 0.9f));
                break;
            }
        }
    }

    private static void Dress(VectorCanvas c, int v, Color col)
    {
        switch (v)
        {
            case 0: // sundress with straps and a bow belt
            {
                for (int side = -1; side <= 1; side += 2)
                {
                    float x = side < 0 ? 222 : 290;
                    c.Stroke(VectorPath.Line(x, 292, x + side * 4, 330), 11, Palette.Plum);
                    c.Stroke(VectorPath.Line(x, 292, x + side * 4, 330), 6, col);
                }
                var dress = new VectorPath().MoveTo(208, 326).QuadTo(232, 316, 256, 332).QuadTo(280, 316, 304, 326)
                    .QuadTo(314, 380, 302, 424).CubicTo(330, 500, 370, 600, 376, 656).QuadTo(256, 690, 136, 656)
                    .CubicTo(142, 600, 182, 500, 210, 424).QuadTo(198, 380, 208, 326).Close();
                ArtStyle.Part(c, dress, col, L);
                // The flowers are scattered over a box wider than the upper skirt, so the clip
                // cuts them at the dress edge. It must end before the belt, which is wider than
                // the waist and would lose its ends.
                c.Save();
                c.ClipTo(dress);
                var rnd = new ArtRandom(11);
                for (int i = 0; i < 14; i++)
                    StickerArtShapes.DrawFlower(c, 160 + rnd.Range(0, 200), 470 + rnd.Range(0, 180), 11, Palette.White, 0);
                c.Restore();
                ArtStyle.Part(c, VectorPath.RoundRect(206, 416, 100, 18, 9), Palette.White, D);
                StickerArtShapes.DrawBow(c, 256, 424, 48, Palette.White);
                break;
            }
            case 1: // ball gown
            {
                var skirt = new VectorPath().MoveTo(212, 420).LineTo(300, 420).CubicTo(360, 520, 430, 760, 446, 900)
                    .QuadTo(256, 950, 66, 900).CubicTo(82, 760, 152, 520, 212, 420).Close();
                ArtStyle.Part(c, skirt, col, L, 0.3f, 0.15f);
                c.Save();
                c.ClipTo(skirt);
                // Fans the folds out from the waist: each starts at 15 % of its hem distance from
                // the centre and passes 60 % halfway down. For i = 0 that gives x = 235.6, 174.4
                // and 120. The clip trims the ends that pass the curved hem.
                for (int i = 0; i < 5; i++)
                {
                    float x = 120 + i * 68;
                    c.Stroke(VectorPath.Smooth(false, 256 + (x - 256) * 0.15f, 440, 256 + (x - 256) * 0.6f, 640, x, 920), D, Tint.Alpha(Tint.Darken(col, 0.25f), 0.6f));
                }
                var rnd = new ArtRandom(5);
                for (int i = 0; i < 26; i++)
                    c.Fill(VectorPath.Sparkle(90 + rnd.Range(0, 330), 480 + rnd.Range(0, 420), rnd.Range(5, 10)), Tint.Alpha(Palette.White, 0.9f));
                c.Restore();
                // a frilled hem
                var hem = new List<VectorPath>();
                // Thirteen circles follow the hem's curve, from y = 906 at the ends to 928 at i =
                // 6. They reach below the skirt, so they have to come after the clip is lifted.
                for (int i = 0; i < 13; i++) hem.Add(VectorPath.Circle(84 + i * 28.5f, 906 + MathF.Sin(i / 12f * MathF.PI) * 22, 17));
                ArtStyle.Union(c, hem, Tint.Lighten(col, 0.45f), D);
                var bodice = new VectorPath().MoveTo(206, 322).QuadTo(256, 338, 306, 322).QuadTo(314, 372, 300, 430)
                    .QuadTo(256, 446, 212, 430).QuadTo(198, 372, 206, 322).Close();
                ArtStyle.Part(c, bodice, Tint.Darken(col, 0.06f), L);
                for (int side = -1; side <= 1; side += 2)
                {
                    float x = side < 0 ? 196 : 316;
                    var puff = VectorPath.Smooth(true, x - 24, 316, x - 2, 298, x + 22, 306, x + 26, 334, x + 6, 352, x - 18, 346);
                    ArtStyle.Part(c, puff, Tint.Lighten(col, 0.3f), L);
                }
                c.Fill(VectorPath.Heart(256, 350, 22), Palette.Gold);
                c.Stroke(VectorPath.Heart(256, 350, 22), D * 0.8f, Palette.Plum);
                break;
            }
            case 2: // party dress with tiers
            {
                var bodice = new VectorPath().MoveTo(210, 318).QuadTo(256, 304, 302, 318).QuadTo(312, 372, 302, 430)
                    .LineTo(210, 430).QuadTo(200, 372, 210, 318).Close();
                // Runs from the lowest tier up so that each tier covers the top of the one below:
                // tier 0 ends at y = 510, while tier 1 starts at 486. The bodice follows and hides
                // the top seam.
                for (int t = 2; t >= 0; t--)
                {
                    float top = 424 + t * 62, bot = top + 86, spread = 54 + t * 28;
                    var tier = new VectorPath().MoveTo(256 - spread + 20, top).LineTo(256 + spread - 20, top)
                        .LineTo(256 + spread + 10, bot);
                    // Wider tiers get more scallops, yet each is also wider: 128 / 6 = 21.3 units
                    // for tier 0 and 240 / 8 = 30 for tier 2. They run right to left, with each x1
                    // equal to the next x0, and finish at the left corner.
                    int n = 6 + t;
                    for (int i = 0; i < n; i++)
                    {
                        float x0 = 256 + spread + 10 - i * (2 * (spread + 10)) / n;
                        float x1 = 256 + spread + 10 - (i + 1) * (2 * (spread + 10)) / n;
                        tier.QuadTo((x0 + x1) / 2, bot + 18, x1, bot);
                    }
                    tier.Close();
                    ArtStyle.Part(c, tier, t % 2 == 0 ? col : Tint.Lighten(col, 0.3f), L);
                }
                ArtStyle.Part(c, bodice, col, L);
                c.Stroke(VectorPath.Line(210, 318, 216, 286), 10, Palette.Plum);
                c.Stroke(VectorPath.Line(210, 318, 216, 286), 5, col);
                c.Stroke(VectorPath.Line(302, 318, 296, 286), 10, Palette.Plum);
                c.Stroke(VectorPath.Line(302, 318, 296, 286), 5, col);
                // The row of beads at y = 428 covers the join between the bodice and the top tier.
                for (int i = 0; i < 5; i++) ArtStyle.Part(c, VectorPath.Circle(224 + i * 16, 428, 6), Palette.White, D * 0.7f);
                break;
            }
            default: // sailor dress
            {
                for (int side = -1; side <= 1; side += 2) ArtStyle.Part(c, Sleeve(side, 0.28f, 46), Palette.White, L);
                var dress = new VectorPath().MoveTo(222, 294).LineTo(290, 294).LineTo(318, 304).QuadTo(328, 340, 316, 380)
                    .LineTo(308, 430).LineTo(350, 624).QuadTo(256, 646, 162, 624).LineTo(204, 430).LineTo(196, 380).QuadTo(184, 340, 194, 304).Close();
                ArtStyle.Part(c, dress, Palette.White, L);
                // The stripes are plain rectangles wider than the skirt; the clip gives them its
                // slanted sides and curved hem. Between y = 582 and 590 the white dress shows
                // through as a gap.
                c.Save();
                c.ClipTo(dress);
                c.FillRect(150, 590, 220, 60, col);
                c.FillRect(150, 576, 220, 6, col);
                c.Restore();
                var collar = new VectorPath().MoveTo(214, 296).LineTo(298, 296).LineTo(310, 330).LineTo(256, 384).LineTo(202, 330).Close();
                ArtStyle.Part(c, collar, col, L);
                c.Stroke(VectorPath.Polyline(214, 318, 256, 364, 298, 318), D, Palette.White);
                c.Fill(new VectorPath().MoveTo(226, 296).LineTo(286, 296).LineTo(256, 334).Close(), Palette.White);
                StickerArtShapes.DrawBow(c, 256, 384, 46, Palette.Rose);
                break;
            }
        }
    }

    private static void Shoes(VectorCanvas c, int v, Color col)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // Shoes are described once for the left foot and mirrored for the right: M(214) stays
            // 214 or becomes 298. Heights need no change.
            float M(float x) => side < 0 ? x : 512 - x;
            switch (v)
            {
                case 0: // sneakers
                {
                    var shoe = VectorPath.Smooth(true, M(214), 872, M(240), 866, M(262), 878, M(266), 912, M(248), 934, M(212), 930, M(202), 904);
                    ArtStyle.Part(c, shoe, col, L);
                    var sole = VectorPath.Smooth(true, M(200), 912, M(266), 912, M(262), 936, M(230), 944, M(204), 932);
                    ArtStyle.Part(c, sole, Palette.White, D);
                    for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(M(226), 882 + i * 8, M(248), 882 + i * 8), D * 0.9f, Palette.White);
                    break;
                }
                case 1: // boots
                {
                    var boot = new VectorPath().MoveTo(M(206), 740).LineTo(M(258), 740).LineTo(M(258), 880)
                        .QuadTo(M(270), 912, M(250), 934).LineTo(M(210), 934).QuadTo(M(198), 904, M(212), 880).Close();
                    ArtStyle.Part(c, boot, col, L);
                    // RoundRect takes a left edge and a width, so mirroring must start from the
                    // opposite edge. On the right, M(264) = 248 and the cuff spans 248 to 312, the
                    // mirror of 200 to 264. The sole below does the same with 206 and 264.
                    ArtStyle.Part(c, VectorPath.RoundRect(M(side < 0 ? 200 : 264), 730, 64, 24, 10), Palette.Cream, D);
                    c.Fill(VectorPath.RoundRect(M(side < 0 ? 206 : 264), 924, 58, 14, 5), Palette.Plum);
                    break;
                }
                case 2: // Mary Jane flats
                {
                    var shoe = VectorPath.Smooth(true, M(214), 890, M(238), 894, M(260), 890, M(264), 916, M(246), 934, M(214), 930, M(204), 910);
                    ArtStyle.Part(c, shoe, col, L);
                    c.Stroke(VectorPath.Line(M(216), 886, M(260), 886), 6, Palette.Plum);
                    c.Stroke(VectorPath.Line(M(216), 886, M(260), 886), 3, col);
                    ArtStyle.Part(c, VectorPath.Circle(M(250), 886, 5), Palette.Gold, D * 0.7f);
                    break;
                }
                default: // sandals with a flower
                {
                    // The sole lies under the strap and the flower, the reverse of the sneakers,
                    // whose sole covers the lower edge of the shoe.
                    var sole = VectorPath.Smooth(true, M(212), 916, M(262), 916, M(262), 934, M(236), 942, M(206), 932);
                    ArtStyle.Part(c, sole, Tint.Darken(col, 0.1f), D);
                    c.Stroke(VectorPath.Smooth(false, M(210), 912, M(236), 890, M(262), 912), 8, Palette.Plum);
                    c.Stroke(VectorPath.Smooth(false, M(210), 912, M(236), 890, M(262), 912), 4.5f, col);
                    StickerArtShapes.DrawFlower(c, M(238), 892, 11, Palette.White, D * 0.6f);
                    break;
                }
            }
        }
    }

    private static void Accessory(VectorCanvas c, int v, Color col)
    {
        var head = DollArt.HeadFrame;
        switch (v)
        {
            case 0: // tiara
            {
                // Head items use the head's own coordinates, so the head frame is combined with
                // the current transform, which carries the scale set by Item. Putting root back
                // matters because the canvas belongs to the caller.
                var root = c.Transform;
                c.Transform = head.Then(root);
                var crown = new VectorPath().MoveTo(176, 108).LineTo(190, 56).LineTo(222, 88).LineTo(256, 30).LineTo(290, 88)
                    .LineTo(322, 56).LineTo(336, 108).QuadTo(256, 92, 176, 108).Close();
                ArtStyle.Part(c, crown, Palette.Gold, L * 1.2f, 0.35f, 0.15f);
                ArtStyle.Part(c, VectorPath.Circle(256, 64, 12), col, D * 1.2f);
                ArtStyle.Part(c, VectorPath.Circle(204, 86, 8), Palette.Sky, D);
                ArtStyle.Part(c, VectorPath.Circle(308, 86, 8), Palette.Sky, D);
                ArtStyle.Glint(c, 252, 60, 4, 3, 0.9f);
                c.Transform = root;
                break;
            }
            case 1: // necklace with a gem
            {
                // The necklace uses doll coordinates directly, since it hangs from the neck and
                // not in the head frame. The gem is painted afterwards, over the chain's lowest
                // point.
                c.Stroke(VectorPath.Smooth(false, 226, 294, 240, 318, 256, 324, 272, 318, 286, 294), 5, Palette.GoldDeep);
                c.Stroke(VectorPath.Smooth(false, 226, 294, 240, 318, 256, 324, 272, 318, 286, 294), 2.5f, Palette.Gold);
                var gem = VectorPath.Polygon(256, 320, 270, 332, 256, 354, 242, 332);
                ArtStyle.Part(c, gem, col, D);
                ArtStyle.Glint(c, 252, 330, 3, 4, 0.9f);
                break;
            }
            case 2: // heart glasses
            {
                var root = c.Transform;
                c.Transform = head.Then(root);
                for (int side = -1; side <= 1; side += 2)
                {
                    float x = 256 + side * 76;
                    var lens = VectorPath.Heart(x, 300, 100);
                    // The lens is filled with a see-through colour so that the eyes stay visible,
                    // then outlined by two strokes, the dark one first so that it shows on both
                    // sides of the rose one.
                    c.Fill(lens, Tint.Alpha(col, 0.7f));
                    c.Stroke(lens, 9, Palette.Plum);
                    c.Stroke(lens, 4, Palette.Rose);
                    ArtStyle.Glint(c, x - 20, 282, 10, 6, 0.75f, -30);
                }
                c.Stroke(VectorPath.Smooth(false, 226, 282, 256, 270, 286, 282), 8, Palette.Plum);
                c.Transform = root;
                break;
            }
            default: // a big bow in the hair
            {
                var root = c.Transform;
                c.Transform = head.Then(root);
                StickerArtShapes.DrawBow(c, 350, 92, 150, col, L * 1.2f);
                c.Transform = root;
                break;
            }
        }
    }

    private static void Bag(VectorCanvas c, int v, Color col)
    {
        switch (v)
        {
            case 0: // handbag hanging from the right hand
            {
                // In each bag design the strap or handle comes first, so that the body hides its
                // ends; here they stop at y = 590, below the bag's top edge at 584.
                c.Stroke(VectorPath.Smooth(false, 334, 590, 354, 560, 374, 590), 8, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 334, 590, 354, 560, 374, 590), 4, Palette.GoldDeep);
                var bag = VectorPath.RoundRect(316, 584, 76, 62, 14);
                ArtStyle.Part(c, bag, col, L);
                ArtStyle.Part(c, VectorPath.RoundRect(316, 584, 76, 22, 10, 10, 4, 4), Tint.Darken(col, 0.15f), D);
                ArtStyle.Part(c, VectorPath.Circle(354, 606, 6), Palette.Gold, D * 0.8f);
                break;
            }
            case 1: // crossbody purse
            {
                c.Stroke(VectorPath.Line(214, 300, 330, 496), 7, Palette.Plum);
                c.Stroke(VectorPath.Line(214, 300, 330, 496), 3.5f, Tint.Darken(col, 0.2f));
                var purse = VectorPath.Smooth(true, 302, 494, 358, 494, 366, 530, 330, 548, 296, 530);
                ArtStyle.Part(c, purse, col, L);
                c.Stroke(VectorPath.Smooth(false, 300, 506, 330, 518, 362, 506), D, Seam(col));
                StickerArtShapes.DrawFlower(c, 330, 520, 10, Palette.White, D * 0.6f);
                break;
            }
            case 2: // heart bag
            {
                c.Stroke(VectorPath.Smooth(false, 332, 590, 354, 556, 376, 590), 7, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 332, 590, 354, 556, 376, 590), 3.5f, Palette.Gold);
                var heart = VectorPath.Heart(354, 620, 84);
                ArtStyle.Part(c, heart, col, L);
                ArtStyle.Glint(c, 336, 604, 8, 5, 0.8f, -30);
                break;
            }
            default: // little basket with flowers
            {
                c.Stroke(VectorPath.Smooth(false, 324, 600, 354, 548, 384, 600), 7, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 324, 600, 354, 548, 384, 600), 3.5f, Palette.Wood);
                // The flowers go in before the basket: their centres lie just above its rim at y =
                // 598, so the front covers their lower parts and they seem to stand inside.
                StickerArtShapes.DrawFlower(c, 338, 592, 13, col, D * 0.7f);
                StickerArtShapes.DrawFlower(c, 368, 590, 12, Palette.Pink, D * 0.7f);
                var basket = new VectorPath().MoveTo(318, 598).LineTo(390, 598).LineTo(380, 646).QuadTo(354, 654, 328, 646).Close();
                ArtStyle.Part(c, basket, Palette.Wood, L);
                // Each slat is 12 units lower and 2 units shorter at both ends, from 322 to 386
                // down to 326 to 382, to follow the basket's taper.
                for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(322 + i * 2, 612 + i * 12, 386 - i * 2, 612 + i * 12), D * 0.8f, Palette.WoodDeep);
                break;
            }
        }
    }
}

/*
 * Paints the pet doll's wardrobe, make-up, food and photo pictures from vector shapes and
 * registers them as sprites under resource paths. Register walks the name lists in TottiePetItems
 * and gives each path a delegate that turns the number in the item's name into a zero-based index
 * and calls the matching painter. Apart from the props, which come from StickerArt, painters go
 * through ArtCache, mostly by way of Layer for pictures placed on the doll and Centred for
 * stand-alone ones. The index chooses colour and shape by remainder, so a list longer than its
 * palette starts the variants again. Worn layers line up only because they share one coordinate
 * box and the eye and leg positions below.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The pictures of the pet doll's items. Worn items (dresses, necklaces, shoes, horns, wings,
/// manes, tails, hair accessories, eye shade, lashes, blush and eyes) are drawn in the pet's own
/// 512-unit layer box, so each lies on the doll at the slot's rectangle; foods, photo props,
/// swatches and icons are centred pictures; photo backgrounds fill a landscape frame.
/// </summary>
public static class TottiePetItemArt
{
    /// <summary>
    /// Width in drawing units, handed to the painter apart from the pixel size, so the coordinates
    /// in the worn-item painters are units and not pixels.
    /// </summary>
    public const float Design = 512;
    public const int Size = 512;
    private const float L = ArtStyle.Line, D = ArtStyle.Detail;

    // where the pet's parts lie in the layer box
    private static readonly (float X, float Y)[] Eyes = [(326, 164), (398, 164)];
    /// <summary>
    /// Half-width and half-height of an eye. The eyeballs, lids, lashes and shut-eye line are all
    /// built from these and from Eyes, so a change here moves them together; the cheek positions in
    /// Blush are written out separately.
    /// </summary>
    private const float EyeRx = 25, EyeRy = 30;
    /// <summary>
    /// Far legs come first because Shoes paints in this order, and the near boots must cover the
    /// far ones where they overlap: the boot at 176 spans 148 to 204, the one at 138 spans 110 to
    /// 166.
    /// </summary>
    private static readonly (float X, bool Far)[] Legs = [(176, true), (300, true), (138, false), (334, false)];
    /// <summary>
    /// Ground line of the near hooves; Shoes lifts the far ones 12 units above it for depth.
    /// </summary>
    private const float HoofBottom = 470;

    /// <summary>Six colours per list, one per item.</summary>
    private static readonly Color[] Bright =
    [
        Color.Hex("#FF7EB6"), Color.Hex("#A98BFF"), Color.Hex("#5FD3B0"), Color.Hex("#FFB25E"), Color.Hex("#6EC1FF"), Color.Hex("#FF6F7D"),
    ];

    /// <summary>
    /// Wraps round the palette, so index 7 gives the second colour. The index must not be negative,
    /// since a C# remainder keeps the sign and would fall outside the array.
    /// </summary>
    private static Color Pick(int i) => Bright[i % Bright.Length];

    /// <summary>
    /// Reads the number between the first pair of brackets and makes it zero-based: a name ending
    /// in "(3)" gives 2. A name with no brackets, or with something other than a whole number
    /// inside them, gives 0 and so the first variant. Numbers in names must start at 1, because the
    /// result is used as an array index.
    /// </summary>
    private static int Index(string name)
    {
        int open = name.IndexOf('('), close = name.IndexOf(')');
        return open >= 0 && close > open && int.TryParse(name[(open + 1)..close], out int n) ? n - 1 : 0;
    }

    /// <summary>
    /// The cache key holds only the name, so the name has to carry everything that alters the
    /// drawing, as "dress/2" does. Two different drawings under one name would share a picture.
    /// </summary>
    private static Texture2D Layer(string name, Action<VectorCanvas> draw) => ArtCache.Get(("TottiePetItem", name), () =>
        new LayerPainter(Size, Size, Design).Paint(name, draw));

    /// <summary>
    /// The canvas is 256 units wide whatever the pixel size, so drawing coordinates need no change
    /// when size does. Size is part of the key, which keeps the same picture at two sizes apart.
    /// </summary>
    private static Texture2D Centred(string name, int size, Action<VectorCanvas> draw) => ArtCache.Get(("TottiePetItem", name, size), () =>
        new LayerPainter(size, size, 256).Paint(name, draw));

    /// <summary>Registers every item picture under its resource path (made on first load).</summary>
    public static void Register(Runtime rt)
    {
        // Nothing is painted here: the delegate holds the painter call until the resource is asked
        // for. Each loop below has a fresh name variable per pass, so every delegate keeps its own
        // item.
        void Add(string path, Func<Texture2D> make)
        {
            // The sprite is named after the last path segment; with no slash, LastIndexOf gives -1
            // and the whole path is used.
            string leaf = path[(path.LastIndexOf('/') + 1)..];
            rt.Resources.Register(path, () => ArtKit.ToSprite(make(), leaf));
        }
        foreach (var name in TottiePetItems.Dress.Names) Add(TottiePetItems.Dress.Path + name, () => Dress(Index(name)));
        foreach (var name in TottiePetItems.Necklace.Names) Add(TottiePetItems.Necklace.Path + name, () => Necklace(Index(name)));
        foreach (var name in TottiePetItems.Shoes.Names) Add(TottiePetItems.Shoes.Path + name, () => Shoes(Index(name)));
        foreach (var name in TottiePetItems.Horn.Names) Add(TottiePetItems.Horn.Path + name, () => Horn(Index(name)));
        foreach (var name in TottiePetItems.Wings.Names) Add(TottiePetItems.Wings.Path + name, () => Wings(Index(name)));
        foreach (var name in TottiePetItems.Hair.Names) Add(TottiePetItems.Hair.Path + name, () => Mane(Index(name)));
        foreach (var name in TottiePetItems.Tail.Names) Add(TottiePetItems.Tail.Path + name, () => Tail(Index(name)));
        // An accessory needs two pictures under different paths: the layer worn on the doll and a
        // larger centred icon for the list.
        foreach (var name in TottiePetItems.HairAccessories.Names)
        {
            Add(TottiePetItems.HairAccessoryLayer + name, () => Accessory(Index(name)));
            Add(TottiePetItems.HairAccessories.Path + name, () => AccessoryIcon(Index(name)));
        }
        // Shade has one layer for the open eye and one for the shut eye, plus a swatch. All three
        // take their colour from ShadeColour with the same index, so the swatch matches what the
        // doll wears.
        foreach (var name in TottiePetItems.EyeShade.Names)
        {
            Add(TottiePetItems.OpenShade + name, () => OpenShade(Index(name)));
            Add(TottiePetItems.CloseShade + name, () => ClosedShade(Index(name)));
            Add(TottiePetItems.EyeShade.Path + name, () => Swatch("shade", Index(name), ShadeColour(Index(name))));
        }
        // The open and closed lash layers and the icon share LashColour and the same index, so the
        // three agree in colour.
        foreach (var name in TottiePetItems.Lashes.Names)
        {
            Add(TottiePetItems.OpenLash + name, () => OpenLash(Index(name)));
            Add(TottiePetItems.CloseLash + name, () => ClosedLash(Index(name)));
            Add(TottiePetItems.Lashes.Path + name, () => LashIcon(Index(name)));
        }
        foreach (var name in TottiePetItems.Blush.Names)
        {
            Add(TottiePetItems.BlushLayer + name, () => Blush(Index(name)));
            Add(TottiePetItems.Blush.Path + name, () => Swatch("blush", Index(name), BlushColour(Index(name))));
        }
        foreach (var name in TottiePetItems.EyeBall.Names) Add(TottiePetItems.EyeBall.Path + name, () => EyeBalls(Index(name)));
        foreach (var name in TottiePetItems.Food.Names) Add(TottiePetItems.Food.Path + name, () => Food(Index(name)));
        foreach (var name in TottiePetItems.PhotoBg.Names) Add(TottiePetItems.PhotoBg.Path + name, () => PhotoBackground(Index(name)));
        foreach (var name in TottiePetItems.PhotoProps.Names) Add(TottiePetItems.PhotoProps.Path + name, () => Prop(Index(name)));
        // The lit and plain category plates are the same drawing with a different flag, registered
        // under two paths so that one can stand in for the other.
        Add(TottiePetItems.Glowing, Glowing);
        Add("pet/ui/category", () => CategoryPlate(false));
        Add("pet/ui/plate", Plate);
    }

    /// <summary>
    /// For a list of worn items drawn in the pet's box: the point the items lie round and the side
    /// of the square that holds them (layer-box units), so a plate can show them close up; null for
    /// lists whose pictures are centred already.
    /// </summary>
    public static (float X, float Y, float Side)? FocusOf(TottiePetItems.List list) => list.Stem switch
    {
        "dress" => (240, 304, 330),
        "necklace" => (357, 282, 130),
        "shoes" => (236, 436, 300),
        "horn" => (376, 54, 124),
        "wings" => (140, 190, 300),
        "hair" => (336, 176, 290),
        "tail" => (82, 340, 250),
        "eye" => (362, 164, 150),
        _ => null,
    };

    // ------------------------------------------------------------------ worn items

    private static readonly string[] DressPatterns = ["dots", "stars", "hearts", "stripes", "flowers", "ruffles"];

    /// <summary>
    /// Paints in a fixed order: shadow, cloth, pattern clipped to the coat, then outline and bow.
    /// The six patterns and six colours advance together, so each index below 6 has its own
    /// pairing.
    /// </summary>
    public static Texture2D Dress(int i) => Layer("dress/" + i, c =>
    {
        var col = Pick(i);
        // a little coat over the back and belly, hemmed with a wavy skirt edge under the body
        var coat = VectorPath.Smooth(true, 112, 276, 150, 226, 236, 214, 318, 226, 356, 262, 372, 320, 356, 360, 330, 388, 290, 372, 250, 392, 210, 372, 170, 392, 132, 370, 108, 328);
        ArtStyle.DropShadow(c, coat, 8, 6, 0.5f);
        c.Fill(coat, Paint.Vertical(214, 392, Tint.Lighten(col, 0.25f), Tint.Darken(col, 0.08f)));
        // The clip lets the patterns run on simple grids past the coat's edge. It must be undone
        // before the outline, or the outer half of that stroke would be cut away, and before the
        // bow, which rises above the coat.
        c.Save();
        c.ClipTo(coat);
        var deco = Tint.Lighten(col, 0.6f);
        // Chosen by pattern name, with "ruffles" handled by the default branch; a name added to
        // DressPatterns without a case of its own would also get ruffles.
        switch (DressPatterns[i % DressPatterns.Length])
        {
            case "dots":
                // Every other row shifts by half a step. The divisor equals the row step, so the
                // quotient grows by one per row: y 236 gives 6 and no shift, y 270 gives 7 and a
                // shift of 17. Changing the step means changing the divisor and the shift too.
                for (int y = 236; y < 390; y += 34) for (int x = 120 + (y / 34 % 2) * 17; x < 370; x += 34) c.FillCircle(x, y, 7, deco);
                break;
            case "stars":
                for (int y = 246; y < 390; y += 44) for (int x = 130 + (y / 44 % 2) * 22; x < 370; x += 44) c.Fill(VectorPath.Star(x, y, 11, 5), Palette.GoldLight);
                break;
            case "hearts":
                for (int y = 246; y < 390; y += 42) for (int x = 128 + (y / 42 % 2) * 21; x < 370; x += 42) c.Fill(VectorPath.Heart(x, y, 18), deco);
                break;
            case "stripes":
                for (int x = 90; x < 400; x += 36) c.Stroke(VectorPath.Line(x, 200, x + 40, 400), 12, deco);
                break;
            case "flowers":
                for (int y = 250; y < 390; y += 50) for (int x = 136 + (y / 50 % 2) * 25; x < 370; x += 50)
                    {
                        // Five petals spaced 1.2566 radians apart, a fifth of a full turn; the
                        // same figure is used for the other five-petal flowers.
                        for (int p = 0; p < 5; p++) c.FillCircle(x + 8 * MathF.Cos(p * 1.2566f), y + 8 * MathF.Sin(p * 1.2566f), 6, deco);
                        c.FillCircle(x, y, 4, Palette.Lemon);
                    }
                break;
            default:
                for (int k = 0; k < 3; k++)
                    c.Stroke(VectorPath.Smooth(false, 100, 330 + k * 22, 170, 344 + k * 22, 236, 332 + k * 22, 300, 346 + k * 22, 380, 330 + k * 22), 8, deco);
                break;
        }
        c.Restore();
        c.Stroke(coat, L, Palette.Plum);
        // a bow at the collar
        Bow(c, 312, 236, 22, Tint.Darken(col, 0.2f));
        ArtStyle.Glint(c, 180, 246, 38, 12, 0.45f, -10);
    });

    /// <summary>
    /// Two loops meeting at the point given, then a knot drawn last to hide the join. All offsets
    /// scale with s, while the outline width stays the same at any size.
    /// </summary>
    private static void Bow(VectorCanvas c, float x, float y, float s, Color col)
    {
        var left = VectorPath.Smooth(true, x, y, x - s * 1.4f, y - s * 0.8f, x - s * 1.5f, y + s * 0.8f);
        var right = VectorPath.Smooth(true, x, y, x + s * 1.4f, y - s * 0.8f, x + s * 1.5f, y + s * 0.8f);
        ArtStyle.Part(c, left, col, D);
        ArtStyle.Part(c, right, col, D);
        ArtStyle.Part(c, VectorPath.Circle(x, y, s * 0.42f), Tint.Lighten(col, 0.15f), D);
    }

    /// <summary>
    /// The chain is one cubic curve, with beads set along it and a pendant below its lowest point.
    /// </summary>
    public static Texture2D Necklace(int i) => Layer("necklace/" + i, c =>
    {
        var col = Pick(i);
        // a chain round the neck with beads and a pendant
        var chain = new VectorPath().MoveTo(318, 252).CubicTo(322, 300, 392, 300, 396, 252);
        // Wide metal stroke first, then a thin dark one along the same path, which leaves metal
        // showing on both sides of the line.
        c.Stroke(chain, 7, i % 2 == 0 ? Palette.Gold : Palette.Silver);
        c.Stroke(chain, 2, Palette.Plum);
        for (int k = 0; k <= 8; k++)
        {
            // Evaluates the chain's own curve at nine even steps of t, so these numbers must match
            // the MoveTo and CubicTo points above. At k = 4, t is 0.5 and the bead lands at (357,
            // 288), the lowest point.
            float t = k / 8f, u = 1 - t;
            float x = u * u * u * 318 + 3 * u * u * t * 322 + 3 * u * t * t * 392 + t * t * t * 396;
            float y = u * u * u * 252 + 3 * u * u * t * 300 + 3 * u * t * t * 300 + t * t * t * 252;
            ArtStyle.Part(c, VectorPath.Circle(x, y, 7), k % 2 == 0 ? Palette.White : Tint.Lighten(col, 0.4f), D);
        }
        // Straight below the middle bead, 18 units down, so the pendant appears to hang from the
        // chain. It is drawn after the beads and covers them where they meet.
        var (px, py) = (357f, 306f);
        switch (i % 6)
        {
            case 0: ArtStyle.Part(c, VectorPath.Heart(px, py + 6, 36), col, L); break;
            case 1: ArtStyle.Part(c, VectorPath.Star(px, py + 4, 24, 11), Palette.Gold, L); break;
            case 2: ArtStyle.Part(c, VectorPath.Polygon(px, py - 14, px + 18, py + 2, px, py + 28, px - 18, py + 2), col, L); break;
            case 3: ArtStyle.Part(c, VectorPath.Circle(px, py + 6, 18), Palette.Gold, L); c.Stroke(VectorPath.Line(px - 10, py + 10, px + 10, py + 10), D, Palette.Plum); break;
            case 4: for (int p = 0; p < 5; p++) ArtStyle.Part(c, VectorPath.Circle(px + 12 * MathF.Cos(p * 1.2566f), py + 6 + 12 * MathF.Sin(p * 1.2566f), 9), col, D); c.FillCircle(px, py + 6, 6, Palette.Lemon); break;
            default: ArtStyle.Part(c, new VectorPath().Arc(px, py + 4, 20, 20, 0, 180).Close(), col, L); break;
        }
        ArtStyle.Glint(c, px - 6, py, 6, 4, 0.7f);
    });

    public static Texture2D Shoes(int i) => Layer("shoes/" + i, c =>
    {
        var col = Pick(i);
        foreach (var (x, far) in Legs)
        {
            // Far boots sit higher and are darkened, which sets them behind the near pair. For a
            // near leg the boot runs from 424 to 472, and the cuff starts 4 units above it and
            // sticks out 2 units on each side.
            float bottom = far ? HoofBottom - 12 : HoofBottom;
            var shade = far ? Tint.Darken(col, 0.15f) : col;
            var boot = VectorPath.RoundRect(x - 28, bottom - 46, 56, 48, 12, 12, 10, 10);
            ArtStyle.Part(c, boot, shade, L);
            c.FillRoundRect(x - 30, bottom - 50, 60, 12, 6, Tint.Lighten(col, 0.55f));
            c.Stroke(VectorPath.RoundRect(x - 30, bottom - 50, 60, 12, 6), D, Palette.Plum);
            // The badge repeats every three items while the colour repeats every six, so items 0
            // and 3 share a dot but differ in colour.
            switch (i % 3)
            {
                case 0: c.FillCircle(x, bottom - 24, 7, Palette.White); break;
                case 1: c.Fill(VectorPath.Star(x, bottom - 24, 10, 4.5f), Palette.GoldLight); break;
                default: c.Fill(VectorPath.Heart(x, bottom - 22, 16), Palette.White); break;
            }
        }
    });

    /// <summary>
    /// Every third item is a pair of small horns; the others are one tall horn, which gains a star
    /// at its tip when the remainder is 1.
    /// </summary>
    public static Texture2D Horn(int i) => Layer("horn/" + i, c =>
    {
        var col = Pick(i);
        if (i % 3 == 2)
        {
            // two little curled horns
            foreach (float x in new float[] { 326, 398 })
            {
                // The tip leans away from the middle of the head: the horn at 326 ends at 316 and
                // the one at 398 ends at 408.
                var h = VectorPath.Smooth(true, x - 16, 98, x - 14, 60, x + (x < 360 ? -10 : 10), 34, x + 14, 60, x + 16, 98);
                ArtStyle.Part(c, h, col, L);
            }
            // Leaves only this drawing callback; the spiral and highlight below belong to the tall
            // horn.
            return;
        }
        // a tall spiral horn on the forehead
        float bx = 372, by = 94, tx = 386, ty = 4;
        var horn = VectorPath.Polygon(bx - 22, by, tx, ty, bx + 22, by);
        ArtStyle.DropShadow(c, horn, 5, 3, 0.5f);
        c.Fill(horn, Paint.Vertical(ty, by, Tint.Lighten(col, 0.5f), col));
        // Bands follow the slanted centre line and shrink with the horn. At k = 1, t is 0.2, so
        // the band is centred at x 374.8, y 76, and reaches 17.6 each way. The loop skips 0 and 5,
        // the base and the tip where the width is nil.
        for (int k = 1; k < 5; k++)
        {
            float t = k / 5f;
            float y = by + (ty - by) * t, w = 22 * (1 - t);
            c.Stroke(VectorPath.Line(bx + (tx - bx) * t - w, y + 6, bx + (tx - bx) * t + w, y - 6), 3, Tint.Darken(col, 0.2f));
        }
        // Drawn after the bands so that it covers their ends.
        c.Stroke(horn, L, Palette.Plum);
        if (i % 3 == 1) ArtStyle.Part(c, VectorPath.Star(tx, ty + 8, 14, 6), Palette.Gold, D);
        ArtStyle.Glint(c, 372, 60, 4, 16, 0.6f, 8);
    });

    /// <summary>
    /// Even items are feathered wings and odd ones butterfly wings.
    /// </summary>
    public static Texture2D Wings(int i) => Layer("wings/" + i, c =>
    {
        var col = Pick(i);
        if (i % 2 == 0)
        {
            // feathered wings over the back
            var wing = VectorPath.Smooth(true, 206, 232, 170, 150, 120, 80, 60, 70, 74, 118, 50, 140, 84, 170, 64, 198, 110, 214, 150, 240);
            ArtStyle.DropShadow(c, wing, 6, 4, 0.5f);
            c.Fill(wing, Paint.Vertical(70, 240, Palette.White, Tint.Lighten(col, 0.35f)));
            c.Stroke(wing, L, Palette.Plum);
            // Each entry is a feather line's root and tip. The middle point is raised 10 units to
            // bend the line: (190, 220) to (104, 110) passes through (147, 155).
            foreach (var (a, b, x, y) in new[] { (190f, 220f, 104f, 110f), (180f, 226f, 88f, 160f), (170f, 232f, 104f, 200f) })
                c.Stroke(VectorPath.Smooth(false, a, b, (a + x) / 2, (b + y) / 2 - 10, x, y), 3, Tint.Alpha(col, 0.7f));
        }
        else
        {
            // butterfly wings
            var top = VectorPath.Smooth(true, 216, 236, 196, 140, 120, 70, 70, 110, 96, 190, 170, 236);
            var bottom = VectorPath.Smooth(true, 212, 244, 150, 250, 106, 300, 140, 330, 196, 290);
            // Both halves use one gradient centre near the shoulder, so the colour runs on from
            // one to the other. The lower half is painted second and overlaps the upper at the
            // join.
            foreach (var w in new[] { top, bottom })
            {
                c.Fill(w, Paint.Radial(200, 240, 150, Tint.Lighten(col, 0.5f), Tint.Alpha(col, 0.85f)));
                c.Stroke(w, L, Palette.Plum);
            }
            c.FillCircle(130, 130, 16, Tint.Alpha(Palette.White, 0.8f));
            c.FillCircle(150, 292, 10, Tint.Alpha(Palette.White, 0.8f));
        }
    });

    private static readonly (string Top, string Bottom)[] ManeColours =
        [("#FF9CCB", "#FFD36E"), ("#7FD7FF", "#B58BFF"), ("#FFE37A", "#FF9A62"), ("#98F0C8", "#5EB8FF"), ("#FF6FA8", "#B23E8A"), ("#F4F0FF", "#B9A6FF")];

    /// <summary>
    /// Colour pair, curl and stars come from separate remainders of the index, so styles vary
    /// without a table of shapes.
    /// </summary>
    public static Texture2D Mane(int i) => Layer("mane/" + i, c =>
    {
        var (top, bottom) = ManeColours[i % ManeColours.Length];
        var fill = Paint.Vertical(50, 300, Color.Hex(top), Color.Hex(bottom));
        // the forelock, then longer or curlier locks down the neck per style
        float curl = i % 3 * 10;
        // Curl is 0, 10 or 20 and moves only some points on the neck side, alternately outwards
        // and inwards, which deepens the waves while the forelock keeps its shape.
        var mane = VectorPath.Smooth(true,
            296, 88, 338, 58, 394, 62, 432, 92, 422, 122, 396, 110, 380, 132, 354, 106, 330, 126, 312, 118,
            292, 156, 280 - curl, 206, 298, 250 + curl, 276, 294 + curl, 246 - curl, 270, 256, 222, 244, 178, 264, 118);
        ArtStyle.DropShadow(c, mane, 6, 4, 0.6f);
        c.Fill(mane, fill);
        c.Stroke(mane, L, Palette.Plum);
        for (int k = 0; k < 3; k++)
            c.Stroke(VectorPath.Smooth(false, 300 + k * 40, 96 - k * 8, 290 + k * 30, 140, 278 + k * 8, 200 + k * 20), 3, Tint.Alpha(Palette.White, 0.6f));
        if (i % 2 == 1) for (int k = 0; k < 4; k++) c.Fill(VectorPath.Star(270 + k * 8, 150 + k * 34, 7, 3), Palette.White);
    });

    /// <summary>
    /// Starts two places further on in the mane colours, so a tail and a mane with the same number
    /// differ: tail 0 takes the third pair.
    /// </summary>
    public static Texture2D Tail(int i) => Layer("tail/" + i, c =>
    {
        var (top, bottom) = ManeColours[(i + 2) % ManeColours.Length];
        // Gives 0, 14 or 28 units; it lifts the upper curve and lowers the point near the end, so
        // a higher value makes a fuller swing.
        float sweep = i % 3 * 14;
        var tail = VectorPath.Smooth(true,
            118, 256, 80, 236 - sweep, 44, 256 - sweep, 30, 306, 46, 358, 30, 404 + sweep, 60, 440, 74, 396, 96, 362, 90, 318, 114, 292, 130, 286);
        ArtStyle.DropShadow(c, tail, 5, 4, 0.5f);
        c.Fill(tail, Paint.Vertical(230, 440, Color.Hex(top), Color.Hex(bottom)));
        c.Stroke(tail, L, Palette.Plum);
        c.Stroke(VectorPath.Smooth(false, 100, 266, 66, 296, 58, 346, 52, 396), 3, Tint.Alpha(Palette.White, 0.6f));
        // Odd items get a bow at the root of the tail, painted last so that it lies over the hair.
        if (i % 2 == 1) Bow(c, 116, 276, 16, Pick(i));
    });

    /// <summary>
    /// Shared by the worn layer at scale 1 and the list icon at scale 2.2, so both show the same
    /// shape. Positions and sizes must be offsets from x, y multiplied by s; outline widths are
    /// left unscaled.
    /// </summary>
    private static void AccessoryShape(VectorCanvas c, int i, float x, float y, float s)
    {
        var col = Pick(i);
        switch (i % 6)
        {
            case 0: Bow(c, x, y, 26 * s, col); break;
            case 1:
                for (int p = 0; p < 5; p++) ArtStyle.Part(c, VectorPath.Circle(x + 16 * s * MathF.Cos(p * 1.2566f), y + 16 * s * MathF.Sin(p * 1.2566f), 12 * s), col, D);
                c.FillCircle(x, y, 9 * s, Palette.Lemon);
                break;
            case 2:
                // At the icon's scale the crown reaches 88 units either side of 128, from 40 to
                // 216, which stays inside the 256-unit canvas.
                var crown = VectorPath.Polygon(x - 40 * s, y + 16 * s, x - 40 * s, y - 14 * s, x - 20 * s, y + 2 * s, x, y - 26 * s, x + 20 * s, y + 2 * s, x + 40 * s, y - 14 * s, x + 40 * s, y + 16 * s);
                ArtStyle.Part(c, crown, Palette.Gold, L);
                c.FillCircle(x, y + 4 * s, 6 * s, col);
                break;
            case 3: ArtStyle.Part(c, VectorPath.Star(x, y, 28 * s, 12 * s), col, L); break;
            case 4: ArtStyle.Part(c, VectorPath.Heart(x, y + 4 * s, 48 * s), col, L); break;
            default:
                ArtStyle.Part(c, VectorPath.Capsule(x - 34 * s, y, x + 34 * s, y, 10 * s), col, L);
                for (int k = -1; k <= 1; k++) c.FillCircle(x + k * 22 * s, y, 5 * s, Palette.White);
                break;
        }
    }

    public static Texture2D Accessory(int i) => Layer("accessory/" + i, c =>
    {
        AccessoryShape(c, i, 352, 76, 1);
        ArtStyle.Glint(c, 344, 66, 6, 4, 0.6f);
    });

    public static Texture2D AccessoryIcon(int i) => Centred("accessory icon/" + i, 256, c => AccessoryShape(c, i, 128, 128, 2.2f));

    // ------------------------------------------------------------------ make-up

    private static Color ShadeColour(int i) => new[] { "#C77DFF", "#5EC8F2", "#FF8FC4", "#7DDC9A", "#FFB35C", "#F25C8A" }[i % 6] is var h ? Color.Hex(h) : default;

    private static Color BlushColour(int i) => new[] { "#FF8FB1", "#FF7C7C", "#FFA6D0", "#FFB38A", "#E98BFF", "#FF6FA0" }[i % 6] is var h ? Color.Hex(h) : default;

    /// <summary>
    /// The shut lid runs from corner to corner, 3 units wider than the eye on each side. For an eye
    /// centred at y 164 its top reaches about 137.5 and its lower edge sags to 173. ClosedShade and
    /// ClosedLash stroke the same lower curve from repeated numbers, so all three must change
    /// together.
    /// </summary>
    private static VectorPath ClosedLid(float x, float y) => new VectorPath()
        .MoveTo(x - EyeRx - 3, y + 2)
        .CubicTo(x - EyeRx, y - EyeRy - 6, x + EyeRx, y - EyeRy - 6, x + EyeRx + 3, y + 2)
        .QuadTo(x, y + 16, x - EyeRx - 3, y + 2).Close();

    /// <summary>
    /// A crescent above the open eye: the outer curve peaks 37 units above the eye's centre and the
    /// inner one 26.5, so it overlaps the top of the eye slightly and leaves the rest uncovered.
    /// </summary>
    private static VectorPath OpenLid(float x, float y) => new VectorPath()
        .MoveTo(x - EyeRx - 4, y - 4)
        .CubicTo(x - EyeRx, y - EyeRy - 18, x + EyeRx, y - EyeRy - 18, x + EyeRx + 4, y - 4)
        .CubicTo(x + EyeRx, y - EyeRy - 4, x - EyeRx, y - EyeRy - 4, x - EyeRx - 4, y - 4).Close();

    public static Texture2D OpenShade(int i) => Layer("open shade/" + i, c =>
    {
        var col = ShadeColour(i);
        foreach (var (x, y) in Eyes)
            c.FillSoft(OpenLid(x, y), Paint.Vertical(y - EyeRy - 18, y - 4, Tint.Alpha(col, 0.95f), Tint.Alpha(Tint.Lighten(col, 0.4f), 0.7f)), 3);
    });

    public static Texture2D ClosedShade(int i) => Layer("closed shade/" + i, c =>
    {
        var col = ShadeColour(i);
        foreach (var (x, y) in Eyes)
        {
            c.Fill(ClosedLid(x, y), Paint.Vertical(y - EyeRy, y + 14, Tint.Lighten(col, 0.2f), col));
            ArtStyle.Glint(c, x - 8, y - 14, 7, 4, 0.55f);
            // the closed eye's line, so the shaded lid reads as a shut eye
            c.Stroke(new VectorPath().MoveTo(x - EyeRx - 3, y + 2).QuadTo(x, y + 16, x + EyeRx + 3, y + 2), 5, Palette.Plum);
        }
    });

    private static Color LashColour(int i) => new[] { "#3B1E4A", "#1E2A5A", "#6A2A5A", "#2B1A1A", "#5A2E8A", "#8A2250" }[i % 6] is var h ? Color.Hex(h) : default;

    public static Texture2D OpenLash(int i) => Layer("open lash/" + i, c =>
    {
        var col = LashColour(i);
        // Lash length steps through 10, 16 and 22 by item.
        float len = 10 + i % 3 * 6;
        foreach (var (x, y) in Eyes)
        {
            c.Stroke(new VectorPath().Arc(x, y, EyeRx + 1, EyeRy + 1, 200, 140), 6 + i % 2, col);
            for (int k = 0; k < 3; k++)
            {
                // With y pointing down, 270 degrees is straight up, so the lashes at 210, 240 and
                // 270 go from the left side to the top. Each starts on an ellipse one unit outside
                // the eye and continues in the direction of its angle.
                float a = (210 + k * 30) * MathF.PI / 180;
                float sx = x + (EyeRx + 1) * MathF.Cos(a), sy = y + (EyeRy + 1) * MathF.Sin(a);
                c.Stroke(VectorPath.Line(sx, sy, sx + len * MathF.Cos(a), sy + len * MathF.Sin(a)), 4, col);
            }
        }
    });

    public static Texture2D ClosedLash(int i) => Layer("closed lash/" + i, c =>
    {
        var col = LashColour(i);
        float len = 10 + i % 3 * 5;
        foreach (var (x, y) in Eyes)
        {
            c.Stroke(new VectorPath().MoveTo(x - EyeRx - 3, y + 2).QuadTo(x, y + 16, x + EyeRx + 3, y + 2), 5.5f, col);
            // Three lashes hang from the lid line and spread outwards: the left one starts 12
            // units from the centre and ends 16 away.
            for (int k = -1; k <= 1; k++)
                c.Stroke(VectorPath.Line(x + k * 12, y + 10, x + k * 16, y + 10 + len), 3.5f, col);
        }
    });

    /// <summary>
    /// The cheeks lie 64 units either side of x 362, midway between the eyes. The heart and speckle
    /// tests are independent, so item 5 gets both.
    /// </summary>
    public static Texture2D Blush(int i) => Layer("blush/" + i, c =>
    {
        var col = BlushColour(i);
        foreach (float x in new float[] { 298, 426 })
        {
            if (i % 3 == 2) c.FillSoft(VectorPath.Heart(x, 206, 30), Tint.Alpha(col, 0.75f), 4);
            else c.FillSoft(VectorPath.Ellipse(x, 204, 22, 12), Tint.Alpha(col, 0.75f), 8);
            if (i % 2 == 1) for (int k = 0; k < 3; k++) c.FillCircle(x - 8 + k * 8, 200 + (k % 2) * 5, 2, Tint.Alpha(Palette.White, 0.85f));
        }
    });

    private static Color IrisColour(int i) => new[] { "#4FA8FF", "#3FC48C", "#B66BFF", "#FF7FB0", "#F2A93B", "#40D6E0" }[i % 6] is var h ? Color.Hex(h) : default;

    /// <summary>
    /// Painted from back to front: white, iris, pupil, highlights, then the outline, which tidies
    /// the edge of the white. The pupil is a heart, a star or an oval by the remainder of three.
    /// </summary>
    public static Texture2D EyeBalls(int i) => Layer("eye ball/" + i, c =>
    {
        var iris = IrisColour(i);
        foreach (var (x, y) in Eyes)
        {
            var white = VectorPath.Ellipse(x, y, EyeRx, EyeRy);
            c.Fill(white, Palette.White);
            // The iris sits low and a little to the right, so its bottom comes within one unit of
            // the white's edge; a larger radius would spill over it.
            c.Fill(VectorPath.Ellipse(x + 2, y + 4, EyeRx - 6, EyeRy - 5), Paint.Radial(x, y + 10, 26, 30,
                new GradientStop(0, Tint.Lighten(iris, 0.45f)), new GradientStop(0.65f, iris), new GradientStop(1, Tint.Darken(iris, 0.35f))));
            if (i % 3 == 1) c.Fill(VectorPath.Heart(x + 2, y + 8, 22), Palette.Plum);
            else if (i % 3 == 2) c.Fill(VectorPath.Star(x + 2, y + 6, 12, 5), Palette.Plum);
            else c.FillEllipse(x + 2, y + 6, 10, 13, Palette.Plum);
            c.FillEllipse(x - 6, y - 6, 8, 9, Palette.White);
            c.FillCircle(x + 9, y + 15, 4, Palette.White);
            c.Stroke(white, D, Palette.Plum);
        }
    });

    /// <summary>A round make-up pan in a compact, the swatch of a shade or blush.</summary>
    private static Texture2D Swatch(string kind, int i, Color col) => Centred(kind + " swatch/" + i, 256, c =>
    {
        // The kind keeps shade 0 and blush 0 apart in the cache. The colour is not part of the
        // key, so kind and index together must settle it, as the calls in Register do.
        var shell = VectorPath.RoundRect(28, 28, 200, 200, 48);
        ArtStyle.DropShadow(c, shell, 8, 6, 0.6f);
        ArtStyle.Part(c, shell, Palette.PinkLight, L);
        var pan = VectorPath.Circle(128, 128, 70);
        c.Fill(pan, Paint.Radial(108, 104, 90, Tint.Lighten(col, 0.35f), col));
        c.Stroke(pan, L, Palette.Plum);
        ArtStyle.Glint(c, 100, 96, 22, 12, 0.6f, -25);
        if (kind == "blush") c.Fill(VectorPath.Heart(152, 150, 30), Tint.Alpha(Palette.White, 0.5f));
    });

    private static Texture2D LashIcon(int i) => Centred("lash icon/" + i, 256, c =>
    {
        var shell = VectorPath.RoundRect(28, 28, 200, 200, 48);
        ArtStyle.DropShadow(c, shell, 8, 6, 0.6f);
        ArtStyle.Part(c, shell, Palette.LilacLight, L);
        var col = LashColour(i);
        c.Stroke(new VectorPath().MoveTo(60, 150).QuadTo(128, 110, 196, 150), 10, col);
        float len = 26 + i % 3 * 12;
        for (int k = 0; k < 6; k++)
        {
            // The roots rise along an arch, from y 140 at both ends to about 123 in the middle.
            // The tips lean from 6 units left at the first lash to 6 right at the last, giving a
            // fan.
            float x = 70 + k * 23, y = 140 - MathF.Sin(k / 5f * MathF.PI) * 18;
            c.Stroke(VectorPath.Line(x, y, x - 6 + k * 2.4f, y - len), 6, col);
        }
    });

    // ------------------------------------------------------------------ food, props and photo

    public static Texture2D Food(int i) => Centred("food/" + i, 256, c =>
    {
        switch (i % 6)
        {
            case 0: // apple
                ArtStyle.Part(c, VectorPath.Smooth(true, 128, 80, 176, 60, 214, 110, 196, 186, 152, 218, 128, 206, 104, 218, 60, 186, 42, 110, 80, 60), Palette.Rose, L);
                ArtStyle.Part(c, VectorPath.Petal(130, 78, 176, 40, 22), Palette.Mint, D);
                ArtStyle.Glint(c, 92, 110, 14, 24, 0.6f, -20);
                break;
            case 1: // carrot
                ArtStyle.Part(c, VectorPath.Polygon(92, 78, 164, 78, 132, 226), Palette.PeachDeep, L);
                // The creases shorten from 36 to 12 units as they go down, in step with the
                // carrot's taper.
                for (int k = 0; k < 3; k++) c.Stroke(VectorPath.Line(104 + k * 6, 110 + k * 30, 140 - k * 4, 114 + k * 30), 4, Tint.Darken(Palette.PeachDeep, 0.2f));
                foreach (var (x, y) in new[] { (112f, 30f), (128f, 22f), (146f, 32f) }) ArtStyle.Part(c, VectorPath.Petal(128, 80, x, y, 18), Palette.MintDeep, D);
                break;
            case 2: // cupcake
                ArtStyle.Part(c, VectorPath.Polygon(70, 132, 186, 132, 170, 218, 86, 218), Palette.Sky, L);
                ArtStyle.Part(c, VectorPath.Smooth(true, 56, 138, 70, 96, 110, 70, 128, 50, 150, 70, 188, 96, 200, 138), Palette.PinkLight, L);
                ArtStyle.Part(c, VectorPath.Circle(128, 48, 14), Palette.Rose, D);
                for (int k = 0; k < 5; k++) c.FillRoundRect(80 + k * 22, 100 + (k % 2) * 14, 10, 4, 2, Pick(k));
                break;
            case 3: // doughnut
                var ring = VectorPath.Circle(128, 128, 88);
                ArtStyle.Part(c, ring, Palette.Wood, L);
                c.Fill(VectorPath.Smooth(true, 56, 110, 90, 56, 166, 52, 206, 100, 200, 160, 150, 196, 90, 190, 50, 150), Palette.Pink);
                ArtStyle.Part(c, VectorPath.Circle(128, 128, 28), Palette.White, L);
                // The multipliers and remainders scatter the sprinkles without a random source, so
                // each painting is the same: k = 4 lands at (98, 172).
                for (int k = 0; k < 10; k++) c.FillRoundRect(70 + (k * 37) % 120, 70 + (k * 53) % 110, 12, 4, 2, Pick(k));
                break;
            case 4: // strawberry
                ArtStyle.Part(c, VectorPath.Smooth(true, 128, 226, 60, 130, 76, 78, 128, 70, 180, 78, 196, 130), Palette.Rose, L);
                // A three by three grid, with the remainder as column and the quotient as row:
                // seed 5 is at (160, 142).
                for (int k = 0; k < 9; k++) c.FillEllipse(92 + (k % 3) * 34, 108 + (k / 3) * 34, 3, 5, Palette.Lemon);
                ArtStyle.Part(c, VectorPath.Star(128, 72, 40, 16, 6), Palette.MintDeep, D);
                break;
            default: // ice cream
                ArtStyle.Part(c, VectorPath.Polygon(92, 128, 164, 128, 128, 236), Palette.Gold, L);
                // The scoops come after the cone so that they cover its top edge.
                ArtStyle.Part(c, VectorPath.Circle(108, 110, 38), Palette.MintLight, L);
                ArtStyle.Part(c, VectorPath.Circle(150, 108, 38), Palette.PinkLight, L);
                ArtStyle.Part(c, VectorPath.Circle(128, 70, 34), Palette.LilacLight, L);
                ArtStyle.Part(c, VectorPath.Circle(136, 36, 10), Palette.Rose, D);
                break;
        }
    });

    private static readonly StickerKind[] PropKinds = [StickerKind.Heart, StickerKind.Star, StickerKind.Rainbow, StickerKind.Butterfly, StickerKind.Crown, StickerKind.Lollipop];

    /// <summary>
    /// The sticker art is used as it is, with no drawing or cache key added here.
    /// </summary>
    public static Texture2D Prop(int i) => StickerArt.Sticker(PropKinds[i % PropKinds.Length]);

    private static readonly (string Sky, string Ground, string Name)[] Backdrops =
    [
        ("#BFE8FF", "#8EDB8A", "meadow"), ("#FFD6E8", "#FFF1B8", "candy"), ("#2B2A6B", "#4B3C8E", "night"),
        ("#FFE0B8", "#F5C98A", "beach"), ("#D9C6FF", "#FFC2DE", "castle"), ("#C8F2FF", "#FFFFFF", "snow"),
    ];

    /// <summary>
    /// This key has the same form as the ones Centred makes, a text and a number after the group
    /// name, so no Centred picture may be called "photo bg".
    /// </summary>
    public static Texture2D PhotoBackground(int i) => ArtCache.Get(("TottiePetItem", "photo bg", i), () =>
        new LayerPainter(960, 540, 960).Paint("photo bg/" + i, c =>
        {
            var (sky, ground, name) = Backdrops[i % Backdrops.Length];
            c.FillRect(0, 0, 960, 540, Paint.Vertical(0, 540, Color.Hex(sky), Tint.Lighten(Color.Hex(sky), 0.5f)));
            // The seed depends only on the item number, so repainting does not call for a new
            // arrangement. Values are taken in sequence, and an extra draw placed before others
            // would shift those that follow.
            var rnd = new ArtRandom(i + 11);
            switch (name)
            {
                case "night":
                    for (int k = 0; k < 40; k++) c.Fill(VectorPath.Star(rnd.Range(0, 960), rnd.Range(0, 300), rnd.Range(4, 9), 2), Palette.Lemon);
                    c.FillCircle(800, 110, 56, Palette.Lemon);
                    // A second disc in the sky colour, moved right and up, bites into the first
                    // and leaves a crescent moon.
                    c.FillCircle(826, 96, 50, Color.Hex(sky));
                    break;
                case "castle":
                    foreach (float x in new float[] { 620, 720, 820 })
                    {
                        c.FillRect(x, 180, 70, 240, Palette.PinkLight);
                        c.FillPolygon(Palette.LilacDeep, x - 10, 184, x + 35, 100, x + 80, 184);
                    }
                    // The wall is painted over the towers in the same pink to join them, and the
                    // ground drawn later hides the feet at y 420.
                    c.FillRect(640, 260, 240, 160, Palette.PinkLight);
                    break;
                case "beach":
                    c.FillRect(0, 330, 960, 70, Palette.Sky);
                    c.FillCircle(160, 120, 60, Palette.GoldLight);
                    break;
                // Meadow, candy and snow share the clouds; candy adds coloured balls. A backdrop
                // name without a case ends up here too.
                default:
                    for (int k = 0; k < 4; k++) c.Fill(StickerArt.CloudPath(120 + k * 240, 90 + (k % 2) * 50, 160), Tint.Alpha(Palette.White, 0.9f));
                    if (name == "candy") for (int k = 0; k < 7; k++) c.FillCircle(rnd.Range(40, 920), rnd.Range(160, 320), rnd.Range(14, 26), Pick(k));
                    break;
            }
            // The ground comes after the scenery so that hills overlap its lower edges.
            c.Fill(VectorPath.Smooth(true, 0, 400, 240, 370, 480, 396, 720, 364, 960, 392, 960, 540, 0, 540), Color.Hex(ground));
            // The meadow's flowers wait until now because the ground would otherwise cover them;
            // they start at y 420, below the line of the hills.
            if (name == "meadow") for (int k = 0; k < 24; k++) c.FillCircle(rnd.Range(10, 950), rnd.Range(420, 530), 7, Pick(k));
        }));

    // ------------------------------------------------------------------ list and bar furniture

    /// <summary>The item list's plate behind each item button.</summary>
    public static Texture2D Plate() => Centred("plate", 256, c =>
    {
        var p = VectorPath.RoundRect(12, 12, 232, 232, 54);
        ArtStyle.DropShadow(c, p, 8, 6, 0.5f);
        c.Fill(p, Paint.Vertical(12, 244, Palette.White, Palette.PinkLight));
        c.Stroke(p, L, Palette.PinkDeep);
    });

    /// <summary>A category button's plate: plain, or lit when its list is chosen.</summary>
    public static Texture2D CategoryPlate(bool lit) => Centred("category/" + lit, 256, c =>
    {
        // The soft halo goes down first and is wider than the disc, 116 against 100, so only its
        // rim shows round the plate.
        if (lit) c.FillSoft(VectorPath.Circle(128, 128, 116), Tint.Alpha(Palette.Lemon, 0.9f), 14);
        var p = VectorPath.Circle(128, 128, 100);
        c.Fill(p, Paint.Radial(110, 100, 120, lit ? Palette.Lemon : Palette.White, lit ? Palette.Gold : Palette.LilacLight));
        c.Stroke(p, L * 1.4f, lit ? Palette.GoldDeep : Palette.LilacDeep);
    });

    public static Texture2D Glowing() => CategoryPlate(true);
}

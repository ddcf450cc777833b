/*
 * Builds sticker textures in two stages: a white backing cut from a list of outline parts, then
 * the coloured picture on top. Silhouette supplies the outline and Draw the picture, and both
 * switch on the same kind, so a new kind needs a branch in each or it is drawn as the lollipop.
 * Bow and flower geometry comes from StickerArtShapes; butterfly, crown, moon and cloud have local
 * helpers used by both stages. Coordinates are in the design box with y growing downwards, and
 * later strokes cover earlier ones. The finished texture is kept through ArtCache under kind,
 * colour and size.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Stickers with a white die-cut border and a soft shadow, 256 x 256 design box;
/// <c>color</c> is the main colour (null = the sticker's own).
/// </summary>
public static class StickerArt
{
    private const float Design = 256;
    /// <summary>
    /// Line widths are 0.8 of the shared style widths; they are in design units, so they shrink and
    /// grow with the sticker's pixel size.
    /// </summary>
    private const float L = ArtStyle.Line * 0.8f, D = ArtStyle.Detail * 0.8f;

    public static Texture2D Sticker(StickerKind kind, Color? color = null, int size = 256) =>
        ArtCache.Get(("Sticker", kind, color, size), () =>
        {
            var c = new VectorCanvas(size, size);
            c.Scale(size / Design);
            var col = color ?? DefaultColor(kind);
            var outline = Silhouette(kind);
            // the white backing with its shadow, then the picture
            foreach (var p in outline) c.Shadow(p, Tint.Alpha(Palette.Shadow, 0.3f), 8, 0, 5);
            // The stroke is centred on the outline, so 13 of its 26 units lie outside and form the
            // white border. Each step runs over all parts before the next begins: with shadow and
            // white done part by part, the shadow of a later part would darken the backing of an
            // earlier one.
            foreach (var p in outline) c.Stroke(p, 26, Palette.White);
            foreach (var p in outline) c.Fill(p, Palette.White);
            Draw(c, kind, col);
            return c.ToTexture("Stickers/" + kind);
        });

    /// <summary>
    /// Gives the colour used when the caller passes null. Rainbow has no branch and falls to the
    /// last one, which does not matter to its picture because Draw paints it from a fixed list of
    /// bands.
    /// </summary>
    public static Color DefaultColor(StickerKind kind) => kind switch
    {
        StickerKind.Heart => Palette.Rose,
        StickerKind.Star => Palette.Gold,
        StickerKind.Flower => Palette.Pink,
        StickerKind.Bow => Palette.PinkDeep,
        StickerKind.Butterfly => Palette.Lilac,
        StickerKind.Crown => Palette.Gold,
        StickerKind.Cherry => Palette.Rose,
        StickerKind.Cloud => Palette.SkyLight,
        StickerKind.Moon => Palette.Lemon,
        StickerKind.Diamond => Palette.Sky,
        StickerKind.Lollipop => Palette.Pink,
        _ => Palette.Pink,
    };

    /// <summary>
    /// Lists the parts that the backing is made of; they may overlap, since all are painted the
    /// same white. Heart, star, diamond and lollipop repeat numbers that also stand in Draw, so
    /// resizing one of them means changing both places, or the border no longer follows the
    /// picture.
    /// </summary>
    private static List<VectorPath> Silhouette(StickerKind k) => k switch
    {
        StickerKind.Heart => [VectorPath.Heart(128, 134, 176)],
        StickerKind.Star => [VectorPath.Star(128, 136, 100, 50, 5, 0, 0.9f)],
        StickerKind.Flower => StickerArtShapes.Flower(128, 128, 96),
        StickerKind.Bow => StickerArtShapes.Bow(128, 118, 190),
        StickerKind.Butterfly => Butterfly(),
        StickerKind.Rainbow => [new VectorPath().Arc(128, 170, 104, 104, 180, 180).LineTo(232, 196).LineTo(24, 196).Close(), VectorPath.Circle(40, 188, 26), VectorPath.Circle(216, 188, 26)],
        StickerKind.Crown => [Crown()],
        StickerKind.Cherry => [VectorPath.Circle(88, 176, 44), VectorPath.Circle(170, 170, 44), VectorPath.Polygon(90, 134, 140, 40, 170, 128, 150, 130, 140, 70, 104, 140)],
        StickerKind.Cloud => [CloudPath(128, 136, 100)],
        StickerKind.Moon => [Moon()],
        StickerKind.Diamond => [VectorPath.Polygon(66, 80, 190, 80, 230, 118, 128, 226, 26, 118)],
        _ => [VectorPath.Circle(128, 96, 72), VectorPath.RoundRect(120, 150, 16, 90, 8)],
    };

    /// <summary>A puffy cloud centred on (cx, cy), <paramref name="w"/> half-width.</summary>
    public static VectorPath CloudPath(float cx, float cy, float w)
    {
        // The curve is written for a half-width of 100 and scaled by s. With (128, 136, 100) s is
        // 1 and the flat base, drawn by Close, runs from (212, 166) back to (38, 166); with w at
        // 50 each offset from the centre halves.
        float s = w / 100f;
        return new VectorPath().MoveTo(cx - 90 * s, cy + 30 * s)
            .CubicTo(cx - 110 * s, cy + 30 * s, cx - 110 * s, cy - 20 * s, cx - 78 * s, cy - 18 * s)
            .CubicTo(cx - 80 * s, cy - 56 * s, cx - 30 * s, cy - 66 * s, cx - 14 * s, cy - 40 * s)
            .CubicTo(cx, cy - 84 * s, cx + 66 * s, cy - 76 * s, cx + 62 * s, cy - 26 * s)
            .CubicTo(cx + 106 * s, cy - 30 * s, cx + 112 * s, cy + 30 * s, cx + 84 * s, cy + 30 * s)
            .Close();
    }

    /// <summary>
    /// The order matters to Draw, which picks parts by index: 0 and 1 are the upper wings, 2 and 3
    /// the lower wings, and 4 is the body.
    /// </summary>
    private static List<VectorPath> Butterfly() =>
    [
        VectorPath.Smooth(true, 122, 120, 80, 50, 30, 60, 34, 120, 80, 138),
        VectorPath.Smooth(true, 134, 120, 176, 50, 226, 60, 222, 120, 176, 138),
        VectorPath.Smooth(true, 122, 136, 60, 150, 56, 200, 96, 208, 124, 170),
        VectorPath.Smooth(true, 134, 136, 196, 150, 200, 200, 160, 208, 132, 170),
        VectorPath.Capsule(128, 84, 128, 200, 11),
    ];

    private static VectorPath Crown() => new VectorPath().MoveTo(40, 200).LineTo(30, 88).LineTo(84, 130).LineTo(128, 52)
        .LineTo(172, 130).LineTo(226, 88).LineTo(216, 200).Close();

    /// <summary>
    /// The arc starts at 60 degrees, about (176, 211), and sweeps 240 degrees round the left side
    /// to about (176, 45). The cubic then returns to the start with its control points pulled left,
    /// which hollows out the disc into a crescent.
    /// </summary>
    private static VectorPath Moon() => new VectorPath().Arc(128, 128, 96, 96, 60, 240)
        .CubicTo(70, 70, 60, 170, 176, 212).Close();

    /// <summary>
    /// Paints the picture over the finished backing. Within a case the order is back to front, so
    /// moving a call changes what hides what.
    /// </summary>
    private static void Draw(VectorCanvas c, StickerKind k, Color col)
    {
        switch (k)
        {
            case StickerKind.Heart:
            {
                var h = VectorPath.Heart(128, 134, 176);
                ArtStyle.Rounded(c, h, col, L);
                ArtStyle.Glint(c, 82, 96, 18, 11, 0.75f, -35);
                ArtStyle.Glint(c, 108, 80, 5, 5, 0.7f);
                break;
            }
            case StickerKind.Star:
            {
                var s = VectorPath.Star(128, 136, 100, 50, 5, 0, 0.9f);
                ArtStyle.Rounded(c, s, col, L);
                Face(c, 128, 146, 1f);
                ArtStyle.Glint(c, 100, 100, 10, 6, 0.7f, -30);
                break;
            }
            case StickerKind.Flower:
                StickerArtShapes.DrawFlower(c, 128, 128, 96, col, L);
                Face(c, 128, 132, 0.7f);
                break;
            case StickerKind.Bow:
                StickerArtShapes.DrawBow(c, 128, 118, 190, col, L);
                break;
            case StickerKind.Butterfly:
            {
                var parts = Butterfly();
                // Only the four wings are handled here: the upper pair takes the sticker's colour,
                // the lower pair stays pink. The pale spot sits at the centre of each wing's
                // bounding box and scales with its width, so it follows changes to the wing
                // shapes. The body comes after the loop to cover the wing roots.
                for (int i = 0; i < 4; i++)
                {
                    ArtStyle.Rounded(c, parts[i], i < 2 ? col : Palette.Pink, L);
                    var b = parts[i].Bounds;
                    c.FillCircle(b.x + b.width * 0.5f, b.y + b.height * 0.5f, b.width * 0.14f, Tint.Alpha(Palette.White, 0.7f));
                }
                ArtStyle.Part(c, parts[4], Palette.Plum, 0);
                c.Stroke(VectorPath.Smooth(false, 122, 88, 110, 60, 96, 50), D, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 134, 88, 146, 60, 160, 50), D, Palette.Plum);
                c.FillCircle(96, 50, 6, Palette.Plum);
                c.FillCircle(160, 50, 6, Palette.Plum);
                break;
            }
            case StickerKind.Rainbow:
            {
                Color[] bands = { Palette.Rose, Palette.Peach, Palette.Lemon, Palette.Mint, Palette.Sky, Palette.Lilac };
                for (int i = 0; i < bands.Length; i++)
                {
                    // Each band is 12 units thick. The outer radii run 104, 92, 80, 68, 56, 44, so
                    // the last band ends at 44 - 12 = 32, the radius of the inner outline below;
                    // adding a band means changing that radius.
                    float r = 104 - i * 12;
                    // The outer arc runs left to right over the top, and the inner arc has a
                    // negative sweep to come back, so the path closes as a half ring instead of
                    // crossing itself.
                    var band = new VectorPath().Arc(128, 180, r, r, 180, 180).LineTo(128 + r - 12, 180).Arc(128, 180, r - 12, r - 12, 0, -180).Close();
                    c.Fill(band, bands[i]);
                }
                c.Stroke(new VectorPath().Arc(128, 180, 104, 104, 180, 180), L, Palette.Plum);
                c.Stroke(new VectorPath().Arc(128, 180, 32, 32, 180, 180), L, Palette.Plum);
                // The clouds go last so that they lie over the open ends of the arcs at y 180.
                ArtStyle.Union(c, [VectorPath.Circle(40, 182, 26), VectorPath.Circle(66, 192, 20), VectorPath.Circle(216, 182, 26), VectorPath.Circle(190, 192, 20)], Palette.White, L);
                break;
            }
            case StickerKind.Crown:
            {
                ArtStyle.Rounded(c, Crown(), col, L);
                ArtStyle.Part(c, VectorPath.RoundRect(36, 178, 184, 26, 10), Tint.Darken(col, 0.1f), L);
                ArtStyle.Rounded(c, VectorPath.Circle(128, 140, 18), Palette.Rose, D);
                ArtStyle.Rounded(c, VectorPath.Circle(74, 156, 12), Palette.Sky, D);
                ArtStyle.Rounded(c, VectorPath.Circle(182, 156, 12), Palette.Mint, D);
                // These pearls sit on the three tips of Crown and repeat its coordinates.
                foreach (var (x, y) in new[] { (30f, 88f), (128f, 52f), (226f, 88f) }) ArtStyle.Rounded(c, VectorPath.Circle(x, y, 11), Palette.GoldLight, D);
                break;
            }
            case StickerKind.Cherry:
            {
                // Each stem is a plum stroke 8 wide with a green one 4 wide on top, which leaves 2
                // units of outline on either side. Both plum strokes precede both green ones, so
                // no outline cuts across the other stem where they meet at (146, 46).
                c.Stroke(VectorPath.Smooth(false, 90, 136, 120, 80, 146, 46), 8, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 168, 128, 156, 80, 146, 46), 8, Palette.Plum);
                c.Stroke(VectorPath.Smooth(false, 90, 136, 120, 80, 146, 46), 4, Palette.MintDeep);
                c.Stroke(VectorPath.Smooth(false, 168, 128, 156, 80, 146, 46), 4, Palette.MintDeep);
                ArtStyle.Rounded(c, VectorPath.Petal(146, 48, 196, 40, 30), Palette.Mint, D);
                // Drawn after the stems so that the fruit hides their lower ends.
                foreach (var (x, y) in new[] { (88f, 176f), (170f, 170f) })
                {
                    ArtStyle.Rounded(c, VectorPath.Circle(x, y, 44), col, L);
                    ArtStyle.Glint(c, x - 16, y - 16, 10, 7, 0.75f, -35);
                }
                break;
            }
            case StickerKind.Cloud:
            {
                var cl = CloudPath(128, 136, 100);
                ArtStyle.Rounded(c, cl, col, L);
                Face(c, 128, 140, 0.9f);
                break;
            }
            case StickerKind.Moon:
            {
                ArtStyle.Rounded(c, Moon(), col, L);
                c.FillCircle(90, 150, 10, Tint.Alpha(Tint.Darken(col, 0.2f), 0.5f));
                c.FillCircle(120, 196, 7, Tint.Alpha(Tint.Darken(col, 0.2f), 0.5f));
                break;
            }
            case StickerKind.Diamond:
            {
                var d = VectorPath.Polygon(66, 80, 190, 80, 230, 118, 128, 226, 26, 118);
                ArtStyle.Rounded(c, d, col, L);
                // The facet lines reuse the corner points of the polygon above and meet on the
                // girdle at y 118.
                c.Stroke(VectorPath.Polyline(26, 118, 230, 118), D, Tint.Darken(col, 0.3f));
                c.Stroke(VectorPath.Polyline(66, 80, 96, 118, 128, 226, 160, 118, 190, 80), D, Tint.Darken(col, 0.3f));
                c.Stroke(VectorPath.Polyline(96, 118, 128, 80, 160, 118), D, Tint.Darken(col, 0.3f));
                ArtStyle.Glint(c, 80, 100, 10, 6, 0.8f);
                break;
            }
            default:
            {
                // The stick starts at y 150 and the candy reaches down to 168, so the candy,
                // painted second, hides the top 18 units.
                ArtStyle.Part(c, VectorPath.RoundRect(120, 150, 16, 90, 8), Palette.White, L);
                var candy = VectorPath.Circle(128, 96, 72);
                ArtStyle.Rounded(c, candy, col, L);
                c.Save();
                c.ClipTo(candy);
                // The swirl is four arcs of 200 degrees, with radii 14, 30, 46 and 62, each
                // starting 60 degrees further round than the one before.
                for (int i = 0; i < 4; i++)
                    c.Stroke(new VectorPath().Arc(128, 96, 14 + i * 16, 14 + i * 16, i * 60, 200), 8, Tint.Alpha(Palette.White, 0.8f));
                c.Restore();
                ArtStyle.Glint(c, 94, 64, 12, 8, 0.8f, -35);
                break;
            }
        }
    }

    /// <summary>A tiny happy face: two eyes, a smile and blush.</summary>
    public static void Face(VectorCanvas c, float cx, float cy, float s)
    {
        c.FillEllipse(cx - 22 * s, cy - 4 * s, 6 * s, 8 * s, Palette.Plum);
        c.FillEllipse(cx + 22 * s, cy - 4 * s, 6 * s, 8 * s, Palette.Plum);
        // Both highlights sit 2 units left of their eye's centre, not mirrored, so that the light
        // seems to come from one side. Offsets and sizes are all multiplied by s, which keeps the
        // face in proportion around (cx, cy).
        c.FillCircle(cx - 24 * s, cy - 7 * s, 2.2f * s, Palette.White);
        c.FillCircle(cx + 20 * s, cy - 7 * s, 2.2f * s, Palette.White);
        c.Stroke(VectorPath.Smooth(false, cx - 9 * s, cy + 6 * s, cx, cy + 13 * s, cx + 9 * s, cy + 6 * s), 3.5f * s, Palette.Plum);
        c.FillEllipse(cx - 36 * s, cy + 10 * s, 9 * s, 5 * s, Tint.Alpha(Palette.PinkDeep, 0.45f));
        c.FillEllipse(cx + 36 * s, cy + 10 * s, 9 * s, 5 * s, Tint.Alpha(Palette.PinkDeep, 0.45f));
    }
}

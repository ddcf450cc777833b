/*
 * Checks that SoftwareRasterizer can leave items out without changing a pixel. The tests draw one
 * RenderList with SkipsCovered off as the reference and again with it on, then compare the pixel
 * buffers and the Drawn counts. Two reasons for leaving an item out are covered: an opaque quad
 * drawn later hides it, or the texels it would show in the drawn region are all transparent. Two
 * tests draw the picture as a lower and an upper band, because the decision is made for each band
 * by itself.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Pictures;

/// <summary>
/// Items wholly under an opaque quad that covers the whole picture are not drawn, and the picture
/// is every pixel the same as when they are.
/// </summary>
public sealed class CoveredItemsTests
{
    private const int W = 120, H = 200;

    /// <summary>
    /// The seed makes the texels the same on every run. When not opaque, texels 0, 3, 6 and so on
    /// get alpha 80 and the others 255, so none is fully transparent and such a picture is never
    /// left out for having nothing to show.
    /// </summary>
    private static Texture2D Noise(int seed, int w, int h, bool opaque, FilterMode filter = FilterMode.Bilinear)
    {
        var rng = new Random(seed);
        var tex = new Texture2D(w, h) { filterMode = filter };
        var px = new Color32[w * h];
        for (int i = 0; i < px.Length; i++)
            px[i] = new Color32((byte)rng.Next(256), (byte)rng.Next(256), (byte)rng.Next(256), opaque ? (byte)255 : (byte)(i % 3 == 0 ? 80 : 255));
        tex.SetPixels32(px);
        tex.Apply();
        return tex;
    }

    /// <summary>Two items under the cover (a picture and a text), the cover, and one item over it.</summary>
    private static RenderList Scene(Action<RenderList> cover)
    {
        // The cover callback must add exactly one item, and add it last, since the callers adjust
        // it through Items[^1] and the expected counts of 4 and 2 rest on four items in this
        // order.
        var list = new RenderList { ScreenSize = new Vector2(W, H) };
        list.Quad(Noise(1, 30, 50, opaque: false), new Rect(-10, 20, 140, 150), new Color(1f, 0.8f, 0.9f, 0.9f));
        list.Text("Under", new Vector2(5, 120), 30, Color.white);
        cover(list);
        list.Quad(Noise(3, 16, 16, opaque: false), new Rect(20, 40, 60, 90), Color.white);
        return list;
    }

    /// <summary>
    /// Each call starts from a fresh buffer with the same opaque backdrop, so two results differ
    /// only by what the rasterizer did.
    /// </summary>
    private static (Color32[] Pixels, int Drawn) Draw(RenderList list, bool skip)
    {
        var px = new Color32[W * H];
        Array.Fill(px, new Color32(30, 20, 40, 255));
        var raster = new SoftwareRasterizer { SkipsCovered = skip };
        raster.Draw(list, px, W, H);
        return (px, raster.Drawn);
    }

    /// <summary>
    /// The flag tells whether the cover hides the two items beneath it. Each false case breaks one
    /// condition: opaque texels, full tint alpha, plain blending, reaching every edge, upright
    /// sides, or a clip as large as the picture. A name without a matching case in the test's
    /// switch adds no cover, and the count of 4 then fails.
    /// </summary>
    public static TheoryData<string, bool> Covers => new()
    {
        { "opaque picture, stretched", true },
        { "opaque picture, mirrored and tinted", true },
        { "opaque picture, point sampled, greyscale", true },
        { "untextured, full alpha", true },
        { "opaque picture reaching past the edges", true },
        { "picture with a see-through texel", false },
        { "opaque picture at part alpha", false },
        { "opaque picture added", false },
        { "opaque picture a pixel short of the top", false },
        { "opaque picture, turned", false },
        { "opaque picture clipped inside the picture", false },
    };

    [Theory]
    [MemberData(nameof(Covers))]
    public void What_an_opaque_cover_hides_is_not_drawn_and_the_picture_is_the_same(string cover, bool hides)
    {
        _ = new Runtime();
        var opaque = Noise(2, 40, 64, opaque: true);
        RenderList list = Scene(l =>
        {
            switch (cover)
            {
                case "opaque picture, stretched": l.Quad(opaque, new Rect(0, 0, W, H), Color.white); break;
                case "opaque picture, mirrored and tinted":
                    // P0 lies at the right and P1 at the left, which flips the picture sideways.
                    // The tint dims the colours but keeps alpha at 1, so the quad still hides what
                    // is below.
                    l.Items.Add(new DrawItem
                    {
                        Kind = DrawKind.Quad, Texture = opaque, Uv = new Rect(0.1f, 0.2f, 0.6f, 0.7f), Tint = new Color(0.7f, 0.9f, 0.5f, 1f),
                        P0 = new Vector2(W, 0), P1 = new Vector2(0, 0), P2 = new Vector2(0, H), P3 = new Vector2(W, H),
                    });
                    break;
                case "opaque picture, point sampled, greyscale":
                    l.Quad(Noise(4, 40, 64, opaque: true, FilterMode.Point), new Rect(0, 0, W, H), Color.white);
                    l.Items[^1] = l.Items[^1] with { Effects = DrawEffects.Greyscale };
                    break;
                case "untextured, full alpha": l.Quad(null, new Rect(0, 0, W, H), new Color(0.3f, 0.6f, 0.2f, 1f)); break;
                // This spans x from -13.5 to 136.5 and y from -7.25 to 212.75, so the fractional
                // edges fall outside the 120 x 200 picture.
                case "opaque picture reaching past the edges": l.Quad(opaque, new Rect(-13.5f, -7.25f, W + 30, H + 20), Color.white); break;
                case "picture with a see-through texel": l.Quad(Noise(5, 40, 64, opaque: false), new Rect(0, 0, W, H), Color.white); break;
                // At 0.99 a trace of the items below still shows through, so they have to be
                // drawn.
                case "opaque picture at part alpha": l.Quad(opaque, new Rect(0, 0, W, H), new Color(1f, 1f, 1f, 0.99f)); break;
                case "opaque picture added":
                    l.Quad(opaque, new Rect(0, 0, W, H), Color.white);
                    l.Items[^1] = l.Items[^1] with { Effects = DrawEffects.Additive };
                    break;
                // The quad ends at y = 199, which leaves the top row of pixels uncovered.
                case "opaque picture a pixel short of the top": l.Quad(opaque, new Rect(0, 0, W, H - 1), Color.white); break;
                // These corners do enclose the whole picture, yet the expected answer is that
                // nothing is skipped: a quad with slanted sides is not taken as a cover. That
                // costs drawing time but never a wrong pixel.
                case "opaque picture, turned":
                    l.Items.Add(new DrawItem
                    {
                        Kind = DrawKind.Quad, Texture = opaque, Uv = new Rect(0, 0, 1, 1), Tint = Color.white,
                        P0 = new Vector2(-40, -20), P1 = new Vector2(W + 30, -50), P2 = new Vector2(W + 60, H + 40), P3 = new Vector2(-10, H + 70),
                    });
                    break;
                case "opaque picture clipped inside the picture":
                    l.Quad(opaque, new Rect(0, 0, W, H), Color.white);
                    l.Items[^1] = l.Items[^1] with { Clip = new Rect(0, 0, W, H - 10) };
                    break;
            }
        });

        var (all, drawnAll) = Draw(list, skip: false);
        var (skipped, drawn) = Draw(list, skip: true);

        Assert.Equal(all, skipped);
        Assert.Equal(4, drawnAll);
        // When the cover hides, the 2 items left are the cover itself and the quad above it.
        Assert.Equal(hides ? 2 : 4, drawn);
    }

    [Fact]
    public void A_frame_drawn_in_bands_leaves_out_what_is_covered_in_each_band_alone()
    {
        _ = new Runtime();
        // the cover spans the lower half only: the upper bands still draw what is under it
        var list = Scene(l => l.Quad(Noise(2, 40, 64, opaque: true), new Rect(0, 0, W, H / 2f), Color.white));
        var whole = new Color32[W * H];
        Array.Fill(whole, new Color32(30, 20, 40, 255));
        // Cloned after the fill, so that the banded drawing starts from the same backdrop as the
        // whole one.
        var banded = (Color32[])whole.Clone();
        new SoftwareRasterizer { SkipsCovered = false }.Draw(list, whole, W, H);
        // Each band has its own rasterizer, so its Drawn count can be read separately. The bands
        // are rows 0 to 99 and 100 to 199, which meet without overlap.
        var lower = new SoftwareRasterizer { SkipsCovered = true };
        lower.Draw(list, banded, W, H, new RectInt(0, 0, W, H / 2));
        var upper = new SoftwareRasterizer { SkipsCovered = true };
        upper.Draw(list, banded, W, H, new RectInt(0, H / 2, W, H - H / 2));

        Assert.Equal(whole, banded);
        Assert.Equal(2, lower.Drawn);
        // All four items count here, the cover included, although its top edge at y = 100 only
        // touches the start of this band.
        Assert.Equal(4, upper.Drawn);
    }

    /// <summary>A texture clear but for a block of texels (x0, y0, x1, y1 exclusive), noisy inside it.</summary>
    private static Texture2D Block(int w, int h, int x0, int y0, int x1, int y1, FilterMode filter = FilterMode.Bilinear)
    {
        var rng = new Random(w * 31 + x0);
        var tex = new Texture2D(w, h) { filterMode = filter };
        // Texels start with alpha 0, and those in the block get an alpha of 1 to 255, so exactly
        // the block is visible. An empty block, as in 0, 0, 0, 0, leaves the whole texture clear.
        var px = new Color32[w * h];
        for (int y = y0; y < y1; y++)
            for (int x = x0; x < x1; x++)
                px[y * w + x] = new Color32((byte)rng.Next(256), (byte)rng.Next(256), (byte)rng.Next(256), (byte)rng.Next(1, 256));
        tex.SetPixels32(px);
        tex.Apply();
        return tex;
    }

    // what is drawn | items the lower half of the picture draws | items the upper half draws
    public static TheoryData<string, int, int> SeeThrough => new()
    {
        { "a wholly transparent picture", 1, 1 },
        { "a block in the upper half, stretched", 1, 2 },
        { "a block in the upper half, mirrored both ways", 2, 1 },
        { "a block in the upper half, added and greyed", 1, 2 },
        { "a block at the lower edge, point sampled", 2, 1 },
        { "a block at the texture's edge, clamped past the quad", 1, 2 },
        { "a block in the upper half of part of the texture", 1, 2 },
    };

    /// <summary>
    /// Both counts include the background picture, which each band draws: 1 means the item was left
    /// out there, 2 that it was drawn.
    /// </summary>
    [Theory]
    [MemberData(nameof(SeeThrough))]
    public void Where_a_pictures_texels_are_all_transparent_nothing_is_drawn_and_the_picture_is_the_same(string what, int lowerDraws, int upperDraws)
    {
        _ = new Runtime();
        var list = new RenderList { ScreenSize = new Vector2(W, H) };
        list.Quad(Noise(6, 30, 50, opaque: false), new Rect(0, 0, W, H), Color.white);
        DrawItem item = new()
        {
            Kind = DrawKind.Quad, Uv = new Rect(0, 0, 1, 1), Tint = new Color(0.9f, 0.7f, 1f, 0.8f),
            P0 = new Vector2(-5, -3), P1 = new Vector2(W + 7, -3), P2 = new Vector2(W + 7, H + 4), P3 = new Vector2(-5, H + 4),
        };
        switch (what)
        {
            case "a wholly transparent picture": item.Texture = Block(32, 32, 0, 0, 0, 0); break;
            // The quad runs from y = -3 to 204, so texel rows 40 to 56 of 64 land at about y = 126
            // to 178, wholly in the upper band.
            case "a block in the upper half, stretched": item.Texture = Block(32, 64, 8, 40, 20, 56); break;
            case "a block in the upper half, mirrored both ways":
                // Swapping opposite corners turns the picture upside down and left to right, which
                // moves the block to about y = 23 to 75, in the lower band.
                item.Texture = Block(32, 64, 8, 40, 20, 56);
                (item.P0, item.P1, item.P2, item.P3) = (item.P2, item.P3, item.P0, item.P1);
                break;
            case "a block in the upper half, added and greyed":
                item.Texture = Block(32, 64, 8, 40, 20, 56);
                item.Effects = DrawEffects.Additive | DrawEffects.Greyscale;
                break;
            case "a block at the lower edge, point sampled": item.Texture = Block(32, 64, 3, 0, 9, 4, FilterMode.Point); break;
            case "a block at the texture's edge, clamped past the quad":
                // The block fills the last column from row 50 up. Coordinates past 1 repeat that
                // column, so it covers the right part of the quad from about y = 163. Below 0 the
                // clear bottom row is repeated; if the texture wrapped round instead, the block
                // would also show in the lower band.
                item.Texture = Block(32, 64, 31, 50, 32, 64);
                item.Uv = new Rect(0.2f, -0.5f, 1.3f, 1.6f);
                break;
            case "a block in the upper half of part of the texture":
                item.Texture = Block(64, 64, 10, 50, 30, 60);
                // Only v from 0.25 to 1 is shown, so rows 50 to 60 of 64 land at about y = 144 to
                // 187.
                item.Uv = new Rect(0f, 0.25f, 0.5f, 0.75f);
                break;
        }
        list.Items.Add(item);

        var whole = new Color32[W * H];
        Array.Fill(whole, new Color32(30, 20, 40, 255));
        var cut = (Color32[])whole.Clone();
        new SoftwareRasterizer { SkipsCovered = false }.Draw(list, whole, W, H);
        var lower = new SoftwareRasterizer { SkipsCovered = true };
        lower.Draw(list, cut, W, H, new RectInt(0, 0, W, H / 2));
        var upper = new SoftwareRasterizer { SkipsCovered = true };
        upper.Draw(list, cut, W, H, new RectInt(0, H / 2, W, H - H / 2));

        Assert.Equal(whole, cut);
        Assert.Equal(lowerDraws, lower.Drawn);
        Assert.Equal(upperDraws, upper.Drawn);
    }
}

/*
 * Checks pictures made without a screen: cameras drawing into a RenderTexture, reading pixels
 * back, screen captures, and SoftwareRasterizer fed with hand-built render lists. The camera tests
 * place sprites of one world unit and probe pixels worked out from the picture's scale, with y
 * counted upwards and a pixel found at x + y * width. The rasterizer tests fill a buffer, draw the
 * list over it and compare colours, allowing a difference of one where rounding matters.
 */
using Glamourette.Engine.Tests.Rendering;

namespace Glamourette.Engine.Tests.Pictures;

public sealed class RenderTargetTests
{
    private static readonly Color Sky = new(0.2f, 0.4f, 0.6f, 1f);

    private static Texture2D Solid(int w, int h, Color32 c)
    {
        var t = new Texture2D(w, h, "solid");
        t.Fill(c);
        return t;
    }

    /// <summary>A 100 x 100 pixel sprite (one world unit) of a colour at a world point.</summary>
    private static SpriteRenderer Square(string name, Vector3 at, Color32 colour, int order = 0)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(Solid(100, 100, colour));
        r.sortingOrder = order;
        return r;
    }

    private static (RenderFixture f, Camera cam) Scene()
    {
        // The camera shows 10 world units from bottom to top, so a picture's height divided by 10
        // gives the pixels per unit used in the tests.
        var f = new RenderFixture();
        var cam = f.MainCamera();
        cam.backgroundColor = Sky;
        return (f, cam);
    }

    [Fact]
    public void A_camera_drawn_into_a_square_picture_shows_its_world_at_the_picture_scale()
    {
        var (_, cam) = Scene();
        Square("red", new Vector3(1, 2, 0), new Color32(255, 0, 0, 255));
        // beside the portrait screen (half width 2.8 units) but inside the square picture (half width 5)
        Square("green", new Vector3(-4, 0, 0), new Color32(0, 255, 0, 255));
        var rt = new RenderTexture(1080, 1080, 24);
        cam.targetTexture = rt;
        cam.Render();

        // 1080 px for 10 units: 108 px a unit around the centre (540, 540)
        var cases = new (int x, int y, Color32 expected)[]
        {
            (648, 756, new Color32(255, 0, 0, 255)),
            (596, 704, new Color32(255, 0, 0, 255)),
            (700, 808, new Color32(255, 0, 0, 255)),
            (591, 756, Sky),
            (648, 812, Sky),
            (540 - 432, 540, new Color32(0, 255, 0, 255)),
            (540, 540, Sky),
        };
        // Red is centred at (540 + 108, 540 + 216) = (648, 756) and reaches 54 px each way, so it
        // covers x 594 to 702 and y 702 to 810. The probes lie just inside two of its corners and
        // just outside its left and top edges. Green is centred at 540 - 432 = 108.
        foreach (var (x, y, expected) in cases) Assert.True(expected == rt.GetPixel32(x, y), $"({x}, {y}): {rt.GetPixel32(x, y)}");
        Assert.Equal((0, 0, 1080, 1080), rt.PendingUpload);

        // the same picture taken as an ordinary texture, leaving the camera's target alone
        var snap = CameraSnapshot.Take(cam);
        Assert.Equal((1080, 1080, TextureFormat.RGB24), (snap.width, snap.height, snap.format));
        Assert.Equal(rt.GetPixels32(), snap.GetPixels32());
        Assert.Same(rt, cam.targetTexture);
    }

    [Fact]
    public void Overlay_ui_stays_on_the_screen_and_a_viewport_limits_the_picture()
    {
        var (f, cam) = Scene();
        var canvas = f.Canvas("Overlay");
        // Large enough to hide the whole screen, so any yellow in the picture would mean the
        // overlay had been drawn into it.
        RenderFixture.Image("panel", canvas.transform, new Vector2(2000, 4000), color: Color.yellow);
        Square("red", Vector3.zero, new Color32(255, 0, 0, 255));
        var rt = new RenderTexture(200, 100);
        // Black differs from the camera's background, which lets the test tell an untouched half
        // from a cleared one.
        rt.Clear(Color.black);
        // The viewport is x 100 to 200 of the picture, with its centre at 150. At 10 px a unit the
        // sprite covers x 145 to 155, so the probe at 110 sees only background.
        cam.rect = new Rect(0.5f, 0, 0.5f, 1);
        cam.RenderInto(rt);

        Assert.Equal(new Color32(0, 0, 0, 255), rt.GetPixel32(40, 50));   // left half untouched
        Assert.Equal((Color32)Sky, rt.GetPixel32(110, 50));                // cleared by the camera
        Assert.Equal(new Color32(255, 0, 0, 255), rt.GetPixel32(150, 50)); // the sprite at the viewport centre
    }

    [Fact]
    public void Pixels_are_read_back_from_the_active_render_texture_into_a_texture()
    {
        var (_, cam) = Scene();
        Square("blue", Vector3.zero, new Color32(0, 0, 255, 255));
        // At 10 px a unit the sprite covers 45 to 55 both ways, so the first pixel read, (45, 45),
        // is its corner.
        var rt = new RenderTexture(100, 100);
        cam.targetTexture = rt;
        cam.Render();
        // ReadPixels takes its source from this static property, so it must be set before the
        // read. It is set back to null afterwards so that it does not carry over into other code.
        RenderTexture.active = rt;
        var picture = new Texture2D(30, 30, TextureFormat.RGB24);
        picture.Apply();
        // the middle of the picture (the sprite) to (10, 10); what falls outside the texture is cut
        picture.ReadPixels(new Rect(45, 45, 40, 40), 10, 10);
        RenderTexture.active = null;
        Assert.Equal(new Color32(0, 0, 255, 255), picture.GetPixel32(10, 10));
        Assert.Equal(new Color32(0, 0, 0, 255), picture.GetPixel32(9, 9));
        // Of the 40 x 40 pixels asked for, only 20 x 20 fit between (10, 10) and the edge at 30.
        Assert.Equal(RectInt.MinMax(10, 10, 30, 30), picture.DirtyRegion);

        var copy = rt.ToTexture2D();
        Assert.Equal(rt.GetPixels32(), copy.GetPixels32());
    }

    [Fact]
    public void A_camera_left_with_a_target_draws_into_it_every_frame()
    {
        var (f, cam) = Scene();
        // The sprite is white, so the tint alone decides the colour and each frame's picture can
        // be told apart.
        var sq = Square("tinted", Vector3.zero, new Color32(255, 255, 255, 255));
        sq.color = Color.red;
        var rt = new RenderTexture(50, 50);
        cam.targetTexture = rt;
        f.Runtime.Frame(Clock.FrameUnits60);
        Assert.Equal(new Color32(255, 0, 0, 255), rt.GetPixel32(25, 25));
        // Kept to show that the next frame counts as a new version of the picture.
        int version = rt.Version;
        sq.color = Color.green;
        f.Runtime.Frame(Clock.FrameUnits60);
        Assert.Equal(new Color32(0, 255, 0, 255), rt.GetPixel32(25, 25));
        Assert.True(rt.Version > version);

        cam.targetTexture = null;
        sq.color = Color.blue;
        f.Runtime.Frame(Clock.FrameUnits60);
        // With the target removed, the sprite turns blue but the picture keeps the green of the
        // last frame drawn into it.
        Assert.Equal(new Color32(0, 255, 0, 255), rt.GetPixel32(25, 25));
    }

    [Fact]
    public void Screen_capture_on_the_null_backend_is_the_render_list_drawn_in_software()
    {
        var (f, _) = Scene();
        Square("red", new Vector3(1, 1, 0), new Color32(255, 0, 0, 255));
        var canvas = f.Canvas("Overlay");
        RenderFixture.Image("badge", canvas.transform, new Vector2(200, 100), new Vector2(0, -500), new Color(1, 1, 0, 0.6f));
        var snap = new SceneObject("snap").AddComponent<Snapper>();
        // Started before the frame, as the single frame below has to carry the routine through to
        // its finished capture.
        snap.StartRoutine(snap.Take());
        f.Runtime.Frame(Clock.FrameUnits60);

        Texture2D shot = snap.Shot!;
        Assert.Equal((1080, 1920, TextureFormat.RGB24), (shot.width, shot.height, shot.format));
        // Draws the same frame's render list again, so the capture is checked both against fixed
        // colours and against the rasterizer's own output.
        Assert.True(ScreenFrame.DrawInSoftware(f.Runtime.RenderList, out _, out _, out var expected));
        // 192 px a unit on the 1920-high screen: the sprite's middle at (540 + 192, 960 + 192)
        var probes = new (int x, int y, Color32 colour)[]
        {
            (732, 1152, new Color32(255, 0, 0, 255)),
            (540, 460, new Color32(173, 194, 61, 255)), // yellow at 0.6 over the sky
            (20, 20, Sky),
        };
        // The badge sits 500 px below the centre, at y = 960 - 500 = 460. Its red is 0.6 x 255 +
        // 0.4 x 51 = 173, its green 0.6 x 255 + 0.4 x 102 = 194 and its blue 0.4 x 153 = 61.
        foreach (var (x, y, colour) in probes)
        {
            Assert.Equal(colour, shot.GetPixel32(x, y));
            Assert.Equal(expected[x + y * 1080], shot.GetPixel32(x, y));
        }
        Assert.Equal(shot.GetPixels32(), snap.Read!.GetPixels32());
    }

    [Fact]
    public async Task A_screenshot_file_is_written_after_the_frame_as_a_png_of_the_screen()
    {
        using var host = new GameHost();
        var cam = new SceneObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        cam.backgroundColor = Sky;
        Square("red", Vector3.zero, new Color32(255, 0, 0, 255));
        Task<bool> written = ScreenCapture.CaptureScreenshot("screenshotmygame.png");
        // Asking for the file does not write it at once: the task is still open until the host has
        // stepped a frame.
        Assert.False(written.IsCompleted);
        host.Step();
        // The file may be finished some time after the step, so the test waits for it, at most 20
        // seconds.
        Assert.True(SpinWait.SpinUntil(() => written.IsCompleted, TimeSpan.FromSeconds(20)));
        Assert.True(written.IsCompletedSuccessfully);
        Assert.True(await written);
        string file = Path.Combine(host.DataFolder, "screenshotmygame.png");
        var back = new Texture2D(1, 1);
        Assert.True(back.LoadImage(File.ReadAllBytes(file)));
        Assert.Equal((1080, 1920), (back.width, back.height));
        Assert.Equal(new Color32(255, 0, 0, 255), back.GetPixel32(540, 960));
        Assert.Equal((Color32)Sky, back.GetPixel32(5, 5));
        // No temporary file may stay behind in the data folder once the picture is written.
        Assert.Empty(Directory.GetFiles(host.DataFolder, "*.tmp-*"));
    }

    [Fact]
    public void Software_quads_fill_each_pixel_once_and_keep_to_their_clip()
    {
        var list = new RenderList { ScreenSize = new Vector2(64, 64) };
        // a half-transparent white quad turned 30 degrees: its two triangles meet along a diagonal
        float c = MathF.Cos(MathF.PI / 6), s = MathF.Sin(MathF.PI / 6);
        // Turns a point given relative to the quad's middle by 30 degrees and moves it to (32,
        // 32).
        Vector2 At(float x, float y) => new(32 + x * c - y * s, 32 + x * s + y * c);
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Uv = new Rect(0, 0, 1, 1), Tint = new Color(1, 1, 1, 0.5f),
            P0 = At(-20, -20), P1 = At(20, -20), P2 = At(20, 20), P3 = At(-20, 20),
        });
        // a green quad clipped to its left half
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Uv = new Rect(0, 0, 1, 1), Tint = Color.green, Clip = new Rect(0, 0, 6, 64),
            P0 = new Vector2(2, 2), P1 = new Vector2(10, 2), P2 = new Vector2(10, 6), P3 = new Vector2(2, 6),
        });
        var px = new Color32[64 * 64];
        Array.Fill(px, new Color32(0, 0, 0, 255));
        new SoftwareRasterizer().Draw(list, px, 64, 64);

        int covered = px.Count(p => p.r != 0 && p.g != 255);
        // Half-transparent white over black gives 128. A pixel on the shared diagonal filled by
        // both triangles would come to about 192, and one filled by neither would stay black and
        // be missing from the count.
        Assert.All(px.Where(p => p.r != 0 && p.g != 255), p => Assert.Equal(new Color32(128, 128, 128, 255), p));
        // The quad is 40 x 40, or 1600 pixels; turned edges may gain or lose a few.
        Assert.InRange(covered, 1600 - 4, 1600 + 4);
        // The clip ends at x = 6, so pixel 5 is the last one drawn and pixel 6 stays black, though
        // the quad itself goes on to 10.
        Assert.Equal(new Color32(0, 255, 0, 255), px[5 + 3 * 64]);
        Assert.Equal(new Color32(0, 0, 0, 255), px[6 + 3 * 64]);
    }

    [Theory]
    [InlineData(SpriteMaskInteraction.VisibleInsideMask, 255, 0)]
    [InlineData(SpriteMaskInteraction.VisibleOutsideMask, 0, 255)]
    public void Software_masks_keep_items_inside_or_outside_the_shapes(SpriteMaskInteraction mode, byte insideRed, byte outsideRed)
    {
        _ = new Runtime();
        var list = new RenderList { ScreenSize = new Vector2(20, 10) };
        // the shape's texture is opaque on its left half only, so only that half belongs to the shape
        var shapeTex = new Texture2D(2, 1) { filterMode = FilterMode.Point };
        shapeTex.SetPixels32(new[] { new Color32(255, 255, 255, 255), new Color32(255, 255, 255, 0) });
        list.MaskShapes.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Texture = shapeTex, Uv = new Rect(0, 0, 1, 1), AlphaCutoff = 0.1f,
            P0 = new Vector2(0, 0), P1 = new Vector2(20, 0), P2 = new Vector2(20, 10), P3 = new Vector2(0, 10),
        });
        // The range takes one shape starting at index 0. Items refer to sets counting from 1, so
        // MaskSet = 1 below means this first entry.
        list.MaskSets.Add(new MaskSetRange(0, 1));
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Uv = new Rect(0, 0, 1, 1), Tint = Color.red, MaskSet = 1, MaskMode = mode,
            P0 = new Vector2(0, 0), P1 = new Vector2(20, 0), P2 = new Vector2(20, 10), P3 = new Vector2(0, 10),
        });
        var px = new Color32[200];
        new SoftwareRasterizer().Draw(list, px, 20, 10);
        // The 2 x 1 shape texture is stretched over 20 px, so x = 3 falls in its opaque half and x
        // = 16 in its clear half, which is below the 0.1 cutoff.
        Assert.Equal(insideRed, px[3 + 5 * 20].r);
        Assert.Equal(outsideRed, px[16 + 5 * 20].r);
    }

    /// <summary>
    /// The texture colour, hue and tint come first, then the result expected over grey 100.
    /// Greyscale weighs 200, 100 and 50 to 0.299 x 200 + 0.587 x 100 + 0.114 x 50 = 124. Solid
    /// ignores the texture: green is 0.6 x 255 + 0.4 x 100 = 193 and the others 0.4 x 100 = 40.
    /// Additive keeps the backdrop whole: 100 + 0.6 x 200 = 220. A hue shift of 120 turns red into
    /// green.
    /// </summary>
    [Theory]
    [InlineData(DrawEffects.None, 0f, 200, 100, 50, 1f, 1f, 1f, 1f, 200, 100, 50)]
    [InlineData(DrawEffects.None, 0f, 200, 100, 50, 0.5f, 1f, 1f, 1f, 100, 100, 50)]
    [InlineData(DrawEffects.Greyscale, 0f, 200, 100, 50, 1f, 1f, 1f, 1f, 124, 124, 124)]
    [InlineData(DrawEffects.Solid, 0f, 200, 100, 50, 0f, 1f, 0f, 0.6f, 40, 193, 40)]
    [InlineData(DrawEffects.Additive, 0f, 200, 100, 50, 1f, 1f, 1f, 0.6f, 220, 160, 130)]
    [InlineData(DrawEffects.HueShift, 120f, 255, 0, 0, 1f, 1f, 1f, 1f, 0, 255, 0)]
    public void Software_effects_match_the_desktop_drawing(DrawEffects effects, float hue, int tr, int tg, int tb,
        float r, float g, float b, float a, int er, int eg, int eb)
    {
        _ = new Runtime();
        var tex = Solid(2, 2, new Color32((byte)tr, (byte)tg, (byte)tb, 255));
        var list = new RenderList { ScreenSize = new Vector2(4, 4) };
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Texture = tex, Uv = new Rect(0, 0, 1, 1), Tint = new Color(r, g, b, a), Effects = effects, HueShift = hue,
            P0 = new Vector2(0, 0), P1 = new Vector2(4, 0), P2 = new Vector2(4, 4), P3 = new Vector2(0, 4),
        });
        var px = new Color32[16];
        Array.Fill(px, new Color32(100, 100, 100, 255));
        new SoftwareRasterizer().Draw(list, px, 4, 4);
        // Index 5 is pixel (1, 1), away from the quad's edges.
        Color32 got = px[5];
        Assert.True(Math.Abs(got.r - er) <= 1 && Math.Abs(got.g - eg) <= 1 && Math.Abs(got.b - eb) <= 1 && got.a == 255, $"{got}");
    }

    /// <summary>
    /// White at a tint alpha over a stored pixel, as the card blends into a picture whose values are
    /// kept as they stand: colour by the source alpha, alpha added as one minus source alpha of the
    /// destination; additive adds colour times alpha and alpha squared.
    /// </summary>
    [Theory]
    [InlineData(DrawEffects.None, 0.5f, 0, 0, 0, 0, 128, 128, 128, 128)]
    [InlineData(DrawEffects.None, 0.5f, 200, 40, 40, 100, 228, 148, 148, 178)]
    [InlineData(DrawEffects.None, 1f, 10, 20, 30, 0, 255, 255, 255, 255)]
    [InlineData(DrawEffects.Additive, 0.6f, 100, 100, 100, 100, 253, 253, 253, 192)]
    [InlineData(DrawEffects.Additive, 0.5f, 0, 0, 0, 0, 128, 128, 128, 64)]
    public void Software_blending_keeps_the_stored_values_as_the_card_does(DrawEffects effects, float alpha,
        int dr, int dg, int db, int da, int er, int eg, int eb, int ea)
    {
        var list = new RenderList { ScreenSize = new Vector2(4, 4) };
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Uv = new Rect(0, 0, 1, 1), Tint = new Color(1, 1, 1, alpha), Effects = effects,
            P0 = new Vector2(0, 0), P1 = new Vector2(4, 0), P2 = new Vector2(4, 4), P3 = new Vector2(0, 4),
        });
        var px = new Color32[16];
        // At alpha 0.5 over (200, 40, 40, 100), red is 127.5 + 100 = 228 and alpha 127.5 + 50 =
        // 178. Additive at 0.6 over 100 gives 153 + 100 = 253, and alpha 0.36 x 255 + 100 = 192.
        // Colour is not divided by the resulting alpha, so half-transparent white over an empty
        // pixel is stored as 128, not 255.
        Array.Fill(px, new Color32((byte)dr, (byte)dg, (byte)db, (byte)da));
        new SoftwareRasterizer().Draw(list, px, 4, 4);
        Color32 got = px[5];
        Assert.True(Math.Abs(got.r - er) <= 1 && Math.Abs(got.g - eg) <= 1 && Math.Abs(got.b - eb) <= 1 && Math.Abs(got.a - ea) <= 1, $"{got}");
    }

    [Fact]
    public void Software_quads_with_one_texture_point_or_unreachable_corners_draw_safely()
    {
        _ = new Runtime();
        var tex = new Texture2D(2, 1) { filterMode = FilterMode.Point };
        tex.SetPixels32(new[] { new Color32(255, 0, 0, 255), new Color32(0, 0, 255, 255) });
        // The first quad's texture rectangle has no size and sits at u = 0.75, inside the blue
        // texel, so blue is expected all over it. The other three each have two corners on the
        // picture and two out of reach, and must be dropped whole, not cut to fit.
        var list = new RenderList { ScreenSize = new Vector2(8, 8) };
        // every corner samples the same texel (a stretched sliver of a sheet): the quad is that colour
        list.Items.Add(new DrawItem
        {
            Kind = DrawKind.Quad, Texture = tex, Uv = new Rect(0.75f, 0.5f, 0, 0), Tint = Color.white,
            P0 = new Vector2(0, 0), P1 = new Vector2(8, 0), P2 = new Vector2(8, 4), P3 = new Vector2(0, 4),
        });
        // corners beyond any picture or not numbers at all are left out
        foreach (float far in new[] { 1e9f, float.NaN, float.PositiveInfinity })
            list.Items.Add(new DrawItem
            {
                Kind = DrawKind.Quad, Uv = new Rect(0, 0, 1, 1), Tint = Color.green,
                P0 = new Vector2(0, 4), P1 = new Vector2(far, 4), P2 = new Vector2(far, far), P3 = new Vector2(0, 8),
            });
        var px = new Color32[64];
        Array.Fill(px, new Color32(0, 0, 0, 255));
        new SoftwareRasterizer().Draw(list, px, 8, 8);
        // The first 32 pixels are rows 0 to 3, under the blue quad. Rows 4 to 7 are where the
        // dropped quads would have shown green.
        Assert.All(px.Take(32), p => Assert.Equal(new Color32(0, 0, 255, 255), p));
        Assert.All(px.Skip(32), p => Assert.Equal(new Color32(0, 0, 0, 255), p));
    }

    [Fact]
    public void Software_pictures_draw_text_in_the_game_font_inside_its_clip()
    {
        _ = new Runtime();
        // Without a font file there would be no letters to find, so this fails early with a clear
        // cause.
        Assert.NotNull(Font.Default.Path);
        var list = new RenderList { ScreenSize = new Vector2(200, 60) };
        list.Text("Hello", new Vector2(10, 50), 32, Color.white);
        // the same word again, clipped to the picture's left half
        list.Text("Hello", new Vector2(10, 20), 16, Color.white);
        // The word starts at x = 10 and the clip ends at x = 30, so only its beginning can show.
        list.Items[^1] = list.Items[^1] with { Clip = new Rect(0, 0, 30, 60) };
        var px = new Color32[200 * 60];
        Array.Fill(px, new Color32(0, 0, 0, 255));
        new SoftwareRasterizer().Draw(list, px, 200, 60);

        bool Lit(int x, int y) => px[x + y * 200].r > 128;
        int inBigBox = 0, elsewhere = 0;
        for (int y = 0; y < 60; y++)
            for (int x = 0; x < 200; x++)
            {
                if (!Lit(x, y)) continue;
                // The text hangs down from its position, so the word placed at y = 50 with size 32
                // lies between about 18 and 50. Where the two boxes overlap, a pixel counts for
                // the big word.
                bool big = x >= 8 && x < 110 && y >= 18 && y <= 52;
                bool small = x < 30 && y < 24;
                if (big) inBigBox++;
                else if (!small) elsewhere++;
            }
        Assert.True(inBigBox > 200, $"{inBigBox} lit pixels where the word is");
        Assert.Equal(0, elsewhere);
        // the clipped run shows its first letters only
        Assert.Contains(Enumerable.Range(0, 30 * 20), i => Lit(i % 30, i / 30));
        // Looks at x 30 to 89 and y 0 to 19, just right of the clip and below the big word, where
        // the rest of the small word would otherwise appear.
        Assert.DoesNotContain(Enumerable.Range(0, 60 * 20), i => Lit(30 + i % 60, i / 60));
    }
}

/*
 * Runs scratch cards in a stepped GameHost and checks what the pointer does to their progress,
 * mask and result texture. The sprite tests aim in picture pixels through ScreenOf and set the
 * pointer with Press, which the card sees on the next Step. Direct calls on the card move the
 * progress at once, but the tests step the host before they read the texture. One test puts the
 * card on a canvas instead, and the last uses a card that maps the pointer nowhere.
 */
namespace Glamourette.Engine.Tests.Pictures;

public sealed class ScratchCardTests
{
    // a 200 x 100 pixel surface (2 x 1 units at 100 pixels a unit) at the world origin, seen by an
    // orthographic camera of size 5 on the 1080 x 1920 screen: 192 screen pixels a unit
    private const float PixelsToScreen = 1.92f;

    /// <summary>
    /// Turns a picture pixel into the screen point over it: the picture's middle (100, 50) lies at
    /// the screen's middle (540, 960), so (150, 50) gives x = 540 + 50 x 1.92 = 636 and y = 960.
    /// </summary>
    private static Vector2 ScreenOf(Vector2 picture) =>
        new(540 + (picture.x - 100) * PixelsToScreen, 960 + (picture.y - 50) * PixelsToScreen);

    private static (GameHost host, ScratchCard card, SpriteRenderer renderer) SpriteCard()
    {
        var host = new GameHost();
        var cam = new SceneObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        var tex = new Texture2D(200, 100, "dirt");
        tex.SetPixels32(ScratchMaskTests.Surface(200, 100));
        var o = new SceneObject("Card");
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(tex);
        var card = o.AddComponent<ScratchCard>();
        // This step lets the card put its own texture on the renderer, so the renderer handed back
        // no longer shows the sprite made above.
        host.Step();
        return (host, card, r);
    }

    /// <summary>
    /// Only sets the pointer state; nothing is scratched until the caller steps the host, so each
    /// Press needs a Step after it.
    /// </summary>
    private static void Press(GameHost host, Vector2 screen, bool down) =>
        host.Input = host.Input with { Pointer = screen, Left = down };

    [Fact]
    public void The_card_shows_its_own_picture_and_the_pointer_scratches_it_where_it_presses()
    {
        var (host, card, r) = SpriteCard();
        using var _ = host;
        Assert.Same(card.ResultTexture, r.sprite!.texture);
        Assert.Equal(0f, card.GetScratchProgress());
        Vector2 p = card.GetScratchPosition(ScreenOf(new Vector2(150, 50)));
        Assert.Equal(150f, p.x, 2);
        Assert.Equal(50f, p.y, 2);

        int started = 0, ended = 0;
        card.ScratchStarted += _ => started++;
        card.ScratchEnded += () => ended++;
        // Drops the upload left from the set-up, so PendingUpload below holds only what the stroke
        // touched.
        card.ResultTexture!.UploadTaken();
        Press(host, ScreenOf(new Vector2(150, 50)), true);
        host.Step();
        Assert.True(card.IsScratching);
        Assert.True(card.scratchedThisFrame);
        Assert.Equal(255, card.Mask![150, 50]);
        Assert.Equal(0, card.ResultTexture.GetPixel32(150, 50).a);
        // (150, 90) is 40 pixels above the press, outside the 32 that half the brush reaches, so
        // it keeps its opaque alpha.
        Assert.Equal(255, card.ResultTexture.GetPixel32(150, 90).a);
        float one = card.GetScratchProgress();
        Assert.True(one > 0f && one < 0.3f, $"{one}");
        // only the brush's square (64 pixels) went up, not the picture
        var up = card.ResultTexture.PendingUpload!.Value;
        Assert.True(up.w <= 64 && up.h <= 64, $"{up}");

        // a drag scratches a line; releasing ends the stroke
        Press(host, ScreenOf(new Vector2(190, 50)), true);
        host.Step();
        Assert.Equal(255, card.Mask[170, 50]);
        Assert.True(card.GetScratchProgress() > one);
        Press(host, ScreenOf(new Vector2(190, 50)), false);
        host.Step();
        Assert.False(card.IsScratching);
        // Press, drag and release make one stroke: the drag must not start a second.
        Assert.Equal((1, 1), (started, ended));
        Assert.False(card.scratchedThisFrame);
    }

    [Fact]
    public void Restore_mode_brings_the_surface_back_and_the_ends_are_exact()
    {
        var (host, card, _) = SpriteCard();
        using var __ = host;
        // Clear scratches the whole surface away, which puts progress at 1; Fill further down
        // brings it all back.
        card.Clear();
        host.Step();
        Assert.Equal(1f, card.GetScratchProgress());
        Assert.All(card.ResultTexture!.GetPixels32(), px => Assert.Equal(0, px.a));

        card.mode = ScratchMode.Restore;
        card.ScratchHoleAt(new Vector2(150, 50));
        // Progress is read straight after the hole is made, the texture only after the next step.
        Assert.True(card.GetScratchProgress() < 1f);
        host.Step();
        Assert.Equal(255, card.ResultTexture.GetPixel32(150, 50).a);

        card.Fill();
        host.Step();
        Assert.Equal(0f, card.GetScratchProgress());
        Assert.Equal(ScratchMaskTests.Surface(200, 100), card.ResultTexture.GetPixels32());
    }

    [Fact]
    public void Input_can_be_switched_off_and_the_picture_goes_back_when_the_card_goes()
    {
        var (host, card, r) = SpriteCard();
        using var _ = host;
        Sprite? shown = r.sprite;
        card.inputEnabled = false;
        Press(host, ScreenOf(new Vector2(150, 50)), true);
        host.Step();
        Assert.Equal(0f, card.GetScratchProgress());
        Assert.False(card.IsScratching);

        EngineObject.Destroy(card);
        host.Step();
        Assert.NotSame(shown, r.sprite);
        Assert.Equal("dirt", r.sprite!.texture.name);
        // The card's result texture is destroyed with it, while the "dirt" picture is back on the
        // renderer.
        Assert.False(EngineObject.Alive(shown!.texture));
    }

    [Fact]
    public void A_ui_card_maps_the_screen_onto_its_rectangle()
    {
        using var host = new GameHost();
        var canvasObject = new SceneObject("Canvas", ui: true);
        canvasObject.AddComponent<Canvas>();
        // The reference size equals the screen, so one canvas unit is one screen pixel and the 400
        // x 200 rectangle below keeps its size.
        canvasObject.AddComponent<CanvasScaler>().referenceResolution = new Vector2(1080, 1920);
        var o = new SceneObject("Ticket", ui: true);
        o.transform.SetParent(canvasObject.transform, false);
        o.rectTransform!.sizeDelta = new Vector2(400, 200);
        var tex = new Texture2D(100, 50);
        tex.Fill(new Color32(255, 255, 255, 255));
        o.AddComponent<RawImage>().texture = tex;
        var card = o.AddComponent<ScratchCard>();
        card.brushScale = 0.25f; // 16 picture pixels
        host.Step();

        // the rectangle spans 340..740 by 860..1060 on the screen: 4 screen pixels a picture pixel
        var cases = new (Vector2 screen, Vector2 picture)[]
        {
            (new Vector2(540, 960), new Vector2(50, 25)),
            (new Vector2(340, 860), new Vector2(0, 0)),
            (new Vector2(700, 1040), new Vector2(90, 45)),
        };
        foreach (var (screen, picture) in cases)
        {
            Vector2 got = card.GetScratchPosition(screen);
            Assert.True((got - picture).magnitude < 0.01f, $"{screen} -> {got}");
        }
        host.TapAt(new Vector2(700, 1040));
        // The tap falls on picture pixel ((700 - 340) / 4, (1040 - 860) / 4) = (90, 45); the
        // centre (50, 25) is 40 pixels further left, beyond the small brush.
        Assert.Equal(255, card.Mask![90, 45]);
        Assert.Equal(0, card.Mask[50, 25]);
        Assert.Same(card.ResultTexture, o.GetComponent<RawImage>()!.texture);
    }

    private sealed class NowhereCard : ScratchCard
    {
        /// <summary>
        /// Says false for every point. The position handed out is then (0, 0), in the transparent
        /// third, where scratching does not move the progress; the event count is what would show a
        /// hole made there.
        /// </summary>
        public override bool TryGetScratchPosition(Vector2 screen, out Vector2 position)
        {
            position = default;
            return false;
        }
    }

    [Fact]
    public void A_card_that_maps_the_pointer_nowhere_scratches_nothing_and_raises_nothing()
    {
        using var host = new GameHost();
        var cam = new SceneObject("Main Camera") { tag = "MainCamera" }.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        var tex = new Texture2D(200, 100, "dirt");
        tex.SetPixels32(ScratchMaskTests.Surface(200, 100));
        var o = new SceneObject("Card");
        o.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex);
        var card = o.AddComponent<NowhereCard>();
        host.Step();
        int events = 0;
        card.ScratchStarted += _ => events++;
        card.ScratchHole += _ => events++;
        Press(host, ScreenOf(new Vector2(100, 50)), true);
        host.Step();
        Press(host, ScreenOf(new Vector2(150, 50)), true);
        host.Step();
        Assert.Equal(0, events);
        Assert.Equal(0f, card.GetScratchProgress());
        Assert.False(card.IsScratching);
    }
}

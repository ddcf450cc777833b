/*
 * Renders small scenes through RenderFixture and compares captured textures with known colours,
 * with each other or with the drawn frame. Scene sets up a sky-coloured camera and a red square in
 * the middle of the screen, and Capture runs one frame with a Snapper routine and returns its
 * Shot. Frame arrays are indexed as x + y * 1080 with rows counted from the bottom, so 540 + 960 *
 * 1080 is the red centre. Tests about held captures start the Snapper themselves, because they
 * control how many frames pass.
 */
using Glamourette.Engine.Tests.Rendering;

namespace Glamourette.Engine.Tests.Pictures;

/// <summary>What a screen capture holds: the game's own scene as drawn, never what is marked as not captured.</summary>
public sealed class CaptureTests
{
    private static readonly Color Sky = new(0.2f, 0.4f, 0.6f, 1f);

    private static (RenderFixture f, Canvas game) Scene()
    {
        var f = new RenderFixture();
        f.MainCamera().backgroundColor = Sky;
        var game = f.Canvas("Game");
        RenderFixture.Image("look", game.transform, new Vector2(400, 400), Vector2.zero, Color.red);
        return (f, game);
    }

    /// <summary>
    /// Makes a new Snapper on each call, so an earlier Shot is not replaced by a later one. The
    /// single frame run here has to fill both Shot and Read, which must then agree in every pixel.
    /// </summary>
    private static Texture2D Capture(RenderFixture f)
    {
        var snap = new SceneObject("snap").AddComponent<Snapper>();
        snap.StartRoutine(snap.Take());
        f.Runtime.Frame(Clock.FrameUnits60);
        Assert.Equal(snap.Shot!.GetPixels32(), snap.Read!.GetPixels32());
        return snap.Shot!;
    }

    private static int Count(Texture2D t, Func<Color32, bool> which) => t.GetPixels32().Count(which);

    /// <summary>
    /// The sky is about (51, 102, 153) and the square (255, 0, 0), so both have a channel of 40 or
    /// more and only the black text counts as dark.
    /// </summary>
    private static bool Dark(Color32 c) => c.r < 40 && c.g < 40 && c.b < 40;

    [Fact]
    public void No_text_of_an_inactive_object_is_in_a_capture()
    {
        var (f, game) = Scene();
        var button = RenderFixture.Image("Replay", game.transform, new Vector2(600, 200), new Vector2(0, -600), Color.white);
        var label = RenderFixture.Ui("Label", button.transform, new Vector2(600, 200)).sceneObject.AddComponent<Text>();
        label.text = "Replay";
        label.fontSize = 120;
        label.color = Color.black;
        label.alignment = TextAnchor.MiddleCenter;
        var floating = RenderFixture.Ui("Next", game.transform, new Vector2(600, 200), new Vector2(0, 600)).sceneObject.AddComponent<Text>();
        floating.text = "Next";
        floating.fontSize = 120;
        floating.color = Color.black;
        floating.alignment = TextAnchor.MiddleCenter;

        Texture2D before = Capture(f);
        Assert.True(Count(before, Dark) > 200, "the labels are drawn while their objects are active");

        // Deactivating the button has to take its child label along, while Next is switched off
        // itself, so both ways of being inactive are covered.
        button.sceneObject.SetActive(false);
        floating.sceneObject.SetActive(false);
        Texture2D after = Capture(f);
        Assert.Equal(0, Count(after, Dark));
        Assert.Equal(0, Count(after, c => c.r > 240 && c.g > 240 && c.b > 240));
        Assert.Equal(new Color32(255, 0, 0, 255), after.GetPixel32(540, 960));
        // the second frame was drawn into the first one's pixels: the picture taken first keeps its own
        Assert.True(Count(before, Dark) > 200, "a capture keeps its picture when the next frame is captured");
    }

    [Fact]
    public void What_is_marked_as_not_captured_shows_on_the_screen_but_never_in_a_capture_whatever_its_order()
    {
        var (f, _) = Scene();
        // Taken before any marked object exists, so it is the reference that the later shot must
        // equal in every pixel.
        Texture2D clean = Capture(f);

        // a kept overlay over everything (an ad), one under the game canvas, and a world sprite
        var over = f.Canvas("Ads", order: 30000);
        EngineObject.KeepAcrossScenes(over.sceneObject);
        over.sceneObject.AddComponent<NotInCaptures>();
        RenderFixture.Image("Banner", over.transform, new Vector2(1080, 170), new Vector2(0, -875), Color.green);
        var under = f.Canvas("Bubble", order: -5);
        under.sceneObject.AddComponent<NotInCaptures>();
        var bubble = RenderFixture.Image("Ad in", under.transform, new Vector2(300, 300), new Vector2(300, 300), Color.yellow);
        var text = RenderFixture.Ui("Caption", bubble.transform, new Vector2(300, 300)).sceneObject.AddComponent<Text>();
        text.text = "Ad in 0:00";
        text.fontSize = 60;
        var counter = new SceneObject("Counter");
        counter.AddComponent<NotInCaptures>();
        var tex = new Texture2D(100, 100, "c");
        tex.Fill(new Color32(0, 0, 255, 255));
        counter.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex);
        counter.transform.position = new Vector3(-1.5f, 2f, 0);

        Texture2D shot = Capture(f);
        Assert.Equal(clean.GetPixels32(), shot.GetPixels32());
        // the screen itself still shows them
        Assert.True(ScreenFrame.DrawInSoftware(f.Runtime.RenderList, out _, out _, out var screen));
        // The banner is centred on row 960 - 875 = 85 and is 170 high, so it starts at row 0 and
        // row 40 lies inside it.
        Assert.Equal(new Color32(0, 255, 0, 255), screen[540 + 40 * 1080]);
        // The offsets correspond to 192 pixels per world unit: 1.5 * 192 = 288 to the left and 2 *
        // 192 = 384 up.
        Assert.Equal(new Color32(0, 0, 255, 255), screen[(540 - 288) + (960 + 384) * 1080]);
    }

    [Fact]
    public void A_captured_texture_is_an_opaque_picture_of_its_own()
    {
        var (f, _) = Scene();
        Texture2D shot = Capture(f);
        Assert.Equal(TextureFormat.RGB24, shot.format);
        Assert.Equal((Screen.width, Screen.height), (shot.width, shot.height));
        Assert.All(shot.GetPixels32(), p => Assert.Equal(255, p.a));
        Assert.True(ScreenFrame.TryGet(out _, out _, out var frame));
        Assert.NotSame(frame, shot.Pixels);
        // painting on the photo leaves the frame it came from as it was
        Color32 before = frame[0];
        shot.SetPixel32(0, 0, new Color32(1, 2, 3, 255));
        Assert.Equal(before, frame[0]);
        // A fresh capture still shows the old colour, so it is read from the frame and not from
        // the painted photo.
        Assert.Equal(before, ScreenCapture.CaptureScreenshotAsTexture().GetPixel32(0, 0));
    }

    [Fact]
    public void Two_pictures_taken_of_one_frame_are_each_their_own()
    {
        var (f, _) = Scene();
        f.Runtime.Frame(Clock.FrameUnits60);
        Texture2D first = ScreenCapture.CaptureScreenshotAsTexture();
        // Painted before the second picture is taken, so pixels shared between the two, or with
        // the frame, would show up in second.
        first.SetPixel32(540, 960, new Color32(1, 2, 3, 255));
        Texture2D second = ScreenCapture.CaptureScreenshotAsTexture();
        Assert.NotSame(first.Pixels, second.Pixels);
        Assert.Equal(new Color32(255, 0, 0, 255), second.GetPixel32(540, 960));
        // the frame read afterwards is the frame as drawn
        Assert.True(ScreenFrame.TryGet(out _, out _, out var frame));
        Assert.NotSame(second.Pixels, frame);
        Assert.Equal(new Color32(255, 0, 0, 255), frame[540 + 960 * 1080]);
    }

    [Fact]
    public void A_capture_waits_while_it_is_held_and_then_takes_the_next_drawn_frame()
    {
        var (f, _) = Scene();
        bool adUp = true;
        // The lambda captures the variable itself, so setting adUp to false later ends the hold
        // without another call.
        ScreenCapture.HeldWhile(() => adUp);
        var snap = new SceneObject("snap").AddComponent<Snapper>();
        snap.StartRoutine(snap.TakeWhenClear());
        for (int i = 0; i < 30; i++) f.Runtime.Frame(Clock.FrameUnits60);
        Assert.Null(snap.Shot);
        adUp = false;
        f.Runtime.Frame(Clock.FrameUnits60);
        f.Runtime.Frame(Clock.FrameUnits60);
        Assert.NotNull(snap.Shot);
        Assert.Equal(new Color32(255, 0, 0, 255), snap.Shot!.GetPixel32(540, 960));
    }

    [Fact]
    public void A_hold_that_throws_does_not_stop_the_capture()
    {
        var (f, _) = Scene();
        // An exception must count as not being held: the capture has to finish within the same two
        // frames that a released one gets.
        ScreenCapture.HeldWhile(() => throw new InvalidOperationException("gone"));
        var snap = new SceneObject("snap").AddComponent<Snapper>();
        snap.StartRoutine(snap.TakeWhenClear());
        f.Runtime.Frame(Clock.FrameUnits60);
        f.Runtime.Frame(Clock.FrameUnits60);
        Assert.NotNull(snap.Shot);
    }
}

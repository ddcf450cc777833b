/*
 * Checks the doll game's camera fitting, small scene components, snapping carousel and paged view
 * on tiny scenes built in code. The helpers Fit, Carousel and Pages go through Build, which
 * brackets the creation and then runs one frame, so a component has already started when a test
 * receives it. The tests then set fields, call methods or send taps and drags through the host,
 * and let time pass before reading the result. xUnit makes a new instance per test case, so each
 * case gets its own host and screen size. Expected numbers derive from the sizes the helpers use,
 * so changing those defaults breaks them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.MyFunctions;

namespace Glamourette.Game.Tests.Games.Kawaiko;

/// <summary>The doll game's camera fit, small scene parts, carousel and paged view on a bare stage.</summary>
public sealed class KawaikoViewPartsTests : IDisposable
{
    private readonly GameHost host = new(new GameHostOptions());

    public void Dispose() => host.Dispose();

    private void Screen(int w, int h) => host.Runtime.Scenes.SetScreenSize(new Vector2(w, h));

    /// <summary>
    /// The closing step is part of the contract: tests read started components straight after
    /// Build, and those that count frames must include this one, as the rotation test does with its
    /// eleventh step.
    /// </summary>
    private void Build(Action build)
    {
        host.Runtime.BeginBuild();
        build();
        host.Runtime.EndBuild();
        host.Step();
    }

    // ---- camera fit: one core for the shell's and the doll game's classes ----

    private T Fit<T>(CameraFit.Mode mode, bool orthographic, float v = 5, float h = 5, float vFov = 60, float hFov = 60, float w = 9, float ht = 16) where T : CameraFit, new()
    {
        // Assigned inside the build callback, which has run by the time Build returns, so the null
        // never reaches the caller.
        T fit = null!;
        Build(() =>
        {
            var obj = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
            var cam = obj.AddComponent<Camera>();
            cam.orthographic = orthographic;
            fit = obj.AddComponent<T>();
            // The mode and sizes are written to the backing fields, not through the property
            // setters, so no clamping or refit happens here. The fit that the tests read comes
            // from the component's own work during EndBuild and the first step.
            fit._adjustMode = mode;
            fit._mainAreaWidth = w;
            fit._mainAreaHeight = ht;
            fit._verticalSize = v;
            fit._horizontalSize = h;
            fit._verticalFOV = vFov;
            fit._horizontalFOV = hFov;
        });
        return fit;
    }

    /// <summary>
    /// With a vertical and a horizontal size of 5, landscape 1920x1080 keeps the vertical 5.
    /// Portrait 1080x1920 has an aspect of 0.5625, so showing a half width of 5 needs a half height
    /// of 5 / 0.5625 = 8.889. Both classes must give the same numbers.
    /// </summary>
    [Theory]
    [InlineData(false, 1920, 1080, 5f)]
    [InlineData(false, 1080, 1920, 8.889f)]
    [InlineData(true, 1920, 1080, 5f)]
    [InlineData(true, 1080, 1920, 8.889f)]
    public void DynamicOrthographicSizeKeepsTheMainAreaInView(bool shell, int w, int h, float size)
    {
        Screen(w, h);
        CameraFit fit = shell ? Fit<CameraFit>(CameraFit.Mode.Dynamic, true) : Fit<Kawaiko_CameraFit>(CameraFit.Mode.Dynamic, true);
        Assert.Equal(size, fit._aspectCamera!.orthographicSize, 2);
    }

    /// <summary>
    /// Fixed width holds the horizontal angle and derives the vertical one through the tangent of
    /// the half angle. For 90 degrees at 2:1 that is 2 * atan(tan(45) * 0.5) = 53.13, not the 45
    /// that halving the angle would give.
    /// </summary>
    [Fact]
    public void FixedWidthFieldOfViewOnATwoToOneScreen()
    {
        Screen(2000, 1000);
        var fit = Fit<Kawaiko_CameraFit>(CameraFit.Mode.FixedWidth, false, hFov: 90);
        Assert.Equal(53.13f, fit._aspectCamera!.fieldOfView, 1);
        Assert.Equal(53.13f, CameraFit.AngleConversionByRatio(90, 0.5f), 1);
    }

    /// <summary>
    /// Angles are capped at 179 degrees, the main area's width has a floor of 1, and a size of zero
    /// is ignored, not clamped.
    /// </summary>
    [Fact]
    public void SettersClampAndIgnoreWhatTheyMust()
    {
        var fixedFit = Fit<Kawaiko_CameraFit>(CameraFit.Mode.FixedHeight, false);
        fixedFit.verticalFOV = 200;
        Assert.Equal(179f, fixedFit._verticalFOV);

        // A 2:1 main area ties the two angles together. A vertical 179 would need a horizontal
        // angle of about 179.5, which is over the cap, so the horizontal one stops at 179 and the
        // vertical one is worked back from it to about 178.
        var dynamic = Fit<Kawaiko_CameraFit>(CameraFit.Mode.Dynamic, false, w: 2, ht: 1);
        dynamic.verticalFOV = 179;
        Assert.Equal(179f, dynamic._horizontalFOV);
        Assert.Equal(2 * MathF.Atan(MathF.Tan(89.5f * Mathx.Deg2Rad) / 2) * Mathx.Rad2Deg, dynamic._verticalFOV, 2);

        dynamic.mainAreaWidth = 0.5f;
        Assert.Equal(1f, dynamic._mainAreaWidth);
        // Read after the width change, so the comparison below covers nothing but the two zero
        // assignments.
        float v = dynamic._verticalSize, h = dynamic._horizontalSize;
        dynamic.verticalSize = 0;
        dynamic.horizontalSize = 0;
        Assert.Equal((v, h), (dynamic._verticalSize, dynamic._horizontalSize));
    }

    /// <summary>
    /// The camera is watched from frame to frame: neither change below calls the fit directly, and
    /// one step is enough for it to follow. The first value, 8.889, comes from the host's starting
    /// portrait screen, since no size was set before the build.
    /// </summary>
    [Fact]
    public void APixelSizeOrProjectionChangeRefits()
    {
        var fit = Fit<Kawaiko_CameraFit>(CameraFit.Mode.Dynamic, true, v: 5, h: 5);
        Assert.Equal(8.889f, fit._aspectCamera!.orthographicSize, 2);
        Screen(1920, 1080);
        host.Step();
        Assert.Equal(5f, fit._aspectCamera.orthographicSize, 2);
        // Only the camera's own flag changes here. The fit has to notice it, switch its recorded
        // camera type and apply the field of view instead of the orthographic size; on this wide
        // screen that is the vertical 60 passed by default.
        fit._aspectCamera.orthographic = false;
        host.Step();
        Assert.Equal(CameraFit.CameraType.Perspective, fit._ct);
        Assert.Equal(60f, fit._aspectCamera.fieldOfView, 1);
    }

    // ---- small parts ----

    [Fact]
    public void APressSparklesExceptOnTheShareButton()
    {
        ParticleSystem ps = null!;
        Build(() =>
        {
            Ui.MainCamera(Color.black);
            var root = Ui.Canvas("Canvas").transform;
            var share = Ui.Rect(root, "myShare", new Vector2(0.5f, 0.5f), new Vector2(0, -600), new Vector2(200, 200));
            share.sceneObject.AddComponent<Button>().targetGraphic = Ui.Picture(share, null, Color.white, raycast: true);
            // Not playing on awake and not looping means that a playing system can only come from
            // a press. The short duration and lifetime let the one-second advance in the test
            // clear anything left from the first tap.
            ps = new SceneObject("Sparks").AddComponent<ParticleSystem>();
            ps.playOnAwake = false;
            ps.loop = false;
            ps.duration = 0.3f;
            ps.startLifetime = 0.3f;
            new SceneObject("Press").AddComponent<Kawaiko_PlayScreenParticle>().ClickParticle = ps;
        });
        host.Tap("myShare");
        Assert.False(ps.isPlaying);
        host.Advance(1);
        host.TapAt(new Vector2(540, 1500));
        Assert.True(ps.isPlaying);
        // The sparkle object was built without a position, so a depth of -10 shows that the press
        // moved it as well as starting it.
        Assert.Equal(-10f, ps.transform.position.z);
    }

    [Fact]
    public void SmallPartsDoTheirOneThing()
    {
        Kawaiko_RotateAround rot = null!;
        Kawaiko_NextButtonScaling progress = null!;
        SceneObject camera = null!;
        Build(() =>
        {
            rot = new SceneObject("Rays").AddComponent<Kawaiko_RotateAround>();
            rot.z_Speed = 2f;
            camera = new SceneObject("Camera_Button");
            var pulse = camera.AddComponent<TweenAnimation>();
            pulse.kind = TweenAnimationKind.Scale;
            pulse.target = camera.transform;
            pulse.endValue = new Vector3(2, 2, 1);
            pulse.duration = 1f;
            // The pulse starts disabled, so any growth of the button proves that the progress
            // component switched it on.
            pulse.enabled = false;
            progress = new SceneObject("Progress").AddComponent<Kawaiko_NextButtonScaling>();
            progress.Camera_Button = camera;
        });
        host.Step(10);
        // one step while building and ten more, two degrees each
        Assert.Equal(0f, Mathx.DeltaAngle(rot.transform.localEulerAngles.z, -22f), 1);

        // Two of the three choices are not enough: the tween must stay off and the scale at
        // exactly 1. The third call enables it, and half a second into a one-second tween from 1
        // to 2 the scale is well past 1.1.
        progress.Update_Bg_Bool();
        progress.Update_Pet_Bool();
        host.Advance(0.5);
        Assert.False(camera.GetComponent<TweenAnimation>()!.enabled);
        Assert.Equal(1f, camera.transform.localScale.x);
        progress.Update_Item_Bool();
        host.Advance(0.5);
        Assert.True(camera.GetComponent<TweenAnimation>()!.enabled);
        Assert.True(camera.transform.localScale.x > 1.1f);
        Assert.True(progress.Bg_Bool && progress.Pet_Bool && progress.Item_Bool);
    }

    /// <summary>
    /// The two advances bracket the limit, at 9.5 and 10.5 seconds, which leaves room for the
    /// frames already run without pinning the exact one.
    /// </summary>
    [Fact]
    public void TheTestingPartQuitsTenSecondsAfterItStarts()
    {
        Build(() => new SceneObject("T").AddComponent<Kawaiko_testing>());
        host.Advance(9.5);
        Assert.False(host.Runtime.QuitRequested);
        host.Advance(1);
        Assert.True(host.Runtime.QuitRequested);
    }

    [Fact]
    public void UtilsSpawnKeepsTheWorldPositionAndClearsChildren()
    {
        // Angle 0 points straight up, not right: centre (1, 1) with radius 2 gives (1, 1 + 2).
        Assert.Equal(new Vector3(1, 3, 0), Kawaiko_Utils.RandomCircle(new Vector2(1, 1), 2, 0));
        SceneObject template = null!, parent = null!;
        Build(() =>
        {
            template = new SceneObject("Template");
            template.transform.position = new Vector3(3, 4, 0);
            template.transform.localScale = new Vector3(0.5f, 0.5f, 1);
            parent = new SceneObject("Parent");
            parent.transform.position = new Vector3(1, 1, 0);
            parent.transform.localScale = new Vector3(2, 2, 1);
        });
        // The parent is offset and scaled by 2 so that world and local values differ. The copy
        // keeps the world position (3, 4, 0), while its local scale stays the template's 0.5 and
        // is not compensated for the parent's 2.
        var copy = Kawaiko_Utils.SpawnObject(template, parent.transform);
        Assert.Same(parent.transform, copy.transform.parent);
        Assert.Equal(new Vector3(3, 4, 0), copy.transform.position);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), copy.transform.localScale);

        // The template has no children, so this covers the empty case. The parent then holds
        // three: the first copy and the two spawned in the loop.
        Kawaiko_Utils.DeleteAllChilds(template.transform);
        for (int i = 0; i < 2; i++) Kawaiko_Utils.SpawnObject(template, parent.transform);
        Assert.Equal(3, parent.transform.childCount);
        Kawaiko_Utils.DeleteAllChilds(parent.transform);
        // The children are counted after a full step, so the test does not require them to be gone
        // the moment the call returns.
        host.Step();
        Assert.Equal(0, parent.transform.childCount);
    }

    // ---- carousel ----

    private Kawaiko_ScrollRectSnapController Carousel(bool row = true, int n = 5)
    {
        Kawaiko_ScrollRectSnapController c = null!;
        Build(() =>
        {
            Ui.MainCamera(Color.black);
            var root = Ui.Canvas("Canvas").transform;
            var view = Ui.Rect(root, "View", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 600));
            var scroll = view.sceneObject.AddComponent<ScrollRect>();
            scroll.movementType = ScrollRect.MovementType.Unrestricted;
            var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
            scroll.content = content;
            // The content stays inactive until its characters, sizes and arrow buttons are in
            // place, so the controller wakes up with a complete list. Activating it earlier would
            // let it measure an unfinished one.
            content.sceneObject.SetActive(false);
            content.sceneObject.AddComponent<GridLayoutGroup>().cellSize = Vector2.zero;
            for (int i = 0; i < n; i++) Ui.Picture(Ui.Rect(content, "C" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200)), null, Color.white);
            c = content.sceneObject.AddComponent<Kawaiko_ScrollRectSnapController>();
            c.cellSizeX = 200;
            c.cellSizeY = 200;
            c.spacing = 20;
            c.horizontalList = row;
            c.shadeUnfocusedCharacters = false;
            var back = Ui.Rect(root, "Back", new Vector2(0, 0.5f), Vector2.zero, new Vector2(100, 100));
            var fwd = Ui.Rect(root, "Forward", new Vector2(1, 0.5f), Vector2.zero, new Vector2(100, 100));
            foreach (var a in new[] { back, fwd }) a.sceneObject.AddComponent<Button>().targetGraphic = Ui.Picture(a, null, Color.white, raycast: true);
            c.backwardButton = back.sceneObject;
            c.forwardButton = fwd.sceneObject;
            content.sceneObject.SetActive(true);
        });
        return c;
    }

    /// <summary>
    /// The pitch is 200 + 20 = 220, so the five snap points run from 440 down to -440 around the
    /// middle character, and half a pitch, 110, is the reach on either side of a point. The content
    /// width is 5 * 200 + 4 * 20 = 1080.
    /// </summary>
    [Fact]
    public void ARowOfFiveLaysOutItsSnapPoints()
    {
        var c = Carousel();
        var rt = (RectTransform)c.transform;
        Assert.Equal(1080f, rt.sizeDelta.x);
        Assert.Equal(110f, c.currentCharCheckTemp);
        Assert.Equal([440f, 220f, 0f, -220f, -440f], c.snapPositions);
        Assert.Equal(5, c.listOfCharacters.Count);
        Assert.Equal(0.7f, c.listOfCharacters[3].transform.localScale.x);
        // 440 is the snap point of the first character, so that one grows to full scale while its
        // neighbour, a whole pitch away, stays at 0.7.
        c.transform.localPosition = new Vector3(440, 0, 0);
        host.Step();
        Assert.Equal(1f, c.listOfCharacters[0].transform.localScale.x, 3);
        Assert.Equal(0.7f, c.listOfCharacters[1].transform.localScale.x, 3);
    }

    [Fact]
    public void TheAnchoredPositionStartsAtTheContentWidthLessTwoSpacings()
    {
        Kawaiko_ScrollRectSnapController c = null!;
        Build(() =>
        {
            var root = Ui.Canvas("Canvas").transform;
            var view = Ui.Rect(root, "View", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(600, 600));
            view.sceneObject.AddComponent<ScrollRect>();
            var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
            content.sceneObject.SetActive(false);
            for (int i = 0; i < 5; i++) Ui.Rect(content, "C" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 200));
            c = content.sceneObject.AddComponent<Kawaiko_ScrollRectSnapController>();
            c.cellSizeX = c.cellSizeY = 200;
            c.spacing = 20;
            // Disabled so that no per-frame snapping moves the content before it is read. The
            // starting position is still set: 1080 - 2 * 20 = 1040.
            c.enabled = false;
            content.sceneObject.SetActive(true);
        });
        Assert.Equal(1040f, ((RectTransform)c.transform).anchoredPosition.x);
    }

    // content position | current character, row and column
    [Theory]
    [InlineData(110f, 1, 3)]
    [InlineData(109f, 2, 2)]
    [InlineData(440f, 0, 4)]
    [InlineData(-400f, 4, 0)]
    [InlineData(-330f, 3, 1)]
    public void TheCurrentCharacterIsTheFirstSnapIntervalHoldingThePosition(float p, int row, int column)
    {
        // A row counts its characters from the highest snap point down and a column from the
        // lowest up, so the two indices add up to 4. A shared edge goes to the higher point: 110
        // belongs to 220 (110 to 330), while 109 already belongs to 0.
        foreach (var (horizontal, expected) in new[] { (true, row), (false, column) })
        {
            var c = Carousel(horizontal);
            c.enabled = false;
            c.transform.localPosition = horizontal ? new Vector3(p, 0, 0) : new Vector3(0, p, 0);
            c.SetCurrentCharacter();
            Assert.Equal(expected, c.currentCharacter);
            // The carousel sits two levels below its canvas. Destroying the canvas and stepping
            // clears the stage before the second pass builds another with the same names.
            EngineObject.Destroy(c.transform.parent!.parent!.sceneObject);
            host.Step();
        }
    }

    [Fact]
    public void ArrowsMoveOneCharacterPerPressAndStopAtTheEnds()
    {
        var c = Carousel();
        c.transform.localPosition = new Vector3(440, 0, 0);
        host.Step(3);
        Assert.Equal(0, c.currentCharacter);
        // The first character is current, so going back must not even start a glide. Of the two
        // forward presses that follow, the second arrives during the glide and is ignored, which
        // leaves character 1 at 220.
        c.BackwardButtonPressed();
        Assert.False(c.lerping);
        c.ForwardButtonPressed();
        c.ForwardButtonPressed();
        Assert.Equal(1, c.currentCharacter);
        host.Advance(1.5);
        Assert.Equal(220f, c.transform.localPosition.x, 1);
        Assert.False(c.lerping);
        // Five presses from character 1 are two more than needed to reach character 4, so the
        // surplus ones must leave the index and position at the end.
        for (int i = 0; i < 5; i++)
        {
            c.ForwardButtonPressed();
            host.Advance(1.5);
        }
        Assert.Equal(4, c.currentCharacter);
        Assert.Equal(-440f, c.transform.localPosition.x, 1);
        Assert.False(c.forwardButton!.GetComponent<Button>()!.interactable);
        Assert.True(c.backwardButton!.GetComponent<Button>()!.interactable);
        Assert.Equal(0.7f, c.listOfCharacters[0].transform.localScale.x, 2);
        Assert.Equal(1f, c.listOfCharacters[4].transform.localScale.x, 2);
    }

    // ---- paged view ----

    private Kawaiko_ScrollSnapRect Pages(int pages, float viewWidth = 1080, int icons = -1, bool iconImages = true, int divisor = 0)
    {
        Kawaiko_ScrollSnapRect p = null!;
        Build(() =>
        {
            Ui.MainCamera(Color.black);
            var root = Ui.Canvas("Canvas").transform;
            var view = Ui.Rect(root, "Pages", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(viewWidth, 1200));
            Ui.Picture(view, null, new Color(1, 1, 1, 0), raycast: true);
            var scroll = view.sceneObject.AddComponent<ScrollRect>();
            scroll.vertical = false;
            scroll.movementType = ScrollRect.MovementType.Unrestricted;
            scroll.inertia = false;
            var content = Ui.Rect(view, "Content", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
            scroll.content = content;
            for (int i = 0; i < pages; i++) Ui.Rect(content, "Page" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(viewWidth, 1200));
            var dots = Ui.Rect(root, "Dots", new Vector2(0.5f, 0f), Vector2.zero, new Vector2(100, 40));
            // A negative icon count means one icon per page. BadIconsAreLogged passes another
            // count, or leaves out the images, to provoke the warnings.
            for (int i = 0; i < (icons < 0 ? pages : icons); i++)
            {
                var d = Ui.Rect(dots, "Dot" + i, new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(30, 30));
                if (iconImages) Ui.Picture(d, null, Color.white);
            }
            p = view.sceneObject.AddComponent<Kawaiko_ScrollSnapRect>();
            p.selectedPage = Sprite.Create(KawaikoShowcaseArt.PageDot(true));
            p.unselectedPage = Sprite.Create(KawaikoShowcaseArt.PageDot(false));
            p.pageSelectionIcons = dots;
            p.Width_Devide_Value_Brelvo = divisor;
            p.Hand_Indication = new SceneObject("Hand");
        });
        return p;
    }

    private bool Warned(string text) => host.Logs.Entries.Any(e => e.Level == LogLevel.Warning && e.Message.StartsWith(text, StringComparison.Ordinal));

    // page width | drag from x | pixels dragged | seconds | page after, with three pages
    [Theory]
    [InlineData(500f, 780f, -150f, 0.2, 1)]
    [InlineData(500f, 780f, -150f, 0.5, 0)]
    [InlineData(200f, 630f, -500f, 0.2, 2)]
    [InlineData(500f, 300f, 150f, 0.2, 0)]
    public void FastSwipesFlipOnePageAndSlowOrLongOnesGlideToTheNearest(float width, float from, float dx, double seconds, int page)
    {
        // A swipe flips a page if it is quick and no longer than the page is wide; otherwise the
        // nearest page wins. 150 pixels on a 500 page flips in 0.2 s, but in 0.5 s falls short of
        // the halfway 250 and returns. 500 pixels on a 200 page is too long to flip, and lands
        // nearest the last page at 400.
        var p = Pages(3, viewWidth: width);
        host.DragPoints(new Vector2(from, 960), new Vector2(from + dx, 960), seconds);
        host.Advance(2);
        Assert.Equal(page, p.CurrentPage);
        Assert.Equal(p._pagePositions[page].x, p._container!.anchoredPosition.x, 1);
        Assert.True(p.Hand_Indication!.activeSelf);
    }

    [Fact]
    public void AWideScreenHalvesThePageWithItsDivisor()
    {
        Screen(2400, 1080);
        var p = Pages(2, viewWidth: 1000, divisor: 4);
        // The effective page width is 625 instead of the view's 1000. It serves as the fast swipe
        // limit, and two such pages make the container 1250 wide.
        Assert.Equal(625, p._fastSwipeThresholdMaxLimit);
        Assert.Equal(1250f, p._container!.sizeDelta.x);
        Assert.Equal(45f - 625f, ((RectTransform)p._container.GetChild(0)).anchoredPosition.x);
        Assert.Contains(host.Logs.Entries, e => e.Message == "Width = 625");
    }

    [Fact]
    public void PageIndicesAreClampedAndIconsMarkThePage()
    {
        var p = Pages(3);
        // Three pages have indices 0 to 2, so -3 becomes 0 and 9 becomes 2. Moving on from the
        // last page stays there and does not wrap to the first.
        p.LerpToPage(-3);
        host.Advance(1);
        Assert.Equal(0, p.CurrentPage);
        p.SetPage(9);
        Assert.Equal(2, p.CurrentPage);
        host.Step(2);
        p.NextScreen();
        host.Advance(1);
        Assert.Equal(2, p.CurrentPage);
        var icons = p.pageSelectionIcons!;
        Assert.Same(p.selectedPage, icons.GetChild(2).sceneObject.GetComponent<Image>()!.sprite);
        Assert.Same(p.unselectedPage, icons.GetChild(0).sceneObject.GetComponent<Image>()!.sprite);
    }

    /// <summary>
    /// The first case has two icons for three pages. The second has a matching count, so the check
    /// goes on to the icons themselves and finds no Image on the first.
    /// </summary>
    [Theory]
    [InlineData(2, true, "Different count of pages and selection icons - will not show page selection")]
    [InlineData(-1, false, "Page selection icon at position 0 is missing Image component")]
    public void BadIconsAreLogged(int icons, bool images, string warning)
    {
        Pages(3, icons: icons, iconImages: images);
        Assert.True(Warned(warning), warning);
    }
}

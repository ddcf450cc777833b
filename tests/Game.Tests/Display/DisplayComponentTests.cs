/*
 * Runs display components on a simulated host and checks what they write to scalers, cameras,
 * quality settings, lines and materials. The test class is created anew for each case, so each has
 * its own host, already stepped once. A test sets the screen size or memory, builds its objects
 * and steps again, because the components do their work during a frame and their results can be
 * read only after it. The camera tests share Fit, which builds a tagged main camera around an area
 * of 9 by 16.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Display;

public sealed class DisplayComponentTests : IDisposable
{
    private readonly GameHost host;

    public DisplayComponentTests()
    {
        host = new GameHost(new GameHostOptions { Install = GameSetup.Install, SystemMemoryMB = 8192 });
        host.Step();
    }

    public void Dispose() => host.Dispose();

    private void ScreenOf(int w, int h) => host.Runtime.Scenes.SetScreenSize(new Vector2(w, h));

    // ---- canvas scaler choices ----

    [Theory]
    [InlineData(1080, 2400, true)]   // 0.45
    [InlineData(1080, 1920, false)]  // 0.5625 → 0.56
    [InlineData(1080, 2160, true)]   // 0.5, the upper bound
    [InlineData(1080, 3000, true)]   // 0.36, the lower bound
    [InlineData(1000, 2830, false)]  // 0.3534 → 0.35
    [InlineData(1000, 1990, true)]   // 0.5025 → 0.50
    public void MultiRezMatchesWidthOnTallScreensByTheRoundedAspect(int w, int h, bool matches)
    {
        Assert.Equal(matches, MultiRez.MatchesWidth(w, h));

        ScreenOf(w, h);
        var scaler = new SceneObject("Canvas", ui: true).AddComponent<CanvasScaler>();
        // Starting from 0.5 makes both outcomes visible: a match turns it to 0, and a screen
        // outside the range must leave it as it was.
        scaler.matchWidthOrHeight = 0.5f;
        var multi = new SceneObject("MultiRez").AddComponent<MultiRez>();
        multi.canvasObj1 = [scaler];
        host.Step();
        Assert.Equal(matches ? 0f : 0.5f, scaler.matchWidthOrHeight);
    }

    [Theory]
    [InlineData(1440, 1920, 1f)]     // tablet, 0.75
    [InlineData(1080, 2400, 0f)]     // 0.45
    [InlineData(1080, 1920, 0.5f)]   // 0.5625: left as authored
    [InlineData(1380, 2000, 1f)]     // 0.69
    public void CameraAspectRatioPicksTheMatchByTheMainCamerasAspect(int w, int h, float expected)
    {
        ScreenOf(w, h);
        // The aspect is taken from the main camera, so a tagged one has to exist before the step
        // that runs the component.
        var camObj = new SceneObject("Cam") { tag = Camera.MainCameraTag };
        camObj.AddComponent<Camera>();
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.AddComponent<CanvasScaler>().matchWidthOrHeight = 0.5f;
        canvas.AddComponent<CameraAspectRatio>();
        host.Step();
        Assert.Equal(expected, canvas.GetComponent<CanvasScaler>()!.matchWidthOrHeight);
    }

    /// <summary>
    /// Null means that no band applies, the case in which the theory above sees the authored 0.5
    /// kept. The edges are sharp: 0.35 still matches width and 0.349 does not, while 0.69 matches
    /// height and 0.689 does not.
    /// </summary>
    [Theory]
    [InlineData(0.35f, 0f)]
    [InlineData(0.349f, null)]
    [InlineData(0.501f, null)]
    [InlineData(0.689f, null)]
    [InlineData(2f, 1f)]
    public void CameraAspectRatioBands(float aspect, float? match) => Assert.Equal(match, CameraAspectRatio.MatchFor(aspect));

    // ---- camera fit ----

    private CameraFit Fit(CameraFit.Mode mode, bool orthographic = true)
    {
        host.Runtime.BeginBuild();
        var obj = new SceneObject("Main Camera") { tag = Camera.MainCameraTag };
        var cam = obj.AddComponent<Camera>();
        cam.orthographic = orthographic;
        var fit = obj.AddComponent<CameraFit>();
        fit._adjustMode = mode;
        fit._mainAreaWidth = 9;
        fit._mainAreaHeight = 16;
        fit._verticalSize = 5;
        // Half the width that belongs to a half height of 5: 5 * 9 / 16 = 2.8125. The two sizes
        // have to agree with the area's proportions, since the expected values below are worked
        // out from this pair.
        fit._horizontalSize = 5 * 9 / 16f;
        fit._verticalFOV = 60;
        host.Runtime.EndBuild();
        host.Step();
        return fit;
    }

    /// <summary>
    /// The size that fits the width is 2.8125 divided by the screen's aspect: 2.8125 / 0.45 = 6.25
    /// at 1080 by 2400 and 2.8125 / 0.75 = 3.75 at 1440 by 1920. FixedHeight keeps 5 whatever the
    /// screen, and Dynamic takes the larger of the two, so that neither side of the area is cut
    /// off.
    /// </summary>
    [Theory]
    [InlineData(CameraFit.Mode.Dynamic, 1080, 2400, 6.25f)]     // narrower than the area: the width decides
    [InlineData(CameraFit.Mode.Dynamic, 1440, 1920, 5f)]        // wider: the height decides
    [InlineData(CameraFit.Mode.FixedHeight, 1080, 2400, 5f)]
    [InlineData(CameraFit.Mode.FixedWidth, 1080, 2400, 6.25f)]
    [InlineData(CameraFit.Mode.FixedWidth, 1440, 1920, 3.75f)]
    public void OrthographicSizeKeepsTheMainAreaInView(CameraFit.Mode mode, int w, int h, float size)
    {
        ScreenOf(w, h);
        var fit = Fit(mode);
        Assert.Equal(size, fit._aspectCamera!.orthographicSize, 3);
    }

    [Fact]
    public void APixelSizeChangeReappliesTheView()
    {
        var fit = Fit(CameraFit.Mode.Dynamic);
        Assert.Equal(5f, fit._aspectCamera!.orthographicSize, 3);
        // Nothing is called on the component after this change, so the next step alone has to
        // notice the new size and go from 5 to 2.8125 / 0.45 = 6.25.
        ScreenOf(1080, 2400);
        host.Step();
        Assert.Equal(6.25f, fit._aspectCamera.orthographicSize, 3);
    }

    [Fact]
    public void DynamicFieldOfViewWidensOnANarrowScreen()
    {
        ScreenOf(1080, 2400);
        var fit = Fit(CameraFit.Mode.Dynamic, orthographic: false);
        // tan(30°) / (0.45 / 0.5625)
        float expected = 2 * MathF.Atan(MathF.Tan(MathF.PI / 6) / 0.8f) * Mathx.Rad2Deg;
        // The 60 degrees set in Fit become about 71.6: tan(30°) is 0.5774, divided by 0.8 gives
        // 0.7217, whose arctangent is 35.8 degrees, and that is doubled.
        Assert.Equal(expected, fit._aspectCamera!.fieldOfView, 3);
    }

    [Theory]
    [InlineData(178f)]
    [InlineData(0.2f)]
    public void FieldsOfViewStayBetweenOneAnd179Degrees(float vertical)
    {
        var fit = Fit(CameraFit.Mode.Dynamic, orthographic: false);
        // The inputs sit near both limits, so that holding one angle in range must also correct
        // the other. With a proportion of 4, a vertical 178 degrees would ask for about 179.5
        // across, which is over the limit, so the vertical angle has to give way too.
        fit.SetAspectRatio(4f);
        fit.SetVerticalFOV(vertical);
        Assert.InRange(fit._verticalFOV, 1f, 179f);
        Assert.InRange(fit._horizontalFOV, 1f, 179f);
        // the pair stays consistent with the area's proportions
        float m = fit.MainAspect;
        float h = 2 * MathF.Atan(MathF.Tan(fit._verticalFOV / 2 * Mathx.Deg2Rad) * m) * Mathx.Rad2Deg;
        Assert.Equal(h, fit._horizontalFOV, 2);
    }

    [Fact]
    public void AnOutsideChangeOfTheSizeIsAdopted()
    {
        var fit = Fit(CameraFit.Mode.Dynamic);
        // Written straight to the camera, past the component. The step must take 8 as the new
        // vertical size instead of putting 5 back, and derive the width from it: 8 * 9 / 16 = 4.5.
        fit._aspectCamera!.orthographicSize = 8;
        host.Step();
        Assert.Equal(8f, fit._verticalSize, 3);
        Assert.Equal(8 * 9 / 16f, fit._horizontalSize, 3);
        Assert.Equal(8f, fit._aspectCamera.orthographicSize, 3);
    }

    [Fact]
    public void AnEditedFieldIsApplied()
    {
        var fit = Fit(CameraFit.Mode.FixedHeight);
        // The field is set without a setter call, so the step has to find the difference by itself
        // and carry 7 over to the camera.
        fit._verticalSize = 7;
        host.Step();
        Assert.Equal(7f, fit._aspectCamera!.orthographicSize, 3);
    }

    // ---- performance profile ----

    [Theory]
    [InlineData(1024, 0, 30, 1)]
    [InlineData(2048, 1, 30, 2)]
    [InlineData(3072, 1, 30, 3)]
    [InlineData(4096, 2, 30, 4)]
    [InlineData(6144, 3, 60, 6)]
    [InlineData(16384, 3, 60, 8)]
    public void PerformanceProfileByMemory(int mb, int quality, int fps, int gb)
    {
        // Replaces the constructor's 8192 MB before the component exists, so that it reads the
        // row's memory when it starts. The last column is not simply mb / 1024: 16384 MB is
        // expected to report 8.
        host.Runtime.Device.SimulatedSystemMemoryMB = mb;
        // 45 is neither of the expected rates, so a value left over from before cannot satisfy the
        // check.
        App.targetFrameRate = 45;
        var perf = new SceneObject("Perf").AddComponent<PerformanceSettings>();
        host.Step();
        Assert.Equal(quality, App.qualityLevel);
        Assert.Equal(fps, App.targetFrameRate);
        Assert.Equal(quality, PerformanceSettings.CurrentProfile.QualityIndex);
        Assert.Equal(gb, PerformanceSettings.RamInGB);

        // Raised while the component is still alive. The same step of 0.025 s, or 40 a second, is
        // expected in every row, whatever profile was chosen.
        host.Runtime.RaiseLowMemory();
        Assert.Equal(0.025f, Time.fixedDeltaTime, 4);
        EngineObject.Destroy(perf);
    }

    // ---- outlines ----

    [Fact]
    public void CirclePointsStartAtTheTopAndRunAntiClockwise()
    {
        // 36 points lie 10 degrees apart, so index 9 is exactly 90 degrees from the top.
        var pts = Outliner.CirclePoints(2f, 36);
        Assert.Equal(36, pts.Length);
        Assert.Equal(new Vector2(0, 2), pts[0]);
        Assert.Equal(-2f, pts[9].x, 4);   // a quarter turn: angle −π/2 → (sin, cos) = (−1, 0)
        Assert.Equal(0f, pts[9].y, 4);
        Assert.All(pts, p => Assert.Equal(2f, p.magnitude, 4));
    }

    [Theory]
    [InlineData(CapsuleDirection2D.Vertical, 1f, 3f)]
    [InlineData(CapsuleDirection2D.Horizontal, 3f, 1f)]
    [InlineData(CapsuleDirection2D.Vertical, 2f, 1f)]   // shorter than wide: a circle
    public void CapsuleOutlineIsTwoHalfCirclesJoinedBySides(CapsuleDirection2D dir, float w, float h)
    {
        var pts = Outliner.CapsulePoints(new Vector2(w, h), dir, 36);
        // Two half circles of 18 segments with both ends kept have 19 points each, 38 together.
        // The row that collapses to a circle expects the same count.
        Assert.Equal(38, pts.Length);
        bool vertical = dir == CapsuleDirection2D.Vertical;
        float diameter = vertical ? w : h, length = vertical ? h : w;
        // Half the length of the straight middle part. A width of 1 and height of 3 give r = 0.5
        // and half = 1; a vertical capsule 2 wide and 1 high would give a negative length, so it
        // is held at 0 and the shape is a circle of radius 1.
        float r = diameter / 2, half = MathF.Max(0, length - diameter) / 2;
        foreach (var p in pts)
        {
            // distance from the straight middle segment is the radius
            float along = vertical ? p.y : p.x, across = vertical ? p.x : p.y;
            float beyond = MathF.Max(0, MathF.Abs(along) - half);
            Assert.Equal(r, MathF.Sqrt(beyond * beyond + across * across), 3);
        }
        // The radius check alone would also pass for points bunched along one part of the outline.
        // This one demands that they reach the tip: 1 + 0.5 = 1.5 for the 1 by 3 capsule.
        Assert.Equal(MathF.Max(length, diameter) / 2, pts.Max(p => vertical ? p.y : p.x), 3);
    }

    [Fact]
    public void OutlinerDrawsEveryShapeAtItsColliderOffset()
    {
        host.Runtime.BeginBuild();
        var obj = new SceneObject("Target");
        var box = obj.AddComponent<BoxCollider2D>();
        box.size = new Vector2(2, 4);
        box.offset = new Vector2(1, 2);
        var edge = obj.AddComponent<EdgeCollider2D>();
        edge.points = [new(0, 0), new(1, 0), new(2, 1)];
        edge.edgeRadius = 0.5f;
        var outliner = obj.AddComponent<Outliner>();
        outliner.edgeLineOffset = 0.25f;
        host.Runtime.EndBuild();
        host.Step();

        // The lines are expected in the order in which the colliders were added: the box first,
        // then the edge.
        Assert.Equal(2, outliner.lines.Count);
        var boxLine = outliner.lines[0];
        Assert.True(boxLine.loop);
        Assert.Equal(4, boxLine.positionCount);
        Assert.Same(obj.transform, boxLine.transform.parent);
        Assert.Equal(new Vector3(1, 2, 0), boxLine.transform.localPosition);
        // The collider's offset is carried by the line object's position, so the points themselves
        // stay centred on zero: a box of 2 by 4 starts at (-1, -2), not at (0, 0).
        Assert.Equal(new Vector3(-1, -2, 0), boxLine.GetPosition(0));

        var edgeLine = outliner.lines[1];
        Assert.False(edgeLine.loop);
        Assert.Equal(3, edgeLine.positionCount);
        Assert.Equal(1.5f, edgeLine.widthMultiplier, 4);
        // The edge collider was given no offset, so the 0.25 comes from edgeLineOffset.
        Assert.Equal(0.25f, edgeLine.transform.localPosition.y, 4);
    }

    [Fact]
    public void OutlinesGoOnlyToCollidersOfTheChosenLayersAndNeverTwice()
    {
        var onLayer = new SceneObject("A") { layer = 3 };
        onLayer.AddComponent<CircleCollider2D>();
        var offLayer = new SceneObject("B") { layer = 5 };
        offLayer.AddComponent<CircleCollider2D>();
        var already = new SceneObject("C") { layer = 3 };
        already.AddComponent<BoxCollider2D>();
        already.AddComponent<Outliner>();
        var all = new SceneObject("Outlines").AddComponent<OutlinesForCollision>();
        // 1 << 3 sets only bit 3, so A and C qualify and B on layer 5 does not. C already has an
        // Outliner and must still have just one afterwards.
        all.collisionLayers = new LayerMask(1 << 3);
        host.Step(2);

        Assert.Single(onLayer.GetComponents<Outliner>());
        Assert.Empty(offLayer.GetComponents<Outliner>());
        Assert.Single(already.GetComponents<Outliner>());
        Assert.Single(onLayer.GetComponent<Outliner>()!.lines);
        Assert.Same(all, OutlinesForCollision.instance);
    }

    // ---- animated lines and textures ----

    [Fact]
    public void OffsetAnimationScrollsTheTextureAndRemovesItselfWithoutARenderer()
    {
        var obj = new SceneObject("Belt");
        obj.AddComponent<SpriteRenderer>();
        var anim = obj.AddComponent<OffsetAnimation>();
        anim.speed = new Vector2(0.5f, -1f);
        host.Step();
        // Taken after the first step, when the component has found its renderer, so that scrolling
        // done up to here is not counted. The next 60 steps come to one second, which makes the
        // distance moved equal to the speed.
        var start = anim.rend!.material.mainTextureOffset;
        host.Step(60);
        var moved = anim.rend.material.mainTextureOffset - start;
        Assert.Equal(0.5f, moved.x, 2);
        Assert.Equal(-1f, moved.y, 2);

        // With no renderer to scroll, the component must be gone after a single step.
        var bare = new SceneObject("Bare").AddComponent<OffsetAnimation>();
        host.Step();
        Assert.False(EngineObject.Alive(bare));
    }

    [Fact]
    public void AnimatedLineShowsTheCurrentSpriteAlongTheLine()
    {
        var obj = new SceneObject("Rope");
        var sr = obj.AddComponent<SpriteRenderer>();
        var line = obj.AddComponent<LineRenderer>();
        obj.AddComponent<AnimatedLine>();
        var a = new Texture2D(4, 4);
        var b = new Texture2D(4, 4);
        sr.sprite = Sprite.Create(a);
        host.Step(2);
        Assert.Same(a, line.material.mainTexture);
        // The new sprite has to reach the line's material within one step, so copying the texture
        // once at the start would not be enough.
        sr.sprite = Sprite.Create(b);
        host.Step();
        Assert.Same(b, line.material.mainTexture);
    }

    [Fact]
    public void LineThicknessSwingsAroundTheStartingWidth()
    {
        var obj = new SceneObject("Glow");
        var line = obj.AddComponent<LineRenderer>();
        line.widthMultiplier = 2f;
        var anim = obj.AddComponent<LineThicknessAnimation>();
        anim.amplitude = 0.5f;
        anim.speed = 2f;
        host.Step();
        Assert.Equal(2f, anim.startWidth);
        host.Advance(1);
        // The width swings by 0.5 either side of the stored 2, between 1.5 and 2.5. The expected
        // value uses the engine's own clock after the advance, since the sine runs on total time
        // and not on time since the component was added.
        Assert.Equal(2f + 0.5f * MathF.Sin(2f * Time.time), line.widthMultiplier, 3);
    }
}

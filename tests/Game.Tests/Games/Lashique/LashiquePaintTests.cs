/*
 * Tests the two painting engines of the eye levels, Lashique_ColorAppear, which paints a design
 * in, and Lashique_ColorDisappear, which wipes one away. Some tests use Build to make a small
 * layer with known pixels and call the engine or set its bar directly. Others open a real level
 * and drive the tool with pointer moves, through LashiquePaint or the host. Both kinds start with
 * OpenEye, since a layer needs the eye scene around it. Pixel counts, bar fill, the tool's
 * position and the next layer's active state show the result.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiquePaintTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>An eye level past its intro.</summary>
    private void OpenEye(int level)
    {
        // The pref and the level name are set before the scene opens, so the level starts with
        // them; the 1.8 seconds then carry it past its intro.
        Prefs.SetInt("firstLevel", 1);
        Lashique_AppController.levelName = level;
        run.Open(LashiqueScenes.EyePlay);
        run.Advance(1.8);
    }

    private static SceneObject Layer(string step) => SceneObject.Find(step)!.transform.Find("Design")!.sceneObject;

    /// <summary>
    /// Stands at the end of a level and counts how often "LipComplete" reaches it, so a test can
    /// tell one ending from none or two.
    /// </summary>
    private sealed class LevelEnd : Behaviour
    {
        public int completed;

        protected override void DeclareMethods(NamedMethods t) => t.Add("LipComplete", () => completed++);
    }

    private sealed record Fixture(SceneObject Layer, SceneObject Next, Image Bar, SceneObject End, SceneObject Tool);

    /// <summary>
    /// A painting layer of its own on the eye scene, at the eye's place: the design given, an optional
    /// child mask, a 20 x 20 brush, a bar of its own in an end design that counts "LipComplete", a
    /// next layer (switched off) and a tool.
    /// </summary>
    private static Fixture Build<T>(Texture2D design, Texture2D? mask = null, bool withNext = true) where T : Behaviour
    {
        var layer = new SceneObject("TestLayer");
        layer.transform.position = LashiqueEyeLevelFactory.EyeAt;
        layer.AddComponent<SpriteRenderer>().sprite = ArtKit.ToSprite(design);
        // The collider matches the picture at 100 pixels per unit: a 40 pixel design is 0.4 units
        // wide.
        layer.AddComponent<BoxCollider2D>().size = new Vector2(design.width / 100f, design.height / 100f);
        if (mask is not null)
        {
            var m = new SceneObject("Mask");
            m.transform.SetParent(layer.transform, false);
            m.AddComponent<SpriteMask>().sprite = ArtKit.ToSprite(mask);
        }
        var end = new SceneObject("TestEnd", ui: true);
        end.AddComponent<Image>();
        end.AddComponent<LevelEnd>();
        var fill = new SceneObject("TestFill", ui: true);
        fill.transform.SetParent(end.transform, false);
        var bar = fill.AddComponent<Image>();
        var done = new SceneObject("TestDone", ui: true);
        done.transform.SetParent(fill.transform, false);
        var next = new SceneObject("TestNext");
        next.SetActive(false);
        var tool = new SceneObject("TestTool");
        tool.transform.position = new Vector3(0f, LashiqueLevelKit.TrayY, 0f);
        tool.AddComponent<BoxCollider2D>().size = new Vector2(0.4f, 0.4f);
        new SceneObject("Glow").transform.SetParent(tool.transform, false);
        // The tool and the next layer start switched off, so if either is on later, the engine did
        // it.
        tool.SetActive(false);
        // The layer is off while its component is added and wired, and on again afterwards, so
        // that the engine wakes with its tool, brush and end design in place. Adding the component
        // to an active layer would start it with empty fields.
        layer.SetActive(false);
        var brush = LashiqueLevelArt.Brush(20);
        if (typeof(T) == typeof(Lashique_ColorAppear))
        {
            var e = layer.AddComponent<Lashique_ColorAppear>();
            (e.burshDrag, e.endDesign, e.dummyTexture, e.nextDesign) = (tool, end, brush, withNext ? next : null);
        }
        else
        {
            // The wipe engine is handed the bar itself, while the appear engine gets just the end
            // design that holds the bar as a child.
            var e = layer.AddComponent<Lashique_ColorDisappear>();
            (e.burshDrag, e.endDesign, e.dummyTexture, e.nextDesign, e.barCompletion) = (tool, end, brush, withNext ? next : null, fill);
        }
        layer.SetActive(true);
        return new Fixture(layer, next, bar, end, tool);
    }

    /// <summary>
    /// Pixels are stored row by row, x + y * w. The colour is the same throughout, so a test
    /// controls the picture through alpha alone.
    /// </summary>
    private static Texture2D Picture(int w, int h, Func<int, int, byte> alpha)
    {
        var px = new Color32[w * h];
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++) px[x + y * w] = new Color32(200, 40, 90, alpha(x, y));
        return new Texture2D(w, h, px, "test-design");
    }

    private static Vector2 Centre(SceneObject o) => LashiquePaint.Screen(o.transform.position);

    // fill -> completes (appear 87 %, wipe 81 % in double precision)
    [Theory]
    [InlineData(true, 0.869f, false)]
    [InlineData(true, 0.87f, true)]
    [InlineData(false, 0.8099f, false)]
    [InlineData(false, 0.81f, true)]
    public void AStepCompletesAtItsThreshold(bool appear, float fill, bool completes)
    {
        OpenEye(1);
        var design = Picture(40, 40, (_, _) => 255);
        var f = appear ? Build<Lashique_ColorAppear>(design) : Build<Lashique_ColorDisappear>(design);
        run.Advance(1.1);
        // Setting the bar by hand reaches the exact threshold, which painting whole stamps could
        // not. As floats, 0.87 and 0.81 are stored slightly above their decimal values (0.81f is
        // about 0.8100000024), so they pass a comparison made in double precision.
        f.Bar.fillAmount = fill;
        run.Host.Step();
        run.Host.Step();
        bool stopped = appear ? f.Layer.GetComponent<Lashique_ColorAppear>()!.pixelCountStop : f.Layer.GetComponent<Lashique_ColorDisappear>()!.pixelCountStop;
        Assert.Equal(completes, stopped);
        run.Advance(0.6);
        Assert.Equal(completes, f.Next.activeSelf);
        // A step that completes puts its tool away; one that falls short keeps it out for more
        // painting.
        Assert.Equal(!completes, f.Tool.activeSelf);
    }

    [Fact]
    public void MaskModeShowsTheGuideOnlyInsideTheMaskAndPaintsEachPixelOnce()
    {
        OpenEye(1);
        // a soft design: the left half at half strength; the mask covers the lower half
        var design = Picture(40, 40, (x, _) => x < 20 ? (byte)128 : (byte)255);
        var mask = Picture(40, 40, (_, y) => y < 20 ? (byte)255 : (byte)0);
        var f = Build<Lashique_ColorAppear>(design, mask);
        run.Host.Step();
        var e = f.Layer.GetComponent<Lashique_ColorAppear>()!;
        var paint = e.maskedSprite!;
        // The mask leaves 20 rows of 40 pixels, so 800 count toward the total.
        Assert.Equal(800, e.totalPixel);
        // Inside the mask both halves drop to the same faint alpha of 26, whatever the design's
        // own strength. Outside it the design keeps its 255 and 128.
        Assert.Equal(26, paint.GetPixel32(30, 5).a);
        Assert.Equal(26, paint.GetPixel32(5, 5).a);
        Assert.Equal(255, paint.GetPixel32(30, 35).a);
        Assert.Equal(128, paint.GetPixel32(5, 35).a);
        // the same stamp twice: the soft pixels count once
        var at = Centre(f.Layer) - new Vector2(0f, Lashique_AppController.getMHeight(10));
        e.PaintIt(at.x, at.y);
        int once = e.pixelCount;
        // The brush block is 20 x 20, so one stamp can add at most 400 pixels.
        Assert.InRange(once, 150, 400);
        e.PaintIt(at.x, at.y);
        Assert.Equal(once, e.pixelCount);
        Assert.Equal((float)once / 800, f.Bar.fillAmount, 4);
        // A painted pixel takes the design's own alpha, here the soft 128, and not full strength.
        Assert.Equal(128, paint.GetPixel32(15, 15).a);
    }

    [Fact]
    public void SameAlphaModeCountsEveryPixelOfThePictureOnce()
    {
        OpenEye(1);
        var design = Picture(40, 40, (x, _) => x < 10 ? (byte)0 : (byte)255);
        var layer = Build<Lashique_ColorAppear>(design);
        var e = layer.Layer.GetComponent<Lashique_ColorAppear>()!;
        // Build has already woken the engine in its other mode, so the working picture is made
        // again after the switch.
        e.appearSameAlpha = true;
        e.CreateDummySprite1();
        // The total is the whole 40 x 40 picture, including the 400 pixels of the ten transparent
        // columns.
        Assert.Equal(1600, e.totalPixel);
        var at = Centre(layer.Layer);
        e.PaintIt(at.x, at.y);
        // A disc 20 pixels across covers about 314 pixels, which is why the range lies between 200
        // and 400.
        int once = e.pixelCount;
        // the brush's disc inside its 20 x 20 block
        Assert.InRange(once, 200, 400);
        e.PaintIt(at.x, at.y);
        Assert.Equal(once, e.pixelCount);
    }

    // with the step counter: next layer set -> the bar empties; the last step keeps it full and ends the level
    [Theory]
    [InlineData(true, true, 0f, 0)]
    [InlineData(true, false, 1f, 1)]
    [InlineData(false, true, 1f, 0)]
    public void TheBarAfterAnAppearStep(bool counter, bool withNext, float after, int ended)
    {
        OpenEye(1);
        // Removing the task manager gives the case without a step counter, in which the bar stays
        // full although a next layer follows.
        if (!counter) EngineObject.Destroy(Lashique_TaskManager.instance!.sceneObject);
        run.Host.Step();
        var f = Build<Lashique_ColorAppear>(Picture(40, 40, (_, _) => 255), withNext: withNext);
        run.Advance(0.3);
        // Any fill above the 0.87 threshold will do; the step then finishes without painting.
        f.Bar.fillAmount = 0.9f;
        run.Advance(0.45);
        Assert.Equal(after, f.Bar.fillAmount, 3);
        run.Advance(0.2);
        Assert.Equal(withNext, f.Next.activeSelf);
        Assert.Equal(ended, f.End.GetComponent<LevelEnd>()!.completed);
    }

    /// <summary>
    /// A layer with no visible pixel has nothing to paint, so it must finish unaided or the level
    /// would stop there.
    /// </summary>
    [Fact]
    public void AnEmptyLayerCompletesAtOnce()
    {
        OpenEye(1);
        var f = Build<Lashique_ColorAppear>(Picture(16, 16, (_, _) => 0));
        run.Host.Step();
        run.Host.Step();
        Assert.True(f.Layer.GetComponent<Lashique_ColorAppear>()!.pixelCountStop);
        run.Advance(0.6);
        Assert.True(f.Next.activeSelf);
    }

    [Fact]
    public void AWipeTakesOnlyOpaquePixelsOnceAndTheFinishKeepsTheSoftOnes()
    {
        OpenEye(1);
        var design = Picture(40, 40, (x, _) => x < 20 ? (byte)255 : (byte)120);
        var f = Build<Lashique_ColorDisappear>(design);
        run.Advance(1.1);
        var e = f.Layer.GetComponent<Lashique_ColorDisappear>()!;
        Assert.Equal(1600, e.totalPixel);
        var at = Centre(f.Layer);
        e.EatIt(at.x, at.y);
        int once = e.pixelCount;
        // The stamp straddles the border between the opaque and the soft half, so about half of
        // its disc counts, some 157 pixels.
        Assert.InRange(once, 100, 250);
        e.EatIt(at.x, at.y);
        Assert.Equal(once, e.pixelCount);
        var paint = e.maskedSprite!;
        Assert.Equal(0, paint.GetPixel32(17, 20).a);
        Assert.Equal(120, paint.GetPixel32(23, 20).a);
        // Finishing clears the opaque pixels the brush missed, such as the corner at (2, 2), but
        // leaves alpha 120 as it is.
        e.doneWork();
        Assert.Equal(0, paint.GetPixel32(2, 2).a);
        Assert.Equal(120, paint.GetPixel32(38, 38).a);
    }

    // finger height (world) -> the tool follows
    [Theory]
    [InlineData(1.5f, true)]
    [InlineData(2.2f, false)]
    public void TheToolFollowsOnlyWhileItStaysBelowTheTop(float fingerY, bool follows)
    {
        OpenEye(1);
        var tool = SceneObject.Find("ShadowBrush")!;
        var rest = tool.transform.position;
        run.Host.PressAt(LashiquePaint.Screen(new Vector3(1f, -2f, 0f)));
        // On the press frame the appear tool is picked up but does not move yet, unlike the wipe
        // tool in the next test.
        Assert.Equal(rest, tool.transform.position);
        Assert.True(Layer("shadow").GetComponent<Lashique_ColorAppear>()!.detected);
        run.Host.MoveHeld(LashiquePaint.Screen(new Vector3(1f, fingerY, 0f)), 1.0);
        var p = tool.transform.position;
        if (follows)
        {
            // it glides after the finger and stops with it, a little behind
            Assert.InRange(p.x, 0.6f, 1.01f);
            // The tool hangs 1.5 units above the finger, so a finger at 1.5 aims it at 3.0. A
            // finger at 2.2 would aim it at 3.7, and there it has to stay below 3.5.
            Assert.InRange(p.y, fingerY + 1.5f - 0.5f, fingerY + 1.51f);
        }
        else Assert.True(p.y < 3.5f, p.y.ToString(System.Globalization.CultureInfo.InvariantCulture));
        run.Host.Release();
        // the appear engine puts it back at once
        run.Host.Step();
        Assert.Equal(rest.y, tool.transform.position.y, 3);
    }

    [Fact]
    public void TheWipeToolTakesOneStepOnThePressAndGoesBackLinearlyInAQuarterSecond()
    {
        OpenEye(7);
        var tool = SceneObject.Find("CottonBud")!;
        var rest = tool.transform.localPosition;
        run.Host.PressAt(LashiquePaint.Screen(new Vector3(1.5f, -1f, 0f)));
        var moved = tool.transform.localPosition;
        Assert.True(moved.x > rest.x, "one step toward the finger on the press frame");
        run.Host.MoveHeld(LashiquePaint.Screen(new Vector3(1.5f, 0f, 0f)), 0.6);
        var held = tool.transform.localPosition;
        run.Host.Release();
        // Half of the quarter second should leave about half of the way back, which tells a linear
        // return from an eased one. The further 0.15 seconds end past 0.25 in all.
        run.Advance(0.125);
        var half = tool.transform.localPosition;
        Assert.InRange((half.y - rest.y) / (held.y - rest.y), 0.4f, 0.6f);
        run.Advance(0.15);
        Assert.Equal(rest.y, tool.transform.localPosition.y, 3);
    }

    [Fact]
    public void TheLaserShinesOnlyWhileItIsHeld()
    {
        OpenEye(31);
        // FindAllNamed also returns objects that are switched off, as the light is at this point.
        var light = SceneObject.FindAllNamed("laserLight").Single();
        Assert.True(Layer("shadow-old").GetComponent<Lashique_ColorDisappear>()!.laserTool);
        Assert.False(light.activeSelf);
        run.Host.PressAt(LashiquePaint.Screen(new Vector3(0f, -2f, 0f)));
        Assert.True(light.activeSelf);
        run.Host.Release();
        Assert.False(light.activeSelf);
    }

    [Fact]
    public void EyeLevelSevenIsWipedShadedAndLined()
    {
        OpenEye(7);
        var steps = Lashique_TaskManager.instance!;
        // The order matters: a layer becomes active once the one before it is finished, so a step
        // that fails to complete stops the test at the next name.
        foreach (var (step, share) in new[] { ("shadow-old", 1f), ("shadow", 1f), ("liner", 1f) })
        {
            var layer = Layer(step);
            Assert.True(layer.activeInHierarchy, step);
            run.Advance(1.1);
            LashiquePaint.Sweep(run, layer, share);
            run.Advance(0.8);
            Assert.True(Stopped(layer), step);
        }
        Assert.Equal(3, steps.tasksNum);
        Assert.True(LashiquePaint.ScratchDesign("eye-lashes").activeInHierarchy);
        // the finished shadow shows the design itself
        var shadow = Layer("shadow").GetComponent<SpriteRenderer>()!.sprite!.texture;
        var design = LashiqueLevelArt.Shadow(7);
        // Sweeping need not touch each pixel, but a finished step must show the design exactly,
        // and the wiped layer must be clear at the same place.
        Assert.Equal(design.GetPixel32(260, 100), shadow.GetPixel32(260, 100));
        Assert.Equal(0, Layer("shadow-old").GetComponent<SpriteRenderer>()!.sprite!.texture.GetPixel32(260, 100).a);
    }

    /// <summary>
    /// A layer carries one of the two engines: without the appear engine the first half gives null
    /// and the wipe engine is asked.
    /// </summary>
    private static bool Stopped(SceneObject layer) =>
        layer.GetComponent<Lashique_ColorAppear>()?.pixelCountStop ?? layer.GetComponent<Lashique_ColorDisappear>()!.pixelCountStop;

    [Fact]
    public void NothingPaintsWhileADialogIsUp()
    {
        OpenEye(1);
        Lashique_AppController.IsDialog = true;
        var layer = Layer("shadow");
        LashiquePaint.Sweep(run, layer, 0.5f);
        Assert.Equal(0, layer.GetComponent<Lashique_ColorAppear>()!.pixelCount);
        Lashique_AppController.IsDialog = false;
        // The second sweep is the control: it paints with the flag down, so the zero above came
        // from the dialog and not from a sweep that missed the layer.
        LashiquePaint.Sweep(run, layer, 0.3f);
        Assert.True(layer.GetComponent<Lashique_ColorAppear>()!.pixelCount > 0);
    }
}

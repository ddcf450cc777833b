/*
 * Checks the scratch steps of an eye level: how a pointer becomes a position on the card, how
 * scratching becomes progress, and what follows when a step or the whole level ends. Some tests
 * build a bare card with its own tool inside the play scene; others use OpenAtLashes to play level
 * 2 up to its lashes step. The card holds the scratched surface, the meter measures it and reports
 * through OnProgress, and the step script turns that into a percentage and ends above 80. An erase
 * step counts up from 0, while a restore step starts wholly scratched at 1 and counts down. The
 * later tests follow the copy pieces and the zoom-out that close a level.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueScratchTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // Static state that one of the tests sets to true; it has to be cleared even when that
        // test fails.
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>Eye level 2 with its shadow painted: the lashes (restore) step is on.</summary>
    private void OpenAtLashes()
    {
        Prefs.SetInt("firstLevel", 1);
        Prefs.SetInt("Lashique_FirstTime_Playing", 1);
        Lashique_AppController.levelName = 2;
        run.Open(LashiqueScenes.EyePlay);
        // The intro has to be over before the sweep, because no tool can be taken until then.
        run.Advance(1.8);
        LashiquePaint.Sweep(run, SceneObject.Find("shadow")!.transform.Find("Design")!.sceneObject);
        // Time for the shadow's tool to leave and for the lashes step to switch on.
        run.Advance(1.2);
    }

    /// <summary>
    /// The step script and its meter sit on the child "Scratch", while the card sits on the design
    /// that Card looks up. Both need the step to be in the open scene.
    /// </summary>
    private static Lashique_ScratchDemoUI Step(string name) => SceneObject.Find(name)!.transform.Find("Scratch")!.sceneObject.GetComponent<Lashique_ScratchDemoUI>()!;

    private static Lashique_ScratchCard Card(string name) => LashiquePaint.ScratchDesign(name).GetComponent<Lashique_ScratchCard>()!;

    /// <summary>A bare card: a 200 x 100 sprite at (x, 0) seen by the main camera, and a held or free tool.</summary>
    private static (Lashique_ScratchCard Card, Lashique_DragAnim Tool) Bare(float scale = 1f)
    {
        var tex = new Texture2D(200, 100, "test-lashes");
        tex.Fill(new Color32(80, 40, 60, 255));
        var o = new SceneObject("TestSurface");
        o.transform.position = new Vector3(0f, 0f, 0f);
        o.transform.localScale = new Vector3(scale, scale, 1f);
        o.AddComponent<SpriteRenderer>().sprite = Sprite.Create(tex);
        var tool = new SceneObject("TestTool").AddComponent<Lashique_DragAnim>();
        // A disabled component gets no frame updates, so the tool's held flag stays as the test
        // sets it.
        tool.enabled = false;
        // Added after the sprite renderer has its picture, so the card finds a finished surface
        // when it starts.
        var card = o.AddComponent<Lashique_ScratchCard>();
        card.dragTool = tool.sceneObject;
        return (card, tool);
    }

    // tool held, tilt (quaternion z), offset -> mask position of the surface's centre
    [Theory]
    [InlineData(true, 0f, 0f, 100f, 50f)]
    [InlineData(true, 0.1f, 0f, 65f, 50f)]
    [InlineData(true, 0f, 0.2f, 100f, 70f)]
    [InlineData(false, 0f, 0f, float.NaN, float.NaN)]
    public void TheCardMapsThePointerOnlyWhileTheToolIsHeld(bool held, float tiltZ, float offset, float x, float y)
    {
        run.Open(LashiqueScenes.EyePlay);
        var (card, tool) = Bare();
        card.offset = offset;
        tool.detected = held;
        // The w part is worked out from z to keep the rotation at unit length: for z = 0.1 it is
        // about 0.995.
        tool.transform.rotation = new Quaternion(0f, 0f, tiltZ, MathF.Sqrt(1f - tiltZ * tiltZ));
        run.Host.Step();
        // The middle of the 200 x 100 picture is (100, 50). A tilt of 0.1 moves the point 35
        // pixels to the left, an offset of 0.2 moves it 20 pixels up, and without a held tool the
        // answer is NaN.
        var p = card.GetScratchPosition(LashiquePaint.Screen(Vector3.zero));
        if (float.IsNaN(x))
        {
            Assert.True(float.IsNaN(p.x));
            return;
        }
        Assert.Equal(x, p.x, 1);
        Assert.Equal(y, p.y, 1);
    }

    [Fact]
    public void AnOverlaySurfaceMapsThroughItsRectangle()
    {
        run.Open(LashiqueScenes.EyePlay);
        var canvas = (RectTransform)Ui.Canvas("TestOverlay", 400, LashiqueScenes.RefWidth, LashiqueScenes.RefHeight).transform;
        var rt = Ui.Rect(canvas, "TestImage", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 100));
        var tex = new Texture2D(200, 100, "test-overlay");
        tex.Fill(new Color32(80, 40, 60, 255));
        rt.sceneObject.AddComponent<Image>().sprite = Sprite.Create(tex);
        var tool = new SceneObject("TestTool").AddComponent<Lashique_DragAnim>();
        tool.enabled = false;
        tool.detected = true;
        var card = rt.sceneObject.AddComponent<Lashique_ScratchCard>();
        card.dragTool = tool.sceneObject;
        run.Host.Step();
        Assert.True(card.isCanvasOverlay);
        Assert.Equal(new Vector2(200, 100), card.imageSize);
        var centre = card.GetScratchPosition(new Vector2(Screen.width / 2f, Screen.height / 2f));
        Assert.Equal(100f, centre.x, 0);
        Assert.Equal(50f, centre.y, 0);
        // a quarter of the rectangle to the right on the screen
        float perUnit = Screen.width / LashiqueScenes.RefWidth;
        var right = card.GetScratchPosition(new Vector2(Screen.width / 2f + 50f * perUnit, Screen.height / 2f));
        Assert.Equal(150f, right.x, 0);
    }

    [Fact]
    public void APerspectiveCameraTakesTheEnginePath()
    {
        run.Open(LashiqueScenes.EyePlay);
        var (card, _) = Bare();
        run.Host.Step();
        // The card has already run one frame with the flat camera, so this also shows that the
        // camera's kind is looked at when a position is asked for.
        Camera.main!.orthographic = false;
        Camera.main.transform.position = new Vector3(0f, 0f, -10f);
        var p = card.GetScratchPosition(new Vector2(Screen.width / 2f, Screen.height / 2f));
        Assert.Equal(100f, p.x, 0);
        Assert.Equal(50f, p.y, 0);
    }

    // parent name, remove -> mode
    [Theory]
    [InlineData("eye-trim1", false, Lashique_ScratchMode.Erase)]
    [InlineData("lastCloseHide", false, Lashique_ScratchMode.Erase)]
    [InlineData("eye-lashes", true, Lashique_ScratchMode.Restore)]
    public void TheModeFollowsTheManagersParent(string parent, bool remove, Lashique_ScratchMode mode)
    {
        run.Open(LashiqueScenes.EyePlay);
        var (card, _) = Bare();
        card.remove = remove;
        var holder = new SceneObject(parent);
        var m = new SceneObject("Manager");
        m.transform.SetParent(holder.transform, false);
        // The manager is kept inactive until it has its parent and its card, because it picks the
        // mode from them when it wakes at SetActive(true).
        m.SetActive(false);
        var manager = m.AddComponent<Lashique_ScratchCardManager>();
        manager.Card = card;
        m.SetActive(true);
        Assert.Equal(mode, card.Mode);
        // The card carries the mode in two enums, its own and the engine's, and they have to
        // agree.
        Assert.Equal(mode == Lashique_ScratchMode.Erase ? ScratchMode.Erase : ScratchMode.Restore, card.mode);
    }

    [Fact]
    public void FillAndClearInstantlyAreTheEnginesClearAndFill()
    {
        run.Open(LashiqueScenes.EyePlay);
        var (card, _) = Bare();
        card.remove = true;
        run.Host.Step();
        // Filling means wholly scratched here, so progress goes to 1, and clearing takes it back
        // to 0.
        card.FillInstantly();
        Assert.Equal(1f, card.GetScratchProgress());
        Assert.True(card.IsScratched);
        card.ClearInstantly();
        Assert.Equal(0f, card.GetScratchProgress());
    }

    // erase?, progress -> shown, ends
    [Theory]
    [InlineData(true, 0f, 0, false)]
    [InlineData(true, 0.5f, 50, false)]
    [InlineData(true, 0.795f, 80, false)]
    [InlineData(true, 0.805f, 80, false)]
    [InlineData(true, 0.81f, 81, true)]
    [InlineData(false, 1f, 0, false)]
    [InlineData(false, 0.195f, 80, false)]
    [InlineData(false, 0.19f, 81, true)]
    public void AScratchStepShowsItsShareAndEndsAboveEighty(bool erase, float progress, int shown, bool ends)
    {
        OpenAtLashes();
        var step = Step("eye-lashes");
        // The direction is set by hand, so one step serves both kinds. When erasing, 0.81 shows
        // 81. When restoring, the share is what is no longer scratched, so 0.19 shows 81 too.
        step.remove = erase;
        step.OnEraseProgress(progress);
        // Shares are rounded before they are compared with 80: 79.5 and 80.5 both show 80 and do
        // not end the step, while 81 does.
        Assert.Equal(Lashique_ScratchDemoUI.Shown(erase, progress), shown);
        Assert.Equal("Progress: " + shown + "%", step.ProgressText?.text ?? "Progress: " + shown + "%");
        Assert.Equal(ends, step.oneTime);
        if (!ends) Assert.Equal(shown / 100f, Lashique_ScratchDemoUI.fillAmount, 3);
    }

    [Fact]
    public void TheRestoreStepStartsWhollyScratchedAndTheMeterCompletesOnlyAtExactlyZero()
    {
        OpenAtLashes();
        var card = Card("eye-lashes");
        // A restore step begins at 1, since the lashes are hidden by having been scratched away in
        // advance.
        Assert.Equal(1f, card.GetScratchProgress());
        var meter = SceneObject.Find("eye-lashes")!.transform.Find("Scratch")!.sceneObject.GetComponent<Lashique_EraseProgress>()!;
        var values = new List<float>();
        int completed = 0;
        meter.OnProgress += values.Add;
        meter.OnCompleted += _ => completed++;
        LashiquePaint.Scratch(run, LashiquePaint.ScratchDesign("eye-lashes"), 0.5f);
        Assert.NotEmpty(values);
        // A partial scratch brings the value down from 1 but not to 0, so the completed event must
        // not have been raised.
        Assert.True(values[^1] < 1f && values[^1] > 0f, values[^1].ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(0, completed);
        // a mode change opens a completed meter again
        meter.isCompleted = true;
        card.Mode = Lashique_ScratchMode.Erase;
        run.Host.Step();
        Assert.False(meter.isCompleted);
    }

    [Fact]
    public void AMeterWithoutListenersOnlyStoresItsValue()
    {
        OpenAtLashes();
        var step = Step("eye-lashes");
        var meter = step.EraseProgress!;
        // The step hears of progress only through this event. With its handler removed the meter
        // still falls below 0.5, but the step never learns of it and stays open.
        meter.OnProgress -= step.OnEraseProgress;
        LashiquePaint.Scratch(run, LashiquePaint.ScratchDesign("eye-lashes"));
        Assert.True(meter.GetProgress() < 0.5f);
        Assert.False(meter.isCompleted);
        Assert.False(step.oneTime);
    }

    [Fact]
    public void PressesWithoutTheToolHeldScratchNothing()
    {
        OpenAtLashes();
        var card = Card("eye-lashes");
        var tool = SceneObject.Find("Mascara")!.GetComponent<Lashique_DragAnim>()!;
        // a dialog keeps the tool from being taken; the pointer still moves over the lashes
        Lashique_AppController.IsDialog = true;
        LashiquePaint.Scratch(run, LashiquePaint.ScratchDesign("eye-lashes"), 0.6f);
        Assert.False(tool.detected);
        // Progress still at 1 means that no lash was restored, although the pointer passed over
        // the design.
        Assert.Equal(1f, card.GetScratchProgress());
    }

    [Fact]
    public void TheLastStepFliesTheToolOffThenZoomsOutHidesTheBarAndShowsTheEndOnce()
    {
        OpenAtLashes();
        LashiquePaint.Scratch(run, LashiquePaint.ScratchDesign("eye-lashes"));
        run.Advance(1.2);
        Assert.True(Step("eye-trim1").isActiveAndEnabled);
        var trim = Step("eye-trim1");
        var tool = SceneObject.Find("Tweezers") ?? trim.myBrush!;
        run.Advance(0.3);
        // Progress is handed to the step directly: 0.9 is above the limit and ends it at once.
        trim.OnEraseProgress(0.9f);
        Assert.True(trim.oneTime);
        // A report that arrives after the end must not count again. The three tasks are the
        // shadow, the lashes and this trim.
        trim.OnEraseProgress(0.95f);
        Assert.Equal(3, Lashique_TaskManager.instance!.tasksNum);
        // The tool is still visible 0.5 s after the end and gone at 1.05 s, so it is hidden only
        // once its flight is over.
        run.Advance(0.5);
        Assert.True(tool.activeSelf);
        run.Advance(0.55);
        Assert.False(tool.activeSelf);
        Assert.Null(SceneObject.Find("home"));
        run.Advance(0.1);
        Assert.False(Lashique_TaskManager.instance.sceneObject.activeSelf);
        // the close-up zooms out from 1 s after the tool went
        var world = trim.EyeAnimation[1]!;
        float size = world.transform.localScale.x;
        run.Advance(1.5);
        Assert.True(world.transform.localScale.x < size * 0.95f);
        // FindAllNamed also returns the inactive panel, which makes it possible to check that it
        // exists but is not shown yet.
        Assert.False(SceneObject.FindAllNamed("CopyPanel").Single().activeSelf);
        run.Advance(2.6);
        Assert.True(SceneObject.Find("CopyPanel")!.activeSelf);
        Assert.True(trim.CopyLoadingStop);
        // the pad goes onto the closed eye; the lashes come in dark and take their colour
        var cover = SceneObject.Find("eyeclosePort")!;
        // The step and the piece on the copy panel share the name "eye-lashes", so the piece is
        // picked by its Lashique_ChooseMode component.
        var lashes = SceneObject.FindAllNamed("eye-lashes").Single(o => o.GetComponent<Lashique_ChooseMode>() is not null).GetComponent<Lashique_ChooseMode>()!;
        Assert.True(cover.activeInHierarchy);
        Assert.Equal(new Color(0, 0, 0, 1), lashes.LashClose!.color);
        bool white = false;
        // The lashes are white only for a short while, so the test looks every 0.05 s, for at most
        // 2 s, instead of waiting for one fixed moment.
        for (int i = 0; i < 40 && !white; i++)
        {
            run.Advance(0.05);
            white = lashes.LashOpen!.color == Color.white;
            Assert.True(!white || lashes.isActiveAndEnabled);
        }
        Assert.True(white);
        Assert.False(cover.activeSelf);
        run.Advance(0.5);
        Assert.False(lashes.isActiveAndEnabled);
        // Once the piece has gone, its colour is dark again, ready for another showing.
        Assert.Equal(new Color(0, 0, 0, 1), lashes.LashOpen!.color);
        // the pad is copied, then the lashes, then the copy is done
        run.Advance(1);
        Assert.Contains("LashiqueCopying:Done", ManicuraRun.Design());
        // the copied look's pulse has handed over to the shine
        var receiver = cover.transform.parent!.sceneObject.GetComponent<Lashique_AnimatorReciever>()!;
        Assert.False(receiver.myAnimator!.enabled);
        Assert.True(receiver.shineAnimator!.enabled);
        // the copy's end event brings the flash and then the level's panel
        run.Advance(3.5);
        Assert.True(SceneObject.FindAllNamed("GamePlayEnd").Single().transform.GetChild(0).sceneObject.activeSelf);
        // Exactly one entry shows that the level's end ran once, despite the two progress reports
        // above.
        Assert.Single(run.Host.Logs.Entries, e => e.Message == "Eye look finished");
    }

    [Fact]
    public void TheSettingsHandlersSetTheCardAndWriteTheirKeys()
    {
        OpenAtLashes();
        var step = Step("eye-lashes");
        var card = Card("eye-lashes");
        var text = new SceneObject("ScaleText", ui: true).AddComponent<Text>();
        step.BrushScaleText = text;
        // The value 1.125 is shown with two decimals but goes to the card and to Prefs in full.
        step.OnSlider(1.125f);
        Assert.Equal("1.12", text.text);
        Assert.Equal(new Vector2(1.125f, 1.125f), card.BrushScale);
        Assert.Equal(1.125f, Prefs.GetFloat("Scale"));
        step.OnDropdown(1);
        Assert.Equal(Lashique_ScratchMode.Erase, card.Mode);
        var toggles = new[] { new SceneObject("B0", ui: true).AddComponent<Toggle>(), new SceneObject("B1", ui: true).AddComponent<Toggle>() };
        toggles[0].isOn = false;
        toggles[1].isOn = true;
        step.BrushToggles = toggles;
        // The argument is 0 while the second toggle is on. The stored 1 shows that the brush is
        // chosen by the toggle that is on, not by the argument.
        step.OnChange(0);
        Assert.Equal(1, Prefs.GetInt("Brush"));
        Assert.Same(step.Brushes[1], card.brushTexture);
        var check = new SceneObject("Check", ui: true).AddComponent<Toggle>();
        step.ProgressToggle = check;
        check.isOn = false;
        step.OnCheck(0);
        Assert.False(step.EraseProgress!.enabled);
        // The key is stored the other way round: 1 when the progress meter is off and 0 when it is
        // on.
        Assert.Equal(1, Prefs.GetInt("Toggle"));
        check.isOn = true;
        step.OnCheck(0);
        Assert.True(step.EraseProgress.enabled);
        Assert.Equal(0, Prefs.GetInt("Toggle"));
    }

    [Fact]
    public void ACopyPieceWaitsTheSameOnEveryShowingThenPopsTheNextOrReportsTheCopy()
    {
        run.Open(LashiqueScenes.EyePlay);
        var parent = new SceneObject("Pieces");
        var first = new SceneObject("piece");
        first.transform.SetParent(parent.transform, false);
        // Both pieces are inactive before their scripts are added, so the timers and the link to
        // the next piece are set before a first showing begins.
        first.SetActive(false);
        var second = new SceneObject("eye-lashes");
        second.transform.SetParent(parent.transform, false);
        second.SetActive(false);
        var a = first.AddComponent<Lashique_ChooseMode>();
        a.timer = 1f;
        a.nextActive = second;
        second.AddComponent<Lashique_ChooseMode>().timer = 0.5f;
        // Repeated showings prove that the wait does not shrink: the next piece is still hidden at
        // 0.75 s and visible by 0.85 s each time, and the timer field stays at 1.
        for (int showing = 0; showing < 3; showing++)
        {
            second.SetActive(false);
            first.SetActive(true);
            run.Advance(0.75);
            Assert.False(second.activeSelf);
            run.Advance(0.1);
            Assert.True(second.activeSelf, "showing " + showing);
            first.SetActive(false);
            Assert.Equal(1f, a.timer);
        }
        // the next piece pops in at 1.2 times its size and settles
        run.Host.Step(2);
        // Checked a few frames after the last showing, before the pop has had time to settle back
        // to 1.
        Assert.True(second.transform.localScale.x > 1.1f);
        run.Advance(0.8);
        Assert.Equal(1f, second.transform.localScale.x, 2);
        // the last piece reports the copy done, and goes after a second
        Assert.Contains("LashiqueCopying:Done", ManicuraRun.Design());
        Assert.False(second.activeSelf);
    }

    // entries in the zoom-out list -> which of them play (index 0 never does)
    [Theory]
    [InlineData(3, "1,2")]
    [InlineData(4, "1,2,3")]
    public void TheZoomOutPlaysTheListedEyePartsFromTheSecond(int entries, string played)
    {
        OpenAtLashes();
        var step = Step("eye-lashes");
        var parts = Enumerable.Range(0, entries).Select(i =>
        {
            var o = new SceneObject("Part" + i);
            var c = new AnimatorController("Zoom");
            // Idle is the default state, so a part reaches FaceZoomOut only if it is asked to.
            c.defaultState = c.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
            c.AddState("FaceZoomOut", new AnimationClip("FaceZoomOut", 1f));
            var animator = o.AddComponent<Animator>();
            animator.controller = c;
            // The animators start disabled, so one found enabled later was switched on by
            // FaceZoomOutAnim.
            animator.enabled = false;
            return o;
        }).ToArray();
        step.EyeAnimation = parts!;
        step.FaceZoomOutAnim();
        run.Host.Step();
        // Collects the indexes of the enabled parts. With three entries that gives "1,2", so the
        // list's length decides how many play and the first is skipped.
        var playing = parts.Select((o, i) => (o, i)).Where(p => p.o.GetComponent<Animator>()!.enabled).Select(p => p.i.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Assert.Equal(played, string.Join(",", playing));
    }
}

/*
 * Checks the make-up tool drag and what surrounds it: tilt, cooldown, intro lock, hand hint and
 * progress circle. The scene holds just a camera of the game's size, so positions can be given in
 * world units, and Hold turns them into one frame of pointer input. Picking up a tool depends on
 * the statics DragAllowed and IsDialog; the constructor allows dragging, and tests change either
 * one to see the effect. Components get one frame to start before input is fed to them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueToolTests : IDisposable
{
    private const string ToolScene = "Test_LashiqueTools";

    private readonly ManicuraRun run = new(rt => rt.Scenes.Register(ToolScene, () => Ui.MainCamera(Color.black, LashiqueScenes.CameraSize)));

    public LashiqueToolTests()
    {
        run.Open(ToolScene);
        Lashique_GameStarted.DragAllowed = true;
    }

    /// <summary>
    /// Both flags are static and would leak into later tests, so they are reset whatever the test
    /// did.
    /// </summary>
    public void Dispose()
    {
        Lashique_GameStarted.DragAllowed = false;
        Lashique_AppController.IsDialog = false;
        run.Dispose();
    }

    /// <summary>
    /// Runs exactly one frame, so a press and its release take two calls, and repeated calls with
    /// the same point mean holding still.
    /// </summary>
    private void Hold(float x, float y, bool down = true)
    {
        var input = run.Host.Input;
        input.Pointer = Screen(x, y);
        input.PointerInside = true;
        input.Left = down;
        run.Host.Input = input;
        run.Host.Step();
    }

    private static SceneObject Box(string name, Vector3 at, Vector2 size)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        o.AddComponent<BoxCollider2D>().size = size;
        return o;
    }

    /// <summary>
    /// The brush box spans y -5.1 to -4.1 and the default target 3 to 5, so they stay apart unless
    /// a test passes targetAt. The 1.3 in x and y is the scale the tool takes while held.
    /// </summary>
    private Lashique_DragAnim Tool(out SceneObject particle, Vector3? targetAt = null)
    {
        var tool = Box("Brush", new Vector3(0, -4.6f, 0), new Vector2(1, 1));
        var drag = tool.AddComponent<Lashique_DragAnim>();
        drag.x = drag.y = 1.3f;
        drag.myCollider = Box("EyeArea", targetAt ?? new Vector3(0, 4f, 0), new Vector2(2, 2));
        particle = new SceneObject("Particle");
        particle.SetActive(false);
        drag.makeUpParticle = particle;
        run.Host.Step();
        return drag;
    }

    // press world y, drag allowed, dialog -> picked up
    [Theory]
    [InlineData(2.4f, true, false, true)]
    [InlineData(-6f, true, false, true)]
    [InlineData(2.5f, true, false, false)]
    [InlineData(2.4f, false, false, false)]
    [InlineData(2.4f, true, true, false)]
    public void AnyPressBelowTheFaceTakesTheTool(float y, bool allowed, bool dialog, bool taken)
    {
        var tool = Tool(out _);
        Lashique_GameStarted.DragAllowed = allowed;
        Lashique_AppController.IsDialog = dialog;
        // x = 2 lies outside the brush, whose box reaches only from -0.5 to 0.5, so the height of
        // the press decides: 2.4 takes the tool, 2.5 does not.
        Hold(2f, y);
        Assert.Equal(taken, tool.detected);
        Assert.Equal(taken ? 1.3f : 1f, tool.transform.localScale.x, 3);
        Hold(2f, y, down: false);
        Assert.False(tool.detected);
        Assert.Equal(1f, tool.transform.localScale.x, 3);
    }

    [Fact]
    public void WithoutDragAllowedAReleaseLeavesAHeldToolAlone()
    {
        var tool = Tool(out _);
        Hold(0, 0);
        // Dragging is forbidden in mid-hold, so the release on the next frame goes unhandled and
        // detected stays true.
        Lashique_GameStarted.DragAllowed = false;
        Hold(0, 0, down: false);
        Assert.True(tool.detected);
    }

    [Fact]
    public void TheHeldToolFollowsByTheFixedStepFactorAndStaysWithinThreeUnits()
    {
        var tool = Tool(out _);
        Time.fixedDeltaTime = 0.02f;
        Hold(0, -4.6f);
        var before = tool.transform.position;
        Hold(2f, -4.6f);
        // With a fixed step of 0.02 the tool covers 0.44 of the remaining gap per frame: from x =
        // 0 towards 2 it reaches 0.88.
        Assert.Equal(before.x + (2f - before.x) * 0.44f, tool.transform.position.x, 3);
        // Pointer 2 plus offset 4 aims at x = 6, so ending at 3 shows the limit. Each frame leaves
        // 0.56 of the gap, and after 40 frames practically nothing of it remains in y.
        tool.offset = new Vector2(4f, 0);
        for (int i = 0; i < 40; i++) Hold(2f, 0f);
        Assert.Equal(3f, tool.transform.position.x, 3);
        Assert.Equal(0f, tool.transform.position.y, 2);
    }

    // target centre y -> touching / overlapping / apart
    [Theory]
    [InlineData(-3.1f, true)] // the tool's top edge and the target's bottom edge both at -4.1
    [InlineData(-3.5f, true)]
    [InlineData(-2.9f, false)]
    public void TheApplyParticleShowsWhileTheToolTouchesItsTarget(float targetY, bool over)
    {
        // Taking box sizes before the hold scale, a target at -3.5 has its bottom at -4.5 and
        // overlaps by 0.4, one at -2.9 leaves a gap of 0.2, and edges that just meet count as
        // touching.
        var tool = Tool(out var particle, new Vector3(0, targetY, 0));
        // the pointer stays on the tool, so it does not move
        Hold(0, -4.6f);
        Hold(0, -4.6f);
        Assert.Equal(over, particle.activeSelf);
    }

    [Fact]
    public void TheToolTiltsWithThePointerAndSpringsBack()
    {
        var obj = new SceneObject("Mascara");
        obj.AddComponent<Lashique_Rotate>();
        run.Host.Step();
        Hold(2f, 0f);
        Hold(2f, 0f);
        // The angle reads back signed, as -10 and not 350.
        Assert.Equal(-10f, obj.transform.localEulerAngles.z, 1);
        Hold(2f, 0f, down: false);
        run.Advance(0.1);
        // Still tilted after 0.1 s and level after 0.2 s, so the return is gradual and not a jump.
        Assert.NotEqual(0f, obj.transform.localEulerAngles.z, 1);
        run.Advance(0.1);
        Assert.Equal(0f, obj.transform.localEulerAngles.z, 1);

        // The same x at height 3 causes no tilt.
        Hold(2f, 3f);
        Hold(2f, 3f);
        Assert.Equal(0f, obj.transform.localEulerAngles.z, 1);
    }

    [Fact]
    public void TheCooldownEmptiesInItsWaitTime()
    {
        var image = Ui.Picture(Ui.Stretch((RectTransform)Ui.Canvas("C").transform, "Fill"), null);
        image.fillAmount = 1f;
        var cool = new SceneObject("Cool").AddComponent<Lashique_Cooldown>();
        cool.cooldown = image;
        cool.coolingDown = true;
        run.Advance(15);
        // Half is left after 15 s, and it is empty by 30.1 s, so the default wait time is about 30
        // s.
        Assert.InRange(image.fillAmount, 0.48f, 0.52f);
        run.Advance(15.1);
        Assert.True(image.fillAmount <= 0.001f);
    }

    [Fact]
    public void TheIntroHoldsTheToolsAndTheHandHintWaitsTwoSeconds()
    {
        var intro = new SceneObject("Intro");
        // Adding the component is enough to lock the tools, with no frame run; deactivating its
        // object unlocks them.
        intro.AddComponent<Lashique_GameStarted>();
        Assert.False(Lashique_GameStarted.DragAllowed);
        Assert.True(Lashique_AppController.IsDialog);
        intro.SetActive(false);
        Assert.True(Lashique_GameStarted.DragAllowed);
        Assert.False(Lashique_AppController.IsDialog);

        var hand = new SceneObject("Hand");
        new SceneObject("Pointer").transform.SetParent(hand.transform, false);
        var hint = hand.AddComponent<Lashique_HandIndicator>();
        run.Host.Step();
        // Find does not return inactive objects, so null here means that the hint is hidden, not
        // that it is missing.
        Assert.Null(SceneObject.Find("Pointer"));
        run.Advance(2.1);
        Assert.NotNull(SceneObject.Find("Pointer"));
        var tool = Tool(out _);
        Hold(0, 0);
        Assert.Null(SceneObject.Find("Pointer"));
        // Once isShownOnce is set, letting the tool go does not bring the hint back.
        hint.isShownOnce = true;
        Hold(0, 0, down: false);
        Assert.Null(SceneObject.Find("Pointer"));
        Assert.False(tool.detected);
    }

    [Fact]
    public void TheCircleFollowsTheScratchUntilItFillsAndGrows()
    {
        var parent = (RectTransform)Ui.Canvas("Circles").transform;
        var holder = Ui.Rect(parent, "Holder", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        var image = Ui.Picture(Ui.Stretch(holder, "Circle"), null);
        image.fillAmount = 0f;
        var circle = image.sceneObject.AddComponent<Lashique_CircleFill>();
        run.Host.Step();
        // The fill is a static that the circle copies each frame. At 0.5 it just follows; at 0.85
        // it counts as done, snaps to 1 and disables itself.
        Lashique_ScratchDemoUI.fillAmount = 0.5f;
        run.Host.Step();
        Assert.Equal(0.5f, image.fillAmount);
        Lashique_ScratchDemoUI.fillAmount = 0.85f;
        run.Host.Step(2);
        Assert.True(circle.test);
        Assert.False(circle.enabled);
        Assert.Equal(1f, image.fillAmount);
        run.Advance(0.6);
        Assert.Equal(Lashique_CircleFill.DoneScale, holder.localScale.x, 3);
        Assert.Equal(0.6f, holder.sceneObject.GetComponent<CanvasGroup>()!.alpha, 3);

        var tool = Tool(out _);
        tool.myCircle = image.sceneObject;
        // Called directly to check the reset: the circle is enabled and empty again, and the
        // shared fill returns to 0 so that the next round does not start finished.
        tool.DelayPosition();
        Assert.True(!circle.test && circle.enabled && image.fillAmount == 0f && Lashique_ScratchDemoUI.fillAmount == 0f);
    }
}

/*
 * Drives the make-up scene through simulated pointer input and checks the held lipstick tool, the
 * tutorial's limits on it and the tappable face areas. The constructor opens the gameplay scene
 * with the tutorial marked complete and enters the make-up part, so a test starts from there.
 * Lipstick then brings out the tool, and tests read the outcome from the two static instances, Gc
 * for panels and M for the painting flags. The waits between actions let the scene's animations
 * move on before the next input.
 */
using Glamourette.Engine;
using Glamourette.Game;
using G = Glamourette.Game.CurrentGuideStates;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The make-up tools held with the pointer, and the face's tap areas.</summary>
public sealed class AtelieraToolTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public AtelieraToolTests()
    {
        Prefs.SetInt(K.GuideCompleted, 1);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
        Gc.MakeUpButton();
        run.Host.Advance(1.5);
    }

    public void Dispose()
    {
        // CurrentStep is a static delegate that the tutorial test replaces, so it is reset here or
        // the fake step would carry over into later tests.
        AtelieraGuide.CurrentStep = () => null;
        run.Dispose();
    }

    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;
    private static Ateliera_Managers M => Ateliera_Managers.instance!;

    private Ateliera_ToolDrag Lipstick()
    {
        Gc.ActivateMakeUpScroller(Ateliera_Managers.LIPSTICK_SCROLLER);
        run.Host.Advance(1.5);
        Gc.ChangeCharacterItem(2);
        run.Host.Advance(1.5);
        return Gc.lipstickTool!.GetComponent<Ateliera_ToolDrag>()!;
    }

    /// <summary>
    /// DeltaAngle turns the 0 to 360 Euler angle into a signed one, so 350 reads as -10 and its
    /// sign tells the side.
    /// </summary>
    private static float Lean(Transform t) => Mathx.DeltaAngle(0, t.localEulerAngles.z);

    private bool SidePanelIn => Gc._makeUpAnimator!.GetBool("IN");

    [Fact]
    public void AHeldToolLeansToItsSideFollowsThePointerAndSpringsBackEvenWhenLetGoOutsideTheWindow()
    {
        var tool = Lipstick();
        var t = tool.transform;
        var rest = t.localPosition;
        run.Host.PressAt(run.Host.ScreenPointOf("LipstickTool"));
        run.Host.Advance(0.4);
        Assert.True(M.paintService && M.colliders);
        Assert.False(SidePanelIn);

        foreach (var (x, sign) in new[] { (150f, -1), (930f, 1) })
        {
            run.Host.MoveHeld(new Vector2(x, 900), 0.3);
            run.Host.Advance(0.4);
            Assert.Equal(sign, Math.Sign(Lean(t)));
            Assert.Equal(sign, Math.Sign(t.position.x));
        }

        // The release is written straight into the input together with PointerInside = false, so
        // the tool must let go although the pointer is outside the window.
        run.Host.MoveHeld(new Vector2(-300, -400), 0.3);
        run.Host.Input = run.Host.Input with { Left = false, PointerInside = false };
        run.Host.Step();
        Assert.False(M.paintService || M.colliders);
        Assert.True(SidePanelIn);
        run.Host.Advance(2.2);
        Assert.Equal(rest, t.localPosition);
        Assert.Equal(0f, Lean(t), 2);
    }

    [Theory]
    [InlineData(1, false, false, true, true)]
    [InlineData(1, true, true, true, true)]
    [InlineData(0, false, false, true, true)]
    [InlineData(0, true, false, false, true)]
    [InlineData(0, false, true, false, false)]
    public void TheTutorialRefusesPressesOnceTheLipstickIsDoneAndDragsPastItsPreviewStep(int guideCompleted, bool lipstickDone, bool pastPreview, bool pressed, bool moved)
    {
        // The two limits act apart, and only while the tutorial is incomplete. In the fourth case
        // the finished lipstick refuses the press, so paintService stays false, yet the tool still
        // follows the pointer; in the fifth the step past the preview stops both.
        var tool = Lipstick();
        Prefs.SetInt(K.GuideCompleted, guideCompleted);
        Ateliera_VibrationShake.doneLipstick = lipstickDone;
        AtelieraGuide.CurrentStep = () => pastPreview ? G.PreviewBtn_Step_15_Done + 1 : G.PreviewBtn_Step_15_Done;
        var before = tool.transform.position;
        run.Host.PressAt(run.Host.ScreenPointOf("LipstickTool"));
        Assert.Equal(pressed, M.paintService);
        run.Host.MoveHeld(new Vector2(300, 1000), 0.3);
        run.Host.Advance(0.3);
        Assert.Equal(moved, (tool.transform.position - before).magnitude > 0.5f);
        run.Host.Release();
        Assert.False(M.paintService);
    }

    [Fact]
    public void TappingTheCheeksOpensTheBlushAndNamesItTheLidsRingPulses()
    {
        // The tool is switched on first, so finding it inactive after the tap shows that the tap
        // put it away.
        var shadeTool = Gc.eyeShadeTool!;
        shadeTool.SetActive(true);
        run.Host.Tap("CheekArea");
        Assert.Equal("FaceBlush Scroller", Gc._currentActiveAnimator_MakeUp!.name);
        Assert.True(Find("CheekAreaLabel").activeSelf);
        Assert.False(Find("CheekAreaRing").activeSelf);
        Assert.True(Find("EyeLidAreaRing").activeSelf);
        Assert.False(shadeTool.activeSelf);

        run.Host.Advance(1.5);
        run.Host.Tap("EyeLidArea");
        Assert.Equal("EyeShade Scroller", Gc._currentActiveAnimator_MakeUp!.name);
        Assert.True(Find("EyeLidAreaLabel").activeSelf);
        Assert.False(Find("CheekAreaLabel").activeSelf);
        Assert.True(Find("CheekAreaRing").activeSelf);

        Gc.DressUpButton();
        run.Host.Step();
        Assert.False(Gc.faceAreas!.activeSelf);
    }

    [Fact]
    public void TheHandPointsAtTheToolsOnlyDuringTheTutorial()
    {
        var tool = Lipstick();
        Assert.False(tool.handPointer!.activeSelf);
    }

    private static SceneObject Find(string name) =>
        EngineObject.FindAll<Transform>(true).First(t => t.name == name).sceneObject;
}

/*
 * Checks how the nail game's fader turns a scene number or name into a delayed scene load. Two
 * small scenes are registered when the run is built: one holds the full fader with its veil, the
 * other only the loading component. Each test opens one of them, calls LoadScene through the
 * static Instance, and looks at the current scene on both sides of the one-second wait.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class FadeSceneLoadTests : IDisposable
{
    private const string FaderScene = "Test_NailFader";
    private const string BareFaderScene = "Test_NailFaderNoAnimator";
    private readonly ManicuraRun run = new(rt =>
    {
        rt.Scenes.Register(FaderScene, () =>
        {
            Ui.MainCamera(Color.black, ManicuraScenes.CameraSize);
            ManicuraScenes.Fader();
        });
        rt.Scenes.Register(BareFaderScene, () =>
        {
            Ui.MainCamera(Color.black, ManicuraScenes.CameraSize);
            new SceneObject("Fader").AddComponent<Manicura_FadeSceneLoad>();
        });
    });

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Numbers 0 to 6 and 10 have scenes of their own. The rest of the table, including the
    /// negative number, falls back to the scene that number 2 opens.
    /// </summary>
    [Theory]
    [InlineData(0, "Manicura_Splash")]
    [InlineData(1, "Manicura_02 Menu")]
    [InlineData(2, "Manicura_03 ScreenSelection")]
    [InlineData(3, "Manicura_04 ScreenSelection 1")]
    [InlineData(4, "Manicura_04 SpecialDesign")]
    [InlineData(5, "Manicura_05 MatchingPlay")]
    [InlineData(6, "Manicura_06 FreeHand")]
    [InlineData(10, "SelectionGeneral")]
    [InlineData(7, "Manicura_03 ScreenSelection")]
    [InlineData(8, "Manicura_03 ScreenSelection")]
    [InlineData(9, "Manicura_03 ScreenSelection")]
    [InlineData(11, "Manicura_03 ScreenSelection")]
    [InlineData(-1, "Manicura_03 ScreenSelection")]
    public void ANumberFadesForASecondThenOpensItsScene(int number, string scene)
    {
        run.Open(FaderScene);
        var fader = Manicura_FadeSceneLoad.Instance!;
        var veil = SceneObject.Find("Veil")!.GetComponent<Image>()!;

        fader.LoadScene(number);
        // At 0.9 s the old scene must still be open under a nearly opaque veil that takes
        // raycasts; 0.15 s later the wait is over and the new scene is in.
        run.Advance(0.9);
        Assert.Equal(FaderScene, run.Scene);
        Assert.True(veil.color.a > 0.7f, $"the veil should be nearly up, alpha {veil.color.a}");
        Assert.True(veil.raycastTarget);
        run.Advance(0.15);
        Assert.Equal(scene, run.Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWayToTheHubTakesThePrincessHolderAlongWhenThereIsOne(bool holder)
    {
        run.Open(FaderScene);
        var princess = holder ? new SceneObject("PrincessHolder").AddComponent<Frostelle_AdsDefination>() : null;
        run.Host.Step();

        Manicura_FadeSceneLoad.Instance!.LoadScene(10);
        // The holder is destroyed within a frame of the call, well before the scene changes.
        // Without a holder the same call has to run through to the load as well.
        run.Host.Step();
        if (holder) Assert.False(EngineObject.Alive(princess!.sceneObject));
        Assert.Equal(FaderScene, run.Scene);
        run.Advance(1.05);
        Assert.Equal(ShellScenes.Loading, run.Scene);
        Assert.Null(Frostelle_AdsDefination._instance);
    }

    [Fact]
    public void WithoutAnAnimatorTheSameWaitRunsWithoutAFade()
    {
        run.Open(BareFaderScene);
        Manicura_FadeSceneLoad.Instance!.LoadScene("Manicura_02 Menu");
        run.Advance(0.9);
        Assert.Equal(BareFaderScene, run.Scene);
        run.Advance(0.15);
        Assert.Equal("Manicura_02 Menu", run.Scene);
    }

    [Fact]
    public void TwoCallsMakeTwoLoads()
    {
        run.Open(FaderScene);
        var fader = Manicura_FadeSceneLoad.Instance!;
        // The second call does not cancel the first: both waits end in the same frame, and the
        // scene asked for last, number 1, wins.
        fader.LoadScene(2);
        fader.LoadScene(1);
        run.Advance(1.05);
        // both waits ended and asked for their scene; the later request is the one that opens
        Assert.True(run.Warned("Scene 'Manicura_03 ScreenSelection' was asked for and replaced by 'Manicura_02 Menu' in the same frame"));
        Assert.Equal("Manicura_02 Menu", run.Scene);
    }
}

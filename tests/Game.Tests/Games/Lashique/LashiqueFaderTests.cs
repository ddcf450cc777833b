/*
 * Checks the scene loader that fades for one second of scaled time before it changes scene.
 * LoadScene takes a number, which also sets the music volume, or a scene name, which leaves the
 * music alone. Each test opens the main selection first, because the loader's static instance and
 * the music source are used from there.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueFaderTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Numbers 2 to 5 and 10 have scenes of their own; -1, 0, 7 and 11 end in the main selection
    /// just as 1 does.
    /// </summary>
    [Theory]
    [InlineData(-1, "Lashique_01 MainSelection")]
    [InlineData(0, "Lashique_01 MainSelection")]
    [InlineData(1, "Lashique_01 MainSelection")]
    [InlineData(2, "Lashique_02 Eye Selection")]
    [InlineData(3, "Lashique_03 MatchingPlay")]
    [InlineData(4, "Lashique_04 LipGamePlay")]
    [InlineData(5, "Lashique_02 Lip Selection")]
    [InlineData(7, "Lashique_01 MainSelection")]
    [InlineData(10, "SelectionGeneral")]
    [InlineData(11, "Lashique_01 MainSelection")]
    public void ANumberFadesForAScaledSecondAndSetsTheMusic(int number, string scene)
    {
        run.Open(LashiqueScenes.MainSelection);
        var source = SceneObject.Find("Lashique_Music")!.GetComponent<AudioSource>()!;
        source.volume = 0.3f;
        Lashique_FadeSceneLoader.instance!.LoadScene(number);
        Assert.Equal(0.8f, source.volume);
        // 0.9 and then 1.05 seconds stand on either side of the one-second wait.
        run.Advance(0.9);
        Assert.Equal(LashiqueScenes.MainSelection, run.Scene);
        run.Advance(0.15);
        Assert.Equal(scene, run.Scene);
    }

    [Fact]
    public void ANameLeavesTheMusicAndTheWaitFollowsTheTimeScale()
    {
        run.Open(LashiqueScenes.MainSelection);
        var source = SceneObject.Find("Lashique_Music")!.GetComponent<AudioSource>()!;
        source.volume = 0.3f;
        // At half speed the wait takes two real seconds: 1.5 real seconds are only 0.75 scaled,
        // and 2.1 make 1.05.
        Time.timeScale = 0.5f;
        // The time scale is static, so it is restored even when an assert throws; otherwise later
        // tests would run at half speed.
        try
        {
            Lashique_FadeSceneLoader.instance!.LoadScene(LashiqueScenes.EyeSelection);
            Assert.Equal(0.3f, source.volume);
            run.Advance(1.5);
            Assert.Equal(LashiqueScenes.MainSelection, run.Scene);
            run.Advance(0.6);
            Assert.Equal(LashiqueScenes.EyeSelection, run.Scene);
        }
        finally { Time.timeScale = 1f; }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheWayToTheHubTakesThePrincessHolderAlong(bool holder)
    {
        run.Open(LashiqueScenes.MainSelection);
        var princess = holder ? new SceneObject("PrincessHolder").AddComponent<Frostelle_AdsDefination>() : null;
        run.Host.Step();
        Lashique_FadeSceneLoader.instance!.LoadScene(10);
        run.Host.Step();
        // The holder is gone one step after the call, long before the fade ends. Without a holder
        // the same call must simply go through.
        if (holder) Assert.False(EngineObject.Alive(princess!.sceneObject));
        run.Advance(1.05);
        Assert.Equal(ShellScenes.Loading, run.Scene);
    }
}

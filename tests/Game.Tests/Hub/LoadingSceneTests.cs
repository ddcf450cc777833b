/*
 * Follows the loading scene from its opening to the hub by advancing the host's clock in small
 * steps. Timed effects are checked just before and just after they are due, and the other tests
 * prepare what a finished game may leave behind: an ad area or stopped music.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Hub;

public sealed class LoadingSceneTests : IDisposable
{
    private readonly HubRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheTransitionAdIsAskedAt1point2SecondsAndTheHubOpensAt2point25()
    {
        run.Manager.Top_Bar!.SetActive(true);
        run.Manager.InterStatialStr = "before";
        run.Open(ShellScenes.Loading);
        Assert.False(run.Manager.Top_Bar.activeSelf);

        // The checks fall at about 1.15, 1.25, 2.2 and 2.3 seconds, on either side of the 1.2 and
        // 2.25 second marks.
        run.Host.Advance(1.15);
        Assert.Equal("before", run.Manager.InterStatialStr);
        run.Host.Advance(0.1);
        Assert.Equal(LoadingGeneral.Placement, run.Manager.InterStatialStr);

        run.Host.Advance(0.95);
        Assert.Equal(ShellScenes.Loading, run.Scene);
        run.Host.Advance(0.1);
        Assert.Equal(ShellScenes.Hub, run.Scene);
        Assert.True(run.Manager.Top_Bar.activeSelf);
    }

    [Fact]
    public void AnAdAreaAGameLeftBehindIsRemoved()
    {
        // Kept across scenes so that the scene change alone does not remove it and the loading
        // scene has to.
        EngineObject.KeepAcrossScenes(new SceneObject(LoadingGeneral.LeftOverAdRegion));
        run.Open(ShellScenes.Loading);
        run.Host.Step();
        Assert.Null(SceneObject.Find(LoadingGeneral.LeftOverAdRegion));
        Assert.True(run.Logged("Extra AdRegion is Destroyedd"));
    }

    [Fact]
    public void TheHubMusicComesBackUpAfterAGameStoppedIt()
    {
        var music = run.HubMusic;
        music.Stop();
        music.volume = 0f;
        run.Open(ShellScenes.Loading);
        Assert.True(music.isPlaying);
        run.Host.Advance(1.3);
        Assert.Equal(0.75f, music.volume, 3);
    }
}

/*
 * Covers the loading scene that stands between two scenes: it takes a static target name, asks for
 * an interstitial on the way and opens the target when its animation ends. The target has to be
 * set before the loading scene opens. The tests step the host's clock to look at the moments
 * before and after a change, and compare picture cache sizes to see what was drawn when.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class LoadingSceneTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private GameManager_Gen Hub => GameManager_Gen.Instance!;

    [Fact]
    public void TheTargetIsAskedForAnInterstitialAtHalfASecondAndOpensWhenTheInkHasGathered()
    {
        run.UntilAdsLoaded();
        // Leftovers as from a scene before: half speed and a set loaded flag, which the loading
        // scene has to put back to 1 and false as it opens.
        Time.timeScale = 0.5f;
        Skinscript_GlobalScript.isSceneLoaded = true;
        Skinscript_loadingScene.sceneToBeLoaded = Skinscript_Scenes.MixEmoji;
        Hub.InterStatialStr = "";
        run.Open(Skinscript_Scenes.Loading);
        Assert.Equal(1f, Time.timeScale);
        Assert.False(Skinscript_GlobalScript.isSceneLoaded);
        // the first use of the run shows no rectangle
        Assert.False(MaxAdsManager.Instance.isMRecShowing);

        // 0.45 s and then 0.1 s more put one check on either side of the half-second mark.
        run.Host.Advance(0.45);
        Assert.Equal("", Hub.InterStatialStr);
        run.Host.Advance(0.1);
        Assert.Equal(Skinscript_Scenes.MixEmoji, Hub.InterStatialStr);

        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.MixEmoji, 3));
        Assert.True(Skinscript_GlobalScript.isSceneLoaded);

        // the second use shows the rectangle while it is on the screen
        Skinscript_loadingScene.sceneToBeLoaded = Skinscript_Scenes.Gameplay;
        run.Open(Skinscript_Scenes.Loading);
        Assert.True(MaxAdsManager.Instance.isMRecShowing);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 3));
        run.Host.Step();
        Assert.False(MaxAdsManager.Instance.isMRecShowing);
    }

    // the loading scene before the drawing scene draws the drawing scene's pictures while the ink
    // gathers: the drawing scene's own load finds them drawn
    [Fact]
    public void TheDrawingScenesPicturesAreDrawnWhileTheLoadingSceneShows()
    {
        // The byte counts below need an empty cache: a picture already in it would not be drawn
        // again and so not be counted.
        Glamourette.Game.Tests.Art.ArtSettle.ClearWhenSettled();
        Skinscript_loadingScene.sceneToBeLoaded = Skinscript_Scenes.Gameplay;
        long before = Glamourette.Game.Art.ArtCache.Bytes;
        run.Open(Skinscript_Scenes.Loading);
        run.Host.Advance(Skinscript_loadingScene.AnimationSeconds - 0.1);
        Assert.Equal(Skinscript_Scenes.Loading, run.Scene);
        long ahead = Glamourette.Game.Art.ArtCache.Bytes - before;

        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 3));
        long built = Glamourette.Game.Art.ArtCache.Bytes - before - ahead;
        // Less than a tenth may be left for the scene itself: with 1000 bytes drawn ahead, 99 pass
        // and 100 fail.
        Assert.True(built * 10 < ahead, $"the drawing scene drew {built} bytes of pictures as it opened, {ahead} were drawn ahead");
        Assert.False(run.Host.WarnedContaining("drawing ahead failed"));
    }

    [Theory]
    [InlineData("")]
    [InlineData("NoSuchScene")]
    public void AMissingTargetOpensTheStudioWithAWarning(string target)
    {
        Skinscript_loadingScene.sceneToBeLoaded = target;
        run.Open(Skinscript_Scenes.Loading);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Studio, 3));
        Assert.Equal(1, run.Warnings($"Skinscript loading scene: no scene '{target}'"));
    }
}

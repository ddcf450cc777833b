/*
 * Starts a matching level while an interstitial is loaded and checks which scene follows: the
 * loading scene, or the play scene at once when ads are removed.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Services;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class LevelRouteTests : IDisposable
{
    private readonly AdsRun ads = new(AdsRun.InstantAds);

    public void Dispose() => ads.Dispose();

    [Theory]
    [InlineData(0, ManicuraScenes.LoadingOld)]
    [InlineData(1, ManicuraScenes.Play)]
    public void WithAnInterstitialReadyALevelStartsThroughTheLoadingSceneUnlessAdsAreRemoved(int removeAds, string scene)
    {
        ads.UntilEverythingLoaded();
        Assert.True(AdsManager.Instance!.HasInterstitial);
        // Written after the ad has loaded, so in the second case an interstitial is ready and the
        // key alone must make the tap skip the loading scene.
        Prefs.SetInt("RemoveAds", removeAds);
        ads.Host.Runtime.Scenes.LoadNow(ManicuraScenes.MatchingList);
        ads.Host.Step();
        var levels = ManicuraPlayScene.FindIn(SceneObject.Find("Canvas")!.transform, "Levels")!;
        levels.GetChild(4).GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal("05 colorfullseven", Manicura_AppController.levelName);
        Assert.True(ads.Host.RunUntil(() => SceneLoader.ActiveSceneName == scene, 5));
    }
}

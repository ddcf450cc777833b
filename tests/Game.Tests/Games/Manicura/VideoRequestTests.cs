using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Services;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>The rewarded-video requests of the nail scenes, on a run whose ad networks are up.</summary>
public sealed class VideoRequestTests : IDisposable
{
    private AdsRun ads = null!;

    public void Dispose() => ads?.Dispose();

    /// <summary>The mode selection with a game manager and the play scene's bootstrap and panels.</summary>
    private StaticRef Open(bool videos)
    {
        ads = new AdsRun(videos ? AdsRun.InstantAds : AdsRun.NoFill);
        if (videos) ads.UntilEverythingLoaded();
        else ads.UntilNetworksUp();
        ads.Host.Runtime.Scenes.LoadNow(ManicuraScenes.ScreenSelection);
        ads.Host.Step();
        if (!EngineObject.Alive(Manicura_GameManager.Instance)) new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        var canvas = Ui.Canvas("VideoCanvas", 10, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        ManicuraCoinPanels.PlayVideos((RectTransform)canvas.transform);
        ads.Host.Step();
        return StaticRef.instnace!;
    }

    /// <summary>Runs until the video on the screen has been watched to its end and closed.</summary>
    private void Watch()
    {
        ads.UntilClosed(60);
        ads.Host.Step(2);
    }

    // videos loaded -> what the x2 press does
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheDoubleButtonAsksForOneVideoOrSaysThereIsNone(bool videos)
    {
        var panels = Open(videos);
        Assert.Equal(videos, GameAds.HasRewarded);
        var p = CoinAndVideoTests.Card();
        var caller = p.watchVideo!.GetComponent<Manicura_RewardedVideoAdCaller>()!;
        var button = caller.GetComponent<Button>()!;
        ads.Host.TapButton(button.sceneObject);
        // a second tap at once asks for no second video (without one, the notice now covers the button)
        if (videos) ads.Host.TapButton(button.sceneObject);
        Assert.Equal(!videos, panels.NoVideo!.activeSelf);
        // the button stays until the video has paid
        Assert.Equal(1f, caller.transform.localScale.x);
        if (!videos)
        {
            Assert.Empty(ads.Presenter.Sessions);
            return;
        }
        Watch();
        Assert.Single(ads.Presenter.Sessions);
        Assert.Equal(0f, caller.transform.localScale.x);
        Assert.True(ads.Logged("wrong"));
        Assert.Equal("DoubleCoins_reward", Manicura_GameManager.Instance!.rewardPlacement);
    }

    [Fact]
    public void EachRewardReachesOnlyTheCallerThatAskedForIt()
    {
        Open(true);
        var first = CoinAndVideoTests.Caller("First");
        var second = CoinAndVideoTests.Caller("Second");
        first.myName = "First";
        second.myName = "Second";
        Manicura_InilizationRewardedVideo.callBackObject = first.sceneObject;
        Manicura_InilizationRewardedVideo.instance!.CallingRewardedVideo();
        // another caller names itself before the first video has paid
        Manicura_InilizationRewardedVideo.callBackObject = second.sceneObject;
        Watch();
        Assert.Equal(1, Prefs.GetInt("First"));
        Assert.Equal(0, Prefs.GetInt("Second"));
        Assert.Same(second.sceneObject, Manicura_InilizationRewardedVideo.callBackObject);

        // a caller gone before its reward gets nothing, and nothing breaks
        Assert.True(ads.Host.RunUntil(() => GameAds.HasRewarded, 30));
        var gone = CoinAndVideoTests.Caller("Gone");
        gone.myName = "Gone";
        Manicura_InilizationRewardedVideo.callBackObject = gone.sceneObject;
        Manicura_InilizationRewardedVideo.instance.CallingRewardedVideo();
        EngineObject.Destroy(gone.sceneObject);
        Watch();
        Assert.Equal(0, Prefs.GetInt("Gone"));
    }

    [Fact]
    public void TheSkipButtonAsksFirstAndTheConfirmationStartsTheVideo()
    {
        var panels = Open(true);
        Manicura_AppController.levelName = "07 pattern";
        Manicura_AppController.specialLevel = false;
        ads.Host.TapButton(SceneObject.Find("Skip")!);
        Assert.True(panels.SceneSkip!.activeSelf);
        Assert.Equal("skipMachingllvl_reward", Manicura_GameManager.Instance!.rewardPlacement);
        Assert.Empty(ads.Presenter.Sessions);
        ads.Host.TapButton(panels.SceneSkip.transform.Find("Card/Yes")!.sceneObject);
        Assert.False(panels.SceneSkip.activeSelf);
        Watch();
        ads.Host.Step(2);
        Assert.Equal("08 lines", Manicura_AppController.levelName);
        Assert.Equal(ManicuraScenes.Play, SceneLoader.ActiveSceneName);
    }
}

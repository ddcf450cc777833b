/*
 * Checks how a rewarded video is paid out. A button sets a marker before its video; the callback
 * then goes through the registered routes, clears the marker that is set and runs that route's
 * handler. A video that does not pay has to clear the markers as well, or a later one would pay
 * for the wrong button. The coin total of the game manager is checked at the end.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class RewardDispatcherTests : IDisposable
{
    private StudioRun? run;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Keeps the run in the field so that Dispose reaches it; a test calls this before it touches
    /// game state and may pick its ad platform here.
    /// </summary>
    private StudioRun Start(string? platform = null) => run = new StudioRun(platform);

    [Fact]
    public void TheVipRowMakesTheClientAVipStartsTheStudioLevelAndClearsItsFlag()
    {
        Start();
        int plays = 0;
        Skinscript_Screens.StudioPlay = () => plays++;
        Skinscript_GameManager.isRewardedForVipClient = true;
        Skinscript_GameManager.rewardedVideoCallBack();
        Assert.True(Skinscript_GameManager.isVipClient);
        Assert.False(Skinscript_GameManager.isRewardedForVipClient);
        Assert.Equal(1, plays);

        // without the studio the client still becomes a VIP
        Skinscript_Screens.StudioPlay = null;
        Skinscript_GameManager.isVipClient = false;
        Skinscript_GameManager.isRewardedForVipClient = true;
        Skinscript_GameManager.rewardedVideoCallBack();
        Assert.True(Skinscript_GameManager.isVipClient);
    }

    [Fact]
    public void AGoneScreenDropsItsRewardAndAThrowingHandlerIsLoggedWithoutStoppingTheNext()
    {
        var r = Start();
        bool goneMarker = true, badMarker = false, goodMarker = false;
        int paid = 0;
        // A route is its name, a test of its marker, a way to clear the marker and a lookup of the
        // handler. The lookup gives null when the screen that would pay is gone.
        Skinscript_RewardRoutes.Add(new("Gone", () => goneMarker, () => goneMarker = false, () => null));
        Skinscript_RewardRoutes.Add(new("Bad", () => badMarker, () => badMarker = false, () => () => throw new InvalidOperationException("boom")));
        Skinscript_RewardRoutes.Add(new("Good", () => goodMarker, () => goodMarker = false, () => () => paid++));

        Skinscript_GameManager.rewardedVideoCallBack();
        Assert.False(goneMarker);
        Assert.True(r.Logged("Skinscript reward for Gone dropped: its screen is gone"));

        badMarker = true;
        Skinscript_GameManager.rewardedVideoCallBack();
        Assert.Contains(r.Errors, e => e.Message == "Skinscript reward for Bad failed: boom");
        // The marker is cleared although the handler threw, so the failed reward does not run
        // again with the next video.
        Assert.False(badMarker);

        goodMarker = true;
        Skinscript_GameManager.rewardedVideoCallBack();
        Assert.Equal(1, paid);
    }

    /// <summary>
    /// Must stay in step with AnyMarker below: a marker set here but not read there could stay set
    /// without the test noticing.
    /// </summary>
    private static void SetEveryMarker()
    {
        Skinscript_GameManager.isRewardedForVipClient = true;
        Skinscript_GameManager.unlockItemString = "watchVideoForDecor";
        Skinscript_GameManager.isShopRewardedVideoWatch = true;
        Skinscript_GameManager.rewardFor500Cash = true;
        Skinscript_GameManager.isRewardedVideoForPenUnlock = true;
        Skinscript_GameManager.penToOpenOnReward = new SceneObject("Pen");
        Skinscript_GameManager.lockedItem_OBJ = new SceneObject("Lock");
        Skinscript_GameManager.storeTupleData_OBJ = new SceneObject("Decor");
    }

    private static bool AnyMarker =>
        Skinscript_GameManager.isRewardedForVipClient || Skinscript_GameManager.unlockItemString.Length > 0 ||
        Skinscript_GameManager.isShopRewardedVideoWatch || Skinscript_GameManager.rewardFor500Cash ||
        Skinscript_GameManager.isRewardedVideoForPenUnlock || Skinscript_GameManager.penToOpenOnReward is not null ||
        Skinscript_GameManager.lockedItem_OBJ is not null || Skinscript_GameManager.storeTupleData_OBJ is not null;

    [Theory]
    [InlineData("closed early")]
    [InlineData("no fill")]
    [InlineData("no ad manager")]
    public void AVideoThatDoesNotPayClearsEveryMarkerSoALaterVideoPaysOnlyItsOwnButton(string why)
    {
        var r = Start(why == "no fill" ? StudioRun.NoFill : StudioRun.InstantAds);
        bool extra = true;
        // A route added by the test shows that clearing goes through the registered routes too,
        // not just the manager's own fields.
        Skinscript_RewardRoutes.Add(new("Extra", () => extra, () => extra = false, () => () => { }));
        if (why == "closed early")
        {
            r.UntilAdsLoaded();
            r.Presenter.CloseAfterSeconds = 2.0;
        }
        if (why == "no ad manager")
        {
            // The host steps once after this, so the manager is really gone before the video is
            // asked for.
            EngineObject.Destroy(AdsManager.Instance!.sceneObject);
            r.Host.Step();
        }
        SetEveryMarker();

        Skinscript_GameManager.ShowRewardedVideo("VipClient");
        // Ends when the last marker is cleared or after 20 s; the result is dropped here because
        // the asserts below judge it.
        r.Host.RunUntil(() => !AnyMarker, 20);
        r.Host.Step(2);
        Assert.False(AnyMarker);
        Assert.False(extra);
        Assert.False(Skinscript_GameManager.isVipClient);
        Assert.True(r.Logged("Skinscript reward not granted for VipClient"));

        if (why != "closed early") return;
        // the next video asks for the VIP only, and pays only that
        r.Presenter.CloseAfterSeconds = null;
        r.UntilAdsLoaded();
        Skinscript_GameManager.isRewardedForVipClient = true;
        Skinscript_GameManager.ShowRewardedVideo("VipClient");
        Assert.True(r.Host.RunUntil(() => Skinscript_GameManager.isVipClient, 20));
        Assert.False(extra);
    }

    [Theory]
    [InlineData(100, 50, 150)]
    [InlineData(100, -40, 60)]
    [InlineData(100, -250, 0)]
    [InlineData(0, -1, 0)]
    public void CoinsAreStoredAndNeverGoBelowZero(int start, int change, int total)
    {
        var r = Start();
        Prefs.SetInt("coins", start);
        // The manager has its coins from the store once the splash scene is open, so they are
        // written before this.
        r.Open(Skinscript_Scenes.Splash);
        var gm = Skinscript_GameManager.Instance!;
        Assert.Equal(start, gm.coins);
        gm.AddCoins(change);
        Assert.Equal(total, gm.coins);
        Assert.Equal(total, Prefs.GetInt("coins"));
        // A warning marks the clamp: 100 - 250 is -150, stored as 0 with one warning, while 100 -
        // 40 is 60 without one.
        Assert.Equal(start + change < 0 ? 1 : 0, r.Warnings("Skinscript coins:"));

        Skinscript_GameManager.setTestOnMixEmoji();
        Assert.Equal(1, Prefs.GetInt("RewardOnMix"));
    }
}

/*
 * Exercises the ad timers of AdsManager inside a running hub, where each slot has its own deadline
 * and a full-screen ad restarts them together. Tests move to absolute moments with At, which
 * advances the host by the difference from Time.unscaledTime, so moments within a test must rise.
 * Delays are overridden before the clock moves, because the first deadlines count from one second
 * after start. Most checks sit a tenth of a second either side of a deadline. The later tests
 * cover the older single timer, rewarded readiness, the privacy link and the dropped design event.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Services;

public sealed class AdsManagerTests : IDisposable
{
    private readonly HubHost hub = new();

    public void Dispose() => hub.Dispose();

    private AdsManager Ads => hub.Ads;

    /// <summary>Runs until this many seconds have passed since the game started.</summary>
    private void At(double seconds) => hub.Host.Advance(seconds - Time.unscaledTime);

    // slot | first-ad delay to author (null: the default) | the slot's first interstitial is due after (s)
    [Theory]
    [InlineData(GameTypeForAds.Ateliera, null, 41)]
    [InlineData(GameTypeForAds.GlamfixAsmr, null, 41)]
    [InlineData(GameTypeForAds.Skinscript, null, 41)]
    [InlineData(GameTypeForAds.loadingAd, null, 81)]
    [InlineData(GameTypeForAds.Kawaiko, 5, 6)]
    [InlineData(GameTypeForAds.loadingAd, 12, 13)]
    public void NoSlotIsDueBeforeItsFirstAdDelayCountedFromOneSecondAfterStart(GameTypeForAds slot, int? firstDelay, double dueAfter)
    {
        // A null row keeps the default, which puts a game slot at 1 + 40 = 41 and the transition
        // slot at 1 + 80 = 81.
        if (firstDelay is int d)
        {
            // Only two settings can be authored here, so a row with a delay must name Kawaiko or
            // loadingAd; another slot would silently change the loading delay.
            if (slot == GameTypeForAds.Kawaiko) GameConstants.Instance.InterDelayKawaikoFirstAdLunch = d;
            else GameConstants.Instance.NextInterstitialOnLoadingIfTimersResetAllGameTrueFirstTime = d;
        }
        At(0.9);
        Assert.False(Ads.ShouldShowAd(slot));
        // With a delay of 5 the slot is due at 1 + 5 = 6, so it must still refuse at 5.9 and agree
        // at 6.1.
        At(dueAfter - 0.1);
        Assert.False(Ads.ShouldShowAd(slot));
        At(dueAfter + 0.1);
        Assert.True(Ads.ShouldShowAd(slot));
        Assert.True(Ads.ReadyForNextInterstitials(slot));
    }

    [Fact]
    public void BeforeTheDelaysAreSetASlotIsNeverDueAndCannotBeRestarted()
    {
        At(0.5);
        // At half a second no delay is stored yet, so the restart ends in a warning instead of an
        // exception and the slot stays not due.
        Ads.ExtendInterstitialTime(GameTypeForAds.Tressory);
        Assert.True(hub.Warned("Game Tressory does not have interstitial delay settings."));
        Assert.False(Ads.ShouldShowAd(GameTypeForAds.Tressory));
    }

    [Fact]
    public void AfterItsFirstAdAGameAndTheTransitionSlotUseTheirRegularDelays()
    {
        var gc = GameConstants.Instance;
        // Both regular delays differ from the first-ad delays of 40 and 80, so the moment a slot
        // falls due tells which of the two was used.
        gc.InterDelayManicuraRegular = 10;
        gc.NextInterstitialOnLoadingIfTimersResetAllGameTrue = 20;
        At(45);
        Ads.SetInterstitialFirstAdsWatchedStatus(GameTypeForAds.Manicura);
        Ads.ExtendOtherAdFormatsTime();                 // what a full-screen ad does as it shows

        At(54.9);
        Assert.False(Ads.ShouldShowAd(GameTypeForAds.Manicura));
        At(55.1);
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Manicura));
        // Every slot restarted at 45, but Lashique still waits its first-ad delay of 40 and is due
        // only at 85.
        Assert.False(Ads.ShouldShowAd(GameTypeForAds.Lashique));     // unmarked games keep their first-ad delay
        At(65.1);
        // The transition slot was not marked by name, yet it is due at 45 + 20 = 65 rather than 45
        // + 80 = 125.
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.loadingAd));

        // fresh remote settings put every slot back on its first-ad delay, without restarting any timer
        Ads.SetInterstitialDelayForAllGame();
        // The deadline follows the delay in force: the start stays at 45 while the delay goes from
        // 10 back to 40, so a slot that was due stops being due.
        Assert.False(Ads.ShouldShowAd(GameTypeForAds.Manicura));
        // 45 + 40 = 85. Had the call restarted the timer at 65.1, the slot would be due only after
        // 105.
        At(85.1);
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Manicura));
    }

    [Fact]
    public void AnyFullScreenAdRestartsEverySlotByItsOwnDelay()
    {
        At(50);
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Ateliera));
        Ads.ExtendOtherAdFormatsTime();
        // Walks the whole enum, so a slot added later must restart here too.
        Assert.All(Enum.GetValues<GameTypeForAds>(), slot => Assert.False(Ads.ShouldShowAd(slot)));
        Assert.Equal(50 + Ads.NextAppOpenDelay, Ads.AppOpenTimer, 1);
        // Restarted at 50, a game slot is due at 90, while the transition slot with its 80 seconds
        // waits until 130.
        At(90.1);
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Peelette));
        Assert.False(Ads.ShouldShowAd(GameTypeForAds.loadingAd));
    }

    [Fact]
    public void ListedSlotsAreSkippedWhenTheTimersRestart()
    {
        At(50);
        Ads.ExtendInterstitialTimeForAll([GameTypeForAds.Manicura]);
        Assert.True(hub.Logged("Skipping ad timer extension for: Manicura"));
        // Manicura passed its deadline at 41 and keeps it because it is listed; Lashique moves on
        // to 90.
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Manicura));
        Assert.False(Ads.ShouldShowAd(GameTypeForAds.Lashique));
    }

    [Fact]
    public void ADeadlineEqualToNowIsNotPassedTheNextMomentIs()
    {
        At(2);
        Ads.SetInterstitialDelay(GameTypeForAds.Kawaiko, 0, 0, false);
        // With zero delays the restart puts the deadline exactly at the current time. The
        // comparison is strict, so the slot is refused now and accepted one frame later, when the
        // clock has moved.
        Ads.ExtendInterstitialTime(GameTypeForAds.Kawaiko);
        Assert.False(Ads.ShouldShowAd(GameTypeForAds.Kawaiko));
        hub.Host.Step();
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Kawaiko));
    }

    [Theory]
    [InlineData(0.01f)]
    [InlineData(0f)]
    public void TheTimersCountRealTimeWhileAGameSlowsOrStopsTime(float timeScale)
    {
        At(2);
        Time.timeScale = timeScale;
        // At measures unscaled time, so it arrives here even at scale 0. At scale 0.01 the scaled
        // clock would have gained only about 0.39 seconds, and a timer built on it would still
        // refuse.
        At(41.1);
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.GlamfixAsmr));
    }

    [Fact]
    public void ChangingTheGameTypeTouchesNoTimer()
    {
        At(50);
        Ads.Gametype = GameTypeForAds.Frostelle;
        Ads.gametype = GameTypeForAds.Tressory;
        // The two spellings share one value: what is written through the lower-case one is read
        // back through the other.
        Assert.Equal(GameTypeForAds.Tressory, Ads.Gametype);
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Tressory));
        Assert.True(Ads.ShouldShowAd(GameTypeForAds.Frostelle));
    }

    [Fact]
    public void TheLegacyTimerOnlyHoldsBackTheFallbackBranchOfHasInterstitial()
    {
        At(2);
        // Only the fallback network has an ad ready, so HasInterstitial has to answer through its
        // fallback branch, the one that also asks the legacy timer.
        GameConstants.isAdmobInterstitialAdReady = true;
        Assert.True(Ads.ReadyForNextInterstitial);
        Assert.True(Ads.HasInterstitial);

        Ads.ExtendInterstitialTime();
        Assert.False(Ads.ReadyForNextInterstitial);
        Assert.False(Ads.HasInterstitial);
        // HasInterstitialFixed looks at the same loaded ad without asking the legacy timer, so it
        // stays true while the timer runs.
        Assert.True(Ads.HasInterstitialFixed);

        At(47.1);
        Assert.True(Ads.HasInterstitial);
        Ads.ExtendInterstitialTime();
        // The reset makes the timer ready at once, although it was restarted on the line before.
        Ads.ResetInterstitialTime();
        Assert.True(Ads.ReadyForNextInterstitial);
    }

    [Fact]
    public void TheCurrentGamesOwnTimerIsAlsoOffered()
    {
        Ads.Gametype = GameTypeForAds.Lashique;
        At(20);
        Assert.True(Ads.ReadyForNextInterstitial);
        // The legacy timer is already ready at 20 seconds, but the current game's own slot is not
        // due until 41.
        Assert.False(Ads.ReadyForNextInterstitialOfCurrentGame);
        At(41.1);
        Assert.True(Ads.ReadyForNextInterstitialOfCurrentGame);
    }

    // primary started | primary allowed | primary loaded | fallback allowed | fallback loaded | rewarded ready
    [Theory]
    [InlineData(true, true, true, false, false, true)]
    [InlineData(false, true, true, false, false, false)]
    [InlineData(true, false, true, false, false, false)]
    [InlineData(false, false, false, true, true, true)]
    [InlineData(false, false, false, false, true, false)]
    [InlineData(true, true, false, true, false, false)]
    public void HasRewardedAsksEitherAllowedNetwork(bool maxInit, bool canMax, bool maxReady, bool canAdmob, bool admobReady, bool expected)
    {
        GameConstants.isMaxInitialized = maxInit;
        GameConstants.Instance.canShowMaxAds = canMax;
        GameConstants.isMaxRewardedAdReady = maxReady;
        GameConstants.Instance.canShowAdmobAds = canAdmob;
        GameConstants.isAdmobRewardedAdReady = admobReady;
        // The primary network needs all three of its flags, the fallback only its two, and either
        // one suffices. In the fourth row the primary has nothing and the fallback is allowed and
        // loaded, which gives true; in the last both are allowed but neither is loaded, which
        // gives false.
        Assert.Equal(expected, Ads.HasRewarded);
    }

    [Fact]
    public void TheRewardedTimerCountsRealTime()
    {
        At(2);
        Ads.ExtendRewardedTime();
        // Time is frozen right after the restart, so the timer can only run out by 3.6 if it
        // counts unscaled time.
        Time.timeScale = 0f;
        Assert.False(Ads.ReadyForNextRewarded);
        At(3.6);
        Assert.True(Ads.ReadyForNextRewarded);
    }

    // link | opened
    [Theory]
    [InlineData("", false)]
    [InlineData("https://glamourette.example/privacy", true)]
    [InlineData("http://glamourette.example/privacy", false)]
    [InlineData("https://elsewhere.example/privacy", false)]
    [InlineData("javascript:alert(1)", false)]
    public void ThePrivacyPolicyOpensOnlyTheGamesOwnPages(string link, bool opened)
    {
        var seen = new List<string>();
        // The recorder takes the place of the link opener, so the test sees which links get
        // through without opening a page.
        Data.OpenLink = seen.Add;
        Ads.PrivacyPolicy = link;
        At(2);
        Ads.VisitPrivacyPolicy();
        Assert.Equal(opened, seen.Count == 1);
        // Only an empty link brings up the toast; a link refused for its scheme or host is dropped
        // without it.
        Assert.Equal(link.Length == 0, hub.Presenter.Toasts.Contains("PrivacyPolicy is missing!"));
        // The app-open timer is pushed on in every row, including those where no page opens.
        Assert.Equal(2 + Ads.NextAppOpenDelay, Ads.AppOpenTimer, 1);
    }

    [Fact]
    public void TheDesignEventOfTheStylistIsAcceptedAndDropped()
    {
        int events = PlatformEvents();
        AdsManager.NewDesignEvent("Lv1:Start");
        Assert.Equal(events, PlatformEvents());
    }

    private static int PlatformEvents() => Glamourette.Platform.PlatformServices.Current.Events.Events.Count;
}

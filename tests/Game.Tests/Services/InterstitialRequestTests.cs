/*
 * Checks when the hub asks for an interstitial, which network it picks and when the loading screen
 * comes down. ShowInterStatialAds checks its conditions, marks the slots, runs a ping and lets the
 * answer choose the network, while the transition request goes straight to the primary one. The
 * constructor swaps both show delegates for recorders, so a test reads the outcome from the shows
 * list. Readiness flags, timers and the connectivity probe are shared state that each test sets
 * before it makes its request.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Services;

/// <summary>The hub's interstitial requests, with the two networks' shows recorded instead of made.</summary>
public sealed class InterstitialRequestTests : IDisposable
{
    private readonly HubHost hub = new();
    private readonly List<string> shows = new();

    /// <summary>
    /// The hub is already built when the delegates are replaced, so requests made from here on
    /// reach the recorders. The recorders neither hide the loading screen nor restart a timer,
    /// which leaves the hub's own clean-up to be seen.
    /// </summary>
    public InterstitialRequestTests()
    {
        AdsManager.ShowPrimaryInterstitial = () => shows.Add("primary");
        AdsManager.ShowFallbackInterstitial = () => shows.Add("fallback");
        hub.Open(HubHost.BareScene);
        hub.Ads.Gametype = GameTypeForAds.Manicura;
    }

    public void Dispose() => hub.Dispose();

    private GameManager_Gen Hub => hub.Manager;
    private AdsManager Ads => hub.Ads;
    private SceneObject Loading => Hub.LoadingScreen!;

    /// <summary>
    /// Takes a time since start, not a delay. Times within a test must therefore rise, or the
    /// difference turns negative.
    /// </summary>
    private void At(double seconds) => hub.Host.Advance(seconds - Time.unscaledTime);

    /// <summary>
    /// A slot with no entry counts as not marked, the same as one stored as false.
    /// </summary>
    private bool Marked(GameTypeForAds slot) => Ads.hasFirstAdBeenShown.TryGetValue(slot, out var m) && m;

    /// <summary>The request's conditions: due after 41 s, and an interstitial loaded in the fallback network.</summary>
    private void ReadyAndDue()
    {
        GameConstants.isAdmobInterstitialAdReady = true;
        At(42);
    }

    // ads removed | the game's timer has run out | a network has an interstitial | asked (first ads marked, ping run)
    [Theory]
    [InlineData(false, true, true, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, false)]
    [InlineData(false, true, false, false)]
    public void ARequestGoesOnOnlyWhenAdsAreOnTheTimerHasRunOutAndAnAdIsLoaded(bool removed, bool due, bool loaded, bool asked)
    {
        GameConstants.Instance.AdsRemoved = removed;
        GameConstants.isAdmobInterstitialAdReady = loaded;
        // The two times lie on either side of the 41 s limit.
        At(due ? 42 : 30);

        Hub.ShowInterStatialAds("in_game_ad");

        // The placement name is stored even when the request is then refused.
        Assert.Equal("in_game_ad", Hub.InterStatialStr);
        Assert.Equal(asked, Marked(GameTypeForAds.Manicura));
        Assert.Equal(asked, Marked(GameTypeForAds.loadingAd));
        Assert.Equal(asked, InternetConnectivity._instance!.busy);
        // CalledOnlyOnce is false while a request is under way and true when none is, so it reads
        // as the opposite of asked here and is true again for all rows after the request's second.
        Assert.Equal(!asked, Hub.CalledOnlyOnce);
        hub.Host.Advance(1.2);
        Assert.Equal(asked ? 1 : 0, shows.Count);
        Assert.False(Loading.activeSelf);
        Assert.True(Hub.CalledOnlyOnce);
    }

    // ping fails | network asked
    [Theory]
    [InlineData(false, "primary")]
    [InlineData(true, "fallback")]
    public void ThePingsAnswerPicksTheNetworkAndTheLoadingScreenComesDownAfterOneSecond(bool pingFails, string network)
    {
        // The answer comes after about 0.06 s and the screen is still up then. Another 0.7 s makes
        // about 0.76 s, still inside the request's second, and 0.3 s more makes about 1.06 s, when
        // it must be down.
        hub.Platform.PingLatencyMs = 60;
        hub.Platform.PingFails = pingFails;
        ReadyAndDue();
        Hub.ShowInterStatialAds("NextBtn");

        Assert.True(hub.Host.RunUntil(() => shows.Count > 0, 1));
        Assert.Equal([network], shows);
        Assert.Equal("NextBtn", AnalyticsManager.PlacementName);
        Assert.True(Loading.activeSelf);
        hub.Host.Advance(0.7);
        Assert.True(Loading.activeSelf);
        hub.Host.Advance(0.3);
        Assert.False(Loading.activeSelf);
    }

    /// <summary>
    /// The replaced delegate does what a successful show does: it hides the loading screen and
    /// restarts the timers itself. The screen must then be down without waiting for the rest of the
    /// second.
    /// </summary>
    [Fact]
    public void ANetworkThatShowsItsAdTakesTheLoadingScreenDownAtOnce()
    {
        AdsManager.ShowPrimaryInterstitial = () =>
        {
            shows.Add("primary");
            GameManager_Gen.Instance!.LoadingFalse();
            AdsManager.Instance!.ExtendOtherAdFormatsTime();
        };
        ReadyAndDue();
        Hub.ShowInterStatialAds("in_game_ad");
        Assert.True(hub.Host.RunUntil(() => shows.Count > 0, 1));
        Assert.False(Loading.activeSelf);

        // the show restarted every slot: a transition request now finds its timer running
        GameManager_Gen.TimersResetAllGame = true;
        Hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel("SelectionGeneral");
        Assert.Single(shows);
    }

    /// <summary>
    /// The first check holds the probe busy for the whole test, since its ping gets no answer. The
    /// request cannot start a ping of its own, so no network is chosen, but its one-second clean-up
    /// still hides the screen.
    /// </summary>
    [Fact]
    public void ARequestThatFindsAPingRunningShowsNothing()
    {
        ReadyAndDue();
        hub.Platform.PingNeverAnswers = true;
        InternetConnectivity._instance!.CheckInternetConnection((_, _) => { });

        Hub.ShowInterStatialAds("in_game_ad");
        hub.Host.Advance(1.1);

        Assert.Empty(shows);
        Assert.False(Loading.activeSelf);
        // Slots are marked before the ping's outcome is known, so a request that shows nothing
        // still counts as the first.
        Assert.True(Marked(GameTypeForAds.Manicura));
    }

    /// <summary>
    /// The second request arrives at 0.1 s, while the first one's 300 ms ping is still running.
    /// Only that first answer leads to a show, but it is reported under the newer placement name.
    /// </summary>
    [Fact]
    public void TwoRequestsInOneSecondShowOneAdAndTheScreenComesDown()
    {
        hub.Platform.PingLatencyMs = 300;
        // This is the slowest latency that still counts as a good connection. Raising it to 1000
        // keeps the 300 ms answer on the primary network.
        InternetConnectivity._instance!.ping = 1000;
        ReadyAndDue();
        Hub.ShowInterStatialAds("first");
        hub.Host.Advance(0.1);
        Hub.ShowInterStatialAds("second");
        hub.Host.Advance(1.5);

        Assert.Equal(["primary"], shows);
        Assert.Equal("second", AnalyticsManager.PlacementName);
        Assert.False(Loading.activeSelf);
    }

    // the answer comes after the request's second; whichever network is asked shows nothing
    [Theory]
    [InlineData(2000, "primary")]
    [InlineData(100, "fallback")]
    public void AnAnswerAfterTheRequestsSecondWithNoAdShownLeavesNoLoadingScreen(int threshold, string network)
    {
        var probe = InternetConnectivity._instance!;
        // A time-out of 3 s lets the 1.5 s answer arrive as an answer. It is then judged by the
        // threshold: 1500 ms is within 2000 and picks the primary network, but is over 100 and
        // picks the fallback.
        probe.timeOut = 3f;
        probe.ping = threshold;
        hub.Platform.PingLatencyMs = 1500;
        ReadyAndDue();

        Hub.ShowInterStatialAds("late");
        // At 1.2 s the request's second is over and the answer is still 0.3 s away, so nothing is
        // left to hide a screen put up by the late answer.
        hub.Host.Advance(1.2);
        Assert.Empty(shows);
        Assert.True(hub.Host.RunUntil(() => shows.Count > 0, 1));
        Assert.Equal([network], shows);
        Assert.False(Loading.activeSelf);
    }

    /// <summary>
    /// Calls Check_Ping directly, with CalledOnlyOnce set to false by hand as if a request were
    /// under way. No request is there to hide the screen after its second, so only the time-out
    /// can. The checks fall 0.1 s before and 0.1 s after it.
    /// </summary>
    [Fact]
    public void TheLoadingScreenNeverStaysUpLongerThanItsTimeOut()
    {
        At(2);
        var ping = PlatformServices.Current.Ping.Ping(InternetConnectivity.Host);
        Hub.CalledOnlyOnce = false;
        Hub.Check_Ping(true, ping);
        Assert.True(Loading.activeSelf);
        hub.Host.Advance(GameManager_Gen.LoadingScreenTimeout - 0.1);
        Assert.True(Loading.activeSelf);
        hub.Host.Advance(0.2);
        Assert.False(Loading.activeSelf);
        Assert.True(hub.Warned("The loading screen was still up; hidden after its time-out"));
    }

    [Fact]
    public void AStoppedGameCannotHoldTheLoadingScreenUp()
    {
        ReadyAndDue();
        // With scaled time stopped, the ping's wait and the one-second clean-up must both run on
        // unscaled time, or the screen would stay up.
        Time.timeScale = 0f;
        Hub.ShowInterStatialAds("paused");
        Assert.True(hub.Host.RunUntil(() => shows.Count > 0, 1));
        Assert.True(Loading.activeSelf);
        hub.Host.Advance(1.1);
        Assert.False(Loading.activeSelf);
    }

    // remote switch | seconds since start | shown (through the primary network, no ping)
    [Theory]
    [InlineData(false, 82, false)]
    [InlineData(true, 60, false)]
    [InlineData(true, 82, true)]
    public void ATransitionAdNeedsTheRemoteSwitchAndTheTransitionSlotsTimer(bool switchOn, double at, bool shown)
    {
        GameManager_Gen.TimersResetAllGame = switchOn;
        GameConstants.isAdmobInterstitialAdReady = true;
        // With the switch on, 60 s is too early and 82 s is late enough, so this slot waits longer
        // than the in-game one, which is due at 42 s.
        At(at);

        Hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel("GeneralLoadingScene");

        Assert.Equal("GeneralLoadingScene", Hub.InterStatialStr);
        Assert.Equal(shown ? ["primary"] : Array.Empty<string>(), shows);
        Assert.Equal(shown, Marked(GameTypeForAds.Manicura) && Marked(GameTypeForAds.loadingAd));
        // The probe must stay idle, because this path picks the primary network without asking for
        // a ping.
        Assert.False(InternetConnectivity._instance!.busy);
        Assert.False(Loading.activeSelf);
    }

    [Fact]
    public void NoTransitionAdWithAdsRemovedOrNothingLoaded()
    {
        GameManager_Gen.TimersResetAllGame = true;
        At(82);
        // The first request fails only because nothing is loaded. The second has an ad loaded and
        // fails only because ads are removed, so each condition is tested alone.
        Hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel("SelectionGeneral");
        GameConstants.isAdmobInterstitialAdReady = true;
        GameConstants.Instance.AdsRemoved = true;
        Hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel("SelectionGeneral");
        Assert.Empty(shows);
        Assert.False(Marked(GameTypeForAds.loadingAd));
    }

    [Fact]
    public void TheInGameAdComponentAsksOneSecondLaterUnderTheScenesName()
    {
        ReadyAndDue();
        var overlay = new SceneObject("InGameOverlay");
        var component = new SceneObject("InGameAd").AddComponent<ShowInGameAd>();
        component.inGameAdObj = overlay;
        // An odd time scale shows that ShowAd itself puts it back to 1. That and hiding the
        // overlay happen within the call, while the request follows between 0.9 s and 1.1 s later.
        Time.timeScale = 0.3f;

        component.ShowAd();

        Assert.Equal(1f, Time.timeScale);
        Assert.False(overlay.activeSelf);
        hub.Host.Advance(0.9);
        Assert.NotEqual(HubHost.BareScene, Hub.InterStatialStr);
        hub.Host.Advance(0.2);
        Assert.Equal(HubHost.BareScene, Hub.InterStatialStr);
        Assert.True(hub.Logged("1") && hub.Logged("2"));
    }
}

/*
 * Follows the idle ad of the selection scenes: thirty seconds without a press, a three-second
 * countdown shown in a badge, then a logged ad event. Prefs and the static interstitial flags are
 * set before the scene opens, and the tests advance time and look for the badge and the events.
 * The event name differs between the two scenes, while the thirty-second wait is the same.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueIdleAdTests : IDisposable
{
    private readonly ManicuraRun run = new();

    public void Dispose()
    {
        // These flags are static; left on, they would let a countdown start in a later test.
        GameConstants.Instance.canShowAdmobAds = false;
        GameConstants.isAdmobInterstitialAdReady = false;
        run.Dispose();
    }

    /// <summary>
    /// Switches permission and readiness together, so the tests know only two states: an ad can
    /// show or it cannot.
    /// </summary>
    private static void InterstitialLoaded(bool loaded)
    {
        GameConstants.Instance.canShowAdmobAds = loaded;
        GameConstants.isAdmobInterstitialAdReady = loaded;
    }

    /// <summary>
    /// The badge exists only during a countdown, so null stands for no countdown running.
    /// </summary>
    private static SceneObject? Badge => SceneObject.Find("Badge");

    private static string? Count => SceneObject.Find("Count")?.GetComponent<Text>()!.text;

    private int IdleEvents => ManicuraRun.Design().Count(e => e == "Lashique_IdleAd_List");

    [Fact]
    public void ThreeSecondsOfCountdownAfterThirtyIdleSecondsThenTheAdAndAgainThirtySecondsLater()
    {
        Prefs.SetInt("IsIdleScreenAdTest", 1);
        InterstitialLoaded(true);
        run.Open(LashiqueScenes.EyeSelection);
        // Elapsed time runs 29.9 (no badge), 30.2 ("3"), 31.2 ("2"), 32.2 ("1") and 33.4 (ad
        // logged).
        run.Advance(29.9);
        Assert.Null(Badge);
        run.Advance(0.3);
        Assert.Equal("3", Count);
        run.Advance(1.0);
        Assert.Equal("2", Count);
        run.Advance(1.0);
        Assert.Equal("1", Count);
        Assert.Equal(0, IdleEvents);
        run.Advance(1.2);
        Assert.Null(Badge);
        Assert.Equal(1, IdleEvents);
        // That makes 59.4 seconds with still one event, and 63.4 with two, so the second ad comes
        // about thirty seconds after the first, its countdown included.
        run.Advance(26);
        Assert.Equal(1, IdleEvents);
        run.Advance(4);
        Assert.Equal(2, IdleEvents);
    }

    // interstitial loaded, switch key, key value -> countdown at 30 s
    [Theory]
    [InlineData(false, "IsIdleScreenAdTest", 1, false)]
    [InlineData(true, "IsIdleScreenAdTest", 0, false)]
    [InlineData(true, "FTUE", 1, false)]
    [InlineData(true, "IsIdleScreenAdTest", 1, true)]
    public void TheCountdownNeedsALoadedInterstitialAndItsSwitch(bool loaded, string key, int value, bool countdown)
    {
        // In the "FTUE" case the idle switch itself is never stored, which shows that another key
        // does not stand in for it.
        Prefs.SetInt(key, value);
        InterstitialLoaded(loaded);
        run.Open(LashiqueScenes.MainSelection);
        run.Advance(30.5);
        Assert.Equal(countdown, Badge is not null);
        // Reaches 34.5 seconds, past the end of any countdown begun at 30, so a missing event
        // means none was due.
        run.Advance(4);
        Assert.Equal(countdown ? 1 : 0, ManicuraRun.Design().Count(e => e == "Lashique_IdleAd_MainSelection"));
    }

    [Fact]
    public void APressDuringTheCountdownCancelsIt()
    {
        Prefs.SetInt("IsIdleScreenAdTest", 1);
        InterstitialLoaded(true);
        run.Open(LashiqueScenes.EyeSelection);
        run.Advance(31);
        Assert.NotNull(Badge);
        run.Host.TapAt(new Vector2(5, 5));
        run.Host.Step(2);
        Assert.Null(Badge);
        // Longer than the rest of the countdown, so a cancelled one that kept running unseen would
        // have logged its event by now.
        run.Advance(4);
        Assert.Equal(0, IdleEvents);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void StopRestartsTheCountdownOnlyWhenTheInGameTimerHasRunOut(bool showAd)
    {
        Prefs.SetInt("IsIdleScreenAdTest", 1);
        InterstitialLoaded(true);
        run.Open(LashiqueScenes.EyeSelection);
        run.Advance(31);
        // StopAD removes the badge in both cases; the static ShowAd decides whether a new
        // countdown is up about a second later.
        Lashique_AdsManager_Old.ShowAd = showAd;
        Lashique_AdTimerIndicationScript.instance!.StopAD();
        Assert.Null(Badge);
        run.Advance(1.1);
        Assert.Equal(showAd, Badge is not null);
    }
}

/*
 * Checks the idle advertisement in the main menu: after thirty seconds without a touch a short
 * countdown badge shows, and when it runs out an interstitial is asked for. InMenu starts a run
 * with chosen preferences and platform settings, and the tests then move the clock and read the
 * static Timer and its Badge. The request is recognised by the placement string left in
 * GameManager_Gen, which a test empties beforehand.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteIdleAdTests
{
    /// <summary>
    /// The preferences are set before the run starts, and the run must really land in the main menu
    /// before a test goes on.
    /// </summary>
    private static PeeletteRun InMenu(string? platformJson = null, int removeAdsOnly = 0)
    {
        var run = new PeeletteRun(p =>
        {
            p.SetInt("CurrentLevelState", 1);
            p.SetInt("RemoveAdsOnly", removeAdsOnly);
        }, platformJson);
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        return run;
    }

    /// <summary>
    /// The badge is the indicator's first child, shown and hidden apart from its parent, so it can
    /// be looked up while hidden.
    /// </summary>
    private static SceneObject Badge => SceneObject.Find("AdTimerIndicator")!.transform.GetChild(0).sceneObject;

    private static Peelette_AdTimerIndicationScript Timer => Peelette_AdTimerIndicationScript.instance!;

    [Fact]
    public void ThirtyIdleSecondsCountDownAndAskTheIdleAd()
    {
        using var run = InMenu();
        // The timer is zeroed only once an interstitial is ready, so the time spent loading it
        // does not count as idle.
        Assert.True(run.Host.RunUntil(() => GameAds.HasInterstitial, 10));
        Timer.idleTimer = 0f;
        run.Host.Advance(29);
        Assert.False(Badge.activeSelf);
        GameManager_Gen.Instance!.InterStatialStr = "";
        // The clock now stands at 30.2 idle seconds and the badge reads 0:03; at 33.2 it reads
        // 0:00, and at 34.3 it is gone and the ad has been asked for.
        run.Host.Advance(1.2);
        Assert.True(Badge.activeSelf);
        Assert.Equal("0:03", Timer.countDownText!.text);
        run.Host.Advance(3);
        Assert.Equal("0:00", Timer.countDownText!.text);
        run.Host.Advance(1.1);
        Assert.False(Badge.activeSelf);
        Assert.Equal(Peelette_AdTimerIndicationScript.Placement, GameManager_Gen.Instance!.InterStatialStr);
    }

    [Fact]
    public void ATouchDuringTheCountdownCancelsItAndAHeldPressCountsOnce()
    {
        using var run = InMenu();
        Assert.True(run.Host.RunUntil(() => GameAds.HasInterstitial, 10));
        Timer.idleTimer = 0f;
        run.Host.Advance(31);
        Assert.True(Timer.isCountDownRunning);
        GameManager_Gen.Instance!.InterStatialStr = "";
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(540, 1500), Left = true };
        // The press is held for longer than the thirty seconds, yet the idle timer stays at 0 and
        // no new countdown starts; counting resumes on release.
        run.Host.Advance(40);
        Assert.False(Timer.isCountDownRunning);
        Assert.False(Badge.activeSelf);
        Assert.Equal(0f, Timer.idleTimer);
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Advance(5);
        Assert.Equal("", GameManager_Gen.Instance!.InterStatialStr);
        Assert.InRange(Timer.idleTimer, 4f, 6f);
    }

    [Fact]
    public void OfflineNoCountdownShows()
    {
        using var run = InMenu("""{ "offline": true }""");
        // More than twice the idle time, so a countdown that was merely late would show too.
        run.Host.Advance(65);
        Assert.False(Timer.isCountDownRunning);
        Assert.False(Badge.activeSelf);
    }

    [Fact]
    public void RemovedAdsOrTheIdleStopDeactivateTheIndicator()
    {
        // The first run is disposed at the end of this statement, before the second one opens.
        using (InMenu(removeAdsOnly: 1))
            Assert.Null(SceneObject.Find("AdTimerIndicator"));
        using var run = InMenu();
        Peelette_AppConstants.StopIntAdOnIdle = true;
        // The menu is loaded again because the flag was set after the indicator had already come
        // up with the first load.
        run.Host.Runtime.Scenes.LoadNow(PeeletteScenes.MainMenu);
        run.Host.Step();
        Assert.Null(SceneObject.Find("AdTimerIndicator"));
    }
}

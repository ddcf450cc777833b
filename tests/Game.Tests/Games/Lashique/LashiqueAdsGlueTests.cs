/*
 * Covers how the eye and lip game reacts to rewarded videos, missing videos, its in-game ad timer
 * and its connectivity ping. Tests that need a playable video use AdsRun and wait until everything
 * is loaded; the others use ManicuraRun, where a request ends in a notice or the timer is driven
 * alone. Results are read from stored preferences, scene objects and logged events. The old ads
 * manager keeps ShowAd and Instance as static members, so they are not tied to one manager object
 * or one test.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Games.Manicura;
using Glamourette.Game.Tests.Services;

namespace Glamourette.Game.Tests.Games.Lashique;

public sealed class LashiqueAdsGlueTests
{
    /// <summary>
    /// Builds a face as the reward code expects it: the object's name completes the preference key,
    /// and the first child is the lock that is hidden once the video is watched. Callers run a step
    /// afterwards so that the component has started before it is used.
    /// </summary>
    private static SceneObject Face(string name)
    {
        var face = new SceneObject(name);
        face.AddComponent<Lashique_RewardedVideoAdCaller>();
        new SceneObject("Lock").transform.SetParent(face.transform, false);
        return face;
    }

    [Fact]
    public void AWatchedFaceVideoUnlocksOnlyTheFaceThatAskedOnce()
    {
        using var run = new AdsRun(AdsRun.InstantAds);
        run.UntilEverythingLoaded();
        run.Host.Runtime.Scenes.LoadNow(LashiqueScenes.EyeSelection);
        run.Host.Step();
        var america = Face("america");
        var india = Face("india");
        run.Host.Step();

        america.GetComponent<Lashique_RewardedVideoAdCaller>()!.WatchRewardedVideo();
        // a second ask while the video plays neither shows another nor redirects the reward
        india.GetComponent<Lashique_RewardedVideoAdCaller>()!.WatchRewardedVideo();
        run.UntilClosed();
        run.Host.Step(3);

        // One session proves that the second request was refused, not queued. The key and the
        // hidden lock must belong to the face that asked first, and the other face must have no
        // key at all, not merely a zero.
        Assert.Single(run.Presenter.Sessions);
        Assert.Equal(1, Prefs.GetInt("FaceVideoamerica"));
        Assert.False(america.transform.GetChild(0).sceneObject.activeSelf);
        Assert.False(Prefs.HasKey("FaceVideoindia"));
        Assert.True(india.transform.GetChild(0).sceneObject.activeSelf);
    }

    [Fact]
    public void RepeatedTapsOnAVideoLockShowOneVideoAndGiveOneReward()
    {
        using var run = new AdsRun(AdsRun.InstantAds);
        run.UntilEverythingLoaded();
        run.Host.Runtime.Scenes.LoadNow(LashiqueScenes.EyeSelection);
        run.Host.Step();
        var locked = SceneObject.Find("1 (46)")!;
        // The click event is invoked directly instead of tapping the screen, so a video drawn over
        // the list cannot swallow the second press. The button's own handling has to ignore it.
        locked.GetComponent<Button>()!.onClick.Invoke();
        run.Host.Step();
        locked.GetComponent<Button>()!.onClick.Invoke();
        run.UntilClosed();
        run.Host.Advance(1);
        Assert.Single(run.Presenter.Sessions);
        Assert.Equal(46, Prefs.GetInt("nextPlay"));
        Assert.False(locked.GetComponent<LashiqueLevelButton>()!.RewardLocked);
        Assert.Single(ManicuraRun.Design(), e => e == "Lashique_LvScreen:Lv46VideoWatched");
    }

    /// <summary>
    /// No video is loaded in this run, so the request fails either way and the connection alone
    /// decides which notice appears. Neither case may write the unlock key.
    /// </summary>
    [Theory]
    [InlineData(false, "NoVideo")]
    [InlineData(true, "NoInternet")]
    public void WithoutAVideoOrAConnectionTheFaceGetsANotice(bool offline, string notice)
    {
        using var run = new ManicuraRun();
        run.Hub.Platform.Offline = offline;
        run.Open(LashiqueScenes.EyeSelection);
        var face = Face("japan");
        run.Host.Step();
        face.GetComponent<Lashique_RewardedVideoAdCaller>()!.WatchRewardedVideo();
        Assert.NotNull(SceneObject.Find(notice));
        Assert.False(Prefs.HasKey("FaceVideojapan"));
    }

    [Fact]
    public void NoFaceNameFormsAKeyTheGameAlreadyUses()
    {
        string[] faces = ["america", "india", "japan", "brazil", "nigeria", "france"];
        // Constants are collected by reflection, so a new one in LashiqueKeys is checked
        // automatically, provided it is a string, because of the cast. The names added below and
        // the face list are kept by hand and must be extended with the game.
        var known = typeof(LashiqueKeys).GetFields().Where(f => f.IsLiteral).Select(f => (string)f.GetRawConstantValue()!).ToHashSet();
        known.UnionWith(["RemoveAds", "RemoveAdsOnly", "privacy", "rateus", "PersonalAds", "ABmatchPlayOrDefalut", "UnlockAll", "FirstTime"]);
        Assert.All(faces, f => Assert.DoesNotContain(LashiqueKeys.FaceVideo + f, known));
    }

    [Theory]
    [InlineData("Lashique_02 Eye Selection", "1 (46)")]
    [InlineData("Lashique_02 Lip Selection", "1 (26)")]
    public void ALockedListButtonRaisesTheOldManagersNoVideoEventAndItsNoticeShows(string list, string locked)
    {
        using var run = new ManicuraRun();
        run.Open(list);
        run.Host.Step();
        int raised = 0;
        Lashique_AdsManager_Old.Instance!.NoVideoAvailble += () => raised++;
        SceneObject.Find(locked)!.GetComponent<Button>()!.onClick.Invoke();
        Assert.Equal(1, raised);
        Assert.NotNull(SceneObject.Find("NoVideo"));
    }

    // threshold -> second of the probe (0 = none), second ShowAd turns true
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(5, 1, 5)]
    [InlineData(30, 25, 30)]
    public void TheInGameTimerProbesFiveSecondsBeforeItsEnd(int threshold, int probe, int end)
    {
        // The probe falls at threshold - 5, but not before second 1: 30 gives 25, while 5 and 2
        // both give 1. A threshold of 1 ends before any probe can run.
        using var run = new ManicuraRun();
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var manager = new SceneObject("AdsManager").AddComponent<Lashique_AdsManager_Old>();
        manager.AdsTimerThreshold = threshold;
        run.Host.Step();
        manager.StartTimer();
        for (int s = 1; s <= end; s++)
        {
            // Checked before each advance, when s - 1 seconds have passed, so isPing is first
            // expected one pass after the probe second. ShowAd is static and may still be true
            // from an earlier case, so it must be false again by the first pass.
            Assert.False(Lashique_AdsManager_Old.ShowAd);
            Assert.Equal(s > probe && probe > 0, manager.isPing);
            run.Advance(1);
        }
        run.Host.Step();
        Assert.True(Lashique_AdsManager_Old.ShowAd);
        Assert.False(manager.isPing);
        Assert.Equal(probe > 0, run.Logged("PING AVAILABLE! "));
        // The timer does not start over by itself: three seconds later the flag is still up and
        // the count still 0.
        run.Advance(3);
        Assert.True(Lashique_AdsManager_Old.ShowAd);
        Assert.Equal(0, manager.timer);
    }

    [Fact]
    public void StartingTheTimerAgainRestartsIt()
    {
        using var run = new ManicuraRun();
        run.Open(Glamourette.Game.Tests.Shell.HubHost.BareScene);
        var manager = new SceneObject("AdsManager").AddComponent<Lashique_AdsManager_Old>();
        manager.AdsTimerThreshold = 4;
        run.Host.Step();
        manager.StartTimer();
        run.Advance(2.5);
        manager.StartTimer();
        Assert.Equal(0, manager.timer);
        // 5.7 seconds have now passed since the first start, more than the threshold of 4, yet
        // ShowAd is still false, so the first countdown was really stopped. The count is in whole
        // seconds: 3.2 reads as 3.
        run.Advance(3.2);
        Assert.Equal(3, manager.timer);
        Assert.False(Lashique_AdsManager_Old.ShowAd);
        run.Advance(1);
        Assert.True(Lashique_AdsManager_Old.ShowAd);
    }

    // stand-in answers | fails | never answers -> reply, no reply, time-out (null)
    [Theory]
    [InlineData("answers")]
    [InlineData("fails")]
    [InlineData("never")]
    public async Task APingCompletesWithItsReplyItsFailureOrNothing(string situation)
    {
        using var run = new ManicuraRun();
        run.Hub.Platform.PingFails = situation == "fails";
        run.Hub.Platform.PingNeverAnswers = situation == "never";
        var ping = PingInternet.PingAsync("8.8.8.8", 120);
        // The host is run until the task completes, within a limit, and only then is it awaited. A
        // ping that never finishes therefore fails here instead of hanging the test.
        Assert.True(run.Host.RunUntil(() => ping.IsCompleted, 2));
        var reply = await ping;
        switch (situation)
        {
            case "answers": Assert.True(reply is { Succeeded: true }); break;
            case "fails": Assert.True(reply is { Succeeded: false }); break;
            default: Assert.Null(reply); break;
        }
    }
}

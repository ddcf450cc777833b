/*
 * Checks the locks that open an item for a rewarded video. Item builds an item with its lock, and
 * the theory checks which key a lock uses and when it opens at start. Watching prepares a run with
 * pop-ups and a ready video, and the tests after it follow a request through being offline, a
 * failed ping, an early close, a full view and an item destroyed meanwhile. The requesting lock is
 * kept in the static Frostelle_InilizationRewardedVideo.callBackObject, so one request runs at a
 * time. An opened lock stores 1 under its key in Prefs.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Frostelle;

public sealed class FrostelleLockTests
{
    /// <summary>An item with a button and a box collider, its lock on top (with a first child), in the current scene.</summary>
    private static (SceneObject Item, Frostelle_RewardedVideoAdCaller Lock) Item(string itemName, string? lockChild = null, bool selfReward = false)
    {
        var item = new SceneObject(itemName, ui: true);
        item.AddComponent<Button>();
        item.AddComponent<BoxCollider>();
        var lockObj = new SceneObject("Lock", ui: true);
        // Kept inactive until it has its parent, first child and settings: the lock takes its key
        // from the first two and reads SelfReward when it wakes.
        lockObj.SetActive(false);
        lockObj.transform.SetParent(item.transform, false);
        new SceneObject(lockChild ?? "Badge").transform.SetParent(lockObj.transform, false);
        var caller = lockObj.AddComponent<Frostelle_RewardedVideoAdCaller>();
        caller.SelfReward = selfReward;
        caller.unlockParticles = new SceneObject("Sparkles");
        caller.unlockParticles.SetActive(false);
        lockObj.SetActive(true);
        return (item, caller);
    }

    /// <summary>
    /// A closed lock turns off both the button and the collider, so an item only counts as usable
    /// when both are back on.
    /// </summary>
    private static bool Usable(SceneObject item) => item.GetComponent<Button>()!.interactable && item.GetComponent<BoxCollider>()!.enabled;

    // scene (map = a princess scene, hub = neither), "RemoveAds", stored key (null absent, "text" a string), parent, first child -> key, open
    [Theory]
    [InlineData("map", 0, null, "Frostelle_Gown", null, "Frostelle_Gown", true)]
    [InlineData("hub", 0, null, "Frostelle_Gown", null, "Frostelle_Gown", false)]
    [InlineData("hub", 1, null, "Frostelle_Gown", null, "Frostelle_Gown", true)]
    [InlineData("hub", 0, "1", "Frostelle_Gown", null, "Frostelle_Gown", true)]
    [InlineData("hub", 0, "text", "Frostelle_Gown", null, "Frostelle_Gown", false)]
    [InlineData("hub", 0, null, "InnerItem2", "Frostelle_Pin", "Frostelle_Pin", false)]
    [InlineData("map", 0, null, "InnerItem2", "Frostelle_Pin", "Frostelle_Pin", true)]
    public void ALockKeysOnItsItemAndOpensAtStartWhenItsKeyOrRemoveAdsSaysSo(string scene, int removeAds, string? stored, string parent, string? child, string key, bool open)
    {
        using var r = new FrostelleRun();
        // The hub rows open no scene at all; the map rows show that a princess scene opens locks
        // without a stored key.
        if (scene == "map")
        {
            Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
            r.Open(FrostelleScenes.Map);
        }
        // Written before the item is built, because the lock reads RemoveAds and its own key when
        // it starts.
        Prefs.SetInt("RemoveAds", removeAds);
        if (stored == "1") Prefs.SetInt(key, 1);
        else if (stored is not null) Prefs.SetString(key, stored);
        var (item, caller) = Item(parent, child);
        r.Host.Step();
        // A lock on Frostelle_Gown uses that name as its key, while one on InnerItem2 takes the
        // name of its own first child, Frostelle_Pin.
        Assert.Equal(key, caller.prefName);
        Assert.Equal(open, Usable(item));
        Assert.Equal(!open, caller.sceneObject.activeSelf);
        Assert.Equal(open, caller.unlockParticles!.activeSelf);
        Assert.Equal(!open, r.Logged("Make Parent button Disable Or draging etc.."));
        // A string under the key is logged and treated as not unlocked, rather than throwing.
        Assert.Equal(stored == "text", r.Logged($"\"{key}\" is not a number"));
        if (open)
        {
            // Opening stores the key even when RemoveAds or the scene was the reason, so the item
            // stays open after that reason is gone.
            Assert.Equal(1, Prefs.GetInt(key));
            r.Host.Advance(3.05);
            Assert.False(caller.unlockParticles.activeSelf);
        }
    }

    [Fact]
    public void ASelfRewardLockHidesItsFirstChildAtCreation()
    {
        using var r = new FrostelleRun();
        var (_, caller) = Item("Frostelle_Special", selfReward: true);
        // Checked without stepping a frame: the child must be hidden as soon as the lock becomes
        // active.
        Assert.False(caller.transform.GetChild(0).sceneObject.activeSelf);
    }

    /// <summary>A run in the hub (no princess scene, so locks stay closed) with the pop-ups and the bootstrap.</summary>
    private static FrostelleRun Watching(out Frostelle_StaticRef pops)
    {
        var r = new FrostelleRun();
        pops = FrostellePopups.Build();
        r.Host.Step();
        // Waits up to 20 seconds of run time for a video to load, so a request made afterwards
        // does not fail merely for lack of one.
        Assert.True(r.Host.RunUntil(() => GameConstants.isMaxRewardedAdReady, 20));
        return r;
    }

    /// <summary>
    /// Gives access to the scripted presenter, whose Current is null while no ad is on screen.
    /// </summary>
    private static ScriptedAdPresenter Presenter => (ScriptedAdPresenter)PlatformServices.Current.Presenter;

    [Fact]
    public void OfflineTheNoVideoPopUpOpens()
    {
        using var r = Watching(out var pops);
        var (item, caller) = Item("Frostelle_Gown");
        r.Host.Step();
        // Goes offline only after a video was ready, so the pop-up comes from the connection and
        // not from a missing ad.
        PlatformServices.Current.Settings.Offline = true;
        caller.WatchRewardedVideo();
        Assert.True(pops.NoVideo!.activeSelf && pops.Canvas_SIngle_New!.activeSelf);
        Assert.False(Usable(item));
        pops.ClosedGameObj();
        r.Host.Advance(0.5);
        Assert.False(pops.Canvas_SIngle_New.activeSelf);
    }

    [Fact]
    public void AFailedPingShowsNothingAndTheLockCanAskAgain()
    {
        using var r = Watching(out _);
        var (item, caller) = Item("Frostelle_Gown");
        r.Host.Step();
        PlatformServices.Current.Settings.PingFails = true;
        caller.WatchRewardedVideo();
        r.Host.Advance(1.5);
        Assert.Null(Presenter.Current);
        // The failed request must not stay registered, and the item must stay locked.
        Assert.Null(Frostelle_InilizationRewardedVideo.callBackObject);
        Assert.False(Usable(item));
        Assert.True(r.Logged("the ping failed; no video"));
    }

    [Fact]
    public void AVideoClosedEarlyKeepsTheLockAndAWatchedOneOpensItWithSparkles()
    {
        using var r = Watching(out _);
        var (item, caller) = Item("Frostelle_Gown");
        r.Host.Step();
        // The video is closed after one second, before it has earned its reward; advancing two
        // seconds carries the run past that point.
        Presenter.CloseAfterSeconds = 1;
        caller.WatchRewardedVideo();
        Assert.True(r.Host.RunUntil(() => Presenter.Current is not null, 5));
        r.Host.Advance(2);
        Assert.False(Usable(item));
        Assert.Null(Frostelle_InilizationRewardedVideo.callBackObject);

        Presenter.CloseAfterSeconds = null;
        // The first video is used up, so the next request has to wait for another to load.
        Assert.True(r.Host.RunUntil(() => GameConstants.isMaxRewardedAdReady, 20));
        caller.WatchRewardedVideo();
        Assert.True(r.Host.RunUntil(() => Presenter.Current is not null, 5));
        Assert.True(r.Host.RunUntil(() => !caller.sceneObject.activeSelf, 10));
        Assert.True(Usable(item));
        Assert.Equal(1, Prefs.GetInt("Frostelle_Gown"));
        Assert.True(caller.unlockParticles!.activeSelf);
        r.Host.Advance(3.1);
        Assert.False(caller.unlockParticles.activeSelf);
    }

    [Fact]
    public void EachRewardOpensTheLockThatAskedForIt()
    {
        using var r = Watching(out _);
        var (first, a) = Item("Frostelle_Gown");
        var (second, b) = Item("Frostelle_Tiara");
        r.Host.Step();
        a.WatchRewardedVideo();
        Assert.True(r.Host.RunUntil(() => Presenter.Current is not null, 5));
        // A refused request is not queued: when the first video ends, only the first item opens,
        // and the second lock has to ask again.
        b.WatchRewardedVideo();   // asked while the first video plays: not taken
        Assert.True(r.Logged("one is already on its way"));
        Assert.True(r.Host.RunUntil(() => Presenter.Current is null, 10));
        // Leaves time for the reward to be delivered after the video has gone from the screen.
        r.Host.Advance(0.5);
        Assert.True(Usable(first));
        Assert.False(Usable(second));
        Assert.True(r.Host.RunUntil(() => GameConstants.isMaxRewardedAdReady, 20));
        b.WatchRewardedVideo();
        Assert.True(r.Host.RunUntil(() => Usable(second), 10));
    }

    [Fact]
    public void ARewardArrivingAfterItsItemLeftIsDroppedWithALogLine()
    {
        using var r = Watching(out _);
        var (item, caller) = Item("Frostelle_Gown");
        r.Host.Step();
        caller.WatchRewardedVideo();
        Assert.True(r.Host.RunUntil(() => Presenter.Current is not null, 5));
        // Destroying the item takes its lock along while the video still plays, so the reward
        // comes back to an object that no longer exists. It must be dropped without storing the
        // key.
        EngineObject.Destroy(item);
        Assert.True(r.Host.RunUntil(() => Presenter.Current is null, 10));
        r.Host.Advance(0.5);
        Assert.True(r.Logged("the reward arrived after its item left the scene; dropped"));
        Assert.Equal(0, Prefs.GetInt("Frostelle_Gown"));
    }

    [Fact]
    public void EveryLockOfThePrincessScenesKeysUnderTheStorysPrefix()
    {
        using var r = new FrostelleRun();
        Prefs.SetInt("Frostelle_FirstTime_Playing", 1);
        foreach (var scene in new[] { FrostelleScenes.HairSelection })
        {
            r.Open(scene);
            // Inactive locks are included because those opened at start hide themselves and would
            // be missed.
            var locks = SceneObject.FindAll<Frostelle_RewardedVideoAdCaller>(includeInactive: true);
            // Needed because Assert.All passes on an empty list, which would make the prefix check
            // say nothing.
            Assert.NotEmpty(locks);
            Assert.All(locks, l => Assert.StartsWith(Frostelle_RewardedVideoAdCaller.KeyPrefix, Frostelle_RewardedVideoAdCaller.KeyOf(l.sceneObject), StringComparison.Ordinal));
        }
    }

    [Fact]
    public void TheHolderStaysOneOverThreeSplashVisitsAndStoresNoConsent()
    {
        using var r = new FrostelleRun(p => p.SetInt("Frostelle_FirstTime_Playing", 1));
        // Deleted first, so that finding the key at the end would mean a splash visit had written
        // it.
        Prefs.DeleteKey("PersonalizedAds");
        Frostelle_AdsDefination? first = null;
        for (int i = 0; i < 3; i++)
        {
            r.Open(FrostelleScenes.Splash);
            // Remembers the holder from the first visit; the next two must find the same object,
            // and just one in the scene, rather than add their own.
            first ??= Frostelle_AdsDefination._instance;
            Assert.Same(first, Frostelle_AdsDefination._instance);
            Assert.Single(SceneObject.FindAll<Frostelle_AdsDefination>());
        }
        Assert.False(Prefs.HasKey("PersonalizedAds"));
        Assert.StartsWith("market://details?id=", Frostelle_AdsDefination.rates_us, StringComparison.Ordinal);
        Assert.Equal(App.NeverSleep, App.sleepTimeout);
    }
}

/*
 * Checks items that stay locked until a rewarded video has been watched, the lock state being kept
 * as a preference under the item's object name, where 1 means open. Tests set that preference
 * before the scene or the component starts, because the lock reads it then. A press on a lock goes
 * through Plaitory_WatchVideoPanel in the style selection and straight to the video elsewhere, and
 * the reward comes back to the lock that asked. Requests and rewards take frames, so the tests
 * drive the host until a condition holds and then look at the presenter's sessions and the saved
 * keys.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryLockTests
{
    /// <summary>
    /// Platform settings for the tests that expect a video to load and pay out its reward within
    /// the waits below.
    /// </summary>
    private const string Instant = """{ "adsMode": "instant" }""";

    /// <summary>
    /// Nothing is checked here: a missing object fails at once with a null reference, a missing
    /// component at its first use in the test.
    /// </summary>
    private static Plaitory_RewardedVideoAdCaller LockOf(string name) => SceneObject.Find(name)!.GetComponent<Plaitory_RewardedVideoAdCaller>()!;

    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(0, 1, true)]
    [InlineData(0, 7, false)]
    public void A_lock_opens_at_start_only_with_ads_removed_or_its_key_at_one(int removeAds, int key, bool open)
    {
        using var s = new SalonHost();
        // Both preferences go in before the scene opens, since the lock decides at start whether
        // it is open.
        Prefs.SetInt(Plaitory_Keys.RemoveAds, removeAds);
        Prefs.SetInt("PlaitoryLock_Style7", key);
        s.Open(Plaitory_Scenes.BreadedSelection);
        var lockItem = LockOf("PlaitoryLock_Style7");
        Assert.Equal(open, lockItem.IsOpen);
        Assert.Equal(open, lockItem.GetComponent<Button>()!.enabled);
        Assert.Equal(!open, EngineObject.Alive(lockItem.videoicon));
        // A lock opened by the removed ads also saves its key, so the row (1, 0) ends with 1,
        // while a closed lock leaves its key alone: 7 stays 7.
        Assert.Equal(open ? 1 : key, Prefs.GetInt("PlaitoryLock_Style7"));
        // No key is set for Style8, so it may be open only through the removed ads; a key for
        // Style7 must not open it too.
        Assert.False(LockOf("PlaitoryLock_Style8").IsOpen && removeAds == 0);
    }

    [Theory]
    [InlineData("shelves_1", true, "C")]
    [InlineData("ceiling_lamp", true, "C")]
    [InlineData("mirror", true, "B")]
    [InlineData("mirror", false, "Badge")]
    public void Opening_removes_the_child_or_the_badge(string name, bool withChildDrag, string removed)
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.FreeStyle);
        // The key is saved under the item's own name before the component is added, so the caller
        // finds itself already paid for when it starts.
        Prefs.SetInt(name, 1);
        var item = new SceneObject(name);
        // The order gives the indices 0, 1 and 2. The expected removals are therefore index 2 for
        // shelves_1 and ceiling_lamp, and index 1 for mirror.
        foreach (var child in new[] { "A", "B", "C" }) new SceneObject(child).transform.SetParent(item.transform, false);
        var badge = new SceneObject("Badge");
        var caller = item.AddComponent<Plaitory_RewardedVideoAdCaller>();
        // This flag picks what goes on opening: a child when true, the badge in videoicon when
        // false.
        caller.ischild = withChildDrag;
        caller.videoicon = badge;
        s.Host.Step(2);
        Assert.True(caller.IsOpen);
        var left = Enumerable.Range(0, item.transform.childCount).Select(i => item.transform.GetChild(i).name).ToList();
        if (removed == "Badge") Assert.False(EngineObject.Alive(badge));
        else Assert.DoesNotContain(removed, left);
        // One of the three children goes with the flag set, which leaves two; without it all three
        // stay.
        Assert.Equal(withChildDrag ? 2 : 3, left.Count);
    }

    [Fact]
    public void The_style_selection_confirms_first_then_the_reward_opens_exactly_that_lock()
    {
        using var s = new SalonHost(platformJson: Instant);
        // The video has to be ready before the press, or confirming would end at the NoVideo panel
        // instead of a session.
        s.UntilRewardedLoaded();
        s.Open(Plaitory_Scenes.BreadedSelection);
        var seven = LockOf("PlaitoryLock_Style7");
        var eight = LockOf("PlaitoryLock_Style8");
        seven.WatchRewardedVideo();
        var panels = Plaitory_WatchVideoPanel.instance!;
        // In this scene the press only brings up the confirmation; the session waits for
        // ShowVideo.
        Assert.True(panels.videoPanel_scene!.activeSelf);
        Assert.Empty(s.Presenter.Sessions);

        panels.ShowVideo();
        Assert.False(panels.videoPanel_scene.activeSelf);
        // the request is queued and made in the late update of this frame's step, not inside the press
        Assert.Empty(s.Presenter.Sessions);
        Assert.True(s.Host.RunUntil(() => s.Presenter.Sessions.Count == 1, 5));
        Assert.True(s.Host.RunUntil(() => seven.IsOpen, 20));
        Assert.False(eight.IsOpen);
        Assert.Equal(1, Prefs.GetInt("PlaitoryLock_Style7"));
        // The first reward must not spill over to the neighbour: Style8 still has nothing saved.
        Assert.Equal(0, Prefs.GetInt("PlaitoryLock_Style8"));

        // a second request in a row rewards its own lock
        s.UntilRewardedLoaded();
        eight.WatchRewardedVideo();
        panels.ShowVideo();
        Assert.True(s.Host.RunUntil(() => eight.IsOpen, 20));
        Assert.Equal(2, s.Presenter.Sessions.Count);
    }

    [Fact]
    public void Elsewhere_the_video_comes_at_once_and_the_reward_can_press_the_item_once()
    {
        using var s = new SalonHost(platformJson: Instant);
        s.UntilRewardedLoaded();
        s.Open(Plaitory_Scenes.FreeStyle);
        // A lock made by hand on the scene's canvas, so the test can count the presses its button
        // receives.
        var rt = Ui.Rect((RectTransform)SceneObject.Find("Canvas")!.transform, "PlaitoryLock_Test", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 100));
        var button = rt.sceneObject.AddComponent<Button>();
        int pressed = 0;
        button.onClick.AddListener(() => pressed++);
        var caller = PlaitorySceneKit.Lock(rt);
        // With this set, the reward also presses the item's button, which is why the counter is
        // expected to reach 1.
        caller.CanActionPerFormed = true;
        s.Host.Step(2);
        Assert.False(button.enabled);

        // Five presses before any frame runs must collapse into one session and one reward, hence
        // one press of the button.
        for (int i = 0; i < 5; i++) caller.WatchRewardedVideo();
        Assert.False(Plaitory_WatchVideoPanel.instance!.videoPanel!.activeSelf);
        Assert.True(s.Host.RunUntil(() => caller.IsOpen, 20));
        Assert.Single(s.Presenter.Sessions);
        Assert.Equal(1, pressed);
        Assert.True(button.enabled);
        Assert.False(EngineObject.Alive(caller.videoicon));
    }

    [Fact]
    public void A_reward_for_a_lock_whose_scene_is_gone_does_nothing()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.BreadedSelection);
        var seven = LockOf("PlaitoryLock_Style7");
        // Opening another scene destroys the lock while the test still holds the reference, and
        // that reference is then handed to the reward callback.
        s.Open(Plaitory_Scenes.ModeSelection);
        Plaitory_WatchVideo.AdCallbackhanler(seven);
        // The reward must not save a key for the dead item; it only leaves a log entry.
        Assert.Equal(0, Prefs.GetInt("PlaitoryLock_Style7"));
        Assert.True(s.Logged("Plaitory: a reward arrived for an item that is gone"));
    }

    [Theory]
    [InlineData("""{ "adsMode": "instant", "offline": true }""", "NoInternet")]
    [InlineData("""{ "adsMode": "off", "adLoadLatencySeconds": 0 }""", "NoVideo")]
    public void No_network_or_no_video_shows_its_panel(string platform, string panel)
    {
        using var s = new SalonHost(platformJson: platform);
        s.Host.Advance(6);
        s.Open(Plaitory_Scenes.BreadedSelection);
        var seven = LockOf("PlaitoryLock_Style7");
        seven.WatchRewardedVideo();
        // The offline case shows its panel on the press itself. The missing video is noticed only
        // after the confirmation, so that row needs the second call.
        if (panel == "NoVideo") Plaitory_WatchVideoPanel.instance!.ShowVideo();
        s.Host.Step(2);
        // On failure the message carries the last 15 log entries and both ready flags, which show
        // which branch the request took.
        Assert.True(SceneObject.Find(panel) is not null, string.Join("\n", s.Host.Logs.Entries.TakeLast(15).Select(e => e.Message)) + $" ready {GameConstants.isMaxRewardedAdReady} {GameConstants.isAdmobRewardedAdReady}");
        Assert.False(seven.IsOpen);
        Assert.Empty(s.Presenter.Sessions);
        // A refused request must not stay marked as out.
        Assert.False(Plaitory_WatchVideo.RequestOut);
    }
}

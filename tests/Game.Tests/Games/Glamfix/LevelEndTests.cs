/*
 * Covers what follows a level's treatment and grid: the reward box, the rewards of watched videos,
 * the locks on items, the complete screen and the buttons that lead on from it. Most tests open
 * the Girl level through the loading scene, call the controller directly and advance the host's
 * clock to check delays. Rewarded videos are caught in a list with their callbacks, so a test
 * decides whether a video was watched. Interstitial requests recorded by the run show when the box
 * was closed.
 */
using Glamourette.Engine;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The reward box, the reward dispatcher, grid-item locks, the in-game overlay, the complete screen and its buttons.</summary>
public sealed class LevelEndTests : IDisposable
{
    private readonly GlamfixRun run = new();
    private readonly List<(string Placement, Action Reward, Action? NoReward)> videos = new();

    /// <summary>
    /// Takes the place of the video player: nothing is rewarded until a test invokes one of the
    /// stored callbacks itself.
    /// </summary>
    public LevelEndTests() => GlamfixAds.RewardedOverride = (p, r, n) => videos.Add((p, r, n));

    public void Dispose() => run.Dispose();

    private GameplayScript Ctl => GameplayScript.instance!;

    /// <summary>
    /// Closing the box asks for an interstitial under this placement, so the number of requests
    /// serves as the number of closes, after a claim as well as a skip.
    /// </summary>
    private int BoxCloses => run.Interstitials.Count(p => p == "reward_box_skip");

    private void OpenGirl(int variant)
    {
        // Both preferences must be stored before the scene opens, because locks read the variant
        // when they start.
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.VariantB, variant);
        loadingScene.sceneToBeLoad = "GameplayScene (Girl)";
        run.Open(GlamfixLevels.Loading);
        run.Host.Advance(3.4);
    }

    /// <summary>The box offered after the treatment (or after the grid), grown and with its skip button in.</summary>
    private void Offered(bool afterGrid = false)
    {
        // This flag tells the box where it leads: to the make-up grid when false, to the dress-up
        // completion when true.
        Ctl.isAllLevelCompleted = afterGrid;
        Ctl.showRewardedBox();
        // The skip button slides in after the box has grown; position 0 on the next line means it
        // has arrived.
        run.Host.Advance(2.1);
        Assert.Equal(0f, Ctl.skipRewardBoxBtn!.anchoredPosition.x, 1);
    }

    [Fact]
    public void TheFreeVariantClaimsTheBoxWithoutAVideoAndMovesOnTwoSecondsLater()
    {
        OpenGirl(variant: 1);
        Offered();
        Ctl.showRewardedVideoForClaimBodyPart();
        Assert.Empty(videos);
        Assert.True(Ctl.isUserClaimRewardBox);
        Assert.False(Ctl.rewardedBox!.activeSelf);
        Assert.True(Ctl.rewardedItem!.activeSelf && Ctl.rewardedItem_1!.activeSelf);
        Assert.Equal(0, BoxCloses);
        // The close is bracketed around two seconds: none at 1.95 s, one at 2.05 s.
        run.Host.Advance(1.95);
        Assert.Equal(0, BoxCloses);
        run.Host.Advance(0.1);
        Assert.Equal(1, BoxCloses);
        // After the close the grid still needs time to come in before its first item is active.
        run.Host.Advance(2 + 1.1);
        Assert.True(Ctl.gridItemsList[0].activeSelf);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OutsideItAWatchedVideoClaimsTheBoxAndOneClosedEarlyLeavesIt(bool watched)
    {
        OpenGirl(variant: 0);
        Offered();
        Ctl.showRewardedVideoForClaimBodyPart();
        var v = Assert.Single(videos);
        Assert.Equal("rewarded_video_body_part", v.Placement);
        // The pending flag is what lets the reward reach the box and not an item's lock.
        Assert.True(GameManager.isWatchVideoForBodyPart);
        if (watched) v.Reward();
        else v.NoReward!();
        Assert.Equal(watched, Ctl.isUserClaimRewardBox);
        Assert.Equal(!watched, Ctl.rewardedBox!.activeSelf);
        // The flag is cleared on both outcomes; left set, it would direct a later reward to the
        // box.
        Assert.False(GameManager.isWatchVideoForBodyPart);
    }

    [Theory]
    // after the grid: a claim completes 1.5 s later, a skip at once; each close asks for its ad once
    [InlineData(true, 1.5)]
    [InlineData(false, 0.0)]
    public void AfterTheGridTheBoxLeadsToTheCompletion(bool claim, double after)
    {
        OpenGirl(variant: 1);
        Offered(afterGrid: true);
        if (claim) Ctl.showRewardedVideoForClaimBodyPart();
        else Ctl.skipRewardedBoxFun();
        // After the grid the close is requested straight away even for a claim, unlike the claim
        // after the treatment, which waits two seconds.
        Assert.Equal(1, BoxCloses);
        if (after > 0)
        {
            run.Host.Advance(after - 0.05);
            Assert.False(run.Logged("Dress up Complete"));
            run.Host.Advance(0.1);
        }
        Assert.True(run.Logged("Dress up Complete"));
        // The extra wait gives a delayed second close time to show up in the count.
        run.Host.Advance(4);
        Assert.Equal(1, BoxCloses);
    }

    [Fact]
    public void TheFootLevelGoesFromTheBoxToTheCompletion()
    {
        OpenGirl(variant: 1);
        Offered();
        // The way on is chosen by the scene name in this record, so the Foot level's ending can be
        // run inside the Girl scene.
        Ctl.scn = new SceneInfo("GameplayScene (Foot)", 0);
        Ctl.skipRewardedBoxFun();
        Assert.True(run.Logged("Dress up Complete"));
        // The make-up process must not be left scheduled, or a grid would start after the level
        // had completed.
        Assert.False(Ctl.IsInvoking(nameof(GameplayScript.StartTheMakeUpProcess)));
    }

    [Fact]
    public void TheDispatcherPaysTheBoxOrTheLockThatAskedOrNothing()
    {
        OpenGirl(variant: 0);
        var lockObj = Ctl.faceBlushBtn_2!.GetComponent<watchVideoScript>()!;
        // the box's video pending: the box is claimed
        GameManager.isWatchVideoForBodyPart = true;
        // The dispatcher takes no argument: the pending flag and the last lock that asked decide
        // who is paid.
        inGameLoadingAdScript.earn_reward_after_watch_video();
        Assert.True(Ctl.isUserClaimRewardBox);
        // a lock's request clears the box's flag, and its reward opens the lock
        GameManager.isWatchVideoForBodyPart = true;
        lockObj.showVideoNow();
        Assert.False(GameManager.isWatchVideoForBodyPart);
        Assert.Equal("FaceLashes- tool_2Clicked", videos.Last().Placement);
        videos.Last().Reward();
        // The lock removes its own component, which shows as gone after a frame.
        run.Host.Step();
        Assert.Null(Ctl.faceBlushBtn_2.GetComponent<watchVideoScript>());
        Assert.Equal(1, Prefs.GetInt("FaceLashes- tool_2"));
        // neither alive: nothing happens
        EngineObject.Destroy(Ctl.sceneObject);
        run.Host.Step();
        GameManager.isWatchVideoForBodyPart = true;
        inGameLoadingAdScript.earn_reward_after_watch_video();
        GameManager.isWatchVideoForBodyPart = false;
        inGameLoadingAdScript.earn_reward_after_watch_video();
    }

    [Theory]
    // free variant, key stored before, unlocked at start
    [InlineData(1, false, true)]
    [InlineData(0, true, true)]
    [InlineData(0, false, false)]
    public void ALockOpensAtStartInTheFreeVariantOrWhenItsKeyIsStored(int variant, bool stored, bool open)
    {
        // The key is the item's object name, stored before the scene opens because the lock checks
        // it at its start.
        if (stored) Prefs.SetInt("FaceLashes- tool_2", 1);
        OpenGirl(variant);
        // a lock starts with its grid item
        Ctl.gridItemsList[2].SetActive(true);
        run.Host.Step();
        var choice = Ctl.faceBlushBtn_2!;
        Assert.Equal(open, choice.GetComponent<watchVideoScript>() is null);
        Assert.Equal(!open, choice.transform.Find("videoIcon")!.sceneObject.activeSelf);
        // Opening through the free variant stores the key too: the first row begins without one
        // and ends at 1.
        Assert.Equal(open ? 1 : 0, Prefs.GetInt("FaceLashes- tool_2"));
        // a brush lock never makes its brush draggable: its own picking does
        Assert.False(choice.GetComponent<ObjectSettings>()!.UserControl);
    }

    [Fact]
    public void TwoItemsOfOneNameShareTheirKey()
    {
        OpenGirl(variant: 0);
        var twin = new SceneObject("FaceLashes- tool_2");
        var lock2 = twin.AddComponent<watchVideoScript>();
        run.Host.Step();
        Assert.False(lock2.isItemUnlocked);
        // The reward is paid to the scene's own lock, yet it stores the shared name, so the third
        // lock finds the key at its start and removes itself. The twin had started earlier, while
        // the key was missing, and so was locked.
        Ctl.faceBlushBtn_2!.GetComponent<watchVideoScript>()!.userEarnedRewardFun();
        var third = new SceneObject("FaceLashes- tool_2").AddComponent<watchVideoScript>();
        run.Host.Step();
        Assert.False(EngineObject.Alive(third));
    }

    [Theory]
    [InlineData("GameplayScene (Girl)", 0f, 3.88f, 0.39f)]
    [InlineData("GameplayScene (Boy)", -0.1f, 2.84f, 0.452f)]
    [InlineData("GameplayScene (Foot)", -0.24f, 1.21f, 0.48f)]
    [InlineData("GameplayScene (Avatar Girl)", 0f, 4.92f, 0.377f)]
    [InlineData("GameplayScene (BlackGirl)", 0f, 3.88f, 0.39f)]
    public void TheCompleteScreenPlacesTheCharacterByTheScenesName(string scene, float x, float y, float scale)
    {
        var p = GameplayScript.Placement(scene)!.Value;
        Assert.Equal((x, y, scale), (p.Position.x, p.Position.y, p.Scale));
        // A scene name without a placement gives null, not a default position.
        Assert.Null(GameplayScript.Placement("SomethingElse"));
    }

    [Fact]
    public void TheCompleteScreenShowsTheGirlBeforeAndAfter()
    {
        OpenGirl(variant: 1);
        // a level ended from a claimed box leaves the level's input gate shut
        Ctl.UI_CanvasGroup!.blocksRaycasts = false;
        Ctl.showLevelCompleteScreen();
        Assert.Contains(GlamfixAds.ShowMrecCall, run.Calls);
        run.Host.Advance(0.55);
        Assert.True(Ctl.isLevelCompleted);
        // The played character itself is moved under the "after" parent and scaled down; no second
        // figure is compared.
        Assert.Same(Ctl.afterGameobject!.transform, Ctl.gameplayObject!.transform.parent);
        Assert.Equal(0.39f, Ctl.gameplayObject.transform.localScale.x, 3);
        Assert.True(Ctl.beforeGameobject!.activeSelf && Ctl.replayBtn!.activeSelf && Ctl.nextBtn!.activeSelf);
        Assert.All(Ctl.objectToDisable, o => Assert.False(o.activeSelf));
        run.Host.Advance(0.6);
        Assert.False(Ctl.transitionLayerEnd!.activeSelf);
        Assert.True(ScreenGeometry.TryGetScreenCenter(Ctl.nextBtn, out var at));
        // A real tap, not a direct call, proves the next button can be reached although the
        // level's own gate was shut above.
        run.Host.TapAt(at);
        run.Host.Step();
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
    }

    [Theory]
    // levelSelected, progress, first loop done → next scene, first loop after, levelSelected after
    [InlineData(1, 1, 0, "GameplayScene (Hand)", 0, 1)]
    [InlineData(5, 5, 0, "GameplayScene (Cat)", 0, 5)]
    [InlineData(6, 6, 0, "GameplayScene (Dog)", 0, 6)]
    [InlineData(7, 6, 0, "selectionScene", 0, 7)]
    [InlineData(0, 7, 0, "GameplayScene (Girl)", 1, 0)]
    [InlineData(0, 7, 1, "GameplayScene (Hand)", 1, 1)]
    [InlineData(4, 7, 1, "GameplayScene (Cat)", 1, 5)]
    [InlineData(4, 5, 1, "GameplayScene (Girl)", 1, 4)]
    [InlineData(3, 5, 1, "GameplayScene (Foot)", 1, 3)]
    public void NextLeadsOnByTheLevelTable(int selected, int progress, int loop, string scene, int loopAfter, int selectedAfter)
    {
        OpenGirl(variant: 1);
        GameManager.levelSelected = selected;
        Prefs.SetInt(GlamfixKeys.CurrentLevel, progress);
        Prefs.SetInt(GlamfixKeys.FirstLoopCompleted, loop);
        // Below full progress the selected level names the next scene and stays as it is. At
        // progress 7 the first press goes to the Girl level and records the loop; later presses
        // step the selection on, so 4 becomes 5 and opens the Cat level.
        Ctl.nextBtnClick();
        Assert.Equal(scene, loadingScene.sceneToBeLoad);
        Assert.Equal(loopAfter, Prefs.GetInt(GlamfixKeys.FirstLoopCompleted));
        Assert.Equal(selectedAfter, GameManager.levelSelected);
        run.Host.Step();
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
    }

    [Fact]
    public void ReplayStepsTheLevelSelectedBackAndReloadsThisLevelAndBackGoesToTheSelection()
    {
        OpenGirl(variant: 1);
        GameManager.levelSelected = 5;
        Ctl.restartBtnFun();
        // The selection goes down by one, from 5 to 4, while the scene to load is taken from the
        // level being played.
        Assert.Equal(4, GameManager.levelSelected);
        Assert.Equal("GameplayScene (Girl)", loadingScene.sceneToBeLoad);
        run.Host.Advance(0.6);
        Assert.Equal(GlamfixLevels.Loading, run.Scene);
        // whatever the level selected says, the loading scene brings this level back
        run.Host.Advance(2.5);
        Assert.Equal("GameplayScene (Girl)", run.Scene);
        OpenGirl(variant: 1);
        Ctl.backBtnFun();
        Assert.Equal(GlamfixLevels.Selection, loadingScene.sceneToBeLoad);
        Assert.True(GameManager.isComeFromOtherSceneToMainMenu);
    }

    [Fact]
    public void TheInGameOverlaySlowsTimeWhileShownAndRestoresItOnClose()
    {
        OpenGirl(variant: 1);
        var overlay = new SceneObject("inGameLoadingAd");
        var parent = new SceneObject("overlayParent");
        // The overlay is inactive while the component is added and given its parent, so its
        // enabling code runs later with the field already set.
        overlay.SetActive(false);
        var s = overlay.AddComponent<inGameLoadingAdScript>();
        s.parentOBJ = parent;
        overlay.SetActive(true);
        Assert.Equal(0.01f, Time.timeScale, 3);
        s.showAd_inGame();
        Assert.Contains("in_game_ad", run.Interstitials);
        s.closeLoadingOBJ();
        Assert.Equal(1f, Time.timeScale);
        Assert.False(parent.activeSelf);
        overlay.SetActive(false);
        overlay.SetActive(true);
        // The second showing is closed through the static method, which must restore the time
        // scale just as the instance's own close does.
        inGameLoadingAdScript.close_in_game_loading_ad();
        Assert.Equal(1f, Time.timeScale);
    }

    [Fact]
    public void TheStandAloneLockKeepsItsCoverAwayOnceWatched()
    {
        OpenGirl(variant: 0);
        SceneObject Lock(out WatchVideoCaller c)
        {
            var cover = new SceneObject("cover");
            var o = new SceneObject("extraShelf");
            c = o.AddComponent<WatchVideoCaller>();
            // The cover has to be assigned before the first frame, when the lock starts and
            // decides whether to hide it.
            c.itemToDestroy = cover;
            return cover;
        }
        var first = Lock(out var caller);
        run.Host.Step();
        Assert.True(first.activeSelf);
        caller.VideoWatched();
        Assert.False(first.activeSelf);
        Assert.Equal(1, Prefs.GetInt("extraShelf"));
        // The second lock has the same object name and so the same key; it finds the stored 1 at
        // its start and hides its cover without a video.
        var second = Lock(out _);
        run.Host.Step();
        Assert.False(second.activeSelf);
    }
}

/*
 * Follows item locks from the stored pref to the overlay button on screen, in three classes: locks
 * without ad networks, locked models, and the locked-item panel with videos playing. Each class
 * opens a scene through AtelieraRun, finds an overlay by its pref key, clicks it to make the item
 * pending, and then pays with coins or a video. Results are read from the prefs, the overlay's
 * visibility and the dress the character wears. The pending item and the current venue are shared
 * state, so the click must come before the payment and the venue before the scene.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>Item locks in the battle scene: free and locked items, the locked-item panel, the 12-hour video unlock.</summary>
public sealed class AtelieraLockTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;

    /// <summary>
    /// Built from the current venue at every call, so the same number names another item once
    /// CURRENT_THEME_INDEX changes.
    /// </summary>
    private static string Key(int n) => Ateliera_Managers.CURRENT_THEME_INDEX + "Dresses Scroller_" + n;

    /// <summary>
    /// Passing true also finds inactive overlays, which is needed because an opened item's overlay
    /// is hidden. Single fails the test if a key belongs to no overlay or to two. Call it again
    /// after a scene opens, since the old overlay belongs to the old scene.
    /// </summary>
    private static Ateliera_UnlockRewardBtn Lock(int n) =>
        EngineObject.FindAll<Ateliera_UnlockRewardBtn>(true).Single(l => l.myPlayerPrefsID == Key(n));

    /// <summary>
    /// The callback runs after the defaults and before the scene reads them. The 1.5 seconds let
    /// the scene settle before a test touches its buttons.
    /// </summary>
    private void OpenBattle(Action? before = null)
    {
        Prefs.SetInt(K.VarientB, 0);
        Prefs.SetInt(K.GuideCompleted, 1);
        before?.Invoke();
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
    }

    [Fact]
    public void AfterTheTutorialOddItemsAreFreeEvenOnesLockedAndOnlyTheTutorialsGrantsAreTakenBack()
    {
        // the tutorial opened 1 to 7 (and marked them); item 4 was opened by the chest before
        Prefs.SetInt(Key(4), 1);
        // With the guide not completed, the scene runs the tutorial. Item 4 has to be stored
        // before that, so that it counts as the player's own and not as a tutorial grant.
        Prefs.SetInt(K.GuideCompleted, 0);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
        Gc.ActivateDressUpScroller(0);
        run.Host.Advance(0.5);
        Assert.All(Enumerable.Range(1, 7), n => Assert.Equal(1, Prefs.GetInt(Key(n), 0)));
        OpenBattle();
        // After the tutorial the odd items stay open as free ones, 9 included though it was never
        // granted. Items 2 and 6 were only granted, so they lock again; 4 is even but was owned
        // before, so it stays; 10 was never opened.
        var expected = new Dictionary<int, bool> { [1] = true, [2] = false, [3] = true, [4] = true, [6] = false, [9] = true, [10] = false };
        foreach (var (n, open) in expected)
        {
            Assert.Equal(open, Prefs.GetInt(Key(n), 0) == 1);
            Assert.Equal(!open, Lock(n).sceneObject.activeSelf);
        }
        // ten dresses: the pass also stores item 11, which has no button
        Assert.Equal(1, Prefs.GetInt(Key(11), 0));
    }

    /// <summary>
    /// Either flag alone is enough to hide the lock; item 2 is used because even items are the ones
    /// locked by default.
    /// </summary>
    [Theory]
    // variant B, unlock-all → an even item's lock shows
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    [InlineData(0, 0, true)]
    public void TheVariantAndUnlockAllFlagsOpenEverything(int variant, int all, bool locked)
    {
        OpenBattle(() => Prefs.SetInt(K.UnlockAll, all));
        // OpenBattle stores variant 0, so the case's variant is written afterwards and the scene
        // is opened again to read it.
        Prefs.SetInt(K.VarientB, variant);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
        Assert.Equal(locked, Lock(2).sceneObject.activeSelf);
    }

    [Fact]
    public void BuyingAnItemOfTwelveWithTwentyCoinsLeavesEightAndWearsIt()
    {
        OpenBattle(() => Prefs.SetInt(K.Coins, 20));
        var overlay = Lock(2);
        overlay.itemPrice = 12;
        overlay.RewardedAdClick();
        run.Host.Step();
        Assert.True(run.Ui_.bottomRewardPanel!.activeSelf);
        Assert.Equal("This item costs 12 coins.", Gc.coinsTextInRewardPanel_In_Title!.text);
        // The samples are taken before each step, so the first one shows that the buy itself
        // already moved the total. It falls from 20 by fives to 15 and 10, then stops at 8 instead
        // of passing it to 5.
        var shown = new List<int>();
        Gc.UnlockItem_PerCoins();
        for (int i = 0; i < 4; i++)
        {
            shown.Add(Ateliera_Managers.CURRENT_COINS);
            run.Host.Step();
        }
        Assert.Equal(8, Ateliera_GameData.GetCoins());
        Assert.Equal([15, 10, 8, 8], shown);
        Assert.Equal(1, Prefs.GetInt(Key(2), 0));
        Assert.False(overlay.sceneObject.activeSelf);
        Assert.True(Gc._mainCharacterManager!._dressObj!.isThisOutFitApplied);
        // a buy with nothing pending changes nothing
        Gc.UnlockItem_PerCoins();
        Assert.Equal(8, Ateliera_GameData.GetCoins());
    }

    [Fact]
    public void NotEnoughCoinsTakesTheTryOnOffAndKeepsTheLock()
    {
        OpenBattle(() => Prefs.SetInt(K.Coins, 5));
        var overlay = Lock(2);
        overlay.itemPrice = 12;
        overlay.RewardedAdClick();
        run.Host.Step();
        // Clicking the lock puts the dress on as a try-on while the panel is open. With 5 coins
        // against a price of 12 the buy is refused, and the try-on has to come off again.
        Assert.True(Gc._mainCharacterManager!._dressObj!.isThisOutFitApplied);
        Gc.UnlockItem_PerCoins();
        run.Host.Advance(0.5);
        Assert.Equal(1, run.Count("Not Enough Coins "));
        Assert.Equal(5, Ateliera_GameData.GetCoins());
        Assert.False(Gc._mainCharacterManager!._dressObj!.isThisOutFitApplied);
        Assert.True(overlay.sceneObject.activeSelf);
    }

    [Fact]
    public void AVideoUnlockCountsDownTwelveHoursAcrossRunsThenLocksAgain()
    {
        OpenBattle();
        var overlay = Lock(2);
        overlay.RewardedAdClick();
        run.Host.Step();
        // This run has no ad networks, so the test names the pending overlay itself and calls the
        // reward step that would follow a finished video.
        Ateliera_Managers.rewardBtnObjToUnlock = overlay.sceneObject;
        Gc.GiveRewardOnVideo();
        run.Host.Step();
        // The extra "Timer" pref marks the unlock as temporary; an item bought with coins has no
        // need of it.
        Assert.Equal(1, Prefs.GetInt(Key(2) + "Timer", 0));
        var badge = overlay.myScrollButton!.timerObj!;
        Assert.True(badge.activeSelf);
        var timer = badge.GetComponent<TimerScript>()!;
        Assert.InRange(timer.sliderImage!.fillAmount, 0.99f, 1f);
        // two hours away (the scene closes, the clock moves on, it opens again)
        run.Open(AtelieraGameplayScene.Name);
        // The clock moves before the reopened scene has run a frame, so the badge compares its
        // saved time with the later one. Two hours are 7200 seconds, and the range leaves 10 more
        // for the seconds played before and after.
        run.Host.Runtime.Clock.SetNow(run.Host.Runtime.Clock.UtcNow.AddHours(2));
        run.Host.Advance(1.5);
        timer = Lock(2).myScrollButton!.timerObj!.GetComponent<TimerScript>()!;
        Assert.InRange(timer.timeElapsed, 7200, 7210);
        // a saved time that does not parse counts nothing and says so
        timer.sceneObject.SetActive(false);
        Prefs.SetString(TimerScript.TimeDataPrefix + timer.myItemTimerPrefsID, "yesterday");
        // Switching the badge off and on makes it read its saved time again. The text cannot be
        // parsed, so the elapsed time must stay where it was and not jump or reset.
        timer.sceneObject.SetActive(true);
        Assert.Equal(1, run.Count("The badge's saved time 'yesterday' is not a time; no time away is counted"));
        Assert.InRange(timer.timeElapsed, 7200, 7210);
        // Setting the elapsed time to the limit spares the test ten more hours of clock. The next
        // steps clear both prefs, show the overlay and hide the badge.
        timer.timeElapsed = timer.timeGivenInSeconds;
        run.Host.Step(2);
        Assert.Equal(0, Prefs.GetInt(Key(2), 0));
        Assert.Equal(0, Prefs.GetInt(Key(2) + "Timer", 0));
        Assert.True(Lock(2).sceneObject.activeSelf);
        Assert.False(timer.sceneObject.activeSelf);
    }
}

/// <summary>The model screen's locked models: a watched video opens the model and selects it.</summary>
public sealed class AtelieraModelLockTests : IDisposable
{
    private readonly AtelieraRun run = new(live: true);

    public void Dispose() => run.Dispose();

    [Fact]
    public void AVideoOpensALockedModelAndSelectsIt()
    {
        Prefs.SetInt(K.VarientB, 0);
        run.EnterMainMenu();
        run.Ui_.OpenModelScreen();
        run.Host.Advance(1);
        var locks = EngineObject.FindAll<Ateliera_UnlockRewardBtn>(true).Where(l => l.rewardBtnType == RewardBtnType.ModelScreenRewardBtn).ToList();
        // The locks start at ModelBtn_2, so the first model is free.
        Assert.Equal(["ModelBtn_2", "ModelBtn_3", "ModelBtn_4", "ModelBtn_5"], locks.Select(l => l.myPlayerPrefsID).Order());
        Assert.All(locks, l => Assert.True(l.sceneObject.activeSelf));
        var third = locks.Single(l => l.myPlayerPrefsID == "ModelBtn_3");
        third.RewardedAdClick();
        // The second click comes while the first request is still running and must not start
        // another video, hence the single session. Once the video is over, rewardedBtnClicked is
        // false again and a new click can count.
        third.RewardedAdClick();
        run.Host.Advance(6);
        Assert.Single(run.Presenter.Sessions);
        Assert.Equal(1, Prefs.GetInt("ModelBtn_3", 0));
        Assert.False(third.sceneObject.activeSelf);
        Assert.False(third.rewardedBtnClicked);
        // The selected index counts from zero, so ModelBtn_3 is index 2.
        Assert.Equal(2, EngineObject.FindAll<Ateliera_ModelSelectionManager>(true).Single().currentClickedModelIndex);
        Assert.True(locks.Single(l => l.myPlayerPrefsID == "ModelBtn_2").sceneObject.activeSelf);
    }
}

/// <summary>The locked-item panel with the ad networks up: the video closed early, watched to its end, and a free item.</summary>
public sealed class AtelieraLockPanelVideoTests : IDisposable
{
    private readonly AtelieraRun run = new(live: true);

    public void Dispose() => run.Dispose();

    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;

    private static string Key(int n) => Ateliera_Managers.CURRENT_THEME_INDEX + "Dresses Scroller_" + n;

    private static Ateliera_UnlockRewardBtn Lock(int n) =>
        EngineObject.FindAll<Ateliera_UnlockRewardBtn>(true).Single(l => l.myPlayerPrefsID == Key(n));

    /// <summary>
    /// The venue is set before the scene opens, because both the scene's overlays and Key take
    /// their prefix from it.
    /// </summary>
    private void OpenBattle(int venue)
    {
        Prefs.SetInt(K.VarientB, 0);
        Prefs.SetInt(K.GuideCompleted, 1);
        Ateliera_Managers.CURRENT_THEME_INDEX = venue;
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
    }

    [Fact]
    public void AVideoClosedEarlyOpensNothingAndTheNextOneOpensTheItemInItsOwnVenueOnly()
    {
        int venue = Ateliera_Managers.CURRENT_THEME_INDEX;
        OpenBattle(venue);
        Lock(2).RewardedAdClick();
        run.Host.Step();
        // Closing after 2 seconds ends the video before the reward is earned; null, used further
        // down, lets it play to its end.
        run.Presenter.CloseAfterSeconds = 2;
        Gc.UnlockItem_AgainstVideo_For_SpecificTime();
        run.Host.Advance(3);
        Assert.False(Gc.rewardedRequestRunning);
        Assert.Equal(0, Prefs.GetInt(Key(2), 0));
        Assert.True(Lock(2).sceneObject.activeSelf);
        run.Presenter.CloseAfterSeconds = null;
        // The lock is not clicked again: the item stays pending after the early close, so the
        // second video opens that same item.
        Gc.UnlockItem_AgainstVideo_For_SpecificTime();
        run.Host.Advance(6);
        Assert.Equal(1, Prefs.GetInt(Key(2), 0));
        Assert.Equal(1, Prefs.GetInt(Key(2) + "Timer", 0));
        Assert.True(Lock(2).myScrollButton!.timerObj!.activeSelf);
        // the same dress of another venue keeps its own lock and has no countdown
        OpenBattle(Ateliera_Managers.Indian_Wedding);
        // If both venues were the same, the two checks below would say nothing about separate
        // locks, so this is checked first. From here on Key and Lock refer to the wedding venue.
        Assert.NotEqual(venue, Ateliera_Managers.CURRENT_THEME_INDEX);
        Assert.True(Lock(2).sceneObject.activeSelf);
        Assert.False(Lock(2).myScrollButton!.timerObj!.activeSelf);
    }

    [Fact]
    public void AnItemPricedNothingOpensWithoutTakingCoins()
    {
        OpenBattle(Ateliera_Managers.CURRENT_THEME_INDEX);
        int coins = Ateliera_GameData.GetCoins();
        var overlay = Lock(2);
        // A price of zero still goes through the coin payment: the item is stored as open and its
        // overlay hides, but the total does not move.
        overlay.itemPrice = 0;
        overlay.RewardedAdClick();
        run.Host.Step();
        Gc.UnlockItem_PerCoins();
        run.Host.Advance(0.5);
        Assert.Equal(coins, Ateliera_GameData.GetCoins());
        Assert.Equal(1, Prefs.GetInt(Key(2), 0));
        Assert.False(overlay.sceneObject.activeSelf);
    }
}

/*
 * Checks the pet-doll map from the player's side: which boards are open, what a press on an open
 * or a locked board does, and how map, selection, menu and hub lead to one another. Tests set
 * Prefs and static fields, open a scene through TottiePetRun.In, press objects by name and then
 * advance the host's clock by hand to see the delayed scene change. Prefs that must be in place
 * before a scene opens go into the callback, which runs after the game is entered. The last theory
 * drives an activity's home press on a relay and a reward panel it builds itself.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Tottie;

/// <summary>The pet-doll map, its menu and selection buttons and the activities' home press.</summary>
public sealed class TottiePetMapTests
{
    /// <summary>
    /// Board 0 is open in each row, and Tressory, MakeUp and DressUp stand for boards 1, 2 and 3.
    /// The fourth row shows that a key works alone: DressUp opens board 3 while 1 and 2 stay
    /// locked. The last row sets no key at all, so the open boards come from UnLockAllGame.
    /// </summary>
    public static TheoryData<int, string[], int, bool[]> Openings => new()
    {
        // current board, keys set to 1, "UnLockAllGame", which boards open
        { 0, [], 0, [true, false, false, false, false, false] },
        { 1, ["Tressory"], 0, [true, true, false, false, false, false] },
        { 3, ["Tressory", "MakeUp", "DressUp"], 0, [true, true, true, true, false, false] },
        { 0, ["DressUp"], 0, [true, false, false, true, false, false] },
        { 0, [], 1, [true, true, true, true, true, true] },
    };

    [Theory]
    [MemberData(nameof(Openings))]
    public void BoardsOpenByTheirKeysOrWhenEverythingIsOpen(int current, string[] keys, int unlockAll, bool[] open)
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map, () =>
        {
            Prefs.SetInt(TottiePetProgress.BoardNumber, current);
            foreach (var k in keys) Prefs.SetInt(k, 1);
            Prefs.SetInt(TottiePetProgress.UnLockAllGame, unlockAll);
        });
        for (int i = 0; i < open.Length; i++)
            Assert.Equal(!open[i], r.Find("Board" + i).GetComponent<Tottie_MapSelection>()!.isLock);
        // the current board bounces
        Assert.True(r.Logged("Board" + current + " : " + current));
        Assert.True(r.Find("Board" + current).transform.Find("Sign")!.GetComponent<TweenAnimation>()!.HasTween);
    }

    [Fact]
    public void ThePetDollButtonOpensTheMenuThroughTheLoadingScene()
    {
        using var r = new TottieRun();
        // The entry depends on this value: with 0 it lands in the doll selection, where the
        // pet-doll button is, and with 1 it would go straight to the make-up. It has to be set
        // before Enter.
        Prefs.SetInt(TottieKeys.VarientB, 0);
        r.Enter();
        Assert.Equal(TottieKeys.Selection, r.Scene);
        // the privacy notice of the doll selection is in the way on a first visit
        Prefs.SetInt(TottieKeys.AccaptPolicy, 1);
        // Opening the selection again lets it start with the policy already accepted, so the
        // notice no longer covers the button.
        r.Open(TottieKeys.Selection);
        r.Tap("PetDollButton");
        // The press first names the menu as the loading scene's target. Two frames later the
        // loading scene is up, and it has 6 seconds to hand over to the menu.
        Assert.Equal(TottiePetScenes.Menu, Tottie_loadingScene.sceneToBeLoad);
        r.Host.Step(2);
        Assert.Equal(TottieKeys.Loading, r.Scene);
        Assert.True(r.Host.RunUntil(() => r.Scene == TottiePetScenes.Menu, 6), "the menu did not open");
        // the menu's own way out reaches the hub
        r.Tap("BackToHub");
        Assert.True(r.Host.RunUntil(() => r.Scene == ShellScenes.Hub, 8), "the hub did not open");
    }

    /// <summary>
    /// Board 3 is pressed while board 1 is current, so the two indices differ: locker[1] has to
    /// appear and locker[3] has to stay hidden. The message is picked by the saved board number,
    /// not by the board that was pressed.
    /// </summary>
    [Fact]
    public void ALockedBoardShowsTheCurrentBoardsMessage()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map, () =>
        {
            Prefs.SetInt(TottiePetProgress.BoardNumber, 1);
            Prefs.SetInt("Tressory", 1);
        });
        var board = r.Find("Board3").GetComponent<Tottie_MapSelection>()!;
        r.Tap("Board3");
        r.Host.Step();
        Assert.True(board.locker[1]!.activeSelf);
        Assert.False(board.locker[3]!.activeSelf);
        Assert.True(board.commonBgDialog!.activeSelf);
        // An open board loads its scene about a second after the press, so 1.5 seconds without a
        // change shows that the locked one started no load.
        r.Host.Advance(1.5);
        Assert.Equal(TottiePetScenes.Map, r.Scene);
        r.Tap("OkButton");
        r.Host.Step();
        Assert.False(board.commonBgDialog.activeSelf);
        Assert.False(board.locker[1]!.activeSelf);
    }

    [Fact]
    public void OpeningABoardResetsTheToolCountersAndLoadsItsSceneAfterASecond()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map);
        // These fields are static and survive a scene change. They get non-zero values here so
        // that the zeros below can come from nothing but the press.
        Tottie_HairDryer.count = 4;
        Tottie_BoundWithShower.showerCount = 3;
        Tottie_CombHair.ComplitionBar = 0.5f;
        r.Tap("Board0");
        Assert.Equal(0, Tottie_HairDryer.count);
        Assert.Equal(0, Tottie_BoundWithShower.showerCount);
        Assert.Equal(0f, Tottie_CombHair.ComplitionBar);
        Assert.True(r.Find("TouchSparkle").activeSelf);
        // The two waits bracket the one-second delay: still on the map at 0.9 s, in the bath at
        // 1.1 s.
        r.Host.Advance(0.9);
        Assert.Equal(TottiePetScenes.Map, r.Scene);
        r.Host.Advance(0.2);
        Assert.Equal(TottiePetScenes.Bath, r.Scene);
    }

    [Fact]
    public void PressesUnderADialogDoNothing()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map);
        // The flag is set by hand with no dialog on screen, so it alone blocks the presses.
        // Clearing it and pressing the same board again shows that the board itself was able to
        // open.
        Tottie_AppController.IsDialog = true;
        r.Tap("Board0");
        r.Tap("MapHome");
        r.Host.Advance(1.5);
        Assert.Equal(TottiePetScenes.Map, r.Scene);
        Tottie_AppController.IsDialog = false;
        r.Tap("Board0");
        r.Host.Advance(1.2);
        Assert.Equal(TottiePetScenes.Bath, r.Scene);
    }

    [Fact]
    public void HomeGoesFromTheMapToTheSelectionAndFromTheSelectionToTheMenu()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Map);
        r.Tap("MapHome");
        r.Host.Step(2);
        Assert.Equal(TottiePetScenes.Selection, r.Scene);
        r.Tap("SelectionHome");
        r.Host.Step(2);
        Assert.Equal(TottiePetScenes.Menu, r.Scene);
        // Switches lists bundle and scene pairs in order, so the last entry also proves that the
        // menu came from the doll game's bundle.
        Assert.Equal((TottieKeys.Bundle, TottiePetScenes.Menu), r.Switches[^1]);
    }

    [Fact]
    public void TheMenuPlaysIntoTheSelectionAndHidesFlaggedButtonsWithoutAds()
    {
        using var r = TottiePetRun.In(TottiePetScenes.Menu);
        r.Tap("PrivacyButton");
        r.Host.Step();
        Assert.True(r.Find("PrivacyPanel").activeSelf);
        r.Tap("AcceptPrivacy");
        r.Host.Step();
        Assert.Equal(1, Prefs.GetInt(TottiePetProgress.Privacy));
        r.Tap("PrivacyButton");
        r.Host.Step();
        Assert.True(r.Find("PrivacyAccepted").activeSelf);
        r.Tap("ClosePrivacy");

        var more = r.Find("MoreGameButton");
        // The flag is saved while the menu is already open, so the button has to disappear from a
        // running scene within one frame. The rate button stays, as the flag covers some buttons
        // and not others.
        Prefs.SetInt(TottiePetProgress.RemoveAdsOnly, 1);
        r.Host.Step();
        Assert.False(more.activeSelf);
        Assert.True(r.Find("RateUsButton").activeSelf);
        r.Tap("PlayButton");
        // Play waits before it leaves: the menu is still there at 0.9 s and the selection is open
        // by 1.2 s.
        r.Host.Advance(0.9);
        Assert.Equal(TottiePetScenes.Menu, r.Scene);
        r.Host.Advance(0.3);
        Assert.Equal(TottiePetScenes.Selection, r.Scene);
    }

    /// <summary>
    /// RemoveAds or a coin already given sends the press straight to the map. Otherwise the child
    /// count decides. A single child marks the activity's state: shown, the panel opens without its
    /// backdrop; hidden, nothing was earned and the map opens. With 0 or 2 children the panel opens
    /// together with the backdrop.
    /// </summary>
    public static TheoryData<int, int, bool, bool, bool, bool, bool> HomePresses => new()
    {
        // RemoveAds, children, child shown, coin given before → panel, backdrop, back to the map
        { 1, 1, true, false, false, false, true },
        { 1, 0, false, false, false, false, true },
        { 0, 1, true, false, true, false, false },
        { 0, 1, false, false, false, false, true },
        { 0, 0, false, false, true, true, false },
        { 0, 0, false, true, false, false, true },
        { 0, 2, true, false, true, true, false },
    };

    [Theory]
    [MemberData(nameof(HomePresses))]
    public void TheHomePressOffersTheRewardOnlyWhereTheActivityEarnedIt(int removeAds, int children, bool childShown, bool given, bool panel, bool backdrop, bool toMap)
    {
        // The bath only serves as a running scene here. The canvas, the reward panel and the home
        // button with its relay are all made by the test, so the children under the button are
        // exactly those of the row.
        using var r = TottiePetRun.In(TottiePetScenes.Bath);
        Prefs.SetInt(TottiePetProgress.RemoveAds, removeAds);
        Tottie_AppController.CoinGiveOrNot = given;
        var canvas = Ui.Canvas("HomeCanvas", 60, 1920, 1080);
        var reward = TottieCoinPanels.BuildReward((RectTransform)canvas.transform, TottiePetScenes.Map);
        var home = Ui.Rect(canvas.transform, "TestHome", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(100, 100));
        var relay = home.sceneObject.AddComponent<Tottie_AnimationFunctionCalling>();
        relay.particals = reward.Panel.sceneObject;
        relay.hide = [reward.darkBg];
        for (int i = 0; i < children; i++)
        {
            var child = new SceneObject("Child" + i, ui: true);
            child.transform.SetParent(home, false);
            child.SetActive(childShown);
        }
        // Both counters start at 2 so that a reset can be told from no reset. The hair counter
        // drops to 0 only in the row with the panel and one child; the dryer's stays at 2 in each
        // row.
        Tottie_WetHair.count = 2;
        Tottie_HairDryer.count = 2;
        r.Host.Step();
        // Switches made while the scene was being opened are skipped below, so a map entry found
        // there belongs to the home press.
        int switches = r.Switches.Count;

        relay.Home();
        r.Host.Advance(1.2);
        Assert.Equal(panel, reward.Panel.sceneObject.activeSelf);
        Assert.Equal(backdrop, reward.darkBg.activeSelf);
        if (panel) Assert.Equal(0.8f, reward.Panel.transform.localScale.x, 3);
        Assert.Equal(toMap, r.Switches.Skip(switches).Contains((TottieKeys.Bundle, TottiePetScenes.Map)));
        // Going to the map on an already given coin uses the flag up, so the next activity can
        // offer its reward again. Of the rows, only the sixth reaches this check.
        if (given && toMap && removeAds == 0) Assert.False(Tottie_AppController.CoinGiveOrNot);
        // a finished activity's reward starts the counters afresh, the dryer's apart
        Assert.Equal(panel && children == 1 ? 0 : 2, Tottie_WetHair.count);
        Assert.Equal(2, Tottie_HairDryer.count);
    }
}

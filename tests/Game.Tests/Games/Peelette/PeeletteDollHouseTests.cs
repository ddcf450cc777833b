/*
 * Exercises the doll house reached from the main menu: its slide in and out, its rooms, the
 * choosing and paying of options, the level locks and its life across scene changes. OpenHouse
 * brings up the menu with the house open, Enter goes into a room and waits, and Option finds the
 * option widgets by object name. Choices, unlocks, drawn option types and coins live in Prefs, so
 * tests set those keys to arrange a case and read them to check it. The static hooks of
 * Peelette_OptionItem are replaced where a test needs a known draw or controls the video's
 * outcome. The waits matter, because a close asked for during the slide is ignored.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Games.Peelette;

public sealed class PeeletteDollHouseTests
{
    /// <summary>The main menu on day 2 with the doll house slid in.</summary>
    private static (PeeletteRun Run, Peelette_DollHouseMetaManager House) OpenHouse(Action<PrefsStore>? prefs = null)
    {
        var run = new PeeletteRun(p =>
        {
            // The state is written first and the caller's settings after it, both before Enter, so
            // a test can add keys or override this one.
            p.SetInt(Peelette_GameManager.StateKey, 1);
            prefs?.Invoke(p);
        });
        Assert.Equal(PeeletteScenes.MainMenu, run.Enter());
        run.Host.Advance(4);
        var house = Peelette_DollHouseMetaManager.Instance!;
        house.OpenDoolHouse(0.7f);
        run.Host.Advance(1);
        return (run, house);
    }

    /// <summary>
    /// Looks the widget up anew at each call, so after a change of room or tab it returns the one
    /// that carries the name now.
    /// </summary>
    private static Peelette_OptionItem Option(int i) => SceneObject.Find("Option_" + i)!.GetComponent<Peelette_OptionItem>()!;

    private static void Enter(PeeletteRun run, Peelette_DollHouseMetaManager house, Rooms room)
    {
        // The 1.2 s let the entry finish, so callers can use the room's options at once.
        house.EnterRoom((int)room);
        run.Host.Advance(1.2);
    }

    [Fact]
    public void OneRoomAtATimeAndNoClosingWhileTheHouseSlides()
    {
        var (run, house) = OpenHouse();
        using var _ = run;
        Enter(run, house, Rooms.Bathroom);
        // Asked for without leaving the bathroom, so it has to be ignored: both the house's field
        // and the static current room stay as they were.
        house.EnterRoom((int)Rooms.Kitchen);
        Assert.Equal(Rooms.Bathroom, house.currentSelectedRoomType);
        Assert.Equal(Rooms.Bathroom, Peelette_DollHouseMetaManager.currentSelectedRoom!.roomType);
        house.ExitRoom();
        // The kitchen can be entered only after the exit has run its course and hidden the room's
        // controls.
        run.Host.Advance(2);
        Assert.False(PeeletteDay.Active(house.roomUi));
        Enter(run, house, Rooms.Kitchen);
        Assert.Equal(Rooms.Kitchen, Peelette_DollHouseMetaManager.currentSelectedRoom!.roomType);
        Assert.True(PeeletteDay.Active(house.roomUi));
        house.ExitRoom();
        run.Host.Advance(2);

        // The house is closed completely first, so that the next call starts a fresh slide. The
        // close that follows in the same frame must be ignored, which leaves the house active and
        // at the origin.
        house.CloseDollHouse();
        run.Host.Advance(1.2);
        house.OpenDoolHouse(0.7f);
        house.CloseDollHouse();
        run.Host.Advance(0.8);
        Assert.True(PeeletteDay.Active(house.DollHouseObj));
        Assert.Equal(Vector3.zero, house.DollHouseObj!.transform.localPosition);
    }

    [Fact]
    public void TheDoneButtonComesWithTheFourthChoiceOnly()
    {
        var (run, house) = OpenHouse();
        using var _ = run;
        Enter(run, house, Rooms.Bathroom);
        for (int i = 0; i < 3; i++)
        {
            Option(0).OnItemSelect();
            Assert.False(PeeletteDay.Active(house.doneBtnTr!.sceneObject));
        }
        Option(0).OnItemSelect();
        Assert.True(PeeletteDay.Active(house.doneBtnTr!.sceneObject));
        run.Host.Advance(1.2);
        Assert.Equal(1f, house.doneBtnTr.localScale.x, 2);
        // Hidden by hand so that a fifth choice can show the rule: the button comes with exactly
        // the fourth choice, not with each one from the fourth on.
        house.doneBtnTr.sceneObject.SetActive(false);
        Option(0).OnItemSelect();
        Assert.False(PeeletteDay.Active(house.doneBtnTr.sceneObject));
        // the choice is stored and its variant shown
        Assert.Equal(0, Prefs.GetInt(Peelette_RoomItems.SelectedKey(Rooms.Bathroom, 0), -1));
        Assert.True(PeeletteDay.Active(SceneObject.Find("Wallpaper_0")));
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(1, false)]
    public void TheRoomHintShowsUntilAChoiceIsMade(int shownBefore, bool hint)
    {
        var (run, house) = OpenHouse(p => p.SetInt(Peelette_DollHouseMetaManager.HandIndicatorKey, shownBefore));
        using var _ = run;
        // Enter is not used here because its 1.2 s wait would run past the moment being tested.
        // The hint is absent at 0.9 s and, if no choice was stored before, present at 1.1 s.
        house.EnterRoom((int)Rooms.Bathroom);
        run.Host.Advance(0.9);
        Assert.False(PeeletteDay.Active(house.uiHandIndicator));
        run.Host.Advance(0.2);
        Assert.Equal(hint, PeeletteDay.Active(house.uiHandIndicator));
    }

    [Fact]
    public void OptionsAreFreeOrLockedByAStoredDrawAndPaidFromTheStoredCoins()
    {
        // Replaced before the house opens, so that draws made while it is set up already use the
        // fixed value.
        Peelette_OptionItem.Draw = () => 0.5f;
        var (run, house) = OpenHouse(p => p.SetInt("Coins", 200));
        using var _ = run;
        // Cleared so that spending coins below calls no display callback.
        Peelette_GameManager.coinTextUpdate = null;
        Enter(run, house, Rooms.Bedroom);
        // fresh install: every category empty, option 0 free with no tag, the others drawn and kept
        foreach (var name in new[] { "Wallpaper_0", "Furniture_0", "Decoration_0" }) Assert.False(PeeletteDay.Active(SceneObject.Find("Bedroom")!.transform.Find(name.Split('_')[0])!.Find(name)!.sceneObject));
        Assert.False(Option(0).rv_TagObj!.activeSelf);
        Assert.False(Option(0).coin_TagObj!.activeSelf);
        Assert.True(Option(1).rv_TagObj!.activeSelf);
        string stem1 = Peelette_OptionItem.StemFor(Rooms.Bedroom, 0, 1);
        Assert.Equal(1, Prefs.GetInt(stem1 + "SecondOptionType"));
        // A different draw from here on. The tag must not change when the tab is refreshed, which
        // shows that the stored type wins over a new draw.
        Peelette_OptionItem.Draw = () => 0.9f;
        Option(1).UpdateTabItems();
        Assert.True(Option(1).rv_TagObj!.activeSelf);

        // a coin option: exactly 200 buys it and leaves nothing, then 0 coins toast and keep the lock
        Prefs.SetInt(Peelette_OptionItem.StemFor(Rooms.Bedroom, 0, 2) + "ThirdOptionType", 0);
        // Refreshing makes the widget take up the type just written; a stored 0 means coins, where
        // 1 meant a video.
        Option(2).UpdateTabItems();
        Assert.True(Option(2).coin_TagObj!.activeSelf);
        Option(2).OnItemSelect();
        Assert.Equal(0, Prefs.GetInt("Coins"));
        // The unlock flag's key is the stem followed by the option's index, here 2.
        Assert.Equal(1, Prefs.GetInt(Peelette_OptionItem.StemFor(Rooms.Bedroom, 0, 2) + "2"));
        Assert.False(Option(2).coin_TagObj!.activeSelf);
        Assert.Equal(2, Prefs.GetInt(Peelette_RoomItems.SelectedKey(Rooms.Bedroom, 0)));
        // a flag under the stem alone unlocks nothing
        Prefs.SetInt(Peelette_OptionItem.StemFor(Rooms.Bedroom, 0, 1), 1);
        Assert.False(Option(1).isUnlocked);

        Prefs.SetInt("Coins", 199);
        // Switches to the second category, so Option(1) now has the stem for category 1 and none
        // of the state stored above.
        run.Host.Tap("Tab_1");
        Prefs.SetInt(Peelette_OptionItem.StemFor(Rooms.Bedroom, 1, 1) + "SecondOptionType", 0);
        Option(1).UpdateTabItems();
        Option(1).OnItemSelect();
        // One coin short of 200: nothing is taken, the option stays locked, and the toast and the
        // log line appear.
        Assert.Equal(199, Prefs.GetInt("Coins"));
        Assert.False(Option(1).isUnlocked);
        Assert.Equal(1, run.Count("Toast: " + Peelette_OptionItem.NoCoinsToast));
        Assert.True(run.Logged(Peelette_OptionItem.NotEnoughLog));
    }

    [Fact]
    public void AVideoClosedEarlyLeavesTheOptionReadyForAnotherTry()
    {
        var (run, house) = OpenHouse();
        using var _ = run;
        var rewards = new List<(string Placement, Action Reward, Action NoReward)>();
        Peelette_OptionItem.HasRewardedVideo = () => true;
        // Records both callbacks instead of showing a video, so the test decides when and how each
        // one ends.
        Peelette_OptionItem.ShowRewardedVideo = (p, r, n) => rewards.Add((p, r, n));
        Peelette_OptionItem.Draw = () => 0.1f;
        Enter(run, house, Rooms.Kitchen);
        var option = Option(1);
        option.OnItemSelect();
        // The first video is still pending, so a second press must not ask for another. Only after
        // NoReward does the next press add a second request.
        option.OnItemSelect();
        Assert.Single(rewards);
        Assert.Equal("DollHouseItem_Kitchen", rewards[0].Placement);
        rewards[0].NoReward();
        option.OnItemSelect();
        Assert.Equal(2, rewards.Count);
        rewards[1].Reward();
        Assert.True(option.isUnlocked);
        Assert.Equal(1, Prefs.GetInt(Peelette_RoomItems.SelectedKey(Rooms.Kitchen, 0)));
    }

    /// <summary>
    /// A lock numbered 5 opens when levelNum is 4 and stays shut at 3.
    /// </summary>
    [Theory]
    [InlineData(3, false)]
    [InlineData(4, true)]
    public void ADoorLockOpensAtTheLevelBeforeItsNumber(int level, bool opens)
    {
        var (run, house) = OpenHouse();
        using var _ = run;
        house.CloseDollHouse();
        run.Host.Advance(1.2);
        var lockObj = new SceneObject("TestLock", ui: true);
        // Kept inactive while its components and level number are set, so that the lock sees the
        // finished setup when it is activated after the house has opened.
        lockObj.SetActive(false);
        lockObj.transform.SetParent(house.DollHouseObj!.transform, false);
        var hud = lockObj.AddComponent<Peelette_MetaRoomLockHud>();
        lockObj.AddComponent<CanvasGroup>();
        hud.levelNumToUnlock = 5;
        // Set directly, because OpenHouse fixes the stored state and both cases need their own
        // level.
        Peelette_GameManager.levelNum = level;
        house.OpenDoolHouse(0.7f);
        lockObj.SetActive(true);
        run.Host.Advance(3);
        // An opened lock stores its key and hides itself; a closed one does neither, so both sides
        // are checked in each case.
        Assert.Equal(opens ? 1 : 0, Prefs.GetInt(Peelette_MetaRoomLockHud.KeyStem + 5));
        Assert.Equal(!opens, lockObj.activeSelf);
    }

    [Fact]
    public void TheHouseIsKeptOnceAndParkedOutsideTheMenu()
    {
        var (run, house) = OpenHouse();
        using var _ = run;
        // Loading the menu again must keep the same house and leave a single object of that name,
        // not add a second.
        SceneLoader.LoadScene(PeeletteScenes.MainMenu);
        run.Host.Advance(1);
        Assert.Same(house, Peelette_DollHouseMetaManager.Instance);
        Assert.Single(SceneObject.FindAllNamed(Peelette_DollHouseMetaManager.ObjectName));
        SceneLoader.LoadScene(PeeletteScenes.Gameplay);
        run.Host.Advance(1);
        Assert.False(PeeletteDay.Active(house.DollHouseObj));
        // Leaving for the gameplay scene also resets the room to Exit, besides hiding the house.
        Assert.Equal(Rooms.Exit, house.currentSelectedRoomType);
    }
}

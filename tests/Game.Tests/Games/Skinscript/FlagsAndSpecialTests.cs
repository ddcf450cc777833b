/*
 * Tests the studio's side levels: the flags panel with its scrolling preview, the special panel
 * with two small tattoos around the main one, and the video locks on both. Arrive writes the day,
 * opens the studio and waits until the customer scene has settled; OpenFlags builds on it and
 * opens the flags panel. Progress lives in saved preferences, while a level being started or
 * returned from is described by static fields of the game manager, so tests fill both before
 * opening the studio. Locked items are tried with ads loaded and after DropAds, to separate a
 * video unlock from a tap that must do nothing.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class FlagsAndSpecialTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static mainMenu_Skinscript Menu => mainMenu_Skinscript.instance ?? throw new InvalidOperationException("no studio");

    private mainMenu_Skinscript Arrive(int day)
    {
        // The saved number counts finished days, so day 4 is stored as 3.
        Prefs.SetInt("topLevelNumber", day - 1);
        run.Open(Skinscript_Scenes.Studio);
        // Lets the arrival play out, so panels and buttons are in place before a test looks at
        // them or taps.
        run.Host.Advance(5.5);
        return Menu;
    }

    /// <summary>
    /// The default is day 4 because the flags button is there from day 3 even when no flag was
    /// played before.
    /// </summary>
    private mainMenu_Skinscript OpenFlags(int day = 4)
    {
        var m = Arrive(day);
        m.flagsBtnFun();
        run.Host.Advance(1.6);
        return m;
    }

    private void DropAds()
    {
        EngineObject.Destroy(AdsManager.Instance!.sceneObject);
        // One frame passes so that code run afterwards finds the ads manager gone.
        run.Host.Step();
    }

    private static int[] ShownFlags(mainMenu_Skinscript m) =>
        m.chr_data!.levelTattooSequence_OBJ!.flagLevels.Select((o, i) => (o, i)).Where(p => p.o.activeInHierarchy).Select(p => p.i).ToArray();

    private static bool Awake(mainMenu_Skinscript m, int i) => m.flagsDrawingBtn[i].GetComponent<Animator>()!.enabled;

    /// <summary>Scrolls the flags so that entry <paramref name="i"/> sits under the arrow, and lets the contacts run.</summary>
    private void ScrollTo(mainMenu_Skinscript m, int i)
    {
        var c = m.falgs_scroll_content!;
        // Moves the content left by one pitch per entry, so entry 2 needs x = -2 * FlagEntryPitch;
        // y keeps its value.
        c.anchoredPosition = new Vector2(-i * Skinscript_StudioPanels.FlagEntryPitch, c.anchoredPosition.y);
        run.Host.Step(3);
    }

    /// <summary>
    /// Day 2 is the borderline: the button stays hidden with the saved mark at 0 and appears with
    /// it at 1, while day 3 needs no mark.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 0, false)]
    [InlineData(2, 1, true)]
    [InlineData(3, 0, true)]
    [InlineData(7, 0, true)]
    public void TheFlagsButtonDropsInFromDayThreeOrFromDayTwoAfterAFlag(int day, int dropped, bool shown)
    {
        Prefs.SetInt("isFlagsButtonDropped", dropped);
        var m = Arrive(day);
        Assert.Equal(shown, m.flagsBtn!.sceneObject.activeSelf);
        if (!shown) return;
        // By now the drop is over, so the button must sit at its resting place and be able to take
        // taps.
        Assert.Equal(new Vector2(-180, -265.8f), m.flagsBtn.anchoredPosition);
        Assert.True(m.flagsBtn.GetComponent<Animator>()!.enabled);
        Assert.True(m.flagsBtn.GetComponent<Button>()!.enabled);
    }

    [Fact]
    public void TheEntryUnderTheArrowPreviewsItsFlagOnlyForATaggedEntryANamedArrowAndALiveStudio()
    {
        var m = OpenFlags();
        Assert.True(m.flagsPanel!.sceneObject.activeSelf);
        Assert.True(m.flagsPanelCloseBtn!.activeSelf);
        // The panel opens with entry 0 already under the arrow, so a preview shows before any
        // scrolling.
        Assert.Equal([0], ShownFlags(m));
        Assert.True(Awake(m, 0));
        // The customer's main tattoo is hidden while a flag is previewed in its place.
        Assert.False(m.chr_data!.levelTattooSequence_OBJ!.mainLevelObj!.activeSelf);

        ScrollTo(m, 2);
        Assert.Equal([2], ShownFlags(m));
        // Moving to entry 2 must also put the animator of entry 0 back to sleep, leaving a single
        // one running.
        Assert.Equal([false, false, true], Enumerable.Range(0, 3).Select(i => Awake(m, i)).ToArray());

        // an untagged entry previews nothing
        m.falgs_scroll_content!.Find("FlagEntry_3")!.sceneObject.tag = "Untagged";
        ScrollTo(m, 3);
        Assert.Equal([2], ShownFlags(m));
        // nor does an arrow that is not "arrowPointer"
        var arrow = SceneObject.Find("arrowPointer")!;
        arrow.name = "arrow";
        ScrollTo(m, 4);
        Assert.Equal([2], ShownFlags(m));
        // Restoring the name brings the preview back, which shows that the name alone had stopped
        // it, and leaves flag 5 as the known state for the next step.
        arrow.name = "arrowPointer";
        ScrollTo(m, 5);
        Assert.Equal([5], ShownFlags(m));

        // with the studio gone the contact changes nothing
        int logged = run.Count("Flags Tupple Triggered");
        // Taken before the instance is cleared, so the flags can still be inspected afterwards.
        var customer = m.chr_data!.levelTattooSequence_OBJ!;
        mainMenu_Skinscript.instance = null;
        ScrollTo(m, 1);
        // The extra log entry proves that the contact did fire, so the unchanged flags below are
        // not due to a missed trigger.
        Assert.Equal(logged + 1, run.Count("Flags Tupple Triggered"));
        Assert.True(customer.flagLevels[5].activeSelf);
        Assert.False(customer.flagLevels[1].activeSelf);
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void ALockedFlagNeedsTheAdsItsVideoOpensItForGoodAndTheNextTapPlaysIt()
    {
        var m = OpenFlags();
        // A locked flag needs a video that is ready; the case for flag 5 below shows the tap doing
        // nothing without one.
        run.UntilAdsLoaded();
        m.flagsDrawingBtnFun(3);
        // The string names the item waiting for its video and is emptied once that is settled, so
        // an empty string marks the end of the unlock.
        Assert.True(run.Host.RunUntil(() => Skinscript_GameManager.unlockItemString.Length == 0, 25));
        run.Host.Advance(1);
        Assert.Equal(1, Prefs.GetInt("flagDrawing_3"));
        Assert.False(m.flagsDrawingBtn[3].GetComponent<Skinscript_unlockedColorScript>()!.isItemLocked);
        // Watching the video only unlocks the flag; starting its level takes another tap.
        Assert.Equal(Skinscript_Scenes.Studio, run.Scene);

        // flag 5 without the ads: nothing pending, nothing starts
        DropAds();
        m.flagsDrawingBtnFun(5);
        // Gives a wrongly started level time to load before the scene is checked.
        run.Host.Advance(1.5);
        Assert.Equal("", Skinscript_GameManager.unlockItemString);
        Assert.Equal((Skinscript_Scenes.Studio, 0), (run.Scene, Prefs.GetInt("flagDrawing_5")));

        // the unlock lasts: on the next visit flag 3 plays at once
        m = OpenFlags();
        Assert.False(m.flagsDrawingBtn[3].GetComponent<Skinscript_unlockedColorScript>()!.isItemLocked);
        m.flagsDrawingBtnFun(3);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 5));
        Assert.True(Skinscript_GameManager.isFlagsLevel && Skinscript_GameManager.isPlayBtnClicked);
        Assert.Equal(3, Skinscript_GameManager.flagsLevel_index);
        // The level path is the flag folder followed by the flag's index, here 3.
        Assert.Equal(Skinscript_Levels.FlagFolder + "3", Skinscript_Levels.CurrentPath());
    }

    [Theory]
    [InlineData("flag")]
    [InlineData("small")]
    public void AFlagOrSmallLevelAdvancesTheDayAndCustomerButKeepsTheWantedMainTattoo(string kind)
    {
        Prefs.SetInt("SkinscriptCurrentLevel", 3);
        Prefs.SetInt("SkinscriptCurrentCharacter", 1);
        Prefs.SetInt("topLevelNumber", 5);
        // The static fields are filled as they stand when the player comes back from a level, and
        // must be set before the studio opens and reads them.
        Skinscript_GameManager.isPlayBtnClicked = true;
        if (kind == "flag")
        {
            Skinscript_GameManager.isFlagsLevel = true;
            Skinscript_GameManager.flagsLevel_index = 2;
        }
        else
        {
            Skinscript_GameManager.isSmallLevelStart = true;
            Skinscript_GameManager.smallTattooName = "Small_4";
        }
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(3);
        // The wanted main tattoo stays at 3, while the customer goes from 1 to 2 and the finished
        // days from 5 to 6.
        Assert.Equal((3, 2, 6), (Prefs.GetInt("SkinscriptCurrentLevel"), Prefs.GetInt("SkinscriptCurrentCharacter"), Prefs.GetInt("topLevelNumber")));
        Assert.False(Skinscript_GameManager.isFlagsLevel || Skinscript_GameManager.isSmallLevelStart);
        // Each kind leaves its own mark: a flag level records that the flags button may appear
        // early, a small level records that its tattoo was played.
        Assert.Equal(kind == "flag" ? 1 : 0, Prefs.GetInt("isFlagsButtonDropped"));
        Assert.Equal(kind == "small" ? 1 : 0, Prefs.GetInt("Small_4"));
    }

    [Fact]
    public void AfterALevelOnAVipDayTheNextCustomerIsNoVip()
    {
        // Four finished days make this day 5; the completed level raises the count to 5, so the
        // label must read DAY 6 and the VIP offer must be gone.
        Prefs.SetInt("topLevelNumber", 4);
        Skinscript_GameManager.isPlayBtnClicked = true;
        Skinscript_GameManager.isFlagsLevel = true;
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(8);
        var m = Menu;
        Assert.Equal("DAY 6", m.dayText!.text);
        Assert.False(m.playVipLevel);
        Assert.False(m.playBtn_vip!.sceneObject.activeSelf);
    }

    [Fact]
    public void AnotherPanelPutsTheSpecialPanelAsideAndClosingItBringsItBack()
    {
        Prefs.SetInt("currentLevelForCatalog", 2);
        var m = Arrive(3);
        // Remembered so the reopened panel can be checked for the same offer and not a fresh pick.
        var left = m.specialTattoo_1!.sprite;
        m.openCatalogPanel();
        run.Host.Advance(2.2);
        Assert.False(m.specialTattoosPanel!.sceneObject.activeSelf);
        m.catalogController_OBJ!.closeCatalogPanel();
        run.Host.Advance(3);
        Assert.True(m.specialTattoosPanel.sceneObject.activeSelf);
        Assert.Same(left, m.specialTattoo_1.sprite);
        // The special panel replaces the play button, so the button must stay hidden when the
        // panel returns.
        Assert.False(m.playBtn!.sceneObject.activeSelf);
    }

    /// <summary>
    /// Picks the lowest unplayed numbers and starts over when fewer than two are left. With only 3
    /// unplayed, the left slot gets 3, the marks are cleared and the right slot gets 0. With only 0
    /// unplayed, the right slot skips to 1 so that the two differ.
    /// </summary>
    [Theory]
    [InlineData(new int[0], "Small_0", "Small_1", false)]
    [InlineData(new[] { 0, 1 }, "Small_2", "Small_3", false)]
    [InlineData(new[] { 0, 1, 2, 3, 4, 5 }, "Small_0", "Small_1", true)]
    [InlineData(new[] { 0, 1, 2, 4, 5 }, "Small_3", "Small_0", true)]
    [InlineData(new[] { 1, 2, 3, 4, 5 }, "Small_0", "Small_1", true)]
    public void TheSpecialPanelOffersTwoUnplayedSmallTattoosAndTheDaysMainOne(int[] played, string left, string right, bool cleared)
    {
        foreach (int i in played) Prefs.SetInt("Small_" + i, 1);
        Prefs.SetInt("SkinscriptCurrentLevel", 2);
        var m = Arrive(6);
        Assert.True(m.specialTattoosPanel!.sceneObject.activeSelf);
        Assert.False(m.playBtn!.sceneObject.activeSelf);
        // The middle slot shows the main design of the saved level, here index 2, whatever small
        // tattoos were played.
        Assert.Equal((left, Skinscript_Designs.Main[2].Name, right), (m.specialTattoo_1!.sprite!.name, m.specialTattoo_2!.sprite!.name, m.specialTattoo_3!.sprite!.name));
        if (cleared) Assert.All(Enumerable.Range(0, 6), i => Assert.Equal(0, Prefs.GetInt("Small_" + i)));
        Assert.True(m.crossBtnSpecialLevel!.activeSelf);

        // the cross gives the play button back
        m.crossBtnSpecialLevel_fun();
        run.Host.Advance(1.5);
        Assert.False(m.specialTattoosPanel.sceneObject.activeSelf);
        Assert.True(m.playBtn.sceneObject.activeSelf);
    }

    [Fact]
    public void TheRightSlotsLockOpensForGoodForAVideoAndOnlyWithTheAds()
    {
        var m = Arrive(3);
        // The lock marker sits on the parent of the slot's image, and the left slot has none
        // because it is free.
        var rightMarker = m.specialTattoo_3!.transform.parent!.GetComponent<Skinscript_unlockedColorScript>()!;
        Assert.Null(m.specialTattoo_1!.transform.parent!.GetComponent<Skinscript_unlockedColorScript>());
        run.UntilAdsLoaded();
        m.smallLevelFun(m.specialTattoo_3);
        Assert.True(run.Host.RunUntil(() => Skinscript_GameManager.unlockItemString.Length == 0, 25));
        run.Host.Advance(1);
        Assert.False(rightMarker.isItemLocked);
        // The unlock is saved under a key for the slot, not for the tattoo, so it holds whichever
        // small tattoo is offered there later.
        Assert.Equal(1, Prefs.GetInt(Skinscript_StudioPanels.SmallVideoSlot));
        Assert.Equal(Skinscript_Scenes.Studio, run.Scene);

        // next visit, no ads: the right slot stays open and plays its small tattoo
        m = Arrive(3);
        // Without ads no video can play, so a level that starts now proves the saved unlock was
        // used.
        DropAds();
        Assert.False(m.specialTattoo_3!.transform.parent!.GetComponent<Skinscript_unlockedColorScript>()!.isItemLocked);
        m.smallLevelFun(m.specialTattoo_3);
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 5));
        // With no small tattoo played the right slot offers Small_1, and level index 1 agrees with
        // the number in that name.
        Assert.Equal((true, 1, "Small_1"), (Skinscript_GameManager.isSmallLevelStart, Skinscript_GameManager.smallLevel_levelIndex, Skinscript_GameManager.smallTattooName));
        Assert.Equal(Skinscript_Levels.SmallFolder + "1", Skinscript_Levels.CurrentPath());
    }

    [Fact]
    public void ALockedRightSlotWithoutAdsSetsNoMarkerAndASpriteWithoutANumberStartsNothing()
    {
        var m = Arrive(3);
        DropAds();
        m.smallLevelFun(m.specialTattoo_3!);
        // No item may be left pending, since without ads no video would come to settle it.
        Assert.Equal("", Skinscript_GameManager.unlockItemString);

        var named = Sprite.Create(m.smallTattoos[0].texture);
        named.name = "Small";
        // Placed in the left slot, which has no lock, so the missing number in the name is the
        // only thing that can stop the level.
        m.specialTattoo_1!.sprite = named;
        m.smallLevelFun(m.specialTattoo_1);
        run.Host.Advance(1.5);
        Assert.Equal(Skinscript_Scenes.Studio, run.Scene);
        Assert.False(Skinscript_GameManager.isSmallLevelStart);
        Assert.Equal(1, run.Warnings("Skinscript small tattoo 'Small' has no level number"));
    }

    [Fact]
    public void TheMiddleSlotPlaysTheDaysMainTattoo()
    {
        Prefs.SetInt("SkinscriptCurrentLevel", 4);
        var m = Arrive(3);
        m.specialMainLevelFun();
        Assert.True(run.Host.RunUntil(() => run.Scene == Skinscript_Scenes.Gameplay, 5));
        // With both side-level flags off, the drawing scene runs the main level given by
        // currentLevel.
        Assert.False(Skinscript_GameManager.isSmallLevelStart || Skinscript_GameManager.isFlagsLevel);
        Assert.Equal(4, Skinscript_GameManager.currentLevel);
    }
}

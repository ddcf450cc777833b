/*
 * Opens the Ateliera gameplay scene in a simulated run and reads its state through the live
 * controller, the two character managers and the scrollers. OpenBattle stores the tutorial flag,
 * opens the scene and lets 1.5 seconds pass, so the venue, names and other preferences a test
 * needs must be set before it is called. Gc and Scroller look up live objects and work only after
 * that. Between presses the tests advance the clock, because the controller ignores a switch made
 * while the last one is still running.
 */
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;
using C = Glamourette.Game.Ateliera_OutfitsManager.OutFitItemsList;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The battle scene's catalogue, scrollers, models and dressing, in the real scene.</summary>
public sealed class AtelieraBattleTests : IDisposable
{
    private readonly AtelieraRun run = new();

    public void Dispose() => run.Dispose();

    private void OpenBattle(bool tutorialDone = true)
    {
        // Stored before the scene opens, since the flag decides how many buttons a scroller builds
        // and whether the ad objects show.
        Prefs.SetInt(K.GuideCompleted, tutorialDone ? 1 : 0);
        run.Open(AtelieraGameplayScene.Name);
        run.Host.Advance(1.5);
    }

    /// <summary>
    /// Single makes the lookup itself fail when a name is missing or occurs twice.
    /// </summary>
    private static Ateliera_ScrollerItemsSpawner Scroller(string name) =>
        EngineObject.FindAll<Ateliera_ScrollerItemsSpawner>(true).Single(s => s.name == name);

    private static Ateliera_GameController Gc => Ateliera_GameController.instance!;

    private static string[] Buttons(Ateliera_ScrollerItemsSpawner s)
    {
        // A scroller's first child is its content, which holds one child per button, named after
        // the item's number.
        var content = s.transform.GetChild(0);
        return Enumerable.Range(0, content.childCount).Select(i => content.GetChild(i).name).ToArray();
    }

    [Theory]
    // scroller, items in the catalogue, parallel list
    [InlineData("Dresses Scroller", 10, null)]
    [InlineData("Shoes Scroller", 8, null)]
    [InlineData("Hair Scroller", 10, "hair back")]
    [InlineData("EyeShade Scroller", 8, "closed shade")]
    [InlineData("EyeLash Scroller", 6, "closed lash")]
    [InlineData("FaceBlush Scroller", 6, null)]
    public void ListsHaveAnEmptyEntryFirstAndBothCharactersShareThem(string scroller, int items, string? parallel)
    {
        OpenBattle();
        var s = Scroller(scroller);
        // The empty entry takes index 0, so ten dresses make eleven entries and an item's index
        // equals its number. Its sprite is null and its price 0.
        Assert.Equal(items + 1, s._skinList._itemsSp.Length);
        Assert.Null(s._skinList._itemsSp[0]);
        Assert.Equal(0, s._priceList[0]);
        Assert.All(s._priceList.Skip(1), p => Assert.InRange(p, 40, 300));
        var side = parallel switch
        {
            "hair back" => s._skin_HairbackLayersList,
            "closed shade" => s._skin_EyeShadeClose,
            "closed lash" => s._skin_EyeLashClose,
            _ => null,
        };
        // The side list needs the extra entry as well, or one index would mean different items in
        // the two lists.
        if (side is not null) Assert.Equal(items + 1, side._itemsSp.Length);
        foreach (var ch in new[] { Gc._mainCharacterManager!, Gc._otherCharacterManager! })
        {
            // Compares by reference, so a copy with equal contents would not do: First throws
            // unless a slot of this character holds the very same list.
            var kind = ch.outFitsAppliedList.First(slot => ReferenceEquals(slot._skinList, s._skinList));
            Assert.Equal(items + 1, kind.totalNumOfItems);
        }
    }

    [Fact]
    public void EverySlotOfBothCharactersHoldsAList()
    {
        OpenBattle();
        foreach (var ch in new[] { Gc._mainCharacterManager!, Gc._otherCharacterManager! })
        {
            Assert.Equal(19, ch.outFitsAppliedList.Count);
            // A category may stand for several slots, so they are flattened before each is checked
            // for a list; None is left out because it names no category.
            Assert.All(Enum.GetValues<C>().Where(c => c != C.None).SelectMany(ch.SlotsOf), slot => Assert.NotNull(slot!._skinList));
        }
    }

    [Theory]
    [InlineData(true, new[] { "0", "1", "2", "3", "4", "5", "6", "7", "8", "9", "10" })]
    [InlineData(false, new[] { "1", "2", "3", "4", "5", "6", "7" })]
    public void TheTutorialShowsSevenItemsAndNoEmptyButton(bool done, string[] names)
    {
        OpenBattle(done);
        var s = Scroller("Dresses Scroller");
        // Without the empty button the numbering starts at 1, so in the tutorial a button's
        // position is one less than its item number.
        Assert.Equal(names, Buttons(s));
        Assert.Equal("3Dresses Scroller_4", s.ItemKey(4));
    }

    [Fact]
    public void TappingPutsItemsOnOnceAndMovesTheSelection()
    {
        OpenBattle();
        Gc.ActivateDressUpScroller(0);
        run.Host.Advance(1.5);
        var content = Scroller("Dresses Scroller").transform.GetChild(0);
        // The empty button holds place 0, so child 2 is item 2. The button script sits one level
        // further down, on the entry's first child.
        var b2 = content.GetChild(2).GetChild(0).sceneObject.GetComponent<Ateliera_ScrollerButtonScript>()!;
        var b3 = content.GetChild(3).GetChild(0).sceneObject.GetComponent<Ateliera_ScrollerButtonScript>()!;
        var dress = Gc._mainCharacterManager!._dressObj!;
        b2.ButtonClick();
        var worn = dress._spriteRenderer!.sprite;
        Assert.Same(Scroller("Dresses Scroller")._skinList._itemsSp[2], worn);
        Assert.Contains(run.Audio.ClipOf(Ateliera_AudioManager.SoundNames.BackgroundChange), run.Effects);
        // A second tap on the worn item must not take it off: the sprite and the applied mark both
        // stay.
        b2.ButtonClick();
        Assert.Same(worn, dress._spriteRenderer.sprite);
        Assert.True(b2.isOutFitApplied);
        b3.ButtonClick();
        Assert.False(b2.isOutFitApplied);
        Assert.True(b3.isOutFitApplied);
        Assert.True(Gc.isCharacterWearingDress);
        Assert.Contains(run.Product("GameData"), e => e.Line.Contains("Dresses_3"));
    }

    [Fact]
    public void SlotsRefuseBadIndicesAndShowTheirDefaultWhenEmptied()
    {
        OpenBattle();
        var ch = Gc._mainCharacterManager!;
        var dress = ch._dressObj!;
        var shoe = ch._leftShoesObj!;
        var shift = dress.defaultSp;
        // Valid indices run from 0 to totalNumOfItems - 1. One below and one past the end are
        // tried, and each must log its own error, two in all.
        dress.SetSkin(-1, false);
        dress.SetSkin(dress.totalNumOfItems, false);
        Assert.Equal(2, run.Host.Logs.Entries.Count(e => e.Level == LogLevel.Error && e.Message == "Current Skin Index is wrong"));
        shoe.SetSkin(3, false);
        Assert.NotNull(shoe._spriteRenderer!.sprite);
        // Emptying a shoe leaves no sprite, while emptying the dress further down brings back its
        // default.
        shoe.SetSkin(0, false);
        Assert.Null(shoe._spriteRenderer.sprite);

        var sway = dress.myParentPivotObj!;
        dress.SetSkin(1, false);
        Assert.Equal(1.2f, dress.transform.localScale.x, 2);
        Assert.True(sway.enabled);
        run.Host.Advance(0.5);
        // The scale is read straight after the call, with no frame in between. A second change
        // must give 1.2 again and not build on the first, which would make 1.44.
        dress.SetSkin(2, false);
        Assert.Equal(1.2f, dress.transform.localScale.x, 2);
        dress.SetSkin(0, false);
        Assert.Same(shift, dress._spriteRenderer!.sprite);
        // The sway runs only while a dress is worn, so index 0 has to switch it off again.
        Assert.False(sway.enabled);
        Assert.False(Gc._otherCharacterManager!._lipstickObj!.isMakeUpItem);
    }

    [Fact]
    public void TheOpponentWaitsHiddenFarAwayAndAMissingModelIsNamed()
    {
        // Opened without OpenBattle, whose 1.5 second wait could hide the moment at which the
        // opponent is still active. It starts 1000 units to the side and is switched off within
        // 1.6 seconds.
        run.Open(AtelieraGameplayScene.Name);
        var spawn = Ateliera_SpawnManager.instance!;
        Assert.Equal(new Vector3(1000, 0, 0), spawn.otherCharacter!.transform.localPosition);
        Assert.True(spawn.otherCharacter.activeSelf);
        run.Host.Advance(1.6);
        Assert.False(spawn.otherCharacter.activeSelf);
        // A path that leads to no model returns null and logs the path instead of throwing.
        Assert.Null(Ateliera_SpawnManager.Load("Prefabs/Models/9"));
        Assert.Contains(run.Host.Logs.Entries, e => e.Message == "\"----Prefabs/Models/9----\" is incorrect Path or not Found in Resources Folder");
    }

    [Fact]
    public void TheControllerStartsOnTheFirstBackgroundAndSwitchesPhasesAndCategories()
    {
        OpenBattle();
        // Background numbers start at 1 while the array starts at 0, so number 1 is
        // Backgrounds[0].
        Assert.Equal(1, Ateliera_GameController.currentBgNum);
        Assert.Same(Gc.Backgrounds[0], Gc.backGroundImg!.sprite);
        Assert.Equal(Ateliera_GameController.GameplayStates.DressUpScreen, Gc._gamePlayStates);
        Gc.ActivateDressUpScroller(4);
        Assert.Equal(Ateliera_GameController.OutFitList.Breclet, Gc._outFitItems);
        // No time has passed since the last switch, so this one is ignored and Breclet stays. The
        // waits of 1.3 seconds let a switch finish before the next.
        Gc.ActivateDressUpScroller(1);
        Assert.Equal(Ateliera_GameController.OutFitList.Breclet, Gc._outFitItems);
        run.Host.Advance(1.3);
        Gc.ActivateDressUpScroller(1);
        run.Host.Advance(1.3);
        Gc.ActivateDressUpScroller(6);
        Assert.Equal(Ateliera_GameController.OutFitList.Shoes, Gc._outFitItems);
        run.Host.Advance(1.3);
        Gc.MakeUpButton();
        Assert.True(Gc.isZoomInProcess);
        // Pressed while the zoom is running, so it must be ignored and the make-up phase stays.
        Gc.DressUpButton();
        Assert.Equal(Ateliera_GameController.GameplayStates.MakeUpScreen, Gc._gamePlayStates);
        run.Host.Advance(1.3);
        Assert.False(Gc.isZoomInProcess);
        Gc.ActivateMakeUpScroller(2);
        Assert.Equal(Ateliera_GameController.MakeUpList.EyeShade, Gc._makeUpItems);
        // Changing category within a phase starts no zoom, which is why the phase button further
        // down works without a wait.
        Assert.False(Gc.isZoomInProcess);
        Assert.Contains(run.Product("GameData"), e => e.Line.Contains("\"MakeUp\":\"EyeShade\""));
        Gc.DressUpButton();
        Assert.Equal(Ateliera_GameController.GameplayStates.DressUpScreen, Gc._gamePlayStates);
    }

    [Fact]
    public void AVenueWithoutACatalogueStillOpensWithEmptyScrollers()
    {
        Ateliera_Managers.CURRENT_THEME_INDEX = 7;
        OpenBattle();
        Assert.Equal(AtelieraGameplayScene.Name, run.Scene);
        // Only the leading empty entry is left, so index 0 still exists in a venue that has no
        // items.
        Assert.Single(Scroller("Dresses Scroller")._skinList._itemsSp);
        Assert.Contains(run.Host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("No venue catalogue for venue 7", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void TheExpandSwitchRelaysEveryOpenScrollerBetweenARowAndAGrid()
    {
        OpenBattle();
        Gc.ActivateDressUpScroller(0);
        run.Host.Advance(1.5);
        var s = Scroller("Dresses Scroller");
        var grid = s.transform.GetChild(0).sceneObject.GetComponent<GridLayoutGroup>()!;
        var scroll = s.GetComponent<ScrollRect>()!;
        // A row is a grid fixed to one direction that scrolls sideways only; the expanded grid
        // flows freely and scrolls up and down only. The constraint and both scroll flags must
        // change together.
        Assert.Equal((GridLayoutGroup.Constraint.FixedRowCount, true, false), (grid.constraint, scroll.horizontal, scroll.vertical));
        var expand = EngineObject.FindFirst<Ateliera_ExpandableScrollScript>()!;
        expand.ScrollerSwitchBtn();
        Assert.Equal((GridLayoutGroup.Constraint.Flexible, false, true), (grid.constraint, scroll.horizontal, scroll.vertical));
        // The content returns to its origin, so a sideways scroll from the row is not carried into
        // the grid.
        Assert.Equal(Vector2.zero, ((RectTransform)s.transform.GetChild(0)).anchoredPosition);
        expand.ScrollerSwitchBtn();
        Assert.Equal(GridLayoutGroup.Constraint.FixedRowCount, grid.constraint);
    }

    [Fact]
    public void TheBottomItemAdAsksItsPlacementWithoutAToast()
    {
        OpenBattle();
        GameConstants.Instance.ShowInGameBottomAd = true;
        Gc.ActivateDressUpScroller(0);
        run.Host.Advance(1.5);
        var b = Scroller("Dresses Scroller").transform.GetChild(0).GetChild(1).GetChild(0).sceneObject.GetComponent<Ateliera_ScrollerButtonScript>()!;
        b.ButtonClick();
        // The placement asked for is left in this field, so the request can be checked without an
        // ad being shown.
        Assert.Equal("InGameBottomItems", GameManager_Gen.Instance!.InterStatialStr);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message == "Toast: 1");
    }

    [Fact]
    public void TheOpponentsTagShowsItsNameMirroredAndFadingHalvesEachCall()
    {
        // Both names are set before the scene opens, in time for the tags to be filled from them.
        Ateliera_Managers.opponentPlayerName = "Zoya";
        Prefs.SetString(K.PlayerName, "Mira");
        OpenBattle();
        var other = Gc._otherCharacterManager!;
        var main = Gc._mainCharacterManager!;
        Assert.Equal(("Mira", "Zoya"), (main.playerTagNameText!.text, other.playerTagNameText!.text));
        Assert.Equal(180f, other.playerTagImage!.transform.localEulerAngles.y, 1);
        Assert.Equal(0f, main.playerTagImage!.transform.localEulerAngles.y, 1);
        var dress = main._dressObj!.fadePanel!;
        float before = dress.duration;
        main.HandleCharacterFading();
        main.HandleCharacterFading();
        // The halving builds up on the stored duration: two calls take 1 to 0.5 and then to 0.25.
        Assert.Equal(before / 4f, dress.duration, 4);
    }

    // "GamesPlayed" | "GuideCompleted" | "RemoveAdsOnly" | badges shown | ad objects shown
    [Theory]
    [InlineData(0, 1, 0, false, true)]
    [InlineData(2, 1, 0, true, true)]
    [InlineData(2, 0, 0, true, false)]
    [InlineData(2, 1, 1, true, false)]
    public void TheStartShowsTheAdBadgesAfterABattleAndTheAdObjectsOnlyWhileAdsAreOn(int played, int guide, int removeAdsOnly, bool badges, bool adObjects)
    {
        // Each call counts one more battle, so the rows with 2 call it twice and the row with 0
        // leaves the count untouched.
        for (int i = 0; i < played; i++) Ateliera_GameData.SetGamesPlayed();
        Prefs.SetInt(K.RemoveAdsOnly, removeAdsOnly);
        OpenBattle(tutorialDone: guide == 1);
        // The badges follow the battles played alone: all three rows with 2 show them, whatever
        // the other flags are.
        Assert.Equal(badges, Gc.adOnMakeUpBtn!.activeSelf);
        Assert.Equal(badges, Gc.adOnBgBtn!.activeSelf);
        // Assert.All passes on an empty list, so this makes sure that there is something to check.
        // The objects are active only with the tutorial done and RemoveAdsOnly at 0.
        Assert.NotEmpty(Gc.addsObjectsToHide);
        Assert.All(Gc.addsObjectsToHide, o => Assert.Equal(adObjects, o!.activeSelf));
    }
}

/*
 * Plays the doll's dress-up scene in a simulated host and checks what a dropped item, an opened
 * tab, a reward or a scene change leaves behind. A test builds a TottieRun, lets simulated time
 * pass until the cover is gone, opens a tab through the grid, then moves a cell by calling its
 * pointer handlers or by feeding host input. Results are read from the images on the doll, the
 * record carried for the selected doll and the stored Prefs. Layout, zoom and settling all take
 * simulated time, so the waits before a press or an assert are part of the setup.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieDressUpTests
{
    private static Tottie_DressUpController Ctrl => Tottie_DressUpController.Instance!;
    private static Tottie_GridObjects Grid => EngineObject.FindFirst<Tottie_GridObjects>()!;

    /// <summary>The game in the dress-up scene with its cover lifted (which opens the dress tab).</summary>
    private static TottieRun InDressUp(int doll = 0, int variant = 1, int firstTime = 1)
    {
        // Variant 0 gives a grid with locked cells, and firstTime 0 makes a drop mark bars and
        // show hints. The defaults avoid both, so a test about plain dropping can use any cell.
        var r = TottieRun.InScene(TottieKeys.DressUp, doll, variant, firstTime);
        r.Host.Advance(3.1);
        return r;
    }

    /// <summary>Opens a tab and lets the zoom and the grid's layout finish.</summary>
    private static void OpenTab(TottieRun r, int tab)
    {
        Grid.changedGridItemsDressUp(tab);
        // Long enough for the cell layout at 0.2 s and the 0.35 s zoom, but short of the 1.25 s at
        // which the indicator would start its flight.
        r.Host.Advance(0.6);
    }

    private static PointerEventData At(Vector2 p) => new(EventSystem.current) { position = p };

    private static Vector2 ScreenOf(Transform t) => ScreenGeometry.WorldToScreenPoint(null, t.position);

    /// <summary>Presses cell i and moves it so it lies <paramref name="offset"/> from its slot (the slot's parent's units), then lets go.</summary>
    private static Tottie_ItemDragHandeler DropAt(TottieRun r, int i, float offset)
    {
        var cell = Grid.dragCells[i]!;
        // The press has to come before the slot is read and the cell is moved, because DesiredPos
        // is taken from a cell that has been picked up.
        cell.OnPointerDown(At(ScreenOf(cell.transform)));
        var slot = cell.DesiredPos!;
        ((RectTransform)cell.transform).anchoredPosition = slot.anchoredPosition + new Vector2(0, offset);
        // Checks the setup before the drop: equal anchored offsets mean equal distances only while
        // cell and slot share a parent. A failure here points at the geometry, not at the rule
        // that accepts or refuses a drop.
        Assert.Equal(MathF.Abs(offset), cell.DistanceToSlot, 2);
        // The pointer is put where the cell now lies, so cell and pointer agree on the place of
        // the drop. No OnDrag is sent in between, as that would move the cell off the exact
        // distance just set.
        cell.OnEndDrag(At(ScreenOf(cell.transform)));
        r.Host.Advance(0.45);
        return cell;
    }

    /// <summary>
    /// Reads the selected doll's record by tab number. Hair is the one tab with two sprites, so
    /// back picks between them and has no effect on the other tabs. The last arm serves tab 5 but
    /// would also accept any other number without an error.
    /// </summary>
    private static Sprite? Carried(TottieRun r, int tab, bool back = false)
    {
        var c = r.Manager.carryDataFormReadyChars[r.Manager.SelectedChar];
        return tab switch
        {
            0 => c.Dress, 1 => c.Neckless, 2 => c.Earnings, 3 => back ? c.HairBack : c.HairFont, 4 => c.Glass, _ => c.Bages,
        };
    }

    /// <summary>
    /// Must use the same tab numbers as Carried, since the tests compare the two. For tab 3 it
    /// gives only the front hair; the back layer has its own sprites and image and is checked
    /// apart.
    /// </summary>
    private static (Sprite?[] Items, Image Slot) KindOf(int tab)
    {
        var d = Ctrl.Doll;
        return tab switch
        {
            0 => (d.DressUpSp, d.DessupImage!), 1 => (d.NeclessSp, d.NeclessImage!), 2 => (d.EariningSp, d.EarningImage!),
            3 => (d.HiarSP, d.HairImage!), 4 => (d.GlassSp, d.GlassImages!), _ => (d.BagsSp, d.BagsImages!),
        };
    }

    // tab | doll | offset from the slot relative to the tab's radius | worn
    [Theory]
    [InlineData(0, 0, -1f, true)]
    [InlineData(0, 0, 0f, false)]
    [InlineData(1, 1, -1f, true)]
    [InlineData(1, 1, 1f, false)]
    [InlineData(2, 2, -1f, true)]
    [InlineData(2, 2, 0f, false)]
    [InlineData(3, 3, -1f, true)]
    [InlineData(4, 0, -1f, true)]
    [InlineData(4, 0, 0f, false)]
    [InlineData(5, 1, -1f, true)]
    [InlineData(5, 1, 1f, false)]
    public void AnItemDroppedInsideTheTabsRadiusIsWornAndCarried(int tab, int doll, float beyond, bool worn)
    {
        using var r = InDressUp(doll);
        OpenTab(r, tab);
        var (items, slot) = KindOf(tab);
        // Sprite and switch are noted before the drop, since a refused item must leave both as
        // they were.
        var before = slot.sprite;
        bool wasOn = slot.enabled;
        float radius = Ctrl.distanceToPlaceItemsonChar[tab];
        // With beyond at -1 the cell lies one unit inside the radius and is worn. With 0 it lies
        // exactly on the radius and is refused, so the limit itself counts as outside. Cell 2 goes
        // with items[2]: cells and sprites share their index.
        var cell = DropAt(r, 2, radius + beyond);
        Assert.Equal(worn ? items[2] : before, slot.sprite);
        // A refused drop leaves null here, not an earlier sprite, because the dress-up half of the
        // record is emptied when the scene starts.
        Assert.Equal(worn ? items[2] : null, Carried(r, tab));
        // every slot but the dress is switched on when it gets an item
        Assert.Equal(worn && tab != 0 || wasOn, slot.enabled);
        // Hair is worn in two layers. One drop has to set the back layer from the same index, on
        // the doll and in the record, or front and back would belong to different styles.
        if (tab == 3 && worn)
        {
            Assert.Same(Ctrl.Doll.HiarSPBack[2], Ctrl.Doll.HairBackImage!.sprite);
            Assert.Same(Ctrl.Doll.HiarSPBack[2], Carried(r, 3, back: true));
        }
        // the flying copy is gone, the cell is back in the grid with its picture
        r.Host.Advance(0.3);
        // The flying copy is recognised by a canvas that overrides sorting. Inactive children are
        // searched too, so a copy that was only switched off would still fail.
        Assert.DoesNotContain(Ctrl.Doll.CharacterRect!.GetComponentsInChildren<Canvas>(true), c => c.overrideSorting);
        Assert.Same(Grid.GridPanal, cell.transform.parent);
        Assert.True(cell.itemToHideOnDrag!.activeSelf);
        Assert.Equal(0, cell.transform.Find("InstanceHolder")!.childCount);
        // The press turned this flag on so that the pupils follow the item; if it stayed on after
        // the drop they would go on following the pointer.
        Assert.False(r.Manager.CanEyeMove);
    }

    [Fact]
    public void ASecondItemOfAKindReplacesTheFirstAndARealDragPutsADressOn()
    {
        using var r = InDressUp(0);
        OpenTab(r, 1);
        DropAt(r, 0, 10);
        // Both drops lie 10 units from the slot and are worn, so the image and the record must end
        // with item 4 and keep nothing of item 0.
        DropAt(r, 4, 10);
        Assert.Same(Ctrl.Doll.NeclessSp[4], Ctrl.Doll.NeclessImage!.sprite);
        Assert.Same(Ctrl.Doll.NeclessSp[4], Carried(r, 1));

        // the whole way through the input system: from the grid onto the doll's dress
        OpenTab(r, 0);
        r.Host.Advance(0.5);
        var cell = Grid.dragCells[2]!;
        // Unlike DropAt, this sends pointer input through the host, so finding the cell under the
        // pointer and dispatching the drag events are tested as well.
        r.Host.DragPoints(ScreenOf(cell.transform), ScreenOf(Ctrl.Doll.DessupImage!.transform), 0.6);
        r.Host.Advance(0.5);
        Assert.Same(Ctrl.Doll.DressUpSp[2], Ctrl.Doll.DessupImage.sprite);
        Assert.Same(Ctrl.Doll.DressUpSp[2], Carried(r, 0));
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level >= LogLevel.Error);
    }

    // tab | kind's preview scale at the slot | far away | top of the drag area (share of the screen height)
    [Theory]
    [InlineData(0, 1.05f, 0.65f, 0.6f)]
    [InlineData(2, 1.8f, 0.8f, 0.76f)]
    [InlineData(4, 1.8f, 1.1f, 0.75f)]
    [InlineData(5, 0.7f, 0.5f, 0.7f)]
    public void ThePreviewGrowsNearItsSlotAndTheItemStaysInItsDragArea(int tab, float near, float far, float top)
    {
        using var r = InDressUp(0);
        OpenTab(r, tab);
        var cell = Grid.dragCells[0]!;
        cell.OnPointerDown(At(ScreenOf(cell.transform)));
        Assert.True(r.Manager.CanEyeMove);
        r.Host.Advance(0.25);
        var slot = ScreenOf(cell.DesiredPos!);
        // Keeps the pointer 5 pixels under the top of the drag area when the slot lies higher.
        // With top at 0.6 and a screen 1000 high, it goes no further up than 595, which is still
        // near enough for the near scale.
        cell.OnDrag(At(new Vector2(slot.x, Math.Min(slot.y, top * Screen.height - 5))));
        Assert.Equal(near, cell.PreviewWorldScale, 3);
        cell.OnDrag(At(new Vector2(slot.x - 400, 100)));
        Assert.Equal(far, cell.PreviewWorldScale, 3);
        // Out of bounds on both axes, so each must be clamped by itself: on a screen 1000 high
        // with top at 0.6, x goes from -300 to 0 and y from 2000 to 600.
        cell.OnDrag(At(new Vector2(-300, Screen.height * 2)));
        var p = ScreenOf(cell.transform);
        Assert.Equal(0, p.x, 1);
        Assert.Equal(top * Screen.height, p.y, 1);
        // a frozen item stays where it is when let go
        cell.freezeItem = true;
        cell.OnEndDrag(At(p));
        r.Host.Advance(0.5);
        // An unfrozen cell is back under GridPanal within this time, so a different parent shows
        // that the release did not send it home.
        Assert.NotSame(Grid.GridPanal, cell.transform.parent);
    }

    [Fact]
    public void TheIndicatorFliesOnceAfterTheZoomUnlessANewTabOrATouchCameFirst()
    {
        using var r = InDressUp(0);
        var d = Ctrl.Doll;
        var ind = Ctrl.Indicator!;
        // the cover's dress tab: zoom 0.35 s, then 0.2 s and 0.7 s more, then a 1.3 s flight
        Grid.changedGridItemsDressUp(1);
        Assert.True(Ctrl.isCharScale);
        // At 1.0 s the zoom has ended at 0.35 s, while the flight is not due until 0.35 + 0.2 +
        // 0.7 = 1.25 s. Opening the next tab now falls inside that wait.
        r.Host.Advance(1.0);
        Assert.False(ind.sceneObject.activeSelf);
        Assert.False(Ctrl.isCharScale);
        Assert.Equal(1.6f, d.CharacterRect!.localScale.x, 3);
        Grid.changedGridItemsDressUp(2);
        r.Host.Advance(0.4);
        // the necklace's flight would have started at 1.25 s
        Assert.False(ind.sceneObject.activeSelf);
        // This makes 1.3 s since tab 2 opened, just past its own start at 1.25 s, so the visible
        // indicator belongs to the earrings and not to the abandoned necklace hint.
        r.Host.Advance(0.9);
        Assert.True(ind.sceneObject.activeSelf);
        Assert.True(r.Manager.isIndiON);
        Assert.Same(d.EarningImage!.transform, Ctrl.TargetIndiPos);
        // Now 2.7 s after the tab opened. The flight ran from 1.25 to 2.55 s, so the indicator
        // rests on its target, and it is gone by 2.8 s.
        r.Host.Advance(1.4);
        Assert.Equal(ScreenOf(Ctrl.TargetIndiPos!), ScreenOf(ind));
        r.Host.Advance(0.1);
        Assert.False(r.Manager.isIndiON);
        Assert.False(ind.sceneObject.activeSelf);

        // a touch during the zoom keeps the next hint away
        Grid.changedGridItemsDressUp(3);
        r.Host.Advance(0.3);
        // The button is down for a single step at 0.3 s, before the zoom ends at 0.35 s. That is
        // enough to count as a touch, wherever on the screen it lands.
        r.Host.Input = r.Host.Input with { Pointer = new Vector2(1100, 40), Left = true };
        r.Host.Step();
        r.Host.Input = r.Host.Input with { Left = false };
        r.Host.Advance(2.5);
        Assert.False(ind.sceneObject.activeSelf);
        // The touch does not cut the zoom short: it still runs to its end and clears its flag.
        Assert.False(Ctrl.isCharScale);
    }

    [Fact]
    public void TheGridNamesLocksAndOpensTheMagazineAfterThreeDistinctTabs()
    {
        using var r = InDressUp(2, variant: 0, firstTime: 0);
        // the cover opened the dress tab
        Assert.Equal(1, Prefs.GetInt("DressUp_Bar_01"));
        Assert.Equal(1, Prefs.GetInt(TottieKeys.DressUpIndex));
        OpenTab(r, 1);
        // A name is made of kind, index and the doll's season, here Spring for doll 2. It is also
        // the Prefs key under which an unlock is stored, so changing the pattern would lose
        // players' unlocked items.
        Assert.Equal(["Necless0Spring", "Necless1Spring", "Necless2Spring"], Grid.dragCells.Take(3).Select(c => c!.name));
        Assert.True(Grid.dragCells[0]!.canDrag);
        Assert.False(Grid.dragCells[1]!.canDrag);
        Assert.True(Grid.dragCells[1]!.GetComponent<Tottie_RewardedVideoAdScript>()!.videoicon!.activeSelf);
        Assert.False(Grid.dragCells[2]!.GetComponent<Tottie_RewardedVideoAdScript>()!.videoicon!.activeSelf);
        Assert.Equal(2, Prefs.GetInt(TottieKeys.DressUpIndex));
        Assert.Equal(1, Prefs.GetInt("DressUp_Bar_02"));
        OpenTab(r, 1);
        // Tab 1 was opened twice, yet only tabs 0 and 1 count as distinct. Two is short of the
        // three needed, so neither the next button nor the card is granted.
        Assert.False(Ctrl.nextBtn!.activeSelf);
        Assert.Equal(0, Prefs.GetInt(TottieKeys.CardKey(2, 3)));
        // a drop marks the opened bars and shows the hint of the tab after the last one opened
        DropAt(r, 0, 0);
        // A bar's value is 0 while unopened, 1 once opened and 2 after a drop has marked it. The
        // keys count from 01 and the hints from 0, so Hand_Indications_Bar[2] belongs to the
        // unopened bar 03.
        Assert.Equal(2, Prefs.GetInt("DressUp_Bar_01"));
        Assert.Equal(2, Prefs.GetInt("DressUp_Bar_02"));
        Assert.Equal(0, Prefs.GetInt("DressUp_Bar_03"));
        Assert.True(Ctrl.Hand_Indications_Bar[2]!.activeSelf);
        OpenTab(r, 5);
        Assert.All(Ctrl.Hand_Indications_Bar, h => Assert.False(h!.activeSelf));
        // Tabs 0, 1 and 5 make three distinct ones. They need not be neighbours, nor follow the
        // hint, which pointed at tab 2.
        Assert.True(Ctrl.nextBtn.activeSelf);
        Assert.Equal(1, Prefs.GetInt(TottieKeys.CardKey(2, 3)));
        var paths = r.Paths();
        Assert.Contains("TottieDoll/Spring/DressUp/Necklace_tool", paths);
        Assert.Contains("TottieDoll/Spring/DressUp/Bags_tool", paths);
    }

    [Fact]
    public void AfterPlayingOnceADropShowsNoHint()
    {
        using var r = InDressUp(0, firstTime: 1);
        OpenTab(r, 1);
        DropAt(r, 0, 0);
        Assert.All(Ctrl.Hand_Indications_Bar, h => Assert.False(h!.activeSelf));
        // Still 1 and not 2: with firstTime at 1 a drop skips the marking of bars as well as the
        // hint.
        Assert.Equal(1, Prefs.GetInt("DressUp_Bar_01"));
    }

    [Fact]
    public void AGrantedRewardPutsTheUnlockedItemOnTheDoll()
    {
        using var r = InDressUp(0, variant: 0);
        OpenTab(r, 5);
        var cell = Grid.dragCells[3]!;
        var lockComp = cell.GetComponent<Tottie_RewardedVideoAdScript>()!;
        Assert.False(cell.canDrag);
        // Called directly in place of a watched ad, so the test covers only what follows the
        // grant: storing the unlock, dressing the doll and freeing the cell.
        lockComp.VideoWatches();
        Assert.True(r.Logged("TesmiAddCaller"));
        r.Host.Advance(0.5);
        Assert.Equal(1, Prefs.GetInt("Bags3Summer"));
        Assert.Same(Ctrl.Doll.BagsSp[3], Ctrl.Doll.BagsImages!.sprite);
        Assert.True(Ctrl.Doll.BagsImages.enabled);
        Assert.Same(Ctrl.Doll.BagsSp[3], Carried(r, 5));
        Assert.True(cell.canDrag);
        // The item got onto the doll without a drag, so its cell must still be in the grid, now
        // open for dragging.
        Assert.Same(Grid.GridPanal, cell.transform.parent);
        Assert.False(lockComp.videoicon!.activeSelf);
    }

    // what the carried record holds: nothing, the make-up only, everything
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(true, true)]
    public void TheLookApplierPutsOnWhatWasCarriedAndNothingElse(bool makeup, bool dress)
    {
        using var r = InDressUp(1);
        var applier = EngineObject.FindFirst<Tottie_PreviuseDataAppliedScripts>()!;
        var t = applier.CharacterImagesOrSpToAppliedPreviouseData[1];
        var look = r.Manager.carryDataFormReadyChars[1];
        var s = Sprite.Create(TottieFaceArt.Swatch(Glamourette.Game.Art.Palette.Sky));
        // Both halves are emptied first, so that a case which carries nothing really starts from
        // an empty record.
        look.ClearMakeUp();
        look.ClearDressUp();
        if (makeup) look.OpenEyes = look.ClosedEyes = look.EyeBrow = look.Lips = look.Blush = look.EyeBall = s;
        if (dress) look.Dress = look.Neckless = look.Earnings = look.HairBack = look.HairFont = look.Glass = look.Bages = s;
        // Seven targets for six sprites, because the one EyeBall sprite goes to both pupils.
        var makeupTargets = new[] { t.OpenEyes!, t.CloseSpRender!, t.EyeBrowImage!, t.LipsRender!, t.blushSpRender!, t.EyeBallImage[0]!, t.EyeBallImage[1]! };
        var dressTargets = new[] { t.NeclessImage!, t.EarningImage!, t.HairBackImage!, t.HairImage!, t.GlassImages!, t.BagsImages! };
        // The order matters below: seven make-up images, six dress-up images, then the dress,
        // which is why before[^1] is the dress. The snapshot must be taken before Apply and before
        // the dress is switched off.
        var before = makeupTargets.Concat(dressTargets).Append(t.DessupImage!).Select(i => (i.sprite, i.enabled)).ToArray();
        t.DessupImage!.enabled = false;
        applier.Apply();
        var all = makeupTargets.Concat(dressTargets).ToArray();
        for (int i = 0; i < all.Length; i++)
        {
            bool carried = i < makeupTargets.Length ? makeup : dress;
            Assert.Equal(carried ? s : before[i].sprite, all[i].sprite);
            // A carried sprite also switches its image on, while an image with nothing carried
            // keeps its earlier state. The dress is left out of this loop because Apply sets its
            // sprite without switching it on.
            Assert.Equal(carried || before[i].enabled, all[i].enabled);
        }
        Assert.Equal(dress ? s : before[^1].sprite, t.DessupImage.sprite);
        Assert.False(t.DessupImage.enabled);
    }

    [Fact]
    public void TheMakeUpJustDoneShowsOnTheDressUpDoll()
    {
        using var r = TottieRun.InScene(TottieKeys.Makeup);
        r.Host.Advance(3.2);
        var grid = Grid;
        grid.changedGridItems(1);
        grid.ClickedFun(Tottie_ItemName.Lips, 4);
        grid.changedGridItems(3);
        grid.ClickedFun(Tottie_ItemName.Eyebrow, 2);
        // Fetched while the make-up scene is still open, as its controller belongs to that scene
        // and the next line leaves it.
        var lips = Tottie_MakeUpController.Instance!.Doll.LipsSp[4];
        r.Open(TottieKeys.DressUp);
        r.Host.Step(2);
        var t = EngineObject.FindFirst<Tottie_PreviuseDataAppliedScripts>()!.CharacterImagesOrSpToAppliedPreviouseData[0];
        Assert.Same(lips, t.LipsRender!.sprite);
        Assert.True(t.LipsRender.enabled);
        Assert.Same(r.Manager.carryDataFormReadyChars[0].EyeBrow, t.EyeBrowImage!.sprite);
        // the dress-up half was emptied at the scene's start
        Assert.Null(r.Manager.carryDataFormReadyChars[0].Dress);
    }

    [Fact]
    public void ADragBegunDuringTheZoomOrDroppedUnderTheLoadingPanelLosesNothing()
    {
        using var r = InDressUp(0);
        Grid.changedGridItemsDressUp(4);
        r.Host.Advance(0.25);
        // the cells are laid out 0.2 s after the tab opens; the zoom runs 0.35 s
        Assert.True(Ctrl.isCharScale);
        var cell = Grid.dragCells[0]!;
        var home = cell.transform.position;
        cell.OnPointerDown(At(ScreenOf(cell.transform)));
        cell.OnDrag(At(new Vector2(900, 300)));
        // The press came at 0.25 s, after the layout but before the zoom's end at 0.35 s, so the
        // doll finishes scaling while the item is held. The cell must still return to the exact
        // place noted before the press.
        r.Host.Advance(0.3);
        cell.OnEndDrag(At(new Vector2(900, 300)));
        r.Host.Advance(0.5);
        Assert.Equal(home, cell.transform.position);
        Assert.Same(Grid.GridPanal, cell.transform.parent);

        // a press still held when the scene's body goes under a cover ends with the item at home
        var other = Grid.dragCells[2]!;
        other.OnPointerDown(At(ScreenOf(other.transform)));
        other.OnDrag(At(ScreenOf(Ctrl.Doll.GlassImages!.transform)));
        var body = Grid.GridPanal!.parent!.sceneObject;
        // The item is still held and no OnEndDrag follows, so the way home cannot depend on a
        // release that never arrives.
        body.SetActive(false);
        r.Host.Advance(0.6);
        body.SetActive(true);
        r.Host.Advance(0.6);
        Assert.Same(Grid.GridPanal, other.transform.parent);
        Assert.True(other.itemToHideOnDrag!.activeSelf);
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level >= LogLevel.Error);
    }

    [Theory]
    [InlineData(TottieKeys.Makeup)]
    [InlineData(TottieKeys.DressUp)]
    public void WithAdsRemovedTheSceneShowsAtOnceWithoutItsCover(string scene)
    {
        using var r = new TottieRun();
        Prefs.SetInt(TottieKeys.VarientB, 1);
        r.Enter();
        r.Manager.ChooseDoll(0);
        // Stored after the doll is chosen but before the scene opens, because it decides whether
        // the scene gets a cover. The shared helpers open the scene themselves and leave no room
        // for this step.
        Prefs.SetInt(TottieKeys.RemoveAds, 1);
        r.Open(scene);
        r.Host.Step(2);
        Assert.Null(SceneObject.Find("LoadingPanel"));
        Assert.NotNull(SceneObject.Find(scene == TottieKeys.Makeup ? "Tabs" : "DressTabs"));
        Assert.NotNull(SceneObject.Find(scene == TottieKeys.Makeup ? "Tottie_MakeUpController" : "DollStage"));
        if (scene == TottieKeys.DressUp)
        {
            // the dress tab opens as the cover would have opened it
            r.Host.Advance(0.5);
            Assert.Equal(0, Grid.gridOpenIndux);
            Assert.Equal("Dress4Summer", Grid.dragCells[4]!.name);
            Assert.True(Grid.dragCells[4]!.sceneObject.activeInHierarchy);
        }
    }
}

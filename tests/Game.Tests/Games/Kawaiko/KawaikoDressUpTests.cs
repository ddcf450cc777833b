/*
 * Checks the two dress-up screens from item lists to shop, mostly by pressing items through
 * KawaikoRun and reading the doll's slots, the lock entries and the save file. Prefs and files are
 * prepared before OpenDressUp, because the lists apply locks and category flags as they set
 * themselves up. They do so in a chain, one list after another, and the active "Random" object
 * shows that the chain has reached its end. A panel's child position is its category's index in
 * ItemsLock, and an item's child position is its index in status. Video rewards are paid by
 * calling VideoWatches directly.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;
using static Glamourette.Game.Tests.Games.Kawaiko.KawaikoRun;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoDressUpTests : IDisposable
{
    private KawaikoRun run = new();

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    /// <summary>
    /// The load hands back the object the game itself uses, so a doll added through this property
    /// shows up in the next scene.
    /// </summary>
    private Kawaiko_SaveDoll Data => Resources.Load<Kawaiko_SaveDoll>(Kawaiko_SaveDoll.ResourcePath)!;

    /// <summary>Opens the dress-up screen and lets every list of the chain set itself up.</summary>
    private void OpenDressUp(string scene = Kawaiko_Scenes.GamePlay)
    {
        // Loading must come first. Tests that change the data in memory open the scenes themselves
        // and make the change between the two.
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(scene);
        run.Host.Step(20);
    }

    private static bool LockShown(SceneObject item) => item.transform.Find("Lock")!.sceneObject.activeSelf;

    /// <summary>
    /// Gives the sprite's name, or null when the slot is empty.
    /// </summary>
    private static string? SlotSprite(string slot) => Slot(slot).sprite?.name;

    // category panel | item | locked as authored | "RemoveAds" | category flag set
    [Theory]
    [InlineData("Hair", "1 (4)", true, false, null)]
    [InlineData("Hair", "1 (4)", true, true, null)]
    [InlineData("Hair", "1 (4)", true, false, "hair")]
    [InlineData("Wings", "1 (1)", true, false, "Wings")]
    [InlineData("Head Accessories", "1 (3)", true, false, "accessories")]
    [InlineData("Lips", "1 (2)", false, false, null)]
    [InlineData("Tail", "1 (3)", true, false, "dress")]
    public void EachListOpensItsItemsByTheLockEntryRemoveAdsOrItsCategoryFlag(string panel, string item, bool authoredLocked, bool removeAds, string? flag)
    {
        if (removeAds) Prefs.SetInt("RemoveAds", 1);
        if (flag is not null) Prefs.SetInt(flag, 1);
        OpenDressUp();
        var button = Item(panel, item);
        int c = Obj(panel).transform.GetSiblingIndex(), i = button.transform.GetSiblingIndex();
        // An item is open if it was authored open, if "RemoveAds" is set, or if the stored flag is
        // its own category's. "hair" opens Hair, but a flag belonging to another category changes
        // nothing.
        bool open = !authoredLocked || removeAds || (flag is not null && KawaikoDollArt.Categories[c].Flag == flag);
        Assert.Equal(!open, Data.ItemsLock[c].status[i]);
        Assert.Equal(!open, LockShown(button));
        Assert.True(Obj("Random").activeSelf);
    }

    [Fact]
    public void TheChainSetsEveryListUpWhileOnlyTheShownPanelAndTheOneSettingUpStayActive()
    {
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(Kawaiko_Scenes.GamePlay);
        var panels = Obj("Canvas").transform.Find("ItemArea/Panels")!;
        int most = 0;
        // Single steps are needed to see each moment of the chain. The count may reach 2, for the
        // visible panel and the one being set up, but not more.
        for (int f = 0; f < 30; f++)
        {
            run.Host.Step(1);
            int active = 0;
            for (int i = 0; i < panels.childCount; i++) if (panels.GetChild(i).sceneObject.activeSelf) active++;
            most = Math.Max(most, active);
        }
        Assert.True(Obj("Random").activeSelf);
        Assert.InRange(most, 1, 2);
        for (int i = 0; i < panels.childCount; i++)
        {
            Assert.True(panels.GetChild(i).Find("List")!.sceneObject.GetComponent<Kawaiko_UiButtonClicks>()!.ListSetUp);
            // Once the chain is done, just the first panel is left active, though all lists have
            // been set up.
            Assert.Equal(i == 0, panels.GetChild(i).sceneObject.activeSelf);
        }
        // a tab slides another panel in: it is shown with its items already set up
        Assert.False(LockShown(Item("Lips", "1 (2)")));
    }

    [Fact]
    public void TheNoneButtonIsNeverCheckedAndAsTheLastChildStopsTheChain()
    {
        OpenDressUp();
        // the lists set themselves up again (as after a spin) with the blush list broken
        var hairList = Obj("Canvas").transform.Find("ItemArea/Panels/Hair/List")!.sceneObject.GetComponent<Kawaiko_UiButtonClicks>()!;
        // The hair list is switched off as a marker. It comes after blush in the chain, so finding
        // it still off shows that the chain stopped at the broken list.
        hairList.enabled = false;
        Obj("Random").SetActive(false);
        Item("Blush", "0").transform.SetAsLastSibling();
        Kawaiko_TimerScriptSpinWheel.RaiseRewardEarned();
        Assert.True(run.Warned("a none button is the list's last child"));
        Assert.False(hairList.enabled);
        // Back in first place, the none button no longer ends the list and the presses below can
        // work normally.
        Item("Blush", "0").transform.SetAsFirstSibling();
        Assert.Equal(Kawaiko_UiButtonClicks.NullButtonPath, Item("Blush", "0").transform.Find("Icon")!.sceneObject.GetComponent<Image>()!.sprite!.name);

        // the none button clears its part, locked or not
        run.PressItem("Blush", "1 (2)");
        Assert.Equal("1 (2)", SlotSprite("blush"));
        run.PressItem("Blush", "0");
        Assert.Null(SlotSprite("blush"));
    }

    [Fact]
    public void ASpinRewardSetsTheListsUpAgain()
    {
        OpenDressUp();
        var hair = Item("Hair", "1 (4)");
        Assert.True(LockShown(hair));
        // The flag is stored after the lists have read their locks, so it takes effect only
        // through the new setup that the event starts. The lock is gone straight after the call,
        // without a step.
        Prefs.SetInt("hair", 1);
        Kawaiko_TimerScriptSpinWheel.RaiseRewardEarned();
        Assert.False(LockShown(hair));
        Assert.DoesNotContain(true, Data.ItemsLock[3].status);
    }

    [Fact]
    public void PressesPutItemsOnTheirSlotsAndTheDressFillsIn()
    {
        OpenDressUp();
        run.PressItem("Lips", "1 (4)");
        Assert.Equal("1 (4)", SlotSprite("lips"));
        Assert.Equal("FrameOn", Item("Lips", "1 (4)").GetComponent<Image>()!.sprite!.name);
        // Choosing an item lights its frame and leaves the others in the list unlit.
        Assert.Equal("FrameOff", Item("Lips", "1 (1)").GetComponent<Image>()!.sprite!.name);
        run.PressItem("Eyes", "1 (2)");
        Assert.Equal("1 (2)", SlotSprite("eyes"));

        // hair: the thumbnail 0.1 s after the start, the front on the slot and the back on its first child
        var thumb = Resources.Load<Sprite>("Kawaiko Slicing/icons/hair/1 (2)");
        Assert.Same(thumb, Item("Hair", "1 (2)").transform.Find("Icon")!.sceneObject.GetComponent<Image>()!.sprite);
        run.PressItem("Hair", "1 (2)");
        // One item name leads to two sprites, loaded from the hair and hair back folders, and both
        // slots must change together.
        Assert.Same(Resources.Load<Sprite>("Kawaiko Slicing/hair/1 (2)"), Slot("hair").sprite);
        Assert.Same(Resources.Load<Sprite>("Kawaiko Slicing/hair back/1 (2)"), Slot("hair back").sprite);

        // the second dress fills in over the first, which is hidden; at the end the slot takes it
        run.PressItem("Dress2", "1 (1)");
        var dress2 = Slot("Dress2");
        var d2 = Resources.Load<Sprite>("Kawaiko Slicing/dresss/D2/1 (1)");
        Assert.False(Slot("Dress").sceneObject.activeSelf);
        Assert.True(dress2.sceneObject.activeSelf);
        // During the fill the new dress is on the slot's first child. The slot itself has it after
        // the fill, which 0.8 seconds outlasts.
        Assert.Same(d2, dress2.transform.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.sprite);
        run.Host.Advance(0.8);
        Assert.Same(d2, dress2.sprite);

        // none: the default dress on a dress slot, nothing elsewhere
        run.PressItem("ADress", "0");
        Assert.Same(Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath), Slot("Dress").sprite);
        Assert.False(dress2.sceneObject.activeSelf);
        run.PressItem("Necklace", "1 (1)");
        run.PressItem("Necklace", "0");
        Assert.Null(SlotSprite("necklace"));
    }

    [Fact]
    public void ATabSlidesThePanelsAndItsOwnPositionStillChangesTheFrames()
    {
        OpenDressUp();
        var strip = Obj("Panels").transform;
        float start = strip.localPosition.x;
        run.Host.TapButton(Obj("Tab_Eyes"));
        run.Host.Advance(0.6);
        // The eyes panel is already the one shown, so its tab moves nothing.
        Assert.Equal(start, strip.localPosition.x, 2);
        run.Host.TapButton(Obj("Tab_Lips"));
        run.Host.Advance(0.6);
        // Lips is the next panel along, so the strip moves left by one panel width of 1080. The
        // 0.6 seconds outlast the slide.
        Assert.Equal(start - 1080, strip.localPosition.x, 1);
        Assert.Equal("TabOn", Obj("Tab_Lips").GetComponent<Image>()!.sprite!.name);
        Assert.Equal("TabOff", Obj("Tab_Eyes").GetComponent<Image>()!.sprite!.name);
    }

    [Fact]
    public void ALockedItemOpensThePanelAndItsRewardOpensSavesAndAppliesItOneFrameLater()
    {
        OpenDressUp();
        var locked = Item("Hair", "1 (4)");
        var before = Slot("hair").sprite;
        run.PressItem("Hair", "1 (4)");
        Assert.Same(before, Slot("hair").sprite);
        Assert.True(Obj("Kawaiko_ItemVideoPanel").activeSelf);
        Assert.Same(locked.transform.Find("Icon")!.sceneObject.GetComponent<Image>()!.sprite, Kawaiko_StaticRef.instnace!.purchaseItemIcon!.sprite);
        Assert.True(run.Logged("Ad show"));
        // The pressed item is remembered here, which is how a later reward finds the item to open.
        Assert.Same(locked, Kawaiko_InilizationRewardedVideo.callBackObject);

        locked.GetComponent<Kawaiko_RewardedVideoAdCaller>()!.VideoWatches();
        Assert.True(run.Logged("UnlockItem"));
        Assert.False(LockShown(locked));
        // Item names count from 1 and status from 0, so "1 (4)" is entry 3 of the hair category.
        Assert.False(Data.ItemsLock[3].status[3]);
        var saved = new Kawaiko_SaveDoll();
        saved.OverwriteFromJson(Kawaiko_SaveStream.Decode(File.ReadAllBytes(run.SaveFile)));
        Assert.False(saved.ItemsLock[3].status[3]);
        // The lock opens and the save is written within the call, but the doll still wears the old
        // hair until the host steps.
        Assert.Same(before, Slot("hair").sprite);
        run.Host.Step(2);
        Assert.Same(Resources.Load<Sprite>("Kawaiko Slicing/hair/1 (4)"), Slot("hair").sprite);
    }

    [Fact]
    public void OfflineShowsTheNoInternetPanelAndARewardInAnotherSceneOpensNothing()
    {
        OpenDressUp();
        PlatformServices.Current.Settings.Offline = true;
        run.PressItem("Hair", "1 (4)");
        Assert.True(run.Logged("ShowNoInternet"));
        Assert.True(Obj("Kawaiko_NoInternetPanel").activeSelf);
        Assert.False(Obj("Kawaiko_ItemVideoPanel").activeSelf);

        var caller = new SceneObject("Caller").AddComponent<Kawaiko_RewardedVideoAdCaller>();
        run.Open(Kawaiko_Scenes.Menu);
        // The caller has to be made again because the scene change ends the first scene's objects.
        // In the menu the reward leaves the hair lock closed.
        caller = new SceneObject("Caller").AddComponent<Kawaiko_RewardedVideoAdCaller>();
        caller.VideoWatches();
        Assert.True(Data.ItemsLock[3].status[3]);
    }

    [Fact]
    public void ASavedDollIsShownWithTheDefaultDressWhenItsDressEntryIsEmptyOrMissing()
    {
        run.Open(Kawaiko_Scenes.Loading);
        // Entries go by position: eyes, lips, blush, hair, with the dress at index 5. Both an
        // empty text and "0" hide their slot, and this list ends before the dress, which therefore
        // falls back to the default.
        var doll = new Doll { DollComplete = ["1 (3)", "", "0", "1 (5)"] };
        var full = new Doll();
        full.DollComplete[5] = "1 (2)";
        Data.doll.AddRange([doll, full]);
        // The static index picks the doll from the data's list when the scene opens, so it is set
        // before each opening.
        Kawaiko_EditOrDelete.SelectedDoll = 0;
        run.Open(Kawaiko_Scenes.GamePlay);
        Assert.Equal("1 (3)", SlotSprite("eyes"));
        Assert.False(Slot("lips").sceneObject.activeSelf);
        Assert.False(Slot("blush").sceneObject.activeSelf);
        Assert.Same(Resources.Load<Sprite>("Kawaiko Slicing/hair/1 (5)"), Slot("hair").sprite);
        Assert.Same(Resources.Load<Sprite>(Kawaiko_UiButtonClicks.DefaultDressPath), Slot("Dress").sprite);

        Kawaiko_EditOrDelete.SelectedDoll = 1;
        run.Open(Kawaiko_Scenes.GamePlay);
        Assert.Same(Resources.Load<Sprite>("Kawaiko Slicing/dresss/D1/1 (2)"), Slot("Dress").sprite);
        Assert.False(Slot("eyes").sceneObject.activeSelf);

        // the reset brings the authored look back
        var character = EngineObject.FindFirst<Kawaiko_DollCharacter>()!;
        character.ResetDoll();
        Assert.Same(Resources.Load<Sprite>("Kawaiko Slicing/dresss/D1/0"), Slot("Dress").sprite);
    }

    // wallet | price button | wallet after | bought | the coin-video panel
    [Theory]
    [InlineData(1500, "dress", 1500, 0, true, false)]
    [InlineData(599, "Wings", 600, 599, false, true)]
    [InlineData(-5, "hair", 1300, -5, false, true)]
    [InlineData(2000, "accessories", 800, 1200, true, false)]
    public void APurchaseReadsTheWalletOpensItsCategoryAndSaves(int wallet, string flag, int price, int after, bool bought, bool videoPanel)
    {
        Prefs.SetInt("TotalCoin", wallet);
        OpenDressUp();
        var button = Obj("Price_" + flag);
        Obj("Kawaiko_ShopPanel").SetActive(true);
        // A false amount on the label proves that the purchase goes by the stored wallet and not
        // by the text on screen.
        button.GetComponent<Kawaiko_Mileage>()!.totalCoin!.text = "99999";
        run.Host.TapButton(button);
        Assert.Equal(after, Prefs.GetInt("TotalCoin"));
        Assert.Equal(bought ? 1 : 0, Prefs.GetInt(flag));
        Assert.Equal(!bought, button.activeSelf);
        // This checks the table itself: 1500 - 1500 leaves 0, so the exact price is enough, while
        // 599 against 600 buys nothing and stays 599.
        Assert.Equal(bought ? wallet - price : wallet, after);
        Assert.Equal(videoPanel, Obj("Kawaiko_CoinVideoPanel").activeSelf);
        // "dress" covers two lock entries, while the others open one each.
        int[] entries = flag switch { "dress" => [5, 6], "hair" => [3], "Wings" => [11], _ => [9] };
        // "accessories" opens nothing by its flag while other prices are still shown
        bool opened = bought && flag != "accessories";
        foreach (int e in entries) Assert.Equal(!opened, Data.ItemsLock[e].status.Contains(true));
        // The file is written only when locks were opened. Buying "accessories" here takes the
        // coins and sets the flag but leaves no save.
        Assert.Equal(opened, File.Exists(run.SaveFile));
    }

    [Fact]
    public void TheLastCategoryBoughtAlsoOpensItsPricesEntriesAndTheCoinVideoPaysAndRefreshes()
    {
        // With three flags already set, accessories is the last price left, which is the case
        // where buying it does open its entry.
        Prefs.SetInt("dress", 1);
        Prefs.SetInt("hair", 1);
        Prefs.SetInt("Wings", 1);
        Prefs.SetInt("TotalCoin", 300);
        OpenDressUp();
        Obj("Kawaiko_ShopPanel").SetActive(true);
        var price = Obj("Price_accessories");
        Assert.False(Obj("Price_dress").activeSelf);
        Assert.Equal("300", price.GetComponent<Kawaiko_Mileage>()!.totalCoin!.text);
        run.Host.TapButton(price);
        Assert.True(Obj("Kawaiko_CoinVideoPanel").activeSelf);
        // The video adds 500 to the 300, which makes exactly the 800 the item costs, so the wallet
        // ends at 0.
        price.GetComponent<Kawaiko_RewardedVideoAdCaller>()!.VideoWatches();
        Assert.True(run.Logged("GiveCoin"));
        Assert.Equal("800", price.GetComponent<Kawaiko_Mileage>()!.totalCoin!.text);
        // the offer is closed before the price is tapped again
        var offer = Obj("Kawaiko_CoinVideoPanel");
        if (offer.activeSelf) run.Host.TapButton(offer.transform.Find("Card/Close")!);
        run.Host.TapButton(price);
        Assert.Equal(0, Prefs.GetInt("TotalCoin"));
        Assert.DoesNotContain(true, Data.ItemsLock[9].status);
    }

    [Fact]
    public void AFreeCoinsVideoShowsThePopupAndTheCounterTakesTheNewWalletASecondLater()
    {
        OpenDressUp();
        var counter = Kawaiko_UpdateCoins.Instance!;
        Assert.Equal("0", counter.Coins!.text);
        Obj("Kawaiko_FreeCoins").GetComponent<Kawaiko_RewardedVideoAdCaller>()!.VideoWatches();
        // The wallet is paid at once, and the label follows about a second later. The checks at
        // 0.9 and 1.1 seconds fall on either side of that moment.
        Assert.Equal(500, Prefs.GetInt("TotalCoin"));
        Assert.True(counter.Coinspopup!.activeSelf);
        run.Host.Advance(0.9);
        Assert.Equal("0", counter.Coins.text);
        Assert.True(counter.CoinsBucket!.sceneObject.GetComponent<AudioSource>()!.isPlaying is false);
        run.Host.Advance(0.2);
        Assert.Equal("500", counter.Coins.text);
        Assert.False(counter.Coinspopup.activeSelf);
        // The bucket is still enlarged at this point, as part of its reaction to the arriving
        // coins.
        Assert.True(counter.CoinsBucket.localScale.x > 1.05f);
    }

    [Fact]
    public void TheSecondScreenOpensMakeupByTheEyeGamesKeysSpawnsExtrasAndBinsThem()
    {
        // The key is "FaceVideo" followed by the item's name, and it opens the makeup item of that
        // name alone. "1 (7)" has no such key and stays locked.
        Prefs.SetInt("FaceVideo1 (4)", 1);
        OpenDressUp(Kawaiko_Scenes.GamePlay1);
        Assert.False(LockShown(Item("Makeup", "1 (4)")));
        Assert.True(LockShown(Item("Makeup", "1 (7)")));

        // An extra does not fill a slot. Each press adds a new piece under ExtraItems, carrying
        // the picture of the item's icon.
        run.PressItem("Extras", "1 (1)");
        var extras = Obj("ExtraItems").transform;
        Assert.Equal(1, extras.childCount);
        var piece = extras.GetChild(0);
        Assert.Equal(new Vector3(1.75f, -0.2f, 0), piece.localPosition);
        Assert.Same(Item("Extras", "1 (1)").transform.Find("Icon")!.sceneObject.GetComponent<Image>()!.sprite, piece.sceneObject.GetComponent<SpriteRenderer>()!.sprite);

        // dragged onto the bin it is thrown away during the drag, with the bin's sound
        var cam = Camera.main!;
        // The drag takes screen points, so both world positions go through the camera first.
        var from = cam.WorldToScreenPoint(piece.position);
        var to = cam.WorldToScreenPoint(Obj("Delete").transform.position);
        run.Host.DragPoints(new Vector2(from.x, from.y), new Vector2(to.x, to.y), 0.5);
        Assert.Equal(0, extras.childCount);
        Assert.True(Obj("Delete").GetComponent<AudioSource>()!.isPlaying);
        Assert.False(Obj("Delete").GetComponent<SpriteRenderer>()!.enabled);

        // a sticker grows while it is dragged and goes back when let go
        run.PressItem("Stickers", "1 (1)");
        var sticker = extras.GetChild(0);
        var at = cam.WorldToScreenPoint(sticker.position);
        // The pointer is held through the raw input because the size has to be checked in the
        // middle of a drag. The sticker is 1.2 times as large while held and returns to 1 on
        // release.
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(at.x, at.y), Left = true };
        run.Host.Step(2);
        Assert.Equal(1.2f, sticker.localScale.x, 3);
        run.Host.Input = run.Host.Input with { Pointer = new Vector2(at.x + 100, at.y), Left = false };
        run.Host.Step(2);
        Assert.Equal(1f, sticker.localScale.x, 3);
    }

    [Fact]
    public void AShortLockListInTheFileKeepsTheAuthoredLocksForWhatIsMissing()
    {
        // The file holds one category with two flags, written before the screen opens so that
        // loading has to fill the gaps. The result must still have 13 categories, with a full row
        // of flags in the first, and the warning tells that something was missing.
        var data = new Kawaiko_SaveDoll { ItemsLock = [new ItemLock { path = "Kawaiko Slicing/Face/eyes/", status = [false, false] }] };
        Directory.CreateDirectory(run.Folder);
        File.WriteAllBytes(run.SaveFile, Kawaiko_SaveStream.Encode(data.ToJson()));
        OpenDressUp();
        Assert.Equal(13, Data.ItemsLock.Count);
        Assert.Equal(ItemLock.FlagCount, Data.ItemsLock[0].status.Length);
        Assert.True(run.Warned("had fewer locks than the game"));
        Assert.True(Obj("Random").activeSelf);
    }
}

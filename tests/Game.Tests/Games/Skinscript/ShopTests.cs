/*
 * Exercises the tattoo shop inside the studio scene: its gate by day, the cards of its tools,
 * paying with cash or videos, equipping, the tabs and closing. Arrive stores a day and opens the
 * studio; OpenShop goes on from there and returns the controller. The tests then call the
 * controller's handlers directly and compare stored keys with what the cards show. Waits on the
 * host's clock let the entrances, the videos and the closing run through.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Skinscript;

public sealed class ShopTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    private static mainMenu_Skinscript Menu => mainMenu_Skinscript.instance ?? throw new InvalidOperationException("no studio");

    /// <summary>
    /// Day 1 is stored as topLevelNumber 0. Both values must be in the store before the scene
    /// opens, and 5.5 s lets the studio settle before a test looks at it. forceWorking picks the
    /// variant: under 1 the shop is open from day one, under 2 it is gated.
    /// </summary>
    private mainMenu_Skinscript Arrive(int day, int forceWorking = 1)
    {
        Prefs.SetInt("topLevelNumber", day - 1);
        Prefs.SetInt("ForceWorking", forceWorking);
        run.Open(Skinscript_Scenes.Studio);
        run.Host.Advance(5.5);
        return Menu;
    }

    /// <summary>Opens the studio on day 8 and the shop in it, and waits for the list to settle.</summary>
    private shopController OpenShop(int day = 8, int cash = 0)
    {
        Prefs.SetInt("myWalletPoints", cash);
        var m = Arrive(day);
        m.openShopPanel();
        run.Host.Advance(3.2);
        return shopController.instance ?? throw new InvalidOperationException("no shop");
    }

    /// <summary>
    /// The order matches the expected tuples: select, selected, videos, cash, locked. One
    /// comparison then shows both which button is on and that the others are off.
    /// </summary>
    private static (bool Select, bool Selected, bool Videos, bool Cash, bool Locked) Buttons(shopButtonOptions b) =>
        (b.selectBtn!.activeSelf, b.selectedBtn!.activeSelf, b.multipleVideoRewardBtn!.activeSelf, b.cashToUnlockBtn!.sceneObject.activeSelf, b.lockedBtn!.activeSelf);

    // the studio draws the shop's pictures behind while it shows: the shop, made when it opens, finds them drawn
    [Fact]
    public void TheShopsPicturesAreDrawnWhileTheStudioShows()
    {
        Glamourette.Game.Tests.Art.ArtSettle.ClearWhenSettled();
        var m = Arrive(8);
        var ahead = Skinscript_ShopAhead.Start();          // the studio's own plan, started a moment after it opened
        // Waits on real time, not on the host's clock, for up to a minute; the byte count below
        // must be taken after the plan has finished.
        Assert.True(SpinWait.SpinUntil(() => ahead.Finished, TimeSpan.FromMinutes(1)));
        long before = Glamourette.Game.Art.ArtCache.Bytes;
        // the tools' pictures are there already: asking for them draws nothing
        long tools = 0;
        foreach (var kind in Enum.GetValues<Skinscript_ToolKind>())
            for (int i = 0; i < Skinscript_Tools.Of(kind).Length; i++)
            {
                var t = Skinscript_Tools.Picture(kind, i);
                // Four bytes a pixel: a picture of 100 by 50 counts as 20000 bytes. The sum is the
                // yardstick for what opening the shop may still draw.
                tools += 4L * t.width * t.height;
            }
        Assert.Equal(before, Glamourette.Game.Art.ArtCache.Bytes);

        m.openShopPanel();
        run.Host.Advance(3.2);
        Assert.NotNull(shopController.instance);
        long built = Glamourette.Game.Art.ArtCache.Bytes - before;
        // Less than a third of the tools' size may be drawn at opening: with 3000 bytes of tools,
        // 999 pass and 1000 fail.
        Assert.True(built * 3 < tools, $"the shop drew {built} bytes of pictures as it opened ({tools} of tools drawn ahead)");
    }

    [Theory]
    [InlineData(2, 1, false, false)]
    [InlineData(2, 6, false, false)]
    [InlineData(2, 7, true, true)]
    [InlineData(2, 8, true, false)]
    [InlineData(1, 1, true, false)]
    [InlineData(1, 6, true, false)]
    [InlineData(1, 7, true, false)]
    public void TheShopButtonIsGatedUntilDaySevenUnderVariantTwoAndOpensOnceWithItsEffect(int forceWorking, int day, bool open, bool effect)
    {
        var m = Arrive(day, forceWorking);
        var img = m.shopBtn!.GetComponent<Image>()!;
        Assert.Equal(open ? Color.white : m.grey_scale_obj, img.color);
        // The effect belongs to the day the gate opens: under variant 2 day 7 plays it once, day 8
        // is open without it, and variant 1 has no gate and so no effect.
        Assert.Equal(effect ? 1 : 0, m.shopOpenParticles!.Plays);
        Assert.Equal(effect, m.TutorialShowing);
        Assert.Equal(open, m.shopParticles!.emitting);
        // the play button showing again does not replay the opening
        m.checkShopRegistration();
        Assert.Equal(effect ? 1 : 0, m.shopOpenParticles.Plays);
        m.openShopPanel();
        run.Host.Advance(0.8);
        // A closed shop answers with a speech bubble. Being active is not enough: its scale must
        // have grown past half by 0.8 s, and 1.4 s later it is gone again.
        Assert.Equal(!open, m.shop_speechText!.sceneObject.activeSelf && m.shop_speechText.localScale.x > 0.5f);
        run.Host.Advance(1.4);
        Assert.False(m.shop_speechText.sceneObject.activeSelf);
        // Alive comes first: when no shop was made, the && stops there and shopPanel is not read
        // from a missing controller.
        Assert.Equal(open, EngineObject.Alive(shopController.instance) && shopController.instance.shopPanel!.sceneObject.activeSelf);
        Assert.Empty(run.Errors);
    }

    [Theory]
    // tool index, owned, select, selected, videos, cash, locked
    [InlineData(0, false, false, true, false, false, false)]
    [InlineData(0, true, false, true, false, false, false)]
    [InlineData(1, false, false, false, false, true, false)]
    [InlineData(1, true, true, false, false, false, false)]
    [InlineData(3, false, false, false, true, false, false)]
    [InlineData(3, true, true, false, false, false, false)]
    [InlineData(8, false, false, false, false, false, true)]
    [InlineData(8, true, true, false, false, false, false)]
    public void TheSpecCardShowsTheButtonOfEachUnlockMode(int index, bool owned, bool select, bool selected, bool videos, bool cash, bool locked)
    {
        var shop = OpenShop(day: 2);
        string key = Skinscript_Tools.KeyOf(Skinscript_ToolKind.Gun, index);
        Prefs.SetInt(key, owned ? 1 : 0);
        // One video is already counted, so the card of a two-video tool must read 1 of 2.
        Prefs.SetInt(shopButtonOptions.VideosKey(key), 1);
        // Tool 0 is the equipped one, which is why its rows expect selected whether or not it is
        // stored as owned.
        Prefs.SetInt("tatto_sketch_tool_index", 0);
        shop.selectGunBtn(index);
        var b = shop.Button(Skinscript_ToolKind.Gun, index)!;
        Assert.Equal((select, selected, videos, cash, locked), Buttons(b));
        var tool = Skinscript_Tools.Guns[index];
        // Name and tips are kept from the player for a tool that is locked and not owned; a tool
        // for cash or videos shows them before it is bought.
        bool hidden = !owned && tool.Mode == Skinscript_UnlockMode.Locked;
        Assert.Equal(hidden ? "??" : tool.Name, b.toolNameText!.text);
        Assert.Equal(hidden ? "??" : "+" + tool.Tips + "%", b.TipsText!.text);
        if (videos) Assert.Equal(("1", "2"), (b.noOfRewardText!.text, b.totalRewardText!.text));
        if (cash) Assert.Equal("300", b.totalCashText!.text);
        Assert.Equal(index == 8 && !owned, b.lockedItemText!.sceneObject.activeSelf);
    }

    [Theory]
    [InlineData(Skinscript_ToolKind.Gun, 1, "tatto_sketch_tool_index")]
    [InlineData(Skinscript_ToolKind.Spray, 1, "tatto_spray_tool_index")]
    [InlineData(Skinscript_ToolKind.Spunch, 1, "tatto_spunch_tool_index")]
    public void EquippingStoresTheKindsIndexAndAGunAlsoColours(Skinscript_ToolKind kind, int index, string key)
    {
        var shop = OpenShop();
        Prefs.SetInt(Skinscript_Tools.KeyOf(kind, index), 1);
        Prefs.SetInt("tatto_coloring_tool_index", 0);
        // The kind's number is its tab: 0 for guns, 1 for sprays, 2 for spunches. The guns tab
        // shows first, so it needs no call.
        var tab = (int)kind;
        if (tab == 1) shop.openSprayTab(); else if (tab == 2) shop.openSpunchTab();
        if (kind == Skinscript_ToolKind.Gun) shop.selectGunBtn(index); else if (kind == Skinscript_ToolKind.Spray) shop.selectSprayBtn(index); else shop.selectSpunchBtn(index);
        shop.global_selectBtnFun();
        Assert.Equal(index, Prefs.GetInt(key));
        // A gun writes its index to both the sketch and the colouring key; the other kinds must
        // leave the colouring key at the 0 set above.
        Assert.Equal(kind == Skinscript_ToolKind.Gun ? index : 0, Prefs.GetInt("tatto_coloring_tool_index"));
        var b = shop.Button(kind, index)!;
        Assert.True(b.selectedBtn!.activeSelf);
        Assert.False(b.selectBtn!.activeSelf);
    }

    [Fact]
    public void CashEqualToThePriceBuysAndOneShortShakesForASecond()
    {
        // One below the price of 300, the largest sum that must still be refused.
        var shop = OpenShop(cash: 299);
        shop.selectGunBtn(1);
        shop.unlockItemFromCash();
        Assert.Equal(0, Prefs.GetInt("sketch_gun_2"));
        Assert.True(run.Logged("no cash"));
        Assert.True(shop.noCashText!.activeSelf);
        Assert.True(shop.cashBtnAnim!.enabled);
        run.Host.Advance(1.1);
        Assert.False(shop.noCashText.activeSelf);
        Assert.False(shop.cashBtnAnim.enabled);

        Prefs.SetInt("myWalletPoints", 300);
        shop.unlockItemFromCash();
        // The second call finds an owned tool and an empty wallet: it must neither charge again,
        // which would give -300, nor undo the unlock.
        shop.unlockItemFromCash();
        Assert.Equal((0, 1), (Prefs.GetInt("myWalletPoints"), Prefs.GetInt("sketch_gun_2")));
        var b = shop.Button(Skinscript_ToolKind.Gun, 1)!;
        Assert.Equal((true, false, false, false, false), Buttons(b));
        Assert.False(shop.gunsBtns_locks[1].activeSelf);
        Assert.Equal("0", dontDestroyScript.instance!.myWallet!.text);
    }

    [Fact]
    public void TwoVideosOnATwoVideoToolUnlockItEvenAfterATabChangeAndFiveHundredCashPays()
    {
        var shop = OpenShop();
        run.UntilAdsLoaded();
        shop.selectGunBtn(3);
        shop.showRewardedVideosFun();
        // mended: the video counts for the tool whose button started it, whatever tab shows at its end
        shop.openSprayTab();
        // The pending flag drops for a paid and for an unpaid video alike; the counts below tell
        // which it was.
        Assert.True(run.Host.RunUntil(() => !Skinscript_GameManager.isShopRewardedVideoWatch, 25));
        // The count has its own key, the tool's key with rewardedVideos behind it. One of two
        // videos leaves the tool locked.
        Assert.Equal(1, Prefs.GetInt("sketch_gun_4rewardedVideos"));
        Assert.Equal(0, Prefs.GetInt("sketch_gun_4"));
        Assert.Equal(0, Prefs.GetInt("spray_1rewardedVideos"));
        // back on the machines the tab still has the tool picked there
        shop.openGunsTab();
        Assert.Equal((true, 3), (shop.isForGun, shop.indexForSelected));
        run.Host.Advance(1.5);
        shop.showRewardedVideosFun();
        Assert.True(run.Host.RunUntil(() => !Skinscript_GameManager.isShopRewardedVideoWatch, 25));
        Assert.Equal((2, 1), (Prefs.GetInt("sketch_gun_4rewardedVideos"), Prefs.GetInt("sketch_gun_4")));
        Assert.True(shop.Button(Skinscript_ToolKind.Gun, 3)!.selectBtn!.activeSelf);
        Assert.Equal(2, run.DesignEvents("shop_reward_for_gun"));

        run.Host.Advance(1.5);
        int before = Prefs.GetInt("myWalletPoints");
        shop.watchVideoFor_500_points();
        Assert.True(run.Host.RunUntil(() => !Skinscript_GameManager.rewardFor500Cash, 25));
        Assert.Equal(before + 500, Prefs.GetInt("myWalletPoints"));
        Assert.Equal(1, run.DesignEvents("reward_for_500_cash"));
    }

    [Fact]
    public void TheArrowsStopAtTheEndsAndClosingRunsItsInterstitialOnce()
    {
        var shop = OpenShop();
        shop.shopLeftBtn();
        Assert.Equal(0, shop.tab_index);
        shop.shopRightBtn();
        shop.shopRightBtn();
        // Three steps right from tab 0 go 1, 2, 2: the last tab holds, with no wrap to the guns.
        shop.shopRightBtn();
        Assert.Equal(2, shop.tab_index);
        Assert.True(shop.spunchTab!.activeSelf);
        Assert.False(shop.gunsTab!.activeSelf);
        Assert.True(shop.isForSpunch);
        shop.closeShopPanel();
        shop.closeShopPanel();
        Assert.Equal(1, run.DesignEvents("shop_btn_cross_click"));
        run.Host.Advance(2.5);
        Assert.False(shop.shopPanel!.sceneObject.activeSelf);
        Assert.True(Menu.playBtn!.sceneObject.activeSelf);
        Assert.True(Menu.chr_data!.sceneObject.activeSelf);
    }

    [Fact]
    public void AShopVideoPendingWhenTheStudioIsGoneIsDropped()
    {
        var shop = OpenShop();
        shop.selectGunBtn(3);
        // a shop video still pending when the studio is left pays nothing
        Skinscript_GameManager.isShopRewardedVideoWatch = true;
        run.Open(Skinscript_Scenes.Gameplay);
        // The marker is still set but the shop it belongs to went with the studio, so the callback
        // finds no screen to pay: it logs the drop and the video count stays 0.
        Skinscript_GameManager.rewardedVideoCallBack();
        Assert.True(run.Logged("Skinscript reward for ShopTool dropped: its screen is gone"));
        Assert.Equal(0, Prefs.GetInt("sketch_gun_4rewardedVideos"));
    }

    [Fact]
    public void TheFirstStartShowsTheEquippedToolsAndSlidesTheMachinesIn()
    {
        Prefs.SetInt("assignTattooToolsFirstTime", 1);
        Prefs.SetInt("tatto_sketch_tool_index", 2);
        Prefs.SetInt("tatto_spray_tool_index", 1);
        var m = Arrive(8);
        m.openShopPanel();
        run.Host.Advance(1.2);
        var shop = shopController.instance!;
        Assert.True(shop.gunsBtns_tick[2].activeSelf);
        Assert.True(shop.sprayBtns_tick[1].activeSelf);
        Assert.True(shop.gunsYellowImages[2].activeSelf);
        Assert.Equal((true, 2), (shop.isForGun, shop.indexForSelected));
        // The machines are still sliding in 1.2 s after the shop was opened, and the scroller is
        // off meanwhile; at 2.7 s the list rests at 0 and can be scrolled.
        Assert.False(shop.gunsScroller!.enabled);
        run.Host.Advance(1.5);
        Assert.Equal(0f, shop.gunsContent!.anchoredPosition.y, 1);
        Assert.True(shop.gunsScroller.enabled);
        Assert.Same(shop.gunsPng[2], shop.displayGun!.sprite);
        Assert.Empty(run.Errors);
    }
}

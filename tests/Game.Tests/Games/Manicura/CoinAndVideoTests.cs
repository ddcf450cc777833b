/*
 * Tests how the nail game pays out coins, hands out video rewards, sells items for coins and gives
 * the daily gift. A test stores its starting state in Prefs and in static fields such as
 * Manicura_AppController.levelName, builds the panel or button it needs, calls the handler
 * directly and then moves the run forward with run.Advance. Results are read back from the stored
 * balance, the progress keys, the current scene and the logs. xUnit builds a new instance per
 * test, so the constructor opens a fresh run and Dispose ends it. State has to be set before the
 * handler is called, because the handlers read it when they run.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class CoinAndVideoTests : IDisposable
{
    private const string NailScene = "Manicura_Test Coins";
    /// <summary>
    /// The registered scene holds just a camera and the fader, so the tests add the panels
    /// themselves. A payout that leaves the level shows up as run.Scene no longer being NailScene.
    /// </summary>
    private readonly ManicuraRun run = new(rt => rt.Scenes.Register(NailScene, () =>
    {
        Ui.MainCamera(Color.black, ManicuraScenes.CameraSize);
        ManicuraScenes.Fader();
    }));

    public CoinAndVideoTests()
    {
        // The manager is created before the scene opens and is still reached through
        // Manicura_GameManager.Instance by tests that run afterwards.
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        run.Open(NailScene);
    }

    public void Dispose() => run.Dispose();

    /// <summary>The finished level's coin card, as the level template builds it, shown.</summary>
    internal static Manicura_CoinAdding Card()
    {
        // The panel is built under its own canvas at the game's reference size, and the caller
        // gets it already active, so a payout can be started on it straight away.
        var canvas = Ui.Canvas("Level", 0, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        var panel = ManicuraCoinPanels.LevelCoins((RectTransform)canvas.transform);
        panel.sceneObject.SetActive(true);
        return panel;
    }

    /// <summary>
    /// Reads the stored balance rather than the text on the card, so the assertions see what would
    /// survive a restart.
    /// </summary>
    private static int Coins => Prefs.GetInt("totalCoin");

    /// <summary>The coins spawned by the panel (copies of its templates).</summary>
    private static int Spawned(Manicura_CoinAdding p) =>
        Enumerable.Range(0, p.transform.childCount).Select(i => p.transform.GetChild(i).sceneObject)
            .Count(o => o != p.coin && o != p.coin1 && o.GetComponent<Manicura_AnimationFunctionCalling>() is not null);

    /// <summary>
    /// Starts at 40 coins and pays 150 in ten steps of 15. The first step is paid inside the call
    /// (40 + 15 = 55), and the other nine bring it to 190 within 0.95 seconds. The later checks at
    /// 190 prove that no eleventh step follows.
    /// </summary>
    [Fact]
    public void NoThanksPaysOneHundredFiftyInTenStepsWhileSixteenCoinsFlyThenTheNextLevel()
    {
        Prefs.SetInt("totalCoin", 40);
        Prefs.SetInt("levelName", 7);
        Prefs.SetInt("levelName1", 7);
        Manicura_AppController.levelName = "07 pattern";
        Manicura_AppController.specialLevel = false;
        var p = Card();
        p.NoThanks();
        Assert.Equal(55, Coins);
        // a second press while it pays changes nothing
        p.NoThanks();
        // The delayed entry point is called directly as well: while a payout runs it must not add
        // a second one, or the balance would pass 55 here.
        p.delay();
        Assert.Equal(55, Coins);
        run.Advance(0.95);
        Assert.Equal(190, Coins);
        run.Advance(0.05);
        Assert.Equal(190, Coins);
        run.Advance(0.6);
        Assert.Equal(190, Coins);
        // Spawned leaves out the two template objects and counts the other children that carry the
        // animation component, so 16 is the number of copies. They are still children of the panel
        // at this moment.
        Assert.Equal(16, Spawned(p));
        Assert.Equal("190", p.transform.GetChild(0).sceneObject.GetComponent<Text>()!.text);
        // The progress has already moved from 7 to 8 while the scene is unchanged. Leaving comes
        // later, within the next 2.2 seconds.
        Assert.Equal(8, Prefs.GetInt("levelName"));
        Assert.Equal(NailScene, run.Scene);
        run.Advance(2.2);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
        Assert.Equal("08 lines", Manicura_AppController.levelName);
        Assert.Equal(1, Prefs.GetInt("Manicura_FirstTime_Playing"));
        // coinAdding is static and outlives the panel, so it has to be back at the standard amount
        // or the next payout would start from the wrong one.
        Assert.Equal(Manicura_CoinAdding.Standard, Manicura_CoinAdding.coinAdding);
    }

    // the finished level, the stored progress -> the keys after no thanks, the level that opens
    // (the coin card moves the progress on whichever level was paid: a list stores 34 as the newest)
    [Theory]
    [InlineData("34 glitterfour", 34, 34, "34 34", "34 glitterfour")]
    [InlineData("05 colorfullseven", 9, 9, "10 10", "10 Linz")]
    [InlineData("08 lines", 8, 8, "9 9", "09 colorfullfive")]
    [InlineData("01 puppy", 1, 34, "2 34", "02 gradienttwo")]
    public void NoThanksOnTheCoinCardMovesTheProgressOn(string level, int next, int newest, string keys, string opens)
    {
        // The stored key decides, not the finished level: finishing level 05 with 9 stored gives
        // 10 and opens level 10. With 1 and 34 stored, the first key moves to 2 while the second
        // stays at 34. At 34 both keys stay and the same level opens again.
        Prefs.SetInt("levelName", next);
        Prefs.SetInt("levelName1", newest);
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = false;
        Card().NoThanks();
        Assert.Equal(keys, Prefs.GetInt("levelName") + " " + Prefs.GetInt("levelName1"));
        run.Advance(5);
        Assert.Equal(opens, Manicura_AppController.levelName);
    }

    /// <summary>
    /// With specialLevel set, the way out leads to the special list instead of the next level. The
    /// flag must be cleared on the way, since it is static and would otherwise still mark the
    /// following level as special.
    /// </summary>
    [Fact]
    public void ASpecialLevelsPayoutEndsOnTheSpecialList()
    {
        Manicura_AppController.levelName = "05 candythree";
        Manicura_AppController.specialLevel = true;
        Card().flaseMe();
        run.Advance(1.1);
        Assert.Equal("Manicura_04 SpecialDesign", run.Scene);
        Assert.False(Manicura_AppController.specialLevel);
    }

    // amount -> what the daily payout pays
    [Theory]
    [InlineData(150)]
    [InlineData(200)]
    [InlineData(7)]
    public void TheDailyRewardPaysItsWholeAmount(int amount)
    {
        // The amounts include 7, which does not divide into ten equal whole steps. The total must
        // still be exact, so 10 + 7 has to end at 17 with nothing lost to rounding.
        Prefs.SetInt("totalCoin", 10);
        var p = Card();
        // Clearing levelComplete separates this from the finished-level card: the payout ends on
        // the screen selection, not in a next level.
        p.levelComplete = false;
        Manicura_CoinAdding.coinAdding = amount;
        p.DailRewardCall();
        run.Advance(2.05);
        Assert.Equal(10 + amount, Coins);
        // The video button is showing once the coins are paid, and the scene is left within the
        // three seconds after that.
        Assert.True(p.watchVideo!.activeSelf);
        run.Advance(3);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
        Assert.Equal(Manicura_CoinAdding.Standard, Manicura_CoinAdding.coinAdding);
    }

    /// <summary>
    /// This payout stays in its scene. It therefore has to leave the panel reusable: the loop
    /// counter back at 1, no running routine and the standard amount restored, or a second payout
    /// on the same panel would start in the middle.
    /// </summary>
    [Fact]
    public void TheLevelListPayoutEndsReadyForTheNext()
    {
        var p = Card();
        Manicura_CoinAdding.coinAdding = 300;
        p.SelectionCoin();
        run.Advance(2);
        Assert.Equal(300, Coins);
        Assert.Equal(1, p.loop);
        Assert.Equal(Manicura_CoinAdding.Standard, Manicura_CoinAdding.coinAdding);
        Assert.Null(p.Running);
        Assert.Equal(NailScene, run.Scene);
    }

    // a balance below 0 or stored as text counts as 0 (one warning), and the reward is paid onto that
    [Theory]
    [InlineData("-25")]
    [InlineData("lots")]
    public void AnOddBalanceIsPaidOntoFromZero(string stored)
    {
        // "-25" parses and is stored as a number, while "lots" goes in as text under the same key.
        // That covers both a value out of range and a value of the wrong type.
        if (int.TryParse(stored, out int n)) Prefs.SetInt("totalCoin", n);
        else Prefs.SetString("totalCoin", stored);
        var p = Card();
        p.SelectionCoin();
        run.Advance(2);
        Assert.Equal(150, Coins);
        // The balance is touched at each step of the payout, yet exactly one warning naming the
        // key may be logged.
        Assert.Single(run.Host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.Contains("'totalCoin'", StringComparison.Ordinal));
    }

    // ---- rewards ----

    internal static Manicura_RewardedVideoAdCaller Caller(string name = "Video")
    {
        // The padlock is the first child, which is where the tests look for it with GetChild(0).
        // The Button is added before the caller component, so it is already present when that
        // component is created.
        var o = new SceneObject(name, ui: true);
        var padlock = new SceneObject("Lock", ui: true);
        padlock.transform.SetParent(o.transform, false);
        o.AddComponent<Button>();
        return o.AddComponent<Manicura_RewardedVideoAdCaller>();
    }

    /// <summary>
    /// The doubled reward is 300 in ten steps of 30: 30 inside the call, the rest within 2.85
    /// seconds, against 0.95 for the plain 150. At 4.75 seconds the scene is still the same, and by
    /// 5.95 the next level is open.
    /// </summary>
    [Fact]
    public void TheDoubledRewardPaysThreeHundredSlowerAndLeavesAtOnceWithTheButtonGone()
    {
        Prefs.SetInt("levelName", 7);
        Prefs.SetInt("levelName1", 7);
        Manicura_AppController.levelName = "07 pattern";
        Manicura_AppController.specialLevel = false;
        var p = Card();
        var caller = p.watchVideo!.GetComponent<Manicura_RewardedVideoAdCaller>()!;
        caller.VideoWatches();
        Assert.True(run.Logged("wrong"));
        // The video button is hidden by scaling it to zero, so the test looks at its scale and not
        // at its active state.
        Assert.Equal(0f, caller.transform.localScale.x);
        Assert.False(p.drag!.activeSelf);
        Assert.Equal(30, Coins);
        run.Advance(2.85);
        Assert.Equal(300, Coins);
        Assert.Equal(8, Prefs.GetInt("levelName"));
        run.Advance(1.9);
        Assert.Equal(NailScene, run.Scene);
        run.Advance(1.2);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
        Assert.Equal("08 lines", Manicura_AppController.levelName);
    }

    // level, special, newest matching, candy -> next level, design event, key set (or "" for none), key left absent, scene
    [Theory]
    [InlineData("07 pattern", false, 7, 0, "08 lines", "matching_Level_07skip", "MatchingPlay8", "MatchingPlay7", ManicuraScenes.Play)]
    [InlineData("01 puppy", false, 1, 0, "02 gradienttwo", "matching_Level_01skip", "MatchingPlay2", "MatchingPlay1", ManicuraScenes.Play)]
    [InlineData("07 pattern", false, 34, 0, "08 lines", "matching_Level_07skip", "", "MatchingPlay8", ManicuraScenes.Play)]
    [InlineData("34 glitterfour", false, 34, 0, "34 glitterfour", "matching_Level_34skip", "MatchingPlay34", "MatchingPlay35", ManicuraScenes.Play)]
    [InlineData("05 candythree", true, 34, 34, "06 candyfour", "special_Level05skip", "", "MatchingPlay6", ManicuraScenes.Play)]
    [InlineData("05 candythree", true, 34, 5, "06 candyfour", "special_Level05skip", "", "MatchingPlay6", ManicuraScenes.Play)]
    [InlineData("27 unicorntwo", true, 34, 34, "27 unicorntwo", "special_Level27skip", "", "MatchingPlay28", "Manicura_04 SpecialDesign")]
    public void ASkipOpensTheNextLevelOfItsTable(string level, bool special, int newest, int candy, string next, string design, string key, string absent, string scene)
    {
        // Both progress keys get the same value. Level 07 with 7 stored is the newest, so the skip
        // sets MatchingPlay8; with 34 stored it is an old level, level 08 still opens but no key
        // is set. Level 34 is the end of its table and opens itself again, and special level 27
        // returns to the special list.
        Prefs.SetInt("levelName", newest);
        Prefs.SetInt("levelName1", newest);
        Prefs.SetInt("candy", candy);
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        // A finger is put in the list so that the later check for an empty list proves the skip
        // cleared it.
        Manicura_GameManager.Instance!.fingerList.Add(new SceneObject("thumb"));
        var caller = Caller("Skip");
        caller.skip = true;
        caller.VideoWatches();
        Assert.Empty(Manicura_GameManager.Instance.fingerList);
        Assert.Contains(design, ManicuraRun.Design());
        if (key != "") Assert.Equal(1, Prefs.GetInt(key));
        Assert.False(Prefs.HasKey(absent), absent);
        run.Advance(1.1);
        Assert.Equal(next, Manicura_AppController.levelName);
        Assert.Equal(scene, run.Scene);
        // The candy counter moves when the skipped special level is the newest: level 05 with 5
        // stored gives 6.
        if (special && candy == 5) Assert.Equal(6, Prefs.GetInt("candy"));
    }

    /// <summary>
    /// The unlock key is myPath followed by myName. The key is written and the lock hidden inside
    /// the call, while the button's own click comes up to a quarter of a second later, hence the
    /// check for 0 before the 1.
    /// </summary>
    [Fact]
    public void AnItemVideoOpensTheLockAndChoosesTheItem()
    {
        var caller = Caller("Glitter");
        caller.myPath = "Manicura/Stickers/";
        caller.myName = "Glitter";
        int pressed = 0;
        caller.GetComponent<Button>()!.onClick.AddListener(() => pressed++);
        caller.VideoWatches();
        Assert.Equal(1, Prefs.GetInt("Manicura/Stickers/Glitter"));
        Assert.False(caller.transform.GetChild(0).sceneObject.activeSelf);
        Assert.True(run.Logged("item unlock : Manicura/Stickers/Glitter"));
        Assert.Equal(0, pressed);
        run.Advance(0.25);
        Assert.Equal(1, pressed);
    }

    /// <summary>
    /// Here the object's own name is the key. The lock stays in one case, variant 1 with nothing
    /// stored; variant 0 opens it regardless, and a stored 1 opens it under variant 1.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false)]
    [InlineData(1, 0, true)]
    [InlineData(1, 1, false)]
    public void ASelfKeyedLockOpensUnlessTheVariantAsksForVideos(int variant, int stored, bool locked)
    {
        Prefs.SetInt("RewardAdsOnSpecialLvl", variant);
        Prefs.SetInt("Manicura/Self", stored);
        var o = new SceneObject("Manicura/Self", ui: true);
        // The object stays inactive until SelfReward is set, so the component does not become
        // active with the flag still false.
        o.SetActive(false);
        new SceneObject("Lock", ui: true).transform.SetParent(o.transform, false);
        o.AddComponent<Manicura_RewardedVideoAdCaller>().SelfReward = true;
        o.SetActive(true);
        Assert.Equal(locked, o.transform.GetChild(0).sceneObject.activeSelf);
    }

    [Fact]
    public void ALevelButtonsVideoStartsItsSpecialLevel()
    {
        var caller = Caller("Level12");
        caller.HomeDialog = true;
        caller.SelectionCoin = true;
        caller.transform.localScale = Vector3.zero;
        // The reward reaches the level button as a message by name, so a small receiver on the
        // same object counts its arrival. The scale starts at zero to show that the call also
        // brings the button back to full size.
        var starts = caller.sceneObject.AddComponent<SpecialStart>();
        caller.VideoWatches();
        Assert.Equal(1, starts.received);
        Assert.Equal(Vector3.one, caller.transform.localScale);
        Assert.True(run.Logged("Level12dke"));
    }

    private sealed class SpecialStart : Behaviour
    {
        public int received;

        /// <summary>
        /// The name is matched as text, so it has to keep exactly the spelling the sender uses, or
        /// received stays 0.
        /// </summary>
        protected override void DeclareMethods(NamedMethods t) => t.Add("SpecailAfterVideoCall", () => received++);
    }

    // ---- asking for a video ----

    [Theory]
    [InlineData("English")]
    [InlineData("French")]
    public void OfflineTheNoticeShowsInEveryLanguage(string language)
    {
        var canvas = Ui.Canvas("Canvas", 10, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        ManicuraCoinPanels.PlayVideos((RectTransform)canvas.transform);
        // One frame lets the panels start, after which StaticRef.instnace is read.
        run.Host.Step();
        var panels = StaticRef.instnace!;
        Runtime.Current.Device.SystemLanguage = language;
        run.Hub.Platform.Offline = true;
        var caller = Caller("Skip");
        caller.skip = true;
        caller.WatchRewardedVideo1();
        Assert.Contains(StaticRef.NoInternetText, run.Hub.Presenter.Toasts);
        // With no connection the request must end at the notice: no object is left waiting for a
        // reward and the skip panel stays closed.
        Assert.Null(Manicura_InilizationRewardedVideo.callBackObject);
        Assert.False(panels.SceneSkip!.activeSelf);
    }

    // ---- buying with coins ----

    [Theory]
    [InlineData(299, false)]
    [InlineData(300, true)]
    [InlineData(301, true)]
    public void BuyingAnItemNeedsItsPrice(int balance, bool bought)
    {
        // The price is 300, so the rows sit one below, on and one above it. 299 changes nothing
        // but the message, 300 leaves 0 and 301 leaves 1, which shows that the exact price is
        // enough.
        Prefs.SetInt("totalCoin", balance);
        var dialog = new SceneObject("Sale", ui: true);
        var buy = new SceneObject("Buy", ui: true);
        buy.transform.SetParent(dialog.transform, false);
        var item = new SceneObject("Sticker");
        new SceneObject("Lock").transform.SetParent(item.transform, false);
        var sale = dialog.AddComponent<Manicura_CoinSalePurchase>();
        sale.myCoinValue = 300;
        sale.path = "Manicura/Premium/";
        sale.ObjectName = "Star";
        sale.RequestingObject = item;
        sale.coinMinus = new SceneObject("Balance", ui: true).AddComponent<Text>();
        Assert.True(Manicura_AppController.IsDialog);
        // BuyItem is called directly, so the button that a real press would have selected is
        // selected by hand.
        EventSystem.current.SetSelectedObject(buy);
        sale.BuyItem();
        Assert.Equal(bought ? balance - 300 : balance, Coins);
        Assert.Equal(bought ? 1 : 0, Prefs.GetInt("Manicura/Premium/Star"));
        Assert.Equal(!bought, item.transform.GetChild(0).sceneObject.activeSelf);
        Assert.Equal(!bought, dialog.activeSelf);
        Assert.Equal(bought ? (balance - 300).ToString() : Manicura_CoinSalePurchase.NotEnough, sale.coinMinus.text);
        if (bought) Assert.False(Manicura_AppController.IsDialog);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClosingTheSaleBringsTheHomeDialogBackOnlyWhenItWasAway(bool away)
    {
        // The flag tells whether the home dialog was put away for the sale. If so, closing grows
        // it from 0.2 to 0.8; otherwise it keeps its 0.2. The flag is false afterwards in both
        // cases.
        Manicura_RewardedVideoAdCaller.HomeDialogActive = away;
        var home = new SceneObject("Home");
        home.transform.localScale = new Vector3(0.2f, 0.2f, 1);
        var dialog = new SceneObject("Sale", ui: true);
        var close = new SceneObject("Close", ui: true);
        close.transform.SetParent(dialog.transform, false);
        var sale = dialog.AddComponent<Manicura_CoinSalePurchase>();
        sale.homeDailog = home;
        EventSystem.current.SetSelectedObject(close);
        sale.Cross();
        Assert.False(dialog.activeSelf);
        Assert.False(Manicura_RewardedVideoAdCaller.HomeDialogActive);
        run.Advance(1.1);
        Assert.Equal(away ? 0.8f : 0.2f, home.transform.localScale.x, 3);
    }

    [Fact]
    public void TheDailyGiftComesOncePerDayRoundSevenDays()
    {
        Prefs.SetInt("totalCoin", 0);
        // The clock is fixed because the gift depends on the calendar day; with the machine's time
        // the check for the next day could not be repeated.
        Runtime.Current.Clock.SetNow(new DateTime(2026, 3, 1, 9, 0, 0));
        var daily = ManicuraCoinPanels.Daily((RectTransform)Ui.Canvas("Selection", 0, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight).transform);
        run.Host.Step();
        Assert.True(daily.panel!.activeSelf);
        Assert.Equal("+100", daily.amountText!.text);
        daily.Claim();
        // The second claim must pay nothing: the balance ends at 100, not 200, and the stored day
        // is 1.
        daily.Claim();
        run.Advance(2.5);
        Assert.Equal(100, Coins);
        Assert.Equal(1, Prefs.GetInt(Manicura_DailyReward.DayKey));
        Assert.False(Manicura_DailyReward.Due);
        run.Advance(3);
        Assert.Equal(ManicuraScenes.ScreenSelection, run.Scene);
        Assert.False(SceneObject.FindAllNamed("DailyReward").Single().activeSelf);

        // the next day brings day 2; after day 7 the round starts again
        Runtime.Current.Clock.SetNow(new DateTime(2026, 3, 2, 9, 0, 0));
        Assert.True(Manicura_DailyReward.Due);
        Assert.Equal(2, Manicura_DailyReward.NextDay);
        // Storing 7 directly saves playing through the week. The next day wraps to 1 instead of
        // going on to 8.
        Prefs.SetInt(Manicura_DailyReward.DayKey, 7);
        Assert.Equal(1, Manicura_DailyReward.NextDay);
    }
}

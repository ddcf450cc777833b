/*
 * Plays the dress-up screen's spin button, gift button and treasure chest through KawaikoRun, with
 * the clock starting at a fixed morning. A test usually stores its Prefs first and calls
 * OpenDressUp after that, since the timers read them as the screen opens. It then taps buttons or
 * calls the panel directly, and checks panels, coins, locks and the save file. The static flags
 * isSpin and isGift remember which reward a video will pay, and GrantGiftReward acts on them.
 * Spin, WatchVideo and CloseResults carry the repeated steps and expect the matching panel to be
 * open already.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.MyFunctions;
using static Glamourette.Game.Tests.Games.Kawaiko.KawaikoRun;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

/// <summary>The dress-up screen's free spin, daily gift and treasure chest.</summary>
public sealed class KawaikoDailyRewardTests : IDisposable
{
    private static readonly DateTime Morning = new(2027, 1, 10, 10, 0, 0);
    /// <summary>
    /// Not readonly, because the day-later test replaces it with a second run over the same folder,
    /// and Dispose must then clean up that one.
    /// </summary>
    private KawaikoRun run;

    public KawaikoDailyRewardTests() => run = new KawaikoRun(platformJson: InstantAds, now: Morning);

    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    /// <summary>
    /// Usable once PersistantSO has an instance with its data loaded, so the tests read it after
    /// OpenDressUp. It is the live data, and changes made through it are seen by the game.
    /// </summary>
    private static Kawaiko_SaveDoll Data => PersistantSO.Instance!.LevelStatus!;

    private static Kawaiko_TimerScriptSpinWheel Timer(string button) => Obj(button).GetComponent<Kawaiko_TimerScriptSpinWheel>()!;

    private static Kawaiko_DailySpinWheel Panel => Obj("SpinWheelPanel").GetComponent<Kawaiko_DailySpinWheel>()!;

    /// <summary>
    /// Builds a scene path such as Canvas/Kawaiko_SpinPanel/Card/Close. Inside this class the name
    /// hides System.IO.Path, and Path_ is a different helper imported from KawaikoRun.
    /// </summary>
    private static string Path(string panel, string child) => $"Canvas/{panel}/Card/{child}";

    private void OpenDressUp()
    {
        // Loading comes before the dress-up scene, and the twenty steps give the item lists time
        // to set themselves up one after another.
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(20);
    }

    /// <summary>
    /// Reads the wall time in the machine's own zone before converting it, so the stored seconds
    /// mean the same moment wherever the tests run.
    /// </summary>
    private static long Unix(DateTime local) => new DateTimeOffset(TimeZoneInfo.ConvertTimeToUtc(local, TimeZoneInfo.Local)).ToUnixTimeSeconds();

    /// <summary>
    /// The index serves twice: it is the item's child position in the list and its place in that
    /// category's status array.
    /// </summary>
    private static bool LockShown(int category, int index)
    {
        var panel = Obj("Canvas").transform.Find($"ItemArea/Panels/{KawaikoDollArt.Categories[category].Panel}/List")!;
        return panel.GetChild(index).Find("Lock")!.sceneObject.activeSelf;
    }

    /// <summary>Spins from the panel and waits for the result.</summary>
    private int Spin(string button)
    {
        Assert.True(run.Tap(button));
        run.Host.Step(2);
        Assert.True(SpinWheel.spinning);
        // Waiting for spinning to end is not enough, as that flag is also false before a spin.
        // hasSpinned shows that the panel has its result, and the limit of 8 turns a stuck wheel
        // into a failure rather than a hang. The returned value is the slot, not the prize.
        Assert.True(run.Host.RunUntil(() => !SpinWheel.spinning && Panel.hasSpinned, 8), "the wheel did not stop");
        run.Host.Step(2);
        return Obj("Wheel").GetComponent<SpinWheel>()!.itemNumber;
    }

    /// <summary>
    /// The video panel must already be open. The eight seconds let the video finish and its reward
    /// arrive.
    /// </summary>
    private void WatchVideo()
    {
        Assert.True(Obj("Kawaiko_RewardVideoPanel").activeSelf);
        Assert.True(run.Tap(Path("Kawaiko_RewardVideoPanel", "Watch")));
        run.Host.Advance(8);
    }

    private void CloseResults()
    {
        // Each panel is checked when its turn comes, so one that opens on closing an earlier entry
        // is closed as well. With none open this merely steps the host.
        foreach (var (panel, button) in new[] { ("Kawaiko_DailyRewardPanel", "OK"), ("Kawaiko_RewardPanel", "Collect"), ("Kawaiko_MissedPanel", "OK"), ("Kawaiko_RewardFailedPanel", "OK") })
            if (Obj(panel).activeSelf) Assert.True(run.Tap(Path(panel, button)));
        run.Host.Step();
    }

    // seconds away since the stored moment | stored count | "IsZero" | ready | count after the first step
    // (real elapsed time: two days away make it ready; a night from 23:00 to 01:00 counts its two hours only)
    [Theory]
    [InlineData(172800, 100f, 0, true, 0f)]
    [InlineData(3600, 100f, 0, false, 3701f)]
    [InlineData(7200, 100f, 0, false, 7301f)]
    [InlineData(-5000, 100f, 0, false, 101f)]
    [InlineData(10, 100f, 1, true, 0f)]
    public void TheCoolDownAddsTheTimeAwayOnce(long away, float count, int isZero, bool ready, float after)
    {
        const string name = "Kawaiko_SpinButton";
        // Everything is stored before the screen opens. 3600 seconds away plus a count of 100 and
        // the first step's second gives 3701. A stored moment in the future adds nothing and
        // leaves 101, and two days away pass the 86400 limit and make the button ready.
        Prefs.SetString("LastTime" + name, (Unix(Morning) - away).ToString(System.Globalization.CultureInfo.InvariantCulture));
        MyPrefsValues.SetCurrentTimerArm(count, name);
        Prefs.SetInt("IsZero" + name, isZero);
        // On a fresh run this key is unset and the button is ready straight away. With 1 the
        // button counts as used before, so the cool-down applies.
        Prefs.SetInt("IsFirstTimeGame" + name, 1);
        OpenDressUp();
        var timer = Timer(name);
        Assert.Equal(!ready, timer.isTimerOn);
        if (ready)
        {
            Assert.Equal("Free Spin", timer.myTimerText!.text);
            // The first row stores 0 here, so the timer itself must have written the 1 on becoming
            // ready.
            Assert.Equal(1, Prefs.GetInt("IsZero" + name));
        }
        else
        {
            Assert.Equal(after, timer.currentTimer, 0.01f);
            // The count runs upwards while the text shows what is left: 86400 - 3701 is 82699
            // seconds, or 22h:58m:19s.
            Assert.Equal(Kawaiko_TimerScriptSpinWheel.FormatTheTime(86400 - (long)after), timer.myTimerText!.text);
        }
    }

    [Fact]
    public void AReloadRightAfterCountingAddsNothingTwice()
    {
        Prefs.SetInt("IsFirstTimeGame" + "Kawaiko_GiftButton", 1);
        OpenDressUp();
        run.Host.Advance(60);
        float counted = Timer("Kawaiko_GiftButton").currentTimer;
        Assert.InRange(counted, 60f, 62f);
        // Reopening the screen reads back what was just saved. Adding the counted minute again as
        // time away would give about 120 rather than 60.
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(2);
        Assert.InRange(Timer("Kawaiko_GiftButton").currentTimer, counted, counted + 2f);
    }

    [Fact]
    public void TheButtonsOfferAVideoWhileTheyCountAndTheirRewardWhenReady()
    {
        run.Host.Step();
        run.Host.Tap("Accept");
        run.Host.Advance(1);
        OpenDressUp();
        // ready: the spin button opens the panel, the gift button gives an item at once
        Assert.Equal("Free Spin", Timer("Kawaiko_SpinButton").myTimerText!.text);
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        Assert.True(Obj("Kawaiko_SpinPanel").activeSelf);
        Assert.False(Obj("Kawaiko_RewardVideoPanel").activeSelf);
        Assert.True(run.Tap(Path("Kawaiko_SpinPanel", "Close")));
        run.Host.Step();
        Assert.False(Obj("Kawaiko_SpinPanel").activeSelf);

        Assert.True(run.Tap("Kawaiko_GiftButton"));
        run.Host.Step(2);
        Assert.True(Obj("Kawaiko_DailyRewardPanel").activeSelf);
        // Opening and closing the spin panel and then taking the gift must not use up the free
        // spin.
        Assert.True(MyPrefsValues.GetCanSpin());
        // Which panel opens depends on the category drawn: a locked item gives the reward panel,
        // and a category with nothing left adds the missed one.
        Assert.True(Obj("Kawaiko_RewardPanel").activeSelf || Obj("Kawaiko_MissedPanel").activeSelf);
        Assert.Contains(Path_("Kawaiko", "GiftUsed"), run.Events);
        run.Host.Advance(2.5);
        var gift = Timer("Kawaiko_GiftButton");
        Assert.True(gift.isTimerOn);
        Assert.Equal(1, Prefs.GetInt("IsFirstTimeGame" + "Kawaiko_GiftButton"));
        CloseResults();

        // counting: the gift button asks for a video; the video's reward is a gift
        Assert.True(run.Tap("Kawaiko_GiftButton"));
        run.Host.Step();
        // While the button counts, a tap pays nothing and just marks a gift as waiting. The flag
        // is what tells the video's reward what to give, and it must be false again once the gift
        // is paid.
        Assert.True(Kawaiko_TimerScriptSpinWheel.isGift);
        Assert.True(run.Logged(Kawaiko_TimerScriptSpinWheel.WatchVideoLog));
        run.UntilRewardedReady();
        WatchVideo();
        Assert.False(Kawaiko_TimerScriptSpinWheel.isGift);
        Assert.True(Obj("Kawaiko_RewardPanel").activeSelf || Obj("Kawaiko_MissedPanel").activeSelf);
        Assert.False(Obj("Kawaiko_RewardFailedPanel").activeSelf);
    }

    [Fact]
    public void AVideoClosedEarlyGrantsNothingAndLaterKeepsNothingPending()
    {
        OpenDressUp();
        // The flag is set by hand, so GrantGiftReward can be tested without playing a video.
        Kawaiko_TimerScriptSpinWheel.isSpin = true;
        var manager = Kawaiko_GiftManager.Instance!;
        manager.GrantGiftReward();
        Assert.True(Obj("Kawaiko_SpinPanel").activeSelf);
        Assert.False(Kawaiko_TimerScriptSpinWheel.isSpin);
        // Hidden by hand so that the next call would be caught if it opened the panel a second
        // time.
        Obj("Kawaiko_SpinPanel").SetActive(false);

        // nothing pending: nothing happens and nothing is cleared
        manager.GrantGiftReward();
        Assert.False(Obj("Kawaiko_SpinPanel").activeSelf);

        // "Later" clears the waiting rewards
        Kawaiko_TimerScriptSpinWheel.isGift = true;
        Obj("Kawaiko_RewardVideoPanel").SetActive(true);
        Assert.True(run.Tap(Path("Kawaiko_RewardVideoPanel", "Close")));
        Assert.False(Kawaiko_TimerScriptSpinWheel.isGift);
    }

    // slot | category opened (-1: none) | panel shown
    [Theory]
    [InlineData(0, -1, "Kawaiko_RewardFailedPanel")]
    [InlineData(1, 6, "Kawaiko_RewardPanel")]
    [InlineData(2, 10, "Kawaiko_RewardPanel")]
    [InlineData(3, 7, "Kawaiko_RewardPanel")]
    [InlineData(4, 9, "Kawaiko_RewardPanel")]
    [InlineData(5, 8, "Kawaiko_RewardPanel")]
    [InlineData(6, -1, null)]
    [InlineData(7, -1, null)]
    public void EachSlotGivesItsReward(int slot, int category, string? panel)
    {
        OpenDressUp();
        int raised = 0;
        Kawaiko_TimerScriptSpinWheel.onRewardEarned += () => raised++;
        // The arrays are cloned because GetReward changes the live ones. Without copies, before
        // and after would always agree.
        var before = Data.ItemsLock.Select(l => (bool[])l.status.Clone()).ToList();
        int first = category < 0 ? -1 : Array.IndexOf(before[category], true);
        // Calling GetReward directly picks the slot, which a real spin would leave to chance.
        Panel.GetReward(slot);
        run.Host.Step();
        foreach (var p in new[] { "Kawaiko_RewardFailedPanel", "Kawaiko_RewardPanel", "Kawaiko_MissedPanel" })
            Assert.Equal(p == panel, Obj(p).activeSelf);
        // The event is raised once for every slot, including 0, 6 and 7, which open no item.
        Assert.Equal(1, raised);
        // Just the first locked entry of the slot's category may change. With category -1 the
        // exception never applies, so all locks must be as before.
        for (int c = 0; c < before.Count; c++)
            for (int i = 0; i < before[c].Length; i++)
                Assert.Equal(before[c][i] && !(c == category && i == first), Data.ItemsLock[c].status[i]);
        if (category >= 0)
        {
            // the first locked item is opened, saved and shown open in its list
            Assert.False(LockShown(category, first));
            // The picture lists have no entry for item 0, so item 3 uses picture 2.
            Assert.Equal(Panel.UnlockItemSprite!.sprite, CategoryList(category)[first - 1]);
            // Reading the file back into a new object proves that the unlock reached the disk and
            // not just the data in memory.
            var saved = new Kawaiko_SaveDoll();
            saved.OverwriteFromJson(Kawaiko_SaveStream.Decode(File.ReadAllBytes(run.SaveFile)));
            Assert.False(saved.ItemsLock[category].status[first]);
        }
    }

    /// <summary>
    /// The last arm stands for category 8, the one remaining value in the table of slots.
    /// </summary>
    private static List<Sprite?> CategoryList(int category) => category switch
    {
        6 => Panel.Dress,
        10 => Panel.Glasses,
        7 => Panel.Socks,
        9 => Panel.head,
        _ => Panel.shoes,
    };

    [Fact]
    public void ACategoryWithNothingLockedShowsTheMissedPanelAndSavesNothing()
    {
        OpenDressUp();
        Array.Fill(Data.ItemsLock[7].status, false);
        // An unchanged write time shows that nothing was saved. If there is no file yet, both
        // readings give MinValue and still compare equal.
        var stamp = File.Exists(run.SaveFile) ? File.GetLastWriteTimeUtc(run.SaveFile) : DateTime.MinValue;
        Assert.Equal(-1, Panel.UnlockItemSprite is null ? -1 : Panel.UnlockRandomItem(7));
        Panel.GetReward(3);
        run.Host.Step();
        // The reward panel opens here too, with the missed panel shown along with it.
        Assert.True(Obj("Kawaiko_RewardPanel").activeSelf);
        Assert.True(Obj("Kawaiko_MissedPanel").activeSelf);
        Assert.Equal(stamp, File.Exists(run.SaveFile) ? File.GetLastWriteTimeUtc(run.SaveFile) : DateTime.MinValue);
    }

    [Fact]
    public void UnlockingTheFirstItemShowsNoPicture()
    {
        OpenDressUp();
        // Item 0 is left as the one locked item. Its picture would be at index -1, so the unlock
        // goes through and the sprite stays null.
        Array.Fill(Data.ItemsLock[8].status, false);
        Data.ItemsLock[8].status[0] = true;
        Panel.UnlockItemSprite!.sprite = null;
        Panel.GetReward(5);
        Assert.False(Data.ItemsLock[8].status[0]);
        Assert.Null(Panel.UnlockItemSprite.sprite);
        Assert.False(Obj("Kawaiko_MissedPanel").activeSelf);
    }

    private static Text Line(string name) => Obj(name).GetComponent<Text>()!;

    [Theory]
    [InlineData(6)]
    [InlineData(7)]
    public void AGiftAfterACoinsOnlySpinShowsNoCoinLine(int slot)
    {
        OpenDressUp();
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        // the wheel stops on a slot that pays coins and opens no item
        var wheel = Obj("Wheel").GetComponent<SpinWheel>()!;
        // Raising the wheel's callbacks by hand fixes the result. Spun takes the slot and its
        // prize, while onSpinReward takes the slot alone.
        wheel.Spun!(slot, KawaikoWheelScene.Prizes[slot]);
        wheel.onSpinReward?.Invoke(slot);
        run.Host.Step(2);
        Assert.False(Obj("Kawaiko_RewardPanel").activeSelf);
        Assert.Equal($"+{KawaikoWheelScene.Prizes[slot]} coins", Line("SpinCoins").text);
        CloseResults();
        // the gift box's item popup: an item and no coins
        Panel.GetReward(3);
        run.Host.Step();
        Assert.True(Obj("Kawaiko_RewardPanel").activeSelf);
        Assert.False(Obj("CoinsWon").activeInHierarchy);
    }

    [Fact]
    public void ASpinsResultSaysTheCoinsWonAndWhereTheyCountAndAGiftSaysNoCoins()
    {
        OpenDressUp();
        MyPrefsValues.SetCoins(120);
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        Assert.False(Obj("SpinCoins").activeSelf);
        int slot = Spin(Path("Kawaiko_SpinPanel", "SpinWheelPanel/Spin"));
        int prize = KawaikoWheelScene.Prizes[slot];
        // The prize goes to the coins behind MyPrefsValues. "TotalCoin" is a separate wallet and
        // must not move.
        Assert.Equal(120 + prize, MyPrefsValues.GetCoins());
        Assert.Equal(0, Prefs.GetInt("TotalCoin"));
        Assert.True(Obj("SpinCoins").activeSelf);
        Assert.Equal(prize > 0 ? $"+{prize} coins" : "No coins this time", Line("SpinCoins").text);
        Assert.Equal($"Shared coins of Sticker doll story and Stylist battles: {120 + prize}", Line("SpinCoinsWhere").text);
        // the reward popup of an item slot carries the coin line too
        bool item = slot is >= 1 and <= 5;
        Assert.Equal(item, Obj("Kawaiko_RewardPanel").activeSelf);
        Assert.Equal(item, Obj("CoinsWon").activeInHierarchy);
        if (item) Assert.Equal($"+{prize} coins for Sticker doll story and Stylist battles", Line("CoinsWon").text);
        CloseResults();
        // activeSelf is checked after closing, because activeInHierarchy would be false anyway
        // under a closed popup. The line itself has to be off, or the next gift would show the old
        // coins.
        Assert.False(Obj("CoinsWon").activeSelf);
        // a gift opens an item and gives no coins: no coin line
        Panel.GetReward(3);
        run.Host.Step();
        Assert.True(Obj("Kawaiko_RewardPanel").activeSelf);
        Assert.False(Obj("CoinsWon").activeSelf);
        CloseResults();
        // the panel opened again shows no old result
        Assert.True(run.Tap(Path("Kawaiko_SpinPanel", "Close")));
        run.Host.Step();
        Assert.False(Obj("Kawaiko_SpinPanel").activeSelf);
        Obj("Kawaiko_SpinPanel").SetActive(true);
        run.Host.Step();
        Assert.False(Obj("SpinCoins").activeSelf);
        Assert.False(Obj("SpinCoinsWhere").activeSelf);
    }

    [Fact]
    public void ThePanelStaysOpenWhileTheWheelTurns()
    {
        OpenDressUp();
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        Assert.True(run.Tap(Path("Kawaiko_SpinPanel", "SpinWheelPanel/Spin")));
        run.Host.Step(2);
        Assert.True(SpinWheel.spinning);
        // The tap lands on the button, yet the panel must ignore it until the result is in. The
        // same tap works once hasSpinned is true.
        Assert.True(run.Tap(Path("Kawaiko_SpinPanel", "Close")));
        run.Host.Step();
        Assert.True(Obj("Kawaiko_SpinPanel").activeSelf);
        Assert.True(run.Host.RunUntil(() => Panel.hasSpinned, 8));
        CloseResults();
        Assert.True(run.Tap(Path("Kawaiko_SpinPanel", "Close")));
        run.Host.Step();
        Assert.False(Obj("Kawaiko_SpinPanel").activeSelf);
    }

    [Fact]
    public void FromTheHubCardSpinsAndGiftsOpenItemsAndADayLaterTheSpinIsFreeAgain()
    {
        run.Host.Step();
        run.Host.Tap("Accept");
        run.FromTheHubCard();
        int wallet = Prefs.GetInt("TotalCoin");

        // the free spin: spin again by video until the wheel opens an item
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        int slot = Spin(Path("Kawaiko_SpinPanel", "SpinWheelPanel/Spin"));
        int coins = KawaikoWheelScene.Prizes[slot];
        Assert.Equal(coins, MyPrefsValues.GetCoins());
        Assert.Contains(Path_("Kawaiko", "SpinUsed"), run.Events);
        // Slots 1 to 5 open an item; 0, 6 and 7 do not. If the eight are equally likely, missing
        // on the first spin and twelve more happens about three times in a million.
        for (int tries = 0; slot is 0 or > 5 && tries < 12; tries++)
        {
            CloseResults();
            Assert.True(run.Tap(Path("Kawaiko_SpinPanel", "SpinWheelPanel/ExtraSpin")));
            run.Host.Step();
            // The video's reward starts the wheel by itself, so this waits for the result without
            // tapping Spin again.
            WatchVideo();
            Assert.True(run.Host.RunUntil(() => !SpinWheel.spinning && Panel.hasSpinned, 8));
            run.Host.Step(2);
            slot = Obj("Wheel").GetComponent<SpinWheel>()!.itemNumber;
            coins += KawaikoWheelScene.Prizes[slot];
        }
        Assert.InRange(slot, 1, 5);
        Assert.Equal(coins, MyPrefsValues.GetCoins());
        Assert.Equal(wallet, Prefs.GetInt("TotalCoin"));
        Assert.True(Obj("Kawaiko_RewardPanel").activeSelf);
        Assert.NotNull(Panel.UnlockItemSprite!.sprite);
        CloseResults();
        Assert.True(run.Tap(Path("Kawaiko_SpinPanel", "Close")));
        run.Host.Step();

        // the spin now cools down
        var spin = Timer("Kawaiko_SpinButton");
        Assert.True(spin.isTimerOn);
        // The text begins like this while 1 to 60 seconds of the day have been counted.
        Assert.StartsWith("23h:59m:", spin.myTimerText!.text);
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        Assert.True(Obj("Kawaiko_RewardVideoPanel").activeSelf);
        Assert.True(run.Tap(Path("Kawaiko_RewardVideoPanel", "Close")));

        // the daily gift
        Assert.True(run.Tap("Kawaiko_GiftButton"));
        run.Host.Step(2);
        Assert.True(Obj("Kawaiko_DailyRewardPanel").activeSelf);
        CloseResults();

        // the chest, five seconds from opening (stored while no chest is counting)
        run.Open(Kawaiko_Scenes.Loading);
        // Leaving the screen first matters because a box that stops writes its own count to this
        // key and would overwrite the 5.
        Prefs.SetInt("countdown", 5);
        run.Open(Kawaiko_Scenes.GamePlay);
        // Five ticks bring the count to 0 and a sixth unlocks the chest.
        run.Host.Advance(6.2);
        var box = Obj("Kawaiko_GiftBox").GetComponent<Kawaiko_GiftBox>()!;
        Assert.True(box.RewardUnlocked);
        Assert.True(run.Tap("Kawaiko_GiftBox"));
        run.Host.Step();
        Assert.True(Obj("Kawaiko_GiftBoxPanel").activeSelf);
        Assert.True(run.Tap(Path("Kawaiko_GiftBoxPanel", "Open")));
        run.Host.Step();
        Assert.True(Obj("Kawaiko_RewardPanel").activeSelf || Obj("Kawaiko_MissedPanel").activeSelf);

        // a day later the spin is free again
        string folder = run.Folder;
        // The folder is kept so that the next run finds the same Prefs and save. The five extra
        // minutes cover the time played before the cool-down began, so a full 86400 seconds have
        // passed since then.
        run.Dispose();
        run = new KawaikoRun(folder, now: Morning.AddDays(1).AddMinutes(5));
        run.Host.Advance(1);
        OpenDressUp();
        spin = Timer("Kawaiko_SpinButton");
        Assert.False(spin.isTimerOn);
        Assert.Equal("Free Spin", spin.myTimerText!.text);
        Assert.True(run.Tap("Kawaiko_SpinButton"));
        run.Host.Step();
        Assert.True(Obj("Kawaiko_SpinPanel").activeSelf);
        Assert.False(Obj("Kawaiko_RewardVideoPanel").activeSelf);
    }
}

/*
 * Plays the game as a user would, from the hub card through the splash to the dress-up screen, and
 * follows coins, locks and the doll across that path. The constructor starts a run with instant
 * ads and accepts the privacy panel, so the rewarded videos can load before a test taps anything.
 * The helpers read live state from the persister, the coin counter and the prefs. One test tracks
 * the wallet against the counter on the screen, the other restarts on the same data folder to
 * prove that purchases and unlocks were stored.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Kawaiko.KawaikoRun;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Kawaiko;

public sealed class KawaikoPlayThroughTests : IDisposable
{
    private KawaikoRun run;

    public KawaikoPlayThroughTests()
    {
        // The JSON is written into the data folder, so a later run over that folder gets instant
        // ads without passing it again.
        run = new KawaikoRun(platformJson: InstantAds);
        run.Host.Step();
        run.Host.Tap("Accept");
    }

    /// <summary>
    /// Works on whichever run the field holds at the end. A test that restarts has already disposed
    /// the first one, and both share the folder deleted here.
    /// </summary>
    public void Dispose()
    {
        run.Dispose();
        run.DeleteFolder();
    }

    private static Kawaiko_SaveDoll Data => PersistantSO.Instance!.LevelStatus!;

    /// <summary>
    /// The panel must already be up. The video counts as over when videoPending clears, and three
    /// more frames let its result reach the panel and the prefs before the caller asserts.
    /// </summary>
    private void Watch(string panel)
    {
        Assert.True(Obj(panel).activeSelf, panel);
        run.Host.TapButton(Obj("Canvas").transform.Find(panel + "/Card/Watch")!);
        Assert.True(run.Host.RunUntil(() => !Kawaiko_StaticRef.instnace!.videoPending, 20), "the video did not end");
        run.Host.Step(3);
    }

    private static string Counter => Kawaiko_UpdateCoins.Instance!.Coins!.text;

    private static string Wallet => Prefs.GetInt("TotalCoin").ToString(System.Globalization.CultureInfo.InvariantCulture);

    [Fact]
    public void TheTopCounterShowsTheWalletAfterTheShopsVideoAPurchaseAndTheFreeCoinsVideo()
    {
        run.FromTheHubCard();
        // the free-coins video: the "+500" popup first, the counter 1 s later
        Assert.True(run.Tap("Kawaiko_FreeCoins"));
        Watch("Kawaiko_CoinVideoPanel");
        // The video pays into the prefs at once while the counter still shows the old 0; it
        // catches up only after the 1.1 s below.
        Assert.Equal(("500", "0"), (Wallet, Counter));
        run.Host.Advance(1.1);
        Assert.Equal(Wallet, Counter);
        // the shop refuses the wings at 500 and offers its own coin video, which pays at once
        Assert.True(run.Tap("Kawaiko_Shop"));
        Assert.True(run.Tap("Price_Wings"));
        Assert.Equal("500", Wallet);
        Watch("Kawaiko_CoinVideoPanel");
        Assert.Equal(("1000", "1000"), (Wallet, Counter));
        // the purchase shows on the frame it is made
        Assert.True(run.Tap("Price_Wings"));
        run.Host.Step();
        // 1000 less the 600 for the wings leaves 400, and one frame is enough for the counter
        // here, unlike after the free-coins video.
        Assert.Equal(("400", "400"), (Wallet, Counter));
        // another free-coins video after the shop
        run.Host.TapButton(Obj("Kawaiko_ShopPanel").transform.Find("Card/Close")!);
        Assert.True(run.Tap("Kawaiko_FreeCoins"));
        Watch("Kawaiko_CoinVideoPanel");
        Assert.Equal(("900", "400"), (Wallet, Counter));
        run.Host.Advance(1.1);
        Assert.Equal(("900", "900"), (Wallet, Counter));
        run.Host.Advance(5);
        Assert.Equal(Wallet, Counter);
    }

    [Fact]
    public void FromTheHubCardTheDollIsDressedUnlockedByVideoAndTheWingsBoughtAndANewRunKeepsIt()
    {
        run.FromTheHubCard();

        // one open item of every category
        foreach (var c in KawaikoDollArt.Categories)
        {
            // The lock flags are indexed by an item's position in its list, so the first open
            // index from 1 up is also the child to press. Starting at 1 passes over the first item
            // of each list.
            int i = Enumerable.Range(1, 20).First(i => !Data.ItemsLock[c.Index].status[i]);
            string name = Item(c.Panel, "1 (1)").transform.parent!.GetChild(i).name;
            run.PressItem(c.Panel, name);
            run.Host.Advance(0.7);
            var slot = Slot(c.Slot);
            Assert.True(slot.sceneObject.activeSelf, c.Slot);
            Assert.Equal(name, slot.sprite?.name);
        }

        // a locked hair by a rewarded video; the watch button pressed twice asks once
        run.PressItem("Hair", "1 (4)");
        // The first tap sets the video pending, so the second one only logs the busy message and
        // asks for no other video.
        run.Host.TapButton(Obj("Canvas").transform.Find("Kawaiko_ItemVideoPanel/Card/Watch")!);
        run.Host.TapButton(Obj("Canvas").transform.Find("Kawaiko_ItemVideoPanel/Card/Watch")!);
        Assert.True(run.Logged(Kawaiko_StaticRef.BusyLog));
        Assert.True(run.Host.RunUntil(() => !Kawaiko_StaticRef.instnace!.videoPending, 20));
        run.Host.Step(3);
        // The flag index is one below the number in the name: "1 (4)" is the fourth hair, index 3.
        Assert.False(Data.ItemsLock[3].status[3]);
        Assert.Equal("1 (4)", Slot("hair").sprite!.name);
        Assert.False(Obj("Kawaiko_ItemVideoPanel").activeSelf);

        // 500 coins by the free-coins video, then the wings (600) need one more video from the shop
        Assert.True(run.Tap("Kawaiko_FreeCoins"));
        Watch("Kawaiko_CoinVideoPanel");
        Assert.Equal(500, Prefs.GetInt("TotalCoin"));
        run.Host.Advance(1.2);
        Assert.Equal("500", Kawaiko_UpdateCoins.Instance!.Coins!.text);
        Assert.True(run.Tap("Kawaiko_Shop"));
        Assert.True(run.Tap("Price_Wings"));
        Watch("Kawaiko_CoinVideoPanel");
        Assert.Equal(1000, Prefs.GetInt("TotalCoin"));
        Assert.True(run.Tap("Price_Wings"));
        Assert.Equal(400, Prefs.GetInt("TotalCoin"));
        Assert.Equal(1, Prefs.GetInt("Wings"));
        // Paying the price once opens the whole wings category, so no flag in it may stay true.
        Assert.DoesNotContain(true, Data.ItemsLock[11].status);
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);

        // a new run on the same data folder
        string folder = run.Folder;
        // The first host is closed before another opens on its folder. The splash has to be opened
        // first in the new run, because its persister reads the save file.
        run.Dispose();
        run = new KawaikoRun(folder);
        run.Open(Kawaiko_Scenes.Loading);
        run.Open(Kawaiko_Scenes.GamePlay);
        run.Host.Step(5);
        Assert.False(Item("Hair", "1 (4)").transform.Find("Lock")!.sceneObject.activeSelf);
        Assert.False(Item("Wings", "1 (1)").transform.Find("Lock")!.sceneObject.activeSelf);
        // The tail was neither bought nor unlocked, so its lock shows that the restart did not
        // simply open everything.
        Assert.True(Item("Tail", "1 (3)").transform.Find("Lock")!.sceneObject.activeSelf);
        Assert.Equal(400, Prefs.GetInt("TotalCoin"));
    }
}

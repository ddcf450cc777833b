/*
 * Drives the wheel through the overlay that scenes such as MixEmoji and FindMatch provide, then
 * the coin store behind it. Some tests call a result directly to pin its payout, others tap the
 * buttons and go through a rewarded video, so a spin passes from tap to video to turning wheel to
 * delayed coins. Balances are read from the stored "coins" preference, which the store and the
 * game manager both write. The video tests wait for loaded ads and the countdown before they tap.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Skinscript;

/// <summary>The coin wheel of the emoji scenes, its rewards and the coin store.</summary>
public sealed class SpinWheelTests : IDisposable
{
    private readonly StudioRun run = new(StudioRun.InstantAds);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Looked up on each use, and throws with a clear message when no scene with the overlay has
    /// been opened.
    /// </summary>
    private static Skinscript_DontDestroyCanvasScript Hud => Skinscript_DontDestroyCanvasScript.instance ?? throw new InvalidOperationException("no overlay");

    private static Skinscript_SpinWheelController Wheel => Hud.spinWheel!.GetComponent<Skinscript_SpinWheelController>()!;

    private int Coins => Prefs.GetInt("coins");

    /// <summary>
    /// The flying count is not the payout: result 6 sends 20 coins flying but pays 60, and from
    /// there on the count stays at 20 while the pay rises.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10)]
    [InlineData(2, 12, 20)]
    [InlineData(5, 18, 50)]
    [InlineData(6, 20, 60)]
    [InlineData(7, 20, 80)]
    [InlineData(9, 20, 150)]
    [InlineData(10, 20, 200)]
    public void EachResultFliesItsCountAndPaysItsCoinsASecondLater(int result, int fly, int coins)
    {
        run.Open(Skinscript_Scenes.MixEmoji);
        Hud.ShowSpinWheel();
        run.Host.Step();
        var w = Wheel;
        Assert.True(w.SpinNormal!.activeSelf);
        int before = Coins;
        // Results count from 1 while the list counts from 0, so result 10 is entry 9.
        w.Results[result - 1]();
        Assert.Equal(fly, w.CoinsExample!.mItemNumber);
        Assert.False(w.SpinNormal.activeSelf);
        Assert.True(w.SpinAfterWatchAds!.activeSelf);
        Assert.True(w.RewardBtn!.interactable);
        // The two advances straddle one second: nothing is paid at 0.9 s, everything by 1.1 s.
        run.Host.Advance(0.9);
        Assert.Equal(before, Coins);
        run.Host.Advance(0.2);
        Assert.Equal(before + coins, Coins);
        Assert.True(run.Logged("Skinscript wheel result " + result));
    }

    [Fact]
    public void TheSpinVideoTurnsTheWheelOnceToASegmentThatPaysAndCollectCloses()
    {
        run.Open(Skinscript_Scenes.FindMatch);
        run.UntilAdsLoaded();
        run.UntilCountedDown();
        run.Tap("SpinWheelButton");
        run.Host.Step();
        Assert.True(Hud.spinWheel!.activeSelf);
        int before = Coins;
        // Seeding before the tap makes the random part of the spin repeatable.
        Rand.InitState(31);
        run.Tap("SpinButton");
        // a second tap while the video is asked for does nothing
        run.Tap("SpinButton");
        Assert.True(run.Host.RunUntil(() => SpinWheel.spinning, 12));
        // A tap during the turn must not start another spin; the counts of one result and one
        // rewarded session below prove it.
        run.Tap("SpinButton");
        Assert.True(run.Host.RunUntil(() => Wheel.lastResult > 0, 6));
        int result = Wheel.lastResult;
        var wheel = Hud.prizeWheel!;
        // the segment under the pointer is the one that paid
        float angle = wheel.transform.localEulerAngles.z % 360f;
        // Each result is 36 degrees further on, so result 1 rests at 0 and result 4 at 108, within
        // one degree.
        Assert.Equal((result - 1) * 36f, angle, 1f);
        run.Host.Advance(1.2);
        Assert.Equal(before + Wheel.CoinTable[result - 1], Coins);
        Assert.Equal(1, run.Count("Skinscript wheel result "));
        Assert.Equal(1, run.Presenter.Sessions.Count(s => s.IsRewarded));
        run.Tap("Collect");
        run.Host.Step();
        Assert.False(Hud.spinWheel.activeSelf);
        // Reopening must bring back the unspun panel with the collect button locked, not the state
        // left by the last spin.
        run.Tap("SpinWheelButton");
        run.Host.Step();
        Assert.True(Wheel.SpinNormal!.activeSelf);
        Assert.False(Wheel.RewardBtn!.interactable);
    }

    [Fact]
    public void ASpinVideoClosedEarlyPaysNothingAndTheWheelCanBeAskedAgain()
    {
        run.Open(Skinscript_Scenes.MixEmoji);
        run.UntilAdsLoaded();
        run.UntilCountedDown();
        run.Tap("SpinWheelButton");
        run.Host.Step();
        int before = Coins;
        // The video closes after two seconds, before it has earned its reward; the eight seconds
        // below leave time for a spin that must not come.
        run.Presenter.CloseAfterSeconds = 2.0;
        run.Tap("SpinButton");
        run.Host.Advance(8);
        Assert.False(SpinWheel.spinning);
        Assert.Equal(0, Wheel.lastResult);
        Assert.Equal(before, Coins);
        // Were this left set, the wheel would still count as waiting for a video.
        Assert.False(Hud.spinPending);
        Assert.Equal("", Skinscript_GameManager.unlockItemString);
    }

    [Fact]
    public void OnSetNumberTruncatesAndLabels()
    {
        var o = new SceneObject("Trigger");
        var t = o.AddComponent<ExampleSpinWheel>();
        t.mItemNumberText = new SceneObject("Label").AddComponent<Text>();
        // Rounding would give 8 here; the fraction has to be dropped.
        t.OnSetNumber(7.9f);
        Assert.Equal((7, "Number:7"), (t.mItemNumber, t.mItemNumberText.text));
    }

    [Fact]
    public void ASecondStoreRemovesItselfAndCoinsNeverGoBelowZero()
    {
        run.Open(Skinscript_Scenes.MixEmoji);
        var store = Skinscript_DataManager.Instance!;
        Assert.NotNull(store);
        Prefs.SetInt("coins", 30);
        // The preference was written behind the store's back, and after Reset the store reports
        // those 30 coins.
        store.Reset();
        // The 7 marks the first store, so the check below shows its state survived the duplicate;
        // it also turns up as "EarnCoins" at the end.
        store.currentBettForBouce = 7;
        var second = new SceneObject("Skinscript_DataManager").AddComponent<Skinscript_DataManager>();
        run.Host.Step();
        Assert.False(EngineObject.Alive(second));
        Assert.Same(store, Skinscript_DataManager.Instance);
        Assert.Equal((30, 7), (store.Coins, store.currentBettForBouce));

        // Starts at -1 so that an event raised with 0 differs from one that never came.
        int raised = -1;
        Skinscript_DataManager.CoinsUpdated += v => raised = v;
        // Taking 50 from 30 stops at 0 in the store, in the preference and in the event.
        store.RemoveCoins(50);
        Assert.Equal((0, 0, 0), (store.Coins, Prefs.GetInt("coins"), raised));
        // the manager's own payouts and the store's share the stored total
        Skinscript_GameManager.Instance!.AddCoins(15);
        // The store held 0 before the manager paid 15; a total of 20 shows that it adds to the
        // stored value, as its own count would have given 5.
        store.AddCoins(5);
        Assert.Equal(20, Prefs.GetInt("coins"));
        Skinscript_GameManager.Instance.AddCoins(-100);
        Assert.Equal(0, Prefs.GetInt("coins"));
        // Adding 2 gives 12, so the count stood at 10 beforehand.
        store.AddFreeAdNumber(2);
        Assert.Equal(12, Prefs.GetInt("FreeAdsNumber"));

        Skinscript_spinWheel.Instance ??= new SceneObject("Holder").AddComponent<Skinscript_spinWheel>();
        Skinscript_spinWheel.Instance.BackToSLotMachine();
        Assert.Equal(7, Prefs.GetInt("EarnCoins"));
    }

    [Fact]
    public void TheBetStateResetsWhenTheStoreIsEnabledInTheHomeScene()
    {
        run.Open(Skinscript_Scenes.MixEmoji);
        var store = Skinscript_DataManager.Instance!;
        store.CurrentLine = store.CurrentBetN = store.currentBettForBouce = store.mybetIndux = 3;
        // Registers a bare scene under the home name so that it can be opened here.
        run.Host.Runtime.Scenes.Register(Skinscript_DataManager.HomeScene, () => new SceneObject("Stand-in"));
        // Switching off and on runs the enable step again; outside the home scene it must keep the
        // 3s, inside it clears all four.
        store.enabled = false;
        store.enabled = true;
        Assert.Equal(3, store.CurrentLine);
        run.Open(Skinscript_DataManager.HomeScene);
        store.enabled = false;
        store.enabled = true;
        Assert.Equal((0, 0, 0, 0), (store.CurrentLine, store.CurrentBetN, store.currentBettForBouce, store.mybetIndux));
    }
}

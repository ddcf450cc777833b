/*
 * Runs the daily wheel through the main menu and a simulated clock: the button's countdown, the
 * spin, its prize and the rewarded videos. Menu opens the scene, optionally at a chosen time, and
 * SpinAndClose carries one free spin from button to closed panel, which starts the cool-down. The
 * countdown survives scene changes through Prefs and static fields, so tests leave the menu and
 * return, or plant stored values before opening it. The last test leaves the scene aside and
 * samples the draw itself.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.MyFunctions;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The main menu's daily wheel: the button's cool-down across runs, the gift panel's spin, prize, extra spin and close.</summary>
public sealed class AtelieraWheelTests : IDisposable
{
    private readonly AtelieraRun run = new(live: true);

    public void Dispose() => run.Dispose();

    private static Ateliera_TimerScriptSpinWheel Button => EngineObject.FindAll<Ateliera_TimerScriptSpinWheel>(true).Single();

    private static Ateliera_CasinoSlotController Panel => EngineObject.FindAll<Ateliera_CasinoSlotController>(true).Single();

    private static string Shown => Button.myTimerText!.text;

    private void Menu(DateTime? at = null)
    {
        if (at is { } t) run.Host.Runtime.Clock.SetNow(t);
        run.Open(AtelieraMainMenuScene.Name);
        run.Host.Advance(1);
    }

    /// <summary>Opens the panel from the button, spins, waits for the prize and closes.</summary>
    private int SpinAndClose()
    {
        Button.OpenRewardQuest();
        run.Host.Step(2);
        Assert.True(Panel.spinBttn!.interactable);
        int before = Ateliera_GameData.GetCoins();
        Panel.SpinBttn();
        // A second press during the spin must change nothing; the coin check below would fail if
        // it paid a second prize.
        Panel.SpinBttn();
        run.Host.Advance(6);
        int prize = Ateliera_CasinoSlotController.rewardedCoins;
        Assert.Equal(before + prize, Ateliera_GameData.GetCoins());
        Panel.CloseBttn();
        run.Host.Step();
        return prize;
    }

    [Fact]
    public void AFirstSpinAddsItsPrizeToTheFiveHundredAndStartsADayLongCooldown()
    {
        // The wheel starts ready with 500 coins. Closing after the spin shows the full 24 hours,
        // and one second later the text reads 23h:59m:59s.
        Menu();
        Assert.Equal("SPIN", Shown);
        Assert.True(Button.myAnimator!.enabled);
        Assert.Equal(500, Ateliera_GameData.GetCoins());
        int prize = SpinAndClose();
        Assert.Contains(prize, AtelieraWheelScene.Prizes);
        Assert.Equal(1, run.Count("Called recieved...!"));
        Assert.Equal(500 + prize, Prefs.GetInt(K.Coins));
        Assert.False(MyPrefsValues.GetCanSpin());
        Assert.False(Button.dailyRewardDialogue!.activeSelf);
        Assert.Equal("24h:00m:00s", Shown);
        run.Host.Advance(1);
        Assert.Equal("23h:59m:59s", Shown);
        Assert.True(Button.rewardImgTag!.activeSelf);
        Assert.False(Button.myAnimator!.enabled);
    }

    [Theory]
    // hours between leaving the menu and coming back → the button's text
    [InlineData(24.0, "SPIN")]
    [InlineData(2.0, "21h:59m:5")]
    [InlineData(-3.0, "23h:59m:5")]
    public void TheTimeAwayIsCountedFromTheStoredUtcMoment(double hoursAway, string shown)
    {
        // 23:00, so a return two hours later is after midnight
        var leave = new DateTime(2026, 3, 10, 23, 0, 0, DateTimeKind.Local);
        // Of 24 hours, 2 away leave just under 22, shown as 21h:59m:5x. A clock set back 3 hours
        // counts as no time away, and 24 hours finish the cool-down. The last digit is left open
        // because seconds pass while scenes open.
        Menu(leave);
        SpinAndClose();
        run.Open(AtelieraSplashScene.Name);
        Menu(run.Host.Runtime.Clock.Now.AddHours(hoursAway));
        Assert.StartsWith(shown, Shown);
    }

    [Fact]
    public void ANegativeStoredCountAndABadStoredMomentCountNothing()
    {
        // currentTimer counts elapsed seconds upwards, so the stored -5000 must become about 0,
        // which shows as nearly 24 hours left.
        Prefs.SetInt("IsFirstTimeGame", 1);
        Prefs.SetFloat("CurrentTimer", -5000f);
        Prefs.SetString(Ateliera_TimerScriptSpinWheel.LastUtcKey, "last tuesday");
        Menu();
        Assert.Equal(1, run.Count("The wheel's saved time 'last tuesday' is not a time; no time away is counted"));
        Assert.InRange(Ateliera_TimerScriptSpinWheel.currentTimer, 0f, 2f);
        Assert.StartsWith("23h:59m:5", Shown);
    }

    [Fact]
    public void APanelLeftWithoutSpinningKeepsItsSpinForNextTime()
    {
        Menu();
        Button.OpenRewardQuest();
        run.Host.Step(2);
        Panel.CloseBttn();
        Assert.Equal(1, run.Count("skip spin panel"));
        Assert.True(MyPrefsValues.GetCanSpin());
        Assert.Equal("SPIN", Shown);
        Button.OpenRewardQuest();
        run.Host.Step(2);
        Assert.True(Button.dailyRewardDialogue!.activeSelf);
        Assert.True(Panel.spinBttn!.interactable);
    }

    [Fact]
    public void WhileCountingAVideoOpensThePanelAndTheExtraSpinCanBeClosedEarlyWithoutLockingThePanel()
    {
        Menu();
        SpinAndClose();
        Button.OpenRewardQuest();
        // During the cool-down the button starts a video instead of opening the panel directly;
        // the panel appears after it while the timer keeps running.
        Assert.Equal(1, run.Count("Watch Video And Get Reward !"));
        run.Host.Advance(6);
        Assert.True(Button.dailyRewardDialogue!.activeSelf);
        Assert.True(Ateliera_TimerScriptSpinWheel.isTimerOn);
        Panel.SpinBttn();
        run.Host.Advance(6);
        var close = Panel.closeButton!.GetComponent<Button>()!;
        // This video ends after 2 seconds, before its reward, so the mark must clear and the close
        // button stay usable. The full video that follows brings the spin button back.
        run.Presenter.CloseAfterSeconds = 2;
        Panel.ExtraSpinBttn();
        Assert.True(close.interactable);
        run.Host.Advance(3);
        Assert.False(Panel.rewardedBtnClicked);
        Assert.True(close.interactable);
        run.Presenter.CloseAfterSeconds = null;
        Panel.ExtraSpinBttn();
        run.Host.Advance(6);
        Assert.True(Panel.spinBttn!.interactable);
        Assert.True(Panel.spinBttn.sceneObject.activeSelf);
        Assert.False(Panel.extraSpinBttn!.sceneObject.activeSelf);
    }

    [Fact]
    public void TheFirstFourSegmentsComeUpNearlyFiveTimesAsOftenAsTheOthers()
    {
        // The fixed seed makes the draws repeatable. The bands centre on 0.19 and 0.04: 4 x 0.19 +
        // 6 x 0.04 = 1, and 0.19 / 0.04 is 4.75.
        Rand.InitState(12345);
        const int draws = 40000;
        var counts = new int[10];
        for (int i = 0; i < draws; i++) counts[Ateliera_SpinWheel.Draw(10)]++;
        for (int n = 0; n < 10; n++)
            Assert.InRange(counts[n] / (double)draws, n < 4 ? 0.18 : 0.035, n < 4 ? 0.20 : 0.045);
    }
}

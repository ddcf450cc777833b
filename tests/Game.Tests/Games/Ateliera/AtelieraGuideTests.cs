/*
 * Plays the tutorial with real taps, drags and waits, and checks after each action which step the
 * guide holds, what it shows and what it stores. WalkTheFirstBattle goes through the steps in
 * order; IntoBattle stops at the first step inside the battle, and BattleAt jumps from there to a
 * chosen one. The current step lives both in the guide manager and under the GuideState key, and
 * the tests compare the two. A step's stored number is one less than the number in its name, and
 * the Mask_ and Text_ objects carry the stored number: Tap_DressBtn_SideScroller_Step6 is 5 and
 * shows Mask_5.
 */
using Glamourette.Engine;
using Glamourette.Game;
using G = Glamourette.Game.CurrentGuideStates;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The first battle's tutorial: its steps in the menu and the battle, what moves them on, skip, pause and quit.</summary>
public sealed class AtelieraGuideTests : IDisposable
{
    private readonly AtelieraRun run = new(live: true);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Read afresh on each use, so after a scene change it gives the manager that is current then.
    /// </summary>
    private static Ateliera_GuideManager Guide => Ateliera_GuideManager.instance!;

    /// <summary>
    /// Path to the button of item 1 in a scroller: "Shoes" gives
    /// GameplayCanvas/BottomPanel/Scrollers/Shoes Scroller/Content/1/Button. The full path is
    /// needed because the scrollers share the inner names.
    /// </summary>
    private static string Items(string scroller) => "GameplayCanvas/BottomPanel/Scrollers/" + scroller + " Scroller/Content/1/Button";

    /// <summary>
    /// False both for a name that is not found and for an object hidden by itself or by a parent.
    /// </summary>
    private static bool Shown(string name) => SceneObject.Find(name) is { } o && o.activeInHierarchy;

    private void NewPlayer()
    {
        // The step key is deleted as well, so no step stored earlier in the test carries over;
        // BattleAt can therefore be called twice in one test.
        Prefs.SetInt(K.GuideCompleted, 0);
        Prefs.DeleteKey(K.GuideState);
    }

    /// <summary>A new player's first battle up to the given step (the menu presses play; the venue's play is tapped).</summary>
    private void IntoBattle()
    {
        NewPlayer();
        run.EnterMainMenu();
        Assert.True(run.Host.RunUntil(() => Shown("VenuePlayButton"), 20), "the venue cards did not come");
        run.Host.Advance(5);
        run.Host.Tap("VenuePlayButton");
        Assert.True(run.Host.RunUntil(() => run.Scene == AtelieraGameplayScene.Name, 10));
        run.Host.Advance(1.5);
    }

    private int Events(string name) => run.Count("Tutorial event " + name);

    [Fact]
    public void ANewPlayerIsWalkedFromPlayToTheSubmissionOneStepAtATime() => WalkTheFirstBattle();

    /// <summary>
    /// Ends on the final screen of a won battle, with the guide completed and the trophies still at
    /// 0. The test of the next battle starts from that state, so a change to this ending affects it
    /// too.
    /// </summary>
    private void WalkTheFirstBattle()
    {
        NewPlayer();
        run.Open(AtelieraMainMenuScene.Name);
        run.Host.Advance(0.5);
        // the menu pressed play by itself: the matchmaking step shows
        Assert.Equal(G.VenueShuffleScreen_Step5, Guide.currentGuideState);
        Assert.True(Shown("Text_4"));
        Assert.Equal(1, Events("Tutorials_PlayBtn_Step4"));
        Assert.True(run.Host.RunUntil(() => Shown("VenuePlayButton"), 20));
        // 5 is Tap_DressBtn_SideScroller_Step6: the step for the battle is stored while the menu
        // still shows the venue cards.
        Assert.Equal(5, Prefs.GetInt(K.GuideState));
        run.Host.Advance(5);
        run.Host.Tap("VenuePlayButton");
        Assert.True(run.Host.RunUntil(() => run.Scene == AtelieraGameplayScene.Name, 10));
        run.Host.Advance(1.5);

        // (what to tap, seconds to wait, the step then shown)
        (string Tap, double Wait, G Then)[] walk =
        [
            ("Dresses_Btn", 0.8, G.Select_Dresses_Step7),
            (Items("Dresses"), 0.5, G.Tap_ShoeBtn_SideScroller_Step8),
            ("Shoes_Btn", 0.8, G.Select_Shoes_Step9),
            (Items("Shoes"), 1.3, G.Tap_Makeup_Btn_Step10),
            ("MakeUp_Btn", 1.5, G.Select_Hair_Step11),
            (Items("Hair"), 1.3, G.Tap_LipstickBtn_SideScroller_Step12),
            ("Lipstick_Btn", 1.0, G.Select_Lipstick_Step13),
            (Items("Lipstick"), 1.5, G.Apply_Lipstick_Step14),
        ];
        Assert.True(Shown("Mask_5"));
        // Only the button the step asks for may be used, so the shoes are locked while the dresses
        // are wanted.
        Assert.False(SceneObject.Find("Shoes_Btn")!.GetComponent<Button>()!.interactable);
        // The rows take turns between opening a scroller and picking its first item. Each row
        // relies on the one before, since its target can be tapped only once that step has been
        // reached.
        foreach (var (tap, wait, then) in walk)
        {
            run.Host.Tap(tap);
            run.Host.Advance(wait);
            Assert.Equal(then, Guide.currentGuideState);
        }
        Assert.True(Shown("LipsHand"));
        Assert.True(Shown("Text_13"));

        // the lips: a drag that misses them paints nothing; a finished coat moves on
        run.Host.DragPoints(run.Host.ScreenPointOf("LipstickTool"), new Vector2(760, 700), 1.2);
        // The wait gives a late move to the next step time to happen before the checks say that
        // nothing changed.
        run.Host.Advance(2.5);
        Assert.Equal(G.Apply_Lipstick_Step14, Guide.currentGuideState);
        Assert.False(Ateliera_VibrationShake.doneLipstick);
        // one plain stroke: the tip (a finger's length above the press) across the mouth and back
        run.Host.PressAt(new Vector2(765, 995));
        // The first move brings the press from y 995 to 875; the other two stay level, going from
        // x 631 to 511 and back.
        foreach (var (x, s) in new[] { (631f, 0.5), (511f, 0.8), (631f, 0.8) })
            run.Host.MoveHeld(new Vector2(x, 875), s);
        // The stroke is complete but the finger is still down: the step moves on at the release,
        // not before.
        Assert.Equal(G.Apply_Lipstick_Step14, Guide.currentGuideState);
        Assert.True(SceneObject.Find("LipsHand")!.GetComponent<Ateliera_HandIndicatorSequence>()!.strokeSeen);
        run.Host.Release();
        Assert.True(Ateliera_VibrationShake.doneLipstick);
        Assert.Equal(G.PreviewBtn_Step_15_Done, Guide.currentGuideState);
        run.Host.Tap("Preview_Btn");
        run.Host.Advance(1.8);
        Assert.Equal(G.SubmitBtn_Clicked_Step_16_Done, Guide.currentGuideState);
        Assert.True(Shown("Mask_15"));
        run.Host.Tap("Submit_Btn");
        run.Host.Advance(0.5);
        Assert.Equal(1, Prefs.GetInt(K.GuideCompleted));
        Assert.False(Guide.sceneObject.activeSelf);
        Assert.Null(AtelieraGuide.CurrentStep());
        Assert.Contains(run.Services.Events.Events, e => e.Line.Contains("Finish_Tutorial_1_", StringComparison.Ordinal));
        // the first battle is always won and ends on the final screen
        Assert.True(run.Host.RunUntil(() => Shown("FinalScreen"), 40), "no final screen");
        Assert.True(Ateliera_Managers.playerIsWinner);
        // The tutorial's win adds no trophies; the next battle's win is the first that does.
        Assert.Equal(0, Ateliera_GameData.GetTrophies());
    }

    [Fact]
    public void AfterTheTutorialTheNextBattleCountsItsTrophiesAndTheMenuWheelPays()
    {
        WalkTheFirstBattle();
        // the final screen's next battle goes by the menu straight into an ordinary battle
        run.Host.Tap("Next_Btn");
        // The menu has to be awaited first. The run is still in the battle scene here, so waiting
        // for that scene alone would succeed at once, on the old battle.
        Assert.True(run.Host.RunUntil(() => run.Scene == Ateliera_UI_Manager.MainMenuScene, 20));
        Assert.True(run.Host.RunUntil(() => run.Scene == AtelieraGameplayScene.Name, 20));
        run.Host.Advance(1.5);
        Assert.Null(AtelieraGuide.CurrentStep());
        Assert.False(Shown("Mask_5"));
        // Only the tutorial battle is sure to be won, so this one's win is set by hand for the
        // trophy check.
        Ateliera_Managers.playerIsWinner = true;
        (string Tap, double Wait)[] look =
        [
            (Items("Dresses"), 1.5), ("Shoes_Btn", 1.6), (Items("Shoes"), 1), ("MakeUp_Btn", 1.8),
            (Items("Hair"), 1.2), ("Lipstick_Btn", 1.5), (Items("Lipstick"), 1.5),
        ];
        // No tap on Dresses_Btn comes first, unlike in the tutorial: in an ordinary battle the
        // dresses are already open.
        foreach (var (tap, wait) in look)
        {
            run.Host.Tap(tap);
            run.Host.Advance(wait);
        }
        run.Host.PressAt(new Vector2(765, 995));
        foreach (var (x, s) in new[] { (545f, 0.6), (528f, 0.8), (562f, 1.5), (528f, 1.5), (562f, 1.5) })
            run.Host.MoveHeld(new Vector2(x, 847), s);
        run.Host.Release();
        run.Host.Advance(1);
        Assert.True(Ateliera_GameController.instance!._mainCharacterManager!._lipstickObj!.isThisOutFitApplied);
        run.Host.Tap("Preview_Btn");
        run.Host.Advance(1.5);
        run.Host.Tap("Submit_Btn");
        Assert.True(run.Host.RunUntil(() => run.Ui_.winPanel!.activeSelf, 30), "no win panel");
        run.Host.Advance(2.5);
        // the first trophies now count, and they open the next venue
        Assert.Equal(10, Ateliera_GameData.GetTrophies());
        // Both battles count as played, although only the second one added trophies.
        Assert.Equal(2, Ateliera_GameData.GetGamesPlayed());

        // home, then the menu's wheel: a first spin adds its prize
        run.Host.Tap("NewVenueDialogue_Ok");
        run.Host.Advance(1);
        run.Host.Tap("GameplayCanvas/ChestBoxPanel/Collect_Btn");
        run.Host.Advance(3.5);
        Assert.True(run.Ui_.finalScreen!.activeSelf);
        // the second final screen offers the rating
        run.Host.Advance(1.2);
        Assert.True(run.Ui_.rateUsDialogue!.activeSelf);
        run.Host.Tap("Later_Btn");
        run.Host.Advance(0.6);
        run.Host.Tap("Home_Btn");
        Assert.True(run.Host.RunUntil(() => run.Scene == Ateliera_UI_Manager.MainMenuScene, 20));
        run.Host.Advance(2);
        Assert.Equal(Ateliera_UI_Manager.MainMenuScene, run.Scene);
        // Read just before the spin, after the battle's own rewards, so the difference below is
        // the wheel's prize alone.
        int coins = Ateliera_GameData.GetCoins();
        run.Host.Tap("DailySpin_Btn");
        run.Host.Advance(1);
        run.Host.Tap("Spin_Btn");
        run.Host.Advance(7);
        // The test does not fix which prize comes up: it must be one of the wheel's, and the coins
        // must grow by exactly that amount.
        Assert.Contains(Ateliera_CasinoSlotController.rewardedCoins, AtelieraWheelScene.Prizes);
        Assert.Equal(coins + Ateliera_CasinoSlotController.rewardedCoins, Ateliera_GameData.GetCoins());
        run.Host.Tap("DailyGiftClose_Btn");
        run.Host.Advance(1);
        Assert.False(Shown("DailyGiftClose_Btn"));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void ThePlayButtonRestsWhileTheModelIsSavedAndBreathesAgainAfterTheOk()
    {
        NewPlayer();
        run.Open(AtelieraMainMenuScene.Name);
        var play = SceneObject.Find("PlayButton")!.transform;
        run.Host.Advance(0.3);
        Assert.NotEqual(Vector3.one, play.localScale);
        // leaving the save step stops the breathing at rest; leaving the OK starts it again
        Guide.currentGuideState = G.ModelScreen_SaveBtn_Step2;
        Guide.MoveToNextGuideState();
        Assert.Equal(Vector3.one, play.localScale);
        run.Host.Advance(0.4);
        // Checked a second time because a button that was still breathing would have left scale 1
        // within these 0.4 seconds.
        Assert.Equal(Vector3.one, play.localScale);
        Guide.MoveToNextGuideState();
        Assert.Equal(G.PlayBtn_Step4, Guide.currentGuideState);
        run.Host.Advance(0.4);
        Assert.InRange(play.localScale.x, 1.01f, 1.07f);
    }

    /// <summary>A new player's battle with the guide put at <paramref name="step"/>.</summary>
    private void BattleAt(G step)
    {
        IntoBattle();
        // IntoBattle leaves the guide at the dress button, so the key and the manager are both
        // moved to the new step before ActivateAvatar shows it. Setting just one would leave the
        // two apart.
        Prefs.SetInt(K.GuideState, (int)step);
        Guide.currentGuideState = step;
        Guide.ActivateAvatar();
    }

    [Fact]
    public void TwoItemTapsInOneStepMoveOnOnceAndTheOmittedButtonsStayHidden()
    {
        BattleAt(G.Select_Shoes_Step9);
        // BattleAt skips the taps that lead to this step, so the item flag is cleared and the
        // shoes are opened by hand.
        AtelieraGuide.clickedOnItemInScroller = false;
        Ateliera_GameController.instance!.ActivateDressUpScroller(1);
        run.Host.Advance(0.8);
        run.Host.Tap(Items("Shoes"));
        run.Host.Step();
        // The second tap calls the button's handler directly, so it arrives whatever covers the
        // button by then. If it counted, the step would be 10 and not 9.
        SceneObject.Find(Items("Shoes"))!.GetComponent<Button>()!.onClick.Invoke();
        run.Host.Advance(1.5);
        Assert.Equal(G.Tap_Makeup_Btn_Step10, Guide.currentGuideState);
        Assert.Equal((int)G.Tap_Makeup_Btn_Step10, Prefs.GetInt(K.GuideState));
        foreach (var name in new[] { "RandomLook_Btn", "BackgroundBtn", "Expand_Btn", "Settings_Btn" })
            Assert.False(Shown(name), name + " shows during the tutorial");
    }

    [Fact]
    public void PauseKeepsTheStepQuitSendsANewStartBackToPlay()
    {
        BattleAt(G.Tap_Makeup_Btn_Step10);
        run.Host.Runtime.SetPaused(true);
        // Pausing stores 3, the play button's step, since a new start begins in the menu and not
        // in the battle. Resuming puts back 9, the step in progress; quitting stores 3 again and
        // leaves it there.
        Assert.Equal(3, Prefs.GetInt(K.GuideState));
        run.Host.Runtime.SetPaused(false);
        Assert.Equal(9, Prefs.GetInt(K.GuideState));
        run.Host.Runtime.DoQuit();
        Assert.Equal(1, run.Count("Exit"));
        Assert.Equal(3, Prefs.GetInt(K.GuideState));
    }

    [Fact]
    public void SkipEndsTheTutorialAndLoadsTheMenuWithNoStepShown()
    {
        BattleAt(G.Tap_ShoeBtn_SideScroller_Step8);
        Assert.True(Shown("Mask_7"));
        Guide.SkipButton();
        Assert.True(run.Host.RunUntil(() => run.Scene == AtelieraMainMenuScene.Name, 10));
        run.Host.Advance(1);
        // The event names the step at which the player skipped.
        Assert.Equal(1, Events("Tutorials_SkipAt_Tap_ShoeBtn_SideScroller_Step8"));
        Assert.Equal(1, Prefs.GetInt(K.GuideCompleted));
        Assert.DoesNotContain(EngineObject.FindAll<Transform>(false), t => t.name.StartsWith("Mask_", StringComparison.Ordinal) || t.name.StartsWith("Text_", StringComparison.Ordinal));
    }

    [Theory]
    // a stored step with nothing authored for it (it moves on, showing nothing), and a submission
    // after the hub ended the tutorial (it does not move)
    [InlineData(40, 0, 41)]
    [InlineData((int)G.SubmitBtn_Clicked_Step_16_Done, 1, (int)G.SubmitBtn_Clicked_Step_16_Done)]
    public void AStepWithoutAMaskOrAnEndedTutorialShowsNothingNew(int step, int completed, int after)
    {
        BattleAt((G)step);
        // Set after BattleAt, which makes a new player and so puts the key back to 0.
        Prefs.SetInt(K.GuideCompleted, completed);
        Ateliera_Managers.instance!.uiManager!.MoveToNextState(0f);
        run.Host.Advance(0.5);
        Assert.Equal(after, Prefs.GetInt(K.GuideState));
        // The open tutorial moves from 40 to 41 with no mask on screen; the ended one stays at its
        // step and sends no event for it.
        if (completed == 0) Assert.DoesNotContain(EngineObject.FindAll<Transform>(false), t => t.name.StartsWith("Mask_", StringComparison.Ordinal));
        else Assert.Equal(0, Events("Tutorials_SubmitBtn_Clicked_Step_16_Done"));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // the battle goes on: the make-up can be opened
        Ateliera_GameController.instance!.ActivateMakeUpScroller(1);
        run.Host.Advance(0.5);
    }

    [Fact]
    public void TheHandTracesFivePointsRoundTheLipsAndTheLipstickBobs()
    {
        run.Open(AtelieraMainMenuScene.Name);
        var hand = new SceneObject("Hand").AddComponent<Ateliera_HandIndicatorSequence>();
        hand.SetPoints(new Vector2(1f, 2f));
        // Each point is a fixed offset from the given (1, 2): the left corner is 0.5 less in x and
        // 0.2 less in y, giving (0.5, 1.8). Rounding to three places hides float error.
        Assert.Equal(
            [new Vector2(0.5f, 1.8f), new Vector2(1.2f, 2f), new Vector2(1.9f, 1.9f), new Vector2(1.4f, 1.5f), new Vector2(0.9f, 1.5f)],
            new[] { hand.lipLeftPos, hand.lipUpperPos, hand.lipRightPos, hand.lipLowerRightPos, hand.lipLowerLeftPos }.Select(v => new Vector2(MathF.Round(v.x, 3), MathF.Round(v.y, 3))));
        var lipstick = new SceneObject("Bob").AddComponent<Ateliera_TutorialLipstickSequence>();
        lipstick.lipstickTransform = new Vector2(0, 1f);
        lipstick.DoASequence();
        var ys = new List<float>();
        for (int f = 0; f < 420; f++)
        {
            run.Host.Step();
            ys.Add(lipstick.transform.localPosition.y);
        }
        // still for the first two seconds, up to 0.3 of the offset, then back down and up again
        Assert.All(ys.Take(100), y => Assert.Equal(0f, y));
        // The search for a low point starts at the peak, because the still frames at the beginning
        // are at 0 and would pass it without any way down.
        int peak = ys.IndexOf(ys.Max());
        Assert.InRange(ys.Max(), 0.28f, 0.3f);
        Assert.Contains(ys.Skip(peak), y => y < 0.1f);
    }

    [Fact]
    public void TheTutorialHoldsTheDressesUntilTheirButtonShowsNoAdsAndRefusesTheToolOnceTheLipsAreDone()
    {
        IntoBattle();
        var gc = Ateliera_GameController.instance!;
        Assert.Equal(G.Tap_DressBtn_SideScroller_Step6, Guide.currentGuideState);
        // A missing animator also counts as held back: the dresses need not have one before their
        // button is tapped.
        Assert.False(Alive(gc._currentActiveAnimator) && gc._currentActiveAnimator!.GetBool("IN"));
        run.Host.Tap("Dresses_Btn");
        run.Host.Advance(0.5);
        Assert.True(gc._currentActiveAnimator!.GetBool("IN"));
        Assert.Empty(run.Presenter.Sessions);
        // Enters a second battle from the menu, so gc above belongs to the earlier one and must
        // not be used from here on.
        BattleAt(G.Apply_Lipstick_Step14);
        Ateliera_VibrationShake.doneLipstick = true;
        EngineObject.FindAll<Ateliera_ToolDrag>(true).First(t => t.name == "LipstickTool").OnPointerPressed();
        // With the lips marked as done, pressing the tool must leave painting switched off.
        Assert.False(Ateliera_Managers.instance!.paintService);
    }

    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);
}

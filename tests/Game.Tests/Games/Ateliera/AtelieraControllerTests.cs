/*
 * Drives the menu controller on a test scene that holds all its panels, with ads live so the
 * rectangle ad can be watched. Most tests set saved values, open the scene, call a controller
 * method or press the back key, then read panel activity, animator triggers, played sounds, the
 * pending scene or Prefs. Opening the scene comes after any value that start-up reads and before
 * any state that start-up would overwrite. AtelieraPanelsFixture.MainMenu is a static switch that
 * tells the scene which kind of controller to build.
 */
using System.Reflection;
using Glamourette.Engine;
using Glamourette.Game;
using K = Glamourette.Game.AtelieraSaveKeys;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>The menu controller on a scene carrying every panel, with the ad networks up (the medium rectangle is real).</summary>
public sealed class AtelieraControllerTests : IDisposable
{
    private readonly AtelieraRun run = new(live: true);

    /// <summary>
    /// The switch is static and outlives a test, so it is put back before each case; otherwise a
    /// back-key case that set it to true would affect the next test.
    /// </summary>
    public AtelieraControllerTests() => AtelieraPanelsFixture.MainMenu = false;

    public void Dispose() => run.Dispose();

    private Ateliera_UI_Manager Ui => run.Ui_;

    /// <summary>
    /// Finds the method by name so that test rows can list open and close pairs. Type.EmptyTypes
    /// picks the version without parameters, and a misspelt name fails on the Invoke.
    /// </summary>
    private void Call(string method)
    {
        var m = typeof(Ateliera_UI_Manager).GetMethod(method, BindingFlags.Public | BindingFlags.Instance, Type.EmptyTypes)!;
        m.Invoke(Ui, null);
    }

    /// <summary>
    /// Passes true to take in inactive objects, since a closed panel is one. First throws when no
    /// object has the name.
    /// </summary>
    private static SceneObject Panel(string name) => EngineObject.FindAll<Transform>(true).First(t => t.name == name).sceneObject;

    /// <summary>
    /// Reads whether the trigger was set on the animator, not whether an animation has played.
    /// </summary>
    private static bool Triggered(string panel, string trigger) => Panel(panel).GetComponent<Animator>()!.IsTriggerSet(trigger);

    private static bool BackdropTriggered(string trigger) => SceneObject.Find("DialogueBackdrop")!.GetComponent<Animator>()!.IsTriggerSet(trigger);

    [Theory]
    // open, close, panel, state after open (null: unchanged), close hides the rectangle
    [InlineData("OpenExitScreen", "CloseExitScreen", "exitDialogue", null, true)]
    [InlineData("OpenDressWarningScreen", "CloseDressWarningScreen", "dressWarning", null, true)]
    [InlineData("OpenMakeUpWarningScreen", "CloseMakeUpWarningScreen", "makeUpWarning", null, true)]
    [InlineData("OpenInternetNotAvailable", "CloseInternetNotAvailable", "noInternetDialogue", null, true)]
    [InlineData("OpenWatchVideoToEarnTrophy", "CloseWatchVideoToEarnTrophy", "watchVideoForTrophy", null, true)]
    [InlineData("OpenVideoNotAvailable", "CloseVideoNotAvailable", "noVideoDialogue", null, true)]
    [InlineData("OpenUpdatePromptDialogue", "CloseUpdatePromptDialogue", "updateDialogue", null, false)]
    [InlineData("OpenSettingsScreen", "CloseSettingsScreen", "settingsPanel", ScreenStates.isDialogue, true)]
    [InlineData("OpenProfileScreen", "CloseProfileScreen", "profilePanel", null, true)]
    public void StandardDialogsShowTheRectangleAndPlayTheirSoundsAndTriggers(string open, string close, string panel, ScreenStates? openState, bool closeHides)
    {
        run.Open(AtelieraRun.PanelsScene);
        Assert.False(run.MrecShowing);
        Call(open);
        Assert.True(Panel(panel).activeSelf);
        Assert.True(BackdropTriggered("IN"));
        Assert.True(run.MrecShowing);
        Assert.Contains(run.Audio.ClipOf(S.DialogueIN_0), run.Effects);
        // A null in the row means the dialog leaves the state at Gameplay; only the settings row
        // expects isDialogue.
        Assert.Equal(openState ?? ScreenStates.Gameplay, Ui.screenStates);

        run.Host.Advance(0.5);
        Call(close);
        // The profile panel is the exception here: its close is not checked for a backdrop
        // trigger.
        if (close != "CloseProfileScreen") Assert.True(BackdropTriggered("OUT"));
        Assert.True(Triggered(panel, "OUT"));
        // Only the update dialog leaves the rectangle on screen after it closes.
        Assert.Equal(!closeHides, run.MrecShowing);
        Assert.Contains(run.Audio.ClipOf(S.DialogueOUT_0), run.Effects);
        Assert.Equal(ScreenStates.Gameplay, Ui.screenStates);
        // Closing takes effect in two stages: trigger, sound and state change at once, while the
        // panel is switched off within the next half second. Until then it is still active.
        run.Host.Advance(0.5);
        Assert.False(Panel(panel).activeSelf);
        // The backdrop must stop catching taps, or it would block the screen beneath it.
        Assert.False(SceneObject.Find("DialogueBackdrop")!.GetComponent<CanvasGroup>()!.blocksRaycasts);
    }

    [Fact]
    public void TheNoVideoNoticeHoldsTheTrophyDialogUntilItCloses()
    {
        run.Open(AtelieraRun.PanelsScene);
        Ui.OpenWatchVideoToEarnTrophy();
        Ui.OpenVideoNotAvailable();
        run.Host.Advance(0.5);
        // Closing is refused while the notice lies on top. The same call works further down, once
        // the notice has closed and cleared videoNotAvailableShown.
        Ui.CloseWatchVideoToEarnTrophy();
        Assert.False(Triggered("watchVideoForTrophy", "OUT"));
        Ui.CloseVideoNotAvailable();
        Assert.False(Ateliera_UI_Manager.videoNotAvailableShown);
        Ui.CloseWatchVideoToEarnTrophy();
        Assert.True(Triggered("watchVideoForTrophy", "OUT"));
    }

    [Fact]
    public void TheGiftChestOpensOnceAndCloses()
    {
        run.Open(AtelieraRun.PanelsScene);
        Ui.OpenGiftChestScreen();
        Ui.OpenGiftChestScreen();
        run.Host.Step();
        // The template counts as one and its copy as the other; a second copy from the repeated
        // open would make three.
        Assert.Equal(2, run.Live("ChestTemplate(Clone)") + run.Live("ChestTemplate"));
        Ui.CloseGiftChestScreen();
        // The copy is gone only after a frame, so the count is taken after this step.
        run.Host.Step();
        Assert.Equal(1, run.Live("ChestTemplate(Clone)") + run.Live("ChestTemplate"));
    }

    [Theory]
    // state, tutorial done, main-menu controller → hub exit panel, exit dialog shown, road closed
    [InlineData(ScreenStates.MainMenu, false, true, false, false, false)]
    [InlineData(ScreenStates.Gameplay, false, false, false, false, false)]
    [InlineData(ScreenStates.MainMenu, true, true, true, false, false)]
    [InlineData(ScreenStates.LevelSelection, true, true, false, false, true)]
    [InlineData(ScreenStates.Gameplay, true, false, false, true, false)]
    [InlineData(ScreenStates.isDialogue, true, true, true, false, false)]
    public void TheBackKeyActsByScreenAndLeavesTheMenuToTheHub(ScreenStates state, bool guideDone, bool mainMenu, bool hubPanel, bool exitDialog, bool roadClosed)
    {
        // Both this switch and the guide flag are set before the scene opens, so the controller
        // starts with them.
        AtelieraPanelsFixture.MainMenu = mainMenu;
        Prefs.SetInt(K.GuideCompleted, guideDone ? 1 : 0);
        run.Open(AtelieraRun.PanelsScene);
        run.Host.Step();
        // Set after the first frame, so that start-up cannot replace the state under test.
        Ui.screenStates = state;
        run.Host.Back();
        run.Host.Step();
        // With the guide unfinished the key does nothing. Afterwards the main-menu controller
        // shows the hub's panel, also from a dialog, but from level selection it only steps back
        // to the menu. In play the game's own exit dialog opens.
        Assert.Equal(hubPanel, GameManager_Gen.Instance!.ExitPanel!.activeSelf);
        Assert.Equal(exitDialog, Panel("exitDialogue").activeSelf);
        Assert.Equal(roadClosed, Ui.screenStates == ScreenStates.MainMenu && state == ScreenStates.LevelSelection);
        Assert.Equal(AtelieraRun.PanelsScene, run.Scene);
    }

    [Fact]
    public void ASecondBackKeyInPlayConfirmsTheExit()
    {
        run.Open(AtelieraRun.PanelsScene);
        Prefs.SetInt(K.GuideCompleted, 1);
        run.Host.Back();
        run.Host.Step();
        // The first key only opens the dialog and sets this flag; the second key then counts as a
        // yes.
        Assert.True(Ui.isOpenedExitDialogue);
        Prefs.SetInt(K.GuideCompleted, 1);
        run.Host.Back();
        run.Host.Advance(0.2);
        // The fade is asked for between 0.2 and 0.3 s after the second key, not on the press
        // itself.
        Assert.Null(Ateliera_FadeSceneLoader.instance!.Pending);
        run.Host.Advance(0.1);
        Assert.Equal(Ateliera_UI_Manager.MainMenuScene, Ateliera_FadeSceneLoader.instance!.Pending);
        Assert.Equal(1, Prefs.GetInt(K.GuideCompleted));
        run.Host.Advance(1.1);
        Assert.Equal(Ateliera_UI_Manager.MainMenuScene, run.Scene);
    }

    /// <summary>
    /// Thirty trophies is the full bar and hides the plus button. The coins wobble at 50 but no
    /// longer at 51.
    /// </summary>
    [Theory]
    [InlineData(20, 50, "20 / 30", true, true)]
    [InlineData(29, 51, "29 / 30", true, false)]
    [InlineData(30, 500, "30 / 30", false, false)]
    public void TheCountersShowTheStoredFigures(int trophies, int coins, string slider, bool plus, bool wobble)
    {
        // The counters are filled when the scene opens, so the stored figures must be there first.
        Prefs.SetInt(K.Trophies, trophies);
        Prefs.SetInt(K.Coins, coins);
        run.Open(AtelieraRun.PanelsScene);
        Assert.Equal(slider, SceneObject.Find("TrophyText")!.GetComponent<Text>()!.text);
        Assert.Equal(coins.ToString(), SceneObject.Find("CoinsText")!.GetComponent<Text>()!.text);
        Assert.Equal(plus, Panel("PlusButton").activeSelf);
        Assert.Equal(wobble, Ui.coinWobble!.enabled);
    }

    [Fact]
    public void TrophyTextsBounceOnlyAfterStartUp()
    {
        run.Open(AtelieraRun.PanelsScene);
        var text = SceneObject.Find("TrophiesText")!.transform;
        // The texts were already filled at start-up, yet their scale is still one, so that first
        // update did not bounce.
        Assert.Equal(Vector3.one, text.localScale);
        Ui.UpdateTrophiesTexts();
        // The bounce is at double size after half a second and back to normal by 2.1 s.
        run.Host.Advance(0.5);
        Assert.Equal(2f, text.localScale.x, 2);
        run.Host.Advance(1.6);
        Assert.Equal(1f, text.localScale.x, 2);
    }

    /// <summary>
    /// The balance starts at 500 and rises by at most 100 a step: 250 coins show 600, 700 and then
    /// 750, the last step being the remaining 50.
    /// </summary>
    [Theory]
    [InlineData(100, new[] { 600 })]
    [InlineData(250, new[] { 600, 700, 750 })]
    public void TheCoinCountUpEndsOnTheBalance(int amount, int[] shown)
    {
        run.Open(AtelieraRun.PanelsScene);
        // Despite its name this adds to the balance, giving 600 for 100. It comes first because
        // the text must end on the stored figure.
        Ateliera_GameData.SetCoins(amount);
        var text = SceneObject.Find("CoinsText")!.GetComponent<Text>()!;
        var seen = new List<int>();
        Ui.UpdateCoins(amount);
        // Read before any frame has passed, since the first step of the count-up shows at once.
        seen.Add(int.Parse(text.text));
        // Four frames are more than either row needs, so a count that ran past the balance would
        // be caught.
        for (int i = 0; i < 4; i++)
        {
            run.Host.Step();
            int v = int.Parse(text.text);
            if (v != seen[^1]) seen.Add(v);
        }
        Assert.Equal(shown, seen);
        Assert.Equal(Ateliera_GameData.GetCoins(), seen[^1]);
        Assert.Contains(run.Audio.ClipOf(S.AddCoin), run.Effects);
    }

    [Fact]
    public void TheRatingIsOfferedFromTheSecondFinalScreenUntilRated()
    {
        run.Open(AtelieraRun.PanelsScene);
        Ateliera_UI_Manager.InAppReviewHolder = Ui;
        var rate = Panel("rateUsDialogue");
        Ui.OpenFinalScreenPanel();
        run.Host.Advance(1.2);
        Assert.False(rate.activeSelf);
        Ui.OpenFinalScreenPanel();
        // The second final screen offers the rating between 0.9 and 1.1 s after it opens.
        run.Host.Advance(0.9);
        Assert.False(rate.activeSelf);
        run.Host.Advance(0.2);
        Assert.True(rate.activeSelf);
        // Hidden by hand, so that the last check can tell whether the third final screen opens it
        // again.
        rate.SetActive(false);
        Prefs.SetInt(K.IsRated, 1);
        Ui.OpenFinalScreenPanel();
        run.Host.Advance(1.2);
        Assert.False(rate.activeSelf);
    }

    [Theory]
    // handler, placement asked, isFromHome after, scene faded to
    [InlineData("HomeButtonLastScreen", "LastScreen_Home", false)]
    [InlineData("NextBtnLastScreen", "LastScreen_Next", true)]
    public void TheResultScreensButtonsAskForTheirAdAndReturnToTheMenu(string handler, string placement, bool fromHome)
    {
        run.Open(AtelieraRun.PanelsScene);
        // Starts from the opposite value, so the check passes only if the handler itself writes
        // the flag.
        Ateliera_Managers.isFromHome = !fromHome;
        Call(handler);
        Assert.Equal(placement, GameManager_Gen.Instance!.InterStatialStr);
        Assert.Equal(fromHome, Ateliera_Managers.isFromHome);
        Assert.Equal(Ateliera_UI_Manager.MainMenuScene, Ateliera_FadeSceneLoader.instance!.Pending);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 1)]
    public void StartingABattleMarksTheCasualVenueOnlyOnceOpen(int theme3, int american)
    {
        run.Open(AtelieraRun.PanelsScene);
        // Changed after the scene has opened, so LoadGamePlay must read the venue's state when
        // called. Matchmaking opens in both cases.
        Prefs.SetInt(K.Theme3, theme3);
        Ui.LoadGamePlay();
        Assert.Equal(american, Prefs.GetInt(K.AmericanPlayed));
        Assert.True(Panel("matchMakingScreen").activeSelf);
    }

    [Fact]
    public void TheGamesOwnHomeDropsTheAudioManagerAndLeavesTheGuideAlone()
    {
        Prefs.SetInt(K.GuideCompleted, 0);
        run.Open(AtelieraRun.PanelsScene);
        Ui.Home_Button_Func();
        Assert.Equal("SelectionGeneral", GameManager_Gen.Instance!.InterStatialStr);
        run.Host.Step();
        Assert.Equal(ShellScenes.Loading, run.Scene);
        // The audio manager must be gone once the loading scene is reached, so its object does not
        // live on outside this game.
        Assert.Equal(0, run.Live(Ateliera_AudioManager.ObjectName));
        // The guide was unfinished on entry and must stay so: leaving does not count as completing
        // it.
        Assert.Equal(0, Prefs.GetInt(K.GuideCompleted));
    }

    [Fact]
    public void LinksOpenOnlyTheGamesOwnHttpsPages()
    {
        run.Open(AtelieraRun.PanelsScene);
        Ui.RateLink();
        Ui.PrivacyPolicy();
        // A store link with another scheme, which has to be refused and logged once. The two calls
        // above must leave no such line for https.
        AdsManager.OpenLink("market://details?id=com.example");
        // Following the rating link is itself what marks the game as rated.
        Assert.Equal(1, Prefs.GetInt(K.IsRated));
        Assert.Equal(1, run.Count("Refused to open a link outside the game's own pages: market://"));
        Assert.Equal(0, run.Count("Refused to open a link outside the game's own pages: https"));
    }
}

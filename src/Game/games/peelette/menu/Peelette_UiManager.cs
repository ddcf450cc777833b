/*
 * Handles the buttons and panels of a Peelette scene, with sceneName deciding whether it acts as
 * the main menu. While enabled it listens for the no-video and no-internet events and opens the
 * matching panel. Play and battle share one path: the isClickedNextBTn guard, feedback, reporting,
 * then Leave, which tidies up and starts the fade. GoHome is a separate way out that goes to the
 * hub and destroys the game's kept objects. Sound, hub and panels are checked before use, so a
 * missing one is skipped.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The interface of the main menu and the day scene: play / next, battle, home, the shop and the
/// settings, exit, no-video and no-internet panels, and the banner.
/// </summary>
public sealed partial class Peelette_UiManager : Behaviour
{
    public const string MainMenuName = "MainMenu";

    public static Peelette_UiManager? instance;

    public Transform? ShopPanel, NoVideoPanel, NoInternetPanel, ExitPanel;
    /// <summary>"MainMenu" in the main menu, another value in the day scene.</summary>
    public string sceneName = MainMenuName;
    /// <summary>Guards play and battle against a second press while the fade runs.</summary>
    public bool isClickedNextBTn;

    /// <summary>
    /// Any name but "MainMenu" gives false; the battle scene uses "Battle", so OnStart marks it as
    /// gameplay too.
    /// </summary>
    private bool InMainMenu => sceneName == MainMenuName;

    protected override void OnWake()
    {
        // The volume is set on each wake because GoHome turns the same music source down to 0.
        instance = this;
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound) && Alive(sound.musicAudioSource)) sound.musicAudioSource.volume = 0.3f;
    }

    protected override void OnEnabled()
    {
        // Each subscription here has its match in OnDisabled; add or remove them in pairs, or a
        // disabled manager keeps opening panels.
        Peelette_Events.OnInternetNotAvailable += OpenNoInternetPanel;
        Peelette_Events.OnVideoNotAvailable += OpenNoVideoPanel;
    }

    protected override void OnDisabled()
    {
        Peelette_Events.OnInternetNotAvailable -= OpenNoInternetPanel;
        Peelette_Events.OnVideoNotAvailable -= OpenNoVideoPanel;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        App.targetFrameRate = 60;
        Input.multiTouchEnabled = false;
        // Runs only in the first scene after the splash: the flag is cleared at the end, so later
        // scenes neither start the timer nor send the event again.
        if (Peelette_SplashScript.isFromSplash)
        {
            var timer = Peelette_FirstAdLaunchTimer.instance;
            if (Alive(timer)) timer.StartTimer();
            DesignEvents.Send("GameplayStarted");
            Peelette_SplashScript.isFromSplash = false;
        }
        GameAds.ShowBanner();
        Peelette_AppConstants.isGameplay = !InMainMenu;
    }

    /// <summary>Play in the main menu, next in the day scene: starts the next day.</summary>
    public void PlayBtnMainMenu()
    {
        // Shared with BattleButton, so pressing one also locks the other. Nothing in this class
        // resets it, since both presses end in leaving the scene.
        if (isClickedNextBTn) return;
        isClickedNextBTn = true;
        Buzz();
        PlayNext();
        string suffix;
        if (InMainMenu)
        {
            if (!Peelette_AppConstants.StopAdNextBtnOnStart) GameAds.Interstitial("LevelNextBtn_MainMenu");
            suffix = ":Play";
        }
        else
        {
            if (!Peelette_AppConstants.StopAdNextBtnOnComplete) GameAds.Interstitial("LevelNextBtn");
            suffix = ":Next";
        }
        // With levelNum 3 this sends "Lv3:Play" from the menu and "Lv3:Next" from elsewhere.
        DesignEvents.Send("Lv" + Peelette_GameManager.levelNum + suffix);
        Leave(PeeletteScenes.Gameplay);
    }

    public void BattleButton()
    {
        if (isClickedNextBTn) return;
        isClickedNextBTn = true;
        Buzz();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "BattleMode", "Start");
        PlayNext();
        Leave(PeeletteScenes.Battle);
    }

    /// <summary>
    /// The common exit for play and battle. Drawing ahead is queued on the fader's object before
    /// Load begins; without a fader that step is skipped and Load is still called.
    /// </summary>
    private static void Leave(string scene)
    {
        App.UnloadUnusedAssets();
        Peelette_StoryFlags.isStoryClicked = true;
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.StopVoiceConversation();
        var fader = Peelette_FadeSceneLoader.instance;
        // the salon's day opens on its scene: its pictures are drawn while the fade runs
        if (scene == PeeletteScenes.Gameplay && Alive(fader) && PeelettePrewarm.StoredDayOpensOnItsScene())
            AheadPaced.Add(fader.sceneObject, PeelettePrewarm.CutScene());
        Peelette_FadeSceneLoader.Load(scene);
    }

    public void Home_Button_Func() => GoHome();

    /// <summary>Back to the hub: transition ad, music silenced, the kept objects removed.</summary>
    public static void GoHome()
    {
        var hub = GameManager_Gen.Instance;
        if (Alive(hub)) hub.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(ShellScenes.Loading);
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound))
        {
            if (Alive(sound.musicAudioSource)) sound.musicAudioSource.volume = 0f;
            sound.PlaySFX_UI(sound.gameSoundSFX.NextBtn, 1f);
        }
        // Objects are found by exact name, odd spelling included, so renaming one where it is
        // created would leave it alive in the hub.
        foreach (var name in new[] { "Meta Room", "PersistantData", "SoundManger" })
        {
            var obj = SceneObject.Find(name);
            if (Alive(obj)) Destroy(obj);
        }
        SceneLoader.LoadScene(ShellScenes.Loading);
    }

    public void OpenNoVideoPanel()
    {
        Show(NoVideoPanel, true);
        Log.Info("No Video Panel Shown");
    }

    public void OpenNoInternetPanel()
    {
        // With the switch off the event is ignored and the book stays usable. Otherwise the book
        // is blocked with the same two flags that Peelette_WarningDialogue sets.
        if (!Peelette_AppConstants.ShowInternetPanel) return;
        Show(NoInternetPanel, true);
        Peelette_AppConstants.canFlipBook = false;
        Peelette_AppConstants.isRotatingBookPage = true;
    }

    public void OpenExitPanel() => Show(ExitPanel, true);

    public void OpenSettingsPanel()
    {
        var hub = GameManager_Gen.Instance;
        if (Alive(hub)) hub.Open_Settings_Panel();
        else Log.Info("Peelette: no hub manager; no settings panel");
    }

    public void ShopOpen()
    {
        PlayNext();
        Show(ShopPanel, true);
    }

    public void ShopClose()
    {
        PlayNext();
        Show(ShopPanel, false);
    }

    /// <summary>
    /// An unassigned or destroyed panel is skipped, so callers need no check of their own.
    /// </summary>
    private static void Show(Transform? panel, bool on)
    {
        if (Alive(panel)) panel.sceneObject.SetActive(on);
    }

    private static void PlayNext()
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(sound.gameSoundSFX.NextBtn, 1f);
    }

    private static void Buzz()
    {
        if (Peelette_AppConstants.isHaptic) VibrationBridge.Vibrate(40);
    }
}

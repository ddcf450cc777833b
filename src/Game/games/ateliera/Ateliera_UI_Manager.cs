/*
 * Runs the panels, counters and exits of one scene of the stylist game, the main menu or a battle,
 * as isMainMenu says. Waking picks the venue and loads its asset, starting settles screenStates
 * and fills the counters, and from then on button handlers, the back key and delayed Invoke calls
 * drive the public methods. The plain dialogs go through StandardOpen and StandardClose, which
 * share one dim backdrop and the medium rectangle, while larger panels use Show and Trigger
 * directly. What must outlive a scene load sits in Prefs or in statics such as
 * Ateliera_Managers.isFromHome, which sends the next menu straight on to matchmaking. Other scene
 * code plugs in through nullable delegates, and a hook left null turns its step into a no-op.
 */
using System.Collections;
using System.Globalization;
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;
using P = Glamourette.Game.AtelieraPlacements;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's screen and dialog controller, one per scene: keeps the current screen,
/// opens and closes the panels and dialogs (with the medium rectangle while a dialog is up),
/// keeps the coin and trophy counters up to date, handles the back key and the ways out of a
/// battle, and offers the rating prompt.
/// </summary>
public sealed partial class Ateliera_UI_Manager : Behaviour
{
    public const string MainMenuScene = "Ateliera_MainMenu";
    public const string GameplayScene = "Ateliera_Gameplay";
    public const string StoreLink = "https://glamourette.example/store/ateliera";

    /// <summary>
    /// Decides the state OnStart sets and the one CloseSettingsScreen returns to; when false,
    /// opening the exit or settings dialog also drops the item being tried.
    /// </summary>
    public bool isMainMenu;

    // the menu's hidden panels' late pictures: the opponent search's first, then the models' and avatars'
    public LateArt.Group? lateSearch, latePanels;
    /// <summary>
    /// OnWake reads this before OnStart overwrites it from isMainMenu, so a scene that keeps the
    /// default MainMenu gets the menu's venue choice on waking.
    /// </summary>
    public ScreenStates screenStates = ScreenStates.MainMenu;
    /// <summary>
    /// isInit stays false until the first counter fill is over, which keeps that fill from
    /// bouncing; updateToNextState carries an argument across a delayed call; nothing in this class
    /// sets playbtnClicked back to false.
    /// </summary>
    public bool isInit, isOpenedExitDialogue, updateToNextState, playbtnClicked;
    /// <summary>
    /// Static, so it carries over scene loads; while true it blocks CloseWatchVideoToEarnTrophy,
    /// and CloseVideoNotAvailable is what clears it here.
    /// </summary>
    public static bool videoNotAvailableShown;

    // panels driven by "IN"/"OUT"
    public SceneObject? modelScreen, trophyRoadScreen, exitDialogue, dressWarning, makeUpWarning, watchVideoForTrophy,
        updateDialogue, noInternetDialogue, noVideoDialogue, matchMakingScreen, settingsPanel, profilePanel, avatarPanel,
        bottomRewardPanel, bottomRewardBackLayer, winPanel, losePanel, chestBoxPanel, newVenueDialogue,
        tutorialNewVenueDialogue, dialogueBackdrop, rateUsDialogue;

    // counters
    public Text?[] trophiesTexts = [];
    public List<Text> coinsTexts = new();
    public Text? mainSliderText;
    public Ateliera_SliderLerp? trophySlider;
    public SceneObject? plusButton;
    public Ateliera_Wobble? coinWobble;
    public SceneObject? glowParticles;
    public SceneObject?[] confettiObjects = [];

    // objects
    public SceneObject? finalScreen, playButton, matchMakingVsPanel;
    public Behaviour? avatarSelection;
    public SceneObject? chestSystemTemplate;
    public Transform? chestParent;
    public SceneObject? chestSystemInstance;

    /// <summary>The current venue's data, when its asset is in the build.</summary>
    public object? currentVenueAsset;

    /// <summary>
    /// Raised by UpdateTrophiesTexts after its own texts and slider are set; the coin methods do
    /// not raise it.
    /// </summary>
    public event Action? OnUiTextsUpdate;

    /// <summary>
    /// Looked up on each use and turned into a real null when the manager is missing or destroyed,
    /// so callers can rely on the ?. operator.
    /// </summary>
    private static Ateliera_AudioManager? Audio => Alive(Ateliera_AudioManager.instance) ? Ateliera_AudioManager.instance : null;

    private static void Play(S sound, float volume = 1f) => Audio?.PlaySound(sound, volume);

    /// <summary>
    /// Sends a trigger to the panel's animator and changes no active flag itself. A missing panel
    /// or animator is skipped silently, so scenes may leave panel fields unassigned.
    /// </summary>
    private static void Trigger(SceneObject? panel, string trigger)
    {
        if (!Alive(panel)) return;
        var a = panel.GetComponent<Animator>();
        if (Alive(a)) a.SetTrigger(trigger);
    }

    private static void Show(SceneObject? panel)
    {
        if (Alive(panel)) panel.SetActive(true);
    }

    /// <summary>
    /// Accepts any non-zero value, while the back key and some other checks in this class compare
    /// the same key with exactly 1.
    /// </summary>
    private static bool GuideCompleted => Prefs.GetInt(K.GuideCompleted, 0) != 0;

    // ---- creation and start ----

    protected override void OnWake()
    {
        // Home_Button_Func turns the music down to 0 on the way to the hub, so the volume is put
        // back whenever one of the game's scenes wakes.
        var audio = Audio;
        if (audio is not null && Alive(audio.musicAudioSource)) audio.musicAudioSource.volume = 1f;
        if (screenStates == ScreenStates.MainMenu)
        {
            // The choice is written back before the asset path is built below, so the venue that
            // loads is the one just chosen.
            Ateliera_Managers.CURRENT_THEME_INDEX = AtelieraVenues.ChooseForMainMenu(Ateliera_Managers.CURRENT_THEME_INDEX);
            if (Alive(Ateliera_ScreenEvents.instance)) Ateliera_ScreenEvents.instance.MainMenu("Open");
            else AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Ui_Interaction", nameof(Ateliera_ScreenEvents.LocationType.MainMenu_Screen), "Open");
        }
        // A theme index without an asset path leaves currentVenueAsset null, so readers must allow
        // for that.
        var path = AtelieraVenues.AssetPath(Ateliera_Managers.CURRENT_THEME_INDEX);
        currentVenueAsset = path is null ? null : Resources.Load<object>(path);
    }

    protected override void OnStart()
    {
        // A player who has not finished the guide goes straight into play: the menu's play button
        // is pressed in code, running whatever handlers are bound to it.
        if (Prefs.GetInt(K.GuideCompleted, 0) == 0 && SceneLoader.ActiveSceneName == MainMenuScene && Alive(playButton))
        {
            var button = playButton.GetComponent<Button>();
            if (Alive(button)) button.onClick.Invoke();
        }
        // Compared with the cap here at start, so the button is hidden for a player who arrives
        // with TrophyCap trophies or more.
        if (Alive(plusButton)) plusButton.SetActive(Ateliera_GameData.GetTrophies() < K.TrophyCap);
        if (isMainMenu)
        {
            foreach (var c in confettiObjects)
                if (Alive(c)) c.SetActive(Prefs.GetInt(K.GuideCompleted, 0) == 1);
            screenStates = ScreenStates.MainMenu;
            // True after NextBtnLastScreen, whose fade to the menu thereby continues into
            // matchmaking; HomeButtonLastScreen and ExitYesBtn clear the flag so the player stays
            // on the menu.
            if (Ateliera_Managers.isFromHome) LoadGamePlay();
        }
        else screenStates = ScreenStates.Gameplay;
        UpdateTrophiesTexts();
        UpdateCoinsTexts();
        // Draws attention to the coins at a balance of 50 or less; judged once here and not again
        // when coins change.
        if (Alive(coinWobble)) coinWobble.enabled = Ateliera_GameData.GetCoins() < 51;
        // Must come after both counter updates: they bounce their texts only when this is true, so
        // the opening figures appear without an animation.
        isInit = true;
    }

    // ---- back key ----

    protected override void OnUpdate()
    {
        if (!Input.BackPressed) return;
        // During the guide the back key is swallowed, so the player cannot leave or close a step
        // the tutorial is waiting on.
        if (Prefs.GetInt(K.GuideCompleted, 0) != 1)
        {
            Input.ConsumeBack();
            return;
        }
        // Dialogs come before the screen states, so one press closes the dialog and leaves the
        // screen under it alone.
        if (CloseTopDialog())
        {
            Input.ConsumeBack();
            return;
        }
        // States without a case, such as ChestScreen or LoseScreen, fall through with the key
        // unconsumed.
        switch (screenStates)
        {
            case ScreenStates.MainMenu:
                // the hub's exit panel answers the back key on the menu
                return;
            // LevelSelection is the state OpenTrophyScreen sets, hence the trophy road is what
            // closes here.
            case ScreenStates.LevelSelection:
                Input.ConsumeBack();
                CloseTrophyScreen();
                return;
            case ScreenStates.Gameplay:
                Input.ConsumeBack();
                // The first press opens the exit dialog and sets the flag; a second press with the
                // flag still set leaves the battle. CloseExitScreen clears it, so after a No the
                // count starts again.
                if (isOpenedExitDialogue) ExitYesBtn();
                else
                {
                    OpenExitScreen();
                    isOpenedExitDialogue = true;
                }
                return;
            case ScreenStates.PreviewScreen:
                // Consumed even when PreviewBack is null, in which case the press does nothing.
                Input.ConsumeBack();
                PreviewBack?.Invoke();
                return;
        }
    }

    /// <summary>
    /// The back key closes the dialog that is up (the topmost first) as its close button does; the
    /// exit dialog keeps its own rule (a second back key leaves the battle).
    /// </summary>
    private bool CloseTopDialog()
    {
        (SceneObject? Dialog, Action Close)[] dialogs =
        [
            (noVideoDialogue, CloseVideoNotAvailable), (noInternetDialogue, CloseInternetNotAvailable),
            (updateDialogue, CloseUpdatePromptDialogue), (watchVideoForTrophy, CloseWatchVideoToEarnTrophy),
            (avatarPanel, CloseAvatarScreen), (settingsPanel, CloseSettingsScreen), (profilePanel, CloseProfileScreen),
            (dressWarning, CloseDressWarningScreen), (makeUpWarning, CloseMakeUpWarningScreen),
        ];
        // The array order is the priority, and at most one dialog closes per press. The no-video
        // notice must stay ahead of watchVideoForTrophy, whose close method does nothing while
        // that notice is flagged as shown.
        foreach (var (dialog, close) in dialogs)
        {
            if (!IsUp(dialog)) continue;
            close();
            return true;
        }
        return false;
    }

    /// <summary>Shown and not on its way out.</summary>
    private static bool IsUp(SceneObject? dialog)
    {
        // Checks the whole hierarchy, so a dialog that is itself active under a hidden parent does
        // not take the back key.
        if (!Alive(dialog) || !dialog.activeInHierarchy) return false;
        var a = dialog.GetComponent<Animator>();
        // A dialog already in its OUT state counts as closed, which lets the next press reach
        // whatever lies behind it. Without an animator, being active is enough.
        return !Alive(a) || !a.GetCurrentStateInfo().IsName("OUT");
    }

    /// <summary>The preview's back button of the scene's game controller, when it has one.</summary>
    public Action? PreviewBack;

    // ---- the standard dialog ----

    private void StandardOpen(SceneObject? dialog)
    {
        // The counterpart of StandardClose. No IN trigger is sent to the dialog, only to the
        // backdrop; the dialog is just activated.
        AtelieraAds.ShowMrec();
        Play(S.DialogueIN_0);
        DimUnder(dialog);
        Show(dialog);
    }

    /// <summary>
    /// Fades the shared dim in right under <paramref name="dialog"/>: dialogs sit at different depths
    /// of their canvas (a notice over the daily wheel, a warning under the result screens), so the dim
    /// moves to just below the one it dims, which stays above it and takes the taps.
    /// </summary>
    private void DimUnder(SceneObject? dialog)
    {
        if (Alive(dialogueBackdrop) && Alive(dialog))
        {
            var dim = dialogueBackdrop.transform;
            var card = dialog.transform;
            // Sibling indexes can be compared only under one parent; with different parents the
            // dim keeps its place and still fades in.
            if (dim.parent is not null && dim.parent == card.parent)
            {
                int at = card.GetSiblingIndex();
                // Taking the dim out from below the card shifts the card down by one, hence the
                // two cases. Dim at 1 and card at 5: the dim goes to 4 and the card ends at 5. Dim
                // at 6 and card at 2: the dim goes to 2 and pushes the card to 3.
                dim.SetSiblingIndex(dim.GetSiblingIndex() < at ? at - 1 : at);
            }
        }
        Trigger(dialogueBackdrop, "IN");
    }

    /// <summary>
    /// Fades out the dialog and the shared backdrop together. Pass hideMrec as false to leave the
    /// medium rectangle as it is, and sound as false to close silently.
    /// </summary>
    private void StandardClose(SceneObject? dialog, bool hideMrec = true, bool sound = true)
    {
        if (hideMrec) AtelieraAds.HideMrec();
        if (sound) Play(S.DialogueOUT_0);
        Trigger(dialogueBackdrop, "OUT");
        Trigger(dialog, "OUT");
    }

    public void OpenExitScreen()
    {
        StandardOpen(exitDialogue);
        // Opening the exit dialog in a battle also cancels the item being tried, so it is not left
        // pending behind the dialog.
        if (!isMainMenu) UnSelectItem();
    }

    public void CloseExitScreen()
    {
        try
        {
            // Cleared before anything that can throw, so a failed close still leaves the back key
            // opening the dialog rather than quitting the battle.
            isOpenedExitDialogue = false;
            StandardClose(exitDialogue, sound: Audio is not null);
        }
        catch (Exception ex)
        {
            Log.Warning(ex.Message);
        }
    }

    public void ExitNoBtn() => CloseExitScreen();

    public void OpenDressWarningScreen() => StandardOpen(dressWarning);
    public void CloseDressWarningScreen() => StandardClose(dressWarning);
    public void OpenMakeUpWarningScreen() => StandardOpen(makeUpWarning);
    public void CloseMakeUpWarningScreen() => StandardClose(makeUpWarning);
    public void OpenInternetNotAvailable() => StandardOpen(noInternetDialogue);
    public void CloseInternetNotAvailable() => StandardClose(noInternetDialogue);
    public void OpenWatchVideoToEarnTrophy() => StandardOpen(watchVideoForTrophy);

    public void CloseWatchVideoToEarnTrophy()
    {
        // The no-video notice lies over this prompt, and both use the same backdrop; closing here
        // first would fade the dim away from under the notice.
        if (videoNotAvailableShown) return;
        StandardClose(watchVideoForTrophy);
    }

    public void OpenVideoNotAvailable()
    {
        StandardOpen(noVideoDialogue);
        videoNotAvailableShown = true;
    }

    public void CloseVideoNotAvailable()
    {
        AtelieraAds.HideMrec();
        // On the menu the trophy prompt goes away with the notice. It is triggered directly
        // because CloseWatchVideoToEarnTrophy would return early while the flag is still set.
        if (isMainMenu) Trigger(watchVideoForTrophy, "OUT");
        Play(S.DialogueOUT_0);
        Trigger(dialogueBackdrop, "OUT");
        Trigger(noVideoDialogue, "OUT");
        videoNotAvailableShown = false;
    }

    public void OpenUpdatePromptDialogue() => StandardOpen(updateDialogue);
    /// <summary>
    /// Leaves the medium rectangle up, unlike the other users of StandardClose.
    /// </summary>
    public void CloseUpdatePromptDialogue() => StandardClose(updateDialogue, hideMrec: false);

    public void OpenSettingsScreen()
    {
        StandardOpen(settingsPanel);
        // OnUpdate has no case for isDialogue; the back key closes the settings through
        // CloseTopDialog, and CloseSettingsScreen then restores the scene's own state.
        screenStates = ScreenStates.isDialogue;
        CloseTag();
        if (Alive(Ateliera_ScreenEvents.instance)) Ateliera_ScreenEvents.instance.Settings_Btn("Open");
        if (!isMainMenu) UnSelectItem();
    }

    public void CloseSettingsScreen()
    {
        screenStates = isMainMenu ? ScreenStates.MainMenu : ScreenStates.Gameplay;
        StandardClose(settingsPanel);
    }

    public void OpenProfileScreen()
    {
        CloseTag();
        StandardOpen(profilePanel);
        if (Alive(Ateliera_ScreenEvents.instance)) Ateliera_ScreenEvents.instance.Profile_Btn("Open");
    }

    public void CloseProfileScreen()
    {
        AtelieraAds.HideMrec();
        Play(S.DialogueOUT_0);
        Invoke(nameof(CloseParentDialogue), 0f);
        Trigger(profilePanel, "OUT");
    }

    /// <summary>
    /// Closes the profile only while the guide is unfinished; afterwards the call does nothing.
    /// </summary>
    public void CloseProfileScreen1()
    {
        if (Prefs.GetInt(K.GuideCompleted, 0) != 1) CloseProfileScreen();
    }

    public void OpenAvatarScreen()
    {
        // LoadAvatars is reached by its name as a string, so renaming it on the receiver would not
        // show up as a compile error here.
        avatarSelection?.SendMessage("LoadAvatars");
        // Neither the backdrop nor the medium rectangle is touched, and CloseAvatarScreen matches
        // that, so a dim already up for the profile panel stays as it is.
        Play(S.DialogueIN_0);
        Show(avatarPanel);
    }

    public void CloseAvatarScreen()
    {
        Play(S.DialogueOUT_0);
        Trigger(avatarPanel, "OUT");
    }

    public void OpenUnlockedItemDialogue() => Invoke(nameof(ShowNewVenueDialogue), 1f);

    public void ShowNewVenueDialogue()
    {
        AtelieraAds.ShowMrec();
        Play(S.NewVenueUnlocked);
        DimUnder(newVenueDialogue);
        Show(newVenueDialogue);
    }

    public void CloseUnlockedItemDialogue()
    {
        // Moves on to the chest panel first, which also closes the win panel, and only then fades
        // the venue dialog and the dim.
        OpenChestScreenPanel();
        Play(S.DialogueOUT_0);
        Trigger(newVenueDialogue, "OUT");
        Trigger(dialogueBackdrop, "OUT");
        AtelieraAds.HideMrec();
    }

    public void OpenTutorialUnlockedItemDialogue(float delay, bool advance)
    {
        // Kept in a field because the delayed method takes no arguments; a second call before the
        // delay ends overwrites it.
        updateToNextState = advance;
        Invoke(nameof(ShowTutorialNewVenueDialogue), delay);
    }

    public void ShowTutorialNewVenueDialogue()
    {
        AtelieraAds.ShowMrec();
        Play(S.Cheer);
        DimUnder(tutorialNewVenueDialogue);
        Show(tutorialNewVenueDialogue);
        if (updateToNextState) MoveToNextState(0f);
    }

    public void TutorialOkBtn(bool mainMenu)
    {
        Play(S.Tap);
        Trigger(dialogueBackdrop, "OUT");
        Trigger(tutorialNewVenueDialogue, "OUT");
        // False means the player still has to be taken to the menu, a quarter of a second after
        // the OUT triggers; true just closes the dialog.
        if (!mainMenu) Invoke(nameof(LoadMainMenu), 0.25f);
    }

    public void CloseRateUsPromptDialogue()
    {
        AtelieraAds.HideMrec();
        Play(S.DialogueOUT_0);
        Trigger(dialogueBackdrop, "OUT");
    }

    public void CloseParentDialogue() => Trigger(dialogueBackdrop, "OUT");

    // ---- screens and panels ----

    public void OpenModelScreen()
    {
        screenStates = ScreenStates.ModelScreen;
        CloseTag();
        Show(modelScreen);
        if (Alive(Ateliera_ScreenEvents.instance)) Ateliera_ScreenEvents.instance.ModelScreen("Open");
        // The click is left out until the guide is completed.
        if (GuideCompleted) Play(S.ButtonClick);
    }

    public void CloseModelScreen()
    {
        screenStates = ScreenStates.MainMenu;
        Play(S.Tap);
        Trigger(modelScreen, "OUT");
    }

    public void OpenTrophyScreen()
    {
        screenStates = ScreenStates.LevelSelection;
        Play(S.ButtonClick);
        Show(trophyRoadScreen);
    }

    public void CloseTrophyScreen()
    {
        // Clears the request for a further match, so a menu started later does not jump into
        // matchmaking.
        Ateliera_Managers.isFromHome = false;
        screenStates = ScreenStates.MainMenu;
        Play(S.Tap);
        Trigger(trophyRoadScreen, "OUT");
    }

    public void OpenTrophyScreenPanel()
    {
        screenStates = ScreenStates.TrophyScreen;
        CloseTag();
        Play(S.TrophyScreenAwake, 0.7f);
        // Activated before the trigger is sent, so that the animator is running when IN arrives.
        Show(winPanel);
        Trigger(winPanel, "IN");
    }

    public void CloseWinningScreenPanel()
    {
        Trigger(winPanel, "OUT");
        AtelieraAds.HideMrec();
    }

    public void OpenChestScreenPanel()
    {
        // Sends OUT to the win panel before the chest panel takes over; this runs even if the win
        // panel was never opened, where Trigger does no harm to an unassigned field.
        CloseWinningScreenPanel();
        screenStates = ScreenStates.ChestScreen;
        Show(chestBoxPanel);
        Trigger(chestBoxPanel, "IN");
        if (Alive(Ateliera_ScreenEvents.instance))
        {
            Ateliera_ScreenEvents.instance.CoinsChest_Btn("Open");
            // Reaching the chest panel is what reports the battle as complete.
            Ateliera_ScreenEvents.instance.Battle_Btn("Complete");
        }
        AtelieraAds.HideMrec();
    }

    public void CloseChestScreenPanel() => Trigger(chestBoxPanel, "OUT");

    public void OpenLosingScreenPanel()
    {
        screenStates = ScreenStates.LoseScreen;
        Play(S.FailureSound, 0.8f);
        Show(losePanel);
        Trigger(losePanel, "IN");
    }

    public void CloseLosingScreenPanel()
    {
        try { Trigger(losePanel, "OUT"); }
        catch (Exception ex) { Log.Warning(ex.Message); }
    }

    /// <summary>Runs when a won battle's final screen opens (the battle scene's fireworks).</summary>
    public Action? OnFinalScreenWon;

    public void OpenFinalScreenPanel()
    {
        if (Ateliera_GameController.playerWins) OnFinalScreenWon?.Invoke();
        if (Alive(Ateliera_ScreenEvents.instance)) Ateliera_ScreenEvents.instance.FinalScreen_Btn("Open");
        Show(finalScreen);
        if (Prefs.GetInt(K.IsRated, 0) == 0)
        {
            // Read before the line below writes it, so the first final screen never asks for a
            // rating. With both keys at 0, the first visit only stores TutorialFinished as 1; the
            // second schedules the prompt a second later, and so do later ones until IsRated is
            // set.
            if (Prefs.GetInt(K.TutorialFinished, 0) == 1) Invoke(nameof(ShowReviewIntent), 1f);
            Prefs.SetInt(K.TutorialFinished, 1);
        }
    }

    public void CloseFinalScreenPanel()
    {
        if (Alive(finalScreen)) finalScreen.SetActive(false);
    }

    public void ShowReviewIntent()
    {
        // An assigned InAppReviewHolder takes precedence over the shared instance. If the one
        // picked is not alive, neither the prompt nor the medium rectangle appears.
        if (!Alive(InAppReviewHolder ?? Ateliera_InAppReview.Instance)) return;
        AtelieraAds.ShowMrec();
        Show(rateUsDialogue);
    }

    /// <summary>The scene's in-app review holder (the rating issue's <c>Ateliera_InAppReview</c>).</summary>
    public static Behaviour? InAppReviewHolder;

    public void OpenBottomRewardPanel()
    {
        Trigger(bottomRewardBackLayer, "IN");
        Show(bottomRewardPanel);
    }

    public void CloseBottomRewardPanel()
    {
        Trigger(bottomRewardBackLayer, "OUT");
        Trigger(bottomRewardPanel, "OUT");
    }

    public void UnSelectItem()
    {
        // The pending button is shared through a static. Its own ButtonClick is sent by name to
        // undo the selection, and the reference is then dropped so a repeated call does nothing.
        var pending = Ateliera_Managers.scrollBtnScript;
        if (!Alive(pending)) return;
        CloseBottomRewardPanel();
        pending.SendMessage("ButtonClick");
        Ateliera_Managers.scrollBtnScript = null;
    }

    public void OpenGiftChestScreen()
    {
        // Keeps at most one chest system alive: a second open is ignored until
        // CloseGiftChestScreen destroys the first.
        if (Alive(chestSystemInstance) || !Alive(chestSystemTemplate)) return;
        AtelieraAds.HideMrec();
        var t = chestSystemTemplate.transform;
        // under the chest parent with the template's own placement
        chestSystemInstance = Alive(chestParent)
            ? Instantiate(chestSystemTemplate, chestParent, false)
            : Instantiate(chestSystemTemplate, t.position, Quaternion.identity, null);
        chestSystemInstance.SetActive(true);
    }

    public void CloseGiftChestScreen()
    {
        if (Alive(chestSystemInstance)) Destroy(chestSystemInstance);
        chestSystemInstance = null;
    }

    /// <summary>Closes the open venue tag (the contest's tags arrive with the battle scene).</summary>
    public void CloseTag() => CloseOpenTag?.Invoke();

    /// <summary>
    /// Static, so the delegate stays set across scene loads until someone replaces it.
    /// </summary>
    public static Action? CloseOpenTag;

    public void Toast_Message() => MobileToast.Show("Keep Playing to Unlock", true);

    // ---- play and navigation ----

    public void PlayButtonMainMenu()
    {
        CloseTag();
        Play(S.PlayButton);
        // Three outcomes in order: the versus panel if this scene has one, otherwise a fade to the
        // battle scene if it is registered, otherwise a log entry and a toast.
        if (Alive(matchMakingVsPanel))
        {
            matchMakingVsPanel.SetActive(true);
            return;
        }
        if (Runtime.Current.Scenes.Has(GameplayScene))
        {
            LoadGameAfterVsScreen();
            return;
        }
        Log.Info("Battles are not in this build yet (scene 'Ateliera_Gameplay' is not registered)");
        MobileToast.Show("Battles are not in this build yet", false);
    }

    public void PlayButtonSound() => Play(S.PlayButton);

    public static string BattleVenueName = "";

    public void PlayBtnAd()
    {
        // Battle count and venue name joined by an underscore: count 12 and name X report
        // Start_battle_12_X, or Start_Tutorial_12_X before the guide is completed.
        string tail = Ateliera_AppConstants.BattleCount + "_" + BattleVenueName;
        if (Prefs.GetInt(K.GuideCompleted, 0) == 1)
        {
            // The interstitial is requested only after the guide, so tutorial battles start
            // without one.
            AtelieraAds.Interstitial(P.PlayBtnAd);
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Battles", "Start_battle_" + tail);
        }
        else AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Battles", "Start_Tutorial_" + tail);
    }

    public void PlayButtonUpdateTutorialStep()
    {
        // Repeated taps must not advance the tutorial twice, so the step counts once for this
        // manager's lifetime.
        if (playbtnClicked) return;
        playbtnClicked = true;
        MoveToNextState(0f);
    }

    /// <summary>Hands the tutorial its next step, when the scene has a tutorial.</summary>
    public void MoveToNextState(float delay) => TutorialNextState?.Invoke(delay);

    public static Action<float>? TutorialNextState;

    /// <summary>
    /// Loads no scene itself: it brings up the matchmaking screen, and LoadGameAfterVsScreen does
    /// the fade into the battle.
    /// </summary>
    public void LoadGamePlay()
    {
        Audio?.IncreaseVolume(1f);
        if (Prefs.GetInt(K.Theme3, 0) == 1) Prefs.SetInt(K.AmericanPlayed, 1);
        Show(matchMakingScreen);
    }

    public void LoadGameAfterVsScreen() => Fade(GameplayScene);

    public void ReloadGameplay() => SceneLoader.LoadScene(GameplayScene);

    public void LoadMainMenu()
    {
        // The ad is queued for a second later, while the fade starts at once; the Home and Next
        // buttons of the last screen request theirs before fading.
        Invoke(nameof(ShowAdOnHomeBtn), 1f);
        Fade(MainMenuScene);
    }

    private static void Fade(string scene)
    {
        // The scene's fader is preferred; without one the scene opens abruptly, but navigation
        // still works.
        if (Alive(Ateliera_FadeSceneLoader.instance)) Ateliera_FadeSceneLoader.instance.LoadScene(scene, false);
        else
        {
            Log.Warning($"No fader in the scene; opening '{scene}' at once");
            SceneLoader.LoadScene(scene);
        }
    }

    public void HomeButtonLastScreen()
    {
        Ateliera_Managers.isFromHome = false;
        if (GameConstants.Instance.ShowHomeAndNextAds) AtelieraAds.Interstitial(P.LastScreenHome);
        Fade(MainMenuScene);
        Play(S.PlayButton);
    }

    public void NextBtnLastScreen()
    {
        // Both last-screen buttons go to the menu; this flag alone makes the new menu's OnStart
        // continue into matchmaking.
        Ateliera_Managers.isFromHome = true;
        if (GameConstants.Instance.ShowHomeAndNextAds) AtelieraAds.Interstitial(P.LastScreenNext);
        Play(S.PlayButton);
        Fade(MainMenuScene);
    }

    public void ShowAdOnHomeBtn() => AtelieraAds.Interstitial(P.LastScreenHome);
    public void ShowAdOnNext() => AtelieraAds.Interstitial(P.LastScreenNext);
    public void ShowAdOnMainMenuReturnFromGameplay() => AtelieraAds.Interstitial(P.ExitToMainMenu);

    public void ExitYesBtn()
    {
        // Leaving a battle counts as finishing the guide. Otherwise the menu's OnStart would press
        // the play button again and the back key would stay swallowed.
        Prefs.SetInt(K.GuideCompleted, 1);
        AtelieraAds.HideMrec();
        Ateliera_Managers.isFromHome = false;
        Play(S.DialogueOUT_0);
        Trigger(exitDialogue, "OUT");
        // A quarter of a second lets the OUT animation begin before LoadMainMenu queues its ad and
        // fades.
        Invoke(nameof(LoadMainMenu), 0.25f);
    }

    /// <summary>The game's own way to the hub (the top bar's home is the hub's).</summary>
    public void Home_Button_Func()
    {
        AtelieraAds.TransitionInterstitial(P.SelectionGeneral);
        var audio = Audio;
        if (audio is not null && Alive(audio.musicAudioSource)) audio.musicAudioSource.volume = 0f;
        Play(S.ButtonClick);
        // The audio manager's object is found by its fixed name and destroyed before the hub's
        // loading scene is requested, so it is not carried along.
        var kept = SceneObject.Find(Ateliera_AudioManager.ObjectName);
        if (Alive(kept)) Destroy(kept);
        SceneLoader.LoadScene(ShellScenes.Loading);
    }

    /// <summary>Asked by the gameplay ad timer; the game shows no ad here.</summary>
    public void ShowInterstitial(string placement, bool showLoading) { }

    public void ChangeScreenState(ScreenStates state) => screenStates = state;

    public void RateLink()
    {
        // Set on the tap, whatever the player then does in the store, and it stops
        // OpenFinalScreenPanel from asking again.
        Prefs.SetInt(K.IsRated, 1);
        Play(S.Tap);
        AdsManager.OpenLink(StoreLink);
    }

    public void PrivacyPolicy()
    {
        Play(S.Tap);
        AdsManager.OpenLink(Data.Instance is { } d && Alive(d) ? d.PrivacyPolicyLink : "https://glamourette.example/privacy");
    }

    /// <summary>Offers the update dialog when the remote "Version" names another version than this one.</summary>
    public void ShowUpdatePanel()
    {
        try
        {
            var remote = Platform.PlatformServices.IsInstalled ? Platform.PlatformServices.Current.VendorConfig : null;
            // With no platform services, no remote settings or no Version key there is nothing to
            // compare, and no dialog is offered; an empty value is treated the same way below.
            if (remote is null || !remote.HasKey("Version")) return;
            string version = remote.GetString("Version", "");
            if (version.Length == 0) return;
            // Plain string equality with no ordering, so an older remote value offers the dialog
            // just as a newer one does.
            if (version == App.version)
            {
                Log.Info("Updated");
                return;
            }
            Ateliera_DesignEventRelay.ReportCustomEvent("Update_Shown");
            OpenUpdatePromptDialogue();
        }
        catch (Exception ex)
        {
            Log.Warning("Update check failed: " + ex.Message);
        }
    }

    /// <summary>The update dialog's yes: reports and opens the game's own store page, never a remote address.</summary>
    public void EventUpdateYes()
    {
        Ateliera_DesignEventRelay.ReportCustomEvent("Update_Yes");
        AdsManager.OpenLink(StoreLink);
        CloseUpdatePromptDialogue();
    }

    public void EventUpdateNo()
    {
        Ateliera_DesignEventRelay.ReportCustomEvent("Update_No");
        CloseUpdatePromptDialogue();
    }

    // ---- counters ----

    public void UpdateTrophiesTexts()
    {
        int trophies = Ateliera_GameData.GetTrophies();
        foreach (var t in trophiesTexts)
        {
            if (!Alive(t)) continue;
            t.text = trophies.ToString(CultureInfo.InvariantCulture);
            if (isInit) Bounce(t.transform, 2f, 1f);
        }
        if (Alive(mainSliderText)) mainSliderText.text = trophies + " / " + K.TrophyCap;
        // The cast prevents integer division, which would give 0 for any count below the cap; half
        // the cap gives 0.5.
        if (Alive(trophySlider)) trophySlider.sliderValue = trophies / (float)K.TrophyCap;
        OnUiTextsUpdate?.Invoke();
        // The glow needs the finished guide, the menu state and a refresh after start, so it does
        // not light up on the opening fill.
        if (GuideCompleted && Alive(glowParticles) && isInit && screenStates == ScreenStates.MainMenu) glowParticles.SetActive(true);
    }

    public void UpdateCoinsTexts()
    {
        int coins = Ateliera_GameData.GetCoins();
        // Brings the running figure back in line with the stored balance, discarding anything
        // AddCoins counted that was not stored.
        Ateliera_Managers.CURRENT_COINS = coins;
        foreach (var t in coinsTexts)
        {
            if (!Alive(t)) continue;
            t.text = coins.ToString(CultureInfo.InvariantCulture);
            if (isInit) Bounce(t.transform, 2f, 1f);
        }
    }

    /// <summary>
    /// Writes the given figure to the texts and nothing else, which lets AddCoins show values in
    /// between.
    /// </summary>
    public void UpdateCurrentCoins(int coins)
    {
        foreach (var t in coinsTexts)
            if (Alive(t)) t.text = coins.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Animates the display and CURRENT_COINS without storing the balance; a caller has to save the
    /// coins separately or the next UpdateCoinsTexts shows the old figure.
    /// </summary>
    public void UpdateCoins(int amount) => StartRoutine(AddCoins(amount), nameof(AddCoins));

    private static void Bounce(Transform t, float scale, float hold)
    {
        // Ends a bounce still running on this transform, so two do not fight over its scale. Both
        // tweens below name the transform as target so that this call finds them.
        Tweens.Kill(t);
        t.Scale(scale, 0.5f).SetTarget(t).OnComplete(() =>
        {
            // The text may be destroyed during the half second of growth, so it is checked again
            // before shrinking back after the hold.
            if (Alive(t)) t.Scale(1f, 0.5f).SetDelay(hold).SetTarget(t);
        });
    }

    /// <summary>Counts the shown coins up in steps of 100; the last step takes the remainder, so the figure ends on the balance.</summary>
    private IEnumerator AddCoins(int amount)
    {
        Play(S.AddCoin);
        foreach (var t in coinsTexts)
            if (Alive(t)) Bounce(t.transform, 1.5f, 0.5f);
        int left = amount;
        // From 40 coins, an amount of 250 shows 140, 240 and 290 on successive frames. Zero or a
        // negative amount skips the loop, though the sound and the bounce have already played.
        while (left > 0)
        {
            int step = Math.Min(100, left);
            left -= step;
            Ateliera_Managers.CURRENT_COINS += step;
            UpdateCurrentCoins(Ateliera_Managers.CURRENT_COINS);
            yield return null;
        }
    }
    /// <summary>
    /// The menu's one holder of its hidden panels' late pictures, on this manager: drawn on workers
    /// from the menu's first frame (the opponent search's first, the other panels' after them), put
    /// in place once drawn, or at once when a panel first shows (the search and its get-ready screen
    /// waiting only for the search's). The menu's build shows nothing: AtelieraMainMenuScene arms it.
    /// </summary>
    public LateArt MenuLateArt()
    {
        var late = sceneObject.GetComponent<LateArt>();
        // Safe to call repeatedly: once the component and both groups exist, the same holder is
        // returned and nothing is added twice.
        if (late is not null && lateSearch is not null && latePanels is not null) return late;
        late = LateArt.On(sceneObject, "Ateliera menu");
        late.HoldShows();
        lateSearch = late.Add(AtelieraPrewarm.SearchPlan);
        latePanels = late.Add(AtelieraPrewarm.PanelsPlan);
        late.StartsWith(() => AtelieraPrewarm.Panels());
        // each frame gives the workers their real time until every picture is in place
        var held = late;
        // The condition also turns true when the holder has been destroyed, so the pacing does not
        // go on waiting for pictures that can no longer finish.
        AheadPaced.Add(sceneObject, () => !Alive(held) || held.Done);
        return late;
    }
}

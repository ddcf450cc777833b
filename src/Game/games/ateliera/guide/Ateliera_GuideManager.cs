/*
 * Runs the tutorial as a state machine whose step lives both in currentGuideState and in the saved
 * "GuideState". OnStart restores the step, ActivateAvatarState shows it, and MoveToNextState hides
 * it and, after a delay, has MoveToNextGuideState save and show the next. Other code reaches the
 * live guide through hooks installed in OnWake and removed in OnDestroyed. The saved step must be
 * written before a step is shown, because ActivateAvatarState refuses a step that differs from it.
 * Once "GuideCompleted" is 1, the buttons are freed and step changes are ignored.
 */
using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>
/// The first battle's tutorial: a straight run of steps, each a mask with a hand and a short text
/// and the one button to press. The main menu's guide holds the steps up to the matchmaking, the
/// battle scene's the rest; the step is stored under "GuideState" so the battle scene's guide goes
/// on where the menu's stopped. Submitting the look finishes it ("GuideCompleted" 1); skip ends it
/// at once.
/// </summary>
public sealed partial class Ateliera_GuideManager : Behaviour
{
    /// <summary>
    /// Locked and unlocked together by SetButtons; entries may be null.
    /// </summary>
    public Button?[] uiButtonsList = [];
    /// <summary>
    /// This array and the two below are indexed by step number. They may differ in length and hold
    /// nulls, so each access checks the bounds and Alive.
    /// </summary>
    public Button?[] buttonsToActivate = [];
    public SceneObject?[] masksList = [];
    public SceneObject?[] tutorialTextsList = [];
    public bool isMainMenu;
    public SceneObject? trophyBar, saveBtn, skipBtn;
    /// <summary>The play button's pulse (on while the play step invites a tap).</summary>
    public Behaviour? playBtnAnimator;
    public Ateliera_InOutPos? inOutPosBackground;

    /// <summary>
    /// The step in memory. Pausing or quitting rewrites the saved step but not this one.
    /// </summary>
    public CurrentGuideStates currentGuideState;
    public float previousPitch;

    public static Ateliera_GuideManager? instance;

    public static bool clickedOnItemInScroller
    {
        get => AtelieraGuide.clickedOnItemInScroller;
        set => AtelieraGuide.clickedOnItemInScroller = value;
    }

    /// <summary>
    /// Read from the saved value on each call, so setting "GuideCompleted" takes effect at once,
    /// also for the hooks.
    /// </summary>
    private static bool Completed => Prefs.GetInt(K.GuideCompleted, 0) == 1;

    private static void Play(S s, float v = 1f) => Ateliera_AudioManager.instance?.PlaySound(s, v);

    protected override void OnWake()
    {
        instance = this;
        // The hook reads the static instance at call time and answers null when there is no guide,
        // when it is hidden or when the tutorial is over, so an IsAt question needs no check of
        // its own for those cases.
        AtelieraGuide.CurrentStep = () => Alive(instance) && instance.sceneObject.activeInHierarchy && !Completed ? instance.currentGuideState : null;
        Ateliera_UI_Manager.TutorialNextState = d => { if (Alive(instance)) instance.MoveToNextState(d); };
    }

    protected override void OnDestroyed()
    {
        // When the next scene's guide has already woken, the hooks belong to it, and the old guide
        // must not clear them on its way out.
        if (!ReferenceEquals(instance, this)) return;
        instance = null;
        AtelieraGuide.CurrentStep = () => null;
        Ateliera_UI_Manager.TutorialNextState = null;
    }

    protected override void OnStart()
    {
        if (!Completed)
        {
            SetHubHome(isMainMenu);
            // A player with nothing saved begins at the play step; the model steps run when a
            // lower number is stored.
            if (!Prefs.HasKey(K.GuideState)) Prefs.SetInt(K.GuideState, (int)CurrentGuideStates.PlayBtn_Step4);
            int stored = Prefs.GetInt(K.GuideState);
            currentGuideState = (CurrentGuideStates)stored;
            // Resumes just the stored steps that can open a scene: 0 to 3 in the menu and 5 in the
            // battle. With another number nothing is shown from here.
            switch (stored)
            {
                case 0:
                    Ateliera_Managers.instance?.uiManager?.OpenModelScreen();
                    ActivateAvatarState(0);
                    break;
                case 1:
                    ActivateAvatarState(1);
                    break;
                case 2:
                    SetPlayPulse(false);
                    ActivateAvatarState(2);
                    break;
                case 3:
                    SetPlayPulse(true);
                    ActivateAvatarState(3);
                    break;
                case 5:
                    // Forgets an item tap left from before and locks the buttons at once, then
                    // waits a second before showing the step.
                    clickedOnItemInScroller = false;
                    DisableUiBtns();
                    Invoke(nameof(ActivateAvatar), 1f);
                    break;
            }
            return;
        }
        // The tutorial is already over: everything it could have locked or hidden is released.
        SetHubHome(true);
        DisableMasks();
        SetButtons(true);
        DisableTutorialTexts();
        Ateliera_ScrollerButtonScript.clickAllowed = true;
        if (isMainMenu && Alive(trophyBar)) trophyBar.transform.SetSiblingIndex(0);
    }

    /// <summary>Shows the current step.</summary>
    public void ActivateAvatar() => ActivateAvatarState((int)currentGuideState);

    /// <summary>Shows step <paramref name="step"/>: its mask and text, and its one button usable; nothing when the stored step is another.</summary>
    public void ActivateAvatarState(int step)
    {
        // Clearing comes before the checks, so a refused step still leaves nothing on show and the
        // listed buttons locked.
        DisableMasks();
        DisableTutorialTexts();
        DisableUiBtns();
        if (step != Prefs.GetInt(K.GuideState, -1)) return;
        if (step < 0 || step >= masksList.Length)
        {
            Log.Warning($"Tutorial step {step} has no mask in this scene; nothing is shown");
            return;
        }
        // The text depends on the mask: without a live mask it stays hidden, even if it exists.
        if (Alive(masksList[step]))
        {
            masksList[step]!.SetActive(true);
            if (step < tutorialTextsList.Length && Alive(tutorialTextsList[step])) tutorialTextsList[step]!.SetActive(true);
        }
        // Must follow DisableUiBtns above, which would lock this button again.
        if (step < buttonsToActivate.Length && Alive(buttonsToActivate[step])) buttonsToActivate[step]!.interactable = true;
    }

    /// <summary>Hides the step and moves on after <paramref name="delay"/> seconds (nothing once the tutorial is over).</summary>
    public void MoveToNextState(float delay)
    {
        // The step number does not change here but when the delayed call runs; until then the
        // masks are down and the listed buttons locked.
        if (Completed) return;
        DisableMasks();
        DisableTutorialTexts();
        DisableUiBtns();
        Invoke(nameof(MoveToNextGuideState), delay);
    }

    public void MoveToNextGuideState()
    {
        try
        {
            // The step being left is kept, because the event and both sets of side effects belong
            // to it and not to the next.
            var left = currentGuideState;
            // Brings the save button in front of its siblings for the confirming step that
            // follows.
            if (left == CurrentGuideStates.ModelScreen_SaveBtn_Step2 && Alive(saveBtn)) saveBtn.transform.SetAsLastSibling();
            if (left == CurrentGuideStates.Tap_DressBtn_SideScroller_Step6 && !isMainMenu)
            {
                var a = Ateliera_GameController.instance?._currentActiveAnimator;
                if (Alive(a)) a.SetBool("IN", true);
            }
            Report("Tutorials_" + left);
            // Saved before ActivateAvatarState below, which compares its argument with this value
            // and would otherwise show nothing.
            Prefs.SetInt(K.GuideState, (int)left + 1);
            currentGuideState = left + 1;
            switch (left)
            {
                case CurrentGuideStates.ModelScreen_SaveBtn_Step2: SetPlayPulse(false); break;
                case CurrentGuideStates.ModelBtn_Ok_Step3: SetPlayPulse(true); break;
                case CurrentGuideStates.Select_Dresses_Step7:
                    // The background's move is switched on once the dress is picked, and enters
                    // half a second later.
                    if (Alive(inOutPosBackground))
                    {
                        inOutPosBackground.enabled = true;
                        inOutPosBackground.Invoke(nameof(Ateliera_InOutPos.Enter), 0.5f);
                    }
                    break;
                // Returns early, since the last step has no successor to show.
                case CurrentGuideStates.SubmitBtn_Clicked_Step_16_Done: Finish(); return;
            }
            // In the menu, leaving step 4 makes the current step 5, equal to the length of its
            // five masks. Nothing is shown then, and the battle scene's guide picks up the saved
            // 5.
            if ((int)currentGuideState != masksList.Length) ActivateAvatarState((int)currentGuideState);
        }
        catch (Exception ex)
        {
            Log.Warning("The tutorial could not move on: " + ex.Message);
        }
    }

    /// <summary>A design event of the tutorial, also written to the log for testers.</summary>
    private static void Report(string name)
    {
        Log.Info("Tutorial event " + name);
        Ateliera_DesignEventRelay.ReportCustomEvent(name);
    }

    private void Finish()
    {
        // The event is sent before "GuideCompleted" is set, because its name depends on Completed:
        // a first finish gives "Finish_Tutorial_" followed by the battle count and venue.
        string tail = Ateliera_AppConstants.BattleCount + "_" + Ateliera_UI_Manager.BattleVenueName;
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Battles", (Completed ? "Finish_battle_" : "Finish_Tutorial_") + tail);
        Prefs.SetInt(K.GuideCompleted, 1);
        StopIfTutorialFinished();
    }

    public void StopIfTutorialFinished()
    {
        DisableMasks();
        DisableTutorialTexts();
        SetButtons(true);
        Ateliera_ScrollerButtonScript.clickAllowed = true;
        if (isMainMenu && Alive(trophyBar)) trophyBar.transform.SetSiblingIndex(0);
        // Comes last, after the buttons are released; a hidden guide also makes the CurrentStep
        // hook answer null.
        sceneObject.SetActive(false);
    }

    /// <summary>The preview step again (after the preview's own animation).</summary>
    public void EnterPreviewBtn() => ActivateAvatar();

    public void SkipButton()
    {
        // A failing report is logged and must not keep the player from leaving the tutorial.
        try
        {
            Report("Tutorials_SkipAt_" + currentGuideState);
        }
        catch (Exception ex)
        {
            Log.Warning("The skip could not be reported: " + ex.Message);
        }
        // Set before the menu loads, so that its guide finds the tutorial completed in OnStart and
        // frees the buttons.
        Prefs.SetInt(K.GuideCompleted, 1);
        DisableMasks();
        DisableTutorialTexts();
        SceneLoader.LoadScene(AtelieraMainMenuScene.Name);
    }

    protected override void OnAppQuit()
    {
        if (Completed) return;
        Log.Info("Exit");
        // A battle step could not be resumed without its battle, so the next launch begins at the
        // play step.
        Prefs.SetInt(K.GuideState, (int)CurrentGuideStates.PlayBtn_Step4);
    }

    protected override void OnAppPause(bool paused)
    {
        if (Completed) return;
        if (paused)
        {
            // Pausing may be the last thing the app gets to do, so the real step is put aside and
            // the play step saved in its place. Paused at step 7, "GuideState" holds the play step
            // until the return, which writes 7 back.
            Prefs.SetInt(K.SaveCurrentState, Prefs.GetInt(K.GuideState));
            Prefs.SetInt(K.GuideState, (int)CurrentGuideStates.PlayBtn_Step4);
        }
        else Prefs.SetInt(K.GuideState, Prefs.GetInt(K.SaveCurrentState));
    }

    public void OkBtnSound()
    {
        var source = Ateliera_AudioManager.instance?.soundsAudioSource;
        if (Alive(source))
        {
            // The confirming sound plays a tenth higher, a pitch of 1 becoming 1.1. The source is
            // shared with other sounds, so ResetSoundPitch puts the old value back after a second.
            previousPitch = source.pitch;
            source.pitch = previousPitch * 1.1f;
        }
        Play(S.SaveModelBtn);
        Invoke(nameof(ResetSoundPitch), 1f);
    }

    public void ResetSoundPitch()
    {
        var source = Ateliera_AudioManager.instance?.soundsAudioSource;
        if (Alive(source)) source.pitch = previousPitch;
    }

    public void CloseHand(int index)
    {
        // Hides one step's pointers without changing the step or the buttons, so ReActivateHand
        // can bring its mask and text back. An index outside an array is ignored.
        if (Alive(skipBtn)) skipBtn.SetActive(false);
        if (index >= 0 && index < masksList.Length && Alive(masksList[index])) masksList[index]!.SetActive(false);
        if (index >= 0 && index < tutorialTextsList.Length && Alive(tutorialTextsList[index])) tutorialTextsList[index]!.SetActive(false);
    }

    public void ReActivateHand(int index)
    {
        if (index >= 0 && index < masksList.Length && Alive(masksList[index])) masksList[index]!.SetActive(true);
        if (index >= 0 && index < tutorialTextsList.Length && Alive(tutorialTextsList[index])) tutorialTextsList[index]!.SetActive(true);
    }

    public void DisableUiBtns() => SetButtons(false);

    public void DisableMasks()
    {
        foreach (var m in masksList)
            if (Alive(m)) m.SetActive(false);
        if (Alive(skipBtn)) skipBtn.SetActive(false);
    }

    public void DisableTutorialTexts()
    {
        foreach (var t in tutorialTextsList)
            if (Alive(t)) t.SetActive(false);
    }

    private void SetButtons(bool on)
    {
        foreach (var b in uiButtonsList)
            if (Alive(b)) b.interactable = on;
    }

    private void SetPlayPulse(bool on)
    {
        if (Alive(playBtnAnimator)) playBtnAnimator.enabled = on;
    }

    private static void SetHubHome(bool shown)
    {
        // The hub's Home button belongs to another object that may be absent, in which case
        // nothing happens.
        var hub = GameManager_Gen.Instance;
        if (Alive(hub) && Alive(hub.Home_Button)) hub.Home_Button.SetActive(shown);
    }
}

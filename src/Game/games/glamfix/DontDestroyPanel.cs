using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace GLAMFIX_ASMR;

/// <summary>
/// The make-over game's overlay kept for the whole run (one instance; a later copy removes
/// itself): the entry of the game's settings buttons, its own settings dialog (sound and
/// vibration switches, privacy, rate-us, home, replay, exit), the exit dialog, the in-game
/// loading-ad canvas and a 3-2-1 countdown that ends in an interstitial and resumes the level's
/// tools. While the hub's settings panel is open over one of the game's scenes, a "Game settings"
/// button under it opens the game's own dialog.
/// </summary>
public sealed partial class DontDestroyPanel : Behaviour
{
    public static DontDestroyPanel? instance;

    /// <summary>Called when the countdown closes, to send the level's tools back to where they were.</summary>
    public static Action? ResumeLevelTools;

    public SceneObject? settingsPanel;
    public Image? settingsBlackLayer;
    public SceneObject? settingsDialog;
    public SceneObject? soundToggleBtn_ON, soundToggleBtn_OFF;
    public SceneObject? vibrateToggleBtn_ON, vibrateToggleBtn_OFF;
    public SceneObject? exitPanel, exitDialog;
    public SceneObject? exit_yes, exit_no;
    public SceneObject? counterAd;
    public SceneObject? three, two, one;
    public SceneObject? homeBtn, replayBtn;
    public SceneObject? inGameLoadingAD_Canvas;
    public CanvasGroup? settingCloseBtn;
    public rateUsScript? rateUsScript_OBJ;
    /// <summary>The "Game settings" button shown under the hub's settings panel.</summary>
    public SceneObject? gameSettingsBtn;

    public bool isShowNextCounter;
    public bool isSoundBtnClick;
    public bool isVibrateClick;

    public const float KnobX = 135f;
    public const float OpenY = -322f;
    public const float ClosedY = 1656f;
    public const float DimAlpha = 0.7f;
    public const float SoundFade = 0.3f, VibrationFade = 0.5f;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        Time.timeScale = 1f;
        isShowNextCounter = false;
        App.sleepTimeout = App.NeverSleep;
        ApplyStoredSwitches();
    }

    /// <summary>
    /// Shows the two switches as the stored keys say and sets the listener's volume from the sound
    /// key. Runs at the panel's start and again at every entry into the game, whose splash has just
    /// switched both back on.
    /// </summary>
    public void ApplyStoredSwitches()
    {
        isSoundBtnClick = Prefs.GetInt(GlamfixKeys.SoundDisabled) == 1;
        AudioListener.volume = isSoundBtnClick ? 0f : 1f;
        ShowSwitch(soundToggleBtn_ON, soundToggleBtn_OFF, isSoundBtnClick, SoundFade);
        isVibrateClick = Prefs.GetInt(GlamfixKeys.VibrationDisabled) == 1;
        ShowSwitch(vibrateToggleBtn_ON, vibrateToggleBtn_OFF, isVibrateClick, VibrationFade);
    }

    private static void ShowSwitch(SceneObject? knob, SceneObject? offFace, bool off, float fadeSeconds)
    {
        if (Alive(knob))
        {
            Tweens.Kill(knob.transform);
            knob.transform.LocalMoveX(off ? -KnobX : KnobX, SoundFade).SetUpdate(true);
        }
        var face = Alive(offFace) ? offFace.GetComponent<Graphic>() : null;
        if (!Alive(face))
        {
            SetButton(knob, true);
            return;
        }
        Tweens.Kill(face);
        HubTweens.Fade(face, off ? 1f : 0f, fadeSeconds).SetUpdate(true).OnComplete(() => SetButton(knob, true));
    }

    private static void SetButton(SceneObject? obj, bool on)
    {
        var button = Alive(obj) ? obj.GetComponent<Button>() : null;
        if (Alive(button)) button.interactable = on;
    }

    // ---- the hub's settings and the game's dialog ----

    /// <summary>The game's settings buttons: the rectangle, home and replay by the scene, and the hub's settings panel.</summary>
    public void settingBtnFun()
    {
        GlamfixAds.ShowMrec();
        ShowLevelButtons();
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.Open_Settings_Panel();
    }

    private void ShowLevelButtons()
    {
        bool inLevel = SceneLoader.ActiveSceneName.Contains("GameplayScene", StringComparison.Ordinal);
        if (Alive(homeBtn)) homeBtn.SetActive(inLevel);
        if (Alive(replayBtn)) replayBtn.SetActive(inLevel);
    }

    /// <summary>True while the game's settings dialog is up.</summary>
    public bool isSettingPanelOpenOrClose() => Alive(settingsPanel) && settingsPanel.activeSelf;

    /// <summary>The "Game settings" button: the hub's panel closes and the game's dialog opens.</summary>
    public void openGameSettings()
    {
        var hubPanel = HubSettingsPanel;
        if (Alive(hubPanel))
        {
            var general = hubPanel.GetComponent<SettingPanel_General>();
            if (Alive(general)) general.CrossButton();
            else hubPanel.SetActive(false);
        }
        ShowLevelButtons();
        if (!Alive(settingsPanel)) return;
        settingsPanel.SetActive(true);
        DimUnder(settingsPanel);
        DimOn();
        if (Alive(settingCloseBtn))
        {
            settingCloseBtn.sceneObject.SetActive(false);
            settingCloseBtn.alpha = 0f;
        }
        if (!Alive(settingsDialog)) return;
        Tweens.Kill(settingsDialog.transform);
        var close = settingCloseBtn;
        settingsDialog.transform.LocalMoveY(OpenY, 0.3f).SetUpdate(true).OnComplete(() =>
        {
            if (!Alive(close)) return;
            close.sceneObject.SetActive(true);
            close.alpha = 1f;
        });
    }

    /// <summary>Closes the game's settings dialog; <paramref name="comeFromSettings"/> false also hides the rectangle.</summary>
    public void settingCloseBtnFun(bool comeFromSettings)
    {
        if (!comeFromSettings) GlamfixAds.HideMrec();
        DimOff();
        if (!Alive(settingsDialog))
        {
            FinishClosingSettings();
            return;
        }
        Tweens.Kill(settingsDialog.transform);
        settingsDialog.transform.LocalMoveY(ClosedY, 0.3f).SetUpdate(true).OnComplete(FinishClosingSettings);
    }

    private void FinishClosingSettings()
    {
        if (Alive(settingCloseBtn))
        {
            var close = settingCloseBtn;
            close.sceneObject.SetActive(false);
            Tweens.To(() => close.alpha, a => close.alpha = a, 0f, 0.01f).SetTarget(close).SetUpdate(true);
        }
        if (Alive(settingsPanel)) settingsPanel.SetActive(false);
        Time.timeScale = 1f;
    }

    /// <summary>
    /// The dimming layer goes just under the dialog that opens, so a dialog opened over another
    /// (the exit confirmation over the settings) dims the one below it too.
    /// </summary>
    private void DimUnder(SceneObject? dialogRoot)
    {
        if (!Alive(settingsBlackLayer) || !Alive(dialogRoot)) return;
        var layer = settingsBlackLayer.transform;
        if (layer.parent != dialogRoot.transform.parent) return;
        layer.SetAsLastSibling();
        layer.SetSiblingIndex(dialogRoot.transform.GetSiblingIndex());
    }

    private void DimOn()
    {
        if (!Alive(settingsBlackLayer)) return;
        Tweens.Kill(settingsBlackLayer);
        settingsBlackLayer.sceneObject.SetActive(true);
        HubTweens.Fade(settingsBlackLayer, DimAlpha, 0.5f).SetUpdate(true);
    }

    private void DimOff()
    {
        if (!Alive(settingsBlackLayer)) return;
        var layer = settingsBlackLayer;
        Tweens.Kill(layer);
        HubTweens.Fade(layer, 0f, 0.5f).SetUpdate(true).OnComplete(() => { if (Alive(layer)) layer.sceneObject.SetActive(false); });
    }

    public void homeBtnFun()
    {
        DesignEvent("home_btn_click");
        loadingScene.sceneToBeLoad = GlamfixLevels.Selection;
        settingCloseBtnFun(true);
        SceneLoader.LoadScene(GlamfixLevels.Loading);
    }

    public void replayBtnFun()
    {
        DesignEvent("replay_btn_click");
        loadingScene.sceneToBeLoad = SceneLoader.ActiveSceneName;
        settingCloseBtnFun(true);
        SceneLoader.LoadScene(GlamfixLevels.Loading);
    }

    private static void DesignEvent(string name)
    {
        if (PlatformServices.IsInstalled) PlatformServices.Current.GameAnalytics.NewDesignEvent(name);
    }

    // ---- switches ----

    public void soundBtnClickFun()
    {
        bool off = !isSoundBtnClick;
        Prefs.SetInt(GlamfixKeys.SoundDisabled, off ? 1 : 0);
        AudioListener.volume = off ? 0f : 1f;
        Flip(soundToggleBtn_ON, soundToggleBtn_OFF, off, SoundFade);
        isSoundBtnClick = off;
    }

    public void vibrateBtnClickFun()
    {
        bool off = !isVibrateClick;
        Prefs.SetInt(GlamfixKeys.VibrationDisabled, off ? 1 : 0);
        Flip(vibrateToggleBtn_ON, vibrateToggleBtn_OFF, off, VibrationFade);
        isVibrateClick = off;
    }

    private static void Flip(SceneObject? knob, SceneObject? offFace, bool off, float fadeSeconds)
    {
        SetButton(knob, false);
        if (Alive(knob)) knob.transform.LocalMoveX(-knob.transform.localPosition.x, SoundFade).SetUpdate(true);
        var face = Alive(offFace) ? offFace.GetComponent<Graphic>() : null;
        if (!Alive(face))
        {
            SetButton(knob, true);
            return;
        }
        Tweens.Kill(face);
        HubTweens.Fade(face, off ? 1f : 0f, fadeSeconds).SetUpdate(true).OnComplete(() => SetButton(knob, true));
    }

    // ---- privacy and rating ----

    public void visitBtnClick()
    {
        settingCloseBtnFun(false);
        Invoke(nameof(openPrivacyPolicyLink), 0.25f);
    }

    public void openPrivacyPolicyLink()
    {
        if (AdsManager.Present)
        {
            AdsManager.Instance!.ExtendAppOpenTime();
            AdsManager.OpenLink(AdsManager.Instance.PrivacyPolicy_Link);
        }
        else AdsManager.OpenLink(PrivacyLink);
        Time.timeScale = 1f;
    }

    /// <summary>The privacy address used when no ad-policy manager is there to name it.</summary>
    public const string PrivacyLink = "https://glamourette.example/privacy";

    public void show_rate_us_Panel()
    {
        if (Alive(rateUsScript_OBJ)) rateUsScript_OBJ.showRateUsPanel();
    }

    // ---- exit ----

    public void exitBtnFun()
    {
        GlamfixAds.ShowMrec();
        if (Alive(exitPanel)) exitPanel.SetActive(true);
        DimUnder(exitPanel);
        DimOn();
        foreach (var b in new[] { exit_yes, exit_no })
        {
            if (!Alive(b)) continue;
            b.transform.localScale = Vector3.zero;
            b.SetActive(true);
        }
        if (!Alive(exitDialog)) return;
        Tweens.Kill(exitDialog.transform);
        exitDialog.transform.LocalMoveY(OpenY, 0.3f).SetUpdate(true).OnComplete(PopExitButtons);
    }

    private void PopExitButtons()
    {
        var yes = exit_yes;
        var no = exit_no;
        if (!Alive(yes)) return;
        yes.transform.Scale(0.7f, 0.2f).SetDelay(0.3f).OnComplete(() =>
        {
            if (Alive(no)) no.transform.Scale(0.7f, 0.2f);
        });
    }

    public void exitCloseBtnFun()
    {
        if (isSettingPanelOpenOrClose()) settingCloseBtnFun(false);
        else GlamfixAds.HideMrec();
        DimOff();
        if (!Alive(exitDialog))
        {
            FinishClosingExit();
            return;
        }
        Tweens.Kill(exitDialog.transform);
        exitDialog.transform.LocalMoveY(ClosedY, 0.3f).SetUpdate(true).OnComplete(FinishClosingExit);
    }

    private void FinishClosingExit()
    {
        foreach (var b in new[] { exit_yes, exit_no })
        {
            if (!Alive(b)) continue;
            Tweens.Kill(b.transform);
            b.transform.localScale = Vector3.zero;
            b.SetActive(false);
        }
        if (Alive(exitPanel)) exitPanel.SetActive(false);
        Time.timeScale = 1f;
    }

    public void exitTheApplication() => App.Quit();

    // ---- 3-2-1 countdown ----

    public void activateAdCounter()
    {
        isShowNextCounter = true;
        if (!Alive(counterAd))
        {
            StartRoutine(Countdown());
            return;
        }
        ShowDigit(3);
        counterAd.SetActive(true);
        Tweens.Kill(counterAd.transform);
        counterAd.transform.ScaleY(1f, 0.5f).SetEase(Ease.OutBack).OnComplete(() => StartRoutine(Countdown()));
    }

    private IEnumerator Countdown()
    {
        yield return new WaitSeconds(0.75f);
        ShowDigit(2);
        yield return new WaitSeconds(1f);
        ShowDigit(1);
        GlamfixAds.RequestInterstitial("counterAd");
        yield return new WaitSeconds(0.5f);
        var counter = counterAd;
        if (Alive(counter))
        {
            counter.transform.ScaleY(0f, 0.5f).SetEase(Ease.InBack).OnComplete(() =>
            {
                if (Alive(counter)) counter.SetActive(false);
                ShowDigit(3);
            });
        }
        ResumeLevelTools?.Invoke();
        isShowNextCounter = false;
    }

    private void ShowDigit(int digit)
    {
        if (Alive(three)) three.SetActive(digit == 3);
        if (Alive(two)) two.SetActive(digit == 2);
        if (Alive(one)) one.SetActive(digit == 1);
    }

    public void HIDE_TOP_BANNER() { }

    public void SHOW_TOP_BANNER() { }

    // ---- the "Game settings" button and the way home ----

    private static SceneObject? HubSettingsPanel => Alive(GameManager_Gen.Instance) ? GameManager_Gen.Instance.Setting_Panel : null;

    protected override void OnLateUpdate()
    {
        if (!Alive(gameSettingsBtn)) return;
        var hubPanel = HubSettingsPanel;
        bool show = Alive(hubPanel) && hubPanel.activeInHierarchy && GlamfixLevels.IsOwnScene(SceneLoader.ActiveSceneName);
        if (gameSettingsBtn.activeSelf != show) gameSettingsBtn.SetActive(show);
    }

    /// <summary>Back in the hub, the hub's own sound state holds again.</summary>
    protected override void OnSceneLoaded(SceneInfo scene)
    {
        if (scene.name == ShellScenes.Hub) HubListenerVolume.Reapply();
    }
}

/*
 * Runs the settings panel as a small state machine: SettingpanalOpen moves it from Closed to
 * Opening, the close button's finished fade to Open, SettingPanalClose to Closing, and onExit back
 * to Closed. Both ends check the state first, which is what drops repeated taps. The three
 * switches share Toggle, which flips the stored value and then has PlaceKnob match the picture to
 * it. Home and replay set the leaving flag, close the panel without its delay and load a scene.
 * The remaining buttons open links or return to the studio by way of the loading scene.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The studio's settings panel, one in each of its scenes: music, effects and vibration switches
/// (stored ints, 0 = on), rate and privacy links, and in the drawing scene home and replay. The
/// panel opens in a second and a half (the close button works once it has faded in) and closes in
/// half a second; taps that arrive while it is on its way do nothing.
/// </summary>
public sealed partial class Skinscript_SettingsUI : Behaviour
{
    public enum PanelState { Closed, Opening, Open, Closing }

    public static Skinscript_SettingsUI? instance;

    public const float KnobX = 32f;
    public const float KnobSeconds = 0.3f;
    /// <summary>
    /// Wait before the close button's fade starts; with FadeSeconds that makes 1 + 0.5 = 1.5
    /// seconds from the opening tap to the Open state.
    /// </summary>
    public const float CloseButtonDelay = 1f;
    public const float FadeSeconds = 0.5f;
    /// <summary>
    /// Time from the closing tap to onExit. The state is Closing meanwhile, so a new opening tap is
    /// refused.
    /// </summary>
    public const float CloseSeconds = 0.5f;
    public const float BackDelay = 0.1f;
    public const long VibrationMilliseconds = 50;
    public const string StorePageRoot = "https://glamourette.example/store/";
    public const string DefaultPrivacyLink = "https://glamourette.example/privacy";
    /// <summary>Tints of a switch's track (the knob's parent) when on and off.</summary>
    public static readonly Color TrackOn = Color.Hex("#45C39C"), TrackOff = Color.Hex("#B9B5C8");

    public Sprite? SONSp, SOffSp, MONSp, MOffSp, ONSpV, OffSpV;
    public Image? soundImage, MusicImage, VibarationImage;
    public Sprite? offSprite;
    public Animator? settingPanal;
    public RectTransform? settingPanalTopDown;
    public string Link = "";
    public string url = "";
    public string AndroidRatingURI = "", iOSRatingURI = "";
    public float localScle, YPos, yPosUp;
    public SceneObject? privacypolicyBtn, homeBtn, replayBtn;
    public string sceneName = "";
    public Image? closeBtn;

    private PanelState state = PanelState.Closed;
    /// <summary>
    /// Set by home or replay and never cleared here: from then on neither runs again and the panel
    /// cannot be reopened.
    /// </summary>
    private bool leaving;

    public PanelState State => state;

    protected override void OnWake()
    {
        // The first living panel keeps the reference; a later one takes it only when the holder is
        // gone.
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnStart()
    {
        // The time scale is global, so a value left by an earlier scene would otherwise carry over
        // into this one.
        Time.timeScale = 1f;
        Link = PrivacyLink;
        url = StorePage;
        // The knobs jump to their stored positions without sliding, so the panel never shows a
        // switch moving that nobody tapped.
        PlaceKnob(MusicImage, Skinscript_Switches.IsOn(Skinscript_Switches.MusicKey), MONSp, MOffSp, false);
        PlaceKnob(soundImage, Skinscript_Switches.IsOn(Skinscript_Switches.SoundKey), SONSp, SOffSp, false);
        PlaceKnob(VibarationImage, Skinscript_Switches.IsOn(Skinscript_Switches.VibrationKey), ONSpV, OffSpV, false);
    }

    /// <summary>The game's own store page for this application (the browser opens only the game's https pages).</summary>
    public static string StorePage => StorePageRoot + App.identifier;

    /// <summary>
    /// Worked out afresh at each use: the ads manager's link when there is one and it is not empty,
    /// else the default. The link buttons read this property, not the Link field filled at start.
    /// </summary>
    private static string PrivacyLink =>
        AdsManager.Present && !string.IsNullOrEmpty(AdsManager.Instance!.PrivacyPolicy_Link) ? AdsManager.Instance.PrivacyPolicy_Link : DefaultPrivacyLink;

    // ---- open and close ----

    public void SettingpanalOpen()
    {
        if (state != PanelState.Closed || leaving) return;
        state = PanelState.Opening;
        // The scene decides which extra buttons appear: privacy in the studio, home and replay in
        // the drawing scene, none of them elsewhere. onExit hides all three again, so each opening
        // starts from the same point.
        sceneName = SceneLoader.ActiveSceneName;
        if (sceneName == Skinscript_Scenes.Studio) SetShown(privacypolicyBtn, true);
        if (sceneName == Skinscript_Scenes.Gameplay)
        {
            SetShown(homeBtn, true);
            SetShown(replayBtn, true);
        }
        if (AdsManager.Present)
        {
            MaxAdsManager.Instance.HideBanner();
            MaxAdsManager.Instance.ShowMrec();
        }
        showCloseBtn();
        OpenSettingPanal();
    }

    public void showCloseBtn()
    {
        if (!Alive(closeBtn)) return;
        closeBtn.sceneObject.SetActive(true);
        // The button is disabled before the fade and enabled when it completes, so a half-visible
        // button takes no tap.
        SetButton(closeBtn, false);
        Tweens.Kill(closeBtn);
        HubTweens.SetAlpha(closeBtn, 0f);
        HubTweens.Fade(closeBtn, 1f, FadeSeconds).SetDelay(CloseButtonDelay).OnComplete(() =>
        {
            SetButton(closeBtn, true);
            // Only Opening may become Open; a panel already on its way out must not be marked open
            // again.
            if (state == PanelState.Opening) state = PanelState.Open;
        });
    }

    public void OpenSettingPanal()
    {
        // Without an animator the method stops here, and the overlay tattoo stays visible too.
        if (!Alive(settingPanal)) return;
        settingPanal.sceneObject.SetActive(true);
        settingPanal.enabled = true;
        settingPanal.Play("openPanel");
        var tattoo = Skinscript_Screens.OverlayTattoo?.Invoke();
        if (Alive(tattoo)) tattoo.SetActive(false);
    }

    public void SettingPanalClose()
    {
        // Opening is let through as well as Open, so a caller such as privacyPolicyLink can close
        // the panel before its close button works.
        if (state is PanelState.Closed or PanelState.Closing) return;
        state = PanelState.Closing;
        PlayClick();
        if (AdsManager.Present) MaxAdsManager.Instance.HideMrec();
        closeCloseBtn();
        // Brings back the tattoo that OpenSettingPanal hid; the provider may be unset or return
        // nothing, and then there is nothing to show.
        var tattoo = Skinscript_Screens.OverlayTattoo?.Invoke();
        if (Alive(tattoo)) tattoo.SetActive(true);
        if (Alive(settingPanal) && settingPanal.isActiveAndEnabled) settingPanal.Play("closePanel");
        // The panel object stays active until onExit, which gives the closing animation time to
        // play.
        Invoke(onExit, CloseSeconds);
    }

    public void closeCloseBtn()
    {
        if (!Alive(closeBtn)) return;
        SetButton(closeBtn, false);
        // Stops a fade-in that may still be running, so two tweens do not pull the alpha in
        // opposite directions.
        Tweens.Kill(closeBtn);
        HubTweens.Fade(closeBtn, 0f, FadeSeconds).OnComplete(() => { if (Alive(closeBtn)) closeBtn.sceneObject.SetActive(false); });
    }

    /// <summary>
    /// The end of every close, reached after the delay or directly from HideAndClose. It may run
    /// twice for one exit, which is harmless because each step sets a fixed value.
    /// </summary>
    public void onExit()
    {
        if (Alive(settingPanal)) settingPanal.sceneObject.SetActive(false);
        SetShown(privacypolicyBtn, false);
        SetShown(homeBtn, false);
        SetShown(replayBtn, false);
        Time.timeScale = 1f;
        state = PanelState.Closed;
    }

    /// <summary>
    /// Reports the tap and asks for an ad; it leaves the panel's state alone, and closing is
    /// SettingPanalClose's work.
    /// </summary>
    public void closeSettingsPanel_Ad()
    {
        Skinscript_Analytics.Design("setting_btn_cross_click");
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("setting_btn");
    }

    // ---- switches ----

    public void onMusicButton() => Toggle(Skinscript_Switches.MusicKey, MusicImage, MONSp, MOffSp, vibrate: false);

    public void onSoundButton() => Toggle(Skinscript_Switches.SoundKey, soundImage, SONSp, SOffSp, vibrate: false);

    public void onVibButton() => Toggle(Skinscript_Switches.VibrationKey, VibarationImage, ONSpV, OffSpV, vibrate: true);

    /// <summary>
    /// The switch is stored first and its new value drives the rest. With vibrate set, the phone
    /// buzzes only on turning on: off to on gives a 50 ms sample, on to off gives none.
    /// </summary>
    private void Toggle(string key, Image? knob, Sprite? onSprite, Sprite? offSprite, bool vibrate)
    {
        bool on = Skinscript_Switches.Toggle(key);
        PlaceKnob(knob, on, onSprite, offSprite, true);
        PlayClick();
        if (vibrate && on) Skinscript_Vibration.Vibrate(VibrationMilliseconds);
    }

    private static void PlaceKnob(Image? knob, bool on, Sprite? onSprite, Sprite? offSprite, bool slide)
    {
        if (!Alive(knob)) return;
        var sprite = on ? onSprite : offSprite;
        if (sprite is not null) knob.sprite = sprite;
        // The track is the knob's parent; a knob with no parent, or a parent without an image,
        // simply goes untinted.
        var track = knob.transform.parent?.GetComponent<Image>();
        if (Alive(track)) track.color = on ? TrackOn : TrackOff;
        // On and off mirror each other around the track's centre: x is 32 when on and -32 when
        // off.
        float x = on ? KnobX : -KnobX;
        // A quick second tap may find the last slide still running; it is stopped so that the
        // newest target wins.
        Tweens.Kill(knob.transform);
        if (slide)
        {
            knob.transform.LocalMoveX(x, KnobSeconds).SetUpdate(true);
            return;
        }
        var p = knob.transform.localPosition;
        knob.transform.localPosition = new Vector3(x, 0f, p.z);
    }

    // ---- home and replay ----

    public void homeBtnFun()
    {
        if (leaving) return;
        leaving = true;
        // The level kind is put back to the main level before the studio loads, so a small or
        // flags level does not carry over.
        Skinscript_GameManager.isSmallLevelStart = false;
        Skinscript_GameManager.isMainLevelStart = true;
        Skinscript_GameManager.isFlagsLevel = false;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("home_btn_click");
        DestroyLevelHolder();
        Skinscript_Analytics.Design("home_btn_click");
        Skinscript_GameManager.isPlayBtnClicked = false;
        HideAndClose();
        SceneLoader.LoadScene(Skinscript_Scenes.Studio);
    }

    public void replayBtnFun()
    {
        if (leaving) return;
        leaving = true;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterStatialAds("home_btn_click");
        DestroyLevelHolder();
        Skinscript_Analytics.Design("replay_btn_click");
        HideAndClose();
        SceneLoader.LoadScene(Skinscript_Scenes.Gameplay);
    }

    private static void DestroyLevelHolder()
    {
        if (Alive(Skinscript_dontDestroyLevelScript.instance)) Destroy(Skinscript_dontDestroyLevelScript.instance.sceneObject);
    }

    /// <summary>
    /// Closes at once for a scene change. SettingPanalClose does its work only if the panel is up,
    /// and onExit then resets everything without the half-second wait. The onExit call still
    /// pending cannot shut a reopened panel, because both callers have set leaving.
    /// </summary>
    private void HideAndClose()
    {
        SettingPanalClose();
        onExit();
    }

    // ---- links ----

    public void RateUsFun()
    {
        PlayClick();
        AdsManager.OpenLink(StorePage);
    }

    public void privacyPolicyLink()
    {
        SettingPanalClose();
        AdsManager.OpenLink(PrivacyLink);
    }

    public void PrivacyPolicyFun()
    {
        PlayClick();
        AdsManager.OpenLink(PrivacyLink);
    }

    // ---- the old loading-scene buttons: they lead back to the studio through its loading scene ----

    public void onBackBtnClick() => BackAfterClick();

    public void onBackBtnClickFun() => BackAfterClick();

    private void BackAfterClick()
    {
        PlayClick();
        // The short wait lets the click be heard before the scene changes.
        Invoke(LoadStudioThroughLoading, BackDelay);
    }

    public void LoadMakeUpScene() => StopClickAndLoad();

    public void LoadDressUpSene() => StopClickAndLoad();

    public void LoadMagazineLayout() => StopClickAndLoad();

    public void LoadStudioRoom() => StopClickAndLoad();

    public void LoadRatingScreen() => StopClickAndLoad();

    public void loadSelectionScen() => StopClickAndLoad();

    public void loadSceneSelectionScene() => StopClickAndLoad();

    public void loadSelectionScenBackToDressupDirect()
    {
        StopAllSounds();
        PlayClick();
    }

    private void StopClickAndLoad()
    {
        // Sounds are stopped before the click is played; the other way round the click would be
        // cut off as well.
        StopAllSounds();
        PlayClick();
        LoadStudioThroughLoading();
    }

    private static void LoadStudioThroughLoading()
    {
        // The destination is set before the loading scene is requested, so it is in place when
        // that scene starts.
        Skinscript_loadingScene.sceneToBeLoaded = Skinscript_Scenes.Studio;
        SceneLoader.LoadScene(Skinscript_Scenes.Loading);
    }

    private static void StopAllSounds()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.stopAllSound();
    }

    private static void PlayClick()
    {
        if (Alive(Skinscript_SoundManager.Instance)) Skinscript_SoundManager.Instance.PlayButtonClickSound();
    }

    private static void SetShown(SceneObject? obj, bool shown)
    {
        if (Alive(obj)) obj.SetActive(shown);
    }

    /// <summary>
    /// Switches the Button component on the image's own object, leaving the picture visible; an
    /// image without a button is left as it is.
    /// </summary>
    private static void SetButton(Image image, bool on)
    {
        var button = image.GetComponent<Button>();
        if (Alive(button)) button.enabled = on;
    }
}

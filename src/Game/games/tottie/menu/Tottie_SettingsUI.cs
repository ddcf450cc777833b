using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's settings panel, in every one of its scenes: the gear opens it; sound, music
/// and vibration switches write "soundSfx", "soundBgSfx" and "vibration" (0 = on); its home button
/// leaves for the hub. It also holds the scene loaders the scenes' next and back buttons call:
/// each stops the effects, clicks, writes the pending scene and switches to the loading scene
/// (once per scene: a second tap while the switch is under way asks nothing more).
/// </summary>
public sealed partial class Tottie_SettingsUI : Behaviour
{
    public SceneObject? SettingsPanel;
    /// <summary>The "on" knob and "off" face of each switch.</summary>
    public SceneObject? SoundOn, SoundOff, MusicOn, MusicOff, VibrationOn, VibrationOff;

    public const float KnobX = 40f;

    /// <summary>The scene this panel's loaders already asked for, if any.</summary>
    public string? switching;

    protected override void OnStart() => RefreshSwitches();

    public void OpenSettings()
    {
        Click();
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayPanelOpen();
        RefreshSwitches();
        if (Alive(SettingsPanel)) SettingsPanel.SetActive(true);
    }

    public void CloseSettings()
    {
        Click();
        if (Alive(SettingsPanel)) SettingsPanel.SetActive(false);
    }

    public void SoundToggle()
    {
        Flip(TottieKeys.SoundSfx);
        Click();
        RefreshSwitches();
    }

    public void MusicToggle()
    {
        bool on = Flip(TottieKeys.SoundBgSfx);
        Click();
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound))
        {
            if (on) sound.PlayLoops();
            else sound.StopLoops();
        }
        RefreshSwitches();
    }

    public void VibrationToggle()
    {
        Flip(TottieKeys.Vibration);
        Click();
        RefreshSwitches();
    }

    /// <summary>Turns a switch over; returns whether it is now on.</summary>
    private static bool Flip(string key)
    {
        bool on = !GameSoundManager.SwitchOn(key);
        Prefs.SetInt(key, on ? 0 : 1);
        return on;
    }

    /// <summary>Puts each switch's knob and face where its stored key says.</summary>
    public void RefreshSwitches()
    {
        Show(SoundOn, SoundOff, GameSoundManager.SwitchOn(TottieKeys.SoundSfx));
        Show(MusicOn, MusicOff, GameSoundManager.SwitchOn(TottieKeys.SoundBgSfx));
        Show(VibrationOn, VibrationOff, GameSoundManager.SwitchOn(TottieKeys.Vibration));
    }

    private static void Show(SceneObject? knob, SceneObject? off, bool on)
    {
        if (Alive(knob) && knob.transform is RectTransform rt) rt.anchoredPosition = new Vector2(on ? KnobX : -KnobX, 0);
        if (Alive(off)) off.SetActive(!on);
    }

    private static void Click()
    {
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayButtonClickSound();
    }

    // ---- loaders ----

    public void loadSelectionScen() => Load(TottieKeys.Selection);

    public void loadSceneSelectionScene() => Load(TottieKeys.SceneSelection);

    public void LoadRatingScreen() => Load(TottieKeys.Rating);

    public void LoadMakeUpScene() => Load(TottieKeys.Makeup);

    public void LoadDressUpSene() => Load(TottieKeys.DressUp);

    public void LoadMagazineLayout() => Load(TottieKeys.Magazine);

    public void LoadStudioRoom()
    {
        if (switching is not null) return;
        TottieReports.Step("MagazineLayout_next_to_loading");
        Load(TottieKeys.Studio);
    }

    /// <summary>Also the loader for the scenes the panel has no named loader for (spa, deep cleaning).</summary>
    public void Load(string scene)
    {
        if (switching is not null) return;
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound))
        {
            sound.stopAllSound();
            sound.PlayButtonClickSound();
        }
        Tottie_loadingScene.sceneToBeLoad = scene;
        if (TottieAds.SwitchScene(TottieKeys.Loading)) switching = scene;
    }

    public void AddPlacementadsStrFill(string placement) => Tottie_GameManager.adsPlacementStr = placement ?? "";

    /// <summary>Home: the transition interstitial, the loop muted, the click, then the hub (through its loading scene).</summary>
    public void Home_Button_Func()
    {
        if (switching is not null) return;
        switching = ShellScenes.Loading;
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(GameManager_Gen.HomePlacement);
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound))
        {
            if (Alive(sound.inGameLoopAudioSource)) sound.inGameLoopAudioSource.volume = 0f;
            sound.PlayButtonClickSound();
        }
        SceneLoader.LoadScene(ShellScenes.Loading);
    }
}

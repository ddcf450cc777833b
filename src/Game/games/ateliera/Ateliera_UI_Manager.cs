using Glamourette.Engine;
using K = Glamourette.Game.AtelieraSaveKeys;

namespace Glamourette.Game;

/// <summary>
/// The stylist game's screen and dialog controller, one per scene: keeps the current screen,
/// picks the venue on entering the main menu, and keeps the coin and trophy counters up to date.
/// </summary>
public sealed class Ateliera_UI_Manager : Behaviour
{
    public bool isMainMenu;
    public ScreenStates screenStates = ScreenStates.MainMenu;
    public bool isInit;

    public Text?[] trophiesTexts = [];
    public List<Text> coinsTexts = new();
    public Text? mainSliderText;
    public Ateliera_SliderLerp? trophySlider;
    public Ateliera_Wobble? coinWobble;
    public SceneObject? glowParticles;
    public SceneObject? playButton;

    /// <summary>The current venue's data, when its asset is in the build.</summary>
    public object? currentVenueAsset;

    public event Action? OnUiTextsUpdate;

    protected override void OnWake()
    {
        var audio = Ateliera_AudioManager.instance;
        if (Alive(audio) && Alive(audio.musicAudioSource)) audio.musicAudioSource.volume = 1f;
        if (screenStates == ScreenStates.MainMenu)
        {
            Ateliera_Managers.CURRENT_THEME_INDEX = AtelieraVenues.ChooseForMainMenu(Ateliera_Managers.CURRENT_THEME_INDEX);
            if (Alive(Ateliera_ScreenEvents.instance)) Ateliera_ScreenEvents.instance.MainMenu("Open");
            else AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Ui_Interaction", nameof(Ateliera_ScreenEvents.LocationType.MainMenu_Screen), "Open");
        }
        LoadVenueAsset();
    }

    private void LoadVenueAsset()
    {
        var path = AtelieraVenues.AssetPath(Ateliera_Managers.CURRENT_THEME_INDEX);
        currentVenueAsset = path is null ? null : Resources.Load<object>(path);
    }

    protected override void OnStart()
    {
        screenStates = isMainMenu ? ScreenStates.MainMenu : ScreenStates.Gameplay;
        UpdateTrophiesTexts();
        UpdateCoinsTexts();
        if (Alive(coinWobble)) coinWobble.enabled = Ateliera_GameData.GetCoins() < 51;
        isInit = true;
    }

    public void UpdateTrophiesTexts()
    {
        int trophies = Ateliera_GameData.GetTrophies();
        foreach (var t in trophiesTexts)
        {
            if (!Alive(t)) continue;
            t.text = trophies.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (isInit) Bounce(t.transform, 2f);
        }
        if (Alive(mainSliderText)) mainSliderText.text = trophies + " / " + K.TrophyCap;
        if (Alive(trophySlider)) trophySlider.sliderValue = trophies / (float)K.TrophyCap;
        OnUiTextsUpdate?.Invoke();
        if (Prefs.GetInt(K.GuideCompleted, 0) != 0 && Alive(glowParticles) && isInit && screenStates == ScreenStates.MainMenu)
            glowParticles.SetActive(true);
    }

    public void UpdateCoinsTexts()
    {
        int coins = Ateliera_GameData.GetCoins();
        foreach (var t in coinsTexts)
        {
            if (!Alive(t)) continue;
            t.text = coins.ToString(System.Globalization.CultureInfo.InvariantCulture);
            if (isInit) Bounce(t.transform, 2f);
        }
    }

    private static void Bounce(Transform t, float scale)
    {
        Tweens.Kill(t);
        t.Scale(scale, 0.5f).SetTarget(t).OnComplete(() =>
        {
            if (Alive(t)) t.Scale(1f, 0.5f).SetDelay(1f).SetTarget(t);
        });
    }

    /// <summary>The play button: battles open with the battle scene; until it is in the build the player is told.</summary>
    public void PlayButtonMainMenu()
    {
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(Ateliera_AudioManager.SoundNames.PlayButton);
        if (Runtime.Current.Scenes.Has("Ateliera_Gameplay")) return;
        Log.Info("Battles are not in this build yet (scene 'Ateliera_Gameplay' is not registered)");
        MobileToast.Show("Battles are not in this build yet", false);
    }

    public void ChangeScreenState(ScreenStates state) => screenStates = state;

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(PlayButtonMainMenu), PlayButtonMainMenu)
        .Add(nameof(UpdateTrophiesTexts), UpdateTrophiesTexts)
        .Add(nameof(UpdateCoinsTexts), UpdateCoinsTexts);
}

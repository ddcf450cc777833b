/*
 * Runs the menu scene of the story: on start it takes over the music, shows the sound state and
 * either opens the menu at once or puts a loading stage with a larger ad in front of it. That
 * stage ends in LoadingFalse, called by a timer or by a tap. The menu and the map tell each other
 * where the player came from through flags on the shared Frostelle_GameManager, each clearing the
 * flag it reads. The link buttons go through Frostelle_MainMenuButtons, which comes back to the
 * static openUrl with the address to check.
 */
using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The story's main menu, reached from the date's home button: its music and sound switch, the
/// loading text shown from the second menu of a run (5 s or a tap), play (to the map), the rate,
/// more-games and privacy links (the game's own pages only), and home to the hub.
/// </summary>
public sealed partial class Frostelle_MainMenu : Behaviour
{
    /// <summary>Set when the map is entered from a gameplay scene's back button.</summary>
    public static bool isFromBackBtnToSelection;

    public SceneObject? SoundOnButton, SoundOffButton, AdCaller_Object, loading_text, BannerBlackImage;
    public SceneObject?[] object_false_for_loading = [];
    public ParticleSystem? Particles_PlayBtn;

    public const float LoadingSeconds = 5f;

    /// <summary>The only pages the menu's links open.</summary>
    public static readonly IReadOnlyList<string> Links = ["https://glamourette.example/games", "https://glamourette.example/privacy"];

    private static Frostelle_GameManager Gm => Frostelle_GameManager.Instance;

    private void Faces(bool on) => FrostelleSoundSwitch.Show(SoundOnButton, SoundOffButton, on);

    protected override void OnStart()
    {
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null && Alive(sound.GamePlayMusic)) sound.GamePlayMusic.volume = 0.6f;
        App.targetFrameRate = 60;
        // Cleared so that a map opened from here counts as a fresh visit and shows its loading ad
        // again.
        isFromBackBtnToSelection = false;
        var g = Gm;
        g.ComingFrom_MainMenu = true;
        // The map's LoadingFalse lifts its touch blocker only for the values 1, 2 and 3, so a map
        // entered from here with this value becomes usable.
        g.LastPlayedScene = 1;
        if (g.Comingfrom_Map)
        {
            g.Comingfrom_Map = false;
            AdCaller_Object?.SetActive(true);
        }
        else AdCaller_Object?.SetActive(false);
        var bg = SceneObject.Find("BgSound")?.GetComponent<AudioSource>();
        if (sound is not null && Alive(sound.GamePlayMusic) && Alive(bg))
        {
            sound.GamePlayMusic.clip = bg.clip;
            sound.GamePlayMusic.Play();
        }
        else if (!Alive(bg)) Log.Warning("Frostelle main menu: no \"BgSound\" in the scene; the music stays as it is");
        // Only 1 and 0 change the two faces; any other stored number leaves them as the scene has
        // them. A missing key counts as sound on and is stored.
        if (Prefs.HasKey("SoundOn_General"))
        {
            int s = Prefs.GetInt("SoundOn_General");
            if (s == 1) Faces(true);
            else if (s == 0) Faces(false);
        }
        else
        {
            Prefs.SetInt("SoundOn_General", 1);
            Faces(true);
        }
        if (FrostelleCover.AdsRemoved) BannerBlackImage?.SetActive(false);
        // Tested before the increment below: the first start sees 0 and opens the menu directly,
        // the second sees 1 and gets the loading stage.
        if (g.MainMenuLoading_Count != 0)
        {
            loading_text?.SetActive(true);
            GameAds.HideBanner();
            GameAds.ShowMrec();
            foreach (var o in object_false_for_loading) o?.SetActive(false);
            Invoke(nameof(LoadingFalse), LoadingSeconds);
        }
        else
        {
            loading_text?.SetActive(false);
            GameAds.HideMrec();
            GameAds.ShowBanner();
            foreach (var o in object_false_for_loading) o?.SetActive(true);
        }
        g.MainMenuLoading_Count++;
        Report("Start");
    }

    private static void Report(string what) => AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, nameof(Frostelle_SceneName.MainMenu), what);

    public void PlayButton_Func()
    {
        if (Alive(Particles_PlayBtn)) Particles_PlayBtn.Play();
        Frostelle_SoundManager.Instance?.Play_PlayButtonClick(0f);
    }

    public void MainMenuPlayBtnEvent() => Report("Completed");

    /// <summary>
    /// The timer is cancelled first, otherwise LoadingFalse would run a second time later and
    /// switch the ads and hidden objects again.
    /// </summary>
    public void tap_to_continue()
    {
        CancelInvoke(nameof(LoadingFalse));
        LoadingFalse();
    }

    public void LoadingFalse()
    {
        loading_text?.SetActive(false);
        foreach (var o in object_false_for_loading) o?.SetActive(true);
        GameAds.HideMrec();
        GameAds.ShowBanner();
    }

    public void Play_ButtonClick() => Frostelle_SoundManager.Instance?.Play_PlayButtonClick(0f);

    public void Play_PopUpShow() => Frostelle_SoundManager.Instance?.Play_PopUpShow(0f);

    public void Play_PopUpHide() => Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);

    public void LoadScene() => SceneLoader.LoadSceneAsync(FrostelleScenes.MainMenu);

    /// <summary>
    /// Does nothing until Frostelle_MainMenuButtons has set its instance in its own start. The link
    /// it builds has the store scheme, so openUrl only logs it.
    /// </summary>
    public void RateUs_Func() => Frostelle_MainMenuButtons.instance?.RateUsLink();

    public void MoreGames_Func() => Frostelle_MainMenuButtons.instance?.MoreGames();

    public void PrivacyPolicy_Func() => Frostelle_MainMenuButtons.instance?.PrivacyPolicyLink();

    public void SoundOnOffButton() => FrostelleSoundSwitch.Toggle(SoundOnButton, SoundOffButton);

    /// <summary>Opens one of the menu's own pages; any other address is refused and logged, a store link only logged.</summary>
    public static void openUrl(string url)
    {
        // Tested before the page list, because a store link is not in that list and would be
        // logged as a refusal.
        if (url.StartsWith("market://", StringComparison.OrdinalIgnoreCase))
        {
            Log.Info($"Frostelle: store link {url} (not opened here)");
            return;
        }
        // The match is exact and case-sensitive, so even an extra trailing slash is refused.
        if (!Links.Contains(url))
        {
            Log.Warning($"Frostelle main menu: refused to open {url}, which is not one of the game's pages");
            return;
        }
        AdsManager.OpenLink(url);
    }

    public void Home_Button_Func()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel("SelectionGeneral");
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            // The music is silenced, not stopped; the next start of this menu raises it to 0.6 and
            // the map's to 1.
            if (Alive(sound.GamePlayMusic)) sound.GamePlayMusic.volume = 0f;
            sound.Play_PlayButtonClick(0f);
        }
        SceneLoader.LoadScene(ShellScenes.Loading);
    }
}

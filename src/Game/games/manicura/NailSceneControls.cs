using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail scenes' controller that buttons and animation events call: the way home through the
/// map, the menu's toggles and links, the exit panel's answers, banner switches and scene changes.
/// <see cref="Manicura_AnimationFunctionCalling"/> uses it as it stands;
/// <see cref="Lashique_AnimationFunctionCalling"/> runs these forms only in nail scenes.
/// </summary>
public abstract class NailSceneControls : Behaviour
{
    public const string ClickPath = "Manicura/Common Click";

    public SceneObject[] g = [];
    public Texture2D? textureToSave;
    /// <summary>Target of the scene-change handler; -1 does nothing.</summary>
    public int SwitchScene = -1;
    public bool freeHand;
    public SceneObject? finger;
    public SceneObject? particals;
    public SceneObject? share;
    public SceneObject? commonObject;
    public Sprite? nailCut, nailCut1;
    public object? eventsystem;
    public Manicura_MusicCheck? musicCheck;

    /// <summary>True when the nail form of a two-form handler runs here.</summary>
    protected virtual bool NailForm(string method) => true;

    // ---- scene changes ----

    /// <summary>The home arrow: a click, then the map a second later.</summary>
    public void Home()
    {
        if (!NailForm(nameof(Home))) return;
        Manicura_AppController.soundCheckAndPlay(sceneObject, Resources.Load<AudioClip>(ClickPath));
        Manicura_AppController.soundCheck(sceneObject);
        Invoke(nameof(HomeSoundThenExit), 1f);
    }

    public void HomeSoundThenExit()
    {
        if (!NailForm(nameof(HomeSoundThenExit))) return;
        Manicura_AppController.VideoAdCall = true;
        ManicuraScenes.Fade(ManicuraScenes.Map);
    }

    public void Splash()
    {
        if (!NailForm(nameof(Splash))) return;
        ManicuraScenes.Fade(1);
    }

    /// <summary>
    /// Loads <see cref="SwitchScene"/>; in the build's first scene (never one of the nail game's in
    /// this build) the match-play variant may open the first level instead.
    /// </summary>
    public void SceneChange()
    {
        if (!NailForm(nameof(SceneChange))) return;
        if (SwitchScene == -1) return;
        if (SceneLoader.ActiveSceneIndex != 0)
        {
            ManicuraScenes.Fade(SwitchScene);
            return;
        }
        var gm = Manicura_GameManager.Instance;
        if (Prefs.GetInt("ABmatchPlayOrDefalut") == 1 && Alive(gm) && gm.FirsTimeMatchPlay)
        {
            Manicura_AppController.specialLevel = false;
            Manicura_AppController.levelName = AwesomeDrawingQuiz.Analytics.Manicura_QuizAnalytics.LevelNames[1];
            DesignEvents.Send("matching_lvl_" + Manicura_AppController.levelName);
            ManicuraScenes.Fade(ManicuraScenes.Play);
            return;
        }
        ManicuraScenes.Fade(2);
    }

    public void PrivicyDialog() => Invoke(nameof(delay), 1f);

    public void delay() => ManicuraScenes.Fade(2);

    // ---- ads ----

    public void HideBottomAndTopBanner()
    {
        Manicura_AppController.IsSetTopBanner = false;
        GameAds.ShowBanner();
    }

    public void HieBigBannerForLoading() => GameAds.HideMrec();

    // ---- links ----

    public void RateUs_Show() => ManicuraLinks.OpenMarket();

    public void PrivacyPolicyLink() => ManicuraLinks.Open(ManicuraLinks.PrivacyPolicy);

    public void TermOfUseLink() => ManicuraLinks.Open(ManicuraLinks.PrivacyPolicy);

    public void MoreGames() => ManicuraLinks.Open(ManicuraLinks.DeveloperPage);

    // ---- settings toggles (the toggled button is the selected object) ----

    public void PersonalizedAds()
    {
        int value = Prefs.GetInt("PersonalAds") != 0 ? 0 : 1;
        Prefs.SetInt("PersonalAds", value);
        var button = Selected;
        if (button is null) return;
        ShowChildren(button, value == 0);
    }

    public void Sound()
    {
        bool on = AudioListener.volume != 1f;
        AudioListener.volume = on ? 1f : 0f;
        var button = Selected;
        if (button is null) return;
        if (button.transform.childCount > 0) ShowChildren(button, on);
        if (Alive(musicCheck)) musicCheck.SetMusicImg(!on);
    }

    private static SceneObject? Selected => EventSystem.Installed?.currentSelectedObject;

    /// <summary>Shows child 0 and hides child 1 when <paramref name="first"/>, the reverse otherwise.</summary>
    private static void ShowChildren(SceneObject button, bool first)
    {
        var t = button.transform;
        if (t.childCount > 0) t.GetChild(0).sceneObject.SetActive(first);
        if (t.childCount > 1) t.GetChild(1).sceneObject.SetActive(!first);
    }

    public void CloseUpdatePanel(SceneObject? panel)
    {
        if (Alive(panel)) panel.SetActive(false);
    }

    // ---- exit panel ----

    public void ExitGame()
    {
        DesignEvents.Send("ExitPanel_YesBtn_" + SceneLoader.ActiveSceneName);
        DesignEvents.Send("ExitPanel_YesBtn");
        App.Quit();
    }

    public void ExitPanelNo()
    {
        DesignEvents.Send("ExitPanel_NoBtn");
        DesignEvents.Send("ExitPanel_NoBtn_" + SceneLoader.ActiveSceneName);
    }

    protected override void DeclareMethods(NamedMethods t) => t
        .Add(nameof(Home), Home)
        .Add(nameof(HomeSoundThenExit), HomeSoundThenExit)
        .Add(nameof(Splash), Splash)
        .Add(nameof(SceneChange), SceneChange)
        .Add(nameof(PrivicyDialog), PrivicyDialog)
        .Add(nameof(delay), delay)
        .Add(nameof(HideBottomAndTopBanner), HideBottomAndTopBanner)
        .Add(nameof(HieBigBannerForLoading), HieBigBannerForLoading);
}

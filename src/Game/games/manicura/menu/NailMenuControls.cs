using AwesomeDrawingQuiz.Analytics;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail menus' navigation buttons: play, the mode cards, level panels, links and the privacy
/// panel, with what they do when they show, start and on each frame (the remove-ads rules).
/// <see cref="Manicura_Play"/> uses it as it stands; <see cref="Lashique_Play"/> runs these forms
/// only in nail scenes.
/// </summary>
public abstract partial class NailMenuControls : Behaviour
{
    public bool check, check1, playBtn, FreeScene;
    public SceneObject? Privacy1;
    public SceneObject? dimBg;
    public float LevelPos;
    public bool oneTime;
    /// <summary>The pending scene number of the delayed switches.</summary>
    public int t1;

    /// <summary>The remove-ads frame rule opens the free hand at most once a run.</summary>
    internal static bool freeHandRuleLoaded;

    /// <summary>True when the nail form of a two-form handler runs here.</summary>
    protected virtual bool NailForm(string method) => true;

    /// <summary>True when the show, start and frame rules run here.</summary>
    protected virtual bool RulesApply => true;

    private static bool NailDialog => Manicura_AppController.IsDialog;

    // ---- show, start, frame ----

    protected override void OnEnabled()
    {
        if (!RulesApply) return;
        if (playBtn)
        {
            Log.Info("Played Screen " + SceneLoader.ActiveSceneName);
            Manicura_QuizAnalytics.SetScreenName(SceneLoader.ActiveSceneName);
        }
        if (FreeScene && (Prefs.GetInt("RemoveAds") == 1 || ManicuraProgress.Matching() >= 10))
        {
            var button = GetComponent<Button>();
            if (Alive(button)) button.interactable = true;
        }
    }

    protected override void OnStart()
    {
        if (!RulesApply) return;
        if ((Prefs.GetInt("RemoveAdsOnly") == 1 || Prefs.GetInt("RemoveAds") == 1) && check)
        {
            check = false;
            sceneObject.SetActive(false);
        }
        if (Prefs.GetInt("RemoveAds") == 1 && check1)
        {
            check1 = false;
            sceneObject.SetActive(false);
        }
    }

    protected override void OnUpdate()
    {
        if (!RulesApply) return;
        bool removed = Prefs.GetInt("RemoveAds") == 1;
        if (!removed) return;
        if (FreeScene && !oneTime) oneTime = true;
        if (check && check1)
        {
            check = false;
            // once a run: the free hand carries these buttons too, and must not open itself again
            if (!freeHandRuleLoaded)
            {
                freeHandRuleLoaded = true;
                ManicuraScenes.Fade(6);
            }
        }
        if (check1)
        {
            check1 = false;
            sceneObject.SetActive(false);
        }
    }

    // ---- play ----

    /// <summary>The menu's Play: on to the mode selection shortly (not while a dialog is open).</summary>
    public void PlayBtn(SceneObject? ignored)
    {
        if (NailDialog) return;
        Invoke(nameof(DelaysceneSwitch), 0.025f);
    }

    public void DelaysceneSwitch()
    {
        if (!NailForm(nameof(DelaysceneSwitch))) return;
        ManicuraScenes.Fade(ManicuraScenes.ScreenSelection);
        if (!Manicura_AppController.MenuPlayBtn) Manicura_AppController.MenuPlayBtn = true;
        else if (Prefs.GetInt("RemoveAdsOnly") == 0) Manicura_AppController.VideoAdCall = true;
    }

    // ---- links ----

    public void RateUs()
    {
        if (!NailForm(nameof(RateUs))) return;
        ManicuraLinks.Open(ManicuraLinks.StorePageEnglish);
    }

    public void MoreGame()
    {
        if (!NailForm(nameof(MoreGame))) return;
        if (NailDialog) return;
        ManicuraLinks.Open(ManicuraLinks.DeveloperPage);
    }

    public void Privacy()
    {
        if (Lashique_AppController.IsDialog) return;
        ManicuraLinks.Open(ManicuraLinks.PrivacyPolicy);
    }

    /// <summary>The privacy panel: its accepted face once "privacy" is 1, its asking face before.</summary>
    public void Privacy(SceneObject? panel)
    {
        if (NailDialog || !Alive(panel)) return;
        var t = panel.transform;
        var last = t.childCount > 0 ? t.GetChild(t.childCount - 1).sceneObject : null;
        if (Prefs.GetInt("privacy") == 1)
        {
            if (Alive(last)) last.SetActive(true);
            panel.SetActive(true);
            if (Alive(Privacy1)) Privacy1.SetActive(false);
            if (Alive(dimBg)) dimBg.SetActive(false);
            Manicura_AppController.soundCheck(Privacy1);
        }
        else
        {
            if (Alive(last)) last.SetActive(false);
            panel.SetActive(true);
            Manicura_AppController.soundCheck(panel);
        }
    }

    // ---- scene changes ----

    public void home1(int index)
    {
        if (!NailForm(nameof(home1))) return;
        if (NailDialog) return;
        ManicuraScenes.Fade(index);
    }

    public void sceneSwitch()
    {
        if (!NailForm(nameof(sceneSwitch))) return;
        ManicuraScenes.Fade(2);
    }

    /// <summary>The matching card: the current matching level from "levelName", then its list (or straight to play).</summary>
    public void MainToGamePlay()
    {
        if (Prefs.GetInt("RemoveAds") == 0) Manicura_AppController.AdIntsCall = true;
        if (FreeScene)
        {
            TakeLevelFromTable();
            SceneLoader.LoadSceneAsync(ManicuraScenes.Play);
            return;
        }
        Manicura_AppController.soundCheck(sceneObject);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Match_Mode", "Select");
        TakeLevelFromTable();
        ManicuraScenes.Fade(ManicuraScenes.MatchingList);
    }

    private static void TakeLevelFromTable()
    {
        int k = ManicuraProgress.Matching();
        if (k >= 0 && k < Manicura_QuizAnalytics.LevelNames.Length) Manicura_AppController.levelName = Manicura_QuizAnalytics.LevelNames[k];
    }

    public void sceneSwitchInput(string sceneName)
    {
        if (FreeScene)
        {
            SceneLoader.LoadSceneAsync(sceneName);
            return;
        }
        if (sceneName == ManicuraScenes.SpecialList)
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Special_Mode", "Select");
        ManicuraScenes.Fade(sceneName);
    }

    /// <summary>The free-hand card: its sound, then the free hand shortly.</summary>
    public void FreeHandEnterance(int index)
    {
        t1 = index;
        Manicura_AppController.soundCheck(sceneObject);
        Invoke(nameof(LevelSwitchDelay), 0.025f);
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Free_Mode", "Select");
        Manicura_UiButtonClicks.freeBrush = false;
    }

    public void LevelSwitchDelay()
    {
        if (!NailForm(nameof(LevelSwitchDelay))) return;
        if (t1 == 6) SceneLoader.LoadScene(ManicuraScenes.FreeHand);
        else ManicuraScenes.Fade(t1);
    }

    /// <summary>Slides the level panel in: the own button hides, the panel goes to x 0 and the given object to <see cref="LevelPos"/>.</summary>
    public void LevelSelecting(SceneObject? other) => Slide(other, 0f);

    public void LevelSelecting1(SceneObject? other) => Slide(other, 0.4f);

    private void Slide(SceneObject? other, float panelX)
    {
        sceneObject.SetActive(false);
        if (Alive(Privacy1)) Privacy1.transform.MoveX(panelX, 0.5f).SetTarget(Privacy1.transform);
        if (Alive(other)) other.transform.MoveX(LevelPos, 0.5f).SetTarget(other.transform);
    }

    /// <summary>A level's home button: back to the mode selection (the analytics only while no dialog is open).</summary>
    public void home()
    {
        if (!NailForm(nameof(home))) return;
        if (!NailDialog)
        {
            Manicura_AppController.VideoAdCall = true;
            if (Alive(Manicura_GameManager.Instance)) Manicura_GameManager.Instance.fingerList.Clear();
            bool special = Manicura_AppController.specialLevel;
            DesignEvents.Send(special ? "special_levl_home_click" : "matching_levl_home_click");
            AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", special ? "Special_Mode" : "Match_Mode", "Gameplay",
                "Lvl_" + Manicura_QuizAnalytics.NumberText(Manicura_AppController.levelName), "Skip_Home");
        }
        Manicura_AppController.specialLevel = false;
        ManicuraScenes.LoadingRoute(ManicuraScenes.ScreenSelection);
    }

    public void MiniToMainSelection()
    {
        if (!NailForm(nameof(MiniToMainSelection))) return;
        Manicura_AppController.VideoAdCall = true;
        ManicuraScenes.LoadingRoute(ManicuraScenes.ScreenSelection);
    }

    public void GamePlayToSelection()
    {
        Manicura_AppController.VideoAdCall = true;
        ManicuraScenes.Fade(ManicuraScenes.MatchingList);
    }

    /// <summary>The free hand's restart and back buttons.</summary>
    public void FreeStyleHome(int index)
    {
        if (!NailForm(nameof(FreeStyleHome))) return;
        Manicura_NextFingerClick.freeShare = 0;
        t1 = index;
        Manicura_AppController.VideoAdCall = true;
        Manicura_AppController.soundCheck(sceneObject);
        LoadthrowLoading();
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Free_Mode", "Gameplay", sceneObject.name == "ReStart" ? "Restart" : "Back");
    }

    /// <summary>The pending switch through the loading-scene route: 2 the mode selection, 6 the free hand, others nothing.</summary>
    public void LoadthrowLoading()
    {
        if (t1 == 2) ManicuraScenes.LoadingRoute(ManicuraScenes.ScreenSelection);
        else if (t1 == 6) ManicuraScenes.LoadingRoute(ManicuraScenes.FreeHand);
    }

    public void HideMRECT() => GameAds.HideMrec();

    public void Exit() => App.Quit();

    public void LogEvent(string text) => DesignEvents.Send(text);
}

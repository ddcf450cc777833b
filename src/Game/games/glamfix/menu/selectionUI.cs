using System.Collections;
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Platform;

namespace GLAMFIX_ASMR;

/// <summary>
/// The make-over game's level list "selectionScene": seven level buttons in the level table's
/// order, opened from the stored progress (the free variant always opens the five treatment
/// levels). The list slides up into place in its first two seconds; a locked level buzzes and
/// shakes its lock; an open one goes through the loading scene.
/// </summary>
public sealed partial class selectionUI : Behaviour
{
    public SceneObject? transitionLayerStart, transitionLayerEnd;
    /// <summary>Seeds the progress once, for testing.</summary>
    public bool debugMode;
    public ScrollRect? Levels_AB_test_1;
    public RectTransform? scrollRectContent_1;
    public SceneObject?[] lockOBJs_AB_test = [];
    public SceneObject?[] parentOBJs_AB_test = [];
    public SceneObject?[] levelBtns_AB_test = [];
    public Animator?[] LOCK_ANIM_AB_test = [];
    public int currentLevel;

    public const float IntroSeconds = 2f;
    public const float ButtonPause = 0.41f;

    protected override void OnWake()
    {
        if (debugMode && Prefs.GetInt(GlamfixKeys.SelectionFirstTime) == 0)
        {
            Prefs.SetInt(GlamfixKeys.CurrentLevel, 4);
            Prefs.SetInt(GlamfixKeys.SelectionFirstTime, 1);
        }
        currentLevel = GlamfixKeys.Progress();
        GameManager.levelSelected = currentLevel;
    }

    protected override void OnStart()
    {
        Time.timeScale = 1f;
        App.sleepTimeout = App.NeverSleep;
        GlamfixTransition.FadeIn(transitionLayerStart, Intro);
        if (GameManager.hideBannerReqSent) GameManager.hideBannerReqSent = false;
        else GlamfixAds.HideMrec();
        updateTheLevels();
    }

    private void Intro()
    {
        if (GlamfixAds.Present && Prefs.GetInt(GlamfixKeys.LevelsSequence) != 1) return;
        if (!Alive(Levels_AB_test_1)) return;
        Levels_AB_test_1.sceneObject.SetActive(true);
        if (!Alive(scrollRectContent_1))
        {
            Levels_AB_test_1.enabled = true;
            return;
        }
        var view = Levels_AB_test_1;
        HubTweens.AnchorY(scrollRectContent_1, 0f, IntroSeconds).SetEase(Ease.Linear).OnComplete(() =>
        {
            if (Alive(view)) view.enabled = true;
        });
    }

    /// <summary>The number of levels open for a variant and a progress: 0 to max(4, progress) with the
    /// free variant, 0 to the progress otherwise, never more than the list holds.</summary>
    public static int OpenCount(bool variantB, int progress, int levels)
    {
        int last = variantB ? Math.Max(GlamfixLevels.FreeVariantLevels - 1, progress) : progress;
        return Math.Clamp(last + 1, 0, levels);
    }

    /// <summary>Opens the level buttons from the progress.</summary>
    public void updateTheLevels()
    {
        int levels = Math.Min(lockOBJs_AB_test.Length, parentOBJs_AB_test.Length);
        int open = OpenCount(Prefs.GetInt(GlamfixKeys.VariantB) == 1, currentLevel, levels);
        for (int i = 0; i < open; i++)
        {
            if (Alive(lockOBJs_AB_test[i])) lockOBJs_AB_test[i]!.SetActive(false);
            if (Alive(parentOBJs_AB_test[i])) parentOBJs_AB_test[i]!.SetActive(true);
        }
    }

    /// <summary>A level button.</summary>
    public void startTheGameLevel(int levelIndex)
    {
        GameManager.levelSelected = levelIndex;
        if (levelIndex < 0 || levelIndex >= GlamfixLevels.All.Count)
        {
            Log.Warning($"No level {levelIndex} in the level list");
            return;
        }
        var lockObj = levelIndex < lockOBJs_AB_test.Length ? lockOBJs_AB_test[levelIndex] : null;
        if (Alive(lockObj) && lockObj.activeSelf)
        {
            if (Prefs.GetInt(GlamfixKeys.VibrationDisabled) == 0 && PlatformServices.IsInstalled) PlatformServices.Current.Vibration.Vibrate();
            if (GlamfixAds.Present && Prefs.GetInt(GlamfixKeys.LevelsSequence) != 1) return;
            var buttonObj = levelIndex < levelBtns_AB_test.Length ? levelBtns_AB_test[levelIndex] : null;
            var button = Alive(buttonObj) ? buttonObj.GetComponent<Button>() : null;
            if (Alive(button)) button.interactable = false;
            var shake = levelIndex < LOCK_ANIM_AB_test.Length ? LOCK_ANIM_AB_test[levelIndex] : null;
            if (Alive(shake))
            {
                shake.Rebind();
                shake.enabled = true;
            }
            if (Alive(buttonObj)) StartRoutine(enableBtnAgain(buttonObj));
            return;
        }
        var level = GlamfixLevels.All[levelIndex];
        GameManager.AdsPlacementString = level.Placement;
        loadingScene.sceneToBeLoad = level.Scene;
        GlamfixAds.ShowMrec();
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }

    /// <summary>Gives the button of <paramref name="obj"/> back after a short pause.</summary>
    public IEnumerator enableBtnAgain(SceneObject obj)
    {
        yield return new WaitSeconds(ButtonPause);
        if (!Alive(obj)) yield break;
        var button = obj.GetComponent<Button>();
        if (Alive(button)) button.interactable = true;
    }

    /// <summary>Back to the main menu.</summary>
    public void backBtnFun()
    {
        GameManager.AdsPlacementString = "backBtn_selectionScene";
        GameManager.isComeFromOtherSceneToMainMenu = true;
        loadingScene.sceneToBeLoad = GlamfixLevels.MainMenu;
        GlamfixAds.ShowMrec();
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }

    /// <summary>Back to the hub, with the transition interstitial offered first.</summary>
    public void Home_Button_Func()
    {
        if (Alive(GameManager_Gen.Instance)) GameManager_Gen.Instance.ShowInterAdsOnLoadingFromSelToGameOrGameToSel(ShellScenes.Loading);
        SceneLoader.LoadScene(ShellScenes.Loading);
    }

    public void settingBtnFun()
    {
        if (Alive(DontDestroyPanel.instance)) DontDestroyPanel.instance.settingBtnFun();
    }
}

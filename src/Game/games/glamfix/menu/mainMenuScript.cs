using Glamourette.Engine;
using Glamourette.Game;

namespace GLAMFIX_ASMR;

/// <summary>
/// The make-over game's main menu "MainMenu": Play opens the level of the player's progress (the
/// level list once a pet level or the end is reached), Levels opens the list; both through the
/// loading scene. It is reached from the level list's back button.
/// </summary>
public sealed partial class mainMenuScript : Behaviour
{
    public SceneObject? transitionLayerStart, transitionLayerEnd;

    protected override void OnStart()
    {
        Time.timeScale = 1f;
        App.sleepTimeout = App.NeverSleep;
        if (GlamfixAds.Present)
        {
            Glamfix_ABTest_Script.GetRemoteConfig_levelsSeqABTest();
            Glamfix_ABTest_Script.GetRemoteConfig_TimerABTest();
            Glamfix_ABTest_Script.GetRemoteConfig_First_Ad_TimerABTest();
            GlamfixAds.ShowBanner();
        }
        GlamfixTransition.FadeIn(transitionLayerStart);
        if (!GameManager.hideBannerReqSent && GameManager.isComeFromOtherSceneToMainMenu) GlamfixAds.HideMrec();
        if (GameManager.hideBannerReqSent) GameManager.hideBannerReqSent = false;
    }

    /// <summary>The scene Play opens for a progress value: the level itself for 0 to 4, else the level list.</summary>
    public static string PlayTarget(int progress) =>
        progress >= 0 && progress < GlamfixLevels.FreeVariantLevels ? GlamfixLevels.All[progress].Scene : GlamfixLevels.Selection;

    /// <summary>Play.</summary>
    public void loadTheScene()
    {
        GameManager.AdsPlacementString = "playBtnClick";
        loadingScene.sceneToBeLoad = PlayTarget(GlamfixKeys.Progress());
        GlamfixAds.ShowMrec();
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }

    /// <summary>Levels.</summary>
    public void selectionSceneBtn()
    {
        GameManager.AdsPlacementString = "selectionBtnClick";
        loadingScene.sceneToBeLoad = GlamfixLevels.Selection;
        GlamfixAds.ShowMrec();
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }

    public void settingBtnFun()
    {
        if (Alive(DontDestroyPanel.instance)) DontDestroyPanel.instance.settingBtnFun();
    }
}

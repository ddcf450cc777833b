using Glamourette.Engine;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// A level scene of the make-over game that is not built yet: it shows its client and name, says
/// so in the log, and leaves as a level's back button does (through the loading scene to the list).
/// </summary>
public sealed partial class GlamfixLevelPlaceholder : PendingScreen
{
    public int level;
    /// <summary>False once the level has its own layout (its treatment still to come).</summary>
    public bool notBuilt = true;
    public SceneObject? transitionLayerStart, transitionLayerEnd;

    protected override string? PendingLine => notBuilt ? $"The {GlamfixLevels.All[level].Name} level is not built yet" : null;

    protected override void OnPendingStart()
    {
        Time.timeScale = 1f;
        GlamfixTransition.FadeIn(transitionLayerStart);
        if (GameManager.hideBannerReqSent) GameManager.hideBannerReqSent = false;
        else GlamfixAds.HideMrec();
    }

    public void backBtnFun()
    {
        GameManager.nowShowMediationAd = true;
        GameManager.isComeFromOtherSceneToMainMenu = true;
        GlamfixAds.ShowMrec();
        loadingScene.sceneToBeLoad = GlamfixLevels.Selection;
        GlamfixTransition.FadeOutToLoading(transitionLayerEnd);
    }

    public void settingBtnFun()
    {
        if (Alive(DontDestroyPanel.instance)) DontDestroyPanel.instance.settingBtnFun();
    }
}

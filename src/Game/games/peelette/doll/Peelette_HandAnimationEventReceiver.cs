using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Sits on a doll card's holding hand: when its sticker-pull animation ends it runs the authored
/// actions, may show an interstitial (stopped unless switched on), reports the selection done and
/// hides the hand.
/// </summary>
public sealed partial class Peelette_HandAnimationEventReceiver : Behaviour
{
    public UIEvent onAnimationComplete = new();

    public void OnAnimationComplete()
    {
        onAnimationComplete.Invoke();
        if (!Peelette_AppConstants.StopAdOnStickerPull) GameAds.Interstitial("OnStickerPull");
        AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Levels", "Lvl_" + Peelette_GameManager.levelNum, "ModelSelection", "Complete");
        sceneObject.SetActive(false);
    }
}

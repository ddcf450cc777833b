using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A scene's banner set-up on entry (the free-hand scene reports its start and keeps the banner up)
/// and the "InGameAd" interstitial a second after <see cref="ShowAd"/>.
/// </summary>
public sealed partial class Manicura_SimpleAdsCaller : Behaviour
{
    public const string Placement = "InGameAd";

    public bool FreeStyleBanner;
    public SceneObject? CrossPromotion, loading;
    public Adspref preference;
    public bool secondtime, IsButtonhide;

    protected override void OnStart()
    {
        if (FreeStyleBanner) AnalyticsManager.ReportCustomEvent(AnalyticsType.GameData, "Modes", "Free_Mode", "Gameplay", "Start");
        Invoke(nameof(HandleBannersOnSceneStart), 0.1f);
    }

    public void HandleBannersOnSceneStart()
    {
        string scene = SceneLoader.ActiveSceneName;
        if (scene == ManicuraScenes.FreeHand && Manicura_AppController.IsSetTopBanner) GameAds.ShowBanner();
        if (scene == ManicuraScenes.ScreenSelection) GameAds.ShowBanner();
        if (FreeStyleBanner)
        {
            Manicura_AppController.IsSetTopBanner = true;
            GameAds.ShowBanner();
        }
        else
        {
            Manicura_AppController.IsSetTopBanner = false;
        }
    }

    public void ShowAd() => Invoke(nameof(RequestInGameAd), 1f);

    public void RequestInGameAd()
    {
        Log.Info("1");
        Log.Info("2");
        GameAds.Interstitial(Placement);
    }
}

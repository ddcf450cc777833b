using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Keeps the banner and the medium rectangle in step with an open dialog and tells the idle-ad
/// timer a dialog is open; in the loading scene (<see cref="isLoadingScene"/>) it also asks for
/// the scene's interstitial a second after it starts.
/// </summary>
public sealed partial class Manicura_DialogueBanner : Behaviour
{
    public static bool IsDialogueOpen;

    public bool isLoadingScene;

    protected override void OnEnabled()
    {
        App.targetFrameRate = 60;
        IsDialogueOpen = true;
        GameAds.ShowBanner();
        if (SceneLoader.ActiveSceneName == ManicuraScenes.FreeHand) GameAds.HideMrec();
        else GameAds.ShowMrec();
    }

    protected override void OnStart()
    {
        if (isLoadingScene) Invoke(nameof(ShowBigBannerOnloadingScreen), 1f);
    }

    public void ShowBigBannerOnloadingScreen() => ShowInterstitial_Coroutine();

    public void ShowInterstitial_Coroutine()
    {
        Log.Info("1");
        Log.Info("2");
        GameAds.Interstitial(SceneLoader.ActiveSceneName + "_inter");
    }

    protected override void OnDisabled()
    {
        IsDialogueOpen = false;
        if (SceneLoader.ActiveSceneName != ManicuraScenes.FreeHand)
        {
            GameAds.HideMrec();
            return;
        }
        if (Manicura_AppController.IsSetTopBanner) GameAds.HideMrec();
        GameAds.ShowBanner();
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A panel's banners: opening shows the banner and, 0.2 s later, the medium rectangle; closing hides
/// the medium rectangle and brings the banner back outside the play scenes. With ads removed only
/// the opening banner is asked for (the ad manager applies its own flags).
/// </summary>
public sealed partial class Manicura_ShowBigBanner : Behaviour
{
    private static readonly string[] NoBannerOnClose = [ManicuraScenes.SpecialList, ManicuraScenes.Play, ManicuraScenes.FreeHand];

    private static bool AdsRemoved => Prefs.GetInt("RemoveAdsOnly") != 0 || Prefs.GetInt("RemoveAds") != 0;

    protected override void OnEnabled()
    {
        GameAds.ShowBanner();
        Invoke(nameof(ShowMrec), 0.2f);
    }

    public void ShowMrec()
    {
        if (AdsRemoved) return;
        Log.Info("BiggBanner: " + sceneObject.name);
        try { GameAds.ShowMrec(); }
        catch (Exception ex) { Log.Warning(ex.Message); }
    }

    protected override void OnDisabled()
    {
        CancelInvoke(nameof(ShowMrec));
        if (AdsRemoved) return;
        Log.Info("BiggBanner: " + sceneObject.name);
        if (Array.IndexOf(NoBannerOnClose, SceneLoader.ActiveSceneName) < 0) GameAds.ShowBanner();
        try { GameAds.HideMrec(); }
        catch (Exception ex) { Log.Warning(ex.Message); }
    }
}

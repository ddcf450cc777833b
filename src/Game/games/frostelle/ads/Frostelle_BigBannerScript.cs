using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// While shown: the medium rectangle and the banner (not in the doll game's scenes), and the hub's
/// top bar hidden when asked; hidden again: the rectangle goes, the banner and the bar come back.
/// </summary>
public sealed class Frostelle_BigBannerScript : Behaviour
{
    public bool isHide_TopStandardBar;

    private static SceneObject? TopBar => Alive(GameManager_Gen.Instance) ? GameManager_Gen.Instance.Top_Bar : null;

    protected override void OnEnabled()
    {
        if (isHide_TopStandardBar && TopBar is { } bar && Alive(bar)) bar.SetActive(false);
        if (SceneLoader.ActiveSceneName.Contains("Tottie_", StringComparison.Ordinal) || !AdsManager.Present) return;
        Log.Info("Showing MREC");
        GameAds.ShowBanner();
        GameAds.ShowMrec();
    }

    protected override void OnDisabled()
    {
        if (isHide_TopStandardBar && TopBar is { } bar && Alive(bar)) bar.SetActive(true);
        if (!AdsManager.Present) return;
        Log.Info("Hiding MREC");
        GameAds.HideMrec();
        GameAds.ShowBanner();
    }
}

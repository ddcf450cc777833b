/*
 * Asks for the banner on enable; on disable hides the medium rectangle, then shows or hides the
 * banner according to two flags.
 */
namespace Glamourette.Game;

/// <summary>An idle-ad screen's banner switches as it opens and closes.</summary>
public sealed class Lashique_IdleAdBigBannerScript : Glamourette.Engine.Behaviour
{
    public bool isTopBannerScreen, isBottomBannerScreen;

    protected override void OnEnabled()
    {
        if (!isTopBannerScreen) GameAds.ShowBanner();
        if (!isBottomBannerScreen) GameAds.ShowBanner();
    }

    protected override void OnDisabled()
    {
        GameAds.HideMrec();
        if (!isTopBannerScreen) GameAds.ShowBanner();
        // Runs after the show above, so with both flags false the banner ends up hidden.
        if (!isBottomBannerScreen) GameAds.HideBanner();
    }
}

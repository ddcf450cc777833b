using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Hides the medium rectangle 3 and 4 seconds after it starts (unless ads are removed).</summary>
public sealed partial class Tottie_HideBigBanner : Behaviour
{
    protected override void OnStart()
    {
        Invoke(nameof(hidebannersceen), 3f);
        Invoke(nameof(hidebannersceen), 4f);
    }

    public void hidebannersceen()
    {
        if (Prefs.GetInt(TottieKeys.RemoveAdsOnly) == 0) TottieAds.HideMrec();
    }
}

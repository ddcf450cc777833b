using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The medium rectangle shows while this panel is shown.</summary>
public sealed class Tottie_ShowMrecBanner : Behaviour
{
    protected override void OnEnabled()
    {
        Tottie_GameManager.ShowPanalActive = true;
        TottieAds.ShowMrec();
    }

    protected override void OnDisabled()
    {
        Tottie_GameManager.ShowPanalActive = false;
        TottieAds.HideMrec();
    }
}

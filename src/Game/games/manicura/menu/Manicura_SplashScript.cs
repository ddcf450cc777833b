using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Half a second after the splash shows, puts up the bottom banner when the ad policy runs.</summary>
public sealed partial class Manicura_SplashScript : Behaviour
{
    protected override void OnEnabled() => Invoke(nameof(ShowBottomBanner), 0.5f);

    public void ShowBottomBanner()
    {
        if (AdsManager.Present) GameAds.ShowBanner();
    }
}

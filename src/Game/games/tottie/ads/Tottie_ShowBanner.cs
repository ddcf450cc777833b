using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the bottom banner when it starts.</summary>
public sealed class Tottie_ShowBanner : Behaviour
{
    protected override void OnStart() => TottieAds.ShowBanner();
}

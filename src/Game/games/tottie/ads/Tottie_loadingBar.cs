using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the medium rectangle when it starts.</summary>
public sealed class Tottie_loadingBar : Behaviour
{
    protected override void OnStart() => TottieAds.ShowMrec();
}

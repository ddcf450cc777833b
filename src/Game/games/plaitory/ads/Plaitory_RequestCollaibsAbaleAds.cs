using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shows the banner when its scene starts.</summary>
public sealed class Plaitory_RequestCollaibsAbaleAds : Behaviour
{
    protected override void OnStart() => Plaitory_Route.ShowBanner();
}

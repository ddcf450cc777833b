using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The map's ad caller: while shown it asks for the banner.</summary>
public sealed class Frostelle_SimpleAdsCaller : Behaviour
{
    protected override void OnEnabled() => GameAds.ShowBanner();
}

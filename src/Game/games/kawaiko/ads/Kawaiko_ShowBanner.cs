using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Asks for the bottom banner when the scene starts.</summary>
public sealed class Kawaiko_ShowBanner : Behaviour
{
    protected override void OnStart() => GameAds.ShowBanner();
}

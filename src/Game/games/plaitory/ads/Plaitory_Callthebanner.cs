using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A handler that brings the banner back.</summary>
public sealed partial class Plaitory_Callthebanner : Behaviour
{
    public void CallBanner() => Plaitory_Route.ShowBanner();
}

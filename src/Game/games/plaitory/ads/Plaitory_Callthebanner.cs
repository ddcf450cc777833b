using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A handler that brings the banner back.</summary>
public sealed class Plaitory_Callthebanner : Behaviour
{
    public void CallBanner() => Plaitory_Route.ShowBanner();

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(CallBanner), CallBanner);
}

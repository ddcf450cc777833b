using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A scene hook: runs its action each time its object is shown.</summary>
public sealed class TottieShowRelay : Behaviour
{
    public Action? Shown;

    protected override void OnEnabled() => Shown?.Invoke();
}

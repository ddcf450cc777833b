using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A popup that marks the game's dialog open while it is active.</summary>
public abstract partial class DialogFlagWhileActive : Behaviour
{
    protected abstract void SetDialog(bool open);

    protected override void OnEnabled() => SetDialog(true);

    protected override void OnDisabled() => SetDialog(false);
}

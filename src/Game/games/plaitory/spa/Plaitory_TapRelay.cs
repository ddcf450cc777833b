using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tappable piece of the picture (a bottle's cap): a press on its collider runs <see cref="onTap"/>.</summary>
public sealed partial class Plaitory_TapRelay : Behaviour, IColliderPointerHandler
{
    public Action? onTap;

    public void OnPointerPressed()
    {
        if (Time.timeScale != 0) onTap?.Invoke();
    }
}

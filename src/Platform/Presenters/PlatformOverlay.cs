namespace Glamourette.Platform;

/// <summary>The kept overlay canvas's component: refreshes what the drawn presenter shows once a frame (countdowns, close buttons).</summary>
public sealed class PlatformOverlay : Behaviour
{
    internal CanvasAdPresenter? Owner;

    protected override void OnUpdate() => Owner?.Refresh();
}

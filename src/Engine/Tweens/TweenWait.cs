namespace Glamourette.Engine;

/// <summary>What <see cref="Tween.WaitForCompletion"/> hands to a routine: waits while the tween is alive and not complete.</summary>
internal sealed class TweenWait : IWait
{
    private readonly Tween tween;

    public TweenWait(Tween tween) { this.tween = tween; }

    public bool KeepWaiting => tween.IsActive && !tween.IsComplete;
}

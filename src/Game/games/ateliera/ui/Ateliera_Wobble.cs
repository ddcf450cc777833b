using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shakes its position gently, forever (the coin counter when coins run low).</summary>
public sealed class Ateliera_Wobble : Behaviour
{
    public float strength = 3f;
    public float duration = 3f;
    private Tween? shake;

    protected override void OnStart() =>
        shake = transform.ShakePosition(duration, strength, 10, 90f, true).SetLoops(-1).SetTarget(this);

    protected override void OnDestroyed() => shake?.Kill();
}

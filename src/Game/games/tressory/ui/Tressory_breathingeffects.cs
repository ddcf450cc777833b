using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A gentle breathing pulse: the object's scale to 1.02 and back over 1 s, for ever.</summary>
public sealed class Tressory_breathingeffects : Behaviour
{
    protected override void OnStart() =>
        transform.Scale(new Vector3(1.02f, 1.02f, 1.02f), 1f).SetLoops(-1, LoopType.Yoyo);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's review hook: it only registers itself.</summary>
public sealed partial class Tressory_InAppReview : Behaviour
{
    public static Tressory_InAppReview? Instance;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}

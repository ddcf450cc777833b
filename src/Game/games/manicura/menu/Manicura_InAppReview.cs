using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The in-game review hook; it has no review flow to start.</summary>
public sealed partial class Manicura_InAppReview : Behaviour
{
    public static Manicura_InAppReview? Instance;

    protected override void OnWake() => Instance = this;

    public void ShowInGameRating() { }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds the in-app review request; the desktop has no review flow, so showing it does nothing.</summary>
public sealed partial class Ateliera_InAppReview : Behaviour
{
    public static Ateliera_InAppReview? Instance;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void ShowInGameRating() { }
}

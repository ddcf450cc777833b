using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The in-app review hook; no review flow is started.</summary>
public sealed partial class InAppReview : Behaviour
{
    public static InAppReview? Instance;

    protected override void OnWake() => Instance = this;

    public void ShowInGameRating() { }
}

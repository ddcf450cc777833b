using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The in-game review hook: the desktop build has no store review, so it says so in the log.</summary>
public sealed partial class Frostelle_InAppReview : Behaviour
{
    public static Frostelle_InAppReview? Instance;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public void ShowInGameRating() => Log.Info("Frostelle: in-game review requested (no store review on this device)");
}

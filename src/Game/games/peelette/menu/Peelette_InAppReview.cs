using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The in-game review hook: the desktop build has no store review, so it says so in the log.</summary>
public sealed partial class Peelette_InAppReview : Behaviour
{
    public static Peelette_InAppReview? Instance;

    protected override void OnWake() => Instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);

    public static void ShowInGameRating() => Log.Info("Peelette: in-game review requested (no store review on this device)");
}

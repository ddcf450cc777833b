using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The first scene of a two-scene day that ends on a tap: someone walks in, a hand hint shows, and
/// the next press keeps her outfit and loads the day again one state on (or ends the story at the
/// last state). This scene raises no completion: no level-complete screen, no diary page.
/// </summary>
public abstract partial class Peelette_WalkInFirstHalf : Peelette_EnvironmentBaseClass
{
    public Transform? showHandPointer;
    public bool sceneComplete;

    /// <summary>Shows <paramref name="walker"/>, rocks it and walks it to the middle of its spot in 2 s; then the tap is awaited.</summary>
    protected void WalkIn(Transform? walker)
    {
        if (walker is null)
        {
            Arrived();
            return;
        }
        Show(walker, true);
        WalkWobble(walker, -1);
        walker.LocalMoveX(0f, 2f).SetTarget(walker).OnComplete(() =>
        {
            Tweens.Kill(walker);
            Arrived();
        });
    }

    private void Arrived()
    {
        Show(showHandPointer, true);
        sceneComplete = true;
    }

    protected override void OnUpdate()
    {
        if (!sceneComplete || !Input.GetMouseButtonDown(0)) return;
        // one tap leaves: the ones after it, while the day loads, find the flag down
        sceneComplete = false;
        Peelette_TwoPartDay.LeaveFirstHalf(Kept);
    }

    /// <summary>Runs on the keep branch with the state being left, before the next one is stored.</summary>
    protected virtual void Kept(int state) { }

    /// <summary>This half completes nothing: the day goes on after the reload.</summary>
    public override void EnvironmentTasksCompleted() { }
}

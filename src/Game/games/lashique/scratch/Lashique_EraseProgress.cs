using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Measures an eye scratch card after it drew: on each frame whose card is scratched it reads the
/// scratched share and tells its progress listeners; it completes at exactly 1 (erase) or exactly 0
/// (restore), and only while someone listens. A change of mode opens it again.
/// </summary>
public sealed partial class Lashique_EraseProgress : Behaviour
{
    public delegate void ProgressHandler(float progress);

    public Lashique_ScratchCard? Card;
    public event ProgressHandler? OnProgress;
    public event ProgressHandler? OnCompleted;
    public Lashique_ScratchMode scratchMode;
    public float currentProgress;
    public bool isCompleted;

    protected override void OnStart() => Init();

    public void Init()
    {
        if (Alive(Card)) scratchMode = Card.Mode;
    }

    protected override void OnLateUpdate()
    {
        if (!Alive(Card)) return;
        if (Card.Mode != scratchMode)
        {
            scratchMode = Card.Mode;
            isCompleted = false;
        }
        if (Card.IsScratched && !isCompleted) Measure();
    }

    private void Measure()
    {
        currentProgress = Card!.GetScratchProgress();
        if (OnProgress is null) return;
        OnProgress(currentProgress);
        bool done = scratchMode == Lashique_ScratchMode.Erase ? currentProgress == 1f : currentProgress == 0f;
        if (!done) return;
        OnCompleted?.Invoke(currentProgress);
        isCompleted = true;
    }

    public float GetProgress() => currentProgress;

    public void ResetProgress() => isCompleted = false;
}

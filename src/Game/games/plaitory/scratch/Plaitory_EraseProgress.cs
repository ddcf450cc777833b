using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Measures how much of a salon scratch card is taken away, on each frame a stamp reached its mask,
/// and reports it; completes once the surface is (nearly) all gone or all painted in. The share comes
/// from the mask's running sum, exact at 0 and 1.
/// </summary>
public sealed partial class Plaitory_EraseProgress : Behaviour
{
    public const float RestoreDone = 0.02f, EraseDone = 0.98f;

    public Plaitory_ScratchCard? Card;
    public event Action<float>? OnProgress;
    public event Action<float>? OnCompleted;
    public Plaitory_ScratchMode scratchMode;
    public Mesh? mesh;
    public float currentProgress;
    public bool isCompleted;

    private bool initialised;

    /// <summary>Handlers subscribed to the progress and completion events.</summary>
    public (int Progress, int Completed) Handlers => (OnProgress?.GetInvocationList().Length ?? 0, OnCompleted?.GetInvocationList().Length ?? 0);

    /// <summary>Reports made so far (for a look at what the meter said).</summary>
    public int Reports { get; private set; }

    protected override void OnStart()
    {
        if (Plaitory_ScratchCard.ClassOf(SceneLoader.ActiveSceneName) == Plaitory_ScratchCard.SceneClass.Eye) Init();
    }

    public void Init()
    {
        if (Alive(Card)) scratchMode = Card.Mode;
        if (mesh is null) mesh = Plaitory_MeshGenerator.GenerateQuad(Vector3.one, Vector3.zero);
        initialised = true;
    }

    public void InitCalled() => Init();

    public void ResetProgress() => isCompleted = false;

    public float GetProgress() => currentProgress;

    protected override void OnUpdate()
    {
        if (!Alive(Card)) return;
        if (Card.Mode != scratchMode)
        {
            scratchMode = Card.Mode;
            isCompleted = false;
        }
        if (Card.cardRenderer is not null && Card.IsScratched && !isCompleted) UpdateProgress();
    }

    /// <summary>Measures now and reports.</summary>
    public void UpdateProgress()
    {
        var kind = Plaitory_ScratchCard.ClassOf(SceneLoader.ActiveSceneName);
        if (kind == Plaitory_ScratchCard.SceneClass.Tattoo || !initialised || isCompleted) return;
        if (!Alive(Card) || !Alive(Card.Mask)) return;
        float progress = Card.Mask.GetScratchProgress();
        currentProgress = progress;
        if (OnProgress is null) return;
        Reports++;
        OnProgress(progress);
        var mode = Card.Mode;
        bool done;
        if (kind == Plaitory_ScratchCard.SceneClass.Eye)
        {
            done = mode == Plaitory_ScratchMode.Erase ? progress == 1f : progress == 0f;
            if (done) OnCompleted?.Invoke(progress);
        }
        else
        {
            done = mode == Plaitory_ScratchMode.Restore ? progress <= RestoreDone : progress >= EraseDone;
            if (done && OnCompleted is not null)
            {
                OnProgress(mode == Plaitory_ScratchMode.Restore ? 0f : 1f);
                OnCompleted(progress);
            }
        }
        if (done) isCompleted = true;
    }

    protected override void OnDestroyed()
    {
        if (mesh is not null) Destroy(mesh);
        mesh = null;
    }
}

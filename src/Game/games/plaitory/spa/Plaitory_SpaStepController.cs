using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What every spa treatment step's controller does alike: the cap hair and the Next and Back buttons
/// timed in at the start, the step's done flag, and leaving for the braiding scene once. Each step
/// names its own done flag and plays its own tools.
/// </summary>
public abstract partial class Plaitory_SpaStepController : Behaviour
{
    public SceneObject? NextBtn, BackBtn;
    public SpriteRenderer? Front_Cap_Hair_Original;
    public Sprite? Front_Cap_Hair_Yellow, Front_Cap_Hair_Multi;

    private bool leaving;

    /// <summary>The stored flag this step sets once it is done (it also lets Next and Back show).</summary>
    protected abstract string DoneKey { get; }

    protected override void OnStart() => Plaitory_SpaStep.Begin(this);

    public void Change_HairColor_Multi() => Plaitory_SpaStep.Change_HairColor_Multi(Front_Cap_Hair_Original, Front_Cap_Hair_Multi);

    public virtual void NextBtnActive() => Plaitory_SpaStep.NextBtnActive(DoneKey, NextBtn, BackBtn);

    /// <summary>Stores the step as done.</summary>
    protected void MarkDone() => Prefs.SetInt(DoneKey, 1);

    /// <summary>Leaves for the braiding scene, once (a second call while the switch is under way does nothing).</summary>
    public void LoadnextScene()
    {
        if (leaving) return;
        leaving = Plaitory_SpaStep.LoadnextScene();
    }

    public void LoadNextScene()
    {
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlayButtonClickSound();
        LoadnextScene();
    }

    protected static Plaitory_SoundManager? Sound => Alive(Plaitory_SoundManager.Instance) ? Plaitory_SoundManager.Instance : null;

    protected static void Show(SceneObject? o, bool shown)
    {
        if (Alive(o)) o.SetActive(shown);
    }
}

using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// What the two party nights' dance scenes share: she is dressed in the outfit she kept, the pair
/// walk onto the floor, dance on the spot while <see cref="isJumping"/>, and the dance's end (never
/// the tasks) completes the scene. Each night says who dances beside her and how the dance starts.
/// </summary>
public abstract partial class Peelette_DanceFloorEnvironment : Peelette_EnvironmentBaseClass
{
    public Transform? danceSliderTr, otherCharacter, handIndicator, vfx;
    public Slider? danceSlider;
    public float jumpHeight = 0.3f, danceSpeed, rotationAmount = 5f;
    public Vector3 initialPosition_Boy, initialPosition_Girl;
    public bool isJumping, dragStarted;

    /// <summary>Who dances beside her.</summary>
    protected abstract Transform? Partner { get; }

    protected override void OnWake()
    {
        base.OnWake();
        Peelette_TwoPartDay.KeepGirl(otherCharacter);
        if (danceSliderTr is not null && danceSliderTr.childCount > 0) danceSlider = danceSliderTr.GetChild(0).sceneObject.GetComponent<Slider>();
        if (characterTr is not null) initialPosition_Boy = characterTr.localPosition;
        if (otherCharacter is not null) initialPosition_Girl = otherCharacter.localPosition;
    }

    /// <summary>Walks one dancer <paramref name="dx"/> along the floor in 2 s.</summary>
    protected static void WalkOn(Transform? dancer, float dx)
    {
        if (dancer is not { } t) return;
        WalkWobble(t, 5);
        t.LocalMove(t.localPosition + new Vector3(dx, 0, 0), 2f).SetTarget(t);
    }

    /// <summary>She walks a step onto the floor; <paramref name="then"/> once she is there (at once if she is missing).</summary>
    protected void GirlWalksOn(Action then)
    {
        if (otherCharacter is not { } girl)
        {
            then();
            return;
        }
        WalkWobble(girl, 5);
        girl.LocalMove(girl.localPosition + new Vector3(1f, 0, 0), 2f).SetTarget(girl).OnComplete(then);
    }

    protected override void OnUpdate()
    {
        if (!isJumping) return;
        float t = Time.time;
        DanceStep(Partner, initialPosition_Boy, t, danceSpeed, jumpHeight, rotationAmount);
        DanceStep(otherCharacter, initialPosition_Girl, t, danceSpeed, jumpHeight, rotationAmount);
    }

    public void LevelComplete()
    {
        Show(danceSliderTr, false);
        base.EnvironmentTasksCompleted();
    }

    /// <summary>Does nothing: only the dance's end completes this scene.</summary>
    public override void EnvironmentTasksCompleted() { }
}

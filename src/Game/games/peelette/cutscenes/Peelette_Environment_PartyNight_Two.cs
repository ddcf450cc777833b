using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The party night's second scene: she is back in the outfit she kept; the two step apart onto the
/// floor and dance, and three seconds into the dance the night ends; they dance on behind the
/// level-complete screen.
/// </summary>
public sealed class Peelette_Environment_PartyNight_Two : Peelette_EnvironmentBaseClass
{
    public Transform? danceSliderTr, otherCharacter, handIndicator, vfx;
    public Slider? danceSlider;
    public float jumpHeight = 0.3f, danceSpeed = 1.3f, rotationAmount = 5f;
    public Vector3 initialPosition_Girl, initialPosition_Boy;
    public bool isJumping, dragStarted;

    protected override void OnWake()
    {
        base.OnWake();
        if (danceSliderTr is not null && danceSliderTr.childCount > 0) danceSlider = danceSliderTr.GetChild(0).sceneObject.GetComponent<Slider>();
        if (otherCharacter is not null) initialPosition_Girl = otherCharacter.localPosition;
        if (characterTr is not null) initialPosition_Boy = characterTr.localPosition;
        Peelette_TwoPartDay.KeepGirl(otherCharacter);
    }

    public void ShowDancingSlider()
    {
        if (characterTr is { } boy)
        {
            WalkWobble(boy, 5);
            boy.LocalMove(boy.localPosition + new Vector3(-2f, 0, 0), 2f).SetTarget(boy);
        }
        if (otherCharacter is not { } girl)
        {
            StartDancing();
            return;
        }
        WalkWobble(girl, 5);
        girl.LocalMove(girl.localPosition + new Vector3(1f, 0, 0), 2f).SetTarget(girl).OnComplete(StartDancing);
    }

    private void StartDancing()
    {
        Play(s => s.DanceMusicSound);
        Show(vfx, true);
        Show(handIndicator, false);
        isJumping = dragStarted = true;
        danceSpeed = 1.3f;
        Invoke(nameof(LevelComplete), 3f);
    }

    /// <summary>The slider does not steer this dance.</summary>
    public void OnSliderChanged(float value) { }

    protected override void OnUpdate()
    {
        if (!isJumping) return;
        float t = Time.time;
        DanceStep(characterTr, initialPosition_Boy, t, danceSpeed, jumpHeight, rotationAmount);
        DanceStep(otherCharacter, initialPosition_Girl, t, danceSpeed, jumpHeight, rotationAmount);
    }

    public void LevelComplete()
    {
        Show(danceSliderTr, false);
        base.EnvironmentTasksCompleted();
    }

    /// <summary>Does nothing: only the dance's end completes this scene.</summary>
    public override void EnvironmentTasksCompleted() { }

    protected override void DeclareMethods(NamedMethods t)
    {
        base.DeclareMethods(t);
        t.Add(nameof(ShowDancingSlider), ShowDancingSlider).Add(nameof(LevelComplete), LevelComplete);
    }
}

using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The second party's second scene: the boy she was dressed beside leaves, her boyfriend and she step
/// onto the floor, and the slider sets how fast they dance; five seconds after it is first moved the
/// night ends.
/// </summary>
public sealed class Peelette_Environment_PartyNightDay2_Two : Peelette_EnvironmentBaseClass
{
    public Transform? danceSliderTr, otherCharacter, jonCharacterTr, handIndicator, vfx;
    public Slider? danceSlider;
    public float jumpHeight = 0.3f, danceSpeed = 1.5f, rotationAmount = 5f;
    public Vector3 initialPosition_Boy, initialPosition_Girl;
    public bool isJumping, dragStarted;

    protected override void OnWake()
    {
        base.OnWake();
        Peelette_TwoPartDay.KeepGirl(otherCharacter);
        if (danceSliderTr is not null && danceSliderTr.childCount > 0) danceSlider = danceSliderTr.GetChild(0).sceneObject.GetComponent<Slider>();
        if (characterTr is not null) initialPosition_Boy = characterTr.localPosition;
        if (otherCharacter is not null) initialPosition_Girl = otherCharacter.localPosition;
    }

    /// <summary>The boy goes off to the right in 1 s while the two walk onto the floor; then the music and the slider.</summary>
    public void EnemyOut()
    {
        if (characterTr is { } boy) boy.MoveX(20f, 1f).SetTarget(boy);
        if (jonCharacterTr is { } jon)
        {
            WalkWobble(jon, 5);
            jon.LocalMove(jon.localPosition + new Vector3(2f, 0, 0), 2f).SetTarget(jon);
        }
        if (otherCharacter is not { } girl)
        {
            MusicAndSlider();
            return;
        }
        WalkWobble(girl, 5);
        girl.LocalMove(girl.localPosition + new Vector3(1f, 0, 0), 2f).SetTarget(girl).OnComplete(MusicAndSlider);
    }

    private void MusicAndSlider()
    {
        Play(s => s.DanceMusicSound);
        Show(danceSliderTr, true);
    }

    public void OnSliderChanged(float value)
    {
        if (!dragStarted)
        {
            Show(vfx, true);
            Show(handIndicator, false);
            isJumping = dragStarted = true;
            Invoke(nameof(LevelComplete), 5f);
        }
        danceSpeed = 4f * Math.Clamp(Alive(danceSlider) ? danceSlider.value : value, 0f, 1f);
    }

    protected override void OnUpdate()
    {
        if (!isJumping) return;
        float t = Time.time;
        DanceStep(jonCharacterTr, initialPosition_Boy, t, danceSpeed, jumpHeight, rotationAmount);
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
        t.Add(nameof(EnemyOut), EnemyOut).Add(nameof(LevelComplete), LevelComplete);
    }
}

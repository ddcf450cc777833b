using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The second party's second scene: the boy she was dressed beside leaves, her boyfriend and she step
/// onto the floor, and the slider sets how fast they dance; five seconds after it is first moved the
/// night ends.
/// </summary>
public sealed partial class Peelette_Environment_PartyNightDay2_Two : Peelette_DanceFloorEnvironment
{
    public Transform? jonCharacterTr;

    public Peelette_Environment_PartyNightDay2_Two() => danceSpeed = 1.5f;

    protected override Transform? Partner => jonCharacterTr;

    /// <summary>The boy goes off to the right in 1 s while the two walk onto the floor; then the music and the slider.</summary>
    public void EnemyOut()
    {
        if (characterTr is { } boy) boy.MoveX(20f, 1f).SetTarget(boy);
        WalkOn(jonCharacterTr, 2f);
        GirlWalksOn(MusicAndSlider);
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
}

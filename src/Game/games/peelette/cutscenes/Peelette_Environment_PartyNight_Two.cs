using Glamourette.Engine;
using static Glamourette.Game.Peelette_CutSceneMoves;

namespace Glamourette.Game;

/// <summary>
/// The party night's second scene: she is back in the outfit she kept; the two step apart onto the
/// floor and dance, and three seconds into the dance the night ends; they dance on behind the
/// level-complete screen.
/// </summary>
public sealed partial class Peelette_Environment_PartyNight_Two : Peelette_DanceFloorEnvironment
{
    public Peelette_Environment_PartyNight_Two() => danceSpeed = 1.3f;

    protected override Transform? Partner => characterTr;

    public void ShowDancingSlider()
    {
        WalkOn(characterTr, -2f);
        GirlWalksOn(StartDancing);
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
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The wedding's first scene: as soon as the chapel is in, the groom walks up the aisle; a tap takes the day on to his dressing.</summary>
public sealed partial class Peelette_Environment_Wedding_One : Peelette_WalkInFirstHalf
{
    public Transform? jonCharacter;

    /// <summary>Replaces the usual start: no first line, no start report; the groom walks in at once.</summary>
    public override void EnvironmentTasksStarted() => MoveJonIn();

    public void MoveJonIn() => WalkIn(jonCharacter);

    protected override void Kept(int state) => Log.Info("Peelette: wedding, next level state " + (state + 1));
}

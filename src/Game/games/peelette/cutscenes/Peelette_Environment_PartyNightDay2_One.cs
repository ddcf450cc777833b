using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The second party's first scene: the rival walks in; a tap takes the night on.</summary>
public sealed partial class Peelette_Environment_PartyNightDay2_One : Peelette_WalkInFirstHalf
{
    public const string NextLevelLog = "Set next level";

    public Transform? enemyCharacter;

    public void MoveEnemyIn() => WalkIn(enemyCharacter);

    protected override void Kept(int state) => Log.Info(NextLevelLog);
}

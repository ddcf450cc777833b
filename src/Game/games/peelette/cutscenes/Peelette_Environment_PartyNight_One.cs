using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The party night's first scene: her friends talk, the boyfriend walks in, and a tap takes the night on to his dressing.</summary>
public sealed partial class Peelette_Environment_PartyNight_One : Peelette_WalkInFirstHalf
{
    public Transform? jonCharacter;

    public void MoveJonIn() => WalkIn(jonCharacter);
}

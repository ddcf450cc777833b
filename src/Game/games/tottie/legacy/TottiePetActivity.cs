namespace Glamourette.Game;

/// <summary>The activities of the older pet-doll game, in board order.</summary>
public enum TottiePetActivity
{
    Bath,
    Hair,
    MakeUp,
    DressUp,
    Feeding,
    Photo,
}

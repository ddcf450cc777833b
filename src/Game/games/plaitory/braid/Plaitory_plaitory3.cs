namespace Glamourette.Game;

/// <summary>Played marker of strand 3 ("playedbraid3").</summary>
public sealed class Plaitory_plaitory3 : Plaitory_PlayedMarker
{
    protected override string Key => Plaitory_Keys.PlayedBraid(3);
}

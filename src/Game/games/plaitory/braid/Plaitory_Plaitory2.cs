namespace Glamourette.Game;

/// <summary>Played marker of strand 2 ("playedbraid2").</summary>
public sealed class Plaitory_Plaitory2 : Plaitory_PlayedMarker
{
    protected override string Key => Plaitory_Keys.PlayedBraid(2);
}

namespace Glamourette.Game;

/// <summary>Played marker of strand 4 ("playedbraid4").</summary>
public sealed class Plaitory_plaitory4 : Plaitory_PlayedMarker
{
    protected override string Key => Plaitory_Keys.PlayedBraid(4);
}

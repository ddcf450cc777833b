namespace Glamourette.Game;

/// <summary>Played marker of strand 1 ("playedbraid1").</summary>
public sealed class Plaitory_Plaitory1 : Plaitory_PlayedMarker
{
    protected override string Key => Plaitory_Keys.PlayedBraid(1);
}

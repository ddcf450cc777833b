namespace Glamourette.Game;

/// <summary>Played marker of strand 5 ("playedbraid5").</summary>
public sealed class Plaitory_plaitory5 : Plaitory_PlayedMarker
{
    protected override string Key => Plaitory_Keys.PlayedBraid(5);
}

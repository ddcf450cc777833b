namespace Glamourette.Game.Art;

/// <summary>Background rooms drawn by <see cref="BackgroundArt"/>.</summary>
public enum RoomKind
{
    Salon,
    Bedroom,
    Studio,
    Spa,
    Beach,
}

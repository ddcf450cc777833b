namespace Glamourette.Benchmarks.OldArt;

/// <summary>Background rooms drawn by <see cref="BackgroundArt"/>.</summary>
public enum RoomKind
{
    Salon,
    Bedroom,
    Studio,
    Spa,
    Beach,
}

namespace Glamourette.Game;

/// <summary>Mask size divisor and stamp spacing of the salon's scratch card.</summary>
public enum Plaitory_Quality
{
    High = 1,
    Medium = 2,
    Low = 4,
}

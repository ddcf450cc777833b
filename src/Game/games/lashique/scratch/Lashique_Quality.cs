namespace Glamourette.Game;

/// <summary>The divisor of an eye scratch card's mask size (the numbers are stored in scenes).</summary>
public enum Lashique_Quality
{
    High = 1,
    Medium = 2,
    Low = 4,
}

namespace Glamourette.Game.Art;

/// <summary>How a stroke's open ends look.</summary>
public enum LineCap
{
    Round,
    Butt,
}

namespace Glamourette.Game;

/// <summary>Whether a painting variant works on a tap or along a drag.</summary>
public enum Lashique_WORK_ON
{
    CLICK = 0,
    DRAG = 1,
}

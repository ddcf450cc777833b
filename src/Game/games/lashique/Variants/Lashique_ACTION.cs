namespace Glamourette.Game;

/// <summary>Whether a painting variant brings its design in or leaves it hidden.</summary>
public enum Lashique_ACTION
{
    APPEAR = 0,
    DISAPPEAR = 1,
}

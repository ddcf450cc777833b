namespace Glamourette.Engine;

/// <summary>Which mouse button an event belongs to. Only the left button (the one finger) sends UI events.</summary>
public enum PointerButton
{
    Left,
    Right,
    Middle,
}

namespace Glamourette.Engine;

/// <summary>What a backend read from the devices this frame.</summary>
public struct RawInput
{
    /// <summary>Pointer in logical screen pixels, origin bottom-left.</summary>
    public Vector2 Pointer;
    public bool PointerInside;
    public bool Left;
    public bool Right;
    public bool Middle;
    public float Scroll;
    public HashSet<KeyCode>? Keys;
    public bool Focused;
    public string? Text;

    public static RawInput Idle(Vector2 pointer) => new() { Pointer = pointer, Focused = true, PointerInside = true };
}

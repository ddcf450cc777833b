namespace Glamourette.Engine;

public enum DrawKind
{
    /// <summary>A textured (or plain) quad.</summary>
    Quad,
    /// <summary>A line of text.</summary>
    Text,
}

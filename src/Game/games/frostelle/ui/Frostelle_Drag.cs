using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The plain princess drag: the object follows the finger with its grab offset (at depth 0) and stays where it is let go.</summary>
public sealed class Frostelle_Drag : FrostelleDragTool
{
    protected override bool AtPointer => false;

    protected override bool ReturnsOnRelease => false;

    protected override void Pressed()
    {
    }

    protected override void Released()
    {
    }
}

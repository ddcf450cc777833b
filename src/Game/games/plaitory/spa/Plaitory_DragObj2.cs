using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The scar tools (foam, drop bottle, scrub): made usable, pressed or let go they refresh the step's hints; let go, the rubbing animation stops.</summary>
public sealed class Plaitory_DragObj2 : Plaitory_SpaDragTool
{
    private static Plaitory_ScarRemovlConteroller? Step =>
        Alive(Plaitory_ScarRemovlConteroller.Instance) ? Plaitory_ScarRemovlConteroller.Instance : null;

    protected override void Hints() => Step?.ToolIndion();

    protected override void Pressed() => Step?.ToolIndion();

    protected override void Released(Tween back)
    {
        if (Step is { } s && Alive(s.ToolAnim)) s.ToolAnim.enabled = false;
    }
}

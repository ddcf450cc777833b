using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The spot-removal tools (the extractor and the cream tube): made usable or pressed they arm the
/// current spot; let go away from it they show the tool's hint again and hide the spot's.
/// </summary>
public sealed class Plaitory_DragObj1 : Plaitory_SpaDragTool
{
    /// <summary>The tool's collider (this tool's own spelling of it).</summary>
    public BoxCollider2D? collider2d
    {
        get => Collider2d;
        set => Collider2d = value;
    }

    private static Plaitory_spotRemovlConteroller? Step =>
        Alive(Plaitory_spotRemovlConteroller.Instance) ? Plaitory_spotRemovlConteroller.Instance : null;

    public override void boxOn()
    {
        CanDrag = true;
        Step?.SpotIndiOn();
    }

    protected override void Pressed() => Step?.SpotIndiOn();

    protected override void Hints()
    {
        Step?.ToolIndion();
        Step?.spotIndiOff();
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The cleansing tube and the shower: held they show their particles and drop their bottom cap; home they turn upright.</summary>
public sealed partial class Plaitory_DragObj5 : Plaitory_SpaDragTool
{
    public SpriteRenderer? BottomCap;

    protected override void Hints()
    {
        if (Alive(Plaitory_CleanConteroller.Instance)) Plaitory_CleanConteroller.Instance.ToolIndion();
    }

    protected override void Pressed()
    {
        if (Alive(particals)) particals.SetActive(true);
        Cap(false);
    }

    protected override void Dragged() => Cap(false);

    protected override void Released(Tween back) => Cap(true);

    public override void starPosMove()
    {
        HomeUpright();
        Cap(true);
    }

    private void Cap(bool shown)
    {
        if (Alive(BottomCap)) BottomCap.sceneObject.SetActive(shown);
    }
}

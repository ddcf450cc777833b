using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The peel-off mask's brushes: held they show their loaded look (<see cref="DownImage"/>), at rest
/// their clean one, and they ride with their bristles' end on the pointer.
/// </summary>
public sealed partial class Plaitory_DragObj3 : Plaitory_SpaDragTool
{
    public SpriteRenderer? DownImage, SelfImage;

    /// <summary>The end of the bristles, where the scratch card paints.</summary>
    public Transform? Tip;

    private static Plaitory_MaskRemovlConteroller? Step =>
        Alive(Plaitory_MaskRemovlConteroller.Instance) ? Plaitory_MaskRemovlConteroller.Instance : null;

    protected override void Hints() => Step?.ToolIndiOn();

    protected override void Pressed()
    {
        Step?.ToolIndiOf();
        Held(true);
    }

    protected override void Dragged() => Held(true);

    /// <summary>A brush is held by its bristles: wherever it is picked up, it paints under the finger.</summary>
    protected override Vector3 GrabOffset(Vector3 pointer) =>
        Alive(Tip) ? transform.position - Tip.position : base.GrabOffset(pointer);

    protected override void Released(Tween back) => back.OnComplete(() => Held(false));

    public override void starPosMove() => transform.LocalMove(startposition, HomeSeconds).OnComplete(() => Held(false));

    private void Held(bool held)
    {
        if (Alive(SelfImage)) SelfImage.enabled = !held;
        if (Alive(DownImage)) DownImage.enabled = held;
    }
}

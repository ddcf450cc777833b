using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Paints the shared colour <see cref="PaintingEngine{TSelf}.C"/> over a layer that shows from the
/// start: a touch on the brush puts it straight under the finger and paints at once; a drag carries
/// it with the usual offsets; let go, it jumps back to (-2.6, -1.3). Nothing is counted.
/// </summary>
public sealed partial class Manicura_OrvinColor : NailStampVariant<Manicura_OrvinColor>
{
    public Manicura_OrvinColor() => isFreeScene = true;

    protected override bool HideDesignAtSetUp => false;

    protected override Vector3 RestAt => new(RestX, RestY, 0);

    protected override bool PressMovesBrush => true;

    protected override bool DragWithOffsets => true;

    protected override bool DragStampsAtBrush => true;

    protected override void OnEnabled()
    {
        ca = this;
        if (Alive(burshDrag)) burshDrag.transform.position = new Vector3(RestX, RestY, 0);
    }
}

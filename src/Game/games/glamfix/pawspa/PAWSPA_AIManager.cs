/*
 * Passes drag-drop moves on to the layer held in PAWSPA_DragDropManager.DDM, not to the DDM field
 * that OnStart fills here; without a live layer nothing moves.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>The pet levels' AI mover.</summary>
public sealed partial class PAWSPA_AIManager : AIMover
{
    public static PAWSPA_DragDropManager? DDM;

    protected override void OnStart() => DDM = DragDropLayer.Find() as PAWSPA_DragDropManager;

    public static void AIDragDrop(string objectId, string panelId)
    {
        if (EngineObject.Alive(PAWSPA_DragDropManager.DDM)) PAWSPA_DragDropManager.DDM.AIMove(objectId, panelId);
    }
}

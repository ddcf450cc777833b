using Glamourette.Game.Treatment;

namespace GLAMFIX_ASMR;

/// <summary>The make-over game's drag-drop layer (the reference copy of the treatment framework's).</summary>
public sealed partial class DragDropManager : DragDropLayer
{
    public static DragDropManager? DDM;

    protected override void RegisterInstance() => DDM = Find() as DragDropManager;

    public static string GetPanelObject(string panelId) => Alive(DDM) ? DDM.PanelObject(panelId) : "";

    public static string GetObjectPanel(string objectId) => Alive(DDM) ? DDM.ObjectPanel(objectId) : "";

    public static string[] GetPanelObjects(string panelId) => Alive(DDM) ? DDM.PanelObjects(panelId) : [];

    public static void Reset()
    {
        if (Alive(DDM)) DDM.ResetLayer();
    }
}

/// <summary>A drop panel of the make-over game.</summary>
public sealed class PanelSettings : DropPanel
{
}

/// <summary>The make-over game's AI mover.</summary>
public sealed partial class AIManager : AIMover
{
    public static DragDropManager? DDM;

    protected override void OnStart() => DDM = DragDropLayer.Find() as DragDropManager;

    public static void AIDragDrop(string objectId, string panelId)
    {
        if (Glamourette.Engine.EngineObject.Alive(DragDropManager.DDM)) DragDropManager.DDM.AIMove(objectId, panelId);
    }
}

/// <summary>A draggable of the make-over game; it reports to the level controller.</summary>
public sealed partial class ObjectSettings : Draggable
{
    /// <summary>How a draggable finds its level controller (the level controller fills it in).</summary>
    public static Func<IDragLevel?>? LevelLookup;

    public IDragLevel? gameplayOBJ => Level;

    protected override IDragLevel? FindLevel() => LevelLookup?.Invoke();
}

/// <summary>The pointer forwarder of a make-over draggable.</summary>
public sealed class ObjectEvents : DraggableEvents
{
}

/// <summary>The make-over game's stand-alone swipe detector.</summary>
public sealed class SwipeDetector : SwipeDetectorCore
{
}

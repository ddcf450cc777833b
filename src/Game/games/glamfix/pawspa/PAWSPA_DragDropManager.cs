/*
 * Gives static callers one way to the scene's drag-drop layer: RegisterInstance finds it and keeps
 * it in DDM, and while none is alive the queries answer with an empty string or array and Reset
 * does nothing.
 */
using Glamourette.Game.Treatment;

namespace PAWSPA;

/// <summary>The pet levels' drag-drop layer (the treatment framework's, unchanged).</summary>
public sealed partial class PAWSPA_DragDropManager : DragDropLayer
{
    public static PAWSPA_DragDropManager? DDM;

    protected override void RegisterInstance() => DDM = Find() as PAWSPA_DragDropManager;

    public static string GetPanelObject(string panelId) => Alive(DDM) ? DDM.PanelObject(panelId) : "";

    public static string GetObjectPanel(string objectId) => Alive(DDM) ? DDM.ObjectPanel(objectId) : "";

    public static string[] GetPanelObjects(string panelId) => Alive(DDM) ? DDM.PanelObjects(panelId) : [];

    public static void Reset()
    {
        if (Alive(DDM)) DDM.ResetLayer();
    }
}

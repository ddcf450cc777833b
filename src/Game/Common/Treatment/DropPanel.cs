using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// A drop panel of a treatment level: a UI rectangle with an id and three policies (where a dropped
/// object ends up, whether it stays locked, what a drop on an occupied panel does) and, in
/// multi-object mode, the list of the objects dropped on it.
/// </summary>
public abstract partial class DropPanel : Behaviour
{
    public DragDropLayer? DDM;
    public string Id = "";
    public ObjectPosStates ObjectPosition = ObjectPosStates.UseObjectSettings;
    public ObjectLockStates LockObject = ObjectLockStates.UseObjectSettings;
    public ObjectReplace ObjectReplacement = ObjectReplace.Allowed;
    /// <summary>Invoked after every accepted drop on this panel.</summary>
    public UIEvent OnObjectDropped = new();
    public List<string> PanelIdManager = new();

    protected override void OnStart() => DDM = DragDropLayer.Find();

    private DragDropLayer? Layer => Alive(DDM) ? DDM : DDM = DragDropLayer.Find();

    private bool Saving => Alive(Layer) && Layer.SaveStates;

    /// <summary>True when a point's x and y lie inside the panel's rectangle (the overlay canvas's pixels).</summary>
    public bool Contains(Vector3 point)
    {
        if (transform is not RectTransform rt) return false;
        var corners = new Vector3[4];
        rt.GetWorldCorners(corners);
        float minX = Math.Min(corners[0].x, corners[2].x), maxX = Math.Max(corners[0].x, corners[2].x);
        float minY = Math.Min(corners[0].y, corners[2].y), maxY = Math.Max(corners[0].y, corners[2].y);
        return point.x >= minX && point.x <= maxX && point.y >= minY && point.y <= maxY;
    }

    public void SetupPanelEvents() => OnObjectDropped.Invoke();

    public void SetMultiObject(string objectId)
    {
        PanelIdManager.Add(objectId);
        if (Saving) SaveObjectsList();
    }

    /// <summary>Removes the first occurrence; with saving on the stored list is rewritten to equal the list in memory.</summary>
    public void RemoveMultiObject(string objectId)
    {
        int at = PanelIdManager.IndexOf(objectId);
        if (at < 0) return;
        int oldCount = PanelIdManager.Count;
        PanelIdManager.RemoveAt(at);
        if (!Saving) return;
        Prefs.DeleteKey(Key(oldCount - 1));
        SaveObjectsList();
    }

    public void SaveObjectsList()
    {
        for (int n = 0; n < PanelIdManager.Count; n++) Prefs.SetString(Key(n), PanelIdManager[n]);
    }

    /// <summary>Appends the stored items (missing numbers skipped) and makes each listed object the occupant, the last one winning.</summary>
    public void LoadObjectsList()
    {
        var layer = Layer;
        if (!Alive(layer)) return;
        for (int n = 0; n < layer.AllObjects.Length; n++)
            if (Prefs.HasKey(Key(n))) PanelIdManager.Add(Prefs.GetString(Key(n)));
        foreach (var id in PanelIdManager)
        {
            foreach (var o in layer.AllObjects)
            {
                if (!Alive(o) || o.Id != id) continue;
                o.transform.SetAsLastSibling();
                for (int i = 0; i < layer.AllPanels.Length; i++)
                    if (layer.AllPanels[i].Id == Id) layer.SetPanelObject(i, o.Id);
            }
        }
    }

    private string Key(int n) => Id + "&&" + n.ToString(System.Globalization.CultureInfo.InvariantCulture);
}

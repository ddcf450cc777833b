using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>
/// The drag-drop layer of a treatment level, on the scene object named "DDM": its drop panels,
/// its draggables, the panel-to-object id table, the draggables' draw order and, with
/// <see cref="SaveStates"/>, positions and panel lists kept in stored preferences under
/// the draggable's id + "X"/"Y" and the panel's id + "&amp;&amp;" + item number. Each game's copy is a
/// thin subclass with its own static instance.
/// </summary>
public abstract partial class DragDropLayer : Behaviour
{
    /// <summary>The name of the scene object that carries the layer; panels and draggables find it by it.</summary>
    public const string ObjectName = "DDM";

    public Platforms TargetPlatform = Platforms.PC;
    public DropPanel[] AllPanels = [];
    public Draggable[] AllObjects = [];
    public List<Draggable> ObjectsOrder = new();
    public Canvas? FirstCanvas;
    public RectTransform? SecondCanvas;
    public bool SaveStates;
    public DragModes DraggingModes = DragModes.ChangeToMousePos;
    public List<string> IdManager = new();

    private int smoothMoves;

    /// <summary>The layer on the scene object "DDM", or null.</summary>
    public static DragDropLayer? Find()
    {
        var obj = SceneObject.Find(ObjectName);
        return Alive(obj) ? obj.GetComponent<DragDropLayer>() : null;
    }

    protected override void OnStart()
    {
        RegisterInstance();
        Init();
    }

    /// <summary>Sets the copy's static instance.</summary>
    protected abstract void RegisterInstance();

    /// <summary>Builds the layer's state: empty id entries (appended, never cleared), draw order, homes, saved positions.</summary>
    public void Init()
    {
        for (int i = 0; i < AllPanels.Length; i++) IdManager.Add("");
        foreach (var o in AllObjects) InsertOrdered(o);
        foreach (var o in AllObjects)
        {
            if (!Alive(o)) continue;
            o.FirstPos = o.transform.position;
            o.FirstScale = o.transform.localScale;
        }
        if (SaveStates) RestorePositions();
    }

    private void InsertOrdered(Draggable o)
    {
        if (ObjectsOrder.Count == 0)
        {
            ObjectsOrder.Add(o);
            return;
        }
        int index = 0;
        int sibling = o.transform.GetSiblingIndex();
        for (int j = ObjectsOrder.Count - 1; j >= 0; j--)
        {
            if (ObjectsOrder[j].transform.GetSiblingIndex() < sibling)
            {
                index = j + 1;
                break;
            }
        }
        ObjectsOrder.Insert(index, o);
    }

    private void RestorePositions()
    {
        foreach (var o in AllObjects)
        {
            if (!Alive(o)) continue;
            if (string.IsNullOrEmpty(o.Id))
            {
                Log.Error("Set the Id of <" + o.name + "> Object to use save system with it!");
                continue;
            }
            if (!Prefs.HasKey(o.Id + "X")) continue;
            var p = o.transform.position;
            o.transform.position = new Vector3(Prefs.GetFloat(o.Id + "X"), Prefs.GetFloat(o.Id + "Y"), p.z);
            for (int i = 0; i < AllPanels.Length; i++)
            {
                if (!AllPanels[i].Contains(o.transform.position)) continue;
                if (o.ScaleOnDropped) o.transform.localScale = o.DropScale;
                SetPanelObject(i, o.Id);
                o.Dropped = true;
            }
        }
        foreach (var panel in AllPanels)
            if (panel.ObjectReplacement == ObjectReplace.MultiObjectMode) panel.LoadObjectsList();
    }

    /// <summary>The panel's id-table entry := the object id (empty empties the panel).</summary>
    public void SetPanelObject(int panelIndex, string objectId) => IdManager[panelIndex] = objectId ?? "";

    /// <summary>The occupant id of the last panel with that id, or empty.</summary>
    public string PanelObject(string panelId)
    {
        string found = "";
        for (int i = 0; i < AllPanels.Length; i++)
            if (AllPanels[i].Id == panelId) found = IdManager[i];
        return found;
    }

    /// <summary>The id of the last panel that holds the object (in its list, or as occupant), or empty.</summary>
    public string ObjectPanel(string objectId)
    {
        string found = "";
        for (int i = 0; i < AllPanels.Length; i++)
        {
            var p = AllPanels[i];
            bool holds = p.ObjectReplacement == ObjectReplace.MultiObjectMode ? p.PanelIdManager.Contains(objectId) : IdManager[i] == objectId;
            if (holds) found = p.Id;
        }
        return found;
    }

    /// <summary>A copy of the list of the last panel with that id, or an empty array.</summary>
    public string[] PanelObjects(string panelId)
    {
        string[] found = [];
        foreach (var p in AllPanels)
            if (p.Id == panelId) found = p.PanelIdManager.ToArray();
        return found;
    }

    /// <summary>Every draggable home, the layer cleared, then <see cref="Init"/> (stored lists are left and read back).</summary>
    public void ResetLayer()
    {
        for (int i = 0; i < AllObjects.Length; i++)
        {
            var o = AllObjects[i];
            o.Dropped = false;
            if (i < ObjectsOrder.Count) ObjectsOrder[i].transform.SetAsLastSibling();
            o.transform.position = o.FirstPos;
            if (SaveStates) StorePosition(o, o.FirstPos);
            if (o.ScaleOnDropped) o.transform.localScale = o.FirstScale;
        }
        foreach (var p in AllPanels)
            if (p.ObjectReplacement == ObjectReplace.MultiObjectMode) p.PanelIdManager.Clear();
        IdManager.Clear();
        ObjectsOrder.Clear();
        Init();
    }

    /// <summary>Picks up, as an AI move, every draggable with the id that is not returning, towards the panels with the panel id.</summary>
    public void AIMove(string objectId, string panelId)
    {
        foreach (var o in AllObjects)
            if (Alive(o) && o.Id == objectId && !o.OnReturning) o.PointerDown(Draggable.StateAI, panelId);
    }

    /// <summary>The AI moves' speed (from the AI mover beside the layer).</summary>
    public float AISpeed
    {
        get
        {
            var ai = GetComponent<AIMover>();
            return Alive(ai) ? ai.MovementSpeed : 1f;
        }
    }

    /// <summary>Stores a draggable's x and y keys (with saving on only; callers check).</summary>
    public static void StorePosition(Draggable o, Vector3 position)
    {
        Prefs.SetFloat(o.Id + "X", position.x);
        Prefs.SetFloat(o.Id + "Y", position.y);
    }

    // ---- the level's input gate, shared by concurrent smooth moves ----

    /// <summary>A smooth move starts: the level's input gate closes with the first of them.</summary>
    public void SmoothMoveStarted(IDragLevel? level)
    {
        smoothMoves++;
        SetGate(level, false);
    }

    /// <summary>A smooth move ends: the gate opens again only when no other move is still running.</summary>
    public void SmoothMoveEnded(IDragLevel? level)
    {
        smoothMoves = Math.Max(0, smoothMoves - 1);
        if (smoothMoves == 0) SetGate(level, true);
    }

    /// <summary>Smooth moves running now.</summary>
    public int RunningSmoothMoves => smoothMoves;

    private static void SetGate(IDragLevel? level, bool open)
    {
        var gate = level?.UI_CanvasGroup;
        if (Alive(gate)) gate.blocksRaycasts = open;
    }

    /// <summary>The angle carried in a panel name after its first "$" (up to the next "$" or the end), when it is a number.</summary>
    public static bool TryPanelAngle(string panelName, out float angle)
    {
        angle = 0f;
        int start = panelName.IndexOf('$');
        if (start < 0) return false;
        int end = panelName.IndexOf('$', start + 1);
        string text = end < 0 ? panelName[(start + 1)..] : panelName[(start + 1)..end];
        return float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out angle);
    }
}

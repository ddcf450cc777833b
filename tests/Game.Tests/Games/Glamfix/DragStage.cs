/*
 * Builds a small drag-and-drop scene in code, so that a test can drag either item onto a panel and
 * read back what fired. The constructor registers Build as the scene's builder and steps the host.
 * Build then creates the layer, panels and draggables and runs the optional setup callback.
 * Listeners append to Events in the order they fire, and DropAt drives one whole gesture. Dispose
 * the stage after use, because it also clears a static lookup.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>
/// A bare drag-drop stage on the test host: one overlay canvas with the "DDM" layer, drop panels
/// "A" (at 300, 1000) and "B" (at 800, 1000), 200 px square, and two draggables "x" (home 300, 400)
/// and "y" (home 800, 400), 100 px square. Every panel and draggable event is recorded by name.
/// </summary>
internal sealed class DragStage : IDisposable
{
    public const string Scene = "DragStage";
    public static readonly Vector3 A = new(300, 1000, 0), B = new(800, 1000, 0), HomeX = new(300, 400, 0), HomeY = new(800, 400, 0);

    public DragStage(Action<DragStage>? setup = null)
    {
        // Stored before the host is created, because Build reads it while the scene loads and
        // would skip the callback if it were still null.
        Setup = setup;
        Host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register(Scene, Build),
            FirstScene = Scene,
        });
        Host.Step();
        Host.Step();
    }

    private Action<DragStage>? Setup { get; }

    public GameHost Host { get; }

    /// <summary>
    /// Null until Build has run, in spite of its non-nullable type; the same goes for the panels
    /// and draggables below.
    /// </summary>
    public DragDropManager Layer { get; private set; } = null!;

    public PanelSettings PanelA { get; private set; } = null!;

    public PanelSettings PanelB { get; private set; } = null!;

    public ObjectSettings X { get; private set; } = null!;

    public ObjectSettings Y { get; private set; } = null!;

    public List<string> Events { get; } = new();

    public List<PanelSettings> ExtraPanels { get; } = new();

    private RectTransform root = null!;

    private void Build()
    {
        Ui.MainCamera(Color.black);
        var canvas = Ui.Canvas("Canvas");
        root = (RectTransform)canvas.transform;
        var ddm = new SceneObject("DDM");
        Layer = ddm.AddComponent<DragDropManager>();
        ddm.AddComponent<AIManager>();
        Layer.FirstCanvas = canvas;
        PanelA = Panel("A", A);
        PanelB = Panel("B", B);
        X = Item("x", HomeX);
        Y = Item("y", HomeY);
        Layer.AllPanels = [PanelA, PanelB];
        Layer.AllObjects = [X, Y];
        // Runs last, so the callback finds the panels, items and layer lists filled in and can
        // change them.
        Setup?.Invoke(this);
    }

    /// <summary>
    /// The new panel is not entered in Layer.AllPanels, so a caller outside Build has to list it
    /// there itself. Giving a name lets two panels share an id under different object names.
    /// </summary>
    public PanelSettings Panel(string id, Vector3 at, string? name = null, float size = 200)
    {
        var rt = Ui.Rect(root, name ?? "Panel" + id, Vector2.zero, new Vector2(at.x, at.y), new Vector2(size, size));
        var p = rt.sceneObject.AddComponent<PanelSettings>();
        p.Id = id;
        p.OnObjectDropped.AddListener(() => Events.Add("panel " + id));
        return p;
    }

    public ObjectSettings Item(string id, Vector3 at)
    {
        var rt = Ui.Rect(root, "tool_" + id, Vector2.zero, new Vector2(at.x, at.y), new Vector2(100, 100));
        Ui.Picture(rt, null, Color.white, raycast: true);
        var o = rt.sceneObject.AddComponent<ObjectSettings>();
        rt.sceneObject.AddComponent<ObjectEvents>();
        o.Id = id;
        // Makes glides almost instant, so they are over well within the 0.5 that DropAt waits by
        // default.
        o.movementDuration = 0.0001f;
        o.OnDroppedSuccessfully.AddListener(() => Events.Add("dropped " + id));
        o.OnDragDropFailed.AddListener(() => Events.Add("failed " + id));
        o.OnBeginDragging.AddListener(() => Events.Add("begin " + id));
        return o;
    }

    /// <summary>Picks the draggable up, puts it at a point and releases it there, then lets glides finish.</summary>
    public void DropAt(ObjectSettings o, Vector3 point, double settle = 0.5)
    {
        o.PointerDown(Draggable.StateUser, "");
        o.transform.position = point;
        o.PointerUp();
        Host.Advance(settle);
    }

    public static Vector2 Pos(Component c) => new(c.transform.position.x, c.transform.position.y);

    public void Dispose()
    {
        // Static, so a value left here would reach the next stage.
        ObjectSettings.LevelLookup = null;
        Host.Dispose();
    }
}

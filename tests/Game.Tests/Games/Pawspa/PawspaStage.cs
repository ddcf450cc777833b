/*
 * Builds the smallest level the sequencer can run in, so tests control the steps and the clock
 * without a full scene. The constructor registers Build as the host's first scene and runs a
 * frame; Build creates the objects, wires controller and sequencer to each other, then hands the
 * stage to the test's callback, which adds steps through Step. Afterwards tests move Host and read
 * the state through the small properties at the end. Care collects the names of the started care
 * steps in order.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using PAWSPA;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Pawspa;

/// <summary>
/// A bare pet level on the test host: an overlay canvas with the pet layer "DDM", a level
/// controller with its pet ("Cat", framings eye (10, 10) x2, ear (20, 20) x3, nose (30, 30) x4,
/// oven (40, 40) x0.5, whole pet (0, 0) x1), the tool bar, the input gate, a sequencer on the face
/// list with the tools-next button and the fade screen, and the steps the test gives, each tool
/// waiting at local x 909. Every framing and care step is recorded.
/// </summary>
internal sealed class PawspaStage : IDisposable
{
    public const string Scene = "PawspaStage";

    public PawspaStage(Action<PawspaStage>? setup = null)
    {
        // Must be stored before the host is created, because Build reads it.
        Setup = setup;
        Host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register(Scene, Build),
            FirstScene = Scene,
        });
        // Tests therefore start one frame into the level, with the controller and sequencer
        // already set.
        Host.Step();
    }

    private Action<PawspaStage>? Setup { get; }

    public GameHost Host { get; }

    public PAWSPA_GameplayScript Ctl { get; private set; } = null!;

    public PAWSPA_ToolsManagement Seq { get; private set; } = null!;

    public RectTransform Root { get; private set; } = null!;

    public CanvasGroup Gate { get; private set; } = null!;

    public List<string> Care { get; } = new();

    /// <summary>
    /// Game time in seconds; the cast to double keeps the fraction.
    /// </summary>
    public double Now => Host.Runtime.Clock.ScaledUnits / (double)Clock.UnitsPerSecond;

    private void Build()
    {
        Ui.MainCamera(Color.black);
        var canvas = Ui.Canvas("Canvas");
        Root = (RectTransform)canvas.transform;
        var ddm = new SceneObject(DragDropLayer.ObjectName);
        var layer = ddm.AddComponent<PAWSPA_DragDropManager>();
        ddm.AddComponent<PAWSPA_AIManager>();
        layer.FirstCanvas = canvas;
        Ctl = new SceneObject("Controller").AddComponent<PAWSPA_GameplayScript>();
        Gate = Root.sceneObject.AddComponent<CanvasGroup>();
        Ctl.UI_CanvasGroupField = Gate;
        Ctl.catObject = Ui.Rect(Root, "Cat", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(500, 500)).sceneObject;
        var bar = Ui.Rect(Root, "toolsCanvas", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(1000, 200));
        Ctl.toolsCanvas = bar.sceneObject.AddComponent<CanvasGroup>();
        (Ctl.eyeCatPosition, Ctl.eyeCatScale) = (new Vector2(10, 10), new Vector2(2, 2));
        (Ctl.earCatPosition, Ctl.earCatScale) = (new Vector2(20, 20), new Vector2(3, 3));
        (Ctl.noseCatPosition, Ctl.noseCatScale) = (new Vector2(30, 30), new Vector2(4, 4));
        (Ctl.ovenCatPosition, Ctl.ovenCatScale) = (new Vector2(40, 40), new Vector2(0.5f, 0.5f));
        (Ctl.defaultCatPosition, Ctl.defaultCatScale) = (Vector2.zero, Vector2.one);
        Ctl.CareStepStarted = (step, _) => Care.Add(step);
        Seq = new SceneObject("Sequencer").AddComponent<PAWSPA_ToolsManagement>();
        Seq.gameplayOBJ = Ctl;
        Seq.isGirlFaceLevel = true;
        Ctl.toolManagementOBJ = Seq;
        // Starts at its hidden place with the button disabled, so a test can tell when the
        // sequencer brings it in and enables it.
        var next = Ui.Rect(Root, "toolsNextBtn", new Vector2(0.5f, 0.5f), new Vector2(PAWSPA_ToolsManagement.NextHiddenX, 0), new Vector2(200, 200));
        Ui.Picture(next, null, Color.white, raycast: true);
        next.sceneObject.AddComponent<Button>().enabled = false;
        Ui.OnClick(next, Seq.toolsNextBtnFun);
        Seq.toolsNextBtn = next.sceneObject;
        var fade = Ui.Stretch(Root, "ovenFadingScreen");
        fade.sceneObject.SetActive(false);
        Seq.ovenFadingScreen = fade.sceneObject;
        // Runs after Root, Ctl and Seq are set, since callbacks use them, and before the two lists
        // below, so that what a callback puts under Root is found. Passing true there includes
        // inactive objects, which matters because Step leaves its tools inactive.
        Setup?.Invoke(this);
        layer.AllPanels = Root.GetComponentsInChildren<DropPanel>(true).ToArray();
        layer.AllObjects = Root.GetComponentsInChildren<Draggable>(true).ToArray();
    }

    /// <summary>A step with a tool waiting at local x 909 (or none) and its targets.</summary>
    public PAWSPA_ToolsManagement.myTools Step(string name, bool tool = true, int targets = 0)
    {
        // Stays null for steps that have no tool, such as a zoom-out or the dim screen.
        SceneObject? obj = null;
        if (tool)
        {
            var rt = Ui.Rect(Root, name, new Vector2(0.5f, 0.5f), new Vector2(909, -600), new Vector2(100, 100));
            Ui.Picture(rt, null, Color.white, raycast: true);
            var d = rt.sceneObject.AddComponent<PAWSPA_ObjectSettings>();
            rt.sceneObject.AddComponent<PAWSPA_ObjectEvents>().enabled = false;
            d.Id = name;
            // Input is off and the object inactive until the sequencer brings the tool in; tests
            // rely on this to see the switch.
            d.UserControl = false;
            d.enabled = false;
            rt.sceneObject.AddComponent<EventTrigger>();
            rt.sceneObject.AddComponent<EventTrigger>();
            rt.sceneObject.SetActive(false);
            obj = rt.sceneObject;
        }
        var step = new PAWSPA_ToolsManagement.myTools { toolName = name, tool = obj };
        for (int i = 0; i < targets; i++)
        {
            // Targets are numbered from 0, as in "ovenTheCat_target0", and start inactive with
            // their colliders off. They are not placed under Root.
            var t = new SceneObject(name + "_target" + i);
            t.AddComponent<CircleCollider2D>().enabled = false;
            t.SetActive(false);
            step.data.Add(t);
        }
        // Steps play in the order of the calls, and currentTool is the index into this list.
        Seq.GameTools.Add(step);
        return step;
    }

    public Vector2 CatAt => new(Ctl.catObject!.transform.localPosition.x, Ctl.catObject.transform.localPosition.y);

    /// <summary>
    /// Reading x is enough because the stage's own framings scale x and y alike.
    /// </summary>
    public float CatScale => Ctl.catObject!.transform.localScale.x;

    public float NextX => Seq.toolsNextBtn!.transform.localPosition.x;

    public bool Logged(string text) => Host.Logged(text);

    public void Dispose() => Host.Dispose();
}

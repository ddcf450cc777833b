using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>The parts every treatment level scene has, made by <see cref="TreatmentSceneBuilder{TLayer, TAI}"/>.</summary>
public sealed class TreatmentScene
{
    public required Canvas Canvas { get; init; }
    public required RectTransform Root { get; init; }
    public required DragDropLayer Layer { get; init; }
    /// <summary>The character's parts, in front of the room.</summary>
    public required RectTransform Stage { get; init; }
    /// <summary>The level's own interface (tray, bar, buttons) under the level's input gate.</summary>
    public required RectTransform LevelUi { get; init; }
    public required CanvasGroup InputGate { get; init; }
    public required RectTransform ToolTray { get; init; }
    /// <summary>Where a draggable that asks for it is held while dragged (drawn over everything).</summary>
    public required RectTransform SecondCanvas { get; init; }
}

/// <summary>
/// The level-scene builder of the treatment framework: camera, one camera canvas in reference
/// pixels for the tools, the panels and the character, the object "DDM" with the copy's layer and
/// AI mover (mouse input, the pivot drawn to the pointer, saving off), the level's input gate, the
/// tool tray and the holder canvas. Each game's level scenes add their character and tools, then
/// run <see cref="Finish"/>, which checks the scene's names.
/// </summary>
public static class TreatmentSceneBuilder<TLayer, TAI> where TLayer : DragDropLayer, new() where TAI : AIMover, new()
{
    /// <summary>The tray's centre relative to the screen's centre, as the tool steps place their tools.</summary>
    public static readonly Vector2 TrayPosition = new(0, -730);

    public static TreatmentScene Begin(Color background, Texture2D room)
    {
        var cam = Ui.MainCamera(background);
        var canvas = Ui.Canvas("Canvas");
        // a camera canvas: the tools, the character and the world's trails and effects share one
        // space and sort together by order (a trail can be drawn over the face)
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = cam;
        canvas.planeDistance = 10f;
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), room);
        var stage = Ui.Stretch(root, "Stage");
        var levelUi = Ui.Stretch(root, "LevelUI");
        var gate = levelUi.sceneObject.AddComponent<CanvasGroup>();
        var tray = Ui.Rect(levelUi, "ToolTray", new Vector2(0.5f, 0.5f), TrayPosition, new Vector2(1040, 230));
        var second = Ui.Stretch(root, "SecondCanvas");

        var ddm = new SceneObject(DragDropLayer.ObjectName);
        var layer = ddm.AddComponent<TLayer>();
        ddm.AddComponent<TAI>();
        layer.TargetPlatform = Platforms.PC;
        layer.DraggingModes = DragModes.ChangeToMousePos;
        layer.SaveStates = false;
        layer.FirstCanvas = canvas;
        layer.SecondCanvas = second;
        return new TreatmentScene { Canvas = canvas, Root = root, Layer = layer, Stage = stage, LevelUi = levelUi, InputGate = gate, ToolTray = tray, SecondCanvas = second };
    }

    /// <summary>Fills the layer's lists from what the scene holds and checks the scene's names; each fault is an error line.</summary>
    public static IReadOnlyList<string> Finish(TreatmentScene scene)
    {
        scene.Layer.AllPanels = scene.Root.GetComponentsInChildren<DropPanel>(true).ToArray();
        scene.Layer.AllObjects = scene.Root.GetComponentsInChildren<Draggable>(true).ToArray();
        scene.SecondCanvas.SetAsLastSibling();
        var faults = TreatmentNameContract.CheckScene(scene.Root.sceneObject, scene.Layer);
        foreach (var f in faults) Log.Error("Level scene: " + f);
        return faults;
    }
}

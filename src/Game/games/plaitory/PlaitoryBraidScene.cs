/*
 * Builds the braiding scene in one pass: the salon background, a halo, the placeholder braid, the
 * progress event objects, and the title and hint. Its Finish pill leads back to the style choice.
 * The overlay returned by the shared setup is kept because Finish also calls it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Plaitory_PlaitoryScene" until plaiting is built: the style's template and Finish.</summary>
public static class PlaitoryBraidScene
{
    public static void Build()
    {
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0, out var overlay);
        PlaitorySceneKit.Halo(new Vector3(0, 0.3f, 0), 6.5f, Palette.White);
        new SceneObject("Plaitory_Braid").AddComponent<Plaitory_BraidPlaceholder>();
        var events = new SceneObject("Plaitory_Events");
        var complete = events.AddComponent<Plaitory_EventsComplete>();
        complete.EventName = "SpaComplete";
        complete.CanPref = true;
        events.AddComponent<LogProgressionEvents>();
        PlaitorySceneKit.Title(root, "Braiding", new Vector2(0, -300), 96, new Vector2(0.5f, 1f));
        Ui.Label(Ui.Rect(root, "Hint", new Vector2(0.5f, 1f), new Vector2(0, -410), new Vector2(900, 70)), "Her hair is ready for plaiting", 46, Palette.Plum, bold: true);
        var finish = PlaitorySceneKit.Pill(root, "Finish", "Finish", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(420, 140), Palette.PinkDeep);
        var change = finish.sceneObject.AddComponent<Plaitory_ChangeScene>();
        // The target has to be set on the component because nextScene takes no argument.
        change.scenename = "BreadedSelection";
        // Added ahead of nextScene, so the overlay is told first and leaving the scene comes last.
        Ui.OnClick(finish.transform, overlay.setgameplay);
        Ui.OnClick(finish.transform, change.nextScene);
    }
}

using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>A spa treatment scene that is not built yet: the model's face close up, the treatment's name, and Done.</summary>
public static class PlaitoryTreatmentScene
{
    /// <summary>
    /// Defers the build: the entry is captured now, while the stored style is read when the scene
    /// opens.
    /// </summary>
    public static Action For(int entry) => () => Build(entry);

    public static void Build(int entry)
    {
        var (_, name, line) = PlaitorySpaScene.Entries[entry];
        var root = PlaitorySceneKit.Common(RoomKind.Spa, 1, out var overlay);
        PlaitorySceneKit.Halo(new Vector3(0, 0.3f, 0), 7f, Palette.White);
        PlaitorySceneKit.Model("Model", new Vector3(0, -0.2f, 0), 1.08f, PlaitoryArt.IsMulti(Prefs.GetInt(Plaitory_Keys.BraidStyple)));

        var plate = Ui.Rect(root, "NamePlate", new Vector2(0.5f, 1f), new Vector2(0, -330), new Vector2(820, 200));
        PlaitorySceneKit.Card(plate, Palette.MintDeep, Palette.Cream, 0.45f);
        Ui.Label(Ui.Rect(plate, "Name", new Vector2(0.5f, 1f), new Vector2(0, -44), new Vector2(780, 80)), name, 60, Color.white, bold: true);
        Ui.Label(Ui.Rect(plate, "Line", new Vector2(0.5f, 0f), new Vector2(0, 52), new Vector2(780, 70)), line, 44, Palette.Plum, bold: true);
        Ui.Picture(Ui.Rect(root, "Tool", new Vector2(1f, 0.5f), new Vector2(-170, -300), new Vector2(240, 240)), PlaitorySpaScene.EntryPicture(entry));

        // Created before the button because the click handler binds to this instance. Its Done
        // ignores further presses once a switch has started, but stays usable if no hub manager
        // was there to switch.
        var step = new SceneObject("Plaitory_Step").AddComponent<Plaitory_StepPlaceholder>();
        step.sceneObject.AddComponent<LogProgressionEvents>();
        var done = PlaitorySceneKit.Pill(root, "Done", "Done", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(420, 140), Palette.PinkDeep);
        Ui.OnClick(done.transform, overlay.setgameplay);
        Ui.OnClick(done.transform, step.Done);
    }
}

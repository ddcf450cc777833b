/*
 * Builds a simple screen for a salon level by name. The constructor only keeps the scene name;
 * Build lays out the shared frame, looks the name up among the clients and adds the portrait, a
 * notice and a button that shifts back to the selection through Tressory_GameManager. A log
 * component then records the name when it starts.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>A level of the salon that is not built yet: its client, its name and a way home to the selection.</summary>
public sealed class TressoryPlaceholderScene
{
    private readonly string scene;

    public TressoryPlaceholderScene(string scene) => this.scene = scene;

    public void Build()
    {
        var root = TressorySceneKit.Frame(Tressory_SceneMusic.Track.UncleGamePlay);
        // Client records hold unprefixed names, so "Tressory_DogHair" matches "DogHair" and gives
        // the title "Buddy". A name without a match gives null: the raw scene name becomes the
        // title and the chair is left out.
        var client = TressoryScenes.Clients.FirstOrDefault(c => TressoryScenes.Prefix + c.SceneName == scene);
        TressorySceneKit.Title(root, client is null ? scene : client.Title, Palette.PinkDeep);
        if (client is not null)
        {
            var chair = Ui.Rect(root, "Chair", new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(640, 790));
            Ui.Picture(chair, TressoryArt.Chair());
            var face = Ui.Rect(chair, "Client", new Vector2(0.5f, 1f), new Vector2(0, -270), new Vector2(560, 560));
            Ui.Picture(face, TressoryArt.Face(client.Portrait));
            face.sceneObject.AddComponent<Tressory_breathingeffects>();
        }
        var note = Ui.Rect(root, "ComingSoon", new Vector2(0.5f, 0f), new Vector2(0, 500), new Vector2(860, 150));
        Ui.Picture(note, UiArt.Button(Palette.Cream, 430, 75));
        Ui.Label(Ui.Stretch(note, "Text", 30, 10, 30, 10), "This salon chair opens soon!", 50, Palette.Plum, bold: true);
        var home = Ui.PillButton(root, "HomeBtn", "Back to clients", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(560, 150), Palette.LilacDeep, 54);
        Ui.OnClick(home.transform, () => Tressory_GameManager._instance?.SceneShiftFunc(3f, 0.2f, TressoryScenes.Selection));
        new SceneObject("Placeholder").AddComponent<TressoryPlaceholderNote>().scene = scene;
    }
}

/*
 * Builds the main menu in one pass. The shared scene kit lays down the camera, music, canvas and
 * background and returns the canvas root, on which the emblem, the title and three buttons are
 * placed. Clicks go to a Tressory_MainMenu component that lives on its own object outside the
 * canvas, so this code only wires handlers and holds no state.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The salon's main menu "Tressory_MainMenu" (reached from the older selection): play, settings, privacy.</summary>
public static class TressoryMainMenuScene
{
    public static void Build()
    {
        var root = TressorySceneKit.Frame(Tressory_SceneMusic.Track.MainMenu);
        // Must exist before the buttons, because its methods are handed to them as click handlers.
        var menu = new SceneObject("Tressory_MainMenu").AddComponent<Tressory_MainMenu>();
        var emblem = Ui.Rect(root, "Emblem", new Vector2(0.5f, 0.5f), new Vector2(0, 420), new Vector2(460, 460));
        Ui.Picture(emblem, TressoryArt.Emblem());
        emblem.sceneObject.AddComponent<Tressory_breathingeffects>();
        var title = Ui.Label(Ui.Rect(root, "Name", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(1000, 200)), "Tressory", 124, Color.white, bold: true);
        var outline = title.sceneObject.AddComponent<Outline>();
        outline.effectColor = Palette.Plum;
        outline.effectDistance = new Vector2(5, -5);
        // All three buttons anchor to the screen centre, so their negative y offsets (-200, -420,
        // -600) stack them downwards.
        var play = Ui.PillButton(root, "Play", "Play", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(520, 170), Palette.PinkDeep, 72);
        Ui.OnClick(play.transform, menu.Play);
        play.sceneObject.AddComponent<Tressory_breathingeffects>();
        var settings = Ui.PillButton(root, "Setting_btn", "Settings", new Vector2(0.5f, 0.5f), new Vector2(0, -420), new Vector2(460, 140), Palette.LilacDeep);
        Ui.OnClick(settings.transform, menu.Setting_btn);
        var privacy = Ui.PillButton(root, "ShowPrivacyPanel", "Privacy", new Vector2(0.5f, 0.5f), new Vector2(0, -600), new Vector2(460, 140), Palette.SkyDeep);
        Ui.OnClick(privacy.transform, menu.ShowPrivacyPanel);
    }
}

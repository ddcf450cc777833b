/*
 * Builds the two emoji scenes, which differ in scene name and title alone. Both entry points go
 * through Emoji, which lets Common make the frame, title, notice card, Skinscript_Placeholder
 * object and settings panel, then adds the logo, the draw tab and the settings button. Common has
 * to run first, because Emoji looks the placeholder up by its object name.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The studio's scenes that are still to come, each with its name on a ribbon, a studio backdrop
/// and the settings panel: the two emoji scenes (with a tab back to drawing).
/// </summary>
public static class Skinscript_PlaceholderScenes
{

    public static void MixEmoji() => Emoji(Skinscript_Scenes.MixEmoji, "Emoji mix");

    public static void FindMatch() => Emoji(Skinscript_Scenes.FindMatch, "Emoji match");

    private static void Emoji(string scene, string title)
    {
        // The name searched for below must match the one Common gives the object, or the lookup
        // yields null and the draw tab cannot be wired.
        var (root, panel) = Common(scene, Skinscript_Art.Backdrop(), title);
        var placeholder = SceneObject.Find("Skinscript_Placeholder")!.GetComponent<Skinscript_Placeholder>()!;
        Skinscript_SceneKit.Logo(root, new Vector2(0, 180), 620);
        var draw = Ui.PillButton(root, "DrawTab", "Draw", new Vector2(0.5f, 0f), new Vector2(0, 360), new Vector2(420, 150), Skinscript_Art.InkLight, 60);
        Ui.OnClick(draw.transform, placeholder.LoadDrawEmoji);
        Skinscript_SceneKit.SettingsButton(root, panel);
        // Common made the panel before the logo and buttons, so without this move they would be
        // drawn over the open settings.
        panel.transform.SetAsLastSibling();
    }

    private static (RectTransform root, Skinscript_SettingsUI panel) Common(string scene, Texture2D backdrop, string title)
    {
        var root = Skinscript_SceneKit.Frame(backdrop, Palette.LilacLight);
        Skinscript_SceneKit.Title(root, title);
        var card = Ui.Rect(root, "ComingSoon", new Vector2(0.5f, 0f), new Vector2(0, 560), new Vector2(820, 150));
        Ui.Picture(card, UiArt.Button(Palette.Cream, 410, 75));
        Ui.Label(Ui.Stretch(card, "Text", 40, 20, 40, 10), "More of the studio is on its way", 44, Palette.Plum, bold: true);
        var placeholder = new SceneObject("Skinscript_Placeholder").AddComponent<Skinscript_Placeholder>();
        placeholder.sceneName = scene;
        var panel = Skinscript_SceneKit.SettingsPanel(root);
        return (root, panel);
    }
}

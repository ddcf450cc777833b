/*
 * Builds a stand-by scene for any level from that level's index alone, which picks the room,
 * title, heading colour and client picture. For wraps Build in a parameterless action for callers
 * that start a scene later. Build gives the index to a GlamfixLevelPlaceholder, whose methods
 * answer the back and settings buttons, and hands it the covers at the end.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The scene of a level that is not built yet: its room, client and name, back and settings.</summary>
public static class GlamfixPlaceholderBuilder
{
    /// <summary>
    /// Nothing is built here: the returned action keeps the level and builds the scene each time it
    /// is invoked.
    /// </summary>
    public static Action For(int level) => () => Build(level);

    /// <summary>
    /// The level must be a valid index into GlamfixLevels.All, which is read below for the
    /// heading's colour.
    /// </summary>
    public static void Build(int level)
    {
        var root = GlamfixUi.Screen(GlamfixArt.Room(level));
        var obj = new SceneObject("GameplayScript");
        var placeholder = obj.AddComponent<GlamfixLevelPlaceholder>();
        placeholder.level = level;

        GlamfixUi.Heading(root, "Title", GlamfixArt.Title(level), new Vector2(0.5f, 1f), new Vector2(0, -GlamfixUi.TopBarRoom - 100), 820, 200,
            GlamfixLevels.All[level].Pet ? Palette.PeachDeep : GlamfixArt.Accent);
        Ui.Picture(Ui.Rect(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(1000, 1000)), SparkleArt.Glow(256, Palette.White));
        Ui.Picture(Ui.Rect(root, "Client", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(860, 860)), GlamfixArt.Character(level));

        var note = Ui.Rect(root, "Note", new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(820, 200));
        Ui.Picture(note, UiArt.Button(Palette.LilacDeep, 410, 100));
        Ui.Label(Ui.Stretch(note, "Text", 50, 30, 50, 20), "This treatment is coming soon!", 50, Color.white, bold: true);

        var back = GlamfixUi.RoundButton(root, "backBtn", new Vector2(0f, 0f), new Vector2(150, 290), Palette.Pink, IconKind.Play, 170);
        // Half a turn makes the right-pointing play icon serve as a back arrow.
        back.transform.localEulerAngles = new Vector3(0, 0, 180);
        Ui.OnClick(back.transform, placeholder.backBtnFun);
        var settings = GlamfixUi.RoundButton(root, "settingsBtn", new Vector2(1f, 0f), new Vector2(-150, 290), Palette.Lilac, IconKind.Settings, 170);
        Ui.OnClick(settings.transform, placeholder.settingBtnFun);
        GlamfixUi.ClickSound(obj, back, settings);

        (placeholder.transitionLayerStart, placeholder.transitionLayerEnd) = GlamfixUi.Covers(root);
    }
}

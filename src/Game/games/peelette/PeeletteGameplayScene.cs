/*
 * Builds the day scene in one pass: a frame, the desk, the doll, the day's title, a waiting
 * message and two buttons. Everything visible here hangs from the root that Frame returns, while
 * one Peelette_UiManager supplies the button handlers and is also handed to the dialogs.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The day scene as it stands: the doll on the desk with home and settings; the day's stickers come later.</summary>
public static class PeeletteGameplayScene
{
    public const string NotBuilt = "Peelette: the story day is not built yet; the doll waits on the desk";

    public static void Build()
    {
        var root = PeeletteSceneKit.Frame(RoomKind.Studio, Palette.PeachLight);
        // Made before the buttons and dialogs because they are given this object or its methods.
        var ui = new SceneObject("Peelette_UiManager").AddComponent<Peelette_UiManager>();
        ui.sceneName = "Gameplay";
        Ui.Picture(Ui.Rect(root, "Desk", new Vector2(0.5f, 0f), new Vector2(0, 260), new Vector2(1080, 520)), null, new Color(0.86f, 0.68f, 0.55f, 1f));
        Ui.Picture(Ui.Rect(root, "DeskEdge", new Vector2(0.5f, 0f), new Vector2(0, 500), new Vector2(1080, 40)), null, new Color(0.7f, 0.5f, 0.4f, 1f));
        var doll = Ui.Rect(root, "Doll", new Vector2(0.5f, 0f), new Vector2(0, 900), new Vector2(560, 1120));
        Ui.Picture(doll, PeeletteArt.Doll());
        // The day number is read once, here, so levelNum has to be set before the scene is built;
        // a later change leaves the title as it is.
        PeeletteSceneKit.Title(root, "Day " + Peelette_GameManager.levelNum, Palette.PinkDeep, -PeeletteSceneKit.TopBarRoom - 30);
        Ui.Label(Ui.Rect(root, "Soon", new Vector2(0.5f, 0f), new Vector2(0, 440), new Vector2(760, 90)), "Today's stickers are on their way!", 50, Palette.Plum, bold: true);
        PeeletteSceneKit.RoundButton(root, "HomeButton", new Vector2(0f, 0f), new Vector2(130, 290), Palette.SkyDeep, IconKind.Home, ui.Home_Button_Func);
        PeeletteSceneKit.RoundButton(root, "SettingsButton", new Vector2(1f, 0f), new Vector2(-130, 290), Palette.LilacDeep, IconKind.Settings, ui.OpenSettingsPanel);
        PeeletteDialogs.Build(ui);
        PeeletteSceneKit.Fader();
        Log.Info(NotBuilt);
    }
}

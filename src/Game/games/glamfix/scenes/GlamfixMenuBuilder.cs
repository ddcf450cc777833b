/*
 * Builds the main menu's object tree in one pass, from the room backdrop up. Build creates the
 * mainMenuScript component before the buttons because their clicks are bound to methods of that
 * very instance. Portrait adds each bobbing client to a shared stage. The covers are made last and
 * handed to the component, so they come after everything else under the root.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>The make-over game's main menu "MainMenu": title, clients, Play, Levels and settings.</summary>
public static class GlamfixMenuBuilder
{
    public static void Build()
    {
        var root = GlamfixUi.Screen(RoomKind.Spa);
        var menuObj = new SceneObject("mainMenuScript");
        var menu = menuObj.AddComponent<mainMenuScript>();
        new SceneObject("Glamfix_ABTest_Script").AddComponent<Glamfix_ABTest_Script>();

        GlamfixUi.Heading(root, "Title", "Glamfix Spa", new Vector2(0.5f, 1f), new Vector2(0, -GlamfixUi.TopBarRoom - 130), 900, 230);

        var stage = Ui.Rect(root, "Clients", new Vector2(0.5f, 0.5f), new Vector2(0, 210), new Vector2(1080, 900));
        Ui.Picture(Ui.Rect(stage, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1000, 1000)), SparkleArt.Glow(256, Palette.White));
        // Made before the girl so that she overlaps the pets: the cat spans x −490 to −110 and the
        // girl −310 to 310, which share 200 units. The numbers 5, 6 and 0 are level indexes for
        // GlamfixArt.Character.
        Portrait(stage, "Cat", 5, new Vector2(-300, -230), 380, 0.2f);
        Portrait(stage, "Dog", 6, new Vector2(300, -230), 380, 0.5f);
        Portrait(stage, "Girl", 0, new Vector2(0, 70), 620, 0f);

        var play = GlamfixUi.Pill(root, "PlayBtn", "Play", new Vector2(0.5f, 0f), new Vector2(0, 640), new Vector2(620, 200), GlamfixArt.Warm, 88);
        Ui.OnClick(play.transform, menu.loadTheScene);
        var levels = GlamfixUi.Pill(root, "LevelsBtn", "Levels", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(520, 160), GlamfixArt.Accent, 70);
        Ui.OnClick(levels.transform, menu.selectionSceneBtn);
        var settings = GlamfixUi.RoundButton(root, "SettingsBtn", new Vector2(1f, 0f), new Vector2(-120, 250), Palette.Lilac, IconKind.Settings, 160);
        Ui.OnClick(settings.transform, menu.settingBtnFun);
        settings.sceneObject.AddComponent<HubGearAside>();
        GlamfixUi.ClickSound(menuObj, play, levels, settings);

        (menu.transitionLayerStart, menu.transitionLayerEnd) = GlamfixUi.Covers(root);
    }

    private static void Portrait(RectTransform parent, string name, int level, Vector2 position, float size, float delay)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), position, new Vector2(size, size));
        Ui.Picture(rt, GlamfixArt.Character(level));
        var bob = rt.sceneObject.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = 10f;
        bob.seconds = 1.6f;
        // A different delay for each portrait (0, 0.2 and 0.5) keeps the three from bobbing in
        // step.
        bob.delay = delay;
    }
}

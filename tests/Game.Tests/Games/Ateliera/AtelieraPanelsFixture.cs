/*
 * Builds a bare scene around one Ateliera_UI_Manager so that tests can open and close any of its
 * panels without the real menu or battle. Build creates the shared services first, then the
 * controller, then a canvas with a dialog for each panel name, and last the texts, chest template
 * and coin wobble the controller refers to. The caller sets MainMenu before the scene is opened,
 * because Build reads it once.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Ateliera;

/// <summary>A scene whose controller carries every panel of the menu and the battle scene, each a dialog with "IN" and "OUT".</summary>
internal static class AtelieraPanelsFixture
{
    /// <summary>
    /// Each entry must be spelled exactly like a public field of Ateliera_UI_Manager, since Build
    /// finds the field by this name. The same name also becomes the dialog's own.
    /// </summary>
    public static readonly string[] PanelNames =
    [
        "modelScreen", "trophyRoadScreen", "exitDialogue", "dressWarning", "makeUpWarning", "watchVideoForTrophy",
        "updateDialogue", "noInternetDialogue", "noVideoDialogue", "matchMakingScreen", "settingsPanel", "profilePanel",
        "avatarPanel", "bottomRewardPanel", "bottomRewardBackLayer", "winPanel", "losePanel", "chestBoxPanel",
        "newVenueDialogue", "tutorialNewVenueDialogue", "rateUsDialogue", "finalScreen",
    ];

    /// <summary>Set before opening the scene: whether its controller is the main menu's.</summary>
    public static bool MainMenu;

    public static void Build()
    {
        Ateliera_AudioManager.EnsureInScene();
        new SceneObject("ScreenEvents").AddComponent<Ateliera_ScreenEvents>();
        var managers = new SceneObject("Ateliera_Managers").AddComponent<Ateliera_Managers>();
        var ui = new SceneObject("UI_Manager").AddComponent<Ateliera_UI_Manager>();
        // MainMenu is static and keeps its value from one test to the next, so a test that depends
        // on it has to set it.
        ui.isMainMenu = MainMenu;
        ui.screenStates = MainMenu ? ScreenStates.MainMenu : ScreenStates.Gameplay;
        managers.uiManager = ui;
        Ui.MainCamera(Color.black);
        var root = (RectTransform)Ui.Canvas("Canvas").transform;
        // Created before the dialogs, so it comes earlier under the canvas and is drawn behind
        // them.
        ui.dialogueBackdrop = AtelieraPanels.Backdrop(root);
        foreach (var name in PanelNames)
        {
            var panel = AtelieraPanels.Dialog(root, name, name, new Vector2(600, 400), Palette.Pink);
            // A name without a matching public field gives null here and stops the build with an
            // exception, so a renamed panel is noticed at once.
            typeof(Ateliera_UI_Manager).GetField(name)!.SetValue(ui, panel.sceneObject);
        }
        var chest = new SceneObject("ChestTemplate");
        // Inactive, so the template itself does not appear as a chest in the scene.
        chest.SetActive(false);
        ui.chestSystemTemplate = chest;
        ui.chestParent = root;
        var coins = Ui.Label(Ui.Rect(root, "CoinsText", Vector2.zero, Vector2.zero, new Vector2(200, 60)), "", 40, Color.white);
        ui.coinsTexts.Add(coins);
        ui.trophiesTexts = [Ui.Label(Ui.Rect(root, "TrophiesText", Vector2.zero, Vector2.zero, new Vector2(200, 60)), "", 40, Color.white)];
        ui.mainSliderText = Ui.Label(Ui.Rect(root, "TrophyText", Vector2.zero, Vector2.zero, new Vector2(200, 60)), "", 40, Color.white);
        ui.plusButton = new SceneObject("PlusButton");
        var wobble = new SceneObject("Wobble").AddComponent<Ateliera_Wobble>();
        wobble.enabled = false;
        ui.coinWobble = wobble;
        AtelieraSceneKit.Fader();
    }
}

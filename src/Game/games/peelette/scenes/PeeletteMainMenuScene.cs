/*
 * Builds the main menu from code, with no stored layout. Frame supplies the canvas root, then one
 * Peelette_UiManager is created, and its methods become the click handlers of the buttons placed
 * after it. That is why the manager has to exist before any button, and why the row of buttons has
 * to exist before the diary builder, which takes both the root and the row. Dialogs are attached
 * to the same manager, and the fader goes on a canvas of its own.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The sticker-doll main menu: a bedroom with the memory diary (it opens by its buckle; the doll house is a tap away), play, battle (hidden until its test switch), shop, settings, home and exit.</summary>
public static class PeeletteMainMenuScene
{
    public static void Build()
    {
        var root = PeeletteSceneKit.Frame(RoomKind.Bedroom, Palette.PinkLight);
        var ui = new SceneObject("Peelette_UiManager").AddComponent<Peelette_UiManager>();
        // the battle's heaviest pictures are drawn behind the menu once it shows
        ui.sceneObject.AddComponent<PeeletteBattleAhead>();
        ui.sceneName = Peelette_UiManager.MainMenuName;
        new SceneObject("Peelette_FirstAdLaunchTimer").AddComponent<Peelette_FirstAdLaunchTimer>();

        // The title hangs by its top edge at 230 + 30 = 260 below the top of the canvas and is 190
        // tall, so it ends at 450; the day line is placed at 470 to follow it.
        PeeletteSceneKit.Title(root, "Peelette", Palette.PinkDeep, -PeeletteSceneKit.TopBarRoom - 30);
        Ui.Label(Ui.Rect(root, "Day", new Vector2(0.5f, 1f), new Vector2(0, -PeeletteSceneKit.TopBarRoom - 240), new Vector2(800, 80)),
            "Day " + Peelette_GameManager.levelNum + " of " + Peelette_AppConstants.totalNumOfLevels, 56, Palette.Plum, bold: true);

        var layout = Ui.Rect(root, "ButtonsLayout", new Vector2(0.5f, 0f), new Vector2(0, 520), new Vector2(900, 200));
        var row = layout.sceneObject.AddComponent<HorizontalLayoutGroup>();
        row.spacing = 60f;
        row.childAlignment = TextAnchor.MiddleCenter;
        // Without forced expansion the buttons stay together in the middle, 60 apart, instead of
        // being spread over the row. Unscaled, both take 350 + 60 + 360 = 770 of the 900.
        row.childForceExpandWidth = row.childForceExpandHeight = false;
        var play = Ui.PillButton(layout, "PlayButton", "Play", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(350, 137), Palette.MintDeep, 62);
        // authored at the pulse's settled size
        play.transform.localScale = new Vector3(Peelette_ScaleEffect.SettledScale, Peelette_ScaleEffect.SettledScale, 1f);
        Ui.OnClick(play.transform, ui.PlayBtnMainMenu);
        play.sceneObject.AddComponent<Peelette_ScaleEffect>();
        var battle = Ui.PillButton(layout, "BattleButton", "Battle", new Vector2(0.5f, 0.5f), new Vector2(250, 0), new Vector2(360, 160), Palette.PeachDeep, 64);
        Ui.OnClick(battle.transform, ui.BattleButton);
        // The switch sits on the row and not on the battle button, so turning the button off does
        // not turn the switch off with it.
        var battleSwitch = layout.sceneObject.AddComponent<Peelette_AbTestForBattleMode>();
        battleSwitch.horizontalLayoutGroup = row;
        battleSwitch.battleModeBtn = battle.sceneObject;

        PeeletteDiaryBuilder.BuildMainMenu(root, layout);
        PeeletteDollHouseBuilder.Ensure();

        // The four round buttons are anchored to the bottom corners, two to each side at mirrored
        // offsets. Neighbours are 180 apart and 150 wide, which leaves a gap of 30.
        PeeletteSceneKit.RoundButton(root, "HomeButton", new Vector2(0f, 0f), new Vector2(130, 290), Palette.SkyDeep, IconKind.Home, ui.Home_Button_Func);
        PeeletteSceneKit.RoundButton(root, "SettingsButton", new Vector2(0f, 0f), new Vector2(310, 290), Palette.LilacDeep, IconKind.Settings, ui.OpenSettingsPanel);
        PeeletteSceneKit.RoundButton(root, "ShopButton", new Vector2(1f, 0f), new Vector2(-310, 290), Palette.Gold, IconKind.Gift, ui.ShopOpen);
        PeeletteSceneKit.RoundButton(root, "ExitButton", new Vector2(1f, 0f), new Vector2(-130, 290), Palette.PeachDeep, IconKind.Close, ui.OpenExitPanel);

        PeeletteIdleAd.Build(root);
        PeeletteDialogs.Build(ui);
        PeeletteSceneKit.Fader();
    }
}

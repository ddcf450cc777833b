using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The battle scene as it stands: a stage with a home button until the battle is built.</summary>
public static class PeeletteBattleScene
{
    public static void Build()
    {
        var root = PeeletteSceneKit.Frame(RoomKind.Studio, Palette.LilacLight);
        var ui = new SceneObject("Peelette_UiManager").AddComponent<Peelette_UiManager>();
        ui.sceneName = "Battle";
        PeeletteSceneKit.Title(root, "Battle", Palette.PeachDeep, -PeeletteSceneKit.TopBarRoom - 30);
        PeeletteSceneKit.RoundButton(root, "HomeButton", new Vector2(0f, 0f), new Vector2(130, 290), Palette.SkyDeep, IconKind.Home, ui.Home_Button_Func);
        PeeletteSceneKit.Fader();
        Log.Info("Peelette: the battle is not built yet");
    }
}

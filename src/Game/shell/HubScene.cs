using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The game selection hub.</summary>
public static class HubScene
{
    public static void Build()
    {
        Ui.MainCamera(Palette.LilacLight).sceneObject.name = "Main Camera";
        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), ShellArt.SplashBackground());
        Ui.Label(Ui.Rect(root, "Title", new Vector2(0.5f, 1f), new Vector2(0, -200), new Vector2(1000, 180)), "Glamourette", 120, Palette.Plum, bold: true);
    }
}

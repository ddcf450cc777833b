using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The loading scene on the way back to the hub.</summary>
public static class LoadingScene
{
    public static void Build()
    {
        Ui.MainCamera(Palette.PinkLight);
        var canvas = Ui.Canvas("Canvas");
        var root = (RectTransform)canvas.transform;
        Ui.Picture(Ui.Stretch(root, "Background"), ShellArt.SplashBackground());
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(900, 120)), "Loading…", 72, Palette.Plum, bold: true);
    }
}

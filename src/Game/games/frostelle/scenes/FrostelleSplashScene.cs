using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The splash: castle sky, the princess, the title and a bar filling over 3 s; the sound manager lives here.</summary>
public static class FrostelleSplashScene
{
    public static void Build()
    {
        var root = FrostelleSceneKit.Frame("Canvas", FrostelleArt.CastleSky());
        var title = Ui.Label(Ui.Rect(root, "Name", new Vector2(0.5f, 1f), new Vector2(0, -380), new Vector2(1000, 200)), "Frostelle", 130, Color.white, bold: true);
        TextOutline.Add(title, Palette.LilacDeep, 5);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 1f), new Vector2(0, -500), new Vector2(1000, 80)), "A princess story", 60, Palette.Cream, bold: true);
        FrostelleSceneKit.Princess(root, new Vector2(0, -120), 1100);

        var bar = Ui.Rect(root, "LoadingBarFrame", new Vector2(0.5f, 0f), new Vector2(0, 400), new Vector2(780, 96));
        var fill = FilledBar.Add(bar, "LoadingBar", Palette.LilacDeep, 780, 96, 6);
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(600, 80)), "Loading…", 50, Palette.Plum, bold: true);

        var splash = new SceneObject("Frostelle_Splash");
        splash.AddComponent<Frostelle_Splash>().LoadingBar = fill;
        Frostelle_SoundManager.Create();
        new SceneObject("Frostelle_AdsDefination").AddComponent<Frostelle_AdsDefination>();
        // the later scenes' pictures are drawn while the splash and the map show, the hair salon's
        // (which may open next) first; the splash's frames give the drawing its time
        FrostellePrewarm.Start();
        AheadPaced.Add(splash, () => FrostellePrewarm.Drawn);
    }
}

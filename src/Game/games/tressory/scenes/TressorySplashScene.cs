using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The salon's splash: emblem, name, a client in the chair and a bar filling for seven seconds.</summary>
public static class TressorySplashScene
{
    public static void Build()
    {
        // the splash's own pictures and sounds, and the kept objects' shown first, drawn side by side
        TressoryPrewarm.DrawSplash();
        var root = TressorySceneKit.Frame(Tressory_SceneMusic.Track.Selection);

        var emblem = Ui.Rect(root, "Emblem", new Vector2(0.5f, 1f), new Vector2(0, -400), new Vector2(320, 320));
        Ui.Picture(emblem, TressoryArt.Emblem());
        emblem.sceneObject.AddComponent<Tressory_breathingeffects>();
        var title = Ui.Label(Ui.Rect(root, "Name", new Vector2(0.5f, 1f), new Vector2(0, -660), new Vector2(1000, 200)), "Tressory", 124, Color.white, bold: true);
        TextOutline.Add(title, Palette.Plum, 5);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 1f), new Vector2(0, -775), new Vector2(1000, 80)), "Hair salon", 60, Palette.Berry, bold: true);

        var chair = Ui.Rect(root, "Chair", new Vector2(0.5f, 0f), new Vector2(0, 700), new Vector2(520, 640));
        Ui.Picture(chair, TressoryArt.Chair());
        var client = Ui.Rect(chair, "Client", new Vector2(0.5f, 1f), new Vector2(0, -220), new Vector2(460, 460));
        Ui.Picture(client, TressoryArt.Face(TressoryArt.Portrait.Girl));
        client.sceneObject.AddComponent<Tressory_breathingeffects>();

        var bar = Ui.Rect(root, "LoadingBarFrame", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(780, 96));
        var fill = FilledBar.Add(bar, "LoadingBar", Palette.PinkDeep, 780, 96, 6);
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(600, 80)), "Loading…", 50, Palette.Plum, bold: true);

        var splash = new SceneObject("Tressory_SplashScript").AddComponent<Tressory_SplashScript>();
        splash.LoadingBar = fill;
        splash.LoadingDuration = 7f;

        TressoryKeptObjects.Build();

        // then, on worker threads from the next frame (this one's build keeps the cores) through the
        // seven seconds of the bar: the kept notices' and loading panel's pictures, on a first play
        // the first level's, and the faces, cards and tools; from the bar's second half on the
        // splash takes one picture a frame itself
        var steps = new SceneObject("Tressory_DrawingAhead");
        float half = splash.LoadingDuration / 2;
        bool firstPlay = Prefs.GetInt("Tressory_FirstTime_Playing") == 0;
        ArtPrewarm.NextFrame(() =>
        {
            if (TressoryPrewarm.StartKept() is { } kept && EngineObject.Alive(steps)) ArtAheadSteps.Add(steps, kept, half);
            if (firstPlay)
            {
                var level = TressoryPrewarm.LevelBehind(TressoryHairClients.Girl);
                if (EngineObject.Alive(steps)) ArtAheadSteps.Add(steps, level, half);
            }
            var shared = TressoryPrewarm.SharedPlan;
            if (EngineObject.Alive(steps)) ArtAheadSteps.Add(steps, shared, half);
            return Task.CompletedTask;
        });
    }
}

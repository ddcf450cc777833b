using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Plaitory_Splash": the salon's emblem and name, the model, and the bar that fills for three seconds.</summary>
public static class PlaitorySplashScene
{
    public static void Build()
    {
        // the splash's own pictures drawn side by side first
        PlaitoryPrewarm.DrawSplash();
        var root = PlaitorySceneKit.Common(RoomKind.Salon, 0);
        PlaitorySceneKit.Halo(new Vector3(0, -0.6f, 0), 6.5f, Palette.White);
        PlaitorySceneKit.Model("Model", new Vector3(0, -0.9f, 0), 0.95f, multi: true);

        Ui.Picture(Ui.Rect(root, "Logo", new Vector2(0.5f, 1f), new Vector2(0, -400), new Vector2(300, 300)), PlaitoryArt.Emblem());
        PlaitorySceneKit.Title(root, "Plaitory", new Vector2(0, -600), 130, new Vector2(0.5f, 1f));
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 1f), new Vector2(0, -705), new Vector2(900, 80)), "Braids · Spa · Style", 54, Palette.Plum, bold: true);

        var plate = Ui.Rect(root, "BarPlate", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(860, 220));
        Ui.Picture(plate, UiArt.Panel(430, 110, Palette.Pink, Palette.Cream, 0f));
        var bar = Ui.Rect(plate, "Bar", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(720, 70));
        var fill = FilledBar.Add(bar, "Fill", Palette.PinkDeep, 720, 70);
        Ui.Label(Ui.Rect(plate, "Loading", new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(700, 70)), "Getting the salon ready…", 44, Palette.PlumSoft, bold: true);

        var splash = new SceneObject("Plaitory_Splash").AddComponent<Plaitory_Splash>();
        splash.LoadingBar = fill;
        splash.LoadingDuration = 3f;

        // from the next frame on (this one's build keeps the cores), the pictures of the scene the
        // splash leads to draw on worker threads while the bar fills; from its second half on the
        // splash takes one picture a frame itself
        var steps = new SceneObject("Plaitory_DrawingAhead");
        float half = splash.LoadingDuration / 2;
        bool firstPlay = Prefs.GetInt(Plaitory_Keys.FirstTimePlaying) == 0, toSelection = Prefs.GetInt(Plaitory_Keys.AfterCompletionABTest) != 0;
        ArtPrewarm.NextFrame(() =>
        {
            var next = firstPlay ? PlaitoryPrewarm.BraidDrawing : toSelection ? PlaitoryPrewarm.SelectionDrawing : null;
            if (next is not null && EngineObject.Alive(steps)) ArtAheadSteps.Add(steps, next, half);
            return Task.CompletedTask;
        });

        var ab = new SceneObject("Plaitory_AB");
        ab.AddComponent<Plaitory_CustomEventTest>();
        ab.AddComponent<Plaitory_NewABTestScript>().testConfigs =
        [
            Resources.Load<Plaitory_ABTestConfig>(Plaitory_NewABTestScript.Folder + "Comb")!,
            Resources.Load<Plaitory_ABTestConfig>(Plaitory_NewABTestScript.Folder + "Bows")!,
        ];
        ab.AddComponent<Plaitory_ActivateAds>();
    }
}

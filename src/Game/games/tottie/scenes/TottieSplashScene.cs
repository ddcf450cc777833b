/*
 * Builds the opening screen and starts the work that later scenes profit from.
 * TottiePrewarm.Splash is started first so that its pictures and sounds are under way while the
 * scene is put together. Build then lays out dolls, title and an empty bar, hands the bar to
 * TottieSplashScript, builds the kept objects, and queues the next batch of pictures for the
 * following frame.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>"Tottie_Splash": the four dolls in a row over a sunny backdrop, the title and the loading bar.</summary>
public static class TottieSplashScene
{
    public static void Build()
    {
        // the dolls and the sung lines are made on worker threads beside this build
        _ = TottiePrewarm.Splash();
        var frame = TottieScene.Build(Palette.SkyLight);
        var root = frame.Root;
        TottieScene.Backdrop(root, TottieArt.SunnyBackdrop());
        for (int d = 0; d < 4; d++)
        {
            // The four dolls stand at x = -630, -210, 210 and 630, centred as a row. Each starts
            // its bob 0.15 later than the one before, which makes a wave.
            var doll = TottieScene.StandingDoll(root, "SplashDoll" + d, d, new Vector2(0.5f, 0f), new Vector2(-630 + 420 * d, 250), 580);
            var bob = doll.sceneObject.AddComponent<HubMotion>();
            bob.kind = HubMotion.Kind.Bob;
            bob.amount = 12;
            bob.seconds = 0.9f;
            bob.delay = 0.15f * d;
        }
        var ribbon = Ui.Rect(root, "TitleRibbon", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(760, 200));
        Ui.Picture(ribbon, UiArt.Ribbon(Palette.PinkDeep, 600, 160));
        var title = TottieScene.Heading(root, "Title", "Tottie", new Vector2(0.5f, 1f), new Vector2(0, -140), new Vector2(700, 170), 124, Color.white, Palette.Plum);
        title.sceneObject.AddComponent<HubMotion>().amount = 0.04f;
        TottieScene.Heading(root, "Tagline", "Four seasons · four dolls", new Vector2(0.5f, 1f), new Vector2(0, -280), new Vector2(900, 80), 48, Palette.Plum, Color.white);

        var frameRt = Ui.Rect(root, "LoadingBarFrame", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(900, 70));
        Ui.Picture(frameRt, UiArt.BarFrame(600, 64));
        var fill = Ui.Picture(Ui.Stretch(frameRt, "LoadingBar", 10, 10, 10, 10), UiArt.BarFill(Palette.PinkDeep, 600, 64));
        // The filled type makes fillAmount decide how much of the picture shows, so the bar grows
        // without being stretched. It starts at 0, which is empty.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        Ui.Label(Ui.Rect(root, "LoadingText", new Vector2(0.5f, 0f), new Vector2(0, 272), new Vector2(600, 60)), "Loading…", 42, Palette.Plum, bold: true);

        var splash = new SceneObject("TottieSplash").AddComponent<TottieSplashScript>();
        // The script gets the fill image alone; the frame around it stays fixed.
        splash.LoadingBar = fill;
        TottieKeptObjects.Build();
        // the bar's seconds draw the activity, make-up and dress-up pictures on worker threads
        ArtPrewarm.NextFrame(TottiePrewarm.FromSplash);
    }
}

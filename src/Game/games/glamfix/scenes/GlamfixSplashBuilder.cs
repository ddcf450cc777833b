/*
 * Builds the splash picture and the objects that outlive or drive it. Build first queues the art
 * prewarm for the next frame, then lays out the client, sparkles, title and an empty loading bar.
 * The bar's fill image goes to a splashScene component, and the game type object and the kept
 * overlay from GlamfixPanelBuilder are created last.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>The make-over game's splash "SplashScene": title, its first client, the loading bar, the kept panel and the game type.</summary>
public static class GlamfixSplashBuilder
{
    public static void Build()
    {
        // from the next frame on, the first level's pictures draw on worker threads while the bar fills
        ArtPrewarm.NextFrame(GlamfixPrewarm.Girl);
        var root = GlamfixUi.Screen(RoomKind.Spa);

        var glow = Ui.Rect(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 260), new Vector2(1000, 1000));
        Ui.Picture(glow, SparkleArt.Glow(256, Palette.White));
        var face = Ui.Rect(root, "Client", new Vector2(0.5f, 0.5f), new Vector2(0, 240), new Vector2(720, 720));
        Ui.Picture(face, GlamfixArt.Character(0));
        face.sceneObject.AddComponent<HubMotion>().amount = 0.03f;
        // Each entry holds a name, a position from the screen's centre and a size, so another
        // sparkle needs just one more tuple.
        foreach (var (name, x, y, size) in new[] { ("Sparkle1", -380f, 520f, 120f), ("Sparkle2", 390f, 430f, 90f), ("Sparkle3", 330f, -20f, 110f) })
        {
            var s = Ui.Rect(root, name, new Vector2(0.5f, 0.5f), new Vector2(x, y), new Vector2(size, size));
            Ui.Picture(s, SparkleArt.Sparkle(64, Palette.White));
            var pulse = s.sceneObject.AddComponent<HubMotion>();
            pulse.amount = 0.25f;
            pulse.seconds = 0.9f;
            // Sparkles right of the centre start 0.3 later, so the left one at x = −380 pulses out
            // of step with the other two.
            pulse.delay = x > 0 ? 0.3f : 0f;
        }

        GlamfixUi.Heading(root, "Title", "Glamfix Spa", new Vector2(0.5f, 0.5f), new Vector2(0, -260), 900, 230);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -410), new Vector2(1000, 90)), "Skin care · Make-up · Pets", 54, Palette.Plum, bold: true);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(800, 90));
        Ui.Picture(bar, UiArt.BarFrame(800, 90));
        var fill = Ui.Picture(Ui.Stretch(bar, "ProgressBar"), UiArt.BarFill(GlamfixArt.Accent, 800, 90));
        // A filled image is revealed by fillAmount instead of being resized, so the bar's rounded
        // art is not squashed. It starts at 0, an empty bar.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0f), new Vector2(0, 220), new Vector2(800, 80)), "Getting the spa ready…", 48, Palette.PlumSoft, bold: true);

        var splashObj = new SceneObject("splashScene");
        var splash = splashObj.AddComponent<splashScene>();
        // Gives the script the fill image itself, not the frame, since fillAmount is set on that
        // image.
        splash.ProgressBar = fill;
        // nothing here needs a plug-in: the object stays empty and off
        var plugins = new SceneObject("pluginsObject");
        plugins.SetActive(false);
        splash.pluginsObject = plugins;

        new SceneObject("GameTypeManager").AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.GlamfixAsmr;
        // The returned panel is not needed here: the component stays reachable on the root object
        // that Build creates.
        GlamfixPanelBuilder.Build();
    }
}

/*
 * Builds the splash screen in one pass: frame and logo first, then the texts, then an empty
 * loading bar with its percent label. Build moves nothing itself; it hands the bar's fill and the
 * label to a Skinscript_SplashScript and adds a Skinscript_ABTestScript on an object of its own.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The studio's splash: the logo on the studio wall, the studio's name and a bar that fills in two and a half seconds.</summary>
public static class Skinscript_SplashScene
{
    public static void Build()
    {
        // The result is discarded, so Build neither waits for it nor checks it.
        _ = Skinscript_Art.Prewarm();
        var root = Skinscript_SceneKit.Frame(Skinscript_Art.Backdrop(), Palette.LilacLight);
        Skinscript_SceneKit.Logo(root, new Vector2(0, 280), 760);

        var title = Ui.Label(Ui.Rect(root, "Title", new Vector2(0.5f, 0.5f), new Vector2(0, -220), new Vector2(1000, 180)), "Skinscript", 140, Color.white, bold: true);
        var outline = title.sceneObject.AddComponent<Outline>();
        outline.effectColor = Skinscript_Art.Ink;
        outline.effectDistance = new Vector2(5, -5);
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -340), new Vector2(1000, 80)), "Tattoo studio", 60, Skinscript_Art.Ink, bold: true);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(760, 86));
        Ui.Picture(bar, UiArt.BarFrame(760, 86));
        var fill = Ui.Picture(Ui.Stretch(bar, "Fill"), UiArt.BarFill(Skinscript_Art.InkLight, 760, 86));
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        // A filled picture shows just the fraction in fillAmount, so 0 matches the label's "0%"
        // and 0.5 would show the left half of the bar.
        fill.fillAmount = 0f;
        var percent = Ui.Label(Ui.Rect(root, "Percent", new Vector2(0.5f, 0f), new Vector2(0, 230), new Vector2(400, 80)), "0%", 52, Skinscript_Art.Ink, bold: true);

        var splash = new SceneObject("Skinscript_Splash").AddComponent<Skinscript_SplashScript>();
        splash.fill = fill;
        splash.percent = percent;
        new SceneObject("Skinscript_ABTestScript").AddComponent<Skinscript_ABTestScript>();
    }
}

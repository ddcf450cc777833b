using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Manicura_Splash", the hub's way in: the salon's logo over a painted hand, a bar that fills in
/// three seconds, the game's holder and manager, the splash's router and its music.
/// </summary>
public static class ManicuraSplashScene
{
    public static void Build()
    {
        // from the next frame on, the nail game's code compiles on a worker while the bar fills
        ArtPrewarm.NextFrame(() => CodeAhead.Prepare("Manicura", CodeAhead.Game(["Manicura", "Nail"], "AwesomeDrawingQuiz.Analytics")));
        var root = ManicuraScenes.Stage(0);
        new SceneObject("Manicura_AdsDefination").AddComponent<Manicura_AdsDefination>();
        var gm = new SceneObject("Manicura_GameManager").AddComponent<Manicura_GameManager>();
        gm.FirsTimeMatchPlay = true;

        var glow = Ui.Rect(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 170), new Vector2(620, 620));
        Ui.Picture(glow, SparkleArt.Glow(256, Palette.White));
        var hand = Ui.Rect(root, "Hand", new Vector2(0.5f, 0.5f), new Vector2(0, 190), new Vector2(460, 460));
        Ui.Picture(hand, ManicuraArt.Hand(Palette.Rose));
        var sway = hand.sceneObject.AddComponent<HubMotion>();
        sway.kind = HubMotion.Kind.Sway;
        sway.amount = 4f;
        sway.seconds = 1.4f;

        Title(root, new Vector2(0, -110));
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(640, 60)), "Paint · Sparkle · Shine", 36, Palette.PlumSoft, bold: true);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 230), new Vector2(520, 64));
        var fill = FilledBar.Add(bar, "Fill", Palette.PinkDeep, 520, 64);
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0f), new Vector2(0, 160), new Vector2(500, 60)), "Loading…", 34, Palette.PlumSoft, bold: true);

        var splash = new SceneObject("Splash").AddComponent<Manicura_splesh>();
        splash.spleshImageClid = fill;
        splash.LoadingTime = 3f;
        new SceneObject("SplashScript").AddComponent<Manicura_SplashScript>();
    }

    /// <summary>The game's name in white with a plum outline.</summary>
    public static void Title(RectTransform root, Vector2 position, int size = 104)
    {
        var title = Ui.Label(Ui.Rect(root, "Title", new Vector2(0.5f, 0.5f), position, new Vector2(680, 150)), "Manicura", size, Color.white, bold: true);
        TextOutline.Add(title, Palette.Berry, 4);
    }
}

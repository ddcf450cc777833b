/*
 * Lays out the splash and passes its moving parts to Peelette_SplashScript: the bar's fill, the
 * percentage text and the duration. The pictures are built first because the script needs those
 * references. After that come the analytics object, the fader and the kept objects, and last the
 * drawing work for the day scene is started and attached to the splash script's object.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The sticker-doll splash: the sticker-book title card, the peeled-sticker logo and a filling bar with its percentage.</summary>
public static class PeeletteSplashScene
{
    public static void Build()
    {
        var root = PeeletteSceneKit.Frame(RoomKind.Bedroom, Palette.LilacLight);
        // A pale sheet at 45% opacity softens the room. It is added before the card, logo and bar,
        // so it tints only the background.
        Ui.Picture(Ui.Stretch(root, "Veil"), null, new Color(1f, 0.94f, 0.98f, 0.45f));

        var card = Ui.Rect(root, "TitleCard", new Vector2(0.5f, 1f), new Vector2(0, -560), new Vector2(900, 614));
        Ui.Picture(card, PeeletteArt.TitleCard());
        var title = Ui.Label(Ui.Rect(card, "Name", new Vector2(0.5f, 0.5f), new Vector2(20, 10), new Vector2(760, 200)), "Peelette", 150, Color.white, bold: true);
        TextOutline.Add(title, Palette.Plum, 6);
        Ui.Label(Ui.Rect(card, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(20, -120), new Vector2(760, 80)), "Sticker doll story", 60, Palette.Plum, bold: true);

        var logo = Ui.Rect(root, "Logo", new Vector2(0.5f, 0.5f), new Vector2(0, -160), new Vector2(420, 420));
        Ui.Picture(logo, PeeletteArt.Logo());
        // Settling is turned off for the logo, whereas the menu's play button leaves this setting
        // alone and is authored at the settled size.
        logo.sceneObject.AddComponent<Peelette_ScaleEffect>().settle = false;

        var bar = Ui.Rect(root, "LoadingBarFrame", new Vector2(0.5f, 0f), new Vector2(0, 330), new Vector2(800, 100));
        var fill = FilledBar.Add(bar, "LoadingBar", Palette.PinkDeep, 800, 100, 6);
        // Added after the fill, so the percentage stays readable on top as the bar grows beneath
        // it.
        var percent = Ui.Label(Ui.Stretch(bar, "Progress"), "0%", 52, Color.white, bold: true);
        TextOutline.Add(percent, Palette.Plum, 3);
        Ui.Label(Ui.Rect(root, "Loading", new Vector2(0.5f, 0f), new Vector2(0, 220), new Vector2(700, 80)), "Opening the sticker book…", 48, Palette.Plum, bold: true);

        var splash = new SceneObject("Peelette_SplashScript").AddComponent<Peelette_SplashScript>();
        splash.loadingBarFill = fill;
        splash.progressText = percent;
        splash.splashDuration = 3f;
        new SceneObject("AnalyticsStartUp").AddComponent<Peelette_AnalyticsStartUp>();

        PeeletteSceneKit.Fader();
        PeeletteKeptObjects.Build();
        // the day scene's dolls and dresses are drawn while the book opens (its frames give them their time)
        AheadPaced.Add(splash.sceneObject, PeelettePrewarm.Start());
    }
}

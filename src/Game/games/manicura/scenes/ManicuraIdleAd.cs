/*
 * Builds an ad countdown bubble and an idle screen with a joke card on a canvas of their own, then
 * wires the two together. Add makes the canvas and lets BannerScreen build the screen, which comes
 * back inactive. It then creates the timer and hands it the countdown label and the screen. The
 * card's close button is wired last, because its handlers need both the banner component on the
 * screen and the finished timer.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The idle-ad set a nail scene carries: the timer with its countdown bubble and the idle banner
/// screen (a joke card over the banner and the medium rectangle, with a close button that arms the
/// timer again). Built on its own canvas above the scene and below the fader's veil.
/// </summary>
public static class ManicuraIdleAd
{
    public const string CanvasName = "IdleAdCanvas";
    public const string TimerName = "AdTimer";
    public const string ScreenName = "IdleBannerScreen";
    public const int Order = 120;

    /// <summary>Eight short, clean jokes for the idle banner screen.</summary>
    public static Jokes[] Jokes() =>
    [
        J("Why did the nail polish blush?", "It saw the top coat changing!"),
        J("What do nails say at parties?", "Let's get this polish started!"),
        J("Why was the nail file so calm?", "It knew how to smooth things out."),
        J("What is a manicurist's favourite song?", "Nail-ed it, on repeat!"),
        J("Why did the glitter win the race?", "It was always a little bit extra."),
        J("How do nails keep in touch?", "They leave each other a coat."),
        J("Why did the sticker stay so long?", "It was really attached to the nail."),
        J("What did the brush tell the nail?", "I have got you covered!"),
    ];

    /// <summary>
    /// Fills a Jokes object by its two field names, so the list above stays one line per joke.
    /// </summary>
    private static Jokes J(string heading, string line) => new() { jokeHeading = heading, jokeLine = line };

    /// <summary>Adds the timer and the idle banner screen; returns the timer.</summary>
    public static Manicura_AdTimerIndicationScript Add()
    {
        var canvas = Ui.Canvas(CanvasName, Order, ManicuraScenes.RefWidth, ManicuraScenes.RefHeight);
        var root = (RectTransform)canvas.transform;
        var screen = BannerScreen(root);

        var timerRt = Ui.Rect(root, TimerName, new Vector2(1f, 1f), new Vector2(-92, -ManicuraScenes.TopBarRoom - 250), new Vector2(150, 150));
        timerRt.sceneObject.AddComponent<NotInCaptures>(); // the ad counter is never in a photo
        var bubble = Ui.Rect(timerRt, "TimerBubble", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150));
        Ui.Picture(bubble, UiArt.RoundButton(Palette.PinkDeep, 150));
        Ui.Label(Ui.Rect(bubble, "AdIn", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(130, 32)), "Ad in", 24, Color.white, bold: true);
        var count = Ui.Label(Ui.Rect(bubble, "CountDownText", new Vector2(0.5f, 0.5f), new Vector2(0, -12), new Vector2(130, 52)), "0:03", 40, Color.white, bold: true);
        // Just the bubble starts hidden. The timer component sits on the parent object, which
        // stays active while its bubble is off.
        bubble.sceneObject.SetActive(false);

        var timer = timerRt.sceneObject.AddComponent<Manicura_AdTimerIndicationScript>();
        timer.countDownText = count;
        timer.idleBannerScreen = screen.sceneObject;
        timer.adEventName = "IdleAD";
        ManicuraScenes.Sound(timerRt.sceneObject, ManicuraSounds.Pop);

        // The lookup goes by path, so "Card" and "CloseIdle" must match the names given in
        // BannerScreen; after a rename on one side the button is no longer found here.
        var close = screen.transform.Find("Card/CloseIdle")!;
        var banner = screen.sceneObject.GetComponent<Manicura_IdleScreenBanner>()!;
        // Three handlers share one press, registered in this order: the banner's own, the timer's
        // restart, then hiding the screen. Hiding comes last so the first two are registered to
        // act while the screen is still up.
        Ui.OnClick(close, banner.OnClickIdleBannerScreen);
        Ui.OnClick(close, timer.AdTimerStartAgain);
        Ui.OnClick(close, () => screen.sceneObject.SetActive(false));
        return timer;
    }

    private static RectTransform BannerScreen(RectTransform root)
    {
        var screen = Ui.Stretch(root, ScreenName);
        var group = screen.sceneObject.AddComponent<CanvasGroup>();
        // The tint lets the scene show through, while raycast makes this full-screen picture take
        // presses that would otherwise reach what lies beneath.
        Ui.Picture(screen, null, Tint.Alpha(Palette.Plum, 0.72f), raycast: true);

        var card = Ui.Rect(screen, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -200), new Vector2(600, 460));
        Ui.Picture(card, UiArt.Panel(600, 460, Palette.Pink, Palette.Cream, 0.2f));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -46), new Vector2(540, 60)), "Take a little break!", 36, Color.white, bold: true);
        var heading = Ui.Label(Ui.Rect(card, "JokeHeading", new Vector2(0.5f, 0.5f), new Vector2(0, 70), new Vector2(540, 110)), "", 34, Palette.Plum, bold: true);
        // Jokes differ in length, so the text may shrink from 34 down to 20 to stay inside its 540
        // by 110 box.
        heading.resizeTextForBestFit = true;
        heading.resizeTextMaxSize = 34;
        heading.resizeTextMinSize = 20;
        var line = Ui.Label(Ui.Rect(card, "JokeLine", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(540, 100)), "", 30, Palette.Berry);
        line.resizeTextForBestFit = true;
        line.resizeTextMaxSize = 30;
        line.resizeTextMinSize = 18;
        var close = Ui.PillButton(card, "CloseIdle", "Back to the salon", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(400, 100), Palette.Mint, 36);
        ManicuraScenes.Sound(close.sceneObject, ManicuraSounds.Click);

        var banner = screen.sceneObject.AddComponent<Manicura_IdleScreenBanner>();
        // The banner works on the objects built above: the group on the screen itself and the two
        // labels, which start empty.
        banner.fadeScreenCanvasGroup = group;
        banner.jokeHeading = heading;
        banner.jokeLine = line;
        banner.jokes = Jokes();
        // Switched off after the children and references are in place, so the caller receives a
        // complete but hidden screen.
        screen.sceneObject.SetActive(false);
        return screen;
    }
}

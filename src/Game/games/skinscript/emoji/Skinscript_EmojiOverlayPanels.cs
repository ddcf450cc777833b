/*
 * Builds the emoji overlay's three hidden panels and stores their parts in the overlay's fields,
 * through which the overlay later opens, animates and closes them. Build makes the extra-time
 * offer, the no-video panel and the coin wheel in turn, with Card and Close supplying the shared
 * frame and close button. Taps go straight to the overlay's methods, except for the wheel's
 * collect button, which calls the wheel controller. SpinButton stands apart: a scene calls it to
 * get its own button and passes in the click action.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The emoji overlay's authored panels on the wallet's kept canvas: the extra-time offer, the
/// no-video panel and the coin wheel with its two faces (spin, then collect).
/// </summary>
public static class Skinscript_EmojiOverlayPanels
{
    /// <summary>
    /// The wheel's picture, the distance of the prize slots from its centre and the pointer's
    /// height follow from this size; the hub and the slots have fixed sizes of their own.
    /// </summary>
    public const float WheelSize = 700f;
    /// <summary>
    /// Heights of the offer's box above the bottom edge of the screen area. The closed one is
    /// negative, so the box waits below that edge.
    /// </summary>
    public const float OfferOpenY = 960f, OfferClosedY = -600f;

    /// <summary>
    /// Must run before the overlay is asked to show anything: VideoOpen and ShowSpinWheel return
    /// without effect while their panel fields are unset.
    /// </summary>
    public static void Build(RectTransform root, Skinscript_DontDestroyCanvasScript overlay)
    {
        Offer(root, overlay);
        NoVideo(root, overlay);
        Spin(root, overlay);
    }

    /// <summary>
    /// Anchors a card to the bottom centre of its parent, so the y of its position counts upwards
    /// from the bottom edge. The 0.16 given to the panel art and the 0.16 in the heading's offset
    /// must stay equal, or the title leaves its band. For a height of 720 the heading sits at -57.6
    /// + 4 = -53.6 from the top.
    /// </summary>
    private static RectTransform Card(RectTransform parent, string name, Vector2 at, Vector2 size, string heading)
    {
        var card = Ui.Rect(parent, name, new Vector2(0.5f, 0f), at, size);
        // The art is made at half the card's size, 430 by 360 for the offer, and shown stretched
        // over the whole card.
        Ui.Picture(card, UiArt.Panel((int)size.x / 2, (int)size.y / 2, Skinscript_Art.InkLight, Palette.Cream, 0.16f));
        // the heading in the middle of the card's header band
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -0.16f * size.y / 2f + 4f), new Vector2(size.x - 160, 90)), heading, 60, Color.white, bold: true);
        return card;
    }

    private static void Close(RectTransform card, string name, Action click)
    {
        var b = Skinscript_SceneKit.RoundButton(card, name, new Vector2(1f, 1f), new Vector2(-40, -40), Palette.Rose, IconKind.Close, 110);
        Ui.OnClick(b.transform, click);
    }

    private static void Offer(RectTransform root, Skinscript_DontDestroyCanvasScript overlay)
    {
        var panel = Ui.Stretch(root, "VideoPanel");
        // Starts fully transparent because VideoOpen fades this image to half. The picture takes
        // raycasts, so taps beside the box do not reach what lies behind.
        overlay.videoPanelImage = Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0f), raycast: true);
        // The box begins at the closed height, where VideoOpen also puts it before each slide.
        var box = Card(panel, "VideoBox", new Vector2(0, OfferClosedY), new Vector2(860, 720), "More time?");
        Ui.Picture(Ui.Rect(box, "Clock", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(200, 200)), UiArt.RoundButton(Palette.Gold, 256, IconKind.Play));
        // The number of seconds is only text here. The time itself is granted when the overlay's
        // RewerdCallBack runs after the video, so a change to the amount needs this label changed
        // too.
        Ui.Label(Ui.Rect(box, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, -70), new Vector2(760, 90)), "+20 s for a video?", 56, Palette.Plum, bold: true);
        var watch = Ui.PillButton(box, "WatchVideo", "Watch", new Vector2(0.5f, 0f), new Vector2(30, 110), new Vector2(420, 140), Palette.MintDeep, 56);
        Ui.Picture(Ui.Rect(watch.transform, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(-10, 4), new Vector2(110, 110)), UiArt.RoundButton(Palette.Rose, 128, IconKind.Video));
        // Asks for the video; if none can be shown, the overlay hides this offer and opens the
        // no-video panel.
        Ui.OnClick(watch.transform, overlay.WatchMoreTimeVideo);
        // Closing means refusing the extra time: once the panel has faded, the overlay ends the
        // play through SkipBtnClick.
        Close(box, "CloseVideoPanel", overlay.ClosepenVideoPanal);
        overlay.videoBox = box;
        overlay.videoBoxOpenY = OfferOpenY;
        overlay.videoBoxClosedY = OfferClosedY;
        panel.sceneObject.SetActive(false);
        overlay.videoPanel = panel.sceneObject;
    }

    private static void NoVideo(RectTransform root, Skinscript_DontDestroyCanvasScript overlay)
    {
        var panel = Ui.Stretch(root, "NoVideoPanel");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.5f), raycast: true);
        // One group over the whole panel lets the overlay fade the dimmer and the card together,
        // which is why the dimmer has its final alpha of 0.5 from the start, unlike the offer's.
        overlay.noVideoGroup = panel.sceneObject.AddComponent<CanvasGroup>();
        // Placed at the offer's open height, so it appears where the offer's box stood and needs
        // no slide.
        var card = Card(panel, "Card", new Vector2(0, OfferOpenY), new Vector2(820, 560), "Oops!");
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(720, 160)), "No video right now.\nTry again later!", 52, Palette.Plum, bold: true);
        var ok = Ui.PillButton(card, "CloseNoVideo", "OK", new Vector2(0.5f, 0f), new Vector2(0, 100), new Vector2(320, 130), Palette.PinkDeep, 56);
        // In the find-match scene this also ends the play when an extra-time request is still
        // pending.
        Ui.OnClick(ok.transform, overlay.CloseNoVideoPanal);
        panel.sceneObject.SetActive(false);
        overlay.noVideoPanel = panel.sceneObject;
    }

    private static void Spin(RectTransform root, Skinscript_DontDestroyCanvasScript overlay)
    {
        var panel = Ui.Stretch(root, "SpinWheelPanel");
        Ui.Picture(panel, null, new Color(0.16f, 0.05f, 0.22f, 0.62f), raycast: true);
        var card = Card(panel, "Card", new Vector2(0, 900), new Vector2(960, 1360), "Lucky Wheel");
        // Belongs on the panel's own object, because ShowSpinWheel looks for the controller there
        // with GetComponent before calling ShowNormal.
        var controller = panel.sceneObject.AddComponent<Skinscript_SpinWheelController>();
        panel.sceneObject.AddComponent<Skinscript_spinWheel>();

        var coins = Ui.Rect(card, "Coins", new Vector2(0.5f, 1f), new Vector2(0, -190), new Vector2(300, 100));
        Ui.Picture(coins, UiArt.Button(Palette.White, 300, 100));
        Ui.Picture(Ui.Rect(coins, "Coin", new Vector2(0f, 0.5f), new Vector2(56, 3), new Vector2(84, 84)), IconArt.Icon(IconKind.Coin, 128));
        controller.CoinsTxt = Ui.Label(Ui.Rect(coins, "CoinsText", new Vector2(0.5f, 0.5f), new Vector2(36, 2), new Vector2(190, 84)), "0", 50, Palette.Plum, bold: true);

        var wheelRt = Ui.Rect(card, "PrizeWheel", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(WheelSize, WheelSize));
        Ui.Picture(wheelRt, Skinscript_WheelArt.Face());
        var wheel = wheelRt.sceneObject.AddComponent<SpinWheel>();
        // The wheel gets its own copy of the coin amounts. The table is read right after the
        // controller is added, so it must be filled by then and cannot wait for a later start
        // step.
        wheel.prize = [.. controller.CoinTable];
        wheel.spinningTime = 4f;
        // Results is looked up when the wheel stops, not now, and needs an entry for whatever
        // number the wheel reports.
        wheel.onSpinReward = n => controller.Results[n]();
        var ticker = wheelRt.sceneObject.AddComponent<Skinscript_WheelTicker>();
        ticker.segments = Skinscript_WheelArt.Segments;
        var tick = wheelRt.sceneObject.AddComponent<AudioSource>();
        tick.clip = Skinscript_Sounds.Click;
        // Keeps the click silent when the panel is shown; the ticker holds the source to play it.
        tick.playOnAwake = false;
        tick.volume = 0.5f;
        ticker.tick = tick;
        // The angle comes from the art's segment count while the loop below runs over the coin
        // table, so both must have the same length for the amounts to sit on their segments.
        float step = 360f / Skinscript_WheelArt.Segments;
        var table = controller.CoinTable;
        for (int n = 0; n < table.Length; n++)
        {
            float a = n * step * MathF.PI / 180f;
            // Sine for x and cosine for y start at the top and go clockwise. With a step of 45
            // degrees, n = 2 gives 90 degrees and the position (231, 0), on the right. Slots are
            // children of the wheel, so they turn with it; their names count from 1.
            var slot = Ui.Rect(wheelRt, "Segment " + (n + 1).ToString(CultureInfo.InvariantCulture), new Vector2(0.5f, 0.5f), new Vector2(MathF.Sin(a), MathF.Cos(a)) * (WheelSize * 0.33f), new Vector2(130, 170));
            // Turns the slot clockwise by its own angle so that its top, where the coin sits,
            // points to the rim.
            slot.localRotation = Quaternion.Euler(0, 0, -n * step);
            Ui.Picture(Ui.Rect(slot, "Coin", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(72, 72)), IconArt.Icon(IconKind.Coin, 128));
            var label = Ui.Label(Ui.Rect(slot, "Amount", new Vector2(0.5f, 0f), new Vector2(0, 50), new Vector2(130, 70)), table[n].ToString(CultureInfo.InvariantCulture), 44, Color.white, bold: true);
            TextOutline.Add(label, Skinscript_Art.Ink, 2);
        }
        // The hub and pointer are children of the card, not of the wheel, so they stay still while
        // it turns.
        Ui.Picture(Ui.Rect(card, "Hub", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(170, 170)), Skinscript_WheelArt.Hub());
        // The height is 20 + 350 - 10 = 360, ten below the wheel's top edge at 370, so the pointer
        // overlaps the rim above the first slot's resting place.
        Ui.Picture(Ui.Rect(card, "Pointer", new Vector2(0.5f, 0.5f), new Vector2(0, 20 + WheelSize / 2f - 10f), new Vector2(110, 140)), Skinscript_WheelArt.Pointer());
        controller.CenterPoint = Ui.Rect(card, "CenterPoint", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(10, 10));
        controller.CoinsExample = panel.sceneObject.AddComponent<ExampleSpinWheel>();

        // The card's lower part has two faces in the same spot: this one with the spin button, and
        // the one with the result and the collect button, which starts hidden.
        var normal = Ui.Stretch(card, "SpinNormal");
        var spin = Ui.PillButton(normal, "SpinButton", "SPIN", new Vector2(0.5f, 0f), new Vector2(30, 110), new Vector2(420, 150), Palette.PinkDeep, 64);
        Ui.Picture(Ui.Rect(spin.transform, "VideoIcon", new Vector2(0f, 0.5f), new Vector2(-4, 4), new Vector2(110, 110)), UiArt.RoundButton(Palette.Rose, 128, IconKind.Video));
        // Only asks for the video. The wheel turns later, when the overlay's SpinRewadedCallBack
        // sets SpinWheel.startSpin.
        Ui.OnClick(spin.transform, overlay.ShowSpinWheelRewardedVideo);
        controller.SpinNormalBtn = spin;
        // Attached to the card and not to the spin face, so hiding that face leaves it in place.
        // HideSpinWheel ignores it while a spin is pending.
        Close(card, "CloseSpin", overlay.HideSpinWheel);
        controller.SpinNormal = normal.sceneObject;

        var after = Ui.Stretch(card, "SpinAfterWatchAds");
        controller.resultText = Ui.Label(Ui.Rect(after, "Result", new Vector2(0.5f, 0f), new Vector2(-230, 110), new Vector2(300, 120)), "+0", 70, Palette.MintDeep, bold: true);
        var collect = Ui.PillButton(after, "Collect", "Collect", new Vector2(0.5f, 0f), new Vector2(150, 110), new Vector2(420, 150), Palette.MintDeep, 60);
        Ui.OnClick(collect.transform, controller.Collect);
        controller.RewardBtn = collect;
        after.sceneObject.SetActive(false);
        controller.SpinAfterWatchAds = after.sceneObject;

        panel.sceneObject.SetActive(false);
        // The overlay needs both this panel and the wheel below: with either missing, or the panel
        // hidden, it drops a spin whose video has been watched.
        overlay.spinWheel = panel.sceneObject;
        overlay.prizeWheel = wheel;
    }

    /// <summary>A scene's spin button: a pill with the small wheel that shows the overlay's wheel.</summary>
    public static Button SpinButton(RectTransform parent, Vector2 anchor, Vector2 at, Action click)
    {
        // The button is put together by hand here, since the pill helper has no place for the
        // wheel icon at its left end. Nothing is tied to the overlay; the caller's action decides
        // what a tap does.
        var rt = Ui.Rect(parent, "SpinWheelButton", anchor, at, new Vector2(300, 104));
        var face = Ui.Picture(rt, UiArt.Button(Palette.Gold, 300, 104), raycast: true);
        Ui.Picture(Ui.Rect(rt, "Wheel", new Vector2(0f, 0.5f), new Vector2(58, 4), new Vector2(96, 96)), Skinscript_WheelArt.Icon());
        Ui.Label(Ui.Rect(rt, "Text", new Vector2(0.5f, 0.5f), new Vector2(36, 2), new Vector2(190, 84)), "Spin", 52, Palette.Plum, bold: true);
        var b = rt.sceneObject.AddComponent<Button>();
        // The face is both the picture that receives the tap and the graphic the button acts on.
        b.targetGraphic = face;
        rt.sceneObject.AddComponent<Skinscript_ButtonCickAnim>();
        Ui.OnClick(rt, click);
        return b;
    }
}

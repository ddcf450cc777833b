/*
 * Builds the overlay's objects under one root and wires them to a single DontDestroyPanel
 * component. Build creates that component first and passes it to the helpers for the settings,
 * exit and counter parts, which store their objects in its fields and bind buttons to its methods;
 * BuildRateUs returns its own component instead, and BuildLoadingAd only fills a canvas that Build
 * keeps. The parts start switched off, many also at the closed, faded or shrunken state from which
 * they open. Click sounds are attached last, once the buttons exist.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using GLAMFIX_ASMR;

namespace Glamourette.Game;

/// <summary>
/// The kept overlay of the make-over game, built in its splash: the game's settings dialog, the
/// exit dialog, the rate-us panel, the 3-2-1 ad counter and the in-game loading-ad screen on one
/// canvas over the scenes and the top bar, and the "Game settings" button on a canvas over the
/// hub's settings panel.
/// </summary>
public static class GlamfixPanelBuilder
{
    public const string RootName = "DontDestroyPanel";
    public const int PanelOrder = 150;
    /// <summary>
    /// Derived from the hub's order rather than fixed, so the button stays one step above the hub's
    /// panels if that order changes.
    /// </summary>
    public const int GameSettingsOrder = HubManagerObjects.PanelsOrder + 1;
    /// <summary>
    /// Higher than PanelOrder (250 against 150), so the loading-ad screen covers an open dialog or
    /// the counter.
    /// </summary>
    public const int LoadingAdOrder = 250;

    /// <summary>
    /// Where the dialogs rest when open: at local y −322 in holders raised by this much, which puts
    /// them a little under the screen's middle, clear of the medium rectangle at the top.
    /// </summary>
    private const float HolderY = 322 - 300;

    public static DontDestroyPanel Build()
    {
        var rootObj = new SceneObject(RootName);
        // The component must exist before the helpers run, since they write to its fields and bind
        // clicks to its methods.
        var panel = rootObj.AddComponent<DontDestroyPanel>();

        var canvas = Ui.Canvas("GlamfixPanel_Canvas", PanelOrder);
        canvas.transform.SetParent(rootObj.transform, false);
        var root = (RectTransform)canvas.transform;

        // First child of the canvas, so the dialogs made after it are drawn over it. Its colour is
        // opaque; the darkness on screen comes from the alpha alone, which starts at 0.
        var black = Ui.Stretch(root, "settingsBlackLayer");
        panel.settingsBlackLayer = Ui.Picture(black, null, new Color(0.08f, 0.03f, 0.1f, 1f), raycast: true);
        HubTweens.SetAlpha(panel.settingsBlackLayer, 0f);
        // Alpha 0 only hides the layer. It takes raycasts over the whole screen, so it must also
        // be inactive or it could swallow taps meant for the scene.
        black.sceneObject.SetActive(false);

        BuildSettingsDialog(root, panel);
        BuildExitDialog(root, panel);
        BuildCounter(root, panel);
        // Added after the dialogs on the same canvas, so it shows above the settings dialog whose
        // "Rate us" button opens it.
        panel.rateUsScript_OBJ = BuildRateUs(root);

        var adCanvas = Ui.Canvas("inGameLoadingAD_Canvas", LoadingAdOrder);
        adCanvas.transform.SetParent(rootObj.transform, false);
        BuildLoadingAd((RectTransform)adCanvas.transform);
        panel.inGameLoadingAD_Canvas = adCanvas.sceneObject;
        // The whole canvas is switched off, so showing or hiding the ad screen takes one SetActive
        // on the object kept in the panel.
        adCanvas.sceneObject.SetActive(false);

        var gsCanvas = Ui.Canvas("GameSettings_Canvas", GameSettingsOrder);
        gsCanvas.transform.SetParent(rootObj.transform, false);
        // just under the hub panel's box
        var gs = GlamfixUi.Pill((RectTransform)gsCanvas.transform, "GameSettings_Button", "Game settings", new Vector2(0.5f, 0f), new Vector2(0, 360), new Vector2(600, 150), GlamfixArt.Accent, 54);
        Ui.OnClick(gs.transform, panel.openGameSettings);
        panel.gameSettingsBtn = gs.sceneObject;
        gs.sceneObject.SetActive(false);

        // Passing true includes inactive objects. Without it the buttons in the parts switched off
        // above would get no click sound, and a button added below this line would be missed too.
        GlamfixUi.ClickSound(rootObj, rootObj.GetComponentsInChildren<Button>(true).ToArray());
        return panel;
    }

    private static RectTransform Holder(RectTransform root, string name)
    {
        var holder = Ui.Stretch(root, name);
        // HolderY is 322 − 300 = 22, so a dialog resting at local −322 ends 300 units below the
        // canvas's middle. Moving the holder shifts its dialog without touching the dialog's own
        // local positions.
        holder.anchoredPosition = new Vector2(0, HolderY);
        return holder;
    }

    private static RectTransform Dialog(RectTransform holder, string name, Vector2 size, string heading, Color color)
    {
        var dialog = Ui.Rect(holder, name, new Vector2(0.5f, 0.5f), Vector2.zero, size);
        // Replaces the zero position given above: the dialog begins at its closed place, from
        // which the panel can move it to the resting height.
        dialog.localPosition = new Vector3(0, DontDestroyPanel.ClosedY, 0);
        // The art is asked for at half the dialog's size, so 920 × 1000 gives a 460 × 500 panel
        // shown over the full rectangle. With raycast on, the body itself takes taps that miss the
        // buttons.
        Ui.Picture(dialog, UiArt.Panel((int)size.x / 2, (int)size.y / 2, color, Palette.Cream, 0.15f), raycast: true);
        var label = Ui.Label(Ui.Rect(dialog, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -88), new Vector2(size.x - 200, 120)), heading, 74, Color.white, bold: true);
        var outline = label.sceneObject.AddComponent<Outline>();
        outline.effectColor = Palette.Plum;
        outline.effectDistance = new Vector2(3, -3);
        return dialog;
    }

    // ---- settings ----

    private static void BuildSettingsDialog(RectTransform root, DontDestroyPanel panel)
    {
        // The holder is what gets switched on and off, while the dialog inside it is what moves,
        // so the panel keeps a reference to both.
        var holder = Holder(root, "settingsPanel");
        panel.settingsPanel = holder.sceneObject;
        var dialog = Dialog(holder, "settingsDialog", new Vector2(920, 1000), "Game Settings", GlamfixArt.Accent);
        panel.settingsDialog = dialog.sceneObject;

        (panel.soundToggleBtn_ON, panel.soundToggleBtn_OFF) = SwitchRow(dialog, "sound", "Sound", new Vector2(0, 215), HubArt.Speaker(Palette.SkyLight), panel.soundBtnClickFun);
        (panel.vibrateToggleBtn_ON, panel.vibrateToggleBtn_OFF) = SwitchRow(dialog, "vibrate", "Vibration", new Vector2(0, 55), HubArt.RowIcon(IconKind.Heart, Palette.PinkLight), panel.vibrateBtnClickFun);

        var home = GlamfixUi.RoundButton(dialog, "homeBtn", new Vector2(0.5f, 0.5f), new Vector2(-130, -75), Palette.Pink, IconKind.Home, 150);
        Ui.OnClick(home.transform, panel.homeBtnFun);
        panel.homeBtn = home.sceneObject;
        var replay = GlamfixUi.RoundButton(dialog, "replayBtn", new Vector2(0.5f, 0.5f), new Vector2(130, -75), Palette.Lilac, IconKind.Play, 150);
        Ui.OnClick(replay.transform, panel.replayBtnFun);
        panel.replayBtn = replay.sceneObject;

        var rate = GlamfixUi.Pill(dialog, "rateUsBtn", "Rate us", new Vector2(0.5f, 0f), new Vector2(-200, 255), new Vector2(360, 120), Palette.Gold, 50);
        Ui.OnClick(rate.transform, panel.show_rate_us_Panel);
        var privacy = GlamfixUi.Pill(dialog, "privacyBtn", "Privacy", new Vector2(0.5f, 0f), new Vector2(200, 255), new Vector2(360, 120), Palette.LilacDeep, 50);
        Ui.OnClick(privacy.transform, panel.visitBtnClick);
        var exit = GlamfixUi.Pill(dialog, "exitBtn", "Quit game", new Vector2(0.5f, 0f), new Vector2(0, 115), new Vector2(520, 120), Palette.Rose, 50);
        Ui.OnClick(exit.transform, panel.exitBtnFun);

        var closeRt = Ui.Rect(dialog, "settingCloseBtn", new Vector2(1f, 1f), new Vector2(-60, -60), new Vector2(160, 160));
        var closeImage = Ui.Picture(closeRt, UiArt.RoundButton(Palette.Rose, 160, IconKind.Close), raycast: true);
        var close = closeRt.sceneObject.AddComponent<Button>();
        close.targetGraphic = closeImage;
        close.transition = SelectableTransition.Scale;
        // The lambda is needed because settingCloseBtnFun takes an argument and a click handler
        // has none; a tap on the button passes false.
        Ui.OnClick(closeRt, () => panel.settingCloseBtnFun(false));
        // The group's alpha fades the button as one. It starts at 0 and inactive, so the button is
        // neither seen nor tappable until the panel brings it in.
        panel.settingCloseBtn = closeRt.sceneObject.AddComponent<CanvasGroup>();
        panel.settingCloseBtn.alpha = 0f;
        closeRt.sceneObject.SetActive(false);

        holder.sceneObject.SetActive(false);
    }

    /// <summary>
    /// A row with an icon, a label and a switch: the knob (the switch's button) slides between
    /// x = −135 (off) and 135 (on) over the pink track, whose grey off-face fades in when off.
    /// </summary>
    private static (SceneObject Knob, SceneObject OffFace) SwitchRow(RectTransform dialog, string key, string label, Vector2 position, Texture2D icon, Action handler)
    {
        // The key prefixes the names of the row, track, off face and knob, so two rows in one
        // dialog stay distinct.
        var row = Ui.Rect(dialog, key + "Row", new Vector2(0.5f, 0.5f), position, new Vector2(820, 150));
        Ui.Picture(Ui.Rect(row, "Icon", new Vector2(0f, 0.5f), new Vector2(60, 0), new Vector2(115, 115)), icon);
        // The pivot is at the left edge, so x = 135 is where the text begins. The label runs from
        // 135 to 395 and the switch from 405 to 815 in a row of 820, which leaves 10 units between
        // them.
        Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(135, 0), new Vector2(260, 100), new Vector2(0f, 0.5f)), label, 50, Palette.Plum, TextAnchor.MiddleLeft, bold: true);

        // the track's ends hold the knob's two places: (410 − 140) / 2 = 135
        var track = Ui.Rect(row, key + "Switch", new Vector2(1f, 0.5f), new Vector2(-210, 0), new Vector2(410, 140));
        Ui.Picture(track, GlamfixArt.SwitchTrack(true, 410, 140));
        // Stretched over the track, so it hides the "on" picture completely at alpha 1 and shows
        // it at alpha 0. Changing state needs only this alpha, not a new picture for the track.
        var off = Ui.Stretch(track, key + "ToggleBtn_OFF");
        HubTweens.SetAlpha(Ui.Picture(off, GlamfixArt.SwitchTrack(false, 410, 140)), 0f);
        // Made after the off face so that the knob stays visible above it. It starts at KnobX, the
        // "on" end, which agrees with the off face's starting alpha of 0; change one and the other
        // must follow.
        var knob = Ui.Rect(track, key + "ToggleBtn_ON", new Vector2(0.5f, 0.5f), new Vector2(DontDestroyPanel.KnobX, 0), new Vector2(130, 130));
        var knobImage = Ui.Picture(knob, HubArt.SwitchKnob(true, 130), raycast: true);
        var button = knob.sceneObject.AddComponent<Button>();
        button.targetGraphic = knobImage;
        button.transition = SelectableTransition.Scale;
        Ui.OnClick(knob, handler);
        // The knob lands in the caller's _ON field and the grey face in its _OFF field. Both
        // objects are needed in both states, so the fields are not a pair to be swapped with
        // SetActive.
        return (knob.sceneObject, off.sceneObject);
    }

    // ---- exit ----

    private static void BuildExitDialog(RectTransform root, DontDestroyPanel panel)
    {
        var holder = Holder(root, "exitPanel");
        panel.exitPanel = holder.sceneObject;
        var dialog = Dialog(holder, "exitDialog", new Vector2(880, 720), "Leaving?", Palette.PinkDeep);
        panel.exitDialog = dialog.sceneObject;
        Ui.Label(Ui.Rect(dialog, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(720, 200)),
            "Your spa clients will miss you! Quit the game now?", 46, Palette.PlumSoft);
        // popped to 0.7 of this size
        var yes = GlamfixUi.Pill(dialog, "exit_yes", "Quit", new Vector2(0.5f, 0f), new Vector2(-200, 150), new Vector2(480, 190), Palette.LilacDeep, 74);
        Ui.OnClick(yes.transform, panel.exitTheApplication);
        var no = GlamfixUi.Pill(dialog, "exit_no", "Stay", new Vector2(0.5f, 0f), new Vector2(200, 150), new Vector2(480, 190), GlamfixArt.Accent, 74);
        Ui.OnClick(no.transform, panel.exitCloseBtnFun);
        panel.exit_yes = yes.sceneObject;
        panel.exit_no = no.sceneObject;
        // Both buttons start at scale zero and inactive, ready to pop up. At 0.7 each is 336 wide,
        // and with centres 400 apart that leaves a 64-unit gap; at full scale, 480 wide, they
        // would overlap by 80.
        foreach (var b in new[] { yes, no })
        {
            b.transform.localScale = Vector3.zero;
            b.sceneObject.SetActive(false);
        }
        holder.sceneObject.SetActive(false);
    }

    // ---- counter ----

    private static void BuildCounter(RectTransform root, DontDestroyPanel panel)
    {
        var counter = Ui.Rect(root, "counterAd", new Vector2(0.5f, 0.5f), new Vector2(0, 80), new Vector2(700, 600));
        Ui.Picture(counter, UiArt.Panel(350, 300, Palette.PinkDeep, Palette.Cream, 0.22f), raycast: true);
        Ui.Label(Ui.Rect(counter, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(600, 100)), "Ad break in", 58, Color.white, bold: true);
        // The three digits share one place and size, so just one of them may be active at a time.
        // The caller sorts that out after making them.
        SceneObject Digit(string name, string text, Color color)
        {
            var label = Ui.Label(Ui.Rect(counter, name, new Vector2(0.5f, 0.5f), new Vector2(0, -50), new Vector2(400, 340)), text, 300, color, bold: true);
            var outline = label.sceneObject.AddComponent<Outline>();
            outline.effectColor = Palette.Plum;
            outline.effectDistance = new Vector2(6, -6);
            return label.sceneObject;
        }
        panel.three = Digit("three", "3", Palette.Gold);
        panel.two = Digit("two", "2", Palette.SkyDeep);
        panel.one = Digit("one", "1", Palette.Rose);
        // "3" stays active so that the count opens on it; the other two wait for their turn.
        panel.two.SetActive(false);
        panel.one.SetActive(false);
        // Flattened to zero height, with x and z left at 1, so the counter can unfold by scaling y
        // alone.
        counter.localScale = new Vector3(1, 0, 1);
        panel.counterAd = counter.sceneObject;
        counter.sceneObject.SetActive(false);
    }

    // ---- rate us ----

    private static rateUsScript BuildRateUs(RectTransform root)
    {
        var panelRt = Ui.Stretch(root, "rateUsPanel");
        // The veil takes raycasts across the screen, which keeps taps from reaching the dialog or
        // scene behind while the panel is up.
        Ui.Picture(panelRt, null, new Color(0.08f, 0.03f, 0.1f, 0.6f), raycast: true);
        // One group over veil and card lets rateUsScript fade the whole panel through a single
        // alpha.
        var group = panelRt.sceneObject.AddComponent<CanvasGroup>();
        var rate = panelRt.sceneObject.AddComponent<rateUsScript>();
        rate.rateUsPanel = group;

        var card = Ui.Rect(panelRt, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(900, 760));
        Ui.Picture(card, UiArt.Panel(450, 380, Palette.Gold, Palette.Cream, 0.2f));
        // Added disabled, so the card does not pop in until the script enables the animator; the
        // stars' pulse below waits in the same way.
        rate.rateUsAnim = GlamfixAnimations.Add(card.sceneObject, GlamfixAnimations.PopIn(), enabled: false);
        Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -90), new Vector2(760, 120)), "Enjoying the spa?", 66, Color.white, bold: true)
            .sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 90), new Vector2(760, 120)), "Tap a star to rate us!", 48, Palette.PlumSoft);

        var stars = Ui.Rect(card, "Stars", new Vector2(0.5f, 0.5f), new Vector2(0, -80), new Vector2(800, 160));
        rate.starsAnim = GlamfixAnimations.Add(stars.sceneObject, GlamfixAnimations.Pulse(0.06f, 0.9f), enabled: false);
        var filled = new SceneObject?[5];
        for (int i = 0; i < 5; i++)
        {
            // The handler needs its own copy. All five lambdas would otherwise share i, and by the
            // time of a tap each would pass 5.
            int index = i;
            // Centres the row on the middle star: i = 0 to 4 gives x = −310, −155, 0, 155, 310.
            // Stars 140 wide leave 15 units between them and reach ±380, inside the row's ±400.
            var star = Ui.Rect(stars, "star" + (i + 1), new Vector2(0.5f, 0.5f), new Vector2((i - 2) * 155, 0), new Vector2(140, 140));
            var image = Ui.Picture(star, SparkleArt.Star(128, false, Palette.GoldDeep), raycast: true);
            var button = star.sceneObject.AddComponent<Button>();
            button.targetGraphic = image;
            button.transition = SelectableTransition.Scale;
            Ui.OnClick(star, () => rate.starsBtnFun(index));
            // A child of the star, so it scales along with the button when pressed and covers the
            // outline once switched on.
            var full = Ui.Stretch(star, "filled");
            Ui.Picture(full, SparkleArt.Star(128, true, Palette.Gold));
            full.sceneObject.SetActive(false);
            // Stored at the same zero-based index that the star's tap passes to starsBtnFun, so
            // the script can match a tap to the stars to fill.
            filled[i] = full.sceneObject;
        }
        rate.filledStars = filled;

        var later = GlamfixUi.Pill(card, "rateLaterBtn", "Later", new Vector2(0.5f, 0f), new Vector2(0, 120), new Vector2(400, 130), Palette.LilacDeep, 52);
        Ui.OnClick(later.transform, rate.closeRateUsPanelFun);
        // Switched off only once it is fully wired; the returned component is how the panel
        // reaches it.
        panelRt.sceneObject.SetActive(false);
        return rate;
    }

    // ---- in-game loading ad ----

    private static void BuildLoadingAd(RectTransform root)
    {
        var screen = Ui.Stretch(root, "LoadingAdScreen");
        // A full-screen veil that takes raycasts, so the game beneath cannot be tapped while an ad
        // loads.
        Ui.Picture(screen, null, new Color(0.08f, 0.03f, 0.1f, 0.8f), raycast: true);
        var spinner = Ui.Rect(screen, "Spinner", new Vector2(0.5f, 0.5f), new Vector2(0, 120), new Vector2(220, 220));
        Ui.Picture(spinner, HubArt.Spinner(160, GlamfixArt.AccentSoft));
        // The spinner turns by its own component, so Build has no reference to keep beyond the
        // canvas.
        var spin = spinner.sceneObject.AddComponent<HubMotion>();
        spin.kind = HubMotion.Kind.Spin;
        spin.seconds = 1.2f;
        Ui.Label(Ui.Rect(screen, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -90), new Vector2(800, 120)), "Loading ad…", 62, Color.white, bold: true);
    }
}

/*
 * Builds the pop-up dialogs on one canvas and hands them to the code that opens them. Dialog makes
 * the common frame, which is a dimming full-screen panel, a card, a heading, a body text and the
 * dialog component, and Pill then adds buttons bound to that component's methods. Finished panels
 * go to the interface manager, or for the settings to a static field of the settings button as
 * well as to the caller. Panels from Dialog start inactive, so building them shows nothing until
 * other code switches one on.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The dialogs of the menu and the day scene on their own canvas, wired to the scene's interface manager.</summary>
public static class PeeletteDialogs
{
    private static readonly Color Dim = new(0.2f, 0.06f, 0.24f, 0.6f);

    public static Peelette_SettingsPanel Build(Peelette_UiManager ui)
    {
        var canvas = Ui.Canvas("DialogCanvas", PeeletteSceneKit.DialogOrder);
        var root = (RectTransform)canvas.transform;

        var (noVideo, noVideoCard, _) = Dialog<Peelette_NoVideoPanel>(root, "Peelette_NoVideoPanel", "No video", "No video is ready right now.\nPlease try again soon!", Palette.LilacDeep);
        Pill(noVideoCard, "OkButton", "OK", 0, Palette.PinkDeep, noVideo.ClosePanel);
        ui.NoVideoPanel = noVideo.transform;

        var (warning, warningCard, _) = Dialog<Peelette_WarningDialogue>(root, "Peelette_NoInternetPanel", "No internet", "Check your connection\nand come back to the book.", Palette.SkyDeep);
        Pill(warningCard, "OkButton", "OK", 0, Palette.PinkDeep, warning.ClosePanel);
        ui.NoInternetPanel = warning.transform;

        var (exit, exitCard, _) = Dialog<Peelette_ExitDialogue>(root, "Peelette_ExitPanel", "Leaving already?", "Your stickers will wait\nfor you here.", Palette.PeachDeep);
        Pill(exitCard, "YesButton", "Quit", -190, Palette.PeachDeep, exit.ExitGame);
        Pill(exitCard, "NoButton", "Stay", 190, Palette.MintDeep, exit.ClosePanel);
        ui.ExitPanel = exit.transform;

        BuildRate(root);
        PeeletteShopPanel.Build(root, ui);
        var settings = BuildSettings(root);
        // The settings button reaches its panel through a static field, so a later Build replaces
        // the panel for every such button.
        Peelette_GameSettingsButton.scenePanel = settings;
        return settings;
    }

    private static void BuildRate(RectTransform root)
    {
        // The body line is found by its name under the card and raised to y = 130, which clears
        // room for the faces centred at y = -60.
        var (rate, card, _) = Dialog<Foldella.Peelette_RatePanelScript>(root, "Peelette_RatePanel", "Enjoying the story?", "Tap a face to rate us!", Palette.Gold, 820);
        ((RectTransform)card.Find("Body")!).anchoredPosition = new Vector2(0, 130);
        var highlights = new Image?[5];
        for (int i = 0; i < 5; i++)
        {
            // The click handler needs its own copy per turn; capturing i itself would give every
            // face the value i has after the loop, 5.
            int rating = i + 1;
            // Centres fall at -320, -160, 0, 160 and 320, so faces 140 wide keep gaps of 20.
            var face = Ui.Rect(card, "Emoji" + rating, new Vector2(0.5f, 0.5f), new Vector2(-320 + i * 160, -60), new Vector2(140, 140));
            highlights[i] = Ui.Picture(Ui.Rect(face, "Highlight", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(170, 170)), SparkleArt.Glow(96, Palette.Gold));
            // Ratings 1 and 2 show a cloud, 3 and 4 a flower and 5 a heart.
            Ui.Picture(face, StickerArt.Sticker(i < 2 ? StickerKind.Cloud : i < 4 ? StickerKind.Flower : StickerKind.Heart, null, 128), raycast: true);
            face.sceneObject.AddComponent<Button>();
            Ui.OnClick(face, () => rate.OnEmojiClick(rating));
        }
        // The slot is the rating minus one: the glow for rating 5 is at index 4.
        rate.highlightImages = highlights;
        Pill(card, "LaterButton", "Later", 0, Palette.SilverDeep, () => { rate.Ignored(); rate.ClosePanel(); });
    }

    private static Peelette_SettingsPanel BuildSettings(RectTransform root)
    {
        var (settings, card, body) = Dialog<Peelette_SettingsPanel>(root, "Peelette_SettingsPanel", "Game settings", "", Palette.LilacDeep, 880);
        // The settings have no body line, so the empty text that Dialog made is switched off.
        body.sceneObject.SetActive(false);
        settings.musicCross = Switch(card, "Music", IconKind.Music, -330, settings.OnMusicBtnClick);
        settings.audioSfx = Switch(card, "Sound", IconKind.Heart, -10, settings.OnSoundFxBtnClick);
        settings.hapticCross = Switch(card, "Haptic", IconKind.Star, 310, settings.OnHapticBtnClick);
        var labels = new[] { ("Music", -330f), ("Sound", -10f), ("Haptics", 310f) };
        // The factor 0.75 must match the one in Switch, or labels drift from their buttons: -330
        // becomes -247.5 in both places.
        foreach (var (text, x) in labels)
            Ui.Label(Ui.Rect(card, text + "Label", new Vector2(0.5f, 1f), new Vector2(x * 0.75f + 0, -430), new Vector2(240, 70)), text, 46, Palette.Plum, bold: true);
        Pill(card, "PrivacyButton", "Privacy", -190, Palette.SkyDeep, settings.OnPrivacyBtnClick, 270);
        Pill(card, "TermsButton", "Terms", 190, Palette.SkyDeep, settings.OnTermsOfUseBtnClick, 270);
        Pill(card, "CloseButton", "OK", 0, Palette.PinkDeep, settings.ClosePanel, 100);
        return settings;
    }

    /// <summary>A round switch with its cross (the cross shows while the switch is off).</summary>
    private static Image Switch(RectTransform card, string name, IconKind icon, float x, Action handler)
    {
        var rt = Ui.Rect(card, name + "Button", new Vector2(0.5f, 1f), new Vector2(x * 0.75f, -300), new Vector2(180, 180));
        Ui.Picture(rt, UiArt.RoundButton(Palette.PinkDeep, 180, icon), raycast: true);
        rt.sceneObject.AddComponent<Button>();
        Ui.OnClick(rt, handler);
        var cross = Ui.Picture(Ui.Rect(rt, name + "Cross", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(190, 190)), IconArt.Icon(IconKind.Close, 128, Palette.Berry));
        // The cross starts fully transparent and is larger than its button (190 against 180), so
        // it must not take raycasts or it would catch the taps meant for the switch.
        cross.color = new Color(1, 1, 1, 0);
        cross.raycastTarget = false;
        return cross;
    }

    /// <summary>
    /// The panel is switched off before anything is added, and the dialog component comes last,
    /// when card, heading and body exist. The card's bottom edge stays 40 above the screen's: a
    /// height of 760 puts its centre at 420.
    /// </summary>
    private static (T Dialog, RectTransform Card, Text Body) Dialog<T>(RectTransform root, string name, string heading, string body, Color header, float height = 760) where T : Peelette_DialogueBaseClass, new()
    {
        var panel = Ui.Stretch(root, name);
        panel.sceneObject.SetActive(false);
        Ui.Picture(panel, null, Dim, raycast: true);
        panel.sceneObject.AddComponent<CanvasGroup>();
        // below the rectangle ad that shows at the top while a dialog is open
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0f), new Vector2(0, 40 + height / 2), new Vector2(880, height));
        // The last argument shrinks as the card grows, keeping its product with the height at
        // 167.2: 0.22 for 760, 0.19 for 880.
        Ui.Picture(card, UiArt.Panel(440, (int)(height / 2), header, Palette.Cream, 0.22f * 760 / height));
        var title = Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -86), new Vector2(780, 110)), heading, 64, Color.white, bold: true);
        title.resizeTextForBestFit = true;
        title.resizeTextMaxSize = 64;
        title.resizeTextMinSize = 36;
        var text = Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(740, 260)), body, 48, Palette.PlumSoft);
        var dialog = panel.sceneObject.AddComponent<T>();
        return (dialog, card, text);
    }

    /// <summary>
    /// Positions count from the middle of the card's bottom edge; the default y of 120 suits a
    /// single row, and the settings pass 270 and 100 to stack two.
    /// </summary>
    private static void Pill(RectTransform card, string name, string label, float x, Color color, Action handler, float y = 120)
    {
        var b = Ui.PillButton(card, name, label, new Vector2(0.5f, 0f), new Vector2(x, y), new Vector2(340, 130), color, 48);
        Ui.OnClick(b.transform, handler);
    }
}

/*
 * Builds the salon's main menu: title, Play button, a row of round buttons and four dialogs that
 * start hidden. Build creates the row before the dialogs, so the row's handlers capture variables
 * that are filled in afterwards and read when a button is pressed. The dialogs share Dialog for
 * their frame, and settings and rating also get an animated component through Animated. Two
 * objects without pictures carry the behaviour: controls, passed to the settings and exit panels,
 * and menu, which is given the exit, rating and privacy panels once they exist.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Manicura_02 Menu": the salon's title, Play, and a row of settings, rating, more games, privacy
/// and exit, each opening its panel or page.
/// </summary>
public static class ManicuraMenuScene
{
    public static void Build()
    {
        var root = ManicuraScenes.Stage(1);

        Ui.Picture(Ui.Rect(root, "Glow", new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(560, 560)), SparkleArt.Glow(256, Palette.White));
        var hand = Ui.Rect(root, "Hand", new Vector2(0.5f, 0.5f), new Vector2(0, 300), new Vector2(400, 400));
        Ui.Picture(hand, ManicuraArt.Hand(Palette.LilacDeep, SkinTone.Tan, NailShape.Coffin));
        var bob = hand.sceneObject.AddComponent<HubMotion>();
        bob.kind = HubMotion.Kind.Bob;
        bob.amount = 10f;
        bob.seconds = 1.2f;
        ManicuraSplashScene.Title(root, new Vector2(0, 50));
        Ui.Label(Ui.Rect(root, "Tagline", new Vector2(0.5f, 0.5f), new Vector2(0, -30), new Vector2(640, 60)), "Nail Salon", 40, Palette.PlumSoft, bold: true);

        var controlsObj = new SceneObject("AnimationFunctionCalling");
        // Passed on below as NailSceneControls, so the panels depend on that type and not on this
        // particular class.
        var controls = controlsObj.AddComponent<Manicura_AnimationFunctionCalling>();
        ManicuraScenes.Sound(controlsObj, ManicuraSounds.Click);
        var menu = new SceneObject("MainMenuButtons").AddComponent<Manicura_MainMenuButtons>();
        menu.MenuScene = true;

        var play = Ui.PillButton(root, "PlayBtn", "Play", new Vector2(0.5f, 0.5f), new Vector2(0, -170), new Vector2(420, 140), Palette.PinkDeep, 64);
        var playControls = play.sceneObject.AddComponent<Manicura_Play>();
        playControls.playBtn = true;
        ManicuraScenes.Sound(play.sceneObject, ManicuraSounds.Pop);
        play.sceneObject.AddComponent<Manicura_MenuSound>();
        // Registered before PlayBtn so the sound is asked for before the scene can change.
        Ui.OnClick(play.transform, play.sceneObject.GetComponent<Manicura_MenuSound>()!.MenuSoundPlay);
        Ui.OnClick(play.transform, () => playControls.PlayBtn(play.sceneObject));
        var pulse = play.sceneObject.AddComponent<HubMotion>();
        pulse.amount = 0.05f;

        // the row first: the panels lie over it
        SceneObject? settings = null, rate = null, exit = null, gdpr = null;
        var row = Ui.Rect(root, "MenuRow", new Vector2(0.5f, 0f), new Vector2(0, ManicuraScenes.BannerRoom + 110), new Vector2(660, 160));
        // The handler captures the variable, not its present null value, so it finds the panel
        // that is assigned further down. The assignments must therefore stay in this method,
        // before any press can arrive.
        RowButton(row, "SettingsBtn", "Settings", -260, Palette.Lilac, IconKind.Settings, () => settings!.SetActive(true));
        RowButton(row, "RateBtn", "Rate us", -130, Palette.Gold, IconKind.Star, () => rate!.SetActive(true));
        RowButton(row, "MoreGamesBtn", "More", 0, Palette.Mint, IconKind.Heart, controls.MoreGames);
        // Reads gdpr at the time of the press as well; writing the argument outside a handler
        // would pass null.
        RowButton(row, "PrivacyBtn", "Privacy", 130, Palette.Sky, IconKind.Check, () => playControls.Privacy(gdpr));
        RowButton(row, "ExitBtn", "Exit", 260, Palette.Peach, IconKind.Close, () => exit!.SetActive(true));

        settings = SettingsPanel(root, controls);
        rate = RatePanel(root);
        exit = ExitPanel(root, controls, menu);
        gdpr = GdprPanel(root, menu);
        // The menu component needs the finished panels, which is why it is created early and
        // filled in here.
        menu.ExistPanel = exit;
        menu.RateUs = rate;
        menu.GDPRPanel = gdpr;
        // the settings panel's privacy row asks for the panel until it was accepted
        Ui.OnClick(settings.transform.Find("Card/PrivacyRow")!, menu.PrivacyCall);
    }

    private static void RowButton(RectTransform row, string name, string label, float x, Color color, IconKind icon, Action onClick)
    {
        // The button sits 20 above the row's centre and its label 58 below it. The label is a
        // child of the row, not of the button, so it does not follow the button if that one moves
        // or scales.
        var b = ManicuraScenes.RoundButton(row, name, new Vector2(0.5f, 0.5f), new Vector2(x, 20), 104, color, icon);
        ManicuraScenes.Sound(b.sceneObject, ManicuraSounds.Click);
        var sound = b.sceneObject.AddComponent<Manicura_MenuSound>();
        Ui.OnClick(b.transform, sound.MenuSoundPlay);
        Ui.OnClick(b.transform, onClick);
        Ui.Label(Ui.Rect(row, name + "Label", new Vector2(0.5f, 0.5f), new Vector2(x, -58), new Vector2(128, 40)), label, 26, Palette.Plum, bold: true);
    }

    /// <summary>A dialog: a dimmed full-screen object with a canvas group and its card, which scales in.</summary>
    public static (RectTransform Panel, RectTransform Card) Dialog(RectTransform root, string name, string heading, Vector2 size, Color header)
    {
        // Returned active and without a close button; each caller adds what it needs and then
        // hides the panel itself.
        var panel = Ui.Stretch(root, name);
        panel.sceneObject.AddComponent<CanvasGroup>();
        Ui.Picture(panel, null, new Color(0.2f, 0.05f, 0.18f, 0.55f), raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), Vector2.zero, size);
        // The cast applies before the division, so the frame is drawn at half the card's size in
        // whole units: 600 by 720 becomes 300 by 360.
        Ui.Picture(card, ManicuraArt.Panel((int)size.x / 2, (int)size.y / 2, header));
        // A tenth of the card's height below its top edge, so the heading keeps to the header on
        // cards of different heights: 72 down for 720, 44 down for 440.
        var title = Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -size.y * 0.1f), new Vector2(size.x - 80, 90)), heading, 46, Color.white, bold: true);
        title.resizeTextForBestFit = true;
        title.resizeTextMaxSize = 46;
        title.resizeTextMinSize = 24;
        return (panel, card);
    }

    private static T Animated<T>(RectTransform panel, RectTransform card) where T : Manicura_DialogueBaseClass, new()
    {
        // The component goes on the panel but scales the card, so the dimmed background keeps its
        // full size. It is generic so the rating panel gets its own type back, with the extra
        // methods its stars need.
        var d = panel.sceneObject.AddComponent<T>();
        d.panelUI = card;
        d.maxScale = Vector2.one;
        return d;
    }

    private static Button CloseButton(RectTransform card)
    {
        var close = ManicuraScenes.RoundButton(card, "Close", new Vector2(1f, 1f), new Vector2(-24, -24), 84, Palette.Rose, IconKind.Close);
        ManicuraScenes.Sound(close.sceneObject, ManicuraSounds.Click);
        // Adds just the sound. The caller registers what closing means, so a card using this
        // button without a second handler would not close.
        Ui.OnClick(close.transform, close.sceneObject.AddComponent<Manicura_MenuSound>().MenuSoundPlay);
        return close;
    }

    private static SceneObject SettingsPanel(RectTransform root, NailSceneControls controls)
    {
        var (panel, card) = Dialog(root, "SettingsPanel", "Settings", new Vector2(600, 720), Palette.Lilac);
        var dialog = Animated<Manicura_DialogueBaseClass>(panel, card);
        Ui.OnClick(CloseButton(card).transform, dialog.ClosePanel);

        // sound: the selected row shows its on or off icon
        var sound = Row(card, "SoundRow", "Sound", 140);
        // Puts the icons at child 0 and 1, with "On" first, for the sound component added next.
        Toggles(sound, IconKind.Music);
        sound.sceneObject.AddComponent<Manicura_SettingSound>();
        Ui.OnClick(sound, controls.Sound);

        // music: the switch's own picture
        var musicRow = Row(card, "MusicRow", "Music", 25);
        // Has its own button over the right end of the row. A press there switches the music; the
        // rest of the row has only the click sound attached.
        var switchRt = Ui.Rect(musicRow, "MusicSwitch", new Vector2(1f, 0.5f), new Vector2(-70, 0), new Vector2(96, 96));
        var on = Sprite.Create(UiArt.RoundButton(Palette.MintDeep, 96, IconKind.Music));
        var off = Sprite.Create(UiArt.RoundButton(Palette.SilverDeep, 96, IconKind.Close));
        var switchImage = Ui.Picture(switchRt, null, raycast: true);
        // Starts with the on picture; the component below receives both pictures and the image to
        // change.
        switchImage.sprite = on;
        var music = switchRt.sceneObject.AddComponent<Manicura_MusicCheck>();
        music.On = on;
        music.off = off;
        music.MyImages = switchImage;
        var musicButton = switchRt.sceneObject.AddComponent<Button>();
        musicButton.targetGraphic = switchImage;
        Ui.OnClick(switchRt, music.Music);
        controls.musicCheck = music;

        var ads = Row(card, "PersonalAdsRow", "Personalised ads", -90);
        // The order is reversed here: child 0 is "Off" and child 1 is "On", the opposite of the
        // sound row.
        Toggles(ads, IconKind.Check, firstIsOn: false);
        bool personal = Prefs.GetInt("PersonalAds") != 0;
        // Replaces the starting state left by Toggles with the stored choice. A stored 0 shows
        // child 0, the off icon; any other value shows child 1.
        ads.GetChild(0).sceneObject.SetActive(!personal);
        ads.GetChild(1).sceneObject.SetActive(personal);
        Ui.OnClick(ads, controls.PersonalizedAds);

        var privacy = Row(card, "PrivacyRow", "Privacy", -205);
        Ui.Picture(Ui.Rect(privacy, "Icon", new Vector2(1f, 0.5f), new Vector2(-70, 0), new Vector2(84, 84)), UiArt.RoundButton(Palette.Sky, 84, IconKind.Check));

        var links = Ui.Rect(card, "Links", new Vector2(0.5f, 0f), new Vector2(0, 56), new Vector2(520, 80));
        var policy = Ui.PillButton(links, "PolicyLink", "Privacy policy", new Vector2(0.5f, 0.5f), new Vector2(-130, 0), new Vector2(250, 76), Palette.LilacDeep, 28);
        Ui.OnClick(policy.transform, controls.PrivacyPolicyLink);
        var terms = Ui.PillButton(links, "TermsLink", "Terms of use", new Vector2(0.5f, 0.5f), new Vector2(130, 0), new Vector2(250, 76), Palette.LilacDeep, 28);
        Ui.OnClick(terms.transform, controls.TermOfUseLink);

        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    private static RectTransform Row(RectTransform card, string name, string label, float y)
    {
        // Rows are 104 high and the callers place them 115 apart, at 140, 25, -90 and -205, which
        // leaves a gap of 11 between them.
        var row = Ui.Rect(card, name, new Vector2(0.5f, 0.5f), new Vector2(0, y), new Vector2(520, 104));
        var img = Ui.Picture(row, UiArt.Button(Palette.PinkLight, 260, 52), raycast: true);
        var button = row.sceneObject.AddComponent<Button>();
        button.targetGraphic = img;
        ManicuraScenes.Sound(row.sceneObject, ManicuraSounds.Click);
        Ui.OnClick(row, row.sceneObject.AddComponent<Manicura_MenuSound>().MenuSoundPlay);
        // Pivoted on its left edge, so the text starts 40 in from the row's side whatever its
        // length.
        Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(40, 0), new Vector2(340, 80), new Vector2(0f, 0.5f)), label, 36, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        return row;
    }

    /// <summary>Two icons at the row's end: child "On" then child "Off" (the last two children).</summary>
    private static void Toggles(RectTransform row, IconKind icon, bool firstIsOn = true)
    {
        // Both icons occupy the same spot at the row's end, so exactly one should be active at a
        // time.
        var first = Ui.Rect(row, firstIsOn ? "On" : "Off", new Vector2(1f, 0.5f), new Vector2(-70, 0), new Vector2(84, 84));
        Ui.Picture(first, firstIsOn ? UiArt.RoundButton(Palette.MintDeep, 84, icon) : UiArt.RoundButton(Palette.SilverDeep, 84, IconKind.Close));
        var second = Ui.Rect(row, firstIsOn ? "Off" : "On", new Vector2(1f, 0.5f), new Vector2(-70, 0), new Vector2(84, 84));
        Ui.Picture(second, firstIsOn ? UiArt.RoundButton(Palette.SilverDeep, 84, IconKind.Close) : UiArt.RoundButton(Palette.MintDeep, 84, icon));
        // the toggles read the first two children: move the icons to the front
        first.SetSiblingIndex(0);
        // The row's label was child 0; the two moves push it to index 2. Moving the first icon
        // before the second gives the order 0, 1.
        second.SetSiblingIndex(1);
        second.sceneObject.SetActive(false);
    }

    private static SceneObject RatePanel(RectTransform root)
    {
        // The manager's object stays active around the panel, so its component is not switched off
        // along with the hidden dialog.
        var managerObj = Ui.Stretch(root, "RateManager");
        var (panel, card) = Dialog(managerObj, "RatePanel", "Enjoying the salon?", new Vector2(620, 480), Palette.Gold);
        // below the medium rectangle the open dialog brings up
        card.anchoredPosition = new Vector2(0, -300);
        var rate = Animated<Manicura_RatePanelScript>(panel, card);
        panel.sceneObject.AddComponent<Manicura_DialogueBanner>();
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 50), new Vector2(520, 80)), "Tap a star to rate us", 34, Palette.PlumSoft, bold: true);
        var marks = new Image[5];
        for (int i = 0; i < 5; i++)
        {
            // A copy made in each pass, since the star's handler keeps it. Using i directly would
            // have each star report the loop's final value.
            int rating = i + 1;
            // Five stars 104 apart, from -208 to 208, centred on the card.
            var star = Ui.Rect(card, "Star" + rating, new Vector2(0.5f, 0.5f), new Vector2(-208 + i * 104, -50), new Vector2(96, 96));
            var empty = Ui.Picture(star, SparkleArt.Star(128, filled: false), raycast: true);
            var b = star.sceneObject.AddComponent<Button>();
            b.targetGraphic = empty;
            Ui.OnClick(star, () => rate.OnEmojiClick(rating));
            // Lies over the outlined star as its child. The array follows the rating order, so
            // index 0 belongs to one star and index 4 to five.
            marks[i] = Ui.Picture(Ui.Stretch(star, "Lit"), SparkleArt.Star(128));
        }
        rate.highlightImages = marks;
        var later = Ui.PillButton(card, "Later", "Later", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(240, 80), Palette.LilacDeep, 32);
        // Later reports the refusal before closing, while the corner button just closes.
        Ui.OnClick(later.transform, rate.Ignored);
        Ui.OnClick(later.transform, rate.ClosePanel);
        Ui.OnClick(CloseButton(card).transform, rate.ClosePanel);
        managerObj.sceneObject.AddComponent<Manicura_RateManager>();
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    private static SceneObject ExitPanel(RectTransform root, NailSceneControls controls, Manicura_MainMenuButtons menu)
    {
        var (panel, card) = Dialog(root, "ExitPanel", "Leaving the salon?", new Vector2(620, 440), Palette.Peach);
        // The body and both answers hang on the card, and the panel gets no corner button: the
        // answers are Exit and Stay.
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(520, 120)), "Your polished nails will wait for you.", 34, Palette.PlumSoft, bold: true);
        var yes = Ui.PillButton(card, "ExitYes", "Exit", new Vector2(0.5f, 0f), new Vector2(-130, 80), new Vector2(230, 96), Palette.Rose, 40);
        Ui.OnClick(yes.transform, controls.ExitGame);
        var no = Ui.PillButton(card, "ExitNo", "Stay", new Vector2(0.5f, 0f), new Vector2(130, 80), new Vector2(230, 96), Palette.MintDeep, 40);
        Ui.OnClick(no.transform, controls.ExitPanelNo);
        Ui.OnClick(no.transform, menu.ClosePanel);
        // This dialog gets no animated component from Animated, so the group is set fully visible
        // here.
        panel.sceneObject.GetComponent<CanvasGroup>()!.alpha = 1f;
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }

    private static SceneObject GdprPanel(RectTransform root, Manicura_MainMenuButtons menu)
    {
        var (panel, card) = Dialog(root, "GDPRPanel", "Your privacy", new Vector2(620, 600), Palette.Sky);
        // As with the exit panel, no animated component is attached to bring the group up, so it
        // is made opaque at once.
        panel.sceneObject.GetComponent<CanvasGroup>()!.alpha = 1f;
        Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(520, 220)),
            "We keep your progress on this device and show ads that pay for the salon. Read our privacy policy to learn more.", 30, Palette.PlumSoft);
        var accept = Ui.PillButton(card, "GDPRAccept", "Accept", new Vector2(0.5f, 0f), new Vector2(-130, 80), new Vector2(230, 96), Palette.PinkDeep, 40);
        Ui.OnClick(accept.transform, menu.CloseGDPRPanel);
        var policy = Ui.PillButton(card, "GDPRPolicy", "Policy", new Vector2(0.5f, 0f), new Vector2(130, 80), new Vector2(230, 96), Palette.SkyDeep, 40);
        Ui.OnClick(policy.transform, menu.PrivacyPolicyLink);
        // last child: the note shown once the player has accepted
        var accepted = Ui.Rect(panel, "Accepted", new Vector2(0.5f, 0.5f), new Vector2(0, -340), new Vector2(560, 80));
        // The note is a child of the panel, not of the card, and must remain its last child;
        // anything added to the panel belongs before it.
        Ui.Picture(accepted, UiArt.Button(Palette.MintDeep, 280, 40));
        Ui.Label(Ui.Stretch(accepted, "Text", 20, 10, 20, 10), "You have accepted", 32, Color.white, bold: true);
        // Attached to the card, so that the note keeps its place as the panel's last child.
        var closeAccepted = ManicuraScenes.RoundButton(card, "GDPRClose", new Vector2(1f, 1f), new Vector2(-24, -24), 84, Palette.Rose, IconKind.Close);
        // Closing this way only hides the panel; unlike Accept, it does not call CloseGDPRPanel.
        Ui.OnClick(closeAccepted.transform, () => panel.sceneObject.SetActive(false));
        panel.sceneObject.SetActive(false);
        return panel.sceneObject;
    }
}

/*
 * Builds the menu's side buttons, profile card and dialogs, and wires their presses to
 * Ateliera_UI_Manager or to the script that owns the action. Build creates the pieces in drawing
 * order, with the dimming backdrop after the side column and profile card but before the dialogs
 * made here, and stores the panels in ui's fields so ui can reach them. Profile and Settings each
 * pair a visible card with a script on a separate object under the root, and fill in that script's
 * references once the widgets exist.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The main menu's side buttons and its dialogs: settings, profile, free coins, no internet, no video, update.</summary>
public static class AtelieraMenuPanels
{
    public static void Build(RectTransform root, Ateliera_UI_Manager ui)
    {
        // the side column at the left of the model
        var side = Ui.Rect(root, "SideButtons", new Vector2(0f, 0.5f), new Vector2(120, 180), new Vector2(200, 700));
        AtelieraPanels.SideButton(side, "Settings_Btn", IconArt.Icon(IconKind.Settings, 128, Palette.White), "Settings", new Vector2(0.5f, 1f), new Vector2(0, -90), ui.OpenSettingsScreen);
        // The button is made with an empty action because its real handler belongs to a component
        // on the button's own object, which exists only once SideButton has returned. OnPress is
        // attached two lines further down.
        var freeCoins = AtelieraPanels.SideButton(side, "FreeCoins_Btn", FreeCoinsIcon(), "Free", new Vector2(0.5f, 0f), new Vector2(0, 90), () => { });
        var coinsButton = freeCoins.sceneObject.AddComponent<Ateliera_FreeCoinsButton>();
        Ui.OnClick(freeCoins.transform, coinsButton.OnPress);

        // The card is built before the backdrop so that it lies under the dim, yet the profile
        // script that takes its label is made after it. The label therefore waits in this variable
        // until nameLabels is set.
        var nameLabel = ProfileCard(root, ui);
        AtelieraTrophyRoadPanel.Build(root, ui, side);
        // Has to stay ahead of the dialogs below: as an earlier sibling it draws beneath them
        // while covering the side column and the card.
        var backdrop = AtelieraPanels.Backdrop(root);
        ui.dialogueBackdrop = backdrop;
        var profile = Profile(root, ui);
        profile.nameLabels = [nameLabel];
        ui.settingsPanel = Settings(root, ui).sceneObject;
        ui.noInternetDialogue = AtelieraPanels.Message(root, "NoInternetDialogue", "No internet", "Connect to the internet to watch a video.", "OK", ui.CloseInternetNotAvailable).sceneObject;
        ui.noVideoDialogue = AtelieraPanels.Message(root, "NoVideoDialogue", "No video yet", "No Ad available, please try again", "OK", ui.CloseVideoNotAvailable).sceneObject;
        var update = AtelieraPanels.Dialog(root, "UpdateDialogue", "New version!", new Vector2(880, 640), Palette.MintDeep);
        Ui.Label(Ui.Rect(update, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(720, 200)), "A new version of Ateliera is ready with fresh looks.", 46, Palette.PlumSoft);
        // The two buttons sit at -195 and 195 and are 350 wide, so they cover -370 to -20 and 20
        // to 370, with a gap of 40 between them.
        Ui.OnClick(Ui.PillButton(update, "Update_Yes", "Update", new Vector2(0.5f, 0f), new Vector2(-195, 110), new Vector2(350, 140), Palette.MintDeep).transform, ui.EventUpdateYes);
        Ui.OnClick(Ui.PillButton(update, "Update_No", "Later", new Vector2(0.5f, 0f), new Vector2(195, 110), new Vector2(350, 140), Palette.LilacDeep).transform, ui.EventUpdateNo);
        ui.updateDialogue = update.sceneObject;
        AtelieraTrophyRoadPanel.WatchVideoDialog(root, ui);
    }

    /// <summary>
    /// The drawing is passed as a callback under a cache key, so the key must stay unique to this
    /// picture.
    /// </summary>
    private static Texture2D FreeCoinsIcon() => ArtCache.Get("AtelieraFreeCoinsIcon", () =>
    {
        var c = new VectorCanvas(128, 128);
        var coin = VectorCanvas.FromTexture(IconArt.Icon(IconKind.Coin, 64));
        // One coin image is drawn three times, and the last lies over the other two. The video
        // badge comes after them on top, reaching x 70 + 54 = 124 of the 128 wide canvas.
        c.DrawImage(coin, 8, 44, 64, 64);
        c.DrawImage(coin, 40, 52, 64, 64);
        c.DrawImage(coin, 24, 20, 64, 64);
        var video = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Rose, 64, IconKind.Video));
        c.DrawImage(video, 70, 4, 54, 54);
        return c.ToTexture("Ateliera/FreeCoins");
    });

    /// <summary>
    /// Builds the profile dialog and returns its script with the widget references set, except
    /// nameLabels, which Build fills in afterwards.
    /// </summary>
    private static Ateliera_Profile Profile(RectTransform root, Ateliera_UI_Manager ui)
    {
        var card = AtelieraPanels.Dialog(root, "ProfilePanel", "My profile", new Vector2(900, 980), Palette.PinkDeep);
        AtelieraPanels.CloseButton(card, "Profile_Close", ui.CloseProfileScreen);
        // Clamped as in ProfileCard, so an index out of range still gives a picture. It is read
        // once here; a model chosen later does not change this image by itself.
        int avatar = Math.Clamp(Ateliera_GameData.GetCurrentCharacter(), 0, Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS - 1);
        Ui.Picture(Ui.Rect(card, "Avatar", new Vector2(0.5f, 1f), new Vector2(0, -265), new Vector2(210, 210)), AtelieraArt.Avatar(avatar));

        var fieldRt = Ui.Rect(card, "NameField", new Vector2(0.5f, 1f), new Vector2(-60, -450), new Vector2(560, 110));
        Ui.Picture(fieldRt, UiArt.Button(Palette.White, 280, 55), raycast: true);
        var fieldText = Ui.Label(Ui.Stretch(fieldRt, "Text", 40, 10, 40, 10), "", 52, Palette.Plum, bold: true);
        // The player types this text, so tags such as <b> are shown as typed instead of styling
        // the name.
        fieldText.supportRichText = false;
        var placeholder = Ui.Label(Ui.Stretch(fieldRt, "Placeholder", 40, 10, 40, 10), "Your name", 48, Palette.SilverDeep);
        var field = fieldRt.sceneObject.AddComponent<InputField>();
        // The InputField writes into textComponent and shows the placeholder while the text is
        // empty, which is why both labels fill the same area.
        field.textComponent = fieldText;
        field.placeholder = placeholder;

        var editRt = Ui.Rect(card, "EditName", new Vector2(0.5f, 1f), new Vector2(290, -450), new Vector2(120, 120));
        var editImg = Ui.Picture(editRt, UiArt.RoundButton(Palette.Lilac, 128, IconKind.Settings), raycast: true);
        editRt.sceneObject.AddComponent<Button>().targetGraphic = editImg;

        string[] rows = ["Battles played", "Battles won", "Best score"];
        // Filled by row index and read back as 0, 1 and 2 below, so the order of rows decides
        // which statistic each label shows.
        var values = new Text[3];
        for (int i = 0; i < rows.Length; i++)
        {
            // Rows step down by 115 and are 100 high, leaving 15 between them: their centres lie
            // at -590, -705 and -820. The last ends at -870, inside the 980 high card.
            var row = Ui.Rect(card, "Row" + i, new Vector2(0.5f, 1f), new Vector2(0, -590 - i * 115), new Vector2(720, 100));
            Ui.Picture(row, UiArt.Button(Tint.Alpha(Palette.Lilac, 0.45f), 360, 50));
            Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(230, 0), new Vector2(420, 80)), rows[i], 44, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
            values[i] = Ui.Label(Ui.Rect(row, "Value", new Vector2(1f, 0.5f), new Vector2(-100, 0), new Vector2(160, 80)), "0", 52, Palette.PinkDeep, bold: true);
        }

        // the profile component lives beside the panel so it is ready before the panel first opens
        var holder = Ui.Rect(root, "ProfileScript", Vector2.zero, Vector2.zero, Vector2.zero);
        var p = holder.sceneObject.AddComponent<Ateliera_Profile>();
        // Read from the card itself, so AtelieraPanels.Dialog has to have run first.
        p.panelAnimator = card.sceneObject.GetComponent<Animator>();
        p.nameField = field;
        p.editButtonImage = editImg;
        p.gamesPlayedText = values[0];
        p.gamesWonText = values[1];
        p.highScoreText = values[2];
        Ui.OnClick(editRt, p.EditButton);
        // The new text passed by the event is ignored. The listener is added after the script's
        // references are set, so a change in the field cannot reach a half-wired script.
        field.onValueChanged.AddListener(_ => p.UpdateNameField());
        ui.profilePanel = card.sceneObject;
        return p;
    }

    /// <summary>
    /// Builds the small card that opens the profile and returns its name label, which starts empty
    /// and is handed to the profile script by Build.
    /// </summary>
    private static Text ProfileCard(RectTransform root, Ateliera_UI_Manager ui)
    {
        var rt = Ui.Rect(root, "Profile_Btn", new Vector2(1f, 0.5f), new Vector2(-120, 180), new Vector2(200, 250));
        var img = Ui.Picture(rt, UiArt.Panel(100, 125, Palette.PinkDeep, Palette.Cream, 0.2f), raycast: true);
        rt.sceneObject.AddComponent<Button>().targetGraphic = img;
        int avatar = Math.Clamp(Ateliera_GameData.GetCurrentCharacter(), 0, Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS - 1);
        Ui.Picture(Ui.Rect(rt, "Avatar", new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(150, 150)), AtelieraArt.Avatar(avatar));
        var name = Ui.Label(Ui.Rect(rt, "PlayerName", new Vector2(0.5f, 0f), new Vector2(0, 36), new Vector2(190, 56)), "", 34, Palette.Plum, bold: true);
        // Best fit shrinks a long name from 34 down to 20 at the least, to keep it within the 190
        // wide label.
        name.resizeTextForBestFit = true;
        name.resizeTextMinSize = 20;
        name.resizeTextMaxSize = 34;
        Ui.OnClick(rt, ui.OpenProfileScreen);
        // Added here directly; the main menu's closing loop checks for this component, so the card
        // does not get a second one.
        rt.sceneObject.AddComponent<Ateliera_ButtonEvent>();
        return name;
    }

    /// <summary>The settings panel with its switches (both scenes carry one).</summary>
    public static RectTransform Settings(RectTransform root, Ateliera_UI_Manager ui)
    {
        var card = AtelieraPanels.Dialog(root, "SettingsPanel", "Settings", new Vector2(900, 960), Palette.LilacDeep);
        AtelieraPanels.CloseButton(card, "Settings_Close_Btn", ui.CloseSettingsScreen);
        // Made before the rows because their toggle actions are methods bound to this instance. It
        // sits beside the panel under the root, so hiding the card does not deactivate it.
        var settings = Ui.Rect(root, "SettingScript", Vector2.zero, Vector2.zero, Vector2.zero).sceneObject.AddComponent<Ateliera_SettingScript>();
        (string Label, string Name, IconKind Icon, Action Toggle)[] rows =
        [
            ("Music", "Music_Btn", IconKind.Music, settings.ToggleMusic),
            ("Sounds", "Sounds_Btn", IconKind.Heart, settings.ToggleSounds),
            ("Vibration", "Vibration_Btn", IconKind.Star, settings.ToggleVibration),
        ];
        // Collects each row's ON and OFF objects so they can be given to the script after the
        // loop.
        var pairs = new (SceneObject On, SceneObject Off)[rows.Length];
        for (int i = 0; i < rows.Length; i++)
        {
            // With a step of 150 and a height of 130 the rows are 20 apart, centred at -230, -380
            // and -530.
            var row = Ui.Rect(card, rows[i].Name + "_Row", new Vector2(0.5f, 1f), new Vector2(0, -230 - i * 150), new Vector2(760, 130));
            Ui.Picture(row, UiArt.Button(Tint.Alpha(Palette.Lilac, 0.45f), 380, 65));
            Ui.Picture(Ui.Rect(row, "Icon", new Vector2(0f, 0.5f), new Vector2(80, 0), new Vector2(96, 96)), UiArt.RoundButton(Palette.Pink, 96, rows[i].Icon));
            Ui.Label(Ui.Rect(row, "Label", new Vector2(0f, 0.5f), new Vector2(300, 0), new Vector2(300, 90)), rows[i].Label, 50, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
            var sw = Ui.Rect(row, rows[i].Name, new Vector2(1f, 0.5f), new Vector2(-120, 0), new Vector2(200, 100));
            // A fully transparent picture that still takes raycasts: it is the press area for the
            // whole switch, whichever pill is showing.
            var hit = Ui.Picture(sw, null, new Color(0, 0, 0, 0), raycast: true);
            sw.sceneObject.AddComponent<Button>().targetGraphic = hit;
            // Both pills occupy the same spot at the same size, so the script shows a state by
            // having one active and the other hidden.
            var on = Ui.PillButton(sw, "On", "ON", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 100), Palette.MintDeep, 46);
            var off = Ui.PillButton(sw, "Off", "OFF", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 100), Palette.SilverDeep, 46);
            // The pills must not catch the press themselves, or it would land on them instead of
            // the switch beneath, where the toggle is attached. The ! marks rely on PillButton
            // having set a target graphic.
            on.targetGraphic!.raycastTarget = off.targetGraphic!.raycastTarget = false;
            pairs[i] = (on.sceneObject, off.sceneObject);
            Ui.OnClick(sw, rows[i].Toggle);
        }
        // The indexes follow the order of rows: 0 music, 1 sounds, 2 vibration. Reordering rows
        // without changing these lines would make a toggle update another row's pills.
        settings.musicOn = pairs[0].On; settings.musicOff = pairs[0].Off;
        settings.soundOn = pairs[1].On; settings.soundOff = pairs[1].Off;
        settings.vibrationOn = pairs[2].On; settings.vibrationOff = pairs[2].Off;
        Ui.OnClick(Ui.PillButton(card, "RateUs_Btn", "Rate us", new Vector2(0.5f, 0f), new Vector2(-200, 120), new Vector2(360, 130), Palette.PinkDeep, 48).transform, settings.RateUs);
        Ui.OnClick(Ui.PillButton(card, "Privacy_Btn", "Privacy", new Vector2(0.5f, 0f), new Vector2(200, 120), new Vector2(360, 130), Palette.LilacDeep, 48).transform, settings.PrivacyPolicy);
        // Only the card is returned, and storing it is up to the caller; Build puts its scene
        // object in ui.settingsPanel.
        return card;
    }
}

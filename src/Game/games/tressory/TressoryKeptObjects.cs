/*
 * Builds the salon's lasting objects in code and wires them into the fields of
 * Tressory_GameManager. Build makes the sound manager first, then the analytics object, then the
 * controller, under which two canvases hang: one for dialogues, one for the loading panel.
 * Dialogue and Pill supply the common parts from which the dialogue builders put their panels
 * together, and the buttons call back into the manager. One LateArt and its kept group pass
 * through the notice and loading builders, which register pictures there instead of drawing them
 * on the spot.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The objects the salon's splash makes and keeps for the run: the flow controller with its
/// dialogues and loading panel, the sound manager and the analytics bootstrap.
/// </summary>
public static class TressoryKeptObjects
{
    /// <summary>
    /// Sorting orders of the two canvases: 250 lies above 150, so the loading panel covers a
    /// dialogue that is still open.
    /// </summary>
    public const int DialoguesOrder = 150;
    public const int LoadingOrder = 250;

    private static readonly Color Dim = new(0.16f, 0.05f, 0.2f, 0.62f);

    public static void Build()
    {
        BuildSounds();
        new SceneObject("Tressory_AnalyticsBootstrap").AddComponent<Tressory_AnalyticsBootstrap>();
        BuildController();
    }

    private static void BuildController()
    {
        var obj = new SceneObject("Tressory_GameManager");
        var gm = obj.AddComponent<Tressory_GameManager>();
        // The two lists share no number and together hold 0 to 10 once each: six here, five for
        // the tools.
        gm.Photos_to_Unlock_character = [0, 2, 6, 8, 9, 10];
        gm.Photos_to_Unlock_tools = [1, 3, 4, 5, 7];
        gm.EventSrt = "Tressory";
        gm.LinearFlow = true;
        gm.MoreApp_link = Tressory_GameManager.MoreAppsLink;

        // the notices' and the loading panel's pictures are drawn on worker threads while the splash
        // shows, and put in place once drawn or when one of those panels first shows
        var late = LateArt.On(obj, "Tressory notices");
        // The group is made before the panels because BuildNotices and BuildLoading both register
        // pictures under it. The settings and the small dialogues draw theirs directly and need
        // neither late nor kept.
        var kept = late.Add(TressoryPrewarm.KeptPlan());
        var dialogs = Ui.Canvas("Tressory_Dialogues", DialoguesOrder);
        // As a child of the controller's object the canvas lives and dies with it; false keeps its
        // local layout values unchanged.
        dialogs.transform.SetParent(obj.transform, false);
        var root = (RectTransform)dialogs.transform;
        BuildSettings(gm, root);
        BuildNotices(gm, root, late, kept);
        BuildSmallDialogues(gm, root);

        var loading = Ui.Canvas("Tressory_Loading", LoadingOrder);
        loading.transform.SetParent(obj.transform, false);
        BuildLoading(gm, (RectTransform)loading.transform, late, kept);
    }

    private static void BuildSounds()
    {
        var obj = new SceneObject("Tressory_ToolsSoundsManager");
        var s = obj.AddComponent<Tressory_ToolsSoundsManager>();
        s.ToolSound = Source(obj, "ToolSound");
        s.OneShot = Source(obj, "OneShot");
        s.RegisterOneShot = Source(obj, "RegisterOneShot");
        // Of the five channels only this one loops. Fill is called after all five fields are set,
        // so it receives a manager with its channels in place.
        s.BGAudioSource = Source(obj, "BGAudioSource", loop: true);
        s.ButtonClickAudioSource = Source(obj, "ButtonClickAudioSource");
        TressorySounds.Fill(s);
    }

    private static AudioSource Source(SceneObject parent, string name, bool loop = false) => GameSoundManager.AddChannel(parent, name, loop: loop);

    // ---- dialogues ----

    /// <summary>A dimmed full-screen dialogue with a card, a heading and a message line.</summary>
    private static (SceneObject Panel, RectTransform Card, Text Body) Dialogue(RectTransform root, string name, string heading, string body, Color header, float height = 760)
    {
        var panel = Ui.Stretch(root, name);
        // The sheet takes raycasts as well as dimming, so taps beside the card do not reach what
        // lies under the dialogue.
        Ui.Picture(panel, null, Dim, raycast: true);
        var card = Ui.Rect(panel, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(880, height));
        // The picture is made at half the card's size, 440 by 380 for a card of 880 by 760. The
        // last argument shrinks as the card grows, so that its product with the height stays at
        // 167.2: 0.22 at height 760, 0.152 at 1100.
        Ui.Picture(card, UiArt.Panel(440, (int)(height / 2), header, Palette.Cream, 0.22f * 760 / height));
        var title = Ui.Label(Ui.Rect(card, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -86), new Vector2(780, 110)), heading, 66, Color.white, bold: true);
        // A long heading shrinks from 66 down to 36 to fit its 780 by 110 box.
        title.resizeTextForBestFit = true;
        title.resizeTextMaxSize = 66;
        title.resizeTextMinSize = 36;
        var text = Ui.Label(Ui.Rect(card, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(740, 240)), body, 46, Palette.PlumSoft);
        // The panel is handed back hidden; the caller stores it in a manager field, through which
        // it is opened later.
        panel.sceneObject.SetActive(false);
        return (panel.sceneObject, card, text);
    }

    /// <summary>
    /// Positions count from the card's bottom centre. Pills are 360 wide, so a pair at -190 and 190
    /// stands 20 apart; a second row needs a y more than 136 away from the first.
    /// </summary>
    private static Button Pill(RectTransform card, string name, string label, float x, Color color, Action handler, float y = 120)
    {
        var b = Ui.PillButton(card, name, label, new Vector2(0.5f, 0f), new Vector2(x, y), new Vector2(360, 136), color, 48);
        Ui.OnClick(b.transform, handler);
        return b;
    }

    /// <summary>
    /// Two switch rows hang from the top edge and three rows of pills stand on the bottom edge,
    /// which is why this card is 1100 high. The switch rows are 160 apart and 150 high, leaving 10
    /// between them; the pill rows at 390, 230 and 80 leave gaps of 24 and 14.
    /// </summary>
    private static void BuildSettings(Tressory_GameManager gm, RectTransform root)
    {
        var (panel, card, body) = Dialogue(root, "Settings_dialogue", "Salon settings", "", Palette.LilacDeep, 1100);
        // The switches and pills take the message's place, so the empty label is switched off.
        body.sceneObject.SetActive(false);
        gm.Settings_dialogue = panel;

        // sound switch with its two looks
        var sound = Ui.Rect(card, "Sound", new Vector2(0.5f, 1f), new Vector2(0, -300), new Vector2(720, 150));
        Ui.Label(Ui.Rect(sound, "Label", new Vector2(0f, 0.5f), new Vector2(200, 0), new Vector2(400, 100)), "Sound", 54, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        var toggle = Ui.Rect(sound, "SoundButton", new Vector2(1f, 0.5f), new Vector2(-130, 0), new Vector2(240, 120));
        // An almost invisible picture gives the button a tap area of the full 240 by 120,
        // whichever of the two looks is showing.
        Ui.Picture(toggle, null, new Color(1, 1, 1, 0.01f), raycast: true);
        toggle.sceneObject.AddComponent<Button>();
        Ui.OnClick(toggle, gm.SoundsOnOff);
        // Both looks are built on the same spot, and the manager gets each as its own object so
        // that it can show one and hide the other. The on look is merely the starting state.
        gm.SoundOn = Switch(toggle, "SoundOn", true);
        gm.Sound_Off = Switch(toggle, "Sound_Off", false);

        var ads = Ui.Rect(card, "PersonalisedAds", new Vector2(0.5f, 1f), new Vector2(0, -460), new Vector2(720, 150));
        Ui.Label(Ui.Rect(ads, "Label", new Vector2(0f, 0.5f), new Vector2(200, 0), new Vector2(400, 100)), "Personal ads", 54, Palette.Plum, TextAnchor.MiddleLeft, bold: true);
        var adsToggle = Ui.Rect(ads, "AdsButton", new Vector2(1f, 0.5f), new Vector2(-130, 0), new Vector2(240, 120));
        Ui.Picture(adsToggle, null, new Color(1, 1, 1, 0.01f), raycast: true);
        adsToggle.sceneObject.AddComponent<Button>();
        Ui.OnClick(adsToggle, gm.PersonalisedAdsOnOff);
        gm.personlized_ads_On = Switch(adsToggle, "personlized_ads_On", true);
        gm.personlized_ads_off = Switch(adsToggle, "personlized_ads_off", false);

        // The lambda reads the dialogue field at the tap, not now: BuildSmallDialogues runs after
        // this method, so the field is still empty here. Passing the field's present value would
        // hand Open nothing. The rating and quit pills rely on the same delay.
        Pill(card, "Privacy", "Privacy", -190, Palette.SkyDeep, () => gm.Open(gm.Privacy_Policy_dialogue), 390);
        Pill(card, "RateUs", "Rate us", 190, Palette.Gold, () => gm.Open(gm.RateUs_dialogue), 390);
        Pill(card, "MoreApps", "More games", -190, Palette.MintDeep, gm.MoreApps_Visit, 230);
        Pill(card, "Exit", "Quit", 190, Palette.PeachDeep, () => gm.Open(gm.ExitPanal), 230);
        Pill(card, "setting_Ok", "OK", 0, Palette.PinkDeep, gm.setting_Ok, 80);
    }

    /// <summary>
    /// Builds one look of a switch and leaves it visible only if it is the on look. Knob and word
    /// take opposite ends: on puts the knob 60 in from the right edge and the word 70 in from the
    /// left, off mirrors both.
    /// </summary>
    private static SceneObject Switch(RectTransform parent, string name, bool on)
    {
        var rt = Ui.Stretch(parent, name);
        var track = Ui.Picture(rt, UiArt.Button(on ? Palette.MintDeep : Palette.Silver, 240, 120));
        track.raycastTarget = false;
        var knob = Ui.Rect(rt, "Knob", new Vector2(on ? 1f : 0f, 0.5f), new Vector2(on ? -60 : 60, 0), new Vector2(100, 100));
        Ui.Picture(knob, SparkleArt.Glow(64, Palette.White));
        Ui.Picture(Ui.Rect(knob, "Dot", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(84, 84)), UiArt.RoundButton(Palette.White, 84));
        Ui.Label(Ui.Rect(rt, "State", new Vector2(on ? 0f : 1f, 0.5f), new Vector2(on ? 70 : -70, 0), new Vector2(110, 80)), on ? "ON" : "OFF", 38, Color.white, bold: true);
        rt.sceneObject.SetActive(on);
        return rt.sceneObject;
    }

    /// <summary>What each slot of the locked and unlocked notices shows (its tool or client).</summary>
    private static readonly (string Name, Func<Texture2D> Picture)[] NoticeItems =
    [
        ("Razor", () => TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Razor)),
        ("Girl", () => TressoryArt.Face(TressoryArt.Portrait.Girl)),
        ("Curler", () => TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Curler)),
        ("Trimmer", () => TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Trimmer)),
        ("HairDryer", () => TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Dryer)),
        ("Man", () => TressoryArt.Face(TressoryArt.Portrait.Man)),
        ("Straightener", () => TressoryHairArt.ToolPicture(TressoryHairArt.Tool.Straightener)),
        ("Cat", () => TressoryArt.Face(TressoryArt.Portrait.Cat)),
        ("Waxing", () => TressoryArt.Face(TressoryArt.Portrait.Wax)),
        ("Dog", () => TressoryArt.Face(TressoryArt.Portrait.Dog)),
        ("Uncle", () => TressoryArt.Face(TressoryArt.Portrait.Uncle)),
    ];

    /// <summary>
    /// Builds the locked and unlocked notices as twins: same height, same text position and picture
    /// arrays in the same order, so one index means the same item in both.
    /// </summary>
    private static void BuildNotices(Tressory_GameManager gm, RectTransform root, LateArt late, LateArt.Group kept)
    {
        var (locked, lockedCard, lockedText) = Dialogue(root, "Locked_dialogue", "Locked", "", Palette.Plum, 980);
        late.ShowsWith(locked);
        gm.Locked_dialogue = locked;
        // The message starts at Dialogue's usual height of 40, where the item picture centred at
        // 150 would cover part of it, so it is moved down to -90.
        gm.Locked_dialogue_texts = lockedText;
        ((RectTransform)lockedText.transform).anchoredPosition = new Vector2(0, -90);
        gm.things_locked_Dialogue = NoticePictures(lockedCard, false, late, kept);
        Pill(lockedCard, "locked_dialogue_disable", "OK", 0, Palette.PinkDeep, gm.locked_dialogue_disable);

        var (unlocked, unlockedCard, unlockedText) = Dialogue(root, "UnLocked_dialogue", "Unlocked!", "", Palette.MintDeep, 980);
        late.ShowsWith(unlocked);
        gm.UnLocked_dialogue = unlocked;
        gm.Unlocked_dialogue_texts = unlockedText;
        ((RectTransform)unlockedText.transform).anchoredPosition = new Vector2(0, -90);
        gm.things_Unlocked_Dialogue = NoticePictures(unlockedCard, true, late, kept);
        Pill(unlockedCard, "Unlocked_dialogue_disable", "Great!", 0, Palette.PinkDeep, gm.Unlocked_dialogue_disable);
    }

    /// <summary>
    /// Stacks a hidden slot for every entry of NoticeItems on the same spot and returns them in
    /// that table's order. A new entry therefore shifts the index of those after it. Showing a
    /// notice means switching on the one slot wanted; two at once would overlap.
    /// </summary>
    private static SceneObject?[] NoticePictures(RectTransform card, bool open, LateArt late, LateArt.Group kept)
    {
        var items = new SceneObject?[NoticeItems.Length];
        for (int i = 0; i < items.Length; i++)
        {
            var (name, picture) = NoticeItems[i];
            var rt = Ui.Rect(card, name, new Vector2(0.5f, 0.5f), new Vector2(0, 150), new Vector2(320, 320));
            var glow = open ? Palette.Gold : Palette.Lilac;
            // These functions are kept and run later, possibly on a worker thread, so they should
            // only draw and not touch scene objects.
            late.Picture(kept, Ui.Rect(rt, "Glow", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(380, 380)), () => SparkleArt.Glow(128, glow));
            late.Picture(kept, Ui.Stretch(rt, "Picture", 20, 20, 20, 20), picture);
            // The padlock belongs to the locked notice alone, at the slot's lower right corner.
            if (!open) late.Picture(kept, Ui.Rect(rt, "Lock", new Vector2(1f, 0f), new Vector2(-40, 40), new Vector2(120, 120)), () => IconArt.Icon(IconKind.Lock));
            rt.sceneObject.SetActive(false);
            items[i] = rt.sceneObject;
        }
        return items;
    }

    /// <summary>
    /// These dialogues have fixed messages, so the returned text label is discarded, unlike in the
    /// notices, whose labels the manager keeps.
    /// </summary>
    private static void BuildSmallDialogues(Tressory_GameManager gm, RectTransform root)
    {
        var (reward, rewardCard, _) = Dialogue(root, "Reward_video_dialogue", "Free unlock", "Watch a short video to unlock it?", Palette.PinkDeep);
        gm.Reward_video_dialogue = reward;
        Pill(rewardCard, "watch_Video_yes", "Watch", -190, Palette.MintDeep, gm.watch_Video_yes);
        Pill(rewardCard, "Watch_video_No", "No thanks", 190, Palette.SilverDeep, gm.Watch_video_No);

        var (noVideo, noVideoCard, _) = Dialogue(root, "No_videoAvailable_dialogue", "No video", "No video is ready right now. Please try again in a moment.", Palette.LilacDeep);
        gm.No_videoAvailable_dialogue = noVideo;
        Pill(noVideoCard, "No_videoAvailable_Ok", "OK", 0, Palette.PinkDeep, gm.No_videoAvailable_Ok);

        var (noNet, noNetCard, _) = Dialogue(root, "No_internet_dialogue", "No internet", "Videos need an internet connection. Check it and try again.", Palette.SkyDeep);
        gm.No_internet_dialogue = noNet;
        Pill(noNetCard, "No_Internet_Ok", "OK", 0, Palette.PinkDeep, gm.No_Internet_Ok);

        // The extra height, 900 against the usual 760, makes room for two rows of pills: the links
        // at 280 and Accept at the default 120.
        var (privacy, privacyCard, _) = Dialogue(root, "Privacy_Policy_dialogue", "Your privacy", "We care about your privacy. Read how we use data in our policy and terms.", Palette.SkyDeep, 900);
        gm.Privacy_Policy_dialogue = privacy;
        Pill(privacyCard, "Privacy_policy_Visit", "Policy", -190, Palette.LilacDeep, gm.Privacy_policy_Visit, 280);
        Pill(privacyCard, "TermsandCondition_Visit", "Terms", 190, Palette.LilacDeep, gm.TermsandCondition_Visit, 280);
        Pill(privacyCard, "Privacy_policy_Accept", "Accept", 0, Palette.MintDeep, gm.Privacy_policy_Accept);

        var (rate, rateCard, _) = Dialogue(root, "RateUs_dialogue", "Enjoying the salon?", "Tell us with a rating: it helps us make more styles!", Palette.Gold);
        gm.RateUs_dialogue = rate;
        Pill(rateCard, "RateUs_Visit", "Rate", -190, Palette.Gold, gm.RateUs_Visit);
        Pill(rateCard, "rateUs_no", "Later", 190, Palette.SilverDeep, gm.rateUs_no);

        var (exit, exitCard, _) = Dialogue(root, "ExitPanal", "Leaving the salon?", "Do you want to quit the game?", Palette.PeachDeep);
        gm.ExitPanal = exit;
        Pill(exitCard, "Exitgame", "Quit", -190, Palette.PeachDeep, gm.Exitgame);
        Pill(exitCard, "NotNo", "Stay", 190, Palette.PinkDeep, gm.NotNo);

        // A plain dark cover with a line of text, separate from gm.Loading: it sits on the
        // dialogues' canvas at order 150 and has no bar.
        var screen = Ui.Stretch(root, "LoadingScreen");
        Ui.Picture(screen, null, new Color(0.16f, 0.05f, 0.2f, 0.8f), raycast: true);
        Ui.Label(Ui.Rect(screen, "Text", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(800, 120)), "Loading…", 64, Color.white, bold: true);
        screen.sceneObject.SetActive(false);
        gm.LoadingScreen = screen.sceneObject;
    }

    // ---- the loading panel: a shower head filling the bar drop by drop ----

    private static void BuildLoading(Tressory_GameManager gm, RectTransform root, LateArt late, LateArt.Group kept)
    {
        // Drops leave the spout, fall onto the bar's trigger and are recognised there by their
        // tag; Tressory_LoadingDrop holds the fill they act on. Spout, bar and drop template have
        // to agree for the bar to move.
        var panel = Ui.Stretch(root, "Loading");
        late.Picture(kept, panel, () => BackgroundArt.Room(RoomKind.Spa), raycast: true);
        late.ShowsWith(panel.sceneObject);
        // Added straight after the room picture and before the rest, so it pales the background
        // without veiling the shower, the bar or the text.
        Ui.Picture(Ui.Stretch(panel, "Veil"), null, new Color(1f, 0.93f, 0.97f, 0.55f));
        var ad = panel.sceneObject.AddComponent<Tressory_loading_adCall>();
        ad.LoadingObject = panel.sceneObject;

        var shower = Ui.Rect(panel, "ShowerHead", new Vector2(0.5f, 0.5f), new Vector2(-40, 430), new Vector2(540, 390));
        late.Picture(kept, shower, TressoryArt.ShowerHead);

        // The spout stands at 270 and the bar at -260, so a drop has about 530 units to fall;
        // moving either changes how long that takes.
        var spout = Ui.Rect(panel, "Spout", new Vector2(0.5f, 0.5f), new Vector2(20, 270), new Vector2(10, 10));
        var drops = spout.sceneObject.AddComponent<Tressory_LoadingShowerDrops>();
        drops.Time = 0.2f;
        drops.Drop = DropTemplate(spout, late, kept);

        var bar = Ui.Rect(panel, "Bar", new Vector2(0.5f, 0.5f), new Vector2(0, -260), new Vector2(760, 110));
        var fill = FilledBar.Add(bar, "Fill", Palette.SkyDeep, 760, 110, 6);
        var collider = bar.sceneObject.AddComponent<BoxCollider2D>();
        // As a trigger the bar notices drops without stopping them. Its size repeats the bar's 760
        // by 110 and has to be changed along with it.
        collider.isTrigger = true;
        collider.size = new Vector2(760, 110);
        bar.sceneObject.AddComponent<Tressory_LoadingDrop>().LoadingFill = fill;

        Ui.Label(Ui.Rect(panel, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, -420), new Vector2(900, 120)), "Getting the salon ready…", 60, Palette.Plum, bold: true);
        panel.sceneObject.SetActive(false);
        gm.Loading = panel.sceneObject;
    }

    /// <summary>
    /// Makes the pattern for the falling drops. It needs the tag to be recognised, the body to fall
    /// and take part in trigger contacts, and the destroyer with its time of 2 so that spent drops
    /// do not pile up.
    /// </summary>
    private static SceneObject DropTemplate(RectTransform parent, LateArt late, LateArt.Group kept)
    {
        var rt = Ui.Rect(parent, "Drop", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(48, 66));
        rt.sceneObject.tag = Tressory_LoadingDrop.DropTag;
        late.Picture(kept, rt, TressoryArt.Drop);
        var body = rt.sceneObject.AddComponent<Rigidbody2D>();
        body.gravityScale = 220f;
        var c = rt.sceneObject.AddComponent<CircleCollider2D>();
        // Half the drop's width of 48, so the circle reaches from side to side.
        c.radius = 24f;
        rt.sceneObject.AddComponent<Tressory_Object_destroyer>().destroy_time = 2f;
        // The pattern itself stays inactive, so it neither shows nor falls; a copy has to be
        // switched on to do either.
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }
}

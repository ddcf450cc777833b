/*
 * Builds the doll game's splash, dress-up room, garden and gallery entirely in code. Each Build
 * method takes a canvas root from Furniture, adds a backdrop and a doll, then creates buttons and
 * connects them to Kawaiko components that do the work at run time. The splash makes the persister
 * of the doll data, and the other three make one only if none is alive. Components that need the
 * doll data get it through Asset, which loads it from one resource path. Build order matters in
 * places: lists are chained after all exist, and the share button looks up what to hide among
 * objects already made.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.KawaikoSceneKit;

namespace Glamourette.Game;

/// <summary>The doll game's four scenes.</summary>
public static class KawaikoScenes
{
    private static readonly Vector2 Top = new(0.5f, 1f);

    // ------------------------------------------------------------------ splash

    public static void BuildLoading()
    {
        _ = KawaikoDollArt.Prewarm();
        ArtPrewarm.NextFrame(KawaikoScenePrewarm.Start);
        var root = Furniture(Color.Hex("#BFE3FF"), 0f);
        // Must follow Furniture, because the music object is looked up by name. A missing object
        // fails here at once, while an object without an AudioSource would leave music null for
        // the splash script.
        var music = SceneObject.Find("BgMusic")!.GetComponent<AudioSource>()!;

        KawaikoDressUp.Backdrop(KawaikoArt.Sky());
        var sun = Ui.Rect(root, "Sun", new Vector2(1f, 1f), new Vector2(-200, -380), new Vector2(300, 300));
        Ui.Picture(sun, KawaikoArt.Sun());
        sun.sceneObject.AddComponent<Kawaiko_RotateAround>().z_Speed = 0.25f;

        var logo = Ui.Rect(root, "Logo", Top, new Vector2(-60, -360), new Vector2(820, 230));
        Ui.Picture(logo, UiArt.Ribbon(Palette.PinkDeep, 820, 230));
        var name = Ui.Label(Ui.Stretch(logo, "Text", 80, 60, 80, 40), "Kawaiko", 120, Color.white, bold: true);
        name.resizeTextForBestFit = true;
        name.resizeTextMaxSize = 120;
        name.resizeTextMinSize = 60;
        Outlined(name, Palette.Berry, 4);
        var tag = Ui.Label(Ui.Rect(root, "Tagline", Top, new Vector2(-60, -500), new Vector2(820, 80)), "Dress up your dream doll", 50, Palette.Plum, bold: true);
        Outlined(tag, Palette.White, 2);

        // the chibi doll sways in front of the sky
        var (doll, _) = KawaikoDressUp.Doll(withFill: false, name: "SplashDoll");
        doll.position = new Vector3(0, -1.2f, 0);
        doll.localScale = new Vector3(0.8f, 0.8f, 1);
        // The sway starts from this angle, so it has to be set before the tween. The yoyo then
        // runs from -3 to 3 degrees in 0.8 seconds and back, 1.6 seconds for a full swing, without
        // end.
        doll.localRotation = Quaternion.Euler(0, 0, -3);
        doll.LocalRotate(new Vector3(0, 0, 3), 0.8f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var bar = Ui.Rect(root, "LoadingBar", new Vector2(0.5f, 0f), new Vector2(0, 300), new Vector2(780, 90));
        Ui.Picture(bar, UiArt.BarFrame(780, 90));
        var fill = Ui.Picture(Ui.Stretch(bar, "Fill"), UiArt.BarFill(Palette.PinkDeep, 780, 90));
        // Only a filled image obeys fillAmount. It starts at 0, an empty bar, and is handed to the
        // splash script below as LoadingBar.
        fill.type = Image.Type.Filled;
        fill.fillMethod = Image.FillMethod.Horizontal;
        fill.fillAmount = 0f;
        var loading = Ui.Label(Ui.Rect(root, "LoadingText", new Vector2(0.5f, 0f), new Vector2(0, 200), new Vector2(600, 80)), "Loading…", 48, Palette.Plum, bold: true);
        Outlined(loading, Palette.White, 2);

        var splash = new SceneObject("Kawaiko_Splash").AddComponent<Kawaiko_SplashScript>();
        splash.BgMusic = music;
        splash.LoadingBar = fill;

        // Made without a check, unlike in the other scenes, since the splash is the normal way
        // into the game.
        Persister();
        new SceneObject("Kawaiko_AdsDefination").AddComponent<Kawaiko_AdsDefination>();
    }

    /// <summary>The kept persister of the doll data (the splash makes it; a scene opened directly makes its own).</summary>
    private static void Persister()
    {
        var persister = new SceneObject("Kawaiko_Persister").AddComponent<PersistantSO>();
        // Falls back to an empty doll store when the resource yields null, so the persister never
        // holds a null asset.
        var asset = Resources.Load<Kawaiko_SaveDoll>(Kawaiko_SaveDoll.ResourcePath) ?? new Kawaiko_SaveDoll();
        // The same object goes into the persist list and LevelStatus, so a change made through one
        // is seen through the other.
        persister.objectsToPersist.Add(asset);
        persister.LevelStatus = asset;
    }

    private static void PersisterIfMissing()
    {
        // Alive is asked rather than a plain null test, so an instance that has been destroyed
        // also counts as missing. When the splash's persister is still there, nothing is made and
        // its data stays in use.
        if (!EngineObject.Alive(PersistantSO.Instance)) Persister();
    }

    // ------------------------------------------------------------------ dress-up

    public static void BuildGamePlay()
    {
        // Comes first so that a persister exists before any component of this scene receives the
        // doll data.
        PersisterIfMissing();
        _ = KawaikoDollArt.Prewarm();
        var root = Furniture(Palette.PinkLight);
        KawaikoDressUp.Backdrop(BackgroundArt.Room(RoomKind.Bedroom));
        root.sceneObject.AddComponent<Kawaiko_StaticReferences>();
        // The slots array is indexed by category number. DressUpLists relies on that to pair each
        // item button with the renderer it changes.
        var (dollT, slots) = KawaikoDressUp.Doll();
        var character = dollT.sceneObject.AddComponent<Kawaiko_DollCharacter>();
        character.Doll = dollT;
        character.saveDoll = Asset();
        new SceneObject("Kawaiko_Metrics").AddComponent<Kawaiko_MetricsEvent>();

        // The numbers given to SceneChange are the scene offsets used at registration: 2 leads to
        // the garden and 3 to the gallery.
        LeftColumn(root, ("Kawaiko_Garden", KawaikoArt.DressButton(), "Garden", b => b.SceneChange(2)), ("Kawaiko_Gallery", UiArt.RoundButton(Palette.Pink, 170, IconKind.Heart), "My dolls", b => b.SceneChange(3)));
        SoundToggle(root, new Vector2(0, 1), new Vector2(110, -760)).transform.localScale = new Vector3(0.8f, 0.8f, 1);
        var menuButton = RoundButton(root, "Kawaiko_Menu", new Vector2(0, 1), new Vector2(110, -960), KawaikoArt.MenuButton(), "Menu");
        menuButton.transform.localScale = new Vector3(0.8f, 0.8f, 1);

        var random = RoundButton(root, "Random", new Vector2(1, 1), new Vector2(-110, -360), UiArt.RoundButton(Palette.Lilac, 170, IconKind.Star), "Random");
        random.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        // Starts hidden. DressUpLists puts this object at the end of its chain of lists, as the
        // nextToLoad of the last one.
        random.sceneObject.SetActive(false);

        KawaikoDressUp.CoinCounter(root);
        var strip = DressUpLists(root, slots, random.sceneObject);
        var randomOutfit = random.sceneObject.AddComponent<Kawaiko_RandomDresses>();
        // Needs the strip that DressUpLists returns, so the lists must be built before this
        // component is filled in. Here Parent is the strip with the item buttons, not the doll.
        randomOutfit.Parent = strip;
        randomOutfit.saveDoll = Asset();
        OnClick(random, randomOutfit.ApplyRondomDresses);
        SaveAndReset(root, dollT.sceneObject);
        var idle = IdleIndicator(root);
        KawaikoWheelScene.Buttons(root, out var wheelButtons);
        // Placed after the lists, coin counter, side buttons and wheel buttons, because it
        // collects the objects to hide from the root's children as they stand at this moment.
        ShareButton(root, idle.sceneObject);
        KawaikoDressUp.Shop(root);
        KawaikoDressUp.VideoPanels(root);
        var menu = MenuPanel(root);
        OnClick(menuButton, () => menu.Open());
        // Uses the wheelButtons value handed out by the Buttons call above, so that call has to
        // come first.
        KawaikoWheelScene.Build(root, Asset(), wheelButtons);
    }

    /// <summary>
    /// Has no fallback, unlike Persister: if nothing is registered under the path, the result is
    /// null despite the non-null return type.
    /// </summary>
    private static Kawaiko_SaveDoll Asset() => Resources.Load<Kawaiko_SaveDoll>(Kawaiko_SaveDoll.ResourcePath)!;

    private static void LeftColumn(RectTransform root, params (string Name, Texture2D Face, string Caption, Action<Kawaiko_CommonFunctionCalling> Press)[] buttons)
    {
        for (int i = 0; i < buttons.Length; i++)
        {
            var (name, face, caption, press) = buttons[i];
            // Buttons are 200 apart going down from -360, so the first sits at -360 and the second
            // at -560. SoundToggle at -760 in the dress-up room continues the same spacing.
            var b = RoundButton(root, name, new Vector2(0, 1), new Vector2(110, -360 - i * 200), face, caption);
            b.transform.localScale = new Vector3(0.8f, 0.8f, 1);
            // Each button carries its own component, and the handler below captures it together
            // with its own press action, so the buttons don't share state.
            var calls = b.sceneObject.AddComponent<Kawaiko_CommonFunctionCalling>();
            OnClick(b, () => press(calls));
        }
    }

    /// <summary>The 13 category tabs and lists of the first dress-up screen, chained in slot order to "Random".</summary>
    /// <summary>The save and reset buttons with their "sure?" panels (their yes buttons sit directly in the panel they close).</summary>
    private static void SaveAndReset(RectTransform root, SceneObject doll)
    {
        var save = RoundButton(root, "Kawaiko_Save", new Vector2(1, 1), new Vector2(-110, -560), UiArt.RoundButton(Palette.Mint, 170, IconKind.Check), "Save");
        save.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        var reset = RoundButton(root, "Kawaiko_Reset", new Vector2(1, 1), new Vector2(-110, -760), UiArt.RoundButton(Palette.Peach, 170, IconKind.Close), "Reset");
        reset.transform.localScale = new Vector3(0.8f, 0.8f, 1);

        var (savePanel, saveCard) = Dialog(root, "Kawaiko_SavePanel", "Save this doll?", new Vector2(820, 600), Palette.Mint);
        Ui.Label(Ui.Rect(saveCard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(700, 120)), "She will wait for you in My dolls.", 44, Palette.PlumSoft);
        var yes = Pill(savePanel, "Yes", "Yes", new Vector2(-170, -470), Palette.MintDeep, 300, 120);
        var saver = yes.sceneObject.AddComponent<Kawaiko_RandomDresses>();
        // Parent is the doll here, while the Random button gives the same component type the list
        // strip. What the field must hold depends on the method the button calls.
        saver.Parent = doll;
        saver.saveDoll = Asset();
        OnClick(yes, saver.Save);
        OnClick(Pill(savePanel, "No", "No", new Vector2(170, -470), Palette.SilverDeep, 300, 120), () => savePanel.sceneObject.SetActive(false));
        OnClick(save, () => savePanel.sceneObject.SetActive(true));

        var (resetPanel, resetCard) = Dialog(root, "Kawaiko_ResetPanel", "Start over?", new Vector2(820, 600), Palette.Peach);
        Ui.Label(Ui.Rect(resetCard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(700, 120)), "The doll goes back to her first look.", 44, Palette.PlumSoft);
        var yesReset = Pill(resetPanel, "Yes", "Yes", new Vector2(-170, -470), Palette.PeachDeep, 300, 120);
        var resetter = yesReset.sceneObject.AddComponent<Kawaiko_RandomDresses>();
        resetter.Parent = doll;
        resetter.saveDoll = Asset();
        OnClick(yesReset, resetter.ResetDoll);
        // A second component of the same type, on the reset button itself. Only Resetbtn is filled
        // in, because SetResetButton is all that is called on it.
        var rest = reset.sceneObject.AddComponent<Kawaiko_RandomDresses>();
        rest.Resetbtn = reset;
        OnClick(Pill(resetPanel, "No", "No", new Vector2(170, -470), Palette.SilverDeep, 300, 120), () => resetPanel.sceneObject.SetActive(false));
        // SetResetButton runs before the panel opens, so the component has handled the button by
        // the time the player can answer. The doll is reset only by the panel's Yes.
        OnClick(reset, () => { rest.SetResetButton(); resetPanel.sceneObject.SetActive(true); });
    }

    /// <summary>The share button "myShare" and its polaroid panel; everything around the doll hides for the picture.</summary>
    private static Button ShareButton(RectTransform root, SceneObject idle) => ShareButton(root, idle,
        ["TabArea", "ItemArea", "Kawaiko_Coins", "Kawaiko_FreeCoins", "Kawaiko_Shop", "Kawaiko_Garden", "Kawaiko_Gallery",
         "Kawaiko_Sound", "Kawaiko_Menu", "Random", "Kawaiko_Save", "Kawaiko_Reset", "myShare",
         "Kawaiko_SpinButton", "Kawaiko_GiftButton", "Kawaiko_GiftBox"]);

    /// <summary>
    /// Builds the button, the photo panel and the list of things to hide, then gives all of it to
    /// one share component. The button is made before the names are looked up, so "myShare" finds
    /// it and it hides itself too.
    /// </summary>
    private static Button ShareButton(RectTransform root, SceneObject idle, string[] hiddenNames)
    {
        var button = RoundButton(root, "myShare", new Vector2(1, 1), new Vector2(-110, -960), UiArt.RoundButton(Palette.Sky, 170, IconKind.Camera), "Share");
        button.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        // the component lives on an object the capture does not hide, so its routine runs on
        var share = new SceneObject("Kawaiko_Share").AddComponent<Kawaiko_MainShare>();
        var (panel, card) = Dialog(root, "Kawaiko_SharePanel", "Your doll", new Vector2(820, 1080), Palette.Sky);
        var polaroid = Ui.Rect(card, "Polaroid", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(470, 700));
        Ui.Picture(polaroid, KawaikoArt.Frame(235, 350));
        // Has no picture yet. The share component receives this image as bg1, and preserveAspect
        // keeps whatever is put in it from being stretched to the frame.
        var photo = Ui.Picture(Ui.Stretch(polaroid, "Photo", 40, 70, 40, 40), null);
        photo.preserveAspect = true;
        var raw = Ui.Rect(card, "Texture", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10)).sceneObject.AddComponent<RawImage>();
        // This small raw image starts inactive; it is there to be given to the share component as
        // bg, apart from the photo the player looks at.
        raw.sceneObject.SetActive(false);
        OnClick(Pill(card, "Share", "Share", new Vector2(-150, -420), Palette.SkyDeep, 280, 110), share.ShareImage);
        OnClick(Pill(card, "Close", "Close", new Vector2(150, -420), Palette.PinkDeep, 280, 110), () => panel.sceneObject.SetActive(false));
        share.SceenshotPanel = panel.sceneObject;
        share.bg1 = photo;
        share.bg = raw;
        var hidden = new List<SceneObject> { idle };
        // Only direct children of the root are searched. A name with no match adds nothing, and
        // several children with one name are all added. An object created after this loop is not
        // in the list and would show in the picture.
        foreach (var name in hiddenNames)
            hidden.AddRange(root.Children.Where(c => c.name == name).Select(c => c.sceneObject));
        share.gm = hidden.ToArray();
        // The two steps are separate: this button calls ShareClick, and the panel's own Share
        // button calls ShareImage.
        OnClick(button, share.ShareClick);
        return button;
    }

    /// <summary>
    /// Builds one panel of item buttons, one setup component and one tab per category, then links
    /// the setups in order. Kawaiko_UiButtonClicks serves as item, list setup and tab alike, and
    /// nextToLoad means something different in each role, so check the role before changing a
    /// field. Returns the strip that holds the panels.
    /// </summary>
    private static SceneObject DressUpLists(RectTransform root, SpriteRenderer[] slots, SceneObject random)
    {
        var cats = KawaikoDollArt.Categories;
        var (strip, tabs) = KawaikoDressUp.BottomArea(root, cats.Length);
        var tap = new SceneObject("TapSound");
        Sound(tap, SoundSynth.Pop(), 0.7f);
        var asset = Asset();
        Sprite frameOff = KawaikoDressUp.FrameSprite(false), frameOn = KawaikoDressUp.FrameSprite(true);
        Sprite tabOn = KawaikoDressUp.TabSprite(true), tabOff = KawaikoDressUp.TabSprite(false);
        var lists = new List<Kawaiko_UiButtonClicks>();
        foreach (var c in cats)
        {
            // Turned into a list because the panel needs the count before the buttons are made
            // from the same names.
            var names = KawaikoDollArt.ItemNames(c).ToList();
            var list = KawaikoDressUp.Panel(strip, c.Index, c.Panel, names.Count);
            if (c.OwnIcons)
            {
                var g = list.sceneObject.AddComponent<Kawaiko_GetPath>();
                // The trailing slash is cut off here because this path names the folder itself;
                // elsewhere c.Folder is used as a prefix in front of an item name.
                g.Path = KawaikoDollArt.Root + KawaikoDollArt.IconFolder + c.Folder.TrimEnd('/');
                // Categories 3, 5 and 6 have their own kinds; any other category with its own
                // icons counts as HeadAccessories. A new category of this sort needs its own case
                // here if that is wrong for it.
                g.items = c.Index switch { 3 => Items.Hair, 5 => Items.Dress1, 6 => Items.Dress2, _ => Items.HeadAccessories };
            }
            foreach (var n in names)
            {
                bool none = n == "0" && c.Index != 5;
                // The item named "0" gets no padlock, which agrees with the lock data, where item
                // 0 is never locked.
                var button = KawaikoDressUp.ItemButton(list, n, padlock: n != "0");
                var item = button.sceneObject.AddComponent<Kawaiko_UiButtonClicks>();
                item.sp1 = frameOff;
                item.sp2 = frameOn;
                item.mySpriteRenderer = slots[c.Index];
                item.saveDoll = asset;
                item.tapSound = tap;
                // The opposite of the branch above: a button loads its own picture only when its
                // list has no Kawaiko_GetPath to supply the icons.
                item.isLoadFromResource = !c.OwnIcons;
                button.sceneObject.AddComponent<Kawaiko_RewardedVideoAdCaller>();
                if (c.Index == 3)
                {
                    // Hair has two parts. The item also gets the first child of the hair slot and
                    // the folder of back pieces, so the doll must keep that child in first place.
                    item.nextToLoad = slots[3].transform.GetChild(0).sceneObject;
                    item.path = KawaikoDollArt.Root + KawaikoDollArt.HairBackFolder;
                }
                // The two dress categories point at each other's renderer: an item of 5 gets slot
                // 6 and an item of 6 gets slot 5. This gives ApplyDress access to both, whichever
                // list was pressed.
                if (c.Index is 5 or 6) item.nextToLoad = slots[c.Index == 5 ? 6 : 5].sceneObject;
                // Each item named "0" ends in MakeNull. For category 5 the first test fails, but
                // the second arm catches it. Of the rest, 5 and 6 use ApplyDress, 0 uses ApplyEye
                // and the others ApplyObject.
                Action press = n == "0" && c.Index != 5 ? item.MakeNull
                    : c.Index is 5 or 6 ? (n == "0" ? item.MakeNull : item.ApplyDress)
                    : c.Index == 0 ? item.ApplyEye
                    : item.ApplyObject;
                _ = none;
                button.onClick.AddAuthoredListener(press);
            }
            var setup = list.sceneObject.AddComponent<Kawaiko_UiButtonClicks>();
            // This flag marks the component as the setup of a whole list, setting it apart from
            // those on the item buttons, which are of the same type.
            setup.ScroolParent = true;
            setup.UnlockItemName = c.Flag;
            setup.saveDoll = asset;
            // Only the first list's setup starts enabled. The others are off and are linked
            // through nextToLoad at the end of the method.
            setup.enabled = c.Index == 0;
            lists.Add(setup);

            // Category 0 shows its item "1 (11)" on the tab, the others their "1 (1)". These items
            // have to exist in the category's folder.
            var tab = KawaikoDressUp.Tab(tabs, c.Index, "Tab_" + c.Panel, KawaikoDressUp.Load(KawaikoDollArt.Root + c.Folder + (c.Index is 0 ? "1 (11)" : "1 (1)")));
            var slide = tab.sceneObject.AddComponent<Kawaiko_UiButtonClicks>();
            // The order is the reverse of the item buttons: on a tab sp1 is the chosen look and
            // sp2 the plain one, while on an item sp1 is the plain frame.
            slide.sp1 = tabOn;
            slide.sp2 = tabOff;
            slide.nextToLoad = strip.sceneObject;
            slide.tapSound = tap;
            // Panels are 1080 wide and the strip position is measured to a panel's middle, so tab
            // 0 scrolls to -540, tab 1 to -1620 and tab 2 to -2700. Declared inside the loop, so
            // each handler keeps its own value.
            float pos = -540f - c.Index * 1080f;
            tab.onClick.AddAuthoredListener(() => slide.MainScrool(pos), "MainScrool");
        }
        // Done after the loop because a list can only point to the next one once that exists. The
        // last list points to the Random button instead.
        for (int i = 0; i < lists.Count; i++) lists[i].nextToLoad = i + 1 < lists.Count ? lists[i + 1].sceneObject : random;
        return strip.sceneObject;
    }

    public static void BuildGamePlay1()
    {
        PersisterIfMissing();
        var root = Furniture(Palette.SkyLight);
        KawaikoDressUp.Backdrop(KawaikoArt.Garden());
        // The slots are dropped because this screen's lists do not change the clothes; they draw
        // on the two extra layers added below.
        var (dollT, _) = KawaikoDressUp.Doll(withFill: false);
        new SceneObject("Kawaiko_Metrics").AddComponent<Kawaiko_MetricsEvent>();

        LeftColumn(root, ("Kawaiko_Back", KawaikoArt.BackButton(), "Back", b => b.SceneChange(1)), ("Kawaiko_Gallery", UiArt.RoundButton(Palette.Pink, 170, IconKind.Heart), "My dolls", b => b.SceneChange(3)));
        KawaikoDressUp.CoinCounter(root);

        // layers of this screen on the doll, free pieces and the bin
        var makeup = KawaikoDressUp.ExtraLayer(dollT, "Makeup", KawaikoExtrasArt.Lists[0].Box!.Value, 8);
        // Box is unwrapped without a check, so the first two entries of KawaikoExtrasArt.Lists
        // must have one. Moving a list without a box into those places would throw here.
        var bows = KawaikoDressUp.ExtraLayer(dollT, "Bows", KawaikoExtrasArt.Lists[1].Box!.Value, 17);
        var extras = new SceneObject("ExtraItems");
        extras.transform.position = new Vector3(0, 0.3f, 0);
        // The two templates go to SecondLists, where extras and stickers receive them as
        // nextToLoad for ApplyNewItems.
        var pieceTemplate = KawaikoDressUp.PieceTemplate("ExtraPiece", sticker: false);
        var stickerTemplate = KawaikoDressUp.PieceTemplate("StickerPiece", sticker: true);
        KawaikoDressUp.Bin();

        // Created before the backgrounds and lists because their click handlers report to it. Its
        // Camera_Button is filled in later, once the share button exists.
        var progress = new SceneObject("Kawaiko_NextButtonScaling").AddComponent<Kawaiko_NextButtonScaling>();
        Backgrounds(root, progress);
        SecondLists(root, makeup, bows, pieceTemplate, stickerTemplate, progress);
        var idle = IdleIndicator(root);
        // Comes after Backgrounds so that the column is already a child of the root and can be
        // found by name. The list is shorter than in the dress-up room because this screen has
        // fewer buttons.
        var camera = ShareButton(root, idle.sceneObject, ["TabArea", "ItemArea", "Kawaiko_Coins", "Kawaiko_Back", "Kawaiko_Gallery", "Kawaiko_Backgrounds", "myShare"]);
        // the camera pulses once a background, a pet and an item are chosen
        var pulse = camera.sceneObject.AddComponent<TweenAnimation>();
        pulse.kind = TweenAnimationKind.Scale;
        pulse.target = camera.transform;
        // The share button rests at scale 0.8, so the pulse swings between 0.8 and 0.95, taking
        // 0.45 seconds each way after a wait of 0.2.
        pulse.endValue = new Vector3(0.95f, 0.95f, 1);
        pulse.duration = 0.45f;
        pulse.delay = 0.2f;
        pulse.loops = -1;
        pulse.loopType = LoopType.Yoyo;
        pulse.ease = Ease.InOutSine;
        // Fully set up but switched off, so the button stays still at first. The progress object
        // receives the button on the next line.
        pulse.enabled = false;
        progress.Camera_Button = camera.sceneObject;
        KawaikoDressUp.VideoPanels(root);
        _ = extras;
    }

    /// <summary>The second screen's three backgrounds (garden, beach, party room) on the right.</summary>
    private static void Backgrounds(RectTransform root, Kawaiko_NextButtonScaling progress)
    {
        // One parent for all three buttons, so a single name in the hide list covers the whole
        // column.
        var column = Ui.Rect(root, "Kawaiko_Backgrounds", new Vector2(1, 1), new Vector2(-110, -560), new Vector2(170, 600));
        string[] captions = ["Garden", "Beach", "Party"];
        for (int i = 0; i < 3; i++)
        {
            // The copy is needed because all handlers would otherwise share the loop variable,
            // which is 3 by the time a button is pressed.
            int bg = i;
            var b = RoundButton(column, "Kawaiko_Bg" + (i + 1), new Vector2(0.5f, 1), new Vector2(0, -85 - i * 200), KawaikoShowcaseArt.BackgroundThumb(i), captions[i]);
            b.transform.localScale = new Vector3(0.8f, 0.8f, 1);
            OnClick(b, () =>
            {
                // Looked up at the moment of the press. If there is no backdrop the picture is
                // left alone, but the choice still counts as progress.
                var backdrop = SceneObject.Find("Backdrop")?.GetComponent<SpriteRenderer>();
                var tex = KawaikoShowcaseArt.Background(bg);
                // Pixels per unit is the width divided by 10.8, so every background comes out 10.8
                // units wide whatever its resolution. A texture 1080 wide gives 100 pixels per
                // unit.
                if (backdrop is not null) backdrop.sprite = Sprite.Create(tex, tex.width / 10.8f);
                progress.Update_Bg_Bool();
            });
        }
    }

    /// <summary>The four lists of the second screen: make-up and bows on the doll, extras and stickers as free pieces.</summary>
    private static void SecondLists(RectTransform root, SpriteRenderer makeup, SpriteRenderer bows, SceneObject piece, SceneObject sticker, Kawaiko_NextButtonScaling progress)
    {
        var lists = KawaikoExtrasArt.Lists;
        var (strip, tabs) = KawaikoDressUp.BottomArea(root, lists.Length);
        var tap = new SceneObject("TapSound");
        Sound(tap, SoundSynth.Pop(), 0.7f);
        var asset = Asset();
        Sprite frameOff = KawaikoDressUp.FrameSprite(false), frameOn = KawaikoDressUp.FrameSprite(true);
        Sprite tabOn = KawaikoDressUp.TabSprite(true), tabOff = KawaikoDressUp.TabSprite(false);
        var setups = new List<Kawaiko_UiButtonClicks2>();
        foreach (var l in lists)
        {
            var names = KawaikoExtrasArt.Names(l).ToList();
            var list = KawaikoDressUp.Panel(strip, l.Index, l.Panel, names.Count);
            foreach (var n in names)
            {
                // All items get a padlock picture, as these lists treat none of their names as a
                // special "0" item.
                var button = KawaikoDressUp.ItemButton(list, n, padlock: true);
                var item = button.sceneObject.AddComponent<Kawaiko_UiButtonClicks2>();
                item.sp1 = frameOff;
                item.sp2 = frameOn;
                item.saveDoll = asset;
                item.tapSound = tap;
                button.sceneObject.AddComponent<Kawaiko_RewardedVideoAdCaller>();
                // the extras are the pets; every other list is an item
                button.onClick.AddAuthoredListener(l.Index == 2 ? progress.Update_Pet_Bool : progress.Update_Item_Bool);
                // Lists 0 and 1 change a fixed layer on the doll through ApplyObject. The others
                // make free pieces through ApplyNewItems, from the extras template for list 2 and
                // the sticker template otherwise. Because of the default case, a further list
                // would behave like stickers.
                switch (l.Index)
                {
                    case 0:
                        item.mySpriteRenderer = makeup;
                        item.lcok = true;
                        button.onClick.AddAuthoredListener(item.ApplyObject);
                        break;
                    case 1:
                        item.mySpriteRenderer = bows;
                        button.onClick.AddAuthoredListener(item.ApplyObject);
                        break;
                    default:
                        item.nextToLoad = l.Index == 2 ? piece : sticker;
                        button.onClick.AddAuthoredListener(item.ApplyNewItems);
                        break;
                }
            }
            var setup = list.sceneObject.AddComponent<Kawaiko_UiButtonClicks2>();
            setup.ScroolParent = true;
            setup.UnlockItemName = l.Flag;
            setup.saveDoll = asset;
            // As in the first room, only the first setup starts enabled and the rest wait in the
            // chain built below.
            setup.enabled = l.Index == 0;
            setups.Add(setup);

            var tab = KawaikoDressUp.Tab(tabs, l.Index, "Tab_" + l.Panel, KawaikoDressUp.Load(KawaikoDollArt.Root + l.Folder + "1 (1)"));
            var slide = tab.sceneObject.AddComponent<Kawaiko_UiButtonClicks2>();
            slide.sp1 = tabOn;
            slide.sp2 = tabOff;
            slide.nextToLoad = strip.sceneObject;
            float pos = -540f - l.Index * 1080f;
            // The handler plays the tap itself before scrolling, since slide is given no tapSound
            // here, unlike the tabs of the first room.
            tab.onClick.AddAuthoredListener(() => { Kawaiko_AppController.soundCheck(tap); slide.MainScrool(pos); }, "MainScrool");
        }
        // Stops one short of the end: with four lists the links are 0 to 1, 1 to 2 and 2 to 3, and
        // the last setup keeps no nextToLoad.
        for (int i = 0; i + 1 < setups.Count; i++) setups[i].nextToLoad = setups[i + 1].sceneObject;
    }

    // ------------------------------------------------------------------ gallery

    public static void BuildMenu()
    {
        PersisterIfMissing();
        _ = KawaikoDollArt.Prewarm();
        var root = Furniture(Palette.LilacLight);
        KawaikoDressUp.Backdrop(KawaikoArt.GalleryWall());
        var (myDolls, showcase, pages) = KawaikoMenuPages.Build(root);
        // The scale is applied to the label's parent, so the ribbon and its text shrink together.
        Title(myDolls, "My dolls", -260).transform.parent!.localScale = new Vector3(0.75f, 0.75f, 1);
        var row = Ui.Rect(myDolls, "TopRow", Top, new Vector2(0, -290), new Vector2(1080, RoundSize));
        SceneButton(row, "Kawaiko_Back", -420, KawaikoArt.BackButton(), "Back", (b, f) => b.SceneChangeNew(1));
        KawaikoMenuPages.Showcase(showcase);

        // the saved dolls are drawn in the world and travel with their page
        var world = new SceneObject("GalleryWorld").AddComponent<KawaikoWorldPage>();
        // The world page needs the scroll content, whose movement it follows, and the canvas. Both
        // exist only after KawaikoMenuPages.Build has run.
        world.container = pages.GetComponent<ScrollRect>()!.content;
        world.canvas = root.sceneObject.GetComponent<Canvas>();

        var (preview, _) = KawaikoDressUp.Doll(withFill: false, name: "Charecter");
        preview.SetParent(world.transform, true);
        // Set after the parent, so this is a place in the world and does not depend on where the
        // page object is.
        preview.position = new Vector3(0, 3.6f, 0);
        preview.localScale = new Vector3(0.5f, 0.5f, 1);

        var asset = Asset();
        var cell = new SceneObject("Cell");
        cell.SetActive(false);
        var card = new SceneObject("Card");
        card.AddComponent<SpriteRenderer>().sprite = Sprite.Create(KawaikoArt.Frame(420, 420));
        // Sorting orders keep the layers apart: cards at 20, the display doll's pieces raised by
        // 30, and the buttons on it at 60. A card raised above the doll's orders would cover it.
        card.GetComponent<SpriteRenderer>()!.sortingOrder = 20;
        card.SetActive(false);

        var (display, _) = KawaikoDressUp.Doll(withFill: false, name: "Display", orderOffset: 30);
        display.localPosition = new Vector3(0, 0.15f, 0);
        display.localScale = new Vector3(0.35f, 0.35f, 1);
        // Has no picture, only a touch area of 11 by 11.5 that covers the doll. The pencil and bin
        // sit near its lower corners and are told apart by their flags: select here, edit for the
        // pencil, neither for the bin.
        GalleryButton(display, "Preview", null, Vector3.zero, new Vector2(11f, 11.5f), asset, select: true);
        GalleryButton(display, "Edit", KawaikoItemArt.Pencil(), new Vector3(-4.4f, -4.6f, 0), new Vector2(2.6f, 2.6f), asset, edit: true);
        GalleryButton(display, "DeleteDoll", KawaikoItemArt.BinButton(), new Vector3(4.4f, -4.6f, 0), new Vector2(2.6f, 2.6f), asset);
        // Switched off only after its three buttons are attached, so the object handed to the
        // gallery is complete. The cell, card and add button are likewise inactive when handed
        // over.
        display.sceneObject.SetActive(false);

        var add = new SceneObject("AddDoll");
        var addRenderer = add.AddComponent<SpriteRenderer>();
        addRenderer.sprite = Sprite.Create(KawaikoItemArt.AddCard());
        addRenderer.sortingOrder = 20;
        // The card is a world sprite, not a canvas button, so it needs a collider to be touched.
        add.AddComponent<BoxCollider2D>().size = new Vector2(4.2f, 4.2f);
        add.AddComponent<Kawaiko_CommonFunctionCalling>();
        var relay = add.AddComponent<Kawaiko_AdsClick>();
        relay.TragetObject = add;
        // The relay calls the method by name on its target, which is this same object, so the
        // Kawaiko_CommonFunctionCalling component above must stay on it. Using nameof keeps the
        // text right if the method is renamed.
        relay.SendMessageToTraget = nameof(Kawaiko_CommonFunctionCalling.LoadGamplay);
        Sound(add, SoundSynth.Pop());
        add.SetActive(false);

        var list = new SceneObject("List");
        list.transform.SetParent(world.transform, false);
        list.transform.position = new Vector3(0, -1.0f, 0);
        var gallery = list.AddComponent<Kawaiko_LoadSaveDolls>();
        gallery.saveDoll = asset;
        // The field names do not describe what they receive: Parent takes the display doll,
        // grandParent the empty cell and rec the card. Swapping them would still compile, as all
        // three are scene objects.
        gallery.Parent = display.sceneObject;
        gallery.grandParent = cell;
        gallery.rec = card;
        gallery.AddBtn = add.transform;
        list.AddComponent<KawaikoGalleryScroll>();
    }

    private static void GalleryButton(Transform display, string name, Texture2D? face, Vector3 at, Vector2 size, Kawaiko_SaveDoll asset, bool select = false, bool edit = false)
    {
        var obj = new SceneObject(name);
        obj.transform.SetParent(display, false);
        obj.transform.localPosition = at;
        if (face is not null)
        {
            var r = obj.AddComponent<SpriteRenderer>();
            // Pixels per unit is chosen so that the picture is size.x wide: a face 260 pixels wide
            // with size 2.6 gives 100. Its height follows the texture, while the touch area below
            // uses size in full, so faces should match that shape.
            r.sprite = Sprite.Create(face, face.width / size.x);
            r.sortingOrder = 60;
        }
        obj.AddComponent<BoxCollider2D>().size = size;
        var b = obj.AddComponent<Kawaiko_EditOrDelete>();
        b.saveDoll = asset;
        b.select = select;
        b.isEdit = edit;
    }

    // ------------------------------------------------------------------ parts

    private static void SceneButton(RectTransform row, string name, float x, Texture2D face, string caption, Action<Kawaiko_CommonFunctionCalling, Button> press)
    {
        var button = RoundButton(row, name, new Vector2(0.5f, 0.5f), new Vector2(x, 0), face, caption);
        var calls = button.sceneObject.AddComponent<Kawaiko_CommonFunctionCalling>();
        // The action gets both the component and the button, so a caller can use either; the
        // gallery's Back button uses only the component.
        OnClick(button, () => press(calls, button));
    }

    /// <summary>The menu panel: sound, privacy policy, terms, rate, more games and close; its privacy panel asks once.</summary>
    private static Kawaiko_MenuPanel MenuPanel(RectTransform root)
    {
        var (panel, card) = Dialog(root, "Kawaiko_MenuPanel", "Menu", new Vector2(860, 1000), Palette.Lilac);
        panel.sceneObject.AddComponent<Kawaiko_ShowBigBanner>();
        var buttons = panel.sceneObject.AddComponent<Kawaiko_MainMenuButtons>();
        buttons.ExistPanel = panel.sceneObject;

        var sound = Ui.Rect(card, "SoundRow", new Vector2(0.5f, 0.5f), new Vector2(0, 250), new Vector2(520, 110));
        var toggle = sound.sceneObject.AddComponent<Kawaiko_SOUNDBTN>();
        var on = Pill(sound, "SoundOnPill", "Sound: on", Vector2.zero, Palette.MintDeep, 520, 110);
        var off = Pill(sound, "SoundOffPill", "Sound: off", Vector2.zero, Palette.SilverDeep, 520, 110);
        // The pills lie on the same spot, one for each state. Each shows the present state and its
        // press does the opposite, so the "on" pill calls SoundOff. The toggle component receives
        // both objects.
        OnClick(on, toggle.SoundOff);
        OnClick(off, toggle.SoundOn);
        toggle.soundOnBtn = on.sceneObject;
        toggle.soundOffBtn = off.sceneObject;

        OnClick(Pill(card, "Privacy", "Privacy policy", new Vector2(0, 120), Palette.LilacDeep, 520, 110), buttons.PrivacyPolicyLink);
        OnClick(Pill(card, "Terms", "Terms of use", new Vector2(0, -10), Palette.LilacDeep, 520, 110), buttons.TermsOfUse);
        OnClick(Pill(card, "RateUs", "Rate us", new Vector2(0, -140), Palette.Gold, 520, 110), buttons.RateUsLink);
        OnClick(Pill(card, "MoreGames", "More games", new Vector2(0, -270), Palette.SkyDeep, 520, 110), buttons.MoreGames);
        OnClick(Pill(card, "Close", "Close", new Vector2(0, -410), Palette.PinkDeep, 400, 110), buttons.ClosePanel);

        // A separate dialog on the root, not inside the menu card, but it is closed through the
        // same buttons component, which is given the panel as GDPRPanel.
        var (privacy, pcard) = Dialog(root, "Kawaiko_PrivacyPanel", "Your privacy", new Vector2(820, 760), Palette.Pink);
        Ui.Label(Ui.Rect(pcard, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 30), new Vector2(680, 340)),
            "Your dolls are kept on this device only. Ads and play statistics help keep the game free. Read more in our privacy policy.",
            40, Palette.PlumSoft);
        OnClick(Pill(pcard, "OK", "OK", new Vector2(0, -270), Palette.PinkDeep, 360, 120), buttons.CloseGDPRPanel);
        buttons.GDPRPanel = privacy.sceneObject;

        // Added to the panel it opens and returned, so that the dress-up room can connect its menu
        // button to Open.
        var opener = panel.sceneObject.AddComponent<Kawaiko_MenuPanel>();
        opener.buttons = buttons;
        return opener;
    }
}

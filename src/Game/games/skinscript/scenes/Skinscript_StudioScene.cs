/*
 * Builds the studio scene from back to front: the room and its decor on a stage, the wish bubble
 * and menu buttons, then the sliding panels, catalog and fade screen. The mainMenu_Skinscript
 * component is created early and is the shared state: the builders fill its fields and tie taps to
 * its handlers, and some steps read fields that earlier steps set. Drawing order follows creation
 * order except where a sibling is moved last, so the sequence in Build matters. Much starts
 * inactive, transparent or off screen, for the menu to reveal. The tool shop's pictures are
 * started a moment after the rest.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The studio, "Skinscript_3D characters": the room on a stage the studio camera looks at (wall
/// and floor, the sliding door in the left wall, posters, the tattoo chair and the side table),
/// the customers on it, and the menu: the wish bubble, play, the VIP play and skip, the day
/// panel, the pose button, the side buttons, the shop and gallery buttons, the settings and
/// home buttons and the fade screen.
/// </summary>
public static class Skinscript_StudioScene
{
    /// <summary>
    /// The bottom banner's band: 50 phone points of a screen 360 points across, 150 of the 1080 units
    /// of the studio's width. The play buttons and the VIP's skip stand above it.
    /// </summary>
    public const float BannerBand = 150f;

    /// <summary>Centres of the play buttons (170 high) and of the skip pill (100 high) under them, both clear of the banner.</summary>
    public const float PlayY = 360f, SkipY = BannerBand + 20f + 50f;

    /// <summary>
    /// Given both to the camera object and to the menu as its resting place, so the two agree from
    /// the start. The height of 1.2 is also the centre of the room picture.
    /// </summary>
    public static readonly Vector3 CameraDefault = new(0, 1.2f, 0);

    public static void Build()
    {
        // today's customer and the next one, drawn while the room builds
        int customer = Skinscript_Switches.ReadInt(mainMenu_Skinscript.CharacterKey, 0);
        // A saved index outside the list would throw on the next line, so the first customer is
        // used instead. Only this local value changes; the saved one stays as it is.
        if (customer < 0 || customer >= Skinscript_Customers.All.Length) customer = 0;
        // The remainder wraps the next customer round: with 10 customers, the one after index 9 is
        // index 0.
        _ = Skinscript_CustomerArt.Prewarm(Skinscript_Customers.All[customer].Look, Skinscript_Customers.All[(customer + 1) % Skinscript_Customers.All.Length].Look);
        var root = Skinscript_SceneKit.Frame(BackgroundArt.Room(RoomKind.Studio), Palette.LilacLight, out var camera);
        // Created before the room because almost every step below writes into its fields.
        var menu = new SceneObject("mainMenu_Skinscript").AddComponent<mainMenu_Skinscript>();

        // the room on its stage, in units of the studio (100 px at the camera's rest)
        var stage = Ui.Rect(root, "Stage", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1, 1));
        Item(stage, "Room", BackgroundArt.Room(RoomKind.Studio), new Vector2(0, 1.2f), new Vector2(10.8f, 19.2f));
        Skinscript_StudioPanels.WallsAndFloors(menu, stage, camera);
        Item(stage, "Poster1", Skinscript_StudioArt.Poster(0), new Vector2(-0.6f, 6.9f), new Vector2(2.2f, 2.7f));
        Item(stage, "Poster2", Skinscript_StudioArt.Poster(1), new Vector2(2.6f, 6.6f), new Vector2(2.0f, 2.5f));
        var door = Item(stage, "DoorFrame", Skinscript_StudioArt.DoorFrame(), new Vector2(-3.3f, 2.2f), new Vector2(3.6f, 7f));
        // The door is laid out in pixels: with the scale of 0.01, the size set on the next line
        // comes back to 3.6 by 7 stage units. The scale without that new size would shrink the
        // door to almost nothing.
        door.localScale = new Vector3(0.01f, 0.01f, 1f);
        door.sizeDelta = new Vector2(360, 700);
        // The pivots are on the inner edges, so the left leaf spans -145 to 25 and the right one
        // -25 to 145. They overlap by 50 in the middle, with the right leaf, made later, on top.
        var leftDoor = Ui.Rect(door, "LeftDoor", new Vector2(0.5f, 0.5f), new Vector2(25, -10), new Vector2(170, 660), new Vector2(1f, 0.5f));
        Ui.Picture(leftDoor, Skinscript_StudioArt.DoorPanel(true));
        var rightDoor = Ui.Rect(door, "RightDoor", new Vector2(0.5f, 0.5f), new Vector2(-25, -10), new Vector2(170, 660), new Vector2(0f, 0.5f));
        Ui.Picture(rightDoor, Skinscript_StudioArt.DoorPanel(false));
        menu.leftDoor = leftDoor;
        menu.rightDoor = rightDoor;
        Item(stage, "TattooChair", Skinscript_StudioArt.Chair(), new Vector2(3.5f, 0.1f), new Vector2(3.2f, 4f));
        // Its place in the order decides the depth: customers stand in front of the door and
        // chair, and behind the table made two lines below.
        var customers = Ui.Rect(stage, "Customers", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(1, 1));
        menu.customersParent = customers;
        Skinscript_StudioPanels.Tables(menu, stage, new Vector2(-3.4f, -3.3f));

        var camObj = new SceneObject("StudioCamera");
        camObj.transform.localPosition = CameraDefault;
        var cam = camObj.AddComponent<Skinscript_StudioCamera>();
        cam.stage = stage;
        menu.cameraObj = camObj.transform;
        menu.cameraDefaultPosition = CameraDefault;
        menu.walkedCustomerAnimator = Skinscript_Customers.WalkController();
        menu.happyCustomerAnimator = Skinscript_Customers.HappyControllers();

        // the menu, faded in when the customer has shown the wish
        var menuRt = Ui.Stretch(root, "Menu");
        var group = menuRt.sceneObject.AddComponent<CanvasGroup>();
        // This fades everything built under Menu at once. What hangs directly on the root, such as
        // the wish bubble and the home button, is not affected. Both menu fields below point to
        // this one group.
        group.alpha = 0f;
        menu.canvas_group = group;
        menu.buttonsInCanvasGroup = group;

        // the wish bubble
        // between the flags button's caption above and the gallery button below
        var bubble = Ui.Rect(root, "GuessImage", new Vector2(0.5f, 0.5f), new Vector2(300, 375), new Vector2(360, 380));
        Ui.Picture(bubble, Skinscript_StudioArt.Bubble());
        menu.guessImage = bubble;
        var guessSprite = Ui.Picture(Ui.Rect(bubble, "GuessSprite", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(300, 300)), null, new Color(1, 1, 1, 0));
        menu.guesssprite = guessSprite;
        var guesses = new List<SceneObject>();
        var anims = new List<Animator>();
        // Cards and animators are added in the order of Skinscript_Designs.Main, so one index
        // picks the design, its card and its animator. All cards lie on the same spot and start
        // inactive, so the menu should activate just one.
        foreach (var d in Skinscript_Designs.Main)
        {
            var card = Skinscript_TattooView.Build(d, d.Palette, bubble, 260);
            card.anchoredPosition = new Vector2(0, 40);
            card.name = "Guess_" + d.Name;
            var a = card.sceneObject.AddComponent<Animator>();
            a.controller = Wobble();
            a.enabled = false;
            card.sceneObject.SetActive(false);
            guesses.Add(card.sceneObject);
            anims.Add(a);
        }
        menu.levelsGuess = guesses.ToArray();
        menu.levelsGuess_anims = anims.ToArray();
        var thanks = Ui.Label(Ui.Rect(bubble, "ThankYouText", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(360, 200)), "THANK YOU!", 66, Palette.PinkDeep, bold: true);
        menu.ThankYouText = thanks.sceneObject;
        thanks.sceneObject.SetActive(false);
        // The bubble stays active but is shrunk to nothing, so scaling it up is what makes it
        // appear.
        bubble.localScale = Vector3.zero;

        // play, the VIP play and skip, the day panel
        var play = Ui.PillButton(menuRt, "PlayButton", "Tattoo!", new Vector2(0.5f, 0f), new Vector2(0, PlayY), new Vector2(480, 170), Palette.PinkDeep, 72);
        Ui.OnClick(play.transform, menu.playBtnFun);
        play.sceneObject.SetActive(false);
        menu.playBtn = play;
        // Same place and size as the play button, with both starting inactive, so the menu is
        // expected to show one at a time.
        var vip = Ui.PillButton(menuRt, "VipPlayButton", "VIP", new Vector2(0.5f, 0f), new Vector2(0, PlayY), new Vector2(480, 170), Palette.Gold, 72);
        Ui.Picture(Ui.Rect(vip.transform, "VideoBadge", new Vector2(1f, 1f), new Vector2(-20, -10), new Vector2(110, 110)), UiArt.RoundButton(Palette.Rose, 128, IconKind.Video));
        Ui.OnClick(vip.transform, menu.playRewardedVideo_VIPClient);
        vip.sceneObject.SetActive(false);
        menu.playBtn_vip = vip;
        // SkipY is 150 + 20 + 50 = 220, so the pill spans 170 to 270. The play buttons begin at
        // 360 - 85 = 275, which leaves just 5 between them; raising one means raising the other.
        var skip = Ui.PillButton(menuRt, "VipSkipButton", "Skip", new Vector2(0.5f, 0f), new Vector2(0, SkipY), new Vector2(280, 100), Palette.SilverDeep, 48);
        Ui.OnClick(skip.transform, menu.skipBtnFun);
        skip.sceneObject.SetActive(false);
        menu.skipBtn = skip;
        var dayParent = Ui.Rect(menuRt, "DayPanelParent", new Vector2(0.5f, 1f), new Vector2(0, -1200), new Vector2(10, 10));
        // The parent lies 1200 below the top edge and the panel 1300 above its parent, so the
        // ribbon's centre starts 100 above the screen. At 130 high its lower edge is still 35 out
        // of sight.
        var day = Ui.Rect(dayParent, "DayPanel", new Vector2(0.5f, 0.5f), new Vector2(0, 1300), new Vector2(460, 130));
        Ui.Picture(day, UiArt.Ribbon(Skinscript_Art.InkLight, 460, 130));
        menu.dayText = Ui.Label(Ui.Stretch(day, "DayText", 60, 30, 60, 24), "DAY 1", 60, Color.white, bold: true);
        menu.dayPanel = day;
        menu.dayPanelParent = dayParent.sceneObject;

        // pose, side buttons, shop and gallery, flags (placed from day 2 on)
        var pose = Skinscript_SceneKit.RoundButton(menuRt, "PoseButton", new Vector2(1f, 0.5f), new Vector2(-120, -120), Palette.SkyDeep, IconKind.Camera, 150);
        Skinscript_SceneKit.Caption(pose, "Turn");
        Ui.OnClick(pose.transform, menu.changeChrPosses);
        // Visible with the menu, but it takes no taps until the menu turns it on.
        pose.interactable = false;
        menu.possesBtn = pose;
        menu.showBtn_new = Side(menuRt, "CatalogSideButton", "Catalog", new Vector2(0f, 0.5f), 260, IconKind.Star, menu, menu.openCatalogPanel);
        menu.storeBtn_new = Side(menuRt, "StoreSideButton", "Decor", new Vector2(0f, 0.5f), 60, IconKind.Home, menu, menu.storeBtnFun);
        menu.galleryBtn_new = Side(menuRt, "GallerySideButton", "Gallery", new Vector2(1f, 0.5f), 120, IconKind.Camera, menu, menu.openCatalogPanel);
        // Reads menu.storeBtn_new, so it must come after the Side call that sets it.
        StoreButton(menu, root);
        menu.shopBtn = Slot(menuRt, "ShopButton", "Tools", new Vector2(0f, 0f), new Vector2(150, 620), -400, IconKind.Gift, menu, menu.openShopPanel);
        // Decorates menu.shopBtn, which the line above has just set.
        ShopButton(menu, root);
        menu.galleryBtn = Slot(menuRt, "CatalogButton", "Catalog", new Vector2(1f, 0f), new Vector2(-150, 620), 400, IconKind.Star, menu, menu.openCatalogPanel);
        var flags = Skinscript_SceneKit.RoundButton(menuRt, "FlagsButton", new Vector2(1f, 1f), new Vector2(-180, -261.2f), Palette.MintDeep, IconKind.Star, 140);
        Skinscript_SceneKit.Caption(flags, "Flags");
        Ui.OnClick(flags.transform, menu.flagsBtnFun);
        Skinscript_StudioPanels.FlagsButtonFace(flags);
        flags.sceneObject.SetActive(false);
        menu.flagsBtn = (RectTransform)flags.transform;

        // the hearts over the happy customer
        var hearts = Ui.Rect(root, "HappyParticles", new Vector2(0.5f, 0.5f), new Vector2(0, 180), new Vector2(10, 10));
        // The interval is left at the component's default, unlike the sparkles on the shop and
        // store buttons.
        var burst = hearts.sceneObject.AddComponent<Skinscript_LoopBurst>();
        burst.Count = 10;
        burst.Distance = 330f;
        burst.Seconds = 1.1f;
        burst.PieceSize = 78f;
        burst.Textures = [StickerArt.Sticker(StickerKind.Heart, Palette.Rose, 96), StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 96), StickerArt.Sticker(StickerKind.Heart, Palette.Pink, 96)];
        menu.happyParticles = burst;

        // the tutorial pointer (bound by the shops' tutorials)
        var hand = Ui.Rect(root, "TutorialPointer", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 240));
        menu.shopTutorialImage = Ui.Picture(hand, Skinscript_StudioArt.Hand(), new Color(1, 1, 1, 0));
        menu.tutorialFocusPoint = hand;
        // These copy references, so they must follow the Slot and Side calls; any earlier they
        // would copy null. The store's point is the sliding slot, while the other two are the
        // buttons themselves.
        menu.shopFocusPoint = menu.shopBtn;
        menu.storeFocusPoint = menu.storeBtn_new;
        menu.galleryFocusPoint = menu.galleryBtn;
        hand.sceneObject.SetActive(false);

        // home, settings and the fade screen
        var home = Skinscript_SceneKit.RoundButton(root, "Skinscript_HomeButton", new Vector2(0f, 0f), new Vector2(130, 360), Palette.PinkDeep, IconKind.Home, 140);
        Ui.OnClick(home.transform, menu.Home_Button_Func);
        Skinscript_SceneKit.Caption(home, "All games");
        var panel = Skinscript_SceneKit.SettingsPanel(root);
        Skinscript_SceneKit.SettingsButton(root, panel);
        // the panels that slide up over the menu (and over the home button)
        Skinscript_StudioPanels.FlagsPanel(menu, root);
        Skinscript_StudioPanels.SpecialPanel(menu, root);
        Skinscript_StudioPanels.StorePanel(menu, root);
        Skinscript_StudioPanels.DecorFx(menu, root);
        // Lifts the pointer over the four layers just built. The catalog, its bubble and the fade
        // screen are created afterwards and still cover it.
        hand.SetAsLastSibling();
        menu.parentOBJ = Ui.Stretch(root, "Panels");
        var catalog = Skinscript_CatalogPanel.Build(root);
        // Both fields hold the same object, so hiding it through one hides it for the other.
        menu.cat_obj = catalog.sceneObject;
        menu.catalogPanel = catalog.sceneObject;
        var catalogBubble = Ui.Rect(root, "CatalogSpeechText", new Vector2(1f, 0f), new Vector2(-330, 860), new Vector2(420, 220));
        Ui.Picture(catalogBubble, Skinscript_StudioArt.Bubble());
        Ui.Label(Ui.Rect(catalogBubble, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 24), new Vector2(360, 150)), "Finish a tattoo first!", 40, Palette.Plum, bold: true);
        catalogBubble.sceneObject.SetActive(false);
        menu.gallery_speechText = catalogBubble;
        // It takes raycasts, so while active it blocks taps on what lies below even when fully
        // transparent. That is why it is also switched off here.
        var fade = Ui.Picture(Ui.Stretch(root, "FadeScreen"), null, new Color(0.97f, 0.9f, 1f, 0f), raycast: true);
        fade.sceneObject.SetActive(false);
        menu.fadeScreen = fade;
        // The settings panel was made before the sliding panels and the fade screen. Moving it
        // last draws it above them all, so it can be used over any of them.
        panel.transform.SetAsLastSibling();

        // sounds
        var sounds = new SceneObject("StudioSounds");
        menu.characterComingSound = Source(sounds, "Coming", Skinscript_Sounds.Coming);
        // The steps loop, so whoever starts them must also stop them.
        menu.footStepSound = Source(sounds, "Steps", Skinscript_Sounds.Steps, loop: true);
        menu.guessSound = Source(sounds, "Guess", Skinscript_Sounds.Guess);
        menu.thankYouSound = Source(sounds, "ThankYou", Skinscript_Sounds.ThankYou);
        menu.playBtnZoomSound = Source(sounds, "Zoom", Skinscript_Sounds.Zoom);
        // Uses the same clip as the thanks, but through a source of its own, so stopping one does
        // not cut off the other.
        menu.openingSound = Source(sounds, "Opening", Skinscript_Sounds.ThankYou);
        menu.fillingSOund = Source(sounds, "Filling", Skinscript_Sounds.Filling);

        // the tool shop's pictures are drawn behind from a moment after the studio opens (its first
        // frames start the studio and its customers), the frames giving them their time
        Tweens.Delay(0.1f, () =>
        {
            // The scene may have been left during the delay; then the menu is gone and the drawing
            // is not started.
            if (!EngineObject.Alive(menu)) return;
            var shop = Skinscript_ShopAhead.Start();
            // The test is run later and turns true once the shop's drawing has finished; the
            // menu's object is passed along with it.
            AheadPaced.Add(menu.sceneObject, () => shop.Finished);
        });
    }

    /// <summary>
    /// Places a picture by its centre, with position and size in stage units.
    /// </summary>
    private static RectTransform Item(RectTransform stage, string name, Texture2D picture, Vector2 at, Vector2 size)
    {
        var rt = Ui.Rect(stage, name, new Vector2(0.5f, 0.5f), at, size);
        Ui.Picture(rt, picture);
        return rt;
    }

    // the tool shop's button: live, greyed by the start under the A/B variant until its day, with its
    // sparkles, a wiggle once open, the opening chime and the "not yet" bubble
    private static void ShopButton(mainMenu_Skinscript menu, RectTransform root)
    {
        // Needs shopBtn to be set already; the null check is only silenced here, so a missing
        // button fails on the next line.
        var button = menu.shopBtn!;
        menu.shopBtn_items = [button.sceneObject];
        var open = button.sceneObject.AddComponent<UiBurst>();
        open.Count = 14;
        open.Distance = 220f;
        open.Seconds = 1f;
        open.PieceSize = 60f;
        open.Tint = Palette.Gold;
        menu.shopOpenParticles = open;
        // The repeating sparkles get a small child of their own, so they can be switched without
        // touching the button.
        var sparkleHolder = Ui.Rect(button, "ShopSparkles", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var sparkles = sparkleHolder.sceneObject.AddComponent<Skinscript_LoopBurst>();
        sparkles.Count = 6;
        sparkles.Distance = 110f;
        sparkles.Seconds = 1.2f;
        sparkles.Every = 1.6f;
        sparkles.PieceSize = 44f;
        menu.shopParticles = sparkles;
        var wiggle = button.sceneObject.AddComponent<Animator>();
        wiggle.controller = Wiggle();
        wiggle.enabled = false;
        menu.shopAnimBtn = wiggle;
        // The bubble hangs on the root and not on the button, so it neither wiggles with the
        // button nor fades with the menu.
        var bubble = Ui.Rect(root, "ShopSpeechText", new Vector2(0f, 0f), new Vector2(330, 860), new Vector2(420, 220));
        Ui.Picture(bubble, Skinscript_StudioArt.Bubble());
        // The day is plain text. If the opening day changes, this wording has to be changed with
        // it; the same goes for the store's bubble.
        Ui.Label(Ui.Rect(bubble, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 24), new Vector2(360, 150)), "The shop opens on day 7!", 40, Palette.Plum, bold: true);
        bubble.sceneObject.SetActive(false);
        menu.shop_speechText = bubble;
    }

    // the decor store's button: greyed by the start under the A/B variant until its day, its sparkles,
    // a wiggle once open and the "not yet" bubble
    private static void StoreButton(mainMenu_Skinscript menu, RectTransform root)
    {
        // Side names its button after the slot plus "_Button", so renaming the slot in Build
        // breaks this lookup. The effects go on the button, while the menu field keeps pointing to
        // the slot that slides.
        var button = menu.storeBtn_new!.Find("StoreSideButton_Button")!;
        menu.storeBtn_items = [button.sceneObject];
        var open = button.sceneObject.AddComponent<UiBurst>();
        open.Count = 12;
        open.Distance = 200f;
        open.Seconds = 1f;
        open.PieceSize = 56f;
        open.Tint = Palette.Gold;
        menu.storeOpenParticles = open;
        var sparkleHolder = Ui.Rect((RectTransform)button, "StoreSparkles", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var sparkles = sparkleHolder.sceneObject.AddComponent<Skinscript_LoopBurst>();
        sparkles.Count = 5;
        sparkles.Distance = 100f;
        sparkles.Seconds = 1.2f;
        sparkles.Every = 1.8f;
        sparkles.PieceSize = 40f;
        menu.storeParticles = sparkles;
        var wiggle = button.sceneObject.AddComponent<Animator>();
        wiggle.controller = Wiggle();
        wiggle.enabled = false;
        menu.storeAnimBtn = wiggle;
        var bubble = Ui.Rect(root, "StoreSpeechText", new Vector2(0f, 0.5f), new Vector2(400, 200), new Vector2(420, 220));
        Ui.Picture(bubble, Skinscript_StudioArt.Bubble());
        Ui.Label(Ui.Rect(bubble, "Text", new Vector2(0.5f, 0.5f), new Vector2(0, 24), new Vector2(360, 150)), "The store opens on day 4!", 40, Palette.Plum, bold: true);
        bubble.sceneObject.SetActive(false);
        menu.store_speechText = bubble;
    }

    /// <summary>
    /// All the movement lies in the first 0.45 seconds; the equal keys at 0.45 and 2 hold the
    /// button still for the other 1.55, giving a short shake every two seconds.
    /// </summary>
    private static AnimatorController Wiggle()
    {
        var clip = new AnimationClip("Wiggle", 2f, loop: true)
            .Rotation("", new AnimationKey<Vector3>(0f, Vector3.zero), new AnimationKey<Vector3>(0.15f, new Vector3(0, 0, 8)),
                new AnimationKey<Vector3>(0.3f, new Vector3(0, 0, -8)), new AnimationKey<Vector3>(0.45f, Vector3.zero), new AnimationKey<Vector3>(2f, Vector3.zero));
        var c = new AnimatorController("Skinscript_ShopWiggle");
        c.AddState("Wiggle", clip);
        return c;
    }

    private static RectTransform Side(RectTransform parent, string name, string caption, Vector2 anchor, float y, IconKind icon, mainMenu_Skinscript menu, Action? click = null)
    {
        // the button rests at x 0 against its edge; hidden, it slides 170 past it
        var slot = Ui.Rect(parent, name, anchor, new Vector2(0, y), new Vector2(150, 150), new Vector2(anchor.x, 0.5f));
        // The button is offset inwards from the slot's centre. On the left the slot covers 0 to
        // 150, so the button's centre is at 75 + 100 = 175 from the edge; the right side mirrors
        // this.
        var b = Skinscript_SceneKit.RoundButton(slot, name + "_Button", new Vector2(0.5f, 0.5f), new Vector2(anchor.x < 0.5f ? 100 : -100, 0), Palette.Lilac, icon, 130);
        Skinscript_SceneKit.Caption(b, caption);
        // Without a handler the button is greyed, yet a tap still gets an answer from OpensSoon.
        Ui.OnClick(b.transform, click ?? menu.OpensSoon);
        if (click is null) Grey(b);
        return slot;
    }

    private static RectTransform Slot(RectTransform parent, string name, string caption, Vector2 anchor, Vector2 at, float hiddenX, IconKind icon, mainMenu_Skinscript menu, Action? click = null)
    {
        // The holder marks the resting place, so the button's own x is simply 0 at rest and
        // hiddenX when away. For the shop button, 150 - 400 puts its centre 250 left of the
        // screen's edge. Moving the button to its place means bringing x to 0, and it must be
        // activated as well.
        var holder = Ui.Rect(parent, name + "Slot", anchor, at, new Vector2(10, 10));
        var b = Skinscript_SceneKit.RoundButton(holder, name, new Vector2(0.5f, 0.5f), new Vector2(hiddenX, 0), Palette.Gold, icon, 150);
        Skinscript_SceneKit.Caption(b, caption);
        Ui.OnClick(b.transform, click ?? menu.OpensSoon);
        if (click is null) Grey(b);
        b.sceneObject.SetActive(false);
        return (RectTransform)b.transform;
    }

    // the shops, the store, the catalog and the flags open with their own issues: greyed until then
    private static void Grey(Button b)
    {
        // Only the colour changes; the button stays interactable, so its handler still runs.
        var img = b.GetComponent<Image>();
        if (EngineObject.Alive(img)) img.color = new Color(0.78f, 0.76f, 0.82f, 1f);
    }

    /// <summary>
    /// Widens the card by 5 percent while flattening it by 4, then returns, so it seems to squash
    /// softly. Every card gets a controller of its own.
    /// </summary>
    private static AnimatorController Wobble()
    {
        var clip = new AnimationClip("Wobble", 1.2f, loop: true)
            .Scale("", new AnimationKey<Vector3>(0f, Vector3.one), new AnimationKey<Vector3>(0.6f, new Vector3(1.05f, 0.96f, 1f)), new AnimationKey<Vector3>(1.2f, Vector3.one));
        var c = new AnimatorController("Skinscript_GuessWobble");
        c.AddState("Wobble", clip);
        return c;
    }

    /// <summary>
    /// Each sound gets a child object with its own source, so sounds can overlap and be stopped
    /// singly. Nothing plays until the menu starts it.
    /// </summary>
    private static AudioSource Source(SceneObject parent, string name, AudioClip clip, bool loop = false)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent.transform, false);
        var s = o.AddComponent<AudioSource>();
        s.clip = clip;
        s.loop = loop;
        s.playOnAwake = false;
        return s;
    }
}

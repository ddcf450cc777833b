/*
 * Builds a whole screen in code and wires it to one controller, which Build returns. The screen
 * has two halves: world objects (a front view of the model and a back view of the braid) and a UI
 * layer of grids, buttons and panels. Build makes the world half first, because the grids reuse
 * the sprite arrays already stored on the controller, and it leaves nearly everything that must
 * wait hidden. From then on the buttons call the controller, which works through the renderers,
 * animators, particles and arrays handed to it here. Grid makes the earring and necklace pickers
 * and returns their highlights in item order, so one index serves sprite, pulse and outline alike.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The braiding scene's finishing screen, after the decoration stage: the model from the front with
/// earrings, a necklace and make-up effects, her braid from the back, a dress, the photo, and Next,
/// where the style just finished unlocks the next one.
/// </summary>
public static class PlaitoryFinishingScreen
{
    /// <summary>Sorting orders of the front view: above the braid and its bows.</summary>
    public const int FrontOrder = 60;

    /// <summary>Builds the screen (hidden) and returns its controller; the decoration stage hands over to it when it goes.</summary>
    public static Plaitory_ChangeEaringAndNecles Build(RectTransform root, SceneObject decoration, Plaitory_Loading_Scene overlay)
    {
        var screen = Ui.Stretch(root, "FinishingScreen");
        var ctrl = screen.sceneObject.AddComponent<Plaitory_ChangeEaringAndNecles>();
        // The decoration object gets a component holding the controller, which is its link to this
        // screen; without it the decoration stage has nothing to hand over to.
        decoration.AddComponent<Plaitory_NextCaller>().ChangeEaringAndNecles = ctrl;

        // the front view, in the world over the braid
        var front = new SceneObject("FontChar");
        // The backdrop starts without a sprite; the two rooms below are stored on the controller
        // as the candidates for it. At 96 pixels per unit a 540 x 960 room covers 5.625 x 10 world
        // units.
        var bg = PlaitorySceneKit.WorldSprite(front.transform, "Bg", null, Vector3.zero, 0, 96);
        ctrl.Bg_SpriteRenderer = bg;
        ctrl.For_Yellow_Braid_Bg = Sprite.Create(BackgroundArt.Room(RoomKind.Bedroom, 540, 960), 96);
        ctrl.For_MultiColor_Braid_Bg = Sprite.Create(BackgroundArt.Room(RoomKind.Salon, 540, 960), 96);
        PlaitorySceneKit.Halo(new Vector3(0, 0.4f, 0), 6f, Palette.White).transform.SetParent(front.transform, true);
        // The style is read once, while the screen is being built, so the model's hair colouring
        // follows the value saved at that moment. Styles 1 and 2 give the multi-colour hair, any
        // other value the single-colour one.
        int style = Prefs.GetInt(Plaitory_Keys.BraidStyple);
        var model = PlaitorySceneKit.Model("FrontModel", new Vector3(0, 0.4f, 0), 1f, style is 1 or 2);
        model.transform.SetParent(front.transform, true);
        // seen from the front she wears the style she was plaited: the braid laid forward over her
        // shoulder in the style's colours, and the hair pulled back under a fringe
        var braid = PlaitorySceneKit.WorldSprite(model.transform, "FrontBraid", null, new Vector3(1.4f, -1.5f, 0), 3, 150);
        var bow = model.AddComponent<Plaitory_HairBow>();
        bow.target = braid.sceneObject;
        // The lookup relies on the model having a child named HairBack, and the fringe below
        // relies on HairFront in the same way; renaming either one in the model builder breaks
        // this method.
        bow.HairSprite = model.transform.Find("HairBack")!.GetComponent<SpriteRenderer>();
        bow.YellowHair = Sprite.Create(PlaitoryArt.HairBack(false), PlaitoryArt.PixelsPerUnit);
        bow.MultiHair = Sprite.Create(PlaitoryArt.HairBack(true), PlaitoryArt.PixelsPerUnit);
        // entries 0 to 5 are styles 3 to 8, entries 6 and 7 the multi-colour styles 1 and 2
        bow.Braid = [.. new[] { 3, 4, 5, 6, 7, 8, 1, 2 }.Select(n => (Sprite?)Sprite.Create(PlaitoryArt.BraidPreview(n), 150))];
        var fringe = model.transform.Find("HairFront")!.sceneObject.AddComponent<Plaitory_FrontHair>();
        (fringe.style1, fringe.style2, fringe.style3, fringe.style4) =
            (PlaitoryArt.PulledBackFront(1), PlaitoryArt.PulledBackFront(2), PlaitoryArt.PulledBackFront(3), PlaitoryArt.PulledBackFront(4));
        // The ears mirror each other at 1.12 units from the middle and start empty, so no earrings
        // show until a sprite is assigned. Their 260 pixels per unit matches the earring sprites
        // below.
        var ears = new[] { new Vector3(-1.12f, -0.55f, 0), new Vector3(1.12f, -0.55f, 0) }
            .Select((p, i) => PlaitorySceneKit.WorldSprite(model.transform, i == 0 ? "EarLeft" : "EarRight", null, p, 6, 260)).ToArray();
        ctrl.EarRender = [.. ears];
        ctrl.neclessRender = PlaitorySceneKit.WorldSprite(model.transform, "Necklace", null, new Vector3(0, -2.05f, 0), 6, 150);
        // Positions 0 to 7 here are the numbers the grid buttons pass to the select methods, so
        // the order of this array and of the grid cells must stay the same. The necklaces follow
        // the same rule.
        ctrl.EarningSp = Enumerable.Range(0, 8).Select(i => (Sprite?)Sprite.Create(PlaitoryArt.Earring(i), 260)).ToArray();
        ctrl.NeclessSp = Enumerable.Range(0, 8).Select(i => (Sprite?)Sprite.Create(PlaitoryArt.Necklace(i), 150)).ToArray();

        // make-up shimmers over their layers
        Animator Shimmer(string name, Vector3 at, float size)
        {
            // Dividing the 128-pixel glow by the wanted size makes it that many world units wide:
            // a size of 2 gives 64 pixels per unit, and 128 / 64 = 2.
            var sr = PlaitorySceneKit.WorldSprite(model.transform, name, SparkleArt.Glow(128, Palette.White), at, 7, 128f / size);
            sr.color = new Color(1, 1, 1, 0);
            // The glow fades in to 0.85 by 0.3 seconds and is back to nothing at 0.9 while it
            // grows from 0.6 to 1.3, so a finished run leaves no trace on the model.
            var clip = new AnimationClip(name, 0.9f)
                .Colour("", "color", (o, c) => o.GetComponent<SpriteRenderer>()!.color = c,
                    new(0, new Color(1, 1, 1, 0)), new(0.3f, new Color(1, 1, 1, 0.85f)), new(0.9f, new Color(1, 1, 1, 0)))
                .Scale("", new(0, new Vector3(0.6f, 0.6f, 1)), new(0.9f, new Vector3(1.3f, 1.3f, 1)));
            var controller = new AnimatorController(name);
            controller.AddState("Shimmer", clip);
            var anim = sr.sceneObject.AddComponent<Animator>();
            anim.controller = controller;
            // A disabled animator keeps the effect from playing as soon as the front view appears;
            // it has to be enabled to run.
            anim.enabled = false;
            return anim;
        }
        ParticleSystem Sparkle(string name, Vector3 at, Color color) => SparkleBurst.Sparkles(model.transform, name, color, at, 14);
        (ctrl.LipsAnim, ctrl.LipsParticle) = (Shimmer("LipsShimmer", new Vector3(0, -1.05f, 0), 0.9f), Sparkle("LipsSparkle", new Vector3(0, -1.05f, 0), Palette.PinkDeep));
        (ctrl.NeclessAnim, ctrl.neclessparticle) = (Shimmer("NecklaceShimmer", new Vector3(0, -2.05f, 0), 1.2f), Sparkle("NecklaceSparkle", new Vector3(0, -2.05f, 0), Palette.Gold));
        // One glow serves both ears: 2.6 units wide, it reaches 1.3 to each side and so covers the
        // ears at 1.12.
        ctrl.earingAnim = Shimmer("EarringShimmer", new Vector3(0, -0.55f, 0), 2.6f);
        // The ears and the sparkles share the model as parent, so an ear's local position can be
        // used for its sparkle as it is.
        ctrl.earingparticle = [.. ears.Select((e, i) => (ParticleSystem?)Sparkle("EarringSparkle" + i, e.transform.localPosition, Palette.Gold))];
        ctrl.blusAnim = Shimmer("BlushShimmer", new Vector3(0, -0.75f, 0), 2.2f);
        ctrl.blushParticle = [Sparkle("BlushSparkleL", new Vector3(-0.7f, -0.75f, 0), Palette.Pink), Sparkle("BlushSparkleR", new Vector3(0.7f, -0.75f, 0), Palette.Pink)];
        (ctrl.EyebrowAnim, ctrl.eyebrowparticle) = (Shimmer("BrowShimmer", new Vector3(0, 0.05f, 0), 2f), Sparkle("BrowSparkle", new Vector3(0, 0.05f, 0), Palette.PeachDeep));
        (ctrl.EyeAnim, ctrl.eyeParticle) = (Shimmer("EyeShimmer", new Vector3(0, -0.35f, 0), 2f), Sparkle("EyeSparkle", new Vector3(0, -0.35f, 0), Palette.SkyDeep));
        // two dresses, one drawn at random: each blooms over her shoulders
        var dresses = new Animator?[2];
        var dressSparkles = new ParticleSystem?[2];
        // Each pass fills the same index in both arrays, so the dress and its sparkle can be
        // picked with one number.
        for (int i = 0; i < 2; i++)
        {
            var dress = PlaitorySceneKit.WorldSprite(model.transform, "Dress" + (i + 1).ToString(CultureInfo.InvariantCulture),
                ClothesArt.Icon(ClothingSlot.Dress, i + 2, 256, i == 0 ? Palette.Lilac : Palette.Mint), new Vector3(0, -3.1f, 0), 5, 110);
            dress.color = new Color(1, 1, 1, 0);
            // Unlike the shimmers, this clip ends opaque and at full size, after swelling to 1.08
            // at 0.4 seconds, so the last frame is the dress being worn.
            var clip = new AnimationClip("Dress" + i, 0.6f)
                .Colour("", "color", (o, c) => o.GetComponent<SpriteRenderer>()!.color = c, new(0, new Color(1, 1, 1, 0)), new(0.6f, Color.white))
                .Scale("", new(0, new Vector3(0.7f, 0.7f, 1)), new(0.4f, new Vector3(1.08f, 1.08f, 1)), new(0.6f, Vector3.one));
            var c = new AnimatorController("Dress" + i);
            c.AddState("Bloom", clip);
            var anim = dress.sceneObject.AddComponent<Animator>();
            (anim.controller, anim.enabled) = (c, false);
            dresses[i] = anim;
            dressSparkles[i] = Sparkle("DressSparkle" + i, new Vector3(0, -3.0f, 0), i == 0 ? Palette.Lilac : Palette.Mint);
        }
        (ctrl.DrssAnim, ctrl.Dressparticle) = (dresses, dressSparkles);
        // The offset is added, not set, so layers keep their relative order: a dress at 5 becomes
        // 65, earrings at 6 become 66 and shimmers at 7 become 67. Sprites parented to the front
        // view after this line miss the shift and end up behind it.
        foreach (var sr in front.GetComponentsInChildren<SpriteRenderer>(true)) sr.sortingOrder += FrontOrder;
        // Particles get a fixed order of 80, which puts them over the shimmers at 67.
        foreach (var ps in front.GetComponentsInChildren<ParticleSystem>(true)) ps.sortingOrder = FrontOrder + 20;
        ctrl.FontChar = front;
        // the back view is the braid itself, seen once the front view steps aside
        var back = new SceneObject("BackChar");
        // The backdrop added next is scaled so that its 960 pixels span twice the frame's Size
        // plus 0.4 units, which leaves 0.2 to spare above and below.
        back.AddComponent<PlaitoryBackViewFrame>();
        // the room behind her as the framed camera sees it (wider than the braiding scene's own)
        PlaitorySceneKit.WorldSprite(back.transform, "BackBg", BackgroundArt.Room(RoomKind.Salon, 540, 960),
            PlaitoryBackViewFrame.Offset, -99, 960f / (2 * PlaitoryBackViewFrame.Size + 0.4f));
        back.SetActive(false);
        ctrl.BackChar = back;

        // the control layer
        var controls = Ui.Stretch(screen, "Controls");
        PlaitorySceneKit.Title(controls, "Finishing touches", new Vector2(0, -300), 76, new Vector2(0.5f, 1f), 960);
        var earGrid = Grid(controls, "EarringGrid", ctrl.EarningSp, ctrl.SelectEarning, out ctrl.CurrentBtnEaring, out ctrl.CurrentBtnOutLineEaring, out var earCells);
        var neckGrid = Grid(controls, "NecklaceGrid", ctrl.NeclessSp, ctrl.SelectNecless, out ctrl.CurrentBtnNecless, out ctrl.CurrentBtnOutLineNecless, out var neckCells);
        (ctrl.EarrigGrid, ctrl.NeclessGrid) = (earGrid, neckGrid);
        // Both grids occupy the same place at the bottom, so only one may be active at a time; the
        // earrings come first.
        neckGrid.SetActive(false);

        // progression locks over earrings 2 to 8; rewarded locks over necklaces 7 and 8
        var locks = new List<SceneObject?>();
        // The loop starts at 1 because the first earring is never locked. The list is therefore
        // shifted by one: lock 0 covers earring index 1, and lock 6 covers index 7.
        for (int i = 1; i < 8; i++)
        {
            var l = Ui.Rect(earCells[i], "Lock", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150));
            // The picture takes raycasts and covers the whole 150 x 150 cell, so a tap on a locked
            // earring reaches the lock's button and shows the notice instead of selecting the
            // item.
            var img = Ui.Picture(l, UiArt.RoundButton(Tint.Alpha(Palette.Plum, 0.55f), 128, IconKind.Lock), raycast: true);
            l.sceneObject.AddComponent<Button>().targetGraphic = img;
            Ui.OnClick(l, ctrl.ShowLockedpanal);
            locks.Add(l.sceneObject);
        }
        ctrl.Locks = [.. locks];
        for (int i = 6; i < 8; i++)
        {
            // a rewarded lock is kept under its item's name
            neckCells[i].sceneObject.name = "PlaitoryLock_Necklace" + (i + 1).ToString(CultureInfo.InvariantCulture);
            // The cell must be renamed before this call, since the lock is kept under that name;
            // indexes 6 and 7 become PlaitoryLock_Necklace7 and PlaitoryLock_Necklace8.
            PlaitorySceneKit.Lock(neckCells[i]);
        }
        var notice = Ui.Rect(controls, "LockedNotice", new Vector2(0.5f, 0f), new Vector2(0, 760), new Vector2(760, 110));
        Ui.Picture(notice, UiArt.Panel(380, 55, Palette.PinkDeep, Palette.Cream, 0f));
        Ui.Label(Ui.Stretch(notice, "Text", 20, 10, 20, 10), "Finish more styles to unlock", 40, Palette.Plum, bold: true);
        // The last key switches the notice itself off after two seconds, so the clip hides it
        // without a separate timer.
        var noticeClip = new AnimationClip("Notice", 2f)
            .Active("", new(0, true), new(2f, false))
            .Scale("", new(0, new Vector3(0.6f, 0.6f, 1)), new(0.2f, Vector3.one));
        var noticeController = new AnimatorController("Notice");
        noticeController.AddState("Show", noticeClip);
        ctrl.Anim = notice.sceneObject.AddComponent<Animator>();
        ctrl.Anim.controller = noticeController;
        notice.sceneObject.SetActive(false);
        ctrl.UnlockTxtPanal = notice.sceneObject;

        // the earring grid's Next opens the necklaces
        var earNext = PlaitorySceneKit.Pill(earGrid.transform, "EarringNext", "Necklaces", new Vector2(1f, 1f), new Vector2(-150, 70), new Vector2(300, 110), Palette.Mint, ctrl.NextBtnClick2);
        earNext.sceneObject.SetActive(false);
        ctrl.NextBtn = earNext.sceneObject;

        // make-up and dress buttons, the front/back toggle
        var row = Ui.Rect(controls, "MakeupRow", new Vector2(0f, 0.5f), new Vector2(105, 120), new Vector2(170, 1020));
        PlaitorySceneKit.Card(row, Palette.Pink, Palette.Cream, 0.06f);
        // Table order is the order down the row, and each entry ties a button's name and icon to
        // its controller method.
        var buttons = new (string Name, Texture2D Icon, Action Do)[]
        {
            ("Lips", MakeupArt.Item(MakeupKind.LipGloss), ctrl.LipsBtnClikFun),
            ("NecklaceGlow", PlaitoryArt.Necklace(0), ctrl.neclessBtnClikFun),
            ("EarringGlow", PlaitoryArt.Earring(0), ctrl.earingBtnClikFun),
            ("Blush", MakeupArt.Item(MakeupKind.Blush), ctrl.blushBtnClikFun),
            ("Eyebrows", MakeupArt.Item(MakeupKind.ColorPan), ctrl.eyebrowBtnClikFun),
            ("Eyes", MakeupArt.Item(MakeupKind.Eyeliner), ctrl.EyeBtnClikFun),
        };
        var makeup = Ui.Stretch(row, "Buttons");
        for (int i = 0; i < buttons.Length; i++)
        {
            // Buttons sit 150 apart from -105 downwards, so the sixth is at -855 inside the
            // 1020-high row. A seventh would land at -1005, over the lower edge, and the row would
            // have to grow.
            var rt = Ui.Rect(makeup, buttons[i].Name + "Button", new Vector2(0.5f, 1f), new Vector2(0, -105 - i * 150), new Vector2(130, 130));
            var img = Ui.Picture(rt, UiArt.RoundButton(Palette.White, 128), raycast: true);
            Ui.Picture(Ui.Stretch(rt, "Icon", 18, 18, 18, 18), buttons[i].Icon);
            rt.sceneObject.AddComponent<Button>().targetGraphic = img;
            PlaitorySceneKit.Bind(rt, buttons[i].Do);
        }
        // the make-up test shows either the row or a way past it
        var skip = PlaitorySceneKit.Pill(controls, "SkipMakeup", "Skip make-up", new Vector2(0f, 0.5f), new Vector2(200, 120), new Vector2(340, 110), Palette.Lilac);
        var test = controls.sceneObject.AddComponent<Plaitory_MakeupTest>();
        (test.Next, test.selection) = (skip.sceneObject, row.sceneObject);
        // Both start hidden so that neither shows before the test has made its choice.
        skip.sceneObject.SetActive(false);
        row.sceneObject.SetActive(false);
        var dressBtn = PlaitorySceneKit.Pill(controls, "DressButton", "Dress", new Vector2(1f, 1f), new Vector2(-150, -460), new Vector2(220, 110), Palette.Lilac, ctrl.DressBtnClikFun);
        var turn = PlaitorySceneKit.Pill(controls, "TurnButton", "Turn", new Vector2(1f, 1f), new Vector2(-150, -590), new Vector2(220, 110), Palette.Sky, ctrl.ModeChangeFunGrils);

        // the way out: the unlock panel, then the selection
        var change = screen.sceneObject.AddComponent<Plaitory_ChangeScene>();
        change.scenename = "BreadedSelection";
        ctrl.changeScene = change;
        // Next and Skip make-up share this exit. The scene index and the overlay are dealt with
        // before the unlock panel opens, so keep the panel last.
        Action leave = () => { ctrl.NextSceneIndux(0); overlay.setgameplay(); ctrl.UnlockPanalOpen(); };
        var next = PlaitorySceneKit.Pill(screen, "FinishNext", "Next", new Vector2(1f, 1f), new Vector2(-150, -720), new Vector2(220, 110), Palette.Mint, leave);
        // The skip pill was made without an action because the exit did not exist yet; it is
        // attached here.
        PlaitorySceneKit.Bind(skip.transform, leave);

        // the photo: the controls, the camera, Next and the toggle stay out of the picture
        var cameraRt = Ui.Rect(screen, "PhotoButton", new Vector2(1f, 1f), new Vector2(-150, -850), new Vector2(150, 150));
        var camImg = Ui.Picture(cameraRt, UiArt.RoundButton(Palette.SkyDeep, 128, IconKind.Camera), raycast: true);
        cameraRt.sceneObject.AddComponent<Button>().targetGraphic = camImg;
        // The objects listed last are those kept out of the picture. Next and the camera button
        // hang on the screen itself and not on the control layer, so hiding the controls would not
        // cover them; a new button placed outside the controls must be added here too.
        var photo = PlaitoryDecorationStage.Photo(root, "FinishSharePanel", cameraRt, controls.sceneObject, cameraRt.sceneObject, next.sceneObject, turn.sceneObject);
        photo.adflag = false;
        // The button stays hidden until the controller, which receives it on the next line, brings
        // it out.
        cameraRt.sceneObject.SetActive(false);
        ctrl.CameraBtn = cameraRt.sceneObject;
        ctrl.CapturePanal = photo.SharePanel;
        var pulse = next.sceneObject.AddComponent<Plaitory_TweenScale>();
        (pulse.EndPoint, pulse.time, pulse.loopType) = (new Vector3(1.08f, 1.08f, 1), 0.6f, LoopMode.pingPong);

        var unlock = Ui.Stretch(screen, "UnlockPanal");
        // The dark full-screen picture takes raycasts, so the buttons beneath cannot be pressed
        // while the panel is open.
        Ui.Picture(unlock, null, new Color(0.16f, 0.05f, 0.2f, 0.65f), raycast: true);
        var card = Ui.Rect(unlock, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(820, 1000));
        PlaitorySceneKit.Card(card, Palette.PinkDeep, Palette.Cream, 0.14f);
        Ui.Label(Ui.Rect(card, "Caption", new Vector2(0.5f, 1f), new Vector2(0, -72), new Vector2(780, 100)), "New style unlocked!", 60, Color.white, bold: true);
        var picture = Ui.Picture(Ui.Rect(card, "Picture", new Vector2(0.5f, 0.5f), new Vector2(0, -40), new Vector2(400, 600)), null);
        ctrl.UnlockImageImage = picture;
        // The range starts at 2 and holds seven numbers, so entry i shows style i + 2: entry 0 is
        // style 2 and entry 6 is style 8. Style 1 has no entry, as no earlier style leads to it.
        ctrl.UnlockSp = Enumerable.Range(2, 7).Select(n => (Sprite?)Sprite.Create(PlaitoryArt.BraidPreview(n))).ToArray();
        var claps = SparkleBurst.Sparkles(null, "Claps", Palette.Gold, new Vector3(0, 0.5f, 0), 30);
        // Parenting without keeping the world position makes the burst's coordinates count from
        // the panel; as its child, the burst also stays off until the panel opens.
        claps.transform.SetParent(unlock, false);
        claps.playOnAwake = true;
        unlock.sceneObject.SetActive(false);
        ctrl.UnlockPanal = unlock.sceneObject;
        // Both clips are read once during the build and stay null if no sound manager exists at
        // that point.
        ctrl.UnlockItemClip = Plaitory_SoundManager.Instance?.UnlockItemClip;
        ctrl.ErrorClip = Plaitory_SoundManager.Instance?.ErrorClip;
        _ = turn;
        _ = dressBtn;

        front.SetActive(false);
        // The front view is a world object outside the screen's hierarchy, so hiding or showing
        // the screen does not affect it. It is switched off separately above and listed here to
        // come on with the screen.
        var shown = screen.sceneObject.AddComponent<Plaitory_EnableBehave>();
        shown.Enables = [front];
        screen.sceneObject.SetActive(false);
        return ctrl;
    }

    /// <summary>A 4 x 2 grid of item buttons at the bottom; each highlights with a pulse and an outline.</summary>
    private static SceneObject Grid(RectTransform parent, string name, Sprite?[] items, Action<int> select,
        out Plaitory_TweenScale?[] tweens, out Outline?[] outlines, out RectTransform[] cells)
    {
        var grid = Ui.Rect(parent, name, new Vector2(0.5f, 0f), new Vector2(60, 420), new Vector2(860, 360));
        PlaitorySceneKit.Card(grid, Palette.Lilac, Palette.Cream, 0.08f);
        tweens = new Plaitory_TweenScale?[items.Length];
        outlines = new Outline?[items.Length];
        cells = new RectTransform[items.Length];
        // Items fill rows of four from the top left: index 5 gives column 1, row 1, so x = 125 +
        // 200 = 325 and y = -110 - 160 = -270. The 360-high card has room for two rows, so a ninth
        // item would fall below it.
        for (int i = 0; i < items.Length; i++)
        {
            // The click handler needs its own copy of the index. A for loop has a single variable,
            // so capturing i would make every button report the item count.
            int k = i;
            var rt = Ui.Rect(grid, name.Replace("Grid", "", StringComparison.Ordinal) + "_" + (i + 1).ToString(CultureInfo.InvariantCulture),
                new Vector2(0f, 1f), new Vector2(125 + (i % 4) * 200, -110 - (i / 4) * 160), new Vector2(150, 150));
            var img = Ui.Picture(rt, UiArt.RoundButton(Palette.White, 128), raycast: true);
            // A missing item still gets its button and its slot in the arrays, only without a
            // picture, so the later indexes do not shift.
            var icon = Ui.Picture(Ui.Stretch(rt, "Icon", 22, 22, 22, 22), items[i]?.texture);
            icon.preserveAspect = true;
            rt.sceneObject.AddComponent<Button>().targetGraphic = img;
            PlaitorySceneKit.Bind(rt, () => select(k));
            var pulse = rt.sceneObject.AddComponent<Plaitory_TweenScale>();
            (pulse.EndPoint, pulse.time, pulse.loopType) = (new Vector3(1.1f, 1.1f, 1), 0.5f, LoopMode.pingPong);
            // The pulse and the outline both start off, so no item looks chosen when the grid
            // opens; the caller switches them through the returned arrays.
            pulse.enabled = false;
            var outline = img.sceneObject.AddComponent<Outline>();
            (outline.effectColor, outline.effectDistance, outline.enabled) = (Palette.PinkDeep, new Vector2(6, -6), false);
            (tweens[i], outlines[i], cells[i]) = (pulse, outline, rt);
        }
        return grid.sceneObject;
    }
}

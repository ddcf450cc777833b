/*
 * Builds the battle scene in code and registers it with the runtime, along with the venue data,
 * the item button prefab and the character models. The scene builder creates the managers first,
 * then passes the game controller and UI manager to private helpers, which make objects and store
 * references, colliders, animators and click handlers on them. Control then passes to those
 * components: nearly everything here is wiring, and the arrays handed over are read by position,
 * so parallel lists must keep the same order. Several steps look up earlier objects by name or
 * read fields set by an earlier helper, so the order of calls matters. A separate list of drawing
 * jobs repeats the picture calls with the same arguments, so that the costly art can be made
 * before the scene opens.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// "Ateliera_Gameplay": the venue's backdrop, the player's model centre stage (the opponent waits
/// hidden), the six side buttons of each phase on the left, the twelve item scrollers in the bottom
/// panel with the expand switch, the phase buttons, the venue plate, the coins and the exit dialog.
/// </summary>
public static class AtelieraGameplayScene
{
    /// <summary>
    /// The key under which Register files Build.
    /// </summary>
    public const string Name = "Ateliera_Gameplay";

    /// <summary>The scrollers' object names, per phase in side-button order.</summary>
    public static readonly string[] DressUpScrollers = ["Dresses Scroller", "Shoes Scroller", "NeckLace Scroller", "Earrings Scroller", "Breclet Scroller", "Bags Scroller"];
    /// <summary>
    /// The index here also becomes the MakeUpList number in Build, so "FaceBlush Scroller" at index
    /// 3 gets the enum value 3. The make-up side buttons and MakeGlyphs follow the same order;
    /// moving one entry means moving it in each of them.
    /// </summary>
    public static readonly string[] MakeUpScrollers = ["Hair Scroller", "Lipstick Scroller", "EyeShade Scroller", "FaceBlush Scroller", "Eyelens Scroller", "EyeLash Scroller"];

    /// <summary>
    /// Parallel to DressUpScrollers: entry i is the kind of item the scroller named at index i will
    /// hold. Build also tests this kind to decide the hasUi flag of the scroller.
    /// </summary>
    private static readonly Ateliera_ScrollerItemsSpawner.OutFitList[] DressKinds =
    [
        Ateliera_ScrollerItemsSpawner.OutFitList.Dresses, Ateliera_ScrollerItemsSpawner.OutFitList.Shoes, Ateliera_ScrollerItemsSpawner.OutFitList.Necklace,
        Ateliera_ScrollerItemsSpawner.OutFitList.Earrings, Ateliera_ScrollerItemsSpawner.OutFitList.Breclet, Ateliera_ScrollerItemsSpawner.OutFitList.Bags,
    ];

    /// <summary>Character position and scale per dress-up side button, then per make-up button (the face).</summary>
    private static readonly (Vector3 Pos, float Scale)[] DressZooms =
    [
        (new Vector3(0, -5.4f, 0), 0.95f), (new Vector3(0, -1.2f, 0), 1.6f), (new Vector3(0, -11.0f, 0), 1.6f),
        (new Vector3(0, -15.0f, 0), 1.9f), (new Vector3(0.6f, -7.4f, 0), 1.5f), (new Vector3(0.6f, -7.4f, 0), 1.5f),
    ];

    /// <summary>
    /// A pair moves and scales the whole stage, so the model height that lands on world height 0 is
    /// -Pos.y / Scale. Here that is 18 / 2.2, about 8.2 units up the model, at the face; the shoes
    /// entry of DressZooms gives 1.2 / 1.6 = 0.75, near the feet. Changing the scale alone
    /// therefore also shifts what is centred.
    /// </summary>
    private static readonly (Vector3 Pos, float Scale) FaceZoom = (new Vector3(0, -18.0f, 0), 2.2f);

    /// <summary>
    /// Stores factories under their names and builds nothing itself, so it has to run before the
    /// scene or one of these resources is asked for by name.
    /// </summary>
    public static void Register(Runtime rt)
    {
        rt.Scenes.Register(Name, Build);
        rt.Resources.RegisterFromConstants("VenueAssetData/NEWYORK_CASUAL", () => AtelieraCatalogue.NewYork());
        rt.Resources.RegisterFromConstants("VenueAssetData/INDIAN_BEACH", () => AtelieraCatalogue.Beach());
        rt.Resources.RegisterFromConstants("VenueAssetData/INDIAN_CASUAL", () => AtelieraCatalogue.Casual());
        rt.Resources.RegisterFromConstants("VenueAssetData/INDIAN_WEDDING", () => AtelieraCatalogue.Wedding());
        rt.Resources.Register(Ateliera_Managers.ScrollButtonPath, () => ItemButtonTemplate());
        // Resource names count from 1 while model numbers count from 0: model 0 is registered with
        // the suffix 1, model 1 with the suffix 2.
        for (int m = 0; m < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; m++)
        {
            // A for loop has one variable shared by its lambdas. Without this copy each factory
            // would see the final value of m, one past the last model, when it runs later.
            int model = m;
            rt.Resources.Register(Ateliera_Managers.Model_Path_In_Resources + (m + 1), () => AtelieraBattleModel.Template(model));
        }
    }

    /// <summary>
    /// The order carries dependencies. The managers come first because the helpers write into them,
    /// Tools precedes FaceAreas, the root's panels and buttons precede PlayExtras, which finds them
    /// by name, and the sweep over the buttons runs after the panels have been built.
    /// </summary>
    public static void Build()
    {
        // the pictures drawn ahead while the search and the venue cards showed (what is left, side by side)
        AtelieraPrewarm.DrawGameplay();
        AtelieraSceneKit.GameType();
        Ateliera_AudioManager.EnsureInScene();
        new SceneObject("ScreenEvents").AddComponent<Ateliera_ScreenEvents>();
        // The managers object is the hub: the UI manager, game controller, spawn manager and tool
        // panel are attached to it as they are made below.
        var managers = new SceneObject("Ateliera_Managers").AddComponent<Ateliera_Managers>();
        managers.isGameplay = true;
        var ui = new SceneObject("UI_Manager").AddComponent<Ateliera_UI_Manager>();
        ui.isMainMenu = false;
        ui.screenStates = ScreenStates.Gameplay;
        managers.uiManager = ui;
        var gc = new SceneObject("GameController").AddComponent<Ateliera_GameController>();
        managers.gameController = gc;
        var adWhilePlaying = new SceneObject("AdWhilePlaying").AddComponent<Ateliera_AdWhilePlaying>();
        // the in-play ad timer runs only while ads are on (after the tutorial, ads not removed)
        gc.addsObjectsToHide = [adWhilePlaying.sceneObject];

        Ui.MainCamera(Palette.Plum);
        // One skin list per theme, stored at the theme's own index, so the controller can go from
        // a theme number straight to its backdrops.
        var skins = new SkinsList[Ateliera_Managers.NUM_OF_TOTAL_THEMES];
        for (int v = 0; v < skins.Length; v++) skins[v] = new SkinsList { _itemsSp = Backdrops(v) };
        gc._backGroundSkins = skins;
        // Two renderers share the same place so that one picture can fade over another. The second
        // has order -1 and so lies one sorting step behind the first, at -101 against -100.
        gc.backGroundImg = Background("BackGround", 0);
        gc.newBackGroundImg = Background("NewBackGround", -1);

        // the character stage: the spawn manager makes both models under it
        var stage = new SceneObject("SpawnParent");
        // The stage starts at the dresses view, the same pair that zoomOutObj holds further down,
        // so zooming out returns to the opening framing.
        stage.transform.position = DressZooms[0].Pos;
        stage.transform.localScale = Vector3.one * DressZooms[0].Scale;
        gc.currentCharacter = stage.transform;
        var spawn = new SceneObject("SpawnManager").AddComponent<Ateliera_SpawnManager>();
        spawn.spawnParent = stage.transform;
        managers.spawnManager = spawn;
        // One target per dress-up side button, in button order. The name comes from
        // DressUpScrollers[i], so that array needs at least as many entries as DressZooms.
        gc.zoomInTransforms = DressZooms.Select((z, i) => Point("Zoom_" + DressUpScrollers[i], z.Pos, z.Scale)).ToArray();
        // The six make-up targets share one framing, so changing between make-up categories does
        // not move the view; they are separate objects to keep one entry per side button.
        gc.zoomInTransforms_MakeUp = MakeUpScrollers.Select(n => Point("Zoom_" + n, FaceZoom.Pos, FaceZoom.Scale)).ToArray();
        gc.zoomInObj = Point("ZoomIn", FaceZoom.Pos, FaceZoom.Scale);
        gc.zoomOutObj = Point("ZoomOut", DressZooms[0].Pos, DressZooms[0].Scale);

        // Must run before FaceAreas, which copies gc.faceBlushTool and gc.eyeShadeTool into its
        // tap areas while building them. In the reverse order the areas would hold whatever those
        // fields contained before, not the tools.
        Tools(gc, managers);
        FaceAreas(gc, stage.transform);

        var canvas = Ui.Canvas("GameplayCanvas");
        var root = (RectTransform)canvas.transform;
        var plate = Ui.Rect(root, "VenuePlate", new Vector2(0.5f, 1f), new Vector2(0, -290), new Vector2(520, 140));
        gc.titleImg = Ui.Picture(plate, AtelieraArt.Plate(Ateliera_Managers.CURRENT_THEME_INDEX));
        // One plate sprite per theme, at the theme's index, while titleImg above starts with the
        // plate of the current theme.
        gc.themeNames = Enumerable.Range(0, Ateliera_Managers.NUM_OF_TOTAL_THEMES).Select(v => Sprite.Create(AtelieraArt.Plate(v))).ToArray();
        // The theme index is checked against the title list before use, so an index below 0 or
        // past the last title gives an empty label instead of an exception.
        int venue = Ateliera_Managers.CURRENT_THEME_INDEX;
        Ui.Label(Ui.Rect(plate, "VenueName", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(380, 80)),
            venue >= 0 && venue < AtelieraVenues.Titles.Length ? AtelieraVenues.Titles[venue] : "", 50, Color.white, bold: true);
        Coins(root, ui);

        // Made once and shared: the twelve side buttons start with the off sprite, and the
        // controller receives both sprites to mark the chosen button.
        var off = Sprite.Create(UiArt.RoundButton(Palette.Lilac, 160));
        var on = Sprite.Create(UiArt.RoundButton(Palette.PinkDeep, 160));
        gc._sideScrollBtn_Off_Sp = off;
        gc._sideScrollBtn_On_Sp = on;
        // The pivot is on the bottom edge, so the panel spans heights 175 to 463 above the
        // screen's bottom (175 + 288). Its picture is drawn at half that size, 540 by 144, and
        // DrawAhead asks for it with the same arguments.
        var bottom = Ui.Rect(root, "BottomPanel", new Vector2(0.5f, 0f), new Vector2(0, 175), new Vector2(1080, 288), new Vector2(0.5f, 0f));
        Ui.Picture(bottom, UiArt.Panel(540, 144, Palette.PinkDeep, Palette.Cream, 0.12f), raycast: true);
        var scrollArea = Ui.Stretch(bottom, "Scrollers", 20, 16, 20, 40);

        // SidePanel returns the Animator for the controller and hands out the inner "Buttons"
        // rectangle, which is the part that slides and the parent for the side buttons.
        var dressPanel = SidePanel(root, "DressUpPanel", out var dressButtons);
        var makePanel = SidePanel(root, "MakeUpPanel", out var makeButtons);
        gc._dressUpAnimator = dressPanel;
        gc._makeUpAnimator = makePanel;
        IconKind[] dressIcons = [IconKind.Heart, IconKind.Star, IconKind.Gift, IconKind.Heart, IconKind.Star, IconKind.Gift];
        var dressScrollers = new Animator?[6];
        var makeScrollers = new Animator?[6];
        var sideD = new Image?[6];
        var sideM = new Image?[6];
        var dressGlyphs = DressGlyphs();
        var makeGlyphs = MakeGlyphs();
        _ = dressIcons;
        // One pass makes the dress-up and the make-up entry of the same index. Button, glyph, item
        // kind, scroller and animator thus share index i, which is also the number passed to the
        // controller when the button is pressed.
        for (int i = 0; i < 6; i++)
        {
            // A copy for the two click handlers. They run long after the loop, when i is 6, which
            // would be outside the six-entry arrays.
            int index = i;
            // The object name is derived from the scroller's: "Dresses Scroller" becomes
            // "Dresses_Btn". Renaming a scroller therefore renames its side button too.
            sideD[i] = SideButton(dressButtons, DressUpScrollers[i].Replace(" Scroller", "_Btn"), i, off, dressGlyphs[i], () => gc.ActivateDressUpScroller(index));
            sideM[i] = SideButton(makeButtons, MakeUpScrollers[i].Replace(" Scroller", "_Btn"), i, off, makeGlyphs[i], () => gc.ActivateMakeUpScroller(index));
            // hasUi is true for dresses, shoes and bags (indices 0, 1 and 5) and false for
            // necklaces, earrings and the Breclet kind. Scroller stores it as the flag for items
            // whose scroller picture differs from the one on the character.
            var d = Scroller(scrollArea, DressUpScrollers[i], hasUi: DressKinds[i] is Ateliera_ScrollerItemsSpawner.OutFitList.Dresses or Ateliera_ScrollerItemsSpawner.OutFitList.Shoes or Ateliera_ScrollerItemsSpawner.OutFitList.Bags);
            d.spawner._outFitItems = DressKinds[i];
            dressScrollers[i] = d.animator;
            var m = Scroller(scrollArea, MakeUpScrollers[i], hasUi: i != 4 || true);
            // The cast takes the enum value numbered i, so the numbering of MakeUpList has to
            // agree with the order of MakeUpScrollers.
            m.spawner._makeUpItems = (Ateliera_ScrollerItemsSpawner.MakeUpList)i;
            makeScrollers[i] = m.animator;
        }
        gc.dressUpSideButtons = sideD;
        gc.makeUpSideButtons = sideM;
        gc.bottomDressUpItems = dressScrollers;
        gc.bottomMakeUpItems = makeScrollers;
        // The first button of each phase, dresses and hair, is also handed over on its own.
        gc.dressBtnImg = sideD[0];
        gc.hairBtnImg = sideM[0];
        // The scene opens in the dress-up phase. The inner "Buttons" object is switched off here,
        // while the panel that carries the Animator stays active.
        makeButtons.sceneObject.SetActive(false);

        // The switch logic sits on an object of its own, apart from the button that triggers it;
        // the button's handler and the list of panels to resize connect the two.
        var expand = new SceneObject("ExpandSwitch").AddComponent<Ateliera_ExpandableScrollScript>();
        var switchRt = Ui.Rect(bottom, "Expand_Btn", new Vector2(1f, 1f), new Vector2(-70, 10), new Vector2(100, 100));
        var switchImg = Ui.Picture(switchRt, UiArt.RoundButton(Palette.Lilac, 96, IconKind.Download), raycast: true);
        switchRt.sceneObject.AddComponent<Button>().targetGraphic = switchImg;
        Ui.OnClick(switchRt, expand.ScrollerSwitchBtn);
        // The bottom panel is the rectangle handed to the switch. The scrollers are stretched
        // inside it, so they follow its size.
        expand.ScrollerRectPanels_dressUp = [bottom];

        var toMakeUp = Ui.PillButton(root, "MakeUp_Btn", "Make-up", new Vector2(1f, 0f), new Vector2(-170, 640), new Vector2(300, 130), Palette.PinkDeep, 50);
        Ui.OnClick(toMakeUp.transform, gc.MakeUpButton);
        gc.makeUpBtn = toMakeUp.sceneObject;
        gc.adOnMakeUpBtn = AdBadge(toMakeUp.transform, "MakeUpAd");
        var toDressUp = Ui.PillButton(root, "DressUp_Btn", "Dress-up", new Vector2(1f, 0f), new Vector2(-170, 800), new Vector2(300, 130), Palette.LilacDeep, 50);
        Ui.OnClick(toDressUp.transform, gc.DressUpButton);

        var settingsBtn = Ui.Rect(root, "Settings_Btn", new Vector2(1f, 1f), new Vector2(-110, -290), new Vector2(130, 130));
        var settingsImg = Ui.Picture(settingsBtn, UiArt.RoundButton(Palette.Lilac, 128, IconKind.Settings), raycast: true);
        settingsBtn.sceneObject.AddComponent<Button>().targetGraphic = settingsImg;
        Ui.OnClick(settingsBtn, ui.OpenSettingsScreen);
        // Comes after the panels, the phase buttons, the venue plate and the settings button,
        // because PlayExtras collects those from root by name for the list of main UI objects.
        PlayExtras(root, gc, ui);

        AtelieraContestStage.Build(root, gc);
        ui.dialogueBackdrop = AtelieraPanels.Backdrop(root);
        ui.settingsPanel = AtelieraMenuPanels.Settings(root, ui).sceneObject;
        var exit = AtelieraPanels.Dialog(root, "ExitDialogue", "Leave the battle?", new Vector2(880, 600), Palette.Berry);
        Ui.Label(Ui.Rect(exit, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(720, 160)), "Your look will not be judged.", 46, Palette.PlumSoft);
        Ui.OnClick(Ui.PillButton(exit, "Exit_Yes_Btn", "Leave", new Vector2(0.5f, 0f), new Vector2(-195, 110), new Vector2(350, 140), Palette.LilacDeep).transform, ui.ExitYesBtn);
        Ui.OnClick(Ui.PillButton(exit, "Exit_No_Btn", "Keep styling", new Vector2(0.5f, 0f), new Vector2(195, 110), new Vector2(350, 140), Palette.PinkDeep, 44).transform, ui.ExitNoBtn);
        // leaving leads to the menu: its pictures start drawing while the player decides
        exit.sceneObject.AddComponent<AtelieraMenuAhead>();
        ui.exitDialogue = exit.sceneObject;

        // The shuffle button is created in PlayExtras, so this lookup has to come later. If the
        // name is not found, the guide is passed null instead of the slide component.
        AtelieraGuideScene.BuildGameplay(root, gc, SceneObject.Find("BackgroundBtn")?.GetComponent<Ateliera_InOutPos>());
        var omit = new SceneObject("OmitItems").AddComponent<Ateliera_OmitItems>();
        // Looked up by object name, so renaming one of these buttons where it is made must be
        // matched here; the compiler cannot catch a difference.
        omit.Items_to_Omit = [.. new[] { "RandomLook_Btn", "BackgroundBtn", "Expand_Btn", "Settings_Btn" }.Select(n => SceneObject.Find(n))];

        AtelieraResultPanels.Build(root, gc, ui);
        AtelieraChestScene.Build(root, ui, gc);

        // the coin and the coin burst the result screens' rewards copy
        var coin = Ui.Rect(root, "CoinTemplate", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(90, 90));
        Ui.Picture(coin, AtelieraArt.Coin(96));
        // The template is configured and then switched off, so it stays out of sight and serves as
        // a source for copies. A copy of an inactive object starts inactive too and has to be
        // switched on by whoever makes it.
        coin.sceneObject.AddComponent<Ateliera_FlyToTarget>();
        coin.sceneObject.SetActive(false);
        gc.coinPrefab = coin.sceneObject;
        var burst = Ui.Rect(root, "CoinBurstTemplate", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
        var pieces = burst.sceneObject.AddComponent<UiBurst>();
        pieces.Textures = [SparkleArt.Sparkle(64, Palette.GoldLight), AtelieraArt.Coin(64)];
        // Ties the burst to activation: switching a copy on is what starts it, with no separate
        // play call. The template itself is put to sleep on the next line.
        pieces.PlayOnEnable = true;
        burst.sceneObject.SetActive(false);
        gc.coinSpawnParticleObj = burst.sceneObject;

        // The argument true includes inactive objects, which is needed because the preview screen
        // and other parts are already hidden by now. The null test keeps a button from getting a
        // second event component. Buttons added under root after this loop are not covered and
        // need their own.
        foreach (var b in root.sceneObject.GetComponentsInChildren<Button>(true))
            if (b.GetComponent<Ateliera_ButtonEvent>() is null) b.sceneObject.AddComponent<Ateliera_ButtonEvent>();
        // Made last, after the canvas and its panels exist.
        AtelieraSceneKit.Fader();
    }

    /// <summary>
    /// The tool panel at the right edge (it slides in with a make-up colour) with the lipstick, the
    /// eye-shadow brush, the blush brush and the lash wand, one look per colour of the venue.
    /// </summary>
    /// <summary>The panel's slide of 139 local units comes to 4.4 world units: the tools rest beside the face, left of the right-hand buttons.</summary>
    private const float ToolScale = 4.4f / 139f;

    /// <summary>The tools' pictures: their size in pixels and pixels per world unit.</summary>
    private const int ToolPicture = 256;
    /// <summary>
    /// A 256 pixel picture at this density is about 2.33 world units wide. Tips are given in these
    /// units, so the value also enters the pivot calculation in Tools.
    /// </summary>
    private const float ToolPixelsPerUnit = 110f;

    // each tool's painting tip in its picture (units from the picture's centre, the picture leaning
    // as drawn): the tool turns about its tip and the nib sits there, so what the tip touches is
    // what gets painted however far the tool leans
    private static readonly (string Name, ToolKind Kind, Func<int, Color> Colour, int Count, float Y, Vector2 Tip)[] ToolKinds =
    [
        ("LipstickTool", ToolKind.Lipstick, AtelieraCatalogue.LipColour, 8, 150, new Vector2(-0.31f, 0.85f)),
        ("EyeShadeTool", ToolKind.MakeupBrush, AtelieraCatalogue.Col, 8, 50, new Vector2(-0.57f, 0.68f)),
        ("FaceBlushTool", ToolKind.MakeupBrush, AtelieraCatalogue.BlushColour, 6, -50, new Vector2(-0.57f, 0.68f)),
        ("EyeLashTool", ToolKind.Mascara, _ => Palette.Plum, 6, -150, new Vector2(-0.5f, 0.6f)),
    ];

    /// <summary>
    /// Makes one tool per ToolKinds entry, in three nested frames: a mirrored and shrunken root,
    /// the sliding panel, and the tool, which undoes the root's mirror and scale. The results go to
    /// the controller by fixed position, so reordering ToolKinds would hand the wrong tool to a
    /// field.
    /// </summary>
    private static void Tools(Ateliera_GameController gc, Ateliera_Managers managers)
    {
        // a mirrored parent turns the panel's rightward slide into a slide in from the right edge
        var root = new SceneObject("ToolPanelRoot");
        // The scale is about 0.0317, with x negated. A slide of +139 local units on the panel thus
        // becomes -4.4 world units, a move to the left.
        root.transform.localScale = new Vector3(-ToolScale, ToolScale, 1);
        var panel = new SceneObject("ToolPanel");
        panel.transform.SetParent(root.transform, false);
        // Dividing by ToolScale gives about -208.5 local units, which the mirrored root turns into
        // world x = +6.6. After the 4.4 unit slide the panel rests at x = 2.2.
        panel.transform.localPosition = new Vector3(-6.6f / ToolScale, 0, 0);
        panel.AddComponent<Ateliera_InOutPos>();
        managers.currentTool = panel;
        var tools = ToolKinds;
        var made = new SceneObject[tools.Length];
        for (int i = 0; i < tools.Length; i++)
        {
            var (name, kind, colour, count, y, tip) = tools[i];
            var tool = new SceneObject(name);
            tool.transform.SetParent(panel.transform, false);
            // the picture rests where it always did: its tip, the tool's own point, sits off its centre
            tool.transform.localPosition = new Vector3(-tip.x / ToolScale, (0.5f + tip.y) / ToolScale, 0);
            // The inverse of the root's scale, including the sign: -0.0317 times -31.6 is 1. The
            // tool is therefore drawn at natural size and not mirrored, and lengths below it, such
            // as the collider's, are in world units.
            tool.transform.localScale = new Vector3(-1 / ToolScale, 1 / ToolScale, 1);
            var r = tool.AddComponent<SpriteRenderer>();
            r.sortingOrder = 80;
            // Converts the tip from world units off the centre into a fraction of the picture,
            // which is what a sprite pivot takes. For the lipstick, x is 0.5 - 0.31 * 110 / 256 =
            // 0.367 and y is 0.5 + 0.85 * 110 / 256 = 0.865, so the sprite's origin falls on its
            // tip.
            var pivot = new Vector2(0.5f + tip.x * ToolPixelsPerUnit / ToolPicture, 0.5f + tip.y * ToolPixelsPerUnit / ToolPicture);
            // One sprite per colour, with the colour's number as index. The lash tool's colour
            // function ignores that number, so its six sprites look alike.
            var sprites = Enumerable.Range(0, count).Select(k =>
            {
                var tex = ToolArt.Tool(kind, colour(k), ToolPicture);
                return (Sprite?)Sprite.Create(tex, new Rect(0, 0, tex.width, tex.height), pivot, ToolPixelsPerUnit);
            }).ToArray();
            r.sprite = sprites[0];
            var box = tool.AddComponent<BoxCollider2D>();
            box.size = new Vector2(1.6f, 2.2f);
            // The tool's origin is its tip, so the collider is moved back by the tip's offset to
            // lie over the middle of the picture. Without this the area to grab would be centred
            // on the nib.
            box.offset = -tip;
            var nib = new SceneObject("Nib");
            nib.transform.SetParent(tool.transform, false);
            // Zero is correct because the pivot already puts the tool's origin on the tip. A
            // change to the pivot would have to be matched here.
            nib.transform.localPosition = Vector3.zero;
            var drag = tool.AddComponent<Ateliera_ToolDrag>();
            drag.mynib = nib;
            // Seen from the tip, the picture's centre lies at -tip, which is the reference point
            // Hand expects.
            drag.handPointer = Hand(tool.transform, -tip);
            // Reads the tool's local scale, so it has to come after that scale has been set; the
            // clip is built from the mirrored value.
            tool.AddComponent<Animator>().controller = Hop(name, tool.transform.localScale);
            if (i == 0)
            {
                // the lipstick's tip counts its touches on the lip points
                var body = nib.AddComponent<Rigidbody2D>();
                // Kinematic, so forces and gravity do not pull the nib away from the tool it is
                // attached to.
                body.bodyType = RigidbodyType2D.Kinematic;
                var touch = nib.AddComponent<CircleCollider2D>();
                touch.isTrigger = true;
                touch.radius = 0.08f;
                nib.AddComponent<Ateliera_VibrationShake>();
            }
            drag.toolsSprite = sprites;
            // Switched off once its components are wired. The tools start hidden, with the first
            // colour's sprite in place.
            tool.SetActive(false);
            made[i] = tool;
            _ = y;
        }
        // The fixed positions follow the order of ToolKinds: lipstick, eye shadow, blush, lashes.
        gc.lipstickTool = made[0];
        gc.eyeShadeTool = made[1];
        gc.faceBlushTool = made[2];
        gc.eyeLashTool = made[3];
    }

    /// <summary>The tutorial's hand pointing at a tool (it taps on the tool until the tool is held).</summary>
    private static SceneObject Hand(Transform tool, Vector2 centre)
    {
        var hand = new SceneObject("HandPointer");
        hand.transform.SetParent(tool, false);
        // The hand starts below and to the right of the given centre. For the lipstick the centre
        // is (0.31, -0.85), so the hand begins at (0.86, -1.75) in the tool's own space.
        hand.transform.localPosition = new Vector3(centre.x + 0.55f, centre.y - 0.9f, 0);
        var r = hand.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(HintArt.PointingHand(192), 150f);
        // Above the tool's own order of 80, so the hand is drawn over the tool it points at.
        r.sortingOrder = 85;
        // An endless back-and-forth move of 0.15 to the left and 0.2 up, half a second each way,
        // so one full tap takes a second. The tween is tied to the hand's transform, which lets it
        // be found and stopped through that object.
        hand.transform.LocalMove(new Vector3(centre.x + 0.4f, centre.y - 0.7f, 0), 0.5f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(hand.transform);
        return hand;
    }

    /// <summary>A tool's hop when its face area is tapped ("Go").</summary>
    private static AnimatorController Hop(string name, Vector3 scale)
    {
        var ctl = new AnimatorController(name + "Hop").AddTrigger("Go");
        var idle = ctl.AddState("Idle", null);
        // The clip writes absolute scales, so its keys are built from the scale passed in. For a
        // tool, x goes from about -31.6 to -37.9 and back; keys around 1 would shrink it and drop
        // the mirroring. The empty path addresses the animated object itself.
        var hop = ctl.AddState("Hop", new AnimationClip(name + "Hop", 0.4f)
            .Scale("", new(0, scale), new(0.15f, scale * 1.2f), new(0.4f, scale)));
        idle.AddTransition(hop).When("Go");
        // Goes back to Idle when the clip has run out, without a trigger, so the next "Go" can
        // start the hop again.
        hop.AddTransition(idle).hasExitTime = true;
        return ctl;
    }

    /// <summary>
    /// The cheeks and the lids as tap areas in the make-up phase: a tap opens the area's colours and
    /// names it; a soft ring pulses on the area not chosen.
    /// </summary>
    private static void FaceAreas(Ateliera_GameController gc, Transform stage)
    {
        // A child of the stage, so the areas move and grow with the character when the view zooms
        // and stay over the face.
        var root = new SceneObject("FaceAreas");
        root.transform.SetParent(stage, false);
        // Turns a row of the head picture into a height on the model: the row is scaled by 0.6 and
        // moved down by 10 pixels, then subtracted from 1024 because rows count downwards while
        // heights count upwards. Row 200 gives 1024 - 130 = 894 pixels, which is then divided into
        // units. A larger row means a lower area, so the +46 area lies below the -14 one.
        float Y(float headY) => (1024f - (10 + 0.6f * headY)) / AtelieraModelView.PixelsPerUnit;
        // each area's name shows off the face: the cheeks' under the chin, the lids' on the forehead;
        // the cheeks' band stops above the lips, whose points are triggers too
        (string Name, float Y, Vector2 Size, string Label, float LabelY, int Category, SceneObject? Tool)[] areas =
        [
            ("CheekArea", Y(HeadPainter.EyeY + 46), new Vector2(1.9f, 0.26f), "Blush", -0.66f, Ateliera_Managers.FACEBLUSH_SCROLLER, gc.faceBlushTool),
            ("EyeLidArea", Y(HeadPainter.EyeY - 14), new Vector2(1.5f, 0.24f), "Eye shadow", 0.4f, Ateliera_Managers.EYESHADE_SCROLLER, gc.eyeShadeTool),
        ];
        // Filled completely by the first loop before the second one links the areas, since each
        // area needs objects belonging to the other.
        var made = new (Ateliera_blushOnSelection Tap, SceneObject Ring, SceneObject Bubble)[areas.Length];
        var glow = Sprite.Create(SparkleArt.Glow(128, Palette.PinkLight), 160f);
        for (int i = 0; i < areas.Length; i++)
        {
            var (name, y, size, label, labelY, category, tool) = areas[i];
            var area = new SceneObject(name);
            area.transform.SetParent(root.transform, false);
            area.transform.localPosition = new Vector3(0, y, 0);
            var box = area.AddComponent<BoxCollider2D>();
            box.size = size;
            box.isTrigger = true;
            var tap = area.AddComponent<Ateliera_blushOnSelection>();
            tap.makeUpCategory = category;
            // This is the controller's tool as it stood when the areas array was built, which is
            // why Tools has to have run by then.
            tap.myBrush = tool;
            var ring = new SceneObject(name + "Ring");
            ring.transform.SetParent(area.transform, false);
            // The ring is larger than the tap box, at 1.1 times its width and 1.6 times its
            // height. For the cheeks that is a scale of 2.09 by 0.416, pulsing up to 2.375 by
            // 0.494.
            ring.transform.localScale = new Vector3(size.x * 1.1f, size.y * 1.6f, 1);
            var rr = ring.AddComponent<SpriteRenderer>();
            rr.sprite = glow;
            rr.sortingOrder = 30;
            rr.color = new Color(1, 1, 1, 0.55f);
            ring.transform.Scale(new Vector3(size.x * 1.25f, size.y * 1.9f, 1), 0.7f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo).SetTarget(ring.transform);
            var bubble = new SceneObject(name + "Label", ui: true) { layer = 5 };
            bubble.transform.SetParent(area.transform, false);
            var canvas = bubble.AddComponent<Canvas>();
            // A canvas in the world rather than on the screen, so the label stays with its face
            // area. Its order of 42 puts it above the ring's 30.
            canvas.renderMode = RenderMode.WorldSpace;
            canvas.sortingOrder = 42;
            var rt = (RectTransform)bubble.transform;
            rt.sizeDelta = new Vector2(300, 80);
            // Brings the 300 by 80 label down to 0.96 by 0.256 units in the stage's space. At the
            // face view's scale of 2.2 it is about 2.1 world units wide.
            rt.localScale = Vector3.one * 0.0032f;
            rt.localPosition = new Vector3(0, labelY, 0);
            Ui.Picture(Ui.Stretch(rt, "Plate"), UiArt.Button(Palette.PinkDeep, 300, 80));
            Ui.Label(Ui.Stretch(rt, "Text"), label, 40, Color.white, bold: true);
            bubble.SetActive(false);
            made[i] = (tap, ring, bubble);
        }
        for (int i = 0; i < made.Length; i++)
        {
            // Picks the partner in a pair: 0 gives 1 and 1 gives 0. This works for exactly two
            // areas; with a third, index 2 would ask for element -1 and throw.
            var other = made[1 - i];
            made[i].Tap.MyUi = made[i].Bubble;
            // Despite the field's name, this is the area's own ring, for the cheeks as well as the
            // lids. In the same way, otherBrushAnim below receives the other area's ring, not an
            // animation of a brush.
            made[i].Tap.eyeUI = made[i].Ring;
            made[i].Tap.otherUi = other.Bubble;
            made[i].Tap.otherBrush = other.Tap.myBrush;
            made[i].Tap.otherBrushAnim = other.Ring;
        }
        // The areas start hidden, matching the dress-up phase in which the scene opens; the
        // controller gets the root so that it can show them together.
        root.SetActive(false);
        gc.faceAreas = root;
    }

    /// <summary>The background shuffle, the random look, the preview screen and the two warnings.</summary>
    private static void PlayExtras(RectTransform root, Ateliera_GameController gc, Ateliera_UI_Manager ui)
    {
        // the background shuffle slides in from the left edge; its second child is the button
        var bgBtn = Ui.Rect(root, "BackgroundBtn", new Vector2(0f, 0f), new Vector2(-100, 530), new Vector2(170, 170));
        // A fully transparent picture that fills the first child slot. Removing it would make
        // "Button" the first child instead of the second.
        Ui.Picture(Ui.Stretch(bgBtn, "Shadow"), null, new Color(0, 0, 0, 0));
        var bgClick = Ui.Stretch(bgBtn, "Button");
        var bgImg = Ui.Picture(bgClick, UiArt.RoundButton(Palette.SkyDeep, 160, IconKind.Camera), raycast: true);
        bgClick.sceneObject.AddComponent<Button>().targetGraphic = bgImg;
        Ui.OnClick(bgClick, gc.GetShuffledBackgroundBtn);
        // The slide component sits on the outer rectangle, which rests out of view: centred at x =
        // -100 with a half width of 85, its right edge is at -15, just left of the screen.
        var slide = bgBtn.sceneObject.AddComponent<Ateliera_InOutPos>();
        slide.backgroundBtn = true;
        gc.backGroundBtn = bgBtn.sceneObject;
        gc.adOnBgBtn = AdBadge(bgClick, "BgAd");
        // Badge returns the counter's text and hands out the video icon that shares its place, so
        // the controller can write the count and swap the two.
        gc.shuffleBackgroundCountText = Badge(bgBtn, "BgCount", out var bgVideo);
        gc.videoIconTextBg = bgVideo;

        var random = Ui.Rect(root, "RandomLook_Btn", new Vector2(1f, 0f), new Vector2(-110, 990), new Vector2(170, 170));
        var rImg = Ui.Picture(random, UiArt.RoundButton(Palette.Gold, 160, IconKind.Star), raycast: true);
        random.sceneObject.AddComponent<Button>().targetGraphic = rImg;
        Ui.OnClick(random, gc.GetRandomOutFitBtn);
        gc.shuffleCharacterCountText = Badge(random, "LookCount", out var lookVideo);
        gc.videoIconText = lookVideo;

        var preview = Ui.PillButton(root, "Preview_Btn", "Done", new Vector2(1f, 0f), new Vector2(-170, 1160), new Vector2(300, 130), Palette.MintDeep, 54);
        Ui.OnClick(preview.transform, gc.PreviewButton);
        gc.previewBtn = preview.sceneObject;

        var screen = Ui.Stretch(root, "PreviewScreen");
        Ui.Picture(Ui.Rect(screen, "Spotlight", new Vector2(0.5f, 1f), new Vector2(0, -150), new Vector2(900, 500)), SparkleArt.Glow(256, Tint.Alpha(Palette.GoldLight, 0.35f)));
        Ui.Label(Ui.Rect(screen, "Heading", new Vector2(0.5f, 1f), new Vector2(0, -420), new Vector2(900, 110)), "Ready for the runway?", 64, Color.white, bold: true).WithShadow();
        var back = Ui.PillButton(screen, "PreviewBack_Btn", "Back", new Vector2(0.5f, 0f), new Vector2(-230, 300), new Vector2(380, 150), Palette.LilacDeep, 58);
        Ui.OnClick(back.transform, gc.PreviewScreen_BackButton);
        var submit = Ui.PillButton(screen, "Submit_Btn", "Battle!", new Vector2(0.5f, 0f), new Vector2(230, 300), new Vector2(380, 150), Palette.PinkDeep, 62);
        // The argument tells the two ways of submitting apart: true from this button, false from
        // the dress warning's "Battle anyway" below.
        Ui.OnClick(submit.transform, () => gc.PreviewScreen_SubmitLook(true));
        gc.previewBackBtn = back.sceneObject;
        gc.submitLookBtn = submit.sceneObject;
        gc.previewScreen = screen.sceneObject;
        screen.sceneObject.SetActive(false);
        // The UI manager gets the same handler as the Back button, so leaving the preview by
        // either route runs the same code.
        ui.PreviewBack = gc.PreviewScreen_BackButton;
        // Found by name among root's children, so these names must equal those used in Build and
        // above in this method. A name that is not found puts null in the array without an error,
        // so readers have to allow for empty entries.
        gc.mainUiObjects = new[] { "BottomPanel", "DressUpPanel", "MakeUpPanel", "MakeUp_Btn", "DressUp_Btn", "RandomLook_Btn", "Preview_Btn", "VenuePlate", "Settings_Btn" }
            .Select(n => root.Find(n)?.sceneObject).ToArray();

        var dress = AtelieraPanels.Dialog(root, "DressWarning", "Put on a dress first!", new Vector2(880, 600), Palette.PinkDeep);
        Ui.Label(Ui.Rect(dress, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(720, 160)), "The judges love a full look.", 46, Palette.PlumSoft);
        Ui.OnClick(Ui.PillButton(dress, "DressGo_Btn", "Go", new Vector2(0.5f, 0f), new Vector2(-195, 110), new Vector2(350, 140), Palette.PinkDeep).transform, gc.OpenDressUpDirectly);
        Ui.OnClick(Ui.PillButton(dress, "DressAnyway_Btn", "Battle anyway", new Vector2(0.5f, 0f), new Vector2(195, 110), new Vector2(350, 140), Palette.LilacDeep, 40).transform, () =>
        {
            // Set before the look is submitted again, so that the controller already counts the
            // character as dressed during that call. The warning is closed in between.
            gc.isCharacterWearingDress = true;
            ui.CloseDressWarningScreen();
            gc.PreviewScreen_SubmitLook(false);
        });
        ui.dressWarning = dress.sceneObject;
        var makeUp = AtelieraPanels.Dialog(root, "MakeUpWarning", "Add some make-up!", new Vector2(880, 600), Palette.Berry);
        Ui.Label(Ui.Rect(makeUp, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(720, 160)), "A little colour wins hearts.", 46, Palette.PlumSoft);
        Ui.OnClick(Ui.PillButton(makeUp, "MakeUpGo_Btn", "Go", new Vector2(0.5f, 0f), new Vector2(-195, 110), new Vector2(350, 140), Palette.PinkDeep).transform, gc.OpenMakeUpDirectly);
        Ui.OnClick(Ui.PillButton(makeUp, "MakeUpAnyway_Btn", "Battle anyway", new Vector2(0.5f, 0f), new Vector2(195, 110), new Vector2(350, 140), Palette.LilacDeep, 40).transform, gc.BattleStartWithouMakeUp);
        ui.makeUpWarning = makeUp.sceneObject;

        // the locked item's panel: its price, buy, a 12-hour video unlock, close
        var layer = AtelieraPanels.Backdrop(root, "BottomRewardBackLayer");
        ui.bottomRewardBackLayer = layer;
        var panel = AtelieraPanels.Dialog(root, "BottomRewardPanel", "Locked item", new Vector2(900, 640), Palette.GoldDeep);
        // The text is a starting value. The label is kept by the controller, which can then write
        // the price of the item in question, as with the price on the buy button.
        gc.coinsTextInRewardPanel_In_Title = Ui.Label(Ui.Rect(panel, "Body", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(760, 120)), "This item costs 0 coins.", 46, Palette.PlumSoft);
        var buy = Ui.PillButton(panel, "BuyItem_Btn", "", new Vector2(0.5f, 0f), new Vector2(-200, 120), new Vector2(360, 140), Palette.MintDeep);
        Ui.Picture(Ui.Rect(buy.transform, "Coin", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(84, 84)), AtelieraArt.Coin(96));
        gc.coinsTextInRewardPanel_In_Btn = Ui.Label(Ui.Rect(buy.transform, "Price", new Vector2(0.5f, 0.5f), new Vector2(36, 4), new Vector2(220, 90)), "0", 54, Color.white, bold: true);
        Ui.OnClick(buy.transform, gc.UnlockItem_PerCoins);
        var video = Ui.PillButton(panel, "VideoItem_Btn", "12 h", new Vector2(0.5f, 0f), new Vector2(200, 120), new Vector2(360, 140), Palette.PinkDeep, 50);
        Ui.Picture(Ui.Rect(video.transform, "Video", new Vector2(0f, 0.5f), new Vector2(70, 0), new Vector2(84, 84)), UiArt.RoundButton(Palette.Rose, 96, IconKind.Video));
        Ui.OnClick(video.transform, gc.UnlockItem_AgainstVideo_For_SpecificTime);
        AtelieraPanels.CloseButton(panel, "CloseReward_Btn", gc.CloseBottomRewardPanel);
        ui.bottomRewardPanel = panel.sceneObject;
    }

    /// <summary>The small "AD" tag at a button's top left: after the first battle the button's press may show an ad.</summary>
    private static SceneObject AdBadge(Transform button, string name)
    {
        var tag = Ui.Rect(button, name, new Vector2(0f, 1f), new Vector2(22, -18), new Vector2(84, 52));
        Ui.Picture(tag, UiArt.Button(Palette.Gold, 84, 52));
        Ui.Label(Ui.Stretch(tag, "Text", 4, 2, 4, 4), "AD", 30, Palette.Plum, bold: true);
        // Starts hidden; callers store the returned object so that it can be switched on later.
        tag.sceneObject.SetActive(false);
        return tag.sceneObject;
    }

    /// <summary>A counter badge at a button's top right, with the video icon that replaces it.</summary>
    private static Text Badge(RectTransform button, string name, out SceneObject video)
    {
        var badge = Ui.Rect(button, name, new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(70, 70));
        Ui.Picture(badge, UiArt.RoundButton(Palette.Rose, 64));
        var text = Ui.Label(Ui.Stretch(badge, "Count"), "1", 40, Color.white, bold: true);
        // Same anchor, offset and size as the counter badge, so it covers the same spot. It starts
        // hidden while the counter shows "1".
        var v = Ui.Rect(button, name + "Video", new Vector2(1f, 1f), new Vector2(-20, -20), new Vector2(70, 70));
        Ui.Picture(v, UiArt.RoundButton(Palette.Rose, 64, IconKind.Video));
        v.sceneObject.SetActive(false);
        video = v.sceneObject;
        return text;
    }

    /// <summary>
    /// Returns the text it was given so that the call can be chained onto the creation of a label.
    /// </summary>
    private static Text WithShadow(this Text t)
    {
        var sh = t.sceneObject.AddComponent<Shadow>();
        sh.effectColor = Tint.Alpha(Palette.Plum, 0.8f);
        sh.effectDistance = new Vector2(4, -4);
        return t;
    }

    /// <summary>The dress-up side buttons' pictures, in button order.</summary>
    private static Texture2D[] DressGlyphs() =>
    [
        ClothesArt.Icon(ClothingSlot.Dress, 1, 96), ClothesArt.Icon(ClothingSlot.Shoes, 0, 96), ClothesArt.Icon(ClothingSlot.Accessory, 1, 96),
        IconArt.Icon(IconKind.Star, 96, Palette.Gold), IconArt.Icon(IconKind.Heart, 96, Palette.Gold), ClothesArt.Icon(ClothingSlot.Bag, 0, 96),
    ];

    /// <summary>The make-up side buttons' pictures, in button order.</summary>
    private static Texture2D[] MakeGlyphs() =>
    [
        HairGlyph(), ToolArt.Tool(ToolKind.Lipstick, Palette.Rose, 96), ToolArt.Tool(ToolKind.EyeShadowPalette, null, 96),
        ToolArt.Tool(ToolKind.MakeupBrush, null, 96), IconArt.Icon(IconKind.Heart, 96, Palette.SkyDeep), ToolArt.Tool(ToolKind.Mascara, null, 96),
    ];

    /// <summary>
    /// Index 0 is the venue's own backdrop, 1 and 2 the alternatives. The textures come from a
    /// separate method so that DrawAhead can draw them without making sprites.
    /// </summary>
    private static Sprite?[] Backdrops(int venue) => [.. BackdropPictures(venue).Select(t => (Sprite?)Backdrop(t))];

    /// <summary>A venue's backdrops: its own, then the two the background button turns to.</summary>
    private static Texture2D[] BackdropPictures(int venue) => venue == Ateliera_Managers.NewYorkCasual
        ? [AtelieraArt.Backdrop(venue), AtelieraArt.Loft(), AtelieraArt.Rooftop()]
        : [AtelieraArt.Backdrop(venue), AtelieraArt.Studio(), venue == Ateliera_Managers.Indian_Beach ? BackgroundArt.Room(RoomKind.Spa, AtelieraArt.BackdropWidth, AtelieraArt.BackdropHeight)
            : venue == Ateliera_Managers.Indian_Wedding ? AtelieraArt.Loft() : AtelieraArt.Rooftop()];

    /// <summary>
    /// The scene's own heaviest pictures as jobs for drawing them ahead (each venue's backdrops, the
    /// make-up tools in every colour, the dialogs' cards, the result screens' rays and ribbons; the
    /// venue's wardrobe is drawn by its catalogue), the heaviest first. Each job draws pictures only.
    /// </summary>
    public static List<Action> DrawAhead()
    {
        // The jobs discard what they draw, so they save work only where the art is kept and found
        // again by the same arguments. A size, colour or alpha changed at the place of use has to
        // be changed here as well.
        var jobs = new List<Action>();
        for (int v = 0; v < Ateliera_Managers.NUM_OF_TOTAL_THEMES; v++)
        {
            // Copied for the same reason as in Register: the job may run after the loop has ended,
            // when v is no longer a valid theme.
            int venue = v;
            jobs.Add(() => BackdropPictures(venue));
        }
        (Vector2 Size, Color Header)[] dialogs =
        [
            (new Vector2(940, 1140), Palette.PinkDeep), (new Vector2(940, 1040), Palette.LilacDeep), (new Vector2(940, 1040), Palette.GoldDeep),
            (new Vector2(900, 960), Palette.LilacDeep), (new Vector2(900, 640), Palette.GoldDeep),
            (new Vector2(880, 600), Palette.Berry), (new Vector2(880, 600), Palette.PinkDeep),
        ];
        // One job for the whole list of cards. The entries repeat the size and header colour
        // passed to the dialogs: 880 by 600 in Berry serves both the exit dialog and the make-up
        // warning, 900 by 640 in GoldDeep the locked item's panel.
        jobs.Add(() =>
        {
            foreach (var (size, header) in dialogs) AtelieraPanels.DialogCard(size, header);
        });
        // No copy of the variable is needed here, since foreach gives each pass its own. A job
        // draws the tool in each of its colours, with the same arguments Tools uses for its
        // sprites.
        foreach (var tool in ToolKinds)
            jobs.Add(() =>
            {
                for (int k = 0; k < tool.Count; k++) ToolArt.Tool(tool.Kind, tool.Colour(k), ToolPicture);
            });
        jobs.Add(() =>
        {
            for (int v = 0; v < Ateliera_Managers.NUM_OF_TOTAL_THEMES; v++) AtelieraArt.Plate(v);
        });
        jobs.Add(() => DressGlyphs());
        jobs.Add(() => MakeGlyphs());
        // Small groups of calls with literal arguments. Glow at 0.35, for example, is the preview
        // screen's spotlight, and the 540 by 144 panel is the bottom panel.
        jobs.Add(() =>
        {
            SparkleArt.Rays(512, Tint.Alpha(Palette.GoldLight, 0.55f));
            SparkleArt.Glow(256, Tint.Alpha(Palette.GoldLight, 0.35f));
            UiArt.Ribbon(Palette.Gold, 520, 160);
            UiArt.Panel(450, 330, Palette.Rose, Palette.Cream, 145f / 660f);
            IconArt.Icon(IconKind.Gift, 192, Palette.Pink);
            IconArt.Icon(IconKind.Coin, 160, Palette.Gold);
            UiArt.Ribbon(Palette.PinkDeep, 700, 170);
            UiArt.Ribbon(Palette.PinkDeep, 620, 150);
            UiArt.Ribbon(Palette.PinkDeep, 560, 130);
            UiArt.Panel(540, 144, Palette.PinkDeep, Palette.Cream, 0.12f);
            SparkleArt.Glow(256, Tint.Alpha(Palette.GoldLight, 0.28f));
            IconArt.Icon(IconKind.Heart, 256, Palette.Rose);
            IconArt.Icon(IconKind.Gift, 256, Palette.Gold);
        });
        // the rival is a model chosen as the scene wakes: each of them
        for (int m = 0; m < Ateliera_Managers.NUM_OF_TOTAL_CHARACTERS; m++)
        {
            int model = m;
            jobs.Add(() => AtelieraArt.Model(model));
        }
        return jobs;
    }

    /// <summary>
    /// Dividing the height by 19.2 makes a backdrop 19.2 units tall whatever its resolution: 1920
    /// pixels would give 100 per unit. The pivot lies 15 percent up from the bottom, 2.88 units,
    /// which is the point Background places.
    /// </summary>
    private static Sprite Backdrop(Texture2D t) => Sprite.Create(t, new Rect(0, 0, t.width, t.height), new Vector2(0.5f, 0.15f), t.height / 19.2f);

    /// <summary>
    /// Returns a renderer without a sprite. With the opening view the object sits at y = -6.9 with
    /// a scale of 0.95 * 1.09 = 1.0355, so a backdrop from the method above reaches from about -9.9
    /// to 10.0.
    /// </summary>
    private static SpriteRenderer Background(string name, int order)
    {
        var o = new SceneObject(name);
        o.transform.position = DressZooms[0].Pos + new Vector3(0, -1.5f, 0);
        o.transform.localScale = Vector3.one * DressZooms[0].Scale * 1.09f;
        var r = o.AddComponent<SpriteRenderer>();
        r.sortingOrder = -100 + order;
        // Hides the class's own Alpha inside this method: this one fades a sprite renderer, the
        // other a canvas group. It sets the colour to white with the given alpha, so another tint
        // on the renderer would be lost during a fade.
        static void Alpha(SceneObject s, float a)
        {
            var sr = s.GetComponent<SpriteRenderer>();
            if (sr is not null) sr.color = new Color(1, 1, 1, a);
        }
        var ctl = new AnimatorController(name).AddTrigger("FadeOUT").AddTrigger("FadeIN");
        // A clip without keys, so the renderer's alpha is left alone while neither fade has been
        // triggered.
        ctl.AddState("Still", new AnimationClip("Still", 0.01f));
        var fadeOut = ctl.AddState("FadeOUT", new AnimationClip("FadeOUT", 0.75f).Float("", "alpha", Alpha, new AnimationKey<float>(0, 1f), new AnimationKey<float>(0.75f, 0f)));
        var fadeIn = ctl.AddState("FadeIN", new AnimationClip("FadeIN", 0.75f).Float("", "alpha", Alpha, new AnimationKey<float>(0, 0f), new AnimationKey<float>(0.75f, 1f)));
        // Transitions from any state let a fade begin whatever the animator is doing, including in
        // the middle or at the end of the other fade.
        ctl.AddAnyStateTransition(fadeOut).When("FadeOUT");
        ctl.AddAnyStateTransition(fadeIn).When("FadeIN");
        o.AddComponent<Animator>().controller = ctl;
        return r;
    }

    /// <summary>
    /// An empty object that carries just a position and a uniform scale, as a target the character
    /// stage can be moved to.
    /// </summary>
    private static Transform Point(string name, Vector3 pos, float scale)
    {
        var o = new SceneObject(name);
        o.transform.position = pos;
        o.transform.localScale = Vector3.one * scale;
        return o.transform;
    }

    private static void Coins(RectTransform root, Ateliera_UI_Manager ui)
    {
        var coins = Ui.Rect(root, "CoinsCounter", new Vector2(0f, 1f), new Vector2(40, -250), new Vector2(300, 90), new Vector2(0f, 1f));
        Ui.Picture(coins, UiArt.Button(Tint.Alpha(Palette.Plum, 0.75f), 150, 45));
        Ui.Picture(Ui.Rect(coins, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(48, 0), new Vector2(90, 90)), AtelieraArt.Coin(96));
        // The label starts empty and joins the UI manager's list of coin texts, through which it
        // can be filled along with the other counters.
        ui.coinsTexts.Add(Ui.Label(Ui.Rect(coins, "CoinsText", new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(190, 70)), "", 50, Palette.GoldLight, bold: true));
    }

    /// <summary>
    /// The Animator sits on the panel, but the clips address its child by the path "Buttons", so
    /// that name must stay equal to the one given to the rectangle. The panel spans x from 20 to
    /// 200; moving the child by -260 puts it at -240 to -60, off the left edge.
    /// </summary>
    private static Animator SidePanel(RectTransform root, string name, out RectTransform buttons)
    {
        var panel = Ui.Rect(root, name, new Vector2(0f, 0.5f), new Vector2(110, 110), new Vector2(180, 1000));
        var group = panel.sceneObject.AddComponent<CanvasGroup>();
        group.alpha = 1f;
        buttons = Ui.Stretch(panel, "Buttons");
        var ctl = new AnimatorController(name).AddBool("IN");
        var outState = ctl.AddState("Out", new AnimationClip("PanelOut", 0.3f).Position("Buttons", new(0, Vector3.zero), new(0.3f, new Vector3(-260, 0, 0))));
        var inState = ctl.AddState("In", new AnimationClip("PanelIn", 0.3f).Position("Buttons", new(0, new Vector3(-260, 0, 0)), new(0.3f, Vector3.zero)));
        // The bool IN drives both directions: true leads to the In state, false to Out. The
        // controller just sets the flag and the clips do the sliding.
        inState.AddTransition(outState).WhenNot("IN");
        outState.AddTransition(inState).When("IN");
        var a = panel.sceneObject.AddComponent<Animator>();
        a.controller = ctl;
        return a;
    }

    private static Image SideButton(RectTransform parent, string name, int i, Sprite off, Texture2D glyph, Action onClick)
    {
        // Buttons are stacked downwards from the panel's top, 160 apart: index 0 is centred at -90
        // and index 5 at -890. With a height of 150 the last one ends at -965, inside the panel's
        // 1000.
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 1f), new Vector2(0, -90 - i * 160), new Vector2(150, 150));
        var img = rt.sceneObject.AddComponent<Image>();
        img.sprite = off;
        img.raycastTarget = true;
        rt.sceneObject.AddComponent<Button>().targetGraphic = img;
        Ui.Picture(Ui.Rect(rt, "Icon", new Vector2(0.5f, 0.5f), new Vector2(0, 4), new Vector2(96, 96)), glyph);
        Ui.OnClick(rt, onClick);
        // The image is returned, not the button, because the on and off sprites are exchanged on
        // it.
        return img;
    }

    /// <summary>
    /// The scrollers are stretched over the same area, one on top of another, and are told apart by
    /// their opacity, which the bool IN controls. Returns the spawner, for the caller to set the
    /// item kind, and the animator for the controller.
    /// </summary>
    private static (Ateliera_ScrollerItemsSpawner spawner, Animator animator) Scroller(RectTransform area, string name, bool hasUi)
    {
        var view = Ui.Stretch(area, name);
        var content = Ui.Rect(view, "Content", new Vector2(0f, 1f), Vector2.zero, new Vector2(200, 220), new Vector2(0f, 1f));
        var grid = content.sceneObject.AddComponent<GridLayoutGroup>();
        grid.cellSize = new Vector2(200, 200);
        grid.spacing = new Vector2(18, 18);
        // A single row that grows to the right. Ten items need 10 * 200 + 9 * 18 = 2162 units of
        // width.
        grid.constraint = GridLayoutGroup.Constraint.FixedRowCount;
        grid.constraintCount = 1;
        var fit = content.sceneObject.AddComponent<ContentSizeFitter>();
        // The fitter replaces the starting width with the one the grid asks for, so the scroll
        // range follows the number of items without code here having to count them.
        fit.horizontalFit = ContentSizeFitter.FitMode.PreferredSize;
        fit.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
        view.sceneObject.AddComponent<Image>().color = new Color(1, 1, 1, 0.01f);
        // Clips the row to the view; without it the items past the edges would be drawn across the
        // rest of the panel.
        view.sceneObject.AddComponent<RectMask>();
        var scroll = view.sceneObject.AddComponent<ScrollRect>();
        scroll.content = content;
        scroll.viewport = view;
        scroll.vertical = false;
        var spawner = view.sceneObject.AddComponent<Ateliera_ScrollerItemsSpawner>();
        spawner.hasDiffSpritesForScrollerAndCharacter = hasUi;
        var group = view.sceneObject.AddComponent<CanvasGroup>();
        var ctl = new AnimatorController(name).AddBool("IN");
        var outState = ctl.AddState("Out", new AnimationClip("ScrollerOut", 0.2f).Float("", "alpha", Alpha, new AnimationKey<float>(0, 1f), new AnimationKey<float>(0.2f, 0f)));
        var inState = ctl.AddState("In", new AnimationClip("ScrollerIn", 0.3f).Float("", "alpha", Alpha, new AnimationKey<float>(0, 0f), new AnimationKey<float>(0.3f, 1f)));
        inState.AddTransition(outState).WhenNot("IN");
        outState.AddTransition(inState).When("IN");
        var a = view.sceneObject.AddComponent<Animator>();
        a.controller = ctl;
        // Starts transparent, so the stacked scrollers do not show through one another before one
        // is chosen. The In clip then raises the alpha to 1 in 0.3 seconds.
        group.alpha = 0f;
        return (spawner, a);
    }

    /// <summary>
    /// The setter used by the scrollers' fade clips. An object without a CanvasGroup is passed over
    /// silently.
    /// </summary>
    private static void Alpha(SceneObject s, float a)
    {
        var g = s.GetComponent<CanvasGroup>();
        if (g is not null) g.alpha = a;
    }

    /// <summary>
    /// Drawn once and kept under its key in the cache, so DrawAhead and the scene share one
    /// texture. The face's layers are painted in sequence onto one canvas, later ones covering
    /// earlier ones.
    /// </summary>
    private static Texture2D HairGlyph() => ArtCache.Get("AtelieraHairGlyph", () =>
    {
        var face = FaceArt.Face(new FaceStyle(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose, true, 0, 96));
        var c = new VectorCanvas(96, 96);
        foreach (var l in face.Layers) c.DrawTexture(l.Texture, 0, 0, 96, 96);
        return c.ToTexture("Ateliera/HairGlyph");
    });

    /// <summary>The item button: root (named by item index) → clickable with background, frame and icon; lock overlay.</summary>
    public static Prefab ItemButtonTemplate()
    {
        // These two sprites are made outside the factory below, so the buttons it builds share
        // them instead of drawing their own.
        var selected = Sprite.Create(UiArt.Panel(100, 100, Palette.PinkDeep, Palette.PinkLight, 0.05f));
        var unselected = Sprite.Create(UiArt.Panel(100, 100, Palette.Lilac, Palette.White, 0.05f));
        return new Prefab("BottomScrollBtn", () =>
        {
            var root = new SceneObject("BottomScrollBtn", ui: true) { layer = 5 };
            ((RectTransform)root.transform).sizeDelta = new Vector2(200, 200);
            var clickRt = Ui.Stretch(root.transform, "Button");
            var bg = clickRt.sceneObject.AddComponent<Image>();
            bg.sprite = unselected;
            bg.raycastTarget = true;
            clickRt.sceneObject.AddComponent<Button>().targetGraphic = bg;
            // The item script sits on the inner "Button" object, not on the root, and it is the
            // meeting point for the timer and the lock, which are linked to it in both directions
            // below.
            var script = clickRt.sceneObject.AddComponent<Ateliera_ScrollerButtonScript>();
            script._Img = bg;
            script.selectedSprite = selected;
            script.unSelectedSprite = unselected;
            var icon = Ui.Rect(clickRt, "Icon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 150));
            // The icon starts without a picture; the template cannot know which item it will show.
            Ui.Picture(icon, null);
            // the 12-hour badge of a video unlock: a ring that empties
            var badge = Ui.Rect(clickRt, "TimerBadge", new Vector2(1f, 1f), new Vector2(-34, -34), new Vector2(72, 72));
            Ui.Picture(badge, AtelieraArt.TimerRingBack(72));
            var ring = Ui.Picture(Ui.Stretch(badge, "Ring"), AtelieraArt.TimerRing(72));
            // Filled from the top all the way round, anticlockwise, so a fill amount of 0.25 shows
            // a quarter of the ring. TimerScript gets this image as the one to adjust.
            ring.type = Image.Type.Filled;
            ring.fillMethod = Image.FillMethod.Radial360;
            ring.fillOrigin = (int)Image.Origin360.Top;
            ring.fillClockwise = false;
            var timer = badge.sceneObject.AddComponent<TimerScript>();
            timer.sliderImage = ring;
            timer.myItemScript = script;
            script.timerObj = badge.sceneObject;
            badge.sceneObject.SetActive(false);
            // the lock: a veil with the lock and the price; a tap tries the item on and offers it
            var lockRt = Ui.Stretch(root.transform, "Lock");
            // The veil covers the whole button and takes the taps itself, so a locked item reacts
            // through the lock's handler instead of the item button underneath.
            var veil = Ui.Picture(lockRt, UiArt.Panel(100, 100, Tint.Alpha(Palette.Plum, 0.55f), Tint.Alpha(Palette.Plum, 0.35f), 0.05f), raycast: true);
            Ui.Picture(Ui.Rect(lockRt, "LockIcon", new Vector2(0.5f, 0.5f), new Vector2(0, 18), new Vector2(92, 92)), IconArt.Icon(IconKind.Lock, 96, Palette.White));
            var tag = Ui.Rect(lockRt, "PriceTag", new Vector2(0.5f, 0f), new Vector2(0, 34), new Vector2(150, 52));
            Ui.Picture(tag, UiArt.Button(Palette.Gold, 150, 52));
            var priceText = Ui.Label(Ui.Stretch(tag, "Price", 8, 2, 8, 4), "", 34, Palette.Plum, bold: true);
            var lockBtn = lockRt.sceneObject.AddComponent<Ateliera_UnlockRewardBtn>();
            lockBtn.priceText = priceText;
            lockRt.sceneObject.AddComponent<Button>().targetGraphic = veil;
            Ui.OnClick(lockRt, lockBtn.RewardedAdClick);
            // Lock and item script refer to each other: the lock reaches its item through this
            // field, and the script reaches the lock through rewaradButtonObj, set at the end.
            lockBtn.myScrollButton = script;
            var burst = Ui.Rect(lockRt, "UnlockBurst", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(10, 10));
            var pieces = burst.sceneObject.AddComponent<UiBurst>();
            pieces.Count = 10;
            pieces.Distance = 14f;
            pieces.PieceSize = 5f;
            pieces.PlayOnEnable = true;
            // Marks the burst to be removed when it has finished. It starts inactive, so that
            // neither the burst nor its removal begins before it is switched on.
            burst.sceneObject.AddComponent<Ateliera_AutoDestroyer>().shouldDestroyOnComplete = true;
            burst.sceneObject.SetActive(false);
            lockBtn.itemUnlockParticlesPrefab = burst.sceneObject;
            script.rewaradButtonObj = lockBtn;
            return root;
        });
    }
}

/*
 * Builds the battle scene in code and wires it to two components: Peelette_RandomScreenScript for
 * the colour shuffle, sides and scores, and Peelette_BattleGameManager for dressing, make-up and
 * the outcome. Build works from back to front: backdrops, dolls, screens, result, end panels, then
 * the books and effects the manager uses. Both components sit on inactive objects until their
 * fields are filled; they are then switched on and StartBattleAnimation sets the battle going. The
 * private helpers each make one piece and return the part that Build stores or wires. Colours
 * share one index across backdrops, tints, swatches, names and dress sets, so their order must
 * stay the same.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The battle scene: the colour shuffle of two sides, the three doll styles of each side with their
/// name labels, the side choice, the player's sticker book and make-up book, the opponent's return,
/// the score count, the winner or defeat panel and the final screen with its way back to the menu.
/// </summary>
public static class PeeletteBattleScene
{
    /// <summary>
    /// Handed to the screens as dollNamesList. These are separate from the names on the style
    /// labels, which Holder takes from each doll's look.
    /// </summary>
    public static readonly string[] OpponentNames =
    [
        "Bella", "Chloe", "Daisy", "Ella", "Freya", "Gigi", "Hana", "Ivy", "Jade", "Kiki",
        "Luna", "Maya", "Nora", "Olive", "Pia", "Rosie", "Sofia", "Tessa", "Willow", "Zoe",
    ];

    /// <summary>The three doll styles each side offers, in style order.</summary>
    public static readonly PeeletteDollLook[] Styles = [PeeletteDollArt.Girls[0], PeeletteDollArt.Girls[1], PeeletteDollArt.Girls[3]];

    /// <summary>
    /// World units. Dolls stand at x -2.7 and 2.7; the score badges multiply SideX by 100 to get
    /// -270 and 270 on their canvas, so both move together.
    /// </summary>
    public const float SideX = 2.7f, SideY = -1.2f, StyleScale = 0.5f;
    public static readonly Vector3 Centre = new(0, 0.6f, 0);

    public static void Build()
    {
        PeelettePrewarm.DrawBattle();
        var cam = Ui.MainCamera(Palette.LilacLight);
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Peelette;
        var ui = new SceneObject("Peelette_UiManager").AddComponent<Peelette_UiManager>();
        // Any name but "MainMenu" makes the interface manager treat this as a play scene.
        ui.sceneName = "Battle";

        var screensObj = new SceneObject("Peelette_RandomScreenScript");
        // Kept off while its fields are filled below, as is the battle manager's object; Build
        // switches both on at the end.
        screensObj.SetActive(false);
        var screens = screensObj.AddComponent<Peelette_RandomScreenScript>();
        var bmObj = new SceneObject("Peelette_BattleGameManager");
        bmObj.SetActive(false);
        var bm = bmObj.AddComponent<Peelette_BattleGameManager>();
        new SceneObject("Peelette_ScoringManager").AddComponent<Peelette_ScoringManager>();

        // ---- behind the dolls: the backdrops, the colour halves, the dimming layer ----
        var back = CameraCanvas("BackCanvas", cam, -100);
        var backRoot = (RectTransform)back.transform;
        var colourBgs = Ui.Stretch(backRoot, "ColorBgs");
        var leftBgRt = Ui.Rect(colourBgs, "LeftColorBg", new Vector2(0f, 0.5f), Vector2.zero, new Vector2(540, 1920), new Vector2(0f, 0.5f));
        // Replaces the 540 by 1920 size given just above: the half now follows its anchors, from
        // the left edge to the middle, whatever the screen's width.
        StretchTo(leftBgRt, 0f, 0.5f);
        // Alpha 0 keeps both halves unseen at the start, although their pictures are already in
        // place.
        screens.leftColorBg = Ui.Picture(leftBgRt, PeeletteBattleArt.Backdrop(0), new Color(1, 1, 1, 0));
        var rightBgRt = Ui.Rect(colourBgs, "RightColorBg", new Vector2(1f, 0.5f), Vector2.zero, new Vector2(540, 1920), new Vector2(1f, 0.5f));
        StretchTo(rightBgRt, 0.5f, 1f);
        screens.rightColorBg = Ui.Picture(rightBgRt, PeeletteBattleArt.Backdrop(1), new Color(1, 1, 1, 0));
        // The offset of 14 is half the strip's width of 28; change the two together, here and on
        // the right side.
        screens.leftBgEdgeBorder = Ui.Picture(Ui.Rect(leftBgRt, "EdgeBorder", new Vector2(1f, 0.5f), new Vector2(-14, 0), new Vector2(28, 1920)), null, Color.white);
        screens.rightBgEdgeBorder = Ui.Picture(Ui.Rect(rightBgRt, "EdgeBorder", new Vector2(0f, 0.5f), new Vector2(14, 0), new Vector2(28, 1920)), null, Color.white);
        screens.bgAnimator = BackgroundAnimator(colourBgs.sceneObject, leftBgRt, rightBgRt,
            screens.leftBgEdgeBorder.rectTransform, screens.rightBgEdgeBorder.rectTransform);
        // Entry i here and entry i of bgColorsList belong to the same colour, so both lists must
        // cover the same nine in the same order.
        screens.bgsList = [.. Enumerable.Range(0, 9).Select(i => Sprite.Create(PeeletteBattleArt.Backdrop(i), 100f))];
        screens.bgColorsList = [.. Enumerable.Range(0, 9).Select(PeeletteBattleArt.EdgeTint)];
        screens.shadedLayerForBg = Ui.Picture(Ui.Stretch(backRoot, "ShadedLayerForBg"), null, new Color(0.2f, 0.08f, 0.25f, 0f));
        screens.battleBg = Ui.Picture(Ui.Stretch(backRoot, "BattleBg"), BackgroundArt.Room(RoomKind.Bedroom));
        // Starts 1100 left of the centre and fully transparent; its partner mirrors this on the
        // right.
        var bgLeftRt = Ui.Rect(backRoot, "BgLeft", new Vector2(0.5f, 0.5f), new Vector2(-1100, 0), new Vector2(540, 1920), new Vector2(1f, 0.5f));
        screens.bgLeft = Ui.Picture(bgLeftRt, UiArt.Panel(540, 1920, Palette.PinkDeep, Palette.Pink, 0.02f), new Color(1, 1, 1, 0));
        var bgRightRt = Ui.Rect(backRoot, "BgRight", new Vector2(0.5f, 0.5f), new Vector2(1100, 0), new Vector2(540, 1920), new Vector2(0f, 0.5f));
        screens.bgRight = Ui.Picture(bgRightRt, UiArt.Panel(540, 1920, Palette.SkyDeep, Palette.Sky, 0.02f), new Color(1, 1, 1, 0));

        // ---- the dolls: three styles a side, each with her name label as her first child ----
        screens.dollLeft = Holder("DollLeft", -SideX);
        screens.dollRight = Holder("DollRight", SideX);
        // The centre spot keeps the half size of the side dolls, while the make-up spot below uses
        // scale 1, so a doll placed by that marker is twice as large.
        screens.dollPosition = PeeletteGameplayScene.Marker("DollPosition", Centre, StyleScale);
        bm.characterForMakeUpTr = PeeletteGameplayScene.Marker("CharacterForMakeUp", new Vector3(0, -1.6f, 0), 1f);
        // Same place and scale as Holder gives the left dolls, so a doll sent back here after
        // make-up stands where she began. The right marker does the same for the other side.
        bm.character_After_MakeUpTr_Left = PeeletteGameplayScene.Marker("CharacterAfterMakeUpLeft", new Vector3(-SideX, SideY, 0), StyleScale);
        bm.character_After_MakeUpTr_Right = PeeletteGameplayScene.Marker("CharacterAfterMakeUpRight", new Vector3(SideX, SideY, 0), StyleScale);

        // ---- the screens over the dolls ----
        var canvas = Ui.Canvas("Canvas", 10);
        var root = (RectTransform)canvas.transform;
        var randomizer = Ui.Stretch(root, "RandomizerObj");
        screens.RandomizerObj = randomizer.sceneObject;
        PeeletteSceneKit.Title(randomizer, "Style Battle!", Palette.PeachDeep, -PeeletteSceneKit.TopBarRoom - 30);
        // The sign of the offset matters beyond placement: Selector also picks the palette's label
        // and cover colour from it.
        screens.leftColorSelector = Selector(randomizer, "LeftColorSelector", -270);
        screens.rightColorSelector = Selector(randomizer, "RightColorSelector", 270);
        var vs = Ui.Rect(randomizer, "Versus", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(190, 190));
        Ui.Picture(vs, UiArt.RoundButton(Palette.Gold, 190));
        var vsText = Ui.Label(Ui.Stretch(vs, "Text"), "VS", 76, Color.white, bold: true);
        vsText.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        Ui.Label(Ui.Rect(randomizer, "ShuffleHint", new Vector2(0.5f, 0f), new Vector2(0, 420), new Vector2(900, 90)), "Your colours are being picked...", 46, Palette.Plum, bold: true);

        var battle = Ui.Stretch(root, "BattleMode");
        var battleGroup = battle.sceneObject.AddComponent<CanvasGroup>();
        // The screen is hidden twice, by alpha 0 and by the inactive object, so showing it takes
        // both activation and a raised alpha.
        battleGroup.alpha = 0f;
        screens.battleMode = battle.sceneObject;
        var sides = Ui.Stretch(battle, "SideButtons");
        var leftSide = SideButton(sides, "LeftStyleBtn", 0f, 0.5f);
        var rightSide = SideButton(sides, "RightStyleBtn", 0.5f, 1f);
        // Both tap areas sit under "SideButtons", so hiding that parent after a choice also stops
        // a tap on the other side.
        Ui.OnClick(leftSide, () => { screens.OnLeftStyleBtnSelected(); sides.sceneObject.SetActive(false); });
        Ui.OnClick(rightSide, () => { screens.OnRightStyleBtnSelected(); sides.sceneObject.SetActive(false); });
        var hint = Ui.Rect(battle, "TutorialText", new Vector2(0.5f, 1f), new Vector2(0, -PeeletteSceneKit.TopBarRoom - 90), new Vector2(960, 120));
        screens.tutorialText = Ui.Label(hint, "Tap a side to pick your style!", 60, Color.white, bold: true);
        TextOutline.Add(screens.tutorialText, Palette.Plum, 4);
        battle.sceneObject.SetActive(false);

        // the dress-up and make-up steps
        bm.dressUpUi = PeeletteGameplayScene.TaskBar(root, "DressUpUi", "Dress her up!", "Any sticker will do", Palette.PinkDeep);
        bm.makeUpUi = PeeletteGameplayScene.TaskBar(root, "MakeUpUi", "Make-up time!", "Try 3 different looks", Palette.LilacDeep);
        // Local copies let the tick callbacks watch these very panels, whatever the manager's
        // fields hold later.
        var dressUpUi = bm.dressUpUi;
        var makeUpUi = bm.makeUpUi;
        // The last argument tells Tick when the step is over: once the handlers have run, an
        // inactive task bar means done.
        bm.dressUpBtn = Tick(root, "DressUpTick", bm.ClickDressUpNextBtn, bm.DressUpTickButton, () => !dressUpUi.activeSelf);
        bm.makeUpBtn = Tick(root, "MakeUpTick", bm.ClickMakeUpNextBtn, bm.MakeUpTickButton, () => !makeUpUi.activeSelf);
        bm.SwipeToTurnPageTutorial = PeeletteGameplayScene.Hint(root, "SwipeToTurnPageTutorial", "Swipe to turn the page", 760);
        bm.dragTutorialText = PeeletteGameplayScene.Hint(root, "DragTutorialText", "Drag a sticker onto your doll", 760);
        bm.TopUi = CoinBar(root);

        // the result: the score numbers of both sides over the dolls
        var resultCanvas = CameraCanvas("ResultCanvas", cam, 300);
        // Its canvas has order 300, above the name labels at 80, so the scores are drawn over the
        // dolls.
        var result = Ui.Stretch(resultCanvas.transform, "ResultScreenUi");
        result.sceneObject.AddComponent<CanvasGroup>().alpha = 0f;
        result.sceneObject.AddComponent<Animator>().controller = CloseController();
        PeeletteSceneKit.Title(result, "Scores", Palette.LilacDeep, -PeeletteSceneKit.TopBarRoom - 30);
        screens.leftScoreText = ScoreBadge(result, "LeftScore", -SideX * 100);
        screens.rightScoreText = ScoreBadge(result, "RightScore", SideX * 100);
        screens.ResultScreenUi = result.sceneObject;
        result.sceneObject.SetActive(false);
        // The particles have no parent, so they take world units: SideX as it is, not multiplied
        // by 100 as for the badges.
        screens.leftScoreParticles = SparkleBurst.Sparkles(null, "LeftScoreParticles", Palette.Gold, new Vector3(-SideX, 4.4f, 0), 20);
        screens.rightScoreParticles = SparkleBurst.Sparkles(null, "RightScoreParticles", Palette.Gold, new Vector3(SideX, 4.4f, 0), 20);

        // the outcome and the way out
        var endCanvas = Ui.Canvas("EndCanvas", 120);
        var endRoot = (RectTransform)endCanvas.transform;
        // The amount comes from the manager's WinCoins, so the text follows when that constant
        // changes.
        bm.winnerPanel = OutcomePanel(endRoot, "WinnerPanel", "You win!", "+" + Peelette_BattleGameManager.WinCoins + " coins", Palette.Gold, StickerKind.Crown);
        bm.defeatPanel = OutcomePanel(endRoot, "DefeatPanel", "So close!", "Try another look!", Palette.LilacDeep, StickerKind.Heart);
        var final = Ui.Stretch(endRoot, "FinalScreen");
        // As with the battle screen, alpha 0 and the inactive object both have to be undone before
        // the buttons can be seen.
        final.sceneObject.AddComponent<CanvasGroup>().alpha = 0f;
        var menu = Ui.PillButton(final, "MenuButton", "Menu", new Vector2(0.5f, 0f), new Vector2(-230, 330), new Vector2(400, 150), Palette.SkyDeep, 60);
        Ui.OnClick(menu.transform, () => bm.LoadScene(PeeletteScenes.MainMenu));
        var again = Ui.PillButton(final, "BattleAgainButton", "Battle again", new Vector2(0.5f, 0f), new Vector2(230, 330), new Vector2(400, 150), Palette.PeachDeep, 56);
        Ui.OnClick(again.transform, () => bm.LoadScene(PeeletteScenes.Battle));
        bm.FinalScreen = final.sceneObject;
        final.sceneObject.SetActive(false);

        // what the books, stickers and tools use
        var books = Peelette_PersistableData.Instance;
        // Books held by the persistent data object are used when it is alive and has some;
        // otherwise the templates are built here from the battle tables.
        bm.dressUpBookPrefab = EngineObject.Alive(books) && books.battleStoryBooks.Length > 0 ? books.battleStoryBooks : PeeletteBattleArt.BookTemplates(PeeletteBooks.BattleTables());
        bm.makeUpBookPrefab = new Prefab("MakeUpBook", PeeletteMakeUpBookBuilder.Build);
        // the opponent's wardrobes are late pictures: put in place once drawn, or when first dressed in
        var late = LateArt.On(bmObj, "Peelette battle");
        // One slot for each colour, all null at first. A slot is filled only when its late entry
        // below is put in place.
        bm.dressesSOsList = new RandomDressSO[PeeletteBattleArt.ColourNames.Length];
        bm.lateArt = late;
        // Entry k takes two actions: the first draws the dress set, the second stores it in slot
        // k. Keep the returned entries in this order, since the index is the only link between an
        // entry and its colour.
        bm.lateDressSets = [.. Enumerable.Range(0, bm.dressesSOsList.Length).Select(k =>
            late.Add([() => PeeletteBattleArt.DressSet(k)], () => bm.dressesSOsList[k] = PeeletteBattleArt.DressSet(k)))];
        bm.itemImgMat = new Material(name: "HeldSticker") { outlineColor = Palette.White, outlineSize = 6f };
        bm.itemPlacedParticles = SparkleBurst.Sparkles(null, "ItemPlacedParticles", Palette.Gold, Vector3.zero, 24);
        bm.emojiParitcles = [PeeletteGameplayScene.Emoji("EmojiHearts", StickerKind.Heart), PeeletteGameplayScene.Emoji("EmojiStars", StickerKind.Star), PeeletteGameplayScene.Emoji("EmojiFlowers", StickerKind.Flower)];
        bm.rewardIconItems_HUD_Prefab = new Prefab("RewardIcon", PeeletteGameplayScene.RewardBadge);
        bm.coinIconItems_HUD_Prefab = new Prefab("CoinIcon", PeeletteGameplayScene.CoinBadge);
        // Prefab receives the method itself, not a finished object, so the trail's look is set in
        // ScoreTrail.
        bm.particleTrailPrefab = new Prefab("ScoreTrail", ScoreTrail);
        bm.tissueCleanerTr = PeeletteMakeUpTools.Tissue(new Vector3(-3.9f, -1.4f, 0));
        bm.levelNames = PeeletteBattleArt.ColourNames;
        PeeletteTaskIcons.DragHand();
        PeeletteMakeUpTools.ModeHand();
        screens.dollNamesList = OpponentNames;

        PeeletteSceneKit.Fader();
        // Activation comes after the last field is set, and the animation starts only when both
        // objects are on. New wiring belongs above this point, or the components could run without
        // it.
        screensObj.SetActive(true);
        bmObj.SetActive(true);
        screens.StartBattleAnimation();
    }

    // ---- pieces ------------------------------------------------------------------------------

    /// <summary>A canvas placed in front of the camera: it sorts with the world's sprites and its positions are world positions.</summary>
    private static Canvas CameraCanvas(string name, Camera cam, int order)
    {
        // The order places the canvas among the sprites: -100 puts the backdrops behind the dolls,
        // 300 puts the scores in front of them.
        var canvas = Ui.Canvas(name, order);
        canvas.renderMode = RenderMode.ScreenSpaceCamera;
        canvas.worldCamera = cam;
        canvas.planeDistance = 5f;
        return canvas;
    }

    /// <summary>
    /// With a zero sizeDelta the rectangle is exactly its anchor span at full height.
    /// BackgroundAnimator relies on this: it widens or narrows a half by moving a single anchor.
    /// </summary>
    private static void StretchTo(RectTransform rt, float minX, float maxX)
    {
        rt.anchorMin = new Vector2(minX, 0f);
        rt.anchorMax = new Vector2(maxX, 1f);
        rt.sizeDelta = Vector2.zero;
        rt.anchoredPosition = Vector2.zero;
    }

    /// <summary>
    /// The chosen side's colour spreads over the screen while she dresses; the reverse splits it again.
    /// The edge borders mark the split only: they narrow away as a colour spreads (so none is left as a
    /// strip down the screen's edge) and come back as it splits.
    /// </summary>
    private static Animator BackgroundAnimator(SceneObject owner, RectTransform left, RectTransform right, RectTransform leftEdge, RectTransform rightEdge)
    {
        // The full width is read once, before anything animates. Edges always scales from this
        // value, so a border that has shrunk to 0 can grow back to 28.
        float edge = leftEdge.sizeDelta.x;
        void Edges(float v)
        {
            leftEdge.sizeDelta = new Vector2(edge * v, leftEdge.sizeDelta.y);
            rightEdge.sizeDelta = new Vector2(edge * v, rightEdge.sizeDelta.y);
        }
        // Both halves are driven to the same boundary, so they never overlap or leave a gap. For
        // "IsLeft" it goes from 0.5 to 1: the left half fills the screen and the right one shrinks
        // to nothing. The borders compare with exactly 0.5, full width at the split and 0
        // elsewhere, so the clips must pass that very value.
        AnimationClip Clip(string name, float leftFrom, float leftTo, float rightFrom, float rightTo) => new AnimationClip(name, 0.8f)
            .Float("", "left", (_, v) => left.anchorMax = new Vector2(v, 1f), new(0f, leftFrom), new(0.8f, leftTo))
            .Float("", "right", (_, v) => right.anchorMin = new Vector2(v, 0f), new(0f, rightFrom), new(0.8f, rightTo))
            .Float("", "edges", (_, v) => Edges(v), new(0f, leftFrom == 0.5f ? 1f : 0f), new(0.8f, leftTo == 0.5f ? 1f : 0f));
        var ctl = new AnimatorController("PeeletteBattleBackground").AddTrigger("IsLeft").AddTrigger("IsRight").AddTrigger("IsLeftReverse").AddTrigger("IsRightReverse");
        // Has no clip, so the halves stay as StretchTo left them until a trigger fires.
        ctl.AddState("Split", null);
        foreach (var (trigger, clip) in new[]
                 {
                     ("IsLeft", Clip("IsLeft", 0.5f, 1f, 0.5f, 1f)), ("IsRight", Clip("IsRight", 0.5f, 0f, 0.5f, 0f)),
                     ("IsLeftReverse", Clip("IsLeftReverse", 1f, 0.5f, 1f, 0.5f)), ("IsRightReverse", Clip("IsRightReverse", 0f, 0.5f, 0f, 0.5f)),
                 })
        {
            // Trigger and state share a name, and each state can be reached from any other.
            // NotToSelf keeps a repeated trigger from restarting the spread that is already
            // playing.
            var state = ctl.AddState(trigger, clip);
            ctl.AddAnyStateTransition(state).When(trigger).NotToSelf();
        }
        var animator = owner.AddComponent<Animator>();
        animator.controller = ctl;
        return animator;
    }

    /// <summary>A side's three doll styles (hidden until the sides are shown), each with her name label as her first child.</summary>
    private static CanvasGroup Holder(string name, float x)
    {
        var holder = new SceneObject(name);
        var group = holder.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        // Dolls are added in the order of Styles, so a doll's child index under the holder is also
        // her style index.
        foreach (var look in Styles)
        {
            var doll = PeeletteDollArt.Build(look);
            doll.transform.SetParent(holder.transform, false);
            // Set as a world position after parenting; the three dolls of a side share one spot
            // and are all inactive, to be shown one at a time.
            doll.transform.position = new Vector3(x, SideY, 0);
            doll.transform.localScale = new Vector3(StyleScale, StyleScale, 1f);
            var model = doll.GetComponent<Peelette_ModelScript>()!;
            // a battle doll starts bare-faced: no lipstick, eye shadow or blush until she is made up
            model.SetReferences();
            Peelette_ModelScript.SetSprite(model.wearableItemsSpr.LipstickSpr, null);
            Peelette_ModelScript.SetSprite(model.wearableItemsSpr.EyeShadesSpr, null);
            // The blush is hidden by a transparent colour and keeps its sprite, unlike the
            // lipstick and eye shadow, whose sprites are removed.
            Peelette_ModelScript.SetSpriteColor(model.wearableItemsSpr.FaceBlushSpr, new Color(0, 0, 0, 0));
            if (model.freckelsObj is { } freckles) freckles.SetActive(false);
            // Dropping the reference as well means the model has no freckles object left to switch
            // back on.
            model.freckelsObj = null;
            model.TagScoringLayers();
            // Takes the part after the first underscore: "A_Rose" gives "Rose". With no underscore
            // IndexOf returns -1, the slice starts at 0 and the whole name is kept.
            NameLabel(doll.transform, look.Name[(look.Name.IndexOf('_') + 1)..]);
            doll.SetActive(false);
        }
        return group;
    }

    private static void NameLabel(Transform doll, string name)
    {
        var holder = new SceneObject("NameHolder", ui: true) { layer = 5 };
        holder.transform.SetParent(doll, false);
        holder.transform.SetAsFirstSibling();
        var canvas = holder.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = 80;
        var rt = (RectTransform)holder.transform;
        rt.sizeDelta = new Vector2(360, 110);
        // Cancels the doll's own scale: 0.01 / 0.5 is 0.02, and under a doll at 0.5 that makes
        // 0.01 world units a pixel, so the 360 wide label spans 3.6 units.
        rt.localScale = Vector3.one * (0.01f / StyleScale);
        // Half the doll's height below her middle, plus 0.9. These are the doll's local units, so
        // at scale 0.5 the gap is 0.45 in the world.
        rt.localPosition = new Vector3(0, -PeeletteDollArt.Height / PeeletteDollArt.PixelsPerUnit / 2f - 0.9f, 0);
        var label = Ui.Label(Ui.Stretch(rt, "Name"), name, 64, Color.white, bold: true);
        TextOutline.Add(label, Palette.Plum, 4);
        // the ribbon under the label is a sprite drawn just behind the label's canvas
        var ribbon = holder.AddComponent<SpriteRenderer>();
        // a pixel a unit: the holder's scale already turns the label's pixels into world size
        ribbon.sprite = Sprite.Create(UiArt.Ribbon(Palette.PinkDeep, 400, 130), 1f);
        // One below the canvas's 80; keep that step if the label's order changes.
        ribbon.sortingOrder = 79;
    }

    /// <summary>One side's palette: the nine colour swatches in colour order (each a group over its picture) under a cover.</summary>
    private static Peelette_RandomColorSelector Selector(RectTransform parent, string name, float x)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 0.5f), new Vector2(x, 40), new Vector2(500, 760));
        var group = rt.sceneObject.AddComponent<CanvasGroup>();
        group.alpha = 0f;
        Ui.Picture(rt, UiArt.Panel(500, 760, Palette.LilacDeep, Palette.Cream, 0.1f));
        Ui.Label(Ui.Rect(rt, "Label", new Vector2(0.5f, 1f), new Vector2(0, -40), new Vector2(460, 60)), x < 0 ? "Left" : "Right", 44, Color.white, bold: true);
        var selector = rt.sceneObject.AddComponent<Peelette_RandomColorSelector>();
        // Holds the lit groups, not the slots: index i is colour i, and raising that group's alpha
        // lights the colour.
        var images = new SceneObject[9];
        for (int i = 0; i < 9; i++)
        {
            // Fills three rows of three from the top left. Colour 5 gives row 1, column 2, so x is
            // -150 + 300 = 150 and y is 150 - 190 = -40.
            int row = i / 3, col = i % 3;
            var slot = Ui.Rect(rt, "Slot_" + PeeletteBattleArt.ColourNames[i], new Vector2(0.5f, 0.5f), new Vector2(-150 + col * 150, 150 - row * 190), new Vector2(150, 170));
            // This copy at 45 per cent stays visible all the time; the lit one is laid over it
            // with a group alpha of 0.
            Ui.Picture(Ui.Rect(slot, "Dim", new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(96, 96)), PeeletteBattleArt.Swatch(i), new Color(1, 1, 1, 0.45f));
            Ui.Label(Ui.Rect(slot, "Name", new Vector2(0.5f, 0f), new Vector2(0, 18), new Vector2(150, 40)), PeeletteBattleArt.ColourNames[i], 28, Palette.Plum, bold: true);
            var lit = Ui.Rect(slot, "Color_" + PeeletteBattleArt.ColourNames[i], new Vector2(0.5f, 0.5f), new Vector2(0, 12), new Vector2(140, 140));
            // the glow on the image itself, the colour's picture as its first child
            Ui.Picture(lit, SparkleArt.Glow(128, Tint.Alpha(Color.white, 0.8f)));
            Ui.Picture(Ui.Stretch(lit, "Picture", 8, 8, 8, 8), PeeletteBattleArt.Swatch(i));
            lit.sceneObject.AddComponent<CanvasGroup>().alpha = 0f;
            images[i] = lit.sceneObject;
        }
        // Created after the slots, so as a later sibling it is drawn on top of them and hides the
        // colours until it is moved or faded.
        var cover = Ui.Rect(rt, "Cover", new Vector2(0.5f, 0.5f), new Vector2(0, -20), new Vector2(460, 600));
        selector.coverImage = Ui.Picture(cover, PeeletteBattleArt.Cover(x < 0 ? Palette.PinkDeep : Palette.SkyDeep));
        selector.colorImages = images;
        return selector;
    }

    /// <summary>A side's tap area with its "pick me" pill at the bottom.</summary>
    private static Transform SideButton(RectTransform parent, string name, float minX, float maxX)
    {
        var rt = Ui.Stretch(parent, name);
        // Spans 12 to 80 per cent of the height, leaving the bottom and top strips free of taps.
        // The two sides meet at 0.5.
        rt.anchorMin = new Vector2(minX, 0.12f);
        rt.anchorMax = new Vector2(maxX, 0.8f);
        rt.sizeDelta = Vector2.zero;
        // Fully transparent, yet raycast is on: this image is what catches the tap for the whole
        // area.
        var image = Ui.Picture(rt, null, new Color(1, 1, 1, 0), raycast: true);
        var button = rt.sceneObject.AddComponent<Button>();
        button.targetGraphic = image;
        var pill = Ui.Rect(rt, "Pick", new Vector2(0.5f, 0f), new Vector2(0, 40), new Vector2(380, 110));
        Ui.Picture(pill, UiArt.Button(Palette.MintDeep, 380, 110));
        Ui.Label(Ui.Stretch(pill, "Text"), "Pick me!", 52, Color.white, bold: true);
        return rt;
    }

    /// <summary>A tick button under a pulsing parent whose second child is its "tap me" hint; hidden until its step is done.</summary>
    private static Button Tick(RectTransform root, string name, Action click, Action tick, Func<bool> stepDone)
    {
        var parent = Ui.Rect(root, name, new Vector2(1f, 0f), new Vector2(-150, 900), new Vector2(190, 190));
        // The name passed in ends in "Tick" and the button's own name swaps that for "Btn", so
        // "DressUpTick" holds "DressUpBtn".
        var button = PeeletteSceneKit.RoundButton(parent, name.Replace("Tick", "Btn"), new Vector2(0.5f, 0.5f), Vector2.zero, Palette.MintDeep, IconKind.Check, () =>
        {
            // Both handlers must run before stepDone is asked, because it checks whether they have
            // closed the task bar. Asked earlier it would see the bar still open and leave the
            // tick on screen.
            click();
            tick();
            // the tick goes away with its step (a busy make-up tool keeps the step open)
            if (stepDone()) parent.sceneObject.SetActive(false);
        }, 190);
        var hint = Ui.Rect(parent, "Hint", new Vector2(0.5f, 0f), new Vector2(0, -60), new Vector2(300, 70));
        Ui.Picture(hint, UiArt.Button(Palette.White, 300, 70));
        Ui.Label(Ui.Stretch(hint, "Text"), "Tap when done!", 34, Palette.Plum, bold: true);
        hint.sceneObject.SetActive(false);
        // The parent stays active while the button, its interactable flag, the hint and the pulse
        // start off. Showing the tick means turning on each of those, not just the parent.
        button.interactable = false;
        button.sceneObject.SetActive(false);
        // Starts and ends at 1 with a peak of 1.12 halfway, so the loop has no jump. It scales the
        // parent, which makes button and hint pulse together.
        var pulse = new AnimationClip("TickPulse", 1f, loop: true).Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f),
            new(0f, 1f), new(0.5f, 1.12f), new(1f, 1f));
        var ctl = new AnimatorController("PeeletteBattleTick");
        ctl.AddState("Pulse", pulse);
        var animator = parent.sceneObject.AddComponent<Animator>();
        animator.controller = ctl;
        animator.enabled = false;
        return button;
    }

    /// <summary>The battle's coin counter (it shows what the battle pays), hidden until the dressing starts.</summary>
    private static Transform CoinBar(RectTransform root) =>
        PeeletteGameplayScene.CoinBar(root, new Vector2(0f, 1f), new Vector2(190, -PeeletteSceneKit.TopBarRoom - 10), 600, battle: true);

    /// <summary>A side's score: a star badge (the score icon) with the number on it.</summary>
    private static Text ScoreBadge(RectTransform parent, string name, float x)
    {
        var rt = Ui.Rect(parent, name, new Vector2(0.5f, 1f), new Vector2(x, -PeeletteSceneKit.TopBarRoom - 330), new Vector2(260, 260));
        var icon = Ui.Rect(rt, "ScoreIcon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(260, 260));
        Ui.Picture(icon, StickerArt.Sticker(StickerKind.Star, Palette.Gold, 256));
        icon.sceneObject.AddComponent<Peelette_ScoreIcon>();
        // Added after the icon, so the number is drawn over the star. This Text is what Build
        // stores as the side's score field.
        var text = Ui.Label(Ui.Rect(rt, "Score", new Vector2(0.5f, 0.5f), new Vector2(0, -8), new Vector2(220, 120)), "0", 90, Color.white, bold: true);
        TextOutline.Add(text, Palette.Plum, 4);
        return text;
    }

    /// <summary>The result screen folds away on "Close".</summary>
    private static AnimatorController CloseController()
    {
        var ctl = new AnimatorController("PeeletteBattleResult").AddTrigger("Close");
        ctl.AddState("Open", null);
        // Swells to 1.05 and then shrinks to 0.9, changing scale alone. The clip neither fades nor
        // deactivates the screen, so hiding it is a separate step for the caller.
        var close = ctl.AddState("Close", new AnimationClip("ResultClose", 0.5f)
            .Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, 1f), new(0.2f, 1.05f), new(0.5f, 0.9f)));
        ctl.AddAnyStateTransition(close).When("Close").NotToSelf();
        return ctl;
    }

    private static SceneObject OutcomePanel(RectTransform root, string name, string title, string line, Color color, StickerKind badge)
    {
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 1f), new Vector2(0, -PeeletteSceneKit.TopBarRoom - 290), new Vector2(820, 330));
        // Made before the ribbon, so the ribbon covers the part of the badge it overlaps.
        Ui.Picture(Ui.Rect(rt, "Badge", new Vector2(0.5f, 1f), new Vector2(0, 30), new Vector2(170, 170)), StickerArt.Sticker(badge, null, 192));
        var ribbon = Ui.Rect(rt, "Ribbon", new Vector2(0.5f, 0.5f), new Vector2(0, 10), new Vector2(820, 200));
        Ui.Picture(ribbon, UiArt.Ribbon(color, 820, 200));
        var text = Ui.Label(Ui.Stretch(ribbon, "Title", 90, 55, 90, 40), title, 84, Color.white, bold: true);
        text.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        var lineRt = Ui.Rect(rt, "Line", new Vector2(0.5f, 0f), new Vector2(0, 5), new Vector2(600, 80));
        Ui.Picture(lineRt, UiArt.Button(Palette.White, 600, 80));
        Ui.Label(Ui.Stretch(lineRt, "Text"), line, 44, Palette.Plum, bold: true);
        // Both outcome panels share this spot and start hidden, so only the one that matches the
        // result should be switched on.
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>The score trail: a golden spray that flies from a scored piece to its side's number.</summary>
    private static SceneObject ScoreTrail()
    {
        // Built at the origin without a parent, so whoever spawns a trail has to place it at the
        // scored piece.
        var ps = SparkleBurst.Sparkles(null, "ScoreTrail", Palette.Gold, Vector3.zero, 30);
        ps.startSize = new FloatRange(0.4f, 0.9f);
        return ps.sceneObject;
    }
}

/*
 * Assembles the whole story-day scene in code: the stored story state picks the day, and Build
 * creates backdrop, doll choice, books, tools, task bars, cut-scene holder and dialogs, storing
 * them in the fields of the game manager and the selection manager. Small helpers make the
 * repeated pieces, and Prefab entries hold factories that build their object on request. The order
 * in Build matters, because later steps use objects made earlier or look them up by name. The
 * manager's object stays inactive until the last step, when its fields are filled.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The story day: a dressing-room backdrop, the day's paper doll on her spot, the name tag, the
/// dress-up and make-up task bars with their tick buttons, the page tutorials, the cut-scene holder
/// and the shared look (particles, emoji bursts, lock badges) the books and tools use.
/// </summary>
public static class PeeletteGameplayScene
{
    /// <summary>The day names of the default story, one per state.</summary>
    public static readonly string[] DefaultNames =
    [
        "Beach Day", "Cafeteria Shift", "Date Night", "Date Night", "First Day at College", "Gamer Room", "Library Encounter",
        "Trick or Treat", "Party Night", "Party Night", "Party Night, Day 2", "Party Night, Day 2", "The Proposal", "The Wedding",
        "The Wedding", "Nail Salon", "Winter Rink",
    ];

    /// <summary>The new story's names: three days differ.</summary>
    public static readonly string[] NewStoryNames = NewStory();

    /// <summary>
    /// Works on a clone, so the default names keep their values. DefaultNames must stay declared
    /// above NewStoryNames, since static fields are initialised in textual order and the clone
    /// would otherwise meet null. Index 4 changes from "First Day at College", 6 from "Library
    /// Encounter" and 15 from "Nail Salon"; the list keeps its length, so both stories share the
    /// same state indexes.
    /// </summary>
    private static string[] NewStory()
    {
        var names = (string[])DefaultNames.Clone();
        names[4] = "Pajama Party";
        names[6] = "Sports Day";
        names[15] = "Library Encounter";
        return names;
    }

    /// <summary>Where the doll stands over her open book, and her size there.</summary>
    public static readonly Vector3 DollSpot = new(0, 0.55f, 0);
    /// <summary>
    /// Serves both the marker the doll returns to after make-up and the height of the rug, so
    /// changing it moves the glow along with her feet.
    /// </summary>
    public const float DollScale = 0.7f;

    /// <summary>
    /// Call it once per scene load. Drawing jobs start first so they can run while the objects are
    /// put together, and the manager is activated at the very end.
    /// </summary>
    public static void Build()
    {
        var stored = (Peelette_GamePlayStates_CurrentStory)Prefs.GetInt(Peelette_GameManager.StateKey, 0);
        // A state without a day gives 0. Special days count from 1, so with 0 no special dress is
        // made at once and all of them become late pictures.
        int today = Peelette_GameManager.DayFor((int)stored) ?? 0;
        PeelettePrewarm.DrawGameplay(today);
        // the salon's day opens on its scene: its pictures now; another day's are drawn behind until its make-up is done
        if (Peelette_GameManager.OpensOnItsScene(stored)) PeelettePrewarm.DrawCutScene((int)stored, false);
        // the book is made as the day starts: its drawing starts now; the cut-scene and the diary,
        // needed minutes later, from the scene's first frame, so they do not take cores from the load
        var book = PeelettePrewarm.Book();
        ArtPrewarm.NextFrame(() => Task.WhenAll(PeelettePrewarm.CutScene(), PeelettePrewarm.Diary()));
        var cam = Ui.MainCamera(Palette.PeachLight);
        cam.sceneObject.AddComponent<GameTypeManager>().gameTypeOnStart = (int)GameTypeForAds.Peelette;
        var backdrop = new SceneObject("Backdrop").AddComponent<SpriteRenderer>();
        backdrop.sprite = Sprite.Create(BackgroundArt.Room(RoomKind.Studio, 1080, 1920), 100f);
        backdrop.sortingOrder = -100;
        var rug = new SceneObject("DollRug").AddComponent<SpriteRenderer>();
        rug.sprite = Sprite.Create(SparkleArt.Glow(256, Tint.Alpha(Palette.LilacDeep, 0.5f)), 40f);
        // Half the doll's height in world units, scaled like the doll, leads from her centre down
        // to her feet; the extra 0.3 lifts the glow slightly above that edge.
        rug.transform.position = DollSpot + new Vector3(0, -PeeletteDollArt.Height / PeeletteDollArt.PixelsPerUnit / 2f * DollScale + 0.3f, 0);
        // Flattening the round glow to a quarter of its height makes it read as a patch on the
        // floor.
        rug.transform.localScale = new Vector3(1.2f, 0.25f, 1f);
        rug.sortingOrder = -50;

        var canvas = Ui.Canvas("Canvas", 10);
        var root = (RectTransform)canvas.transform;
        var ui = new SceneObject("Peelette_UiManager").AddComponent<Peelette_UiManager>();
        ui.sceneName = "Gameplay";

        var gmObj = new SceneObject("Peelette_GameManager");
        // Kept inactive while the fields below are filled, so the manager does not start on a
        // half-built scene.
        gmObj.SetActive(false);
        var gm = gmObj.AddComponent<Peelette_GameManager>();
        // the book opens a second after the day starts: its frames give its drawing their time until then
        AheadPaced.Add(gmObj, book);
        // the make-up spot brings her face up close; after the make-up she is back on her spot
        gm.characterForMakeUpTr = Marker("CharacterForMakeUp", new Vector3(0, -1.6f, 0), 1f);
        gm.character_After_MakeUpTr = Marker("CharacterAfterMakeUp", DollSpot, DollScale);

        // Must exist before Characters runs, because the cards and speech bubbles bind their
        // handlers to this instance.
        var selection = new SceneObject("Peelette_SelectionManager").AddComponent<Peelette_SelectionManager>();
        var pick = Hint(root, "SelectionHint", "Tap a doll to choose her!", 1500);
        var swipe = Hint(root, "SwipeToPeelHint", "Swipe down to peel the sticker!", 480);
        var hand = new SceneObject("HandIndicator");
        var handSprite = hand.AddComponent<SpriteRenderer>();
        handSprite.sprite = Sprite.Create(PeeletteArt.PointingHand(), 100f);
        handSprite.sortingOrder = 90;
        hand.transform.position = new Vector3(0, -2f, 0);
        hand.SetActive(false);
        selection.handIndicator = hand;

        // The peel hint follows the choice of a doll, while the list set further down hides what
        // belonged to choosing.
        selection.showObjsAfterModelSelect = [swipe.sceneObject];
        gm.femaleCharacter = Characters(root, selection, "FemaleModels", PeeletteDollArt.Girls, false);
        gm.maleCharacter = Characters(root, selection, "MaleModels", PeeletteDollArt.Boys, true);
        // The list is filled right here, so both model groups must already be built. The boards
        // are found by the name "CorkBoard" under each group; the dolls' cards are not in the list
        // and stay visible for the peel.
        selection.hideObjsAfterModelSelect = [pick.sceneObject, hand, .. new[] { gm.femaleCharacter, gm.maleCharacter }.Select(m => m.modelParent!.transform.Find("CorkBoard")?.sceneObject)];
        var handAnim = hand.AddComponent<Peelette_HandIndicatorAnim>();
        // The hand points at the cards of the side that the stored state uses, boys or girls.
        handAnim.modelImgs = Peelette_GameManager.IsBoyState(stored) ? gm.maleCharacter.modelBtnsList : gm.femaleCharacter.modelBtnsList;
        // The hint to pick a doll shows in Level3_B, and in Level1 only while the completed flag
        // is not 1. Other states leave it hidden.
        bool choosing = stored == Peelette_GamePlayStates_CurrentStory.Level3_B ||
            (stored == Peelette_GamePlayStates_CurrentStory.Level1 && Prefs.GetInt(Peelette_GameManager.GameCompletedKey) != 1);

        // Both stories' books are set up, and the manager holds them side by side: the plain field
        // for the default story, the _Story1 field for the new one. The names and environments
        // below follow the same pairing.
        gm.dressUpBookPrefab = [.. PeeletteBooks.StoryTables(false).Select(PeeletteBooks.Template)];
        gm.dressUpBookPrefab_Story1 = [.. PeeletteBooks.StoryTables(true).Select(PeeletteBooks.Template)];
        gm.levelNames = DefaultNames;
        gm.levelNames_Story1 = NewStoryNames;
        // A state with its own cut-scene uses that builder; any other falls back to a card with
        // the day's name. The choice sits inside the factory, so it is made when the environment
        // is built and not during scene load.
        gm.levelsEnvironmentPrefab = Templates("Environment_", DefaultNames.Length, i => (PeeletteCutScenes.For(i, false) ?? (() => CardEnvironment(DefaultNames[i])))());
        gm.levelsEnvironmentPrefab__Story1 = Templates("Environment_Story1_", NewStoryNames.Length, i => (PeeletteCutScenes.For(i, true) ?? (() => CardEnvironment(NewStoryNames[i])))());
        // the special dress of the day the scene opens on now; the other days' are late pictures
        gm.specialDresses = new Sprite[PeelettePrewarm.SpecialDays];
        gm.specialDresses_Icons = new Sprite[PeelettePrewarm.SpecialDays];
        var late = LateArt.On(gmObj, "Peelette day");
        gm.lateArt = late;
        gm.lateSpecialDresses = new LateArt.Group?[PeelettePrewarm.SpecialDays];
        // Days run from 1 and slots from 0: day 3 fills index 2 in all three arrays.
        for (int d = 1; d <= PeelettePrewarm.SpecialDays; d++)
        {
            // Put is kept for later calls, so it needs a copy of the loop variable that no longer
            // changes.
            int day = d;
            // Fills dress and icon together. Until it has run, both slots of that day are null, so
            // a reader must make sure the day's late group is done first.
            void Put()
            {
                gm.specialDresses[day - 1] = PeeletteDollArt.SpecialDressSprite(day);
                gm.specialDresses_Icons[day - 1] = PeeletteDollArt.SpecialDressIconSprite(day);
            }
            // Today's pictures are made on the spot and its late slot stays null, which tells the
            // two cases apart; other days queue their jobs with Put as the finishing step.
            if (day == today) Put();
            else gm.lateSpecialDresses[day - 1] = late.Add(PeelettePrewarm.SpecialDressJobs(day), Put);
        }

        // the name tag pops in once the dress-up starts
        var tag = Ui.Rect(root, "GameplayNameTag", new Vector2(0.5f, 1f), new Vector2(0, -PeeletteSceneKit.TopBarRoom - 250), new Vector2(680, 180));
        Ui.Picture(tag, UiArt.Ribbon(Palette.PinkDeep, 680, 180));
        gm.levelNameText = Ui.Label(Ui.Rect(tag, "LevelName", new Vector2(0.5f, 0.5f), new Vector2(0, 20), new Vector2(520, 76)), "", 54, Color.white, bold: true);
        gm.levelNameText.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        gm.levelDayText = Ui.Label(Ui.Rect(tag, "LevelDay", new Vector2(0.5f, 0.5f), new Vector2(0, -34), new Vector2(400, 52)), "", 38, Palette.Cream, bold: true);
        // Starts at zero scale instead of inactive, so it is live but unseen until something
        // scales it up.
        tag.localScale = Vector3.zero;
        gm.gameplayNameTagObj = tag;

        // Coins fly at order 200, over the main canvas at 10 and the level-complete canvas at 100.
        var top = CoinBar(root, new Vector2(1f, 1f), new Vector2(-190, -PeeletteSceneKit.TopBarRoom - 380), 200);
        gm.TopUi = top.sceneObject;
        // The manager switches the bar as an object while the selection manager gets its
        // transform; both refer to the same counter.
        selection.coinBarTr = top;
        pick.sceneObject.SetActive(choosing);

        gm.dressUpUi = TaskBar(root, "DressUpUi", "Dress her up!", "Use 3 kinds of stickers", Palette.PinkDeep);
        gm.makeUpUi = TaskBar(root, "MakeUpUi", "Make-up time!", "Try 3 different looks", Palette.LilacDeep);
        gm.dressUpUi_TasksBullets = PeeletteTaskIcons.Bar(root, "DressUpTasksBullets", true);
        gm.makeUpUi_TasksBullets = PeeletteTaskIcons.Bar(root, "MakeUpTasksBullets", false);
        // Creates the object named "TasksCompletionBar", which the list of parts hidden in
        // cut-scenes finds by that name further down. Renaming it or moving this call below that
        // list would leave the bar out.
        ProgressDots(root);
        // Each tick gets two manager methods, the step's own click first and the tick reaction
        // second.
        gm.dressUpBtn = Tick(root, "DressUpTick", gm.ClickDressUpNextBtn, gm.DressUpTickButton);
        gm.makeUpBtn = Tick(root, "MakeUpTick", gm.ClickMakeUpNextBtn, gm.MakeUpTickButton);

        gm.SwipeToTurnPageTutorial = Hint(root, "SwipeToTurnPageTutorial", "Swipe to turn the page", 760);
        gm.dragTutorialText = Hint(root, "DragTutorialText", "Drag a sticker onto the doll", 760);

        // the special dress of the day, under the step's label (shown with it)
        var vip = Ui.Rect(gm.dressUpUi!.transform, "VipDressBtn", new Vector2(0.5f, 0f), new Vector2(0, -90), new Vector2(150, 150));
        Ui.Picture(vip, UiArt.RoundButton(Palette.Gold, 150), raycast: true);
        // The image starts without a picture, and the manager and the reward script share it, so a
        // sprite set by one is what the other sees.
        gm.rewardBtnDressImg = Ui.Picture(Ui.Rect(vip, "DressIcon", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(110, 110)), null);
        var vipBadge = Ui.Rect(vip, "RewardIcon", new Vector2(1f, 1f), new Vector2(-18, -18), new Vector2(64, 64));
        Ui.Picture(vipBadge, UiArt.RoundButton(Palette.PeachDeep, 64, IconKind.Play));
        var special = vip.sceneObject.AddComponent<Peelette_SpecialDressRewardScript>();
        special.rewradIcon = vipBadge.sceneObject;
        special.dressIconImage = gm.rewardBtnDressImg;

        // Tissue and tube stand mirrored at x = -3.9 and 3.9. The tube has to come before the
        // chest, which is given the tube's drag controller.
        gm.tissueCleanerTr = PeeletteMakeUpTools.Tissue(new Vector3(-3.9f, -1.4f, 0));
        gm.tubeTr = PeeletteMakeUpTools.Tube(new Vector3(3.9f, -1.4f, 0));
        PeeletteMakeUpTools.ModeHand();
        // Passing true includes inactive objects in the search, so the controller is found even if
        // the tube is hidden at this point.
        PeeletteChestBuilder.Build(gm.tubeTr.GetComponentInChildren<Peelette_TubeAndTissueDragController>(true));
        gm.makeUpBookPrefab = new Prefab("MakeUpBook", PeeletteMakeUpBookBuilder.Build);
        gm.itemImgMat = new Material(name: "HeldSticker") { outlineColor = Palette.White, outlineSize = 6f };
        gm.itemPlacedParticles = SparkleBurst.Sparkles(null, "ItemPlacedParticles", Palette.Gold, Vector3.zero, 24);
        // One emitter per emoji kind is made up front, and the manager holds them as a list to
        // choose from.
        gm.emojiParitcles =
        [
            Emoji("EmojiHearts", StickerKind.Heart), Emoji("EmojiStars", StickerKind.Star), Emoji("EmojiFlowers", StickerKind.Flower),
        ];
        gm.rewardIconItems_HUD_Prefab = new Prefab("RewardIcon", RewardBadge);
        gm.coinIconItems_HUD_Prefab = new Prefab("CoinIcon", CoinBadge);
        gm.dummyIdTextPrefab = new Prefab("DummyIdText", () => Ui.Label(UiRoot("DummyIdText", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(200, 80)), "", 28, Palette.Plum).sceneObject);

        // the cut-scenes play in the world, under the doll's spot; their screens on a canvas over everything
        var holder = new SceneObject("LevelComplete");
        var envParent = new SceneObject("LevelComplete_EnvironmentParent");
        envParent.transform.SetParent(holder.transform, false);
        holder.SetActive(false);
        gm.LevelComplete = holder;
        gm.LevelComplete_EnvironmentParent = envParent.transform;
        // Order 100 puts these screens over the main canvas at 10 and over the card environments
        // at 60.
        var holderCanvas = Ui.Canvas("LevelCompleteCanvas", 100);
        PeeletteLevelCompleteScreen.Build((RectTransform)holderCanvas.transform);
        PeeletteStoryRig.Build(gm, ui);

        PeeletteTaskIcons.DragHand();
        // home and settings are the top bar's, at the screen's top corners: the day has no second pair
        gm.cutSceneHiddenUi =
        [
            tag.sceneObject, top.sceneObject, SceneObject.Find("TasksCompletionBar"), gm.dressUpBtn.transform.parent?.sceneObject,
            gm.makeUpBtn.transform.parent?.sceneObject, gm.dressUpUi_TasksBullets, gm.makeUpUi_TasksBullets,
        ];
        PeeletteDialogs.Build(ui);
        // The dialogs must be built before this search by name; if nothing is found, the field is
        // left as it was.
        var rate = SceneObject.Find("Peelette_RatePanel");
        if (rate is not null) gm.ratePanelObj = rate;
        PeeletteSceneKit.Fader();
        // Has to stay the last step: the manager goes live here and may read any field set above.
        gmObj.SetActive(true);
    }

    /// <summary>
    /// The coin counter at its place, hidden until the dressing starts; a coin that flies to it is drawn
    /// over everything at <paramref name="coinOrder"/>, with a sparkly trail (its child 0) just under it.
    /// </summary>
    internal static RectTransform CoinBar(RectTransform root, Vector2 anchor, Vector2 position, int coinOrder, bool battle = false)
    {
        // The pivot at the top middle makes the given position the bar's upper edge, so the bar
        // hangs down from it.
        var top = Ui.Rect(root, "TopUi", anchor, position, new Vector2(300, 100), new Vector2(0.5f, 1f));
        Ui.Picture(top, UiArt.Button(Palette.Gold, 300, 100));
        var coinIcon = Ui.Rect(top, "CoinIcon", new Vector2(0f, 0.5f), new Vector2(55, 0), new Vector2(80, 80));
        Ui.Picture(coinIcon, StickerArt.Sticker(StickerKind.Star, Palette.GoldDeep, 96));
        var counter = top.sceneObject.AddComponent<Foldella.CoinsManager>();
        counter.isBattleMode = battle;
        counter.coinText = Ui.Label(Ui.Rect(top, "Coins", new Vector2(0.5f, 0.5f), new Vector2(30, 0), new Vector2(180, 80)), "0", 48, Palette.Plum, bold: true);
        // The line for added coins hangs just below the bar and starts inactive, separate from the
        // bar's own hidden state.
        var added = Ui.Rect(top, "ScoresToAdd", new Vector2(0.5f, 0f), new Vector2(0, -34), new Vector2(200, 60));
        counter.scoresToAdd = Ui.Label(added, "", 44, Palette.MintDeep, bold: true);
        counter.scoresToAdd.sceneObject.AddComponent<Outline>().effectColor = Palette.White;
        added.sceneObject.SetActive(false);
        counter.coinImgTr = coinIcon;
        // The factory captures coinOrder, so every coin made for this bar keeps the layer chosen
        // by its caller.
        counter.coinsPrefab = new Prefab("FlyingCoin", () => FlyingCoin(coinOrder));
        top.sceneObject.SetActive(false);
        return top;
    }

    /// <summary>
    /// The glow is the coin's first child, and callers rely on that place, so add further children
    /// after it. At 120 pixels per unit against the coin's 160, its 96-pixel picture is larger in
    /// the world, 0.8 units against 0.6, and shows around the rim.
    /// </summary>
    private static SceneObject FlyingCoin(int order)
    {
        var coin = new SceneObject("FlyingCoin");
        var r = coin.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(StickerArt.Sticker(StickerKind.Star, Palette.GoldDeep, 96), 160f);
        r.sortingOrder = order;
        var trail = new SceneObject("Trail");
        trail.transform.SetParent(coin.transform, false);
        var glow = trail.AddComponent<SpriteRenderer>();
        glow.sprite = Sprite.Create(SparkleArt.Glow(96, Tint.Alpha(Palette.Gold, 0.6f)), 120f);
        glow.sortingOrder = order - 1;
        return coin;
    }

    /// <summary>The root of a UI template, placed by its anchor once it is put under a parent.</summary>
    internal static RectTransform UiRoot(string name, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var rt = (RectTransform)new SceneObject(name, ui: true) { layer = 5 }.transform;
        // Anchors and pivot are set before size and position, because those two are measured
        // against them.
        rt.anchorMin = rt.anchorMax = anchor;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = size;
        rt.anchoredPosition = position;
        return rt;
    }

    /// <summary>
    /// Makes an empty object that only holds a place and a size; z keeps scale 1 because the art is
    /// flat.
    /// </summary>
    internal static Transform Marker(string name, Vector3 at, float scale)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        o.transform.localScale = new Vector3(scale, scale, 1f);
        return o.transform;
    }

    /// <summary>
    /// Each factory captures its own index, so the prefab at place i builds state i no matter when
    /// it is called.
    /// </summary>
    private static Prefab[] Templates(string prefix, int count, Func<int, SceneObject> build) =>
        [.. Enumerable.Range(0, count).Select(i => new Prefab(prefix + i, () => build(i)))];

    /// <summary>
    /// One side of the model selection: doll cards on a cork board (each a pressable sprite with the
    /// doll picture under a glossy peel-off sheet), the doll each card stands for, and her line.
    /// </summary>
    private static CharacterModel Characters(RectTransform root, Peelette_SelectionManager selection, string name, PeeletteDollLook[] looks, bool boys)
    {
        var holder = new SceneObject(name);
        var board = new SceneObject("CorkBoard").AddComponent<SpriteRenderer>();
        board.transform.SetParent(holder.transform, false);
        board.transform.localPosition = new Vector3(0, 0.2f, 0);
        board.sprite = Sprite.Create(UiArt.Panel(1020, 760, Palette.PeachDeep, new Color(0.86f, 0.7f, 0.52f, 1f), 0.06f), 100f);
        board.sortingOrder = 0;
        var buttons = new Transform[looks.Length];
        // The row is 9.2 units wide and centred on 0, and each card sits in the middle of its
        // share. Four looks give a gap of 2.3 and centres at -3.45, -1.15, 1.15 and 3.45, leaving
        // 0.1 between cards 2.2 wide; more looks would make cards and colliders overlap.
        float gap = 9.2f / looks.Length;
        for (int i = 0; i < looks.Length; i++)
        {
            // The click listener outlives the loop turn, so it captures this copy. The number is
            // also the doll's place in modelPrefabs, which is how a tapped card leads to its doll.
            int index = i;
            var look = looks[i];
            var card = new SceneObject("ModelBtn_" + i);
            card.transform.SetParent(holder.transform, false);
            card.transform.localPosition = new Vector3(-4.6f + gap * (i + 0.5f), 0f, 0);
            var frame = card.AddComponent<SpriteRenderer>();
            frame.sprite = Sprite.Create(UiArt.Panel(220, 440, Palette.Pink, Palette.White, 0.05f), 100f);
            frame.sortingOrder = 5;
            // Matches the frame, 220 by 440 pixels at 100 per unit; change both together or the
            // tap area no longer fits the picture.
            card.AddComponent<BoxCollider2D>().size = new Vector2(2.2f, 4.4f);
            var ui = card.AddComponent<Peelette_Model_Ui_Script>();
            ui.OnClick.AddListener(() => selection.SelectedModel(index));

            // One sprite serves both the card's picture and the doll, so they coincide exactly
            // when the doll is switched on over the picture.
            var portrait = Sprite.Create(PeeletteDollArt.Card(look), 75f);

            // 0: the peel-off sheet under its holder, 1: the card's picture, 2: the pin, 3: the doll herself
            var stickerHolder = Child(card.transform, "StickerHolder", Vector3.zero);
            var sticker = Child(stickerHolder, "Sticker", Vector3.zero);
            var sheet = sticker.sceneObject.AddComponent<SpriteRenderer>();
            sheet.sprite = Sprite.Create(PeeletteArt.StickerSheet(), 100f);
            sheet.sortingOrder = 8;
            ui.myStickerAnimator = PeelAnimator(sticker.sceneObject);
            // Sits on the same object as the animator so that the event at the end of the peel
            // clip, which names a method, finds its receiver.
            sticker.sceneObject.AddComponent<Peelette_PeelEndEvent>();

            var picture = Child(card.transform, "CardPicture", Vector3.zero).sceneObject.AddComponent<SpriteRenderer>();
            picture.sprite = portrait;
            picture.transform.localScale = new Vector3(0.4f, 0.4f, 1f);
            picture.sortingOrder = 6;
            var pin = Child(card.transform, "Pin", new Vector3(0, 2.05f, 0)).sceneObject.AddComponent<SpriteRenderer>();
            pin.sprite = Sprite.Create(StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 64), 100f);
            pin.sortingOrder = 9;
            var doll = Child(card.transform, "Model", Vector3.zero);
            doll.localScale = new Vector3(0.4f, 0.4f, 1f);
            var dollSprite = doll.sceneObject.AddComponent<SpriteRenderer>();
            dollSprite.sprite = portrait;
            dollSprite.sortingOrder = 7;
            // Hidden until her card is chosen; the card's script holds her transform to reach her.
            doll.sceneObject.SetActive(false);
            ui.modelTr = doll;
            // Called after the four indexed children, so anything it adds to the card comes behind
            // them and their indexes hold.
            ui.handAnimator = PeeletteTaskIcons.HoldingHand(card.transform);
            ui.myCloudObj = Bubble(root, selection, look, i);
            buttons[i] = card.transform;
        }
        // Both sides start hidden, and the manager gets the holder as modelParent to show the one
        // it needs.
        holder.SetActive(false);
        return new CharacterModel
        {
            modelBtnsList = buttons,
            modelPrefabs = [.. looks.Select(PeeletteDollArt.Template)],
            modelParent = holder,
        };
    }

    /// <summary>
    /// Parents first without keeping the world position, then sets the local one, so the offset is
    /// measured from the parent.
    /// </summary>
    private static Transform Child(Transform parent, string name, Vector3 at)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent, false);
        o.transform.localPosition = at;
        return o.transform;
    }

    /// <summary>The sheet peels down and away on "Pull_Sticker"; the end of the peel starts the doll's line.</summary>
    private static Animator PeelAnimator(SceneObject sticker)
    {
        // Does nothing on an object without a sprite, so the clip can still run there.
        void Alpha(SceneObject o, float v)
        {
            var r = o.GetComponent<SpriteRenderer>();
            if (r is not null) r.color = new Color(1, 1, 1, v);
        }
        // Movement and turn share a 0 to 1 value over 1.5 seconds: at 0.5 the sheet is at (0.2,
        // -1.5) and turned by -12.5 degrees. Its alpha holds at 1 for the first second and fades
        // during the last half, so the peel stays visible for most of its way.
        var peel = new AnimationClip("Peel", 1.5f)
            .Float("", "y", (o, v) => o.transform.localPosition = new Vector3(0.4f * v, -3f * v, 0), new(0f, 0f), new(1.5f, 1f))
            .Float("", "angle", (o, v) => o.transform.localEulerAngles = new Vector3(0, 0, -25f * v), new(0f, 0f), new(1.5f, 1f))
            .Float("", "alpha", Alpha, new(0f, 1f), new(1f, 1f), new(1.5f, 0f));
        // Fires at the clip's full length, as the sheet reaches alpha 0; if the clip is made
        // shorter, move the event with it. Using nameof keeps the text in step when the method is
        // renamed.
        peel.Event(1.5f, nameof(Peelette_PeelEndEvent.ModelDialogueStart));
        var ctl = new AnimatorController("PeeletteSticker").AddTrigger("Pull_Sticker");
        ctl.AddState("Idle", null);
        var peeled = ctl.AddState("Peel", peel);
        // The trigger works from any state, and NotToSelf stops a second pull from restarting a
        // peel already under way.
        ctl.AddAnyStateTransition(peeled).When("Pull_Sticker").NotToSelf();
        var animator = sticker.AddComponent<Animator>();
        animator.controller = ctl;
        return animator;
    }

    /// <summary>
    /// Indexed by the doll's place on the board, so there must be a line for every look in the
    /// matching list, in the same order. A fifth girl or a fourth boy without a new line would
    /// throw while the bubbles are built.
    /// </summary>
    private static readonly string[] GirlLines = ["Hi! I'm Mia.\nLet's dress up!", "Hey, I'm Zara!\nI love sparkles!", "Hello! I'm Lily.\nReady for fun?", "Hi there, I'm Ava!\nPink is my colour!"];
    private static readonly string[] BoyLines = ["Hi, I'm Leo!\nLet's look sharp!", "Hey, I'm Noah!\nStyle me up!", "Hello, I'm Finn!\nReady when you are!"];

    /// <summary>What a doll says in her bubble (the voice of her line), by her place on the board.</summary>
    public static AudioClip Line(PeeletteDollLook look, int i) => PeeletteSounds.Voice("Peelette/" + look.Name + "Line", 1.8f, i + (look.Boy ? 5 : 1));

    /// <summary>The voice note of a new story's first line.</summary>
    public static AudioClip NewStoryLine() => PeeletteSounds.Voice("Peelette/NewStoryLine", 2.4f, 9);

    /// <summary>The doll's speech bubble over the middle of the board; its end finishes the selection.</summary>
    private static SceneObject Bubble(RectTransform root, Peelette_SelectionManager selection, PeeletteDollLook look, int i)
    {
        // Bubbles share one place on the main canvas and start inactive, so only the one belonging
        // to the chosen doll should be shown.
        var rt = Ui.Rect(root, "Bubble_" + look.Name, new Vector2(0.5f, 0.5f), new Vector2(0, 520), new Vector2(700, 240));
        Ui.Picture(rt, UiArt.Button(Palette.White, 700, 240));
        var text = Ui.Label(Ui.Stretch(rt, "Text", 30, 20, 30, 20), (look.Boy ? BoyLines : GirlLines)[i], 46, Palette.Plum, bold: true);
        // Only the girls' bubbles carry the clip for the new story's opening line.
        if (!look.Boy) text.sceneObject.AddComponent<Peelette_StartVoiceNotes>().newStory1Clip = PeeletteGameplayScene.NewStoryLine();
        var bubble = rt.sceneObject.AddComponent<Peelette_DialogueBubbleScript>();
        bubble.myTextAudioClip = Line(look, i);
        // Passed as a function, so the bubble reads the flag when it asks and not the value it had
        // during scene building.
        bubble.isGameStarted = () => Peelette_GameManager.isGameStarted;
        bubble.OnDialogueComplete.AddListener(selection.ModelDialogueEnds);
        // Every bubble listens for the end of the selection, and the active check limits the
        // hiding to the one on screen.
        selection.onModelSelectionFinished += () => { if (rt.sceneObject.activeSelf) bubble.HidePopUp(); };
        rt.sceneObject.SetActive(false);
        return rt.sceneObject;
    }

    /// <summary>The step's label on the left over the book (its tick sits on the right).</summary>
    internal static SceneObject TaskBar(RectTransform root, string name, string title, string task, Color color)
    {
        // Anchored to the lower left corner: a centre at 185 and a width of 330 leave a margin of
        // 20.
        var bar = Ui.Rect(root, name, new Vector2(0f, 0f), new Vector2(185, 900), new Vector2(330, 150));
        Ui.Picture(bar, UiArt.Button(color, 330, 150));
        Ui.Label(Ui.Rect(bar, "Title", new Vector2(0.5f, 1f), new Vector2(0, -48), new Vector2(300, 60)), title, 40, Color.white, bold: true);
        Ui.Label(Ui.Rect(bar, "Task", new Vector2(0.5f, 0f), new Vector2(0, 42), new Vector2(300, 50)), task, 26, Palette.Cream, bold: true);
        bar.sceneObject.SetActive(false);
        return bar.sceneObject;
    }

    /// <summary>The progress dots over the step's bar: grey hearts that pop in with the book and light up as distinct types are placed.</summary>
    private static void ProgressDots(RectTransform root)
    {
        var bar = Ui.Rect(root, "TasksCompletionBar", new Vector2(0f, 1f), new Vector2(190, -PeeletteSceneKit.TopBarRoom - 430), new Vector2(300, 70));
        var dots = Ui.Stretch(bar, "Dots");
        // The dots are scaled to zero on their own layer while the bar stays active and full size,
        // so its component can run and bring them in.
        dots.localScale = Vector3.zero;
        // Three matches the task texts, which ask for 3 kinds of stickers and 3 looks; change them
        // together.
        var fills = new Image[3];
        for (int i = 0; i < 3; i++)
        {
            var dot = Ui.Rect(dots, "Dot" + i, new Vector2(0.5f, 0.5f), new Vector2(-90 + i * 90, 0), new Vector2(64, 64));
            Ui.Picture(dot, StickerArt.Sticker(StickerKind.Heart, Palette.Silver, 96));
            // The pink heart lies over the silver one with alpha 0; raising its alpha is what
            // lights the dot.
            fills[i] = Ui.Picture(Ui.Stretch(dot, "Fill"), StickerArt.Sticker(StickerKind.Heart, Palette.PinkDeep, 96), new Color(1, 1, 1, 0));
        }
        bar.sceneObject.AddComponent<Peelette_TasksCompletionBar>().barPointsTr = fills;
    }

    /// <summary>A tick button under a pulsing parent whose second child is the "tap me" hint.</summary>
    private static Button Tick(RectTransform root, string name, Action click, Action tick)
    {
        var parent = Ui.Rect(root, name, new Vector2(1f, 0f), new Vector2(-150, 900), new Vector2(190, 190));
        // The button is created before the hint, which makes the hint the second child, as callers
        // expect. The name is derived, so "DressUpTick" holds a "DressUpBtn". On a tap, click runs
        // before tick.
        var button = PeeletteSceneKit.RoundButton(parent, name.Replace("Tick", "Btn"), new Vector2(0.5f, 0.5f), Vector2.zero, Palette.MintDeep, IconKind.Check, () => { click(); tick(); }, 190);
        var hint = Ui.Rect(parent, "Hint", new Vector2(0.5f, 0f), new Vector2(0, -60), new Vector2(300, 70));
        Ui.Picture(hint, UiArt.Button(Palette.White, 300, 70));
        Ui.Label(Ui.Stretch(hint, "Text"), "Tap when done!", 34, Palette.Plum, bold: true);
        hint.sceneObject.SetActive(false);
        // Starts locked, so a step cannot be finished until other code enables its button.
        button.interactable = false;
        // Animates the parent, so button and hint swell together, up to 1.12 times at half a
        // second. First and last keys are equal, which lets the loop repeat without a jump.
        var pulse = new AnimationClip("TickPulse", 1f, loop: true).Float("", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f),
            new(0f, 1f), new(0.5f, 1.12f), new(1f, 1f));
        var ctl = new AnimatorController("PeeletteTick");
        ctl.AddState("Pulse", pulse);
        parent.sceneObject.AddComponent<Animator>().controller = ctl;
        return button;
    }

    /// <summary>
    /// The y value counts up from the bottom edge of the root. Hints are returned inactive, and
    /// whoever receives the transform decides when to show them.
    /// </summary>
    internal static Transform Hint(RectTransform root, string name, string text, float y)
    {
        var rt = Ui.Rect(root, name, new Vector2(0.5f, 0f), new Vector2(0, y), new Vector2(720, 110));
        Ui.Picture(rt, UiArt.Button(Palette.White, 720, 110));
        Ui.Label(Ui.Stretch(rt, "Text"), text, 44, Palette.Plum, bold: true);
        rt.sceneObject.SetActive(false);
        return rt;
    }

    private static Transform Tool(string name, ToolKind kind, Vector3 at)
    {
        var o = new SceneObject(name);
        o.transform.position = at;
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(ToolArt.Tool(kind, null, 256), 100f);
        r.sortingOrder = 70;
        o.SetActive(false);
        return o.transform;
    }

    /// <summary>
    /// Reuses the sparkle emitter and swaps its texture and size range, so other emitter settings
    /// come from SparkleBurst and a change there shows here as well.
    /// </summary>
    internal static ParticleSystem Emoji(string name, StickerKind kind)
    {
        var ps = SparkleBurst.Sparkles(null, name, Palette.White, Vector3.zero, 10);
        ps.texture = StickerArt.Sticker(kind, null, 96);
        ps.startSize = new FloatRange(0.5f, 0.9f);
        return ps;
    }

    /// <summary>
    /// Built without a parent as a template; its anchor is the upper right corner, so it sits 30
    /// units inside that corner of whatever item it is put under.
    /// </summary>
    internal static SceneObject RewardBadge()
    {
        var rt = UiRoot("RewardIcon", new Vector2(1f, 1f), new Vector2(-30, -30), new Vector2(80, 80));
        Ui.Picture(rt, UiArt.RoundButton(Palette.PeachDeep, 80, IconKind.Play));
        return rt.sceneObject;
    }

    /// <summary>
    /// The price label lies two levels down, root, then "Pill", then "Price"; keep these names and
    /// levels when changing the badge, as a filler of the price has to reach the label through
    /// them.
    /// </summary>
    internal static SceneObject CoinBadge()
    {
        var rt = UiRoot("CoinIcon", new Vector2(0.5f, 0f), new Vector2(0, 30), new Vector2(150, 60));
        var pill = Ui.Rect(rt, "Pill", new Vector2(0.5f, 0.5f), Vector2.zero, new Vector2(150, 60));
        Ui.Picture(pill, UiArt.Button(Palette.Gold, 150, 60));
        Ui.Label(Ui.Stretch(pill, "Price"), "0", 34, Palette.Plum, bold: true);
        return rt.sceneObject;
    }

    /// <summary>A day's cut-scene card: the day's name and a tap to finish it.</summary>
    internal static SceneObject CardEnvironment(string dayName)
    {
        // Order 60 lies over the day's canvas at 10 and under the level-complete screens at 100.
        var canvas = Ui.Canvas("Environment", 60);
        var rt = Ui.Stretch(canvas.transform, "Dim");
        // Takes raycasts over the full screen, so taps beside the card do not reach the interface
        // beneath it.
        Ui.Picture(rt, null, new Color(0.25f, 0.1f, 0.3f, 0.55f), raycast: true);
        var card = Ui.Rect(rt, "Card", new Vector2(0.5f, 0.5f), new Vector2(0, 60), new Vector2(860, 760));
        Ui.Picture(card, UiArt.Panel(860, 760, Palette.PinkDeep, Palette.Cream));
        Ui.Label(Ui.Rect(card, "Title", new Vector2(0.5f, 1f), new Vector2(0, -62), new Vector2(760, 90)), dayName, 62, Color.white, bold: true);
        Ui.Picture(Ui.Rect(card, "Sticker", new Vector2(0.5f, 0.5f), new Vector2(0, 40), new Vector2(300, 300)), StickerArt.Sticker(StickerKind.Rainbow, null, 256));
        Ui.Label(Ui.Rect(card, "Text", new Vector2(0.5f, 0f), new Vector2(0, 170), new Vector2(760, 110)), "What a day! The story of it\ngoes into your diary.", 42, Palette.Plum, bold: true);
        // Lives on the canvas object that is returned, so the button's call to Finish works for as
        // long as this environment exists.
        var env = canvas.sceneObject.AddComponent<Peelette_PlaceholderEnvironment>();
        var next = Ui.PillButton(card, "FinishDayButton", "Lovely!", new Vector2(0.5f, 0f), new Vector2(0, 70), new Vector2(360, 120), Palette.MintDeep, 54);
        Ui.OnClick(next.transform, env.Finish);
        return canvas.sceneObject;
    }
}

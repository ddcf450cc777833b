/*
 * Builds the gamer room's object tree in code and wires it to two controllers:
 * Peelette_Environment_GamerRoom on the root for the room, and Peelette_DinoGameController on the
 * playfield for the runner. Build makes the card, the zoom pose, the runner, the fade layer and
 * the spoken lines in turn, filling the controllers' fields and handing their methods to buttons
 * and pop-ups. Positions and sizes lean on the measures in PeeletteGamerRoomArt, so pictures,
 * colliders and the zoom have to change together. Pictures lists drawing steps that can be run
 * before Build.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.PeeletteGamerRoomArt;

namespace Glamourette.Game;

/// <summary>
/// The gamer room's cut-scene: her room with the desk computer, whose screen zooms up into the
/// runner (sky, ground, the dinosaur, a pool of cacti, the score board, the game-over panel and an
/// exit that is always there), the fade between the two and her lines.
/// </summary>
public static class PeeletteGamerRoomScene
{
    public const string RootName = "Environment_GamerRoom";
    /// <summary>The cacti start here, off the screen's right edge behind the bezel.</summary>
    public static readonly Vector3 SpawnAt = new(6.2f, GroundY + 0.4f, 0);
    /// <summary>The dinosaur's middle on the ground.</summary>
    public static readonly Vector3 DinoAt = new(-3.0f, GroundY + 0.7f, 0);

    /// <summary>
    /// Higher orders draw on top. The frame has to stay above the field, cacti and dinosaur,
    /// because its picture has a hole for the screen and its solid part hides cacti that are
    /// outside it. The fade tops them all, and the room card uses negative orders, so the runner
    /// covers it.
    /// </summary>
    private const int FieldOrder = 110, CactusOrder = 114, DinoOrder = 116, FrameOrder = 130, BoardOrder = 135, PanelOrder = 140, HintOrder = 146, FadeOrder = 160;

    /// <summary>The room's pictures, for drawing them ahead of the day's end (see <see cref="PeeletteCutScenes.PicturesFor"/>).</summary>
    internal static List<Action> Pictures() =>
    [
        () => Room(), () => CloseUp(), () => Field(), () => ScreenTitle(), () => ScreenGameOver(), () => Track(),
        () => { DinoFrame(0); DinoFrame(1); CactusPicture(); },
        () =>
        {
            // These arguments repeat those used for the game-over panel, the round exit button and
            // the two sprite buttons below. A size or colour changed there has to change here too,
            // or the picture drawn ahead is not the one Build asks for.
            UiArt.Panel(560, 420, Palette.PinkDeep, Palette.Cream, 0.22f);
            UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Close);
            PeeletteCutSceneArt.Fade();
            UiArt.Button(Palette.MintDeep, 220, 80);
            UiArt.Button(Palette.LilacDeep, 220, 80);
        },
    ];

    /// <summary>
    /// Returns the finished root. The room's component is added first because the click handlers,
    /// the runner and the pop-ups all need a reference to it.
    /// </summary>
    public static SceneObject Build()
    {
        var root = new SceneObject(RootName);
        var env = root.AddComponent<Peelette_Environment_GamerRoom>();

        // the card rests at its holder's middle, so the zoom-out ends at local (0, 0, 0)
        var holder = Node(root.transform, "CardHolder", PeeletteCutScenes.CardCentre);
        var card = Node(holder, "EnvironmentCard", new Vector3(PeeletteCutScenes.CardStartX, 0, 0));
        Picture(card, Room(), -30);
        env.environmentCardTr = card;
        // As a child of the card, this spot slides and zooms along with the room.
        env.characterTr = Node(card, "CharacterPos", new Vector3(-2.5f, -1.9f, 0), PeeletteCutScenes.DollOnCard);

        var screenAt = new Vector3(CardScreenCentre.x, CardScreenCentre.y, 0);
        var title = Node(card, "ComputerTitle", screenAt);
        Picture(title, ScreenTitle(), -20);
        var over = Node(card, "GameoverPcScreen", screenAt);
        Picture(over, ScreenGameOver(), -19);
        // The collider has the size of the computer's screen, so a tap anywhere on the picture
        // calls EnterTheGame.
        over.sceneObject.AddComponent<BoxCollider2D>().size = CardScreenSize;
        var overClick = over.sceneObject.AddComponent<Peelette_ColliderClickScript>();
        overClick.isGameoverPcScreen = true;
        overClick.onButtonClick.AddListener(env.EnterTheGame);
        Label(over, "GameOverWords", new Vector3(0, 0.55f, 0), new Vector2(280, 70), "GAME OVER", 40, Color.white, -18);
        Label(over, "PlayAgainWords", new Vector3(0, -0.62f, 0), new Vector2(290, 50), "Tap to play again", 26, Color.white, -18);
        // Hidden together with its collider, which leaves the title picture, one order lower, in
        // view and the screen untappable until this node is activated.
        over.sceneObject.SetActive(false);
        env.gameoverScreen = over;

        // the card's pose with the computer's screen filling the runner's screen
        float zoom = ScreenSize.x / CardScreenSize.x;
        // A card point p lands at holder + pose + zoom * p, so the pose is the runner's screen
        // centre less the holder's place and the scaled offset of the computer's screen. Zoom is
        // 9.6 / 3.0 = 3.2, and the heights agree (6.4 / 2.0). Before the card centre is taken off,
        // x is 0 - 5.12 = -5.12 and y is 1 - 1.76 = -0.76. The node holds no picture; it only
        // marks the pose.
        var zoomTr = Node(holder, "GameComputerZoom", new Vector3(
            ScreenCentre.x - PeeletteCutScenes.CardCentre.x - zoom * CardScreenCentre.x,
            ScreenCentre.y - PeeletteCutScenes.CardCentre.y - zoom * CardScreenCentre.y, 0), zoom);
        env.gameComputerZoomTr = zoomTr;

        var game = BuildRunner(root.transform, env);
        env.dinoGameEnvironmentBg = game.transform;
        env.gameController = game;
        // The runner is complete and wired by now, and stays hidden until its node is activated.
        game.sceneObject.SetActive(false);

        var fade = Node(root.transform, "FadingLayer", Vector3.zero);
        var fadeSprite = fade.sceneObject.AddComponent<SpriteRenderer>();
        fadeSprite.sprite = Sprite.Create(PeeletteCutSceneArt.Fade(), 64f);
        fadeSprite.sortingOrder = FadeOrder;
        // Alpha zero keeps the layer invisible, although it lies over everything, until its colour
        // is changed.
        fadeSprite.color = new Color(1, 1, 1, 0);
        fade.localScale = new Vector3(11f, 19.6f, 1f);
        env.fadingLayer = fadeSprite;

        var talk = PeeletteCutScenes.PopUpGroup(root.transform, "PopUpTalks");
        env.PopUpTalksObject = talk;
        // The second line is made before the first because the first one's callback has to capture
        // it. It starts hidden, and its own callback starts the game, so the lines lead from one
        // to the next and then into play.
        var second = PeeletteCutScenes.PopUp(talk, "GamerLine2", "Jump over the cacti!\nTap to jump.", env.characterTr, env.StartPlayingGame, shown: false);
        PeeletteCutScenes.PopUp(talk, "GamerLine1", "My new gaming computer!\nTime for a round of Dino Dash.", env.characterTr, () =>
        {
            // The scene may be gone by the time the callback runs, so the object is checked before
            // it is touched.
            if (EngineObject.Alive(second.sceneObject)) second.sceneObject.SetActive(true);
        });
        return root;
    }

    /// <summary>The runner's screen and everything on it; its controller is the playfield's own component.</summary>
    private static Peelette_DinoGameController BuildRunner(Transform root, Peelette_Environment_GamerRoom env)
    {
        var field = new SceneObject("DinoGameEnvironment");
        field.transform.SetParent(root, false);
        // Added before the playfield's children, since the track, the dinosaur and the buttons are
        // all handed this controller.
        var game = field.AddComponent<Peelette_DinoGameController>();
        game.environment_GamerRoom = env;
        game.dinoGameAudioSource = field.AddComponent<AudioSource>();
        game.jumpSound = SoundSynth.Tone("Peelette/Dino/Jump", 720f, 0.12f, 0.45f);
        game.hitSound = SoundSynth.Fail();
        game.hurdlePassed = SoundSynth.Coin();

        Picture(Node(field.transform, "Sky", new Vector3(ScreenCentre.x, ScreenCentre.y, 0)), Field(), FieldOrder);
        Picture(Node(field.transform, "ComputerCloseUp", Vector3.zero), CloseUp(), FrameOrder);
        // the track's pebbles, two strips end to end under the close-up's frame
        float trackY = (GroundY + ScreenCentre.y - ScreenSize.y / 2f) / 2f;
        // Halfway between the ground at -1.2 and the screen's lower edge at 1 - 3.2 = -2.2, so y
        // is -1.7. The strip is 1 unit tall and fills that band exactly.
        var track = Node(field.transform, "Track", new Vector3(ScreenCentre.x, trackY, 0));
        Picture(Node(track, "Strip1", Vector3.zero), Track(), FieldOrder + 1);
        // One strip is 960 px, or 9.6 units, so this offset joins the two without a gap. The
        // scroller gets the same width; change all three together.
        Picture(Node(track, "Strip2", new Vector3(ScreenSize.x, 0, 0)), Track(), FieldOrder + 1);
        var scroll = track.sceneObject.AddComponent<Peelette_DinoTrackScroll>();
        scroll.gameController = game;
        scroll.width = ScreenSize.x;

        // the dinosaur: two running steps, a trigger box around its body on a kinematic body
        var dino = Node(field.transform, "Dino", DinoAt);
        var look = Picture(dino, DinoFrame(0), DinoOrder);
        Sprite step0 = look.sprite!, step1 = Sprite.Create(DinoFrame(1), PixelsPerUnit);
        // The curve climbs from 0 to 1 and the sprite flips at 0.5, which makes a two-frame run
        // out of one value. Both sprites are made beforehand, so playing the clip creates none.
        // The clip holds this dinosaur's renderer and can't serve another.
        var run = new AnimationClip("DinoRun", 0.3f, loop: true)
            .Float("", "step", (o, v) => look.sprite = v < 0.5f ? step0 : step1, new(0f, 0f), new(0.3f, 1f));
        var runCtl = new AnimatorController("PeeletteDinoRun");
        runCtl.AddState("Run", run);
        var animator = dino.sceneObject.AddComponent<Animator>();
        animator.controller = runCtl;
        // The legs stand still until the animator is enabled.
        animator.enabled = false;
        var box = dino.sceneObject.AddComponent<BoxCollider2D>();
        box.isTrigger = true;
        // With its offset, the box reaches from y -1.15 to -0.25 while the dinosaur stands at
        // DinoAt. The score gap over each cactus is placed to clear that upper edge.
        box.size = new Vector2(0.7f, 0.9f);
        box.offset = new Vector2(0f, -0.2f);
        dino.sceneObject.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        dino.sceneObject.AddComponent<Peelette_Environment_GamerRoom_DinoScript>().gameController = game;
        game.dinoTransform = dino;

        game.obstacleSpawnPoint = Node(field.transform, "ObstacleSpawnPoint", SpawnAt);
        // The prefab is given the building method, not a finished cactus.
        game.obstaclePrefab = new Prefab("Cactus", Cactus);

        // the score board along the screen's top
        float top = ScreenCentre.y + ScreenSize.y / 2f;
        // The board is 6.2 units wide around x 1.6, so it ends at 4.7, just inside the screen's
        // right edge at 4.8. The two labels' widths, 340 and 280, use up its 620 pixels; widening
        // one takes room from the other.
        var board = WorldCanvas(field.transform, "ScoreBoard", new Vector3(1.6f, top - 0.45f, 0), new Vector2(620, 70), BoardOrder);
        game.highScoreText = Ui.Label(Ui.Rect(board, "HighScoreText", new Vector2(0f, 0.5f), new Vector2(170, 0), new Vector2(340, 70)), "HI 00000000", 44, Palette.PlumSoft, bold: true);
        game.scoreText = Ui.Label(Ui.Rect(board, "ScoreText", new Vector2(1f, 0.5f), new Vector2(-140, 0), new Vector2(280, 70)), "00000000", 44, Palette.Plum, bold: true);

        // the first-tap hint beside the dinosaur
        var hint = Node(field.transform, "HandPointer", new Vector3(-1.4f, GroundY + 0.2f, 0));
        var hand = Picture(Node(hint, "Hand", Vector3.zero), PeeletteArt.PointingHand(), HintOrder);
        hand.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        // The clip finds its target by the child name "Hand", so renaming that node breaks the
        // pulse. Scaling the child and not the hint keeps the words steady. The first and last
        // keys are both 0.8, the hand's starting scale, so the loop has no jump.
        var pulse = new AnimationClip("TapPulse", 0.8f, loop: true)
            .Float("Hand", "scale", (o, v) => o.transform.localScale = new Vector3(v, v, 1f), new(0f, 0.8f), new(0.4f, 0.68f), new(0.8f, 0.8f));
        var pulseCtl = new AnimatorController("PeeletteDinoHint");
        pulseCtl.AddState("Pulse", pulse);
        hint.sceneObject.AddComponent<Animator>().controller = pulseCtl;
        Label(hint, "TapWords", new Vector3(1.9f, 1.9f, 0), new Vector2(460, 80), "Tap to jump!", 52, Palette.Berry, HintOrder);
        game.handPointer = hint;

        // the game-over panel on the screen: the score, a replay and the way out
        var panel = Node(field.transform, "GameoverScreen", new Vector3(ScreenCentre.x, ScreenCentre.y + 0.2f, 0));
        var panelPicture = panel.sceneObject.AddComponent<SpriteRenderer>();
        panelPicture.sprite = Sprite.Create(UiArt.Panel(560, 420, Palette.PinkDeep, Palette.Cream, 0.22f), 100f);
        panelPicture.sortingOrder = PanelOrder;
        Label(panel, "GameOverTitle", new Vector3(0, 1.62f, 0), new Vector2(520, 80), "GAME OVER", 56, Color.white, PanelOrder + 1);
        Label(panel, "ScoreWords", new Vector3(0, 0.75f, 0), new Vector2(480, 60), "Your score", 36, Palette.PlumSoft, PanelOrder + 1);
        var scoreHolder = WorldCanvas(panel, "GameoverScore", new Vector3(0, 0.05f, 0), new Vector2(400, 110), PanelOrder + 1);
        game.gameoverText = Ui.Label(Ui.Stretch(scoreHolder, "GameoverText"), "0", 88, Palette.Berry, bold: true);
        SpriteButton(panel, "ReplayButton", "Play again", new Vector3(-1.3f, -1.25f, 0), Palette.MintDeep, game.ReplayGame);
        SpriteButton(panel, "ExitButton", "Exit", new Vector3(1.3f, -1.25f, 0), Palette.LilacDeep, game.ExitGame);
        // Hiding the panel also takes its two buttons and their colliders out of play.
        panel.sceneObject.SetActive(false);
        game.gameoverScreen = panel;

        // the way back to the room, on the bezel whatever the runner is doing
        var leave = Node(field.transform, "LeaveComputerButton", new Vector3(ScreenSize.x / 2f - 0.6f, top + 0.95f, 0));
        // The button hangs on the playfield and not on the game-over panel, so it stays when the
        // panel is hidden and goes only with the runner. It sits at y 4.2 + 0.95 = 5.15, above the
        // screen's hole. Size 128 at 128 pixels per unit makes it one unit wide, which the
        // collider matches.
        var leavePicture = leave.sceneObject.AddComponent<SpriteRenderer>();
        leavePicture.sprite = Sprite.Create(UiArt.RoundButton(Palette.PinkDeep, 128, IconKind.Close), 128f);
        leavePicture.sortingOrder = PanelOrder;
        leave.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(1f, 1f);
        leave.sceneObject.AddComponent<Peelette_ColliderClickScript>().onButtonClick.AddListener(game.ExitGame);
        Label(leave, "LeaveWords", new Vector3(-1.45f, 0, 0), new Vector2(200, 60), "Exit", 40, Color.white, PanelOrder);
        return game;
    }

    /// <summary>One cactus: its body is the "Obstacle"; the tall gap above it, which only a jump reaches, is the "Score".</summary>
    private static SceneObject Cactus()
    {
        var o = new SceneObject("Cactus") { tag = Peelette_DinoGameController.ObstacleTag };
        var r = o.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(CactusPicture(), PixelsPerUnit);
        r.sortingOrder = CactusOrder;
        var body = o.AddComponent<BoxCollider2D>();
        body.isTrigger = true;
        body.size = new Vector2(0.36f, 0.55f);
        // The 80 px picture has its foot 0.4 below the middle; adding half the box's height stands
        // the box on that foot. It reaches from -0.4 to 0.15, a little lower than the drawn
        // cactus.
        body.offset = new Vector2(0f, -0.4f + 0.275f);
        o.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        // A child of its own lets the gap carry a second tag and still travel with the cactus.
        var gap = new SceneObject("ScoreGap") { tag = Peelette_DinoGameController.ScoreTag };
        gap.transform.SetParent(o.transform, false);
        // from just above a standing dinosaur's head up to well over a jump
        gap.transform.localPosition = new Vector3(0f, 2.0f, 0f);
        var score = gap.AddComponent<BoxCollider2D>();
        score.isTrigger = true;
        // The gap covers 0.6 to 3.4 above the cactus's middle. With that middle at the spawn
        // height of -0.8 it begins at y -0.2, only 0.05 above the standing dinosaur's box.
        // Lowering it, or raising that box, would let a dinosaur that never jumps touch it.
        score.size = new Vector2(0.1f, 2.8f);
        return o;
    }

    // ---- builders ----------------------------------------------------------------------------------

    private static Transform Node(Transform parent, string name, Vector3 at, float scale = 1f)
    {
        var o = new SceneObject(name);
        // Passing false keeps the pose local, so the position and scale set next are relative to
        // the parent; children of the card are therefore placed in card units.
        o.transform.SetParent(parent, false);
        o.transform.localPosition = at;
        o.transform.localScale = new Vector3(scale, scale, 1f);
        return o.transform;
    }

    /// <summary>
    /// Every picture made here uses the same pixels per unit, so a 140 px drawing is 1.4 units wide
    /// before its parents' scale.
    /// </summary>
    private static SpriteRenderer Picture(Transform at, Texture2D texture, int order)
    {
        var r = at.sceneObject.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(texture, PixelsPerUnit);
        r.sortingOrder = order;
        return r;
    }

    /// <summary>A canvas in the world, a hundred of its pixels to a unit, drawn with the sprites at <paramref name="order"/>.</summary>
    private static RectTransform WorldCanvas(Transform parent, string name, Vector3 at, Vector2 size, int order)
    {
        var o = new SceneObject(name, ui: true) { layer = 5 };
        o.transform.SetParent(parent, false);
        var canvas = o.AddComponent<Canvas>();
        canvas.renderMode = RenderMode.WorldSpace;
        canvas.sortingOrder = order;
        // The cast relies on the object having been created with ui: true.
        var rt = (RectTransform)o.transform;
        rt.sizeDelta = size;
        // One canvas pixel becomes 0.01 unit, so a size of 620 by 70 covers 6.2 by 0.7 units,
        // times whatever scale the parents have.
        rt.localScale = Vector3.one * 0.01f;
        rt.localPosition = at;
        return rt;
    }

    private static Text Label(Transform parent, string name, Vector3 at, Vector2 size, string text, int fontSize, Color color, int order)
    {
        var rt = WorldCanvas(parent, name, at, size, order);
        var label = Ui.Label(Ui.Stretch(rt, "Text"), text, fontSize, color, bold: true);
        // Only white text gets the plum outline, which keeps it readable on light pictures; a
        // colour that is merely close to white gets none.
        if (color == Color.white) label.sceneObject.AddComponent<Outline>().effectColor = Palette.Plum;
        return label;
    }

    /// <summary>
    /// Makes a button from a sprite and a collider, not from a UI Button, so clicks arrive through
    /// Peelette_ColliderClickScript. The collider repeats the picture's 220 by 80 px as 2.2 by 0.8
    /// units and has to follow any change of size. The picture lies one order above the panel and
    /// the words one above that.
    /// </summary>
    private static void SpriteButton(Transform parent, string name, string text, Vector3 at, Color color, Action click)
    {
        var b = Node(parent, name, at);
        var r = b.sceneObject.AddComponent<SpriteRenderer>();
        r.sprite = Sprite.Create(UiArt.Button(color, 220, 80), 100f);
        r.sortingOrder = PanelOrder + 1;
        b.sceneObject.AddComponent<BoxCollider2D>().size = new Vector2(2.2f, 0.8f);
        b.sceneObject.AddComponent<Peelette_ColliderClickScript>().onButtonClick.AddListener(click);
        Label(b, "Words", Vector3.zero, new Vector2(220, 80), text, 38, Color.white, PanelOrder + 2);
    }
}

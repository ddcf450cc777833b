/*
 * Tests cutting nails and dragging tools, first on a small rig built by hand and then inside a
 * real level that begins with cutting. In the rig the cutter's transform is moved onto pieces so
 * that collisions do the counting, while the drag and hint tests feed pointer positions into the
 * host one frame at a time. The level tests tap the thumb, wait for the zoom and follow the
 * hand-over from cutter to base coat and tool bars. Many steps depend on elapsed time, so the
 * advances are chosen to land just before and just after a limit.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Manicura;

/// <summary>The nail cutter and the drag tool, on a small fixture and in a level whose nails are cut first.</summary>
public sealed class CutterTests : IDisposable
{
    /// <summary>
    /// There is no shared constructor: each test makes its run through Bare, OpenCuttingLevel or
    /// its own first lines. Dispose allows for null in case a test fails before that.
    /// </summary>
    private ManicuraRun run = null!;

    public void Dispose() => run?.Dispose();

    private void Bare()
    {
        run = new ManicuraRun();
        run.Open(HubHost.BareScene);
        // The bare scene's camera is given the game's own size, so that screen and world positions
        // convert as they do in play.
        Camera.main!.orthographicSize = ManicuraScenes.CameraSize;
    }

    private void Pointer(Vector2 at, bool down)
    {
        // Changes the pointer and the left button and runs one frame. The input stays as set
        // afterwards, so a press lasts through later frames until a call with down set to false.
        run.Host.Input = run.Host.Input with { Pointer = at, Left = down };
        run.Host.Step();
    }

    /// <summary>A nail (paint layer first, off) with five pieces a unit apart, and a cutter far from them.</summary>
    private (Manicura_UiObjectDrag Cutter, SceneObject Paint, SceneObject[] Pieces, SceneObject Circle) Rig(int nailPats = 3)
    {
        var nail = new SceneObject("Nail");
        var paint = new SceneObject("Paint");
        paint.transform.SetParent(nail.transform, false);
        // The paint starts at depth 5 with its renderer and its script off. Finishing the nail
        // must switch both on and bring the depth to 0, so all three begin at the opposite value.
        paint.transform.localPosition = new Vector3(0, 0, 5);
        paint.AddComponent<SpriteRenderer>().enabled = false;
        paint.AddComponent<BoxCollider2D>();
        paint.AddComponent<Manicura_ColorAppear>().enabled = false;
        var tips = new SceneObject("Tips");
        tips.transform.SetParent(nail.transform, false);
        var pieces = new SceneObject[5];
        for (int i = 0; i < pieces.Length; i++)
        {
            var p = new SceneObject("Tip" + i) { tag = "Player" };
            p.transform.SetParent(tips.transform, false);
            p.transform.position = new Vector3(-2 + i, 0, 0);
            p.AddComponent<BoxCollider2D>().size = new Vector2(0.3f, 0.3f);
            // Kinematic bodies ignore gravity, so the pieces hang in place until the cutter turns
            // them dynamic.
            p.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
            p.AddComponent<AudioSource>();
            pieces[i] = p;
        }
        var circle = new SceneObject("StepCircle");
        var animator = circle.AddComponent<Animator>();
        var c = new AnimatorController("Circle");
        c.defaultState = c.AddState("New State", new AnimationClip("New State", 1f, loop: true));
        c.AddState("CircleAniamtion", new AnimationClip("CircleAniamtion", 0.5f));
        animator.controller = c;
        // The circle's animator starts disabled, which lets the test see that finishing the nail
        // turns it on.
        animator.enabled = false;
        var obj = new SceneObject("Cutter");
        // The cutter stays inactive while it is put together, so it becomes active with its
        // collider, its audio source, NailPats and CircleAnimate in place.
        obj.SetActive(false);
        obj.transform.position = new Vector3(3, 0, 0);
        new SceneObject("Hint").transform.SetParent(obj.transform, false);
        // The hint is the cutter's first child and starts hidden; the tests read it through
        // GetChild(0).
        obj.transform.GetChild(0).sceneObject.SetActive(false);
        var blade = obj.AddComponent<BoxCollider2D>();
        blade.isTrigger = true;
        blade.size = new Vector2(0.2f, 0.2f);
        obj.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        obj.AddComponent<AudioSource>();
        var cutter = obj.AddComponent<Manicura_UiObjectDrag>();
        cutter.NailPats = nailPats;
        cutter.CircleAnimate = circle;
        obj.SetActive(true);
        // The cutter starts at height 0 and needs this time to reach NailCutter.RestY. Tests on
        // the idle time have to count these 0.6 seconds.
        run.Advance(0.6);
        return (cutter, paint, pieces, circle);
    }

    /// <summary>The cutter's blade put on a piece (or on the point) for a few frames.</summary>
    private void Touch(Manicura_UiObjectDrag cutter, Vector3 at)
    {
        // The blade rests on the spot for three frames so that the contact is noticed, then moves
        // to (3, 4), clear of the pieces. Without the way out, the next touch might not count as a
        // new contact.
        cutter.transform.position = new Vector3(at.x, at.y, 0);
        for (int f = 0; f < 3; f++) run.Host.Step();
        cutter.transform.position = new Vector3(3, 4, 0);
        for (int f = 0; f < 3; f++) run.Host.Step();
    }

    /// <summary>
    /// NailPats is 3, so three touches each cut one piece and the fourth, on another piece,
    /// finishes the nail. The fourth piece vanishes at once, the cut ones fall and are hidden about
    /// three seconds later, and the piece never touched stays.
    /// </summary>
    [Fact]
    public void ThreePiecesFlyOffTheFourthTouchFinishesTheNailAndTheCutPiecesGoThreeSecondsLater()
    {
        Bare();
        var (cutter, paint, pieces, circle) = Rig();
        Assert.Equal(NailCutter.RestY, cutter.transform.position.y, 3);
        Assert.Equal(3f, cutter.transform.position.x, 3);

        for (int i = 0; i < 3; i++) Touch(cutter, pieces[i].transform.position);
        Assert.Equal(3, cutter.nailPartsCount);
        Assert.Equal(pieces.Take(3), cutter.nailPartsList);
        Assert.All(pieces.Take(3), p =>
        {
            Assert.Null(p.GetComponent<Collider2D>());
            Assert.Equal(RigidbodyType2D.Dynamic, p.GetComponent<Rigidbody2D>()!.bodyType);
            Assert.Equal(1.2f, p.GetComponent<Rigidbody2D>()!.gravityScale, 3);
        });
        // a piece already cut has no collider left: touching it again counts nothing
        Touch(cutter, pieces[0].transform.position);
        Assert.Equal(3, cutter.nailPartsCount);
        Assert.True(cutter.sceneObject.activeSelf);

        Touch(cutter, pieces[4].transform.position);
        Assert.False(cutter.sceneObject.activeSelf);
        Assert.False(pieces[4].activeSelf);
        Assert.True(paint.GetComponent<SpriteRenderer>()!.enabled && paint.GetComponent<Manicura_ColorAppear>()!.enabled);
        Assert.Equal(0f, paint.transform.localPosition.z);
        Assert.True(circle.GetComponent<Animator>()!.enabled);
        Assert.True(circle.GetComponent<Animator>()!.GetCurrentStateInfo().IsName("CircleAniamtion"));
        Assert.True(cutter.transform.GetChild(0).sceneObject.activeSelf);
        // The count is back at 0 at the finish, ready for another nail, although the cut pieces
        // are still in the list until they are hidden.
        Assert.Equal(0, cutter.nailPartsCount);
        // the untouched piece stays
        Assert.True(pieces[3].activeSelf);

        // At 2.8 seconds the pieces are still there and at 3.1 they are gone, which brackets the
        // three-second delay. This also shows that the clean-up runs on after the cutter itself is
        // inactive.
        run.Advance(2.8);
        Assert.True(pieces[0].activeSelf);
        run.Advance(0.3);
        Assert.All(pieces.Take(3), p => Assert.False(p.activeSelf));
        Assert.Empty(cutter.nailPartsList);
    }

    [Fact]
    public void TheHintShowsAfterFourIdleSecondsAndAPressHidesItAndStartsTheCountAgain()
    {
        Bare();
        var (cutter, _, _, _) = Rig();
        var hint = cutter.transform.GetChild(0).sceneObject;
        // The rig has already used 0.6 seconds, so this is 3.8 of the four idle seconds and the
        // next 0.4 reach 4.2.
        run.Advance(3.2);
        Assert.False(hint.activeSelf);
        run.Advance(0.4);
        Assert.True(hint.activeSelf);

        var at = Screen(new Vector3(-3, -4, 0));
        Pointer(at, down: true);
        Assert.False(hint.activeSelf);
        Assert.Equal(9f, cutter.transform.eulerAngles.z, 2);
        // the blade rides above and right of the finger
        Assert.Equal(new Vector2(-2.5f, -2f), (Vector2)cutter.transform.position, new Vector2Comparer(0.01f));
        // Holding still for many frames must not count as idle time, so the hint stays hidden
        // until the press ends.
        for (int f = 0; f < 120; f++) Pointer(at, down: true);
        Assert.False(hint.activeSelf);
        Pointer(at, down: false);
        Assert.Equal(0f, cutter.transform.eulerAngles.z, 2);
        run.Advance(0.35);
        // sprung back to where it was pressed
        Assert.Equal(new Vector2(3, NailCutter.RestY), (Vector2)cutter.transform.position, new Vector2Comparer(0.05f));
        // The count begins again at the release: 0.35 + 3.2 = 3.55 seconds is too early, and one
        // more second makes 4.55.
        run.Advance(3.2);
        Assert.False(hint.activeSelf);
        run.Advance(1.0);
        Assert.True(hint.activeSelf);
    }

    private sealed class Vector2Comparer(float tolerance) : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => MathF.Abs(a.x - b.x) <= tolerance && MathF.Abs(a.y - b.y) <= tolerance;

        /// <summary>
        /// Equality within a tolerance cannot be matched by a hash of the coordinates, so all
        /// vectors share one hash and Equals decides.
        /// </summary>
        public int GetHashCode(Vector2 v) => 0;
    }

    /// <summary>
    /// The press lands at (1.1, 1.1) on a tool at (1, 1), so the tool keeps an offset of -0.1 from
    /// the finger. Moving the finger to (0.1, -1.9) takes it to (0, -2), where it stays. A tool
    /// marked done does not react and remains at height 1.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void ADragToolIsTakenByATouchOnItUnlessItIsDoneAndStaysWhereItIsLetGo(bool done, bool taken)
    {
        Bare();
        var tool = new SceneObject("File");
        tool.transform.position = new Vector3(1, 1, 0);
        tool.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        tool.AddComponent<BoxCollider2D>().size = new Vector2(1, 1);
        var drag = tool.AddComponent<Manicura_DragAnim>();
        // These are the width and height of the tool while it is held. On release it returns to
        // the scale it had before, 0.5 by 0.5.
        drag.x = 0.8f;
        drag.y = 0.9f;
        run.Host.Step();
        // Set after the first frame, so the tool has already started when it is marked done.
        drag.isDone = done;

        Pointer(Screen(new Vector3(1.1f, 1.1f, 0)), down: true);
        Assert.Equal(taken, drag.detected);
        Pointer(Screen(new Vector3(0.1f, -1.9f, 0)), down: true);
        Pointer(Screen(new Vector3(0.1f, -1.9f, 0)), down: true);
        if (taken)
        {
            Assert.Equal(new Vector3(0.8f, 0.9f, 1), tool.transform.localScale);
            Assert.Equal(0f, tool.transform.position.x, 2);
            Assert.Equal(-2f, tool.transform.position.y, 2);
        }
        Pointer(Screen(new Vector3(0.1f, -1.9f, 0)), down: false);
        run.Host.Step();
        Assert.False(drag.detected);
        Assert.Equal(new Vector3(0.5f, 0.5f, 1), tool.transform.localScale);
        Assert.Equal(taken ? -2f : 1f, tool.transform.position.y, 2);
    }

    // ---- in a level ----

    private static readonly string Level = NailDesigns.CandyTwo.Name;

    /// <summary>
    /// Opens the level as a returning player and taps the thumb. The level name and special flag
    /// must be set before the scene opens, because they select what is built. The last second lets
    /// the hand zoom in, after which the cutter is out.
    /// </summary>
    private void OpenCuttingLevel()
    {
        run = new ManicuraRun();
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);
        Manicura_AppController.levelName = Level;
        Manicura_AppController.specialLevel = true;
        run.Open(ManicuraScenes.Play);
        run.Advance(0.3);
        run.Host.TapButton(SceneObject.Find(Level + "/Hand/thumb")!);
        run.Advance(1.0);
    }

    /// <summary>
    /// Searches below the level's root, so an object of the same name elsewhere in the scene is not
    /// picked up.
    /// </summary>
    private static SceneObject In(string name) => ManicuraPlayScene.FindIn(SceneObject.Find(Level)!.transform, name)!.sceneObject;

    private static SceneObject Thumb => SceneObject.Find(Level + "/FingerZoom/thumb")!;

    [Fact]
    public void AFingerOfACuttingLevelIsCutBeforeItsBaseCoatAndTheToolBarsComeWithThePaint()
    {
        OpenCuttingLevel();
        var cutter = In("NailCutter").GetComponent<Lashique_UiObjectDrag>()!;
        var thumb = Thumb;
        Assert.True(cutter.sceneObject.activeSelf);
        // The thumb's child at index 1 is the base coat. It stays hidden during cutting and serves
        // later as the sign that the hand-over took place.
        Assert.False(thumb.transform.GetChild(1).sceneObject.activeSelf);
        Assert.False(In("ToolBars").activeSelf);
        Assert.Equal("spcil_L03_Thumb_NailCutstart", ManicuraRun.Design().Last(e => e.Contains("NailCut", StringComparison.Ordinal)));

        // a press over a button (the back arrow) leaves the cutter where it is
        run.Advance(0.6);
        var rest = cutter.transform.position;
        Assert.Equal(NailCutter.RestY, rest.y, 3);
        // (the play scene's buttons are on a screen overlay: their position is in screen pixels)
        var back = (Vector2)SceneObject.Find("Back")!.transform.position;
        Assert.True(EventSystem.Installed!.IsPointerOverUI(back));
        Pointer(back, down: true);
        Assert.Equal(rest, cutter.transform.position);
        // let go away from it, so the arrow does not take a click
        Pointer(back + new Vector2(0, -400), down: true);
        Pointer(back + new Vector2(0, -400), down: false);
        // The pointer was moved off the button while still down, so the cutter is set back to its
        // rest before the cutting starts.
        cutter.transform.position = rest;

        var tips = thumb.transform.GetChild(3).GetChild(1);
        // The loop ends as soon as the cutter goes inactive, so it does not need to know how many
        // touches the level asks for.
        for (int k = 0; k < tips.childCount && cutter.sceneObject.activeSelf; k++)
        {
            var piece = tips.GetChild(k);
            // The cutter takes the x and y of the piece but keeps its own depth, which is not what
            // the contact depends on.
            cutter.transform.position = new Vector3(piece.position.x, piece.position.y, cutter.transform.position.z);
            for (int f = 0; f < 2; f++) run.Host.Step();
        }
        Assert.False(cutter.sceneObject.activeSelf);
        Assert.Equal("spcil_L03_Thumb_NailCutend", ManicuraRun.Design().Last(e => e.Contains("NailCut", StringComparison.Ordinal)));
        run.Advance(0.7);
        // the circle's cut animation hands over to the base coat; the tool bars show and act on this finger
        Assert.True(thumb.transform.GetChild(1).sceneObject.activeSelf);
        run.Host.Step();
        Assert.True(In("ToolBars").activeSelf);
        var heart = ManicuraPlayScene.FindIn(SceneObject.Find(Level)!.transform, "heart")!.sceneObject.GetComponent<Lashique_UiButtonClicks>()!;
        // The tool bars must act on the finger just cut. If the button still held another finger's
        // object, a decoration would land on the wrong nail.
        Assert.Same(thumb.transform.GetChild(NailToolBarShow.DecorIndex).sceneObject, heart.commonObject);
        run.Advance(3.1);
        Assert.All(Enumerable.Range(0, 3), k => Assert.False(tips.GetChild(k).sceneObject.activeSelf));
    }

    [Fact]
    public void TapsOnTheToolsWhileTheHandZoomsChangeNothing()
    {
        run = new ManicuraRun();
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);
        Manicura_AppController.levelName = Level;
        Manicura_AppController.specialLevel = true;
        run.Open(ManicuraScenes.Play);
        run.Advance(0.3);
        run.Host.TapButton(SceneObject.Find(Level + "/Hand/thumb")!);
        // One frame after the tap the hand is still zooming, which is the moment this test is
        // about.
        run.Host.Step();
        foreach (var name in new[] { "ColorsTab", "gold", "marble", "heart", "2" })
            ManicuraPlayScene.FindIn(SceneObject.Find(Level)!.transform, name)!.sceneObject.GetComponent<Button>()!.onClick.Invoke();
        run.Advance(1.5);
        Assert.False(run.ErrorLogged(""));
        Assert.True(In("NailCutter").activeSelf);
    }

    [Fact]
    public void ANewPlayersFirstHandTakesTheFirstSkinByItselfOnceTheToolsShow()
    {
        // Manicura_FirstTime_Playing is left unset here, unlike in the other level tests, which
        // makes this a new player.
        run = new ManicuraRun();
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        new SceneObject("GameEvents").AddComponent<Manicura_GameEvents>();
        Manicura_AppController.levelName = "01 puppy";
        run.Open(ManicuraScenes.Play);
        // the thumb is picked by itself, its base coat comes out and the tools with it
        run.Advance(2.5);
        var hand = ManicuraPlayScene.FindIn(SceneObject.Find("01 puppy")!.transform, "Hand")!.sceneObject;
        var first = ManicuraPlayScene.FindIn(SceneObject.Find("01 puppy")!.transform, "1")!.GetComponent<Button>()!;
        Assert.Equal(1, Prefs.GetInt("Auto_HandColor_Selected"));
        // The button of the skin in use cannot be pressed again. The same is checked for the
        // second skin at the end.
        Assert.False(first.interactable);
        Assert.Same(Resources.Load<Sprite>(NailToolButton<Manicura_UiButtonClicks>.HandSkinPath + "hand1"), hand.GetComponent<Image>()!.sprite);
        Assert.Contains(ManicuraRun.Design(), e => e.EndsWith("choosehandcolor_1", StringComparison.Ordinal));

        // another skin: the fingertips follow the hand
        var tan = ManicuraPlayScene.FindIn(SceneObject.Find("01 puppy")!.transform, "4")!.GetComponent<Button>()!;
        tan.onClick.Invoke();
        // The fingertip picture is compared one frame after the click, which gives it time to
        // follow the hand.
        run.Host.Step();
        var thumb = SceneObject.Find("01 puppy/FingerZoom/thumb")!.GetComponent<Image>()!;
        Assert.Same(ManicuraNailArt.Fingertip(0, Glamourette.Game.Art.SkinTone.Tan), thumb.sprite!.texture);
        Assert.False(tan.interactable);
    }
}

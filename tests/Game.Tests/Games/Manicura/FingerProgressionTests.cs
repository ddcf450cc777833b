/*
 * Checks how the nail game moves from finger to finger: the stack of waiting fingers, the
 * automatic pick, the finish message, the copy mode and the free hand. Most tests call OpenPlay to
 * load one level, tap a finger, and let FinishFinger complete its two steps, after which the game
 * shrinks the stack or waits for the player. The stack and the list of finished fingers live in
 * the Manicura_GameManager instance, which OpenPlay creates before the play scene opens. Waits are
 * checked by advancing time to just before and just after them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class FingerProgressionTests : IDisposable
{
    /// <summary>
    /// Left unset until a test body builds it, because the level's registration depends on the
    /// test's arguments; Dispose therefore accepts null.
    /// </summary>
    private ManicuraRun run = null!;

    public void Dispose() => run?.Dispose();

    /// <summary>
    /// Listed in sibling order, which is also the expected stack order. The positions serve as
    /// finger numbers, so thumb is 0 and ring is 3.
    /// </summary>
    private static readonly string[] Names = ["thumb", "index", "middle", "ring", "small"];

    /// <summary>The play scene with "01 puppy", its fingers of the nail-only class or the two-game one, no first-play pick.</summary>
    private void OpenPlay(bool twoGame, bool copyMode = false)
    {
        // The prefab, the manager, the preferences and the level name are all in place before the
        // play scene opens, since the scene is built from them.
        run = new ManicuraRun(rt => rt.Resources.Register(Manicura_LoadingForEveryScene.PathOf("01 puppy", false),
            () => new Prefab("01 puppy", () => NailLevelFactory.Build(NailDesigns.Puppy, twoGame))));
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        Prefs.SetInt("Manicura_FirstTime_Playing", 1);
        Prefs.SetInt("ABmatchPlayOrDefalut", copyMode ? 1 : 0);
        Manicura_AppController.levelName = "01 puppy";
        run.Open(ManicuraScenes.Play);
        run.Advance(0.3);
    }

    /// <summary>
    /// The last element is the top of the stack, the one the automatic pick takes next.
    /// </summary>
    private static List<SceneObject> Stack => Manicura_GameManager.Instance!.fingerList;

    /// <summary>
    /// A picked finger moves from Hand to FingerZoom, so both parents are searched, Hand first.
    /// </summary>
    private static SceneObject Finger(string name) => SceneObject.Find("01 puppy/Hand/" + name) ?? SceneObject.Find("01 puppy/FingerZoom/" + name)!;

    /// <summary>
    /// Null both when no zoom container is found and when it is empty, so a null result means that
    /// no finger is being painted.
    /// </summary>
    private static SceneObject? Zoomed => SceneObject.Find("01 puppy/FingerZoom") is { } z && z.transform.childCount > 0 ? z.transform.GetChild(0).sceneObject : null;

    /// <summary>The current step is painted past its threshold.</summary>
    private void FinishStep()
    {
        var engine = Manicura_ColorAppear.ca!;
        // Setting the count one past the threshold stands in for real strokes; the step that
        // follows lets the game notice it.
        engine.pixelCount = engine.Threshold + 1;
        run.Host.Step();
    }

    /// <summary>Both steps of the zoomed finger (the brush slides in between).</summary>
    private void FinishFinger()
    {
        // The first wait lets the tapped or automatic finger settle in the zoom, the second lets
        // the brush for step two arrive.
        run.Advance(0.9);
        FinishStep();
        run.Advance(1.1);
        FinishStep();
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void AFirstTapShufflesTheOtherFourWhichFollowByThemselves(bool twoGame, bool askedNextFrame)
    {
        OpenPlay(twoGame);
        Assert.Equal(Names, Stack.Select(f => f.name));

        run.Host.TapButton(Finger("middle"));
        // The tapped finger leaves the stack and the other four are shuffled, so the names are
        // sorted before comparing.
        Assert.Equal(["index", "ring", "small", "thumb"], Stack.Select(f => f.name).Order());
        run.Advance(0.9);
        Assert.Equal("middle", Zoomed!.name);

        FinishFinger();
        // The top is noted before the wait because the pick removes it. The stack still has four
        // entries at 1.45 s and three at 1.55 s, and the noted finger is the one that ends up
        // zoomed.
        string top = Stack[^1].name;
        run.Advance(1.45);
        Assert.Equal(3 + 1, Stack.Count);
        Assert.NotEqual("InGameAd", GameManager_Gen.Instance!.InterStatialStr);
        run.Advance(0.1);
        Assert.Equal(3, Stack.Count);
        Assert.Equal(askedNextFrame, GameManager_Gen.Instance!.InterStatialStr == "InGameAd");
        run.Advance(1.1);
        // the two-game finger asks a second later only when an interstitial is ready (none is)
        Assert.Equal(askedNextFrame, GameManager_Gen.Instance!.InterStatialStr == "InGameAd");
        run.Advance(0.9);
        Assert.Equal(top, Zoomed!.name);
        Assert.Equal("match_L01_Middle", ManicuraRun.Design().First(e => e.StartsWith("match_L01_M", StringComparison.Ordinal)));
    }

    [Fact]
    public void TheAutomaticPickSkipsStrangersAndWaitsForAHiddenTop()
    {
        OpenPlay(false);
        var container = SceneObject.Find("01 puppy")!.transform.Find("FingerZoom")!.sceneObject.GetComponent<Manicura_NailClick>()!;
        // With nothing left to pick, the call ends without asking for an interstitial.
        Stack.Clear();
        container.NextAutoCome();
        Assert.NotEqual("InGameAd", GameManager_Gen.Instance!.InterStatialStr);

        var hidden = Finger("ring");
        hidden.SetActive(false);
        Stack.Add(Finger("index"));
        Stack.Add(hidden);
        // An inactive top blocks the pick: it stays on the stack, and the active finger below it
        // is not taken instead.
        container.NextAutoCome();
        Assert.Equal(2, Stack.Count);

        // An object whose name is not a finger's is dropped from the stack, taking it from three
        // entries back to two, and nothing is zoomed.
        Stack.Add(new SceneObject("toe"));
        container.NextAutoCome();
        Assert.Equal(2, Stack.Count);
        Assert.Null(Zoomed);
    }

    [Fact]
    public void FingersJoinTheStackInSiblingOrderWhateverOrderTheyStartIn()
    {
        OpenPlay(false);
        // The stack is emptied and refilled in a scrambled order, so the sorted result can come
        // only from CheckNailSiblings placing each finger by its sibling position.
        Stack.Clear();
        foreach (var name in new[] { "ring", "thumb", "small", "index", "middle" })
            Finger(name).GetComponent<Manicura_NailClick>()!.CheckNailSiblings();
        Assert.Equal(Names, Stack.Select(f => f.name));
    }

    [Fact]
    public void AFiredControlIgnoresTapsAndGoesAfterASecond()
    {
        OpenPlay(false);
        run.Host.TapButton(Finger("thumb"));
        run.Advance(0.9);
        var control = SceneObject.Find("01 puppy/Controls/thumb_step1")!;
        // The collider gives the tap something to hit, so the control receives it while clickFalse
        // is set.
        control.AddComponent<BoxCollider2D>().size = new Vector2(5, 5);
        FinishStep();
        var next = control.GetComponent<Manicura_NextFingerClick>()!;
        Assert.True(next.clickFalse);
        Assert.True(SceneObject.Find("01 puppy/Hand/thumb") is null && Zoomed!.transform.GetChild(2).sceneObject.activeSelf);
        run.Host.TapAt((Vector2)Camera.main!.WorldToScreenPoint(control.transform.position));
        // The tap neither hides the control early nor keeps it: it is still active at 0.8 s and
        // off by 1.05 s.
        run.Advance(0.8);
        Assert.True(control.activeSelf);
        run.Advance(0.25);
        Assert.False(control.activeSelf);
    }

    [Fact]
    public void TheLastFingerSendsTheFinishOnceEvenWhenEveryDotIsAlreadyLit()
    {
        OpenPlay(false);
        var topBar = SceneObject.Find("01 puppy/TopBar")!.transform;
        // With all five dots lit beforehand, the first finished finger already counts as the last.
        // The second one must not send the message again.
        for (int i = 0; i < 5; i++) topBar.GetChild(i).sceneObject.SetActive(true);
        var finish = topBar.sceneObject.AddComponent<FinishCounter>();

        run.Host.TapButton(Finger("thumb"));
        FinishFinger();
        Assert.Equal(1, finish.received);
        run.Advance(2.4);
        FinishFinger();
        Assert.Equal(1, finish.received);
    }

    /// <summary>Counts the "MatchingComplete" messages its row receives.</summary>
    private sealed class FinishCounter : Behaviour
    {
        public int received;

        /// <summary>
        /// Registers the handler under the message's name, which is how the row's message reaches
        /// this counter.
        /// </summary>
        protected override void DeclareMethods(NamedMethods t) => t.Add("MatchingComplete", () => received++);
    }

    [Fact]
    public void CopyAfterTwoFingersShowsEveryFinishedLookAndKeepsTheTwoPainted()
    {
        OpenPlay(false, copyMode: true);
        run.Host.TapButton(Finger("thumb"));
        FinishFinger();
        run.Advance(2);
        // in the copy mode the player picks the next finger
        Assert.Null(Zoomed);
        run.Host.TapButton(Finger("ring"));
        FinishFinger();
        run.Advance(1);
        // The finished fingers are recorded by number in painting order: thumb as 0, then ring as
        // 3.
        Assert.Equal([0, 3], Manicura_GameManager.Instance!.fingerListDone);
        // the play scene's copy button is offered after each finger; the level's camera waits, its hint off
        var copy = Manicura_HendlePrefabfunction.Instance!;
        Assert.True(SceneObject.Find("CopyBtn")!.activeSelf);
        // The level's camera is inactive here, so it is looked up among all objects of that name
        // and told apart by its root.
        var camera = SceneObject.FindAllNamed("Camera").Single(o => o.transform.root.name == "01 puppy");
        Assert.False(camera.activeSelf);
        Assert.Same(camera.GetComponent<Animator>(), copy.CameraAutoAnim);
        Assert.False(copy.CameraAutoAnim!.enabled);

        run.Host.TapButton(SceneObject.Find("CopyBtn")!);
        Assert.True(camera.activeSelf);
        Assert.True(camera.transform.GetChild(1).sceneObject.activeSelf);
        Assert.False(SceneObject.FindAllNamed("CopyBtn")[0].activeSelf);
        // The copy treats painted and unpainted fingers alike: all five end with the nail sprite
        // enabled, child 2 shown and child 8 hidden.
        foreach (var name in Names)
        {
            var finger = Finger(name).transform;
            Assert.True(finger.GetChild(0).sceneObject.GetComponent<SpriteRenderer>()!.enabled, name);
            Assert.True(finger.GetChild(2).sceneObject.activeSelf, name);
            Assert.False(finger.GetChild(8).sceneObject.activeSelf, name);
            // the sticker slot at index 5 is not one of the copy's layers
            Assert.True(finger.GetChild(5).sceneObject.activeSelf, name);
        }
        Assert.True(copy.CanCopyDone);
        Assert.True(SceneObject.Find("EndP1_1")!.GetComponent<ParticleSystem>()!.isPlaying);
    }

    [Fact]
    public void ACopyLayerAtAnotherIndexIsLeftAsItIs()
    {
        OpenPlay(false);
        var finger = Finger("index").GetComponent<Manicura_NailClick>()!;
        var slot = finger.transform.GetChild(5).sceneObject;
        // The slot at index 5 is put on the finger's own list, yet OnCopyState leaves it active
        // because it goes by the child's index; the finger's button is still disabled.
        finger.childHold = [slot];
        finger.OnCopyState();
        Assert.True(slot.activeSelf);
        Assert.False(finger.GetComponent<Button>()!.enabled);
    }

    [Fact]
    public void TheFreeHandSharesAfterFiveFingersAndItsLockLetsGoLater()
    {
        run = new ManicuraRun();
        run.Open(HubHost.BareScene);
        var share = new SceneObject("Share");
        var animator = share.AddComponent<Animator>();
        animator.enabled = false;
        var zoom = new SceneObject("Zoom");
        // Each pass uses a new control, so the count has to live in the static freeShare. It runs
        // 1, 2, 3, 4, then returns to 0 on the fifth finger as the share animator is enabled, and
        // the sixth starts again at 1.
        for (int n = 1; n <= 6; n++)
        {
            var done = new SceneObject("Done" + n).AddComponent<Manicura_NextFingerClick>();
            done.isFree = true;
            done.share = share;
            done.nextSticker = zoom;
            done.NextFingerFree();
            Assert.Equal(n == 5, animator.enabled && n == 5);
            Assert.Equal(n % 5, Manicura_NextFingerClick.freeShare);
            Assert.False(done.sceneObject.activeSelf);
        }
        Assert.Contains("{\"Manicura\":{\"Modes\":{\"Free_Mode\":{\"Gameplay\":\"Complete\"}}}}", ManicuraRun.Typed("GameData"));

        var lockObj = new SceneObject("Lock").AddComponent<Manicura_FingersReference>();
        var button = new SceneObject("Finger", ui: true).AddComponent<Button>();
        lockObj.Fingers = [button];
        lockObj.DisbaleFingersClick();
        run.Host.Step();
        Assert.False(button.interactable);
        // The release is delayed: the button is still locked 1.4 s after the call and usable by
        // 1.6 s.
        lockObj.ResetFingers_1();
        run.Advance(1.4);
        Assert.False(button.interactable);
        run.Advance(0.2);
        Assert.True(button.interactable && button.enabled);
    }
}

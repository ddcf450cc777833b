/*
 * Tests what happens from the moment a nail level is finished until it is left: the completion
 * show, the camera flash, the photo, the progress keys and the choice of the next scene. Objects
 * are built by hand around the component under test, the handler is called or sent as a message,
 * and run.Advance carries the delayed part. Manicura_GameManager and the static level name and
 * special flag are shared by the handlers, so each test sets what its case depends on first. Two
 * families of classes, Manicura_ and Lashique_, are run through the same cases where their rules
 * can be compared.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;
using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class CompletionAndShareTests : IDisposable
{
    private const string NailScene = "Manicura_Test Finish";
    private readonly ManicuraRun run = new(rt => rt.Scenes.Register(NailScene, () =>
    {
        Ui.MainCamera(Color.black, ManicuraScenes.CameraSize);
        ManicuraScenes.Fader();
    }));

    public CompletionAndShareTests()
    {
        // The manager has to exist before the tests run, since they set its pending flag and
        // finger list through Instance.
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        run.Open(NailScene);
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The object starts inactive, so finding it active later proves that the code under test
    /// showed it.
    /// </summary>
    private static SceneObject Entry(string name)
    {
        var o = new SceneObject(name);
        o.SetActive(false);
        return o;
    }

    /// <summary>
    /// The camera sits once at index 1 and once at index 0 of the same array. It is pressed
    /// automatically at index 1; at index 0 it falls under the delayed first entry and gets no
    /// press.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheFinishShowsTheSceneAtOnceTheShotASecondLaterAndPressesTheCameraFromIndexOne(int cameraAt, bool pressed)
    {
        Manicura_AppController.levelName = "07 pattern";
        var hand = new SceneObject("Hand");
        var handAnimator = hand.AddComponent<Animator>();
        var entries = new[] { Entry("Shot"), Entry("Confetti"), Entry("Share"), Entry("Extra") };
        int presses = 0;
        var camera = Entry("Camera");
        camera.AddComponent<Button>().onClick.AddListener(() => presses++);
        new SceneObject("Icon").transform.SetParent(camera.transform, false);
        // The flash is the camera's second child and starts hidden, so its active state tells
        // whether the automatic press reached it.
        var flash = new SceneObject("Flash");
        flash.SetActive(false);
        flash.transform.SetParent(camera.transform, false);
        entries[cameraAt] = camera;
        var hidden = new SceneObject("Tools");
        var complete = new SceneObject("TopBar").AddComponent<Manicura_MatchComplete>();
        complete.active = entries;
        complete.deaAtive = [hidden];
        complete.hand = hand;

        // The completion is started by method name, so renaming the handler would break this
        // without a compile error.
        complete.SendMessage("MatchingComplete");
        Assert.Equal(1, Prefs.GetInt("MatchingPlay7"));
        // Index 0 is left out because it is the shot, which appears one second later; the others
        // must be visible inside the call.
        Assert.All(entries.Skip(1), e => Assert.True(e.activeSelf, e.name));
        Assert.False(entries[0].activeSelf);
        Assert.False(hidden.activeSelf);
        Assert.Equal(pressed ? 1 : 0, presses);
        Assert.Equal(pressed, flash.activeSelf);
        run.Advance(1.05);
        Assert.True(entries[0].activeSelf);
        Assert.False(handAnimator.enabled);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void TheSharedCompletionLabelsTheLevelOnceTheFirstPlayIsOver(int firstTimeDone, bool label)
    {
        Prefs.SetInt("Manicura_FirstTime_Playing", firstTimeDone);
        Manicura_AppController.levelName = "03 curves";
        var level = new SceneObject("Level", ui: true);
        var row = new SceneObject("TopBar", ui: true);
        row.transform.SetParent(level.transform, false);
        row.AddComponent<Lashique_MatchComplete>();
        // The label is made when the component starts, which takes a frame.
        run.Host.Step();
        // The label hangs under the level, beside the row that carries the component, so the
        // search begins at the parent. "03 curves" gives "Level 03": the digits are kept with
        // their leading zero.
        var text = level.transform.Find("LevelNumText")?.sceneObject.GetComponentInChildren<Text>();
        Assert.Equal(label, text is not null);
        if (label) Assert.Equal("Level 03", text!.text);
    }

    // level, special, "levelName", "levelName1", "candy" -> the three keys after no-thanks
    [Theory]
    [InlineData("07 pattern", false, 7, 7, 1, "8 8 1")]
    [InlineData("05 colorfullseven", false, 7, 7, 1, "7 7 1")]
    [InlineData("34 glitterfour", false, 34, 34, 1, "34 34 1")]
    [InlineData("04 candyone", true, 7, 7, 4, "7 7 5")]
    [InlineData("27 unicorntwo", true, 7, 7, 27, "7 7 27")]
    public void LeavingAFinishedLevelAdvancesOnlyTheNewestOne(string level, bool special, int next, int unlocked, int candy, string expected)
    {
        // Level 07 with 7 stored is the newest, so both keys become 8; level 05 with 7 stored is a
        // replay and moves nothing. Special levels move just the candy key, 4 to 5. The ends of
        // the tables, 34 and 27, stay where they are.
        Prefs.SetInt("levelName", next);
        Prefs.SetInt("levelName1", unlocked);
        Prefs.SetInt("candy", candy);
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        NailMainShare.AdvanceProgress();
        Assert.Equal(expected, $"{Prefs.GetInt("levelName")} {Prefs.GetInt("levelName1")} {Prefs.GetInt("candy")}");
    }

    private NailMainShare Share(bool twoGame)
    {
        var obj = new SceneObject("Share", ui: true);
        // Both classes are returned as NailMainShare, so one test body can run the shared entry
        // points on either.
        return twoGame ? obj.AddComponent<Lashique_MainShare>() : obj.AddComponent<Manicura_MainShare>();
    }

    // the no-thanks rules: share class, pending match play, "nextHometest", level, special, "RemoveAds", AB flag -> scene (or loading target)
    [Theory]
    [InlineData(true, true, 0, "07 pattern", false, 0, 0, "Manicura_03 ScreenSelection")]
    [InlineData(true, false, 1, "07 pattern", false, 0, 0, "Manicura_03 ScreenSelection")]
    [InlineData(true, false, 0, "07 pattern", false, 0, 0, "Manicura_04 ScreenSelection 1")]
    [InlineData(true, false, 0, "11 fruitsthree", true, 1, 0, "Manicura_04 SpecialDesign")]
    [InlineData(true, false, 0, "11 fruitsthree", true, 0, 0, "Manicura_04 SpecialDesign")]
    [InlineData(false, false, 0, "11 fruitsthree", true, 0, 1, "Manicura_04 SpecialDesign")]
    [InlineData(false, true, 0, "07 pattern", false, 0, 0, "Manicura_03 ScreenSelection")]
    public void NoThanksLeavesByTheFirstRuleThatHolds(bool twoGame, bool pending, int homeTest, string level, bool special, int removeAds, int ab, string scene)
    {
        // The rows follow the order of the rules. A pending match play leads to the screen
        // selection, and so does nextHometest at 1 without one. With neither, a normal level goes
        // to the level list and a special one to the special list, whatever RemoveAds holds in
        // these rows.
        Manicura_GameManager.Instance!.FirsTimeMatchPlay = pending;
        Manicura_GameManager.Instance.fingerList.Add(new SceneObject("thumb"));
        Prefs.SetInt("nextHometest", homeTest);
        Prefs.SetInt("RemoveAds", removeAds);
        Prefs.SetInt("Manicura_AfterCompletion_ABTest", ab);
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        Share(twoGame).flaseMe();
        Assert.Empty(Manicura_GameManager.Instance.fingerList);
        // Of the two classes, the Lashique_ one marks the first play as over here, while the other
        // leaves the key unset. The pending flag and the finger list are cleared by both.
        Assert.Equal(twoGame ? 1 : 0, Prefs.GetInt("Manicura_FirstTime_Playing"));
        Assert.False(Manicura_GameManager.Instance.FirsTimeMatchPlay);
        run.Advance(1.05);
        Assert.Equal(scene, run.Scene);
    }

    // after the photo: level, special, pending match play -> next level name and scene
    [Theory]
    [InlineData("11 fruitsthree", true, false, "12 fruitsfour", "Manicura_05 MatchingPlay")]
    [InlineData("27 unicorntwo", true, false, "27 unicorntwo", "Manicura_05 MatchingPlay")]
    [InlineData("07 pattern", false, true, "07 pattern", "Manicura_03 ScreenSelection")]
    [InlineData("07 pattern", false, false, "08 lines", "Manicura_05 MatchingPlay")]
    [InlineData("34 glitterfour", false, false, "34 glitterfour", "Manicura_04 ScreenSelection 1")]
    public void AfterThePhotoTheNextLevelFollows(string level, bool special, bool pending, string nextLevel, string scene)
    {
        // A pending match play keeps the level name and goes to the screen selection. Otherwise
        // the name moves on and play opens, 11 to 12 or 07 to 08. At the ends the tables differ:
        // special level 27 is played again, while level 34 leads to the list.
        Manicura_GameManager.Instance!.FirsTimeMatchPlay = pending;
        Manicura_AppController.levelName = level;
        Manicura_AppController.specialLevel = special;
        Share(true).flaseMe_1();
        Assert.Equal(nextLevel, Manicura_AppController.levelName);
        Assert.Equal(1, Prefs.GetInt("Manicura_FirstTime_Playing"));
        run.Advance(1.05);
        Assert.Equal(scene, run.Scene);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void NextNamedCrossLeavesAndAnyOtherButtonShowsTheScreen(bool selectedCross)
    {
        Manicura_AppController.levelName = "07 pattern";
        var share = Share(false);
        var entries = Enumerable.Range(0, 7).Select(i => Entry("gm" + i)).ToArray();
        share.gm = entries;
        var selected = new SceneObject(selectedCross ? "cross" : "Other", ui: true);
        // The handler decides by the name of the selected object, so the selection has to be in
        // place before it is called.
        EventSystem.current.SetSelectedObject(selected);
        share.sprite(true);
        Assert.Equal(selectedCross, ManicuraRun.Typed("GameData").Contains("{\"Manicura\":{\"Modes\":{\"Match_Mode\":{\"Gameplay\":{\"Lvl_07\":\"NextBtnClick\"}}}}}"));
        // Each digit is one entry of gm in order. "0101111" means that entries 1, 3, 4, 5 and 6
        // are shown while 0 and 2 stay hidden.
        Assert.Equal(selectedCross ? "0000000" : "0101111", string.Concat(entries.Select(e => e.activeSelf ? '1' : '0')));
        run.Advance(1.05);
        Assert.Equal(selectedCross ? ManicuraScenes.MatchingList : NailScene, run.Scene);
    }

    [Fact]
    public void ThePhotoIsTakenOnceAndTheLevelLeftASecondLaterWithThePictureGone()
    {
        Manicura_AppController.levelName = "07 pattern";
        var share = Share(false);
        share.gm = Enumerable.Range(0, 7).Select(i => Entry("gm" + i)).ToArray();
        share.ShareClick();
        // The second press comes while the first photo is still under way. It must be refused with
        // a log line, and the single shared file checked at the end confirms that just one picture
        // came out.
        share.ShareClick();
        Assert.True(run.Logged("The photo is already being taken"));
        Assert.Contains("matching_levl_share_click", ManicuraRun.Design());
        Assert.True(share.gm[4]!.activeSelf);
        run.Host.Step(2);
        // This is the temporary picture. It must be gone after the level is left, while the shared
        // copy in the data folder remains.
        string picture = Path.Combine(App.temporaryCachePath, NailMainShare.PictureName);
        // a second to leave, a second of fade
        run.Advance(2.1);
        Assert.Equal(ManicuraScenes.Play, run.Scene);
        Assert.Equal("08 lines", Manicura_AppController.levelName);
        Assert.False(File.Exists(picture));
        // the picture, written on a worker, was shared before the level was left
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.StartsWith("The photo could not be taken", StringComparison.Ordinal));
        Assert.Single(Directory.GetFiles(Path.Combine(run.Host.DataFolder, "shared"), "manicura-*.png"));
    }

    // controller class -> seconds from the flash to the shown object, the log line
    [Theory]
    [InlineData(true, 0.0, true)]
    [InlineData(false, 1.5, false)]
    public void TheCameraFlashesThenShowsItsObjectAndGoes(bool twoGame, double seconds, bool logged)
    {
        // The flash animation lives on a separate object named "white-effect". Its controller
        // needs a state called SSEffect, because that is the state the press has to start.
        var white = new SceneObject("white-effect");
        var flash = white.AddComponent<Animator>();
        var c = new AnimatorController("Flash");
        c.defaultState = c.AddState("Idle", new AnimationClip("Idle", 1f, loop: true));
        c.AddState("SSEffect", new AnimationClip("SSEffect", 0.4f));
        flash.controller = c;
        var camera = new SceneObject("Camera");
        var button = camera.AddComponent<Button>();
        // Child order matters: the press hides the child at index 1, so "Ring" has to come first.
        // The controls sit on the shutter, a child of the camera, and act on the camera above
        // them.
        new SceneObject("Ring").transform.SetParent(camera.transform, false);
        new SceneObject("Flash").transform.SetParent(camera.transform, false);
        var shutter = new SceneObject("Shutter");
        shutter.transform.SetParent(camera.transform, false);
        var shown = Entry("Share");
        NailSceneControls controls = twoGame ? shutter.AddComponent<Lashique_AnimationFunctionCalling>() : shutter.AddComponent<Manicura_AnimationFunctionCalling>();
        controls.commonObject = shown;

        controls.CameraButton();
        Assert.False(button.enabled);
        Assert.False(camera.transform.GetChild(1).sceneObject.activeSelf);
        Assert.True(flash.GetCurrentStateInfo().IsName("SSEffect"));
        Assert.Equal(logged, run.Logged("camera button clicked"));
        // The small margin lets the timed step run. In the Lashique_ case the wait is 0 seconds,
        // in the other 1.5, and then the camera gives way to the shown object.
        run.Advance(seconds + 0.05);
        Assert.True(shown.activeSelf);
        Assert.False(camera.activeSelf);
    }

    [Theory]
    [InlineData(0, IconKind.Play)]
    [InlineData(1, IconKind.Home)]
    public void TheContinueButtonShowsHomeWhereTheVariantSendsItToTheModes(int variant, IconKind icon)
    {
        Prefs.SetInt("nextHometest", variant);
        var root = NailLevelFactory.Build(NailDesigns.ByLevel["29 bee"]);
        var next = root.transform.Find("SharePanel/Share/cross")!;
        // The panel is activated by hand, as no level is finished here, so that the button's
        // components start running.
        root.transform.Find("SharePanel")!.sceneObject.SetActive(true);
        run.Advance(0.1);
        var look = next.sceneObject.GetComponent<Manicura_AbtestImplementation>()!;
        Assert.Same(icon == IconKind.Home ? look.myspritehome : look.myspritenext, next.Find("Icon")!.sceneObject.GetComponent<Image>()!.sprite);
        run.Advance(0.3);
        // The button pulses, so 0.4 seconds after the panel opens its scale must be measurably
        // above 1.
        Assert.True(next.localScale.x > 1.001f);
    }
}

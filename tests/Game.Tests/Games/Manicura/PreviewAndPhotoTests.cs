/*
 * Checks how a finished nail design is previewed, how copy mode ends, and how the photo leads to
 * the share screen or out of the level. The constructor registers a bare nail scene and a
 * deliberately faulty level template, then makes the game manager and opens the scene. Card and
 * Photo build small object trees that stand in the layout the tested components expect. Level
 * choice, finished fingers and copy state are shared through statics, preferences and the manager,
 * so each test sets them before it shows or calls a component.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Manicura;

public sealed class PreviewAndPhotoTests : IDisposable
{
    private const string NailScene = "Manicura_Test Preview";
    private const string Broken = "98 broken";
    /// <summary>
    /// Counts the builds of the faulty template. The first yields a bare object and later ones a
    /// full puppy level, so one test can see a failure and then a recovery.
    /// </summary>
    private int brokenBuilds;
    private readonly ManicuraRun run;

    public PreviewAndPhotoTests()
    {
        // The scene and the template are registered while the run is being made, because the scene
        // must be known before Open asks for it.
        run = new ManicuraRun(rt =>
        {
            rt.Scenes.Register(NailScene, () =>
            {
                Ui.MainCamera(Color.black, ManicuraScenes.CameraSize);
                ManicuraScenes.Fader();
            });
            // a template that lacks its nail shape the first time it is built
            rt.Resources.Register(Manicura_LoadingForEveryScene.PathOf(Broken, false), () => new Prefab(Broken,
                () => ++brokenBuilds == 1 ? new SceneObject(Broken) : NailLevelFactory.Build(NailDesigns.Puppy)));
        });
        // The manager is made before the scene opens and read afterwards through Instance, so
        // these tests rely on it outliving the scene change.
        new SceneObject("GameManager").AddComponent<Manicura_GameManager>();
        run.Open(NailScene);
    }

    public void Dispose() => run.Dispose();

    /// <summary>A design card as the level template lays it out: five slots of three layers, built hidden.</summary>
    private static Manicura_CompleteDesignShow Card()
    {
        var card = new SceneObject("ScreenShort", ui: true);
        // The card is hidden while it is built because showing it is what starts the preview.
        // Activated earlier, it would run without its slots.
        card.SetActive(false);
        var matching = new SceneObject("Matching", ui: true);
        matching.transform.SetParent(card.transform, false);
        for (int i = 0; i < 5; i++)
        {
            var slot = new SceneObject("Slot" + i, ui: true);
            slot.transform.SetParent(matching.transform, false);
            slot.AddComponent<Image>();
            for (int j = 0; j < 3; j++)
            {
                var layer = new SceneObject("Layer" + j, ui: true);
                layer.transform.SetParent(slot.transform, false);
                // Layer images start disabled, so an enabled one later proves that the preview
                // filled it.
                layer.AddComponent<Image>().enabled = false;
            }
        }
        card.AddComponent<Manicura_ShineEffect>();
        return card.AddComponent<Manicura_CompleteDesignShow>();
    }

    /// <summary>
    /// Turns the five slots into a string, left to right, with 1 where the first layer's image is
    /// enabled. Fingers 0 and 3 done reads as 10010. The second and third layers are not looked at.
    /// </summary>
    private static string Filled(Manicura_CompleteDesignShow card) =>
        string.Concat(Enumerable.Range(0, 5).Select(i => card.Matching!.GetChild(i).GetChild(0).sceneObject.GetComponent<Image>()!.enabled ? '1' : '0'));

    // copy mode, copy used -> the slots filled
    [Theory]
    [InlineData(false, false, "11111")]
    [InlineData(true, false, "11111")]
    [InlineData(true, true, "10010")]
    public void ThePreviewShowsTheLevelsDesignOnlyTheFingersDoneAfterACopy(bool copyMode, bool copied, string slots)
    {
        Manicura_AppController.levelName = "01 candynine";
        Manicura_AppController.specialLevel = true;
        // Only the row with copy mode present and the copy used is limited to these fingers. In
        // the other two rows the list is filled but all five slots still show.
        Manicura_GameManager.Instance!.fingerListDone.AddRange([0, 3]);
        if (copyMode)
        {
            var copy = new SceneObject("CopyMode").AddComponent<Manicura_HendlePrefabfunction>();
            copy.isMachPlay = 1;
            copy.CanCopyDone = copied;
        }
        var card = Card();
        card.sceneObject.SetActive(true);
        Assert.True(card.test);
        Assert.Equal(slots, Filled(card));
        Assert.NotNull(card.Matching!.GetChild(0).sceneObject.GetComponent<Image>()!.sprite);
        // The shine effect is looked for only after a frame, by which time its removal has taken
        // effect.
        run.Host.Step();
        Assert.False(EngineObject.Alive(card.GetComponent<Manicura_ShineEffect>()));
        // the template is held, hidden, and the live level's matching display is left alone
        Assert.False(card.g!.activeInHierarchy);
        Assert.Null(Lashique_NailClick.matchingObject);

        // Ending the copy fills the slots left empty and lets go of the held template, so g is
        // null from here on.
        card.DoneOnCopy();
        Assert.Equal("11111", Filled(card));
        Assert.Null(card.g);
    }

    [Fact]
    public void AFailedBuildIsLoggedAndTriedAgainAndOnlyTheFirstGoodOneBurstsTheEndParticles()
    {
        Manicura_AppController.levelName = Broken;
        Manicura_AppController.specialLevel = false;
        var end = new SceneObject("EndP1");
        end.transform.localPosition = new Vector3(1, 2, 3);
        end.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        var particles = end.AddComponent<ParticleSystem>();
        // The particles must not start on their own, or isPlaying would say nothing about the
        // preview having triggered them.
        particles.playOnAwake = false;
        var card = Card();

        card.sceneObject.SetActive(true);
        Assert.False(card.test);
        Assert.True(run.ErrorLogged("CompleteDesignShow "));
        // The burst comes with a delay, so over a second has to pass before its absence means that
        // the failed build did not start it.
        run.Advance(1.1);
        Assert.False(particles.isPlaying);

        // Hiding and showing the card is the only retry. The flag is still false, so the template
        // is asked for again and the second build is complete.
        card.sceneObject.SetActive(false);
        card.sceneObject.SetActive(true);
        Assert.True(card.test);
        Assert.Equal("11111", Filled(card));
        run.Advance(1.1);
        // The end object goes from (1, 2, 3) to (-23, 11, 3): x and y change while z is kept. Its
        // x scale goes from 0.5 to 5.
        Assert.Equal(new Vector3(-23, 11, 3), end.transform.localPosition);
        Assert.Equal(5f, end.transform.localScale.x, 3);
        Assert.True(particles.isPlaying);

        // built once: a later showing leaves the particles where they are
        card.sceneObject.SetActive(false);
        card.sceneObject.SetActive(true);
        run.Advance(1.1);
        Assert.Equal(5f, end.transform.localScale.x, 3);
    }

    [Theory]
    [InlineData(NailScene, true)]
    [InlineData(ManicuraScenes.FreeHand, false)]
    public void TheFinishEndsTheCopyModeOnlyOutsideTheFreeHand(string scene, bool ended)
    {
        // A scene change comes before any object is made, so the objects below belong to the scene
        // under test.
        if (scene != NailScene) run.Open(scene);
        Prefs.SetInt("ABmatchPlayOrDefalut", 1);
        var obj = new SceneObject("CopyMode");
        var tick = ManicuraScenes.Sound(obj, ManicuraSounds.Chime);
        var hint = new SceneObject("Camera").AddComponent<Animator>();
        var copyButton = new SceneObject("CopyBtn");
        var copy = obj.AddComponent<Manicura_HendlePrefabfunction>();
        copy.timerAudio = tick;
        copy.CameraAutoAnim = hint;
        copy.CopyBtn = [copyButton];
        // The hint starts disabled and the copy button starts active, so both flags have to flip
        // when copy mode ends and both stay as they are in the free hand.
        hint.enabled = false;
        var complete = new SceneObject("TopBar").AddComponent<Manicura_MatchComplete>();

        complete.MatchingComplete();
        Assert.Equal(ended, copy.CanCopyDone);
        Assert.Equal(ended, hint.enabled);
        Assert.Equal(ended, tick.isPlaying);
        Assert.Equal(!ended, copyButton.activeSelf);
    }

    /// <summary>The zoom with one finger, the frame with its picture and the picture's stand-in, the strip, the share screen.</summary>
    private sealed record PhotoSet(Manicura_AnimationFunctionCalling Controls, SceneObject Finger, SceneObject Frame, SceneObject Stand, SceneObject Strip, SceneObject ShareParent, SceneObject Hidden);

    private static PhotoSet Photo()
    {
        var zoom = new SceneObject("FingerZoom");
        var finger = new SceneObject("thumb");
        finger.transform.SetParent(zoom.transform, false);
        finger.transform.localScale = new Vector3(2, 2, 1);
        var frame = new SceneObject("PhotoFrame", ui: true);
        frame.SetActive(false);
        var picture = new SceneObject("Picture", ui: true);
        picture.transform.SetParent(frame.transform, false);
        picture.AddComponent<Image>();
        var stand = new SceneObject("Stand");
        stand.transform.SetParent(picture.transform, false);
        stand.transform.localPosition = new Vector3(5, 6, 0);
        stand.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        // The strip is not assigned to the controls, unlike the zoom, the frame and the share
        // object.
        var strip = new SceneObject("BlackPatii");
        var parent = new SceneObject("SharePanel");
        parent.SetActive(false);
        var share = new SceneObject("Share");
        // Share sits under an inactive panel. The controls are given only the child, and the photo
        // step has to switch on its parent.
        share.transform.SetParent(parent.transform, false);
        var hidden = new SceneObject("Buttons");
        var controls = new SceneObject("Shutter", ui: true).AddComponent<Manicura_AnimationFunctionCalling>();
        controls.sceneObject.AddComponent<Image>();
        controls.finger = zoom;
        controls.particals = frame;
        controls.share = share;
        controls.g = [hidden];
        return new PhotoSet(controls, finger, frame, stand, strip, parent, hidden);
    }

    [Fact]
    public void ThePhotoPutsTheFingerInTheFrameAndThePictureBringsTheShareScreen()
    {
        var set = Photo();
        var c = set.Controls;
        c.Photo();
        Assert.False(c.finger!.activeSelf);
        Assert.True(set.Frame.activeSelf);
        Assert.False(set.Strip.activeSelf);
        Assert.False(set.Hidden.activeSelf);
        Assert.False(c.GetComponent<Image>()!.enabled);
        run.Host.Step(2);
        // the finger sits where the stand-in was, at its scale, and the stand-in is gone
        var picture = set.Frame.transform.GetChild(0);
        Assert.Same(picture, set.Finger.transform.parent);
        Assert.Equal(1, picture.childCount);
        Assert.Equal(0.5f, set.Finger.transform.localScale.x, 3);
        Assert.Equal(new Vector3(5, 6, 0), set.Finger.transform.localPosition);
        Assert.False(EngineObject.Alive(set.Stand));
        // with the finger moved there is nothing left to move
        Assert.False(c.takeScreenshot1().MoveNext());

        // The capture routine is started by hand, so the test does not wait for whatever normally
        // triggers it. One frame is enough for the picture to arrive.
        c.StartRoutine(c.takeScreenshot(), "takeScreenshot");
        run.Host.Step();
        var photo = picture.sceneObject.GetComponent<Image>()!.sprite;
        Assert.NotNull(photo);
        Assert.Same(c.textureToSave, photo!.texture);
        Assert.True(set.Strip.activeSelf);
        Assert.True(set.Frame.activeSelf);
        Assert.True(set.ShareParent.activeSelf);
        // The zoom stays hidden after the capture, since the finger now lives inside the picture.
        Assert.False(c.finger.activeSelf);
    }

    [Theory]
    [InlineData("cross", true)]
    [InlineData("Photo", false)]
    public void CameraEndLeavesTheScreenWhenNextIsPressed(string selected, bool kept)
    {
        var set = Photo();
        set.Frame.SetActive(true);
        set.Controls.share!.SetActive(true);
        set.Controls.GetComponent<Image>()!.enabled = false;
        // The outcome depends on the name of the selected object. With cross selected nothing
        // changes; with another name the share object and the frame close and the shutter's image
        // returns.
        EventSystem.current.SetSelectedObject(new SceneObject(selected, ui: true));
        set.Controls.CameraEnd();
        Assert.Equal(kept, set.Controls.share.activeSelf);
        Assert.Equal(kept, set.Frame.activeSelf);
        Assert.Equal(!kept, set.Controls.GetComponent<Image>()!.enabled);
    }

    [Fact]
    public void APictureThatCannotBeWrittenStillLeavesTheLevel()
    {
        string picture = Path.Combine(App.temporaryCachePath, NailMainShare.PictureName);
        // A file left at this path must go first, because a directory cannot be created where a
        // file exists.
        if (File.Exists(picture)) File.Delete(picture);
        // a folder where the picture should go: the write fails
        Directory.CreateDirectory(picture);
        try
        {
            Manicura_AppController.levelName = "07 pattern";
            Manicura_AppController.specialLevel = false;
            Prefs.SetInt("levelName", 7);
            Prefs.SetInt("levelName1", 7);
            var share = new SceneObject("Share", ui: true).AddComponent<Manicura_MainShare>();
            share.ShareClick();
            // the picture is written on a worker; the level waits for it before it is left
            run.Advance(2.1);
            Assert.Contains(run.Host.Logs.Entries, e => e.Level == LogLevel.Warning && e.Message.StartsWith("The photo could not be taken", StringComparison.Ordinal));
            Assert.Equal(ManicuraScenes.Play, run.Scene);
            Assert.Equal("08 lines", Manicura_AppController.levelName);
        }
        finally
        {
            // The folder is removed even when a check fails. Left in the cache path, it would make
            // later picture writes fail too.
            Directory.Delete(picture, true);
        }
    }
}

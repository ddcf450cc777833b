/*
 * Drives Plaitory_ScratchDemoUI without real scratching: the tests hand erase readings straight to
 * OnEraseProgress and then advance the host's clock to see what follows. Open stores its options
 * in two static flags, swaps the step's static neighbour hooks for recorders, and loads a scene
 * that Build assembles in code. Because Build reads the flags while the scene loads, they have to
 * be set before the scene opens. The same objects are built under every scene name, so a
 * difference between an eye scene and the other scene comes from the name alone.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>
/// The eye-lash design step UI in stand-in scenes carrying the lash game's eye-scene names: the shown
/// share and its end, the buzzing, the brush leaving, the next step or the face zooming out, the
/// controls; and outside the eye scenes only the recorded share.
/// </summary>
public sealed class PlaitoryScratchStepTests
{
    private const string Eye = "Lashique_03 MatchingPlay", Lip = "Lashique_04 LipGamePlay", Elsewhere = "Plaitory_ScratchStepRig";

    /// <summary>
    /// Options for Build, which takes no parameters because it is handed over as a scene builder.
    /// Open writes both on each call, so a value from an earlier test doesn't carry over.
    /// </summary>
    private static bool withNext, listed;

    /// <summary>What the step asked of its host game.</summary>
    private sealed class Calls
    {
        public readonly List<long> Buzz = [];
        public readonly List<(float X, float Y)> Counted = [];
        public readonly List<SceneObject?> Stopped = [], Played = [];
        public readonly List<string> Loaded = [];
        public int DialogsClosed;
        /// <summary>
        /// Handed out by the TaskCounter hook. It is null until Open has loaded the scene and
        /// created the object, so a call made during loading gets null.
        /// </summary>
        public SceneObject? Counter;
    }

    /// <summary>
    /// Gives an object an animator that starts disabled. The tests read a zoom as "the animator got
    /// enabled", so one that started enabled would make those checks pass without the step doing
    /// anything.
    /// </summary>
    private static Animator Zoomable(SceneObject o)
    {
        var c = new AnimatorController(o.name);
        c.AddState("Idle", new AnimationClip("Idle", 1f));
        c.AddState(Plaitory_ScratchDemoUI.ZoomState, new AnimationClip("Zoom", 1f));
        c.AddState(Plaitory_ScratchDemoUI.CopyState, new AnimationClip("Copy", 1f));
        var a = o.AddComponent<Animator>();
        (a.controller, a.enabled) = (c, false);
        return a;
    }

    /// <summary>
    /// Children are appended, so the order of the calls fixes the indexes that the step and the
    /// tests use with GetChild.
    /// </summary>
    private static SceneObject Child(Transform parent, string name)
    {
        var o = new SceneObject(name);
        o.transform.SetParent(parent, false);
        return o;
    }

    /// <summary>
    /// The eye parts beside the step: a 2-child part (its zoom on child 1 of child 1), a 3-child part
    /// (the same), a 1-child part (child 0 of child 0), then a 2-child part named "DesignParent-lashes"
    /// that ends the search, and one more part after it.
    /// </summary>
    private static void Build()
    {
        Ui.MainCamera(Color.white, 5f);
        var eyes = new SceneObject("Eyes");
        var step = Child(eyes.transform, "Step");
        // An off-origin place, so the tests can recognise it later: the same 0.5 and 1.5 must come
        // back in the counted task and in the position of ToolEnd.
        step.transform.position = new Vector3(0.5f, 1.5f, 0);
        var ui = step.AddComponent<Plaitory_ScratchDemoUI>();
        Part(eyes.transform, "TwoPart", 2, "Lids");
        Part(eyes.transform, "ThreePart", 3, "Liner");
        Part(eyes.transform, "OnePart", 1, "Shadow");
        // The lashes name goes to the zooming grandchild, while the part itself is called
        // LashPart. AfterLashes is built just like TwoPart, so if "Late" stays still it is the
        // stop at the lashes that held it back, not its shape.
        Part(eyes.transform, "LashPart", 2, Plaitory_ScratchDemoUI.LashesName);
        Part(eyes.transform, "AfterLashes", 2, "Late");

        var design = new SceneObject("DesignParent");
        // The design must be child 0 and the mask child 1, as the end-of-step checks address them
        // by index. The image gets a material here so that its removal after painting in can be
        // seen.
        var img = Child(design.transform, "Design").AddComponent<Image>();
        img.material = new Material("Plaitory/ScratchMask", "Mask");
        Child(design.transform, "Mask");
        ui.DesignParent = design;
        ui.myBrush = new SceneObject("Brush");
        // Starts hidden, so finding it active after Open proves that the step showed it, and
        // finding it hidden outside the eye scenes proves that it was left alone.
        ui.myBrush.SetActive(false);
        ui.ProgressText = new SceneObject("ProgressText", ui: true).AddComponent<Text>();
        ui.commonObject = new SceneObject("Common");
        ui.commonObject.AddComponent<AudioSource>();
        ui.au = AudioClip.Create("Done", 800, 1, 8000);
        var end = new SceneObject("ToolEnd");
        end.AddComponent<ParticleSystem>();
        end.AddComponent<AudioSource>();
        (ui.Lashes, ui.topCircle) = (new SceneObject("Lashes"), new SceneObject("TopCircle"));
        // These names are looked up as text by the zoom-out test, so the spelling, "FaceButon"
        // included, has to stay the same in both places.
        new SceneObject("home");
        new SceneObject("FaceButon");
        Zoomable(new SceneObject("bg"));
        var copy = new SceneObject("CopyLoading");
        Zoomable(Child(Child(copy.transform, "Panel").transform, "Face"));
        // Hidden once its children are in place; the overlay's later appearance is what marks the
        // end of the zoom-out.
        copy.SetActive(false);
        ui.copyLoading = copy;
        ui.rightEye = new SceneObject("RightEye");
        ui.rightEye.SetActive(false);
        if (withNext)
        {
            ui.next = new SceneObject("NextStep");
            ui.next.SetActive(false);
        }
        // With the flag off, EyeAnimation is left unset and the step finds the zooming parts among
        // the children of Eyes instead.
        if (listed)
        {
            var a = new[] { new SceneObject("Listed0"), new SceneObject("Listed1"), new SceneObject("Listed2") };
            foreach (var o in a) Zoomable(o);
            ui.EyeAnimation = a;
        }

        // the scratch controls' card, idle
        var cardObj = new SceneObject("Card");
        cardObj.SetActive(false);
        var card = cardObj.AddComponent<Plaitory_ScratchCard>();
        var manager = new SceneObject("CardManager").AddComponent<Plaitory_ScratchCardManager>();
        (manager.Card, manager.eraserMaterial) = (card, new Material("Plaitory/ScratchBrush", "Brush"));
        ui.CardManager = manager;
        ui.Brushes = [new Texture2D(4, 4), new Texture2D(8, 8)];
        ui.BrushToggles = [new SceneObject("Round").AddComponent<Toggle>(), new SceneObject("Star").AddComponent<Toggle>()];
        ui.ProgressToggle = new SceneObject("ProgressToggle").AddComponent<Toggle>();
        ui.BrushScaleText = new SceneObject("ScaleText", ui: true).AddComponent<Text>();
        ui.EraseProgress = new SceneObject("Meter").AddComponent<Plaitory_EraseProgress>();
    }

    /// <summary>
    /// Builds one eye part whose children each hold two grandchildren, and makes a single
    /// grandchild zoomable. For "TwoPart" with 2 children, that is the second grandchild of
    /// TwoPart_1, renamed "Lids"; the rest keep names such as TwoPart_0_0 and get no animator.
    /// </summary>
    private static void Part(Transform eyes, string name, int children, string zoomName)
    {
        var part = Child(eyes, name);
        for (int i = 0; i < children; i++)
        {
            var c = Child(part.transform, name + "_" + i);
            var inner0 = Child(c.transform, name + "_" + i + "_0");
            var inner1 = Child(c.transform, name + "_" + i + "_1");
            // A lone child has no index 1, so its zoom sits on child 0 of child 0. A part with
            // three children still uses index 1, not the last one.
            if (children == 1 && i == 0) { inner0.name = zoomName; Zoomable(inner0); }
            if (children >= 2 && i == 1) { inner1.name = zoomName; Zoomable(inner1); }
        }
    }

    /// <summary>
    /// Starts a host on the given scene and returns it with the live step and the record of its
    /// calls. The caller disposes the host, which each test does through a using declaration.
    /// </summary>
    private static (SalonHost Host, Plaitory_ScratchDemoUI Ui, Calls Calls) Open(string scene = Eye, bool next = false, bool list = false)
    {
        (withNext, listed) = (next, list);
        var s = new SalonHost(rt =>
        {
            rt.Scenes.Replace(Eye, Build);
            rt.Scenes.Replace(Lip, Build);
            rt.Scenes.Register(Elsewhere, Build);
        }, fetchPack: false);
        var calls = new Calls();
        // The hooks are static and go in before the scene opens, since the step already closes a
        // dialog while starting up and that call has to be counted. Each Open replaces them with
        // recorders bound to a new Calls.
        Plaitory_ScratchNeighbours.Vibrate = calls.Buzz.Add;
        Plaitory_ScratchNeighbours.UpdateTasks = (x, y) => calls.Counted.Add((x, y));
        Plaitory_ScratchNeighbours.StopToolDrag = calls.Stopped.Add;
        Plaitory_ScratchNeighbours.PlaySound = calls.Played.Add;
        Plaitory_ScratchNeighbours.LoadScene = calls.Loaded.Add;
        Plaitory_ScratchNeighbours.CloseDialog = () => calls.DialogsClosed++;
        Plaitory_ScratchNeighbours.TaskCounter = () => calls.Counter;
        s.Open(scene);
        // Created after loading so that it lives in the opened scene. The hook reads the field
        // when it is called, so this late assignment still reaches the step.
        calls.Counter = new SceneObject("TaskCounter");
        // Gives the step time to start and show its brush before a test sends the first reading.
        s.Host.Advance(0.3);
        return (s, Plaitory_ScratchDemoUI.instance!, calls);
    }

    /// <summary>
    /// Throws if the object or its animator is missing, so a false result means that it exists and
    /// has not been started.
    /// </summary>
    private static bool Zooming(string name) => SceneObject.Find(name)!.GetComponent<Animator>()!.enabled;

    /// <summary>
    /// Erasing shows the reading itself and painting in shows the remainder: 0.15 left gives 85%.
    /// The end is judged on the whole number shown, strictly above 80, so 0.805 shows 80 and goes
    /// on although 80.5 would pass, and 0.81 shows 81 and ends.
    /// </summary>
    [Theory]
    [InlineData(Eye, true, 0.805f, 80, false)]
    [InlineData(Eye, true, 0.81f, 81, true)]
    [InlineData(Lip, false, 0.15f, 85, true)]
    [InlineData(Lip, false, 0.2f, 80, false)]
    public void The_share_shows_and_the_step_ends_above_80(string scene, bool remove, float reading, int shown, bool ends)
    {
        var (s, ui, calls) = Open(scene);
        using var _ = s;
        Assert.True(ui.myBrush!.activeSelf);
        Assert.Equal(1, calls.DialogsClosed);
        ui.remove = remove;
        ui.OnEraseProgress(reading);
        Assert.Equal($"Progress: {shown}%", ui.ProgressText!.text);
        Assert.Equal(ends, ui.oneTime);
        Assert.Equal(ends ? 1 : 0, calls.Counted.Count);
        Assert.Equal(ends, calls.Buzz.Contains(Plaitory_ScratchDemoUI.EndBuzz));
        Assert.Equal(ends, calls.Stopped.Contains(ui.myBrush));
        var design = ui.DesignParent!.transform;
        Assert.Equal(ends, !design.GetChild(1).sceneObject.activeSelf);
        // erasing hides the design; painting in shows it plainly, without its mask
        Assert.Equal(ends && remove, !design.GetChild(0).sceneObject.activeSelf);
        Assert.Equal(ends && !remove, design.GetChild(0).sceneObject.GetComponent<Image>()!.material is null);
    }

    [Fact]
    public void The_step_ends_once_and_later_readings_are_ignored()
    {
        var (s, ui, calls) = Open();
        using var _ = s;
        ui.remove = true;
        ui.OnEraseProgress(0.9f);
        ui.OnEraseProgress(0.95f);
        ui.OnEraseProgress(1f);
        // Still the first reading: once the step has ended, 0.95 and 1 change neither the text nor
        // the counts.
        Assert.Equal("Progress: 90%", ui.ProgressText!.text);
        Assert.Single(calls.Counted);
        Assert.Equal((0.5f, 1.5f), calls.Counted[0]);
        // Filtered by length, because the same list also takes the pulses given while working.
        Assert.Single(calls.Buzz, b => b == Plaitory_ScratchDemoUI.EndBuzz);
        Assert.Contains(ui.commonObject, calls.Played);
        Assert.Equal(ui.au, ui.commonObject!.GetComponent<AudioSource>()!.clip);
        Assert.Equal(new Vector3(0.5f, 1.5f, 0), SceneObject.Find("ToolEnd")!.transform.position);
    }

    [Theory]
    [InlineData(true, Plaitory_ScratchDemoUI.EraseBuzz, 12, 20)]
    [InlineData(false, Plaitory_ScratchDemoUI.PaintBuzz, 3, 3)]
    public void Working_buzzes_in_short_dense_or_long_sparse_pulses(bool remove, long ms, int least, int most)
    {
        var (s, ui, calls) = Open();
        using var _ = s;
        ui.remove = remove;
        // a second of readings, one a frame, short of the end
        for (int i = 0; i < 60; i++)
        {
            // Both readings mean 30% done, since painting in counts 1 - 0.7, so neither run
            // reaches the end and every recorded pulse is a working one.
            ui.OnEraseProgress(remove ? 0.3f : 0.7f);
            s.Host.Step();
        }
        Assert.All(calls.Buzz, b => Assert.Equal(ms, b));
        Assert.InRange(calls.Buzz.Count, least, most);
    }

    [Fact]
    public void With_a_next_step_the_brush_leaves_and_the_next_step_shows_without_zooming_out()
    {
        var (s, ui, _) = Open(next: true);
        using var __ = s;
        ui.remove = true;
        ui.OnEraseProgress(0.85f);
        // Half a second after the end the brush is still visible; by 1.1 seconds it has reached
        // its away place and been hidden. Checking both moments shows that it takes time to leave.
        s.Host.Advance(0.5);
        Assert.True(ui.myBrush!.activeSelf);
        s.Host.Advance(0.6);
        Assert.Equal(Plaitory_ScratchDemoUI.BrushAway, ui.myBrush.transform.localPosition);
        Assert.False(ui.myBrush.activeSelf);
        Assert.True(ui.next!.activeSelf);
        Assert.Equal(0f, Plaitory_ScratchDemoUI.fillAmount);
        // Longer than the whole zoom-out takes in the test without a next step, so a zoom that was
        // merely delayed would show up here.
        s.Host.Advance(5);
        Assert.False(Zooming("bg"));
        Assert.NotNull(SceneObject.Find("home"));
        Assert.False(ui.copyLoading!.activeSelf);
    }

    [Fact]
    public void Without_a_next_step_the_face_zooms_out_and_the_copy_overlay_comes()
    {
        var (s, ui, calls) = Open();
        using var __ = s;
        // The remove flag is left at its default, which paints in, so 0.05 counts as 95% done and
        // ends the step.
        ui.OnEraseProgress(0.05f);
        s.Host.Advance(1.05);
        Assert.False(ui.Lashes!.activeSelf || ui.topCircle!.activeSelf);
        Assert.Null(SceneObject.Find("home"));
        Assert.Null(SceneObject.Find("FaceButon"));
        Assert.False(calls.Counter!.activeSelf);
        // The zoom-out comes in stages. About one second after the end the surroundings are gone
        // but nothing zooms, by two seconds the parts and the background zoom, and by a little
        // over five the copy overlay is up.
        Assert.False(Zooming("bg"));
        s.Host.Advance(1);
        foreach (var zoomed in new[] { "Lids", "Liner", "Shadow", Plaitory_ScratchDemoUI.LashesName, "bg" }) Assert.True(Zooming(zoomed), zoomed);
        Assert.False(Zooming("Late"));
        Assert.False(ui.copyLoading!.activeSelf);
        s.Host.Advance(3.1);
        Assert.True(ui.copyLoading.activeSelf);
        Assert.True(ui.rightEye!.activeSelf);
        Assert.True(SceneObject.Find("Face")!.GetComponent<Animator>()!.GetCurrentStateInfo().IsName(Plaitory_ScratchDemoUI.CopyState));
        Assert.Contains(ui.copyLoading, calls.Played);
    }

    [Fact]
    public void Three_listed_face_parts_zoom_from_the_second()
    {
        var (s, ui, _) = Open(list: true);
        using var __ = s;
        ui.OnEraseProgress(0.05f);
        s.Host.Advance(2.1);
        // The first listed object is passed over, and a filled list replaces the search through
        // the eye parts, so "Lids" stays still.
        Assert.False(Zooming("Listed0"));
        Assert.True(Zooming("Listed1") && Zooming("Listed2"));
        Assert.False(Zooming("Lids"));
    }

    [Fact]
    public void The_controls_set_the_card_and_write_their_keys()
    {
        var (s, ui, calls) = Open();
        using var __ = s;
        var card = ui.CardManager!.Card!;
        ui.OnDropdown(0);
        Assert.Equal(Plaitory_ScratchMode.Erase, card.Mode);
        ui.OnDropdown(1);
        Assert.Equal(Plaitory_ScratchMode.Restore, card.Mode);
        ui.OnSlider(0.125f);
        Assert.Equal(new Vector2(0.125f, 0.125f), card.BrushScale);
        // 0.125 lies exactly between 0.12 and 0.13, so this also pins which way the two-decimal
        // text rounds.
        Assert.Equal("0.12", ui.BrushScaleText!.text);
        Assert.Equal(0.125f, Prefs.GetFloat("Scale"));
        // no brush toggle on: nothing; the second on: its brush
        (ui.BrushToggles[0]!.isOn, ui.BrushToggles[1]!.isOn) = (false, false);
        ui.OnChange(0);
        Assert.False(Prefs.HasKey("Brush"));
        ui.BrushToggles[1]!.isOn = true;
        // The argument is 0 both times, yet the second brush is chosen: the toggles' own state
        // decides, and with none on no key is written.
        ui.OnChange(0);
        Assert.Same(ui.Brushes[1], ui.CardManager.eraserMaterial!.mainTexture);
        Assert.Equal(1, Prefs.GetInt("Brush"));
        ui.ProgressToggle!.isOn = false;
        ui.OnCheck(0);
        Assert.False(ui.EraseProgress!.enabled);
        // The stored value runs opposite to the toggle: 1 means that progress is off, 0 that it is
        // on.
        Assert.Equal(1, Prefs.GetInt("Toggle"));
        ui.ProgressToggle.isOn = true;
        ui.OnCheck(0);
        Assert.True(ui.EraseProgress.enabled);
        Assert.Equal(0, Prefs.GetInt("Toggle"));
        ui.Restart();
        Assert.Equal([Eye], calls.Loaded);
    }

    [Fact]
    public void Outside_the_eye_scenes_only_the_share_is_recorded()
    {
        var (s, ui, calls) = Open(Elsewhere);
        using var __ = s;
        s.Host.Advance(0.5);
        Assert.False(ui.myBrush!.activeSelf);
        Assert.Equal(0, calls.DialogsClosed);
        ui.remove = true;
        ui.OnEraseProgress(0.805f);
        // The share is cut to a whole number here too, but 95 later on does not end the step, buzz
        // or count a task.
        Assert.Equal(80f, ui.progressEditor);
        ui.OnEraseProgress(0.95f);
        Assert.Equal(95f, ui.progressEditor);
        Assert.False(ui.oneTime);
        Assert.Empty(calls.Buzz);
        Assert.Empty(calls.Counted);
        Assert.Equal("", ui.ProgressText!.text ?? "");
        // restart reloads the scene at once, not through the lash game's loader
        ui.Restart();
        s.Host.Step(2);
        Assert.Empty(calls.Loaded);
        Assert.Equal(Elsewhere, s.Scene);
    }
}

/*
 * Tests the scratch card on a small stage whose sizes make the expected numbers easy to work out.
 * Open passes its options to Rig through static fields, registers or replaces a scene built by
 * Rig.Build, and returns the host with the rig that was built. Tests then draw on the card
 * directly or feed it touches, and read the mask's progress, the bar, the meter and the list of
 * stamps. Progress is the share of the surface that is gone, so 0 is a whole surface and 1 a fully
 * cleared one. The touch source and the neighbour answers are static, so tests that replace them
 * put them back in a finally block.
 */
using Glamourette.Engine;
using Glamourette.Game;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The salon's scratch card on a small stage: scene classes, surfaces, input, mapping and the meter.</summary>
public sealed class PlaitoryScratchCardTests
{
    private const string Stage = "Plaitory_ScratchStage", Doll = "Tottie_ScratchStage";
    /// <summary>
    /// Side of a surface in pixels. On the canvas 2 units wide, one world unit is 50 pixels and the
    /// origin is pixel (50, 50).
    /// </summary>
    private const int Px = 100;

    /// <summary>A stage: the room's camera, a 2 x 2 world canvas at the origin with one or two 100 x 100 surfaces, the card, meter, manager and bar.</summary>
    private sealed class Rig
    {
        public Plaitory_ScratchCard Card = null!;
        public Plaitory_EraseProgress Meter = null!;
        public Plaitory_ScratchCardManager Manager = null!;
        public Image Bar = null!;
        public Canvas Canvas = null!;
        public Transform Tip = null!;
        /// <summary>
        /// The scene registry calls Build without arguments, so options come in and the finished
        /// rig goes out through static fields. Each Open overwrites them.
        /// </summary>
        public static Rig? Last;
        public static bool Erase, SecondErase;

        public static void Build()
        {
            var r = new Rig();
            var root = PlaitorySceneKit.Common(RoomKind.Spa, 1);
            r.Canvas = PlaitoryPeelOffMaskScene.WorldCanvas("Sheets", Vector3.zero, 3, Px, 2f);
            var entries = new List<MultipleTexuterWorking>();
            var tip = new SceneObject("Tip");
            r.Tip = tip.transform;
            foreach (var (name, erase) in new[] { ("SurfaceA", Erase), ("SurfaceB", SecondErase) })
            {
                var img = Ui.Picture(Ui.Stretch(r.Canvas.transform, name), Solid(Px, Px));
                // Both surfaces share one tip as their painting position; only the erase flag can
                // differ between them.
                entries.Add(new MultipleTexuterWorking { SourceCard = img.sceneObject, brushScale = 1, isEraseMode = erase, PaintedPos = tip.transform });
            }
            var obj = new SceneObject("ScratchCard");
            r.Card = obj.AddComponent<Plaitory_ScratchCard>();
            r.Meter = obj.AddComponent<Plaitory_EraseProgress>();
            r.Meter.Card = r.Card;
            r.Manager = new SceneObject("ScratchCardManager").AddComponent<Plaitory_ScratchCardManager>();
            (r.Manager.Card, r.Manager.EraseTexture, r.Manager.ImageCard) = (r.Card, Solid(10, 10), entries[0].SourceCard);
            r.Bar = Ui.Picture(Ui.Rect(root, "Bar", new Vector2(0.5f, 1f), Vector2.zero, new Vector2(100, 20)), Solid(4, 4));
            (r.Card.EraseProgress, r.Card.ScratchCardManager, r.Card.ParentScale, r.Card.fillBarValue, r.Card.multipleTexuterWorkings, r.Card.isOnTouch) =
                (r.Meter, r.Manager, r.Canvas.transform, r.Bar, entries, true);
            Last = r;
        }
    }

    private static Texture2D Solid(int w, int h)
    {
        var t = new Texture2D(w, h);
        Array.Fill(t.Pixels, new Color32(255, 255, 255, 255));
        // The pixels were written straight into the array, so they are marked as changed before
        // Apply passes them on.
        t.MarkAll();
        t.Apply();
        return t;
    }

    /// <summary>
    /// The flags are set before the scene opens because Build reads them at that moment. The hook
    /// is for extra setup on the runtime before the opening.
    /// </summary>
    private static (SalonHost Host, Rig Rig) Open(string scene = Stage, bool erase = false, bool secondErase = false, Action<Runtime>? more = null)
    {
        (Rig.Erase, Rig.SecondErase) = (erase, secondErase);
        var s = new SalonHost(rt =>
        {
            // The two stage names are new to the game and are registered; any other name belongs
            // to an existing scene, whose content is replaced so that the card runs under that
            // real name.
            if (scene is Stage or Doll) rt.Scenes.Register(scene, Rig.Build);
            else rt.Scenes.Replace(scene, Rig.Build);
            more?.Invoke(rt);
        });
        s.Open(scene);
        return (s, Rig.Last!);
    }

    /// <summary>
    /// Reads the mask itself and not the meter, so it gives the current state even when the meter
    /// has stopped reporting.
    /// </summary>
    private static float Progress(Rig r) => r.Card.Mask!.GetScratchProgress();

    /// <summary>The screen point of a surface pixel (the stage's 2 x 2 canvas at the origin).</summary>
    private static Vector2 ScreenOf(Vector2 px) => Camera.main!.WorldToScreenPoint(new Vector3(px.x / Px * 2 - 1, px.y / Px * 2 - 1, 0));

    /// <summary>
    /// The class follows the scene's name alone; these cases need neither a host nor an open scene.
    /// </summary>
    [Theory]
    [InlineData("Lashique_03 MatchingPlay", Plaitory_ScratchCard.SceneClass.Eye)]
    [InlineData("Lashique_04 LipGamePlay", Plaitory_ScratchCard.SceneClass.Eye)]
    [InlineData("Skinscript_GameplayScene", Plaitory_ScratchCard.SceneClass.Tattoo)]
    [InlineData("Tottie_Selection", Plaitory_ScratchCard.SceneClass.Doll)]
    [InlineData("Plaitory_PeelOffMask", Plaitory_ScratchCard.SceneClass.General)]
    public void Scenes_are_classed_by_name(string scene, Plaitory_ScratchCard.SceneClass kind) =>
        Assert.Equal(kind, Plaitory_ScratchCard.ClassOf(scene));

    [Fact]
    public void A_doll_scene_card_stays_idle_until_switched()
    {
        var (s, r) = Open(Doll);
        // The host arrives inside a tuple, so this declaration exists to have it disposed when the
        // test ends.
        using var _ = s;
        s.Host.Advance(0.3);
        Assert.False(r.Card.isGameStart);
        Assert.Null(r.Card.Mask);
        // Until this call the card has no mask at all. The switch creates it and starts the game,
        // and the delayed fill then hides the restore surface, which reads as 1.
        r.Card.ChangeTroughBtn();
        s.Host.Advance(0.2);
        Assert.True(r.Card.isGameStart);
        Assert.Equal(1f, Progress(r));
    }

    [Fact]
    public void An_eye_scene_card_fills_on_its_first_frame_and_has_no_delayed_fill_or_bar()
    {
        var (s, r) = Open("Lashique_03 MatchingPlay");
        using var _ = s;
        // Two frames are enough for the full reading here, whereas the general scene needs the
        // delayed fill. That fill never starts, so isGameStart stays false.
        s.Host.Step(2);
        Assert.False(r.Card.isGameStart);
        Assert.Equal(1f, Progress(r));
        Assert.Equal(0, r.Meter.Handlers.Progress);
        // an erase surface completes only at an exact reading
        r.Card.Mode = Plaitory_ScratchMode.Erase;
        var seen = new List<float>();
        bool done = false;
        r.Meter.OnProgress += seen.Add;
        r.Meter.OnCompleted += _ => done = true;
        r.Card.Mask!.Fill();
        // One hole in the filled mask leaves the reading short of 1, so completion must not fire
        // until Clear brings it to exactly 1.
        r.Card.Mask.ScratchHoleAt(new Vector2(50, 50));
        r.Meter.UpdateProgress();
        Assert.False(done);
        r.Card.Mask.Clear();
        r.Meter.UpdateProgress();
        Assert.True(done);
        Assert.Equal(1f, seen[^1]);
    }

    [Fact]
    public void A_restore_surface_starts_hidden_fills_the_bar_as_it_is_painted_and_snaps_clear()
    {
        var (s, r) = Open();
        using var _ = s;
        s.Host.Step();
        // The first frame still shows the whole surface; the delayed fill, over by 0.15 seconds,
        // hides it and turns the reading from 0 to 1.
        Assert.Equal(0f, Progress(r));
        s.Host.Advance(0.15);
        Assert.Equal(1f, Progress(r));
        Assert.Equal(0f, r.Bar.fillAmount);
        // stamps made outside the input are measured when the meter is asked
        r.Card.ScratchHole(new Vector2(50, 50));
        r.Meter.UpdateProgress();
        // For a restore surface the bar rises as progress falls, so one small stamp on 100 x 100
        // pixels moves it just above 0.
        Assert.InRange(r.Bar.fillAmount, 0.001f, 0.05f);
        // Rows 5 pixels apart overlap under the 10-pixel brush, and each row starts and ends 5
        // pixels outside, so the edges are covered as well.
        for (int y = 0; y <= Px; y += 5) r.Card.ScratchLine(new Vector2(-5, y), new Vector2(Px + 5, y));
        r.Meter.UpdateProgress();
        Assert.True(r.Meter.isCompleted);
        Assert.Equal(1f, r.Bar.fillAmount);
        Assert.Equal(0f, Progress(r));
        // nothing more is reported until the mode changes
        int reports = r.Meter.Reports;
        r.Card.ScratchHole(new Vector2(20, 20));
        r.Meter.UpdateProgress();
        Assert.Equal(reports, r.Meter.Reports);
        // Changing the mode reopens the completed meter, and after a step new stamps are reported
        // again.
        r.Card.Mode = Plaitory_ScratchMode.Erase;
        s.Host.Step();
        r.Card.ScratchHole(new Vector2(30, 30));
        r.Meter.UpdateProgress();
        Assert.True(r.Meter.Reports > reports);
    }

    [Fact]
    public void An_erase_surface_starts_whole_with_a_full_bar_snaps_gone_and_tells_no_peel_step()
    {
        var (s, r) = Open(erase: true, more: rt => { });
        using var _ = s;
        // The peel controller and its hidden object are created before the delayed start-up runs,
        // so a wrongly sent completion would have something to switch on.
        var peel = new SceneObject("Plaitory_MaskRemovlConteroller").AddComponent<Plaitory_MaskRemovlConteroller>();
        var after = new SceneObject("spotFace2");
        after.SetActive(false);
        peel.spotFace2 = after;
        s.Host.Advance(0.15);
        Assert.Equal(0f, Progress(r));
        // An erase surface runs the other way from a restore one: it starts at progress 0 with the
        // bar at 1, and wiping takes them to 1 and 0.
        Assert.Equal(1f, r.Bar.fillAmount);
        Assert.False(after.activeSelf, "the start-up clear of a wiped surface tells the peel step nothing");
        for (int y = 0; y <= Px; y += 5) r.Card.ScratchLine(new Vector2(-5, y), new Vector2(Px + 5, y));
        r.Meter.UpdateProgress();
        Assert.True(r.Meter.isCompleted);
        Assert.Equal(0f, r.Bar.fillAmount);
        Assert.Equal(1f, Progress(r));
        Assert.False(after.activeSelf);
    }

    [Fact]
    public void Switches_keep_one_subscription_the_entry_decides_the_way_and_a_switch_past_the_end_is_logged()
    {
        var (s, r) = Open(secondErase: false);
        using var _ = s;
        var parent = new SceneObject("eye-trim1");
        // Under a parent with this name, Init sets the card to erase although the entries say
        // restore. The switch that follows takes the mode from the entry and turns it back.
        r.Manager.transform.SetParent(parent.transform, false);
        r.Manager.Init();
        Assert.Equal(Plaitory_ScratchMode.Erase, r.Card.Mode);
        r.Card.ChangeTroughBtn();
        Assert.Equal(Plaitory_ScratchMode.Restore, r.Card.Mode);
        // One progress handler and one completion handler: after Init and a switch, nothing may be
        // subscribed twice, or each report would be handled double.
        Assert.Equal((1, 1), r.Meter.Handlers);
        Assert.Equal(2, r.Card.btnIncreaseFun);
        // There are two entries, at indexes 0 and 1, so this switch asks for index 2. It is
        // logged, and the counter stays at 2 instead of running on.
        r.Card.ChangeTroughBtn();
        Assert.True(s.Logged("Plaitory_ScratchCard: no surface 2"));
        Assert.Equal(2, r.Card.btnIncreaseFun);
        // a same-mode switch measures again
        s.Host.Advance(0.15);
        Assert.False(r.Meter.isCompleted);
    }

    [Fact]
    public void A_change_of_the_parent_scale_recomputes_the_bounds()
    {
        var (s, r) = Open();
        using var _ = s;
        s.Host.Step();
        Assert.Equal(2f, r.Card.boundsSize.x, 3);
        // At 0.04 world units per pixel the 100 pixels span 4 units, twice the width before. The
        // card notices the new scale by itself in the next step.
        r.Canvas.transform.localScale = new Vector3(0.04f, 0.04f, 1);
        s.Host.Step();
        Assert.Equal(4f, r.Card.boundsSize.x, 3);
    }

    [Fact]
    public void Strokes_stamp_once_per_whole_multiple_of_the_quality_and_leave_the_end_point()
    {
        var (s, r) = Open();
        using var _ = s;
        s.Host.Advance(0.15);
        var at = new List<Vector2>();
        r.Card.cardRenderer!.Stamped += at.Add;
        r.Card.ScratchLine(new Vector2(0, 0), new Vector2(10, 0));
        // Over a length of 10 the stamps fall at 0, 1, up to 9; the end point 10 is left for the
        // stroke that continues from there.
        Assert.Equal(Enumerable.Range(0, 10).Select(x => (float)x), at.Select(p => p.x));
        at.Clear();
        r.Card.RenderTextureQuality = Plaitory_Quality.Low;
        r.Card.ScratchLine(new Vector2(0, 0), new Vector2(10, 0));
        // Low quality spaces the stamps 5 pixels apart, so the same line gives 0 and 5, and the
        // line of 3 pixels below is too short for any.
        Assert.Equal(new[] { 0f, 5f }, at.Select(p => p.x));
        at.Clear();
        r.Card.ScratchLine(new Vector2(0, 0), new Vector2(3, 0));
        Assert.Empty(at);
        // a brush far larger than the mask, every corner outside: nothing drawn
        r.Card.BrushScale = new Vector2(40, 40);
        float before = Progress(r);
        r.Card.ScratchHole(new Vector2(50, 50));
        Assert.Empty(at);
        Assert.Equal(before, Progress(r));
    }

    private static Touch Finger(int id, Vector2 at, TouchPhase phase) => new() { fingerId = id, position = at, phase = phase };

    [Fact]
    public void Fingers_scratch_in_their_own_slots_joined_sample_to_sample_and_past_the_slots_are_left_out()
    {
        var (s, r) = Open();
        using var _ = s;
        s.Host.Advance(0.15);
        var touches = new List<Touch>();
        // The list is shared with the card's input: the test edits it between steps, and each step
        // reads it as that frame's touches.
        Plaitory_ScratchCardInput.TouchSource = () => touches;
        var at = new List<Vector2>();
        r.Card.cardRenderer!.Stamped += at.Add;
        try
        {
            // a still finger stamps its place each frame
            touches.Add(Finger(0, ScreenOf(new Vector2(50, 50)), TouchPhase.Began));
            s.Host.Step();
            touches[0] = touches[0] with { phase = TouchPhase.Stationary };
            s.Host.Step(3);
            // One stamp for the frame in which the finger came down and one for each of the three
            // still frames.
            Assert.Equal(4, at.Count);
            Assert.All(at, p => Assert.Equal(50f, p.x, 0));
            // Finger ids start at 0 but their slots start at 1, so finger 0 scratches in slot 1
            // and finger 1 in slot 2.
            Assert.True(r.Card.cardInput!.isScratching[1]);

            // a fast curve: far-apart samples, each joined to the one before (no gap bigger than a stamp step)
            at.Clear();
            // Points on a circle of radius 35, 1.2 radians apart, lie about 2 × 35 × sin(0.6) =
            // 39.5 pixels from each other. Without joining, the gaps would be far above the limit
            // of 2.
            var curve = Enumerable.Range(0, 6).Select(k => new Vector2(50 + 35 * MathF.Cos(k * 1.2f), 50 + 35 * MathF.Sin(k * 1.2f))).ToArray();
            touches[0] = Finger(0, ScreenOf(curve[0]), TouchPhase.Began);
            s.Host.Step();
            foreach (var p in curve.Skip(1))
            {
                touches[0] = Finger(0, ScreenOf(p), TouchPhase.Moved);
                s.Host.Step();
            }
            for (int i = 1; i < at.Count; i++) Assert.True((at[i] - at[i - 1]).magnitude < 2f, $"gap between stamps {i - 1} and {i}");

            // two fingers in slots 1 and 2, a third past the slots left out while the others scratch
            at.Clear();
            touches.Clear();
            touches.Add(Finger(0, ScreenOf(new Vector2(20, 20)), TouchPhase.Began));
            touches.Add(Finger(1, ScreenOf(new Vector2(80, 80)), TouchPhase.Began));
            touches.Add(Finger(12, ScreenOf(new Vector2(50, 20)), TouchPhase.Began));
            s.Host.Step();
            Assert.True(r.Card.cardInput.isScratching[1] && r.Card.cardInput.isScratching[2]);
            // Finger 12 has no slot, so it leaves no stamp, and it must not keep the other two
            // from scratching.
            Assert.Equal(2, at.Count);
            Assert.Equal(20f, at[0].x, 0);
            Assert.Equal(80f, at[1].x, 0);
            // ended fingers stop; with input off nothing is read
            touches[0] = touches[0] with { phase = TouchPhase.Ended };
            touches[1] = touches[1] with { phase = TouchPhase.Ended };
            s.Host.Step();
            Assert.False(r.Card.IsScratching);
            at.Clear();
            r.Card.InputEnabled = false;
            // A finger coming down would normally stamp at once, so an empty list shows that the
            // switched-off input ignores it.
            touches[0] = touches[0] with { phase = TouchPhase.Began };
            s.Host.Step(2);
            Assert.Empty(at);
        }
        finally
        {
            // The source is static and would otherwise feed this test's list to cards in later
            // tests.
            Plaitory_ScratchCardInput.TouchSource = null;
        }
    }

    [Fact]
    public void Off_touch_the_brush_paints_at_the_tool_tip_while_the_pointer_is_held()
    {
        var (s, r) = Open();
        using var _ = s;
        r.Card.isOnTouch = false;
        s.Host.Advance(0.15);
        var at = new List<Vector2>();
        r.Card.cardRenderer!.Stamped += at.Add;
        r.Tip.position = new Vector3(0.5f, 0.5f, 0);
        // The press is far from the tip on purpose: the pointer only says that something is held,
        // and the place comes from the tip. World 0.5 on the canvas from -1 to 1 is (0.5 + 1) / 2
        // × 100 = pixel 75.
        s.Host.PressAt(new Vector2(60, 1700));
        s.Host.Step(2);
        Assert.NotEmpty(at);
        Assert.All(at, p => Assert.Equal(new Vector2(75, 75), p));
        s.Host.Release();
        at.Clear();
        s.Host.Step(2);
        Assert.Empty(at);
    }

    [Fact]
    public void Mapping_planar_overlay_perspective_and_the_rays_that_miss()
    {
        var (s, r) = Open();
        using var _ = s;
        s.Host.Step();
        var card = r.Card;
        Assert.True(card.GetScratchPosition(ScreenOf(new Vector2(25, 75)), out var p));
        Assert.Equal(25f, p.x, 0);
        Assert.Equal(75f, p.y, 0);

        // a surface on an overlay canvas: screen points are its world points
        var overlay = Ui.Canvas("OverlaySheet", 5);
        var img = Ui.Picture(Ui.Rect(overlay.transform, "Flat", new Vector2(0, 0), new Vector2(300, 300), new Vector2(200, 200)), Solid(20, 20));
        s.Host.Step();
        card.Surface = img.transform;
        card.Bounds();
        Assert.True(card.isCanvasOverlay);
        var centre = ScreenGeometry.WorldToScreen(img.transform, img.transform.position);
        Assert.True(card.GetScratchPosition(new Vector2(centre.x, centre.y), out p));
        // The centre reads 100, half of the rectangle's 200 units and not half of the 20-pixel
        // texture.
        Assert.Equal(100f, p.x, 0);
        Assert.Equal(100f, p.y, 0);

        // a perspective camera looking at a 2 x 2 sprite surface 10 units away
        var camObj = new SceneObject("Perspective");
        var cam = camObj.AddComponent<Camera>();
        (cam.orthographic, cam.fieldOfView) = (false, 60f);
        camObj.transform.position = new Vector3(0, 0, -10);
        // 100 pixels at 50 per unit make a sheet 2 units wide, so the point (0.5, -0.5) lies at
        // pixel (75, 25).
        var sprite = PlaitorySceneKit.WorldSprite(null, "Sheet", Solid(Px, Px), Vector3.zero, 1, 50f);
        (card.MainCamera, card.Surface) = (cam, sprite.transform);
        // The card was given another surface directly, so the bounds are refreshed first and the
        // triangle is then rebuilt from them; the mapping uses both.
        card.Bounds();
        card.triangle = Plaitory_Triangle.ForBounds(card.boundsSize);
        var hit = cam.WorldToScreenPoint(new Vector3(0.5f, -0.5f, 0));
        Assert.True(card.GetScratchPosition(new Vector2(hit.x, hit.y), out p));
        Assert.Equal(75f, p.x, 0);
        Assert.Equal(25f, p.y, 0);
        // turned edge-on the ray runs along the plane; moved behind the camera it is hit behind: no position
        sprite.transform.rotation = Quaternion.Euler(0, 90, 0);
        Assert.False(card.GetScratchPosition(new Vector2(hit.x, hit.y), out Vector2 _));
        sprite.transform.rotation = Quaternion.identity;
        sprite.transform.position = new Vector3(0, 0, -20);
        Assert.False(card.GetScratchPosition(new Vector2(hit.x, hit.y), out Vector2 _));
    }

    [Fact]
    public void The_triangle_and_the_quad()
    {
        var t = Plaitory_Triangle.ForBounds(new Vector2(4, 2));
        Assert.Equal(new Vector2(0.5f, 0.5f), t.GetUV(Vector3.zero));
        // The bounds are centred on the origin: u = -1 / 4 + 0.5 = 0.25 and v = 0.5 / 2 + 0.5 =
        // 0.75. The same sum gives 1.5 and -0.5 for the outside point, with no clamping.
        Assert.Equal(new Vector2(0.25f, 0.75f), t.GetUV(new Vector3(-1, 0.5f, 0)));
        // outside the triangle the weights extrapolate
        var outside = t.GetUV(new Vector3(4, -2, 0));
        Assert.Equal(1.5f, outside.x, 3);
        Assert.Equal(-0.5f, outside.y, 3);
        var q = Plaitory_MeshGenerator.GenerateQuad(new Vector3(2, 3, 1), new Vector3(1, 1, 0));
        // The corners run from minus the offset to size minus offset: x from -1 to 1 and y from -1
        // to 2, starting at the top left and going clockwise. The index order and the uv below
        // depend on this sequence.
        Assert.Equal(new[] { new Vector3(-1, 2, 0), new Vector3(1, 2, 0), new Vector3(1, -1, 0), new Vector3(-1, -1, 0) }, q.vertices);
        Assert.Equal(new[] { 0, 1, 2, 2, 3, 0 }, q.triangles);
        Assert.Equal(new Vector2(1, 1), q.uv[1]);
    }

    [Fact]
    public void The_tattoo_scene_measures_nothing_and_stops_input_once_its_step_is_done()
    {
        var (s, r) = Open(Plaitory_ScratchCard.TattooScene);
        using var _ = s;
        var touches = new List<Touch>();
        Plaitory_ScratchCardInput.TouchSource = () => touches;
        bool done = false;
        // The answer is a replaceable static delegate, so it is saved here and restored in the
        // finally block.
        var saved = Plaitory_ScratchNeighbours.IsTattooScratchCompleted;
        try
        {
            s.Host.Advance(0.15);
            int reports = r.Meter.Reports;
            var at = new List<Vector2>();
            r.Card.cardRenderer!.Stamped += at.Add;
            touches.Add(Finger(0, ScreenOf(new Vector2(50, 50)), TouchPhase.Began));
            s.Host.Step(2);
            Assert.NotEmpty(at);
            // Stamps were drawn, yet the number of reports has not moved: in this scene scratching
            // is not measured.
            Assert.Equal(reports, r.Meter.Reports);
            Plaitory_ScratchNeighbours.IsTattooScratchCompleted = () => done;
            done = true;
            at.Clear();
            // The finger moves to a new place, which would stamp if input were still read; an
            // empty list therefore shows that the finished step stopped it.
            touches[0] = touches[0] with { phase = TouchPhase.Moved, position = ScreenOf(new Vector2(60, 60)) };
            s.Host.Step(2);
            Assert.Empty(at);
        }
        finally
        {
            Plaitory_ScratchNeighbours.IsTattooScratchCompleted = saved;
            Plaitory_ScratchCardInput.TouchSource = null;
        }
    }


    [Fact]
    public void The_neighbour_answers_come_from_the_games_that_carry_the_card()
    {
        using var s = new SalonHost();
        var tool = new SceneObject("EyeTool");
        Assert.False(Plaitory_ScratchNeighbours.IsToolHeld(tool));
        // No tool counts as not held, and so does a tool without the drag component, as checked
        // above. It takes the component with detected set to turn the answer to true.
        Assert.False(Plaitory_ScratchNeighbours.IsToolHeld(null));
        var drag = tool.AddComponent<Lashique_DragAnim>();
        drag.detected = true;
        Assert.True(Plaitory_ScratchNeighbours.IsToolHeld(tool));
        Assert.False(Plaitory_ScratchNeighbours.IsTattooScratchCompleted());
    }

    [Fact]
    public void The_mask_goes_out_and_back_as_a_texture()
    {
        var (s, r) = Open();
        using var _ = s;
        s.Host.Advance(0.15);
        // Painting stops at row 50, so the mask is left partly covered, a reading that neither a
        // full nor an empty mask could match by chance.
        for (int y = 0; y <= 50; y += 5) r.Card.ScratchLine(new Vector2(-5, y), new Vector2(Px + 5, y));
        float p = Progress(r);
        var copy = r.Card.GetScratchTexture()!;
        Assert.Equal((Px, Px), (copy.width, copy.height));
        // The card is overwritten after the copy was taken, so getting the old reading back
        // depends on the copy holding its own pixels.
        r.Card.FillInstantly();
        Assert.Equal(1f, Progress(r));
        r.Card.SetScratchTexture(copy);
        Assert.Equal(p, Progress(r), 3);
        Assert.True(r.Card.IsScratched);
    }
}

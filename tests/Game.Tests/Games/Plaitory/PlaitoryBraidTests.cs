/*
 * Tests the parts of the braiding scene one at a time: swipe detection, comb choice, dragging, the
 * rail, dots and strands, fades, and the spline helpers. Braid stores the style and the first-play
 * flag and opens the scene without advancing time, so each test steps the host to the moment it
 * needs. A swipe sets the speed of the comb's spline follower, the rail switches that follower on,
 * and the comb's teeth touching dots bring a strand to its end. Several parts are reached through
 * static members such as Plaitory_swipbehave.instance and braiddesigncounter, so their state has
 * to be set or reset before it is measured.
 */
using Glamourette.Engine;
using Glamourette.Game;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryBraidTests
{
    /// <summary>The braiding scene of a style whose first braid is done (the comb waits for the player).</summary>
    private static SalonHost Braid(int style = 3, int firstDone = 1)
    {
        var s = new SalonHost();
        // Both keys are stored before the scene opens, because the style decides what it opens
        // with and the flag decides whether the other combs are shown.
        Prefs.SetInt(Plaitory_Keys.BraidStyple, style);
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, firstDone);
        s.Open(Plaitory_Scenes.PlaitoryScene);
        return s;
    }

    /// <summary>
    /// Looked up afresh on each use, so it belongs to the scene now open; without a DragComb it
    /// throws.
    /// </summary>
    private static SplineFollow Follower => SceneObject.Find("DragComb")!.GetComponent<SplineFollow>()!;

    /// <summary>
    /// The movement must exceed one pixel on an axis: (1, 1) gives speed 0, while (2, 0) and (0,
    /// -2) give 10. A direction is logged only for the diagonal rows, and positive y means up.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0f, null)]
    [InlineData(1, 1, 0f, null)]
    [InlineData(2, 0, 10f, null)]
    [InlineData(0, -2, 10f, null)]
    [InlineData(3, 3, 10f, "Swiped Up-Right")]
    [InlineData(-3, 2, 10f, "Swiped Up-Left")]
    [InlineData(3, -3, 10f, "Swiped Down-Right")]
    public void A_swipe_of_more_than_a_pixel_makes_the_comb_travel(float dx, float dy, float speed, string? line)
    {
        using var s = Braid();
        var swipe = Plaitory_swipbehave.instance!;
        // 5 is neither of the two expected speeds, so 0 and 10 must both have been written by
        // CheckSwipe.
        Follower.speed = 5;
        swipe.fingerUp = new Vector2(100, 100);
        swipe.fingerDown = new Vector2(100 + dx, 100 + dy);
        swipe.CheckSwipe();
        Assert.Equal(speed, Follower.speed);
        // The old point catches up with the new one, so the next check measures only the movement
        // made since.
        Assert.Equal(swipe.fingerDown, swipe.fingerUp);
        if (line is not null) Assert.True(s.Logged(line));
        else Assert.DoesNotContain(s.Host.Logs.Entries, e => e.Message.StartsWith("Swiped", StringComparison.Ordinal));
    }

    [Fact]
    public void Touches_over_the_interface_are_skipped_a_still_finger_and_a_lift_stop_the_comb()
    {
        using var s = Braid();
        s.Host.Advance(1.5);
        var comb0 = s.Host.ScreenPointOf("Comb_0");
        // A swipe would write 10 and a still finger 0, so a 3 that survives shows that the touch
        // on Comb_0 was skipped altogether.
        Follower.speed = 3;
        s.Host.Input = s.Host.Input with { Pointer = comb0, Left = true };
        s.Host.Step();
        s.Host.Input = s.Host.Input with { Pointer = comb0 + new Vector2(0, 40), Left = true };
        s.Host.Step();
        Assert.Equal(3f, Follower.speed);
        s.Host.Input = s.Host.Input with { Left = false };
        s.Host.Step();

        // This point on the left has no interface over it, so the same kind of movement now
        // counts.
        var p = new Vector2(260, 800);
        s.Host.Input = s.Host.Input with { Pointer = p, Left = true };
        s.Host.Step();
        s.Host.Input = s.Host.Input with { Pointer = p + new Vector2(0, 30), Left = true };
        s.Host.Step();
        Assert.Equal(10f, Follower.speed);
        // A step with the finger held but not moved is enough to stop the comb.
        s.Host.Step();
        Assert.Equal(0f, Follower.speed);
        // Moving on within the same touch starts the comb again, so the lift below has a speed to
        // bring down to 0.
        s.Host.Input = s.Host.Input with { Pointer = p + new Vector2(0, 80), Left = true };
        s.Host.Step();
        Assert.Equal(10f, Follower.speed);
        s.Host.Input = s.Host.Input with { Left = false };
        s.Host.Step();
        Assert.Equal(0f, Follower.speed);

        // In this mode movement under a held finger must not start the comb, so the speed stays at
        // the 0 left by the lift.
        Plaitory_swipbehave.instance!.detectSwipeOnlyAfterRelease = true;
        s.Host.Input = s.Host.Input with { Pointer = p, Left = true };
        s.Host.Step();
        s.Host.Input = s.Host.Input with { Pointer = p + new Vector2(0, 60), Left = true };
        s.Host.Step();
        Assert.Equal(0f, Follower.speed);
    }

    [Theory]
    [InlineData(0f, false, 0f)]
    [InlineData(30f, true, 30f)]
    [InlineData(30f, false, -30f)]
    public void The_visible_comb_leans_with_the_curve_negated_without_flip(float pitch, bool flip, float z)
    {
        var q = Plaitory_SplineFollow.TargetRotation(pitch, flip);
        // Euler angles come back between 0 and 360, so a lean of -30 reads as 330 and is brought
        // back by 330 - 360 = -30.
        float angle = q.eulerAngles.z > 180 ? q.eulerAngles.z - 360 : q.eulerAngles.z;
        Assert.Equal(z, angle, 2);
    }

    [Fact]
    public void The_comb_choice_picks_the_first_comb_half_a_second_in_and_pops_the_drag_comb()
    {
        using var s = Braid();
        var select = Plaitory_SelectComb.instance!;
        var drag = SceneObject.Find("DragComb")!.transform;
        // The choice falls at 0.5 s: nothing is reported at 0.4 s and the report is there at 0.55
        // s.
        s.Host.Advance(0.4);
        Assert.DoesNotContain("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/comb0/Select", s.Reports);
        s.Host.Advance(0.15);
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/comb0/Select", s.Reports);
        Assert.True(select.Hand!.activeSelf);
        // At about 0.64 s the pop is near its peak, above 1.3, and by 0.79 s it has settled at
        // 1.2. Longer steps here would miss the peak.
        s.Host.Advance(0.09);
        Assert.InRange(drag.localScale.x, 1.3f, 1.4f);
        s.Host.Advance(0.15);
        Assert.Equal(1.2f, drag.localScale.x, 2);
        Assert.True(select.CurrentBtnOutLine[0]!.enabled);
        Assert.True(select.CurrenBtnAnim[0]!.HasTween);

        // A later choice swaps the visible comb's sprite and moves the outline, so the button
        // chosen before must lose its own.
        select.SelectCombFun(2);
        Assert.Same(select.ComSp[2], select.AcutualComb!.sprite);
        Assert.False(select.CurrentBtnOutLine[0]!.enabled);
        Assert.True(select.CurrentBtnOutLine[2]!.enabled);
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/comb2/Select", s.Reports);
    }

    [Fact]
    public void The_drag_comb_follows_the_finger_returns_when_let_go_short_and_the_hint_comes_back_while_strands_remain()
    {
        using var s = Braid();
        s.Host.Advance(1.5);
        var drag = SceneObject.Find("DragComb")!;
        var pick = drag.GetComponent<Plaitory_PickCumb>()!;
        var start = pick.startposition;
        // The hint is switched on first, so that finding it off after the drag proves the drag hid
        // it.
        pick.infiniteIndicator!.SetActive(true);
        var cam = Camera.main!;
        var from = cam.WorldToScreenPoint(drag.transform.position);
        // The drag ends away from the rail. Right after release the comb is still more than a unit
        // from its start, 0.55 s later it is back, and the hint follows within another half
        // second.
        s.Host.DragPoints(new Vector2(from.x, from.y), new Vector2(540, 960), 0.5);
        Assert.True(Vector3.Distance(drag.transform.position, start) > 1f);
        Assert.False(pick.infiniteIndicator.activeSelf);
        s.Host.Advance(0.55);
        Assert.True(Vector3.Distance(drag.transform.position, start) < 0.01f);
        s.Host.Advance(0.5);
        Assert.True(pick.infiniteIndicator.activeSelf);

        // nothing while time stands still
        Time.timeScale = 0;
        // The handler is called directly, so the result does not depend on how the host delivers a
        // press while the time scale is 0.
        pick.OnPointerPressed();
        Assert.False(pick.moving);
        // The time scale is static, so it is put back for whatever runs next.
        Time.timeScale = 1;
    }

    [Fact]
    public void The_rail_hands_the_comb_to_its_follower_and_without_one_logs_and_leaves_it()
    {
        using var s = Braid();
        s.Host.Advance(1.5);
        PlaitoryBraidPlayTests.CombOntoRail(s);
        Assert.True(Follower.enabled);
        Assert.True(Plaitory_PickCumb.working);
        Assert.True(SceneObject.Find("actual_Comb")!.activeSelf);
        // The picker goes off as the follower comes on, so the two do not both move the comb.
        Assert.False(SceneObject.Find("DragComb")!.GetComponent<Plaitory_PickCumb>()!.enabled);

        var rail = SceneObject.Find("RailEnter")!.GetComponent<Plaitory_FollowRail>()!;
        // With its comb reference gone, the rail meets an object that carries the right tag but no
        // follower, which has to end in a log line.
        rail.DragCumb = null;
        var stray = new SceneObject("Stray") { tag = "DragComb" };
        stray.AddComponent<BoxCollider2D>().size = new Vector2(0.5f, 0.5f);
        // An overlap is reported only when one side has a rigidbody. A kinematic one provides that
        // without letting the object fall away from the rail.
        stray.AddComponent<Rigidbody2D>().bodyType = RigidbodyType2D.Kinematic;
        stray.transform.position = rail.transform.position;
        s.Host.Step(3);
        Assert.True(s.Logged("Plaitory_FollowRail: the drag comb has no spline follower"));
    }

    [Fact]
    public void Strands_count_flip_the_comb_rebuild_their_dots_in_travel_order_and_arm_a_tenth_later()
    {
        using var s = Braid(style: 7);
        // At 1.05 s the first strand is counted and its dots have their colliders, but the teeth
        // and swiping are checked only 0.15 s later, past the tenth of a second that arming takes.
        s.Host.Advance(1.05);
        var counter = EngineObject.FindFirst<indicatorController>()!;
        Assert.Equal((6, 1), (counter.totalSplines, counter.currSplines));
        var strand = EngineObject.FindFirst<Plaitory_BrushBehaviour>()!;
        // The sequence comparison fails on a wrong order as well as on a missing dot; the order
        // matters because a dot's index decides which one is revealed next.
        Assert.Equal(Enumerable.Range(1, strand.dottedLineParts.Count).Select(i => "Dot_" + i), strand.dottedLineParts.Select(d => d.name));
        Assert.True(SceneObject.Find("DragComb")!.GetComponent<SpriteRenderer>()!.flipX);
        var teeth = EngineObject.FindAll<BoxCollider2D>(true).First(b => b.sceneObject.name == "Teeth");
        Assert.True(s.Logged("Colliders are enabled"));
        Assert.All(strand.dottedLineParts, d => Assert.True(d.GetComponent<BoxCollider2D>()!.enabled));
        s.Host.Advance(0.15);
        Assert.True(teeth.enabled);
        Assert.True(Plaitory_swipbehave.instance!.isSwipeActive);
        // An object that is not among the strand's dots gives -1, which the dot code has to handle
        // before it uses the index.
        Assert.Equal(-1, strand.getMyCurrentDotIndex(new SceneObject("Elsewhere")));
    }

    [Fact]
    public void A_dot_counts_once_reveals_the_next_and_the_last_ends_its_strand()
    {
        using var s = Braid(style: 1);
        s.Host.Advance(1.2);
        var strand = EngineObject.FindFirst<Plaitory_BrushBehaviour>()!;
        var dots = strand.dottedLineParts.Select(d => d.GetComponent<Plaitory_IndicatorCollidor>()!).ToList();
        var teeth = EngineObject.FindAll<BoxCollider2D>(true).First(b => b.sceneObject.name == "Teeth");
        // Calls the private trigger handler by reflection with the teeth as the other collider, so
        // a chosen dot can be touched without moving the comb. Renaming the handler breaks this
        // only at run time.
        void Touch(Plaitory_IndicatorCollidor d) => typeof(Plaitory_IndicatorCollidor).GetMethod("OnTriggerEnter2D", System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Instance)!.Invoke(d, [teeth]);

        // style 1 marks the dots passed without contact
        Touch(dots[3]);
        Assert.True(dots[3].Done);
        Assert.True(dots[4].GetComponent<SpriteRenderer>()!.enabled);
        Assert.All(dots.Take(3), d => Assert.Same(d.image, d.GetComponent<SpriteRenderer>()!.sprite));
        Assert.False(dots[3].GetComponent<BoxCollider2D>()!.enabled);
        // The second touch must change nothing: if it counted again, index 5 could be revealed too
        // early.
        Touch(dots[3]);
        Assert.False(dots[5].GetComponent<SpriteRenderer>()!.enabled);

        var last = dots[^1];
        // Touching the last dot ends the strand though others were not touched, shows what comes
        // next and hides the strand itself.
        Touch(last);
        Assert.True(last.next!.activeSelf);
        Assert.All(last.Items, i => Assert.True(i!.activeSelf));
        Assert.False(strand.sceneObject.activeSelf);

        // a dot outside its strand's list is not found
        var stray = new SceneObject("StrayDot");
        stray.transform.SetParent(strand.transform.parent, false);
        var sd = stray.AddComponent<Plaitory_IndicatorCollidor>();
        s.Host.Step();
        // The dot is tied to a real strand that does not list it, so the lookup runs and comes
        // back empty instead of failing on a missing strand.
        sd.brushBehaviour = strand;
        Touch(sd);
        Assert.True(s.Logged("Item Not Found"));
    }

    [Fact]
    public void On_the_first_play_odd_strand_starts_place_the_comb_and_even_ones_leave_it()
    {
        using var s = Braid(style: 1, firstDone: 0);
        var comb = SceneObject.Find("DragComb")!;
        var strand = EngineObject.FindFirst<Plaitory_BrushBehaviour>(true)!;
        Plaitory_BrushBehaviour.braiddesigncounter = 0;
        // only the placements move the comb here
        s.Host.Advance(1.2);
        // Reset again, because the scene's own opening strand may have raised the static counter
        // during the 1.2 s. From here one Enablecoll call is one start.
        Plaitory_BrushBehaviour.braiddesigncounter = 0;
        // Without a spline the follower has no curve to carry the comb along.
        Follower.spline = null;
        var expected = new Dictionary<int, Vector3?>
        {
            [1] = new Vector3(-1.3f, 2.5f, 0), [2] = null, [3] = new Vector3(-1.3f, 2f, 0), [4] = null,
            [5] = new Vector3(-1.3f, 2f, 0), [6] = null, [7] = null, [8] = null, [9] = null,
        };
        for (int start = 1; start <= 9; start++)
        {
            // The comb goes back to a known place before each start, so an even start must leave
            // exactly (1, 0, 0).
            comb.transform.localPosition = new Vector3(1, 0, 0);
            strand.Enablecoll();
            s.Host.Advance(1.1);
            var at = comb.transform.localPosition;
            if (expected[start] is { } p) Assert.True(Vector3.Distance(p, at) < 0.01f, $"start {start}: {at}");
            else if (start % 2 == 1) Assert.Equal(-2f, at.y, 2);
            else Assert.Equal(new Vector3(1, 0, 0), at);
        }
        Assert.Equal(9, Plaitory_BrushBehaviour.braiddesigncounter);
        Assert.True(s.Logged("braiddesigncounter == 5"));
        Assert.False(s.Logged("braiddesigncounter == 7"));
    }

    [Fact]
    public void Fades_arm_the_next_strand_or_report_the_end_and_the_bun_turns_first()
    {
        using var s = Braid(style: 4);
        s.Host.Advance(1.2);
        // The sections are sorted by name, so the last index is the end of the braid and the one
        // before it leads to the bun. Inactive ones are included, as most have not been reached
        // yet.
        var sections = EngineObject.FindAll<Plaitory_TweenFade>(true).Where(f => f.name.StartsWith("Section_", StringComparison.Ordinal)).OrderBy(f => f.name).ToList();
        Assert.Equal(4, sections.Count);
        Assert.True(sections[^1].IsLastBread);
        Assert.Null(sections[^1].enable);
        Assert.Equal("Bun", sections[^2].enable!.name);

        // Activating the last section is enough: the report and the hidden objects are checked
        // without a step in between.
        sections[^1].sceneObject.SetActive(true);
        Assert.Contains("PlaitorySalon/BraidStyle1/Plaitory_PlaitoryScene/Complete", s.Reports);
        Assert.All(sections[^1].Disables, d => Assert.False(d!.activeSelf));

        var bun = sections[^2].enable!;
        bun.SetActive(true);
        // The turn needs about two seconds. Only after it does the bun arm the next strand, so
        // that strand waits for the coil instead of for the section before it.
        s.Host.Advance(2.1);
        Assert.Equal(51.2f, bun.transform.eulerAngles.z, 1);
        Assert.True(s.Logged("Plaitory_TweenRotate: the coil is round; arming the next strand"));
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void The_first_play_hides_the_other_combs(int firstDone, bool shown)
    {
        using var s = Braid(firstDone: firstDone);
        s.Host.Advance(0.3);
        // Find returns nothing for a hidden object, so null stands for not shown. Comb_0 stays in
        // both cases, as it is the one the first play uses.
        Assert.Equal(shown, SceneObject.Find("Comb_1") is not null);
        Assert.Equal(shown, SceneObject.Find("ArrowUp") is not null);
        Assert.NotNull(SceneObject.Find("Comb_0"));
    }

    [Fact]
    public void Style_zero_opens_on_the_decoration_stage_and_auto_switch_presses_its_button_after_three_seconds()
    {
        using var s = Braid(style: 0);
        s.Host.Advance(0.2);
        Assert.NotNull(SceneObject.Find("DecorationStage"));
        Assert.Null(SceneObject.Find("CombPanel"));
        var button = new SceneObject("Go").AddComponent<Plaitory_ChangeScene>();
        button.scenename = "BreadedSelection";
        var auto = new SceneObject("Auto");
        // The object is inactive while the component is added, so movetonext is set before it
        // wakes and starts its three seconds.
        auto.SetActive(false);
        auto.AddComponent<Plaitory_AutoSwitch>().movetonext = button;
        auto.SetActive(true);
        // At 2.9 s the scene must not have changed; the change is then due within the next second.
        s.Host.Advance(2.9);
        Assert.Equal(Plaitory_Scenes.PlaitoryScene, s.Scene);
        Assert.True(s.ReachScene(Plaitory_Scenes.BreadedSelection, 1));
    }

    [Fact]
    public void Bad_input_never_throws_and_the_dead_drag_does_nothing()
    {
        using var s = Braid(style: 9);
        Assert.True(s.Logged("Plaitory: no braid design for style 9"));
        // The swipe ends with a lift, which leaves the follower at 0, so a drag handler that moved
        // the comb would show up in the speed check below.
        PlaitoryBraidPlayTests.Swipe(s, 1);
        var dead = new SceneObject("Vantor").AddComponent<Plaitory_MovementVantor>();
        dead.cumb = SceneObject.Find("DragComb");
        dead.OnPointerDragged();
        Assert.Equal(0f, Follower.speed);
        Assert.DoesNotContain(s.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void The_spline_checks_split_a_curve_and_place_a_follower_by_length()
    {
        using var s = Braid();
        var splineObj = new SceneObject("S");
        var spline = splineObj.AddComponent<Spline>();
        spline.SetPoints([new Vector3(0, 0, 0), new Vector3(0, -4, 0), new Vector3(0, -8, 0)]);
        var test = new SceneObject("T").AddComponent<Test>();
        test.Spline = spline;
        // The second check has its own spline, because the first one grows the curve it is given
        // from 3 points to 11.
        var other = new SceneObject("S2").AddComponent<Spline>();
        other.SetPoints([new Vector3(0, 0, 0), new Vector3(0, -4, 0), new Vector3(0, -8, 0)]);
        var follower = new SceneObject("F").AddComponent<SplineFollow>();
        follower.spline = other;
        follower.speed = 1;
        new SceneObject("T2").AddComponent<Test2>().m_splineFollow = follower;
        s.Host.Step();
        Assert.Equal(11, spline.Count);
        Assert.Equal(9, test.Copy!.Count);
        Assert.Equal(3.4f, follower.offset, 1);
    }
}

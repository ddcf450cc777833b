/*
 * Checks the spa scene on a simulated host: swipe detection, rubbed spots, progress bars, the tool
 * tray, expressions and the cucumber clock. Apart from the probe test, each test enters through
 * InSpa, then either drives the scene with presses, moves and taps or puts hand-made spots, bars
 * and tools into it and lets host time run. Results are read from scene objects, the expression
 * animator and the reported paths. The drag flag, the pimple count and the recorded ad placement
 * are reached through statics, so tests set them before relying on them, and delayed effects need
 * an Advance before they can be asserted.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Games.Tottie.TottieSpaRun;
using F = Glamourette.Game.Tests.Games.Tottie.TottieSpaFixture;

namespace Glamourette.Game.Tests.Games.Tottie;

public sealed class TottieSpaTests
{
    /// <summary>
    /// Count puts this in front of an item name and compares the whole path, so a report with a
    /// longer or shorter name does not match.
    /// </summary>
    private const string Prefix = "TottieDoll/Summer/Spa/";

    /// <summary>
    /// Looked up on each use, so after a test reopens the scene it yields the instance that is
    /// current then.
    /// </summary>
    private static Tottie_SpaScene Ctrl => Tottie_SpaScene.Instance!;

    /// <summary>
    /// Reads the integer parameter on the animator, so a delayed expression shows here once it has
    /// landed, not when it was requested.
    /// </summary>
    private static int Expression => Ctrl.ExpressionAnim!.GetInteger(Tottie_SpaScene.ExpressionParameter);

    /// <summary>
    /// Fetches the component afresh by object name. Once a finished step has removed it, the result
    /// is null despite the non-null mark, so use this for tools that are still in play.
    /// </summary>
    private static Tottie_DragObj Drag(string tool) => SceneObject.Find(tool)!.GetComponent<Tottie_DragObj>()!;

    private static int Count(TottieRun r, string item) => r.Paths().Count(p => p == Prefix + item);

    // ---- the swipe detector, on the real input path (the left button is the one touch) ----

    // moves (screen px, one frame each) | flag after each move | reference moved to (from the press)
    [Theory]
    [InlineData(new[] { 15f, 0f, 15f, 0f }, new[] { false, true }, 30f, 0f)]
    [InlineData(new[] { 0f, 15f, 0f, 15f }, new[] { false, true }, 0f, 30f)]
    [InlineData(new[] { 40f, 40f }, new[] { false }, 0f, 0f)]
    [InlineData(new[] { -25f, 0f, 10f, 0f }, new[] { true, false }, -25f, 0f)]
    [InlineData(new[] { 0f, -60f, 0f, 0f }, new[] { true, false }, 0f, -60f)]
    public void TheSwipeFlagRisesAfterEachStretchPastTheThreshold(float[] moves, bool[] flags, float refX, float refY)
    {
        // In the first row 15 px raises nothing, the next 15 px make 30 from the press and raise
        // the flag, and the reference moves to 30. In the third row 40 px on both axes is a tie,
        // which counts as no swipe and leaves the reference at the press point.
        using var r = InSpa();
        var drag = Drag("CreamTube");
        var start = r.Host.ScreenPointOf("CreamTube");
        r.Host.PressAt(start);
        var at = start;
        for (int i = 0; i < flags.Length; i++)
        {
            // The moves array is flat, with x at 2i and y at 2i + 1, and each pair is added to the
            // last position rather than to the press point.
            at += new Vector2(moves[2 * i], moves[2 * i + 1]);
            r.Host.MoveHeld(at, 1 / 60.0);
            Assert.Equal(flags[i], Tottie_DragObj.isDrag);
        }
        // fingerUp holds the reference of the last counted swipe and fingerDown the current touch.
        // In the fourth row -25 px counts and moves the reference there; the 10 px back fall
        // short, so the flag drops and the reference stays at -25.
        Assert.Equal(start + new Vector2(refX, refY), drag.fingerUp);
        Assert.Equal(at, drag.fingerDown);
        r.Host.Release();
        Assert.False(Tottie_DragObj.isDrag);
    }

    [Fact]
    public void AFastSwipeEndsWithTheTouchAndMovesOnlyAfterReleaseRaiseNothing()
    {
        // Release has to lower the flag itself, since no slower move follows the fast one to do
        // it.
        using var r = InSpa();
        var start = r.Host.ScreenPointOf("CreamTube");
        r.Host.PressAt(start);
        r.Host.MoveHeld(start + new Vector2(300, 200), 1 / 60.0);
        Assert.True(Tottie_DragObj.isDrag);
        r.Host.Release();
        Assert.False(Tottie_DragObj.isDrag);

        r.Host.Advance(0.5);
        // With this set, moves made during the hold must leave the flag down, even 300 px out and
        // 200 px back, which would otherwise be well past the threshold.
        Drag("CreamTube").detectSwipeOnlyAfterRelease = true;
        r.Host.PressAt(start);
        r.Host.MoveHeld(start + new Vector2(300, 200), 1 / 60.0);
        r.Host.MoveHeld(start + new Vector2(100, 200), 1 / 60.0);
        Assert.False(Tottie_DragObj.isDrag);
        r.Host.Release();
    }

    /// <summary>
    /// Passes itself as the type argument. A static member of a generic class exists once per
    /// closed type, so this class gets an isDrag apart from the one the spa tools use.
    /// </summary>
    private sealed class ProbeDrag : TottieDragTemplate<ProbeDrag>
    {
        /// <summary>
        /// Stays empty until a handler runs, which lets the tie and the short move prove that none
        /// was called.
        /// </summary>
        public string Last = "";
        public override void OnSwipeUp() { base.OnSwipeUp(); Last = "up"; }
        public override void OnSwipeDown() { base.OnSwipeDown(); Last = "down"; }
        public override void OnSwipeRight() { base.OnSwipeRight(); Last = "right"; }
        public override void OnSwipeLeft() { base.OnSwipeLeft(); Last = "left"; }
    }

    // finger travel from the reference | direction | flag
    [Theory]
    [InlineData(0f, 25f, "up", true)]
    [InlineData(3f, -25f, "down", true)]
    [InlineData(25f, -3f, "right", true)]
    [InlineData(-25f, 3f, "left", true)]
    [InlineData(25f, 25f, "", false)]
    [InlineData(20f, 0f, "", false)]
    public void EachSwipeDirectionHasItsCallAndEachClassItsOwnFlag(float dx, float dy, string direction, bool flag)
    {
        // No finger is simulated here: the two points are written directly and checkSwipe is
        // called by hand. With 3 px across and 25 px down the larger axis wins and gives "down";
        // 25 by 25 has no larger axis, and 20 px is too short.
        using var r = new TottieRun();
        var probe = new SceneObject("Probe").AddComponent<ProbeDrag>();
        Tottie_DragObj.isDrag = false;
        // Starting from the opposite value means the assertion passes only if checkSwipe writes
        // the flag in both the raised and the lowered case.
        ProbeDrag.isDrag = !flag;
        probe.fingerUp = new Vector2(100, 100);
        probe.fingerDown = probe.fingerUp + new Vector2(dx, dy);
        // Both distances are absolute, so the sign that separates up from down or left from right
        // has to come from the points themselves.
        Assert.Equal(Math.Abs(dy), probe.verticalMove());
        Assert.Equal(Math.Abs(dx), probe.horizontalValMove());
        probe.checkSwipe();
        Assert.Equal(direction, probe.Last);
        Assert.Equal(flag, ProbeDrag.isDrag);
        Assert.False(Tottie_DragObj.isDrag);
        // A counted swipe pulls the reference up to the finger, so the next one is measured from
        // there. Without a swipe it stays put and small moves can add up.
        Assert.Equal(flag ? probe.fingerDown : new Vector2(100, 100), probe.fingerUp);
    }

    // ---- contacts ----

    // rubber's tag | flag raised | pimple (circle) | bar grows | spot fades in | cream shown
    [Theory]
    [InlineData("Cream", true, true, true, false, true)]
    [InlineData("Cream", false, true, false, false, false)]
    [InlineData("faceMask", true, false, true, true, false)]
    [InlineData("faceMask", false, false, false, false, false)]
    [InlineData("FaceWash", true, false, true, true, false)]
    [InlineData("RoseWater", true, false, true, false, false)]
    [InlineData("Brush", true, false, true, false, false)]
    [InlineData("Brush", false, false, false, false, false)]
    [InlineData("Untagged", true, false, false, false, false)]
    public void ASpotAdvancesItsBarByTheToolsTagOnlyWhileTheFlagIsRaised(string tag, bool flag, bool pimple, bool grows, bool fades, bool creamed)
    {
        // The spot reacts to the tag of what touches it, and the static flag decides whether the
        // touch counts. No tool is pressed, so the flag is set by hand after the rubber is in
        // place.
        using var r = InSpa();
        var bar = F.Bar();
        var spot = F.Spot(bar, pimple);
        F.Rubber(tag);
        Tottie_DragObj.isDrag = flag;
        r.Host.Advance(0.5);
        // The limits are loose on purpose of timing: half a second is enough to tell a moving bar
        // or a fading spot from an untouched one, without fixing the speed. The cream is held to
        // nearly full alpha.
        Assert.Equal(grows, bar.fillAmount > 0.05f);
        Assert.Equal(fades, spot.image!.color.a > 0.25f);
        Assert.Equal(creamed, spot.cream!.color.a > 0.99f);
        // The count is a static of the scene and is compared for the cream rows alone, where a
        // rubbed pimple makes it 1 and an idle touch leaves it at 0.
        if (tag == "Cream") Assert.Equal(creamed ? 1 : 0, Tottie_SpaScene.completedpimple);
    }

    [Fact]
    public void EachPimpleCountsOnceAndTheCountStopsAtFive()
    {
        // One rubber of size 100 touches seven pimples at once. The count must stop at five and
        // the bar at full, yet all seven lose their collider and body, which keeps a long touch
        // from counting a pimple again.
        using var r = InSpa();
        var bar = F.Bar();
        var spots = Enumerable.Range(0, 7).Select(_ => F.Spot(bar, true)).ToList();
        F.Rubber("Cream", size: 100);
        Tottie_DragObj.isDrag = true;
        r.Host.Advance(1);
        Assert.Equal(5, Tottie_SpaScene.completedpimple);
        Assert.Equal(1f, bar.fillAmount, 3);
        Assert.All(spots, s => Assert.Null(s.GetComponent<CircleCollider2D>()));
        Assert.All(spots, s => Assert.Null(s.GetComponent<Rigidbody2D>()));
    }

    [Fact]
    public void SevenCombedStrandsLeaveSevenEighthsAndTheEighthEndsTheComb()
    {
        // Strands stand 120 apart from -500 to 340 and the rubber starts at -900, clear of the
        // first, so each loop turn brings one new strand under it.
        using var r = InSpa();
        var bar = F.Bar("CombTestBar");
        // The comb script sits on the bar's own object here, so when the step closes, the object
        // that goes inactive is the bar itself.
        var comb = bar.sceneObject.AddComponent<Tottie_HairLoading>();
        comb.fillImage = bar;
        comb.fill = bar;
        var strands = Enumerable.Range(0, 8).Select(i => F.Strand(bar, new Vector2(120 * i - 500, 0))).ToList();
        var rubber = F.Rubber("Brush", new Vector2(-900, 0));
        Tottie_DragObj.isDrag = true;
        for (int i = 0; i < 8; i++)
        {
            rubber.anchoredPosition = F.Place + new Vector2(120 * i - 500, 0);
            r.Host.Advance(0.1);
            // a strand counts once, however long the comb stays
            r.Host.Advance(0.1);
            // Each strand is worth one eighth: the seventh leaves 0.875, where the end must not
            // yet have fired, and the eighth reaches 1.
            Assert.Equal((i + 1) * 0.125f, bar.fillAmount, 3);
            if (i == 6) Assert.False(comb.CallingOnce);
        }
        // Switching the strand's collider off is what stops a resting comb from adding its eighth
        // twice.
        Assert.All(strands, s => Assert.False(s.Collider2D!.enabled));
        // The closing effects come with a delay, so the bar's disappearance, the single report and
        // expression 3 are checked after 1.2 seconds.
        r.Host.Advance(1.2);
        Assert.True(comb.isComend);
        Assert.False(bar.sceneObject.activeSelf);
        Assert.Equal(1, Count(r, "comb_tool/Complete"));
        Assert.Equal(3, Expression);
    }

    // ---- the bars ----

    // report name | expression | recorded placement | pointer already there
    [Theory]
    [InlineData("facewash_tool_end", 2, "facewash_tool_endInter", false)]
    [InlineData("facemask_tool_end", 0, "", true)]
    [InlineData("", 3, "Inter", false)]
    public void AStepBarEndsOnceReportsAndHandsOnWithOneTravellingPointer(string name, int expression, string placement, bool pointerThere)
    {
        // Builds a whole step from loose objects so that one bar can be ended without rubbing. The
        // three rows cover a normal step, the face mask, which leaves the expression and placement
        // alone, and a bar without a report name.
        using var r = InSpa();
        r.Host.Advance(0.5);
        // Blanked so that an empty value at the end shows that this bar recorded nothing, rather
        // than echoing an earlier placement.
        Tottie_AddTimerScripts.Instance!.AdPlacemnt = "";
        int before = Expression;
        var fill = F.Bar("StepTestBar");
        var barObj = F.Plain("StepBarHolder", true);
        var bar = barObj.AddComponent<Tottie_loadingScript>();
        bar.fillAmount = fill;
        bar.fill = fill;
        bar.ToolEndLogEventGame = name;
        bar.ExpressionValue = expression;
        var layer = F.Plain("FaceLayer", true).GetComponent<Image>()!;
        bar.facemaskImage = layer;
        var burst = F.Burst("StepBurst");
        bar.partical = burst.sceneObject;
        var tool = F.Tool("StepTool");
        // Tool and collider are switched on first; otherwise finding the collider off at the end
        // would prove nothing about the bar's clean-up.
        tool.enabled = true;
        tool.GetComponent<BoxCollider2D>()!.enabled = true;
        bar.thiss = tool.sceneObject;
        bar.enables = [F.Plain("ShownAfter", false)];
        bar.disables = [F.Plain("HiddenAfter", true)];
        var indicator = F.Plain("StepPointer", false);
        var next = F.Plain("NextTool", true);
        var target = F.Plain("StepTarget", true);
        // In this row the pointer already carries an animation with another target. The bar has to
        // redirect that one, since a second component would move the same pointer towards two
        // places.
        if (pointerThere) indicator.AddComponent<Tottie_PointerAnimation>().target = next;
        bar.indicator = indicator;
        bar.next = next;
        bar.target = target;
        // A bar just short of 1 must already count as full, so the end cannot hang on a rounding
        // error. The 1.5 seconds then cover the closing delay and the fade of the face layer.
        fill.fillAmount = 0.99f;
        r.Host.Advance(1.5);

        Assert.False(barObj.activeSelf);
        Assert.Equal(1, burst.Plays);
        Assert.Equal(0f, layer.color.a, 3);
        Assert.Null(tool.sceneObject.GetComponent<Tottie_DragObj>());
        Assert.False(tool.GetComponent<BoxCollider2D>()!.enabled);
        // An empty name sends no report, but the placement is still built by adding "Inter" to it,
        // which is why that row expects "Inter" alone.
        Assert.Equal(name == "" ? 0 : 1, Count(r, name));
        // For the face mask the expression is compared with the one read before the step, not with
        // the row's 0, because this step must not change it.
        Assert.Equal(name == Tottie_loadingScript.FaceMaskEnd ? before : expression, Expression);
        Assert.Equal(placement, Tottie_AddTimerScripts.Instance!.AdPlacemnt);
        Assert.True(bar.enables[0]!.activeSelf);
        Assert.False(bar.disables[0]!.activeSelf);
        var pointers = indicator.GetComponents<Tottie_PointerAnimation>();
        Assert.Single(pointers);
        Assert.Same(next, pointers[0].source);
        Assert.Same(target, pointers[0].target);
        Assert.True(indicator.activeSelf);
    }

    [Fact]
    public void ThePimpleBarLatchesItsEffectsReportsOnceAndArmsTheNextTool()
    {
        // The bar stays full for many frames before it closes, so the burst and the report must
        // each be latched to happen once.
        using var r = InSpa();
        r.Host.Advance(0.5);
        var fill = F.Bar("PimpleTestBar");
        var barObj = F.Plain("PimpleBarHolder", true);
        var bar = barObj.AddComponent<Tottie_PimpleLoading>();
        bar.fill = fill;
        var burst = F.Burst("PimpleBurst");
        bar.partical = burst.sceneObject;
        var cream = F.Tool("CreamTest");
        cream.enabled = true;
        bar.thiss = cream.sceneObject;
        var next = F.Tool("NextTest");
        bar.next = next.sceneObject;
        bar.indicator = F.Plain("PimplePointer", false);
        bar.target = F.Plain("PimpleTarget", true);
        bar.enables = [F.Plain("WashShown", false)];
        // Setting the fill directly stands for five treated pimples; the script watches the image
        // and needs no contact to end the step.
        fill.fillAmount = 1f;
        r.Host.Advance(1);

        Assert.False(barObj.activeSelf);
        Assert.Equal(1, burst.Plays);
        Assert.Equal(1, Count(r, "pimple_Removal/Comlete"));
        Assert.Equal(1, Expression);
        Assert.Null(cream.sceneObject.GetComponent<Tottie_DragObj>());
        // Handing on takes both the component and its collider: a tool with one of them off could
        // not be picked up by the pointer.
        Assert.True(next.enabled);
        Assert.True(next.GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(bar.enables[0]!.activeSelf);
        Assert.Same(next.sceneObject, bar.indicator.GetComponent<Tottie_PointerAnimation>()!.source);
    }

    // ---- the general spa tool ----

    // grab shift selector | tool centre from the pointer while held
    [Theory]
    [InlineData(1, 70f, 50f)]
    [InlineData(0, -120f, 0f)]
    public void AHeldToolSitsAgainstItsGrabShiftAndSnapsBackWithItsCollidersOn(int selector, float dx, float dy)
    {
        // The selector picks the offset between pointer and tool centre. With 1, a pointer moved
        // by (150, 300) puts the centre at start plus (220, 350); with 0 it lies 120 px to the
        // left of the pointer at equal height.
        using var r = InSpa();
        var drag = Drag("CreamTube");
        drag.haverightIndux = selector;
        var start = r.Host.ScreenPointOf("CreamTube");
        r.Host.PressAt(start);
        var to = start + new Vector2(150, 300);
        r.Host.MoveHeld(to, 0.2);
        var centre = r.Host.ScreenPointOf("CreamTube");
        Assert.Equal(to.x + dx, centre.x, 0);
        Assert.Equal(to.y + dy, centre.y, 0);
        Assert.True(r.Manager.CanEyeMove);
        r.Host.Release();
        Assert.False(r.Manager.CanEyeMove);
        // The tool returns to its stored rest position, compared in local space. Its own collider
        // and the child's must both be on again, or the next grab and rub would miss.
        Assert.Equal(drag.toposition, drag.transform.localPosition);
        Assert.True(drag.GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(drag.child!.GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(drag.bghigh!.activeSelf);
    }

    // tool | its sway paused on release
    [Theory]
    [InlineData("Comb", true)]
    [InlineData("CreamTube", false)]
    public void ReleasingTheCombPausesTheHairSway(string tool, bool paused)
    {
        using var r = InSpa();
        var drag = Drag(tool);
        var hair = SceneObject.Find("MessyHair")!.transform;
        // Both rows get the same hair reference, so the cream tube's row shows that the tool
        // decides, not a missing transform.
        drag.HairRotate = hair;
        Assert.True(Tweens.IsTweening(hair));
        // The comb's turn comes later in the spa, so the component is enabled by hand and its
        // release handler called directly, with no press before it.
        drag.enabled = true;
        ((IColliderPointerHandler)drag).OnPointerReleased();
        Assert.Equal(!paused, Tweens.IsTweening(hair));
    }

    [Fact]
    public void WhileTheGameIsPausedAToolTakesNoPressDragOrRelease()
    {
        // Press, move and release each have to check for the pause. The tool stays at rest, the
        // flag and eye movement stay off, and the release must not schedule the spoken reminder.
        using var r = InSpa();
        var start = r.Host.ScreenPointOf("CreamTube");
        // The time scale is global to the process, so it is restored in the finally block even
        // when an assertion fails.
        Time.timeScale = 0f;
        try
        {
            r.Host.PressAt(start);
            r.Host.MoveHeld(start + new Vector2(200, 300), 0.2);
            Assert.Equal(start, r.Host.ScreenPointOf("CreamTube"));
            Assert.False(Tottie_DragObj.isDrag);
            Assert.False(r.Manager.CanEyeMove);
            r.Host.Release();
            Assert.False(Drag("CreamTube").IsInvoking(nameof(Tottie_DragObj.PlayOrStopVoiceOverSound)));
        }
        finally { Time.timeScale = 1f; }
    }

    [Fact]
    public void TheSpokenReminderComesASecondAfterReleaseThenEverySevenAndAPressStopsIt()
    {
        // The reminder runs on a delay of 1 second and a period of 7. Counted from the release,
        // the checks fall at 0.9 (silent), 1.1 (speaking), 7.8 (first clip over) and 8.1 (speaking
        // again).
        using var r = InSpa();
        Prefs.SetInt(TottieKeys.SoundSfx, 0);
        var drag = Drag("CreamTube");
        var start = r.Host.ScreenPointOf("CreamTube");
        r.Host.PressAt(start);
        r.Host.Release();
        var voice = drag.VoiceOverToll!;
        r.Host.Advance(0.9);
        Assert.False(voice.isPlaying);
        r.Host.Advance(0.2);
        Assert.True(voice.isPlaying);
        r.Host.Advance(6.7);
        Assert.False(voice.isPlaying);
        r.Host.Advance(0.3);
        Assert.True(voice.isPlaying);
        // Pressing must both stop the clip and cancel the repeating call; stopping the clip alone
        // would let the voice return seven seconds later.
        r.Host.PressAt(start);
        Assert.False(voice.isPlaying);
        Assert.False(drag.IsInvoking(nameof(Tottie_DragObj.PlayOrStopVoiceOverSound)));
        r.Host.Release();
    }

    // logger | hands on at once | slides the tray and arms the next tool
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void ARemovedToolRestsAndHandsOnThroughItsLogger(bool withLogger, bool callerNext, bool handsOn)
    {
        // Hand-on needs two things together: a logger, and CanCallerNext being off. The other two
        // rows each break one of them and expect the tray and the next tool to stay as they were.
        using var r = InSpa();
        var drag = Drag("CreamTube");
        // Kept in a local because the field is cleared in the last row, where the logger's object
        // must still be checked for being active.
        var logger = drag.LogEventGameOfTools!;
        if (!withLogger) drag.LogEventGameOfTools = null;
        drag.CanCallerNext = callerNext;
        var start = r.Host.ScreenPointOf("CreamTube");
        r.Host.PressAt(start);
        r.Host.MoveHeld(start + new Vector2(100, 200), 0.2);
        // Removal happens while the tool is in the hand, so it has to lower the flag and put the
        // tool back itself; the release that follows finds no tool to act on.
        Assert.True(Tottie_DragObj.Remove(drag.sceneObject));
        Assert.False(Tottie_DragObj.isDrag);
        Assert.Equal(drag.toposition, drag.transform.localPosition);
        r.Host.Release();
        r.Host.Advance(0.6);
        // Checked in two stages: the logger's object is off by 0.6 seconds, and the slide of the
        // next row is over by 1 second.
        Assert.Equal(!handsOn, logger.sceneObject.activeSelf);
        r.Host.Advance(0.4);
        var row = (RectTransform)SceneObject.Find("Row1")!.transform;
        Assert.Equal(handsOn ? Tottie_MoveUpGridItems.InView : Tottie_MoveUpGridItems.Below, row.anchoredPosition.y, 1);
        Assert.Equal(handsOn, Drag("FaceWash").enabled);
        Assert.Equal(handsOn, SceneObject.Find("FaceWash")!.GetComponent<BoxCollider2D>()!.enabled);
        // A second removal finds nothing left and reports false, so callers can tell whether they
        // ended the tool.
        Assert.False(Tottie_DragObj.Remove(drag.sceneObject));
    }

    // ---- the tray ----

    // start y | scale | y after one move | next row's scale
    [Theory]
    [InlineData(-314f, 1f, -4f, 1f)]
    [InlineData(-314.3f, 1f, -4f, 1f)]
    [InlineData(-4.2f, 1.0004f, 311f, 0f)]
    [InlineData(-314f, 0f, -314f, 0f)]
    [InlineData(100f, 1f, 100f, 0f)]
    public void ATrayRowSlidesOnePlacePerMoveWithinAHairOfItsStops(float y, float scale, float after, float nextScale)
    {
        // The stops are -314, -4 and 311. A row at -314.3 still counts as standing on its stop and
        // goes to -4, and -4.2 goes on to 311. A row at 100 is on no stop, and one scaled to 0 is
        // hidden, so neither moves. The next row is scaled to 1 when this one slides to -4.
        using var r = InSpa();
        var row = (RectTransform)SceneObject.Find("Row0")!.transform;
        var next = (RectTransform)SceneObject.Find("Row2")!.transform;
        var move = row.GetComponent<Tottie_MoveUpGridItems>()!;
        move.NextRect = next;
        row.anchoredPosition = new Vector2(0, y);
        row.localScale = new Vector3(scale, scale, 1);
        move.Move();
        r.Host.Advance(0.45);
        Assert.Equal(after, row.anchoredPosition.y, 1);
        Assert.Equal(nextScale, next.localScale.x, 3);
    }

    // ---- the controller ----

    // first (expression, delay) | second | after 0.7 s | after 1.2 s
    [Theory]
    [InlineData(3, 1.0f, 5, 0.5f, 5, 3)]
    [InlineData(5, 0.5f, 3, 1.0f, 5, 3)]
    public void TwoExpressionsEachLandAfterTheirOwnDelaySoTheLaterWins(int e1, float d1, int e2, float d2, int mid, int end)
    {
        // Each request keeps its own timer and a newer one does not cancel the older. With 3 after
        // 1.0 and 5 after 0.5 seconds, 5 shows at 0.7 and 3 at 1.2, whichever was asked first.
        using var r = InSpa();
        r.Host.Advance(0.2);
        Tottie_AddTimerScripts.Instance!.AdPlacemnt = "";
        // The last argument decides whether the placement is recorded: false leaves it blank, true
        // stores the name with "Inter" added.
        Ctrl.PlayExpresionAnim(e1, d1, "first", 0, false);
        Assert.Equal("", Tottie_AddTimerScripts.Instance.AdPlacemnt);
        Ctrl.PlayExpresionAnim(e2, d2, "second", 0, true);
        Assert.Equal("secondInter", Tottie_AddTimerScripts.Instance.AdPlacemnt);
        r.Host.Advance(0.7);
        Assert.Equal(mid, Expression);
        r.Host.Advance(0.5);
        Assert.Equal(end, Expression);
    }

    [Fact]
    public void ASecondVisitStartsWithNoCucumberAndNoPimpleCounted()
    {
        // Statics outlive a scene, so they are dirtied here and the scene reopened; it has to
        // reset them itself, or a second visit would start with pimples already counted.
        using var r = InSpa();
        Assert.Equal(0, Expression);
        Tottie_SpaScene.c = 1;
        Tottie_SpaScene.ccollided = true;
        Tottie_SpaScene.completedpimple = 4;
        r.Open(TottieKeys.Spa);
        r.Host.Step();
        Assert.Equal(0, Tottie_SpaScene.c);
        Assert.False(Tottie_SpaScene.ccollided);
        Assert.Equal(0, Tottie_SpaScene.completedpimple);
        Assert.Equal(5, Tottie_SpaScene.totalpimple);
        // Entering the spa also turns the background loop down to the lower volume.
        Assert.Equal(r.Sound.lessbgVolume, r.Sound.inGameLoopAudioSource!.volume, 3);
    }

    // doll | eyeball look
    [Theory]
    [InlineData(0, "summer")]
    [InlineData(2, "spring")]
    [InlineData(1, "authored")]
    public void TheEyeballsFollowTheDoll(int doll, string look)
    {
        using var r = InSpa(doll);
        // Null stands for the doll whose eyeballs the scene leaves as they are. There is no sprite
        // to compare with, so that row checks that neither of the two others was put on.
        var expected = look switch { "summer" => Ctrl.summerEyeBall, "spring" => Ctrl.springEyeBall, _ => null };
        foreach (var e in Ctrl.EyeBall)
        {
            if (expected is null)
            {
                Assert.NotSame(Ctrl.summerEyeBall, e!.sprite);
                Assert.NotSame(Ctrl.springEyeBall, e.sprite);
            }
            else Assert.Same(expected, e!.sprite);
        }
    }

    [Fact]
    public void BackLoadsTheActivitiesOnceAndWithoutTheHubOnlyNamesThem()
    {
        using var r = InSpa();
        // Entering the spa made switches of its own, so the list is emptied to leave those caused
        // by the button.
        r.Switches.Clear();
        // two taps before the loading scene comes
        var back = r.Find("SpaBackButton").GetComponent<Button>()!;
        back.onClick.Invoke();
        back.onClick.Invoke();
        r.Host.Step();
        Assert.Equal([(TottieKeys.Bundle, TottieKeys.Loading)], r.Switches);
        Assert.Equal(TottieKeys.Loading, r.Scene);

        r.Open(TottieKeys.Spa);
        r.Switches.Clear();
        // Set to another scene first, so that the change made by backtomenu is visible although no
        // load follows.
        Tottie_loadingScene.sceneToBeLoad = TottieKeys.Selection;
        // Without the hub the pending scene is still written but nothing switches. The instance is
        // static, so the finally block puts it back for whatever runs next.
        var hub = GameManager_Gen.Instance;
        GameManager_Gen.Instance = null;
        try
        {
            Ctrl.backtomenu();
            Assert.Equal(TottieKeys.SceneSelection, Tottie_loadingScene.sceneToBeLoad);
            Assert.Empty(r.Switches);
        }
        finally { GameManager_Gen.Instance = hub; }
    }

    // ---- the cucumbers and their clock ----

    /// <summary>The spa with the cucumber tray up, as after the brushing.</summary>
    private static TottieRun AtCucumbers()
    {
        // Sets position, scale and active state by hand instead of rubbing through the six earlier
        // steps. The extra step lets the change take effect before the first tap, and the caller
        // owns the returned run and disposes it.
        var r = InSpa();
        var row = (RectTransform)SceneObject.Find("Row6")!.transform;
        row.anchoredPosition = new Vector2(0, Tottie_MoveUpGridItems.InView);
        row.localScale = Vector3.one;
        row.Find("CucumberTray")!.sceneObject.SetActive(true);
        r.Host.Step();
        return r;
    }

    // first slice tapped | second
    [Theory]
    [InlineData("Cucumber0", "Cucumber1")]
    [InlineData("Cucumber1", "Cucumber0")]
    public void TheSecondSliceOnAnEyeStartsTheClockWhicheverIsFirst(string first, string second)
    {
        // One slice alone must not start the clock, and the placed slice loses its drag component,
        // so it cannot be tapped a second time. Both orders are run because each slice has its own
        // eye.
        using var r = AtCucumbers();
        r.Host.Tap(first);
        r.Host.Advance(0.5);
        Assert.Equal(1, Tottie_SpaScene.c);
        Assert.False(Tottie_SpaScene.ccollided);
        Assert.Null(SceneObject.Find("CucumberClock"));
        Assert.Null(SceneObject.Find(first)!.GetComponent<Tottie_cucmberDrag>());
        Assert.Equal(Tottie_cucmberDrag.PlacedScale, SceneObject.Find(first)!.transform.localScale);
        r.Host.Tap(second);
        // Checked straight after the tap: the clock appears at once, while the slice is given
        // another half second to reach its eye.
        Assert.NotNull(SceneObject.Find("CucumberClock"));
        r.Host.Advance(0.5);
        // both slices rest on the eyes
        Assert.Equal(r.Host.ScreenPointOf("CucumberEye0").x, r.Host.ScreenPointOf("Cucumber0").x, 0);
        Assert.Equal(r.Host.ScreenPointOf("CucumberEye1").x, r.Host.ScreenPointOf("Cucumber1").x, 0);
        Assert.Equal(7, Expression);
    }

    [Fact]
    public void TheClockEndsOnceWithExpressionOneThenFourAndHandsOnAfterThreeSeconds()
    {
        using var r = AtCucumbers();
        r.Host.Tap("Cucumber0");
        r.Host.Tap("Cucumber1");
        var clock = SceneObject.Find("CucumberClock")!.GetComponent<Tottie_AfterClock>()!;
        var burst = clock.Particle!.GetComponent<Tottie_UiBurst>()!;
        var seen = new List<(double T, int E)>();
        // Taken after both taps, so the recorded times count from the start of the clock.
        long t0 = r.Host.Runtime.Clock.UnscaledUnits;
        // Runs after each frame and notes an expression when it differs from the last one noted,
        // which gives the order and times of changes that a check at the end would miss. The scene
        // instance is tested first because reading the expression needs it alive.
        r.Host.AfterFrame = () =>
        {
            if (EngineObject.Alive(Tottie_SpaScene.Instance) && (seen.Count == 0 || seen[^1].E != Expression))
                seen.Add(((r.Host.Runtime.Clock.UnscaledUnits - t0) / (double)Clock.ToUnits(1), Expression));
        };
        // Brackets the end: at 7.7 seconds the clock is still up and no cream exists, and at 8.3
        // both have changed.
        r.Host.Advance(7.7);
        Assert.True(clock.sceneObject.activeSelf);
        Assert.Null(SceneObject.Find(Tottie_colorcollider.CreamName));
        r.Host.Advance(0.6);
        r.Host.AfterFrame = null;
        Assert.False(clock.sceneObject.activeSelf);
        Assert.True(SceneObject.Find(Tottie_colorcollider.CreamName)!.GetComponent<Tottie_haircolor>()!.bghigh!.activeSelf);
        // Expression 1 may occur more than once, so the last one is taken; Single for 4 also fails
        // if it came twice or not at all.
        var one = seen.Last(x => x.E == 1).T;
        var four = seen.Single(x => x.E == 4).T;
        Assert.True(four > one);
        Assert.Equal(1.5, four - one, 1);
        Assert.Equal(1, burst.Plays);
        Assert.Equal(1, Count(r, "cucumber_tool"));
        Assert.Equal(Color.white, ((Image)clock.dullobj1[0]!).color);
        // Accepts a slice that can no longer be found as well as one that is found but inactive.
        Assert.False(SceneObject.Find("Cucumber0")?.activeSelf ?? false);
    }

    // ---- the whole spa ----

    [Fact]
    public void TheSixRubbedStepsEndOneAfterAnotherAndHandOnToTheCucumbers()
    {
        // Plays the steps in order, because each tool is enabled by the end of the step before it.
        // The 1.6 seconds after each rub cover the bar's closing effects and the hand-on.
        using var r = InSpa();
        Assert.True(SceneObject.Find("PimpleBar")!.activeSelf);

        Rub(r, "CreamTube", Names("Pimple", 5), 2);
        r.Host.Advance(1.6);
        Assert.Null(SceneObject.Find("PimpleBar"));
        Assert.Equal(1, Count(r, "pimple_Removal/Comlete"));
        Assert.True(Drag("FaceWash").enabled);

        // rubbed a little, then held still: the bar waits
        Rub(r, "FaceWash", ["Foam0"], 2, release: false);
        // The tool is still pressed on the foam here. Contact without movement must not fill the
        // bar, so the value is compared exactly after 1.5 seconds.
        float held = Fill("WashBar").fillAmount;
        Assert.True(held > 0);
        r.Host.Advance(1.5);
        Assert.Equal(held, Fill("WashBar").fillAmount);
        r.Host.Release();
        // Six spots in three rounds give 18 visits of four passes each, since this bar grows with
        // rubbing time and not by counting spots.
        Rub(r, "FaceWash", Names("Foam", 6, 3), 4);
        r.Host.Advance(1.6);
        Assert.Null(SceneObject.Find("WashBar"));
        // The whole scene gives two reports under this name, while the bar on its own gives one in
        // the step bar test. The pimple and comb steps give one each.
        Assert.Equal(2, Count(r, "facewash_tool_end"));
        Assert.Null(SceneObject.Find("Foam"));
        Assert.True(Drag("Comb").enabled);

        Rub(r, "Comb", Names("Strand", 8), 2, 30);
        r.Host.Advance(1.6);
        Assert.Null(SceneObject.Find("CombBar"));
        Assert.Equal(1, Count(r, "comb_tool/Complete"));
        Assert.True(SceneObject.Find("RoseMist")!.activeSelf);
        Assert.True(Drag("RoseWater").enabled);

        Rub(r, "RoseWater", Names("Mist", 6, 3), 4);
        r.Host.Advance(1.6);
        Assert.Equal(2, Count(r, "rosewater_tool_end"));
        // The next bar must still be empty, which shows that rubbing with one tool does not feed a
        // later step.
        Assert.Equal(0f, Fill("MaskBar").fillAmount);
        Assert.True(Drag("FaceMaskBrush").enabled);

        Rub(r, "FaceMaskBrush", Names("Mask", 6, 3), 4);
        r.Host.Advance(1.6);
        Assert.Equal(2, Count(r, "facemask_tool_end"));
        Assert.Equal(0f, Fill("BrushBar").fillAmount);
        Assert.True(Drag("FaceBrush").enabled);

        Rub(r, "FaceBrush", Names("Powder", 6, 3), 4);
        r.Host.Advance(1.6);
        Assert.Equal(2, Count(r, "brush_tool_end"));
        Assert.True(SceneObject.Find("CucumberTray")!.activeInHierarchy);

        r.Host.Tap("Cucumber0");
        r.Host.Advance(0.6);
        r.Host.Tap("Cucumber1");
        Assert.True(SceneObject.Find("CucumberClock")!.activeSelf);
        // Nine seconds outlast the clock, which ends a little after eight.
        r.Host.Advance(9);
        Assert.Equal(1, Count(r, "cucumber_tool"));
        Assert.NotNull(SceneObject.Find(Tottie_colorcollider.CreamName));

        string[] starts = ["pimple_tool_start", "facewash_tool_start", "comb_tool_start", "rosewater_tool_start", "facemask_tool_start", "brush_tool_start"];
        // The face wash was pressed twice above, so a count of one also shows that a tool reports
        // its start on the first grab alone.
        Assert.All(starts, s => Assert.Equal(1, Count(r, s)));
        Assert.DoesNotContain(r.Host.Logs.Entries, e => e.Level == LogLevel.Error);
    }
}

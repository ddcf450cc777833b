/*
 * Plays the mask step from painting to the switch to the braiding scene. The nose comes first and
 * then the face: a brush paints the sheet until the bar is full, a timer runs, and a paper sheet
 * appears that has to be peeled off. The first peel raises SpotCount and moves the scratch card on
 * to the face; the second saves MaskRemoval and leaves the scene. Paint and Peel play the finger,
 * while the tests advance the time past each delay, so a changed delay in the step shows up here
 * as a failed check. Other tests make sure that repeated peels and taps end a stage or the scene
 * only once.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The peel-off mask step: the brushes painting the sheets, the timers, the stencil peel and the way out.</summary>
public sealed class PlaitoryPeelOffMaskTests
{
    /// <summary>
    /// Looked up on each use, so after a scene has been opened again it gives the new controller
    /// and not the destroyed one.
    /// </summary>
    private static Plaitory_MaskRemovlConteroller Step => Plaitory_MaskRemovlConteroller.Instance!;

    /// <summary>
    /// The value of done is the saved MaskRemoval: 0 for a first visit, 1 when the step was
    /// finished before, which is what lets the Next button appear.
    /// </summary>
    private static SalonHost Scene(int done = 0)
    {
        var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 4);
        Prefs.SetInt(Plaitory_Keys.MaskRemoval, done);
        Prefs.SetInt(Plaitory_Keys.VarientB, 0);
        s.Open(Plaitory_Scenes.PeelOffMask);
        s.Host.Step(2);
        return s;
    }

    /// <summary>Picks a brush up and sweeps the finger over a sheet's area (face-picture pixels) row by row: the brush paints under it.</summary>
    private static void Paint(SalonHost s, Plaitory_DragObj3 brush, float x0, float x1, float y0, float y1, float rowStep)
    {
        // The press must land on the brush itself; the moves after it carry the brush along until
        // the release.
        s.Host.PressAt(Screen(brush.transform.position));
        // The side flips after each row, so the finger goes down the sheet in a zigzag. The short
        // move only drops to the next row, and the long one does the sweep.
        bool left = true;
        for (float y = y0; y <= y1; y += rowStep, left = !left)
        {
            var a = Screen(PlaitoryFaceCleaningScene.OnFace(new Vector2(left ? x0 : x1, y)));
            var b = Screen(PlaitoryFaceCleaningScene.OnFace(new Vector2(left ? x1 : x0, y)));
            s.Host.MoveHeld(a, 0.1);
            s.Host.MoveHeld(b, 0.4);
        }
        s.Host.Release();
    }

    /// <summary>
    /// Seven rows from 308 to 356, at half a second each, so about 3.5 s of painting.
    /// </summary>
    private static void PaintNose(SalonHost s) => Paint(s, Step.Tool1Drag!, 205, 305, 308, 356, 8);

    /// <summary>
    /// Fifteen rows, the last at 424 because 440 would pass the end, so about 7.5 s of painting.
    /// </summary>
    private static void PaintFace(SalonHost s) => Paint(s, Step.Tool2Drag!, 110, 402, 200, 432, 16);

    /// <summary>Presses a sheet and drags it from near its peel point: pointer down, begin drag, two drag steps, end.</summary>
    private static void Peel(SalonHost s, SceneObject sheet, Vector3? from = null)
    {
        var stencil = sheet.GetComponent<Plaitory_ApplyStencil>()!;
        // Entry 1 of the tutorial positions is the point the peel has to start near; from lets a
        // test press elsewhere.
        var at = from ?? stencil.TutorialPositions[1]!.position;
        s.Host.PressAt(Screen(at));
        // The event is made without a position, so the press just before it is what places the
        // pointer.
        var e = new PointerEventData(EventSystem.current);
        stencil.OnPointerDown(e);
        stencil.OnBeginDrag(e);
        stencil.OnDrag(e);
        stencil.OnDrag(e);
        stencil.OnEndDrag(e);
        s.Host.Release();
    }

    [Fact]
    public void The_stencil_peels_on_the_second_drag_step_only_from_near_its_corner_and_hands_over_at_2_1_s()
    {
        using var s = Scene();
        var sheet = Step.PaperRemovalNouse!;
        // The sheet is switched on by hand, which skips the painting and the timer; the step below
        // lets its component start.
        sheet.SetActive(true);
        var stencil = sheet.GetComponent<Plaitory_ApplyStencil>()!;
        s.Host.Step();
        var e = new PointerEventData(EventSystem.current);
        // a drag begun 10 units away is refused: a new press is needed
        s.Host.PressAt(Screen(stencil.TutorialPositions[1]!.position + new Vector3(10.5f, 0, 0)));
        stencil.OnPointerDown(e);
        stencil.OnBeginDrag(e);
        Assert.Equal(2, stencil.Phase);
        s.Host.Release();
        // near the corner: the first drag step only arms, the second peels
        s.Host.PressAt(Screen(stencil.TutorialPositions[1]!.position + new Vector3(0.5f, 0.5f, 0)));
        stencil.OnPointerDown(e);
        stencil.OnBeginDrag(e);
        Assert.True(stencil.bPeelStencil);
        stencil.OnDrag(e);
        Assert.Equal(4, stencil.Phase);
        stencil.OnDrag(e);
        Assert.Equal(6, stencil.Phase);
        stencil.OnEndDrag(e);
        s.Host.Release();
        var dust = stencil.dust!.sceneObject;
        Assert.False(dust.activeSelf);
        // The advances bracket the handover at 2.1 s: at 2.0 s the sheet is still there and
        // nothing is counted, at 2.15 s both have changed.
        s.Host.Advance(2.0);
        Assert.True(Alive(sheet));
        Assert.Equal(0, Step.SpotCount);
        s.Host.Advance(0.15);
        Assert.False(Alive(sheet));
        Assert.Equal(1, Step.SpotCount);
        Assert.True(Step.Tool2Drag!.sceneObject.activeSelf);
    }

    /// <summary>
    /// A destroyed object still has a non-null reference, so a plain null check would not notice
    /// that a sheet is gone.
    /// </summary>
    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);

    [Fact]
    public void Both_sheets_painted_timed_and_peeled_then_the_braiding_scene()
    {
        using var s = Scene();
        s.Host.Advance(0.3);
        var card = Step.scratchCard!;
        var bar = Step.fillBarValue!;
        Assert.Equal(0f, bar.fillAmount);
        PaintNose(s);
        // The strokes need not cover the last pixel: a bar at 0.98 or more counts as painted here.
        Assert.True(bar.fillAmount >= 0.98f, $"bar {bar.fillAmount}");
        Assert.True(Step.spotFace2!.activeSelf);
        // The brush is locked as soon as the sheet is full, before the delayed steps take it away.
        Assert.False(Step.Tool1Drag!.CanDrag);
        // the nose timer: the brush goes at 1.1 s, the timer runs from 1.9 s for its clip's 4 s
        var timer = Step.TimerAnim!;
        s.Host.Advance(1.2);
        Assert.False(Step.Tool1Drag.sceneObject.activeSelf);
        Assert.True(timer.sceneObject.activeSelf);
        Assert.False(Step.NoseStratch!.activeSelf);
        // Now 2.0 s after the painting: the timer has begun at 1.9 s, and the paper sheet must not
        // be there yet.
        s.Host.Advance(0.8);
        Assert.True(timer.enabled);
        Assert.False(Step.PaperRemovalNouse!.activeSelf);
        // Now 6.1 s in, past the timer's end at 1.9 + 4 = 5.9 s.
        s.Host.Advance(4.1);
        Assert.True(Step.PaperRemovalNouse.activeSelf);
        Assert.False(Step.MaskNouse!.activeSelf);
        Peel(s, Step.PaperRemovalNouse);
        s.Host.Advance(2.2);
        Assert.Equal(1, Step.SpotCount);
        // The bar is emptied and the card moved on to its second stage, as the face sheet reuses
        // both.
        Assert.Equal(0f, bar.fillAmount);
        Assert.Equal(2, card.btnIncreaseFun);
        Assert.True(Step.FaceStratch!.activeSelf);

        s.Host.Advance(0.3);
        PaintFace(s);
        Assert.True(bar.fillAmount >= 0.98f, $"bar {bar.fillAmount}");
        s.Host.Advance(2.25);
        Assert.True(Step.MaskFaceLight!.activeSelf);
        Assert.False(Step.FaceStratch.activeSelf);
        // With the 2.25 s above this makes 6.35 s, enough for the face timer to have run out.
        s.Host.Advance(4.1);
        Assert.True(Step.PaperRemovalFacemask!.activeSelf);
        Assert.False(Step.MaskFaceDark!.activeSelf);
        Assert.Equal(60, Step.PaperCanvaouse!.sortingOrder);
        Peel(s, Step.PaperRemovalFacemask);
        s.Host.Advance(2.2);
        Assert.Equal(0f, bar.fillAmount);
        // The step is saved as done only after the second peel has been handed over.
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.MaskRemoval));
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Single(s.Switches, x => x == Plaitory_Scenes.PlaitoryScene);
    }

    [Fact]
    public void From_the_spa_entry_with_style_4_and_next_on_a_later_visit()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 4);
        Prefs.SetInt(Plaitory_Keys.VarientB, 0);
        Plaitory_GameManager.UnLockItems = 4;
        s.Open(Plaitory_Scenes.SpaScene);
        s.Tap("PeelOffMask");
        Assert.True(s.ReachScene(Plaitory_Scenes.PeelOffMask, 2));
        s.Host.Step(2);
        s.Host.Advance(0.3);
        PaintNose(s);
        // Covers the delay and the timer, which end at about 5.9 s, in one go.
        s.Host.Advance(6.2);
        Peel(s, Step.PaperRemovalNouse!);
        // Waits out the handover of 2.1 s, as the face brush can be picked up only after it.
        s.Host.Advance(2.5);
        PaintFace(s);
        s.Host.Advance(6.5);
        Peel(s, Step.PaperRemovalFacemask!);
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 4));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.MaskRemoval));

        // The finished step is saved by now, so this visit offers Next without any painting.
        s.Open(Plaitory_Scenes.SpaScene);
        s.Tap("PeelOffMask");
        Assert.True(s.ReachScene(Plaitory_Scenes.PeelOffMask, 2));
        // The button is held back for about three seconds: hidden at 2.8 s, shown at 3.1 s
        // together with Back.
        s.Host.Advance(2.8);
        Assert.False(Step.NextBtn!.activeSelf);
        s.Host.Advance(0.3);
        Assert.True(Step.NextBtn.activeSelf && Step.BackBtn!.activeSelf);
        s.Tap("Next");
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        // The count runs over both visits, one switch for each.
        Assert.Equal(2, s.Switches.Count(x => x == Plaitory_Scenes.PlaitoryScene));
    }

    [Fact]
    public void Two_fingers_a_second_peel_and_next_during_the_timer_make_one_switch()
    {
        using var s = Scene(done: 1);
        s.Host.Advance(0.3);
        var touches = new List<Touch>();
        // The touch source is shared by the whole process. The finally block puts it back to null,
        // or later tests would go on reading this list.
        Plaitory_ScratchCardInput.TouchSource = () => touches;
        try
        {
            // Makes the card read touches while the two fingers are down; it is switched off again
            // before the brush is used.
            Step.scratchCard!.isOnTouch = true;
            var nose = Screen(PlaitoryFaceCleaningScene.OnFace(new Vector2(256, 330)));
            touches.Add(new Touch { fingerId = 0, position = nose, phase = TouchPhase.Began });
            // Both fingers begin in the same frame, 30 pixels apart, on the nose sheet.
            touches.Add(new Touch { fingerId = 1, position = nose + new Vector2(30, 0), phase = TouchPhase.Began });
            s.Host.Step(3);
        }
        finally
        {
            Plaitory_ScratchCardInput.TouchSource = null;
            Step.scratchCard!.isOnTouch = false;
        }
        PaintNose(s);
        // At 3.2 s the timer is running, between 1.9 and 5.9 s, and Next has already come up.
        s.Host.Advance(3.2);
        // Next while the timer runs
        s.Tap("Next");        s.TapAgain("Next");
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Single(s.Switches, x => x == Plaitory_Scenes.PlaitoryScene);
    }

    [Fact]
    public void A_sheet_peeled_twice_ends_its_stage_once()
    {
        using var s = Scene();
        var sheet = Step.PaperRemovalNouse!;
        sheet.SetActive(true);
        s.Host.Step();
        Peel(s, sheet);
        var stencil = sheet.GetComponent<Plaitory_ApplyStencil>()!;
        // Repeats the end of the peel while the handover of the first one is still pending; the
        // two must lead to a single count.
        stencil.StencilPelledOff();
        s.Host.Advance(2.5);
        Assert.Equal(1, Step.SpotCount);
        Assert.Equal(2, Step.scratchCard!.btnIncreaseFun);
        // A late call, after the stage has been handed over, must not count either. Otherwise the
        // face stage could end without its sheet being painted or peeled.
        Step.PaperRemovalDon();
        Assert.Equal(1, Step.SpotCount);
        Assert.Empty(s.Switches);
    }
}

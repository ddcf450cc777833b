/*
 * Plays the eye-mask step through the salon host: patches are dragged onto the eyes, a timer runs,
 * two sheets are peeled off and the game moves on to braiding. Scene stores the saved flags, opens
 * the step and hands back a host that the test disposes; Step then reads the controller's static
 * instance, which exists only once the scene is up. Lay and Peel perform one gesture each and
 * leave the waiting to the caller. The waits are chosen to fall just before or just after a delay,
 * so changing a delay in the step breaks them.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The eye-mask step: the patches laid by their contact rows, the timer, the two peels and the way out.</summary>
public sealed class PlaitoryEyeMaskTests
{
    private static Plaitory_EyeMaskRemovlController Step => Plaitory_EyeMaskRemovlController.Instance!;

    private static SalonHost Scene(int done = 0, int variantB = 0)
    {
        var s = new SalonHost();
        // The flags are stored before the scene opens, so the step finds them when it starts.
        // Style 5 is the one used throughout these tests.
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 5);
        Prefs.SetInt(Plaitory_Keys.EyeMaskUnlockBtn, done);
        Prefs.SetInt(Plaitory_Keys.VarientB, variantB);
        s.Open(Plaitory_Scenes.EyeMask);
        s.Host.Step(2);
        return s;
    }

    private static void Lay(SalonHost s, Plaitory_DragObj4 patch, string target) =>
        s.Host.DragPoints(Screen(patch.transform.position), Screen(SceneObject.Find(target)!.transform.position), 0.4);

    /// <summary>
    /// The host holds a real press on the sheet's second tutorial point while the stencil's
    /// handlers are called by hand in pointer order: down, begin, drag twice, end. The event data
    /// is given no position here, so the press has to stay down until the last call.
    /// </summary>
    private static void Peel(SalonHost s, SceneObject sheet)
    {
        var stencil = sheet.GetComponent<Plaitory_ApplyStencil>()!;
        s.Host.PressAt(Screen(stencil.TutorialPositions[1]!.position));
        var e = new PointerEventData(EventSystem.current);
        stencil.OnPointerDown(e);
        stencil.OnBeginDrag(e);
        stencil.OnDrag(e);
        stencil.OnDrag(e);
        stencil.OnEndDrag(e);
        s.Host.Release();
    }

    /// <summary>
    /// Next depends on the done flag alone, while Back comes with either the done flag or the
    /// variant.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, false)]
    [InlineData(1, 0, true, true)]
    [InlineData(0, 1, false, true)]
    public void Next_and_back_come_6_s_in_by_the_done_flag_and_the_variant(int done, int variantB, bool next, bool back)
    {
        using var s = Scene(done, variantB);
        s.Host.Advance(5.8);
        Assert.False(Step.NextBtn!.activeSelf || Step.BackBtn!.activeSelf);
        s.Host.Advance(0.3);
        Assert.Equal(next, Step.NextBtn.activeSelf);
        Assert.Equal(back, Step.BackBtn!.activeSelf);
    }

    [Fact]
    public void The_first_patch_is_usable_at_3_s_and_only_its_own_target_takes_it()
    {
        using var s = Scene();
        s.Host.Advance(2.8);
        Assert.False(Step.Tool1Drag!.CanDrag);
        s.Host.Advance(0.3);
        Assert.True(Step.Tool1Drag.CanDrag);
        Assert.True(Step.Tool1Indi!.activeSelf);
        Assert.Contains(s.Reports, r => r.EndsWith("/Plaitory_EyeMask/Start", StringComparison.Ordinal));
        // the first patch dropped on the second eye: no row, it slides home
        var home = Step.Tool1Drag.transform.position;
        // Only the pair decides: the same patch on "spotDot1" is accepted in the next test. Here
        // the bar must stay at 0 and the patch must be back home within 0.4 s.
        Lay(s, Step.Tool1Drag, "spotDot2");
        s.Host.Advance(0.4);
        Assert.Equal(home, Step.Tool1Drag.transform.position);
        Assert.Equal(0f, Step.fillBarValue!.fillAmount);
    }

    [Fact]
    public void Both_patches_laid_the_timer_both_peels_then_braiding_with_the_flag_stored_before_the_switch()
    {
        using var s = Scene();
        s.Host.Advance(3.1);
        var bar = Step.fillBarValue!;
        var target1 = SceneObject.Find("spotDot1")!;
        Lay(s, Step.Tool1Drag!, "spotDot1");
        s.Host.Advance(0.45);
        // Two patches share the bar, so the first one fills half of it and the second brings it to
        // 1.
        Assert.Equal(0.5f, bar.fillAmount, 2);
        Assert.False(Step.Tool1Drag!.sceneObject.activeSelf);
        Assert.True(Step.EyeNone1!.activeSelf);
        // The used target loses its collider, so it can't take a second contact, and the second
        // patch is draggable from here on.
        Assert.False(target1.GetComponent<BoxCollider2D>()!.enabled);
        Assert.True(Step.Tool2Drag!.CanDrag);
        Lay(s, Step.Tool2Drag, "spotDot2");
        s.Host.Advance(0.45);
        Assert.Equal(1f, bar.fillAmount, 2);
        // the timer (from 0.3 s after the second patch lands): the tray out at 0.6 s, hidden at 1.35 s with the
        // timer in, running from 2.15 s for 4 s
        s.Host.Advance(1.3);
        Assert.False(Step.ToolBottom!.sceneObject.activeSelf);
        Assert.True(Step.TimerAnim!.sceneObject.activeSelf);
        // The waits since the second patch add up to 1.75, 2.55 and 6.65 s. They pass 1.65, 2.45
        // and 6.45 s by a little, which are the 0.3 s lead plus the times given above.
        s.Host.Advance(0.8);
        Assert.True(Step.TimerAnim.enabled);
        Assert.False(Step.PaperRemovalEye1!.activeSelf);
        s.Host.Advance(4.1);
        Assert.True(Step.PaperRemovalEye1.activeSelf);
        Assert.False(Step.EyeNone1.activeSelf);
        Assert.Equal(60, Step.CanvasSortingOrder!.sortingOrder);
        Peel(s, Step.PaperRemovalEye1);
        s.Host.Advance(2.2);
        // The first peel counts one spot, and only then is the second sheet expected, in place of
        // the patch on the second eye.
        Assert.Equal(1, Step.SpotCount);
        Assert.True(Step.PaperRemovalEye2!.activeSelf);
        Assert.False(Step.EyeNone2!.activeSelf);
        Peel(s, Step.PaperRemovalEye2);
        s.Host.Advance(2.15);
        Assert.Equal(0f, bar.fillAmount);
        Assert.Contains(s.Reports, r => r.EndsWith("/Plaitory_EyeMask/PaperRemoval/Done", StringComparison.Ordinal));
        // The done report is already out but the flag is still 0. It reads 1 once the braiding
        // scene is reached, so it is stored between the two.
        Assert.Equal(0, Prefs.GetInt(Plaitory_Keys.EyeMaskUnlockBtn));
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.EyeMaskUnlockBtn));
        Assert.Single(s.Switches, x => x == Plaitory_Scenes.PlaitoryScene);
    }

    [Fact]
    public void From_the_spa_entry_with_style_5_and_next_on_a_later_visit()
    {
        using var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 5);
        Prefs.SetInt(Plaitory_Keys.EyeMaskUnlockBtn, 1);
        Prefs.SetInt(Plaitory_Keys.VarientB, 0);
        Plaitory_GameManager.UnLockItems = 5;
        s.Open(Plaitory_Scenes.SpaScene);
        s.Tap("EyeMask");
        Assert.True(s.ReachScene(Plaitory_Scenes.EyeMask, 2));
        s.Host.Advance(6.2);
        // The second tap checks that leaving happens once: a repeated tap must not add another
        // entry to the list of switches.
        s.Tap("Next");        s.TapAgain("Next");
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 2));
        Assert.Single(s.Switches, x => x == Plaitory_Scenes.PlaitoryScene);
    }
}

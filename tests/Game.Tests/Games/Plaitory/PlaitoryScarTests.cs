/*
 * Tests the scar step by driving its controller through the stages in order: foam, bottle, drops,
 * scrub. One test calls the spot triggers directly to count exact rub steps, and the other plays
 * the whole treatment with pointer input until the braiding scene opens. Both begin with Scene,
 * which stores the preferences and lets the opening settle, and both read the controller's live
 * state through Step.
 */
using Glamourette.Engine;
using Glamourette.Game;
using static Glamourette.Game.Tests.Shell.RunChecks;

namespace Glamourette.Game.Tests.Games.Plaitory;

/// <summary>The scar treatment: foam rubbed over the scars, a drop on each, the scrub.</summary>
public sealed class PlaitoryScarTests
{
    /// <summary>
    /// The preferences are stored before the scene opens so that it starts from them. The frames
    /// and the 0.3 seconds afterwards let its opening steps run before a test touches anything.
    /// </summary>
    private static SalonHost Scene(int done = 0)
    {
        var s = new SalonHost();
        Prefs.SetInt(Plaitory_Keys.FirstTimePlaying, 1);
        Prefs.SetInt(Plaitory_Keys.BraidStyple, 5);
        Prefs.SetInt(Plaitory_Keys.ScareRemoval, done);
        Prefs.SetInt(Plaitory_Keys.VarientB, 0);
        s.Open(Plaitory_Scenes.ScarRemoval);
        s.Host.Step(2);
        s.Host.Advance(0.3);
        return s;
    }

    private static Plaitory_ScarRemovlConteroller Step => Plaitory_ScarRemovlConteroller.Instance!;

    /// <summary>The live "spotDot" targets of the current rub stage.</summary>
    private static Plaitory_ExtracSpotTrigger[] RubTargets => EngineObject.FindAll<Plaitory_ExtracSpotTrigger>()
        .Where(h => h.sceneObject.name.StartsWith("spotDot", StringComparison.Ordinal) && h.Collider!.enabled).ToArray();

    /// <summary>Holds the tool on each target in turn for over 50 physics steps.</summary>
    private static void RubAll(SalonHost s, Component tool, IEnumerable<Vector3> at)
    {
        s.Host.PressAt(Screen(tool.transform.position));
        foreach (var p in at)
        {
            // The first move brings the tool to the spot; the slower one shifts it by just 0.05
            // units, which keeps it moving while it stays on the target.
            s.Host.MoveHeld(Screen(p), 0.3);
            s.Host.MoveHeld(Screen(p + new Vector3(0.05f, 0, 0)), 1.2);
        }
        s.Host.Release();
    }

    [Fact]
    public void A_rub_stage_ends_on_its_third_spot_with_the_bar_snapping_to_full()
    {
        using var s = Scene();
        var targets = RubTargets;
        Assert.Equal(3, targets.Length);
        var rub = new SceneObject("Scar");
        // two spots rubbed in the same step each add to the bar
        targets[0].Stay(rub);
        targets[1].Stay(rub);
        // Two calls on different spots add 2 × 0.0066 = 0.0132 to the bar.
        Assert.Equal(2 * 0.0066f, Step.fillAmount!.fillAmount, 4);
        Assert.True(Step.ToolAnim!.enabled, "a rub step sets the rubbing going");
        // With the one call made above, 49 more bring each of the two spots to 50, the number that
        // finishes a spot.
        for (int k = 0; k < 2; k++)
            for (int i = 0; i < 49; i++) targets[k].Stay(rub);
        Assert.Equal(2, Step.SpotCount);
        // Each spot has had 50 calls but adds to the bar 49 times, so the call that finishes it
        // adds nothing: 2 × 49 × 0.0066 = 0.6468.
        Assert.Equal(2 * 49 * 0.0066f, Step.fillAmount.fillAmount, 3);
        var third = targets[2];
        for (int i = 0; i < 50; i++) third.Stay(rub);
        // The third spot ends the stage and the count returns to 0. Three spots alone would bring
        // the bar to 3 × 49 × 0.0066 = 0.9702, which is why it has to snap to 1.
        Assert.Equal(0, Step.SpotCount);
        Assert.Equal(1, Step.fillAmount.fillAmount);
        Assert.False(Step.ToolDrag!.CanDrag);
        Assert.False(Step.ToolAnim.enabled);
        // the foam leaves; Next stays as it is; the bottle comes, closed
        s.Host.Advance(1.5);
        Assert.False(Step.ScarFirstTool!.sceneObject.activeSelf);
        Assert.True(Step.TubeToolPrent!.sceneObject.activeSelf);
        Assert.True(Step.Spotbox[0]!.enabled);
        Assert.False(Step.ToolDrag2!.CanDrag);
    }

    [Fact]
    public void The_whole_treatment_from_the_foam_to_the_braiding_scene()
    {
        using var s = Scene(done: 1);
        s.Host.Advance(3);
        Assert.True(Step.NextBtn!.activeSelf);
        // The positions are copied now because the scrub stage goes over the same places later,
        // after the foam's targets have been used up.
        var scars = RubTargets.Select(t => t.transform.position).ToArray();
        RubAll(s, Step.ToolDrag!, scars);
        s.Host.Advance(1.5);
        Assert.True(Step.NextBtn.activeSelf, "the foam's exit leaves Next alone");
        // the cap opens the bottle: 0.4 s up, 0.3 s tipping over, then it can be dragged
        var cap = SceneObject.Find("BottleCap")!.GetComponent<Plaitory_TapRelay>()!;
        cap.OnPointerPressed();
        // A second press while the cap is already moving must not disturb the opening; the tilt
        // checked below is still a single one.
        cap.OnPointerPressed();
        s.Host.Advance(0.8);
        Assert.True(Step.ToolDrag2!.CanDrag);
        Assert.True(Step.IndiOfCap!.activeSelf);
        // Euler angles may read as 318 instead of -42, so DeltaAngle brings the value into the
        // signed range first.
        Assert.Equal(-42f, Mathx.DeltaAngle(0, Step.TubeTool!.localEulerAngles.z), 1);
        for (int i = 0; i < 3; i++)
        {
            // The targets are armed one after another, so each must be live before its drop is
            // dragged, and the wait after the drag lets the serum grow to full size.
            Assert.True(Step.Spotbox[i]!.enabled, $"drop target {i} armed");
            s.Host.DragPoints(Screen(Step.TubeTool.position), Screen(Step.Spotbox[i]!.transform.position), 0.4);
            s.Host.Advance(1.9);
            Assert.Equal(Vector3.one, Step.Spotbox[i]!.transform.Find("Serum")!.localScale);
        }
        s.Host.Advance(2.2);
        Assert.False(Step.TubeToolPrent!.sceneObject.activeSelf);
        Assert.True(Step.Tool3!.sceneObject.activeSelf);
        // The scrub reuses the rub targets, so three must be live again before the second round of
        // rubbing.
        Assert.Equal(3, RubTargets.Length);
        RubAll(s, Step.ToolDrag3!, scars);
        Assert.False(Step.NextBtn.activeSelf, "the scrub's exit hides Next");
        Assert.True(s.ReachScene(Plaitory_Scenes.PlaitoryScene, 3));
        Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.ScareRemoval));
    }
}

/*
 * Checks which effects a tool triggers when it touches a target, first as a plain lookup by name
 * and then in the running Girl level. The lookup tests ask ContactEffects for row numbers only and
 * need no scene. The stitching tests press, move and release a simulated pointer, so they depend
 * on the host being stepped between positions. A last test covers the timed removers.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

public sealed class ContactTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Several rows may match one pair, and they are listed in ascending order, as in "1,9". A
    /// match can hang on a small part of a name: "Eye_mascara" finds row 3 but "Eye_mascara (1)"
    /// finds none, and the ring needs its "(bone)" ending. "SnakeHole_1,2" is one target name that
    /// contains a comma.
    /// </summary>
    [Theory]
    [InlineData("Rust_Remover", "insectIMG_LIP_MASK", "1,9")]
    [InlineData("tool_Rust_Remover", "LIP_MASK_3", "9")]
    [InlineData("LargePussHand", "LARGE_PIMPLE", "7")]
    [InlineData("LargePussHand", "LARGE_PIMPLE_DONE", "")]
    [InlineData("pimpleCream", "LARGE_PIMPLE_DONE", "19")]
    [InlineData("pimpleCream", "LARGE_PIMPLE", "")]
    [InlineData("SpiderKillSpray", "ANT_2", "16")]
    [InlineData("SpiderKillSpray", "PLANT", "16")]
    [InlineData("SpiderKillSpray", "ant", "")]
    [InlineData("makeupRemover", "DUST_MASK (3)", "8")]
    [InlineData("makeUpRemover", "DUST_MASK", "")]
    [InlineData("Eye_mascara", "make_up_mask_img", "3")]
    [InlineData("Eye_mascara (1)", "make_up_mask_img", "")]
    [InlineData("pimpleCream", "SnakeHole_1,2", "19")]
    [InlineData("PickerTool", "SnakeHole_1,2", "22")]
    [InlineData("cutter-TOOL", "hand_ring_1 (bone)", "24")]
    [InlineData("cutter-TOOL", "hand_ring_1", "")]
    [InlineData("brush", "face", "")]
    public void EveryRowWhoseNamesMatchRunsInTableOrder(string tool, string target, string rows) =>
        Assert.Equal(rows, string.Join(",", ContactEffects.Rows(tool, target)));

    /// <summary>
    /// The third argument is the target's tag: "foot" is matched here through "creamPart", by row
    /// 20 rather than by the name row 19.
    /// </summary>
    [Fact]
    public void TheCreamRowAlsoTakesTargetsTaggedAsCream() =>
        Assert.Equal([20], ContactEffects.Rows("pimpleCream", "foot", "creamPart"));

    private void OpenGirl()
    {
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        run.Open("GameplayScene (Girl)");
        run.Host.Advance(1.2);
    }

    private static Vector2 Screen(string path) => Glamourette.Engine.ScreenGeometry.TryGetScreenCenter(SceneObject.Find(path)!, out var c) ? c : throw new InvalidOperationException(path);

    /// <summary>
    /// Presses at the start point and drags through the others without letting go, so the caller
    /// must call Release. Each leg takes 20 steps, which makes the tool pass over what lies
    /// between: a 400-point leg moves 20 points a step. A single jump could skip a collider.
    /// </summary>
    private void Stroke(Vector2 from, params Vector2[] through)
    {
        var h = run.Host;
        h.Input = RawInput.Idle(from) with { Left = true };
        h.Step();
        var last = from;
        foreach (var p in through)
        {
            for (int i = 1; i <= 20; i++)
            {
                h.Input = h.Input with { Pointer = Vector2.Lerp(last, p, i / 20f) };
                h.Step();
            }
            last = p;
        }
    }

    private void Release()
    {
        run.Host.Input = run.Host.Input with { Left = false };
        run.Host.Step();
    }

    [Fact]
    public void OneStrokeAcrossBothStitchPointsHealsTheCutTicksTheBarAndBringsTheNeedle()
    {
        OpenGirl();
        var ctl = GameplayScript.instance!;
        var tool = Screen("Canvas/LevelUI/ToolTray/ToolHolder/CutStitching");
        var a = Screen("Canvas/Stage/GirlFace/Targets/zigZagCol_1");
        var b = Screen("Canvas/Stage/GirlFace/Targets/zigZagCol_2");
        Stroke(tool, b, a);
        // Both stitch points are used up while the button is still down; the heal is looked for
        // only after the release.
        Assert.False(ctl.trailCol_1!.enabled || ctl.trailCol_2!.enabled);
        Release();
        run.Host.Advance(1.6);
        Assert.True(run.Logged("TOTAL_ITERATION_1"));
        Assert.True(ToolsManagement.instance!.Segment(0)!.tick!.sceneObject.activeSelf);
        Assert.Equal(1, ToolsManagement.instance.currentTool);
        Assert.Null(ToolsManagement.instance.GameTools[0].tool!.GetComponent<collisionScript>());
    }

    [Fact]
    public void ReleasingBetweenTheTwoPointsLeavesTheCutOpen()
    {
        OpenGirl();
        var ctl = GameplayScript.instance!;
        var tool = Screen("Canvas/LevelUI/ToolTray/ToolHolder/CutStitching");
        var b = Screen("Canvas/Stage/GirlFace/Targets/zigZagCol_2");
        // Naming the same point twice holds the tool there for another 20 steps without ever
        // reaching the first point.
        Stroke(tool, b, b);
        Assert.False(ctl.trailCol_2!.enabled);
        Release();
        // Letting go with one point still open switches the touched one on again, so the cut has
        // to be stitched in a single stroke.
        Assert.True(ctl.trailCol_1!.enabled && ctl.trailCol_2.enabled);
        run.Host.Advance(1.5);
        Assert.False(run.Logged("TOTAL_ITERATION_1"));
        Assert.Equal(0, ToolsManagement.instance!.currentTool);
    }

    [Fact]
    public void AutoRemoversCountFromTheStartOrFromEachEnabling()
    {
        var a = new SceneObject("a").AddComponent<AutoDestroy>();
        a.timeToDestroy = 1f;
        // an insect carries its remover switched off: it counts from when it is switched on
        var insect = new SceneObject("b");
        insect.SetActive(false);
        var b = insect.AddComponent<autoDestroyScript>();
        b.timeToDestroy = 1f;
        run.Host.Advance(0.6);
        insect.SetActive(true);
        // At 1.1 s the first remover is past its 1 s and gone, while the second, switched on at
        // 0.6 s, has counted only 0.5 s. It goes during the next 0.6 s, at a count of 1.0 s.
        run.Host.Advance(0.5);
        Assert.False(a.IsAlive);
        Assert.True(b.IsAlive);
        run.Host.Advance(0.6);
        Assert.False(b.IsAlive);
    }
}

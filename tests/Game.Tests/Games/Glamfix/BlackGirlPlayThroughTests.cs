/*
 * Plays the level with simulated drags and taps, from the level list through five treatment steps
 * and five make-up grids to the complete screen. GlamfixRun owns the host and supplies the
 * dragging and waiting, while the small helpers here look up objects by name and turn them into
 * pointer positions. Control moves on only when the game does: WaitFor blocks until the tool
 * sequence reaches a step, and Next insists on a usable button. Analytics, stored progress and the
 * log are checked at the end.
 */
using Glamourette.Engine;
using Glamourette.Platform;
using GLAMFIX_ASMR;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The BlackGirl level played on the test host from the level list through her treatment and grid to the complete screen.</summary>
public sealed class BlackGirlPlayThroughTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    private static Vector2 At(SceneObject o) => GlamfixRun.At(o);

    /// <summary>
    /// Single throws when the name is missing or appears twice, so an ambiguous lookup fails here
    /// and not later in a drag.
    /// </summary>
    private static SceneObject Obj(string name) => SceneObject.FindAllNamed(name).Single();

    /// <summary>
    /// Matches the start of the name because the holes carry differing endings, and looks only at
    /// objects with a circle collider.
    /// </summary>
    private static SceneObject[] Named(string prefix) =>
        EngineObject.FindAll<CircleCollider2D>(true).Select(c => c.sceneObject).Where(o => o.name.StartsWith(prefix, StringComparison.Ordinal)).ToArray();

    /// <summary>
    /// The mask cells of different grids share one name, so the parent's name decides which grid's
    /// cells are returned.
    /// </summary>
    private static Vector2[] Cells(string parent) =>
        SceneObject.FindAllNamed("make_up_mask_img").Where(o => o.transform.parent!.name == parent).Select(At).ToArray();

    private void Drag(SceneObject tool, params Vector2[] points) => Drag(At(tool), points);

    /// <summary>Presses, moves through the points (holding a little at each), releases.</summary>
    private void Drag(Vector2 from, params Vector2[] points) => run.Drag(from, points);

    private int Tool => ToolsManagement.instance!.currentTool;

    /// <summary>
    /// Fails if the step is not reached within the given seconds, then lets 1.6 more pass so the
    /// tool has come to rest before it is grabbed.
    /// </summary>
    private void WaitFor(int step, double seconds = 12) => run.WaitForTool(step, seconds, 1.6);

    /// <summary>
    /// A drag places the tool's own position, but its tips do the work; subtracting their offset
    /// lands the tips on the hole.
    /// </summary>
    private static Vector2 TipsOn(SceneObject hole) => At(hole) - GlamfixFootScene.PickerTips;

    private static Button NextButton => SceneObject.FindAllNamed("gridNextBtn").Single().GetComponent<Button>()!;

    private void Next()
    {
        // Checked before tapping, so a grid left unfinished is reported as such and not as a later
        // timeout.
        Assert.True(NextButton.interactable, "the next button is not usable yet");
        run.Host.TapButton(NextButton.sceneObject);
    }

    [Fact]
    public void HerTreatmentAndGridPlayFromTheListToTheCompleteScreen()
    {
        // The stored values must be in place before the list opens; the current level of 4 is what
        // the end of the test expects to have become 5.
        Prefs.SetInt(GlamfixKeys.VariantB, 1);
        Prefs.SetInt(GlamfixKeys.FirstTimePlaying, 1);
        Prefs.SetInt(GlamfixKeys.LevelsSequence, 1);
        Prefs.SetInt(GlamfixKeys.CurrentLevel, 4);
        var events = new List<string>();
        // Hooked up before the level loads so that its earliest events are caught; the parts are
        // joined with slashes for comparison below.
        GameplayScript.AnalyticsSent = parts => events.Add(string.Join("/", parts));
        run.Open(GlamfixLevels.Selection);
        run.Host.Advance(1);
        EngineObject.FindFirst<selectionUI>()!.startTheGameLevel(GlamfixBlackGirlScene.Level);
        Assert.True(run.Host.RunUntil(() => run.Scene == GlamfixBlackGirlScene.SceneName, 8));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        var ctl = GameplayScript.instance!;
        var seq = ToolsManagement.instance!;
        Assert.Equal(GlamfixBlackGirlScene.StepNames, seq.GameTools.Select(t => t.toolName));
        WaitFor(0);

        // 0: a worm out of each of the three holes, the tweezers coming back between them
        var holes = Named("SnakeHole_");
        Assert.Equal(3, holes.Length);
        var picker = Obj("PickerTool");
        foreach (var hole in holes)
        {
            // The tweezers leave the screen with each worm, so wait until their x lies within the
            // 1080 width again, then a little longer for them to settle.
            Assert.True(run.Host.RunUntil(() => At(picker).x is > 0 and < 1080, 6), "the tweezers did not come back");
            run.Host.Advance(0.8);
            Drag(picker, TipsOn(hole));
            run.Host.Advance(4);
        }
        WaitFor(1);
        // A worm that was pulled out is no longer a child of its hole.
        Assert.DoesNotContain(SceneObject.FindAllNamed("WORM"), w => holes.Any(h => w.transform.parent == h.transform));

        // 1: the cream closes the holes
        Drag(Obj("pimpleCream"), holes.Select(At).ToArray());
        WaitFor(2);
        Assert.All(holes, h => Assert.False(h.activeSelf));

        // 2: the lip brush over her cracked lips
        var lips = SceneObject.FindAllNamed("LIP_MASK").Select(At).ToArray();
        // The positions are collected before the drag starts, since the cells are used up as the
        // brush passes over them.
        Drag(Obj("Rust_Remover"), lips);
        WaitFor(3);
        Assert.Empty(seq.damageLipClonesList);
        Assert.False(ctl.damagedLipPictures[0].sceneObject.activeSelf);

        // 3: the spray over the three ants
        Drag(Obj("SpiderKillSpray"), SceneObject.FindAllNamed("ANT").Select(At).ToArray());
        WaitFor(4);

        // 4: the shard, then the splinter
        var pickerGlass = Obj("PickerTool (glass)");
        var glass = Named("glass-CUT-Hole_").Single();
        var bamboo = Named("BambooStickHole_").Single();
        Drag(pickerGlass, TipsOn(glass));
        run.Host.Advance(5);
        // Removing the shard alone must not end the step; the splinter still has to come out.
        Assert.Equal(4, Tool);
        Assert.True(run.Host.RunUntil(() => At(pickerGlass).x is > 0 and < 1080, 6));
        run.Host.Advance(0.8);
        Drag(pickerGlass, TipsOn(bamboo));
        // This is the last tool, so the reward box marks the end and there is no further step to
        // wait for. The long message gathers the tool's state in case it never opens.
        Assert.True(run.Host.RunUntil(() => ctl.rewardedBox!.activeSelf, 12), "no reward box; step " + Tool + " at " + At(pickerGlass) + " bamboo " + At(bamboo) + " col " + (bamboo.GetComponent<CircleCollider2D>()?.enabled) + " glass " + (glass.GetComponent<CircleCollider2D>() is null) + string.Join("|", run.Host.Logs.Entries.TakeLast(12).Select(e => e.Message)));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        run.Host.Advance(1.6);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        run.Host.Advance(2 + 1.6);

        // the grid: a hairstyle, mascara, a blush, an eye shade, a lipstick
        Drag(At(Obj("characterHairs_1")), At(Obj("GirlFace")));
        run.Host.Advance(1);
        Next();
        run.Host.Advance(2.8);
        // Mascara is dragged at once, while the blush, eye shade and lipstick below are tapped
        // first to be picked.
        Drag(At(Obj("Eye_mascara")), Cells("mascaraCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(2.8);
        run.Host.TapButton(Obj("FaceLashes- tool_1"));
        run.Host.Advance(1.9);
        // The position is read after the wait, so the drag starts from wherever the tap has
        // brought the tool.
        Drag(At(Obj("FaceLashes- tool_1")), Cells("blushCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(1.8);
        run.Host.TapButton(Obj("EyeLashes- tool_1"));
        run.Host.Advance(1.9);
        Drag(At(Obj("EyeLashes- tool_1")), Cells("eyeShadeCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(3.3);
        run.Host.TapButton(Obj("lipStick- tool_2"));
        run.Host.Advance(0.6);
        Drag(At(Obj("lipStick- tool_2")), Cells("lipstickCells"));
        run.Host.Advance(0.5);
        Next();
        run.Host.Advance(2.7);
        Assert.True(ctl.isAllLevelCompleted);
        Assert.True(ctl.rewardedBox!.activeSelf);
        run.Host.TapButton(Obj("skipRewardBoxBtn"));
        Assert.True(run.Host.RunUntil(() => run.Logged("Level complete screen shown"), 6));
        Assert.Equal(5, Prefs.GetInt(GlamfixKeys.CurrentLevel));
        foreach (var e in new[] { "GameplayScene (BlackGirl)/Grid_HAIRS/Complete", "GameplayScene (BlackGirl)/Grid_EYE_SHADEs/Start",
                     "GameplayScene (BlackGirl)/Grid_LIPsStick/Start", "GameplayScene (BlackGirl)/Complete", "GameplayScene (BlackGirl)/Dress_Up/Complete" })
            Assert.Contains(e, events);
        // The platform's event log is separate from the analytics hook above; every step needs a
        // line there with both its tool name and Start.
        var lines = PlatformServices.Current.Events.Events.Select(e => e.Line).ToList();
        foreach (var step in GlamfixBlackGirlScene.StepNames)
            Assert.Contains(lines, l => l.Contains("Tool_" + step, StringComparison.Ordinal) && l.Contains("Start", StringComparison.Ordinal));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        // a normal play lays no two bodiless trigger colliders over each other
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Message.Contains("overlap but neither has a rigidbody", StringComparison.Ordinal));
    }
}

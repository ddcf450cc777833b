/*
 * Checks the built Girl scene and the naming rules that its steps depend on. Two tests open the
 * scene and look its objects up by path; the others hand plain names and counts to
 * TreatmentNameContract and compare the faults it returns. A row that expects 0 faults is
 * therefore an accepted case, and the higher counts show that separate faults add up.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

public sealed class TreatmentSceneTests : IDisposable
{
    private readonly GlamfixRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void TheGirlLevelHasItsLayerItsLayersAndItsFirstToolAndPassesTheNameCheck()
    {
        run.Open("GameplayScene (Girl)");
        run.Host.Step();
        var layer = DragDropManager.DDM!;
        Assert.Same(SceneObject.Find("DDM")!.GetComponent<DragDropManager>(), layer);
        Assert.NotNull(SceneObject.Find("DDM")!.GetComponent<AIManager>());
        Assert.Equal((Platforms.PC, DragModes.ChangeToMousePos, false), (layer.TargetPlatform, layer.DraggingModes, layer.SaveStates));
        foreach (var part in new[] { "cleanFace/skin", "cleanFace/pupils", "cleanFace/lids", "cleanFace/brows", "cleanFace/lips", "damageFace/pimples", "damageFace/smearedMakeup", "damageFace/cheekCut" })
            Assert.NotNull(SceneObject.Find("Canvas/Stage/GirlFace/" + part));
        // The order counts too: the drag test takes entry 0 as the first tool.
        Assert.Equal(["CutStitching", "pimpleRemover", "pimplePusRemover", "pimpleCream", "makeupRemover", "INJECTION_TOOL",
            "characterHairs_1", "characterHairs_2", "characterHairs_3", "Eye_mascara", "FaceLashes- tool_1", "FaceLashes- tool_2",
            "EyeLashes- tool_1", "EyeLashes- tool_2", "lipStick- tool_1", "lipStick- tool_2"], layer.AllObjects.Select(o => o.name));
        Assert.DoesNotContain(run.Host.Logs.Entries, e => e.Level == LogLevel.Error);
        Assert.False(run.Logged("The Girl level is not built yet"));
    }

    [Fact]
    public void TheFirstToolFollowsThePointerAndGlidesHomeWhenNoPanelTakesIt()
    {
        run.Open("GameplayScene (Girl)");
        // The tool must have finished sliding in before its home is read, or the return would be
        // compared with a point on the way.
        run.Host.Advance(1.2);
        var tool = (ObjectSettings)DragDropManager.DDM!.AllObjects[0];
        var home = tool.transform.position;
        var start = run.Host.ScreenPointOf("CutStitching");
        run.Host.DragPoints(start, new Vector2(420, 1100), 1.5);
        Assert.True(tool.OnReturning);
        Assert.Equal(420f, run.Host.ScreenPointOf("CutStitching").x, 0);
        run.Host.Advance(1.2);
        Assert.False(tool.OnReturning);
        Assert.Equal(home.x, tool.transform.position.x, 2);
        Assert.Equal(home.y, tool.transform.position.y, 2);
        Assert.Same(SceneObject.Find("Canvas/LevelUI/ToolTray/ToolHolder")!.transform, tool.transform.parent);
    }

    /// <summary>
    /// A hole name needs two numbers with a comma between them after its underscore, so
    /// SnakeHole_12 fails for want of the second. After the $ of a finger name one number is
    /// enough, and -35 passes. A name without such a marker, like plain, is not checked.
    /// </summary>
    [Theory]
    [InlineData("SnakeHole_12,-4.5", 0)]
    [InlineData("SnakeHole_12", 1)]
    [InlineData("SnakeHole", 1)]
    [InlineData("glass-CUT-Hole_a,b", 1)]
    [InlineData("BambooStickHole_3,4", 0)]
    [InlineData("finger2$-35", 0)]
    [InlineData("finger2$left", 1)]
    [InlineData("plain", 0)]
    public void NamesThatCarryNumbersMustParse(string name, int faults)
    {
        var found = new List<string>();
        TreatmentNameContract.CheckNumbers(name, found);
        Assert.Equal(faults, found.Count);
        Assert.All(found, f => Assert.Contains(name, f));
    }

    [Theory]
    [InlineData("ring1", 0)]
    [InlineData("Coins", 1)]
    [InlineData("GameDat", 0)]
    [InlineData("currentlyPlayedLevel", 1)]
    public void AStoredNameMayNotTakeAnotherPartsKey(string id, int faults)
    {
        var found = new List<string>();
        TreatmentNameContract.CheckStoredName("item", id, found, "X", "Y");
        Assert.Equal(faults, found.Count);
    }

    /// <summary>
    /// A step with data needs a dragged tool whose name differs from its own, even if only in case;
    /// a step without data must name no other tool. A divisor of 0 is a fault by itself, as the
    /// InjectionData row shows.
    /// </summary>
    [Theory]
    [InlineData("makeUpRemover_step", "makeupRemover", true, 1, 0)]
    [InlineData("makeUpRemover_step", "makeUpRemover_step", true, 1, 1)]
    [InlineData("RashesUpRemover", "redRashesRemover", false, 1, 1)]
    [InlineData("InjectionData", "INJECTION_TOOL", true, 0, 1)]
    [InlineData("Tweezers", null, false, 2, 0)]
    [InlineData("Tweezers", "Sponge", false, 1, 1)]
    public void ToolStepsFollowTheTwoNamePatternAndDivideByAtLeastOne(string step, string? dragged, bool data, int divisor, int faults) =>
        Assert.Equal(faults, TreatmentNameContract.CheckSteps([new ToolStepNames(step, dragged, data, divisor)]).Count);

    /// <summary>
    /// Exactly one of face and hand may be set, steps must equal segments, and items must equal
    /// zooms. The last row breaks the two counts, 5 against 4 and 4 against 3, for 2 faults.
    /// </summary>
    [Theory]
    [InlineData(true, false, 5, 5, 4, 4, 0)]
    [InlineData(true, true, 5, 5, 4, 4, 1)]
    [InlineData(false, true, 5, 4, 4, 3, 2)]
    public void ALevelsListsAgree(bool face, bool hand, int steps, int segments, int items, int zooms, int faults) =>
        Assert.Equal(faults, TreatmentNameContract.CheckLevel("L", face, hand, steps, segments, items, zooms).Count);

    /// <summary>
    /// smallPussHand has no increment of its own and goes on with the one before. After
    /// LargePussHand:1 that is a full segment per target, which suits 1 target but not 2. In first
    /// place it has nothing to take over, and two in a row give 2 faults because the first has none
    /// to pass on.
    /// </summary>
    [Theory]
    [InlineData("LargePussHand:1,smallPussHand:1", 0)]
    [InlineData("LargePussHand:1,smallPussHand:2", 1)]
    [InlineData("smallPussHand:1,LargePussHand:1", 1)]
    [InlineData("RashesUpRemover:9,smallPussHand:1", 1)]
    [InlineData("smallPussHand:1,smallPussHand:1", 2)]
    public void AStepWithoutAnIncrementMustFollowOneWithAsManyTargets(string steps, int faults)
    {
        var list = steps.Split(',').Select(p => p.Split(':')).Select(p => (p[0], int.Parse(p[1], System.Globalization.CultureInfo.InvariantCulture))).ToList();
        Assert.Equal(faults, TreatmentNameContract.CheckInheritedIncrements(list, ToolSequencer.HasFaceIncrement).Count);
    }

    [Fact]
    public void TheDispatchCheckNamesThePairsThatRunOtherRows()
    {
        string[] Dispatch(string tool, string target) => tool == "sponge" ? ["wipe"] : [];
        var faults = TreatmentNameContract.CheckDispatch([("sponge", "dirt", ["wipe"]), ("needle", "pimple", ["pop"])], Dispatch);
        Assert.Equal(["'needle' on 'pimple' runs [], not [pop]"], faults);
    }
}

/*
 * Checks what a tool's contact with a target does to counters, colliders, names and the request
 * for the next step. Stage wires a controller, a sequencer and a tool, lets them start up, and
 * returns the tool's collisionScript. A test then calls Contact directly instead of moving the
 * tool, and advances the host's clock to let delayed effects finish. Requests counts the
 * interstitials asked for, which the tests read as the sign that a step has ended. Stage must run
 * before ctl or seq is used.
 */
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The contact effects and finishers on a bare stage: a controller, a sequencer and a tool, with targets made per test.</summary>
public sealed class EffectTests : IDisposable
{
    private readonly GlamfixRun run = new();
    private GameplayScript ctl = null!;
    private ToolsManagement seq = null!;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The steps callback can fill the step lists itself. If it adds nothing, a single step with a
    /// total of 1 is put in the list that matches hand, so the first counted contact can complete
    /// it.
    /// </summary>
    private collisionScript Stage(string toolName, bool hand, Action<ToolsManagement>? steps = null)
    {
        var ctlObj = new SceneObject("GameplayScript");
        // Kept inactive while the controller and sequencer are linked and the steps are added, so
        // that both wake up with their references set.
        ctlObj.SetActive(false);
        ctl = ctlObj.AddComponent<GameplayScript>();
        seq = ctlObj.AddComponent<ToolsManagement>();
        seq.gameplayOBJ = ctl;
        ctl.toolManagementOBJ = seq;
        seq.isGirlFaceLevel = !hand;
        seq.isGirlHandLevel = hand;
        var tool = new SceneObject(toolName);
        tool.AddComponent<ObjectSettings>();
        var c = tool.AddComponent<collisionScript>();
        steps?.Invoke(seq);
        if (seq.GameTools.Count + seq.GameTools_GirlHand.Count == 0)
            (hand ? seq.GameTools_GirlHand : seq.GameTools).Add(new ToolsManagement.myTools { toolName = toolName, tool = tool, totalData = 1 });
        // Steps added by the callback may leave out their tool; they get the shared one, and a
        // tool already given is kept.
        foreach (var s in seq.GameTools.Concat(seq.GameTools_GirlHand)) s.tool ??= tool;
        ctlObj.SetActive(true);
        run.Host.Step();
        run.Host.Advance(0.6);
        // Forgets what was recorded during start-up, so that a test sees only what its own
        // contacts cause.
        run.Calls.Clear();
        return c;
    }

    private static SceneObject Target(string name, bool collider = true)
    {
        var t = new SceneObject(name);
        if (collider) t.AddComponent<CircleCollider2D>().isTrigger = true;
        return t;
    }

    private int Requests => run.Interstitials.Count();

    [Fact]
    public void ABrushFieldOf20EnablesTheNextButtonOnTheSixthCell()
    {
        var c = Stage("lipStick- tool_1", hand: false);
        var next = new SceneObject("gridNextBtn").AddComponent<Button>();
        next.interactable = false;
        ctl.gridNextBtn = next.sceneObject;
        var cells = Enumerable.Range(0, 20).Select(_ => Target("make_up_mask_img")).ToList();
        ctl.lipstickClones.AddRange(cells);
        // Five contacts leave 15 of the 20 cells and the button stays off. The sixth leaves 14,
        // which is 70 per cent of the field, and switches it on.
        for (int i = 0; i < 5; i++) c.Contact(cells[i]);
        Assert.False(next.interactable);
        c.Contact(cells[5]);
        Assert.True(next.interactable);
        Assert.Equal(14, ctl.lipstickClones.Count);
        Assert.False(cells[0].GetComponent<CircleCollider2D>()!.enabled);
    }

    [Fact]
    public void InsectsEndTheHandStepOnTheFourthOfFiveAndTheRestAreCleared()
    {
        var insects = Enumerable.Range(0, 6).Select(i =>
        {
            var t = Target("insectIMG_" + i);
            // Starts at zero, so the later check for 1 shows that the contact made the insect
            // fall.
            t.AddComponent<Rigidbody2D>().gravityScale = 0;
            // insects carry their remover switched off until they are knocked off
            t.SetActive(false);
            t.AddComponent<autoDestroyScript>().enabled = false;
            t.SetActive(true);
            return t;
        }).ToList();
        // Six insects are listed against a total of 5. The step gets a copy of the list, so the
        // indexes used below stay valid even if the step removes entries from its own.
        var c = Stage("Rust_Remover", hand: true, s => s.GameTools_GirlHand.Add(new ToolsManagement.myTools { toolName = "Rust_Remover", data = insects.ToList(), totalData = 5 }));
        for (int i = 0; i < 3; i++) c.Contact(insects[i]);
        Assert.Equal(3, GameManager.totatIterations);
        Assert.Equal("removedSmallInsects", insects[0].name);
        Assert.Equal(1f, insects[0].GetComponent<Rigidbody2D>()!.gravityScale);
        c.Contact(insects[3]);
        // The fourth contact ends the step and resets the static counter, so it reads 0 here and
        // not 4.
        Assert.Equal(0, GameManager.totatIterations);
        Assert.True(c.GetComponent<ObjectSettings>()!.isCollided);
        run.Host.Advance(0.6);
        // The clean-up follows the total and not the list's length: index 4 is destroyed, while
        // index 5, the sixth insect, stays.
        Assert.False(insects[4].IsAlive);
        Assert.True(insects[5].IsAlive);
        Assert.Equal(1, Requests);
    }

    /// <summary>
    /// The two lists hold different totals, 3 for the face and 2 for the hand, so the number of
    /// dabs shows which list was used. With both flags on, two dabs are enough, so the hand list
    /// wins. With neither flag on, even three dabs do not advance.
    /// </summary>
    [Theory]
    [InlineData(true, false, 3, true)]
    [InlineData(false, true, 2, true)]
    [InlineData(true, true, 2, true)]
    [InlineData(false, false, 3, false)]
    public void TheCreamAdvancesWhenItsCountReachesTheStepsTotalOfTheLevelsList(bool face, bool hand, int dabs, bool advances)
    {
        var c = Stage("pimpleCream", hand: hand, s =>
        {
            s.GameTools.Add(new ToolsManagement.myTools { toolName = "pimpleCream", totalData = 3 });
            s.GameTools_GirlHand.Add(new ToolsManagement.myTools { toolName = "pimpleCream", totalData = 2 });
        });
        // Overwrites the flags from Stage, which can only set them opposite to each other, while
        // two of the rows need them equal.
        seq.isGirlFaceLevel = face;
        seq.isGirlHandLevel = hand;
        for (int i = 0; i < dabs; i++) c.Contact(Target("LARGE_PIMPLE_DONE"));
        run.Host.Advance(0.6);
        Assert.Equal(advances, Requests > 0);
        // The filter lets messages through only when both flags are off, so the contract's text is
        // compared in that row alone.
        Assert.Equal(advances ? [] : ["'L' must be exactly one of a face level and a hand level"], TreatmentNameContract.CheckLevel("L", face, hand, 1, 1, 0, 0).Where(_ => !face && !hand));
    }

    [Fact]
    public void WipingTheLastMakeUpCellRunsItsFinisherAndTheNextStep()
    {
        var c = Stage("makeupRemover", hand: false);
        var cells = new[] { Target("DUST_MASK"), Target("DUST_MASK") };
        seq.makeUpRemoverClonesList.AddRange(cells);
        seq.targetProgressionValue = 0.5f;
        c.Contact(cells[0]);
        Assert.Single(seq.makeUpRemoverClonesList);
        Assert.Equal(0, Requests);
        c.Contact(cells[1]);
        Assert.Empty(seq.makeUpRemoverClonesList);
        Assert.Equal(1, Requests);
        // Both wiped cells are held in this list once the finisher has run, and it is empty 0.6
        // later.
        Assert.Equal(2, ctl.tempListClones.Count);
        run.Host.Step();
        // the finisher retires the tool's contacts
        Assert.False(c.IsAlive);
        run.Host.Advance(0.6);
        Assert.Empty(ctl.tempListClones);
    }

    [Fact]
    public void TheFirstTwoInjectionsLeaveTheSyringeFreeAndTheThirdEndsTheTreatment()
    {
        var c = Stage("INJECTION_TOOL", hand: false);
        var d = c.GetComponent<ObjectSettings>()!;
        for (int k = 1; k <= 3; k++)
        {
            c.Contact(Target("injectionSprite_" + k));
            Assert.True(d.isCollided);
            // Adds up the stages of one injection plus a small margin, 3.6 in all. The tool is
            // locked from the contact until then, and only the first two injections unlock it.
            run.Host.Advance(0.5 + 1 + 1 + 1 + 0.1);
            if (k < 3) Assert.False(d.isCollided);
        }
        Assert.Equal(3, ctl.injectionIterCount);
        run.Host.Advance(0.6);
        Assert.True(ctl.isMakeupCompleted);
    }

    [Fact]
    public void AStitchPointCountsOnlyWhileTheTrailIsOn()
    {
        var c = Stage("CutStitching", hand: false);
        var trail = new SceneObject("trail").AddComponent<TrailRenderer>();
        ctl.cutStitching = trail;
        var parent = new SceneObject("cut");
        var point = Target("zigZagCol_1");
        point.transform.SetParent(parent.transform, false);
        trail.enabled = false;
        c.Contact(point);
        // A collider that is still on means the point was not counted and can be hit again;
        // counting it switches the collider off.
        Assert.True(point.GetComponent<CircleCollider2D>()!.enabled);
        trail.enabled = true;
        c.Contact(point);
        Assert.False(point.GetComponent<CircleCollider2D>()!.enabled);
    }

    [Fact]
    public void HandCutsAdvanceOnlyAfterTheThird()
    {
        var c = Stage("HAND_Stitching_machine", hand: true, s => s.GameTools_GirlHand.Add(new ToolsManagement.myTools { toolName = "HAND_Stitching_machine", totalData = 3 }));
        var trail = new SceneObject("trail").AddComponent<TrailRenderer>();
        ctl.cutStitching = trail;
        for (int cut = 0; cut < 3; cut++)
        {
            var parent = new SceneObject("handCut_" + cut);
            // The order matters, because the contacts below take children 0 and 1 as the stitch
            // points. Only those two get colliders; the other two are plain objects.
            foreach (var n in new[] { "zigZagCol_1", "zigZagCol_2", "healed", "open" })
                (n.StartsWith("zig", StringComparison.Ordinal) ? Target(n) : new SceneObject(n)).transform.SetParent(parent.transform, false);
            c.Contact(parent.transform.GetChild(0).sceneObject);
            c.Contact(parent.transform.GetChild(1).sceneObject);
            run.Host.Advance(1.1);
            // Each cut is hidden once both its points are stitched, but only the third, at index
            // 2, reaches the total of 3 and asks for the next step.
            Assert.Equal(cut == 2 ? 1 : 0, Requests);
            Assert.False(parent.activeSelf);
        }
    }
}

/*
 * Checks the timed routines in which a tool pulls something out of a hole or is prepared from a
 * bottle. For the extractions, Stage builds the controller, sequencer and tool, Hole builds a
 * target with the named children the routine looks for, and Contact starts the chain. The bottle
 * tests use Stage only for its controller, or not at all, and start a routine by activating its
 * object. Tests advance the host's clock past each routine and then read savedToolNumber, Requests
 * or the callbacks. The waits are tied to the routines' durations, so changing a duration means
 * changing the wait.
 */
using System.Globalization;
using Glamourette.Engine;
using Glamourette.Game.Treatment;
using GLAMFIX_ASMR;

namespace Glamourette.Game.Tests.Games.Glamfix;

/// <summary>The extraction chains and the bottle routines on a bare stage.</summary>
public sealed class ExtractionTests : IDisposable
{
    private readonly GlamfixRun run = new();
    private GameplayScript ctl = null!;
    private ToolsManagement seq = null!;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The part after the underscore is read as x,y, with a dot for decimals. A name without two
    /// readable numbers gives the zero position instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("SnakeHole_-40,210", -40f, 210f)]
    [InlineData("glass-CUT-Hole_35.5,-120", 35.5f, -120f)]
    [InlineData("SnakeHole", 0f, 0f)]
    [InlineData("SnakeHole_12", 0f, 0f)]
    [InlineData("BambooStickHole_a,b", 0f, 0f)]
    public void AHoleNameCarriesItsPositionWhateverTheCulture(string name, float x, float y)
    {
        var before = CultureInfo.CurrentCulture;
        try
        {
            // a comma-decimal culture, as on many phones
            var comma = (CultureInfo)CultureInfo.InvariantCulture.Clone();
            // Works on a clone because the invariant culture itself is read-only. With these
            // separators a culture-dependent float parse would take the dot in 35.5 for a group
            // separator and return 355, so the second row would fail.
            comma.NumberFormat.NumberDecimalSeparator = ",";
            comma.NumberFormat.NumberGroupSeparator = ".";
            CultureInfo.CurrentCulture = comma;
            Assert.Equal(new Vector3(x, y, 0), ContactEffects.ParsePosition(name));
        }
        finally { CultureInfo.CurrentCulture = before; }
    }

    /// <summary>
    /// Adds the same step several times, so that when one ends there is another to move to. With
    /// steps set to 0 the lists stay empty, and the caller adds its own steps afterwards.
    /// </summary>
    private collisionScript Stage(string toolName, bool hand, int total, int steps = 3)
    {
        // without the ad layer each step asks once, so requests count the steps asked for
        run.WithoutAds();
        var ctlObj = new SceneObject("GameplayScript");
        ctlObj.SetActive(false);
        ctl = ctlObj.AddComponent<GameplayScript>();
        seq = ctlObj.AddComponent<ToolsManagement>();
        seq.gameplayOBJ = ctl;
        ctl.toolManagementOBJ = seq;
        seq.isGirlFaceLevel = !hand;
        seq.isGirlHandLevel = hand;
        var holder = new SceneObject("holder");
        var tool = new SceneObject(toolName);
        tool.transform.SetParent(holder.transform, false);
        tool.AddComponent<ObjectSettings>();
        tool.AddComponent<ObjectEvents>();
        var c = tool.AddComponent<collisionScript>();
        for (int i = 0; i < steps; i++)
            (hand ? seq.GameTools_GirlHand : seq.GameTools).Add(new ToolsManagement.myTools { toolName = toolName, tool = tool, totalData = total });
        ctlObj.SetActive(true);
        run.Host.Step();
        run.Host.Advance(1.2);
        run.Calls.Clear();
        return c;
    }

    private int Requests => run.Interstitials.Count();

    /// <summary>
    /// Creates a trigger target and its child paths. Segments that exist already are reused:
    /// "bone/BambooFingerBone/a" followed by "bone/BambooFingerBone/b" gives one bone, one
    /// BambooFingerBone and two leaves under it.
    /// </summary>
    private static SceneObject Hole(string name, params string[] children)
    {
        var t = new SceneObject(name);
        t.AddComponent<CircleCollider2D>().isTrigger = true;
        foreach (var c in children)
        {
            var parts = c.Split('/');
            var parent = t.transform;
            foreach (var p in parts)
            {
                var child = parent.Find(p) ?? new SceneObject(p).transform;
                child.SetParent(parent, false);
                parent = child;
            }
        }
        return t;
    }

    [Fact]
    public void TheWormPullReturnsToTheHoleTwiceAndAdvancesOnTheThird()
    {
        var c = Stage("PickerTool", hand: false, total: 3);
        var bg = new SceneObject("bg").AddComponent<AudioSource>();
        bg.volume = 1f;
        ctl.insectsBGSound = bg;
        var d = c.GetComponent<ObjectSettings>()!;
        for (int i = 1; i <= 3; i++)
        {
            // Every pull gets a new hole, since a finished one may no longer react.
            var hole = Hole("SnakeHole_-40,210", "WORM/mask", "wormBone");
            c.Contact(hole);
            Assert.True(d.isCollided);
            run.Host.Advance(0.5 + 0.3 + 0.5 + 0.5 + 0.6);
            if (i < 3)
            {
                // These numbers come from the hole's name. The hole's own transform was never
                // moved, so the name is what places the tool.
                Assert.Equal(new Vector3(-40, 210, 0), c.transform.localPosition);
                Assert.False(d.isCollided);
                Assert.Equal(0, Requests);
                Assert.Equal(1f, bg.volume);
            }
        }
        Assert.Equal(1, Requests);
        Assert.Equal(0, GameManager.totatIterations);
        Assert.False(c.IsAlive);
        // The insect sound is back at full volume after the first two pulls and has faded out
        // after the last.
        Assert.InRange(bg.volume, 0f, 0.01f);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void GlassAndSplinterOnOneStepTheFirstPullBringsTheStepBackTheSecondAdvances(bool glassFirst, bool _)
    {
        var c = Stage("PickerTool", hand: true, total: 2);
        SceneObject Glass() => Hole("glass-CUT-Hole_10,20", "bone/Glass_CUT_BONE", "GlassCutPiece");
        SceneObject Bamboo() => Hole("BambooStickHole_30,40", "bone/BambooFingerBone/a", "bone/BambooFingerBone/b", "bambooStickPiece");
        var first = glassFirst ? Glass() : Bamboo();
        var second = glassFirst ? Bamboo() : Glass();
        c.Contact(first);
        run.Host.Advance(3);
        // The first pull also asks for a step, but the step it brings is number 0 again. Only the
        // second pull moves on to 1.
        Assert.Equal(1, Requests);
        Assert.Equal(0, seq.savedToolNumber);
        // Holds for both rows, so the flag is set even when the splinter came out first.
        Assert.True(ctl.isGlassFromHandRemoved);
        c.Contact(second);
        run.Host.Advance(3);
        Assert.Equal(2, Requests);
        Assert.Equal(1, seq.savedToolNumber);
    }

    /// <summary>The two-pimple steps: which step comes next after each visit, and whether the needle's segment is cleared.</summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(2, 1)]
    public void TwoLargePimplesInEitherOrderRunNeedlePusNeedlePusNext(int firstPimple, int secondPimple)
    {
        var needle = Stage("pimpleRemover", hand: false, total: 2, steps: 0);
        var pusTool = new SceneObject("pimplePusRemover");
        pusTool.transform.SetParent(needle.transform.parent, false);
        pusTool.AddComponent<ObjectSettings>();
        var pus = pusTool.AddComponent<collisionScript>();
        seq.GameTools.Add(new ToolsManagement.myTools { toolName = "pimpleRemover", tool = needle.sceneObject, totalData = 2 });
        seq.GameTools.Add(new ToolsManagement.myTools { toolName = "pimplePusRemover", tool = pusTool, totalData = 2 });
        // Never used as a tool here; it gives the sequence an index 2 to arrive at.
        seq.GameTools.Add(new ToolsManagement.myTools { toolName = "pimpleCream", tool = new SceneObject("pimpleCream"), totalData = 2 });
        run.Host.Step();
        SceneObject Pimple(int k) => Hole("LARGE_Pimple_" + k, "dummyOBJ", "pimple_Hole", "PussEffect", "AFTER_PUS");
        var a = Pimple(firstPimple);
        var b = Pimple(secondPimple);
        var order = new List<int>();

        // Plays one visit: it selects the step by hand, wakes the tool in case an earlier visit
        // left it inactive, makes the contact, waits for the routine, and records the step chosen
        // next.
        void Visit(collisionScript tool, SceneObject target)
        {
            seq.currentTool = tool == needle ? 0 : 1;
            tool.sceneObject.SetActive(true);
            tool.Contact(target);
            run.Host.Advance(2.6);
            order.Add(seq.savedToolNumber);
        }

        Visit(needle, a);
        Assert.Equal("PimpleWorkDone_" + firstPimple, a.name);
        // The new name matches no contact row for the needle, so the needle cannot treat the same
        // pimple twice.
        Assert.Empty(ContactEffects.Rows("pimpleRemover", a.name));
        Visit(pus, a);
        Visit(needle, b);
        Visit(pus, b);
        // The needle hands over to step 1, the pus tool sends play back to 0 for the second
        // pimple, the needle hands over again, and the last visit goes on to step 2. The order is
        // the same whichever pimple comes first.
        Assert.Equal([1, 0, 1, 2], order);
        Assert.Equal("pimplePusRemoverDONE", b.name);
        Assert.False(needle.IsAlive);
    }

    // bottle routines: flags, the handover time, the drop sounds
    [Theory]
    [InlineData(true, false, false, 4.45)]
    [InlineData(false, true, false, 3.5)]
    [InlineData(false, false, true, 3.5)]
    public void EachBottleRoutineHandsItsToolOverAtItsTime(bool injection, bool makeup, bool rashes, double handover)
    {
        Stage("x", hand: false, total: 1);
        var gate = ctl.sceneObject.AddComponent<CanvasGroup>();
        ctl.UI_CanvasGroupField = gate;
        var group = new SceneObject("group");
        // Inactive until the flags, objects and callbacks are set, because activating the group is
        // what starts the routine.
        group.SetActive(false);
        var data = group.AddComponent<InjectionToolData>();
        data.gamePlayOBJ = ctl;
        (data.isInjectionTool, data.isMakeUpTool, data.isRashesTool) = (injection, makeup, rashes);
        var tool = new SceneObject("tool");
        tool.transform.SetParent(group.transform, false);
        var d = tool.AddComponent<ObjectSettings>();
        d.UserControl = false;
        var e = tool.AddComponent<ObjectEvents>();
        e.enabled = false;
        data.injectionTool = tool;
        data.injectionBottle = new SceneObject("bottle");
        data.injectionBottle.transform.SetParent(group.transform, false);
        data.bottleBone = new SceneObject("bone");
        data.bottleBone.transform.SetParent(data.injectionBottle.transform, false);
        var drops = new List<double>();
        double start = 0;
        // The lambda captures the variable and not its value, so it subtracts the start time
        // assigned just after activation.
        data.DropSounded = () => drops.Add(run.Host.Runtime.Clock.ScaledUnits / (double)Clock.UnitsPerSecond - start);
        int handed = 0;
        data.HandedOver = () => handed++;
        group.SetActive(true);
        start = run.Host.Runtime.Clock.ScaledUnits / (double)Clock.UnitsPerSecond;
        run.Host.Step();
        Assert.False(gate.blocksRaycasts);
        // Brackets the handover: for 4.45 nothing may have happened by about 4.3, and it must be
        // done by about 4.6. Until then the tool and the interface ignore the user.
        run.Host.Advance(handover - 0.15);
        Assert.Equal(0, handed);
        Assert.False(d.UserControl);
        run.Host.Advance(0.3);
        Assert.Equal(1, handed);
        Assert.True(d.UserControl && e.enabled && gate.blocksRaycasts);
        if (!injection)
        {
            // drops at 0.75 and 1.15 s after the pouring step begins (0.35 s in), none after it stops at 1.25
            Assert.Equal(2, drops.Count);
            Assert.Equal(0.35 + 0.75, drops[0], 1);
            Assert.Equal(0.35 + 1.15, drops[1], 1);
        }
    }

    [Fact]
    public void ABottleWithNoFlagDoesNothingAndSeveralFlagsRunTogether()
    {
        Stage("x", hand: false, total: 1);
        var idle = new SceneObject("idle");
        idle.SetActive(false);
        var none = idle.AddComponent<InjectionToolData>();
        int handed = 0;
        none.HandedOver = () => handed++;
        idle.SetActive(true);
        // Longer than the slowest routine, 4.45, so a handover that was going to happen would have
        // been seen.
        run.Host.Advance(7);
        Assert.Equal(0, handed);

        var both = new SceneObject("both");
        both.SetActive(false);
        var data = both.AddComponent<InjectionToolData>();
        data.isInjectionTool = data.isMakeUpTool = true;
        data.HandedOver = () => handed++;
        both.SetActive(true);
        run.Host.Advance(7);
        // One handover for each flag. The controller, tool and bottle are left unset here, so the
        // routines must also get through without them.
        Assert.Equal(2, handed);
    }
}

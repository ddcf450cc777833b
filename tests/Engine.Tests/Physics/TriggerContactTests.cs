/*
 * Places trigger colliders by hand, runs fixed steps and compares the hook calls that result with
 * an expected list. Tests build their objects, often through Mover and Target, set positions
 * directly, then let the shared StepCounter drive the host to the next fixed step, because new
 * contacts are found there. TriggerJournal components record what was heard, and Take empties them
 * so that the next assert sees only newer events. The expected strings carry object names, so
 * renaming an object in a helper breaks them.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Physics;

public sealed class TriggerContactTests : IDisposable
{
    /// <summary>
    /// The field initializer runs before the constructor body, so a host exists before the first
    /// SceneObject is made. xUnit builds a new instance for each test case, so no two cases share a
    /// host.
    /// </summary>
    private readonly GameHost host = new();
    private readonly StepCounter steps;

    public TriggerContactTests()
    {
        steps = new SceneObject("steps").AddComponent<StepCounter>();
        host.Step(3);
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Builds the moving side, parked at x = -10. Targets stand at the origin and reach less than 2
    /// units, so the two cannot meet until a test moves the mover.
    /// </summary>
    private static (SceneObject obj, TriggerJournal log) Mover(string name = "Mover", float size = 0.5f, RigidbodyType2D body = RigidbodyType2D.Kinematic)
    {
        var o = new SceneObject(name);
        o.transform.position = new Vector3(-10, 0, 0);
        o.AddComponent<BoxCollider2D>().size = new Vector2(size, size);
        o.GetComponent<BoxCollider2D>()!.isTrigger = true;
        o.AddComponent<Rigidbody2D>().bodyType = body;
        return (o, o.AddComponent<TriggerJournal>());
    }

    /// <summary>
    /// Builds the resting side at the origin without a body, so a contact depends on the mover's
    /// body. A shape name without a case yields an object with no collider and no error.
    /// </summary>
    private static SceneObject Target(string shape)
    {
        var o = new SceneObject("Target");
        switch (shape)
        {
            case "circle":
                o.AddComponent<CircleCollider2D>().radius = 0.5f;
                break;
            case "box45":
                o.AddComponent<BoxCollider2D>();
                // Turned by 45 degrees, the unit box has its corner at x = 0.707 instead of 0.5.
                // The mover's half width of 0.25 makes the reach 0.957, so -1 is clear and -0.9
                // enters.
                o.transform.localEulerAngles = new Vector3(0, 0, 45);
                break;
            case "edge":
                o.AddComponent<EdgeCollider2D>().points = [new(0, -1), new(0, 1)];
                break;
            case "capsule":
                var cap = o.AddComponent<CapsuleCollider2D>();
                cap.direction = CapsuleDirection2D.Horizontal;
                cap.size = new Vector2(2, 0.5f);
                break;
            case "L":
                // The notch is the quarter where x and y are above 0. On the line y = 0.5 the
                // mover at x = 0.5 covers x 0.25 to 0.75, inside the notch, and no event is
                // expected; comparing bounding boxes alone would report one. At x = 0.2 its left
                // side is at -0.05 and it enters.
                o.AddComponent<PolygonCollider2D>().points = [new(-1, -1), new(1, -1), new(1, 0), new(0, 0), new(0, 1), new(-1, 1)];
                break;
            case "scaledChild":
                // a unit box under a parent scaled by 2: a 2 x 2 square
                var parent = new SceneObject("Holder");
                parent.transform.localScale = new Vector3(2, 2, 1);
                // Passing false keeps the child's local values, so the parent's scale doubles the
                // box and the reach is 1 + 0.25 = 1.25. The child is returned, as it carries the
                // collider and the expected name.
                o.transform.SetParent(parent.transform, false);
                o.AddComponent<BoxCollider2D>();
                break;
        }
        return o;
    }

    // The mover (a 0.5 trigger square on a kinematic body) is placed at each x (on the line y) before a
    // fixed step; '-' means no event that step. Touching edges count as overlapping.
    [Theory]
    [InlineData("circle", 0f, "-2 -0.8 -0.75 0 0.7 0.76 2", "- - enter stay stay exit -")]
    [InlineData("box45", 0f, "-2 -1 -0.9 0 0.9 1 2", "- - enter stay stay exit -")]
    [InlineData("edge", 0f, "-2 -0.3 -0.2 0 0.2 0.3 2", "- - enter stay stay exit -")]
    [InlineData("capsule", 0f, "-2 -1.3 -1.2 0 1.2 1.3 2", "- - enter stay stay exit -")]
    [InlineData("L", 0.5f, "2 0.5 0.2 -0.5 -1.2 -1.3 -3", "- - enter stay stay exit -")]
    [InlineData("scaledChild", 0f, "-3 -1.3 -1.2 1.2 1.3 -1.2 5", "- - enter stay exit enter exit")]
    [InlineData("circle", 0f, "-2 2 0 0 9 0", "- - enter stay exit enter")]
    public void EnterStayExitFollowTheMoverStepByStep(string shape, float y, string xs, string expected)
    {
        var (mover, log) = Mover();
        var target = Target(shape);
        var targetLog = target.AddComponent<TriggerJournal>();
        string[] want = expected.Split(' ');
        // Each x pairs with the word at the same index in expected, so both lists need the same
        // length. The invariant culture keeps "0.5" readable under any locale.
        float[] path = xs.Split(' ').Select(s => float.Parse(s, System.Globalization.CultureInfo.InvariantCulture)).ToArray();
        for (int i = 0; i < path.Length; i++)
        {
            // The mover jumps, and the way between two places does not count: in the last row it
            // goes from -2 to 2 across the circle and no event is expected.
            mover.transform.position = new Vector3(path[i], y, 0);
            steps.RunOneStep(host);
            var got = log.Take();
            var other = targetLog.Take();
            if (want[i] == "-")
            {
                Assert.True(got.Count == 0, $"step {i} at x={path[i]}: unexpected {string.Join(", ", got)}");
            }
            else
            {
                Assert.Equal([$"{want[i]} Target"], got);
                Assert.Equal([$"{want[i]} Mover"], other);
            }
        }
    }

    [Fact]
    public void StayComesOncePerFixedStepNotPerFrame()
    {
        var (mover, log) = Mover();
        Target("circle");
        mover.transform.position = Vector3.zero;
        int before = steps.Steps;
        host.Step(60);
        int ran = steps.Steps - before;
        Assert.Equal(50, ran);
        var events = log.Take();
        Assert.Equal("enter Target", events[0]);
        // The first step gives the enter instead of a stay, hence 50 - 1 = 49. A stay raised on
        // each of the 60 frames would give more.
        Assert.Equal(ran - 1, events.Count(e => e == "stay Target"));
    }

    // Which pairs may meet: at least one trigger, and at least one moving body.
    [Theory]
    [InlineData(true, "kinematic", false, "none", true)]
    [InlineData(false, "kinematic", false, "none", false)]
    [InlineData(true, "none", false, "none", false)]
    [InlineData(false, "none", true, "dynamic", true)]
    [InlineData(true, "static", false, "none", false)]
    [InlineData(true, "kinematic", true, "kinematic", true)]
    [InlineData(true, "unsimulated", false, "none", false)]
    public void ContactNeedsATriggerAndAMovingBody(bool aTrigger, string aBody, bool bTrigger, string bBody, bool meets)
    {
        // With "none" the object gets no body at all, while "unsimulated" falls to the Kinematic
        // arm and differs from "kinematic" only in simulated being false.
        SceneObject Make(string name, bool trigger, string body, float x)
        {
            var o = new SceneObject(name);
            o.transform.position = new Vector3(x, 0, 0);
            o.AddComponent<BoxCollider2D>().isTrigger = trigger;
            if (body != "none")
            {
                var rb = o.AddComponent<Rigidbody2D>();
                rb.gravityScale = 0;
                rb.bodyType = body switch { "static" => RigidbodyType2D.Static, "dynamic" => RigidbodyType2D.Dynamic, _ => RigidbodyType2D.Kinematic };
                rb.simulated = body != "unsimulated";
            }
            return o;
        }
        var a = Make("A", aTrigger, aBody, 0);
        Make("B", bTrigger, bBody, 0.5f);
        // Only A is listened to. In the fourth row A is no trigger and has no body, yet it must
        // hear the enter because B supplies both.
        var log = a.AddComponent<TriggerJournal>();
        steps.RunSteps(host, 2);
        Assert.Equal(meets ? ["enter B", "stay B"] : [], log.Take());
    }

    [Fact]
    public void TwoBodilessTriggersOverlappingWarnOnceAndNeverMeet()
    {
        var a = new SceneObject("CellA");
        a.AddComponent<BoxCollider2D>().isTrigger = true;
        var log = a.AddComponent<TriggerJournal>();
        var b = new SceneObject("CellB");
        b.AddComponent<CircleCollider2D>().isTrigger = true;
        // Earlier entries are dropped so that the single warning counted below comes from these
        // ten steps.
        host.Logs.Clear();
        steps.RunSteps(host, 10);
        Assert.Empty(log.Events);
        var warnings = host.Logs.Entries.Where(e => e.Level == LogLevel.Warning).ToList();
        Assert.Single(warnings);
        Assert.Contains("'CellA'", warnings[0].Message);
        Assert.Contains("'CellB'", warnings[0].Message);
    }

    [Fact]
    public void BodyOnAParentLetsChildCollidersMeetAndTheParentHearsToo()
    {
        var tool = new SceneObject("Tool");
        tool.AddComponent<Rigidbody2D>().isKinematic = true;
        var toolLog = tool.AddComponent<TriggerJournal>();
        var tip = new SceneObject("Tip");
        tip.transform.SetParent(tool.transform, false);
        tip.AddComponent<CircleCollider2D>().isTrigger = true;
        var tipLog = tip.AddComponent<TriggerJournal>();
        // a second collider on the same body never meets the first
        var handle = new SceneObject("Handle");
        handle.transform.SetParent(tool.transform, false);
        handle.AddComponent<BoxCollider2D>();

        // Cell, Tip and Handle all lie at the origin. Handle and Cell are both solid, so only Tip
        // and Cell can raise an event, and one enter is expected in each journal.
        new SceneObject("Cell").AddComponent<BoxCollider2D>();
        steps.RunOneStep(host);
        Assert.Equal(["enter Cell"], tipLog.Take());
        Assert.Equal(["enter Cell"], toolLog.Take());
        Assert.Same(tool.GetComponent<Rigidbody2D>(), tip.GetComponent<Collider2D>()!.attachedRigidbody);
    }

    [Theory]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("disableOther")]
    [InlineData("removeBody")]
    public void GoingAwayDuringAContactRaisesExit(string how)
    {
        var (mover, log) = Mover();
        mover.transform.position = Vector3.zero;
        var target = Target("circle");
        var targetLog = target.AddComponent<TriggerJournal>();
        steps.RunSteps(host, 2);
        Assert.Equal(["enter Target", "stay Target"], log.Take());
        targetLog.Take();

        switch (how)
        {
            case "disable": mover.GetComponent<BoxCollider2D>()!.enabled = false; break;
            case "deactivate": mover.SetActive(false); break;
            case "destroy": EngineObject.Destroy(mover); break;
            case "disableOther": target.GetComponent<CircleCollider2D>()!.enabled = false; break;
            case "removeBody": EngineObject.Destroy(mover.GetComponent<Rigidbody2D>()); break;
        }
        // disabling raises the exit at once; a destroy lands at the end of the frame (a step in that frame
        // still sees the pair) and a lost body is noticed by the step after that
        if (how == "destroy") host.Step();
        if (how == "removeBody") steps.RunSteps(host, 2);
        var seen = targetLog.Take();
        if (how is "destroy" or "removeBody")
        {
            // How many steps still see the pair is left open: zero or more stays are accepted,
            // provided the exit comes last.
            Assert.Equal("exit Mover", seen.Last());
            Assert.All(seen.SkipLast(1), e => Assert.Equal("stay Mover", e));
        }
        else
        {
            // No step has run since the switch here, so the exit has to come from the call itself.
            Assert.Equal(["exit Mover"], seen);
            if (how != "deactivate") Assert.Equal(["exit Target"], log.Take());
        }
        steps.RunSteps(host, 3);
        Assert.Empty(targetLog.Take());
    }

    [Fact]
    public void ReenabledColliderEntersAgainAtTheNextStep()
    {
        var (mover, log) = Mover();
        mover.transform.position = Vector3.zero;
        Target("circle");
        steps.RunOneStep(host);
        var col = mover.GetComponent<BoxCollider2D>()!;
        col.enabled = false;
        col.enabled = true;
        // Switching off raises the exit immediately, while switching on again raises nothing until
        // a fixed step finds the overlap.
        Assert.Equal(["enter Target", "exit Target"], log.Take());
        steps.RunOneStep(host);
        Assert.Equal(["enter Target"], log.Take());
    }

    [Theory]
    [InlineData("size")]
    [InlineData("offset")]
    [InlineData("trigger")]
    public void ShapeAndFlagChangesAreSeenAtTheNextStep(string change)
    {
        var (mover, log) = Mover();
        // At 0.6 the mover spans x 0.35 to 0.85 and overlaps the target's right side, at 0.5, by
        // 0.15. Halving the size moves that side to 0.25, and the offset moves the box to -2.5 to
        // -1.5, both clear of the mover.
        mover.transform.position = new Vector3(0.6f, 0, 0);
        var target = new SceneObject("Target");
        var box = target.AddComponent<BoxCollider2D>();
        box.size = new Vector2(1, 1);
        steps.RunOneStep(host);
        Assert.Equal(["enter Target"], log.Take());

        var moverBox = mover.GetComponent<BoxCollider2D>()!;
        switch (change)
        {
            case "size": box.size = new Vector2(0.5f, 0.5f); break;
            case "offset": box.offset = new Vector2(-2, 0); break;
            // The shapes still overlap, but with no trigger left the pair may not meet, so an exit
            // is expected here too.
            case "trigger": moverBox.isTrigger = false; break;
        }
        Assert.Empty(log.Events);
        steps.RunOneStep(host);
        Assert.Equal(["exit Target"], log.Take());
    }

    [Fact]
    public void AnInstantiatedCopyKeepsContactsOfItsOwn()
    {
        var (mover, log) = Mover();
        mover.transform.position = Vector3.zero;
        Target("circle");
        steps.RunOneStep(host);
        Assert.Equal(["enter Target"], log.Take());
        // The copy is made while the original is in contact. If it took that contact over, its
        // first event would be a stay instead of the enter checked below.
        var copy = EngineObject.Instantiate(mover);
        copy.transform.position = new Vector3(0.6f, 0, 0); // on the target, clear of the original
        var copyLog = copy.GetComponent<TriggerJournal>()!;
        copyLog.Take();
        steps.RunOneStep(host);
        Assert.Equal(["stay Target"], log.Take());
        Assert.Equal(["enter Target"], copyLog.Take());
        copy.transform.position = new Vector3(9, 0, 0);
        steps.RunOneStep(host);
        Assert.Equal(["stay Target"], log.Take());
        Assert.Equal(["exit Target"], copyLog.Take());
    }

    [Fact]
    public void TimeScaleZeroMeansNoStepsAndNoContacts()
    {
        var (mover, log) = Mover();
        Target("circle");
        Time.timeScale = 0;
        mover.transform.position = Vector3.zero;
        host.Step(60);
        Assert.Empty(log.Events);
        // RunOneStep gives up after ten frames and then fails its assert, so time has to run again
        // before it is called.
        Time.timeScale = 1;
        steps.RunOneStep(host);
        Assert.Equal(["enter Target"], log.Take());
    }

    [Fact]
    public void ThrowingHookIsLoggedAndTheOtherSideStillHears()
    {
        var (mover, log) = Mover();
        // The components are added in the order journal, Thrower, journal, so there is a listener
        // on either side of the throwing hook.
        mover.AddComponent<Thrower>();
        mover.AddComponent<TriggerJournal>();
        mover.transform.position = Vector3.zero;
        var targetLog = Target("circle").AddComponent<TriggerJournal>();
        steps.RunOneStep(host);
        Assert.Equal(["enter Target"], log.Take());
        Assert.Equal(["enter Target"], mover.GetComponents<TriggerJournal>()[1].Take());
        Assert.Equal(["enter Mover"], targetLog.Take());
        Assert.Contains(host.Logs.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("boom in enter"));
    }


    [Fact]
    public void DisablingTheOtherColliderFromEnterEndsTheContactCleanly()
    {
        var (mover, log) = Mover();
        mover.transform.position = Vector3.zero;
        var target = Target("circle");
        var killer = target.AddComponent<DisableOnEnter>();
        steps.RunSteps(host, 3);
        // The collider goes off inside the target's own enter hook, yet the mover must hear the
        // enter before the exit, and nothing more in the later steps.
        Assert.Equal(["enter Target", "exit Target"], log.Take());
        Assert.False(target.GetComponent<CircleCollider2D>()!.enabled);
        Assert.Equal(1, killer.Calls);
    }


    [Fact]
    public void ThreeDimensionalTriggersFollowTheSameRulesOnTheirOutlines()
    {
        var tool = new SceneObject("Tool3");
        tool.AddComponent<SphereCollider>().isTrigger = true;
        tool.AddComponent<Rigidbody>().isKinematic = true;
        var log = tool.AddComponent<TriggerJournal>();
        var nail = new SceneObject("Nail");
        nail.transform.position = new Vector3(3, 0, 5); // depth does not matter
        // The box covers x 2.5 to 3.5. The sphere has to be clear of it at 0, overlap at 2.2 and
        // be clear again at 1.9, which holds for a default radius from 0.3 up to just under 0.6.
        nail.AddComponent<BoxCollider>().size = new Vector3(1, 1, 0.1f);
        steps.RunOneStep(host);
        Assert.Empty(log.Events);
        tool.transform.position = new Vector3(2.2f, 0, 0);
        steps.RunSteps(host, 2);
        tool.transform.position = new Vector3(1.9f, 0, 0);
        steps.RunOneStep(host);
        Assert.Equal(["enter3 Nail", "stay3 Nail", "exit3 Nail"], log.Take());
    }
}

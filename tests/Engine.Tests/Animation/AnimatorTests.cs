/*
 * Checks the animator on a small scene, a box with a child lid, counting in whole frames of 1/60
 * s. Each test adds an Animator to the box, gives it the state machine from MakeController, then
 * steps the host and reads poses, state info, heard events or logs. The first evaluation happens
 * at time 0, so N steps from the start move a clip on by N-1 frames, and many expected numbers
 * rest on that. Catcher sits on the same object as the Animator and notes event frames relative to
 * the Origin a test sets.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the host already exists when the
    /// first SceneObject is made.
    /// </summary>
    private readonly GameHost host = new();
    private readonly SceneObject box;
    private readonly SceneObject lid;
    private readonly Catcher catcher;

    public AnimatorTests()
    {
        box = new SceneObject("Box");
        // x starts at 3, outside the 0 to 1 that Idle drives, so a restored position cannot be
        // mistaken for an animated one.
        box.transform.localPosition = new Vector3(3, 0, 0);
        lid = new SceneObject("Lid");
        // The clip path "Lid" finds this child by its name, starting at the object that has the
        // Animator; the path "" is that object itself. Renaming the child would break the scale
        // track.
        lid.transform.SetParent(box.transform, false);
        catcher = box.AddComponent<Catcher>();
    }

    public void Dispose() => host.Dispose();


    // Idle (1 s loop, moves the box), Open (0.5 s, scales the lid, event at 0.25 s), Sleep, Blink (0.25 s),
    // Faded, Hidden. Open leaves by exit time 1; Blink waits for half-way through an Idle loop.
    private static AnimatorController MakeController()
    {
        var idleClip = new AnimationClip("Idle", 1f, loop: true).Position("", new(0, Vector3.zero), new(1, new Vector3(1, 0, 0)));
        var openClip = new AnimationClip("Open", 0.5f).Scale("Lid", new(0, Vector3.one), new(0.5f, new Vector3(2, 2, 2))).Event(0.25f, "Opened");
        var c = new AnimatorController("BoxCtl").AddTrigger("Open").AddTrigger("Fade").AddTrigger("Hide").AddBool("Sleep").AddBool("Blink").AddInt("exp");
        var idle = c.AddState("Idle", idleClip);
        var open = c.AddState("Open", openClip);
        var sleep = c.AddState("Sleep", new AnimationClip("Sleep", 1f, loop: true));
        var blink = c.AddState("Blink", new AnimationClip("Blink", 0.25f));
        var faded = c.AddState("Faded", new AnimationClip("Faded", 1f));
        var hidden = c.AddState("Hidden", new AnimationClip("Hidden", 1f));
        var level = c.AddState("Level", new AnimationClip("Level", 1f));
        idle.AddTransition(open).When("Open");
        idle.AddTransition(sleep).When("Sleep");
        idle.AddTransition(blink).When("Blink").ExitTime(0.5f);
        idle.AddTransition(faded).When("Fade").Duration(0.25f);
        // Strictly greater: exp=2 leaves Idle playing and exp=3 moves on to Level.
        idle.AddTransition(level).WhenGreater("exp", 2);
        open.AddTransition(idle).ExitTime(1f);
        sleep.AddTransition(idle).WhenNot("Sleep");
        blink.AddTransition(idle).ExitTime(1f);
        c.AddAnyStateTransition(hidden).When("Hide").NotToSelf();
        return c;
    }

    private static string StateName(Animator a)
    {
        var info = a.GetCurrentStateInfo();
        // The state is only ever asked whether it has a given name, so the known names are tried
        // in turn. A state added to the controller must be listed here too, or it reads as "?" in
        // the trace.
        foreach (var n in new[] { "Idle", "Open", "Sleep", "Blink", "Faded", "Hidden", "Level" })
            if (info.IsName(n)) return n;
        return "?";
    }

    // Actions happen before the frame with that number (frame 0 is the animator's first evaluation);
    // the trace lists the frames where the playing state changed.
    [Theory]
    [InlineData("30:trigger Open", 70, "0:Idle 30:Open 60:Idle", "45:Opened")]
    [InlineData("10:bool Sleep=1 40:bool Sleep=0", 50, "0:Idle 10:Sleep 40:Idle", "")]
    [InlineData("12:bool Blink=1", 80, "0:Idle 30:Blink 45:Idle 75:Blink", "")]
    [InlineData("5:trigger Open 6:trigger Open", 70, "0:Idle 5:Open 35:Idle 36:Open 66:Idle", "20:Opened 51:Opened")]
    [InlineData("20:trigger Hide 30:trigger Hide", 40, "0:Idle 20:Hidden", "")]
    [InlineData("10:trigger Fade", 40, "0:Idle 25:Faded", "")]
    [InlineData("10:int exp=2 20:int exp=3", 30, "0:Idle 20:Level", "")]
    public void TransitionsAndEventsLandOnExactFrames(string actions, int frames, string expectedTrace, string expectedEvents)
    {
        var anim = box.AddComponent<Animator>();
        anim.controller = MakeController();
        // Words are taken in pairs: "10:bool Sleep=1" gives frame 10, kind "bool" and arg
        // "Sleep=1". An action therefore needs exactly one space inside it, between kind and
        // argument.
        var todo = actions.Split(' ', StringSplitOptions.RemoveEmptyEntries).Chunk(2)
            .Select(p => (frame: int.Parse(p[0][..p[0].IndexOf(':')], System.Globalization.CultureInfo.InvariantCulture), kind: p[0][(p[0].IndexOf(':') + 1)..], arg: p[1]))
            .ToList();
        var trace = new List<string>();
        string last = "";
        // The next step raises frameCount by one, so this origin makes events count from 0 just as
        // f does, and both expected strings share one numbering.
        catcher.Origin = Time.frameCount + 1;
        for (int f = 0; f < frames; f++)
        {
            foreach (var (frame, kind, arg) in todo.Where(t => t.frame == f))
            {
                string[] kv = arg.Split('=');
                switch (kind)
                {
                    case "trigger": anim.SetTrigger(arg); break;
                    case "bool": anim.SetBool(kv[0], kv[1] == "1"); break;
                    case "int": anim.SetInteger(kv[0], int.Parse(kv[1], System.Globalization.CultureInfo.InvariantCulture)); break;
                }
            }
            host.Step();
            string now = StateName(anim);
            if (now != last) trace.Add($"{f}:{now}");
            last = now;
            // The fade set off at frame 10 lasts 0.25 s, or 15 frames. Until it ends at 25 the
            // current state is still reported as Idle, so this check half-way is what shows that a
            // blend is under way.
            if (f == 15 && actions == "10:trigger Fade") Assert.True(anim.IsInTransition(0));
        }
        // With triggers at 5 and 6, the second finds Open playing and stays set; Idle returns at
        // 35 and spends it at 36. Blink is a bool that stays true, so it is entered again at 75,
        // 30 frames into the Idle loop that began at 45.
        Assert.Equal(expectedTrace, string.Join(' ', trace));
        Assert.Equal(expectedEvents, string.Join(' ', catcher.Heard));
    }

    [Fact]
    public void ClipsPoseChildrenAndHoldTheLastPose()
    {
        var anim = box.AddComponent<Animator>();
        anim.controller = MakeController();
        host.Step(31);
        // 31 steps are the evaluation at 0 plus 30 frames, which is 0.5 s of a 1 s move from 0 to
        // 1.
        Assert.Equal(0.5f, box.transform.localPosition.x, 4);
        anim.SetTrigger("Open");
        host.Step(16); // the first of these enters Open at its start
        Assert.Equal(1.5f, lid.transform.localScale.x, 4);
        host.Step(15);
        Assert.True(anim.GetCurrentStateInfo().IsName("Base Layer.Idle"));
        Assert.Equal(2f, lid.transform.localScale.x, 4); // nothing in Idle touches the lid
    }

    [Fact]
    public void PlayFromANormalisedTimeStartsThereOnTheNextEvaluation()
    {
        var anim = box.AddComponent<Animator>();
        anim.controller = MakeController();
        host.Step();
        catcher.Origin = Time.frameCount + 1;
        anim.Play("Open", 0, 0.5f);
        var info = anim.GetCurrentStateInfo(0);
        Assert.True(info.IsName("Open"));
        // Play shows in the state info at once, before any step; the pose and events follow on the
        // next evaluation.
        Assert.Equal(0.5f, info.normalizedTime, 5);
        Assert.Equal(0.5f, info.length, 5);
        host.Step();
        Assert.Equal(1.5f, lid.transform.localScale.x, 4);
        Assert.Equal(["0:Opened"], catcher.Heard); // an event at the start time fires
        host.Step(6);
        // Six frames are 0.1 s, a fifth of the 0.5 s clip, so 0.5 becomes 0.7.
        Assert.Equal(0.5f + 0.2f, anim.GetCurrentStateInfo().normalizedTime, 4);

        // playing the state that plays carries on; a time restarts it
        anim.Play("Open");
        Assert.Equal(0.7f, anim.GetCurrentStateInfo().normalizedTime, 4);
        anim.Play("Open", -1, 0f);
        Assert.Equal(0f, anim.GetCurrentStateInfo().normalizedTime);
    }

    [Fact]
    public void RebindRestoresTheValuesBeforeTheAnimatorRanAndTheDefaultState()
    {
        var anim = box.AddComponent<Animator>();
        anim.controller = MakeController();
        host.Step(20);
        // Both conditions hold on the next frame; the lid's changed scale below shows that Open,
        // the transition added first, is the one taken.
        anim.SetTrigger("Open");
        anim.SetBool("Sleep", true);
        host.Step(10);
        Assert.NotEqual(3f, box.transform.localPosition.x);
        Assert.NotEqual(1f, lid.transform.localScale.x);

        anim.Rebind();
        // The old values are back before any step. The step further down then evaluates Idle at 0
        // and moves x from 3 to 0.
        Assert.Equal(3f, box.transform.localPosition.x);
        Assert.Equal(1f, lid.transform.localScale.x);
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
        Assert.Equal(0f, anim.GetCurrentStateInfo().normalizedTime);
        Assert.False(anim.GetBool("Sleep"));
        host.Step();
        Assert.Equal(0f, box.transform.localPosition.x, 5);
    }

    [Fact]
    public void UnknownNamesWarnOnceAndChangeNothing()
    {
        var anim = box.AddComponent<Animator>();
        anim.controller = MakeController();
        host.Step();
        host.Logs.Clear();
        anim.SetTrigger("Nope");
        anim.SetTrigger("Nope");
        anim.Play("Nowhere");
        anim.Play("Nowhere", 0, 0);
        anim.SetBool("Open", true); // a trigger, not a bool
        host.Step();
        // One warning each for the trigger "Nope", the state "Nowhere" and the bool "Open"; the
        // repeated calls add none. The log is cleared after the first step so that only these
        // count.
        Assert.Equal(3, host.Logs.Entries.Count(e => e.Level == LogLevel.Warning));
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
    }

    [Fact]
    public void DisablingFreezesThePoseAndEnablingRestartsTheDefaultState()
    {
        var anim = box.AddComponent<Animator>();
        anim.controller = MakeController();
        host.Step(31);
        anim.SetTrigger("Open");
        host.Step(10);
        anim.enabled = false;
        float frozen = lid.transform.localScale.x;
        host.Step(20);
        Assert.Equal(frozen, lid.transform.localScale.x);
        anim.enabled = true;
        host.Step();
        Assert.True(anim.GetCurrentStateInfo().IsName("Idle"));
        Assert.Equal(0f, anim.GetCurrentStateInfo().normalizedTime);

        anim.keepAnimatorStateOnDisable = true;
        host.Step(12);
        anim.enabled = false;
        anim.enabled = true;
        host.Step();
        // Twelve frames before the switch and one after it give 13/60 of the 1 s loop. Had the
        // state restarted, this would read 0.
        Assert.Equal(13 / 60f, anim.GetCurrentStateInfo().normalizedTime, 4);
    }

    [Fact]
    public void SpeedScalesTimeAndZeroTimeScaleStopsIt()
    {
        var anim = box.AddComponent<Animator>();
        anim.controller = MakeController();
        anim.speed = 2;
        host.Step(16);
        // 15 frames after the first evaluation at double speed are 0.5 s of clip time.
        Assert.Equal(0.5f, box.transform.localPosition.x, 4);
        Time.timeScale = 0;
        host.Step(10);
        Assert.Equal(0.5f, box.transform.localPosition.x, 4);
        anim.updateMode = AnimatorUpdateMode.UnscaledTime;
        host.Step(3);
        // Unscaled time ignores the zero time scale but not speed: 3 frames at double speed add
        // 0.1.
        Assert.Equal(0.6f, box.transform.localPosition.x, 4);
    }
}

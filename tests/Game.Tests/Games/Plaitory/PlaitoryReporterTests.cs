/*
 * Tests which analytics paths and design events the salon sends, and when. Each test starts a
 * SalonHost, opens a scene, triggers reporters through static calls, components or button taps,
 * and reads the outcome from the host's Reports list, its log and its analytics counts. Paths
 * begin with the game's name, followed by parts such as the level, the scene and the event, so the
 * level name and the open scene have to be set before a reporter runs.
 */
using Glamourette.Engine;
using Glamourette.Game;

using Glamourette.Game.Tests.Shell;

namespace Glamourette.Game.Tests.Games.Plaitory;

public sealed class PlaitoryReporterTests
{
    private const string Scene = Plaitory_Scenes.FreeStyle;

    /// <summary>
    /// The first value selects a branch of the switch in the test below, and the second is the path
    /// without "PlaitorySalon/". The "a b" rows show that the space is dropped, giving "ab", and
    /// that the single variant puts the scene where the other puts the level.
    /// </summary>
    public static TheoryData<string, string> Rows => new()
    {
        // what the scene does → the path sent (after the game's name), with level "L" and the free-style scene
        { "start X", "X/Start" },
        { "complete Y", "Y/Complete" },
        { "complete on disable", "L/Complete" },
        { "submit a b", "L/ab" },
        { "single a b", "Plaitory_FreeStyle/ab" },
        { "child n", "L/Plaitory_FreeStyle/n" },
        { "done event", "L/Plaitory_FreeStyle/SpaComplete" },
        { "no progression", "Plaitory_FreeStyle/Mode_Start" },
        { "no progression complete", "Plaitory_FreeStyle/Mode_Complete" },
        { "no progression name", "Plaitory_FreeStyle/Picked" },
        { "tool start", "L/Plaitory_FreeStyle/Comb/Begin" },
        { "tool end", "L/Plaitory_FreeStyle/Comb/End" },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void Each_reporter_sends_its_path(string row, string path)
    {
        using var s = new SalonHost();
        s.Open(Scene);
        // Set after the scene is open and before any reporter runs, so the paths that carry a
        // level begin with "L".
        Plaitory_GameManager.instance!.LevelName = "L";
        var obj = new SceneObject("Reporter");
        switch (row)
        {
            // Starting a progression also stores its name as the current level, which later
            // reports then carry.
            case "start X": Plaitory_GameEvents.ProgerssionStart("X"); Assert.Equal("X", Plaitory_GameManager.instance.LevelName); break;
            case "complete Y": Plaitory_GameEvents.ProgerssionCommplete("Y"); break;
            // Nothing calls the reporter here: switching its object off is what sends the
            // completion.
            case "complete on disable": obj.AddComponent<Plaitory_GameEvents>().isProgressionComplete = true; obj.SetActive(false); break;
            case "submit a b": Plaitory_GameEvents.SubmitEvents("a b"); break;
            case "single a b": Plaitory_GameEvents.SubmitEventsSingle("a b"); break;
            case "child n": Plaitory_GameEvents.ProgerssionWithChild("n"); break;
            case "done event":
                var done = obj.AddComponent<Plaitory_EventsComplete>();
                done.EventName = "SpaComplete";
                done.CanPref = true;
                done.NExtBtn = new SceneObject("Next");
                // The fields are filled in before this step, because the component does its work
                // when the frame runs: it hides the Next button, stores the spa flag and sends the
                // event.
                s.Host.Step();
                Assert.False(done.NExtBtn.activeSelf);
                Assert.Equal(1, Prefs.GetInt(Plaitory_Keys.SpaEnd));
                break;
            case "no progression" or "no progression complete" or "no progression name":
                var ev = obj.AddComponent<Plaitory_EventwitoutProgression>();
                ev.EventNameStart = "Mode_Start";
                ev.EventNameComplete = "Mode_Complete";
                s.Host.Step();
                // The plain row matches neither ending, so its Mode_Start must come from the step
                // alone. The other two rows add one call each.
                if (row.EndsWith("complete", StringComparison.Ordinal)) ev.EventCompleteFun();
                if (row.EndsWith("name", StringComparison.Ordinal)) ev.EventSnd("Picked");
                break;
            case "tool start" or "tool end":
                var tool = obj.AddComponent<Plaitory_SubToolEvents>();
                (tool.EventToolName, tool.EventNameStart, tool.EventNameComplete) = ("Comb", "Begin", "End");
                s.Host.Step();
                // The begin event comes from the step and the end event from switching the object
                // off, so the "tool start" row leaves it on.
                if (row == "tool end") obj.SetActive(false);
                break;
        }
        // Looks for the path among the reports rather than comparing the list, because opening the
        // scene may report as well.
        Assert.Contains("PlaitorySalon/" + path, s.Reports);
    }

    [Theory]
    [InlineData(nameof(Plaitory_GameEvents.ProgerssionWithChildSpa), Plaitory_Keys.SpaEnd)]
    [InlineData(nameof(Plaitory_GameEvents.ProgerssionWithChildEyeMask), Plaitory_Keys.EyeMaskUnlockBtn)]
    [InlineData(nameof(Plaitory_GameEvents.ProgerssionWithChildClean), Plaitory_Keys.FaceClean)]
    [InlineData(nameof(Plaitory_GameEvents.ProgerssionWithChildFaceMask), Plaitory_Keys.MaskRemoval)]
    [InlineData(nameof(Plaitory_GameEvents.ProgerssionWithChildPimple), Plaitory_Keys.SpotdotRemoval)]
    [InlineData(nameof(Plaitory_GameEvents.ProgerssionWithChildScareTreatment), Plaitory_Keys.ScareRemoval)]
    public void The_step_flag_variants_send_the_name_only_once_their_step_is_done(string method, string flag)
    {
        using var s = new SalonHost();
        s.Open(Scene);
        // The method is found by name so that one test body serves all the variants; null is the
        // target because they are static.
        var call = typeof(Plaitory_GameEvents).GetMethod(method)!;
        call.Invoke(null, ["Treat"]);
        // The same call is made on both sides of this change, so the stored flag is the one thing
        // that differs between them.
        Prefs.SetInt(flag, 1);
        call.Invoke(null, ["Treat"]);
        // The whole filtered list is compared, so order and number count: "Treat" appears once,
        // after "Complete". No level is set in this test, hence BraidStyle1 in the paths.
        Assert.Equal(["PlaitorySalon/BraidStyle1/Plaitory_FreeStyle/Complete", "PlaitorySalon/BraidStyle1/Plaitory_FreeStyle/Treat"],
            s.Reports.Where(r => r.StartsWith("PlaitorySalon/BraidStyle1/Plaitory_FreeStyle/", StringComparison.Ordinal)).ToList());
    }

    [Fact]
    public void Relays_log_or_send_design_events_and_scenes_start_their_progression()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.LipCare);
        // The doubled "Plaitory_" is right: one comes from the event's prefix and the other from
        // the scene's own name, "Plaitory_LipCare".
        Assert.Equal(1, s.GameAnalytics("Start:Plaitory_Plaitory_LipCare"));
        var relay = new SceneObject("Relay").AddComponent<Plaitory_eventrelay>();
        relay.LogEvent("Just a note");
        relay.LogDesignEvent("HomeScene_UnlockAll");
        Assert.True(s.Logged("Just a note"));
        Assert.Equal(1, s.GameAnalytics("HomeScene_UnlockAll"));
        // A plain note goes to the log and must not turn up among the reports, whereas a design
        // event is counted by the analytics.
        Assert.DoesNotContain(s.Reports, r => r.Contains("Just a note", StringComparison.Ordinal));
    }

    [Fact]
    public void Style_buttons_start_their_level_before_the_style_is_stored()
    {
        using var s = new SalonHost();
        s.Open(Plaitory_Scenes.ModeSelection);
        s.Tap("PlaitingMode");
        s.Host.Step();
        Assert.True(SceneObject.Find("Selection1")!.activeSelf);
        // style 5 is on the second page
        s.Tap("NextPage");
        s.Host.Advance(1.5);
        s.Tap("Style_5");
        // Checked straight after the tap, before any further frame runs, so the level must be set
        // by the press itself and not by the scene that follows.
        Assert.Equal("BraidStyle5", Plaitory_GameManager.instance!.LevelName);
        Assert.Contains("PlaitorySalon/BraidStyle5/Start", s.Reports);
        Assert.Contains("PlaitorySalon/Plaitory_ModeSelection/ModeSelection_Complete", s.Reports);
        Assert.True(s.ReachScene(Plaitory_Scenes.SpaScene));
        // The spa scene sends its own start once it runs, and its path must already carry the
        // level chosen on the page before.
        s.Host.Step(2);
        Assert.Contains("PlaitorySalon/BraidStyle5/SpaScene/Start", s.Reports);
    }
}

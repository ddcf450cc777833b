/*
 * Runs text scripts against small games and checks the exit code and the printed output.
 * ScriptRunner.Run takes the lines in order and steps the host for waits; the tests see 0 for
 * success, 1 for a line that failed and 2 for a logged error that was not allowed. Run and
 * RunWithError build a new host for each script, while the later tests set up their own to supply
 * commands, a time limit or screenshot writing. Work that blocks or runs in the background is held
 * by events, so that its order against the script is known.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Core;

public sealed class ScriptRunnerTests
{
    public sealed class Panel : Behaviour
    {
        /// <summary>
        /// Static, so it outlives a host; Run sets it back to 0 before each script.
        /// </summary>
        public static int Opened;
        public SceneObject? Child;
        public List<int> Numbers = [1, 2, 3];

        protected internal override void OnStart()
        {
            // The call goes by name, so it depends on Open being listed in DeclareMethods.
            Invoke(nameof(Open), 1f);
        }

        private void Open()
        {
            // Each effect below can be seen by a different script command: a static value, a
            // preference, a log line and an active object.
            Opened++;
            Prefs.SetInt("Opened", Opened);
            Log.Info("Panel opened");
            Child!.SetActive(true);
        }

        protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(Open), Open);
    }

    private static (int code, string output) Run(params string[] lines)
    {
        // Without this, a second script in the same process would count on from the first one's
        // value.
        Panel.Opened = 0;
        using var host = new GameHost(new GameHostOptions
        {
            Install = rt =>
            {
                rt.Scenes.Register("Menu", () =>
                {
                    var root = new SceneObject("Root");
                    var child = new SceneObject("Child");
                    child.transform.SetParent(root.transform);
                    // Starts inactive, so a script can see the difference that Open makes.
                    child.SetActive(false);
                    root.AddComponent<Panel>().Child = child;
                });
                // An existing scene that is never loaded, so expecting it fails because another
                // scene is active.
                rt.Scenes.Register("Other", () => { });
            },
        });
        var output = new StringWriter();
        int code = new ScriptRunner(host, output).Run(lines);
        return (code, output.ToString());
    }

    [Fact]
    public void ExpectationsThatHoldPass()
    {
        // Until the 1.1 s wait passes the panel's 1 s delay the child is inactive, and tap-if must
        // let that go without failing. The expectations after the wait look at what Open did.
        var (code, output) = Run(
            "# comments and blank lines are skipped",
            "",
            "expect-scene Menu",
            "expect-inactive Root/Child",
            "tap-if Root/Child",
            "wait 1.1",
            "expect-active Root/Child",
            "expect-pref Opened 1",
            "expect-no-pref Missing",
            "expect-log Panel opened",
            "expect-value Panel.Numbers 1,2,3",
            "expect-value Panel.Opened 1",
            "expect-value Panel.Child.name Child",
            "key back",
            "screenshot none.png",
            "quit");
        Assert.True(code == 0, output);
        Assert.Contains("skipped", output);
    }

    [Theory]
    [InlineData("expect-scene Other", "expected scene Other, found Menu")]
    [InlineData("expect-active Root/Child", "expected Root/Child to be active")]
    [InlineData("expect-pref Opened 1", "found no such key")]
    [InlineData("expect-value Panel.Numbers 1,2", "found 1,2,3")]
    [InlineData("expect-value Nope.x 1", "no type named 'Nope'")]
    [InlineData("frobnicate", "unknown command 'frobnicate'")]
    [InlineData("wait soon", "not a number of seconds")]
    public void FailedExpectationsNameTheLineAndWhatWasFound(string line, string message)
    {
        // The wait puts the tested line second, so the reported line number can be checked. It
        // also ends long before the 1 s delay, so the child is inactive and the preference not yet
        // written.
        var (code, output) = Run("wait 0.1", line);
        Assert.Equal(1, code);
        Assert.Contains("script line 2: " + line, output);
        Assert.Contains(message, output);
    }

    [Fact]
    public void AnErrorLogLineFailsTheRunUnlessAllowed()
    {
        var (code, output) = Run("wait 0.1", "expect-scene Menu");
        Assert.Equal(0, code);
        var (bad, badOut) = Run("wait 0.1");
        Assert.Equal(0, bad);

        var (errCode, errOut) = RunWithError(allow: false);
        // No line failed here; the logged error alone gives 2, which tells it apart from a failed
        // expectation.
        Assert.Equal(2, errCode);
        Assert.Contains("the game logged an error", errOut);
        Assert.Equal(0, RunWithError(allow: true).code);
    }

    private static (int code, string output) RunWithError(bool allow)
    {
        using var host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("E", () => new SceneObject("e").AddComponent<ErrorLogger>()),
        });
        var output = new StringWriter();
        // The allowance comes first because the error is logged once the wait starts stepping
        // frames.
        var lines = allow ? new[] { "allow-error planned failure", "wait 0.5" } : new[] { "wait 0.5" };
        return (new ScriptRunner(host, output).Run(lines), output.ToString());
    }

    private sealed class ErrorLogger : Behaviour
    {
        protected internal override void OnStart() => Log.Error("planned failure");
    }

    /// <summary>A frame that does not end until the time limit has been seen to pass (a hang, in miniature).</summary>
    private sealed class StuckFrame : Behaviour
    {
        /// <summary>
        /// Replaced by the test before it runs, since an event that has been set stays set.
        /// </summary>
        public static ManualResetEventSlim Released = new();

        /// <summary>
        /// Blocks the thread that steps the host. The 20 s bound lets the test end even if the
        /// limit is never reported.
        /// </summary>
        protected internal override void OnUpdate() => Released.Wait(TimeSpan.FromSeconds(20));
    }

    [Fact]
    public void ATimeLimitFailsAScriptStuckInAFrameAndStaysQuietWhenTheScriptEndsInTime()
    {
        using var host = new GameHost(new GameHostOptions
        {
            Install = rt => rt.Scenes.Register("Stuck", () => new SceneObject("s").AddComponent<StuckFrame>()),
        });
        StuckFrame.Released = new ManualResetEventSlim();
        string? message = null;
        // The main thread is blocked inside the frame, so this callback has to come from another
        // one. It stores the message before setting the event, which lets the frame end and Run
        // return.
        var runner = new ScriptRunner(host, new StringWriter())
        {
            TimeLimitPassed = m => { message = m; StuckFrame.Released.Set(); },
        };
        runner.Run(["time-limit 0.2", "wait 0.05"]);
        Assert.Equal("script line 2: the time limit of 0.2 s of real time passed before the script ended", message);

        string? quiet = null;
        var ok = new ScriptRunner(host, new StringWriter()) { TimeLimitPassed = m => quiet = m };
        Assert.Equal(0, ok.Run(["time-limit 0.3", "wait 0.05"]));
        // Sleeps beyond the 0.3 s limit, so a timer left running after the script ended would have
        // reported by now.
        Thread.Sleep(500);
        Assert.Null(quiet);
    }

    [Fact]
    public void ARunsOwnCommandsAreKnownToItsRunnersOnlyAndKeepTheBuiltInNames()
    {
        // Commands are registered on the runtime during Install, so they belong to that host; null
        // stands for a run that adds none.
        GameHost Host(Action<Runtime>? commands) => new(new GameHostOptions
        {
            Install = rt =>
            {
                rt.Scenes.Register("Menu", () => new SceneObject("Root"));
                commands?.Invoke(rt);
            },
        });
        using var withCommand = Host(rt =>
        {
            // A command gets the words of its line, its own name first, and returns null for
            // success or the text of the failure.
            rt.ScriptCommands.Add("expect-count", w => w.Length == 2 && w[1] == "3" ? null : $"expected 3, found {string.Join(' ', w[1..])}");
            // Would fail any script that used it, so the passing wait 0.1 below shows that the
            // built-in command ran.
            rt.ScriptCommands.Add("wait", _ => "the run's own wait");
        });
        var output = new StringWriter();
        var runner = new ScriptRunner(withCommand, output);
        Assert.Equal(0, runner.Run(["expect-count 3", "wait 0.1"]));
        Assert.Equal(1, runner.Run(["expect-count 4"]));
        Assert.Contains("expected 3, found 4", output.ToString());
        Assert.Contains(withCommand.Logs.Entries, e => e.Message == "script command 'wait' is built in; the added one is not used");

        // a command added to one runner, and one of another run, are not known to a runner of this run
        runner.AddCommand("expect-more", _ => null);
        using var without = Host(null);
        var other = new StringWriter();
        Assert.Equal(1, new ScriptRunner(without, other).Run(["expect-count 3"]));
        Assert.Contains("unknown command 'expect-count'", other.ToString());
        // The command was added to the first runner only, so a new runner on the same host does
        // not know it.
        Assert.Equal(1, new ScriptRunner(withCommand, new StringWriter()).Run(["expect-more"]));
    }

    [Fact]
    public void AScreenshotIsWrittenWhileTheScriptGoesOnAndIsCompleteWhenTheScriptEnds()
    {
        // Unique to each run, and not created here: the write below succeeds only if the runner
        // has made the folder.
        string folder = Path.Combine(Path.GetTempPath(), "glamourette-shots-" + Guid.NewGuid().ToString("N"));
        using var later = new ManualResetEventSlim();
        using var host = new GameHost(new GameHostOptions { Install = rt => rt.Scenes.Register("Menu", () => { }) });
        var output = new StringWriter();
        var runner = new ScriptRunner(host, output)
        {
            ScreenshotsFolder = folder,
            // the write waits for a command further down the script: a runner that waited for it
            // at the screenshot line would never get there
            ScreenshotInBackground = path => Task.Run(() =>
            {
                // The bound keeps a runner that never reaches go-on from hanging the test; the
                // write then counts as failed.
                if (!later.Wait(TimeSpan.FromSeconds(10))) return false;
                // Holds the write back a little after go-on has run, so the script reaches its end
                // first and Run has to wait for the file.
                Thread.Sleep(50);
                File.WriteAllText(path, "picture");
                return true;
            }),
        };
        runner.AddCommand("go-on", _ =>
        {
            later.Set();
            return null;
        });
        try
        {
            int code = runner.Run(["screenshot first.png", "wait 0.1", "go-on"]);
            Assert.True(code == 0, output.ToString());
            // Read straight after Run, so the file has to be complete by the time Run returns.
            Assert.Equal("picture", File.ReadAllText(Path.Combine(folder, "first.png")));
        }
        finally
        {
            // The folder may be missing if the run failed early, and deleting a missing folder
            // throws.
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    [Fact]
    public void AScreenshotThatCouldNotBeWrittenInTheBackgroundFailsTheScriptAtItsLine()
    {
        string folder = Path.Combine(Path.GetTempPath(), "glamourette-shots-" + Guid.NewGuid().ToString("N"));
        using var host = new GameHost(new GameHostOptions { Install = rt => rt.Scenes.Register("Menu", () => { }) });
        var output = new StringWriter();
        // The failure becomes known only 20 ms after the screenshot line was started.
        var runner = new ScriptRunner(host, output)
        {
            ScreenshotsFolder = folder,
            ScreenshotInBackground = _ => Task.Run(() => { Thread.Sleep(20); return false; }),
        };
        try
        {
            int code = runner.Run(["wait 0.1", "screenshot second.png", "wait 0.1"]);
            Assert.Equal(1, code);
            // The failure is charged to the screenshot's own line, 2, even though the script has a
            // further line after it.
            Assert.Contains("script line 2: screenshot second.png", output.ToString());
            Assert.Contains("screenshot second.png could not be written", output.ToString());
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }
}

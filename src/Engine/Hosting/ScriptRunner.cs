using System.Globalization;

namespace Glamourette.Engine;

/// <summary>
/// Runs a test script against a host: one command a line, '#' starts a comment. Exit codes:
/// 0 all expectations held; 1 an expectation failed or a line was wrong; 2 an unhandled
/// exception or an error-level log line that no allow-error line accepted.
/// </summary>
public sealed class ScriptRunner
{
    /// <summary>Saves a screenshot; false when the host draws nothing.</summary>
    public Func<string, bool>? Screenshot { get; set; }

    /// <summary>
    /// Takes a screenshot now and writes it while the script goes on (the task says whether it was
    /// written); used instead of <see cref="Screenshot"/> when set. Every file is complete before
    /// the script ends, and a file that could not be written fails the script as at once.
    /// </summary>
    public Func<string, Task<bool>>? ScreenshotInBackground { get; set; }

    // screenshots still being written: the line that asked, its text and the write
    private readonly List<(int Line, string Text, string Name, Task<bool> Written)> writing = new();

    private readonly GameHost host;
    private readonly TextWriter output;
    private readonly List<string> allowedErrors = new();
    private int seenLogEntries;

    /// <summary>Every command this runner knows, the built-in ones and the run's own, by name: each returns -1 to go on, else the exit code.</summary>
    private readonly Dictionary<string, Func<string[], int, int>> commands = new(StringComparer.Ordinal);

    public ScriptRunner(GameHost host, TextWriter output)
    {
        this.host = host;
        this.output = output;
        AddBuiltInCommands();
        foreach (var (name, command) in host.Runtime.ScriptCommands.All) AddCommand(name, command);
    }

    /// <summary>
    /// Adds a command to this runner: it takes the line's words and returns null when it held, else
    /// what it found (the script then fails with that). A built-in command keeps its name.
    /// </summary>
    public void AddCommand(string name, Func<string[], string?> command)
    {
        if (builtIn.Contains(name))
        {
            Log.Warning($"script command '{name}' is built in; the added one is not used");
            return;
        }
        commands[name] = (w, _) => command(w) is { } miss ? throw new ScriptFailure(miss) : -1;
    }

    private readonly HashSet<string> builtIn = new(StringComparer.Ordinal);

    public string? ScreenshotsFolder { get; set; }

    /// <summary>
    /// What happens when a <c>time-limit</c> passes before the script ends (a frame that never
    /// ends cannot return to the runner): by default the message is printed and the process
    /// ends with 1. Runs on the watchdog's thread.
    /// </summary>
    public Action<string>? TimeLimitPassed { get; set; }

    private QuitWatchdog? timeLimit;
    private volatile int currentLine;

    public int Run(IReadOnlyList<string> lines)
    {
        try
        {
            int code = RunLines(lines);
            return WrittenScreenshots(wait: true) ?? code;
        }
        finally
        {
            // a script that stopped early still leaves whole files
            foreach (var w in writing)
            {
                try { w.Written.Wait(); }
                catch (AggregateException) { }
            }
            writing.Clear();
            timeLimit?.Dispose();
            timeLimit = null;
        }
    }

    /// <summary>
    /// The screenshots written since the last look (all of them when <paramref name="wait"/>): 1
    /// when one could not be written (reported at its own line), else null.
    /// </summary>
    private int? WrittenScreenshots(bool wait)
    {
        for (int i = 0; i < writing.Count; i++)
        {
            var (lineNo, text, name, written) = writing[i];
            if (!wait && !written.IsCompleted) continue;
            writing.RemoveAt(i--);
            try { written.Wait(); }
            catch (AggregateException ex)
            {
                var inner = ex.GetBaseException();
                output.WriteLine($"script line {lineNo}: {text}");
                output.WriteLine($"  unhandled {inner.GetType().Name}: {inner.Message}");
                return 2;
            }
            if (written.Result) continue;
            output.WriteLine($"script line {lineNo}: {text}");
            output.WriteLine($"  screenshot {name} could not be written");
            return 1;
        }
        return null;
    }

    private int RunLines(IReadOnlyList<string> lines)
    {
        seenLogEntries = 0;
        for (int n = 0; n < lines.Count; n++)
        {
            currentLine = n + 1;
            string raw = lines[n];
            int hash = raw.IndexOf('#');
            string line = (hash >= 0 ? raw[..hash] : raw).Trim();
            if (line.Length == 0) continue;
            string[] words = Split(line);
            int code;
            try { code = Execute(words, n + 1); }
            catch (ScriptFailure f)
            {
                output.WriteLine($"script line {n + 1}: {line}");
                output.WriteLine($"  {f.Message}");
                return 1;
            }
            catch (Exception ex)
            {
                output.WriteLine($"script line {n + 1}: {line}");
                output.WriteLine($"  unhandled {ex.GetType().Name}: {ex.Message}");
                return 2;
            }
            if (code >= 0) return code;
            if (WrittenScreenshots(wait: false) is int shot) return shot;
            if (CheckErrors(n + 1, line) is int e) return e;
            if (host.Ended) return 0;
        }
        return CheckErrors(lines.Count, "(end)") ?? 0;
    }

    private int? CheckErrors(int lineNo, string line)
    {
        var entries = host.Logs.Entries;
        for (int i = seenLogEntries; i < entries.Count; i++)
        {
            var e = entries[i];
            if (e.Level != LogLevel.Error) continue;
            if (allowedErrors.Any(a => e.Message.Contains(a, StringComparison.Ordinal))) continue;
            seenLogEntries = entries.Count;
            output.WriteLine($"script line {lineNo}: {line}");
            output.WriteLine($"  the game logged an error: {FirstLine(e.Message)}");
            return 2;
        }
        seenLogEntries = entries.Count;
        return null;
    }

    private static string FirstLine(string s)
    {
        int i = s.IndexOf('\n');
        return i < 0 ? s : s[..i];
    }

    /// <summary>Runs one command; -1 to go on, otherwise the exit code.</summary>
    private int Execute(string[] w, int lineNo) =>
        commands.TryGetValue(w[0], out var command) ? command(w, lineNo) : throw new ScriptFailure($"unknown command '{w[0]}'");

    /// <summary>A built-in command of at least <paramref name="words"/> words (its name included) that goes on after it.</summary>
    private void BuiltIn(string name, int words, Action<string[]> run) =>
        BuiltIn(name, (w, _) =>
        {
            Need(w, words);
            run(w);
            return -1;
        });

    private void BuiltIn(string name, Func<string[], int, int> run)
    {
        builtIn.Add(name);
        commands[name] = run;
    }

    private void AddBuiltInCommands()
    {
        BuiltIn("wait", 2, w => WaitSeconds(Seconds(w[1])));
        BuiltIn("tap", 2, w => host.TapAt(PointOf(w[1])));
        // for results that differ from run to run: a popup that may or may not be up
        BuiltIn("tap-if", 2, w =>
        {
            if (ResolveAny(w[1]) is { } shown && shown.activeInHierarchy) host.TapAt(PointOf(w[1]));
        });
        BuiltIn("drag", 3, w => host.DragPoints(PointOf(w[1]), PointOf(w[2]), w.Length > 3 ? Seconds(w[3]) : 0.5));
        BuiltIn("drag-to", 4, w => host.DragPoints(PointOf(w[1]), new Vector2(Number(w[2]), Number(w[3])), w.Length > 4 ? Seconds(w[4]) : 0.5));
        BuiltIn("press", 3, w => host.PressAt(new Vector2(Number(w[1]), Number(w[2]))));
        BuiltIn("move-to", 3, w => host.MoveHeld(new Vector2(Number(w[1]), Number(w[2])), w.Length > 3 ? Seconds(w[3]) : 0.5));
        BuiltIn("release", 1, _ => host.Release());
        BuiltIn("key", 2, w =>
        {
            if (w[1] != "back") throw new ScriptFailure($"unknown key '{w[1]}' (only 'back')");
            host.Back();
        });
        BuiltIn("expect-scene", 2, w =>
        {
            string found = host.Runtime.Scenes.ActiveScene.name;
            if (found != w[1]) throw new ScriptFailure($"expected scene {w[1]}, found {found}");
        });
        BuiltIn("expect-active", 2, w => ExpectActive(w[1], wantActive: true));
        BuiltIn("expect-inactive", 2, w => ExpectActive(w[1], wantActive: false));
        BuiltIn("expect-value", 3, w =>
        {
            string expected = string.Join(' ', w[2..]);
            if (!ScriptTargets.TryReadMember(w[1], out var v, out var err)) throw new ScriptFailure($"expected {w[1]} = {expected}, found: {err}");
            string found = ScriptTargets.Format(v);
            if (!ScriptTargets.Matches(found, expected)) throw new ScriptFailure($"expected {w[1]} = {expected}, found {found}");
        });
        BuiltIn("expect-pref", 3, w =>
        {
            string expected = string.Join(' ', w[2..]);
            var store = host.Prefs;
            if (!store.HasKey(w[1])) throw new ScriptFailure($"expected stored preference {w[1]} = {expected}, found no such key");
            string found = store.Describe(w[1]);
            if (!ScriptTargets.Matches(found, expected)) throw new ScriptFailure($"expected stored preference {w[1]} = {expected}, found {found}");
        });
        BuiltIn("expect-no-pref", 2, w =>
        {
            if (host.Prefs.HasKey(w[1])) throw new ScriptFailure($"expected no stored preference {w[1]}, found {host.Prefs.Describe(w[1])}");
        });
        BuiltIn("expect-log", 2, w =>
        {
            string text = string.Join(' ', w[1..]);
            if (!host.Logs.Contains(text)) throw new ScriptFailure($"expected the log to contain \"{text}\", found no such line");
        });
        BuiltIn("allow-error", 2, w => allowedErrors.Add(string.Join(' ', w[1..])));
        BuiltIn("screenshot", (w, lineNo) =>
        {
            Need(w, 2);
            if ((Screenshot is null && ScreenshotInBackground is null) || ScreenshotsFolder is null)
            {
                output.WriteLine($"script line {lineNo}: screenshot {w[1]} skipped (nothing is drawn in this run)");
                return -1;
            }
            Directory.CreateDirectory(ScreenshotsFolder);
            string path = Path.Combine(ScreenshotsFolder, Path.GetFileName(w[1]));
            if (ScreenshotInBackground is not null)
            {
                writing.Add((lineNo, string.Join(' ', w), w[1], ScreenshotInBackground(path)));
                return -1;
            }
            if (!Screenshot!(path)) throw new ScriptFailure($"screenshot {w[1]} could not be written");
            return -1;
        });
        BuiltIn("monkey", 3, w => Monkey(int.Parse(w[1], CultureInfo.InvariantCulture), Seconds(w[2])));
        BuiltIn("time-limit", 2, w => StartTimeLimit(Seconds(w[1])));
        BuiltIn("quit", (_, _) =>
        {
            host.Runtime.RequestQuit();
            host.Step();
            return 0;
        });
    }

    private void ExpectActive(string target, bool wantActive)
    {
        bool active = ResolveAny(target) is { } o && o.activeInHierarchy;
        if (active != wantActive)
            throw new ScriptFailure($"expected {target} to be {(wantActive ? "active" : "inactive")}, found {(active ? "active" : "inactive or missing")}");
    }

    private void StartTimeLimit(double limit)
    {
        if (timeLimit is not null) throw new ScriptFailure("'time-limit' is given once a script");
        var passed = TimeLimitPassed ?? (message =>
        {
            output.WriteLine(message);
            output.Flush();
            Environment.Exit(1);
        });
        timeLimit = new QuitWatchdog(() => passed(FormattableString.Invariant(
            $"script line {currentLine}: the time limit of {limit} s of real time passed before the script ended")), limit);
        timeLimit.Arm();
    }

    private void WaitSeconds(double s)
    {
        long end = host.Runtime.Clock.UnscaledUnits + Clock.ToUnits(s);
        while (host.Runtime.Clock.UnscaledUnits < end && !host.Ended)
        {
            host.Step();
            if (CheckErrorsQuiet()) return;
        }
    }

    private bool CheckErrorsQuiet()
    {
        var entries = host.Logs.Entries;
        for (int i = seenLogEntries; i < entries.Count; i++)
            if (entries[i].Level == LogLevel.Error && !allowedErrors.Any(a => entries[i].Message.Contains(a, StringComparison.Ordinal)))
                return true;
        return false;
    }

    private void Monkey(int seed, double seconds)
    {
        var rng = new Random(seed);
        long end = host.Runtime.Clock.UnscaledUnits + Clock.ToUnits(seconds);
        while (host.Runtime.Clock.UnscaledUnits < end && !host.Ended)
        {
            var targets = GameHost.Locator?.Interactables() ?? Array.Empty<SceneObject>();
            Vector2 size = host.Runtime.Scenes.ScreenSize;
            Vector2 a = new((float)(rng.NextDouble() * size.x), (float)(rng.NextDouble() * size.y));
            if (targets.Count > 0 && rng.NextDouble() < 0.8)
            {
                var t = targets[rng.Next(targets.Count)];
                if (EngineObject.Alive(t) && GameHost.Locator!.TryGetScreenCenter(t, out var p)) a = p;
            }
            if (rng.NextDouble() < 0.7) host.TapAt(a);
            else
            {
                Vector2 b = new((float)(rng.NextDouble() * size.x), (float)(rng.NextDouble() * size.y));
                host.DragPoints(a, b, 0.3 + rng.NextDouble() * 0.5);
            }
            host.Step(rng.Next(1, 20));
            if (CheckErrorsQuiet()) return;
        }
    }

    private SceneObject? ResolveAny(string target)
    {
        var o = ScriptTargets.Resolve(target);
        if (o is not null) return o;
        // an inactive object by path, for expect-inactive
        foreach (var r in host.Runtime.Roots)
        {
            if (r.destroyed) continue;
            if (r.name == target) return r;
            var t = target.Contains('/') && target.StartsWith(r.name + "/", StringComparison.Ordinal)
                ? r.transform.Find(target[(r.name.Length + 1)..])
                : r.transform.FindDeep(target);
            if (t is not null) return t.sceneObject;
        }
        return null;
    }

    private Vector2 PointOf(string target)
    {
        var obj = ScriptTargets.Resolve(target) ?? throw new ScriptFailure($"expected an active object {target}, found none");
        if (GameHost.Locator is null || !GameHost.Locator.TryGetScreenCenter(obj, out var p))
            throw new ScriptFailure($"expected {target} on the screen, found it has no on-screen area");
        return p;
    }

    private static void Need(string[] w, int n)
    {
        if (w.Length < n) throw new ScriptFailure($"'{w[0]}' needs {n - 1} argument(s)");
    }

    private static double Seconds(string s)
    {
        if (!double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double v) || v < 0)
            throw new ScriptFailure($"'{s}' is not a number of seconds");
        return v;
    }

    private static float Number(string s)
    {
        if (!float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out float v))
            throw new ScriptFailure($"'{s}' is not a number");
        return v;
    }

    /// <summary>Splits on spaces; double quotes group words.</summary>
    private static string[] Split(string line)
    {
        var parts = new List<string>();
        var cur = new System.Text.StringBuilder();
        bool quoted = false;
        foreach (char c in line)
        {
            if (c == '"') { quoted = !quoted; continue; }
            if (char.IsWhiteSpace(c) && !quoted)
            {
                if (cur.Length > 0) { parts.Add(cur.ToString()); cur.Clear(); }
                continue;
            }
            cur.Append(c);
        }
        if (cur.Length > 0) parts.Add(cur.ToString());
        return parts.ToArray();
    }

    private sealed class ScriptFailure : Exception
    {
        public ScriptFailure(string message) : base(message) { }
    }
}

using Glamourette.Engine;

namespace Glamourette.Desktop;

/// <summary>
/// The windowed smoke run: visits each scene of the walk, lets it run, writes a screenshot
/// (smoke-0.png, smoke-1.png, ...) and fails on any error-level log line or a frame that is
/// one flat colour.
/// </summary>
public static class SmokeWalk
{
    public const double SecondsPerScene = 3;

    public const string HubScene = "SelectionGeneralNew";

    /// <summary>Seconds spent in a sub-game's first scene, and on the way back to the hub from it.</summary>
    public const double SecondsPerGame = 8, SecondsHome = 6;

    /// <summary>The loading scene that leads back to the hub.</summary>
    public const string BackToHubScene = "SelectionGeneral";

    /// <summary>
    /// The stops of the walk: the first scene (or the one asked for); then, from the first scene,
    /// the way a player goes: accept the privacy panel when it shows and wait for the hub; then
    /// each built sub-game's first scene (<paramref name="gameScenes"/>, those registered), each
    /// left again through the loading scene back to the hub (a game's first scene may move on by
    /// itself, so the walk does not depend on where the top bar's home button is by then).
    /// </summary>
    public static List<SmokeStep> Plan(SceneDirector scenes, string? firstScene, IEnumerable<string>? gameScenes = null)
    {
        string? first = firstScene ?? FirstRegistered(scenes);
        var steps = new List<SmokeStep> { new(first, SecondsPerScene) };
        if (firstScene is null && first is not null && scenes.Has(HubScene))
        {
            steps.Add(new SmokeStep(null, 5, TapFirst: "@AcceptPolicy_Func", ExpectScene: HubScene));
            foreach (string game in (gameScenes ?? []).Where(scenes.Has))
            {
                steps.Add(new SmokeStep(game, SecondsPerGame));
                steps.Add(new SmokeStep(null, SecondsHome, ExpectScene: HubScene, RunFirst: () => Game.GameManager_Gen.Instance?.Home_Button_Click()));
            }
        }
        return steps;
    }

    /// <summary>Build index 0, else the lowest index registered; null when nothing is.</summary>
    public static string? FirstRegistered(SceneDirector scenes) =>
        scenes.Get(0)?.Name ?? scenes.Entries.OrderBy(e => e.BuildIndex).FirstOrDefault()?.Name;

    /// <summary>Runs the walk; 0 when every stop passed, 1 otherwise.</summary>
    public static int Run(GameHost host, RaylibBackend? window, string folder, string? firstScene, TextWriter output,
        IEnumerable<string>? gameScenes = null)
    {
        var rt = host.Runtime;
        bool anyScenes = rt.Scenes.Entries.Count > 0;
        if (!anyScenes) output.WriteLine("smoke: the game registers no scenes yet, so the flat-frame check is skipped");
        var steps = Plan(rt.Scenes, firstScene, gameScenes);
        int seenLogs = 0;
        for (int i = 0; i < steps.Count; i++)
        {
            var step = steps[i];
            string label = step.Scene ?? "(no scene)";
            if (step.Scene is { } name && rt.Scenes.ActiveScene.name != name)
            {
                rt.Scenes.Load(name);
                host.Step();
            }
            step.RunFirst?.Invoke();
            if (step.TapFirst is { } tap && ScriptTargets.Resolve(tap) is { } target &&
                GameHost.Locator is { } locator && locator.TryGetScreenCenter(target, out var point))
                host.TapAt(point);
            host.Advance(step.Seconds);
            if (step.ExpectScene is { } expected && rt.Scenes.ActiveScene.name != expected)
            {
                output.WriteLine($"smoke: step {i} ({label}) expected scene {expected}, found {rt.Scenes.ActiveScene.name}");
                return 1;
            }

            var entries = host.Logs.Entries;
            var errors = entries.Skip(seenLogs).Where(e => e.Level == LogLevel.Error).ToList();
            seenLogs = entries.Count;
            if (errors.Count > 0)
            {
                output.WriteLine($"smoke: step {i} ({label}) logged {errors.Count} error(s):");
                foreach (var e in errors.Take(10)) output.WriteLine("  " + e.Message.Split('\n')[0]);
                return 1;
            }
            if (host.Ended)
            {
                output.WriteLine($"smoke: the game quit during step {i} ({label})");
                return 1;
            }

            if (window is null)
            {
                output.WriteLine($"smoke: step {i} ({label}) ran {step.Seconds} s; no screenshot without a window");
                continue;
            }
            string path = Path.Combine(folder, $"smoke-{i}.png");
            if (!window.SaveScreenshot(path))
            {
                output.WriteLine($"smoke: step {i} ({label}): the screenshot {path} could not be written");
                return 1;
            }
            if (anyScenes && IsFlat(path, out string what))
            {
                output.WriteLine($"smoke: step {i} ({label}): the frame is blank ({what}), see {path}");
                return 1;
            }
            output.WriteLine($"smoke: step {i} ({label}) ran {step.Seconds} s, screenshot {path}");
        }
        output.WriteLine($"smoke passed: {steps.Count} step(s)");
        return 0;
    }

    /// <summary>True when the picture is one colour everywhere (or cannot be read).</summary>
    public static bool IsFlat(string pngPath, out string what)
    {
        if (!PngCodec.TryDecode(File.ReadAllBytes(pngPath), out _, out _, out var px, out var error))
        {
            what = "unreadable: " + error;
            return true;
        }
        Color32 first = px.Length > 0 ? px[0] : default;
        foreach (var p in px)
            if (p != first) { what = "not flat"; return false; }
        what = $"every pixel is {first}";
        return true;
    }
}

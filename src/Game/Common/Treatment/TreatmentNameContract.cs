using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>One tool step as the name contract sees it: the step's tool and, for the bottle steps, the dragged tool inside it.</summary>
public sealed record ToolStepNames(string StepTool, string? DraggedTool, bool HasInjectionData, int IncrementDivisor = 1);

/// <summary>
/// The contract between a treatment level's authored names and the code that reads them: numbers
/// carried in names parse, stored-key names cannot collide with the rest of the game's keys, the
/// bottle steps follow the two-name pattern, divisors are at least one, and the level's lists agree.
/// Each fault names the object it is about.
/// </summary>
public static class TreatmentNameContract
{
    /// <summary>Name prefixes whose text after them is "x,y".</summary>
    public static readonly string[] PositionNames = ["SnakeHole_", "glass-CUT-Hole_", "BambooStickHole_"];

    /// <summary>The bottle steps: the sequencer's keyword on the step's tool and the contact dispatch name of its dragged tool.</summary>
    public static readonly IReadOnlyDictionary<string, string> BottleSteps = new Dictionary<string, string>
    {
        ["makeUpRemover"] = "makeupRemover",
        ["RashesUpRemover"] = "redRashesRemover",
        ["InjectionData"] = "INJECTION_TOOL",
    };

    /// <summary>Keys the rest of the game stores; no object name may become one of them.</summary>
    public static readonly HashSet<string> KnownKeys = new(StringComparer.Ordinal)
    {
        "GameData", "AcceptPolicy", "CanSpin", "Coins", "Coming_to_Selection", "CurrentTimer", "GuideCompleted",
        "MaxAdmob_Impression", "MusicOn_General", "SoundOn_General", "clicking_first_time_on_MusicSetting",
        "clicking_first_time_on_Setting", "GlamfixASMR_AutoSelectionScene",
        // the make-over game's own keys
        "IsGameSoundDisable", "IsGameVibrationDisable", "currentlyPlayedLevel", "isGameFirstLoopCompleted",
        "isLevelSelectionFirstTime", "levelsSeqABTest", "GlamfixASMR_VarientB", "GlamfixASMR_FirstTime_Playing",
    };

    /// <summary>The names in a scene: numbers in names, draggable ids against the known keys.</summary>
    public static List<string> CheckScene(SceneObject root, DragDropLayer layer)
    {
        var faults = new List<string>();
        foreach (var t in root.GetComponentsInChildren<Transform>(true)) CheckNumbers(t.name, faults);
        foreach (var o in layer.AllObjects)
            if (Alive(o) && o.Id.Length > 0) CheckStoredName(o.name, o.Id, faults, "X", "Y");
        return faults;
    }

    private static bool Alive(EngineObject? o) => EngineObject.Alive(o);

    /// <summary>A name that carries "x,y" after a position prefix, or an angle after "$", must parse.</summary>
    public static void CheckNumbers(string name, List<string> faults)
    {
        foreach (var prefix in PositionNames)
        {
            int at = name.IndexOf(prefix, StringComparison.Ordinal);
            // a hole must say where the tool goes; without it the tool would go to its parent's origin
            if (at < 0 && name.Contains(prefix.TrimEnd('_'), StringComparison.Ordinal)) faults.Add($"'{name}' does not carry a position \"x,y\" after {prefix}");
            if (at < 0) continue;
            var parts = name[(at + prefix.Length)..].Split(',');
            if (parts.Length != 2 || !parts.All(p => float.TryParse(p, NumberStyles.Float, CultureInfo.InvariantCulture, out _)))
                faults.Add($"'{name}' does not carry a position \"x,y\" after {prefix}");
        }
        if (name.Contains('$') && !DragDropLayer.TryPanelAngle(name, out _)) faults.Add($"'{name}' does not carry an angle after \"$\"");
    }

    /// <summary>A name that becomes a stored key (with any of the suffixes) must not be a key of another part of the game.</summary>
    public static void CheckStoredName(string objectName, string keyName, List<string> faults, params string[] suffixes)
    {
        foreach (var key in suffixes.Length == 0 ? [keyName] : suffixes.Select(s => keyName + s).Prepend(keyName))
            if (KnownKeys.Contains(key)) faults.Add($"'{objectName}' would store the key \"{key}\", which another part of the game uses");
    }

    /// <summary>The tool steps of a level: the two-name pattern of the bottle steps and the divisors.</summary>
    public static List<string> CheckSteps(IEnumerable<ToolStepNames> steps)
    {
        var faults = new List<string>();
        foreach (var s in steps)
        {
            var keyword = BottleSteps.Keys.FirstOrDefault(k => s.StepTool.Contains(k, StringComparison.Ordinal));
            if (keyword is not null)
            {
                if (!s.HasInjectionData) faults.Add($"'{s.StepTool}' is a bottle step without its bottle data");
                if (s.DraggedTool != BottleSteps[keyword]) faults.Add($"'{s.StepTool}' must drag a tool named \"{BottleSteps[keyword]}\", not \"{s.DraggedTool}\"");
            }
            else if (s.DraggedTool is not null && s.DraggedTool != s.StepTool) faults.Add($"'{s.StepTool}' drags another object ('{s.DraggedTool}'); only bottle steps do");
            if (s.IncrementDivisor < 1) faults.Add($"'{s.StepTool}' has an increment divisor below 1");
        }
        return faults;
    }

    /// <summary>
    /// A step the progress table has no increment for keeps the previous step's: it must follow a
    /// step that has one, with as many targets, or its segment would fill by another step's worth.
    /// </summary>
    public static List<string> CheckInheritedIncrements(IReadOnlyList<(string Tool, int Targets)> steps, Func<string, bool> hasIncrement)
    {
        var faults = new List<string>();
        for (int i = 0; i < steps.Count; i++)
        {
            var (tool, targets) = steps[i];
            if (hasIncrement(tool)) continue;
            if (i == 0 || !hasIncrement(steps[i - 1].Tool)) faults.Add($"'{tool}' has no progress increment of its own and no step before it that has one");
            else if (steps[i - 1].Targets != targets) faults.Add($"'{tool}' keeps the increment of '{steps[i - 1].Tool}' ({steps[i - 1].Targets} targets) but has {targets}");
        }
        return faults;
    }

    /// <summary>The level's lists agree: one kind, a progress segment per step, a zoom entry per grid item.</summary>
    public static List<string> CheckLevel(string level, bool faceLevel, bool handLevel, int steps, int segments, int gridItems, int zoomEntries)
    {
        var faults = new List<string>();
        if (faceLevel == handLevel) faults.Add($"'{level}' must be exactly one of a face level and a hand level");
        if (segments != steps) faults.Add($"'{level}' has {steps} tool steps but {segments} progress segments");
        if (zoomEntries != gridItems) faults.Add($"'{level}' has {gridItems} grid items but {zoomEntries} zoom entries");
        return faults;
    }

    /// <summary>
    /// The contact table's form: for each tool and target pair the rows the level means to run.
    /// A level lists its pairs; the check compares them with the rows the dispatch runs.
    /// </summary>
    public static List<string> CheckDispatch(IEnumerable<(string Tool, string Target, string[] Expected)> pairs, Func<string, string, string[]> dispatch)
    {
        var faults = new List<string>();
        foreach (var (tool, target, expected) in pairs)
        {
            var got = dispatch(tool, target);
            if (!got.SequenceEqual(expected)) faults.Add($"'{tool}' on '{target}' runs [{string.Join(", ", got)}], not [{string.Join(", ", expected)}]");
        }
        return faults;
    }
}

using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using Glamourette.Engine;

namespace Glamourette.Game.Tests.Shell;

/// <summary>
/// Every method the game or its scripts call by name has a component answering that name: delayed
/// calls and routines by name reach the calling class's own table; messages, animation events, the
/// older tweens' callbacks and "@Method" script targets reach some component's.
/// </summary>
public sealed partial class NamedCallsTests
{
    // a call on the component itself: Invoke("X", 1f), InvokeRepeating(nameof(X), ...), StartRoutine("X")
    [GeneratedRegex(@"(?<![\w.])(?:Invoke|InvokeRepeating|StartRoutine)\(\s*(?:""(?<name>\w+)""|nameof\((?<name>\w+)\))\s*[,)]")]
    private static partial Regex OwnCall();

    // a call that goes to another object: x.Invoke("X", ...), SendMessage("X"), BroadcastMessage, clip.Event(t, "X")
    [GeneratedRegex(@"(?:(?<!\?)\.(?:Invoke|InvokeRepeating|StartRoutine)\(|\b(?:SendMessage|BroadcastMessage|SendMessageUpwards|Answers)\(|\.Event\([^,()]+,)\s*(?:""(?<name>\w+)""|nameof\((?:\w+\.)*(?<name>\w+)\))")]
    private static partial Regex OtherCall();

    // the older tweens' callbacks by name: oncomplete = "X"
    [GeneratedRegex(@"\b(?:oncomplete|onstart|onupdate)\s*=\s*""(?<name>\w+)""", RegexOptions.IgnoreCase)]
    private static partial Regex TweenCallback();

    // a script's tap at the button bound to a method: tap @X
    [GeneratedRegex(@"(?:^|\s|"")@(?<name>[A-Za-z_]\w*)")]
    private static partial Regex ScriptMethodTarget();

    [Fact]
    public void EveryNameTheGameCallsIsAnswered()
    {
        var tables = Tables();
        var anyTable = tables.Values.SelectMany(t => t).ToHashSet(StringComparer.Ordinal);
        var missing = new List<string>();
        int calls = 0;
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Root, "src", "Game"), "*.cs", SearchOption.AllDirectories))
        {
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            string text = File.ReadAllText(file);
            string owner = Path.GetFileName(file).Split('.')[0];
            foreach (Match m in OwnCall().Matches(text))
            {
                calls++;
                string name = m.Groups["name"].Value;
                // a class's own table, or (for a file without a component of its name) any table
                bool answered = tables.TryGetValue(owner, out var own) ? own.Contains(name) : anyTable.Contains(name);
                if (!answered) missing.Add($"{Relative(file)}:{Line(text, m.Index)}: {owner} has no method '{name}' to call by name");
            }
            foreach (Match m in OtherCall().Matches(text).Concat(TweenCallback().Matches(text)))
            {
                calls++;
                string name = m.Groups["name"].Value;
                if (!anyTable.Contains(name)) missing.Add($"{Relative(file)}:{Line(text, m.Index)}: no component answers '{name}'");
            }
        }
        Assert.True(calls > 100, $"only {calls} calls by name found: the patterns no longer match the code");
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void EveryMethodAScriptTapsByNameIsAnswered()
    {
        var anyTable = Tables().Values.SelectMany(t => t).ToHashSet(StringComparer.Ordinal);
        var missing = new List<string>();
        var sources = Directory.EnumerateFiles(Path.Combine(Root, "tests", "scripts"), "*.txt")
            .Select(f => (f, lines: File.ReadAllLines(f).Select(l => l.Split('#')[0]).ToArray()));
        foreach (var (file, lines) in sources)
            for (int i = 0; i < lines.Length; i++)
                foreach (Match m in ScriptMethodTarget().Matches(lines[i]))
                    if (!anyTable.Contains(m.Groups["name"].Value))
                        missing.Add($"{Relative(file)}:{i + 1}: no component answers '{m.Groups["name"].Value}'");
        Assert.True(missing.Count == 0, string.Join("\n", missing));
    }

    [Fact]
    public void AComponentAnswersTheMethodsItDeclaresAndItsBaseClasses()
    {
        var tables = Tables();
        // its own methods, one with a parameter, a routine, an inherited one, one returning a value
        Assert.Contains("Home_Button_Click", tables["GameManager_Gen"]);
        Assert.Contains("AcceptPolicy_Func", tables["Data"]);
        Assert.Contains("LoadAvatars", tables["Ateliera_AvatarSelection"]);
        Assert.Contains("LoadAvatar", tables["Ateliera_AvatarSelection"]);
        Assert.Contains("FetchFirebaseData", tables["FirebaseRemote"]);
        Assert.Contains("afterclockani", tables["Tottie_AfterClock"]);
    }

    /// <summary>The names each component type answers, by class name (a base class: the names all its derived classes answer).</summary>
    private static Dictionary<string, HashSet<string>> Tables()
    {
        var methods = typeof(Behaviour).GetProperty("Methods", BindingFlags.Instance | BindingFlags.NonPublic)!;
        var result = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var bases = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        var names = typeof(GameSetup).Assembly.GetTypes()
            .Where(t => typeof(Behaviour).IsAssignableFrom(t) && !t.IsAbstract && !t.ContainsGenericParameters);
        foreach (var type in names)
        {
            var component = (Behaviour)RuntimeHelpers.GetUninitializedObject(type);
            var table = (NamedMethods)methods.GetValue(component)!;
            var answered = type.GetMethods(BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
                .Select(m => m.Name).Where(table.Has).ToHashSet(StringComparer.Ordinal);
            // names answered by a hand-written entry under a name of no method
            foreach (var extra in new[] { "LoadAvatars" }) if (table.Has(extra)) answered.Add(extra);
            // a class's own name: what it answers (types of one name in several namespaces together)
            if (!result.TryGetValue(type.Name, out var own)) result[type.Name] = own = new HashSet<string>(StringComparer.Ordinal);
            own.UnionWith(answered);
            // a base class's name: what every class deriving from it answers
            for (var t = type.BaseType; t is not null && t != typeof(Behaviour); t = t.BaseType)
            {
                string key = t.IsGenericType ? t.Name[..t.Name.IndexOf('`')] : t.Name;
                if (!bases.TryGetValue(key, out var set)) bases[key] = new HashSet<string>(answered, StringComparer.Ordinal);
                else set.IntersectWith(answered);
            }
        }
        foreach (var (key, set) in bases) if (!result.ContainsKey(key)) result[key] = set;
        return result;
    }

    private static readonly string Root = FindRoot();

    private static string FindRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Glamourette.slnx"))) return dir.FullName;
        throw new DirectoryNotFoundException("the source tree above the test's folder");
    }

    private static string Relative(string path) => Path.GetRelativePath(Root, path);

    private static int Line(string text, int index) => text.AsSpan(0, index).Count('\n') + 1;
}

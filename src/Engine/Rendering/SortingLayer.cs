namespace Glamourette.Engine;

/// <summary>
/// The ordered sorting layers. "Default" exists from the start; the game declares its layers in
/// order with <see cref="SetLayers"/>. A name nobody declared is added after the known ones on
/// first use, with a warning, so a typo still draws.
/// </summary>
public static class SortingLayer
{
    private static readonly object Gate = new();
    private static readonly List<string> Names = new() { "Default" };
    private static readonly Dictionary<string, int> Index = new(StringComparer.Ordinal) { ["Default"] = 0 };
    private static readonly List<int> Ids = new() { 0 };

    /// <summary>Bumped whenever the layer list changes, so cached layer positions can be checked cheaply.</summary>
    public static int Version { get; private set; }

    /// <summary>Declares the layers back to front; "Default" keeps its place if listed, else it goes first.</summary>
    public static void SetLayers(params string[] backToFront)
    {
        lock (Gate)
        {
            Names.Clear();
            Index.Clear();
            Ids.Clear();
            if (Array.IndexOf(backToFront, "Default") < 0) Add("Default");
            foreach (var n in backToFront) if (!Index.ContainsKey(n)) Add(n);
        }
    }

    private static void Add(string n)
    {
        Version++;
        Index[n] = Names.Count;
        Ids.Add(n == "Default" ? 0 : StableId(n));
        Names.Add(n);
    }

    private static int StableId(string n)
    {
        unchecked
        {
            int h = 17;
            foreach (char c in n) h = h * 31 + c;
            return h == 0 ? 1 : h;
        }
    }

    public static IReadOnlyList<string> layers => Names;

    /// <summary>Position of a layer in the drawing order (0 is drawn first).</summary>
    public static int GetLayerValueFromName(string? name)
    {
        if (string.IsNullOrEmpty(name)) return Index["Default"];
        lock (Gate)
        {
            if (Index.TryGetValue(name, out int v)) return v;
            Log.Warning($"Sorting layer '{name}' was not declared; it draws above the declared layers");
            Add(name);
            return Index[name];
        }
    }

    public static int NameToID(string name)
    {
        int v = GetLayerValueFromName(name);
        lock (Gate) return Ids[v];
    }

    public static string IDToName(int id)
    {
        lock (Gate)
        {
            int i = Ids.IndexOf(id);
            return i < 0 ? "Default" : Names[i];
        }
    }

    public static int GetLayerValueFromID(int id) => GetLayerValueFromName(IDToName(id));
}

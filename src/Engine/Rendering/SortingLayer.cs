namespace Glamourette.Engine;

/// <summary>
/// The ordered sorting layers. "Default" exists from the start; the game declares its layers in
/// order with <see cref="SetLayers"/>. A name nobody declared is added after the known ones on
/// first use, with a warning, so a typo still draws.
/// </summary>
/// <remarks>
/// Layer positions are read many times a frame (every batch, every picked collider), so readers
/// see an immutable table without taking a lock; the rare writers build a new table under the
/// gate and publish it whole.
/// </remarks>
public static class SortingLayer
{
    private sealed class Table
    {
        public readonly string[] Names;
        public readonly int[] Ids;
        public readonly Dictionary<string, int> Index;

        public Table(List<string> names)
        {
            Names = names.ToArray();
            Ids = new int[Names.Length];
            Index = new Dictionary<string, int>(Names.Length, StringComparer.Ordinal);
            for (int i = 0; i < Names.Length; i++)
            {
                Index[Names[i]] = i;
                Ids[i] = Names[i] == "Default" ? 0 : StableId(Names[i]);
            }
        }
    }

    private static readonly object Gate = new();
    private static volatile Table current = new(new List<string> { "Default" });
    private static int version;

    /// <summary>Bumped whenever the layer list changes, so cached layer positions can be checked cheaply.</summary>
    public static int Version => Volatile.Read(ref version);

    /// <summary>Declares the layers back to front; "Default" keeps its place if listed, else it goes first.</summary>
    public static void SetLayers(params string[] backToFront)
    {
        lock (Gate)
        {
            var names = new List<string>();
            if (Array.IndexOf(backToFront, "Default") < 0) names.Add("Default");
            foreach (var n in backToFront) if (!names.Contains(n)) names.Add(n);
            Publish(names);
        }
    }

    private static Table Publish(List<string> names)
    {
        var t = new Table(names);
        current = t;
        Interlocked.Increment(ref version);
        return t;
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

    public static IReadOnlyList<string> layers => current.Names;

    /// <summary>Position of a layer in the drawing order (0 is drawn first).</summary>
    public static int GetLayerValueFromName(string? name) => Find(name, out var t);

    public static int NameToID(string name)
    {
        int v = Find(name, out var t);
        return t.Ids[v];
    }

    /// <summary>The layer's position and the table it was found in (a missing name is added).</summary>
    private static int Find(string? name, out Table t)
    {
        t = current;
        if (string.IsNullOrEmpty(name)) name = "Default";
        if (t.Index.TryGetValue(name, out int v)) return v;
        lock (Gate)
        {
            t = current;
            if (t.Index.TryGetValue(name, out v)) return v;
            if (name != "Default")
                Log.Warning($"Sorting layer '{name}' was not declared; it draws above the declared layers");
            t = Publish(new List<string>(t.Names) { name });
            return t.Names.Length - 1;
        }
    }

    public static string IDToName(int id)
    {
        var t = current;
        int i = Array.IndexOf(t.Ids, id);
        return i < 0 ? "Default" : t.Names[i];
    }

    public static int GetLayerValueFromID(int id) => GetLayerValueFromName(IDToName(id));
}

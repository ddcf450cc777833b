namespace Glamourette.Engine;

/// <summary>Every enabled selectable of the current runtime, in the order they were enabled (for the pointer locator).</summary>
internal static class SelectableRegistry
{
    private static readonly List<Selectable> All = new();
    private static Runtime? owner;

    private static List<Selectable> List()
    {
        var rt = Runtime.Current;
        if (!ReferenceEquals(owner, rt)) { All.Clear(); owner = rt; }
        return All;
    }

    public static void Add(Selectable s)
    {
        var l = List();
        if (!l.Contains(s)) l.Add(s);
    }

    public static void Remove(Selectable s)
    {
        if (Runtime.HasCurrent) List().Remove(s);
    }

    public static IReadOnlyList<Selectable> Items => List();
}

namespace Glamourette.Game;

/// <summary>
/// The authored doll data: no saved doll, and the lock lists of the two dress-up screens. About a
/// third of each list is locked, never its first item (the none button or the first item).
/// </summary>
public static class KawaikoAuthoredData
{
    public static object Asset()
    {
        var asset = new Kawaiko_SaveDoll();
        foreach (var c in KawaikoDollArt.Categories)
            asset.ItemsLock.Add(Locks(KawaikoDollArt.Root + c.Folder, c.Items + (c.HasNone ? 1 : 0), c.Index));
        foreach (var l in KawaikoExtrasArt.Lists)
            asset.ItemsLock1.Add(Locks(KawaikoDollArt.Root + l.Folder, l.Items, l.Index + 3));
        return asset;
    }

    /// <summary>Every third item from a category-dependent start is locked (item 0 never).</summary>
    public static ItemLock Locks(string path, int count, int seed)
    {
        var l = new ItemLock { path = path };
        for (int i = 1; i < count; i++) l.status[i] = (i + seed) % 3 == 0;
        return l;
    }
}

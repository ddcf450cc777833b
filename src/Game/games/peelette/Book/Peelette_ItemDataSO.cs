using System.Text;
using System.Text.Json;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A book's lock table: entry k is the lock of the sticker with item index k. One shared table per
/// book for the whole run (every copy of the book reads and changes the same one).
/// </summary>
public sealed class Peelette_ItemDataSO
{
    public string name = "";
    public Peelette_BookItemData[] bookItemData = [];

    /// <summary>The compact file form: {"bookItemData":[{"lockType":0},...]}.</summary>
    public string ToJson()
    {
        var sb = new StringBuilder("{\"bookItemData\":[");
        for (int i = 0; i < bookItemData.Length; i++)
        {
            if (i > 0) sb.Append(',');
            sb.Append("{\"lockType\":").Append((int)bookItemData[i].lockType).Append('}');
        }
        return sb.Append("]}").ToString();
    }

    /// <summary>
    /// Fills the table from a lock file. The table keeps its authored length (entries the file lacks
    /// keep their value, extra ones are ignored) and a lock value outside the known ones is clamped;
    /// text that is not such a file throws, leaving the table as it was.
    /// </summary>
    public void FromJson(string json)
    {
        using var doc = JsonDocument.Parse(json);
        if (doc.RootElement.ValueKind != JsonValueKind.Object) throw new JsonException("it is not a JSON object");
        if (!doc.RootElement.TryGetProperty("bookItemData", out var items)) throw new JsonException("there is no \"bookItemData\" list");
        if (items.ValueKind != JsonValueKind.Array) throw new JsonException("\"bookItemData\" is not an array");
        var read = new List<(int Index, int Value)>();
        int k = 0;
        foreach (var item in items.EnumerateArray())
        {
            if (item.ValueKind == JsonValueKind.Object && item.TryGetProperty("lockType", out var v) && v.TryGetInt32(out int value))
                read.Add((k, value));
            k++;
        }
        if (k != bookItemData.Length)
            Log.Warning($"Peelette: the lock file of {name} holds {k} stickers, the book has {bookItemData.Length}; the book's count is kept");
        foreach (var (index, value) in read)
        {
            if (index >= bookItemData.Length) break;
            int clamped = Math.Clamp(value, (int)Peelette_LockType.Free, (int)Peelette_LockType.CoinBased);
            if (clamped != value) Log.Warning($"Peelette: lock {value} of sticker {index} in {name} is not a lock; {(Peelette_LockType)clamped} is used");
            bookItemData[index].lockType = (Peelette_LockType)clamped;
        }
    }
}

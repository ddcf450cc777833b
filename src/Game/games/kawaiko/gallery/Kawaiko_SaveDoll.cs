using System.Text;
using System.Text.Json;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The doll game's data: the saved dolls in saving order and the lock lists of the two dress-up
/// screens. It travels as compact JSON with its keys in a fixed order; reading takes only the
/// fields this record knows, and a field missing from the text keeps its value.
/// </summary>
public sealed class Kawaiko_SaveDoll
{
    /// <summary>The resource path of the authored asset.</summary>
    public const string ResourcePath = "Kawaiko/SaveDoll";

    public List<Doll> doll = [];
    public List<ItemLock> ItemsLock = [];
    public List<ItemLock> ItemsLock1 = [];

    public string ToJson()
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = false, Encoder = System.Text.Encodings.Web.JavaScriptEncoder.UnsafeRelaxedJsonEscaping }))
        {
            w.WriteStartObject();
            w.WriteStartArray("doll");
            foreach (var d in doll)
            {
                w.WriteStartObject();
                w.WriteStartArray("DollComplete");
                foreach (var s in d.DollComplete) w.WriteStringValue(s ?? "");
                w.WriteEndArray();
                w.WriteEndObject();
            }
            w.WriteEndArray();
            WriteLocks(w, "ItemsLock", ItemsLock);
            WriteLocks(w, "ItemsLock1", ItemsLock1);
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteLocks(Utf8JsonWriter w, string name, List<ItemLock> locks)
    {
        w.WriteStartArray(name);
        foreach (var l in locks)
        {
            w.WriteStartObject();
            w.WriteString("path", l.path ?? "");
            w.WriteStartArray("status");
            foreach (bool b in l.status) w.WriteBooleanValue(b);
            w.WriteEndArray();
            w.WriteEndObject();
        }
        w.WriteEndArray();
    }

    /// <summary>
    /// Overwrites the fields named in the text. Throws <see cref="FormatException"/> when the text
    /// is not JSON of this shape; then nothing has changed.
    /// </summary>
    public void OverwriteFromJson(string json)
    {
        List<Doll>? dolls = null;
        List<ItemLock>? locks = null, locks1 = null;
        try
        {
            using var doc = JsonDocument.Parse(json, new JsonDocumentOptions { MaxDepth = 8 });
            var root = doc.RootElement;
            if (root.ValueKind != JsonValueKind.Object) throw new FormatException("the doll data is not a JSON object");
            if (root.TryGetProperty("doll", out var d)) dolls = ReadDolls(d);
            if (root.TryGetProperty("ItemsLock", out var l)) locks = ReadLocks(l, "ItemsLock");
            if (root.TryGetProperty("ItemsLock1", out var l1)) locks1 = ReadLocks(l1, "ItemsLock1");
        }
        catch (JsonException ex)
        {
            throw new FormatException("the doll data is not valid JSON: " + ex.Message, ex);
        }
        if (dolls is not null) doll = dolls;
        if (locks is not null) ItemsLock = locks;
        if (locks1 is not null) ItemsLock1 = locks1;
    }

    /// <summary>
    /// Lock entries and flags the file lacks take the authored values (a file from an older
    /// game, or an edited one); true when anything was filled in.
    /// </summary>
    public bool FillMissingLocks(Kawaiko_SaveDoll authored) => Fill(ItemsLock, authored.ItemsLock) | Fill(ItemsLock1, authored.ItemsLock1);

    private static bool Fill(List<ItemLock> mine, List<ItemLock> authored)
    {
        bool changed = false;
        for (int k = 0; k < authored.Count; k++)
        {
            if (k >= mine.Count)
            {
                mine.Add(new ItemLock { path = authored[k].path, status = (bool[])authored[k].status.Clone() });
                changed = true;
                continue;
            }
            if (mine[k].status.Length < ItemLock.FlagCount)
            {
                var full = (bool[])authored[k].status.Clone();
                if (full.Length < ItemLock.FlagCount) System.Array.Resize(ref full, ItemLock.FlagCount);
                System.Array.Copy(mine[k].status, full, mine[k].status.Length);
                mine[k].status = full;
                changed = true;
            }
        }
        return changed;
    }

    private static List<Doll> ReadDolls(JsonElement e)
    {
        var list = new List<Doll>();
        foreach (var item in Array(e, "doll"))
        {
            var d = new Doll();
            if (item.ValueKind != JsonValueKind.Object) throw new FormatException("a saved doll is not an object");
            if (item.TryGetProperty("DollComplete", out var names))
                d.DollComplete = Array(names, "DollComplete").Select(n => n.ValueKind == JsonValueKind.String ? n.GetString()! : throw new FormatException("a doll slot is not a string")).ToArray();
            list.Add(d);
        }
        return list;
    }

    private static List<ItemLock> ReadLocks(JsonElement e, string what)
    {
        var list = new List<ItemLock>();
        foreach (var item in Array(e, what))
        {
            if (item.ValueKind != JsonValueKind.Object) throw new FormatException($"an entry of {what} is not an object");
            var l = new ItemLock();
            if (item.TryGetProperty("path", out var p))
                l.path = p.ValueKind == JsonValueKind.String ? p.GetString()! : throw new FormatException("a lock path is not a string");
            if (item.TryGetProperty("status", out var s))
                l.status = Array(s, "status").Select(b => b.ValueKind switch
                {
                    JsonValueKind.True => true,
                    JsonValueKind.False => false,
                    _ => throw new FormatException("a lock flag is not true or false"),
                }).ToArray();
            list.Add(l);
        }
        return list;
    }

    private static JsonElement.ArrayEnumerator Array(JsonElement e, string what) =>
        e.ValueKind == JsonValueKind.Array ? e.EnumerateArray() : throw new FormatException($"{what} is not a list");

    /// <summary>
    /// Puts saved doll <paramref name="n"/> on the slots of <paramref name="parent"/> (child k shows item
    /// name k from category k's folder; an empty or "0" name clears the slot). False when there is no
    /// such doll or no parent.
    /// </summary>
    public bool ShowDoll(int n, SceneObject? parent)
    {
        if (!EngineObject.Alive(parent) || n < 0 || n >= doll.Count) return false;
        var names = doll[n].DollComplete;
        for (int k = 0; k < names.Length && k < parent.transform.childCount; k++)
        {
            var r = parent.transform.GetChild(k).sceneObject.GetComponent<SpriteRenderer>();
            if (!EngineObject.Alive(r)) continue;
            string name = names[k] ?? "";
            r.sprite = name.Length == 0 || name == "0" || k >= ItemsLock.Count ? null : Resources.Load<Sprite>(ItemsLock[k].path + name);
        }
        return true;
    }
}

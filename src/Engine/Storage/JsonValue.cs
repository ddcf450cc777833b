using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Glamourette.Engine;

public enum JsonKind
{
    Null,
    Bool,
    Number,
    String,
    Array,
    Object,
}

/// <summary>
/// A parsed JSON value, for reading files whose shape is not a fixed record (remote settings,
/// the preferences file). Text is tokenised by System.Text.Json's reader and written by its writer. Numbers keep their original text so integers read back exactly and
/// floats parse straight from the digits. Object members keep their order; a repeated key
/// keeps its first position and its last value.
/// Lookups never throw: a missing key or index reads as <see cref="Null"/>
/// (use <see cref="TryGet(string, out JsonValue)"/> to tell the two apart).
/// </summary>
public sealed class JsonValue
{
    /// <summary>Deepest nesting <see cref="Parse"/> accepts before giving up on the text.</summary>
    public const int MaxDepth = 512;

    public static readonly JsonValue Null = new(JsonKind.Null);
    public static readonly JsonValue True = new(JsonKind.Bool) { boolValue = true };
    public static readonly JsonValue False = new(JsonKind.Bool);

    private bool boolValue;
    private string? text;                                   // string value, or the number's text
    private List<JsonValue>? items;
    private List<KeyValuePair<string, JsonValue>>? members;
    private Dictionary<string, int>? memberIndex;

    private JsonValue(JsonKind kind) { Kind = kind; }

    public JsonKind Kind { get; }

    public bool IsNull => Kind == JsonKind.Null;

    // ---- building ----

    public static JsonValue FromBool(bool value) => value ? True : False;

    public static JsonValue FromString(string value) =>
        new(JsonKind.String) { text = value ?? throw new ArgumentNullException(nameof(value)) };

    public static JsonValue FromNumber(long value) =>
        new(JsonKind.Number) { text = value.ToString(CultureInfo.InvariantCulture) };

    /// <summary>A float number written in its shortest exact form; NaN and infinities become the strings "NaN", "Infinity", "-Infinity".</summary>
    public static JsonValue FromNumber(float value) =>
        float.IsFinite(value) ? new(JsonKind.Number) { text = Json.FormatFloat(value) } : FromString(Json.NonFiniteName(value));

    /// <summary>A double number written in its shortest exact form; NaN and infinities become strings as for floats.</summary>
    public static JsonValue FromNumber(double value) =>
        double.IsFinite(value) ? new(JsonKind.Number) { text = Json.FormatDouble(value) } : FromString(Json.NonFiniteName(value));

    public static JsonValue NewArray() => new(JsonKind.Array) { items = new List<JsonValue>() };

    public static JsonValue NewObject() => new(JsonKind.Object)
    {
        members = new List<KeyValuePair<string, JsonValue>>(),
        memberIndex = new Dictionary<string, int>(StringComparer.Ordinal),
    };

    /// <summary>Appends to an array.</summary>
    public JsonValue Add(JsonValue value)
    {
        ArgumentNullException.ThrowIfNull(value);
        if (items is null) throw new InvalidOperationException($"Add needs a JSON array, this is {Kind}.");
        items.Add(value);
        return this;
    }

    /// <summary>Sets an object member; a new key goes last, an existing key keeps its place.</summary>
    public JsonValue Set(string key, JsonValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (members is null || memberIndex is null) throw new InvalidOperationException($"Set needs a JSON object, this is {Kind}.");
        if (memberIndex.TryGetValue(key, out int at))
        {
            members[at] = new KeyValuePair<string, JsonValue>(key, value);
        }
        else
        {
            memberIndex.Add(key, members.Count);
            members.Add(new KeyValuePair<string, JsonValue>(key, value));
        }
        return this;
    }

    // ---- reading ----

    /// <summary>Members of an object or items of an array; 0 for anything else.</summary>
    public int Count => members?.Count ?? items?.Count ?? 0;

    /// <summary>The members of an object in text order (empty for other kinds).</summary>
    public IReadOnlyList<KeyValuePair<string, JsonValue>> Members =>
        (IReadOnlyList<KeyValuePair<string, JsonValue>>?)members ?? Array.Empty<KeyValuePair<string, JsonValue>>();

    /// <summary>The items of an array (empty for other kinds).</summary>
    public IReadOnlyList<JsonValue> Items => (IReadOnlyList<JsonValue>?)items ?? Array.Empty<JsonValue>();

    public JsonValue this[string key] => TryGet(key, out var v) ? v : Null;

    public JsonValue this[int index] => items is not null && (uint)index < (uint)items.Count ? items[index] : Null;

    public bool Has(string key) => memberIndex is not null && memberIndex.ContainsKey(key);

    public bool TryGet(string key, out JsonValue value)
    {
        if (memberIndex is not null && members is not null && memberIndex.TryGetValue(key, out int at))
        {
            value = members[at].Value;
            return true;
        }
        value = Null;
        return false;
    }

    public bool TryGetString(out string value)
    {
        value = Kind == JsonKind.String ? text! : "";
        return Kind == JsonKind.String;
    }

    public bool TryGetBool(out bool value)
    {
        value = boolValue;
        return Kind == JsonKind.Bool;
    }

    public bool TryGetNumber(out double value)
    {
        value = 0;
        return Kind == JsonKind.Number && double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>Parses the number straight from its digits as a float, so a float written by this engine reads back bit for bit.</summary>
    public bool TryGetFloat(out float value)
    {
        value = 0;
        return Kind == JsonKind.Number && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    /// <summary>A number that is a whole value within the range of long ("5", "5.0" and "5e2" all count).</summary>
    public bool TryGetLong(out long value)
    {
        value = 0;
        if (!TryGetWhole(out Int128 whole, truncate: false) || whole < long.MinValue || whole > long.MaxValue) return false;
        value = (long)whole;
        return true;
    }

    /// <summary>The number as a whole value: exact for integer text, otherwise from the double, truncated toward zero when <paramref name="truncate"/>.</summary>
    internal bool TryGetWhole(out Int128 value, bool truncate)
    {
        value = 0;
        if (Kind != JsonKind.Number) return false;
        if (text!.AsSpan().IndexOfAny('.', 'e', 'E') < 0)
            return Int128.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out value);
        if (!double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) || !double.IsFinite(d)) return false;
        double t = System.Math.Truncate(d);
        if (t != d && !truncate) return false;
        if (t >= 1.7e38 || t <= -1.7e38) return false;                   // beyond Int128
        value = (Int128)t;
        return true;
    }

    /// <summary>
    /// Loose text form: a string's own value, a number's digits, "true"/"false", "" for null,
    /// and compact JSON for arrays and objects.
    /// </summary>
    public string AsString() => Kind switch
    {
        JsonKind.String or JsonKind.Number => text!,
        JsonKind.Bool => boolValue ? "true" : "false",
        JsonKind.Null => "",
        _ => ToString(),
    };

    // ---- writing ----

    /// <summary>Compact JSON text.</summary>
    public override string ToString() => ToString(pretty: false);

    /// <summary>JSON text; pretty means four-space indentation and one member or item per line.</summary>
    public string ToString(bool pretty) => Json.WriteText(pretty, w => Write(w));

    private void Write(Utf8JsonWriter w, bool item = false)
    {
        switch (Kind)
        {
            case JsonKind.Null: w.WriteNullValue(); break;
            case JsonKind.Bool: w.WriteBooleanValue(boolValue); break;
            case JsonKind.Number: Json.WriteDigits(w, text!, item); break;
            case JsonKind.String: Json.WriteString(w, text!, item); break;
            case JsonKind.Array:
                w.WriteStartArray();
                foreach (var element in items!) element.Write(w, item: true);
                w.WriteEndArray();
                break;
            case JsonKind.Object:
                w.WriteStartObject();
                foreach (var (key, value) in members!)
                {
                    Json.WritePropertyName(w, key);
                    value.Write(w);
                }
                w.WriteEndObject();
                break;
        }
    }

    // ---- parsing ----

    /// <summary>Parses strict JSON (a leading byte-order mark is allowed). Throws <see cref="FormatException"/> naming the line and column of the first fault.</summary>
    public static JsonValue Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        var bytes = Encoding.UTF8.GetBytes(json);
        int skip = json.Length > 0 && json[0] == '\uFEFF' ? 3 : 0;
        var reader = new Utf8JsonReader(bytes.AsSpan(skip), new JsonReaderOptions
        {
            MaxDepth = MaxDepth,
            CommentHandling = JsonCommentHandling.Disallow,
            AllowTrailingCommas = false,
        });
        try
        {
            if (!reader.Read()) throw new FormatException("Invalid JSON at line 1, column 1: the text is empty.");
            var root = ReadValue(ref reader);
            // the reader itself refuses anything but white space after the value
            reader.Read();
            return root;
        }
        catch (JsonException ex)
        {
            throw new FormatException($"Invalid JSON at line {(ex.LineNumber ?? 0) + 1}, column {(ex.BytePositionInLine ?? 0) + 1}: {TrimPosition(ex.Message)}", ex);
        }
    }

    public static bool TryParse(string? json, out JsonValue value)
    {
        value = Null;
        if (json is null) return false;
        try
        {
            value = Parse(json);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }

    private static string TrimPosition(string message)
    {
        int at = message.IndexOf(" LineNumber:", StringComparison.Ordinal);
        return at > 0 ? message[..at] : message;
    }

    private static JsonValue ReadValue(ref Utf8JsonReader r)
    {
        switch (r.TokenType)
        {
            case JsonTokenType.StartObject:
            {
                var obj = NewObject();
                while (r.Read() && r.TokenType != JsonTokenType.EndObject)
                {
                    string key = ReadString(ref r);
                    r.Read();
                    var value = ReadValue(ref r);
                    obj.Set(key, value);
                }
                return obj;
            }
            case JsonTokenType.StartArray:
            {
                var arr = NewArray();
                while (r.Read() && r.TokenType != JsonTokenType.EndArray) arr.items!.Add(ReadValue(ref r));
                return arr;
            }
            case JsonTokenType.String:
                return new JsonValue(JsonKind.String) { text = ReadString(ref r) };
            case JsonTokenType.Number:
                return new JsonValue(JsonKind.Number) { text = Encoding.UTF8.GetString(r.HasValueSequence ? r.ValueSequence.ToArray() : r.ValueSpan) };
            case JsonTokenType.True: return True;
            case JsonTokenType.False: return False;
            default: return Null;
        }
    }

    /// <summary>A string or member name; an escaped half of a surrogate pair (which the library refuses to
    /// turn into a string) is kept as the lone char it names, as the writer escapes it.</summary>
    private static string ReadString(ref Utf8JsonReader r)
    {
        try
        {
            return r.GetString()!;
        }
        catch (InvalidOperationException)
        {
            return UnescapeLoosely(Encoding.UTF8.GetString(r.HasValueSequence ? r.ValueSequence.ToArray() : r.ValueSpan));
        }
    }

    /// <summary>Undoes the escapes of a string the reader has already validated.</summary>
    private static string UnescapeLoosely(string raw)
    {
        var sb = new StringBuilder(raw.Length);
        for (int i = 0; i < raw.Length; i++)
        {
            char c = raw[i];
            if (c != '\\' || i + 1 >= raw.Length) { sb.Append(c); continue; }
            char e = raw[++i];
            switch (e)
            {
                case 'n': sb.Append('\n'); break;
                case 'r': sb.Append('\r'); break;
                case 't': sb.Append('\t'); break;
                case 'b': sb.Append('\b'); break;
                case 'f': sb.Append('\f'); break;
                case 'u' when i + 4 < raw.Length:
                    sb.Append((char)int.Parse(raw.AsSpan(i + 1, 4), NumberStyles.HexNumber, CultureInfo.InvariantCulture));
                    i += 4;
                    break;
                default: sb.Append(e); break;
            }
        }
        return sb.ToString();
    }
}

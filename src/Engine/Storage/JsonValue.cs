using System.Globalization;
using System.Text;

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
/// the preferences file). Numbers keep their original text so integers read back exactly and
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
    public string ToString(bool pretty)
    {
        var sb = new StringBuilder();
        Write(sb, pretty, 0);
        return sb.ToString();
    }

    private void Write(StringBuilder sb, bool pretty, int depth)
    {
        switch (Kind)
        {
            case JsonKind.Null: sb.Append("null"); break;
            case JsonKind.Bool: sb.Append(boolValue ? "true" : "false"); break;
            case JsonKind.Number: sb.Append(text); break;
            case JsonKind.String: Json.AppendQuoted(sb, text!); break;
            case JsonKind.Array:
                if (items!.Count == 0) { sb.Append("[]"); break; }
                sb.Append('[');
                for (int i = 0; i < items.Count; i++)
                {
                    if (i > 0) sb.Append(',');
                    if (pretty) Json.NewLine(sb, depth + 1);
                    items[i].Write(sb, pretty, depth + 1);
                }
                if (pretty) Json.NewLine(sb, depth);
                sb.Append(']');
                break;
            case JsonKind.Object:
                if (members!.Count == 0) { sb.Append("{}"); break; }
                sb.Append('{');
                for (int i = 0; i < members.Count; i++)
                {
                    if (i > 0) sb.Append(',');
                    if (pretty) Json.NewLine(sb, depth + 1);
                    Json.AppendQuoted(sb, members[i].Key);
                    sb.Append(pretty ? ": " : ":");
                    members[i].Value.Write(sb, pretty, depth + 1);
                }
                if (pretty) Json.NewLine(sb, depth);
                sb.Append('}');
                break;
        }
    }

    // ---- parsing ----

    /// <summary>Parses strict JSON (a leading byte-order mark is allowed). Throws <see cref="FormatException"/> naming the line and column of the first fault.</summary>
    public static JsonValue Parse(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return new Parser(json).ParseDocument();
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

    private sealed class Parser
    {
        private readonly string s;
        private int pos;
        private int depth;

        public Parser(string s) { this.s = s; }

        public JsonValue ParseDocument()
        {
            if (s.Length > 0 && s[0] == '\uFEFF') pos = 1;
            SkipSpace();
            if (pos >= s.Length) throw Fail("the text is empty");
            var root = ParseValue();
            SkipSpace();
            if (pos < s.Length) throw Fail($"unexpected '{Describe(s[pos])}' after the end of the value");
            return root;
        }

        private JsonValue ParseValue()
        {
            if (pos >= s.Length) throw Fail("the text ends where a value was expected");
            char c = s[pos];
            switch (c)
            {
                case '{': return ParseObject();
                case '[': return ParseArray();
                case '"': return new JsonValue(JsonKind.String) { text = ParseString() };
                case 't': Literal("true"); return True;
                case 'f': Literal("false"); return False;
                case 'n': Literal("null"); return Null;
                default:
                    if (c == '-' || (c >= '0' && c <= '9')) return ParseNumber();
                    throw Fail($"unexpected '{Describe(c)}' where a value was expected");
            }
        }

        private JsonValue ParseObject()
        {
            Enter();
            pos++;                                                     // {
            var obj = NewObject();
            SkipSpace();
            if (Peek() == '}') { pos++; depth--; return obj; }
            while (true)
            {
                SkipSpace();
                if (Peek() != '"') throw Fail(pos >= s.Length ? "the text ends inside an object" : "expected a quoted member name");
                string key = ParseString();
                SkipSpace();
                if (Peek() != ':') throw Fail($"expected ':' after the member name \"{key}\"");
                pos++;
                SkipSpace();
                obj.Set(key, ParseValue());
                SkipSpace();
                char c = Peek();
                pos++;
                if (c == ',') continue;
                if (c == '}') break;
                pos--;
                throw Fail(pos >= s.Length ? "the text ends inside an object" : "expected ',' or '}' in an object");
            }
            depth--;
            return obj;
        }

        private JsonValue ParseArray()
        {
            Enter();
            pos++;                                                     // [
            var arr = NewArray();
            SkipSpace();
            if (Peek() == ']') { pos++; depth--; return arr; }
            while (true)
            {
                SkipSpace();
                arr.items!.Add(ParseValue());
                SkipSpace();
                char c = Peek();
                pos++;
                if (c == ',') continue;
                if (c == ']') break;
                pos--;
                throw Fail(pos >= s.Length ? "the text ends inside an array" : "expected ',' or ']' in an array");
            }
            depth--;
            return arr;
        }

        private string ParseString()
        {
            int start = ++pos;                                         // past the opening quote
            // Fast path: no escapes, one substring (this is what keeps multi-megabyte strings cheap).
            int end = start;
            while (end < s.Length)
            {
                char c = s[end];
                if (c == '"') { pos = end + 1; return s.Substring(start, end - start); }
                if (c == '\\' || c < ' ') break;
                end++;
            }
            var sb = new StringBuilder(end - start + 16);
            sb.Append(s, start, end - start);
            pos = end;
            while (true)
            {
                if (pos >= s.Length) throw Fail("the text ends inside a string");
                char c = s[pos];
                if (c == '"') { pos++; return sb.ToString(); }
                if (c < ' ') throw Fail($"unescaped control character {Describe(c)} inside a string");
                if (c != '\\')
                {
                    int run = pos;
                    while (pos < s.Length && s[pos] != '"' && s[pos] != '\\' && s[pos] >= ' ') pos++;
                    sb.Append(s, run, pos - run);
                    continue;
                }
                if (pos + 1 >= s.Length) throw Fail("the text ends inside a string");
                char e = s[pos + 1];
                pos += 2;
                switch (e)
                {
                    case '"': sb.Append('"'); break;
                    case '\\': sb.Append('\\'); break;
                    case '/': sb.Append('/'); break;
                    case 'b': sb.Append('\b'); break;
                    case 'f': sb.Append('\f'); break;
                    case 'n': sb.Append('\n'); break;
                    case 'r': sb.Append('\r'); break;
                    case 't': sb.Append('\t'); break;
                    case 'u':
                        if (pos + 4 > s.Length || !int.TryParse(s.AsSpan(pos, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out int code))
                        {
                            pos -= 2;
                            throw Fail("\\u must be followed by four hex digits");
                        }
                        sb.Append((char)code);
                        pos += 4;
                        break;
                    default:
                        pos -= 2;
                        throw Fail($"unknown escape '\\{Describe(e)}' in a string");
                }
            }
        }

        private JsonValue ParseNumber()
        {
            int start = pos;
            if (Peek() == '-') pos++;
            if (Peek() == '0') pos++;
            else if (!Digits()) throw Fail("a number needs digits");
            if (Peek() == '.')
            {
                pos++;
                if (!Digits()) throw Fail("a number needs digits after the decimal point");
            }
            if (Peek() is 'e' or 'E')
            {
                pos++;
                if (Peek() is '+' or '-') pos++;
                if (!Digits()) throw Fail("a number needs digits in its exponent");
            }
            if (Peek() is >= '0' and <= '9') throw Fail("a number may not have leading zeros");
            return new JsonValue(JsonKind.Number) { text = s.Substring(start, pos - start) };
        }

        private bool Digits()
        {
            int start = pos;
            while (pos < s.Length && s[pos] >= '0' && s[pos] <= '9') pos++;
            return pos > start;
        }

        private void Literal(string word)
        {
            if (string.CompareOrdinal(s, pos, word, 0, word.Length) != 0)
                throw Fail($"expected '{word}'");
            pos += word.Length;
        }

        private void Enter()
        {
            if (++depth > MaxDepth) throw Fail($"nesting deeper than {MaxDepth} levels");
        }

        private char Peek() => pos < s.Length ? s[pos] : '\0';

        private void SkipSpace()
        {
            while (pos < s.Length && s[pos] is ' ' or '\t' or '\n' or '\r') pos++;
        }

        private static string Describe(char c) => c < ' ' || c == '\u007f' ? $"U+{(int)c:X4}" : c.ToString();

        private FormatException Fail(string what)
        {
            int at = System.Math.Min(pos, s.Length);
            int line = 1, lineStart = 0;
            for (int i = 0; i < at; i++)
            {
                if (s[i] == '\n') { line++; lineStart = i + 1; }
            }
            return new FormatException($"Invalid JSON at line {line}, column {at - lineStart + 1}: {what}.");
        }
    }
}

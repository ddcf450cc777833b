using System.Buffers;
using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glamourette.Engine;

/// <summary>
/// JSON for the game's plain records (save slots, level tables, settings).
///
/// A record is one of our own classes or structs; what gets written is its public instance
/// fields, in declaration order (base class fields first). Properties are never written, nor are
/// fields marked [NonSerialized] or fields of types listed below as unsupported.
///
/// Field types: bool, the integer types, float, double, string, enums (written as their number),
/// nested records, List&lt;T&gt; and T[] of any of these.
/// Writing: a null string is written as "", a null list or array as [], a null nested record as
/// that record with its default values. Floating values always carry a decimal point or an
/// exponent (1f is "1.0") and are the shortest text that reads back exactly; NaN and the
/// infinities are written as the strings "NaN", "Infinity" and "-Infinity".
/// Reading is forgiving about content and strict about syntax: see <see cref="FromJsonOverwrite"/>.
/// All text is culture-invariant. The text is read by System.Text.Json's reader (through
/// <see cref="JsonValue"/>) and written by its writer.
/// </summary>
public static class Json
{
    /// <summary>Records nested deeper than this when writing are taken to refer back to themselves.</summary>
    public const int MaxWriteDepth = 100;

    public static string ToJson(object obj, bool pretty = false)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var shape = Shape.Of(obj.GetType());
        if (shape.Kind != Kind.Record)
            throw new ArgumentException($"{obj.GetType().Name} is not a plain record that can be written as JSON.", nameof(obj));
        return WriteText(pretty, w => new Writer(w).WriteRecord(obj, shape, 0));
    }

    /// <summary>A new <typeparamref name="T"/> with its default values, overwritten from <paramref name="json"/>.</summary>
    public static T FromJson<T>(string json)
    {
        var shape = Shape.Of(typeof(T));
        if (shape.Kind != Kind.Record)
            throw new ArgumentException($"{typeof(T).Name} is not a plain record that can be read from JSON.", nameof(T));
        object target = CreateInstance(typeof(T));
        Overwrite(ParseRoot(json, typeof(T)), target, shape);
        return (T)target;
    }

    /// <summary>
    /// Reads <paramref name="json"/> into an existing record. Members missing from the text keep
    /// their current values, members the record does not have are ignored, and a member whose
    /// value does not fit the field (a string for an int, an int out of range, a list with a
    /// stray item) is left alone, silently. A fractional number given for an integer field is
    /// truncated. Lists and arrays are replaced as a whole; nested records are read into the
    /// existing nested instance when there is one.
    /// Throws <see cref="FormatException"/> when the text is not JSON or not a JSON object; the
    /// target is untouched then.
    /// </summary>
    /// <remarks>A struct target is changed inside its box; read the box back to see the values.</remarks>
    public static void FromJsonOverwrite(string json, object target)
    {
        ArgumentNullException.ThrowIfNull(target);
        var shape = Shape.Of(target.GetType());
        if (shape.Kind != Kind.Record)
            throw new ArgumentException($"{target.GetType().Name} is not a plain record that can be read from JSON.", nameof(target));
        Overwrite(ParseRoot(json, target.GetType()), target, shape);
    }

    /// <summary>The JSON-escaped form of <paramref name="s"/>, without the surrounding quotes.</summary>
    public static string Escape(string s)
    {
        ArgumentNullException.ThrowIfNull(s);
        if (FirstToEscape(s, 0) < 0) return s;
        var sb = new StringBuilder(s.Length + 16);
        AppendEscaped(sb, s);
        return sb.ToString();
    }

    // ---- text helpers shared with JsonValue and the preferences file ----

    internal static void AppendQuoted(StringBuilder sb, string s)
    {
        sb.Append('"');
        AppendEscaped(sb, s);
        sb.Append('"');
    }

    internal static void AppendEscaped(StringBuilder sb, string s)
    {
        int done = 0;
        int i = FirstToEscape(s, 0);
        while (i >= 0)
        {
            sb.Append(s, done, i - done);
            char c = s[i];
            switch (c)
            {
                case '"': sb.Append("\\\""); break;
                case '\\': sb.Append("\\\\"); break;
                case '\n': sb.Append("\\n"); break;
                case '\r': sb.Append("\\r"); break;
                case '\t': sb.Append("\\t"); break;
                case '\b': sb.Append("\\b"); break;
                case '\f': sb.Append("\\f"); break;
                default:
                    // Other control characters, and unpaired surrogates (which UTF-8 cannot carry).
                    sb.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    break;
            }
            done = i + 1;
            i = FirstToEscape(s, done);
        }
        sb.Append(s, done, s.Length - done);
    }

    private static int FirstToEscape(string s, int from)
    {
        for (int i = from; i < s.Length; i++)
        {
            char c = s[i];
            if (c < ' ' || c == '"' || c == '\\') return i;
            if (char.IsSurrogate(c))
            {
                if (char.IsHighSurrogate(c) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
                return i;
            }
        }
        return -1;
    }

    internal static string FormatFloat(float f) => WithPoint(f.ToString("R", CultureInfo.InvariantCulture));

    internal static string FormatDouble(double d) => WithPoint(d.ToString("R", CultureInfo.InvariantCulture));

    private static string WithPoint(string digits) =>
        digits.AsSpan().IndexOfAny('.', 'E', 'e') >= 0 ? digits : digits + ".0";

    internal static string NonFiniteName(double d) => double.IsNaN(d) ? "NaN" : d > 0 ? "Infinity" : "-Infinity";

    internal static bool TryNonFinite(string s, out double d)
    {
        switch (s)
        {
            case "NaN": d = double.NaN; return true;
            case "Infinity": d = double.PositiveInfinity; return true;
            case "-Infinity": d = double.NegativeInfinity; return true;
            default: d = 0; return false;
        }
    }

    // ---- record shapes, worked out once per type ----

    private enum Kind
    {
        Unsupported,
        Bool,
        Integer,
        Single,
        Double,
        String,
        Enum,
        List,
        Array,
        Record,
    }

    private sealed class FieldShape
    {
        public FieldShape(FieldInfo field, Shape shape) { Field = field; Shape = shape; }
        public FieldInfo Field { get; }
        public Shape Shape { get; }
    }

    private sealed class Shape
    {
        private static readonly ConcurrentDictionary<Type, Shape> Cache = new();
        private FieldShape[]? fields;
        private Shape? element;

        private Shape(Type type, Kind kind, Type? elementType)
        {
            Type = type;
            Kind = kind;
            ElementType = elementType;
        }

        public Type Type { get; }
        public Kind Kind { get; }
        public Type? ElementType { get; }

        public Shape Element => element ??= Of(ElementType!);

        /// <summary>The written fields; worked out on first use so records may contain themselves.</summary>
        public FieldShape[] Fields => fields ??= FindFields(Type);

        public static Shape Of(Type type) => Cache.GetOrAdd(type, Classify);

        private static Shape Classify(Type t)
        {
            if (t == typeof(bool)) return new Shape(t, Kind.Bool, null);
            if (t == typeof(int) || t == typeof(long) || t == typeof(short) || t == typeof(byte) ||
                t == typeof(sbyte) || t == typeof(ushort) || t == typeof(uint) || t == typeof(ulong))
                return new Shape(t, Kind.Integer, null);
            if (t == typeof(float)) return new Shape(t, Kind.Single, null);
            if (t == typeof(double)) return new Shape(t, Kind.Double, null);
            if (t == typeof(string)) return new Shape(t, Kind.String, null);
            if (t.IsEnum) return new Shape(t, Kind.Enum, null);
            if (t.IsArray)
            {
                var e = t.GetElementType()!;
                return t.GetArrayRank() == 1 && !t.IsVariableBoundArray && Of(e).Kind != Kind.Unsupported
                    ? new Shape(t, Kind.Array, e) : new Shape(t, Kind.Unsupported, null);
            }
            if (t.IsGenericType && t.GetGenericTypeDefinition() == typeof(List<>))
            {
                var e = t.GetGenericArguments()[0];
                return Of(e).Kind != Kind.Unsupported ? new Shape(t, Kind.List, e) : new Shape(t, Kind.Unsupported, null);
            }
            return IsRecordType(t) ? new Shape(t, Kind.Record, null) : new Shape(t, Kind.Unsupported, null);
        }

        private static bool IsRecordType(Type t)
        {
            if (t.IsPrimitive || t.IsPointer || t.IsByRef || t.IsByRefLike || t.IsInterface || t.IsAbstract) return false;
            if (t.ContainsGenericParameters) return false;
            if (!t.IsClass && !t.IsValueType) return false;
            // The runtime's own types (DateTime, Dictionary, object, ...) are not records of ours.
            if (t.Assembly == typeof(object).Assembly) return false;
            if (typeof(Delegate).IsAssignableFrom(t) || typeof(IEnumerable).IsAssignableFrom(t)) return false;
            return true;
        }

        private static FieldShape[] FindFields(Type type)
        {
            var chain = new List<Type>();
            for (var t = type; t is not null && t != typeof(object) && t != typeof(ValueType); t = t.BaseType) chain.Add(t);
            chain.Reverse();
            var result = new List<FieldShape>();
            foreach (var t in chain)
            {
                var declared = t.GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
                Array.Sort(declared, (a, b) => a.MetadataToken.CompareTo(b.MetadataToken));
                foreach (var f in declared)
                {
                    if (f.IsDefined(typeof(NonSerializedAttribute), inherit: false)) continue;
                    var shape = Of(f.FieldType);
                    if (shape.Kind == Kind.Unsupported) continue;
                    result.Add(new FieldShape(f, shape));
                }
            }
            return result.ToArray();
        }
    }

    private static object CreateInstance(Type t)
    {
        if (t.IsValueType) return Activator.CreateInstance(t)!;
        return t.GetConstructor(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance, Type.EmptyTypes) is not null
            ? Activator.CreateInstance(t, nonPublic: true)!
            : RuntimeHelpers.GetUninitializedObject(t);
    }

    // ---- writing ----

    private sealed class Writer
    {
        private readonly Utf8JsonWriter w;
        // Record types on the way down, so a null field of a self-containing record stops at {}.
        private readonly List<Type> path = new();

        public Writer(Utf8JsonWriter w) { this.w = w; }

        public void WriteRecord(object? value, Shape shape, int depth)
        {
            if (value is null)
            {
                if (path.Contains(shape.Type)) { w.WriteStartObject(); w.WriteEndObject(); return; }
                value = CreateInstance(shape.Type);
            }
            if (depth >= MaxWriteDepth)
                throw new InvalidOperationException($"{shape.Type.Name} is nested more than {MaxWriteDepth} levels deep while writing JSON; does it refer back to itself?");
            path.Add(shape.Type);
            w.WriteStartObject();
            foreach (var f in shape.Fields)
            {
                WritePropertyName(w, f.Field.Name);
                WriteValue(f.Field.GetValue(value), f.Shape, depth + 1);
            }
            w.WriteEndObject();
            path.RemoveAt(path.Count - 1);
        }

        private void WriteValue(object? value, Shape shape, int depth, bool item = false)
        {
            switch (shape.Kind)
            {
                case Kind.Bool:
                    w.WriteBooleanValue((bool)value!);
                    break;
                case Kind.Integer:
                case Kind.Enum:
                    if (value is ulong big) w.WriteNumberValue(big);
                    else w.WriteNumberValue(Convert.ToInt64(value, CultureInfo.InvariantCulture));
                    break;
                case Kind.Single:
                    float f = (float)value!;
                    if (float.IsFinite(f)) WriteDigits(w, FormatFloat(f), item);
                    else w.WriteStringValue(NonFiniteName(f));
                    break;
                case Kind.Double:
                    double d = (double)value!;
                    if (double.IsFinite(d)) WriteDigits(w, FormatDouble(d), item);
                    else w.WriteStringValue(NonFiniteName(d));
                    break;
                case Kind.String:
                    WriteString(w, (string?)value ?? "", item);
                    break;
                case Kind.List:
                case Kind.Array:
                    w.WriteStartArray();
                    if (value is IList items)
                        foreach (var element in items) WriteValue(element, shape.Element, depth + 1, item: true);
                    w.WriteEndArray();
                    break;
                case Kind.Record:
                    WriteRecord(value, shape, depth);
                    break;
            }
        }
    }

    // ---- the writer's settings, shared with JsonValue ----

    private static readonly JsonWriterOptions CompactOptions = new() { Encoder = MinimalEscaper.Instance, SkipValidation = true };

    private static readonly JsonWriterOptions PrettyOptions = new()
    {
        Encoder = MinimalEscaper.Instance,
        SkipValidation = true,
        Indented = true,
        IndentSize = 4,
        NewLine = "\n",
    };

    /// <summary>Runs <paramref name="write"/> on a writer (four-space indents when pretty) and returns the text.</summary>
    internal static string WriteText(bool pretty, Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>(256);
        using (var w = new Utf8JsonWriter(buffer, pretty ? PrettyOptions : CompactOptions)) write(w);
        return Encoding.UTF8.GetString(buffer.WrittenSpan);
    }

    /// <summary>A string value; one with half a surrogate pair (which UTF-8 cannot carry) is written with that half escaped.</summary>
    internal static void WriteString(Utf8JsonWriter w, string s, bool item)
    {
        if (HasLoneSurrogate(s)) WriteDigits(w, "\"" + Escape(s) + "\"", item);
        else w.WriteStringValue(s);
    }

    /// <summary>
    /// A value written as the exact text given (a float's shortest exact digits with its decimal point).
    /// The writer does not indent raw values, so an array item gets its own line here.
    /// </summary>
    internal static void WriteDigits(Utf8JsonWriter w, string text, bool item)
    {
        if (item && w.Options.Indented) text = "\n" + new string(' ', w.CurrentDepth * 4) + text;
        w.WriteRawValue(text, skipInputValidation: true);
    }

    internal static void WritePropertyName(Utf8JsonWriter w, string name) =>
        w.WritePropertyName(HasLoneSurrogate(name) ? ReplaceLoneSurrogates(name) : name);

    private static bool HasLoneSurrogate(string s)
    {
        for (int i = 0; i < s.Length; i++)
        {
            if (!char.IsSurrogate(s[i])) continue;
            if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1])) { i++; continue; }
            return true;
        }
        return false;
    }

    private static string ReplaceLoneSurrogates(string s)
    {
        var c = s.ToCharArray();
        for (int i = 0; i < c.Length; i++)
        {
            if (!char.IsSurrogate(c[i])) continue;
            if (char.IsHighSurrogate(c[i]) && i + 1 < c.Length && char.IsLowSurrogate(c[i + 1])) { i++; continue; }
            c[i] = '\uFFFD';
        }
        return new string(c);
    }

    /// <summary>
    /// Escapes only what JSON requires (quote, backslash, control characters), so names, accents and
    /// emoji stay readable in the stored files, as the game has always written them.
    /// </summary>
    private sealed class MinimalEscaper : JavaScriptEncoder
    {
        public static readonly MinimalEscaper Instance = new();

        public override int MaxOutputCharactersPerInputCharacter => 6;

        public override bool WillEncode(int unicodeScalar) => unicodeScalar < ' ' || unicodeScalar == '"' || unicodeScalar == '\\';

        public override unsafe int FindFirstCharacterToEncode(char* text, int textLength)
        {
            for (int i = 0; i < textLength; i++)
            {
                char c = text[i];
                if (c < ' ' || c == '"' || c == '\\') return i;
            }
            return -1;
        }

        public override int FindFirstCharacterToEncodeUtf8(ReadOnlySpan<byte> utf8Text)
        {
            for (int i = 0; i < utf8Text.Length; i++)
            {
                byte b = utf8Text[i];
                if (b < (byte)' ' || b == (byte)'"' || b == (byte)'\\') return i;
            }
            return -1;
        }

        public override unsafe bool TryEncodeUnicodeScalar(int unicodeScalar, char* buffer, int bufferLength, out int numberOfCharactersWritten)
        {
            string text = unicodeScalar switch
            {
                '"' => "\\\"",
                '\\' => "\\\\",
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                '\b' => "\\b",
                '\f' => "\\f",
                < ' ' => "\\u" + unicodeScalar.ToString("x4", CultureInfo.InvariantCulture),
                _ => char.ConvertFromUtf32(unicodeScalar),
            };
            numberOfCharactersWritten = 0;
            if (text.Length > bufferLength) return false;
            for (int i = 0; i < text.Length; i++) buffer[i] = text[i];
            numberOfCharactersWritten = text.Length;
            return true;
        }
    }

    // ---- reading ----

    private static JsonValue ParseRoot(string json, Type type)
    {
        ArgumentNullException.ThrowIfNull(json);
        var root = JsonValue.Parse(json);
        if (root.Kind != JsonKind.Object)
            throw new FormatException($"JSON for {type.Name} must be an object, the text holds {DescribeKind(root.Kind)}.");
        return root;
    }

    private static string DescribeKind(JsonKind kind) => kind switch
    {
        JsonKind.Array => "an array",
        JsonKind.Object => "an object",
        JsonKind.Null => "null",
        _ => "a " + kind.ToString().ToLowerInvariant(),
    };

    private static void Overwrite(JsonValue obj, object target, Shape shape)
    {
        foreach (var fs in shape.Fields)
        {
            if (!obj.TryGet(fs.Field.Name, out var v)) continue;
            object? existing = fs.Shape.Kind == Kind.Record ? fs.Field.GetValue(target) : null;
            if (TryRead(v, fs.Shape, existing, out var value)) fs.Field.SetValue(target, value);
        }
    }

    private static bool TryRead(JsonValue v, Shape shape, object? existing, out object? value)
    {
        value = null;
        switch (shape.Kind)
        {
            case Kind.Bool:
                if (!v.TryGetBool(out bool b)) return false;
                value = b;
                return true;
            case Kind.Integer:
                return v.TryGetWhole(out var whole, truncate: true) && TryInteger(whole, shape.Type, out value);
            case Kind.Enum:
                var underlying = Enum.GetUnderlyingType(shape.Type);
                if (v.TryGetWhole(out var ev, truncate: true))
                {
                    if (!TryInteger(ev, underlying, out var n)) return false;
                    value = Enum.ToObject(shape.Type, n!);
                    return true;
                }
                // Hand-written files may name the member instead.
                if (v.TryGetString(out var name) && name.Length > 0 && !char.IsAsciiDigit(name[0]) && name[0] != '-' &&
                    Enum.TryParse(shape.Type, name, ignoreCase: false, out var parsed))
                {
                    value = parsed;
                    return true;
                }
                return false;
            case Kind.Single:
                if (v.TryGetFloat(out float f)) { value = f; return true; }
                if (v.TryGetString(out var fs) && TryNonFinite(fs, out double fd)) { value = (float)fd; return true; }
                return false;
            case Kind.Double:
                if (v.TryGetNumber(out double d)) { value = d; return true; }
                if (v.TryGetString(out var ds) && TryNonFinite(ds, out double dd)) { value = dd; return true; }
                return false;
            case Kind.String:
                if (!v.TryGetString(out var s)) return false;
                value = s;
                return true;
            case Kind.List:
            case Kind.Array:
                return TryReadItems(v, shape, out value);
            case Kind.Record:
                if (v.Kind != JsonKind.Object) return false;
                var target = existing ?? CreateInstance(shape.Type);
                Overwrite(v, target, shape);
                value = target;
                return true;
            default:
                return false;
        }
    }

    private static bool TryReadItems(JsonValue v, Shape shape, out object? value)
    {
        value = null;
        if (v.Kind != JsonKind.Array) return false;
        var source = v.Items;
        var element = shape.Element;
        IList result = shape.Kind == Kind.Array
            ? Array.CreateInstance(shape.ElementType!, source.Count)
            : (IList)Activator.CreateInstance(shape.Type, source.Count)!;
        for (int i = 0; i < source.Count; i++)
        {
            if (!TryRead(source[i], element, null, out var item)) return false;
            if (shape.Kind == Kind.Array) result[i] = item;
            else result.Add(item);
        }
        value = result;
        return true;
    }

    private static bool TryInteger(Int128 v, Type t, out object? value)
    {
        value = null;
        if (t == typeof(int)) { if (v < int.MinValue || v > int.MaxValue) return false; value = (int)v; }
        else if (t == typeof(long)) { if (v < long.MinValue || v > long.MaxValue) return false; value = (long)v; }
        else if (t == typeof(short)) { if (v < short.MinValue || v > short.MaxValue) return false; value = (short)v; }
        else if (t == typeof(byte)) { if (v < byte.MinValue || v > byte.MaxValue) return false; value = (byte)v; }
        else if (t == typeof(sbyte)) { if (v < sbyte.MinValue || v > sbyte.MaxValue) return false; value = (sbyte)v; }
        else if (t == typeof(ushort)) { if (v < ushort.MinValue || v > ushort.MaxValue) return false; value = (ushort)v; }
        else if (t == typeof(uint)) { if (v < uint.MinValue || v > uint.MaxValue) return false; value = (uint)v; }
        else if (t == typeof(ulong)) { if (v < ulong.MinValue || v > ulong.MaxValue) return false; value = (ulong)v; }
        else return false;
        return true;
    }
}

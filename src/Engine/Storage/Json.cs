using System.Collections;
using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text;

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
/// All text is culture-invariant.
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
        var w = new Writer(pretty);
        w.WriteRecord(obj, shape, 0);
        return w.Text;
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

    internal static void NewLine(StringBuilder sb, int depth) => sb.Append('\n').Append(' ', depth * 4);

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
        private readonly StringBuilder sb = new();
        private readonly bool pretty;
        // Record types on the way down, so a null field of a self-containing record stops at {}.
        private readonly List<Type> path = new();

        public Writer(bool pretty) { this.pretty = pretty; }

        public string Text => sb.ToString();

        public void WriteRecord(object? value, Shape shape, int depth)
        {
            if (value is null)
            {
                if (path.Contains(shape.Type)) { sb.Append("{}"); return; }
                value = CreateInstance(shape.Type);
            }
            if (depth >= MaxWriteDepth)
                throw new InvalidOperationException($"{shape.Type.Name} is nested more than {MaxWriteDepth} levels deep while writing JSON; does it refer back to itself?");
            var fields = shape.Fields;
            if (fields.Length == 0) { sb.Append("{}"); return; }
            path.Add(shape.Type);
            sb.Append('{');
            for (int i = 0; i < fields.Length; i++)
            {
                if (i > 0) sb.Append(',');
                if (pretty) NewLine(sb, depth + 1);
                AppendQuoted(sb, fields[i].Field.Name);
                sb.Append(pretty ? ": " : ":");
                WriteValue(fields[i].Field.GetValue(value), fields[i].Shape, depth + 1);
            }
            if (pretty) NewLine(sb, depth);
            sb.Append('}');
            path.RemoveAt(path.Count - 1);
        }

        private void WriteValue(object? value, Shape shape, int depth)
        {
            switch (shape.Kind)
            {
                case Kind.Bool:
                    sb.Append((bool)value! ? "true" : "false");
                    break;
                case Kind.Integer:
                    sb.Append(((IFormattable)value!).ToString(null, CultureInfo.InvariantCulture));
                    break;
                case Kind.Enum:
                    var number = Convert.ChangeType(value!, Enum.GetUnderlyingType(shape.Type), CultureInfo.InvariantCulture);
                    sb.Append(((IFormattable)number).ToString(null, CultureInfo.InvariantCulture));
                    break;
                case Kind.Single:
                    float f = (float)value!;
                    if (float.IsFinite(f)) sb.Append(FormatFloat(f));
                    else AppendQuoted(sb, NonFiniteName(f));
                    break;
                case Kind.Double:
                    double d = (double)value!;
                    if (double.IsFinite(d)) sb.Append(FormatDouble(d));
                    else AppendQuoted(sb, NonFiniteName(d));
                    break;
                case Kind.String:
                    AppendQuoted(sb, (string?)value ?? "");
                    break;
                case Kind.List:
                case Kind.Array:
                    WriteItems((IList?)value, shape.Element, depth);
                    break;
                case Kind.Record:
                    WriteRecord(value, shape, depth);
                    break;
            }
        }

        private void WriteItems(IList? items, Shape element, int depth)
        {
            if (items is null || items.Count == 0) { sb.Append("[]"); return; }
            sb.Append('[');
            for (int i = 0; i < items.Count; i++)
            {
                if (i > 0) sb.Append(',');
                if (pretty) NewLine(sb, depth + 1);
                WriteValue(items[i], element, depth + 1);
            }
            if (pretty) NewLine(sb, depth);
            sb.Append(']');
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

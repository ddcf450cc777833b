/*
 * Checks the two ways of handling JSON: Json, which maps text to and from the public fields of an
 * object, and JsonValue, a document tree that can be parsed, read, built and written. The small
 * types at the top are the test data; their non-zero defaults show whether a value was read, kept
 * or created anew. Tests of the mapping often compare the serialised text before and after, which
 * covers the written fields at once. Some cases use process-wide state, the log sinks and the
 * current culture, and put it back in a finally block.
 */
using System.Globalization;
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Storage;

/// <summary>
/// The values have a gap and a negative number, so writing a member's position instead of its
/// number would be noticed.
/// </summary>
public enum Finish
{
    Matte,
    Gloss = 5,
    Shimmer = -2,
}

/// <summary>
/// As a struct it compares by value, so the tests can compare swatches and lists of them directly.
/// </summary>
public struct Swatch
{
    public float r;
    public Finish finish;
}

/// <summary>
/// A class, compared by reference, so the tests compare its fields. The defaults appear wherever a
/// Brush is created and a key is missing.
/// </summary>
public class Brush
{
    public string kind = "round";
    public float size = 1f;
}

/// <summary>
/// Holds one field of each kind that the mapping has to handle, including nested lists, a list of
/// structs and an array of classes.
/// </summary>
public class Look
{
    public string name = "Default";
    public int level;
    public long score;
    public bool unlocked;
    public double weight;
    public float opacity = 1f;
    public Finish finish;
    public Swatch tint;
    public Brush brush = new();
    public List<int> steps = new();
    public Brush[] brushes = [];
    public List<Swatch> palette = new();
    public List<List<string>> tags = new();
    public int Layer { get; set; } = 3;
}

/// <summary>
/// The fields are out of alphabetical order to show that declaration order is used. The property
/// and the NonSerialized field must not appear in the text.
/// </summary>
public class Ordered
{
    public int b = 1;
    public string a = "x";
    public int Hidden { get; set; } = 9;
    [NonSerialized] public int scratch = 4;
    public float c = 1f;
}

public class OrderedChild : Ordered
{
    public bool z = true;
}

/// <summary>
/// Takes the same number in both widths, to compare how they are written and read.
/// </summary>
public class FloatBox
{
    public float f;
    public double d;
}

/// <summary>
/// Refers to its own type, so filling in a default for a null next would go on without end.
/// </summary>
public class Node
{
    public int v;
    public Node? next;
}

/// <summary>
/// Its fields start as null, unlike those of Look, to show what is written for null and what is
/// created on reading.
/// </summary>
public class NullFields
{
    public string? text;
    public List<int>? list;
    public Brush? brush;
}

/// <summary>
/// xUnit does not run classes of one collection in parallel. Log sinks are shared by the process,
/// so a message from a test running alongside could otherwise reach a sink that is expected to stay
/// empty.
/// </summary>
[Collection(StorageLogCollection.Name)]
public sealed class JsonTests
{
    /// <summary>
    /// The values differ from the defaults of Look, so a field that is lost shows up. The score is
    /// 2^53 + 1, which a double cannot hold, so it survives only if integers are not read through
    /// floating point.
    /// </summary>
    private static Look FullLook() => new()
    {
        name = "Évening \"glam\"",
        level = -12,
        score = 9_007_199_254_740_993,
        unlocked = true,
        weight = 0.1,
        opacity = 0.3f,
        finish = Finish.Shimmer,
        tint = new Swatch { r = 0.25f, finish = Finish.Gloss },
        brush = new Brush { kind = "fan", size = 2.5f },
        steps = [3, 1, 2],
        brushes = [new Brush { kind = "a", size = 0.1f }, new Brush { kind = "b", size = 7f }],
        palette = [new Swatch { r = 1f, finish = Finish.Matte }, new Swatch { r = 0.7f, finish = Finish.Shimmer }],
        tags = [["lips", "red"], []],
    };

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Round_trip_keeps_every_field(bool pretty)
    {
        var look = FullLook();
        string text = Json.ToJson(look, pretty);
        var back = Json.FromJson<Look>(text);

        Assert.Equal(look.name, back.name);
        Assert.Equal(look.level, back.level);
        Assert.Equal(look.score, back.score);
        Assert.True(back.unlocked);
        Assert.Equal(look.weight, back.weight);
        Assert.Equal(look.opacity, back.opacity);
        Assert.Equal(Finish.Shimmer, back.finish);
        Assert.Equal(look.tint, back.tint);
        Assert.Equal(("fan", 2.5f), (back.brush.kind, back.brush.size));
        Assert.Equal(look.steps, back.steps);
        Assert.Equal(look.brushes.Select(b => (b.kind, b.size)), back.brushes.Select(b => (b.kind, b.size)));
        Assert.Equal(look.palette, back.palette);
        Assert.Equal(look.tags, back.tags);
        // Writing the copy again must give identical text, which also covers the order and format
        // of the members.
        Assert.Equal(text, Json.ToJson(back, pretty));
    }

    [Fact]
    public void Writes_public_fields_only_in_declaration_order_base_first()
    {
        Assert.Equal("{\"b\":1,\"a\":\"x\",\"c\":1.0}", Json.ToJson(new Ordered()));
        Assert.Equal("{\"b\":1,\"a\":\"x\",\"c\":1.0,\"z\":true}", Json.ToJson(new OrderedChild()));
        Assert.Equal("{\n    \"b\": 1,\n    \"a\": \"x\",\n    \"c\": 1.0\n}", Json.ToJson(new Ordered(), pretty: true));
    }

    [Fact]
    public void Pretty_form_indents_nested_values_four_spaces()
    {
        var look = new Look { steps = [1, 2], brushes = [] };
        string text = Json.ToJson(look, pretty: true);
        Assert.Contains("\n    \"brush\": {\n        \"kind\": \"round\",\n        \"size\": 1.0\n    },", text);
        Assert.Contains("\n    \"steps\": [\n        1,\n        2\n    ],", text);
        // An empty list stays on one line in the pretty form too.
        Assert.Contains("\n    \"brushes\": [],", text);
    }

    [Fact]
    public void Enums_are_written_as_their_number()
    {
        var text = Json.ToJson(new Swatch { r = 0f, finish = Finish.Shimmer });
        Assert.Equal("{\"r\":0.0,\"finish\":-2}", text);
    }

    [Fact]
    public void Nulls_are_written_as_empty_values_and_read_back_as_them()
    {
        string text = Json.ToJson(new NullFields());
        // A null string becomes empty text, a null list an empty list, and a null record a new one
        // with its defaults, so null does not survive a round trip.
        Assert.Equal("{\"text\":\"\",\"list\":[],\"brush\":{\"kind\":\"round\",\"size\":1.0}}", text);
        var back = Json.FromJson<NullFields>(text);
        Assert.Equal("", back.text);
        Assert.Empty(back.list!);
        Assert.Equal("round", back.brush!.kind);
    }

    [Fact]
    public void A_record_that_contains_itself_stops_at_a_null_and_a_real_cycle_throws()
    {
        // The inner next is null, and a default Node would again need a default next. It is
        // written as an empty object, unlike the null Brush above, whose type does not contain
        // itself.
        Assert.Equal("{\"v\":1,\"next\":{\"v\":2,\"next\":{}}}", Json.ToJson(new Node { v = 1, next = new Node { v = 2 } }));

        var loop = new Node();
        loop.next = loop;
        // An object that refers to itself has no end either; the exception comes before the stack
        // runs out.
        Assert.Throws<InvalidOperationException>(() => Json.ToJson(loop));
    }

    /// <summary>
    /// Whole numbers keep ".0", digits are the fewest that read back to the same float, and NaN and
    /// the infinities are written as strings, because JSON has no number for them.
    /// </summary>
    [Theory]
    [InlineData(1f, "1.0")]
    [InlineData(0.5f, "0.5")]
    [InlineData(0.1f, "0.1")]
    [InlineData(-1234.5f, "-1234.5")]
    [InlineData(-0f, "-0.0")]
    [InlineData(1e20f, "1E+20")]
    [InlineData(1.401298E-45f, "1E-45")]
    [InlineData(float.MaxValue, "3.4028235E+38")]
    [InlineData(float.NaN, "\"NaN\"")]
    [InlineData(float.NegativeInfinity, "\"-Infinity\"")]
    public void Floats_are_invariant_shortest_and_exact_under_a_comma_culture(float value, string expected)
    {
        var saved = CultureInfo.CurrentCulture;
        var comma = (CultureInfo)new CultureInfo("").Clone();
        // Swapping the two separators makes culture-dependent formatting visible: 0.5 would be
        // written as 0,5 and break the JSON.
        comma.NumberFormat.NumberDecimalSeparator = ",";
        comma.NumberFormat.NumberGroupSeparator = ".";
        CultureInfo.CurrentCulture = comma;
        try
        {
            string text = Json.ToJson(new FloatBox { f = value, d = value });
            // Just the start is compared, because the double needs more digits: 0.1f widened is
            // 0.10000000149011612.
            Assert.StartsWith("{\"f\":" + expected + ",\"d\":", text);
            var back = Json.FromJson<FloatBox>(text);
            // Comparing bits tells -0 from 0 and lets NaN match itself.
            Assert.Equal(BitConverter.SingleToInt32Bits(value), BitConverter.SingleToInt32Bits(back.f));
            Assert.Equal(BitConverter.DoubleToInt64Bits(value), BitConverter.DoubleToInt64Bits(back.d));
        }
        finally
        {
            CultureInfo.CurrentCulture = saved;
        }
    }

    [Fact]
    public void Overwrite_keeps_missing_members_and_ignores_unknown_ones()
    {
        var look = FullLook();
        var brush = look.brush;
        Json.FromJsonOverwrite("{\"level\":4,\"mystery\":{\"deep\":[1,2,{}]},\"brush\":{\"size\":9}}", look);

        Assert.Equal(4, look.level);
        Assert.Equal("Évening \"glam\"", look.name);
        Assert.Equal([3, 1, 2], look.steps);
        // The nested record is filled in place, so references held elsewhere stay valid, and its
        // kind is kept because the text gives just a size.
        Assert.Same(brush, look.brush);
        Assert.Equal(("fan", 9f), (brush.kind, brush.size));
    }

    [Fact]
    public void Overwrite_creates_missing_nested_records_and_replaces_lists_wholesale()
    {
        var target = new NullFields { list = [1, 2, 3] };
        Json.FromJsonOverwrite("{\"list\":[7],\"brush\":{\"size\":2}}", target);
        Assert.Equal([7], target.list);
        // The brush was null, so a new one is made with its defaults before the size is read: kind
        // stays "round".
        Assert.Equal(("round", 2f), (target.brush!.kind, target.brush.size));

        var look = new Look();
        Json.FromJsonOverwrite("{\"tint\":{\"finish\":5},\"palette\":[{\"r\":0.5}]}", look);
        Assert.Equal(Finish.Gloss, look.tint.finish);
        // List elements are made anew, so the finish missing from the text is zero, Matte.
        Assert.Equal([new Swatch { r = 0.5f }], look.palette);
    }

    /// <summary>
    /// The type must match: strings are not turned into numbers, 3000000000 is too large for an
    /// int, and null does not clear a field. One bad element rejects the whole list, so steps keeps
    /// 3, 1, 2.
    /// </summary>
    [Theory]
    [InlineData("{\"level\":\"3\"}")]
    [InlineData("{\"level\":true}")]
    [InlineData("{\"level\":null}")]
    [InlineData("{\"level\":3000000000}")]
    [InlineData("{\"unlocked\":1}")]
    [InlineData("{\"name\":5}")]
    [InlineData("{\"name\":null}")]
    [InlineData("{\"opacity\":\"0.5\"}")]
    [InlineData("{\"finish\":\"Sparkle\"}")]
    [InlineData("{\"brush\":7}")]
    [InlineData("{\"brush\":null}")]
    [InlineData("{\"steps\":{}}")]
    [InlineData("{\"steps\":[1,\"2\",3]}")]
    [InlineData("{\"brushes\":[{},5]}")]
    public void A_value_that_does_not_fit_leaves_the_field_alone_silently(string json)
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            var look = FullLook();
            string before = Json.ToJson(look);
            Json.FromJsonOverwrite(json, look);
            Assert.Equal(before, Json.ToJson(look));
            Assert.Empty(sink.Entries);
        }
        finally
        {
            Log.RemoveSink(sink);
        }
    }

    /// <summary>
    /// The fraction is dropped toward zero, so -3.9 gives -3 and not -4.
    /// </summary>
    [Theory]
    [InlineData("3.9", 3)]
    [InlineData("-3.9", -3)]
    [InlineData("1e2", 100)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("-2147483648", int.MinValue)]
    public void Numbers_for_int_fields_are_truncated(string number, int expected)
    {
        Assert.Equal(expected, Json.FromJson<Look>("{\"level\":" + number + "}").level);
    }

    [Fact]
    public void Enum_fields_also_accept_member_names()
    {
        Assert.Equal(Finish.Gloss, Json.FromJson<Look>("{\"finish\":\"Gloss\"}").finish);
    }

    [Theory]
    [InlineData("say \"hi\"", "say \\\"hi\\\"")]
    [InlineData("C:\\looks\\", "C:\\\\looks\\\\")]
    [InlineData("a\nb\tc\r", "a\\nb\\tc\\r")]
    [InlineData("\u0001\u001f\b\f", "\\u0001\\u001f\\b\\f")]
    [InlineData("lip gloss 💄 é", "lip gloss 💄 é")]
    [InlineData("", "")]
    public void Escape_output_parses_back_to_the_original(string raw, string escaped)
    {
        Assert.Equal(escaped, Json.Escape(raw));
        string handBuilt = "{\"name\":\"" + Json.Escape(raw) + "\"}";
        Assert.Equal(raw, Json.FromJson<Look>(handBuilt).name);
        Assert.Equal(raw, JsonValue.Parse(handBuilt)["name"].AsString());
    }

    [Fact]
    public void Escape_writes_unpaired_surrogates_as_escapes_so_utf8_files_keep_them()
    {
        // Here both halves stand alone. UTF-8 cannot encode a lone surrogate and would replace it
        // when the file is saved, so it has to be written as an escape.
        string raw = "half " + '\ud83d' + " pair " + '\udc00';
        Assert.Equal("half \\ud83d pair \\udc00", Json.Escape(raw));
        Assert.Equal(raw, JsonValue.Parse("\"" + Json.Escape(raw) + "\"").AsString());
    }

    /// <summary>
    /// Several texts hold a valid level before the error, so the text has to be parsed to its end
    /// before a field is set. The last two are valid JSON but not an object, and are refused in the
    /// same way.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("{")]
    [InlineData("{\"level\":}")]
    [InlineData("{\"level\":1,}")]
    [InlineData("{\"level\" 1}")]
    [InlineData("{'level':1}")]
    [InlineData("{\"level\":01}")]
    [InlineData("{\"level\":1.}")]
    [InlineData("{\"level\":-}")]
    [InlineData("{\"level\":1} x")]
    [InlineData("{\"name\":\"open}")]
    [InlineData("{\"name\":\"a\u0001b\"}")]
    [InlineData("{\"name\":\"\\x\"}")]
    [InlineData("{\"name\":\"\\u12\"}")]
    [InlineData("{\"level\":tru}")]
    [InlineData("{\"steps\":[1 2]}")]
    [InlineData("[1,2]")]
    [InlineData("\"text\"")]
    public void Malformed_text_throws_FormatException_and_leaves_the_target_alone(string json)
    {
        var look = FullLook();
        string before = Json.ToJson(look);
        var ex = Assert.Throws<FormatException>(() => Json.FromJsonOverwrite(json, look));
        Assert.False(string.IsNullOrWhiteSpace(ex.Message));
        Assert.Equal(before, Json.ToJson(look));
    }

    [Fact]
    public void Parse_errors_name_the_line_and_column()
    {
        var ex = Assert.Throws<FormatException>(() => JsonValue.Parse("{\n  \"a\": 1,\n  \"b\": ?\n}"));
        // Lines and columns count from 1: two spaces, the quoted b, the colon and a space come
        // before the question mark.
        Assert.Contains("line 3, column 8", ex.Message);
    }

    [Fact]
    public void Very_deep_nesting_is_a_format_error_not_a_crash()
    {
        // A stack overflow cannot be caught and would end the process, so the parser has to stop
        // at a depth limit. That limit lies above 500, which still parses.
        Assert.Throws<FormatException>(() => JsonValue.Parse(new string('[', 100_000)));
        Assert.Equal(JsonKind.Array, JsonValue.Parse(new string('[', 500) + new string(']', 500)).Kind);
    }

    [Fact]
    public void Dom_reads_kinds_members_in_order_and_missing_entries_as_null()
    {
        // The text starts with a byte order mark, which the parser has to skip.
        var doc = JsonValue.Parse("\uFEFF { \"z\": [1, 2.5, \"x\", true, null, {}], \"a\": {\"n\": -7}, \"big\": 9007199254740993, \"z2\": false }");

        Assert.Equal(["z", "a", "big", "z2"], doc.Members.Select(m => m.Key));
        var list = doc["z"];
        Assert.Equal(
            [JsonKind.Number, JsonKind.Number, JsonKind.String, JsonKind.Bool, JsonKind.Null, JsonKind.Object],
            list.Items.Select(i => i.Kind));
        Assert.True(list[1].TryGetNumber(out double n) && n == 2.5);
        // A number with a fraction is not offered as a long, not even rounded.
        Assert.False(list[1].TryGetLong(out _));
        Assert.True(doc["a"]["n"].TryGetLong(out long neg) && neg == -7);
        Assert.True(doc["big"].TryGetLong(out long big) && big == 9_007_199_254_740_993);
        Assert.True(doc["z2"].TryGetBool(out bool b) && !b);
        Assert.False(list[2].TryGetNumber(out _));
        Assert.False(list[0].TryGetString(out _));

        // Looking up a missing key or index returns a null value instead of throwing, so lookups
        // can be chained without checks in between.
        Assert.True(doc["missing"]["deeper"][3].IsNull);
        Assert.True(list[99].IsNull);
        Assert.False(doc.Has("missing"));
        Assert.True(list[4].IsNull);
        Assert.Equal(("2.5", "true", ""), (list[1].AsString(), list[3].AsString(), list[4].AsString()));
    }

    [Fact]
    public void Dom_writes_compact_text_that_parses_to_the_same_document()
    {
        const string compact = "{\"k\":[1,-2.5e-3,\"q\\\"\\n\",true,false,null,[],{}],\"o\":{\"x\":{\"y\":[0]}}}";
        var doc = JsonValue.Parse(compact);
        Assert.Equal(compact, doc.ToString());
        // A number keeps the spelling it was read with: -2.5e-3 is not rewritten, even by way of
        // the pretty form.
        Assert.Equal(compact, JsonValue.Parse(doc.ToString(pretty: true)).ToString());
        // For an object AsString gives its compact JSON, where for a string it gives the bare
        // text.
        Assert.Equal("{\"x\":{\"y\":[0]}}", doc["o"].AsString());
    }

    [Fact]
    public void Dom_repeated_key_keeps_its_first_place_and_last_value()
    {
        var doc = JsonValue.Parse("{\"a\":1,\"b\":2,\"a\":3}");
        Assert.Equal("{\"a\":3,\"b\":2}", doc.ToString());
    }

    [Fact]
    public void Dom_built_values_write_as_json()
    {
        var doc = JsonValue.NewObject()
            .Set("name", JsonValue.FromString("a\"b"))
            .Set("f", JsonValue.FromNumber(0.1f))
            .Set("n", JsonValue.FromNumber(3L))
            .Set("bad", JsonValue.FromNumber(double.PositiveInfinity))
            .Set("list", JsonValue.NewArray().Add(JsonValue.True).Add(JsonValue.Null));
        Assert.Equal("{\"name\":\"a\\\"b\",\"f\":0.1,\"n\":3,\"bad\":\"Infinity\",\"list\":[true,null]}", doc.ToString());
        // Null has no members, so Set throws instead of losing the value.
        Assert.Throws<InvalidOperationException>(() => JsonValue.Null.Set("x", JsonValue.True));
    }
}

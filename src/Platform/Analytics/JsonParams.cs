using System.Globalization;

namespace Glamourette.Platform;

/// <summary>Builds the "params" objects of event lines from plain values.</summary>
public static class JsonParams
{
    /// <summary>A JSON value for a string, bool, whole or decimal number, or null; anything else is written as its invariant text.</summary>
    public static JsonValue From(object? value) => value switch
    {
        null => JsonValue.Null,
        JsonValue j => j,
        string s => JsonValue.FromString(s),
        bool b => JsonValue.FromBool(b),
        int i => JsonValue.FromNumber(i),
        long l => JsonValue.FromNumber(l),
        short sh => JsonValue.FromNumber(sh),
        byte by => JsonValue.FromNumber(by),
        uint ui => JsonValue.FromNumber(ui),
        double d => JsonValue.FromNumber(d),
        float f => JsonValue.FromNumber(f),
        decimal m => JsonValue.FromNumber((double)m),
        Enum e => JsonValue.FromString(e.ToString()),
        IFormattable f => JsonValue.FromString(f.ToString(null, CultureInfo.InvariantCulture)),
        _ => JsonValue.FromString(value.ToString() ?? ""),
    };

    /// <summary>An object of the given members, in order; null values are skipped.</summary>
    public static JsonValue Object(params (string Name, object? Value)[] members)
    {
        var o = JsonValue.NewObject();
        foreach (var (name, value) in members)
            if (value is not null) o.Set(name, From(value));
        return o;
    }
}

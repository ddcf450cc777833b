/*
 * Holds one setting as text and converts it on each typed read, so the same value can be read as a
 * long, a double or a bool. SimulatedRemoteConfig.GetValue builds an instance per lookup and
 * passes in the warn callback. When parsing fails, that callback gets the key, the text and the
 * wanted type, and the read answers 0 or false.
 */
using System.Globalization;

namespace Glamourette.Platform;

/// <summary>
/// One remote setting with typed reads. Reads never throw: a value that is not of the asked type
/// reads as 0 or false, and the mismatch is logged as a warning (once per key and type).
/// </summary>
public sealed class RemoteValue
{
    private readonly string key;
    private readonly Action<string, string, string>? warn;

    internal RemoteValue(string key, string text, RemoteValueSource source, Action<string, string, string>? warn)
    {
        this.key = key;
        StringValue = text;
        Source = source;
        this.warn = warn;
    }

    public RemoteValueSource Source { get; }

    public string StringValue { get; }

    public long LongValue
    {
        get
        {
            // A key with neither a remote value nor a default returns here, so a missing setting
            // is not logged as a mismatch.
            if (Source == RemoteValueSource.Static) return 0;
            string s = StringValue.Trim();
            if (long.TryParse(s, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long l)) return l;
            // Accepts whole numbers written in another form: "90.0" and "1e2" read as 90 and 100,
            // while "0.14" differs from its truncation and falls through to the warning.
            if (double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d)
                && Math.Truncate(d) == d && d >= long.MinValue && d <= long.MaxValue)
                return (long)d;
            warn?.Invoke(key, StringValue, "a whole number");
            return 0;
        }
    }

    public double DoubleValue
    {
        get
        {
            if (Source == RemoteValueSource.Static) return 0;
            if (double.TryParse(StringValue.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d)) return d;
            warn?.Invoke(key, StringValue, "a number");
            return 0;
        }
    }

    public bool BooleanValue
    {
        get
        {
            if (Source == RemoteValueSource.Static) return false;
            switch (StringValue.Trim().ToLowerInvariant())
            {
                case "true" or "1" or "yes" or "y" or "on": return true;
                case "false" or "0" or "no" or "n" or "off" or "": return false;
                default:
                    warn?.Invoke(key, StringValue, "true or false");
                    return false;
            }
        }
    }

    public override string ToString() => $"{key} = \"{StringValue}\" ({Source})";
}

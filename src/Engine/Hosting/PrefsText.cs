/*
 * Formats ints and floats the same in every culture, floats with enough digits to read back the
 * same value; a missing key or null gives empty text.
 */
using System.Globalization;

namespace Glamourette.Engine;

/// <summary>Stored preference values as invariant text, for scripts and tests.</summary>
public static class PrefsText
{
    public static string Describe(this PrefsStore store, string key)
    {
        if (!store.HasKey(key)) return "";
        return store.TryGetValue(key, out var v) ? v switch
        {
            float f => f.ToString("R", CultureInfo.InvariantCulture),
            int i => i.ToString(CultureInfo.InvariantCulture),
            _ => v?.ToString() ?? "",
        } : "";
    }
}

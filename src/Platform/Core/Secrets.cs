namespace Glamourette.Platform;

/// <summary>Masks keys and unit ids before they reach a log: only the last four characters stay readable.</summary>
public static class Secrets
{
    public static string Mask(string? value)
    {
        if (string.IsNullOrEmpty(value)) return "(none)";
        if (value.Length <= 4) return new string('*', value.Length);
        return new string('*', value.Length - 4) + value[^4..];
    }
}

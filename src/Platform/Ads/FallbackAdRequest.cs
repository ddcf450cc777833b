namespace Glamourette.Platform;

/// <summary>An ad request of the fallback network, with optional extras (e.g. "collapsible" = "bottom").</summary>
public sealed class FallbackAdRequest
{
    private readonly Dictionary<string, string> extras = new(StringComparer.Ordinal);

    public IReadOnlyDictionary<string, string> Extras => extras;

    public FallbackAdRequest AddExtra(string key, string value)
    {
        extras[key] = value;
        return this;
    }

    /// <summary>True when the request asks for a collapsible banner ("collapsible" = "bottom" or "top").</summary>
    public bool AsksCollapsible => extras.TryGetValue("collapsible", out var v) && v is "bottom" or "top";
}

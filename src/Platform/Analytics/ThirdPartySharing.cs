namespace Glamourette.Platform;

/// <summary>A data-sharing record of the attribution SDK: an optional on/off switch and granular options per partner.</summary>
public sealed class ThirdPartySharing
{
    private readonly List<(string Partner, string Key, string Value)> options = new();

    public ThirdPartySharing(bool? enabled = null) { Enabled = enabled; }

    public bool? Enabled { get; }

    public IReadOnlyList<(string Partner, string Key, string Value)> GranularOptions => options;

    public ThirdPartySharing AddGranularOption(string partner, string key, string value)
    {
        ArgumentNullException.ThrowIfNull(partner);
        ArgumentNullException.ThrowIfNull(key);
        options.Add((partner, key, value ?? ""));
        return this;
    }
}

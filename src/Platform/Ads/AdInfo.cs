namespace Glamourette.Platform;

/// <summary>What the primary network tells about an ad: with every event, and as the paid-impression data with revenue.</summary>
public sealed class AdInfo
{
    internal AdInfo(string unitId, AdFormat format, string networkName, string placement, double revenue)
    {
        UnitId = unitId;
        Format = format;
        NetworkName = networkName;
        Placement = placement;
        Revenue = revenue;
    }

    public string UnitId { get; }
    public AdFormat Format { get; }

    /// <summary>The format as the network writes it: "BANNER", "MREC", "INTER", "REWARDED", "APPOPEN".</summary>
    public string FormatLabel => Label(Format);

    /// <summary>The ad network that served the ad.</summary>
    public string NetworkName { get; }

    /// <summary>The placement the show request named ("" when none).</summary>
    public string Placement { get; }

    /// <summary>Revenue of the impression in USD.</summary>
    public double Revenue { get; }

    public string Currency => "USD";

    public static string Label(AdFormat f) => f switch
    {
        AdFormat.Banner => "BANNER",
        AdFormat.Mrec => "MREC",
        AdFormat.Interstitial => "INTER",
        AdFormat.Rewarded => "REWARDED",
        AdFormat.AppOpen => "APPOPEN",
        _ => f.ToString().ToUpperInvariant(),
    };

    public override string ToString() => $"{FormatLabel} {Secrets.Mask(UnitId)} from {NetworkName}";
}

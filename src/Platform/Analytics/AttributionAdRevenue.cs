namespace Glamourette.Platform;

/// <summary>An ad-revenue record of the attribution SDK.</summary>
public sealed class AttributionAdRevenue
{
    /// <summary>Where the revenue comes from, e.g. the mediation SDK's source name.</summary>
    public required string Source { get; init; }
    public double? Revenue { get; init; }
    public string? Currency { get; init; }
    public string? Network { get; init; }
    public string? UnitId { get; init; }
    public string? Placement { get; init; }
}

/*
 * Carries one ad payment to ReportAdRevenue; amount and currency must be set at construction,
 * while the ad type falls back to Other.
 */
namespace Glamourette.Platform;

/// <summary>An ad-revenue record of the product-analytics SDK.</summary>
public sealed class ProductAdRevenue
{
    public required decimal Amount { get; init; }
    public required string Currency { get; init; }
    public ProductAdType AdType { get; init; } = ProductAdType.Other;
    public string? AdNetwork { get; init; }
    public string? AdUnitId { get; init; }
    public string? PlacementName { get; init; }
}

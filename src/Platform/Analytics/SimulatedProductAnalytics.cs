/*
 * Forwards product-analytics events to the shared event log as they come, with no initialisation
 * step or switch to wait for. Parameters given as JSON text are first brought into the shape of
 * one object, so free-form input from the caller does not stop an event from being recorded.
 */
namespace Glamourette.Platform;

/// <summary>Product-analytics events appended to analytics.jsonl.</summary>
public sealed class SimulatedProductAnalytics : IProductAnalytics
{
    private readonly PlatformServices services;

    internal SimulatedProductAnalytics(PlatformServices services) { this.services = services; }

    public void ReportEvent(string name)
    {
        ArgumentNullException.ThrowIfNull(name);
        services.Events.Record(EventSdk.Product, name);
    }

    public void ReportEvent(string name, string jsonParameters)
    {
        ArgumentNullException.ThrowIfNull(name);
        JsonValue p;
        // The log entry gets an object in every case: empty text gives {}, [1,2] gives
        // {"value":[1,2]}, and text that does not parse, such as {bad, gives {"value":"{bad"}
        // after a warning.
        if (string.IsNullOrEmpty(jsonParameters)) p = JsonValue.NewObject();
        else if (JsonValue.TryParse(jsonParameters, out var parsed))
            p = parsed.Kind == JsonKind.Object ? parsed : JsonValue.NewObject().Set("value", parsed);
        else
        {
            Log.Warning($"Product analytics: the parameters of event \"{name}\" are not valid JSON; sent as text");
            p = JsonValue.NewObject().Set("value", JsonValue.FromString(jsonParameters));
        }
        services.Events.Record(EventSdk.Product, name, p);
    }

    public void ReportAdRevenue(ProductAdRevenue revenue)
    {
        ArgumentNullException.ThrowIfNull(revenue);
        services.Events.Record(EventSdk.Product, "ad_revenue", JsonParams.Object(
            ("amount", revenue.Amount),
            ("currency", revenue.Currency),
            ("adType", AdTypeName(revenue.AdType)),
            ("adNetwork", revenue.AdNetwork),
            ("adUnitId", revenue.AdUnitId),
            ("placement", revenue.PlacementName)));
    }

    /// <summary>
    /// Values outside the listed ones become "other" instead of throwing, so revenue of a new ad
    /// type is still reported.
    /// </summary>
    public static string AdTypeName(ProductAdType t) => t switch
    {
        ProductAdType.Native => "native",
        ProductAdType.Banner => "banner",
        ProductAdType.Rewarded => "rewarded",
        ProductAdType.Interstitial => "interstitial",
        ProductAdType.Mrec => "mrec",
        ProductAdType.AppOpen => "app_open",
        _ => "other",
    };
}

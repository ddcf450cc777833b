namespace Glamourette.Platform;

/// <summary>Product analytics: custom events with a JSON parameter string, and ad-revenue records (sdk "product").</summary>
public interface IProductAnalytics
{
    void ReportEvent(string name);

    /// <summary>An event whose parameters are a JSON text; a JSON object becomes the line's params, any other value is kept under "value".</summary>
    void ReportEvent(string name, string jsonParameters);

    void ReportAdRevenue(ProductAdRevenue revenue);
}

/*
 * Writes attribution calls to the shared event log, one event per call, and keeps no state of its
 * own.
 */
namespace Glamourette.Platform;

/// <summary>Attribution records appended to analytics.jsonl.</summary>
public sealed class SimulatedAttribution : IAttribution
{
    private readonly PlatformServices services;

    internal SimulatedAttribution(PlatformServices services) { this.services = services; }

    public void TrackAdRevenue(AttributionAdRevenue revenue)
    {
        ArgumentNullException.ThrowIfNull(revenue);
        // JsonParams.Object leaves out null members, so a record with only a source and a revenue
        // of 0.01 gets just those two parameters.
        services.Events.Record(EventSdk.Attribution, "ad_revenue", JsonParams.Object(
            ("source", revenue.Source),
            ("revenue", revenue.Revenue),
            ("currency", revenue.Currency),
            ("network", revenue.Network),
            ("unit", revenue.UnitId),
            ("placement", revenue.Placement)));
    }

    public void TrackThirdPartySharing(ThirdPartySharing sharing)
    {
        ArgumentNullException.ThrowIfNull(sharing);
        var granular = JsonValue.NewObject();
        foreach (var (partner, key, value) in sharing.GranularOptions)
        {
            // Groups the flat options by partner: (a, x, 1), (a, y, 2), (b, x, 3) become
            // {"a":{"x":"1","y":"2"},"b":{"x":"3"}}. A new partner object is attached before its
            // keys are set, so granular must hold that same instance.
            if (!granular.TryGet(partner, out var p))
            {
                p = JsonValue.NewObject();
                granular.Set(partner, p);
            }
            p.Set(key, JsonValue.FromString(value));
        }
        var parameters = JsonValue.NewObject();
        // A null Enabled leaves the member out, which keeps "not stated" distinct from false;
        // "granular" is written even when it is empty.
        if (sharing.Enabled is bool on) parameters.Set("enabled", JsonValue.FromBool(on));
        parameters.Set("granular", granular);
        services.Events.Record(EventSdk.Attribution, "third_party_sharing", parameters);
    }
}

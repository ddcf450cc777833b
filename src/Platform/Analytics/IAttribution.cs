namespace Glamourette.Platform;

/// <summary>The attribution SDK: ad-revenue records and data-sharing (consent) options (sdk "attribution").</summary>
public interface IAttribution
{
    void TrackAdRevenue(AttributionAdRevenue revenue);
    void TrackThirdPartySharing(ThirdPartySharing sharing);
}

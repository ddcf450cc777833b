namespace Glamourette.Platform;

/// <summary>How the simulated ad networks serve ads.</summary>
public enum AdsMode
{
    /// <summary>Loads take the configured latency and fill at the configured rate.</summary>
    Fake,
    /// <summary>Loads and initialisation finish at the next frame and always fill (failures still apply).</summary>
    Instant,
    /// <summary>Nothing ever fills.</summary>
    Off,
}

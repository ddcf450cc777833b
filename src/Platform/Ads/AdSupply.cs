namespace Glamourette.Platform;

/// <summary>Decides, per the settings, how long a load takes, whether it fills, whether a show fails, and what an impression earns.</summary>
internal sealed class AdSupply
{
    private readonly PlatformSettings settings;
    private readonly Random random;
    private readonly object gate = new();

    public AdSupply(PlatformSettings settings, int seed)
    {
        this.settings = settings;
        random = new Random(seed);
    }

    public double LoadSeconds => settings.AdsMode == AdsMode.Instant ? 0 : settings.AdLoadLatencySeconds;

    public double InitSeconds => settings.AdsMode == AdsMode.Instant ? 0 : 0.5;

    /// <summary>Null when the load fills, else why it failed.</summary>
    public AdError? NextLoadOutcome()
    {
        lock (gate)
        {
            if (settings.AdsMode == AdsMode.Off) return AdError.NoFill;
            if (settings.AdLoadFailures > 0)
            {
                settings.AdLoadFailures--;
                return AdError.NetworkFailure;
            }
            if (settings.AdsMode == AdsMode.Instant) return null;
            return random.NextDouble() < settings.AdFillRate ? null : AdError.NoFill;
        }
    }

    /// <summary>Null when the show succeeds, else the display failure.</summary>
    public AdError? NextShowOutcome()
    {
        lock (gate)
        {
            if (settings.AdShowFailures <= 0) return null;
            settings.AdShowFailures--;
            return AdError.DisplayFailure;
        }
    }

    public double RevenueUsd(AdFormat format) => settings.AdRevenueUsd ?? format switch
    {
        AdFormat.Banner => 0.0004,
        AdFormat.Mrec => 0.0012,
        AdFormat.Interstitial => 0.012,
        AdFormat.Rewarded => 0.018,
        AdFormat.AppOpen => 0.006,
        _ => 0.001,
    };
}

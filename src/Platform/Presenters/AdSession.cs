namespace Glamourette.Platform;

/// <summary>
/// A full-screen test ad on the screen, as a presenter draws it: the title "Test ad", the format,
/// the network, a countdown and a close button. An interstitial (and an app-open ad) may be closed
/// once <see cref="CloseAllowedAfterSeconds"/> have passed; a rewarded ad may be closed at any time
/// but grants its reward only once it has been shown for <see cref="RewardAfterSeconds"/>.
/// Main thread only.
/// </summary>
public sealed class AdSession
{
    /// <summary>Seconds before an interstitial or app-open ad can be closed.</summary>
    public const double InterstitialCloseSeconds = 2;

    /// <summary>Seconds a rewarded ad must be watched to grant its reward.</summary>
    public const double RewardSeconds = 5;

    private readonly SdkScheduler clock;
    private long openedAt;
    private long closedAt;

    internal AdSession(SdkScheduler clock, AdFormat format, string networkName, string? placement)
    {
        this.clock = clock;
        Format = format;
        NetworkName = networkName;
        Placement = placement;
        CloseAllowedAfterSeconds = format == AdFormat.Rewarded ? 0 : InterstitialCloseSeconds;
        RewardAfterSeconds = format == AdFormat.Rewarded ? RewardSeconds : null;
    }

    public string Title => "Test ad";
    public AdFormat Format { get; }
    public string NetworkName { get; }
    public string? Placement { get; }
    public double CloseAllowedAfterSeconds { get; }
    public double? RewardAfterSeconds { get; }
    public bool IsRewarded => RewardAfterSeconds is not null;

    public bool IsOpen { get; private set; }
    public bool WasClosed { get; private set; }
    public bool RewardGranted { get; private set; }
    public int Clicks { get; private set; }

    /// <summary>Seconds the ad has been (or was) on the screen.</summary>
    public double SecondsShown => (double)((IsOpen ? clock.NowUnits : closedAt) - openedAt) / Clock.UnitsPerSecond;

    public bool CanClose => IsOpen && clock.NowUnits - openedAt >= Clock.ToUnits(CloseAllowedAfterSeconds);

    /// <summary>Seconds left on the countdown: until the reward for a rewarded ad, until the close button otherwise.</summary>
    public double CountdownSeconds => Math.Max(0, (RewardAfterSeconds ?? CloseAllowedAfterSeconds) - SecondsShown);

    /// <summary>A short line for the overlay and the log, e.g. "Test ad · rewarded · Glam Test Network".</summary>
    public string Caption => $"{Title} · {FormatName(Format)} · {NetworkName}";

    /// <summary>Raised when the ad closes (presenters take their overlay down).</summary>
    public event Action<AdSession>? Ended;

    internal Action? OnClick;
    internal Action? OnReward;
    internal Action? OnClose;

    internal void Open()
    {
        openedAt = clock.NowUnits;
        IsOpen = true;
    }

    /// <summary>The player pressed close. False while closing is not allowed yet (or the ad is gone).</summary>
    public bool Close()
    {
        if (!CanClose) return false;
        if (IsRewarded && !RewardGranted && clock.NowUnits - openedAt >= Clock.ToUnits(RewardAfterSeconds!.Value)) GrantReward();
        IsOpen = false;
        WasClosed = true;
        closedAt = clock.NowUnits;
        OnClose?.Invoke();
        Ended?.Invoke(this);
        return true;
    }

    /// <summary>The player tapped the ad.</summary>
    public void Click()
    {
        if (!IsOpen) return;
        Clicks++;
        OnClick?.Invoke();
    }

    /// <summary>Grants the reward once, while the ad is open and has been watched long enough.</summary>
    internal void GrantReward()
    {
        if (!IsOpen || !IsRewarded || RewardGranted) return;
        if (clock.NowUnits - openedAt < Clock.ToUnits(RewardAfterSeconds!.Value)) return;
        RewardGranted = true;
        OnReward?.Invoke();
    }

    public static string FormatName(AdFormat f) => f switch
    {
        AdFormat.Banner => "banner",
        AdFormat.Mrec => "medium rectangle",
        AdFormat.Interstitial => "interstitial",
        AdFormat.Rewarded => "rewarded",
        AdFormat.AppOpen => "app open",
        _ => f.ToString(),
    };
}

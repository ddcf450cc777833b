/*
 * Plays one loaded full-screen ad at most once. Show decides under gate whether the ad may run and
 * claims the full-screen slot in PlatformServices; Begin then opens an AdSession and wires its
 * click, reward and close to the events of this ad. The slot stays claimed until the session
 * closes or the display fails, and both paths must release it.
 */
namespace Glamourette.Platform;

/// <summary>A loaded full-screen ad of the simulated fallback network.</summary>
internal sealed class FallbackFullScreenAd : IFallbackFullScreenAd
{
    private readonly PlatformServices services;
    private readonly object gate = new();
    /// <summary>
    /// Set when Show has claimed the slot and not reset, so a display that then fails still uses
    /// the ad up.
    /// </summary>
    private bool shown;
    private bool destroyed;
    /// <summary>
    /// Volatile because the session's reward step sets it and RewardEarned reads it, both without
    /// the lock.
    /// </summary>
    private volatile bool rewardEarned;

    public FallbackFullScreenAd(PlatformServices services, AdFormat format, string unitId)
    {
        this.services = services;
        Format = format;
        UnitId = unitId;
        AdSourceName = services.Settings.AdSourceName;
    }

    public string UnitId { get; }
    public AdFormat Format { get; }
    public string AdSourceName { get; }
    public bool RewardEarned => rewardEarned;

    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;
    public event Action<AdError>? ShowFailed;

    public bool CanShow()
    {
        // A snapshot only: another ad may take the slot before Show runs, so Show checks again and
        // can still refuse.
        lock (gate) return !shown && !destroyed && !services.IsFullScreenTaken;
    }

    public void Show() => Show(null);

    public void Show(Action<FallbackReward>? onReward)
    {
        var clock = services.Scheduler;
        AdError? refusal = null;
        lock (gate)
        {
            // The consumed check comes first so that a used ad does not claim the slot. A refusal
            // because the slot is taken leaves shown false, and the same ad can be tried again
            // later.
            if (shown || destroyed) refusal = AdError.Consumed;
            else if (!services.TryTakeFullScreen()) refusal = AdError.AlreadyShowing;
            else shown = true;
        }
        if (refusal is not null)
        {
            Log.Info($"Fallback ad network: {AdSession.FormatName(Format)} show refused ({refusal.Message})");
            clock.Callback(() => Handlers.Run(ShowFailed, refusal, "fallback show failed handler"));
            return;
        }
        clock.After(0, () => Begin(onReward));
    }

    private void Begin(Action<FallbackReward>? onReward)
    {
        var clock = services.Scheduler;
        var failure = services.Supply.NextShowOutcome();
        if (failure is not null)
        {
            // No session will close after a failed display, so the slot is given back here;
            // otherwise later shows would be refused.
            services.ReleaseFullScreen();
            Log.Info($"Fallback ad network: {AdSession.FormatName(Format)} failed to display ({failure.Message})");
            clock.Callback(() => Handlers.Run(ShowFailed, failure, "fallback show failed handler"));
            return;
        }
        var session = new AdSession(clock, Format, "Fallback · " + AdSourceName, null);
        var value = new AdValue((long)Math.Round(services.Supply.RevenueUsd(Format) * 1_000_000), "USD", AdValuePrecision.Estimated);
        session.OnClick = () => clock.Callback(() => Handlers.Run(Clicked, "fallback clicked handler"));
        session.OnReward = () =>
        {
            // Set before the null check, so RewardEarned also works for an ad shown without a
            // reward callback.
            rewardEarned = true;
            if (onReward is null) return;
            var reward = new FallbackReward(services.Settings.RewardAmount, services.Settings.RewardLabel);
            clock.Callback(() =>
            {
                try { onReward(reward); }
                catch (Exception ex) { Log.Exception(ex, "fallback reward callback"); }
            });
        };
        session.OnClose = () =>
        {
            services.ReleaseFullScreen();
            clock.Callback(() => Handlers.Run(Closed, "fallback closed handler"));
        };
        session.Open();
        // RewardAfterSeconds may be null, and then no grant is scheduled.
        if (session.RewardAfterSeconds is double rewardAfter) clock.After(rewardAfter, session.GrantReward);
        clock.Callback(() =>
        {
            Handlers.Run(Opened, "fallback opened handler");
            Handlers.Run(ImpressionRecorded, "fallback impression handler");
            Handlers.Run(Paid, value, "fallback paid handler");
        });
        services.ShowFullScreen(session);
    }

    public void Destroy()
    {
        // Blocks later shows only; a show that has already claimed the slot goes on, as Begin does
        // not read this flag.
        lock (gate) destroyed = true;
    }
}

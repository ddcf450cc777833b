/*
 * Offers a simulated fallback network on top of the shared PlatformServices. Initialize moves
 * initState forward after a delay, the three public load methods differ only in the format they
 * pass to Load, and CreateBanner returns a view that does its own loading. Load waits for the
 * latency of the supply, asks it for an outcome and hands over a new FallbackFullScreenAd or an
 * error. Loaded ads are not kept here, so the caller must hold on to what it receives.
 */
namespace Glamourette.Platform;

/// <summary>The fallback network as the game observes it: loads per request with the ad or an error, shows through the presenter.</summary>
public sealed class SimulatedFallbackAdNetwork : IFallbackAdNetwork
{
    private readonly PlatformServices services;
    private int initState;          // 0 not started, 1 starting, 2 ready

    internal SimulatedFallbackAdNetwork(PlatformServices services)
    {
        this.services = services;
        Consent = new SimulatedConsentSdk(services);
    }

    public bool IsInitialized => Volatile.Read(ref initState) == 2;

    public IConsentSdk Consent { get; }

    public void Initialize(Action<FallbackInitStatus>? done)
    {
        var clock = services.Scheduler;
        var status = new FallbackInitStatus(new Dictionary<string, string> { ["simulated"] = "ready" });
        // The exchange lets just one caller, even among several threads, move the state from 0 to
        // 1 and schedule the start.
        if (Interlocked.CompareExchange(ref initState, 1, 0) != 0)
        {
            if (done is not null) clock.Callback(() => done(status));
            return;
        }
        Log.Info("Fallback ad network: initialising");
        clock.After(services.Supply.InitSeconds, () =>
        {
            // Set before done is queued, so IsInitialized is already true when that callback runs.
            Volatile.Write(ref initState, 2);
            Log.Info("Fallback ad network: initialised");
            if (done is not null) clock.Callback(() => done(status));
        });
    }

    public void LoadInterstitial(string unitId, FallbackAdRequest request, Action<IFallbackFullScreenAd?, AdError?> done) =>
        Load(AdFormat.Interstitial, unitId, request, done);

    public void LoadRewarded(string unitId, FallbackAdRequest request, Action<IFallbackFullScreenAd?, AdError?> done) =>
        Load(AdFormat.Rewarded, unitId, request, done);

    public void LoadAppOpen(string unitId, FallbackAdRequest request, Action<IFallbackFullScreenAd?, AdError?> done) =>
        Load(AdFormat.AppOpen, unitId, request, done);

    private void Load(AdFormat format, string unitId, FallbackAdRequest request, Action<IFallbackFullScreenAd?, AdError?> done)
    {
        // Null arguments throw at the caller, while a failed load is reported through done.
        ArgumentNullException.ThrowIfNull(unitId);
        ArgumentNullException.ThrowIfNull(request);
        ArgumentNullException.ThrowIfNull(done);
        var clock = services.Scheduler;
        clock.After(services.Supply.LoadSeconds, () =>
        {
            // The outcome is drawn when the wait ends, not when the load is asked for.
            var error = services.Supply.NextLoadOutcome();
            if (error is not null)
            {
                Log.Info($"Fallback ad network: {AdSession.FormatName(format)} load failed ({error})");
                clock.Callback(() => done(null, error));
                return;
            }
            // Two successful loads of one unit give two separate ads, each with its own single
            // show.
            var ad = new FallbackFullScreenAd(services, format, unitId);
            clock.Callback(() => done(ad, null));
        });
    }

    public IFallbackBanner CreateBanner(string unitId, FallbackAdSize size, BannerPosition position)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        ArgumentNullException.ThrowIfNull(size);
        return new FallbackBanner(services, unitId, size, position);
    }
}

/*
 * Simulates a mediation network around one Unit record per unit id, guarded by gate. Once
 * Initialize has completed, a full-screen unit goes from Idle to Loading, Ready, Showing and back
 * to Idle through Load, FinishLoad, Show and BeginShow. Banners and rectangles use the same
 * records but run through CreateStrip, StartStripLoad, FinishStripLoad and Present, with
 * RefreshStrip closing the loop. Delayed steps go through Clock.After and events through
 * Clock.Callback, outside the lock. A delayed step carries the generation it was started with and
 * gives up if the unit has moved on.
 */
namespace Glamourette.Platform;

/// <summary>
/// The primary network as the game observes it: loads that take time and may fail, full-screen test
/// ads through the presenter, banners and rectangles at their positions, a paid impression with
/// revenue for every ad shown, and events on SDK threads.
/// </summary>
public sealed class SimulatedPrimaryAdNetwork : IPrimaryAdNetwork
{
    private readonly PlatformServices services;
    private readonly object gate = new();
    /// <summary>
    /// Records are not removed, even by DestroyStrip, so a unit keeps its first format and its
    /// generation keeps rising.
    /// </summary>
    private readonly Dictionary<string, Unit> units = new(StringComparer.Ordinal);
    /// <summary>
    /// Filled for each format in the constructor and not changed afterwards, which is why it is
    /// read without the lock.
    /// </summary>
    private readonly Dictionary<AdFormat, PrimaryAdEvents> events = new();
    private volatile bool initialized;
    /// <summary>
    /// Set by the first Initialize and not cleared, so a second call is turned away even while the
    /// first is still waiting.
    /// </summary>
    private bool initializing;
    private AdSession? showing;
    /// <summary>
    /// Covers the gap between an accepted Show and the moment BeginShow has a session to put in
    /// showing; without it a second Show could slip in between.
    /// </summary>
    private bool showPending;

    /// <summary>
    /// State of one ad unit. Id and Format are set at creation and read freely; the other fields
    /// change only under gate.
    /// </summary>
    private sealed class Unit
    {
        public required string Id;
        public required AdFormat Format;
        public UnitPhase Phase;
        /// <summary>
        /// Raised to outdate delayed work. A banner created gets 1, destroying it makes 2 and
        /// creating it again makes 3, so the first load, if it finishes late, compares 1 with 3 and
        /// is dropped.
        /// </summary>
        public int Generation;
        // banners and rectangles
        public bool Created;
        /// <summary>
        /// What the game asked for, which may come before a creative is there. It starts false, so
        /// a new strip stays off the screen until ShowStrip.
        /// </summary>
        public bool Visible;
        /// <summary>
        /// Stays true when a later refresh fails, because the earlier creative can still be used.
        /// </summary>
        public bool Loaded;
        public bool AutoRefresh = true;
        public BannerPosition Position;
        public Color Background;
        /// <summary>
        /// Non-null while the strip is on the screen or on its way there; refreshes reuse it and
        /// HideStrip takes it out.
        /// </summary>
        public ScreenBanner? Screen;
    }

    internal SimulatedPrimaryAdNetwork(PlatformServices services)
    {
        this.services = services;
        foreach (AdFormat f in Enum.GetValues<AdFormat>()) events[f] = new PrimaryAdEvents(f);
        Consent = new SimulatedPrimaryConsent(this, services);
    }

    public string? UserId { get; set; }
    public bool IsInitialized => initialized;
    public PrimaryNetworkConfiguration? Configuration { get; private set; }
    public event Action<PrimaryNetworkConfiguration>? Initialized;

    public PrimaryAdEvents Interstitial => events[AdFormat.Interstitial];
    public PrimaryAdEvents Rewarded => events[AdFormat.Rewarded];
    public PrimaryAdEvents Banner => events[AdFormat.Banner];
    public PrimaryAdEvents Mrec => events[AdFormat.Mrec];
    public PrimaryAdEvents AppOpen => events[AdFormat.AppOpen];

    public IPrimaryConsent Consent { get; }

    public bool IsShowingFullScreenAd
    {
        // Both fields are read under one lock, so the handover from pending to showing is not seen
        // as a moment without an ad.
        get { lock (gate) return showing is not null || showPending; }
    }

    private SdkScheduler Clock => services.Scheduler;

    private string Network => services.Settings.AdNetworkName;

    // ---- initialisation ----

    public void Initialize(string sdkKey)
    {
        lock (gate)
        {
            if (initialized || initializing)
            {
                Log.Info("Primary ad network: already initialised");
                return;
            }
            initializing = true;
        }
        // A missing key only gives a warning; the start goes on.
        if (string.IsNullOrWhiteSpace(sdkKey)) Log.Warning("Primary ad network: initialising without an SDK key");
        Log.Info($"Primary ad network: initialising (SDK key {Secrets.Mask(sdkKey)}, user {UserId ?? "(none)"})");
        Clock.After(services.Supply.InitSeconds, () =>
        {
            bool gdpr = services.Consent.InRegion;
            var config = new PrimaryNetworkConfiguration(gdpr ? ConsentGeography.Gdpr : ConsentGeography.Other, gdpr ? "DE" : "US", IsTestMode: true);
            // Stored before the volatile flag is set, so code that sees IsInitialized true also
            // finds the configuration.
            Configuration = config;
            initialized = true;
            Log.Info($"Primary ad network: initialised (consent geography {config.ConsentGeography})");
            Clock.Callback(() => Handlers.Run(Initialized, config, "primary network initialised handler"));
        });
    }

    // ---- full-screen formats ----

    public void LoadInterstitial(string unitId) => Load(AdFormat.Interstitial, unitId);
    public bool IsInterstitialReady(string unitId) => IsReady(AdFormat.Interstitial, unitId);
    public void ShowInterstitial(string unitId, string? placement = null) => Show(AdFormat.Interstitial, unitId, placement);

    public void LoadRewarded(string unitId) => Load(AdFormat.Rewarded, unitId);
    public bool IsRewardedReady(string unitId) => IsReady(AdFormat.Rewarded, unitId);
    public void ShowRewarded(string unitId, string? placement = null) => Show(AdFormat.Rewarded, unitId, placement);

    public void LoadAppOpen(string unitId) => Load(AdFormat.AppOpen, unitId);
    public bool IsAppOpenReady(string unitId) => IsReady(AdFormat.AppOpen, unitId);
    public void ShowAppOpen(string unitId, string? placement = null) => Show(AdFormat.AppOpen, unitId, placement);

    /// <summary>
    /// Finds or creates the record; call it with gate held, since it changes units. The first
    /// format used for an id sticks: an id first loaded as rewarded and then as interstitial logs a
    /// warning and comes back as a rewarded unit.
    /// </summary>
    private Unit GetUnit(string unitId, AdFormat format)
    {
        if (!units.TryGetValue(unitId, out var u))
            units[unitId] = u = new Unit { Id = unitId, Format = format };
        else if (u.Format != format)
            Log.Warning($"Primary ad network: unit {Secrets.Mask(unitId)} is a {AdSession.FormatName(u.Format)} unit, used as {AdSession.FormatName(format)}");
        return u;
    }

    private AdInfo Info(Unit u, string? placement, double revenue) => new(u.Id, u.Format, Network, placement ?? "", revenue);

    /// <summary>
    /// For refusals, where there may be no Unit record at all; the revenue is therefore 0 and the
    /// placement empty.
    /// </summary>
    private AdInfo Info(string unitId, AdFormat format) => new(unitId, format, Network, "", 0);

    /// <summary>
    /// Starts a full-screen load and returns at once; the result arrives later as an event raised
    /// by FinishLoad.
    /// </summary>
    private void Load(AdFormat format, string unitId)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        var ev = events[format];
        if (!initialized)
        {
            Log.Warning($"Primary ad network: {AdSession.FormatName(format)} load for unit {Secrets.Mask(unitId)} before the SDK is initialised");
            // Reported as an event, not an exception, so callers handle it like any other failed
            // load.
            Clock.Callback(() => ev.RaiseLoadFailed(unitId, AdError.NotInitialised));
            return;
        }
        Unit u;
        int gen;
        lock (gate)
        {
            u = GetUnit(unitId, format);
            // Only an idle unit may load. A call while it is loading, ready or showing raises no
            // event, so callers must not wait for one per call.
            if (u.Phase != UnitPhase.Idle)
            {
                Log.Info($"Primary ad network: {AdSession.FormatName(format)} unit {Secrets.Mask(unitId)} is already {u.Phase.ToString().ToLowerInvariant()}; load ignored");
                return;
            }
            u.Phase = UnitPhase.Loading;
            gen = ++u.Generation;
        }
        Clock.After(services.Supply.LoadSeconds, () => FinishLoad(u, gen));
    }

    private void FinishLoad(Unit u, int gen)
    {
        var ev = events[u.Format];
        AdError? error;
        lock (gate)
        {
            if (u.Generation != gen || u.Phase != UnitPhase.Loading) return;
            error = services.Supply.NextLoadOutcome();
            // A failed load returns the unit to Idle, which lets the game try again; nothing here
            // retries by itself.
            u.Phase = error is null ? UnitPhase.Ready : UnitPhase.Idle;
        }
        if (error is null)
        {
            // This revenue is asked for at load time; the amount reported as paid comes from a
            // separate call in BeginShow.
            var info = Info(u, null, services.Supply.RevenueUsd(u.Format));
            Clock.Callback(() => ev.RaiseLoaded(info));
        }
        else
        {
            Log.Info($"Primary ad network: {AdSession.FormatName(u.Format)} load failed for unit {Secrets.Mask(u.Id)} ({error})");
            Clock.Callback(() => ev.RaiseLoadFailed(u.Id, error));
        }
    }

    private bool IsReady(AdFormat format, string unitId)
    {
        if (!initialized) return false;
        // An unknown id or an id of another format gives false and creates no record.
        lock (gate) return units.TryGetValue(unitId, out var u) && u.Format == format && u.Phase == UnitPhase.Ready;
    }

    /// <summary>
    /// Checks and claims under the lock, then leaves the display to BeginShow. A refusal leaves the
    /// unit as it was, so a ready ad stays ready.
    /// </summary>
    private void Show(AdFormat format, string unitId, string? placement)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        var ev = events[format];
        AdError? refusal = null;
        Unit? u = null;
        lock (gate)
        {
            // The order matters: TryTakeFullScreen comes last because it claims the slot shared
            // with the fallback network, so a refusal for another reason has nothing to give back.
            if (!initialized) refusal = AdError.NotInitialised;
            else if (!units.TryGetValue(unitId, out u) || u.Format != format || u.Phase != UnitPhase.Ready) refusal = AdError.NotReady;
            else if (showing is not null || showPending || !services.TryTakeFullScreen()) refusal = AdError.AlreadyShowing;
            else
            {
                u.Phase = UnitPhase.Showing;
                showPending = true;
            }
        }
        if (refusal is not null)
        {
            Log.Info($"Primary ad network: {AdSession.FormatName(format)} show refused for unit {Secrets.Mask(unitId)} ({refusal.Message})");
            var failed = Info(unitId, format);
            Clock.Callback(() => ev.RaiseDisplayFailed(failed, refusal));
            return;
        }
        // Without a refusal the lookup above has succeeded, so u is not null here.
        Clock.After(0, () => BeginShow(u!, placement));
    }

    private void BeginShow(Unit u, string? placement)
    {
        var ev = events[u.Format];
        // One info is used for the events of this show, so they carry the same revenue and
        // placement.
        var info = Info(u, placement, services.Supply.RevenueUsd(u.Format));
        var failure = services.Supply.NextShowOutcome();
        if (failure is not null)
        {
            // Undoes what Show claimed. If the pending flag or the slot stayed set, later shows
            // would be refused as already showing. The ad itself is spent, so the unit needs a new
            // load.
            lock (gate)
            {
                showPending = false;
                u.Phase = UnitPhase.Idle;
            }
            services.ReleaseFullScreen();
            Log.Info($"Primary ad network: {AdSession.FormatName(u.Format)} failed to display ({failure.Message})");
            Clock.Callback(() => ev.RaiseDisplayFailed(info, failure));
            return;
        }

        var session = new AdSession(Clock, u.Format, Network, placement);
        session.OnClick = () => Clock.Callback(() => ev.RaiseClicked(info));
        session.OnReward = () =>
        {
            var reward = new AdReward(services.Settings.RewardAmount, services.Settings.RewardLabel);
            Clock.Callback(() => ev.RaiseRewardReceived(info, reward));
        };
        session.OnClose = () =>
        {
            // The unit is idle and the slot free before Hidden is queued, so a handler can load or
            // show the next ad at once; a load would be ignored while the phase was still Showing.
            lock (gate)
            {
                showing = null;
                u.Phase = UnitPhase.Idle;
            }
            services.ReleaseFullScreen();
            // True only for a rewarded ad closed before its grant, which raises
            // ClosedWithoutReward and then Hidden. An interstitial, or a rewarded ad already
            // granted, raises just Hidden.
            bool early = session.IsRewarded && !session.RewardGranted;
            Clock.Callback(() =>
            {
                if (early) ev.RaiseClosedWithoutReward(info);
                ev.RaiseHidden(info);
            });
        };
        // Both fields change under one lock, so IsShowingFullScreenAd stays true through the
        // switch.
        lock (gate)
        {
            showPending = false;
            showing = session;
        }
        session.Open();
        // Only a session with a reward time gets a grant scheduled; for the others the value is
        // null.
        if (session.RewardAfterSeconds is double rewardAfter) Clock.After(rewardAfter, session.GrantReward);
        // A single callback keeps Displayed ahead of RevenuePaid.
        Clock.Callback(() =>
        {
            ev.RaiseDisplayed(info);
            ev.RaiseRevenuePaid(info);
        });
        services.ShowFullScreen(session);
    }

    // ---- banners and rectangles ----

    public void CreateBanner(string unitId, BannerPosition position, Color? background = null) =>
        CreateStrip(AdFormat.Banner, unitId, position, background ?? Color.black);

    public void ShowBanner(string unitId) => ShowStrip(AdFormat.Banner, unitId);
    public void HideBanner(string unitId) => HideStrip(AdFormat.Banner, unitId);
    public void DestroyBanner(string unitId) => DestroyStrip(AdFormat.Banner, unitId);

    public void CreateMrec(string unitId, BannerPosition position) => CreateStrip(AdFormat.Mrec, unitId, position, Color.white);
    public void ShowMrec(string unitId) => ShowStrip(AdFormat.Mrec, unitId);
    public void HideMrec(string unitId) => HideStrip(AdFormat.Mrec, unitId);
    public void DestroyMrec(string unitId) => DestroyStrip(AdFormat.Mrec, unitId);
    public void StartMrecAutoRefresh(string unitId) => SetAutoRefresh(unitId, true);
    public void StopMrecAutoRefresh(string unitId) => SetAutoRefresh(unitId, false);

    public bool IsBannerLoaded(string unitId)
    {
        // Does not look at the format: a full-screen unit gives false because only CreateStrip
        // sets Created.
        lock (gate) return units.TryGetValue(unitId, out var u) && u.Created && u.Loaded;
    }

    /// <summary>
    /// Registers a strip and starts its first load. Before initialisation it only logs and raises
    /// no event, unlike Load, so the game must create the strip again later.
    /// </summary>
    private void CreateStrip(AdFormat format, string unitId, BannerPosition position, Color background)
    {
        ArgumentNullException.ThrowIfNull(unitId);
        if (!initialized)
        {
            Log.Warning($"Primary ad network: {AdSession.FormatName(format)} {Secrets.Mask(unitId)} created before the SDK is initialised; ignored");
            return;
        }
        Unit u;
        lock (gate)
        {
            u = GetUnit(unitId, format);
            // A second create is ignored, new position and background included; to move a strip,
            // destroy it and create it again.
            if (u.Created) return;
            u.Created = true;
            u.Position = position;
            u.Background = background;
        }
        StartStripLoad(u);
    }

    /// <summary>
    /// Used for the first load and for each refresh. The new generation outdates an earlier load or
    /// timer of this unit, so a strip has one live chain of work.
    /// </summary>
    private void StartStripLoad(Unit u)
    {
        int gen;
        lock (gate)
        {
            if (!u.Created) return;
            gen = ++u.Generation;
            u.Phase = UnitPhase.Loading;
        }
        Clock.After(services.Supply.LoadSeconds, () => FinishStripLoad(u, gen));
    }

    private void FinishStripLoad(Unit u, int gen)
    {
        var ev = events[u.Format];
        AdError? error;
        bool present, refresh;
        lock (gate)
        {
            if (!u.Created || u.Generation != gen) return;
            error = services.Supply.NextLoadOutcome();
            if (error is null) u.Loaded = true;
            // Looks at Loaded, not at this outcome: a failed refresh after a good load still ends
            // in Ready, while a failed first load ends in Idle.
            u.Phase = u.Loaded ? UnitPhase.Ready : UnitPhase.Idle;
            present = error is null && u.Visible;
            refresh = u.AutoRefresh;
        }
        var info = Info(u, null, services.Supply.RevenueUsd(u.Format));
        if (error is null) Clock.Callback(() => ev.RaiseLoaded(info));
        else Clock.Callback(() => ev.RaiseLoadFailed(u.Id, error));
        // A hidden strip is not presented, so refreshes behind the scenes raise Loaded but no
        // revenue.
        if (present) Present(u, info);
        // Scheduled after a failure too, so a strip whose load failed is tried again after the
        // refresh interval as long as refresh is on.
        if (refresh) Clock.After(services.Settings.BannerRefreshSeconds, () => RefreshStrip(u, gen));
    }

    private void RefreshStrip(Unit u, int gen)
    {
        lock (gate)
        {
            // The timer is not cancelled when a strip is destroyed, reloaded or stopped; it is
            // made harmless here instead.
            if (!u.Created || u.Generation != gen || !u.AutoRefresh) return;
        }
        StartStripLoad(u);
    }

    /// <summary>Puts the strip on the screen (main thread) and reports the impression.</summary>
    private void Present(Unit u, AdInfo info)
    {
        ScreenBanner screen;
        bool fresh;
        lock (gate)
        {
            // Only a strip not yet on the screen gets a new ScreenBanner. A refresh keeps the
            // existing one and just reports another paid impression.
            fresh = u.Screen is null;
            if (fresh)
            {
                // Sizes in points: 300 x 250 for a rectangle, 320 x 50 for a banner.
                var (w, h) = u.Format == AdFormat.Mrec ? (300, 250) : (320, 50);
                u.Screen = new ScreenBanner(u.Format, Network, u.Position, u.Background, w, h, collapsible: false);
                var ev = events[u.Format];
                string id = u.Id;
                u.Screen.OnClick = () => Clock.Callback(() => ev.RaiseClicked(Info(id, u.Format)));
            }
            screen = u.Screen!;
        }
        if (fresh) OnMain(() => services.Presenter.ShowBanner(screen));
        var events2 = events[u.Format];
        Clock.Callback(() => events2.RaiseRevenuePaid(info));
    }

    private void ShowStrip(AdFormat format, string unitId)
    {
        Unit? u;
        bool present;
        lock (gate)
        {
            if (!units.TryGetValue(unitId, out u) || !u.Created || u.Format != format)
            {
                u = null;
                present = false;
            }
            else
            {
                // Showing a strip that is already visible reports no second impression. If nothing
                // is loaded yet, the flag waits and FinishStripLoad does the presenting.
                present = !u.Visible && u.Loaded;
                u.Visible = true;
            }
        }
        if (u is null)
        {
            Log.Warning($"Primary ad network: show of a {AdSession.FormatName(format)} that was not created ({Secrets.Mask(unitId)})");
            return;
        }
        if (present) Present(u, Info(u, null, services.Supply.RevenueUsd(format)));
    }

    /// <summary>
    /// Takes the strip off the screen but keeps its creative and its refresh timer, so a later show
    /// can present at once.
    /// </summary>
    private void HideStrip(AdFormat format, string unitId)
    {
        ScreenBanner? screen = null;
        lock (gate)
        {
            if (!units.TryGetValue(unitId, out var u) || u.Format != format) return;
            u.Visible = false;
            screen = u.Screen;
            // Cleared under the lock, so the next Present builds a new ScreenBanner and a repeated
            // hide has nothing to take down.
            u.Screen = null;
        }
        if (screen is not null) OnMain(() => services.Presenter.HideBanner(screen));
    }

    private void DestroyStrip(AdFormat format, string unitId)
    {
        // Must come before the reset, as it takes the strip off the screen and clears Visible; a
        // strip created again under this id then waits for a new show.
        HideStrip(format, unitId);
        lock (gate)
        {
            if (!units.TryGetValue(unitId, out var u) || u.Format != format) return;
            u.Created = false;
            u.Loaded = false;
            u.Phase = UnitPhase.Idle;
            // Outdates a load or refresh timer still pending, which could otherwise act on a strip
            // created again under the same id.
            u.Generation++;
        }
    }

    /// <summary>
    /// Switches refresh for rectangles only; an unknown id is ignored, so a call before the
    /// rectangle exists has no effect.
    /// </summary>
    private void SetAutoRefresh(string unitId, bool on)
    {
        Unit? u;
        int gen;
        lock (gate)
        {
            if (!units.TryGetValue(unitId, out u) || u.Format != AdFormat.Mrec) return;
            bool was = u.AutoRefresh;
            u.AutoRefresh = on;
            // A timer is needed only when refresh goes from off to on for an existing strip.
            // Switching off needs none, as RefreshStrip reads the flag, and a load in progress
            // schedules its own when it finishes.
            if (!on || was || !u.Created || u.Phase == UnitPhase.Loading) return;
            gen = ++u.Generation;           // drops a refresh still pending from before the stop
        }
        Clock.After(services.Settings.BannerRefreshSeconds, () => RefreshStrip(u, gen));
    }

    private void OnMain(Action a)
    {
        // Presenter calls made on the main thread happen before the method returns; from other
        // threads they are queued with no delay.
        if (services.Runtime.IsMainThread) a();
        else Clock.After(0, a);
    }
}

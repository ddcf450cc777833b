namespace Glamourette.Platform;

/// <summary>
/// The one door to every SDK and phone stand-in. <see cref="Install"/> sets them up for a runtime
/// (the settings from platform.json, the platform preferences, the presenter, the script command
/// <c>expect-event</c>); <see cref="Current"/> holds them for game code:
/// <code>PlatformServices.Current.PrimaryAds.LoadInterstitial(unitId);</code>
/// Installing for a new runtime (a new test host) replaces the previous set; installing again for
/// the same runtime returns the set already there.
/// </summary>
public sealed class PlatformServices
{
    private static PlatformServices? current;
    private int fullScreenTaken;

    private PlatformServices(Runtime runtime, IAdPresenter presenter, PlatformSettings? settings)
    {
        Runtime = runtime;
        DataFolder = runtime.Device.DataFolder;
        Directory.CreateDirectory(DataFolder);
        Settings = settings ?? PlatformSettings.Load(DataFolder);
        if (Settings.SimulatedMemoryMB is int mb && runtime.Device.SimulatedSystemMemoryMB is null)
            runtime.Device.SimulatedSystemMemoryMB = mb;

        PlatformPrefs = new PrefsStore(Path.Combine(DataFolder, Glamourette.Platform.PlatformPrefs.FileName));
        Glamourette.Platform.PlatformPrefs.Store = PlatformPrefs;
        Scheduler = new SdkScheduler(runtime);
        Events = new EventLog(Path.Combine(DataFolder, EventLog.FileName), () => runtime.Clock.UtcNow);
        Supply = new AdSupply(Settings, runtime.Options.Seed ^ 0x5EED);
        Consent = new ConsentRecords(PlatformPrefs, Settings);
        Presenter = presenter;

        PrimaryAds = new SimulatedPrimaryAdNetwork(this);
        FallbackAds = new SimulatedFallbackAdNetwork(this);
        Analytics = new SimulatedAnalytics(this);
        Crash = new SimulatedCrashReports(this);
        RemoteConfig = new SimulatedRemoteConfig(this);
        VendorConfig = new SimulatedVendorRemoteConfig(this);
        ProductAnalytics = new SimulatedProductAnalytics(this);
        Attribution = new SimulatedAttribution(this);
        GameAnalytics = new SimulatedGameAnalytics(this);
        Packs = new SimulatedContentDelivery(this);
        Notifications = new SimulatedNotifications(this);
        Ping = new SimulatedPing(this);
        Vibration = new LoggedVibration();
        Toast = new PresenterToast(this);
        Memory = new DeviceMemory(runtime);
        AdvertisingId = new StoredAdvertisingId(this);
        Browser = new DesktopBrowser(Settings);
        Share = new FolderShare(this);

        // the game's camera waits while a full-screen ad covers it (the picture is the game's own screen)
        ScreenCapture.HeldWhile(runtime, () => FullScreenAdUp);

        var prefs = PlatformPrefs;
        runtime.AddSystem(FramePhase.EndOfFrame, () => prefs.Tick(Clock.ToSeconds(runtime.Clock.UnscaledUnits)));
        runtime.Quitting += prefs.Save;
        runtime.FocusChanged += focused => { if (!focused) prefs.Save(); };
    }

    /// <summary>The stand-ins of the running game.</summary>
    public static PlatformServices Current =>
        Volatile.Read(ref current) ?? throw new InvalidOperationException("The platform stand-ins are not installed (PlatformServices.Install)");

    public static bool IsInstalled => Volatile.Read(ref current) is not null;

    /// <summary>
    /// Sets up every stand-in for <paramref name="runtime"/>, with the presenter that shows ads and
    /// forms (the headless <see cref="ScriptedAdPresenter"/> when none is given) and the settings
    /// read from platform.json (unless given).
    /// </summary>
    public static PlatformServices Install(Runtime runtime, IAdPresenter? presenter = null, PlatformSettings? settings = null)
    {
        ArgumentNullException.ThrowIfNull(runtime);
        if (Volatile.Read(ref current) is { } existing && ReferenceEquals(existing.Runtime, runtime))
        {
            if ((presenter is not null && !ReferenceEquals(presenter, existing.Presenter)) || settings is not null)
                Log.Warning("Platform stand-ins are already installed for this runtime; the first installation stays");
            return existing;
        }
        var services = new PlatformServices(runtime, presenter ?? new ScriptedAdPresenter(), settings);
        Volatile.Write(ref current, services);
        runtime.ScriptCommands.Add("expect-event", ExpectEvent);
        runtime.ScriptCommands.Add("expect-no-event", ExpectNoEvent);
        services.Presenter.Attach(services);
        Log.Info($"Platform stand-ins installed (ads {services.Settings.AdsMode.ToString().ToLowerInvariant()}, consent region {(services.Settings.ConsentRegion == ConsentRegion.Eea ? "EEA" : "other")})");
        return services;
    }

    public Runtime Runtime { get; }

    private readonly HashSet<AdSession> fullScreen = new();

    /// <summary>Whether a full-screen ad (interstitial, rewarded, app-open) is on the screen.</summary>
    public bool FullScreenAdUp
    {
        get { lock (fullScreen) return fullScreen.Count > 0; }
    }

    /// <summary>Shows a full-screen ad through the presenter and keeps track of it until it ends.</summary>
    internal void ShowFullScreen(AdSession session)
    {
        lock (fullScreen) fullScreen.Add(session);
        session.Ended += s => { lock (fullScreen) fullScreen.Remove(s); };
        Presenter.ShowFullScreenAd(session);
    }
    public string DataFolder { get; }
    public PlatformSettings Settings { get; }
    public SdkScheduler Scheduler { get; }
    public IAdPresenter Presenter { get; }

    /// <summary>The platform preferences (also <see cref="Glamourette.Platform.PlatformPrefs.Store"/>).</summary>
    public PrefsStore PlatformPrefs { get; }

    /// <summary>Every analytics event sent (also analytics.jsonl).</summary>
    public EventLog Events { get; }

    public IPrimaryAdNetwork PrimaryAds { get; }
    public IFallbackAdNetwork FallbackAds { get; }

    /// <summary>The fallback network's consent SDK.</summary>
    public IConsentSdk ConsentSdk => FallbackAds.Consent;

    public IAnalytics Analytics { get; }
    public ICrashReports Crash { get; }
    public IRemoteConfig RemoteConfig { get; }

    /// <summary>The engine vendor's online services and remote configuration.</summary>
    public IVendorRemoteConfig VendorConfig { get; }
    public IProductAnalytics ProductAnalytics { get; }
    public IAttribution Attribution { get; }
    public IGameAnalytics GameAnalytics { get; }
    public IContentDelivery Packs { get; }
    public INotifications Notifications { get; }
    public IPing Ping { get; }
    public IVibration Vibration { get; }
    public IToast Toast { get; }
    public IDeviceMemory Memory { get; }
    public IAdvertisingId AdvertisingId { get; }
    public IBrowser Browser { get; internal set; }
    public IShare Share { get; }

    internal AdSupply Supply { get; }
    internal ConsentRecords Consent { get; }

    /// <summary>True while either network has a full-screen ad up (or about to go up).</summary>
    public bool IsFullScreenTaken => Volatile.Read(ref fullScreenTaken) != 0;

    internal bool TryTakeFullScreen() => Interlocked.CompareExchange(ref fullScreenTaken, 1, 0) == 0;

    internal void ReleaseFullScreen() => Volatile.Write(ref fullScreenTaken, 0);

    // ---- script commands ----

    private static string? ExpectEvent(string[] words)
    {
        if (words.Length < 2) return "'expect-event' needs an event name (and optionally an sdk)";
        if (!IsInstalled) return $"expected event {words[1]}, found the platform stand-ins are not installed";
        string? sdk = words.Length > 2 ? words[2] : null;
        var log = Current.Events;
        if (log.Contains(words[1], sdk)) return null;
        var last = log.Events.TakeLast(8).Select(e => e.Sdk + ":" + e.Name).ToArray();
        return $"expected event {words[1]}{(sdk is null ? "" : " from " + sdk)}, found {(last.Length == 0 ? "no events" : "only " + string.Join(", ", last))}";
    }

    private static string? ExpectNoEvent(string[] words)
    {
        if (words.Length < 2) return "'expect-no-event' needs an event name";
        if (!IsInstalled || !Current.Events.Contains(words[1], words.Length > 2 ? words[2] : null)) return null;
        return $"expected no event {words[1]}, found one: {Current.Events.Named(words[1])[^1].Line}";
    }
}

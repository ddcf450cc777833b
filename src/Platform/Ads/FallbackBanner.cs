/*
 * Simulates one banner view whose life runs through Load, a delayed Finish and Present, while Show
 * and Hide set whether a loaded creative may appear. The mutable fields are guarded by gate, and
 * the presenter and the event callbacks are called after the lock is released. Clock.After carries
 * the delayed and main-thread steps, Clock.Callback the events. Destroy ends the view for good:
 * later Load and Show calls change nothing.
 */
namespace Glamourette.Platform;

/// <summary>A banner view of the simulated fallback network.</summary>
internal sealed class FallbackBanner : IFallbackBanner
{
    private readonly PlatformServices services;
    private readonly object gate = new();
    /// <summary>
    /// Number of the newest load; Finish drops a result whose number differs. Two quick loads get 1
    /// and 2, so the first result finds 2 and returns without an event.
    /// </summary>
    private int generation;
    /// <summary>
    /// The wish of the game, not what is drawn; it starts true, so a first load appears without a
    /// call to Show.
    /// </summary>
    private bool visible = true;
    private bool loaded;
    private bool collapsible;
    private bool destroyed;
    /// <summary>
    /// The strip last handed to the presenter, or null when none was presented or Hide took it
    /// back.
    /// </summary>
    private ScreenBanner? screen;

    public FallbackBanner(PlatformServices services, string unitId, FallbackAdSize size, BannerPosition position)
    {
        this.services = services;
        UnitId = unitId;
        Size = size;
        Position = position;
        AdSourceName = services.Settings.AdSourceName;
    }

    public string UnitId { get; }
    public FallbackAdSize Size { get; }
    public BannerPosition Position { get; }
    public string AdSourceName { get; }

    public bool IsLoaded { get { lock (gate) return loaded; } }
    public bool IsVisible { get { lock (gate) return visible; } }
    public bool IsCollapsible { get { lock (gate) return collapsible; } }
    public bool IsDestroyed { get { lock (gate) return destroyed; } }

    public event Action? Loaded;
    public event Action<AdError>? LoadFailed;
    public event Action? Opened;
    public event Action? Closed;
    public event Action? Clicked;
    public event Action<AdValue>? Paid;
    public event Action? ImpressionRecorded;

    private SdkScheduler Clock => services.Scheduler;

    public void Load(FallbackAdRequest request)
    {
        ArgumentNullException.ThrowIfNull(request);
        int gen;
        lock (gate)
        {
            if (destroyed)
            {
                Log.Warning("Fallback ad network: load on a destroyed banner view is ignored");
                return;
            }
            gen = ++generation;
        }
        bool wantsCollapsible = request.AsksCollapsible;
        Clock.After(services.Supply.LoadSeconds, () => Finish(gen, wantsCollapsible));
    }

    private void Finish(int gen, bool wantsCollapsible)
    {
        AdError? error;
        bool present;
        lock (gate)
        {
            if (destroyed || gen != generation) return;
            error = services.Supply.NextLoadOutcome();
            // A failure leaves loaded and screen alone, so a creative from an earlier load stays
            // up.
            if (error is null)
            {
                loaded = true;
                collapsible = wantsCollapsible;
            }
            present = error is null && visible;
        }
        if (error is not null)
        {
            Log.Info($"Fallback ad network: banner load failed ({error})");
            Clock.Callback(() => Handlers.Run(LoadFailed, error, "fallback banner load failed handler"));
            return;
        }
        Clock.Callback(() => Handlers.Run(Loaded, "fallback banner loaded handler"));
        if (present) Present(replace: true);
    }

    /// <summary>Main thread: draws the loaded creative and reports its impression.</summary>
    private void Present(bool replace)
    {
        ScreenBanner? old;
        ScreenBanner fresh;
        lock (gate)
        {
            old = screen;
            // Show passes false: if a finishing load has put a strip up in the meantime, that one
            // stays and no second impression is reported.
            if (!replace && old is not null) return;
            fresh = new ScreenBanner(AdFormat.Banner, "Fallback · " + AdSourceName, Position, Color.black, Size.WidthDp, Size.HeightDp, collapsible);
            fresh.OnClick = OnClick;
            screen = fresh;
        }
        if (old is not null) services.Presenter.HideBanner(old);
        services.Presenter.ShowBanner(fresh);
        // Converts dollars to whole millionths: 0.0025 USD becomes 2500 micros.
        var value = new AdValue((long)Math.Round(services.Supply.RevenueUsd(AdFormat.Banner) * 1_000_000), "USD", AdValuePrecision.Estimated);
        Clock.Callback(() =>
        {
            Handlers.Run(ImpressionRecorded, "fallback banner impression handler");
            Handlers.Run(Paid, value, "fallback banner paid handler");
        });
    }

    private void OnClick()
    {
        // A single callback raises both, so Clicked handlers run before Opened handlers.
        Clock.Callback(() =>
        {
            Handlers.Run(Clicked, "fallback banner clicked handler");
            Handlers.Run(Opened, "fallback banner opened handler");
        });
        // the landing page the click opened comes back a second later
        Clock.After(1, () => Clock.Callback(() => Handlers.Run(Closed, "fallback banner closed handler")));
    }

    public void Show()
    {
        bool present;
        lock (gate)
        {
            if (destroyed) return;
            // Only a change from hidden to visible draws here; before a load has finished, the
            // flag is just kept for Finish to read.
            present = !visible && loaded;
            visible = true;
        }
        if (present) OnMain(() => Present(replace: false));
    }

    public void Hide()
    {
        ScreenBanner? s;
        lock (gate)
        {
            visible = false;
            // Taking the strip out under the lock means a second Hide finds null and does not call
            // the presenter again.
            s = screen;
            screen = null;
        }
        if (s is not null) OnMain(() => services.Presenter.HideBanner(s));
    }

    public void Destroy()
    {
        // Hide takes the strip down; the raised generation then outdates a load still on its way.
        Hide();
        lock (gate)
        {
            destroyed = true;
            loaded = false;
            generation++;
        }
    }

    private void OnMain(Action a)
    {
        // Off the main thread the action is queued with no delay, so it may run after the caller
        // has returned.
        if (services.Runtime.IsMainThread) a();
        else Clock.After(0, a);
    }
}

namespace Glamourette.Platform;

/// <summary>
/// The headless presenter that tests and --headless runs use. Nothing is drawn: full-screen ads
/// close on their own once their countdown has run (in simulated time, on the engine clock),
/// consent forms are answered per the "consentAnswer" setting after
/// <see cref="ConsentAnswerDelaySeconds"/>, and toasts are written to the log. What was shown is
/// kept for tests to read.
/// </summary>
public sealed class ScriptedAdPresenter : IAdPresenter
{
    private readonly List<AdSession> sessions = new();
    private readonly List<ScreenBanner> banners = new();
    private readonly List<string> toasts = new();
    private PlatformServices? services;

    /// <summary>Close full-screen ads on their own (true by default).</summary>
    public bool AutoClose { get; set; } = true;

    /// <summary>
    /// Seconds after which a full-screen ad is closed; null closes it when its countdown ends
    /// (2 s for an interstitial, 5 s for a rewarded ad, which then pays). A rewarded ad closed
    /// before 5 s pays nothing; an interstitial cannot close before 2 s and closes then.
    /// </summary>
    public double? CloseAfterSeconds { get; set; }

    /// <summary>Overrides the "consentAnswer" setting when set.</summary>
    public ConsentAnswer? Answer { get; set; }

    public double ConsentAnswerDelaySeconds { get; set; } = 0.5;

    /// <summary>The full-screen ad on the screen now, if any.</summary>
    public AdSession? Current { get; private set; }

    /// <summary>Every full-screen ad shown so far, oldest first.</summary>
    public IReadOnlyList<AdSession> Sessions => sessions;

    public IReadOnlyList<ScreenBanner> VisibleBanners => banners;

    public IReadOnlyList<string> Toasts => toasts;

    public int ConsentFormsShown { get; private set; }

    public void Attach(PlatformServices services) => this.services = services;

    private PlatformServices Services => services ?? throw new InvalidOperationException("The presenter has not been attached to the platform services");

    public void ShowFullScreenAd(AdSession session)
    {
        sessions.Add(session);
        Current = session;
        session.Ended += s =>
        {
            if (ReferenceEquals(Current, s)) Current = null;
            Log.Info($"Ad overlay closed: {s.Caption} after {s.SecondsShown.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture)} s{(s.IsRewarded ? (s.RewardGranted ? ", reward granted" : ", closed early") : "")}");
        };
        Log.Info($"Ad overlay shown: {session.Caption}");
        if (!AutoClose) return;
        double after = CloseAfterSeconds ?? (session.RewardAfterSeconds ?? session.CloseAllowedAfterSeconds);
        after = Math.Max(after, session.CloseAllowedAfterSeconds);
        Services.Scheduler.After(after, () => session.Close());
    }

    public void ShowBanner(ScreenBanner banner)
    {
        if (banners.Contains(banner)) return;
        banners.Add(banner);
        Log.Info($"Banner shown: {banner.Caption} at {banner.Position}");
    }

    public void HideBanner(ScreenBanner banner)
    {
        if (banners.Remove(banner)) Log.Info($"Banner hidden: {banner.Caption}");
    }

    public void ShowConsentForm(ConsentFormContent form, Action<ConsentAnswer> answered)
    {
        ConsentFormsShown++;
        var answer = Answer ?? Services.Settings.ConsentAnswer;
        Log.Info($"Consent form shown: \"{form.Title}\"; answering {(answer == ConsentAnswer.Accept ? form.AcceptLabel : form.DeclineLabel)}");
        Services.Scheduler.After(ConsentAnswerDelaySeconds, () => answered(answer));
    }

    public void ShowToast(string text, bool longDuration)
    {
        toasts.Add(text);
        Log.Info($"Toast: {text}");
    }

    /// <summary>Presses close on the ad on the screen; false when there is none or it cannot close yet.</summary>
    public bool CloseCurrent() => Current is { } s && s.Close();

    public void ClickCurrent() => Current?.Click();
}

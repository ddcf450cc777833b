/*
 * Tracks consent as a status that starts Unknown and is settled by RequestConsentInfoUpdate, which
 * combines the region with any stored answer. The form methods then act on that status, and the
 * paths that show a form meet in ShowForm, which stores the answer and moves the status to
 * Obtained. The status lives in memory while the answer lives in the preferences, so each run
 * needs an update before a past answer counts. Results reach callers through scheduler callbacks,
 * errors included.
 */
namespace Glamourette.Platform;

/// <summary>The consent SDK over the shared consent records: a form through the presenter where the simulated region requires one.</summary>
internal sealed class SimulatedConsentSdk : IConsentSdk
{
    private const double UpdateSeconds = 0.3;

    private readonly PlatformServices services;
    /// <summary>
    /// Held as an int because Volatile has no overloads for enums.
    /// </summary>
    private int status = (int)ConsentStatus.Unknown;
    private int formOpen;

    public SimulatedConsentSdk(PlatformServices services) { this.services = services; }

    public ConsentStatus Status => (ConsentStatus)Volatile.Read(ref status);

    /// <summary>
    /// Obtained means answered, not accepted: after Decline this is true as well, and the refusal
    /// shows only in the stored purposes.
    /// </summary>
    public bool CanRequestAds => Status is ConsentStatus.Obtained or ConsentStatus.NotRequired;

    public bool IsConsentFormAvailable => Status is ConsentStatus.Required or ConsentStatus.Obtained;

    public PrivacyOptionsRequirement PrivacyOptionsRequirement => Status switch
    {
        ConsentStatus.Unknown => PrivacyOptionsRequirement.Unknown,
        ConsentStatus.NotRequired => PrivacyOptionsRequirement.NotRequired,
        _ => PrivacyOptionsRequirement.Required,
    };

    private SdkScheduler Clock => services.Scheduler;

    private void SetStatus(ConsentStatus s) => Volatile.Write(ref status, (int)s);

    public void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> done)
    {
        ArgumentNullException.ThrowIfNull(parameters);
        ArgumentNullException.ThrowIfNull(done);
        Clock.After(UpdateSeconds, () =>
        {
            // A failed update leaves the status and records as they were, so consent obtained
            // earlier still counts.
            if (services.Settings.ConsentUpdateFails)
            {
                Log.Info("Consent: the consent information update failed (simulated)");
                var error = new ConsentError(AdErrorCodes.ConsentUpdateFailed, "Simulated consent information update failure");
                Clock.Callback(() => done(error));
                return;
            }
            var records = services.Consent;
            // Must precede InRegion, which reads this override. With NotEea the status becomes
            // NotRequired even if an answer is stored; with Eea it is Obtained when one is stored,
            // else Required.
            records.UseDebugGeography(parameters.DebugGeography);
            bool region = records.InRegion;
            records.WriteGdprApplies(region);
            SetStatus(!region ? ConsentStatus.NotRequired : records.Decided ? ConsentStatus.Obtained : ConsentStatus.Required);
            Log.Info($"Consent: information updated; status {Status}");
            Clock.Callback(() => done(null));
        });
    }

    public void LoadConsentForm(Action<IConsentForm?, ConsentError?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        if (!IsConsentFormAvailable)
        {
            var error = new ConsentError(AdErrorCodes.ConsentFormUnavailable,
                Status == ConsentStatus.Unknown ? "Update the consent information first" : "No consent form is needed here");
            Clock.Callback(() => done(null, error));
            return;
        }
        IConsentForm form = new SimulatedConsentForm(this);
        Clock.Callback(() => done(form, null));
    }

    public void LoadAndShowConsentFormIfRequired(Action<ConsentError?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        // Unknown also completes with null, so a null error does not prove that the player has
        // answered.
        if (Status != ConsentStatus.Required)
        {
            Clock.Callback(() => done(null));
            return;
        }
        ShowForm(done);
    }

    public void ShowPrivacyOptionsForm(Action<ConsentError?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        // Obtained maps to Required here, which lets a player who has answered reopen the form and
        // change the choice.
        if (PrivacyOptionsRequirement != PrivacyOptionsRequirement.Required)
        {
            var error = new ConsentError(AdErrorCodes.ConsentFormUnavailable, "Privacy options are not required here");
            Clock.Callback(() => done(error));
            return;
        }
        ShowForm(done);
    }

    /// <summary>Puts the form up on the main thread; the answer is stored, then <paramref name="done"/> runs on an SDK thread.</summary>
    internal void ShowForm(Action<ConsentError?> done)
    {
        // Claims the single form slot atomically; a second request gets the busy error instead of
        // a second form. The status is not checked here, so callers must do that first.
        if (Interlocked.CompareExchange(ref formOpen, 1, 0) != 0)
        {
            var busy = new ConsentError(AdErrorCodes.ConsentFormBusy, "A consent form is already showing");
            Clock.Callback(() => done(busy));
            return;
        }
        Clock.After(0, () => services.Presenter.ShowConsentForm(new ConsentFormContent { AskedBy = "fallback" }, answer =>
        {
            // The order matters: the answer and status are in place and the slot is free before
            // done is queued, so done sees Obtained and may open the form again without a busy
            // error.
            services.Consent.WriteAnswer(answer);
            SetStatus(ConsentStatus.Obtained);
            Volatile.Write(ref formOpen, 0);
            Clock.Callback(() => done(null));
        }));
    }

    public void Reset()
    {
        // Drops the debug override too, so the region follows the settings again until the next
        // update.
        services.Consent.UseDebugGeography(DebugGeography.Disabled);
        services.Consent.Reset();
        SetStatus(ConsentStatus.Unknown);
        Log.Info("Consent: reset");
    }
}

/*
 * Answers consent questions for the primary network and runs its consent form. The two flags are
 * held here, while the form's answer goes to the shared consent records, from which
 * GetPurposeConsent reads. ShowConsentFlow checks initialisation, then geography, then whether a
 * flow is open, and reports each outcome through the scheduler's Callback instead of calling done
 * directly.
 */
namespace Glamourette.Platform;

/// <summary>The primary network's consent face over the shared consent records.</summary>
internal sealed class SimulatedPrimaryConsent : IPrimaryConsent
{
    private readonly SimulatedPrimaryAdNetwork network;
    private readonly PlatformServices services;
    private bool hasUserConsent;
    private bool doNotSell;
    /// <summary>
    /// 1 from the moment a flow is accepted until its answer is written, otherwise 0; an int
    /// because it is swapped with Interlocked.CompareExchange.
    /// </summary>
    private int flowOpen;

    public SimulatedPrimaryConsent(SimulatedPrimaryAdNetwork network, PlatformServices services)
    {
        this.network = network;
        this.services = services;
    }

    public bool HasUserConsent
    {
        get => Volatile.Read(ref hasUserConsent);
        set
        {
            Volatile.Write(ref hasUserConsent, value);
            Log.Info($"Primary ad network: has user consent = {(value ? "true" : "false")}");
        }
    }

    public bool DoNotSell
    {
        get => Volatile.Read(ref doNotSell);
        set
        {
            Volatile.Write(ref doNotSell, value);
            Log.Info($"Primary ad network: do not sell = {(value ? "true" : "false")}");
        }
    }

    public ConsentGeography Geography => network.Configuration?.ConsentGeography ?? ConsentGeography.Unknown;

    public void ShowConsentFlow(Action<AdError?> done)
    {
        ArgumentNullException.ThrowIfNull(done);
        var clock = services.Scheduler;
        if (!network.IsInitialized)
        {
            clock.Callback(() => done(AdError.NotInitialised));
            return;
        }
        if (Geography != ConsentGeography.Gdpr)
        {
            Log.Info("Primary ad network: consent flow not needed outside the consent region");
            clock.Callback(() => done(null));
            return;
        }
        // Test and set in one atomic step, so of two simultaneous calls one gets 0 back and shows
        // the form, and the other gets 1 and reports ConsentFormBusy.
        if (Interlocked.CompareExchange(ref flowOpen, 1, 0) != 0)
        {
            clock.Callback(() => done(new AdError(AdErrorCodes.ConsentFormBusy, "A consent flow is already showing")));
            return;
        }
        clock.After(0, () => services.Presenter.ShowConsentForm(new ConsentFormContent { AskedBy = "primary" }, answer =>
        {
            // The answer is stored before the flag is released and done is queued, so done can
            // already read the new purposes and open another flow.
            services.Consent.WriteAnswer(answer);
            Volatile.Write(ref flowOpen, 0);
            clock.Callback(() => done(null));
        }));
    }

    public bool? GetPurposeConsent(int purposeId) => services.Consent.Purpose(purposeId);
}

namespace Glamourette.Platform;

/// <summary>A consent form loaded from the simulated consent SDK.</summary>
internal sealed class SimulatedConsentForm : IConsentForm
{
    private readonly SimulatedConsentSdk sdk;

    public SimulatedConsentForm(SimulatedConsentSdk sdk) { this.sdk = sdk; }

    public void Show(Action<ConsentError?> dismissed)
    {
        ArgumentNullException.ThrowIfNull(dismissed);
        sdk.ShowForm(dismissed);
    }
}

namespace Glamourette.Platform;

/// <summary>
/// The fallback network's user-messaging consent SDK. Ask it to update the consent information,
/// then show the form when it is required. Answers leave the IAB keys
/// ("IABTCF_PurposeConsents", "IABTCF_gdprApplies") in <see cref="PlatformPrefs.Store"/>.
/// Callbacks run on an SDK thread.
/// </summary>
public interface IConsentSdk
{
    ConsentStatus Status { get; }

    /// <summary>True when ads may be requested: consent obtained or not required.</summary>
    bool CanRequestAds { get; }

    /// <summary>True once an update found the player in the consent region.</summary>
    bool IsConsentFormAvailable { get; }

    PrivacyOptionsRequirement PrivacyOptionsRequirement { get; }

    void RequestConsentInfoUpdate(ConsentRequestParameters parameters, Action<ConsentError?> done);

    /// <summary>Loads the consent form: the form, or an error when none is available.</summary>
    void LoadConsentForm(Action<IConsentForm?, ConsentError?> done);

    /// <summary>Shows the form when the status is <see cref="ConsentStatus.Required"/>; otherwise completes at once.</summary>
    void LoadAndShowConsentFormIfRequired(Action<ConsentError?> done);

    /// <summary>Reopens the consent form (the settings entry); an error outside the consent region.</summary>
    void ShowPrivacyOptionsForm(Action<ConsentError?> done);

    /// <summary>Forgets the consent state and the IAB keys (a fresh install, as far as consent goes).</summary>
    void Reset();
}

using Glamourette.Engine;
using Glamourette.Game.Art;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The consent-settings button: lets a player in the consent region change their consent choice
/// later (the hub's settings panel carries it). The primary network's consent flow is used when
/// that network is up; otherwise the consent SDK's privacy options form. The result is stored,
/// then passed to the analytics service, the attribution SDK and the primary network.
/// </summary>
public sealed partial class ConsentSettings : Behaviour
{
    public SceneObject? SettingsBtn;
    public bool isLoading;

    /// <summary>
    /// The button shows wherever consent applies: after a completed settings flow placed the player
    /// in the consent region, or when the start-up consent check did (the consent SDK asks for a
    /// privacy-options entry, or left "IABTCF_gdprApplies" = 1).
    /// </summary>
    public static bool ShouldShowButton()
    {
        if (ConsentManager.isEurArea) return true;
        if (!PlatformServices.IsInstalled) return false;
        return PlatformServices.Current.ConsentSdk.PrivacyOptionsRequirement == PrivacyOptionsRequirement.Required ||
               PlatformPrefs.Store.GetInt(IabKeys.GdprApplies) == 1;
    }

    protected override void OnStart()
    {
        if (Alive(SettingsBtn)) SettingsBtn.SetActive(ShouldShowButton());
    }

    /// <summary>UI button handler: opens the consent flow for an existing user.</summary>
    public void OpenSettings()
    {
        if (isLoading || !PlatformServices.IsInstalled) return;
        isLoading = true;
        var services = PlatformServices.Current;
        if (services.PrimaryAds.IsInitialized)
            services.PrimaryAds.Consent.ShowConsentFlow(error => ThreadDispatcher.Enqueue(() => PrimaryFlowDone(error)));
        else
            services.ConsentSdk.ShowPrivacyOptionsForm(error => ThreadDispatcher.Enqueue(() => PrivacyOptionsDone(error)));
    }

    private void PrimaryFlowDone(AdError? error)
    {
        isLoading = false;
        if (error is not null)
        {
            Log.Warning($"The consent settings flow ended with an error ({error.Message}); nothing was changed");
            return;
        }
        ConsentManager.GatherConsent();
        PassOn();
    }

    /// <summary>Without the primary network: the consent SDK's form left the IAB keys; the same decision rule as at start.</summary>
    private void PrivacyOptionsDone(ConsentError? error)
    {
        isLoading = false;
        if (error is not null)
        {
            Log.Warning($"The privacy options form ended with an error ({error.Message}); nothing was changed");
            return;
        }
        var store = PlatformPrefs.Store;
        bool region = store.GetInt(IabKeys.GdprApplies) == 1;
        ConsentManager.isEurArea = region;
        ConsentManager.isPersonalized = !region || Data.ConsentDecision(store.GetString(IabKeys.PurposeConsents)) == '1';
        PassOn();
    }

    private static void PassOn()
    {
        Data.Instance.UpdateConsentStatus();
        var consent = PlatformServices.Current.PrimaryAds.Consent;
        consent.DoNotSell = !ConsentManager.isPersonalized;
        consent.HasUserConsent = ConsentManager.isPersonalized;
    }

    /// <summary>
    /// Builds the button ("ConsentSettingsBtn", labelled "Privacy choices") with its component under
    /// <paramref name="parent"/>, e.g. in a settings panel.
    /// </summary>
    public static ConsentSettings AddButton(Transform parent, Vector2 anchor, Vector2 position, Vector2 size)
    {
        var holder = Ui.Stretch(parent, "ConsentSettings");
        var settings = holder.sceneObject.AddComponent<ConsentSettings>();
        var button = Ui.PillButton(holder, "ConsentSettingsBtn", "Privacy choices", anchor, position, size, Palette.LilacDeep, 44);
        Ui.OnClick(button.transform, settings.OpenSettings);
        settings.SettingsBtn = button.sceneObject;
        return settings;
    }
}

namespace Glamourette.Platform;

/// <summary>
/// Shows what the simulated SDKs put on the screen: full-screen test ads, banners and rectangles,
/// the consent form and toasts. The stand-ins call it on the main thread only. The headless
/// <see cref="ScriptedAdPresenter"/> answers on its own; a drawn presenter puts real overlays in the
/// window and lets the player answer.
/// </summary>
public interface IAdPresenter
{
    /// <summary>Called once when the stand-ins are installed, before any other call.</summary>
    void Attach(PlatformServices services);

    /// <summary>Shows a full-screen ad; the presenter closes it through <see cref="AdSession.Close"/>.</summary>
    void ShowFullScreenAd(AdSession session);

    void ShowBanner(ScreenBanner banner);

    void HideBanner(ScreenBanner banner);

    /// <summary>Shows the consent form; <paramref name="answered"/> must be called exactly once, on the main thread.</summary>
    void ShowConsentForm(ConsentFormContent form, Action<ConsentAnswer> answered);

    void ShowToast(string text, bool longDuration);
}

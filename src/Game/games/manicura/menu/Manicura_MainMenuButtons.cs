/*
 * Shows and hides the menu's panels, opens its links, quits the game and requests the leaving
 * interstitial. Prefs carries the privacy answer between calls: PrivacyCall shows the GDPR panel
 * only while "privacy" is 0, and CloseGDPRPanel sets it to 1. Panels that are not alive are
 * skipped.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The menu's panels and links: privacy (GDPR) panel, rate and exit panels, store and policy pages, the leaving interstitial.</summary>
public sealed partial class Manicura_MainMenuButtons : Behaviour
{
    public static Manicura_MainMenuButtons? instance;

    public SceneObject? ExistPanel, RateUs, GDPRPanel;
    public bool MenuScene;

    protected override void OnStart()
    {
        // With MenuScene set, instance stays as it was, so readers must allow for null.
        if (!MenuScene) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void PrivacyCall()
    {
        if (Prefs.GetInt("privacy") == 0 && Alive(GDPRPanel)) GDPRPanel.SetActive(true);
    }

    public void CloseGDPRPanel()
    {
        // Stored even without a live panel; NailMenuControls.Privacy reads the same key to choose
        // its panel's face.
        Prefs.SetInt("privacy", 1);
        if (Alive(GDPRPanel)) GDPRPanel.SetActive(false);
    }

    public void ClosePanel()
    {
        if (Alive(RateUs)) RateUs.SetActive(false);
        if (Alive(ExistPanel)) ExistPanel.SetActive(false);
    }

    public void ExitApplication() => App.Quit();

    public void MoreGames() => ManicuraLinks.Open(ManicuraLinks.DeveloperPage);

    public void RateUsLink()
    {
        // Records the tap, not a rating given: it is set before the market opens.
        Prefs.SetInt("rateus", 1);
        ManicuraLinks.OpenMarket();
    }

    public void PrivacyPolicyLink() => ManicuraLinks.Open(ManicuraLinks.PrivacyPolicy);

    public void TermsOfUse() => ManicuraLinks.Open(ManicuraLinks.PrivacyPolicy);

    public void ShowInterstitial() => Invoke(nameof(ShowInterstitial_Coroutine), 1f);

    /// <summary>
    /// A plain method despite its name; calling it directly skips ShowInterstitial's one-second
    /// wait.
    /// </summary>
    public void ShowInterstitial_Coroutine()
    {
        Log.Info("1");
        Log.Info("2");
        GameAds.Interstitial("exit_no_inter");
    }
}

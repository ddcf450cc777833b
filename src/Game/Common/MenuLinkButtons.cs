using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sub-games' menu buttons: a privacy panel that asks once ("privacy"), the rating link
/// ("rateus" kept at 1), more games, privacy policy and terms (all the game's own https pages,
/// opened through the browser stand-in), the exit and rating panels and quitting. Each game's copy
/// says which pages it opens.
/// </summary>
public abstract partial class MenuLinkButtons : Behaviour
{
    public const string PrivacyKey = "privacy";
    public const string RateKey = "rateus";

    public SceneObject? ExistPanel, RateUs, GDPRPanel;
    public bool ispanel;

    protected abstract string MoreGamesLink { get; }
    protected abstract string RateLink { get; }

    /// <summary>The privacy policy page (the terms open the same page).</summary>
    protected virtual string PrivacyLink => AdsManager.Present && !string.IsNullOrEmpty(AdsManager.Instance!.PrivacyPolicy_Link) ? AdsManager.Instance.PrivacyPolicy_Link : "https://glamourette.example/privacy";

    public void PrivacyCall()
    {
        if (Prefs.GetInt(PrivacyKey) != 0) return;
        if (Alive(GDPRPanel)) GDPRPanel.SetActive(true);
        ispanel = true;
    }

    public void CloseGDPRPanel()
    {
        Prefs.SetInt(PrivacyKey, 1);
        if (Alive(GDPRPanel)) GDPRPanel.SetActive(false);
    }

    public void ClosePanel()
    {
        if (Alive(RateUs)) RateUs.SetActive(false);
        if (Alive(ExistPanel)) ExistPanel.SetActive(false);
        ispanel = false;
    }

    public void ExitApplication() => App.Quit();

    public void MoreGames() => AdsManager.OpenLink(MoreGamesLink);

    public void RateUsLink()
    {
        Prefs.SetInt(RateKey, 1);
        AdsManager.OpenLink(RateLink);
    }

    public void PrivacyPolicyLink() => AdsManager.OpenLink(PrivacyLink);

    public void TermsOfUse() => AdsManager.OpenLink(PrivacyLink);
}

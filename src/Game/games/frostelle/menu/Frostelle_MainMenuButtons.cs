using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The main menu's panels: exit, rate, the privacy notice (its accept records "privacy"; closing it
/// records nothing), and the menu's own personalised-ads switch with its tick and cross (a flag of
/// this menu; the shell's consent flow is the only consent).
/// </summary>
public sealed partial class Frostelle_MainMenuButtons : Behaviour
{
    public static Frostelle_MainMenuButtons? instance;

    public SceneObject? ExistPanel, RateUs, GDPRPanel;
    public bool ispanel;
    public SceneObject? personalisedAdsTick, personalisedAdsCross;

    protected override void OnStart()
    {
        instance = this;
        if (!Prefs.HasKey("PersonalisedAdsActive")) Prefs.SetInt("PersonalisedAdsActive", 0);
        if (FrostellePrefs.Int("Initialvalues", 0) == 0)
        {
            Prefs.SetInt("privacy", 0);
            Prefs.SetInt("Initialvalues", 1);
        }
        int a = Prefs.GetInt("PersonalisedAdsActive");
        personalisedAdsTick?.SetActive(a == 1);
        personalisedAdsCross?.SetActive(a != 1);
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    public void ClosePanel()
    {
        Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);
        RateUs?.SetActive(false);
        ExistPanel?.SetActive(false);
        ispanel = false;
    }

    public void ExitApplication() => App.Quit();

    /// <summary>Closes the privacy notice without recording an answer.</summary>
    public void CloseGDPRPanel() => GDPRPanel?.SetActive(false);

    /// <summary>The notice's accept: records "privacy" = 1 and closes it.</summary>
    public void AcceptGDPRPanel()
    {
        Prefs.SetInt("privacy", 1);
        GDPRPanel?.SetActive(false);
    }

    public void MoreGames() => Frostelle_MainMenu.openUrl(Frostelle_MainMenu.Links[0]);

    public void RateUsLink()
    {
        Prefs.SetInt("rateus", 1);
        Frostelle_MainMenu.openUrl("market://details?id=" + App.identifier);
    }

    /// <summary>"Later" closes the rate panel.</summary>
    public void Rateus_Later()
    {
        if (FrostellePrefs.Int("rateus", 0) == 0) ClosePanel();
    }

    public void PrivacyPolicyLink() => Frostelle_MainMenu.openUrl(Frostelle_MainMenu.Links[1]);

    public void PersonalisedAdstoggleBtn()
    {
        int a = FrostellePrefs.Int("PersonalisedAdsActive", 0);
        int now = a != 1 ? 1 : 0;
        Prefs.SetInt("PersonalisedAdsActive", now);
        personalisedAdsTick?.SetActive(now == 1);
        personalisedAdsCross?.SetActive(now == 0);
    }
}

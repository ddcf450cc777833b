/*
 * Puts up the banner ad and reports a menu event on start, then serves the three button handlers,
 * each of which plays the click before it acts. The settings press ends at the click when there is
 * no flow controller or its dialogue is gone.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The salon's main menu: play, settings and privacy.</summary>
public sealed partial class Tressory_MainMenu : Behaviour
{
    protected override void OnStart()
    {
        MaxAdsManager.Instance.ShowBanner();
        Tressory_GameEvents.Design((Tressory_GameManager._instance?.EventSrt ?? "Tressory") + "_MainMenu");
    }

    public void Play()
    {
        Tressory_ToolsSoundsManager.Click();
        SceneLoader.LoadScene(TressoryScenes.Selection);
    }

    public void Setting_btn()
    {
        Tressory_ToolsSoundsManager.Click();
        var gm = Tressory_GameManager._instance;
        if (gm is not null && Alive(gm.Settings_dialogue)) gm.Settings_dialogue.SetActive(true);
    }

    public void ShowPrivacyPanel()
    {
        Tressory_ToolsSoundsManager.Click();
        Data.Visit(Tressory_GameManager.PrivacyLink);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The "Game settings" button: kept with the sound manager, shown just under the hub's settings
/// panel while that panel is open over a sticker-doll scene; it closes the hub's panel and opens the game's own settings.
/// </summary>
public sealed partial class Peelette_GameSettingsButton : Behaviour
{
    public SceneObject? button;
    /// <summary>The settings panel of the open scene (none outside the game's scenes).</summary>
    public static Peelette_SettingsPanel? scenePanel;

    private static SceneObject? HubSettingsPanel => Alive(GameManager_Gen.Instance) ? GameManager_Gen.Instance.Setting_Panel : null;

    protected override void OnLateUpdate()
    {
        if (!Alive(button)) return;
        var hubPanel = HubSettingsPanel;
        bool show = Alive(hubPanel) && hubPanel.activeInHierarchy && Alive(scenePanel);
        if (button.activeSelf != show) button.SetActive(show);
    }

    public void OpenGameSettings()
    {
        var hubPanel = HubSettingsPanel;
        if (Alive(hubPanel))
        {
            var general = hubPanel.GetComponent<SettingPanel_General>();
            if (Alive(general)) general.CrossButton();
            else hubPanel.SetActive(false);
        }
        if (Alive(button)) button.SetActive(false);
        if (Alive(scenePanel)) scenePanel.sceneObject.SetActive(true);
    }
}

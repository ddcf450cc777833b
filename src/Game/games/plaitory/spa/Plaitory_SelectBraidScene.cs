using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>
/// The spa treatment's start button: opens the treatment the spa scene offered
/// (<see cref="Plaitory_GameManager.SceneName"/>). Its back button loads the authored
/// <see cref="SceneName"/> by name.
/// </summary>
public sealed partial class Plaitory_SelectBraidScene : Behaviour
{
    /// <summary>The scene the back button loads by name.</summary>
    public string SceneName = "";

    private bool pending;

    public void SelectScene()
    {
        if (pending)
        {
            Log.Info(Plaitory_Route.SwitchUnderWay);
            return;
        }
        if (Plaitory_Route.AdsTest) Plaitory_Route.Interstitial("Interstitial" + SceneLoader.ActiveSceneName);
        Prefs.SetInt(Plaitory_Keys.PlayedSpa, 1);
        Plaitory_Route.Progression(ProgressionStatus.Complete, Plaitory_Route.ModeScene);
        string chosen = Plaitory_GameManager.SceneName ?? "";
        if (chosen.Length == 0)
        {
            Log.Warning("Plaitory: no spa treatment chosen; nothing to open");
            return;
        }
        pending = Plaitory_Route.Switch(Plaitory_Scenes.Full(chosen));
    }

    public void BackBtnSceneChange()
    {
        if (SceneName.Length == 0) return;
        SceneLoader.LoadScene(SceneName);
    }
}

using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>What every spa step does on its way out to the braiding scene.</summary>
public static class Plaitory_SpaStep
{
    /// <summary>
    /// The gated interstitial, the progression Complete, the [level, scene, "Complete"] report and
    /// the switch to the braiding scene; false when there was no hub manager to switch.
    /// </summary>
    public static bool LoadnextScene()
    {
        string scene = SceneLoader.ActiveSceneName;
        if (Plaitory_Route.AdsTest) Plaitory_Route.Interstitial("Interstitial" + scene);
        Plaitory_Route.Progression(ProgressionStatus.Complete, Plaitory_Route.ModeScene);
        Plaitory_Route.Report(Plaitory_Route.LevelName, scene, "Complete");
        return Plaitory_Route.Switch(Plaitory_Scenes.PlaitoryScene);
    }
}

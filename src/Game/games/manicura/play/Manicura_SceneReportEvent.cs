using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A report hook: a touch on its collider (when not <see cref="islandScape"/>) or its button logs a line; no event goes out.</summary>
public sealed partial class Manicura_SceneReportEvent : Behaviour, IColliderPointerHandler
{
    public bool islandScape;

    public void nextLandScape()
    {
        Log.Info("Scene Name : " + SceneLoader.ActiveSceneName);
        Report();
    }

    private static void Report() => Log.Info("Report Event././././././.");

    public void OnPointerPressed()
    {
        if (!islandScape) Report();
    }
}

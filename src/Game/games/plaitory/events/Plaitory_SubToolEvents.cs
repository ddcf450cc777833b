using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A tool's start and end under the level and scene: [level, scene, tool, start] and [..., complete].</summary>
public sealed class Plaitory_SubToolEvents : Behaviour
{
    public string EventNameStart = "";
    public string EventToolName = "";
    public string EventNameComplete = "";

    private string scene = "";

    protected override void OnStart()
    {
        scene = SceneLoader.ActiveSceneName;
        Plaitory_Route.Report(Plaitory_Route.LevelName, scene, EventToolName, EventNameStart);
    }

    protected override void OnDisabled() =>
        Plaitory_Route.Report(Plaitory_Route.LevelName, scene.Length > 0 ? scene : SceneLoader.ActiveSceneName, EventToolName, EventNameComplete);
}

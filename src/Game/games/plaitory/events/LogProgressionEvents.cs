using Glamourette.Engine;
using Glamourette.Platform;

namespace Glamourette.Game;

/// <summary>The salon scene's game-analytics progression Start "&lt;mode&gt;_&lt;scene&gt;", with a debug line.</summary>
public sealed class LogProgressionEvents : Behaviour
{
    protected override void OnStart()
    {
        Log.Info($"Progression start: mode {Plaitory_ChangeScene.mode}, scene {SceneLoader.ActiveSceneName}");
        Plaitory_Route.Progression(ProgressionStatus.Start, Plaitory_Route.ModeScene);
    }
}

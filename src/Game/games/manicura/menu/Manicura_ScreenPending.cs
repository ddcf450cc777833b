using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks a nail screen whose content is not in this build yet; the log says which.</summary>
public sealed class Manicura_ScreenPending : Behaviour
{
    protected override void OnStart() => Log.Info($"{SceneLoader.ActiveSceneName}: this screen is not built yet");
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Marks a scene whose activity is not in this build yet; it says so in the log.</summary>
public sealed class Tottie_Placeholder : Behaviour
{
    public string sceneName = "";

    protected override void OnStart() => Log.Info($"{sceneName} is not built yet");
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Logs that the scene shown is a stand-in for a level still to come.</summary>
public sealed class TressoryPlaceholderNote : Behaviour
{
    public string scene = "";

    protected override void OnStart() => Log.Info($"{scene} is not built yet");
}

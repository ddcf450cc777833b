using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Says in the log that the play scene is still to come.</summary>
public sealed class LashiquePendingNote : Behaviour
{
    public const string Line = "Lashique play scene not built yet";

    protected override void OnStart() => Log.Info(Line);
}

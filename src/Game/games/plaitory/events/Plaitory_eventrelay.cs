using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Button relays: a log line, or a game-analytics design event.</summary>
public sealed partial class Plaitory_eventrelay : Behaviour
{
    public void LogEvent(string name) => Log.Info(name);

    public void LogDesignEvent(string name) => Plaitory_Route.Design(name);
}

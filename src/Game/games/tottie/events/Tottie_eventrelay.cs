using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Logs the event names it is given; nothing is sent.</summary>
public sealed partial class Tottie_eventrelay : Behaviour
{
    public void LogEventGame(string evtname) => Log.Info("Tottie event: " + evtname);
}

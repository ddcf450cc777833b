using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Authored event names of a tool; nothing reads them.</summary>
public sealed class Tottie_SubToolEvents : Behaviour
{
    public string EventNameStart = "", EventToolName = "", EventNameComplete = "";
}

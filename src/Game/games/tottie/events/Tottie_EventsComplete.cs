using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Reports [season, scene, name] when it starts.</summary>
public sealed class Tottie_EventsComplete : Behaviour
{
    public string EventName = "";

    protected override void OnStart() => TottieReports.Report(TottieReports.Season, SceneLoader.ActiveSceneName, EventName);
}

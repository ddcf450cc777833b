using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Reports [scene, start name] when it starts, and [scene, name] when asked.</summary>
public sealed partial class Tottie_EventwitoutProgression : Behaviour
{
    public string EventNameStart = "", EventNameComplete = "";

    protected override void OnStart() => TottieReports.Report(SceneLoader.ActiveSceneName, EventNameStart);

    public void EventCompleteFun() => TottieReports.Report(SceneLoader.ActiveSceneName, EventNameComplete);

    public void EventSnd(string Eventname) => TottieReports.Report(SceneLoader.ActiveSceneName, Eventname);
}

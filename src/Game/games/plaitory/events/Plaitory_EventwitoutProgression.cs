using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Scene events without a level: [scene, start] when it starts, [scene, complete] on request.</summary>
public sealed partial class Plaitory_EventwitoutProgression : Behaviour
{
    public string EventNameStart = "";
    public string EventNameComplete = "";

    protected override void OnStart() => Plaitory_Route.Report(SceneLoader.ActiveSceneName, EventNameStart);

    public void EventCompleteFun() => Plaitory_Route.Report(SceneLoader.ActiveSceneName, EventNameComplete);

    public void EventSnd(string name) => Plaitory_Route.Report(SceneLoader.ActiveSceneName, name);
}

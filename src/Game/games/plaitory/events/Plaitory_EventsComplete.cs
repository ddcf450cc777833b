using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Reports [level, scene, event] when its scene starts; can hide a Next button and mark the spa part over.</summary>
public sealed class Plaitory_EventsComplete : Behaviour
{
    public string EventName = "";
    public bool CanPref;
    public SceneObject? NExtBtn;

    protected override void OnStart()
    {
        Plaitory_Route.Report(Plaitory_Route.LevelName, SceneLoader.ActiveSceneName, EventName);
        if (Alive(NExtBtn)) NExtBtn.SetActive(false);
        if (CanPref) Prefs.SetInt(Plaitory_Keys.SpaEnd, 1);
    }
}

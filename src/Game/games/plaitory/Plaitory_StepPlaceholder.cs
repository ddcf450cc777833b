using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A treatment scene that is not built yet: it says so, and Done leaves as a finished step does.</summary>
public sealed class Plaitory_StepPlaceholder : Behaviour
{
    private bool pending;

    protected override void OnStart() => Log.Info(SceneLoader.ActiveSceneName + " is not built yet");

    public void Done()
    {
        if (pending)
        {
            Log.Info(Plaitory_Route.SwitchUnderWay);
            return;
        }
        pending = Plaitory_SpaStep.LoadnextScene();
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(Done), Done);
}

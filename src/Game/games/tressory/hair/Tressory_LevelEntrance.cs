using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Starts the hair level's entrance (the client sits down, then any tool-unlock notice) once the level has started.</summary>
public sealed class Tressory_LevelEntrance : Behaviour
{
    protected override void OnStart()
    {
        var level = GetComponent<Tressory_HairControllManager>();
        if (Alive(level)) level.StartRoutine(level.AnimationSittingDelay());
    }
}

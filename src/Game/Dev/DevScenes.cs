using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Developers' scenes, opened only from the command line (<c>--scene EngineShowcase</c>,
/// <c>--scene EngineStress</c>); no menu leads to them. They sit at build indices far above the
/// game's own, so they never take an index the game's scenes count on.
/// </summary>
public static class DevScenes
{
    public const int FirstIndex = 900;

    public static void Register(Runtime rt)
    {
        rt.Scenes.Register(EngineShowcaseScene.Name, EngineShowcaseScene.Build, FirstIndex);
        rt.Scenes.Register(EngineStressScene.Name, EngineStressScene.Build, FirstIndex + 1);
    }
}

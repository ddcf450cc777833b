using Glamourette.Engine;

namespace Glamourette.Game.Tests;

/// <summary>Test stand-ins for scenes: they take the place of a game's own scene when the build has one.</summary>
internal static class StandInScenes
{
    public static void StandIn(this SceneDirector scenes, string name, Action build)
    {
        if (scenes.Has(name)) scenes.Replace(name, build);
        else scenes.Register(name, build);
    }
}

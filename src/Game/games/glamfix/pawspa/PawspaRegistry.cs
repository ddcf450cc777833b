using Glamourette.Engine;

namespace PAWSPA;

/// <summary>The pet levels' part of the make-over game's module: their scenes and their statics.</summary>
public static class PawspaRegistry
{
    public static void Register(SceneDirector scenes)
    {
        // the pet levels take the place of the make-over game's stand-ins for them
        if (scenes.Has(PawspaCatScene.SceneName)) scenes.Replace(PawspaCatScene.SceneName, PawspaCatScene.Build);
        else scenes.Register(PawspaCatScene.SceneName, PawspaCatScene.Build);
        if (scenes.Has(PawspaDogScene.SceneName)) scenes.Replace(PawspaDogScene.SceneName, PawspaDogScene.Build);
        else scenes.Register(PawspaDogScene.SceneName, PawspaDogScene.Build);
    }
}

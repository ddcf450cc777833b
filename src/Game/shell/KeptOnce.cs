using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The "first one is kept across scenes, a later one removes itself" rule of the sub-games'
/// managers, without the on-demand creation of <see cref="GenericSingletonClass{T}"/>.
/// </summary>
public static class KeptOnce
{
    /// <summary>
    /// Makes <paramref name="self"/> the instance in <paramref name="slot"/> and keeps its object,
    /// or, when another live instance holds the slot, destroys <paramref name="self"/>'s object.
    /// Returns whether <paramref name="self"/> is the instance.
    /// </summary>
    public static bool Claim<T>(ref T? slot, T self) where T : Behaviour
    {
        if (EngineObject.Alive(slot) && !ReferenceEquals(slot, self))
        {
            EngineObject.Destroy(self.sceneObject);
            return false;
        }
        slot = self;
        EngineObject.KeepAcrossScenes(self.sceneObject);
        return true;
    }

    /// <summary>Clears the slot when it still holds <paramref name="self"/>.</summary>
    public static void Release<T>(ref T? slot, T self) where T : Behaviour
    {
        if (ReferenceEquals(slot, self)) slot = null;
    }
}

/*
 * Tests GetComponent's result by reference, bypassing any overloaded equality operator.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

public static class hasComponent
{
    public static bool HasComponent<T>(SceneObject obj) where T : class => obj.GetComponent<T>() is not null;
}

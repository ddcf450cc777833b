using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

public static class HelperFunctions
{
    /// <summary>Runs the action once after <paramref name="time"/> seconds, on a routine of the component (it stops with it).</summary>
    public static Routine Invoke(Behaviour component, Action action, float time, bool useCachedYields = true) =>
        component.StartRoutine(Delayed(action, time, useCachedYields));

    private static IEnumerator Delayed(Action action, float time, bool cached)
    {
        yield return cached ? WaitFor.Seconds(time) : new WaitSeconds(time);
        action();
    }
}

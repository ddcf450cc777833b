using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Runs an action after a delay on a component's routine (it stops with the component).</summary>
public static class Tottie_HelperFunctions
{
    public static Routine Tottie_Invoke(Behaviour owner, Action action, float time, bool useCachedYields = true) =>
        owner.StartRoutine(Delayed(action, time, useCachedYields));

    private static IEnumerator Delayed(Action action, float time, bool cached)
    {
        yield return cached ? WaitFor.Seconds(time) : new WaitSeconds(time);
        action();
    }

    /// <summary>A placeholder component some scenes carry; it does nothing.</summary>
    public sealed class TypeWriter : Behaviour
    {
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Runs an action after a delay on a component's routine (it stops with the component), as the shell's <see cref="HelperFunctions"/> does.</summary>
public static class Tottie_HelperFunctions
{
    public static Routine Tottie_Invoke(Behaviour owner, Action action, float time, bool useCachedYields = true) =>
        HelperFunctions.Invoke(owner, action, time, useCachedYields);

    /// <summary>A placeholder component some scenes carry; it does nothing.</summary>
    public sealed class TypeWriter : Behaviour
    {
    }
}

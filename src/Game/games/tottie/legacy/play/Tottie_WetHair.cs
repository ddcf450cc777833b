using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The wet-hair tool of the pet doll's bath: its class-wide stroke counter and completion bar, which
/// the map and the home press reset (<see cref="TottiePetTools.ResetCounters"/>).
/// </summary>
public sealed partial class Tottie_WetHair : Behaviour
{
    public static int count;
    public static float ComplitionBar, totalTaskLoading;

    internal static void ResetCounters()
    {
        count = 0;
        ComplitionBar = totalTaskLoading = 0;
    }
}

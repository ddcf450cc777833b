using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The shower tool of the pet doll's bath (also carried by the bath's dirt spots, where the shower bar switches it
/// off): its class-wide stroke counter and completion bar, which
/// the map and the home press reset (<see cref="TottiePetTools.ResetCounters"/>).
/// </summary>
public sealed partial class Tottie_BoundWithShower : Behaviour
{
    public static int showerCount;
    public static float ComplitionBar, totalTaskLoading;

    internal static void ResetCounters()
    {
        showerCount = 0;
        ComplitionBar = totalTaskLoading = 0;
    }
}

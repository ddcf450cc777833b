using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The foam tool of the pet doll's bath: its class-wide stroke counter and completion bar, which
/// the map and the home press reset (<see cref="TottiePetTools.ResetCounters"/>).
/// </summary>
public sealed partial class Tottie_FormAppear : Behaviour
{
    public static int showerCount;
    public static float ComplitionBar, totalTaskLoading;

    internal static void ResetCounters()
    {
        showerCount = 0;
        ComplitionBar = totalTaskLoading = 0;
    }
}

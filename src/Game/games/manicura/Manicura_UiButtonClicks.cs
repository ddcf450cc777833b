using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail tool bars' buttons; the free-hand card resets the free brush.</summary>
public sealed class Manicura_UiButtonClicks : Behaviour
{
    /// <summary>The free-hand brush is picked.</summary>
    public static bool freeBrush;

    public static void ResetStatics() => freeBrush = false;
}

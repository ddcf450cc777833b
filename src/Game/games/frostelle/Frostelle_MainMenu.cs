using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The story's main menu. For now only its flag that the map reads.</summary>
public sealed class Frostelle_MainMenu : Behaviour
{
    /// <summary>Set when the map is entered from a gameplay scene's back button.</summary>
    public static bool isFromBackBtnToSelection;

    internal static void ResetStatics() => isFromBackBtnToSelection = false;
}

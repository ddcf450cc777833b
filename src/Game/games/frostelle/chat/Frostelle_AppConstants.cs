using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Holds whether a chat dialogue panel is open.</summary>
public sealed partial class Frostelle_AppConstants : Behaviour
{
    private static bool isDialogueOpened;

    public static bool IsDialogueOpened
    {
        get => isDialogueOpened;
        set => isDialogueOpened = value;
    }
}

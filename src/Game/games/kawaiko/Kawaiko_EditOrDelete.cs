using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The gallery's choice of saved doll to edit or delete.</summary>
public sealed class Kawaiko_EditOrDelete : Behaviour
{
    /// <summary>The saved doll the dress-up screen loads; -1 for a new doll.</summary>
    public static int SelectedDoll = -1;

    internal static void ResetStatics() => SelectedDoll = -1;
}

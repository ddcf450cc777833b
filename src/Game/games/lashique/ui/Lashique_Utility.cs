namespace Glamourette.Game;

/// <summary>The eye and lip game's touch helpers (the shared set), with their last-seen values.</summary>
public abstract partial class Lashique_Utility : TouchHelpers<Lashique_Utility>
{
    private Lashique_Utility()
    {
    }
}

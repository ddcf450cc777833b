namespace Glamourette.Game;

/// <summary>The nail game's touch helpers (the set other games copy), with their last-seen values.</summary>
public abstract partial class Manicura_Utility : TouchHelpers<Manicura_Utility>
{
    private Manicura_Utility()
    {
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// One sub-game: registers its scenes and resources on a new runtime and puts its statics back
/// to their initial values for a new run (tests start many runs in one process).
/// </summary>
public interface IGameModule
{
    /// <summary>Registers the sub-game's scenes and resources.</summary>
    void Register(Runtime runtime);

    /// <summary>Puts every static of the sub-game back to its initial value.</summary>
    void ResetStatics();
}

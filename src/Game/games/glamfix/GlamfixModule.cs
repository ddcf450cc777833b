using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The make-over game and its pet levels: scenes and statics.</summary>
public sealed class GlamfixModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
    }
}

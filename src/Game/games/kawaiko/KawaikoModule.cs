using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll dress-up game: scenes and statics.</summary>
public sealed class KawaikoModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist battle game: scenes and statics.</summary>
public sealed class AtelieraModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Ateliera_AudioManager.instance = null;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll make-over game: scenes and statics.</summary>
public sealed class TottieModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Tottie_SoundManager.Instance = null;
        Tottie_GameManager.Instance = null;
    }
}

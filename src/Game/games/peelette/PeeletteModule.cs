using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sticker-doll story: scenes and statics.</summary>
public sealed class PeeletteModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Peelette_SoundManager.instance = null;
        Peelette_AppConstants.ResetStatics();
    }
}

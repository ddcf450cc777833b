using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The braiding salon: scenes and statics.</summary>
public sealed class PlaitoryModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Plaitory_SoundManager.Instance = null;
        Plaitory_GameManager.instance = null;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The nail salon: scenes and statics.</summary>
public sealed class ManicuraModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Manicura_FadeSceneLoad.Instance = null;
    }
}

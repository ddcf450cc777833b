using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The princess story: scenes and statics.</summary>
public sealed class FrostelleModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Frostelle_SoundManager.ResetStatics();
        Frostelle_AdsDefination._instance = null;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tattoo studio: scenes and statics.</summary>
public sealed class SkinscriptModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Skinscript_SoundManager.Instance = null;
        Skinscript_GameManager.ResetStatics();
        dontDestroyScript.instance = null;
        Skinscript_dontDestroyLevelScript.instance = null;
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair salon: scenes and statics.</summary>
public sealed class TressoryModule : IGameModule
{
    public void Register(Runtime runtime)
    {
    }

    public void ResetStatics()
    {
        Tressory_ToolsSoundsManager.instance = null;
    }
}

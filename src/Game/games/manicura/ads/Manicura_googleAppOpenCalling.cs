using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>On the mode selection, clears the "came from the splash" flag.</summary>
public sealed class Manicura_googleAppOpenCalling : Behaviour
{
    public bool isMainSelection;

    protected override void OnStart()
    {
        if (isMainSelection && Manicura_AppController.isFromSplash) Manicura_AppController.isFromSplash = false;
    }
}

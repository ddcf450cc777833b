using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>"Manicura_03 Map" has no map in this build: it says so and goes on to the menu through its fader.</summary>
public sealed class Manicura_MapForwarder : Behaviour
{
    protected override void OnStart()
    {
        Log.Info("Manicura_03 Map: no map in this build");
        ManicuraScenes.Fade(1);
    }
}

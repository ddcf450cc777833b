using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Starts the scene's music on its own source when the object is created, if sound is on.</summary>
public sealed class Manicura_BgMusic : Behaviour
{
    protected override void OnWake() => Manicura_AppController.soundCheck(sceneObject);
}

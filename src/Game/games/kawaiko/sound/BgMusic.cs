using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Starts the object's music when it wakes, through the doll game's sound gate.</summary>
public sealed class BgMusic : Behaviour
{
    protected override void OnWake() => Kawaiko_AppController.soundCheck(sceneObject);
}

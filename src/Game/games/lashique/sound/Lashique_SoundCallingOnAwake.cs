using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its object's sound through the eye game's switch whenever it shows; with <c>useTwo</c> only its own source plays, once.</summary>
public sealed class Lashique_SoundCallingOnAwake : SoundOnActivation
{
    protected override bool SoundOn => Lashique_AppController.isSound;

    protected override bool PlaysSecond => false;

    protected override void SoundCheck(SceneObject obj) => Lashique_AppController.soundCheck(obj);
}

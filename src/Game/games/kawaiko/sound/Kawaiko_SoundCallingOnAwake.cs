namespace Glamourette.Game;

/// <summary>Plays the object's sound each time it is shown, through the doll game's sound gate.</summary>
public sealed class Kawaiko_SoundCallingOnAwake : SoundOnActivation
{
    protected override bool SoundOn => Kawaiko_AppController.isSound;

    protected override void SoundCheck(Engine.SceneObject obj) => Kawaiko_AppController.soundCheck(obj);
}

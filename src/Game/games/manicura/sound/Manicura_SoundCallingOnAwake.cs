using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its object's sound through the nail game's sound switch whenever the object shows.</summary>
public sealed class Manicura_SoundCallingOnAwake : SoundOnActivation
{
    protected override bool SoundOn => Manicura_AppController.isSound;

    protected override void SoundCheck(SceneObject obj) => Manicura_AppController.soundCheck(obj);
}

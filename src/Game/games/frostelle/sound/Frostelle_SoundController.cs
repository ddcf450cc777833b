using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays or stops the audio source of a scene object found by name.</summary>
public sealed partial class Frostelle_SoundController : Behaviour
{
    private static Frostelle_SoundController? inst;

    public static Frostelle_SoundController Inst => Alive(inst) ? inst : inst = new SceneObject("Frostelle_SoundController").AddComponent<Frostelle_SoundController>();

    public void SoundPlaying(string name) => GameSoundManager.PlayUnlessPlaying(SceneObject.Find(name)?.GetComponent<AudioSource>());

    public void SoundStop(string name) => GameSoundManager.StopIfPlaying(SceneObject.Find(name)?.GetComponent<AudioSource>());
}

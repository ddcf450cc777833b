using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays one of its sources at random, then the step-complete source when set.</summary>
public sealed partial class Plaitory_SoundApply : Behaviour
{
    public AudioSource?[] sound = [];
    public AudioSource? SoundSetpComplete;

    public void playsound()
    {
        if (sound.Length > 0)
        {
            var s = sound[Rand.Range(0, sound.Length)];
            if (Alive(s)) s.Play();
        }
        if (Alive(SoundSetpComplete)) SoundSetpComplete.Play();
    }
}

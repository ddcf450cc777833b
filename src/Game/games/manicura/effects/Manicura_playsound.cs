using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sound that plays while a button is held: pointer down starts it, pointer up stops it.</summary>
public sealed partial class Manicura_playsound : Behaviour
{
    public AudioSource? Audio;

    public void PlaySoundOnDown()
    {
        if (Alive(Audio) && !Audio.isPlaying) Audio.Play();
    }

    public void StopSoundOnUp()
    {
        if (Alive(Audio) && Audio.isPlaying) Audio.Stop();
    }
}

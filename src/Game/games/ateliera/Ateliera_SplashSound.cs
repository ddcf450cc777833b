using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays the audio source on its own object; the splash camera's zoom calls it.</summary>
public sealed partial class Ateliera_SplashSound : Behaviour
{
    public void PlaySound()
    {
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.Play();
    }
}

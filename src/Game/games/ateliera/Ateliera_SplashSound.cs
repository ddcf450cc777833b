using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays the audio source on its own object; the splash camera's zoom calls it.</summary>
public sealed class Ateliera_SplashSound : Behaviour
{
    public void PlaySound()
    {
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.Play();
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(PlaySound), PlaySound);
}

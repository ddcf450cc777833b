using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its own audio source when sound is on.</summary>
public sealed partial class Tottie_MenuSound : Behaviour
{
    public void MenuSoundPlay()
    {
        var source = GetComponent<AudioSource>();
        if (Tottie_AppController.isSound && Alive(source)) source.Play();
    }
}

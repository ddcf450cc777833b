using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Plays its own audio source when sound is on.</summary>
public sealed class Tottie_MenuSound : Behaviour
{
    public void MenuSoundPlay()
    {
        var source = GetComponent<AudioSource>();
        if (Tottie_AppController.isSound && Alive(source)) source.Play();
    }

    protected override void DeclareMethods(NamedMethods t) => t.Add(nameof(MenuSoundPlay), MenuSoundPlay);
}

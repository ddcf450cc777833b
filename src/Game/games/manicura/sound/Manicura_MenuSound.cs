using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A menu button's click: its own source plays when sound is on.</summary>
public sealed partial class Manicura_MenuSound : Behaviour
{
    public void MenuSoundPlay()
    {
        if (!Manicura_AppController.isSound) return;
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.Play();
    }
}

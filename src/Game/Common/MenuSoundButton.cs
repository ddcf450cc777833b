using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A menu button's click sound: its own source plays when the game's sound is on.</summary>
public abstract partial class MenuSoundButton : Behaviour
{
    protected abstract bool SoundOn { get; }

    public void MenuSoundPlay()
    {
        if (!SoundOn) return;
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.Play();
    }
}

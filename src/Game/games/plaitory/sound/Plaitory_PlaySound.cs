using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A button's click sound through the salon's sound manager.</summary>
public sealed partial class Plaitory_PlaySound : Behaviour
{
    public void playBtnSound()
    {
        if (Alive(Plaitory_SoundManager.Instance)) Plaitory_SoundManager.Instance.PlayButtonClickSound();
    }
}

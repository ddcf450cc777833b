using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A game's music switch: a press (ignored while the game's dialog is open) turns the game's sound
/// and the one listener volume off or on and shows the matching picture. With <see cref="DailyReward"/>
/// the switch sends the player on to the game's chosen scene when it is made. Made while sound is
/// off, it shows its off picture and silences its own source.
/// </summary>
public abstract partial class MusicSwitch : Behaviour
{
    public bool DailyReward;
    public Sprite? On, off;

    protected abstract bool Sound { get; set; }
    protected abstract bool DialogOpen { get; }

    /// <summary>Where <see cref="DailyReward"/> sends the player.</summary>
    protected abstract void LoadDailyReward();

    /// <summary>The picture a press changes.</summary>
    protected abstract Image? SwitchImage();

    protected override void OnWake()
    {
        if (DailyReward) LoadDailyReward();
        if (Sound) return;
        var image = SwitchImage();
        if (Alive(image)) image.sprite = off;
        var source = GetComponent<AudioSource>();
        if (Alive(source)) source.enabled = false;
    }

    public void Music()
    {
        if (DialogOpen) return;
        bool turnOff = Sound;
        var image = SwitchImage();
        if (Alive(image)) image.sprite = turnOff ? off : On;
        AudioListener.volume = turnOff ? 0f : 1f;
        Sound = !turnOff;
    }
}

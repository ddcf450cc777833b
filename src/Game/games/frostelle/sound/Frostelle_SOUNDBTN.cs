using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A two-face sound button: off mutes the whole game's listener, on brings it back. It first shows
/// the face of the stored "SoundOn_General" (on unless 0); <see cref="val"/> then follows the taps
/// (2 until the first tap of the run, 1 after on, 0 after off).
/// </summary>
public sealed partial class Frostelle_SOUNDBTN : Behaviour
{
    public static int val = 2;

    public SceneObject? soundOffBtn, soundOnBtn;

    protected override void OnStart()
    {
        if (!Alive(soundOffBtn) || !Alive(soundOnBtn)) Log.Error("Sound Button Refernce missing Pass them..");
        bool on = val switch
        {
            1 => true,
            0 => false,
            _ => FrostellePrefs.Int("SoundOn_General", 1) != 0,
        };
        Show(on);
    }

    public void SoundOff()
    {
        val = 0;
        AudioListener.volume = 0f;
        Show(false);
    }

    public void SoundOn()
    {
        val = 1;
        AudioListener.volume = 1f;
        Show(true);
    }

    private void Show(bool on)
    {
        if (Alive(soundOnBtn)) soundOnBtn.SetActive(on);
        if (Alive(soundOffBtn)) soundOffBtn.SetActive(!on);
    }
}

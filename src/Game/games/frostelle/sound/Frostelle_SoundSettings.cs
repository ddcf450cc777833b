/*
 * Loads the sound, music and vibration choices when the panel starts and flips one of them per
 * button press. The sound and music states live in static fields of Frostelle_SoundManager, 1 for
 * on and 0 for off, and Store writes both to Prefs after either changes. Vibration is kept in
 * Prefs alone, with the opposite sense: 0 is on and 1 is off.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A sound, music and vibration switch panel ("SoundOnOff", "MusicOnOff", "VibrationOnOff" marks show the off state).</summary>
public sealed partial class Frostelle_SoundSettings : Behaviour
{
    public SceneObject? music;

    private static void Mark(string name, bool on)
    {
        var image = SceneObject.Find(name)?.GetComponent<Image>();
        if (Alive(image)) image.enabled = on;
    }

    protected override void OnStart()
    {
        int v = Prefs.GetInt("Vibration", 0);
        // A stored value other than 0 or 1 leaves the mark as the scene has it.
        if (v is 0 or 1) Mark("VibrationOnOff", v == 1);
        Frostelle_SoundManager.musicOn = FrostellePrefs.Int("MusicOn_General", 1);
        Frostelle_SoundManager.soundOn = FrostellePrefs.Int("SoundOn_General", 1);
        Mark("SoundOnOff", Frostelle_SoundManager.soundOn == 0);
        Mark("MusicOnOff", Frostelle_SoundManager.musicOn == 0);
    }

    public void SoundOnOff()
    {
        var sm = Frostelle_SoundManager.Instance;
        if (Frostelle_SoundManager.soundOn == 1)
        {
            Frostelle_SoundManager.soundOn = 0;
            sm?.MuteAllSounds();
            Mark("SoundOnOff", true);
        }
        else
        {
            Frostelle_SoundManager.soundOn = 1;
            sm?.UnmuteAllSounds();
            // Played after the unmute, so the click belongs to the sound that was just switched
            // on.
            sm?.Play_ButtonClick(0f);
            Mark("SoundOnOff", false);
        }
        Store();
        Burst("Hit4");
    }

    public void MusicOnOff()
    {
        Burst("Hit1");
        var sm = Frostelle_SoundManager.Instance;
        sm?.Play_ButtonClick(0f);
        var source = music?.GetComponent<AudioSource>();
        // Stop_Music runs before the flag drops and Play_Music after it rises, so musicOn is 1
        // during both calls.
        if (Frostelle_SoundManager.musicOn == 1)
        {
            sm?.Stop_Music();
            Frostelle_SoundManager.musicOn = 0;
            Mark("MusicOnOff", true);
            if (Alive(source)) source.mute = true;
        }
        else
        {
            Frostelle_SoundManager.musicOn = 1;
            sm?.Play_Music();
            Mark("MusicOnOff", false);
            if (Alive(source)) source.mute = false;
        }
        Store();
    }

    /// <summary>"Vibration" 0 (on) becomes 1 (off) and back; the mark shows the off state.</summary>
    public void VibrationOnOff()
    {
        int v = Prefs.GetInt("Vibration", 0) == 0 ? 1 : 0;
        Prefs.SetInt("Vibration", v);
        Mark("VibrationOnOff", v == 1);
        Frostelle_SoundManager.Instance?.Play_ButtonClick(0f);
    }

    public void Vibrate() => Frostelle_SoundManager.Instance?.VibrationFunction_Brelvo();

    /// <summary>
    /// Writes both flags whichever one changed, so they must already hold the loaded values from
    /// OnStart.
    /// </summary>
    private static void Store()
    {
        Prefs.SetInt("SoundOn_General", Frostelle_SoundManager.soundOn);
        Prefs.SetInt("MusicOn_General", Frostelle_SoundManager.musicOn);
        Prefs.Save();
    }

    private static void Burst(string name)
    {
        var ps = SceneObject.Find(name)?.GetComponent<ParticleSystem>();
        if (!Alive(ps)) return;
        var p = Input.mousePosition;
        var cam = Camera.main;
        // The burst moves to the pointer at depth 0; with no main camera it plays where it already
        // stands.
        if (Alive(cam))
        {
            var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 0));
            ps.transform.position = new Vector3(w.x, w.y, 0);
        }
        ps.Play();
    }
}

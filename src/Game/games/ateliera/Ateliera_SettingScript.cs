/*
 * Keeps the three switches in step across the static flags in Ateliera_Managers, the on and off
 * objects, the audio sources and the saved data. A toggle plays the click, flips its flag and
 * calls the matching Apply method, which pushes the flag to the rest. Rating and privacy are
 * handed to the current manager's uiManager.
 */
using Glamourette.Engine;
using S = Glamourette.Game.Ateliera_AudioManager.SoundNames;

namespace Glamourette.Game;

/// <summary>The settings panel: music, sound and vibration switches (stored as 1 or 0), rating and privacy.</summary>
public sealed partial class Ateliera_SettingScript : Behaviour
{
    public SceneObject? vibrationOn, vibrationOff, soundOn, soundOff, musicOn, musicOff;

    /// <summary>
    /// The Apply methods also save, so the manager must have loaded the flags before this runs;
    /// otherwise their initial true would overwrite a stored 0.
    /// </summary>
    protected override void OnStart()
    {
        ApplyVibration();
        ApplySounds();
        ApplyMusic();
    }

    private static void Click()
    {
        if (Alive(Ateliera_AudioManager.instance)) Ateliera_AudioManager.instance.PlaySound(S.ButtonClick);
    }

    public void ToggleVibration()
    {
        Click();
        Ateliera_Managers.isVibrations = !Ateliera_Managers.isVibrations;
        ApplyVibration();
    }

    public void ToggleSounds()
    {
        Click();
        Ateliera_Managers.isSound = !Ateliera_Managers.isSound;
        ApplySounds();
    }

    public void ToggleMusic()
    {
        Click();
        Ateliera_Managers.isMusic = !Ateliera_Managers.isMusic;
        ApplyMusic();
    }

    /// <summary>
    /// Shows one object of the pair and hides the other: false hides the on object and shows the
    /// off one. Either may be missing.
    /// </summary>
    private static void Pair(SceneObject? on, SceneObject? off, bool value)
    {
        if (Alive(on)) on.SetActive(value);
        if (Alive(off)) off.SetActive(!value);
    }

    private void ApplyVibration()
    {
        Pair(vibrationOn, vibrationOff, Ateliera_Managers.isVibrations);
        Ateliera_GameData.SetVibration(Ateliera_Managers.isVibrations ? 1 : 0);
    }

    private void ApplySounds()
    {
        Pair(soundOn, soundOff, Ateliera_Managers.isSound);
        var audio = Ateliera_AudioManager.instance;
        // Mute is the opposite of the switch. Without an audio manager this step is skipped, but
        // the choice is still saved below.
        if (Alive(audio) && Alive(audio.soundsAudioSource)) audio.soundsAudioSource.mute = !Ateliera_Managers.isSound;
        Ateliera_GameData.SetSounds(Ateliera_Managers.isSound ? 1 : 0);
    }

    private void ApplyMusic()
    {
        Pair(musicOn, musicOff, Ateliera_Managers.isMusic);
        var audio = Ateliera_AudioManager.instance;
        if (Alive(audio) && Alive(audio.musicAudioSource)) audio.musicAudioSource.mute = !Ateliera_Managers.isMusic;
        Ateliera_GameData.SetMusic(Ateliera_Managers.isMusic ? 1 : 0);
    }

    /// <summary>
    /// Looked up on each use, so it follows a change of manager; with none alive it is null and the
    /// buttons do nothing.
    /// </summary>
    private static Ateliera_UI_Manager? Ui => Alive(Ateliera_Managers.instance) ? Ateliera_Managers.instance.uiManager : null;

    public void RateUs() => Ui?.RateLink();

    public void PrivacyPolicy() => Ui?.PrivacyPolicy();
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The listener volume is one value for the whole game, so a game's own sound switch also reaches
/// the hub. Coming back, the hub's stored switch state holds again: silent while the player has
/// muted the hub's music or sound in this run, audible otherwise.
/// </summary>
public static class HubListenerVolume
{
    /// <summary>True while the hub's settings say the game is muted (a switch pressed into its muted state this run).</summary>
    public static bool HubMuted =>
        Muted(SettingPanel_General.SoundKey, SettingPanel_General.SoundFirstPressKey) ||
        Muted(SettingPanel_General.MusicKey, SettingPanel_General.MusicFirstPressKey);

    // the state key reads 1 both before any press of the run and after a muting press; only the
    // first-press key tells them apart
    private static bool Muted(string stateKey, string firstPressKey) => Prefs.GetInt(firstPressKey) == 1 && Prefs.GetInt(stateKey) == 1;

    /// <summary>Sets the listener volume from the hub's stored switches.</summary>
    public static void Reapply() => AudioListener.volume = HubMuted ? 0f : 1f;
}

/*
 * Flips the game's switches in Peelette_AppConstants and shows their state through the alpha of
 * the cross images. Each click changes the switch first, then fades its cross; music and sound
 * also notify listeners through Peelette_GameManager.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The game's own settings: music, sound and haptics (a cross shows a switch is off), privacy and terms.</summary>
public sealed partial class Peelette_SettingsPanel : Peelette_DialogueBaseClass
{
    public Image? musicCross, hapticCross, audioSfx;
    public float duration = 0.2f;

    public override void OpenPanel()
    {
        base.OpenPanel();
        // Crosses of switches that are on keep the alpha they already have.
        Cross(musicCross, !Peelette_AppConstants.isMusic, true);
        Cross(hapticCross, !Peelette_AppConstants.isHaptic, true);
        Cross(audioSfx, !Peelette_AppConstants.isSound, true);
    }

    public void OnMusicBtnClick()
    {
        Peelette_AppConstants.isMusic = !Peelette_AppConstants.isMusic;
        Cross(musicCross, !Peelette_AppConstants.isMusic, false);
        // The argument is true when music is now off: a click while isMusic is true makes it
        // false, fades the cross to 1 and raises true.
        Peelette_GameManager.RaiseMusicToggle(!Peelette_AppConstants.isMusic);
    }

    public void OnSoundFxBtnClick()
    {
        Peelette_AppConstants.isSound = !Peelette_AppConstants.isSound;
        Cross(audioSfx, !Peelette_AppConstants.isSound, false);
        Peelette_GameManager.RaiseSoundToggle(!Peelette_AppConstants.isSound);
    }

    public void OnHapticBtnClick()
    {
        Peelette_AppConstants.isHaptic = !Peelette_AppConstants.isHaptic;
        Cross(hapticCross, !Peelette_AppConstants.isHaptic, false);
    }

    public void OnPrivacyBtnClick()
    {
        Log.Info("Load Privacy Link");
        Data.Visit(Peelette_AppConstants.PrivacyLink);
    }

    public void OnTermsOfUseBtnClick()
    {
        Log.Info("Load Term of Use Link");
        Data.Visit(Peelette_AppConstants.TermsOfUseLink);
    }

    /// <summary>Fades a cross in when its switch is off; on opening only the crosses of off switches move.</summary>
    private void Cross(Image? cross, bool off, bool onlyWhenOff)
    {
        if (!Alive(cross) || (onlyWhenOff && !off)) return;
        var image = cross;
        // Stops a fade still running on this image, so quick clicks do not leave two tweens
        // pulling the alpha apart; the new one continues from the current alpha.
        Tweens.Kill(image);
        Tweens.To(() => image.color.a, a => { var c = image.color; c.a = a; image.color = c; }, off ? 1f : 0f, duration).SetTarget(image);
    }
}

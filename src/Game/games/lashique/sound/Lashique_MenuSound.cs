namespace Glamourette.Game;

/// <summary>A menu button's click, heard while the eye game's sound is on.</summary>
public sealed class Lashique_MenuSound : MenuSoundButton
{
    protected override bool SoundOn => Lashique_AppController.isSound;
}

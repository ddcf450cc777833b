using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye game's music switch. A press turns the game's sound and the one listener volume off or
/// on (the hub puts its own state back when the player returns); it is ignored while a dialog is
/// open, and it takes its object's image afresh each time.
/// </summary>
public sealed class Lashique_MusicCheck : MusicSwitch
{
    protected override bool Sound
    {
        get => Lashique_AppController.isSound;
        set => Lashique_AppController.isSound = value;
    }

    protected override bool DialogOpen => Lashique_AppController.IsDialog;

    protected override void LoadDailyReward()
    {
        if (Alive(Lashique_FadeSceneLoader.instance)) Lashique_FadeSceneLoader.instance.LoadScene(2);
        else Log.Warning("Lashique_MusicCheck: no scene loader to open the eye list");
    }

    protected override Image? SwitchImage() => GetComponent<Image>();
}

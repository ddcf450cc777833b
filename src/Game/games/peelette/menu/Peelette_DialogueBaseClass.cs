using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sticker-doll game's dialog: opening swaps the banner for the rectangle ad and blocks the
/// book, fading in over the panel-in clip; closing fades out over the panel-out clip, frees the
/// book, brings the banner back and, unless that stop is set, asks for the "PanelClose" interstitial.
/// </summary>
public partial class Peelette_DialogueBaseClass : DialoguePanel
{
    public float panelAnimDur = 0.1f;

    public Peelette_DialogueBaseClass() : base(0.3f, 0.3f) { }

    private static GameSoundSFX? Clips => Alive(Peelette_SoundManager.instance) ? Peelette_SoundManager.instance.gameSoundSFX : null;

    private static float LengthOf(AudioClip? clip, float fallback) => Alive(clip) ? clip.designLength : fallback;

    public override void OpenPanel()
    {
        GameAds.HideBanner();
        GameAds.ShowMrec();
        Peelette_AppConstants.IsDialogueOpened = true;
        Peelette_AppConstants.canFlipBook = false;
        var clip = Clips?.PanelInSound;
        panelInDur = LengthOf(clip, panelInDur);
        base.OpenPanel();
        PlayUi(clip);
    }

    public override void ClosePanel()
    {
        GameAds.HideMrec();
        Peelette_AppConstants.IsDialogueOpened = false;
        Peelette_AppConstants.canFlipBook = true;
        var clip = Clips?.PanelOutSound;
        PlayUi(clip);
        panelOutDur = LengthOf(clip, panelOutDur);
        base.ClosePanel();
        GameAds.ShowBanner();
        if (!Peelette_AppConstants.StopAdPanelClose) GameAds.Interstitial("PanelClose");
    }

    protected static void PlayUi(AudioClip? clip)
    {
        var sound = Peelette_SoundManager.instance;
        if (Alive(sound)) sound.PlaySFX_UI(clip, 1f);
    }
}

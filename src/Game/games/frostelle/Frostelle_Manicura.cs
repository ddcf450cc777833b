using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail scene's controller, as far as its painting canvas needs it: the canvas, the brush hint,
/// the bar, the scrollers and the next button, and the end of a polish.
/// </summary>
public sealed class Frostelle_Manicura : Behaviour
{
    public static Frostelle_Manicura? instance;

    public SceneObject? NailPaintSprite, NailBrushIndication, NailLoadingBar, MainScrollerObj, NailPolishScrollerObj, NextButton, NailBrush, Blocking;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>The polish is done: canvas and collider off, brush and bar hidden, the sound stopped, a burst and a chime.</summary>
    public void SetNailBrush_False()
    {
        if (Alive(NailPaintSprite))
        {
            var d = NailPaintSprite.GetComponent<FreeDraw.Frostelle_Drawable>();
            if (Alive(d)) d.enabled = false;
            var box = NailPaintSprite.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
        }
        NailBrush?.SetActive(false);
        NailLoadingBar?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            Frostelle_SoundManager.Stop_Sound(sound.NailColor);
            sound.Play_GeneralSuccess_2(0f);
        }
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles();
        Blocking?.SetActive(false);
    }

    public void NextButton_Activate() => NextButton?.SetActive(true);
}

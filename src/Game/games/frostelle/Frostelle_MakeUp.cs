using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-up scene's controller, as far as its lip canvases need it: the two lip canvases, the
/// lipstick hint and bar, and the end of a lipstick.
/// </summary>
public sealed class Frostelle_MakeUp : Behaviour
{
    public static Frostelle_MakeUp? instance;

    public SceneObject? LipStickIndication, LipStickLoadingBar, GlitterLipSprite, ShineLipSprite, LipStick, MainScrollerObj, LipStickScrollerObj1, LipStickScrollerObj2, Blocking;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    private static void Off(SceneObject? canvas)
    {
        if (!Alive(canvas)) return;
        var d = canvas.GetComponent<FreeDraw.Frostelle_Drawable>();
        if (Alive(d)) d.enabled = false;
        var box = canvas.GetComponent<BoxCollider2D>();
        if (Alive(box)) box.enabled = false;
    }

    /// <summary>The lipstick is done: both lip canvases off, the lipstick and its bar hidden, a burst and a chime, the lipstick scrollers back.</summary>
    public void SetLipStick_False()
    {
        Off(GlitterLipSprite);
        Off(ShineLipSprite);
        LipStick?.SetActive(false);
        LipStickLoadingBar?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            Frostelle_SoundManager.Stop_Sound(sound.LipStickColor);
            sound.Play_GeneralSuccess_2(0f);
        }
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles_Only();
        var gm = Frostelle_GameManager.Instance;
        if (gm.GlitterLipStickBool)
        {
            MainScrollerObj?.SetActive(true);
            LipStickScrollerObj1?.SetActive(true);
        }
        if (gm.ShinerLipStickBool)
        {
            MainScrollerObj?.SetActive(true);
            LipStickScrollerObj2?.SetActive(true);
        }
        Blocking?.SetActive(false);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The hair scene's controller, as far as its hair canvases need it so far: one canvas per style,
/// the hint, the bar, the scroller and the close button, and the end of the colouring.
/// </summary>
public sealed class Frostelle_HairScene : Behaviour
{
    public static Frostelle_HairScene? instance;

    public SceneObject?[] PaintSprites = [];
    public SceneObject? HairColorIndication, HairLoadingBar, HairBarsScroller, HairBarCloseButton, Blocking;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    /// <summary>The colouring is done: every hair canvas off, the bar and hint hidden, a burst and a chime, the close button pulsing.</summary>
    public void SetHairFalse_False()
    {
        for (int n = 1; n <= PaintSprites.Length; n++)
        {
            var sprite = SceneObject.Find("HairPaintSprite" + n);
            if (!Alive(sprite)) continue;
            var d = sprite.GetComponent<FreeDraw.Frostelle_Drawable>();
            if (Alive(d)) d.enabled = false;
            var box = sprite.GetComponent<BoxCollider2D>();
            if (Alive(box)) box.enabled = false;
        }
        HairLoadingBar?.SetActive(false);
        var sound = Frostelle_SoundManager.Instance;
        if (sound is not null)
        {
            Frostelle_SoundManager.Stop_Sound(sound.HairColor);
            sound.Play_GeneralSuccess_1(0f);
        }
        if (Alive(Frostelle_Particles_Brelvo.instance)) Frostelle_Particles_Brelvo.instance.PlayBig_Particles_Only();
        HairColorIndication?.SetActive(false);
        Blocking?.SetActive(false);
        if (Alive(HairBarCloseButton))
        {
            HairBarCloseButton.SetActive(true);
            if (HairBarCloseButton.GetComponent<Frostelle_ScaleButtonEffectSlow>() is null) HairBarCloseButton.AddComponent<Frostelle_ScaleButtonEffectSlow>();
        }
        if (FrostellePrefs.Int("Frostelle_FirstTime_Playing", 0) == 0 && Alive(HairBarCloseButton))
            HairBarCloseButton.GetComponent<Button>()?.onClick.Invoke();
    }
}

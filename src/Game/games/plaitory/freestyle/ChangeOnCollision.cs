/*
 * Reacts to objects that touch this trigger, telling them apart by tag. Entering contact does the
 * one-off work: "hair" swaps this object's picture and hides the object that touched, "Gel" shows
 * the gel hair. Staying contact adds a fixed amount per callback to the gel or dryer bar, so
 * progress lasts only as long as the overlap. The shower bar is driven by callers of
 * updatedProgressbar instead.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The wash, gel and dryer target: the wet look on contact with the hair, and the gel and dryer bars filling while they stay.</summary>
public sealed partial class ChangeOnCollision : Behaviour
{
    public Sprite? changehair, changeHairMulti;
    public SceneObject? gelhair;
    public Image? gelloading, Dryerloading, Showerloading;
    public SceneObject? particals;
    public AudioSource? particleSound;
    public float sum, sum_water;

    /// <summary>
    /// Added per stay callback, not per second: an empty bar needs 84 callbacks, since 83 × 0.012
    /// is only 0.996.
    /// </summary>
    public const float Rate = 0.012f;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag("hair"))
        {
            var sr = GetComponent<SpriteRenderer>();
            if (Alive(sr))
            {
                sr.sprite = PlaitoryArt.IsMulti(Prefs.GetInt(Plaitory_Keys.BraidStyple)) ? changeHairMulti : changehair;
                sr.color = new Color(1, 1, 1, 0.2f);
                Tweens.ToAlpha(() => sr.color, c => sr.color = c, 1f, 1f).SetTarget(sr);
            }
            // Deactivating the touching object keeps it from triggering the wash again while it
            // stays inactive.
            other.sceneObject.SetActive(false);
            if (Alive(particals)) particals.SetActive(true);
            if (Alive(particleSound)) particleSound.Play();
        }
        else if (other.CompareTag("Gel") && Alive(gelhair)) gelhair.SetActive(true);
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (other.CompareTag("Gel"))
        {
            var sr = Alive(gelhair) ? gelhair.GetComponent<SpriteRenderer>() : null;
            if (Alive(sr)) sr.color = new Color(sr.color.r, sr.color.g, sr.color.b, Mathx.Clamp01(sr.color.a + Rate));
            Grow(gelloading);
        }
        else if (other.CompareTag("Dryer")) Grow(Dryerloading);
    }

    private static void Grow(Image? bar)
    {
        if (Alive(bar)) bar.fillAmount = Mathx.Clamp01(bar.fillAmount + Rate);
    }

    public void updatedProgressbar(float value)
    {
        var bar = Showerloading;
        if (Alive(bar)) Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, value, 0.5f).SetTarget(bar);
    }
}

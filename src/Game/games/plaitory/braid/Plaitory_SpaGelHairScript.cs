/*
 * Fades oghair out and hair in while a collider with the right tag stays in contact, filling the
 * loading bar alongside. Entering shows hair and starts the sound, each stay callback moves the
 * values one step, and leaving stops the sound.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Gel worked into the braid: the matte look fades into the glossy one while the bar fills.</summary>
public sealed class Plaitory_SpaGelHairScript : Behaviour
{
    public new string tag = "Gel";
    public SpriteRenderer? oghair, hair;
    public Image? loading;
    public AudioSource? apply;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (other.CompareTag(tag) && Alive(hair)) hair.sceneObject.SetActive(true);
        if (Alive(apply) && !apply.isPlaying) apply.Play();
    }

    protected override void OnTriggerStay2D(Collider2D other)
    {
        if (!other.CompareTag(tag)) return;
        // Steps are per callback, not per second: full alpha is gone after 84 callbacks at 0.012,
        // while hair needs about 100 at 0.01.
        if (Alive(oghair)) oghair.color = new Color(oghair.color.r, oghair.color.g, oghair.color.b, Mathx.Clamp01(oghair.color.a - 0.012f));
        if (Alive(loading)) loading.fillAmount = Mathx.Clamp01(loading.fillAmount + 0.012f);
        if (Alive(hair)) hair.color = new Color(hair.color.r, hair.color.g, hair.color.b, Mathx.Clamp01(hair.color.a + 0.01f));
    }

    protected override void OnTriggerExit2D(Collider2D other)
    {
        if (Alive(apply)) apply.Stop();
    }
}

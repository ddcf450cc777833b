/*
 * Reacts to tools touching one hair spot and adds the spot's share to totals held by the scene's
 * ChangeOnCollision. A shampoo sets the foam sprite and raises sum; the shower fades the spot and
 * raises sum_water, but only if a sprite is there. The foamed and rinsed flags keep a spot from
 * adding to either total twice.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A bubble spot on the hair: the shampoos foam it (each spot counts once), the shower rinses it.</summary>
public sealed class Bubbles : Behaviour
{
    public Sprite? bubble1, bubble2;
    public Image? bubblebar;
    public bool trigger;
    public SceneObject? parentObj;
    public float increaseAmount;

    private bool foamed, rinsed;

    protected override void OnStart()
    {
        int spots = Alive(parentObj) ? parentObj.transform.childCount : 1;
        // The spot's share of a full bar: 20 children give 0.05 each. An empty parent counts as
        // one, which avoids dividing by zero.
        increaseAmount = 1f / Math.Max(1, spots);
    }

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        // only the tools touch a spot: the hair piece it lies on is no contact
        if (other.CompareTag("Untagged")) return;
        // Unless trigger is already set, the first tagged contact only arms the spot and a later
        // one acts.
        if (!trigger)
        {
            trigger = true;
            return;
        }
        var target = FindFirst<ChangeOnCollision>();
        var sr = GetComponent<SpriteRenderer>();
        if ((other.CompareTag("Shampoo1") || other.CompareTag("Shampoo2")) && Alive(sr))
        {
            var foam = other.CompareTag("Shampoo1") ? bubble1 : bubble2;
            // The same shampoo again changes nothing; the other one swaps the sprite and replays
            // the growth.
            if (ReferenceEquals(sr.sprite, foam)) return;
            sr.sprite = foam;
            sr.enabled = true;
            transform.localScale = Vector3.zero;
            transform.Scale(0.6f, 0.5f);
            if (!foamed && Alive(target))
            {
                foamed = true;
                target.sum += increaseAmount;
                var bar = bubblebar;
                float to = target.sum;
                if (Alive(bar)) Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, to, 0.2f).SetTarget(bar);
            }
            sceneObject.SetActive(false);
            sceneObject.SetActive(true);
        }
        else if (other.CompareTag("Shower") && Alive(sr) && sr.sprite is not null && !rinsed)
        {
            rinsed = true;
            var box = GetComponent<BoxCollider2D>();
            // The shampoo branch does not check rinsed; switching the box off is what ends
            // contacts through it.
            if (Alive(box)) box.enabled = false;
            Tweens.ToAlpha(() => sr.color, c => sr.color = c, 0f, 2f).SetTarget(sr);
            if (Alive(target))
            {
                target.sum_water += increaseAmount;
                var bar = target.Showerloading;
                float to = target.sum_water;
                if (Alive(bar)) Tweens.To(() => bar.fillAmount, v => bar.fillAmount = v, to, 0.5f).SetTarget(bar);
            }
        }
    }
}

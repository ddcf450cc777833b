/*
 * Takes one suds spot through a single cycle: a one-second fade in, a one-second fade out, then
 * one report to the hand, about two seconds after the soap touches it. The soap step therefore
 * ends when the last spot has washed out, not when it is touched.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A suds spot on the girl's hand: the soap foams it up, it washes out, and the hand counts it once.</summary>
public sealed partial class Peelette_SudParticle : Behaviour
{
    public bool isShown;
    public SpriteRenderer? sprirerenderer;

    protected override void OnWake() => sprirerenderer ??= GetComponent<SpriteRenderer>();

    public void BubbleSudsAppear()
    {
        // Rubbing over the same spot again must not count it twice.
        if (isShown) return;
        isShown = true;
        // A spot without a picture skips both fades but still reports, as the hand's count could
        // not reach zero without it.
        if (!Alive(sprirerenderer))
        {
            WashOutHand();
            return;
        }
        var r = sprirerenderer;
        Tweens.ToAlpha(() => r.color, c => r.color = c, 1f, 1f).SetTarget(r).OnComplete(WashOutHand);
    }

    public void WashOutHand()
    {
        void Counted()
        {
            var hand = Peelette_NailHandScript.instance;
            if (Alive(hand)) hand.UpdateSoapProgress();
        }
        if (!Alive(sprirerenderer))
        {
            Counted();
            return;
        }
        var r = sprirerenderer;
        Tweens.ToAlpha(() => r.color, c => r.color = c, 0f, 1f).SetTarget(r).OnComplete(Counted);
    }
}

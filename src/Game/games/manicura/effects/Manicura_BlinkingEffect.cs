/*
 * Pulses a sprite and its first child with endless scale tweens while the object is enabled. The
 * first enable looks up both renderers, hides sprite and child, and subscribes ShowEffect to the
 * tone choice, which brings them back. With isHandIndicator set, a finger pick reaches HideChild
 * through the static ClickedOnNail callback.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A pulsing hint. As the hand hint (<see cref="isHandIndicator"/>) its pointer goes at the first
/// finger pick; a hand-colour tone choice shows the glow again.
/// </summary>
public sealed partial class Manicura_BlinkingEffect : Behaviour
{
    public const float PulseScale = 200f;

    public SpriteRenderer? spriteRenderer;
    public SpriteRenderer? childSpr;
    public bool isHandIndicator;

    private bool firstDone;

    private SceneObject? Child => transform.childCount > 0 ? transform.GetChild(0).sceneObject : null;

    protected override void OnEnabled()
    {
        // Plain assignment, so the hint enabled last owns the callback. HideChild and OnDisabled
        // clear it only while it still points at this instance, which leaves another hint's
        // handler alone.
        if (isHandIndicator) Manicura_NailClick.ClickedOnNail = HideChild;
        if (!firstDone)
        {
            firstDone = true;
            spriteRenderer = GetComponent<SpriteRenderer>();
            var child = Child;
            childSpr = Alive(child) ? child.GetComponent<SpriteRenderer>() : null;
            if (Alive(childSpr))
            {
                childSpr.flipX = true;
                childSpr.sortingOrder = 15;
            }
            HideEffect();
            Manicura_UiButtonClicks.IsColorToneSelected += ShowEffect;
        }
        // The loop has no end, so the tween carries its transform as target; OnDisabled kills it
        // by that target.
        transform.Scale(PulseScale, 1f).SetLoops(-1, LoopType.Yoyo).SetTarget(transform);
        if (Alive(childSpr)) childSpr.transform.Scale(1f, 1f).SetLoops(-1, LoopType.Yoyo).SetTarget(childSpr.transform);
    }

    public void HideEffect()
    {
        if (Alive(spriteRenderer)) spriteRenderer.enabled = false;
        var child = Child;
        if (Alive(child)) child.SetActive(false);
    }

    public void ShowEffect()
    {
        if (Alive(spriteRenderer)) spriteRenderer.enabled = true;
        var child = Child;
        if (Alive(child)) child.SetActive(true);
    }

    public void HideChild()
    {
        var child = Child;
        if (Alive(child)) child.SetActive(false);
        if (Manicura_NailClick.ClickedOnNail == HideChild) Manicura_NailClick.ClickedOnNail = null;
    }

    protected override void OnDisabled()
    {
        if (isHandIndicator && Manicura_NailClick.ClickedOnNail == HideChild) Manicura_NailClick.ClickedOnNail = null;
        Tweens.Kill(transform);
        var child = Child;
        if (Alive(child)) Tweens.Kill(child.transform);
        Manicura_UiButtonClicks.IsColorToneSelected -= ShowEffect;
    }
}

/*
 * Remembers the object's scale on waking and, at each enabling, plays a small punch from it and
 * then settles back, so activating a variant is enough to make it pop.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One variant of a furnishing: it pops each time it is shown.</summary>
public sealed class Peelette_RoomItemVarients : Behaviour
{
    public Sprite? hudImage;
    public Vector2 originalScale = Vector2.one;

    protected override void OnWake() => originalScale = new Vector2(transform.localScale.x, transform.localScale.y);

    protected override void OnEnabled()
    {
        // Ends a punch still running, so quick toggles don't stack up.
        Tweens.Kill(transform);
        var flat = new Vector3(originalScale.x, originalScale.y, 0);
        transform.localScale = flat;
        transform.PunchScale(Vector3.one * 0.02f, 0.7f, 1, 1f).SetTarget(transform).OnComplete(() =>
        {
            if (Alive(this)) transform.Scale(flat, 0.2f).SetEase(Ease.OutBack).SetTarget(transform);
        });
    }
}

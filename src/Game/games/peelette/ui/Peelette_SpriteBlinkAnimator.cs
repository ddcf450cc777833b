/*
 * Fades a sprite out and back in with one looping tween that starts with the behaviour, then pins
 * it fully opaque. The renderer comes from the same object; if there is none, a warning is logged
 * and no tween starts.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Blinks a sprite: fades it to nothing and back <see cref="blinkCount"/> times, then shows it fully.</summary>
public sealed class Peelette_SpriteBlinkAnimator : Behaviour
{
    public float blinkDuration = 0.5f;
    public int blinkCount = 3;
    public SpriteRenderer? spriteRenderer;

    protected override void OnStart()
    {
        spriteRenderer = GetComponent<SpriteRenderer>();
        if (!Alive(spriteRenderer))
        {
            Log.Warning($"{sceneObject.name}: no sprite to blink");
            return;
        }
        var r = spriteRenderer;
        // A yoyo loop is one leg, out or back, so each blink takes two: 3 blinks at 0.5 s make 6
        // legs, or 3 s.
        Tweens.To(() => r.color.a, a => SetAlpha(r, a), 0f, blinkDuration)
            .SetLoops(blinkCount * 2, LoopType.Yoyo).SetEase(Ease.Linear).SetTarget(r).OnComplete(() => SetAlpha(r, 1f));
    }

    private static void SetAlpha(SpriteRenderer r, float a)
    {
        // The tween calls this on later frames, when the renderer may already be destroyed.
        if (!Alive(r)) return;
        var c = r.color;
        c.a = a;
        r.color = c;
    }
}

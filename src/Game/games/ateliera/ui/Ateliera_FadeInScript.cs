/*
 * Runs one linear fade at a time on the object's SpriteRenderer. FadeIn and FadeOut only record
 * the start colour, target and duration through Begin; OnUpdate then advances the blend until it
 * ends. A new fade replaces the running one.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Fades a sprite in from clear or out to clear, quickly (0.1 s for a face, 0.2 s otherwise).</summary>
public sealed partial class Ateliera_FadeInScript : Behaviour
{
    public bool face;
    public float elapsedTime;
    public float duration = 2f;
    public Color startColor;
    private SpriteRenderer? sprite;
    private float targetAlpha;
    private bool fading;

    protected override void OnWake() => sprite = GetComponent<SpriteRenderer>();

    public void FadeIn()
    {
        if (Alive(sprite)) sprite.color = new Color(1, 1, 1, 0);
        Begin(1f);
    }

    public void FadeOut() => Begin(0f);

    private void Begin(float alpha)
    {
        // Starting from the colour on show lets a fade-out that interrupts a fade-in at alpha 0.4
        // carry on from 0.4 without a jump.
        startColor = Alive(sprite) ? sprite.color : new Color(1, 1, 1, 1 - alpha);
        targetAlpha = alpha;
        duration = face ? 0.1f : 0.2f;
        elapsedTime = 0f;
        fading = true;
    }

    protected override void OnUpdate()
    {
        if (!fading) return;
        elapsedTime += Time.deltaTime;
        var end = new Color(1, 1, 1, targetAlpha);
        // Clamping keeps a long frame from overshooting: 0.15 s into a 0.1 s fade gives 1, which
        // also ends it.
        float f = Mathx.Clamp01(elapsedTime / duration);
        if (Alive(sprite)) sprite.color = new Color(
            startColor.r + (end.r - startColor.r) * f, startColor.g + (end.g - startColor.g) * f,
            startColor.b + (end.b - startColor.b) * f, startColor.a + (end.a - startColor.a) * f);
        if (f < 1f) return;
        if (Alive(sprite)) sprite.color = end;
        elapsedTime = 0f;
        fading = false;
    }
}

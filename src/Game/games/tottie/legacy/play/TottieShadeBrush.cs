using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The finger on the make-up room's colour-reveal surface: while the surface's reveal is on, a press
/// and every drag step over it paint the chosen eye shade in under the finger, with stamps close
/// enough together that a quick stroke leaves no gaps.
/// </summary>
public sealed partial class TottieShadeBrush : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    public Tottie_ColorAppear? reveal;
    private Vector2? last;

    private bool On => Alive(reveal) && reveal.enabled && reveal.sceneObject.activeInHierarchy && reveal.maskedSprite is not null;

    public void OnPointerDown(PointerEventData e)
    {
        last = null;
        Paint(e.position);
    }

    public void OnDrag(PointerEventData e) => Paint(e.position);

    public void OnPointerUp(PointerEventData e) => last = null;

    private void Paint(Vector2 at)
    {
        if (!On) return;
        float step = Math.Max(2f, (reveal!.dummyTexture?.width ?? 8) / 3f * Screen.width / Tottie_ColorAppear.RefWidth);
        if (last is { } from)
        {
            float gap = (at - from).magnitude;
            for (float d = step; d < gap; d += step) reveal.EatIt(Vector2.Lerp(from, at, d / gap));
        }
        reveal.EatIt(at);
        last = at;
    }
}

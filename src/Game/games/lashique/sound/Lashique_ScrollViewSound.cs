using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The level list's scroll sound: a vertical drag (within 45 degrees of up or down; no movement
/// counts) plays it once when it begins; only a drag that also ends vertically lets the next one play.
/// </summary>
public sealed partial class Lashique_ScrollViewSound : Behaviour, IBeginDragHandler, IEndDragHandler
{
    public ScrollRect? scrollView;
    public bool isScrolling;
    public AudioSource? audioSource;

    public static bool IsVertical(Vector2 delta)
    {
        if (delta.x == 0f && delta.y == 0f) return true;
        float angle = Vector2.Angle(delta, Vector2.up);
        return angle < 45f || angle > 135f;
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (isScrolling || !IsVertical(eventData.delta)) return;
        isScrolling = true;
        if (Lashique_AppController.isSound && Alive(audioSource)) audioSource.Play();
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (isScrolling && IsVertical(eventData.delta)) isScrolling = false;
    }
}

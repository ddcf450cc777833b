using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A hint shown for three seconds when its object appears, then a one-second count that rests at
/// 4 and stops once the hint is hidden; touching or dragging the object sets the count back to 0.
/// </summary>
public sealed partial class Manicura_IndicatorRepeat : Behaviour, IPointerDownHandler, IPointerUpHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public float timeToDisplay;
    public SceneObject? childObject;

    protected override void OnEnabled()
    {
        childObject = transform.childCount > 0 ? transform.GetChild(0).sceneObject : null;
        if (Alive(childObject)) childObject.SetActive(true);
        HelperFunctions.Invoke(this, HideHint, 3f);
    }

    private void HideHint()
    {
        if (Alive(childObject)) childObject.SetActive(false);
        StartCount(1f);
    }

    private void StartCount(float delay)
    {
        if (!IsInvoking(nameof(TimeIncrease))) InvokeRepeating(nameof(TimeIncrease), delay, 1f);
    }

    public void TimeIncrease()
    {
        timeToDisplay += 1f;
        if (timeToDisplay < 4f) return;
        timeToDisplay = 0f;
        if (!Alive(childObject) || !childObject.activeSelf) CancelInvoke(nameof(TimeIncrease));
    }

    public void TimeZero() => timeToDisplay = 0f;

    public void OnPointerDown(PointerEventData eventData) => TimeZero();

    public void OnBeginDrag(PointerEventData eventData) => TimeZero();

    public void OnDrag(PointerEventData eventData) => TimeZero();

    public void OnPointerUp(PointerEventData eventData)
    {
        TimeZero();
        StartCount(1f);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        TimeZero();
        StartCount(1f);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The make-up brush's drag, added when the brush arrives: pressing lifts and tilts it and arms its
/// tip, dragging moves it with the pointer (pointer travel over the canvas scale), releasing puts it
/// back at its rest point.
/// </summary>
public sealed partial class Tottie_GuiDrag : Behaviour, IPointerDownHandler, IDragHandler, IPointerUpHandler, IEndDragHandler
{
    public Vector3 restPosition;
    private bool held;

    private static Tottie_MakeUpController? Controller => Alive(Tottie_MakeUpController.Instance) ? Tottie_MakeUpController.Instance : null;

    public void ResetInditialPosition(float x, float y, float z) => restPosition = new Vector3(x, y, z);

    public void OnPointerDown(PointerEventData eventData)
    {
        var c = Controller;
        if (c is null) return;
        held = true;
        c.EyesInidOf();
        if (Alive(Tottie_SoundManager.Instance)) Tottie_SoundManager.Instance.PlayPick();
        c.StopAnimation();
        c.isDragUp = true;
        if (Alive(c.BrushCollider)) c.BrushCollider.enabled = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        var c = Controller;
        if (c is null || !held) return;
        float scale = Alive(c.Canvas) ? c.Canvas.scaleFactor : 1f;
        if (scale <= 0) scale = 1f;
        var rt = (RectTransform)transform;
        rt.anchoredPosition += eventData.delta / scale;
    }

    public void OnPointerUp(PointerEventData eventData) => Release();

    public void OnEndDrag(PointerEventData eventData) => Release();

    /// <summary>The release steps (also run when a tool completes while the brush is held).</summary>
    public void Release()
    {
        if (!held) return;
        held = false;
        var c = Controller;
        ((RectTransform)transform).anchoredPosition = new Vector2(restPosition.x, restPosition.y);
        if (c is null) return;
        c.BrushInitialRotation();
        c.isDragUp = false;
        c.EyesIniOn();
        var sound = Tottie_SoundManager.Instance;
        if (Alive(sound))
        {
            sound.PlayDrop();
            sound.stopBrushRubbing();
        }
        if (Alive(c.BrushCollider)) c.BrushCollider.enabled = false;
    }

    public bool Held => held;
}

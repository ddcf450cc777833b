using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Drags a scene object with the finger at a fixed depth, keeping the grab offset. Ignored while time
/// stands still or while the unlock panel is open (a scene without that panel counts as closed).
/// </summary>
public sealed partial class Plaitory_Drag : Behaviour, IColliderPointerHandler
{
    public Vector3 screenPoint;
    public Vector3 offset;
    public Action? ActionDownEvent, ActionMoveEvent, ActionUpEvent;
    public SceneObject? indicator;

    /// <summary>True while the scene's "RewardedPanals/UnlockItem" panel shows.</summary>
    public static bool UnlockPanelOpen()
    {
        var panels = SceneObject.Find("RewardedPanals");
        var item = panels?.transform.Find("UnlockItem");
        return item is not null && item.sceneObject.activeSelf;
    }

    private bool Ignored => Time.timeScale == 0 || UnlockPanelOpen();

    private Vector3 PointerWorld()
    {
        var cam = Camera.main;
        if (!Alive(cam)) return transform.position;
        var m = Input.mousePosition;
        return cam.ScreenToWorldPoint(new Vector3(m.x, m.y, screenPoint.z));
    }

    public void OnPointerPressed()
    {
        if (Ignored) return;
        if (Alive(indicator)) indicator.SetActive(false);
        Plaitory_ManageHair.showanim = false;
        offset = transform.position - PointerWorld();
        ActionDownEvent?.Invoke();
    }

    public void OnPointerDragged()
    {
        if (Ignored) return;
        var p = PointerWorld() + offset;
        transform.position = new Vector3(p.x, p.y, 0);
        ActionMoveEvent?.Invoke();
    }

    public void OnPointerReleased()
    {
        if (Ignored) return;
        ActionUpEvent?.Invoke();
    }
}

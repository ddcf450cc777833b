/*
 * Moves this object up and down by the pointer's world-space travel while a press that began below
 * Top is held, clamped between its waking height and a limit taken from its child count.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Scrolls the gallery's list up and down with a drag below the large preview.</summary>
public sealed class KawaikoGalleryScroll : Behaviour
{
    public const float Top = 1.2f, RowHeight = 4.4f, VisibleRows = 2f;

    private float startY;
    private bool dragging;
    private float lastPointer;

    protected override void OnWake() => startY = transform.position.y;

    protected override void OnUpdate()
    {
        var cam = Camera.main;
        if (cam is null) return;
        var at = cam.ScreenToWorldPoint(new Vector3(Input.mousePosition.x, Input.mousePosition.y, 0));
        if (Input.GetMouseButtonDown(0)) { dragging = at.y < Top; lastPointer = at.y; }
        if (!Input.GetMouseButton(0)) dragging = false;
        if (!dragging) return;
        float rows = MathF.Ceiling(transform.childCount / 2f);
        // Two children share a row, so 7 children make 4 rows and allow (4 - 2) * 4.4 = 8.8 units
        // of travel, while 4 or fewer allow none.
        float max = startY + MathF.Max(0, (rows - VisibleRows) * RowHeight);
        var p = transform.position;
        float y = Mathx.Clamp(p.y + (at.y - lastPointer), startY, max);
        transform.position = new Vector3(p.x, y, p.z);
        lastPointer = at.y;
    }
}

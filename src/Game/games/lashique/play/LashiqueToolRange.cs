using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Where the eye tools may be taken: presses whose world point lies below y 2.5 (the face sits above).</summary>
public static class LashiqueToolRange
{
    public const float Top = 2.5f;

    public static Vector2 PointerWorld()
    {
        var cam = Camera.main;
        var p = Input.mousePosition;
        if (cam is null) return new Vector2(p.x, p.y);
        var w = cam.ScreenToWorldPoint(new Vector3(p.x, p.y, 10f));
        return new Vector2(w.x, w.y);
    }

    public static bool InRange() => PointerWorld().y < Top;

    /// <summary>Axis-aligned overlap in x and y; boxes that only touch count.</summary>
    public static bool Overlap(Bounds a, Bounds b) =>
        a.min.x <= b.max.x && b.min.x <= a.max.x && a.min.y <= b.max.y && b.min.y <= a.max.y;
}

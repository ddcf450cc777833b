/*
 * Answers questions about touches by passing them to TouchQueries and storing the result in a
 * public static before returning it. Kawaiko_AdsClick, for example, asks for the phase of touch 0
 * first and tests its own collider only when that touch has just begun.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's touch helpers; each keeps its last answer in a static.</summary>
public static class Kawaiko_Utility
{
    public static bool status;
    public static int touchPhase;
    public static Vector2 vector2D_getPositonVector2;
    /// <summary>Never written, so always zero.</summary>
    public static Vector2 vector2D_getDeltaPositonVector2;

    public static bool isTouched() => TouchQueries.IsSingleTouch;

    public static int getTouched_Phase2D(int n)
    {
        touchPhase = TouchQueries.Phase(n);
        return touchPhase;
    }

    /// <summary>
    /// Without a single touch the last stored position is returned, so a result does not prove that
    /// a finger is down.
    /// </summary>
    public static Vector2 getPositionVector2()
    {
        var at = TouchQueries.SingleTouchWorld();
        if (at is not null) vector2D_getPositonVector2 = at.Value;
        return vector2D_getPositonVector2;
    }

    public static Vector2 getDeltaPositionVector2()
    {
        _ = Input.touches;
        return vector2D_getDeltaPositonVector2;
    }

    /// <summary>True on the frame a single touch begins on g's collider.</summary>
    public static bool isClicked_2D(SceneObject? g)
    {
        // Cleared first, so the early return for a missing object cannot repeat the previous
        // answer.
        status = false;
        if (g is null || !EngineObject.Alive(g)) return status;
        var hit = TouchQueries.BeganOn();
        status = hit is not null && ReferenceEquals(hit, g.GetComponent<Collider2D>());
        return status;
    }

    /// <summary>
    /// A null collider gives false, because a hit must exist before the references are compared.
    /// </summary>
    public static bool isClicked_2Dlayer(Collider2D? c, int layerMask)
    {
        status = false;
        var hit = TouchQueries.BeganOn(layerMask);
        status = hit is not null && ReferenceEquals(hit, c);
        return status;
    }

    /// <summary>
    /// Searches a box centred on the transform: position (2, 3) with extents (1, 0.5) gives corners
    /// (1, 2.5) and (3, 3.5).
    /// </summary>
    public static Collider2D? getCollider2DFromOverlapArea(Collider2D c, int layerMask)
    {
        var p = c.transform.position;
        var e = c.bounds.extents;
        return Physics2D.OverlapArea(new Vector2(p.x - e.x, p.y - e.y), new Vector2(p.x + e.x, p.y + e.y), layerMask);
    }

    internal static void ResetStatics()
    {
        status = false;
        touchPhase = 0;
        vector2D_getPositonVector2 = vector2D_getDeltaPositonVector2 = Vector2.zero;
    }
}

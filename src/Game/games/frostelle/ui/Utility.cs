/*
 * Forwards touch queries to one static TouchHelperSet, so its callers share the same last-seen
 * status, phase, position and delta. The touched and overlap checks go to static members of
 * TouchHelperSet instead and take nothing from that shared set.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The princess scenes' touch helpers (the held mouse is the one touch), with their last-seen values.</summary>
public static partial class Utility
{
    private static TouchHelperSet Set = new();

    public static bool status => Set.status;
    public static TouchPhase touchPhase => Set.touchPhase;
    public static Vector2 vector2D_getPositonVector2 => Set.position;
    public static Vector2 vector2D_getDeltaPositonVector2 => Set.delta;

    /// <summary>
    /// Same test as isClicked_2Dlayer, with the default raycast layers in place of a caller's mask.
    /// </summary>
    public static bool isClicked_2D(Collider2D? collider) => Set.IsClicked(collider, Physics2D.DefaultRaycastLayers);

    public static bool isClicked_2Dlayer(Collider2D? collider, int layerMask) => Set.IsClicked(collider, layerMask);

    public static bool isTouched() => TouchHelperSet.IsTouched;

    public static Vector2 getPositionVector2() => Set.Position();

    public static Vector2 getDeltaPositionVector2() => Set.delta;

    public static TouchPhase getTouched_Phase2D(int index) => Set.PhaseOf(index);

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D? collider, int layerMask) => TouchHelperSet.OverlapOf(collider, layerMask);
}

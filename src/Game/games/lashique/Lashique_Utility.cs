/*
 * Forwards touch queries to TouchHelperSet. Queries that depend on earlier ones go through a
 * single static instance, so callers all see the same last-seen values, while world conversion,
 * the touched test and the overlap lookup are static calls that bypass it.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The eye and lip game's touch helpers (the shared set), with their last-seen values.</summary>
public static class Lashique_Utility
{
    private static readonly TouchHelperSet Set = new();

    public static bool status => Set.status;
    public static TouchPhase touchPhase => Set.touchPhase;
    public static Vector2 vector2D_getPositonVector2 => Set.position;
    public static Vector2 vector2D_getDeltaPositonVector2 => Set.delta;

    public static void ResetStatics() => Set.Reset();

    public static Vector2 ToWorld(Vector2 screen) => TouchHelperSet.ToWorld(screen);

    public static bool isTouched() => TouchHelperSet.IsTouched;

    public static TouchPhase getTouched_Phase2D(int index) => Set.PhaseOf(index);

    public static bool isClicked_2D(SceneObject? obj) => Set.IsClicked(obj);

    public static bool isClicked_2Dlayer(Collider2D? collider, int layerMask) => Set.IsClicked(collider, layerMask);

    public static Vector2 getPositionVector2() => Set.Position();

    /// <summary>
    /// Returns the delta already stored in the shared set, the same value as the property above,
    /// whereas getPositionVector2 calls a method of the set.
    /// </summary>
    public static Vector2 getDeltaPositionVector2() => Set.delta;

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D? collider, int layerMask) => TouchHelperSet.OverlapOf(collider, layerMask);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist game's copy of the touch helpers, with its own last-seen values.</summary>
public static class Ateliera_MouseInput
{
    private static readonly TouchHelperSet Set = new();

    public static bool status => Set.status;
    public static TouchPhase touchPhase => Set.touchPhase;
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;
    public static Vector2 vector2D_getPositonVector2 => Set.position;
    public static Vector2 vector2D_getDeltaPositonVector2 => Set.delta;

    public static void ResetStatics()
    {
        Set.Reset();
        previousPositionVector2 = Vector2.zero;
        previousTimeInMilliSeconds = 0;
    }

    /// <summary>With one touch down, stores its world position; returns the stored position (the last one seen).</summary>
    public static Vector2 getPositionVector2() => Set.Position();

    public static bool isClicked_2D(SceneObject? obj) => Set.IsClicked(obj);

    public static bool isClicked_2Dlayer(Collider2D? collider, int layerMask) => Set.IsClicked(collider, layerMask);

    public static bool isTouched() => TouchHelperSet.IsTouched;

    public static TouchPhase getTouched_Phase2D(int index) => Set.PhaseOf(index);

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D? collider, int layerMask) => TouchHelperSet.OverlapOf(collider, layerMask);

    public static Vector2 getDeltaPositionVector2() => Set.delta;
}

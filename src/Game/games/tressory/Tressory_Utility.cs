using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The hair salon's touch helpers (the shared set), with their last-seen values.</summary>
public static class Tressory_Utility
{
    private static readonly TouchHelperSet Set = new();

    public static bool status => Set.status;
    public static TouchPhase touchPhase => Set.touchPhase;
    public static Vector2 vector2D_getPositonVector2 => Set.position;
    public static Vector2 vector2D_getDeltaPositonVector2 => Set.delta;
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;

    public static void ResetStatics()
    {
        Set.Reset();
        previousPositionVector2 = Vector2.zero;
        previousTimeInMilliSeconds = 0;
    }

    public static bool isClicked_2D(SceneObject obj) => Set.IsClicked(obj);

    /// <summary>The same test for an object whose collider is a 3D one (the salon has none on the touch path).</summary>
    public static bool isClicked_D(SceneObject obj) => Set.IsClicked(obj) && obj.GetComponent<Collider>() is not null;

    public static bool isClicked_2Dlayer(Collider2D collider, int layerMask) => Set.IsClicked(collider, layerMask);

    public static bool isTouched() => TouchHelperSet.IsTouched;

    public static Vector2 getPositionVector2() => Set.Position();

    public static Vector2 getDeltaPositionVector2() => Set.delta;

    public static TouchPhase getTouched_Phase2D(int index) => Set.PhaseOf(index);

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D collider, int layerMask) => TouchHelperSet.OverlapOf(collider, layerMask);
}

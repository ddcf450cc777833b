using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The doll game's touch helpers (the touch family's set); each keeps its last answer in a static.</summary>
public static partial class Kawaiko_Utility
{
    private static TouchHelperSet Set = new();

    public static bool status;
    public static int touchPhase;
    public static Vector2 vector2D_getPositonVector2;
    /// <summary>Never written, so always zero.</summary>
    public static Vector2 vector2D_getDeltaPositonVector2;

    public static bool isTouched() => TouchHelperSet.IsTouched;

    public static int getTouched_Phase2D(int n)
    {
        touchPhase = n >= 0 && n < Input.touchCount ? (int)Set.PhaseOf(n) : -1;
        return touchPhase;
    }

    public static Vector2 getPositionVector2()
    {
        Set.position = vector2D_getPositonVector2;
        vector2D_getPositonVector2 = Set.Position();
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
        status = Set.IsClicked(g);
        return status;
    }

    public static bool isClicked_2Dlayer(Collider2D? c, int layerMask)
    {
        status = Set.IsClicked(c, layerMask);
        return status;
    }

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D c, int layerMask) => TouchHelperSet.OverlapOf(c, layerMask);
}

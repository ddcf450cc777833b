/*
 * Answers touch questions from the current input state, turning screen points into world points
 * through the main camera. The results are also kept in static fields shared by all callers, so
 * getDeltaPositionVector2 only has a fresh value after getPositionVector2 has run, and two callers
 * polling in the same frame affect each other's movement.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Touch helpers on the main camera: taps on colliders, the touch's world point and its movement.</summary>
public static partial class Plaitory_Utility
{
    public static bool status;
    public static TouchPhase touchPhase;
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;
    public static Vector2 vector2D_getPositonVector2;
    public static Vector2 vector2D_getDeltaPositonVector2;

    private static Vector2 WorldPoint(Vector2 screen)
    {
        var cam = Camera.main;
        // With no main camera the screen point is returned unconverted, in pixels.
        if (!EngineObject.Alive(cam)) return screen;
        var p = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        return new Vector2(p.x, p.y);
    }

    public static bool isClicked_2D(Collider2D collider) => isClicked_2Dlayer(collider, Physics2D.DefaultRaycastLayers);

    public static bool isClicked_2Dlayer(Collider2D collider, int layerMask)
    {
        status = false;
        // True only while a single finger is in its Began phase, and only if the collider found at
        // that point is this very one; another collider returned there gives false.
        if (Input.touchCount == 1 && Input.GetTouch(0).phase == TouchPhase.Began)
            status = ReferenceEquals(Physics2D.OverlapPoint(WorldPoint(Input.GetTouch(0).position), layerMask), collider);
        return status;
    }

    public static bool isTouched() => Input.touchCount == 1;

    /// <summary>The touch's world point (the last one when no finger is down); the movement since the previous call is kept.</summary>
    public static Vector2 getPositionVector2()
    {
        if (Input.touchCount == 1)
        {
            var p = WorldPoint(Input.GetTouch(0).position);
            // Must be taken before the stored point is overwritten: from (1, 2) to (3, 2) gives
            // (2, 0). The first call measures from (0, 0), and with no finger or several the old
            // movement stays.
            vector2D_getDeltaPositonVector2 = p - vector2D_getPositonVector2;
            previousPositionVector2 = vector2D_getPositonVector2;
            vector2D_getPositonVector2 = p;
        }
        return vector2D_getPositonVector2;
    }

    /// <summary>The movement between the last two <see cref="getPositionVector2"/> calls.</summary>
    public static Vector2 getDeltaPositionVector2() => vector2D_getDeltaPositonVector2;

    public static TouchPhase getTouched_Phase2D(int index)
    {
        // An index past the current touches reads as Canceled, so callers need no count check of
        // their own.
        touchPhase = index < Input.touchCount ? Input.GetTouch(index).phase : TouchPhase.Canceled;
        return touchPhase;
    }

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D collider, int layerMask)
    {
        var b = collider.bounds;
        var c = collider.transform.position;
        // The box is centred on the transform's position: at (2, 1) with extents (0.5, 1) it spans
        // (1.5, 0) to (2.5, 2). The collider passed in is not excluded from the search.
        return Physics2D.OverlapArea(new Vector2(c.x - b.extents.x, c.y - b.extents.y), new Vector2(c.x + b.extents.x, c.y + b.extents.y), layerMask);
    }
}

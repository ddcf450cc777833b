using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Static touch helpers of the salon: one-finger taps on colliders and the pointer in world space.</summary>
public static class Tressory_Utility
{
    public static bool status;
    public static TouchPhase touchPhase;
    public static Vector2 vector2D_getPositonVector2, vector2D_getDeltaPositonVector2;
    public static Vector2 previousPositionVector2;
    public static long previousTimeInMilliSeconds;

    public static void ResetStatics()
    {
        status = false;
        touchPhase = default;
        vector2D_getPositonVector2 = vector2D_getDeltaPositonVector2 = previousPositionVector2 = Vector2.zero;
        previousTimeInMilliSeconds = 0;
    }

    private static bool JustTouched(out Vector2 world)
    {
        world = Vector2.zero;
        if (Input.touchCount != 1 || Input.GetTouch(0).phase != TouchPhase.Began || Camera.main is not { } cam) return false;
        world = cam.ScreenToWorldPoint(Input.GetTouch(0).position);
        return true;
    }

    public static bool isClicked_2D(SceneObject obj)
    {
        status = JustTouched(out var p) && Physics2D.OverlapPoint(p) is { } hit && ReferenceEquals(hit, obj.GetComponent<Collider2D>());
        return status;
    }

    public static bool isClicked_D(SceneObject obj)
    {
        status = JustTouched(out var p) && Physics2D.OverlapPoint(p) is { } hit && ReferenceEquals(hit.sceneObject, obj) && obj.GetComponent<Collider>() is not null;
        return status;
    }

    public static bool isClicked_2Dlayer(Collider2D collider, int layerMask)
    {
        status = JustTouched(out var p) && ReferenceEquals(Physics2D.OverlapPoint(p, layerMask), collider);
        return status;
    }

    public static bool isTouched() => Input.touchCount == 1;

    public static Vector2 getPositionVector2()
    {
        if (Input.touchCount == 1 && Camera.main is { } cam)
            vector2D_getPositonVector2 = cam.ScreenToWorldPoint(new Vector3(Input.GetTouch(0).position.x, Input.GetTouch(0).position.y, 0));
        return vector2D_getPositonVector2;
    }

    public static Vector2 getDeltaPositionVector2() => vector2D_getDeltaPositonVector2;

    public static TouchPhase getTouched_Phase2D(int index)
    {
        touchPhase = Input.GetTouch(index).phase;
        return touchPhase;
    }

    public static Collider2D? getCollider2DFromOverlapArea(Collider2D collider, int layerMask)
    {
        Vector2 centre = collider.transform.position;
        Vector2 half = collider.bounds.extents;
        return Physics2D.OverlapArea(centre - half, centre + half, layerMask);
    }
}

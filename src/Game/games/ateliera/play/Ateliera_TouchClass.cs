using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The painting's input on the first mouse button (which is also the first touch): whether it is
/// held, its phase, and click tests against 2D colliders.
/// </summary>
public static partial class Ateliera_TouchClass
{
    public const string potrait = "potrait";
    public const string landscape = "landscape";
    public static bool status;
    public static TouchPhase touchPhase;
    public static Vector2 positionVector2;
    public static bool showStaticAd;

    /// <summary>The button is held, or went down or up this frame.</summary>
    public static bool isTouched() => Input.GetMouseButton(0) || Input.GetMouseButtonUp(0) || Input.GetMouseButtonDown(0);

    /// <summary>Began on the press frame, Ended on the release frame, Moved while held; otherwise the last phase.</summary>
    public static TouchPhase getTouched_Phase2D(int button)
    {
        if (Input.GetMouseButtonDown(button)) touchPhase = TouchPhase.Began;
        else if (Input.GetMouseButtonUp(button)) touchPhase = TouchPhase.Ended;
        else if (Input.GetMouseButton(button)) touchPhase = TouchPhase.Moved;
        return touchPhase;
    }

    public static bool is2dColliderFound_underWorldPositionVector2D(Vector2 world, Collider2D? collider)
    {
        status = collider is not null && Array.IndexOf(Physics2D.OverlapPointAll(world), collider) >= 0;
        return status;
    }

    public static bool isClicked_2D(Collider2D? collider) => ClickTest(collider, TouchPhase.Began);

    public static bool isClickedUp_2D(Collider2D? collider) => ClickTest(collider, TouchPhase.Ended);

    private static bool ClickTest(Collider2D? collider, TouchPhase phase)
    {
        status = false;
        if (Input.touchCount == 1 && Input.GetTouch(0).phase == phase)
        {
            positionVector2 = TouchHelperSet.ToWorld(Input.GetTouch(0).position);
            status = collider is not null && ReferenceEquals(Physics2D.OverlapPoint(positionVector2), collider);
        }
        return status;
    }

    public static bool isCollided_Fast(Collider2D? collider) =>
        collider is not null && ReferenceEquals(Physics2D.OverlapPoint(TouchHelperSet.ToWorld(Input.mousePosition)), collider);

    /// <summary>The world position of touch 0 (kept from the last one seen when there is none).</summary>
    public static Vector2 getWorldPositionVector2()
    {
        if (Input.touchCount > 0) positionVector2 = TouchHelperSet.ToWorld(Input.GetTouch(0).position);
        return positionVector2;
    }

    /// <summary>The screen's orientation: a desktop window keeps the scene's own shape, so only the camera's aspect follows.</summary>
    public static void MobileSettings(string orientation)
    {
        var cam = Camera.main;
        if (!EngineObject.Alive(cam)) return;
        if (orientation == potrait) cam.aspect = 0.5625f;
        else if (orientation == landscape) cam.aspect = 1.7777778f;
    }
}

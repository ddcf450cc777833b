using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sub-games' single-touch helpers: whether one touch is down, its phase and world position
/// through the main camera, and which 2D collider it began on. Each game's touch utility keeps
/// its own last answers on top of these.
/// </summary>
public static class TouchQueries
{
    /// <summary>True when exactly one touch is down.</summary>
    public static bool IsSingleTouch => Input.touchCount == 1;

    /// <summary>The phase of touch n as a number (began 0, moved 1, stationary 2, ended 3, canceled 4), or -1 when there is no such touch.</summary>
    public static int Phase(int n) => n >= 0 && n < Input.touchCount ? (int)Input.GetTouch(n).phase : -1;

    /// <summary>The world position (z 0) of a screen point through the main camera; the screen point itself without one.</summary>
    public static Vector2 ToWorld(Vector2 screen)
    {
        var cam = Camera.main;
        if (cam is null) return screen;
        var w = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        return new Vector2(w.x, w.y);
    }

    /// <summary>The world position of the single touch, or null when there is not exactly one.</summary>
    public static Vector2? SingleTouchWorld() => IsSingleTouch ? ToWorld(Input.GetTouch(0).position) : null;

    /// <summary>The collider (of the layer mask) under the single touch on the frame it began, or null.</summary>
    public static Collider2D? BeganOn(int layerMask = Physics2D.DefaultRaycastLayers)
    {
        if (!IsSingleTouch || Input.GetTouch(0).phase != TouchPhase.Began) return null;
        return Physics2D.OverlapPoint(ToWorld(Input.GetTouch(0).position), layerMask);
    }
}

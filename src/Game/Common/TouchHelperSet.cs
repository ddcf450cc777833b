using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The touch helpers the games copy: one-finger tests, the phase of a touch, a click test against
/// an object's 2D collider and the last single-touch position in world units. Each game keeps one
/// set with its own last-seen values.
/// </summary>
public sealed class TouchHelperSet
{
    /// <summary>Result of the last click test.</summary>
    public bool status;
    /// <summary>The phase last read.</summary>
    public TouchPhase touchPhase;
    /// <summary>The last single-touch position in world units (the origin before any).</summary>
    public Vector2 position;
    /// <summary>A delta nothing writes: it stays zero.</summary>
    public Vector2 delta;

    public void Reset()
    {
        status = false;
        touchPhase = TouchPhase.Began;
        position = Vector2.zero;
        delta = Vector2.zero;
    }

    /// <summary>A screen point in world units through the main camera, at depth 0; the point itself without a camera.</summary>
    public static Vector2 ToWorld(Vector2 screen)
    {
        var cam = Camera.main;
        if (!EngineObject.Alive(cam)) return screen;
        var w = cam.ScreenToWorldPoint(new Vector3(screen.x, screen.y, 0));
        return new Vector2(w.x, w.y);
    }

    public static bool IsTouched => Input.touchCount == 1;

    public TouchPhase PhaseOf(int index)
    {
        touchPhase = Input.GetTouch(index).phase;
        return touchPhase;
    }

    /// <summary>True when a single touch begins this frame on the object's own 2D collider.</summary>
    public bool IsClicked(SceneObject? obj)
    {
        status = false;
        if (!EngineObject.Alive(obj)) return status;
        if (Input.touchCount == 1 && Input.GetTouch(0).phase == TouchPhase.Began)
        {
            var own = obj.GetComponent<Collider2D>();
            var hit = Physics2D.OverlapPoint(ToWorld(Input.mousePosition));
            status = own is not null && ReferenceEquals(hit, own);
        }
        return status;
    }

    /// <summary>The same test against a given collider, looking only at colliders of the given layers.</summary>
    public bool IsClicked(Collider2D? collider, int layerMask)
    {
        status = false;
        if (!EngineObject.Alive(collider)) return status;
        if (Input.touchCount == 1 && Input.GetTouch(0).phase == TouchPhase.Began)
        {
            var hit = Physics2D.OverlapPoint(ToWorld(Input.mousePosition), layerMask);
            status = ReferenceEquals(hit, collider);
        }
        return status;
    }

    /// <summary>With one touch down, stores its world position; returns the stored position.</summary>
    public Vector2 Position()
    {
        if (Input.touchCount == 1) position = ToWorld(Input.GetTouch(0).position);
        return position;
    }

    /// <summary>The first collider of the layers inside the collider's own box.</summary>
    public static Collider2D? OverlapOf(Collider2D? collider, int layerMask)
    {
        if (!EngineObject.Alive(collider)) return null;
        Vector2 centre = collider.transform.position;
        Vector2 half = collider.bounds.extents;
        return Physics2D.OverlapArea(centre - half, centre + half, layerMask);
    }
}

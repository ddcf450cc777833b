namespace Glamourette.Engine;

/// <summary>Finds the collider the pointer presses: the front-most 2D or 3D collider under a screen point, seen through the main camera.</summary>
public interface IColliderPicker
{
    /// <summary>The object of the front-most collider under the logical screen point, or null.</summary>
    SceneObject? PickFront(Vector2 screen);

    /// <summary>Every object with a collider and a pointer handler (for the pointer locator).</summary>
    IEnumerable<SceneObject> ObjectsWithHandlers();
}

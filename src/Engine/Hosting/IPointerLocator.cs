namespace Glamourette.Engine;

/// <summary>
/// Finds where an object is on the logical screen and what can be interacted with, so hosts and
/// scripts can tap and drag by object name. The UI layer provides it.
/// </summary>
public interface IPointerLocator
{
    /// <summary>The on-screen centre of an object (UI rect or collider), if it is shown.</summary>
    bool TryGetScreenCenter(SceneObject obj, out Vector2 screen);

    /// <summary>The active button whose click runs a method of this name.</summary>
    SceneObject? FindButtonByMethod(string methodName);

    /// <summary>Objects a player could tap or drag now.</summary>
    IReadOnlyList<SceneObject> Interactables();
}

namespace Glamourette.Engine;

/// <summary>
/// Press, drag and release of the pointer on a 2D or 3D collider, seen through the main camera.
/// Every enabled component on the collider's object that implements this gets the calls; each
/// method is optional. The front-most collider under the pointer takes the press (its renderer's
/// sorting layer and order, then the nearest z); UI in front does not stop it, so handlers that
/// must ignore presses over UI ask <see cref="EventSystem.IsPointerOverUI()"/> themselves.
/// </summary>
public interface IColliderPointerHandler : IEventHandler
{
    /// <summary>The left button went down over this collider.</summary>
    void OnPointerPressed() { }

    /// <summary>Every frame after the press while the button stays held, moving or not.</summary>
    void OnPointerDragged() { }

    /// <summary>The button was released (wherever the pointer is) after a press on this collider.</summary>
    void OnPointerReleased() { }

    /// <summary>The button was released over the same collider it was pressed on (after <see cref="OnPointerReleased"/>).</summary>
    void OnPointerClicked() { }
}

namespace Glamourette.Engine;

/// <summary>
/// The pointer moving onto, over and off a collider (front-most under the pointer, as for presses).
/// Every enabled component on the collider's object that implements this gets the calls.
/// </summary>
public interface IColliderHoverHandler : IEventHandler
{
    void OnPointerEntered() { }

    /// <summary>Every frame the pointer stays over the collider.</summary>
    void OnPointerOver() { }

    void OnPointerExited() { }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>One pose of a customer: the camera's close-up position and where the tattoo canvas sits.</summary>
public sealed class tattoPositionAndRotation
{
    public Vector3 cameraZoomPosition;
    public Transform? bodyPart;
    public Vector3 after_tattoPosition;
    public Vector3 after_tattoRotation;
    public Vector3 after_tattoScale = Vector3.one;
    public bool after_canRemove;
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Turns about the forward axis at a steady speed (degrees a second).</summary>
public sealed class Ateliera_Rotator : Behaviour
{
    public float rotateSpeed = 5f;

    protected override void OnUpdate() => transform.Rotate(0, 0, rotateSpeed * Time.deltaTime);
}

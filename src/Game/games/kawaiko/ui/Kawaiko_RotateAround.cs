using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Turns its object a fixed number of degrees every frame (light rays, the splash sun).</summary>
public sealed class Kawaiko_RotateAround : Behaviour
{
    public float z_Speed = 0.5f;

    protected override void OnUpdate() => transform.Rotate(0, 0, -z_Speed);
}

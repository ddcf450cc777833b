using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Drifts its object at a steady speed in its own space, by default 3 units a second to the left.</summary>
public sealed class Frostelle_ScrollScript : Behaviour
{
    public Vector2 speed = new(3f, 0f);
    public Vector2 direction = new(-1f, 0f);

    protected override void OnUpdate() =>
        transform.Translate(new Vector3(speed.x * direction.x, speed.y * direction.y, 0f) * Time.deltaTime);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Moves its object along a figure of eight around a centre (the showcase's trail carrier).</summary>
public partial class ShowcaseOrbit : Behaviour
{
    public Vector3 centre;
    public Vector2 reach = new(3.5f, 0.6f);
    /// <summary>Full turns a second.</summary>
    public float speed = 0.25f;
    private float phase;

    protected override void OnStart() => Place();

    protected override void OnUpdate()
    {
        phase += Time.deltaTime * speed * MathF.PI * 2f;
        Place();
    }

    private void Place() =>
        transform.position = centre + new Vector3(MathF.Sin(phase) * reach.x, MathF.Sin(phase * 2f) * reach.y, 0);
}

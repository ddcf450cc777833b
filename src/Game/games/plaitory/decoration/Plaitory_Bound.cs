using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Keeps a bow inside the bow area (x -1 to 0.6, y -2 to 2).</summary>
public sealed class Plaitory_Bound : Behaviour
{
    protected override void OnUpdate()
    {
        var p = transform.position;
        var q = p;
        if (q.x > 0.6f) q = new Vector3(0.6f, q.y, 0);
        if (q.x < -1f) q = new Vector3(-1f, q.y, 0);
        if (q.y > 2f) q = new Vector3(q.x, 2f, 0);
        if (q.y < -2f) q = new Vector3(q.x, -2f, 0);
        if (q != p) transform.position = q;
    }
}

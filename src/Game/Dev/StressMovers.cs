using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Moves a crowd of objects every frame, each at its own velocity and spin, bouncing inside a
/// box (the stress scene's sprites). One component drives them all, so what is measured is the
/// engine's cost of many moving renderers rather than of many update calls.
/// </summary>
public class StressMovers : Behaviour
{
    public Transform[] movers = [];
    public Vector2[] velocities = [];
    public float[] spins = [];
    public Vector2 halfExtent = new(5.2f, 9.4f);

    protected override void OnUpdate()
    {
        float dt = Time.deltaTime;
        for (int i = 0; i < movers.Length; i++)
        {
            Transform t = movers[i];
            Vector3 p = t.localPosition;
            Vector2 v = velocities[i];
            p.x += v.x * dt;
            p.y += v.y * dt;
            if (p.x < -halfExtent.x || p.x > halfExtent.x) { v.x = -v.x; p.x = Math.Clamp(p.x, -halfExtent.x, halfExtent.x); }
            if (p.y < -halfExtent.y || p.y > halfExtent.y) { v.y = -v.y; p.y = Math.Clamp(p.y, -halfExtent.y, halfExtent.y); }
            velocities[i] = v;
            t.localPosition = p;
            if (spins[i] != 0) t.localEulerAngles = new Vector3(0, 0, t.localEulerAngles.z + spins[i] * dt);
        }
    }
}

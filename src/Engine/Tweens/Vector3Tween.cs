/*
 * Gives the generic tween base its Vector3 operations, working on x, y and z together; distance is
 * the straight-line length between the two points.
 */
namespace Glamourette.Engine;

internal sealed class Vector3Tween : Tween<Vector3>
{
    public Vector3Tween(Func<Vector3> get, Action<Vector3> set, Vector3 end, float duration) : base(get, set, end, duration) { }

    protected override Vector3 Add(Vector3 a, Vector3 b) => a + b;
    protected override Vector3 Subtract(Vector3 a, Vector3 b) => a - b;
    protected override Vector3 Multiply(Vector3 a, float k) => a * k;
    protected override float Distance(Vector3 a, Vector3 b) => Vector3.Distance(a, b);
}

/*
 * Supplies the Vector2 arithmetic its generic tween base leaves abstract: component-wise sum and
 * difference, scaling by a factor and straight-line distance, with no state of its own.
 */
namespace Glamourette.Engine;

internal sealed class Vector2Tween : Tween<Vector2>
{
    public Vector2Tween(Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) : base(get, set, end, duration) { }

    protected override Vector2 Add(Vector2 a, Vector2 b) => a + b;
    protected override Vector2 Subtract(Vector2 a, Vector2 b) => a - b;
    protected override Vector2 Multiply(Vector2 a, float k) => a * k;
    protected override float Distance(Vector2 a, Vector2 b) => Vector2.Distance(a, b);
}

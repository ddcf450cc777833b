/*
 * Gives the Tween<float> base its number arithmetic; the distance is unsigned, so 5 to 2 measures
 * 3, as does 2 to 5.
 */
namespace Glamourette.Engine;

internal sealed class FloatTween : Tween<float>
{
    public FloatTween(Func<float> get, Action<float> set, float end, float duration) : base(get, set, end, duration) { }

    protected override float Add(float a, float b) => a + b;
    protected override float Subtract(float a, float b) => a - b;
    protected override float Multiply(float a, float k) => a * k;
    protected override float Distance(float a, float b) => MathF.Abs(b - a);
}

/*
 * Gives the Tween<Color> base its colour arithmetic; the distance is the straight-line length over
 * r, g, b and a, so alpha weighs as much as red.
 */
namespace Glamourette.Engine;

internal sealed class ColorTween : Tween<Color>
{
    public ColorTween(Func<Color> get, Action<Color> set, Color end, float duration) : base(get, set, end, duration) { }

    protected override Color Add(Color a, Color b) => a + b;
    protected override Color Subtract(Color a, Color b) => a - b;
    protected override Color Multiply(Color a, float k) => a * k;

    protected override float Distance(Color a, Color b)
    {
        Color d = b - a;
        return MathF.Sqrt(d.r * d.r + d.g * d.g + d.b * d.b + d.a * d.a);
    }
}

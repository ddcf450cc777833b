/*
 * Turns linear progress into eased progress, with Evaluate as the single way in. It picks a
 * formula by Ease, fills NaN parameters through Or, and leaves the longer curves to private
 * helpers. Elastic and bounce are written once in their out form, back in its in form, and the
 * opposite form is the mirror 1 - f(1 - t). Evaluate does not clamp t, so only the curves with
 * their own end checks hold still outside 0..1.
 */
namespace Glamourette.Engine;

/// <summary>
/// The easing functions: each maps linear progress 0..1 to eased progress (0 at 0, 1 at 1, free to
/// overshoot in between). Pure functions, no allocation.
/// </summary>
public static class Easing
{
    public const float BackOvershoot = 1.70158f;
    private const float HalfPi = MathF.PI / 2f;

    /// <summary>Evaluates an ease. <paramref name="p1"/>/<paramref name="p2"/> are the optional parameters
    /// (overshoot for back; amplitude and period for elastic; leg count for flashes); NaN means "default".</summary>
    public static float Evaluate(Ease ease, float t, float p1 = float.NaN, float p2 = float.NaN, Func<float, float>? custom = null)
    {
        switch (ease)
        {
            case Ease.Linear: return t;
            case Ease.InSine: return 1f - MathF.Cos(t * HalfPi);
            case Ease.OutSine: return MathF.Sin(t * HalfPi);
            case Ease.InOutSine: return -(MathF.Cos(MathF.PI * t) - 1f) / 2f;
            case Ease.InQuad: return t * t;
            case Ease.OutQuad: return 1f - (1f - t) * (1f - t);
            // The halves meet at 0.5; past it the curve is the first half mirrored, so t = 0.75
            // gives 1 - 0.25 / 2 = 0.875.
            case Ease.InOutQuad: return t < 0.5f ? 2f * t * t : 1f - Pow2(-2f * t + 2f) / 2f;
            case Ease.InCubic: return t * t * t;
            case Ease.OutCubic: return 1f - Pow3(1f - t);
            case Ease.InOutCubic: return t < 0.5f ? 4f * t * t * t : 1f - Pow3(-2f * t + 2f) / 2f;
            case Ease.InQuart: return Pow2(t * t);
            case Ease.OutQuart: return 1f - Pow2(Pow2(1f - t));
            case Ease.InOutQuart: return t < 0.5f ? 8f * Pow2(t * t) : 1f - Pow2(Pow2(-2f * t + 2f)) / 2f;
            case Ease.InQuint: return Pow2(t * t) * t;
            case Ease.OutQuint: return 1f - Pow2(Pow2(1f - t)) * (1f - t);
            case Ease.InOutQuint: return t < 0.5f ? 16f * Pow2(t * t) * t : 1f - Pow2(Pow2(-2f * t + 2f)) * (-2f * t + 2f) / 2f;
            // The power alone would give 2^-10, about 0.001, at t = 0, so the start is pinned to
            // exactly 0. OutExpo needs the same pin at its end.
            case Ease.InExpo: return t <= 0f ? 0f : MathF.Pow(2f, 10f * t - 10f);
            case Ease.OutExpo: return t >= 1f ? 1f : 1f - MathF.Pow(2f, -10f * t);
            case Ease.InOutExpo:
                if (t <= 0f) return 0f;
                if (t >= 1f) return 1f;
                return t < 0.5f ? MathF.Pow(2f, 20f * t - 10f) / 2f : (2f - MathF.Pow(2f, -20f * t + 10f)) / 2f;
            // Max keeps the root's argument from going negative, and the result from becoming NaN,
            // when t strays past 1.
            case Ease.InCirc: return 1f - MathF.Sqrt(MathF.Max(0f, 1f - t * t));
            case Ease.OutCirc: return MathF.Sqrt(MathF.Max(0f, 1f - Pow2(t - 1f)));
            case Ease.InOutCirc:
                return t < 0.5f
                    ? (1f - MathF.Sqrt(MathF.Max(0f, 1f - Pow2(2f * t)))) / 2f
                    : (MathF.Sqrt(MathF.Max(0f, 1f - Pow2(-2f * t + 2f))) + 1f) / 2f;
            case Ease.InBack: return InBack(t, Or(p1, BackOvershoot));
            case Ease.OutBack: return 1f - InBack(1f - t, Or(p1, BackOvershoot));
            case Ease.InOutBack:
                {
                    // The overshoot is enlarged for the half-length swings: the default 1.70158
                    // becomes about 2.595.
                    float s = Or(p1, BackOvershoot) * 1.525f;
                    return t < 0.5f
                        ? Pow2(2f * t) * ((s + 1f) * 2f * t - s) / 2f
                        : (Pow2(2f * t - 2f) * ((s + 1f) * (t * 2f - 2f) + s) + 2f) / 2f;
                }
            case Ease.InElastic: return 1f - OutElastic(1f - t, Or(p1, 1f), Or(p2, 0.3f));
            case Ease.OutElastic: return OutElastic(t, Or(p1, 1f), Or(p2, 0.3f));
            case Ease.InOutElastic:
                {
                    float a = Or(p1, 1f), p = Or(p2, 0.45f);
                    // Each half runs the whole out curve at double speed and half height, the
                    // first one mirrored; both give 0.5 at the middle.
                    return t < 0.5f
                        ? (1f - OutElastic(1f - 2f * t, a, p)) / 2f
                        : (1f + OutElastic(2f * t - 1f, a, p)) / 2f;
                }
            case Ease.InBounce: return 1f - OutBounce(1f - t);
            case Ease.OutBounce: return OutBounce(t);
            case Ease.InOutBounce: return t < 0.5f ? (1f - OutBounce(1f - 2f * t)) / 2f : (1f + OutBounce(2f * t - 1f)) / 2f;
            case Ease.Flash:
            case Ease.InFlash:
            case Ease.OutFlash:
            case Ease.InOutFlash:
                return Flash(ease, t, Or(p1, 1f));
            // Without a supplied curve the progress stays linear.
            case Ease.Custom: return custom is null ? t : custom(t);
            default: return t;
        }
    }

    private static float Or(float v, float fallback) => float.IsNaN(v) ? fallback : v;
    private static float Pow2(float v) => v * v;
    private static float Pow3(float v) => v * v * v;

    /// <summary>
    /// Negative while t is below s / (s + 1), about 0.63 for the default overshoot; that dip is the
    /// pull back.
    /// </summary>
    private static float InBack(float t, float s) => t * t * ((s + 1f) * t - s);

    /// <summary>Decaying sine that settles on 1; amplitude below 1 is raised to 1.</summary>
    private static float OutElastic(float t, float amplitude, float period)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        if (period <= 0f) period = 0.3f;
        // An amplitude of at least 1 keeps 1 / a within the range Asin accepts. The shift then
        // makes the sine equal -1 / a at t = 0, so the curve starts at 0; with a = 1 and period
        // 0.3 it is 0.075.
        float a = MathF.Max(1f, amplitude);
        float shift = period / (2f * MathF.PI) * MathF.Asin(1f / a);
        return a * MathF.Pow(2f, -10f * t) * MathF.Sin((t - shift) * (2f * MathF.PI) / period) + 1f;
    }

    private static float OutBounce(float t)
    {
        // Four parabolas of equal steepness, each moved to its own low point at 0.75, 0.9375 and
        // 0.984375 after the first. They join at height 1: at t = 1 the last gives 0.015625 +
        // 0.984375.
        const float k = 7.5625f, d = 2.75f;
        if (t < 1f / d) return k * t * t;
        if (t < 2f / d) { t -= 1.5f / d; return k * t * t + 0.75f; }
        if (t < 2.5f / d) { t -= 2.25f / d; return k * t * t + 0.9375f; }
        t -= 2.625f / d;
        return k * t * t + 0.984375f;
    }

    /// <summary>Legs alternate start→end and end→start; each leg is shaped by the flash kind.</summary>
    private static float Flash(Ease kind, float t, float legsParam)
    {
        // The leg count is rounded to a whole number and is never below 1.
        int legs = Math.Max(1, (int)MathF.Round(legsParam));
        if (t <= 0f) return 0f;
        if (t >= 1f) return (legs & 1) == 1 ? 1f : 0f;
        float scaled = t * legs;
        // The cap keeps the index on the last leg if t * legs rounds up to legs.
        int leg = Math.Min(legs - 1, (int)scaled);
        float u = scaled - leg;
        float shaped = kind switch
        {
            Ease.InFlash => u * u,
            Ease.OutFlash => 1f - (1f - u) * (1f - u),
            Ease.InOutFlash => u < 0.5f ? 2f * u * u : 1f - Pow2(-2f * u + 2f) / 2f,
            _ => u,
        };
        // Odd indexes run back. With 2 linear legs, t = 0.6 scales to 1.2, so leg 1 is 0.2 done
        // and the result is 0.8.
        return (leg & 1) == 0 ? shaped : 1f - shaped;
    }
}

namespace Glamourette.Engine;

/// <summary>Maps the older ease names onto the tween eases; spring and punch are curves of their own.</summary>
public static class EaseTypes
{
    /// <summary>The older face's default: the library-wide <see cref="Ease.Default"/>.</summary>
    public static Ease ToEase(EaseType? type) => type switch
    {
        null => Ease.Default,
        EaseType.linear => Ease.Linear,
        EaseType.spring or EaseType.punch => Ease.Custom,
        EaseType.easeInQuad => Ease.InQuad,
        EaseType.easeOutQuad => Ease.OutQuad,
        EaseType.easeInOutQuad => Ease.InOutQuad,
        EaseType.easeInCubic => Ease.InCubic,
        EaseType.easeOutCubic => Ease.OutCubic,
        EaseType.easeInOutCubic => Ease.InOutCubic,
        EaseType.easeInQuart => Ease.InQuart,
        EaseType.easeOutQuart => Ease.OutQuart,
        EaseType.easeInOutQuart => Ease.InOutQuart,
        EaseType.easeInQuint => Ease.InQuint,
        EaseType.easeOutQuint => Ease.OutQuint,
        EaseType.easeInOutQuint => Ease.InOutQuint,
        EaseType.easeInSine => Ease.InSine,
        EaseType.easeOutSine => Ease.OutSine,
        EaseType.easeInOutSine => Ease.InOutSine,
        EaseType.easeInExpo => Ease.InExpo,
        EaseType.easeOutExpo => Ease.OutExpo,
        EaseType.easeInOutExpo => Ease.InOutExpo,
        EaseType.easeInCirc => Ease.InCirc,
        EaseType.easeOutCirc => Ease.OutCirc,
        EaseType.easeInOutCirc => Ease.InOutCirc,
        EaseType.easeInBounce => Ease.InBounce,
        EaseType.easeOutBounce => Ease.OutBounce,
        EaseType.easeInOutBounce => Ease.InOutBounce,
        EaseType.easeInBack => Ease.InBack,
        EaseType.easeOutBack => Ease.OutBack,
        EaseType.easeInOutBack => Ease.InOutBack,
        EaseType.easeInElastic => Ease.InElastic,
        EaseType.easeOutElastic => Ease.OutElastic,
        EaseType.easeInOutElastic => Ease.InOutElastic,
        _ => Ease.Default,
    };

    /// <summary>A damped spring: overshoots the end and settles on it.</summary>
    public static float Spring(float t)
    {
        if (t <= 0f) return 0f;
        if (t >= 1f) return 1f;
        float d = 1f - t;
        return 1f - MathF.Cos(t * MathF.PI * 4.5f) * d * d;
    }

    /// <summary>Out to the end value and back, with two smaller after-swings; 0 at both ends.</summary>
    public static float Punch(float t)
    {
        if (t <= 0f || t >= 1f) return 0f;
        return MathF.Sin(t * MathF.PI * 3f) * (1f - t) * 1.19f; // first swing peaks at about 1
    }

    /// <summary>Sets a tween's ease from an older ease name.</summary>
    public static T SetEase<T>(this T tween, EaseType? type) where T : Tween => type switch
    {
        EaseType.spring => tween.SetEase(Spring),
        EaseType.punch => tween.SetEase(Punch),
        _ => tween.SetEase(ToEase(type)),
    };
}

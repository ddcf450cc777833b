namespace Glamourette.Engine;

/// <summary>
/// Easing curves for tweens. <see cref="Default"/> is the one default of the whole game: every tween
/// that is not given an ease (fluent or named-argument face) runs on it.
/// </summary>
public enum Ease
{
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    /// <summary>Pulls back before leaving; overshoot 1.70158 unless given.</summary>
    InBack, OutBack, InOutBack,
    /// <summary>Spring-like; amplitude 1 and period 0.3 (0.45 for in-out) unless given.</summary>
    InElastic, OutElastic, InOutElastic,
    InBounce, OutBounce, InOutBounce,
    /// <summary>
    /// Goes to the end and back: the first ease parameter is the number of legs (default 1); an even
    /// count ends where it started, which makes blinks. Flash is linear per leg, the others shape each leg.
    /// </summary>
    Flash, InFlash, OutFlash, InOutFlash,
    /// <summary>A caller-supplied curve (see SetEase(Func&lt;float,float&gt;)).</summary>
    Custom,

    /// <summary>The default ease: out-quad.</summary>
    Default = OutQuad,
}

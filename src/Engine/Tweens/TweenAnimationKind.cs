namespace Glamourette.Engine;

/// <summary>What an authored <see cref="TweenAnimation"/> animates.</summary>
public enum TweenAnimationKind
{
    Move,
    LocalMove,
    /// <summary>Local scale to <c>endValue</c>.</summary>
    Scale,
    /// <summary>World rotation to the Euler angles <c>endValue</c> in <c>rotateMode</c>.</summary>
    Rotate,
    LocalRotate,
    /// <summary>A float through <c>floatGetter</c>/<c>floatSetter</c> to <c>endFloat</c> (alpha of whatever the builder binds).</summary>
    Fade,
    /// <summary>A colour through <c>colorGetter</c>/<c>colorSetter</c> to <c>endColor</c>.</summary>
    Color,
}

/*
 * Checks the values that easing curves give at fixed points of a tween, and that curves end
 * exactly on the target. ValueAfter is the shared path: it makes a tween on a local float, lets
 * the caller set the ease, steps the host and returns what the setter last wrote. A frame counts
 * as 1/60 s, so 30 frames of a one second tween is progress 0.5. xUnit builds a new instance per
 * test case, so a GameHost serves one case and Dispose ends it.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Tweening;

public sealed class EaseTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A 0→1 tween of one second, read after an exact number of 1/60 s frames.</summary>
    private float ValueAfter(Func<Tween<float>, Tween<float>> setup, int frames)
    {
        float v = 0;
        // The tween returned by setup is ignored, so setup has to configure the one it is handed.
        setup(Tweens.To(() => v, x => v = x, 1f, 1f));
        host.Step(frames);
        return v;
    }

    /// <summary>
    /// The in-out rows mostly sample frame 15, because a symmetric curve gives 0.5 at the middle
    /// whatever its shape. InOutQuad at 0.25 is 2 × 0.25² = 0.125.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 30, 0.5f)]
    [InlineData(Ease.InSine, 30, 0.2928932f)]
    [InlineData(Ease.OutSine, 30, 0.7071068f)]
    [InlineData(Ease.InOutSine, 15, 0.1464466f)]
    [InlineData(Ease.InQuad, 30, 0.25f)]
    [InlineData(Ease.OutQuad, 30, 0.75f)]
    [InlineData(Ease.InOutQuad, 15, 0.125f)]
    [InlineData(Ease.InOutQuad, 45, 0.875f)]
    [InlineData(Ease.InCubic, 30, 0.125f)]
    [InlineData(Ease.OutCubic, 30, 0.875f)]
    [InlineData(Ease.InOutCubic, 15, 0.0625f)]
    [InlineData(Ease.InQuart, 30, 0.0625f)]
    [InlineData(Ease.OutQuart, 30, 0.9375f)]
    [InlineData(Ease.InOutQuart, 15, 0.03125f)]
    [InlineData(Ease.InQuint, 30, 0.03125f)]
    [InlineData(Ease.OutQuint, 30, 0.96875f)]
    [InlineData(Ease.InOutQuint, 15, 0.015625f)]
    [InlineData(Ease.InExpo, 30, 0.03125f)]
    [InlineData(Ease.OutExpo, 30, 0.96875f)]
    [InlineData(Ease.InOutExpo, 15, 0.015625f)]
    [InlineData(Ease.InCirc, 30, 0.1339746f)]
    [InlineData(Ease.OutCirc, 30, 0.8660254f)]
    [InlineData(Ease.InOutCirc, 15, 0.0669873f)]
    [InlineData(Ease.InBack, 30, -0.0876975f)]
    [InlineData(Ease.OutBack, 30, 1.0876975f)]
    [InlineData(Ease.InOutBack, 15, -0.0996818f)]
    [InlineData(Ease.InElastic, 30, -0.015625f)]
    [InlineData(Ease.OutElastic, 30, 1.015625f)]
    [InlineData(Ease.InOutElastic, 15, 0.0119695f)]
    [InlineData(Ease.InBounce, 30, 0.234375f)]
    [InlineData(Ease.OutBounce, 30, 0.765625f)]
    [InlineData(Ease.InOutBounce, 15, 0.1171875f)]
    [InlineData(Ease.Flash, 30, 0.5f)]
    [InlineData(Ease.InFlash, 30, 0.25f)]
    [InlineData(Ease.OutFlash, 30, 0.75f)]
    [InlineData(Ease.InOutFlash, 15, 0.125f)]
    public void EveryEaseHitsItsValueAtExactTicks(Ease ease, int frames, float expected) =>
        Assert.Equal(expected, ValueAfter(t => t.SetEase(ease), frames), 1e-5f);

    [Theory]
    [InlineData(Ease.OutBack)]
    [InlineData(Ease.OutElastic)]
    [InlineData(Ease.InOutBounce)]
    [InlineData(Ease.InOutExpo)]
    public void OvershootingEasesStillLandExactlyOnTheEnd(Ease ease)
    {
        float v = 0;
        Tweens.To(() => v, x => v = x, 0.7f, 1f).SetEase(ease);
        host.Step(60);
        // Compared without a tolerance: the last frame must write the end value itself, not a
        // curve result close to it.
        Assert.Equal(0.7f, v);
    }

    [Fact]
    public void TheDefaultEaseIsOutQuadAndIsUsedWhenNoneIsSet()
    {
        Assert.Equal(Ease.OutQuad, Ease.Default);
        Assert.Equal(0.75f, ValueAfter(t => t, 30), 1e-6f);
    }

    /// <summary>
    /// The legs split the duration evenly. With 2 legs, frame 45 is 0.75 × 2 = 1.5 legs, half way
    /// back down, so 0.5; a third leg climbs again and ends at 1.
    /// </summary>
    [Theory]
    [InlineData(2, 30, 1f)]
    [InlineData(2, 45, 0.5f)]
    [InlineData(2, 60, 0f)]
    [InlineData(3, 60, 1f)]
    public void FlashLegsAlternateAndAnEvenCountEndsAtTheStart(int legs, int frames, float expected) =>
        Assert.Equal(expected, ValueAfter(t => t.SetEase(Ease.Flash, legs), frames), 1e-5f);

    [Fact]
    public void ParametersAndCustomCurvesShapeTheEase()
    {
        // The second argument replaces the overshoot s in x²((s + 1)x − s): with s = 2 and x = 0.5
        // that is 0.25 × (1.5 − 2) = −0.125.
        Assert.Equal(0.25f * (3f * 0.5f - 2f), ValueAfter(t => t.SetEase(Ease.InBack, 2f), 30), 1e-5f);
        Assert.Equal(0.125f, ValueAfter(t => t.SetEase(x => x * x * x), 30), 1e-6f);
    }
}

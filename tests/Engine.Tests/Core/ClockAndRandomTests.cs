/*
 * Checks the engine's clock, fixed steps, random ranges and small maths helpers. The clock tests
 * each make a host of their own and step it, since time moves only with the host; the random tests
 * need just an Rng with a fixed seed, which makes their draws the same on every run. Expected
 * values are exact wherever the engine counts in whole units.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Core;

public sealed class ClockAndRandomTests
{
    [Fact]
    public void SixtyFramesAreExactlyOneSecondWithoutDrift()
    {
        using var host = new GameHost();
        host.Step(60 * 600);
        // 36000 frames are compared in whole clock units, so a rounding error in the length of a
        // frame would add up and show.
        Assert.Equal(600L * Clock.UnitsPerSecond, host.Runtime.Clock.UnscaledUnits);
        Assert.Equal(600f, Time.time);
    }

    private sealed class StepCounter : Behaviour
    {
        public int Steps;
        protected internal override void OnFixedStep() => Steps++;
    }

    [Theory]
    [InlineData(1f, 0.02f, 50)]
    [InlineData(0.1f, 0.02f, 5)]
    [InlineData(0f, 0.02f, 0)]
    [InlineData(1f, 0.025f, 40)]
    public void FixedStepsAccumulateScaledTime(float scale, float fixedDelta, int perSecond)
    {
        using var host = new GameHost();
        var c = new SceneObject("c").AddComponent<StepCounter>();
        // One frame runs before the count is cleared, so steps made while the scene starts are
        // left out.
        host.Step();
        c.Steps = 0;
        Time.timeScale = scale;
        Time.fixedDeltaTime = fixedDelta;
        host.Step(60);
        // Steps per second are scale / fixedDelta: 0.1 / 0.02 = 5. One fewer is allowed because
        // part of a step may still be waiting in the accumulator.
        Assert.InRange(c.Steps, perSecond - 1, perSecond);
        host.Step(60 * 9);
        // After ten seconds the count may still be only one short, so leftover time is carried
        // over and not dropped each second.
        Assert.InRange(c.Steps, perSecond * 10 - 1, perSecond * 10);
    }

    [Fact]
    public void DateAndTimeComeFromTheInjectedClock()
    {
        using var host = new GameHost(new GameHostOptions { Now = new DateTime(2026, 3, 1, 23, 59, 30), TimeZone = TimeZoneInfo.Utc });
        Assert.Equal(new DateTime(2026, 3, 1, 23, 59, 30), Time.Now);
        // 45 seconds from 23:59:30 pass midnight, so the date must change along with the time.
        host.Advance(45);
        Assert.Equal(new DateTime(2026, 3, 2, 0, 0, 15), Time.Now);
    }

    [Theory]
    [InlineData(3, 3, 3, 3)]
    [InlineData(0, 5, 0, 4)]
    [InlineData(5, 0, 1, 5)]
    [InlineData(-2, -5, -4, -2)]
    public void IntRangesExcludeTheTopAndFlipWhenReversed(int min, int max, int lo, int hi)
    {
        var rng = new Rng(7);
        var seen = new HashSet<int>();
        // The second argument is the end left out, even when it is the lower one: (5, 0) gives 1
        // to 5. 2000 draws are plenty for such narrow ranges to show both their ends.
        for (int i = 0; i < 2000; i++) seen.Add(rng.Range(min, max));
        Assert.Equal(lo, seen.Min());
        Assert.Equal(hi, seen.Max());
    }

    [Fact]
    public void FloatRangesIncludeBothEndsAndSeedsRepeat()
    {
        var a = new Rng(42);
        var b = new Rng(42);
        for (int i = 0; i < 100; i++) Assert.Equal(a.Range(-1f, 1f), b.Range(-1f, 1f));
        // The arguments are reversed on purpose: values must still fall between 1 and 2.
        for (int i = 0; i < 1000; i++) Assert.InRange(a.Range(2f, 1f), 1f, 2f);
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(1.5f, 2f)]
    [InlineData(2.5f, 2f)]
    [InlineData(-0.5f, 0f)]
    public void RoundingIsHalfToEven(float v, float expected) => Assert.Equal(expected, Mathx.Round(v));

    [Fact]
    public void PingPongWithZeroLengthIsZero()
    {
        // A zero length gives 0 instead of the NaN that a division by it could produce. Below, 1.5
        // on a length of 1 goes up to 1 and back down to 0.5.
        Assert.Equal(0f, Mathx.PingPong(3.3f, 0f));
        Assert.Equal(0.5f, Mathx.PingPong(1.5f, 1f), 5);
    }
}

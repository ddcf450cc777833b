/*
 * Checks a curve through given points and the component that moves an object along it. The curve
 * tests use straight, evenly spaced points, so that length, parameter and position can be worked
 * out by hand. The follower tests set a spline and a speed, then let the GameHost run frames or
 * seconds, because the follower moves as the host steps. The test class creates a host per test
 * and disposes it afterwards.
 */
using Glamourette.Engine;

namespace Glamourette.Engine.Tests.Splines;

public sealed class SplineTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    private static Spline Line(params (float X, float Y)[] points)
    {
        var s = new SceneObject("Spline").AddComponent<Spline>();
        s.SetPoints(points.Select(p => new Vector3(p.X, p.Y, 0)));
        return s;
    }

    [Fact]
    public void The_curve_passes_through_its_points_and_its_length_converts_both_ways()
    {
        var s = Line((0, 0), (0, -2), (0, -4), (0, -6));
        // Four points make three equal parts, so the second point is at parameter 1/3.
        Assert.Equal(new Vector3(0, -2, 0), s.GetPoint(1 / 3f));
        Assert.Equal(6f, s.Length, 3);
        Assert.Equal(0.5f, s.ParameterAtLength(3f), 3);
        Assert.Equal(3f, s.LengthAtParameter(0.5f), 3);
        // Lengths outside the curve are clamped to its ends.
        Assert.Equal(1f, s.ParameterAtLength(99f));
        Assert.Equal(0f, s.ParameterAtLength(-1f));
        Assert.Equal(5, s.Sample(0, 0.5f, 5).Count);
        // The samples include both ends of the range; parameter 0.5 is half of the 6 units.
        Assert.Equal(new Vector3(0, -3, 0), s.Sample(0, 0.5f, 5)[^1]);

        // a moved curve measures the same and places in world space
        s.transform.position = new Vector3(1, 1, 0);
        s.Invalidate();
        Assert.Equal(new Vector3(1, 1, 0), s.GetPoint(0));
        Assert.Equal(6f, s.Length, 3);
    }

    [Fact]
    public void A_follower_holds_at_speed_zero_advances_by_its_speed_in_fixed_steps_and_stops_at_the_end()
    {
        var s = Line((0, 0), (0, -10), (0, -20), (0, -30));
        var f = new SceneObject("Follower").AddComponent<SplineFollow>();
        f.spline = s;
        host.Step(6);
        Assert.Equal(0f, f.distance);
        f.speed = 10;
        host.Advance(1.0);
        // The range allows for a few fixed steps more or less than one second holds.
        Assert.InRange(f.distance, 9.7f, 10.3f);
        Assert.Equal(-f.distance, f.transform.position.y, 3);
        // pointing down the curve: the pitch is a quarter turn
        Assert.Equal(90f, f.transform.rotation.eulerAngles.x, 1);
        host.Advance(3.0);
        Assert.True(f.AtEnd);
        // Another 3 seconds at speed 10 would lead past 30, so the distance must stop exactly at
        // the curve's length.
        Assert.Equal(30f, f.distance);
        f.Restart();
        // With speed zero the steps below place the follower at the start without moving it on.
        f.speed = 0;
        Assert.Equal((0f, false), (f.distance, f.AtEnd));
        host.Step(2);
        Assert.Equal(0f, f.transform.position.y, 3);
    }

    [Fact]
    public void A_follower_turns_with_the_tangent_of_a_level_curve()
    {
        var s = Line((0, 0), (5, 0), (10, 0));
        var f = new SceneObject("Follower").AddComponent<SplineFollow>();
        f.spline = s;
        f.speed = 5;
        host.Advance(0.5);
        Assert.Equal(0f, Mathf0(f.transform.rotation.eulerAngles.x), 1);
        Assert.Equal(0f, f.transform.position.y, 3);
    }

    /// <summary>
    /// Euler angles may come back as 359.9 for a pitch just below zero; this folds them to about
    /// -0.1 so that they compare with 0.
    /// </summary>
    private static float Mathf0(float a) => a > 180 ? a - 360 : a;
}

/*
 * Checks how a trail lays, ages and draws its points by moving an object and stepping the host a
 * frame at a time. The position is set before each step, since the step is what samples it. Two
 * tests read the stored points directly; the strip test reads quads from the render list and so
 * needs a camera.
 */
namespace Glamourette.Engine.Tests.Particles;

public sealed class TrailRendererTests : IDisposable
{
    private readonly GameHost host = new();

    public void Dispose() => host.Dispose();

    // the object moves one unit before each of frames 1..10, then stays; a point lives 0.5 s (30 frames)
    [Theory]
    [InlineData(1, 1)]
    [InlineData(10, 10)]
    [InlineData(30, 10)]
    [InlineData(31, 9)]
    [InlineData(39, 1)]
    [InlineData(40, 0)]
    public void Points_age_out_after_the_trail_time(int frames, int expected)
    {
        var trail = new SceneObject("Trail").AddComponent<TrailRenderer>();
        trail.time = 0.5f;
        for (int k = 1; k <= frames; k++)
        {
            if (k <= 10) trail.transform.position = new Vector3(k, 0, 0);
            host.Step();
        }
        Assert.Equal(expected, trail.positionCount);
        // Index 0 is the oldest point. At frame 31 the point from frame 1 has gone, so 9 remain
        // and the oldest is at x = 11 - 9 = 2. With none left there is nothing to read.
        if (expected > 0) Assert.Equal(frames <= 10 ? 1 : 11 - expected, trail.GetPosition(0).x, 4);
    }

    [Fact]
    public void Short_moves_lay_no_point_and_a_stopped_trail_lays_none()
    {
        var trail = new SceneObject("Trail").AddComponent<TrailRenderer>();
        // Distance counts from the last laid point, not from the last frame: 0.3 lays nothing, but
        // 0.6 does, although that frame moved just 0.3.
        trail.minVertexDistance = 0.5f;
        host.Step();
        trail.transform.position = new Vector3(0.3f, 0, 0);
        host.Step();
        Assert.Equal(1, trail.positionCount);
        trail.transform.position = new Vector3(0.6f, 0, 0);
        host.Step();
        Assert.Equal(2, trail.positionCount);
        trail.emitting = false;
        trail.transform.position = new Vector3(5, 0, 0);
        host.Step();
        Assert.Equal(2, trail.positionCount);
        trail.Clear();
        Assert.Equal(0, trail.positionCount);
    }

    [Fact]
    public void The_strip_runs_from_the_object_to_the_oldest_point_and_narrows_along_it()
    {
        var cam = new SceneObject("Main Camera") { tag = "MainCamera" };
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<Camera>().orthographicSize = 5;
        var trail = new SceneObject("Trail").AddComponent<TrailRenderer>();
        trail.startWidth = 1;
        trail.endWidth = 0;
        trail.colorGradient = Gradient.Between(Color.white, new Color(1, 1, 1, 0));
        for (int k = 0; k <= 3; k++)
        {
            trail.transform.position = new Vector3(-0.5f * k, 0, 0);
            host.Step();
        }
        trail.transform.position = new Vector3(-1.75f, 0, 0);
        host.Step();
        var quads = host.Runtime.RenderList.Items;
        Assert.Equal(4, quads.Count); // the object at -1.75, then points at -1.5, -1, -0.5, 0
        // P0 and P3 are the corners at the end nearer the object, P1 and P2 those at the older
        // end, so this measures the leading edge.
        float Height(in DrawItem d) => (d.P3 - d.P0).magnitude;
        Assert.True(Height(quads[0]) > Height(quads[1]) && Height(quads[1]) > Height(quads[3]));
        Assert.True(quads[0].Tint.a > quads[3].Tint.a);
        // the quads share their edges
        Assert.Equal(quads[0].P1.x, quads[1].P0.x, 3);
        Assert.Equal(quads[0].P2.y, quads[1].P3.y, 3);
    }
}

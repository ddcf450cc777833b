/*
 * Checks how a particle system emits, ages, draws and moves its particles by stepping a real game
 * host and reading the system back. A test takes a quiet system from Emitter, sets what it needs
 * before the first step, runs a number of frames and compares counts, particle data or quads from
 * the render list. Tests that look at quads also call MainCamera, whose view size the pixel
 * helpers rely on. The test class is created anew for each test, so hosts are not shared between
 * tests.
 */
namespace Glamourette.Engine.Tests.Particles;

public sealed class ParticleSystemTests : IDisposable
{
    /// <summary>
    /// Not readonly, because the seeded test swaps in hosts of its own; Dispose releases whichever
    /// is current.
    /// </summary>
    private GameHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>A still emitter whose particles live long and do not move, for counting.</summary>
    private static ParticleSystem Emitter(string name = "Fx")
    {
        var ps = new SceneObject(name).AddComponent<ParticleSystem>();
        // With no rate, particles come from what a test adds itself. The 100 s lifetime far
        // outlasts the longest count run, 120 frames or 2 s, so none die while being counted.
        ps.rateOverTime = 0;
        ps.startSpeed = 0;
        ps.startLifetime = 100;
        return ps;
    }

    /// <summary>
    /// Looks at the origin from z = -10, so the world origin lands on the screen centre.
    /// </summary>
    private static Camera MainCamera()
    {
        var o = new SceneObject("Main Camera") { tag = "MainCamera" };
        o.transform.position = new Vector3(0, 0, -10);
        var cam = o.AddComponent<Camera>();
        cam.orthographicSize = 5;
        return cam;
    }

    /// <summary>
    /// An orthographic size of 5 is half the view height, so 10 units fill the screen from top to
    /// bottom. Change this together with MainCamera.
    /// </summary>
    private float PixelsPerUnit => host.Runtime.Scenes.ScreenSize.y / 10f;

    private Vector2 ScreenCentre => host.Runtime.Scenes.ScreenSize * 0.5f;

    /// <summary>
    /// The mean of the corners is the middle of the quad however it is turned.
    /// </summary>
    private static Vector2 Centre(in DrawItem d) => (d.P0 + d.P1 + d.P2 + d.P3) * 0.25f;

    // frames of 1/60 s; a rate of r lets the k-th particle out at k/r s, bursts at their time in each cycle
    [Theory]
    [InlineData(10f, -1f, 0, 1, 0f, true, 5, 0)]
    [InlineData(10f, -1f, 0, 1, 0f, true, 6, 1)]
    [InlineData(10f, -1f, 0, 1, 0f, true, 60, 10)]
    [InlineData(60f, -1f, 0, 1, 0f, true, 1, 1)]
    [InlineData(10f, -1f, 0, 1, 0f, false, 120, 10)] // one 1 s cycle: the rate ends with it
    [InlineData(0f, 0f, 5, 1, 0f, true, 1, 5)] // a burst at 0 fires in the first frame
    [InlineData(0f, 0.5f, 3, 1, 0f, true, 29, 0)]
    [InlineData(0f, 0.5f, 3, 1, 0f, true, 30, 3)]
    [InlineData(0f, 0f, 2, 3, 0.1f, true, 5, 2)]
    [InlineData(0f, 0f, 2, 3, 0.1f, true, 6, 4)]
    [InlineData(0f, 0f, 2, 3, 0.1f, true, 12, 6)]
    [InlineData(0f, 0f, 2, 3, 0.1f, true, 59, 6)]
    [InlineData(0f, 0f, 2, 3, 0.1f, true, 60, 8)] // the second cycle starts at 1 s
    [InlineData(0f, 0f, 2, 3, 0.1f, false, 120, 6)]
    [InlineData(10f, 0f, 4, 1, 0f, true, 30, 9)]
    public void Emission_counts_at_exact_frames(float rate, float burstAt, int burstCount, int cycles, float interval, bool loop, int frames, int expected)
    {
        var ps = Emitter();
        ps.duration = 1;
        ps.loop = loop;
        ps.rateOverTime = rate;
        // A negative time in the table means no burst. A burst of 2 with 3 cycles 0.1 s apart
        // fires at frames 1, 6 and 12, giving 2, 4 and 6. In the last row, 30 frames at 10 a
        // second give 5, and the burst adds 4.
        if (burstAt >= 0) ps.AddBurst(new ParticleBurst(burstAt, burstCount, cycles, interval));
        host.Step(frames);
        Assert.Equal(expected, ps.particleCount);
    }

    [Fact]
    public void Emission_follows_play_stop_pause_and_emit()
    {
        var ps = Emitter();
        // Set before the first step, so ten frames at 60 a second leave the count at 0.
        ps.playOnAwake = false;
        ps.rateOverTime = 60;
        host.Step(10);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);

        // Emit works at once, with no step and without playing. Ten played frames then add one
        // each, making 14.
        ps.Emit(4);
        Assert.Equal(4, ps.particleCount);
        ps.Play();
        host.Step(10);
        Assert.Equal(14, ps.particleCount);

        ps.Pause();
        host.Step(10);
        Assert.Equal(14, ps.particleCount);
        Assert.True(ps.isPaused);
        ps.Play(); // resumes the timeline rather than restarting it
        host.Step(1);
        Assert.Equal(15, ps.particleCount);

        ps.Stop();
        host.Step(10);
        Assert.Equal(15, ps.particleCount); // stopping keeps the live ones
        Assert.False(ps.isPlaying);
        // Playing already reads false while 15 particles live on; Clear is what removes them.
        ps.Clear();
        Assert.Equal(0, ps.particleCount);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Particles_die_at_their_lifetime_and_a_one_shot_system_then_stops()
    {
        var ps = Emitter();
        ps.loop = false;
        // Emission is over at frame 12 but the burst lives until frame 30. At frame 29 the system
        // must still count as playing because of its live particles; one frame later both end
        // together.
        ps.duration = 0.2f;
        ps.startLifetime = 0.5f;
        ps.AddBurst(0, 3);
        host.Step(29);
        Assert.Equal(3, ps.particleCount);
        Assert.True(ps.isPlaying);
        host.Step(1);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        Assert.True(ps.isStopped);
    }

    [Fact]
    public void Random_lifetimes_stay_between_their_bounds()
    {
        var ps = Emitter();
        ps.startLifetime = new FloatRange(0.25f, 0.5f);
        ps.AddBurst(0, 50);
        // 14 frames are 0.233 s, short of the lower bound, so all 50 must live. 30 frames in total
        // reach the upper bound of 0.5 s, so none may.
        host.Step(14);
        Assert.Equal(50, ps.particleCount);
        host.Step(16);
        Assert.Equal(0, ps.particleCount);
    }

    [Fact]
    public void Colour_and_size_over_lifetime_reach_the_drawn_quads()
    {
        MainCamera();
        var ps = Emitter();
        ps.startLifetime = 1;
        ps.startSize = 2;
        ps.startColor = new Color(1, 1, 1, 0.8f);
        ps.colorOverLifetime = new Gradient((0f, Color.red), (1f, Color.blue));
        ps.sizeOverLifetime = new Curve((0f, 1f), (0.5f, 0.5f), (1f, 0f));
        ps.AddBurst(0, 1);
        // Halfway, red to blue gives (0.5, 0, 0.5) and the start colour brings in alpha 0.8. The
        // start size 2 times the curve's 0.5 gives 1.
        host.Step(30); // half its life

        // Larger than needed: the return value, not the array length, tells how many entries are
        // filled.
        var buffer = new Particle[4];
        Assert.Equal(1, ps.GetParticles(buffer));
        Assert.Equal(0.5f, buffer[0].normalizedAge, 3);
        Color c = buffer[0].GetCurrentColor(ps);
        Assert.True(Color.Approximately(new Color(0.5f, 0, 0.5f, 0.8f), c, 0.01f), c.ToString());
        Assert.Equal(1f, buffer[0].GetCurrentSize(ps), 3);

        DrawItem quad = Assert.Single(host.Runtime.RenderList.Items);
        Assert.True(Color.Approximately(c, quad.Tint, 0.01f));
        // Size 1 in world units must come out as one unit's worth of pixels along the quad's edge.
        Assert.Equal(PixelsPerUnit, (quad.P1 - quad.P0).magnitude, 1);
        Assert.Same(ParticleTextures.SoftDot, quad.Texture);
    }

    // a still particle let out at the origin, then the emitter moves 2 units right and is turned 90 degrees
    [Theory]
    [InlineData(ParticleSimulationSpace.World, 0f, 0f)]
    [InlineData(ParticleSimulationSpace.Local, 2f, 0f)]
    public void World_particles_stay_behind_while_local_ones_move_with_the_emitter(ParticleSimulationSpace space, float x, float y)
    {
        MainCamera();
        var ps = Emitter();
        ps.simulationSpace = space;
        // Zero radius puts the particle exactly on the emitter, so the quarter turn cannot shift
        // it in local space and the move alone decides the result.
        ps.shapeRadius = 0;
        ps.AddBurst(0, 1);
        // Lets the particle out before the emitter moves; the second step draws it afterwards.
        host.Step(1);
        ps.transform.position = new Vector3(2, 0, 0);
        ps.transform.eulerAngles = new Vector3(0, 0, 90);
        host.Step(1);
        DrawItem quad = Assert.Single(host.Runtime.RenderList.Items);
        Vector2 at = (Centre(quad) - ScreenCentre) / PixelsPerUnit;
        Assert.Equal(x, at.x, 3);
        Assert.Equal(y, at.y, 3);
    }

    [Fact]
    public void A_moving_world_emitter_lays_its_rate_particles_along_its_path()
    {
        var ps = Emitter();
        ps.simulationSpace = ParticleSimulationSpace.World;
        ps.shapeRadius = 0;
        ps.rateOverTime = 120; // two a frame, half a frame apart
        host.Step(1);
        ps.transform.position = new Vector3(1, 0, 0);
        host.Step(1);
        var buffer = new Particle[8];
        Assert.Equal(4, ps.GetParticles(buffer));
        // The first frame's two particles are born at x = 0. In the second frame the emitter goes
        // from 0 to 1, so births at half and full frame land at 0.5 and 1. Rounding absorbs float
        // error, and the order is oldest first.
        Assert.Equal(new[] { 0f, 0f, 0.5f, 1f }, buffer.Take(4).Select(p => MathF.Round(p.position.x, 4)));
    }

    [Fact]
    public void Speed_direction_and_gravity_move_particles_and_a_seeded_run_repeats()
    {
        // Each run gets a fresh host with the given seed, and builds its emitter after the swap,
        // so nothing carries over from the run before.
        float[] Run(int seed)
        {
            host.Dispose();
            host = new GameHost(new GameHostOptions { Seed = seed });
            var ps = Emitter();
            ps.startSpeed = new FloatRange(1, 3);
            ps.shapeAngle = 30;
            ps.gravityModifier = 1;
            ps.AddBurst(0, 20);
            host.Step(30);
            var buffer = new Particle[20];
            ps.GetParticles(buffer);
            foreach (var p in buffer)
            {
                // Sideways speed is at most 3 · sin 30° = 1.5, so half a second adds 0.75 and x
                // stays within ±1.75.
                Assert.InRange(p.position.x, -1f - 1.5f * 0.5f, 1f + 1.5f * 0.5f); // base ±1, at most 30° off up at ≤3 units/s
                // The fastest climb starts at 3 straight up, and 0.5 s of gravity comes off it.
                // Using 0.49 leaves room for rounding.
                Assert.True(p.velocity.y < 3 * MathF.Cos(0) - ParticleSystem.Gravity * 0.49f, "gravity slows the climb");
            }
            return buffer.SelectMany(p => new[] { p.position.x, p.position.y }).ToArray();
        }
        // Equal seeds must match to the last bit; different seeds must differ, or the seed would
        // have no effect.
        Assert.Equal(Run(5), Run(5));
        Assert.NotEqual(Run(5), Run(6));
    }

    [Fact]
    public void Switching_off_clears_and_switching_on_plays_again_from_the_start()
    {
        var ps = Emitter();
        ps.AddBurst(0, 3);
        host.Step(5);
        // The clearing is immediate: count and playing state are read with no step in between.
        ps.sceneObject.SetActive(false);
        Assert.Equal(0, ps.particleCount);
        Assert.False(ps.isPlaying);
        host.Step(5);
        ps.sceneObject.SetActive(true);
        // The burst sits at time 0, so its firing again in one step shows that the timeline went
        // back to the start.
        host.Step(1);
        Assert.Equal(3, ps.particleCount);
        Assert.True(ps.isPlaying);
    }
}

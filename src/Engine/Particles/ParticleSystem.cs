namespace Glamourette.Engine;

/// <summary>
/// A small procedural emitter drawn as textured quads (a soft round dot unless given a texture
/// or a material with one), sorted and masked like any renderer.
/// <para>
/// Timeline: <see cref="Play"/> starts a cycle of <see cref="duration"/> seconds, repeated while
/// <see cref="loop"/> is on. Particles come from the rate (<see cref="rateOverTime"/> a second,
/// the first after 1/rate seconds, spaced evenly inside frames) and from bursts at set times in
/// each cycle (a burst at 0 fires in the frame that plays). A finished one-shot system stops
/// once its last particle has died.
/// </para>
/// <para>
/// Simulation: once per frame in the tweens phase (after updates, routines and delayed calls,
/// before late updates; see <see cref="ParticlePhase"/>), on scaled time unless
/// <see cref="useUnscaledTime"/>, times <see cref="simulationSpeed"/>; paused at time scale 0.
/// Random picks come from the runtime's random source, so a seeded run repeats exactly.
/// Particles move in a straight line at their start speed, bent by gravity
/// (<see cref="gravityModifier"/> × 9.81 units/s² down the world's y), and live their start
/// lifetime. In world space they stay where they were let out (a moving emitter leaves them
/// along its path, placed where it was at their birth moment); in local space they move with
/// the emitter. The emitter's scale scales the shape, speeds and sizes either way.
/// </para>
/// <para>
/// A system with <see cref="playOnAwake"/> starts playing when it is switched on (taken up in the
/// next particle phase, so it still counts from that frame's start). Switching the component or its
/// object off stops and clears it; switching it on again plays it from the start.
/// </para>
/// </summary>
public class ParticleSystem : Renderer, IParticleTicked
{
    /// <summary>Gravity at modifier 1, in world units per second squared (downwards).</summary>
    public const float Gravity = 9.81f;

    private const int Stopped = 0, Playing = 1, Paused = 2;
    private const double Eps = 1e-9;
    // a particle whose remaining life is below this has lived its lifetime (float sums of frame times)
    private const float LifeEps = 1e-4f;

    private Particle[] particles = new Particle[16];
    private int count;
    private int state;
    private int pausedFrom;
    private double playTime;
    private double rateCarry;
    private bool atStart;
    private bool awakePending;
    private Vector3 lastOrigin;
    private bool haveOrigin;
    private List<ParticleBurst> burstList = new();
    private float durationValue = 5f;
    private int maxCount = 1000;

    // ---- main -----------------------------------------------------------------------------------

    /// <summary>Seconds of one cycle (at least 0.05).</summary>
    public float duration
    {
        get => durationValue;
        set => durationValue = MathF.Max(0.05f, value);
    }

    public bool loop { get; set; } = true;
    public bool playOnAwake { get; set; } = true;

    /// <summary>Seconds each particle lives.</summary>
    public FloatRange startLifetime { get; set; } = 5f;
    /// <summary>Units per second along the shape's direction.</summary>
    public FloatRange startSpeed { get; set; } = 5f;
    /// <summary>Width and height of a particle in units.</summary>
    public FloatRange startSize { get; set; } = 1f;
    /// <summary>Degrees, counter-clockwise.</summary>
    public FloatRange startRotation { get; set; } = 0f;
    /// <summary>Degrees per second, counter-clockwise.</summary>
    public FloatRange rotationSpeed { get; set; } = 0f;
    public ColorRange startColor { get; set; } = Color.white;
    public float gravityModifier { get; set; }
    public ParticleSimulationSpace simulationSpace { get; set; } = ParticleSimulationSpace.Local;
    public float simulationSpeed { get; set; } = 1f;
    public bool useUnscaledTime { get; set; }

    /// <summary>Live particles are capped here; emission past the cap is dropped.</summary>
    public int maxParticles
    {
        get => maxCount;
        set => maxCount = Math.Max(0, value);
    }

    // ---- emission -------------------------------------------------------------------------------

    public bool emissionEnabled { get; set; } = true;

    /// <summary>Particles a second while playing (0: bursts only).</summary>
    public float rateOverTime { get; set; } = 10f;

    public IReadOnlyList<ParticleBurst> bursts => burstList;

    public void AddBurst(ParticleBurst burst) => burstList.Add(burst);

    public void AddBurst(float time, int count) => burstList.Add(new ParticleBurst(time, count));

    public void SetBursts(params ParticleBurst[] list)
    {
        burstList.Clear();
        burstList.AddRange(list);
    }

    public void ClearBursts() => burstList.Clear();

    // ---- shape ----------------------------------------------------------------------------------

    public ParticleShape shape { get; set; } = ParticleShape.Cone;
    /// <summary>Cone: degrees either side of local up at the base's ends.</summary>
    public float shapeAngle { get; set; } = 25f;
    /// <summary>Cone: half the base's width; circle: its radius.</summary>
    public float shapeRadius { get; set; } = 1f;
    /// <summary>Circle: 1 fills the disc, 0 uses only the rim.</summary>
    public float shapeRadiusThickness { get; set; } = 1f;
    /// <summary>Circle: degrees of the circle used, from local +x counter-clockwise.</summary>
    public float shapeArc { get; set; } = 360f;
    public Vector2 shapeBoxSize { get; set; } = Vector2.one;
    /// <summary>Turns the shape (and its directions) about the emitter, in degrees counter-clockwise.</summary>
    public float shapeRotation { get; set; }
    /// <summary>0 keeps the shape's directions; 1 sends particles in random directions.</summary>
    public float randomDirectionAmount { get; set; }

    // ---- over lifetime --------------------------------------------------------------------------

    /// <summary>Multiplies the start colour by age (0..1); a <see cref="Gradient"/> converts to it.</summary>
    public Func<float, Color>? colorOverLifetime { get; set; }

    /// <summary>Multiplies the start size by age (0..1); a <see cref="Curve"/> converts to it.</summary>
    public Func<float, float>? sizeOverLifetime { get; set; }

    // ---- drawing --------------------------------------------------------------------------------

    /// <summary>The particle picture (a soft round dot when none; a material's main texture wins).</summary>
    public Texture2D? texture { get; set; }

    public SpriteMaskInteraction maskInteraction { get; set; }

    public override SpriteMaskInteraction MaskInteraction => maskInteraction;

    // ---- state ----------------------------------------------------------------------------------

    public bool isPlaying => state == Playing || (awakePending && playOnAwake);
    public bool isPaused => state == Paused;
    public bool isStopped => !isPlaying && state == Stopped && count == 0;
    /// <summary>Playing and still inside its emission time (always, when looping).</summary>
    public bool isEmitting => state == Playing && (loop || playTime < durationValue - Eps);
    public int particleCount => count;

    /// <summary>Seconds into the current cycle.</summary>
    public float time => (float)(loop ? playTime % durationValue : Math.Min(playTime, durationValue));

    // ---- control --------------------------------------------------------------------------------

    /// <summary>Starts from the beginning of the timeline, or resumes when paused; already playing does nothing.</summary>
    public void Play(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren))
        {
            ps.awakePending = false;
            ps.PlaySelf();
        }
    }

    /// <summary>Stops emitting; live particles play out unless <paramref name="clear"/>.</summary>
    public void Stop(bool withChildren = true, bool clear = false)
    {
        foreach (var ps in Targets(withChildren))
        {
            ps.awakePending = false;
            ps.state = Stopped;
            if (clear) ps.count = 0;
        }
    }

    /// <summary>Freezes the timeline and every live particle until <see cref="Play"/>.</summary>
    public void Pause(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren))
        {
            if (ps.state == Paused) continue;
            if (ps.awakePending && ps.playOnAwake) ps.PlaySelf();
            ps.awakePending = false;
            ps.pausedFrom = ps.state;
            ps.state = Paused;
        }
    }

    /// <summary>Removes every live particle (the timeline goes on).</summary>
    public void Clear(bool withChildren = true)
    {
        foreach (var ps in Targets(withChildren)) ps.count = 0;
    }

    /// <summary>Lets out <paramref name="n"/> particles now from the shape, playing or not.</summary>
    public void Emit(int n)
    {
        if (n <= 0) return;
        Affine3 m = Affine3.WorldOf(transform);
        Rng random = Runtime.Current.Random;
        Vector3 g = GravityIn(m);
        for (int i = 0; i < n; i++) Spawn(0f, m.Translation, m, g, random);
    }

    /// <summary>Copies the live particles into <paramref name="buffer"/>; returns how many were copied.</summary>
    public int GetParticles(Particle[] buffer)
    {
        int n = Math.Min(buffer.Length, count);
        Array.Copy(particles, buffer, n);
        return n;
    }

    /// <summary>Replaces the live particles with the first <paramref name="n"/> of <paramref name="buffer"/> (capped at the maximum).</summary>
    public void SetParticles(Particle[] buffer, int n)
    {
        n = Math.Clamp(n, 0, Math.Min(buffer.Length, maxCount));
        EnsureCapacity(n);
        Array.Copy(buffer, particles, n);
        count = n;
    }

    private void PlaySelf()
    {
        if (state == Playing) return;
        if (state == Paused && pausedFrom == Playing) { state = Playing; return; }
        state = Playing;
        playTime = 0;
        rateCarry = 0;
        atStart = true;
        haveOrigin = false;
    }

    private IEnumerable<ParticleSystem> Targets(bool withChildren)
    {
        if (!withChildren) return [this];
        return sceneObject.GetComponentsInChildren<ParticleSystem>(includeInactive: true);
    }

    // ---- lifecycle ------------------------------------------------------------------------------

    protected internal override void OnEnabled()
    {
        ParticlePhase.Current.Add(this);
        // taken up at the next particle phase, so a builder can still turn play on awake off
        if (state == Stopped) awakePending = true;
    }

    protected internal override void OnDisabled()
    {
        ParticlePhase.Current.Remove(this);
        awakePending = false;
        state = Stopped;
        count = 0;
        haveOrigin = false;
    }

    internal override void ResetAfterClone()
    {
        base.ResetAfterClone();
        particles = new Particle[16];
        count = 0;
        state = Stopped;
        playTime = 0;
        rateCarry = 0;
        atStart = false;
        awakePending = false;
        haveOrigin = false;
        burstList = new List<ParticleBurst>(burstList);
    }

    // ---- simulation -----------------------------------------------------------------------------

    void IParticleTicked.Tick(float scaled, float unscaled)
    {
        if (awakePending)
        {
            awakePending = false;
            if (playOnAwake && state == Stopped) PlaySelf();
        }
        if (state == Paused) return;
        float dt = (useUnscaledTime ? unscaled : scaled) * simulationSpeed;
        if (dt < 0) dt = 0;
        Step(dt);
    }

    private void Step(float dt)
    {
        Affine3 m = Affine3.WorldOf(transform);
        Vector3 origin = m.Translation;
        Vector3 from = haveOrigin ? lastOrigin : origin;
        Vector3 g = GravityIn(m);

        // live particles first, so the ones let out below are moved only for their part of the frame
        int kept = 0;
        for (int i = 0; i < count; i++)
        {
            ref Particle q = ref particles[i];
            Advance(ref q, dt, g);
            if (q.remainingLifetime <= LifeEps) continue;
            if (kept != i) particles[kept] = q;
            kept++;
        }
        count = kept;

        if (state == Playing) EmitOver(dt, from, origin, m, g);
        lastOrigin = origin;
        haveOrigin = true;

        if (state == Playing && !loop && playTime >= durationValue - Eps && count == 0) state = Stopped;
    }

    /// <summary>The frame's emission: the rate and the bursts due between the timeline's old and new time.</summary>
    private void EmitOver(float dt, Vector3 from, Vector3 to, in Affine3 m, Vector3 g)
    {
        double t0 = playTime, t1 = playTime + dt;
        double d = durationValue;
        Rng random = Runtime.Current.Random;
        if (emissionEnabled)
        {
            float rate = rateOverTime;
            double end = loop ? double.MaxValue : d;
            double e0 = Math.Min(t0, end), e1 = Math.Min(t1, end);
            if (rate > 0 && e1 > e0)
            {
                double a0 = rateCarry, a1 = a0 + rate * (e1 - e0);
                int n = (int)Math.Floor(a1 + Eps);
                for (int j = 1; j <= n; j++)
                {
                    double born = e0 + (j - a0) / rate;
                    SpawnAt(born, t0, t1, from, to, m, g, random);
                }
                rateCarry = Math.Max(0, a1 - n);
            }

            if (burstList.Count > 0)
            {
                long c0 = Math.Max(0, (long)Math.Floor(t0 / d) - 1);
                long c1 = loop ? (long)Math.Floor((t1 + Eps) / d) : 0;
                for (long c = c0; c <= c1; c++)
                {
                    foreach (var b in burstList)
                    {
                        for (int k = 0; k < b.cycles; k++)
                        {
                            double local = b.time + k * (double)b.interval;
                            // in a loop a burst at the very end belongs to the next cycle's start
                            if (loop ? local >= d - Eps : local > d + Eps) break;
                            double f = c * d + local;
                            bool due = f <= t1 + Eps && (f > t0 + Eps || (atStart && f >= t0 - Eps));
                            if (!due) continue;
                            int n = b.PickCount(random);
                            for (int i = 0; i < n; i++) SpawnAt(f, t0, t1, from, to, m, g, random);
                        }
                    }
                }
            }
        }
        atStart = false;
        playTime = t1;
    }

    private void SpawnAt(double born, double t0, double t1, Vector3 from, Vector3 to, in Affine3 m, Vector3 g, Rng random)
    {
        double span = t1 - t0;
        float f = span > 0 ? (float)Math.Clamp((born - t0) / span, 0, 1) : 1f;
        Spawn((float)Math.Max(0, t1 - born), Vector3.LerpUnclamped(from, to, f), m, g, random);
    }

    /// <summary>One new particle at the emitter (its origin at the birth moment), already moved for <paramref name="advance"/> seconds.</summary>
    private void Spawn(float advance, Vector3 origin, in Affine3 m, Vector3 g, Rng random)
    {
        if (count >= maxCount) return;
        float life = startLifetime.Pick(random);
        ShapePoint(random, out Vector2 p, out Vector2 dir);
        float speed = startSpeed.Pick(random);
        float size = startSize.Pick(random);
        float rot = startRotation.Pick(random);
        float spin = rotationSpeed.Pick(random);
        Color col = startColor.Pick(random);
        if (life <= 0f || advance >= life - LifeEps) return;

        var q = new Particle
        {
            startLifetime = life,
            remainingLifetime = life,
            startColor = col,
            rotation = rot,
            angularVelocity = spin,
        };
        if (simulationSpace == ParticleSimulationSpace.World)
        {
            q.position = m.MultiplyVector(new Vector3(p.x, p.y, 0)) + origin;
            q.velocity = m.MultiplyVector(new Vector3(dir.x * speed, dir.y * speed, 0));
            q.startSize = size * ScaleOf(m);
        }
        else
        {
            q.position = new Vector3(p.x, p.y, 0);
            q.velocity = new Vector3(dir.x * speed, dir.y * speed, 0);
            q.startSize = size;
        }
        if (advance > 0) Advance(ref q, advance, g);
        EnsureCapacity(count + 1);
        particles[count++] = q;
    }

    private static void Advance(ref Particle q, float dt, Vector3 g)
    {
        q.velocity += g * dt;
        q.position += q.velocity * dt;
        q.rotation += q.angularVelocity * dt;
        q.remainingLifetime -= dt;
    }

    /// <summary>Gravity in the simulation space: world down, or world down seen from the emitter.</summary>
    private Vector3 GravityIn(in Affine3 m)
    {
        float gy = -Gravity * gravityModifier;
        if (gy == 0) return Vector3.zero;
        if (simulationSpace == ParticleSimulationSpace.World) return new Vector3(0, gy, 0);
        float det = m.m00 * m.m11 - m.m01 * m.m10;
        if (MathF.Abs(det) < 1e-12f) return Vector3.zero;
        return new Vector3(-m.m01 * gy / det, m.m00 * gy / det, 0);
    }

    /// <summary>The emitter's mean scale in the x-y plane.</summary>
    private static float ScaleOf(in Affine3 m)
    {
        float sx = MathF.Sqrt(m.m00 * m.m00 + m.m10 * m.m10), sy = MathF.Sqrt(m.m01 * m.m01 + m.m11 * m.m11);
        return (sx + sy) * 0.5f;
    }

    private void ShapePoint(Rng random, out Vector2 p, out Vector2 dir)
    {
        switch (shape)
        {
            case ParticleShape.Circle:
            {
                float theta = random.Range(0f, shapeArc) * (MathF.PI / 180f);
                float inner = 1f - Mathx.Clamp01(shapeRadiusThickness);
                float d = shapeRadius * MathF.Sqrt(random.Range(inner * inner, 1f));
                dir = new Vector2(MathF.Cos(theta), MathF.Sin(theta));
                p = dir * d;
                break;
            }
            case ParticleShape.Box:
                p = new Vector2(random.Range(-0.5f, 0.5f) * shapeBoxSize.x, random.Range(-0.5f, 0.5f) * shapeBoxSize.y);
                dir = new Vector2(0, 1);
                break;
            default:
            {
                float angle;
                if (shapeRadius > 0)
                {
                    float u = random.Range(-1f, 1f);
                    p = new Vector2(u * shapeRadius, 0);
                    angle = u * shapeAngle;
                }
                else
                {
                    p = Vector2.zero;
                    angle = random.Range(-shapeAngle, shapeAngle);
                }
                float a = angle * (MathF.PI / 180f);
                dir = new Vector2(MathF.Sin(a), MathF.Cos(a));
                break;
            }
        }
        float amount = Mathx.Clamp01(randomDirectionAmount);
        if (amount > 0)
        {
            float r = random.Range(0f, MathF.PI * 2f);
            var mixed = Vector2.LerpUnclamped(dir, new Vector2(MathF.Cos(r), MathF.Sin(r)), amount);
            if (mixed.sqrMagnitude > 1e-8f) dir = mixed.normalized;
        }
        if (shapeRotation != 0)
        {
            float a = shapeRotation * (MathF.PI / 180f), c = MathF.Cos(a), s = MathF.Sin(a);
            p = new Vector2(c * p.x - s * p.y, s * p.x + c * p.y);
            dir = new Vector2(c * dir.x - s * dir.y, s * dir.x + c * dir.y);
        }
    }

    private void EnsureCapacity(int n)
    {
        if (particles.Length < n) Array.Resize(ref particles, Math.Max(n, particles.Length * 2));
    }

    // ---- drawing --------------------------------------------------------------------------------

    public override Bounds bounds
    {
        get
        {
            Affine3 m = Affine3.WorldOf(transform);
            var b = new Bounds(m.Translation, Vector3.zero);
            bool world = simulationSpace == ParticleSimulationSpace.World;
            float scale = world ? 1f : ScaleOf(m);
            for (int i = 0; i < count; i++)
            {
                ref Particle q = ref particles[i];
                Vector3 c = world ? q.position : m.MultiplyPoint(q.position);
                float h = MathF.Abs(q.GetCurrentSize(this)) * scale * 0.70711f;
                b.Encapsulate(new Vector3(c.x - h, c.y - h, c.z));
                b.Encapsulate(new Vector3(c.x + h, c.y + h, c.z));
            }
            return b;
        }
    }

    protected internal override void OnDraw(DrawSink sink)
    {
        if (count == 0) return;
        Material? mat = sharedMaterial;
        Texture2D tex = mat is not null && Alive(mat.mainTexture) ? mat.mainTexture : Alive(texture) ? texture : ParticleTextures.SoftDot;
        Color matColor = mat is not null ? mat.color : Color.white;
        var uv = new Rect(0, 0, 1, 1);
        if (mat is not null) uv = mat.MapUv(uv);
        sink.UseMaterial(mat);
        var uvBl = new Vector2(uv.xMin, uv.yMin);
        var uvBr = new Vector2(uv.xMax, uv.yMin);
        var uvTr = new Vector2(uv.xMax, uv.yMax);
        var uvTl = new Vector2(uv.xMin, uv.yMax);
        bool world = simulationSpace == ParticleSimulationSpace.World;
        var colorFn = colorOverLifetime;
        var sizeFn = sizeOverLifetime;
        for (int i = 0; i < count; i++)
        {
            ref Particle q = ref particles[i];
            float t = q.normalizedAge;
            float size = sizeFn is null ? q.startSize : q.startSize * sizeFn(t);
            if (size <= 0) continue;
            Color tint = (colorFn is null ? q.startColor : q.startColor * colorFn(t)) * matColor;
            if (tint.a <= 0) continue;
            float h = size * 0.5f;
            float ax = h, ay = 0, bx = 0, by = h; // the quad's half axes, turned by the particle's rotation
            if (q.rotation != 0)
            {
                float r = q.rotation * (MathF.PI / 180f), c = MathF.Cos(r), s = MathF.Sin(r);
                ax = c * h; ay = s * h; bx = -s * h; by = c * h;
            }
            Vector3 p = q.position;
            if (world)
            {
                sink.WorldQuad(tex,
                    new Vector3(p.x - ax - bx, p.y - ay - by, p.z), new Vector3(p.x + ax - bx, p.y + ay - by, p.z),
                    new Vector3(p.x + ax + bx, p.y + ay + by, p.z), new Vector3(p.x - ax + bx, p.y - ay + by, p.z),
                    uvBl, uvBr, uvTr, uvTl, tint);
            }
            else
            {
                sink.Quad(tex,
                    new Vector2(p.x - ax - bx, p.y - ay - by), new Vector2(p.x + ax - bx, p.y + ay - by),
                    new Vector2(p.x + ax + bx, p.y + ay + by), new Vector2(p.x - ax + bx, p.y - ay + by),
                    uv, tint);
            }
        }
    }
}

namespace Glamourette.Engine;

/// <summary>
/// A number of particles let out at once, <see cref="time"/> seconds into each cycle of a
/// playing system; repeated <see cref="cycles"/> times, <see cref="interval"/> seconds apart.
/// The count is picked between the two bounds (both included) each time it fires.
/// </summary>
public readonly struct ParticleBurst
{
    public ParticleBurst(float time, int count, int cycles = 1, float interval = 0.01f)
        : this(time, count, count, cycles, interval) { }

    public ParticleBurst(float time, int minCount, int maxCount, int cycles, float interval)
    {
        this.time = Math.Max(0f, time);
        this.minCount = Math.Max(0, minCount);
        this.maxCount = Math.Max(0, maxCount);
        this.cycles = Math.Max(1, cycles);
        this.interval = Math.Max(0.0001f, interval);
    }

    public readonly float time;
    public readonly int minCount;
    public readonly int maxCount;
    public readonly int cycles;
    public readonly float interval;

    internal int PickCount(Rng random) =>
        minCount == maxCount ? minCount : random.Range(Math.Min(minCount, maxCount), Math.Max(minCount, maxCount) + 1);
}

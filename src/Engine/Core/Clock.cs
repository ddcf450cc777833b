namespace Glamourette.Engine;

/// <summary>
/// The one clock. Time is kept in integer units (1/600 000 s) so frames of exactly 1/60 s,
/// fixed steps of 0.02 s and time scales of 0.1 and 0.01 add up without drift. Date and time
/// of day come from the same clock: a start instant plus the unscaled time elapsed.
/// </summary>
public sealed class Clock
{
    public const long UnitsPerSecond = 600_000;
    public const long FrameUnits60 = UnitsPerSecond / 60;

    private float timeScale = 1f;
    private long fixedUnits = ToUnits(0.02f);

    public Clock(DateTime startUtc, TimeZoneInfo? zone = null)
    {
        StartUtc = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);
        Zone = zone ?? TimeZoneInfo.Local;
    }

    public DateTime StartUtc { get; private set; }
    public TimeZoneInfo Zone { get; set; }

    public long ScaledUnits { get; private set; }
    public long UnscaledUnits { get; private set; }
    public long DeltaUnits { get; private set; }
    public long UnscaledDeltaUnits { get; private set; }
    public long FrameCount { get; private set; }
    public long SceneStartUnits { get; internal set; }

    /// <summary>Largest frame delta accepted from a measured clock (longer stalls are clamped).</summary>
    public long MaxDeltaUnits { get; set; } = ToUnits(0.1f);

    public float TimeScale
    {
        get => timeScale;
        set => timeScale = value < 0 || float.IsNaN(value) ? 0 : MathF.Min(value, 100f);
    }

    public long FixedUnits => fixedUnits;

    public float FixedDeltaTime
    {
        get => (float)fixedUnits / UnitsPerSecond;
        set => fixedUnits = Math.Max(ToUnits(value), UnitsPerSecond / 1000);
    }

    public static long ToUnits(double seconds) => (long)Math.Round(seconds * UnitsPerSecond);

    public static float ToSeconds(long units) => (float)((double)units / UnitsPerSecond);

    /// <summary>Moves time on by one frame of <paramref name="unscaledDelta"/> units.</summary>
    internal void Advance(long unscaledDelta)
    {
        unscaledDelta = Math.Clamp(unscaledDelta, 0, MaxDeltaUnits);
        long scaled = timeScale == 1f ? unscaledDelta : (long)Math.Round(unscaledDelta * (double)timeScale);
        UnscaledDeltaUnits = unscaledDelta;
        DeltaUnits = scaled;
        UnscaledUnits += unscaledDelta;
        ScaledUnits += scaled;
        FrameCount++;
    }

    public DateTime UtcNow => StartUtc.AddTicks(UnscaledUnits * TimeSpan.TicksPerSecond / UnitsPerSecond);

    public DateTime Now => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, Zone);

    /// <summary>Sets the local date and time the clock shows now.</summary>
    public void SetNow(DateTime local)
    {
        DateTime utc = local.Kind == DateTimeKind.Utc ? local : TimeZoneInfo.ConvertTimeToUtc(DateTime.SpecifyKind(local, DateTimeKind.Unspecified), Zone);
        StartUtc = utc.AddTicks(-(UnscaledUnits * TimeSpan.TicksPerSecond / UnitsPerSecond));
    }
}

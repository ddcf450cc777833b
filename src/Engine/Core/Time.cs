/*
 * Reads the current runtime's clock afresh on each access and converts its unit counts to float
 * seconds, while setters write straight through to that clock.
 */
namespace Glamourette.Engine;

/// <summary>The game's view of the clock: seconds as floats, scaled and unscaled.</summary>
public static class Time
{
    private static Clock C => Runtime.Current.Clock;

    /// <summary>
    /// Inside a fixed step this is the fixed step length, so the same movement code works in both
    /// kinds of update.
    /// </summary>
    public static float deltaTime => Runtime.Current.InFixedStep ? C.FixedDeltaTime : Clock.ToSeconds(C.DeltaUnits);
    public static float unscaledDeltaTime => Clock.ToSeconds(C.UnscaledDeltaUnits);
    public static float time => Clock.ToSeconds(C.ScaledUnits);
    public static float unscaledTime => Clock.ToSeconds(C.UnscaledUnits);
    public static float realtimeSinceStartup => Clock.ToSeconds(C.UnscaledUnits);
    /// <summary>
    /// The subtraction is done in units, before any rounding to float.
    /// </summary>
    public static float timeSinceLevelLoad => Clock.ToSeconds(C.ScaledUnits - C.SceneStartUnits);
    public static long frameCount => C.FrameCount;

    public static float timeScale
    {
        get => C.TimeScale;
        set => C.TimeScale = value;
    }

    public static float fixedDeltaTime
    {
        get => C.FixedDeltaTime;
        set => C.FixedDeltaTime = value;
    }

    /// <summary>Local date and time.</summary>
    public static DateTime Now => C.Now;

    public static DateTime UtcNow => C.UtcNow;
}

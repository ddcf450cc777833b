namespace Glamourette.Platform;

/// <summary>The phone's vibrator (logged as "Vibrate N ms").</summary>
public interface IVibration
{
    bool HasVibrator { get; }

    void Vibrate(long milliseconds);

    /// <summary>The default short vibration.</summary>
    void Vibrate();
}

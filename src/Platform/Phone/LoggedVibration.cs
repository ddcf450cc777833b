/*
 * Stands in for a vibrator by logging the duration; zero or negative durations are refused with a
 * warning, and the parameterless call uses the default length.
 */
namespace Glamourette.Platform;

public sealed class LoggedVibration : IVibration
{
    public const long DefaultMilliseconds = 100;

    public bool HasVibrator => true;

    public void Vibrate(long milliseconds)
    {
        if (milliseconds <= 0)
        {
            Log.Warning($"Vibrate: {milliseconds} ms is not a duration; ignored");
            return;
        }
        Log.Info(FormattableString.Invariant($"Vibrate {milliseconds} ms"));
    }

    public void Vibrate() => Vibrate(DefaultMilliseconds);
}

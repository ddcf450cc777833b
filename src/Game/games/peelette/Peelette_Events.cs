namespace Glamourette.Game;

/// <summary>The day controller's notices the interface answers: no internet, no video.</summary>
public static partial class Peelette_Events
{
    public static event Action? OnInternetNotAvailable;
    public static event Action? OnVideoNotAvailable;

    public static void RaiseInternetNotAvailable() => OnInternetNotAvailable?.Invoke();

    public static void RaiseVideoNotAvailable() => OnVideoNotAvailable?.Invoke();
}

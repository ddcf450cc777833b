namespace Glamourette.Engine;

/// <summary>
/// The phone's toast: a short line of text in a rounded dark box near the bottom of the screen,
/// over everything, for 2 s (short) or 3.5 s (long), fading in and out. Toasts shown while one is
/// up wait their turn. They never take the pointer. Safe to call from any thread (the toast is
/// handed to the main thread). Each toast is also written to the log as "Toast: text".
/// </summary>
public static class Toast
{
    public const float ShortSeconds = 2f;
    public const float LongSeconds = 3.5f;
    public const float FadeSeconds = 0.2f;

    /// <summary>Queues a toast.</summary>
    public static void Show(string text, bool longDuration = false)
    {
        var rt = Runtime.Current;
        var message = new ToastMessage(text ?? "", longDuration ? LongSeconds : ShortSeconds);
        if (!rt.IsMainThread)
        {
            rt.Post(() => ToastOverlay.Ensure().Enqueue(message));
            return;
        }
        ToastOverlay.Ensure().Enqueue(message);
    }

    /// <summary>The text showing now, or null.</summary>
    public static string? Showing => ToastOverlay.Peek()?.Showing;

    /// <summary>Toasts waiting behind the one showing.</summary>
    public static int Waiting => ToastOverlay.Peek()?.Waiting ?? 0;

    /// <summary>Removes the toast showing and every waiting one.</summary>
    public static void Clear() => ToastOverlay.Peek()?.Clear();
}

namespace Glamourette.Platform;

/// <summary>Short messages over the game (through the presenter; the headless one logs them).</summary>
public interface IToast
{
    /// <summary>Safe from any thread: shown at once on the main thread, else at the next frame.</summary>
    void Show(string text, bool longDuration = false);
}

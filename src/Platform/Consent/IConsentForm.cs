namespace Glamourette.Platform;

/// <summary>A loaded consent form.</summary>
public interface IConsentForm
{
    /// <summary>Shows the form; <paramref name="dismissed"/> gets null once the player has answered (or the error), on an SDK thread.</summary>
    void Show(Action<ConsentError?> dismissed);
}

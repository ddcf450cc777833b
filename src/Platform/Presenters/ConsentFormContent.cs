namespace Glamourette.Platform;

/// <summary>What a consent form says: a title, a text and the two buttons.</summary>
public sealed class ConsentFormContent
{
    public string Title { get; init; } = "Your privacy";

    public string Text { get; init; } =
        "We and our partners use your data to show ads, measure them and improve the game. " +
        "You can change your choice at any time in the settings.";

    public string AcceptLabel { get; init; } = "Accept";
    public string DeclineLabel { get; init; } = "Decline";

    /// <summary>Which SDK asks ("fallback" for the consent SDK, "primary" for the primary network's flow).</summary>
    public string AskedBy { get; init; } = "";
}

namespace Glamourette.Platform;

/// <summary>The consent SDK's view of the player's consent.</summary>
public enum ConsentStatus
{
    /// <summary>No consent information update has completed yet.</summary>
    Unknown,
    /// <summary>A consent form must be shown before personalised ads.</summary>
    Required,
    /// <summary>The player is outside the consent region.</summary>
    NotRequired,
    /// <summary>The player has answered the consent form.</summary>
    Obtained,
}

namespace Glamourette.Platform;

/// <summary>Whether the game must offer an entry that reopens the privacy options.</summary>
public enum PrivacyOptionsRequirement
{
    Unknown,
    Required,
    NotRequired,
}

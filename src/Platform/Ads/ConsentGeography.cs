namespace Glamourette.Platform;

/// <summary>Where the primary network places the player for consent.</summary>
public enum ConsentGeography
{
    Unknown,
    /// <summary>In the GDPR consent region.</summary>
    Gdpr,
    Other,
}

namespace Glamourette.Platform;

/// <summary>A test override of the player's region for the consent SDK.</summary>
public enum DebugGeography
{
    Disabled,
    Eea,
    NotEea,
}

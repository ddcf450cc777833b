namespace Glamourette.Platform;

/// <summary>The IAB consent keys the consent SDK leaves in the platform preferences (<see cref="PlatformPrefs.Store"/>).</summary>
public static class IabKeys
{
    /// <summary>String of '0'/'1' digits, character n for purpose n + 1.</summary>
    public const string PurposeConsents = "IABTCF_PurposeConsents";

    /// <summary>Int: 1 when the GDPR applies to the player, else 0.</summary>
    public const string GdprApplies = "IABTCF_gdprApplies";
}

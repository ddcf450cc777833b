namespace Glamourette.Platform;

/// <summary>Parameters of a consent information update.</summary>
public sealed class ConsentRequestParameters
{
    /// <summary>Treat the player as in (or out of) the consent region, whatever the "consentRegion" setting says.</summary>
    public DebugGeography DebugGeography { get; init; } = DebugGeography.Disabled;

    /// <summary>Hashed ids of test devices (accepted and ignored by the stand-in; never logged).</summary>
    public IReadOnlyList<string> TestDeviceHashedIds { get; init; } = Array.Empty<string>();

    public bool TagForUnderAgeOfConsent { get; init; }
}

namespace Glamourette.Platform;

/// <summary>Where the simulated player is, as far as consent rules go.</summary>
public enum ConsentRegion
{
    /// <summary>Outside the consent region: no consent form is needed.</summary>
    Other,
    /// <summary>In the European Economic Area (or the UK): a consent form is required.</summary>
    Eea,
}

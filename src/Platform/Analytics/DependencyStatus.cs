namespace Glamourette.Platform;

/// <summary>The result of the analytics SDK's dependency check.</summary>
public enum DependencyStatus
{
    Available,
    UnavailableMissing,
    UnavailableOther,
}

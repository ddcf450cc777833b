namespace Glamourette.Platform;

/// <summary>What the headless presenter answers on a consent form.</summary>
public enum ConsentAnswer
{
    Accept,
    Decline,
}

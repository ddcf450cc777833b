/*
 * Pairs an error code with its message and offers ready-made instances, each built once from
 * AdErrorCodes. Being a record, it compares by value, so a new AdError with the same code and
 * message equals the shared one.
 */
namespace Glamourette.Platform;

/// <summary>Why an ad (or a consent step) failed: a code and a readable message.</summary>
public sealed record AdError(int Code, string Message)
{
    public static AdError NoFill { get; } = new(AdErrorCodes.NoFill, "No fill");
    public static AdError NotInitialised { get; } = new(AdErrorCodes.NotInitialised, "The SDK is not initialised");
    public static AdError NotReady { get; } = new(AdErrorCodes.NotReady, "No ad is loaded for this unit");
    public static AdError AlreadyShowing { get; } = new(AdErrorCodes.AlreadyShowing, "Another full-screen ad is showing");
    public static AdError NetworkFailure { get; } = new(AdErrorCodes.NetworkFailure, "Simulated network failure");
    public static AdError DisplayFailure { get; } = new(AdErrorCodes.DisplayFailure, "Simulated display failure");
    public static AdError Consumed { get; } = new(AdErrorCodes.Consumed, "The ad has already been shown or destroyed");

    /// <summary>
    /// Replaces the record's generated text, so NoFill prints as "204: No fill".
    /// </summary>
    public override string ToString() => $"{Code}: {Message}";
}

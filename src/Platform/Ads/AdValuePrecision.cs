/*
 * Tells how exact an AdValue amount is; the simulated fallback reports Estimated.
 */
namespace Glamourette.Platform;

public enum AdValuePrecision
{
    Unknown,
    Estimated,
    PublisherProvided,
    Precise,
}

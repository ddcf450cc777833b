/*
 * Tracks a fetch from request (Pending) to its stored outcome.
 */
namespace Glamourette.Platform;

public enum FetchStatus
{
    NoFetchYet,
    Success,
    Failure,
    Pending,
}

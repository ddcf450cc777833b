/*
 * Tells NewProgressionEvent which stage is reported, and leads the event's name, as in
 * "Start:part1".
 */
namespace Glamourette.Platform;

public enum ProgressionStatus
{
    Start,
    Complete,
    Fail,
}

/*
 * Hands out one shared WaitSeconds per duration: Seconds looks the float up in a static dictionary
 * and, on a miss, creates the object and stores it for later calls.
 */
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Shared wait objects by duration, so routines don't make a new one every time.</summary>
public static class WaitFor
{
    /// <summary>
    /// Keys match by exact value with no tolerance, so 0.3f and 0.1f * 3 may get separate entries.
    /// </summary>
    private sealed class ExactFloat : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => x == y;
        public int GetHashCode(float v) => v.GetHashCode();
    }

    [KeepAcrossRuns("waits shared by duration, immutable: any run may reuse them")]
    public static readonly Dictionary<float, WaitSeconds> waitForSecondsDictionary = new(new ExactFloat());

    public static WaitSeconds Seconds(float seconds)
    {
        if (!waitForSecondsDictionary.TryGetValue(seconds, out var w))
        {
            w = new WaitSeconds(seconds);
            waitForSecondsDictionary[seconds] = w;
        }
        return w;
    }
}

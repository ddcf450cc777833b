using Glamourette.Engine;

namespace Glamourette.Game.Treatment;

/// <summary>The swipe test of the scrub tracking and the swipe detector.</summary>
public static class SwipeTest
{
    /// <summary>True when the finger moved more than the threshold along its main axis.</summary>
    public static bool Counts(Vector2 down, Vector2 up, float threshold)
    {
        float v = Math.Abs(down.y - up.y), h = Math.Abs(down.x - up.x);
        return (v > threshold && v > h) || (h > threshold && h > v);
    }
}

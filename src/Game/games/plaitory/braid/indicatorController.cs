using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A braid design's strand counter.</summary>
public sealed class indicatorController : Behaviour
{
    public int totalSplines;
    public int currSplines;
}

using Glamourette.Game.Treatment;

namespace AsmrGame;

/// <summary>One step's segment of the deep-cleaning bar.</summary>
public sealed class AsmrGame_BarSegment : BarSegment
{
}

using Glamourette.Game.Treatment;

namespace AsmrGame;

/// <summary>The deep-cleaning level's segmented bar: one segment per step.</summary>
public sealed class AsmrGame_ProgressBar : SegmentedBar
{
}

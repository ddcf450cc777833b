namespace Glamourette.Game;

/// <summary>The lip play scene's first-play hiding (<see cref="FirstPlayOmitItems"/>), on "Poutique_FirstTime_Playing".</summary>
public sealed class Poutique_OmitItems : FirstPlayOmitItems
{
    protected override string FirstPlayKey => LashiqueKeys.LipFirstTimePlaying;
}

namespace Glamourette.Game;

/// <summary>"Poutique_0 Loading": the bar, then the lip route three seconds later.</summary>
public sealed class Poutique_Loading : LashiqueLoadingBar
{
    protected override void Route(Lashique_AdsDefination holder) => holder.PostStartPoutique();
}

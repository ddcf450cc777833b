namespace Glamourette.Game;

/// <summary>"Lashique_0 Loading": the bar, then the eye route three seconds later.</summary>
public sealed class Lashique_SplashScript : LashiqueLoadingBar
{
    protected override void Route(Lashique_AdsDefination holder) => holder.PostStart();
}

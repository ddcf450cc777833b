namespace Glamourette.Game;

/// <summary>The loading panel's ad caller that also shows the rectangle after the interstitial request.</summary>
public sealed class Tressory_loading_adCallOnLoading : Tressory_loading_adCall
{
    protected override bool RectangleAfterInterstitial => true;
}

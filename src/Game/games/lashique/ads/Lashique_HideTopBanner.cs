namespace Glamourette.Game;

/// <summary>Marks the shop or hand selection as open while its object is active; the banner shows either way.</summary>
public sealed partial class Lashique_HideTopBanner : Glamourette.Engine.Behaviour
{
    public static bool isShopOrHandSelection;

    protected override void OnEnabled()
    {
        isShopOrHandSelection = true;
        GameAds.ShowBanner();
    }

    protected override void OnDisabled()
    {
        isShopOrHandSelection = false;
        GameAds.ShowBanner();
    }
}

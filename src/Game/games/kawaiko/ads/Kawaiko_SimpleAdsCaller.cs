using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The ad overlay (a cross-promotion card). With ads removed it hides itself every time it
/// starts; otherwise it stays only in the scene of build index 5, which is not a doll scene, so
/// in the doll game it always hides itself.
/// </summary>
public sealed partial class Kawaiko_SimpleAdsCaller : Behaviour
{
    public const int OverlayBuildIndex = 5;

    public static bool secondtime;

    public bool FreeStyleBanner;
    public SceneObject? CrossPromotion, loading;

    protected override void OnEnabled()
    {
        if (!FreeStyleBanner) return;
        Log.Info("ckdlknklnlkdjkl");
        GameAds.ShowBanner();
    }

    protected override void OnStart()
    {
        if (Kawaiko_AdFlags.VendorFlag("ReviewGame_5") || Kawaiko_AdFlags.RemoveAdsOnly)
        {
            HideRoot();
            secondtime = true;
            return;
        }
        if (SceneLoader.ActiveSceneIndex != OverlayBuildIndex) HideRoot();
    }

    private void HideRoot()
    {
        try
        {
            var parent = transform.parent ?? throw new InvalidOperationException("the ad overlay has no parent");
            parent.root.sceneObject.SetActive(false);
        }
        catch (InvalidOperationException) { }
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A loading overlay's ads: the medium rectangle while it shows (not on the splash), the banner after.</summary>
public sealed class Manicura_InGameLoadingScript : Behaviour
{
    protected override void OnEnabled()
    {
        string scene = SceneLoader.ActiveSceneName;
        if (scene != ManicuraScenes.Splash) GameAds.ShowMrec();
        if (scene == ManicuraScenes.FreeHand) GameAds.ShowBanner();
    }

    protected override void OnDisabled()
    {
        if (SceneLoader.ActiveSceneName != ManicuraScenes.Splash) GameAds.HideMrec();
        GameAds.ShowBanner();
    }
}

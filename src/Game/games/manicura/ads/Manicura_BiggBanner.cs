using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Asks for the active scene's "_inter" interstitial 2.5 s after it becomes active, outside the splash.</summary>
public sealed partial class Manicura_BiggBanner : Behaviour
{
    public bool isSplash;

    protected override void OnEnabled()
    {
        if (SceneLoader.ActiveSceneName == ManicuraScenes.Splash) return;
        StartRoutine(Request(), nameof(Request));
    }

    private System.Collections.IEnumerator Request()
    {
        yield return WaitFor.Seconds(1.5f);
        Log.Info("1");
        yield return WaitFor.Seconds(1f);
        Log.Info("2");
        GameAds.Interstitial(SceneLoader.ActiveSceneName + "_inter");
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The loading scene between the doll game's scenes: offers an interstitial (never on the very
/// first pass) and, when its loading animation ends, opens the pending scene by name.
/// </summary>
public sealed partial class Tottie_loadingScene : Behaviour
{
    /// <summary>The pending scene; every move inside the game writes it.</summary>
    public static string sceneToBeLoad = TottieKeys.Selection;

    public SceneObject? LoadingBar;

    protected override void OnStart()
    {
        if (Alive(LoadingBar)) LoadingBar.SetActive(false);
        showTheAd();
    }

    public void showTheAd()
    {
        if (Prefs.GetInt(TottieKeys.FirstCaler) == 0)
        {
            Prefs.SetInt(TottieKeys.FirstCaler, 1);
            return;
        }
        if (Alive(Tottie_GameManager.Instance))
            Tottie_GameManager.Instance.ShowInterStatialAds(1, Tottie_GameManager.adsPlacementStr, null, 0f);
    }

    /// <summary>Opens the pending scene (a scene this build lacks sends the player to the doll selection).</summary>
    public void loadTheScene()
    {
        TottieAds.HideMrec();
        string scene = sceneToBeLoad;
        if (!Runtime.Current.Scenes.Has(scene))
        {
            Log.Error($"The doll game has no scene '{scene}'; opening {TottieKeys.Selection}");
            scene = TottieKeys.Selection;
        }
        SceneLoader.LoadScene(scene);
    }
}

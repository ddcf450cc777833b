using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The interstitial loading scene's timer: three seconds after it starts, the medium rectangle goes
/// and the scene named by <see cref="SceneName"/> opens.
/// </summary>
public sealed partial class Manicura_LoadingScripts : Behaviour
{
    /// <summary>The scene "Manicura_LoadingOld" opens; set by whoever loads it.</summary>
    public static string SceneName = ManicuraScenes.ScreenSelection;

    public const float Seconds = 3f;

    protected override void OnStart() => Invoke(nameof(LadingScene), Seconds);

    public void LadingScene()
    {
        GameAds.HideMrec();
        string target = string.IsNullOrEmpty(SceneName) ? ManicuraScenes.ScreenSelection : SceneName;
        if (!Runtime.Current.Scenes.Has(target))
        {
            Log.Warning($"Manicura_LoadingOld: no scene '{target}'; opening the mode selection");
            target = ManicuraScenes.ScreenSelection;
        }
        SceneLoader.LoadScene(target);
    }
}

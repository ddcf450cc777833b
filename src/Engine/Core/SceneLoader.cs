/*
 * Forwards scene loads and active-scene queries to the scene manager of whichever runtime is
 * current, keeping no state of its own.
 */
namespace Glamourette.Engine;

/// <summary>The game's face of scene loading.</summary>
public static class SceneLoader
{
    public static void LoadScene(string name) => Runtime.Current.Scenes.Load(name);
    public static void LoadScene(int buildIndex) => Runtime.Current.Scenes.Load(buildIndex);
    public static AsyncOperation LoadSceneAsync(string name) => Runtime.Current.Scenes.LoadAsync(name);
    public static AsyncOperation LoadSceneAsync(int buildIndex) => Runtime.Current.Scenes.LoadAsync(buildIndex);
    public static SceneInfo GetActiveScene() => Runtime.Current.Scenes.ActiveScene;
    public static string ActiveSceneName => Runtime.Current.Scenes.ActiveScene.name;
    public static int ActiveSceneIndex => Runtime.Current.Scenes.ActiveScene.buildIndex;

    /// <summary>
    /// Handlers are handed to the runtime that is current at that moment, so removing one works
    /// only while the runtime it was added to is current.
    /// </summary>
    public static event Action<SceneInfo> sceneLoaded
    {
        add => Runtime.Current.SceneLoaded += value;
        remove => Runtime.Current.SceneLoaded -= value;
    }
}

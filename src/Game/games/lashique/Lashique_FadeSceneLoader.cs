using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's scene fader: brings the eye music to 0.8, fires "FadeOut", waits one
/// second and loads a scene by name or by number (10 is the hub's loading scene).
/// The latest one created is <see cref="instance"/>.
/// </summary>
public sealed class Lashique_FadeSceneLoader : Behaviour
{
    public static Lashique_FadeSceneLoader? instance;

    public Animator? animator;
    public AudioSource? BgMusic;

    /// <summary>The scenes by number, as authored; 10 always leads back to the hub.</summary>
    public string[] sceneNames = [];

    protected override void OnWake() => instance = this;

    protected override void OnStart()
    {
        if (!Alive(animator)) animator = GetComponent<Animator>();
    }

    public string SceneOf(int sceneNumber) =>
        sceneNumber == 10 ? ShellScenes.Loading
        : sceneNumber >= 0 && sceneNumber < sceneNames.Length ? sceneNames[sceneNumber]
        : ShellScenes.Loading;

    public void LoadScene(int sceneNumber) => LoadScene(SceneOf(sceneNumber));

    public void LoadScene(string sceneName)
    {
        if (Alive(BgMusic)) BgMusic.volume = 0.8f;
        if (Alive(animator)) animator.SetTrigger("FadeOut");
        StartRoutine(LoadAfterFade(sceneName), nameof(LoadAfterFade));
    }

    private static IEnumerator LoadAfterFade(string sceneName)
    {
        yield return WaitFor.Seconds(1f);
        SceneLoader.LoadScene(sceneName);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}

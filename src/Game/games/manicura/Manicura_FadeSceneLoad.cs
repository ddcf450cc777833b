using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's scene fader: fires the "Fade" trigger, waits <see cref="sceneFadeAnimTime"/>
/// seconds and loads the scene of a number from its table (10 is the hub's loading scene).
/// The latest one created is <see cref="Instance"/>.
/// </summary>
public sealed class Manicura_FadeSceneLoad : Behaviour
{
    public static Manicura_FadeSceneLoad? Instance;

    public float sceneFadeAnimTime = 1f;
    public Animator? animator;

    /// <summary>The scene of each number; any number without an entry opens the screen selection.</summary>
    public static readonly IReadOnlyDictionary<int, string> Scenes = new Dictionary<int, string>
    {
        [0] = "Manicura_Splash",
        [1] = "Manicura_02 Menu",
        [2] = "Manicura_03 ScreenSelection",
        [3] = "Manicura_04 ScreenSelection 1",
        [4] = "Manicura_04 SpecialDesign",
        [5] = "Manicura_05 MatchingPlay",
        [6] = "Manicura_06 FreeHand",
        [10] = "SelectionGeneral",
    };

    protected override void OnWake() => Instance = this;

    protected override void OnStart()
    {
        if (!Alive(animator)) animator = GetComponent<Animator>();
    }

    public static string SceneOf(int sceneNameNum) =>
        Scenes.TryGetValue(sceneNameNum, out var name) ? name : Scenes[2];

    public void LoadScene(int sceneNameNum) => LoadScene(SceneOf(sceneNameNum));

    public void LoadScene(string sceneName)
    {
        if (Alive(animator)) animator.SetTrigger("Fade");
        StartRoutine(LoadAfterFade(sceneName), nameof(LoadAfterFade));
    }

    private IEnumerator LoadAfterFade(string sceneName)
    {
        yield return WaitFor.Seconds(sceneFadeAnimTime);
        SceneLoader.LoadScene(sceneName);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this)) Instance = null;
    }
}

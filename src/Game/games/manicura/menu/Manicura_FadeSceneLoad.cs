using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The nail game's scene fader: fires the "Fade" trigger, waits <see cref="sceneFadeAnimTime"/>
/// seconds and loads the scene of a number from its table (10 is the hub's loading scene; on the
/// way there what is kept until the hub goes, <see cref="KeptUntilHub"/>). The latest one created
/// is <see cref="Instance"/>.
/// </summary>
public sealed partial class Manicura_FadeSceneLoad : SceneFader
{
    public static Manicura_FadeSceneLoad? Instance;

    public float sceneFadeAnimTime = 1f;

    /// <summary>The scene of each number; any number without an entry opens the mode selection.</summary>
    public static readonly IReadOnlyDictionary<int, string> Scenes = new Dictionary<int, string>
    {
        [0] = ManicuraScenes.Splash,
        [1] = ManicuraScenes.Menu,
        [2] = ManicuraScenes.ScreenSelection,
        [3] = ManicuraScenes.MatchingList,
        [4] = ManicuraScenes.SpecialList,
        [5] = ManicuraScenes.Play,
        [6] = ManicuraScenes.FreeHand,
        [10] = ShellScenes.Loading,
    };

    protected override string FadeTrigger => "Fade";
    protected override float FadeSeconds => sceneFadeAnimTime;
    protected override IReadOnlyDictionary<int, string> Table => Scenes;
    protected override int DefaultRow => 2;

    public static string SceneOf(int sceneNameNum) =>
        Scenes.TryGetValue(sceneNameNum, out var name) ? name : Scenes[2];

    protected override void OnWake() => Instance = this;

    protected override void OnNumberedLoad(int sceneNumber)
    {
        if (sceneNumber == 10) KeptUntilHub.RemoveAll();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref Instance, this);
}

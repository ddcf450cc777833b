using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's scene fader: fires "FadeOut" on <see cref="fadingAnimator"/>, waits one
/// scaled second and loads a scene by name or by number. A numbered load also brings the music to
/// 0.8 and, on the way to the hub (10), removes what is kept until the hub
/// (<see cref="KeptUntilHub"/>: the princess game's holder).
/// The latest one created is <see cref="instance"/>.
/// </summary>
public sealed partial class Lashique_FadeSceneLoader : SceneFader
{
    public static Lashique_FadeSceneLoader? instance;

    /// <summary>The scene of each number; any number without a row opens the main selection (1).</summary>
    public static readonly IReadOnlyDictionary<int, string> Scenes = new Dictionary<int, string>
    {
        [1] = LashiqueScenes.MainSelection,
        [2] = LashiqueScenes.EyeSelection,
        [3] = LashiqueScenes.EyePlay,
        [4] = LashiqueScenes.LipPlay,
        [5] = LashiqueScenes.LipSelection,
        [10] = ShellScenes.Loading,
    };

    public Animator? fadingAnimator
    {
        get => animator;
        set => animator = value;
    }

    protected override string FadeTrigger => "FadeOut";
    protected override float FadeSeconds => 1f;
    protected override IReadOnlyDictionary<int, string> Table => Scenes;
    protected override int DefaultRow => 1;

    public static string SceneOf(int sceneNumber) =>
        Scenes.TryGetValue(sceneNumber, out var name) ? name : Scenes[1];

    protected override void OnWake()
    {
        instance = this;
        base.OnWake();
    }

    protected override void OnNumberedLoad(int sceneNumber)
    {
        var music = Lashique_BgMusic.instance;
        if (Alive(music)) music.SetVolume(0.8f);
        if (sceneNumber == 10) KeptUntilHub.RemoveAll();
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}

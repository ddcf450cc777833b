using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The eye and lip game's scene fader: brings the eye music to 0.8, fires "FadeOut", waits one
/// second and loads a scene by name or by number (10 is the hub's loading scene, on the way to which
/// the princess game's kept holder goes). The latest one created is <see cref="instance"/>.
/// </summary>
public sealed class Lashique_FadeSceneLoader : SceneFader
{
    public static Lashique_FadeSceneLoader? instance;

    public AudioSource? BgMusic;

    /// <summary>The scenes by number, as authored; 10 always leads back to the hub.</summary>
    public string[] sceneNames = [];

    private static readonly IReadOnlyDictionary<int, string> HubRow = new Dictionary<int, string> { [10] = ShellScenes.Loading };

    protected override string FadeTrigger => "FadeOut";
    protected override float FadeSeconds => 1f;
    protected override IReadOnlyDictionary<int, string> Table => HubRow;
    protected override int DefaultRow => 10;

    protected override void OnWake() => instance = this;

    public override string SceneFor(int sceneNumber) =>
        sceneNumber == 10 ? ShellScenes.Loading
        : sceneNumber >= 0 && sceneNumber < sceneNames.Length ? sceneNames[sceneNumber]
        : ShellScenes.Loading;

    public string SceneOf(int sceneNumber) => SceneFor(sceneNumber);

    protected override void OnLoadStart()
    {
        if (Alive(BgMusic)) BgMusic.volume = 0.8f;
    }

    protected override void OnNumberedLoad(int sceneNumber)
    {
        if (sceneNumber != 10) return;
        var holder = Frostelle_AdsDefination._instance;
        if (Alive(holder)) Destroy(holder.sceneObject);
    }

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }
}

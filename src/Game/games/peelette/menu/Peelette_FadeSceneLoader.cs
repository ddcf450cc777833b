using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The sticker-doll game's fader: "FadeOut", one second, then the scene by name. The latest one created is <see cref="instance"/>.</summary>
public sealed partial class Peelette_FadeSceneLoader : SceneFader
{
    public static Peelette_FadeSceneLoader? instance;

    protected override string FadeTrigger => "FadeOut";

    protected override float FadeSeconds => 1f;

    public Animator? fadingAnimator { get => animator; set => animator = value; }

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>Fades to a scene through the scene's fader, or loads it at once when the scene has none.</summary>
    public static void Load(string sceneName)
    {
        if (Alive(instance)) instance.LoadScene(sceneName);
        else
        {
            Log.Warning($"Peelette: no fader in this scene; loading '{sceneName}' at once");
            SceneLoader.LoadScene(sceneName);
        }
    }
}

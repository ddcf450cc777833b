using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist game's fader: "FadeOut", one second, then the scene by name. The latest one created is <see cref="instance"/>.</summary>
public sealed partial class Ateliera_FadeSceneLoader : SceneFader
{
    public static Ateliera_FadeSceneLoader? instance;

    protected override string FadeTrigger => "FadeOut";

    protected override float FadeSeconds => 1f;

    protected override void OnWake()
    {
        base.OnWake();
        instance = this;
    }

    /// <summary>Fades out and loads the scene; the loading-screen flag is not used.</summary>
    public void LoadScene(string sceneName, bool showLoading = false) => FadeTo(sceneName);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}

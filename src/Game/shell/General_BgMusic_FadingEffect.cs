using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A background-music fader that game scenes carry: when enabled the music rises from
/// <see cref="Initial_Volum"/> to <see cref="Full_Volum"/> over a second, and it falls back when
/// the component is disabled or the hub's home button asks (<see cref="OnDisable_FadingDown"/>).
/// </summary>
public sealed partial class General_BgMusic_FadingEffect : Behaviour
{
    public static General_BgMusic_FadingEffect? instance;

    public AudioSource? BgMusic;
    public float Initial_Volum;
    public float Full_Volum = 1f;
    public bool is_FadeEffect = true;

    protected override void OnWake()
    {
        if (!Alive(instance)) instance = this;
    }

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    protected override void OnEnabled()
    {
        if (!is_FadeEffect || !Alive(BgMusic)) return;
        BgMusic.volume = Initial_Volum;
        HubAudio.Fade(BgMusic, Full_Volum, 1f);
    }

    protected override void OnDisabled() => OnDisable_FadingDown();

    public void OnDisable_FadingDown()
    {
        if (!is_FadeEffect || !Alive(BgMusic)) return;
        HubAudio.Fade(BgMusic, Initial_Volum, 1f);
    }
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A scene sound that plays while its object is shown (when effects are on) and stops when it is hidden.</summary>
public sealed class TottieEffectSound : Behaviour
{
    public AudioSource? Source;

    protected override void OnEnabled()
    {
        if (Alive(Source) && Prefs.GetInt(TottieKeys.SoundSfx) == 0) Source.Play();
    }

    protected override void OnDisabled()
    {
        if (Alive(Source)) Source.Stop();
    }
}

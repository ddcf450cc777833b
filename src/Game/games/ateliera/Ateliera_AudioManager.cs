using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The stylist game's music and effects manager, kept across scenes (a second one removes itself).</summary>
public sealed class Ateliera_AudioManager : Behaviour
{
    public static Ateliera_AudioManager? instance;

    public AudioSource? musicAudioSource;

    protected override void OnWake() => KeptOnce.Claim(ref instance, this);

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);
}

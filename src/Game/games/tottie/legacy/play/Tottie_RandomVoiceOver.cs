using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A scene's praise voice-over: now and then (half the presses) one of its clips at random,
/// never over itself and only while the pet-doll game's sound is on.
/// </summary>
public sealed partial class Tottie_RandomVoiceOver : Behaviour
{
    /// <summary>The scene's voice-over, set when it wakes.</summary>
    public static Tottie_RandomVoiceOver? voiceOver;

    public AudioClip[] VoiceOver = [];

    protected override void OnWake() => voiceOver = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref voiceOver, this);

    /// <summary>Plays a random clip on <paramref name="over"/>'s source, in half the calls.</summary>
    public static void RandomCall(Tottie_RandomVoiceOver? over)
    {
        if (!Alive(over) || !Tottie_AppController.isSound) return;
        var source = over.GetComponent<AudioSource>();
        if (!Alive(source) || source.isPlaying) return;
        if (Rand.Range(0, 10) > 4 || over.VoiceOver.Length == 0) return;
        var clip = over.VoiceOver[Rand.Range(0, over.VoiceOver.Length)];
        if (!Alive(clip)) return;
        source.clip = clip;
        source.Play();
    }
}

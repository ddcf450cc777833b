using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>A cheer now and then: each call, with sound on and the voice idle, plays one of the clips half the time.</summary>
public sealed partial class Manicura_RandomVoiceOver : Behaviour
{
    public static Manicura_RandomVoiceOver? voiceOver;

    public AudioClip[] VoiceOver = [];
    /// <summary>The last draw, 0 to 9; 0 to 4 plays.</summary>
    public int isCalling;
    /// <summary>The last clip's index.</summary>
    public int random;

    protected override void OnWake() => voiceOver = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref voiceOver, this);

    public void RandomCall()
    {
        var source = GetComponent<AudioSource>();
        if (!Manicura_AppController.isSound || !Alive(source) || source.isPlaying) return;
        isCalling = Rand.Range(0, 10);
        if (isCalling > 4 || VoiceOver.Length == 0) return;
        random = Rand.Range(0, VoiceOver.Length);
        source.clip = VoiceOver[random];
        source.Play();
    }
}

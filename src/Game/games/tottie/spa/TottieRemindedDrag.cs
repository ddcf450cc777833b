using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A spa tool with a spoken reminder: after a release it speaks a second later and then every
/// seven seconds until it is pressed again or taken away. <typeparamref name="TSelf"/> keeps the
/// tool class's own swipe flag.
/// </summary>
public abstract partial class TottieRemindedDrag<TSelf> : TottieDragTemplate<TSelf> where TSelf : TottieRemindedDrag<TSelf>
{
    public AudioSource? VoiceOverToll;

    public const float ReminderFirst = 1f, ReminderEvery = 7f;

    /// <summary>Whether the scene speaks this tool's reminder itself (the scene hooks then do nothing).</summary>
    protected virtual bool ReminderHeldElsewhere => false;

    protected static bool EffectsOn => Prefs.GetInt(TottieKeys.SoundSfx) == 0;

    public void PlayOrStopVoiceOverSound()
    {
        if (EffectsOn && Alive(VoiceOverToll) && !VoiceOverToll.isPlaying) VoiceOverToll.Play();
    }

    public void PlayVoiceOverSound()
    {
        // one reminder at a time: a second release restarts it rather than stacking another
        CancelInvoke(nameof(PlayOrStopVoiceOverSound));
        InvokeRepeating(nameof(PlayOrStopVoiceOverSound), ReminderFirst, ReminderEvery);
    }

    public void PlayVoiceOver()
    {
        if (ReminderHeldElsewhere) return;
        if (EffectsOn && Alive(VoiceOverToll) && !VoiceOverToll.isPlaying) VoiceOverToll.Play();
        PlayVoiceOverSound();
    }

    public void StopVoiceOver()
    {
        if (ReminderHeldElsewhere) return;
        CancelInvoke(nameof(PlayOrStopVoiceOverSound));
        if (Alive(VoiceOverToll)) VoiceOverToll.Stop();
    }

    /// <summary>Plays a pick-up sound when set, not already playing and effects are on.</summary>
    protected static void PlayPick(AudioSource? pick)
    {
        if (Alive(pick) && !pick.isPlaying && EffectsOn) pick.Play();
    }
}

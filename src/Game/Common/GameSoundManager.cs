using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What every sub-game's sound manager shares: channels (audio sources) that play a clip at a
/// volume, effects and loops switched by stored keys, a delayed play that a later one replaces,
/// "play unless already playing", and stopping a set of channels. Each sub-game's manager keeps
/// its own channels, clips, keys and volumes and calls these.
/// </summary>
public abstract partial class GameSoundManager : Behaviour
{
    private readonly Dictionary<AudioSource, Routine> pending = new();
    private static readonly HashSet<string> warnedKeys = new(StringComparer.Ordinal);

    /// <summary>Volume of the effects at the moment of a play.</summary>
    protected abstract float EffectsVolume { get; }

    /// <summary>Whether effects may play now.</summary>
    protected abstract bool EffectsOn { get; }

    /// <summary>Whether the loops may play now.</summary>
    protected abstract bool LoopsOn { get; }

    /// <summary>Sets loop, volume and clip on the channel and plays it; nothing without a channel or a clip.</summary>
    public static bool PlayOn(AudioSource? channel, AudioClip? clip, float volume, bool loop = false)
    {
        if (!Alive(channel) || !Alive(clip)) return false;
        channel.loop = loop;
        channel.volume = volume;
        channel.clip = clip;
        channel.Play();
        return true;
    }

    /// <summary>An effect on a channel at the effects volume, while effects are on.</summary>
    protected bool PlayEffect(AudioSource? channel, AudioClip? clip) =>
        EffectsOn && PlayOn(channel, clip, EffectsVolume);

    /// <summary>An effect that does not restart while its channel is still playing.</summary>
    protected bool PlayEffectUnlessPlaying(AudioSource? channel, AudioClip? clip)
    {
        if (Alive(channel) && channel.isPlaying) return false;
        return PlayEffect(channel, clip);
    }

    /// <summary>
    /// An effect after a delay (at once for 0). With <paramref name="replace"/>, a pending or playing
    /// clip of the channel gives way to this one.
    /// </summary>
    protected void PlayEffectAfter(AudioSource? channel, AudioClip? clip, float delay, bool replace)
    {
        if (!Alive(channel)) return;
        if (replace)
        {
            CancelPending(channel);
            if (channel.isPlaying) channel.Stop();
        }
        if (delay <= 0f)
        {
            PlayEffect(channel, clip);
            return;
        }
        pending[channel] = StartRoutine(Delayed(channel, clip, delay));
    }

    private IEnumerator Delayed(AudioSource channel, AudioClip? clip, float delay)
    {
        yield return WaitFor.Seconds(delay);
        pending.Remove(channel);
        PlayEffect(channel, clip);
    }

    private void CancelPending(AudioSource channel)
    {
        if (!pending.Remove(channel, out var r)) return;
        StopRoutine(r);
    }

    /// <summary>A looping channel, while loops are on.</summary>
    protected bool PlayLoop(AudioSource? channel, AudioClip? clip, float volume)
    {
        if (!LoopsOn) return false;
        if (Alive(channel) && channel.isPlaying && ReferenceEquals(channel.clip, clip))
        {
            channel.volume = volume;
            return true;
        }
        return PlayOn(channel, clip, volume, loop: true);
    }

    /// <summary>Stops each channel that plays, and any delayed play waiting on it.</summary>
    protected void StopChannels(params AudioSource?[] channels)
    {
        foreach (var c in channels)
        {
            if (!Alive(c)) continue;
            CancelPending(c);
            if (c.isPlaying) c.Stop();
        }
    }

    protected static void SetVolume(AudioSource? channel, float volume)
    {
        if (Alive(channel)) channel.volume = volume;
    }

    /// <summary>
    /// A stored on/off switch where 0 means on. An absent key reads on; a key holding anything but
    /// the int 0 or 1 also reads on, with a warning (once per key and value).
    /// </summary>
    public static bool SwitchOn(string key)
    {
        if (!Prefs.Store.TryGetValue(key, out var value)) return true;
        if (value is int i && (i == 0 || i == 1)) return i == 0;
        string text = Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture) ?? "";
        if (warnedKeys.Add(key + "=" + text))
            Log.Warning($"The stored switch \"{key}\" holds '{text}', not 0 or 1; reading it as on");
        return true;
    }
}

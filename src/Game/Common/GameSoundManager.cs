using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// What every sub-game's sound manager shares: channels (audio sources) that play a clip at a
/// volume, effects and loops switched by stored keys, a delayed play that a later one replaces,
/// "play unless already playing", one-shots over a channel, a clip put on a channel from its start,
/// fades of a channel's volume, muting and stopping a set of channels, and the background loops
/// that change with the scene. Each sub-game's manager keeps its own channels, clips, keys and
/// volumes and calls these. A game whose switches mute its channels (rather than hold plays back)
/// keeps the defaults: effects and loops always play, at full volume.
/// </summary>
public abstract partial class GameSoundManager : Behaviour
{
    private readonly Dictionary<AudioSource, Routine> pending = new();
    private static readonly HashSet<string> warnedKeys = new(StringComparer.Ordinal);

    /// <summary>Volume of the effects at the moment of a play.</summary>
    protected virtual float EffectsVolume => 1f;

    /// <summary>Whether effects may play now.</summary>
    protected virtual bool EffectsOn => true;

    /// <summary>Whether the loops may play now.</summary>
    protected virtual bool LoopsOn => true;

    /// <summary>
    /// A new channel on a child object of <paramref name="owner"/> named <paramref name="name"/>: an
    /// audio source with that clip, loop and volume that does not play by itself.
    /// </summary>
    public static AudioSource AddChannel(SceneObject owner, string name, AudioClip? clip = null, bool loop = false, float volume = 1f)
    {
        var child = new SceneObject(name);
        child.transform.SetParent(owner.transform, false);
        var channel = child.AddComponent<AudioSource>();
        channel.playOnAwake = false;
        channel.clip = clip;
        channel.loop = loop;
        channel.volume = volume;
        return channel;
    }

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
    protected bool PlayEffect(AudioSource? channel, AudioClip? clip, bool loop = false) =>
        EffectsOn && PlayOn(channel, clip, EffectsVolume, loop);

    /// <summary>An effect that does not restart while its channel is still playing.</summary>
    protected bool PlayEffectUnlessPlaying(AudioSource? channel, AudioClip? clip, bool loop = false)
    {
        if (Alive(channel) && channel.isPlaying) return false;
        return PlayEffect(channel, clip, loop);
    }

    /// <summary>A clip once over whatever the channel plays, at that volume, while effects are on.</summary>
    protected bool PlayOnce(AudioSource? channel, AudioClip? clip, float volume)
    {
        if (!EffectsOn || !Alive(clip) || !Alive(channel)) return false;
        channel.PlayOneShot(clip, volume);
        return true;
    }

    /// <summary>
    /// Puts the clip on the channel and plays it from its start, at the channel's own volume and
    /// loop, replacing what it played; without a clip the channel is left stopped and empty.
    /// </summary>
    public static void PlayFromStart(AudioSource? channel, AudioClip? clip)
    {
        if (!Alive(channel)) return;
        channel.clip = clip;
        if (Alive(clip)) channel.Play();
        else channel.Stop();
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
            StopIfPlaying(c);
        }
    }

    /// <summary>Plays the channel's own clip, at its own volume and loop, unless it plays already.</summary>
    public static void PlayUnlessPlaying(AudioSource? channel)
    {
        if (Alive(channel) && !channel.isPlaying) channel.Play();
    }

    /// <summary>Stops the channel (its one-shots too) when it plays.</summary>
    public static void StopIfPlaying(AudioSource? channel)
    {
        if (Alive(channel) && channel.isPlaying) channel.Stop();
    }

    protected static void SetVolume(AudioSource? channel, float volume)
    {
        if (Alive(channel)) channel.volume = volume;
    }

    protected static void SetMute(AudioSource? channel, bool mute)
    {
        if (Alive(channel)) channel.mute = mute;
    }

    /// <summary>Mutes or unmutes every channel of the set; they play on (silent) either way.</summary>
    protected static void SetMute(IEnumerable<AudioSource?> channels, bool mute)
    {
        foreach (var c in channels) SetMute(c, mute);
    }

    /// <summary>
    /// Moves the channel's volume to <paramref name="to"/> over <paramref name="seconds"/> (a tween
    /// aimed at the channel, so killing its tweens stops the fade), then calls <paramref name="done"/>
    /// while the channel is still there.
    /// </summary>
    protected static void FadeVolume(AudioSource source, float to, float seconds, Action? done = null)
    {
        var tween = Tweens.To(() => source.volume, v => { if (Alive(source)) source.volume = v; }, to, seconds).SetTarget(source);
        if (done is not null) tween.OnComplete(() => { if (Alive(source)) done(); });
    }

    /// <summary>
    /// Plays the manager's own source (the one on its object, if any) unless it plays already or is
    /// disabled, muted first when <paramref name="muted"/>.
    /// </summary>
    protected void PlayOwnSource(bool muted)
    {
        var own = GetComponent<AudioSource>();
        if (!Alive(own)) return;
        if (muted) own.mute = true;
        if (own.enabled && !own.isPlaying) own.Play();
    }

    /// <summary>
    /// The background loop that goes with a scene: 1 turns the first loop's object off and the
    /// second's on; any other index turns the second off and the one at the index on. An object
    /// already as asked is left alone; a missing loop or an index outside the set is passed over.
    /// </summary>
    protected static void SwapBackground(IReadOnlyList<AudioSource?> loops, int index)
    {
        if (index == 1)
        {
            ShowLoop(loops, 0, false);
            ShowLoop(loops, 1, true);
        }
        else
        {
            ShowLoop(loops, 1, false);
            ShowLoop(loops, index, true);
        }
    }

    private static void ShowLoop(IReadOnlyList<AudioSource?> loops, int index, bool on)
    {
        if (index < 0 || index >= loops.Count || !Alive(loops[index])) return;
        var obj = loops[index]!.sceneObject;
        if (obj.activeSelf != on) obj.SetActive(on);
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

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>Volume fades of audio sources, on real time so a slowed or paused game cannot hold them up.</summary>
public static class HubAudio
{
    /// <summary>Tweens the source's volume to <paramref name="volume"/> over <paramref name="seconds"/>; <paramref name="done"/> runs when it arrives.</summary>
    public static Tween<float> Fade(AudioSource source, float volume, float seconds, Action? done = null) =>
        Tweens.To(() => source.volume, v => source.volume = v, volume, seconds)
            .SetTarget(source)
            .SetUpdate(true)
            .OnComplete(done);
}

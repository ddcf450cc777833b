using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// Plays an object's sound each time it is enabled. With <see cref="useTwo"/> it plays its own
/// source, waits for it to end, shows the object's image and plays <see cref="au"/> on the same
/// source. Each game's copy says how its sound gate plays a source.
/// </summary>
public abstract class ActivationSound : Behaviour
{
    public bool useTwo;
    public AudioClip? au;

    /// <summary>The game's sound switch.</summary>
    protected abstract bool SoundOn { get; }

    /// <summary>The game's sound gate on this object (plays its source when allowed).</summary>
    protected abstract void PlayOwn();

    protected override void OnEnabled()
    {
        if (!useTwo)
        {
            PlayOwn();
            return;
        }
        if (!SoundOn) return;
        var source = GetComponent<AudioSource>();
        if (!Alive(source)) return;
        source.Play();
        StartRoutine(PlaySecond(source), nameof(PlaySecond));
    }

    private IEnumerator PlaySecond(AudioSource source)
    {
        while (Alive(source) && source.isPlaying) yield return null;
        if (!Alive(source)) yield break;
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = true;
        source.clip = au;
        source.Play();
    }
}

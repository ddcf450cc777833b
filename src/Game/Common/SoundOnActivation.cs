using System.Collections;
using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The sound-on-activation component the games copy: its object's own sound plays whenever the
/// object becomes active; with <see cref="useTwo"/> a second clip follows once the first has ended
/// (the object's image shows between them). A game's copy names its sound switch and helper.
/// </summary>
public abstract partial class SoundOnActivation : Behaviour
{
    public bool useTwo;
    public AudioClip? au;

    protected abstract bool SoundOn { get; }

    protected abstract void SoundCheck(SceneObject obj);

    /// <summary>Whether <see cref="useTwo"/> goes on to the second clip after the first (a copy may stop after one).</summary>
    protected virtual bool PlaysSecond => true;

    protected override void OnEnabled()
    {
        if (!useTwo)
        {
            SoundCheck(sceneObject);
            return;
        }
        if (!SoundOn) return;
        var source = GetComponent<AudioSource>();
        if (!Alive(source)) return;
        source.Play();
        if (PlaysSecond) StartRoutine(Second(source), "Second");
    }

    private IEnumerator Second(AudioSource source)
    {
        yield return new WaitUntil(() => !Alive(source) || !source.isPlaying);
        if (!Alive(source)) yield break;
        var image = GetComponent<Image>();
        if (Alive(image)) image.enabled = true;
        source.clip = au;
        source.Play();
    }
}

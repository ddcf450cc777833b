using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The tick of the emoji strips: a strip ("…Scroller…") touching a slot ("…Slot Image…") plays the slot's second sound.</summary>
public sealed class Skinscript_FindScrollViewFromChild : Behaviour
{
    public int left;
    public AudioSource? scrollingSound;

    protected override void OnTriggerEnter2D(Collider2D other)
    {
        if (!name.Contains("Scroller", StringComparison.Ordinal) || !other.name.Contains("Slot Image", StringComparison.Ordinal)) return;
        var sources = other.GetComponents<AudioSource>();
        if (sources.Count > 1 && Alive(sources[1])) sources[1].Play();
    }
}

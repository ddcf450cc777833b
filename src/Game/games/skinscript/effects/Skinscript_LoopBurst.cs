using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// A UI burst that repeats while it plays, like a looping emitter (the hearts over a happy
/// customer, the sparkles of an opened shop button); <see cref="Stop"/> lets no more out and
/// the pieces already in the air fade as usual.
/// </summary>
public sealed partial class Skinscript_LoopBurst : UiBurst
{
    /// <summary>Seconds between two bursts while playing.</summary>
    public float Every = 0.6f;

    /// <summary>True from <see cref="Play"/> to <see cref="Stop"/>.</summary>
    public bool emitting { get; private set; }

    public new void Play()
    {
        emitting = true;
        CancelInvoke(nameof(Again));
        base.Play();
        InvokeRepeating(nameof(Again), Every, Every);
    }

    public void Stop()
    {
        emitting = false;
        CancelInvoke(nameof(Again));
    }

    private void Again()
    {
        if (emitting) base.Play();
    }

    protected override void OnDisabled()
    {
        Stop();
        base.OnDisabled();
    }
}

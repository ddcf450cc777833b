using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>
/// The scene's burst player: each play picks one system of its array at random. The medium and big
/// bursts also ask the sound manager for the next voice line a quarter second later, even when the
/// array had nothing to play. A failing play is dropped with a log line.
/// </summary>
public sealed partial class Frostelle_Particles_Brelvo : Behaviour
{
    public static Frostelle_Particles_Brelvo? instance;

    public ParticleSystem?[] MediumParticles_Array = [];
    public ParticleSystem?[] BigParticles_Array = [];

    /// <summary>Seconds between a burst and its voice line.</summary>
    public const float VoiceDelay = 0.25f;

    protected override void OnStart() => instance = this;

    protected override void OnDestroyed() => KeptOnce.Release(ref instance, this);

    /// <summary>An index drawn uniformly from the array (0 for an empty one).</summary>
    private static int Pick(ParticleSystem?[] array) => Rand.Range(0, array.Length);

    private void Guard(string what, Action play)
    {
        try { play(); }
        catch (Exception e) when (e is IndexOutOfRangeException or NullReferenceException or ObjectDestroyedException or InvalidOperationException)
        {
            Log.Info($"{name}: {what} skipped ({e.GetType().Name})");
        }
    }

    private static void Voice() => Frostelle_SoundManager.Instance?.Play_VoiceOver(VoiceDelay);

    /// <summary>Plays a random medium burst, then moves here to (x, y); the voice line follows either way.</summary>
    public void PlayMedium_Particles(float x, float y)
    {
        Guard(nameof(PlayMedium_Particles), () =>
        {
            var ps = MediumParticles_Array[Pick(MediumParticles_Array)];
            if (Alive(ps))
            {
                ps.Play();
                transform.position = new Vector3(x, y, 0f);
            }
        });
        Voice();
    }

    /// <summary>Moves here to (x, y), then plays a random medium burst; no voice.</summary>
    public void PlayMedium_Particles_Only(float x, float y)
    {
        Guard(nameof(PlayMedium_Particles_Only), () =>
        {
            transform.position = new Vector3(x, y, 0f);
            var ps = MediumParticles_Array[Pick(MediumParticles_Array)];
            if (Alive(ps)) ps.Play();
        });
    }

    /// <summary>Moves the chosen medium system itself to the object's local x and y, then plays it.</summary>
    public void PlayMedium_Particles_Only_WithPosition(SceneObject? at)
    {
        Guard(nameof(PlayMedium_Particles_Only_WithPosition), () =>
        {
            var ps = MediumParticles_Array[Pick(MediumParticles_Array)];
            var p = at!.transform.localPosition;
            ps!.transform.position = new Vector3(p.x, p.y, 0f);
            ps.Play();
        });
    }

    public void PlayBig_Particles()
    {
        Guard(nameof(PlayBig_Particles), PlayBigSystem);
        Voice();
    }

    public void PlayBig_Particles_Only() => Guard(nameof(PlayBig_Particles_Only), PlayBigSystem);

    private void PlayBigSystem()
    {
        var ps = BigParticles_Array[Pick(BigParticles_Array)];
        if (Alive(ps)) ps.Play();
    }

    public void CloseButton_Sound() => Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);

    public void TickButton_Sound() => Frostelle_SoundManager.Instance?.Play_PopUpHide(0f);

    public void BackCloseButton_Sound() => Frostelle_SoundManager.Instance?.Play_PopUpShow(0.2f);
}

using Glamourette.Engine;

namespace Glamourette.Game;

/// <summary>The scene's celebration burst player; the next button plays its big burst.</summary>
public sealed class Frostelle_Particles_Brelvo : Behaviour
{
    public static Frostelle_Particles_Brelvo? instance;

    public ParticleSystem? BigParticles;

    protected override void OnWake() => instance = this;

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(instance, this)) instance = null;
    }

    public void PlayBig()
    {
        if (Alive(BigParticles)) BigParticles.Play();
    }
}

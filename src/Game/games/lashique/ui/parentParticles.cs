namespace Glamourette.Game;

/// <summary>The eye game's confetti: its sorting and a material that changes every <c>changeTiming</c> seconds.</summary>
public sealed class parentParticles : ParticleMaterialCycle
{
}

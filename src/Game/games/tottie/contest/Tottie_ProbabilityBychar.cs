namespace Glamourette.Game;

/// <summary>One doll's contest odds: her per-comparison values and the win threshold.</summary>
public sealed class Tottie_ProbabilityBychar
{
    public float[] ProbabilityByIndux = [];
    public float winPersontage;
}

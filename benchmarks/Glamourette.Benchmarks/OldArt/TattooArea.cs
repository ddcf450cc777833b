namespace Glamourette.Benchmarks.OldArt;

/// <summary>The body part a tattoo customer offers.</summary>
public enum TattooArea
{
    Arm,
    Back,
    Shoulder,
}

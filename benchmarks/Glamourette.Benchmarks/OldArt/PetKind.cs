namespace Glamourette.Benchmarks.OldArt;

/// <summary>The pets of the pet-care levels.</summary>
public enum PetKind
{
    Cat,
    Dog,
}

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Parameters of a generated pet (also its cache key): kind, coat pattern (wrapping) and square size.</summary>
public sealed record PetStyle(PetKind Kind = PetKind.Cat, int Coat = 0, int Size = 512);

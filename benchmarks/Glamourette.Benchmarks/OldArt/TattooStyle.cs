namespace Glamourette.Benchmarks.OldArt;

/// <summary>Parameters of a tattoo customer picture (also its cache key).</summary>
public sealed record TattooStyle(
    TattooArea Area = TattooArea.Arm,
    SkinTone Skin = SkinTone.Fair,
    HairColor Hair = HairColor.Brown,
    int Outfit = 0,
    int Size = 512);

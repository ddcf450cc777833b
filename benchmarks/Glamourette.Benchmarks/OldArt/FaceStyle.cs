namespace Glamourette.Benchmarks.OldArt;

/// <summary>Parameters of a generated face (also its cache key). <see cref="Size"/> is the square side in pixels.</summary>
public sealed record FaceStyle(
    SkinTone Skin = SkinTone.Fair,
    HairStyle Hair = HairStyle.Long,
    HairColor HairColor = HairColor.Brown,
    EyeColor Eyes = EyeColor.Blue,
    LipColor Lips = LipColor.Rose,
    bool Smile = true,
    int Outfit = 0,
    int Size = 512);

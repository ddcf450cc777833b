namespace Glamourette.Benchmarks.OldArt;

/// <summary>Parameters of a generated doll (also its cache key). Pictures are <see cref="Height"/> tall and half as wide.</summary>
public sealed record DollStyle(
    SkinTone Skin = SkinTone.Fair,
    HairStyle Hair = HairStyle.Long,
    HairColor HairColor = HairColor.Blonde,
    EyeColor Eyes = EyeColor.Blue,
    LipColor Lips = LipColor.Rose,
    int Height = 1024);

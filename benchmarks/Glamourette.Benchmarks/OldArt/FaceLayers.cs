using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A face as same-size layers, back to front. Make-up can be painted between them: foundation
/// and blush over <see cref="Skin"/>, eye shadow over <see cref="Lids"/>, lipstick over <see cref="Lips"/>.
/// <see cref="EyeWhites"/> and <see cref="Irises"/> are opaque inside the eye openings.
/// </summary>
public sealed record FaceLayers(
    Texture2D HairBack, Texture2D Skin, Texture2D Outfit, Texture2D Cheeks, Texture2D Lids,
    Texture2D EyeWhites, Texture2D Irises, Texture2D Lashes, Texture2D Brows, Texture2D Nose,
    Texture2D Lips, Texture2D HairFront) : ILayeredArt
{
    public IReadOnlyList<ArtLayer> Layers =>
    [
        new("HairBack", HairBack), new("Skin", Skin), new("Outfit", Outfit), new("Cheeks", Cheeks),
        new("Lids", Lids), new("EyeWhites", EyeWhites), new("Irises", Irises), new("Lashes", Lashes),
        new("Brows", Brows), new("Nose", Nose), new("Lips", Lips), new("HairFront", HairFront),
    ];
}

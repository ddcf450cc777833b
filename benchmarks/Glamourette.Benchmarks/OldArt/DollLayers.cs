using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A doll as same-size layers. Clothing items from <see cref="ClothesArt.Item"/> have the same
/// size and line up with the body; stack them in <see cref="DollArt.SlotOrder"/> between
/// <see cref="Underwear"/> and <see cref="HairFront"/>.
/// </summary>
public sealed record DollLayers(Texture2D HairBack, Texture2D Body, Texture2D Face, Texture2D Underwear, Texture2D HairFront) : ILayeredArt
{
    public IReadOnlyList<ArtLayer> Layers =>
    [
        new("HairBack", HairBack), new("Body", Body), new("Face", Face), new("Underwear", Underwear), new("HairFront", HairFront),
    ];
}

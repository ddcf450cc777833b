using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>A hair style on its own, in the face's 512 box: the part behind the head and the part in front.</summary>
public sealed record HairLayers(Texture2D Back, Texture2D Front) : ILayeredArt
{
    public IReadOnlyList<ArtLayer> Layers => [new("HairBack", Back), new("HairFront", Front)];
}

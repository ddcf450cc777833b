namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A picture made of same-size layers, back to front, so masks, paint and dirt can be put between
/// them. <see cref="LayeredArt.Flatten"/> stacks them into one texture.
/// </summary>
public interface ILayeredArt
{
    /// <summary>The layers from back to front; all have the same size.</summary>
    IReadOnlyList<ArtLayer> Layers { get; }
}

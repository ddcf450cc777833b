using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A tattoo customer's body part as same-size layers: <see cref="Skin"/>, then whatever the tattoo
/// is drawn on, then <see cref="Clothes"/> and <see cref="Hair"/> on top. <see cref="Area"/> is a mask
/// (white, alpha 1 inside the skin a tattoo may cover, 0 elsewhere); <see cref="AreaBounds"/> is its
/// box in texture pixels (y from the bottom).
/// </summary>
public sealed record TattooLayers(Texture2D Skin, Texture2D Clothes, Texture2D Hair, Texture2D Area, Rect AreaBounds) : ILayeredArt
{
    public IReadOnlyList<ArtLayer> Layers => [new("Skin", Skin), new("Clothes", Clothes), new("Hair", Hair)];
}

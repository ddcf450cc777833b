using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A hand (or a foot) as same-size layers: skin (with the nails' outlines), one layer per nail
/// (alpha above 0 inside the nail, exactly 0 outside, so designs can be masked by it), the nails'
/// shine (to lie above designs) and a cuff at the wrist (empty for feet).
/// <see cref="NailBounds"/> are the nails' boxes in texture pixels (x from the left, y from the BOTTOM,
/// as engine textures count rows), thumb or big toe first.
/// </summary>
public sealed record HandLayers(Texture2D Skin, IReadOnlyList<Texture2D> Nails, Texture2D NailShine, Texture2D Cuff, IReadOnlyList<Rect> NailBounds) : ILayeredArt
{
    public IReadOnlyList<ArtLayer> Layers
    {
        get
        {
            var list = new List<ArtLayer> { new("Skin", Skin) };
            for (int i = 0; i < Nails.Count; i++) list.Add(new ArtLayer("Nail" + (i + 1).ToString(System.Globalization.CultureInfo.InvariantCulture), Nails[i]));
            list.Add(new ArtLayer("NailShine", NailShine));
            list.Add(new ArtLayer("Cuff", Cuff));
            return list;
        }
    }
}

/*
 * Builds a face as twelve separate textures from one style, each drawn by HeadPainter in its own
 * design box and scaled to the style's size. Face looks the style up in ArtCache, with Build as
 * the way to make what the cache lacks. Build hands all the layers to one PaintAll call and packs
 * the results by position; OutfitColor also gives HandArt its cuff colours.
 */
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>Generates layered faces (<see cref="FaceLayers"/>), cached by <see cref="FaceStyle"/>.</summary>
public static class FaceArt
{
    /// <summary>Outfit colours by <see cref="FaceStyle.Outfit"/> (wrapping).</summary>
    public static Color OutfitColor(int i) => Palette.Brights[((i % Palette.Brights.Length) + Palette.Brights.Length) % Palette.Brights.Length];

    public static FaceLayers Face(FaceStyle style) => ArtCache.Get(style, () => Build(style));

    private static FaceLayers Build(FaceStyle s)
    {
        var skin = Palette.Skin[(int)s.Skin];
        var hair = Palette.Hair[(int)s.HairColor];
        var painter = new LayerPainter(s.Size, s.Size, HeadPainter.Size);
        static (string, Action<VectorCanvas>) L(string name, Action<VectorCanvas> draw) => ("Face/" + name, draw);
        // the layers are independent: they are drawn side by side
        var t = painter.PaintAll(
            L("HairBack", c => HeadPainter.HairBack(c, s.Hair, hair)),
            L("Skin", c => HeadPainter.Skin(c, skin)),
            L("Outfit", c => HeadPainter.Outfit(c, OutfitColor(s.Outfit))),
            L("Cheeks", c => HeadPainter.Cheeks(c, skin)),
            L("Lids", c => HeadPainter.Lids(c, skin)),
            L("EyeWhites", HeadPainter.EyeWhites),
            L("Irises", c => HeadPainter.Irises(c, Palette.Iris[(int)s.Eyes])),
            L("Lashes", HeadPainter.Lashes),
            L("Brows", c => HeadPainter.Brows(c, hair)),
            L("Nose", c => HeadPainter.Nose(c, skin)),
            L("Lips", c => HeadPainter.Lips(c, Palette.Lips[(int)s.Lips], s.Smile)),
            L("HairFront", c => HeadPainter.HairFront(c, s.Hair, hair)));
        // The indices follow the order of the PaintAll arguments above, so a layer added, removed
        // or moved there needs the same change here.
        return new FaceLayers(t[0], t[1], t[2], t[3], t[4], t[5], t[6], t[7], t[8], t[9], t[10], t[11]);
    }
}

using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The coin wheel's pictures: the ten-segment face, its pointer and hub, and the small wheel of the spin buttons.</summary>
public static class Skinscript_WheelArt
{
    public const int Segments = 10;

    private static readonly Color[] SegmentColours =
    [
        Palette.Pink, Palette.Mint, Palette.Lilac, Palette.Peach, Palette.Sky,
        Palette.Gold, Palette.Rose, Palette.LilacDeep, Palette.PinkDeep, Palette.GoldLight,
    ];

    /// <summary>The wheel's drawing: the studio's ink, a dropped violet shadow, a slimmer hub star.</summary>
    public static readonly WheelArtStyle Style = new(Skinscript_Art.Ink, new Color(0.23f, 0.12f, 0.36f, 0.4f), new Color(0.23f, 0.12f, 0.36f, 0.4f),
        FaceInset: 20, FaceShadowDrop: 6, RimOut: 16, Lighten: 0.4f, StudOut: 5, HubShadowInset: 12, HubInset: 14, StarOuter: 0.48f, StarInner: 0.22f, PointerTip: Palette.Berry);

    /// <summary>Segment n centred n x 36 degrees clockwise from the top, so a wheel turned n segments the other way shows it under the pointer.</summary>
    public static Texture2D Face(int size = 640) => ArtCache.Get(("Skinscript_WheelFace", size), () => WheelArt.Face("Skinscript/WheelFace", Style, SegmentColours, Segments, size));

    public static Texture2D Hub(int size = 180) => ArtCache.Get(("Skinscript_WheelHub", size), () => WheelArt.Hub("Skinscript/WheelHub", Style, size));

    /// <summary>The pointer over the wheel's top, pointing down.</summary>
    public static Texture2D Pointer(int w = 120, int h = 150) => ArtCache.Get(("Skinscript_WheelPointer", w, h), () => WheelArt.Pointer("Skinscript/WheelPointer", Style, w, h));

    /// <summary>The small wheel on a spin button.</summary>
    public static Texture2D Icon(int size = 128) => ArtCache.Get(("Skinscript_WheelIcon", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.DrawTexture(Face(256), 4, 10, size - 8, size - 8);
        float h = size / 2f;
        c.FillPolygon(Palette.Berry, h - 12, 2, h + 12, 2, h, 26);
        return c.ToTexture("Skinscript/WheelIcon");
    });
}

using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>Hint pictures: the pointing hand of tutorials and swipe hints.</summary>
public static class HintArt
{
    /// <summary>A cartoon pointing hand (index finger up and to the left), for hints.</summary>
    public static Texture2D PointingHand(int size = 192) => ArtCache.Get(("HintHand", size), () =>
    {
        var c = new VectorCanvas(size, size);
        c.Scale(size / 192f);
        var skin = Palette.Skin[(int)SkinTone.Beige];
        var finger = VectorPath.RoundRect(56, 14, 34, 96, 17);
        var palm = VectorPath.RoundRect(50, 82, 96, 88, 34);
        var thumb = VectorPath.RoundRect(24, 104, 52, 30, 15);
        foreach (var p in new[] { palm, finger, thumb }) c.Shadow(p, Palette.Shadow, 6, 3, 5);
        foreach (var p in new[] { palm, finger, thumb }) c.FillOutlined(p, skin, Palette.Plum, 5);
        for (int i = 0; i < 3; i++) c.Stroke(VectorPath.Line(98 + i * 16, 92, 98 + i * 16, 116), 4, Tint.Alpha(Palette.Plum, 0.6f));
        c.FillRoundRect(60, 18, 26, 22, 10, Tint.Lighten(Palette.Pink, 0.4f));
        c.FillRoundRect(44, 160, 108, 26, 10, Palette.SkyDeep);
        return c.ToTexture("HintHand");
    });
}

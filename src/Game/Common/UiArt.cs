using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>Shared interface pictures: pill buttons and rounded cards, drawn once per size and colour.</summary>
public static class UiArt
{
    /// <summary>A glossy pill button with a soft shadow; the picture is drawn at half the reference size.</summary>
    public static Texture2D Pill(int width, int height, Color color) => ArtCache.Get(("ui/pill", width, height, color), () =>
    {
        int w = Math.Max(8, width / 2), h = Math.Max(8, height / 2);
        var c = new VectorCanvas(w, h);
        float pad = h * 0.08f, r = (h - pad * 2) / 2f;
        var body = VectorPath.RoundRect(pad, pad, w - pad * 2, h - pad * 2.6f, r);
        c.Shadow(body, Palette.Shadow, h * 0.06f, 0, h * 0.05f);
        var deep = Color.Lerp(color, Palette.Plum, 0.25f);
        c.FillOutlined(body, Paint.Vertical(pad, h - pad * 2.6f, Color.Lerp(color, Color.white, 0.25f), deep), Color.Lerp(color, Palette.Plum, 0.45f), Math.Max(1.5f, h * 0.03f));
        c.Fill(VectorPath.RoundRect(pad + r * 0.6f, pad + h * 0.1f, w - pad * 2 - r * 1.2f, h * 0.2f, h * 0.1f), new Color(1, 1, 1, 0.35f));
        return c.ToTexture("Pill");
    });

    /// <summary>A white rounded card with a soft shadow.</summary>
    public static Texture2D Card(int width, int height) => ArtCache.Get(("ui/card", width, height), () =>
    {
        int w = Math.Max(8, width / 2), h = Math.Max(8, height / 2);
        var c = new VectorCanvas(w, h);
        float pad = 14, r = 36;
        var body = VectorPath.RoundRect(pad, pad, w - pad * 2, h - pad * 2, r);
        c.Shadow(body, Palette.Shadow, 12, 0, 6);
        c.FillOutlined(body, Paint.Vertical(pad, h - pad, Palette.Cream, Palette.White), Palette.PinkLight, 4);
        return c.ToTexture("Card");
    });
}

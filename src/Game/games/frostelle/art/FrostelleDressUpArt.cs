/*
 * Builds the boutique backdrop on top of the studio room picture, inside a factory handed to
 * ArtCache under a fixed key. Shapes are painted back to front, so each later call covers what
 * lies beneath it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The boutique's own picture: a tall gold-framed mirror on the studio wall, a round rug to stand on and two clothes rails.</summary>
public static class FrostelleDressUpArt
{
    public static Texture2D Backdrop() => ArtCache.Get("Frostelle/DressUp/Backdrop", () =>
    {
        var c = VectorCanvas.FromTexture(BackgroundArt.Room(RoomKind.Studio));
        // Positions are fractions of the room picture's size and scale with it; stroke widths, the
        // garments' corner radius and shadow softness are fixed numbers and do not.
        float w = c.Width, h = c.Height;
        // clothes rails at both sides
        foreach (var x0 in new[] { w * 0.02f, w * 0.78f })
        {
            c.FillRect(x0, h * 0.2f, w * 0.2f, h * 0.012f, Palette.SilverDeep);
            for (int k = 0; k < 4; k++)
            {
                // Garment centres run from 0.03 to 0.165 of the width past the rail's left end;
                // with a half-width of 0.02 the last stops at 0.185, inside the 0.2 rail.
                float x = x0 + w * (0.03f + k * 0.045f);
                // The right rail starts two colours further on, and the remainder wraps the index
                // within Brights.
                var col = FrostellePrincessArt.Brights[(k + (x0 > w / 2 ? 2 : 0)) % FrostellePrincessArt.Brights.Length];
                c.Stroke(new VectorPath().MoveTo(x, h * 0.2f).LineTo(x, h * 0.23f), 2, Palette.SilverDeep);
                c.FillOutlined(VectorPath.RoundRect(x - w * 0.02f, h * 0.23f, w * 0.04f, h * 0.14f, 6), Tint.Alpha(col, 0.85f), Palette.Plum, 2);
            }
        }
        // the mirror
        var frame = VectorPath.RoundRect(w * 0.26f, h * 0.1f, w * 0.48f, h * 0.66f, w * 0.24f);
        c.FillSoft(VectorPath.RoundRect(w * 0.27f, h * 0.11f, w * 0.48f, h * 0.66f, w * 0.24f), Tint.Alpha(Palette.Plum, 0.3f), 12);
        c.FillOutlined(frame, Palette.GoldLight, Palette.GoldDeep, 4);
        // The glass sits 0.03 of the width inside the frame on both sides, leaving a gold border.
        var glass = VectorPath.RoundRect(w * 0.29f, h * 0.125f, w * 0.42f, h * 0.62f, w * 0.21f);
        c.Fill(glass, Art.Paint.Vertical(h * 0.12f, h * 0.75f, Palette.SkyLight, Palette.LilacLight));
        c.Stroke(glass, 3, Palette.GoldDeep);
        for (int k = 0; k < 3; k++)
            c.Stroke(new VectorPath().MoveTo(w * (0.36f + k * 0.05f), h * 0.2f).LineTo(w * (0.32f + k * 0.05f), h * 0.3f), 6, Tint.Alpha(Palette.White, 0.5f));
        // the round rug
        c.FillSoft(VectorPath.Ellipse(w * 0.5f, h * 0.82f, w * 0.3f, h * 0.04f), Tint.Alpha(Palette.Plum, 0.25f), 10);
        c.FillOutlined(VectorPath.Ellipse(w * 0.5f, h * 0.81f, w * 0.28f, h * 0.035f), Palette.PinkLight, Palette.Pink, 4);
        return c.ToTexture("Frostelle/DressUp/Backdrop");
    });
}

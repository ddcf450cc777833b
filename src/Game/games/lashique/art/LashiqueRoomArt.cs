/*
 * Paints a make-up room backdrop in code and hands it out as a texture through ArtCache, keyed by
 * the room number. The builder works from back to front on one canvas, so each later shape covers
 * what lies under it: wall, sparkles, mirror, bulbs, shelf, table. Only the three wall and trim
 * colours and the sparkle layout change between rooms.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The five make-up rooms behind the play scenes' faces ("bg/1".."bg/5"): a papered wall in the
/// room's colours, a mirror framed with bulbs, a shelf of bottles and a dressing table.
/// </summary>
public static class LashiqueRoomArt
{
    private static readonly (Color Top, Color Bottom, Color Trim)[] Rooms =
    [
        (Palette.PinkLight, Palette.Pink, Palette.PinkDeep),
        (Palette.Lilac, Palette.LilacDeep, Palette.Plum),
        (Palette.Peach, Palette.Rose, Palette.Berry),
        (Palette.MintLight, Palette.Mint, Palette.MintDeep),
        (Palette.SkyLight, Palette.Sky, Palette.LilacDeep),
    ];

    public static Texture2D Room(int k) => ArtCache.Get(("LashiqueRoom", k), () =>
    {
        const int w = 360, h = 640;
        // Room numbers start at 1 and wrap round: 1 gives index 0, 6 gives 0 again and 0 gives 4.
        // Below -4 the remainder turns negative and the lookup throws.
        var (top, bottom, trim) = Rooms[(k - 1 + Rooms.Length) % Rooms.Length];
        var c = new VectorCanvas(w, h);
        c.FillAll(Paint.Vertical(0, h, top, bottom));
        // wallpaper stripes and dots
        for (int x = 0; x < w; x += 36) c.FillRect(x, 0, 14, h * 0.72f, Tint.Alpha(Palette.White, 0.16f));
        // Seeding by room number repeats the same sparkles at every build; each takes x, y, then
        // size from the sequence, so another draw in between shifts the rest.
        var rng = new Random(90 + k);
        for (int i = 0; i < 26; i++) c.Fill(VectorPath.Sparkle((float)rng.NextDouble() * w, (float)rng.NextDouble() * h * 0.7f, 4 + (float)rng.NextDouble() * 4), Tint.Alpha(Palette.White, 0.5f));
        // the mirror with its bulbs
        c.Shadow(VectorPath.RoundRect(70, 90, 220, 260, 110), Tint.Alpha(Palette.Plum, 0.25f), 12, 0, 6);
        c.FillOutlined(VectorPath.RoundRect(70, 90, 220, 260, 110), Paint.Vertical(90, 350, Palette.GoldLight, Palette.Gold), trim, 4);
        c.Fill(VectorPath.RoundRect(88, 108, 184, 224, 92), Paint.Vertical(108, 332, Palette.White, Tint.Alpha(Palette.SkyLight, 0.9f)));
        c.Fill(VectorPath.Polygon(120, 140, 150, 130, 110, 250, 96, 240), Tint.Alpha(Palette.White, 0.7f));
        for (int i = 0; i < 9; i++)
        {
            // Angles run from 18 to 162 degrees about the mirror's centre (180, 220), so bulbs
            // arch over its top; i = 4 lands at (180, 76).
            float a = MathF.PI * (0.1f + i * 0.1f);
            c.FillCircle(180 - MathF.Cos(a) * 122, 220 - MathF.Sin(a) * 144, 9, Palette.Cream);
            c.FillCircle(180 - MathF.Cos(a) * 122, 220 - MathF.Sin(a) * 144, 5, Palette.White);
        }
        // a shelf of bottles
        c.FillRect(20, 400, 320, 10, trim);
        float bx = 36;
        for (int i = 0; i < 7; i++)
        {
            // The remainders vary the sizes without randomness; with gaps of 20 the seventh bottle
            // ends at x = 319, inside the shelf's 340.
            float bw = 18 + (i * 7 % 11), bh = 26 + (i * 13 % 22);
            var colour = i % 3 == 0 ? Palette.PinkDeep : i % 3 == 1 ? Palette.LilacDeep : Palette.GoldLight;
            c.FillOutlined(VectorPath.RoundRect(bx, 400 - bh, bw, bh, 5), colour, Palette.Plum, 1.5f);
            c.FillRect(bx + bw * 0.3f, 400 - bh - 8, bw * 0.4f, 8, Palette.Plum);
            bx += bw + 20;
        }
        // the dressing table
        c.Fill(VectorPath.Rectangle(0, 470, w, h - 470), Paint.Vertical(470, h, trim, Tint.Alpha(Palette.Plum, 0.9f)));
        c.FillRect(0, 466, w, 12, Tint.Alpha(Palette.White, 0.5f));
        return c.ToTexture("Lashique/Room" + k);
    });
}

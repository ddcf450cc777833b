/*
 * Draws two pictures for each magazine cover, the page and the photo studio behind it, taking both
 * from one row of a shared colour table. The cover index is clamped before it goes into the cache
 * key and again inside the drawing, so an out-of-range index shares its picture with the nearest
 * cover. Sizes are part of the key too, so each size asked for is a separate picture.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The four magazine covers ("Glam", "Pastel", "Starlight", "Garden") and their photo-studio
/// backdrops: each cover a coloured page with a masthead band and its own decoration (the title
/// and cover lines are set in the game's font over it).
/// </summary>
public static class TottieMagazineArt
{
    /// <summary>
    /// The length of this table sets the range Clamp allows, so Colors needs a row for each name; a
    /// fifth cover would also get the hearts of the default case in Cover.
    /// </summary>
    public static readonly string[] Names = ["Glam", "Pastel", "Starlight", "Garden"];

    /// <summary>Per cover: page top, page bottom, masthead band, accent.</summary>
    public static readonly (Color Top, Color Bottom, Color Band, Color Accent)[] Colors =
    [
        (Palette.PinkDeep, Palette.Berry, Palette.Plum, Palette.Gold),
        (Palette.LilacLight, Palette.MintLight, Palette.Lilac, Palette.Pink),
        (Palette.SkyDeep, Palette.Plum, Palette.Plum, Palette.Lemon),
        (Palette.MintLight, Palette.Mint, Palette.MintDeep, Palette.PeachDeep),
    ];

    public static readonly string[][] CoverLines =
    [
        ["Red carpet looks", "Sparkle all night"],
        ["Soft and sweet", "10 pastel picks"],
        ["Shine like a star", "Night glow secrets"],
        ["Fresh as a flower", "Picnic style"],
    ];

    /// <summary>
    /// With four names, -1 becomes 0 and 7 becomes 3.
    /// </summary>
    public static int Clamp(int cover) => Math.Clamp(cover, 0, Names.Length - 1);

    /// <summary>A cover page, 2:3.</summary>
    public static Texture2D Cover(int cover, int width = 400) => ArtCache.Get(("Tottie/Cover", Clamp(cover), width), () =>
    {
        int k = Clamp(cover);
        var (top, bottom, band, accent) = Colors[k];
        // Integer division rounds an odd width's height down: 400 gives 600, 401 gives 601.
        int w = width, h = width * 3 / 2;
        var c = new VectorCanvas(w, h);
        c.FillRoundRect(0, 0, w, h, w * 0.04f, Paint.Vertical(0, h, top, bottom));
        // The seed depends only on the cover, 11 to 14, and each shape takes x, y and then its
        // sizes from this one sequence, so an added or reordered draw moves the shapes after it.
        var rnd = new ArtRandom(11 + k);
        for (int i = 0; i < 16; i++)
        {
            float x = rnd.Range(0, w), y = rnd.Range(h * 0.2f, h);
            switch (k)
            {
                case 0: c.FillCircle(x, y, rnd.Range(3, 9), Tint.Alpha(accent, 0.7f)); break;
                case 1: c.FillCircle(x, y, rnd.Range(14, 40), Tint.Alpha(Color.white, 0.35f)); break;
                case 2: c.Fill(VectorPath.Star(x, y, rnd.Range(8, 18), rnd.Range(3, 7)), Tint.Alpha(accent, 0.85f)); break;
                default: c.Fill(VectorPath.Heart(x, y, rnd.Range(20, 36)), Tint.Alpha(accent, 0.55f)); break;
            }
        }
        // Painted after the scatter so that shapes reaching above 0.2 of the height go under the
        // band; it ends at 0.19, where the accent rule starts.
        c.FillRect(0, h * 0.03f, w, h * 0.16f, Tint.Alpha(band, 0.92f));
        c.FillRect(0, h * 0.19f, w, h * 0.012f, accent);
        c.Stroke(VectorPath.RoundRect(4, 4, w - 8, h - 8, w * 0.04f), 8, Color.white);
        return c.ToTexture("Tottie/Cover" + k);
    });

    /// <summary>The photo studio's backdrop for a cover: its colours, a paper sweep and lights.</summary>
    public static Texture2D Studio(int cover, int width = 960, int height = 540) => ArtCache.Get(("Tottie/Studio", Clamp(cover), width, height), () =>
    {
        int k = Clamp(cover);
        var (top, bottom, band, accent) = Colors[k];
        var c = new VectorCanvas(width, height);
        c.FillRect(0, 0, width, height, Paint.Vertical(0, height, Tint.Darken(band, 0.25f), Tint.Darken(band, 0.45f)));
        // the paper sweep behind the stage
        var sweep = new VectorPath().MoveTo(width * 0.28f, 0).LineTo(width * 0.72f, 0).LineTo(width * 0.74f, height * 0.7f)
            .QuadTo(width * 0.5f, height * 0.9f, width * 0.26f, height * 0.7f).Close();
        // The curve's lowest point is 0.25 * 0.7 + 0.5 * 0.9 + 0.25 * 0.7 = 0.8 of the height,
        // just where the floor begins.
        c.Fill(sweep, Paint.Vertical(0, height * 0.85f, Tint.Lighten(top, 0.25f), bottom));
        c.FillRect(0, height * 0.8f, width, height * 0.2f, Tint.Darken(band, 0.6f));
        // two lights on stands and a softbox
        for (int side = -1; side <= 1; side += 2)
        {
            float x = width * 0.5f + side * width * 0.36f;
            c.Stroke(VectorPath.Line(x, height * 0.32f, x, height * 0.86f), 6, Palette.SilverDeep);
            c.Stroke(VectorPath.Line(x - 40, height * 0.9f, x, height * 0.86f), 5, Palette.SilverDeep);
            c.Stroke(VectorPath.Line(x + 40, height * 0.9f, x, height * 0.86f), 5, Palette.SilverDeep);
            c.FillSoft(VectorPath.Circle(x, height * 0.28f, 70), Tint.Alpha(Palette.Lemon, 0.35f), 30);
            // The box sizes are pixels while the positions scale: at height 540 the cream panel
            // starts 8.1 below the box top, nearly centred, but other heights shift it.
            c.FillRoundRect(x - 46, height * 0.2f, 92, 64, 12, Palette.Plum);
            c.FillRoundRect(x - 38, height * 0.215f, 76, 48, 8, Palette.Cream);
        }
        c.Fill(VectorPath.Polygon(width * 0.44f, height * 0.02f, width * 0.56f, height * 0.02f, width * 0.6f, height * 0.14f, width * 0.4f, height * 0.14f), Tint.Alpha(Palette.Cream, 0.85f));
        for (int i = 0; i < 10; i++) c.FillCircle(width * (0.08f + 0.09f * i), height * 0.06f, 6, Tint.Alpha(accent, 0.9f));
        return c.ToTexture("Tottie/Studio" + k);
    });
}

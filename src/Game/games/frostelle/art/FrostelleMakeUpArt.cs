/*
 * Builds textures in code for a make-up screen, with each method handing over a key and a drawing
 * lambda. The backdrop, cotton pad, swatches and lipstick go straight to ArtCache.Get. The face
 * overlays go through Paint and Head, imported from FrostellePrincessArt, and use face
 * coordinates; plain Paint is that helper, while Art.Paint makes gradients. Each mark and its glow
 * repeat the same centre, so they must be moved together. No method relies on another having run
 * first.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;
using static Glamourette.Game.FrostellePrincessArt;

namespace Glamourette.Game;

/// <summary>The make-up room's own pictures: the mirror wall, the freckles and pimples, the tools and the button icons.</summary>
public static class FrostelleMakeUpArt
{
    /// <summary>The make-up room: a dressing-table mirror ringed with bulbs before the bedroom wall.</summary>
    public static Texture2D Backdrop() => ArtCache.Get("Frostelle/MakeUp/Backdrop", () =>
    {
        // The bedroom picture is the base layer, and everything after it is placed as fractions of
        // its width and height. Later shapes cover earlier ones, so the order is shadow, gold
        // frame, glass, bulbs, table.
        var c = VectorCanvas.FromTexture(BackgroundArt.Room(RoomKind.Bedroom));
        float w = c.Width, hgt = c.Height;
        var mirror = VectorPath.Ellipse(w / 2, hgt * 0.36f, w * 0.4f, hgt * 0.27f);
        c.FillSoft(VectorPath.Ellipse(w / 2, hgt * 0.37f, w * 0.43f, hgt * 0.29f), Tint.Alpha(Palette.Plum, 0.3f), 14);
        c.FillOutlined(VectorPath.Ellipse(w / 2, hgt * 0.36f, w * 0.44f, hgt * 0.3f), Palette.GoldLight, Palette.GoldDeep, 4);
        // The gradient runs from 0.09 to 0.63 of the height, which is the glass's centre 0.36 plus
        // and minus its radius 0.27. Change these together or the colours stop short of the rim.
        c.Fill(mirror, Art.Paint.Vertical(hgt * 0.09f, hgt * 0.63f, Palette.SkyLight, Palette.LilacLight));
        c.Stroke(mirror, 3, Palette.GoldDeep);
        for (int k = 0; k < 3; k++)
            c.Stroke(new VectorPath().MoveTo(w * (0.26f + k * 0.06f), hgt * 0.2f).LineTo(w * (0.2f + k * 0.06f), hgt * 0.32f), 6, Tint.Alpha(Palette.White, 0.5f));
        for (int k = 0; k < 14; k++)
        {
            // Bulbs stand about 25.7 degrees apart, starting at the right. Their radii, 0.44 and
            // 0.3, repeat the gold frame's, so they sit on its outer edge.
            float a = MathF.PI * 2 * k / 14f;
            float x = w / 2 + MathF.Cos(a) * w * 0.44f, y = hgt * 0.36f + MathF.Sin(a) * hgt * 0.3f;
            c.FillSoft(VectorPath.Circle(x, y, 14), Tint.Alpha(Palette.GoldLight, 0.6f), 8);
            c.FillOutlined(VectorPath.Circle(x, y, 8), Palette.White, Palette.GoldDeep, 2);
        }
        // The table top starts at 0.7 of the height, just below the frame's lowest point at 0.36 +
        // 0.3 = 0.66.
        c.FillRect(0, hgt * 0.7f, w, hgt * 0.3f, Art.Paint.Vertical(hgt * 0.7f, hgt, Palette.Wood, Tint.Darken(Palette.Wood, 0.3f)));
        c.FillRect(0, hgt * 0.7f, w, hgt * 0.02f, Tint.Lighten(Palette.Wood, 0.3f));
        return c.ToTexture("Frostelle/MakeUp/Backdrop");
    });

    /// <summary>The princess's freckles on both cheeks.</summary>
    public static Texture2D Freckles() => Paint("Freckles", Cheeks, c => Head(c, h =>
    {
        // The fixed seed repeats the same scatter whenever the picture is redrawn. Both cheeks
        // draw from one sequence, so their patterns differ, and an extra random call would shift
        // every later freckle.
        var rng = new Random(11);
        var col = Tint.Darken(Skin, 0.42f);
        for (int side = -1; side <= 1; side += 2)
            for (int k = 0; k < 14; k++)
            {
                // The square root spreads freckles evenly over the disc instead of crowding its
                // centre: a roll of 0.25 gives distance 17, half of 34. The next line flattens the
                // disc to radii of about 44 by 24.
                float a = rng.NextSingle() * MathF.PI * 2, d = MathF.Sqrt(rng.NextSingle()) * 34;
                h.FillCircle(M(340 + MathF.Cos(a) * d * 1.3f, side), 330 + MathF.Sin(a) * d * 0.7f, 2.6f + rng.NextSingle() * 2.2f, Tint.Alpha(col, 0.8f));
            }
    }));

    /// <summary>The glow that lights up the freckles while the remover is held.</summary>
    public static Texture2D FrecklesGlow() => Paint("FrecklesGlow", Cheeks, c => Head(c, h =>
    {
        // Radii 54 by 32 clear the widest freckle spread, about 44 by 24 plus a dot radius of up
        // to 4.8. Widening the scatter means widening this ring.
        for (int side = -1; side <= 1; side += 2)
            h.Stroke(VectorPath.Ellipse(M(340, side), 330, 54, 32), 5, Tint.Alpha(Palette.GoldLight, 0.9f));
    }));

    /// <summary>Where the three pimples sit on the face: two on her right cheek, one on her left.</summary>
    private static readonly (float X, float Y)[] Spots = [(180, 345), (205, 372), (367, 350)];

    /// <summary>
    /// The index goes directly into Spots, so it must be 0 to 2. It is also part of the name given
    /// to Paint, which keeps the three pictures apart.
    /// </summary>
    public static Texture2D Pimple(int i) => Paint("Pimple" + i, Cheeks, c => Head(c, h =>
    {
        (float X, float Y)[] at = Spots;
        h.FillCircle(at[i].X, at[i].Y, 6, Tint.Alpha(Palette.Rose, 0.9f));
    }));

    public static Texture2D PimpleGlow(int i) => Paint("PimpleGlow" + i, Cheeks, c => Head(c, h =>
    {
        (float X, float Y)[] at = Spots;
        // Radius 12 around the same spot leaves a visible gap outside the pimple's radius of 6.
        h.Stroke(VectorPath.Circle(at[i].X, at[i].Y, 12), 3, Palette.GoldLight);
    }));

    // ---- tools and icons ----

    /// <summary>The freckle remover: a quilted cotton pad with a pink rim.</summary>
    public static Texture2D CottonPad() => ArtCache.Get("Frostelle/MakeUp/CottonPad", () =>
    {
        var c = new VectorCanvas(220, 220);
        c.FillSoft(VectorPath.Circle(112, 118, 96), Tint.Alpha(Palette.Plum, 0.25f), 10);
        c.FillOutlined(VectorPath.Circle(110, 110, 96), Palette.PinkLight, Palette.Plum, 4);
        c.FillCircle(110, 110, 82, Palette.White);
        // Seven lines each way, 20 apart, run from 50 to 170. Nothing clips them: the outermost
        // ends lie about 92 from the centre, past the white disc's 82 but within the rim's 96.
        for (int k = -3; k <= 3; k++)
        {
            c.Stroke(new VectorPath().MoveTo(40, 110 + k * 20).LineTo(180, 110 + k * 20), 1.6f, Tint.Alpha(Palette.Silver, 0.7f));
            c.Stroke(new VectorPath().MoveTo(110 + k * 20, 40).LineTo(110 + k * 20, 180), 1.6f, Tint.Alpha(Palette.Silver, 0.7f));
        }
        ArtStyle.Glint(c, 80, 76, 18, 10, 0.8f);
        return c.ToTexture("Frostelle/MakeUp/CottonPad");
    });

    /// <summary>A round swatch icon for an item button: a coloured disc with a small motif.</summary>
    public static Texture2D Swatch(string kind, int i, Color color, int size = 150) => ArtCache.Get(("Frostelle/MakeUp/Swatch", kind, i, size), () =>
    {
        var c = new VectorCanvas(size, size);
        // Shapes scale with the size, but outline widths of 3 are fixed and look heavier on small
        // icons.
        float m = size / 2f, s = size;
        switch (kind)
        {
            case "blush":
                c.FillOutlined(VectorPath.Circle(m, m, s * 0.4f), Tint.Lighten(color, 0.35f), Palette.Plum, 3);
                c.FillSoft(VectorPath.Circle(m, m, s * 0.26f), color, s * 0.08f);
                break;
            case "brows":
                c.Stroke(VectorPath.Smooth(false, s * 0.15f, s * 0.62f, s * 0.45f, s * 0.3f, s * 0.85f, s * 0.45f), s * 0.14f, Tint.Darken(color, 0.2f));
                break;
            case "shade":
                c.FillOutlined(VectorPath.RoundRect(s * 0.12f, s * 0.12f, s * 0.76f, s * 0.76f, s * 0.16f), Palette.Silver, Palette.Plum, 3);
                c.FillCircle(m, m, s * 0.28f, color);
                ArtStyle.Glint(c, m - s * 0.1f, m - s * 0.1f, s * 0.07f, s * 0.04f, 0.7f);
                break;
            case "liner":
                c.Stroke(VectorPath.Smooth(false, s * 0.12f, s * 0.64f, s * 0.5f, s * 0.36f, s * 0.9f, s * 0.3f), s * 0.08f, color);
                c.FillOutlined(VectorPath.Ellipse(m, s * 0.64f, s * 0.26f, s * 0.12f), Palette.White, Palette.Plum, 3);
                break;
            case "lens":
                c.FillOutlined(VectorPath.Ellipse(m, m, s * 0.42f, s * 0.3f), Palette.White, Palette.Plum, 3);
                c.FillCircle(m, m, s * 0.22f, color);
                c.FillCircle(m, m, s * 0.1f, Tint.Darken(color, 0.7f));
                c.FillCircle(m - s * 0.07f, m - s * 0.07f, s * 0.05f, Palette.White);
                break;
            case "lashes":
                // The index sets both count and length: i = 4 gives 9 lashes with tips at 0.22 of
                // the height. Looks repeat every six indexes.
                for (int k = 0; k < 5 + (i % 6); k++)
                {
                    // Takes the middle of each lash's equal slot, so five lashes fall at 0.1, 0.3,
                    // 0.5, 0.7 and 0.9 with even margins.
                    float u = (k + 0.5f) / (5 + (i % 6));
                    c.Stroke(VectorPath.Smooth(false, s * (0.15f + 0.7f * u), s * 0.65f, s * (0.2f + 0.7f * u), s * 0.45f, s * (0.3f + 0.7f * u), s * (0.28f - 0.06f * (i % 3))), s * 0.035f, color);
                }
                // The lid line comes after the lashes so that it covers their roots.
                c.Stroke(VectorPath.Smooth(false, s * 0.12f, s * 0.68f, s * 0.5f, s * 0.6f, s * 0.9f, s * 0.66f), s * 0.07f, color);
                break;
            default:
                // Any other kind becomes a gem sticker chosen by index, wrapping past the end of
                // Gems; the colour argument plays no part here.
                var sticker = VectorCanvas.FromTexture(StickerArt.Sticker(Gems[i % Gems.Length], null, size));
                c.DrawImage(sticker, s * 0.1f, s * 0.1f, s * 0.8f, s * 0.8f);
                break;
        }
        return c.ToTexture($"Frostelle/MakeUp/Swatch{kind}{i}");
    });

    /// <summary>A lipstick, for the tool and the buttons: its bullet tip at the picture's top.</summary>
    public static Texture2D LipstickTool(Color color, bool glitter) => ArtCache.Get(("Frostelle/MakeUp/Lipstick", color, glitter), () =>
    {
        var c = new VectorCanvas(120, 300);
        // Case, sleeve and bullet are painted from the bottom up, each overlapping the one before
        // so no gap shows at the joins.
        c.FillOutlined(VectorPath.RoundRect(24, 150, 72, 140, 12), Palette.Gold, Palette.Plum, 4);
        c.FillRect(28, 200, 64, 8, Palette.GoldDeep);
        c.FillOutlined(VectorPath.RoundRect(32, 96, 56, 60, 6), Palette.SilverLight, Palette.Plum, 3);
        var bullet = new VectorPath().MoveTo(38, 100).LineTo(38, 40).QuadTo(40, 10, 84, 6).LineTo(82, 100).Close();
        c.FillOutlined(bullet, color, Palette.Plum, 3);
        if (glitter)
        {
            // Seeding from the colour gives equal colours the same sparkle scatter within a run.
            var rng = new Random(color.GetHashCode());
            for (int k = 0; k < 14; k++) c.FillCircle(42 + rng.NextSingle() * 36, 20 + rng.NextSingle() * 76, 2f, Palette.White);
        }
        else ArtStyle.Glint(c, 52, 50, 6, 20, 0.8f);
        return c.ToTexture("Frostelle/MakeUp/Lipstick");
    });
}

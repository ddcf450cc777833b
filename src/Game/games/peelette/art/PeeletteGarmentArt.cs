/*
 * Turns a garment kind and a colour into a cached texture, either at doll size, to lie over the
 * body, or cropped square for a sticker. Both ways open a canvas of their own and hand it to Draw,
 * which picks the painter for the kind. The painters use fixed design coordinates and leave the
 * size to the canvas's transform; the hat and the ear muffs switch to the head's frame while they
 * draw. Order is layering here: later shapes cover earlier ones.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The story's themed pieces the kit has no design for, drawn in the doll's design units.</summary>
public enum PeeletteGarmentKind
{
    WaitressDress,
    PyjamaTop,
    PyjamaPants,
    WitchDress,
    WitchHat,
    WinterCoat,
    EarMuffs,
}

/// <summary>
/// Draws the themed pieces (a waitress dress with its apron, pyjamas, a witch costume, a winter
/// coat and ear muffs) as doll-size layers and as cropped pictures for their stickers.
/// </summary>
public static class PeeletteGarmentArt
{
    private const float L = ArtStyle.Line, D = ArtStyle.Detail;

    /// <summary>The piece as a layer the size of the doll.</summary>
    public static Texture2D Layer(PeeletteGarmentKind kind, Color color, int height) => ArtCache.Get(("PeeletteGarment", kind, color, height), () =>
    {
        // Half as wide as high, like the doll's own layers, so the piece lines up with the body;
        // the scale turns design units into pixels, and one set of coordinates serves every
        // height.
        var c = new VectorCanvas(height / 2, height);
        c.Scale(height / DollArt.Height);
        Draw(c, kind, color);
        // The name holds the kind alone, so two colours of a piece share it; only the cache key
        // tells them apart.
        return c.ToTexture("Peelette/Garment/" + kind);
    });

    /// <summary>The piece alone, cropped into a square.</summary>
    public static Texture2D Icon(PeeletteGarmentKind kind, Color color, int size) => ArtCache.Get(("PeeletteGarmentIcon", kind, color, size), () =>
    {
        // Drawn unscaled on the whole design canvas, since the painters place a piece where the
        // doll wears it; size counts only in the crop.
        var c = new VectorCanvas((int)DollArt.Width, (int)DollArt.Height);
        Draw(c, kind, color);
        return ArtFit.ToSquare(c, size, 0.08f).ToTexture("Peelette/GarmentIcon/" + kind);
    });

    /// <summary>
    /// Draws in design units on top of what the canvas holds. A kind without a case here draws
    /// nothing and gives an empty picture, so a new enum member needs its own case.
    /// </summary>
    public static void Draw(VectorCanvas c, PeeletteGarmentKind kind, Color col)
    {
        switch (kind)
        {
            case PeeletteGarmentKind.WaitressDress: Waitress(c, col); break;
            case PeeletteGarmentKind.PyjamaTop: Patterned(c, col, new ClothesStyle(ClothingSlot.Top, 2, col)); break;
            case PeeletteGarmentKind.PyjamaPants: Patterned(c, col, new ClothesStyle(ClothingSlot.Bottom, 2, col)); break;
            case PeeletteGarmentKind.WitchDress: Witch(c, col); break;
            case PeeletteGarmentKind.WitchHat: WitchHat(c, col); break;
            case PeeletteGarmentKind.WinterCoat: Coat(c, col); break;
            case PeeletteGarmentKind.EarMuffs: EarMuffs(c, col); break;
        }
    }

    /// <summary>
    /// The hem is the height of the skirt's two lower corners; the curve between them dips 13 units
    /// more in the middle, so 620 reaches 633. The sides' last control points stay at 580, so a hem
    /// above that would bend the sides back up.
    /// </summary>
    private static VectorPath DressBody(float hem) =>
        new VectorPath().MoveTo(214, 294).QuadTo(256, 312, 298, 294).LineTo(318, 306).QuadTo(326, 340, 312, 380)
            .LineTo(304, 424).CubicTo(330, 500, 356, 580, 362, hem).QuadTo(256, hem + 26, 150, hem)
            .CubicTo(156, 580, 182, 500, 208, 424).LineTo(200, 380).QuadTo(186, 340, 194, 306).Close();

    private static void Waitress(VectorCanvas c, Color col)
    {
        ArtStyle.Part(c, DressBody(620), col, L);
        // the apron: a frilled white bib and skirt tied at the waist
        var bib = VectorPath.RoundRect(224, 330, 64, 90, 10);
        ArtStyle.Part(c, bib, Palette.White, D * 1.4f);
        var apron = new VectorPath().MoveTo(204, 430).LineTo(308, 430).LineTo(330, 580).QuadTo(256, 600, 182, 580).Close();
        ArtStyle.Part(c, apron, Palette.White, D * 1.4f);
        // The frill: circles 22 apart with radius 11 just touch, and they hide the outline along
        // the apron's lower edge.
        for (int i = 0; i < 7; i++) c.FillCircle(190 + i * 22f, 584 + (i % 2) * 4, 11, Palette.White);
        c.Stroke(VectorPath.Line(200, 430, 312, 430), 10, Palette.PinkDeep);
        ArtStyle.Part(c, VectorPath.Heart(256, 448, 26), Palette.PinkDeep, D);
        c.FillRoundRect(236, 470, 40, 30, 6, Tint.Alpha(Palette.Pink, 0.6f));
        ArtStyle.Part(c, new VectorPath().MoveTo(226, 296).LineTo(256, 326).LineTo(286, 296).QuadTo(256, 306, 226, 296).Close(), Palette.White, D);
    }

    /// <summary>A kit piece with moons and stars over it (pyjamas).</summary>
    private static void Patterned(VectorCanvas c, Color col, ClothesStyle piece)
    {
        // The scratch canvas copies the size and transform, so the kit draws the piece at the
        // caller's scale, and its alpha holds this piece alone for the clip below.
        var shape = new VectorCanvas(c.Width, c.Height) { Transform = c.Transform };
        ClothesArt.Draw(shape, piece);
        c.DrawImage(shape);
        c.Save();
        c.ClipToAlphaOf(shape);
        var dot = Tint.Alpha(Palette.White, 0.85f);
        // Whole division makes the rows alternate: 300 / 46 is 6, so that row starts at x 150, and
        // 346 / 46 is 7, so the next starts at 173. Every third spot is a sparkle: in the first
        // row 150 and 288, with dots at 196 and 242.
        for (int y = 300; y < 1000; y += 46)
            for (int x = 150 + (y / 46 % 2) * 23; x < 380; x += 46)
            {
                if ((x + y) % 3 == 0) c.Fill(VectorPath.Sparkle(x, y, 9), Palette.Lemon);
                else c.FillCircle(x, y, 5, dot);
            }
        c.Restore();
        _ = col;
    }

    private static void Witch(VectorCanvas c, Color tint)
    {
        var col = Tint.Mix(tint, Palette.LilacDeep, 0.6f);
        // The path comes down the right side, so the hem's zigzag must run right to left, from x
        // 352 to 162, to meet the left corner at 140 without crossing itself.
        var body = new VectorPath().MoveTo(214, 294).QuadTo(256, 312, 298, 294).LineTo(318, 306).QuadTo(326, 340, 312, 380)
            .LineTo(304, 424).LineTo(372, 640);
        // a jagged hem
        for (int i = 0; i < 6; i++) body.LineTo(352 - i * 38, i % 2 == 0 ? 610 : 656);
        body.LineTo(140, 640).LineTo(208, 424).LineTo(200, 380).QuadTo(186, 340, 194, 306).Close();
        ArtStyle.Part(c, body, col, L);
        c.Stroke(VectorPath.Line(206, 430, 306, 430), 12, Palette.Lemon);
        ArtStyle.Part(c, VectorPath.RoundRect(240, 418, 32, 26, 5), Palette.GoldDeep, D);
        foreach (var (x, y) in new[] { (232f, 520f), (290f, 570f), (214f, 600f) }) c.Fill(VectorPath.Sparkle(x, y, 14), Palette.Lemon);
    }

    private static void WitchHat(VectorCanvas c, Color tint)
    {
        var col = Tint.Mix(tint, Palette.Plum, 0.6f);
        var root = c.Transform;
        // The head's frame goes before the canvas's own transform instead of replacing it, which
        // keeps the layer's scale; the old transform is put back at the end.
        c.Transform = DollArt.HeadFrame.Then(root);
        var brim = VectorPath.Ellipse(256, 118, 210, 34);
        ArtStyle.Part(c, brim, Tint.Darken(col, 0.15f), L * 1.2f);
        var cone = new VectorPath().MoveTo(146, 116).QuadTo(206, 70, 236, -4).QuadTo(286, -26, 318, 4).QuadTo(288, 18, 284, 48)
            .QuadTo(330, 80, 366, 116).QuadTo(256, 90, 146, 116).Close();
        ArtStyle.Part(c, cone, col, L * 1.2f);
        c.Stroke(VectorPath.Smooth(false, 160, 98, 256, 80, 352, 98), 16, Palette.Lemon);
        c.Fill(VectorPath.Sparkle(262, 50, 16), Palette.Lemon);
        c.Transform = root;
    }

    private static void Coat(VectorCanvas c, Color col)
    {
        for (int side = -1; side <= 1; side += 2)
        {
            // Sleeves come before the body, which covers their shoulder ends. Each stops at 95% of
            // the way from the arm's base to its tip.
            var arm = DollArt.Arm(side);
            ArtStyle.Part(c, new Digit(arm.BaseX, arm.BaseY - 6, arm.BaseX + (arm.TipX - arm.BaseX) * 0.95f, arm.BaseY + (arm.TipY - arm.BaseY) * 0.95f, 50, 0, 0, 0).Outline(), col, L);
        }
        var body = new VectorPath().MoveTo(210, 290).LineTo(302, 290).LineTo(324, 306).QuadTo(334, 340, 326, 380)
            .LineTo(340, 600).QuadTo(256, 620, 172, 600).LineTo(186, 380).QuadTo(178, 340, 188, 306).Close();
        ArtStyle.Part(c, body, col, L);
        c.Stroke(VectorPath.Line(256, 320, 256, 606), D * 1.4f, Tint.Darken(col, 0.35f));
        for (int i = 0; i < 4; i++) ArtStyle.Part(c, VectorPath.Circle(272, 350 + i * 58, 8), Palette.GoldDeep, D);
        // the fluffy collar
        for (int i = 0; i < 7; i++) c.FillCircle(206 + i * 16.5f, 300 + MathF.Abs(i - 3) * -3, 16, Palette.Cream);
        c.Stroke(VectorPath.Line(190, 560, 332, 560), 14, Palette.Cream);
    }

    private static void EarMuffs(VectorCanvas c, Color col)
    {
        var root = c.Transform;
        c.Transform = DollArt.HeadFrame.Then(root);
        c.Stroke(VectorPath.Smooth(false, 84, 300, 110, 120, 256, 52, 402, 120, 428, 300), 26, Palette.Plum);
        // The same curve again, 10 units thinner, leaves 5 units of plum on each side as the
        // band's outline; change both curves together.
        c.Stroke(VectorPath.Smooth(false, 84, 300, 110, 120, 256, 52, 402, 120, 428, 300), 16, Tint.Darken(col, 0.2f));
        for (int side = -1; side <= 1; side += 2)
        {
            float x = 256 + side * 178;
            ArtStyle.Part(c, VectorPath.Circle(x, 320, 64), col, L * 1.3f);
            // The fluff reaches 40 + 18 = 58 units, inside the cup's 64, and starts at 40 - 18 =
            // 22, just where the middle circle ends.
            for (int k = 0; k < 8; k++)
            {
                float a = k * MathF.Tau / 8f;
                c.FillCircle(x + 40 * MathF.Cos(a), 320 + 40 * MathF.Sin(a), 18, Tint.Lighten(col, 0.35f));
            }
            c.FillCircle(x, 320, 22, Tint.Lighten(col, 0.55f));
        }
        c.Transform = root;
    }
}

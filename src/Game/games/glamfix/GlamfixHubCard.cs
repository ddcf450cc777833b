/*
 * Supplies the hub card's colours, ingredient pictures and hero drawing. Picture is given
 * Ingredients and Hero as method references, so their drawing is done when they are called. Hero
 * paints on a canvas of its own in the head's design units, then places that canvas and two tools
 * on the card.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The skin care and pets card on the hub: its colours and the hero drawn over it.</summary>
public static class GlamfixHubCard
{
    private static readonly FaceStyle GlamfixFace = new(SkinTone.Fair, HairStyle.Bob, HairColor.Brown, EyeColor.Brown, LipColor.Natural, true, 2, 384);

    public static readonly CardPicture Picture = new(Palette.MintLight, Palette.MintDeep, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [CardArt.FaceIngredient(GlamfixFace), () => ToolArt.Tool(ToolKind.CreamTube), () => ToolArt.Tool(ToolKind.Sponge)];

    private static void Hero(VectorCanvas c)
    {
        var face = FaceArt.Face(GlamfixFace);
        var fc = face.FlattenCanvas();
        // Maps the 512-unit design box onto the 384-pixel face (factor 0.75), so the coordinates
        // below can use HeadPainter's units.
        fc.Scale(384 / HeadPainter.Size);
        // a clay mask and cucumber slices
        fc.Save();
        // Both clips keep the mask on the skin and inside the face outline; Restore drops them but
        // keeps the scale, which was set before Save.
        fc.ClipToAlphaOf(VectorCanvas.FromTexture(face.Skin));
        fc.ClipTo(HeadPainter.FacePath());
        fc.Fill(VectorPath.Ellipse(256, 300, 150, 120), Tint.Alpha(Palette.Mint, 0.85f));
        fc.Restore();
        for (int side = -1; side <= 1; side += 2)
        {
            // Side -1 and then 1 mirrors the slice about the centre line x = 256, one over each
            // eye.
            float x = 256 + side * HeadPainter.EyeX;
            fc.FillOutlined(VectorPath.Circle(x, HeadPainter.EyeY, 44), Paint.Radial(x, HeadPainter.EyeY, 44, Palette.MintLight, Palette.MintDeep), Palette.Plum, ArtStyle.Line);
            fc.Fill(VectorPath.Circle(x, HeadPainter.EyeY, 34), Color.Hex("#E9FBD9"));
            for (int i = 0; i < 6; i++)
            {
                // Six seeds 60 degrees apart; at radius 18 plus their 6 they stay inside the
                // flesh's radius of 34.
                float a = i * MathF.PI / 3;
                fc.FillEllipse(x + MathF.Cos(a) * 18, HeadPainter.EyeY + MathF.Sin(a) * 18, 4, 6, Tint.Alpha(Palette.MintDeep, 0.6f));
            }
        }
        // The mask is 85 percent opaque and reaches down to y = 420, so the lips are painted again
        // on top.
        HeadPainter.Lips(fc, Palette.Lips[0], true);
        c.DrawImage(fc, 10, 40, 380, 380);
        c.DrawTexture(ToolArt.Tool(ToolKind.CreamTube), 280, 250, 110, 110);
        c.DrawTexture(ToolArt.Tool(ToolKind.Sponge), 10, 270, 100, 100);
    }
}

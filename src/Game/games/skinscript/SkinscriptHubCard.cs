/*
 * Builds the hub card's picture from two palette colours, an ingredient list and a hero drawing.
 * Hero paints a heart tattoo onto a customer's arm, draws that arm on the card and lays the tattoo
 * pen over it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The tattoo studio card on the hub: its colours and the hero drawn over it.</summary>
public static class SkinscriptHubCard
{
    private static readonly TattooStyle SkinscriptArm = new(TattooArea.Arm, SkinTone.Beige, HairColor.Brown, 6, 384);

    public static readonly CardPicture Picture = new(Palette.Lilac, Palette.Plum, Ingredients, Hero);

    /// <summary>
    /// Returns a function instead of the finished art, so the customer is drawn only when that
    /// function is called.
    /// </summary>
    private static Func<object>[] Ingredients() => [() => TattooArt.Customer(SkinscriptArm)];

    private static void Hero(VectorCanvas c)
    {
        var a = TattooArt.Customer(SkinscriptArm);
        var arm = a.FlattenCanvas();
        // The shapes below use a 512-unit grid and are scaled by 0.75, so x 272 lands at 204.
        arm.Scale(384 / 512f);
        arm.Save();
        // Clips the ink to the skin's alpha so that no stroke spills past the arm; Restore ends
        // the clip.
        arm.ClipToAlphaOf(VectorCanvas.FromTexture(a.Skin));
        var ink = Palette.Plum;
        var heart = VectorPath.Heart(272, 250, 110);
        arm.Stroke(heart, 6, ink);
        arm.Fill(VectorPath.Heart(272, 252, 80), Tint.Alpha(Palette.Rose, 0.85f));
        // The same curve is stroked twice, 14 wide and then 8 wide, leaving a dark edge of 3 on
        // each side. Swapping the two would bury the lemon band.
        arm.Stroke(VectorPath.Smooth(false, 190, 246, 230, 236, 272, 250, 314, 236, 354, 246), 14, ink);
        arm.Stroke(VectorPath.Smooth(false, 190, 246, 230, 236, 272, 250, 314, 236, 354, 246), 8, Palette.Lemon);
        arm.Fill(VectorPath.Star(200, 200, 14, 6, 5, 0, 0.5f), ink);
        arm.Fill(VectorPath.Star(346, 300, 11, 5, 5, 0, 0.5f), ink);
        arm.Restore();
        c.DrawImage(arm, -70, 40, 480, 480);
        TattooPen(c, 300, 150);
    }

    private static void TattooPen(VectorCanvas c, float x, float y)
    {
        c.Save();
        // The parts are laid out upright around (x, y) and turned together by 35 degrees. The tip
        // narrows from 24 wide to 4 at y + 70, where the needle begins.
        c.RotateAround(35, x, y);
        ArtStyle.Part(c, VectorPath.RoundRect(x - 16, y - 90, 32, 120, 14), Palette.LilacDeep, ArtStyle.Line);
        ArtStyle.Part(c, VectorPath.RoundRect(x - 20, y - 30, 40, 30, 8), Palette.Silver, ArtStyle.Detail);
        ArtStyle.Part(c, new VectorPath().MoveTo(x - 12, y + 30).LineTo(x + 12, y + 30).LineTo(x + 2, y + 70).LineTo(x - 2, y + 70).Close(), Palette.SilverLight, ArtStyle.Detail);
        c.Stroke(VectorPath.Line(x, y + 70, x, y + 84), 3, Palette.Plum);
        ArtStyle.Glint(c, x - 6, y - 60, 3, 20, 0.6f);
        c.Restore();
    }
}

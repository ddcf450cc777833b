/*
 * Paints the picture for one hub card: two faces that overlap in the middle, a star burst with
 * hand-drawn VS letters over the overlap, and a crown on top. Picture hands CardPicture two
 * callbacks, one naming the face images needed and one doing the painting, and both work from the
 * same pair of face styles.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The stylist battles card on the hub: its colours and the hero drawn over it.</summary>
public static class AtelieraHubCard
{
    private static readonly FaceStyle AtelieraLeft = new(SkinTone.Fair, HairStyle.Ponytail, HairColor.Pink, EyeColor.Green, LipColor.Rose, true, 0, 512);
    private static readonly FaceStyle AtelieraRight = new(SkinTone.Bronze, HairStyle.Buns, HairColor.Black, EyeColor.Brown, LipColor.Berry, true, 4, 512);

    public static readonly CardPicture Picture = new(Palette.Lemon, Palette.PeachDeep, Ingredients, Hero);

    /// <summary>
    /// Lists the same two styles Hero draws; a face added to Hero belongs here too.
    /// </summary>
    private static Func<object>[] Ingredients() => [CardArt.FaceIngredient(AtelieraLeft), CardArt.FaceIngredient(AtelieraRight)];

    private static void Hero(VectorCanvas c)
    {
        var a = CardArt.FaceCanvas(AtelieraLeft);
        var b = CardArt.FaceCanvas(AtelieraRight);
        // The left face spans x -70 to 260 and the right one 140 to 470, so they share 140 to 260,
        // centred on the burst at x 200.
        c.DrawImage(a, -70, 90, 330, 330);
        c.DrawImage(b, 140, 90, 330, 330);
        var burst = VectorPath.Star(200, 200, 78, 52, 10, 0, 0.4f);
        c.Shadow(burst, Tint.Alpha(Palette.Shadow, 0.4f), 8, 0, 6);
        ArtStyle.Rounded(c, burst, Palette.Gold, ArtStyle.Line);
        var vs = new VectorPath().Append(VectorPath.Polyline(152, 178, 172, 224, 192, 178))
            .Append(VectorPath.Smooth(false, 246, 182, 226, 176, 210, 188, 228, 200, 246, 212, 232, 224, 208, 220));
        // The wide stroke goes first; the narrower one over it leaves a plum rim of (18 - 10) / 2
        // = 4 on each side.
        c.Stroke(vs, 18, Palette.Plum);
        c.Stroke(vs, 10, Palette.White);
        CardArt.Crown(c, 200, 52, 0.5f);
    }
}

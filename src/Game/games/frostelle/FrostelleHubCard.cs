/*
 * Supplies the hub's story card with two colours, a face ingredient and a drawing routine; the
 * last two share one face style, so the hero matches the ingredient.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The princess story card on the hub: its colours and the hero drawn over it.</summary>
public static class FrostelleHubCard
{
    private static readonly FaceStyle FrostelleFace = new(SkinTone.Porcelain, HairStyle.Long, HairColor.Platinum, EyeColor.Blue, LipColor.Rose, true, 4);

    public static readonly CardPicture Picture = new(Palette.SkyLight, Palette.LilacDeep, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [CardArt.FaceIngredient(FrostelleFace)];

    private static void Hero(VectorCanvas c)
    {
        // The fixed seed scatters the snowflakes alike each time; face and crown come later and
        // cover them.
        var r = new ArtRandom(3);
        for (int i = 0; i < 9; i++) CardArt.Snowflake(c, r.Range(30, 370), r.Range(30, 380), r.Range(10, 22));
        c.DrawImage(CardArt.FaceCanvas(FrostelleFace), 10, 40, 380, 380);
        CardArt.Crown(c, 200, 64, 0.75f);
    }
}

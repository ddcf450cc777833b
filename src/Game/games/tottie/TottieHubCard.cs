/*
 * Describes the doll make-over card through one CardPicture: two colours, plus two methods passed
 * as delegates. Ingredients and Hero share the same doll and outfit fields, so a change of look
 * reaches both.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The doll make-over card on the hub: its colours and the hero drawn over it.</summary>
public static class TottieHubCard
{
    private static readonly DollStyle TottieDoll = new(SkinTone.Brown, HairStyle.Curly, HairColor.Black, EyeColor.Brown, LipColor.Berry, 512);
    private static readonly (ClothingSlot, int)[] TottieWears = [(ClothingSlot.Top, 2), (ClothingSlot.Bottom, 0), (ClothingSlot.Shoes, 1), (ClothingSlot.Accessory, 1)];

    public static readonly CardPicture Picture = new(Palette.Lemon, Palette.MintDeep, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [.. CardArt.DollIngredients(TottieDoll, TottieWears)];

    private static void Hero(VectorCanvas c)
    {
        var doll = DollArt.Dressed(TottieDoll, TottieWears);
        // Centred on x = 200, from 90 to 310. It is drawn first, so the flower, sun, petal and
        // snowflake land on top where they overlap.
        c.DrawImage(doll, 200 - 110, 10, 220, 440);
        StickerArtShapes.DrawFlower(c, 60, 80, 34, Palette.Pink, ArtStyle.Detail);
        // The gradient's centre lies 6 up and left of the circle's, which puts the light
        // off-centre.
        c.FillOutlined(VectorPath.Circle(340, 80, 26), Paint.Radial(334, 74, 30, Palette.Lemon, Palette.Gold), Palette.Plum, ArtStyle.Detail);
        c.FillOutlined(VectorPath.Petal(40, 320, 90, 270, 40), Paint.Vertical(270, 320, Palette.Peach, Palette.PeachDeep), Palette.Plum, ArtStyle.Detail);
        CardArt.Snowflake(c, 340, 300, 26);
    }
}

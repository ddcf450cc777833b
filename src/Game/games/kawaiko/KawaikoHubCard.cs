/*
 * Describes the doll game's hub card as one CardPicture: two colours, the parts it needs and a
 * routine that draws the hero. Ingredients and Hero read the same doll and clothes fields, so a
 * change of outfit reaches both.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The doll dress-up card on the hub: its colours and the hero drawn over it.</summary>
public static class KawaikoHubCard
{
    private static readonly DollStyle KawaikoDoll = new(SkinTone.Porcelain, HairStyle.Buns, HairColor.Pink, EyeColor.Violet, LipColor.Rose, 512);
    private static readonly (ClothingSlot, int)[] KawaikoWears = [(ClothingSlot.Dress, 0), (ClothingSlot.Shoes, 3), (ClothingSlot.Bag, 2)];

    public static readonly CardPicture Picture = new(Palette.PeachLight, Palette.Pink, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [.. CardArt.DollIngredients(KawaikoDoll, KawaikoWears), () => IconArt.Icon(IconKind.Heart, 64)];

    private static void Hero(VectorCanvas c)
    {
        var doll = DollArt.Dressed(KawaikoDoll, KawaikoWears);
        c.DrawImage(doll, 200 - 110, 10, 220, 440);
        // Even hearts step in from the left, odd ones from the right: x is 30, 304, 42, 292 at y
        // 70, 150, 230, 310.
        for (int i = 0; i < 4; i++) c.DrawTexture(IconArt.Icon(IconKind.Heart, 64), i % 2 == 0 ? 30 + i * 6 : 310 - i * 6, 70 + i * 80, 56, 56);
    }
}

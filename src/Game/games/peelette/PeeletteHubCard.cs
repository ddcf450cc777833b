/*
 * Describes the story's hub card as two colours and two methods: Ingredients lists the art the
 * card needs, and Hero draws the doll with a sticker near each corner. Both use the same doll
 * style and clothes.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The sticker-doll story card on the hub: its colours and the hero drawn over it.</summary>
public static class PeeletteHubCard
{
    private static readonly DollStyle PeeletteDoll = new(SkinTone.Fair, HairStyle.Long, HairColor.Honey, EyeColor.Blue, LipColor.Rose, 512);
    private static readonly (ClothingSlot, int)[] PeeletteWears = [(ClothingSlot.Dress, 2), (ClothingSlot.Shoes, 2), (ClothingSlot.Accessory, 3)];

    public static readonly CardPicture Picture = new(Palette.LilacLight, Palette.Lilac, Ingredients, Hero);

    /// <summary>
    /// The stickers are wrapped in functions, so making this list draws none of them. Hero uses the
    /// same four; one added there belongs here too.
    /// </summary>
    private static Func<object>[] Ingredients() => [.. CardArt.DollIngredients(PeeletteDoll, PeeletteWears), () => StickerArt.Sticker(StickerKind.Heart), () => StickerArt.Sticker(StickerKind.Star),
                () => StickerArt.Sticker(StickerKind.Bow), () => StickerArt.Sticker(StickerKind.Butterfly)];

    private static void Hero(VectorCanvas c)
    {
        var doll = DollArt.Dressed(PeeletteDoll, PeeletteWears);
        // The doll is 220 wide, so its left edge is 200 - 110 = 90 and it stays centred on x =
        // 200.
        float h = 440, w = h / 2;
        c.DrawOutlineOf(doll, 200 - w / 2, 20, w, h, Palette.White, 9);
        c.DrawImage(doll, 200 - w / 2, 20, w, h);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart), 24, 60, 96, 96);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Star), 290, 50, 90, 90);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Bow), 286, 250, 90, 90);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Butterfly), 26, 250, 90, 90);
    }
}

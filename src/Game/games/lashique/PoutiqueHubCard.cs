/*
 * Builds the card picture from two colours and two callbacks: one returns factories for the
 * ingredient art, the other draws the hero on a canvas it is handed.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The lip make-up card on the hub: its colours and the hero drawn over it.</summary>
public static class PoutiqueHubCard
{


    public static readonly CardPicture Picture = new(Palette.PinkLight, Palette.Rose, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [() => ToolArt.Tool(ToolKind.Lipstick), () => StickerArt.Sticker(StickerKind.Heart, Palette.Pink), () => StickerArt.Sticker(StickerKind.Heart)];

    private static void Hero(VectorCanvas c)
    {
        c.Save();
        // Puts the lips' centre (256, LipsY) at card point (200, 220), enlarged 4.2 times. Restore
        // must precede the textures below, whose positions are plain card coordinates.
        c.Translate(200, 220).Scale(4.2f).Translate(-256, -HeadPainter.LipsY);
        c.FillEllipse(256, HeadPainter.LipsY + 4, 62, 36, Tint.Alpha(Palette.White, 0.55f));
        HeadPainter.Lips(c, Palette.Lips[(int)LipColor.Rose], true);
        c.Restore();
        c.DrawTexture(ToolArt.Tool(ToolKind.Lipstick), 250, 250, 140, 140);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart, Palette.Pink), 30, 60, 80, 80);
        c.DrawTexture(StickerArt.Sticker(StickerKind.Heart), 300, 70, 60, 60);
    }
}

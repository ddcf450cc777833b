using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The braiding salon card on the hub: its colours and the hero drawn over it.</summary>
public static class PlaitoryHubCard
{
    private static readonly FaceStyle PlaitoryFace = new(SkinTone.Beige, HairStyle.Braids, HairColor.Ginger, EyeColor.Green, LipColor.Coral, true, 2);

    public static readonly CardPicture Picture = new(Palette.MintLight, Palette.Mint, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [CardArt.FaceIngredient(PlaitoryFace), () => ToolArt.Tool(ToolKind.Comb)];

    private static void Hero(VectorCanvas c)
    {
        c.DrawImage(CardArt.FaceCanvas(PlaitoryFace), 10, 30, 380, 380);
        c.DrawTexture(ToolArt.Tool(ToolKind.Comb), 270, 250, 130, 130);
    }
}

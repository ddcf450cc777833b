/*
 * Describes the salon's hub card as a CardPicture that holds two methods: one lists the pictures
 * needed, the other draws them.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The hair salon card on the hub: its colours and the hero drawn over it.</summary>
public static class TressoryHubCard
{
    private static readonly FaceStyle TressoryFace = new(SkinTone.Tan, HairStyle.Curly, HairColor.Pink, EyeColor.Hazel, LipColor.Rose, true, 3);

    public static readonly CardPicture Picture = new(Palette.PeachLight, Palette.Peach, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [CardArt.FaceIngredient(TressoryFace), () => ToolArt.Tool(ToolKind.Scissors), () => ToolArt.Tool(ToolKind.HairDryer)];

    private static void Hero(VectorCanvas c)
    {
        // The face spans 10 to 390 across and both tools overlap it, so it goes down first to keep
        // them in front.
        c.DrawImage(CardArt.FaceCanvas(TressoryFace), 10, 40, 380, 380);
        c.DrawTexture(ToolArt.Tool(ToolKind.Scissors), 270, 40, 120, 120);
        c.DrawTexture(ToolArt.Tool(ToolKind.HairDryer), 10, 250, 130, 130);
    }
}

/*
 * Supplies the colours and the two callbacks of the salon's hub card, one listing the art pieces
 * and one drawing them, both working from the shared ManicuraHand style.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The nail salon card on the hub: its colours and the hero drawn over it.</summary>
public static class ManicuraHubCard
{
    private static readonly HandStyle ManicuraHand = new(SkinTone.Fair, NailShape.Almond, Palette.Rose, 1, 384);

    public static readonly CardPicture Picture = new(Palette.PinkLight, Palette.PinkDeep, Ingredients, Hero);

    /// <summary>
    /// Returns factories, so no piece is drawn until one is called; keep their arguments equal to
    /// those Hero uses.
    /// </summary>
    private static Func<object>[] Ingredients() => [() => HandArt.Hand(ManicuraHand), () => ToolArt.Tool(ToolKind.NailPolish, Palette.Rose), () => SparkleArt.Sparkle(64, Palette.Gold)];

    private static void Hero(VectorCanvas c)
    {
        var hand = HandArt.Hand(ManicuraHand).FlattenCanvas();
        c.DrawImage(hand, 20, 30, 390, 390);
        c.DrawTexture(ToolArt.Tool(ToolKind.NailPolish, Palette.Rose), 10, 250, 140, 140);
        c.DrawTexture(SparkleArt.Sparkle(64, Palette.Gold), 300, 60, 60, 60);
    }
}

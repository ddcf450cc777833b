/*
 * Describes the hub card as one shared CardPicture: two colours, a list of factories that each
 * make a tool picture when called, and a painter that draws a close-up eye with the same two tools
 * over it.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The eye make-up card on the hub: its colours and the hero drawn over it.</summary>
public static class LashiqueHubCard
{


    public static readonly CardPicture Picture = new(Palette.LilacLight, Palette.PinkDeep, Ingredients, Hero);

    private static Func<object>[] Ingredients() => [() => ToolArt.Tool(ToolKind.Mascara), () => ToolArt.Tool(ToolKind.EyeShadowPalette)];

    private static void Hero(VectorCanvas c)
    {
        var skin = Palette.Skin[1];
        c.Save();
        // Puts the head point (256 + EyeX, EyeY - 14) at (196, 200), enlarged 2.5 times, so the 72
        // by 64 oval spans 180 by 160 either way.
        c.Translate(196, 200).Scale(2.5f).Translate(-(256 + HeadPainter.EyeX), -(HeadPainter.EyeY - 14));
        c.FillEllipse(256 + HeadPainter.EyeX, HeadPainter.EyeY - 14, 72, 64, Paint.Radial(256 + HeadPainter.EyeX, HeadPainter.EyeY - 20, 76, Tint.Lighten(skin, 0.2f), skin));
        c.Stroke(VectorPath.Ellipse(256 + HeadPainter.EyeX, HeadPainter.EyeY - 14, 72, 64), 2.4f, Palette.Plum);
        // Slightly inside the rim, so the face parts below cannot paint over the outline.
        c.ClipTo(VectorPath.Ellipse(256 + HeadPainter.EyeX, HeadPainter.EyeY - 14, 70, 62));
        c.FillSoft(VectorPath.Ellipse(256 + HeadPainter.EyeX + 4, HeadPainter.EyeY - 30, 58, 26), Tint.Alpha(Palette.Lilac, 0.8f), 12);
        HeadPainter.Lids(c, skin);
        HeadPainter.EyeWhites(c);
        HeadPainter.Irises(c, Palette.Iris[(int)EyeColor.Violet]);
        HeadPainter.Lashes(c);
        HeadPainter.Brows(c, Palette.Hair[(int)HairColor.Brown]);
        // Drops the zoom and clip; the tools use plain card coordinates.
        c.Restore();
        c.DrawTexture(ToolArt.Tool(ToolKind.Mascara), 272, 262, 120, 120);
        c.DrawTexture(ToolArt.Tool(ToolKind.EyeShadowPalette), 16, 290, 100, 100);
    }
}

/*
 * Draws the items of four further lists, found by folder and number once KawaikoDollArt.ByPath has
 * removed the root and matched none of its own folders. ByPath checks the number against the list
 * and draws through ArtCache. Make-up and bows go through Layer, which uses a box in the doll's
 * coordinates so that they fit over the doll, while extras and stickers are free pictures with no
 * box. Colours, density and name parsing come from KawaikoDollArt.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The second dress-up screen's items: eye make-up looks and bows on the doll, free extras and stickers.</summary>
public static class KawaikoExtrasArt
{
    /// <summary>A list of the second screen: its folder, item count and (for layers on the doll) its box.</summary>
    public sealed record List2(int Index, string Panel, string Folder, int Items, KawaikoDollArt.Box? Box, string Flag);

    /// <summary>
    /// ByPath switches on Index, so it must agree with the cases there. A box is given only for the
    /// lists drawn by Layer; null marks a free picture.
    /// </summary>
    public static readonly List2[] Lists =
    [
        new(0, "Makeup", "makeup/", 8, new KawaikoDollArt.Box(136, 236, 240, 80), ""),
        new(1, "Bows", "bows/", 8, new KawaikoDollArt.Box(300, 40, 170, 130), ""),
        new(2, "Extras", "extras/", 8, null, ""),
        new(3, "Stickers", "stickers/", 6, null, ""),
    ];

    /// <summary>
    /// Numbers start at 1, so these lists have no "0" item, unlike some of the doll's categories.
    /// </summary>
    public static IEnumerable<string> Names(List2 l)
    {
        for (int n = 1; n <= l.Items; n++) yield return $"1 ({n})";
    }

    /// <summary>
    /// The paths lack the root, which KawaikoDollArt.Paths puts in front. The folder part matches
    /// what ByPath expects.
    /// </summary>
    public static IEnumerable<string> Paths() => Lists.SelectMany(l => Names(l).Select(n => l.Folder + n));

    public static Texture2D? ByPath(string folder, string name)
    {
        var list = Lists.FirstOrDefault(l => l.Folder == folder);
        int n = KawaikoDollArt.Number(name);
        // The null test has to come first, because the last test reads list.Items. A name that
        // does not parse gives n = 0 and is turned away here too.
        if (list is null || n < 1 || n > list.Items) return null;
        return ArtCache.Get(("KawaikoExtra", folder, n), () => list.Index switch
        {
            0 => Layer(list, n, EyeMakeup),
            1 => Layer(list, n, Bow),
            2 => Extra(n),
            _ => Sticker(n),
        });
    }

    private static Texture2D Layer(List2 l, int n, Action<VectorCanvas, int> draw)
    {
        // Only lists with a box may come here, as Value throws on null. The scale and shift match
        // the doll's own pictures, so a layer is drawn in whole-doll coordinates.
        var box = l.Box!.Value;
        var c = new VectorCanvas((int)(box.W * KawaikoDollArt.Density), (int)(box.H * KawaikoDollArt.Density));
        c.Scale(KawaikoDollArt.Density);
        c.Translate(-box.X, -box.Y);
        draw(c, n);
        return c.ToTexture($"Kawaiko/{l.Folder}{n}");
    }

    private static void EyeMakeup(VectorCanvas c, int n)
    {
        // Indexes the list directly instead of through Col, so n = 1 takes index 3, Sky. The
        // number is never negative here, so a plain remainder is enough.
        var col = Tint.Alpha(KawaikoDollArt.Colors[(n + 2) % KawaikoDollArt.Colors.Length], 0.8f);
        foreach (float x in new[] { 196f, 316f })
        {
            // Two curves with the same ends form a crescent over each eye. A quadratic curve
            // reaches halfway to its control point, so in the middle it spans y = 260 to 288,
            // across the upper part of the eye.
            c.Fill(new VectorPath().MoveTo(x - 54, 300).QuadTo(x, 220, x + 54, 300).QuadTo(x, 276, x - 54, 300).Close(), col);
            if (n % 2 == 0)
                for (int i = 0; i < 3; i++) c.Fill(VectorPath.Sparkle(x - 24 + i * 24, 258, 6), Palette.White);
        }
    }

    private static void Bow(VectorCanvas c, int n)
    {
        // Starts at index 6, Rose, for n = 1 and ends at 13, Coral, for n = 8, so the eight bows
        // have different colours.
        var col = KawaikoDollArt.Colors[(n + 5) % KawaikoDollArt.Colors.Length];
        c.FillOutlined(VectorPath.Polygon(385, 104, 310, 54, 318, 154), col, Palette.Plum, 4);
        c.FillOutlined(VectorPath.Polygon(385, 104, 460, 54, 452, 154), col, Palette.Plum, 4);
        c.FillOutlined(VectorPath.Circle(385, 104, 18), Tint.Darken(col, 0.2f), Palette.Plum, 4);
        // Odd bows get four dots in a zigzag, at y = 94 and 114 in turn.
        if (n % 2 == 1) for (int i = 0; i < 4; i++) c.FillCircle(330 + i * 36, 104 + (i % 2) * 20 - 10, 5, Palette.White);
    }

    /// <summary>A free extra: four pets, a balloon, a bag, a bouquet and a teddy.</summary>
    private static Texture2D Extra(int n)
    {
        // Kind alternates and the second value rises every two items: 1 is cat 0, 2 is dog 0, 3 is
        // cat 1 and 4 is dog 1. The whole-number division makes the pairs.
        if (n <= 4)
        {
            var pet = PetArt.Pet(new PetStyle(n % 2 == 1 ? PetKind.Cat : PetKind.Dog, (n - 1) / 2, 256));
            // Body and face are separate textures, so they are merged on a new canvas to give one
            // picture. The face goes second, or the body would cover it.
            var clean = new VectorCanvas(pet.Body.width, pet.Body.height);
            clean.DrawTexture(pet.Body);
            clean.DrawTexture(pet.Face);
            return clean.ToTexture($"Kawaiko/extras/{n}");
        }
        var c = new VectorCanvas(200, 200);
        switch (n)
        {
            case 5:
                c.Stroke(new VectorPath().MoveTo(100, 120).QuadTo(80, 160, 104, 196), 4, Palette.PlumSoft);
                c.FillOutlined(VectorPath.Heart(100, 70, 110), Paint.Radial(80, 50, 90, Palette.Pink, Palette.Rose), Palette.Plum, 5);
                break;
            case 6:
                c.Stroke(new VectorPath().MoveTo(64, 90).QuadTo(100, 20, 136, 90), 10, Palette.Plum);
                c.FillOutlined(VectorPath.RoundRect(36, 80, 128, 100, 24), Paint.Vertical(80, 180, Palette.Lilac, Palette.LilacDeep), Palette.Plum, 5);
                c.FillOutlined(VectorPath.Heart(100, 126, 40), Palette.White, Palette.Plum, 3);
                break;
            case 7:
                for (int i = 0; i < 5; i++)
                {
                    float x = 60 + i * 20, y = 60 + (i % 2) * 24;
                    // The stems meet at (100, 180), behind the wrapping that is drawn after the
                    // loop. Each stem precedes its own petals, so the flower hides its upper end.
                    c.Stroke(VectorPath.Line(x, y, 100, 180), 4, Palette.MintDeep);
                    for (int k = 0; k < 5; k++)
                    {
                        float a = k * MathF.PI * 2 / 5;
                        // Steps of three spread the colours: indexes 0, 3, 6, 9 and 12. The 14
                        // equals the length of Colors and has to follow it if the list gets
                        // shorter.
                        c.FillOutlined(VectorPath.Circle(x + MathF.Cos(a) * 12, y + MathF.Sin(a) * 12, 10), KawaikoDollArt.Colors[(i * 3) % 14], Palette.Plum, 2);
                    }
                    c.FillCircle(x, y, 7, Palette.Gold);
                }
                c.FillOutlined(VectorPath.Polygon(70, 130, 130, 130, 110, 190, 90, 190), Palette.PinkLight, Palette.Plum, 4);
                break;
            default:
                // Item 8, the teddy. One paint is shared by ears, body and head so the fur shades
                // as a whole, and the head comes last of the three to overlap the others.
                var fur = Paint.Radial(90, 90, 110, Palette.Peach, Palette.WoodDeep);
                foreach (int s in new[] { -1, 1 }) c.FillOutlined(VectorPath.Circle(100 + s * 50, 40, 24), fur, Palette.Plum, 4);
                c.FillOutlined(VectorPath.Ellipse(100, 140, 60, 52), fur, Palette.Plum, 4);
                c.FillOutlined(VectorPath.Circle(100, 72, 48), fur, Palette.Plum, 4);
                c.FillCircle(84, 68, 6, Palette.Plum);
                c.FillCircle(116, 68, 6, Palette.Plum);
                c.FillOutlined(VectorPath.Ellipse(100, 88, 14, 10), Palette.Cream, Palette.Plum, 2);
                break;
        }
        return c.ToTexture($"Kawaiko/extras/{n}");
    }

    /// <summary>
    /// The order decides which number shows which sticker. Six kinds match the list's six items;
    /// raising Items alone would repeat from Heart.
    /// </summary>
    private static readonly StickerKind[] StickerKinds = [StickerKind.Heart, StickerKind.Star, StickerKind.Butterfly, StickerKind.Rainbow, StickerKind.Diamond, StickerKind.Cherry];

    private static Texture2D Sticker(int n) => StickerArt.Sticker(StickerKinds[(n - 1) % StickerKinds.Length], null, 160);
}

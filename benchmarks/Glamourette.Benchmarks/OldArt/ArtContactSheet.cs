/*
 * Draws samples from the art generators, arranges them in rows and paints them onto one sheet.
 * Render first collects each row with a wanted height, then computes every picture's place, and
 * only then creates the canvas, because the sheet's height is the sum of the fitted rows. Textures
 * are converted to canvases first, so layout and drawing handle one type.
 */
using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// A contact sheet of the whole kit (every generator at a few settings) on one canvas, for
/// reviewing the art: tests write it to a PNG, and a windowed run can show it.
/// </summary>
public static class ArtContactSheet
{
    public static VectorCanvas Render(int width = 2400)
    {
        var rows = new List<(float Height, List<VectorCanvas> Items)>();
        // ToList runs the lazy query at once, so a row's pictures are drawn here and not again
        // when the layout goes through them.
        void Row(float h, IEnumerable<VectorCanvas> items) => rows.Add((h, items.ToList()));
        static VectorCanvas T(Texture2D t) => VectorCanvas.FromTexture(t);

        // The remainders keep each cast index in a fixed range while the traits change at
        // different rates; i = 7 gives skin 0, hair style 1 and hair colour 2. The flag is false
        // for i = 2 and 5.
        Row(300, Enumerable.Range(0, 8).Select(i => FaceArt.Face(new FaceStyle(
            (SkinTone)(i % 7), (HairStyle)(i % 6), (HairColor)((i * 3 + 1) % 10), (EyeColor)(i % 6), (LipColor)(i % 6), i % 3 != 2, i, 384)).FlattenCanvas()));
        // Even hands get no polish and odd ones take Brights[1], [3] and [5], so that palette
        // needs at least six colours. Two feet follow, one bare and one in rose.
        Row(300, Enumerable.Range(0, 6).Select(i => HandArt.Hand(new HandStyle((SkinTone)((i + 1) % 7), (NailShape)i, i % 2 == 0 ? null : Palette.Brights[i], i, 384)).FlattenCanvas())
            .Concat(Enumerable.Range(0, 2).Select(i => HandArt.Foot(new HandStyle((SkinTone)(i * 4), NailShape.Round, i == 0 ? null : Palette.Rose, 0, 384)).FlattenCanvas())));
        // One outfit per doll; the empty last entry shows a doll with no clothes added.
        var looks = new (ClothingSlot, int)[][]
        {
            [(ClothingSlot.Top, 0), (ClothingSlot.Bottom, 0), (ClothingSlot.Shoes, 0), (ClothingSlot.Bag, 0)],
            [(ClothingSlot.Top, 1), (ClothingSlot.Bottom, 1), (ClothingSlot.Shoes, 1), (ClothingSlot.Accessory, 3)],
            [(ClothingSlot.Top, 2), (ClothingSlot.Bottom, 2), (ClothingSlot.Shoes, 2), (ClothingSlot.Accessory, 2), (ClothingSlot.Bag, 1)],
            [(ClothingSlot.Top, 3), (ClothingSlot.Bottom, 3), (ClothingSlot.Shoes, 3)],
            [(ClothingSlot.Dress, 0), (ClothingSlot.Shoes, 3), (ClothingSlot.Accessory, 1), (ClothingSlot.Bag, 3)],
            [(ClothingSlot.Dress, 1), (ClothingSlot.Accessory, 0)],
            [(ClothingSlot.Dress, 2), (ClothingSlot.Shoes, 2), (ClothingSlot.Bag, 2)],
            [(ClothingSlot.Dress, 3), (ClothingSlot.Shoes, 0)],
            [],
        };
        Row(440, looks.Select((l, i) => DollArt.Dressed(new DollStyle((SkinTone)(i % 7), (HairStyle)(i % 6), (HairColor)((i * 3 + 2) % 10), (EyeColor)(i % 6), (LipColor)(i % 6), 512), l))
            .Append(T(HairArt.Strand(HairColor.Honey, 64, 256, 1))).Append(T(HairArt.Strand(HairColor.Pink, 64, 256, 2))).Append(T(HairArt.Braid(HairColor.Brown, 64, 256))));
        Row(150, Enum.GetValues<ClothingSlot>().SelectMany(s => Enumerable.Range(0, ClothesArt.VariantsPerSlot).Select(v => T(ClothesArt.Icon(s, v, 160)))));
        // Four cats, then four dogs, each group with variants 0 to 3. Pets 1 and 6 get the dirt
        // layer, 2 and 5 the mud layer.
        Row(260, Enumerable.Range(0, 8).Select(i => PetCanvas(new PetStyle(i < 4 ? PetKind.Cat : PetKind.Dog, i % 4, 384), i == 1 || i == 6, i == 2 || i == 5)));
        Row(260, Enum.GetValues<TattooArea>().Select(a => TattooArt.Customer(new TattooStyle(a, (SkinTone)((int)a * 2 + 1), (HairColor)((int)a * 3), (int)a, 384)).FlattenCanvas())
            .Concat(Enum.GetValues<HairStyle>().Take(3).Select(s => HairArt.Style(s, (HairColor)((int)s + 5), 384).FlattenCanvas())));
        Row(150, Enum.GetValues<ToolKind>().Select(k => T(ToolArt.Tool(k, null, 192))));
        Row(150, Enum.GetValues<MakeupKind>().Select(k => T(MakeupArt.Item(k, null, 192))).Concat(Enum.GetValues<StickerKind>().Select(k => T(StickerArt.Sticker(k, null, 192)))));
        Row(130, Enum.GetValues<IconKind>().Select(k => T(IconArt.Icon(k, 160)))
            .Concat([T(SparkleArt.Star(160)), T(SparkleArt.Star(160, false)), T(SparkleArt.Sparkle(128, Palette.Gold)), T(SparkleArt.Glow(128, Palette.Pink)), T(BrushArt.Hard(128)), T(BrushArt.Soft(128))]));
        Row(120, ArtKitButtons().Concat([T(UiArt.RoundButton(Palette.Pink, 160, IconKind.Home)), T(UiArt.RoundButton(Palette.MintDeep, 160, IconKind.Play)),
            T(UiArt.RoundButton(Palette.Rose, 160, IconKind.Close)), T(UiArt.Ribbon(null, 480, 128))]));
        Row(420, [T(UiArt.Panel(600, 700)), T(UiArt.Panel(600, 700, Palette.Mint)), .. Enum.GetValues<RoomKind>().Select(k => T(BackgroundArt.Room(k))), T(LogoArt.Splash()), T(LogoArt.Emblem(384))]);
        // The cards are split over two rows, six here and the rest below, which keeps them larger
        // than a single row would.
        Row(330, Enum.GetValues<GameCard>().Take(6).Select(g => T(CardArt.Card(g))));
        Row(330, Enum.GetValues<GameCard>().Skip(6).Select(g => T(CardArt.Card(g))));

        float gap = 16, y = gap;
        var placed = new List<(VectorCanvas C, float X, float Y, float W, float H)>();
        foreach (var (wanted, items) in rows)
        {
            // each group is one row: shrink it until it fits the width
            float aspects = items.Sum(it => it.Width / (float)it.Height);
            // Widths are h times each aspect ratio, so this solves for the height at which items
            // and gaps fill the width exactly. Eight square items on a 2400 sheet give (2400 - 16
            // * 9) / 8 = 282, which replaces a wanted 300. A row that already fits keeps its
            // wanted height.
            float h = MathF.Min(wanted, (width - gap * (items.Count + 1)) / aspects);
            float x = gap;
            foreach (var it in items)
            {
                float w = h * it.Width / it.Height;
                placed.Add((it, x, y, w, h));
                x += w + gap;
            }
            // Rows are 24 pixels apart, and the last step leaves the same margin at the bottom.
            y += h + gap * 1.5f;
        }
        // Rounded up so that a fractional last row is not cut off.
        var sheet = new VectorCanvas(width, (int)MathF.Ceiling(y));
        sheet.FillAll(Paint.Vertical(0, y, Palette.LilacLight, Palette.PinkLight));
        foreach (var (c, x, py, w, h) in placed)
        {
            // The pale mat reaches 4 pixels past the picture on each side, which leaves 8 of the
            // 16-pixel gap between neighbours. It must come before the picture.
            sheet.FillRoundRect(x - 4, py - 4, w + 8, h + 8, 14, Tint.Alpha(Palette.White, 0.55f));
            sheet.DrawImage(c, x, py, w, h);
        }
        return sheet;
    }

    private static IEnumerable<VectorCanvas> ArtKitButtons() =>
        new[] { Palette.PinkDeep, Palette.LilacDeep, Palette.MintDeep, Palette.PeachDeep, Palette.SkyDeep, Palette.Gold }
            .Select(c => VectorCanvas.FromTexture(UiArt.Button(c, 300, 100)));

    /// <summary>
    /// Stacks the pet's layers on a canvas of the body's size. Body comes first and the optional
    /// dirt and mud last, so that they lie over the face.
    /// </summary>
    private static VectorCanvas PetCanvas(PetStyle s, bool dirt, bool mud)
    {
        var p = PetArt.Pet(s);
        var c = new VectorCanvas(p.Body.width, p.Body.height);
        c.DrawTexture(p.Body);
        c.DrawTexture(p.Face);
        if (dirt) c.DrawTexture(p.Dirt);
        if (mud) c.DrawTexture(p.Mud);
        return c;
    }
}

using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The sticker books' pictures: die-cut clothing stickers, paper leaves with a spine, the cover, the back board and the ribbon bookmark.</summary>
public static class PeeletteBookArt
{
    public const int LeafWidth = 500, LeafHeight = 470;

    /// <summary>A clothing piece as a die-cut sticker: a thick white border and a soft shadow.</summary>
    public static Texture2D DieCut(ClothingSlot slot, int variant, Color color) =>
        ArtCache.Get(("PeeletteDieCut", slot, variant, color), () => DieCut(ClothesArt.Icon(slot, variant, 200, color)));

    /// <summary>A themed piece as a die-cut sticker.</summary>
    public static Texture2D DieCut(PeeletteGarmentKind kind, Color color) =>
        ArtCache.Get(("PeeletteDieCutTheme", kind, color), () => DieCut(PeeletteGarmentArt.Icon(kind, color, 200)));

    private static Texture2D DieCut(Texture2D picture)
    {
        const int s = 256;
        var icon = VectorCanvas.FromTexture(picture);
        var c = new VectorCanvas(s, s);
        c.DrawShadowOf(icon, 28, 28, 200, 200, Tint.Alpha(Palette.Plum, 0.35f), 8, 0, 6);
        c.DrawOutlineOf(icon, 28, 28, 200, 200, Palette.White, 11);
        c.DrawImage(icon, 28, 28, 200, 200);
        return c.ToTexture("Peelette/DieCut/" + picture.name);
    }

    /// <summary>A paper leaf: cream paper, the spine's shade along its left edge, faint dots.</summary>
    public static Texture2D Leaf(Color tint) => ArtCache.Get(("PeeletteLeaf", tint), () =>
    {
        var c = new VectorCanvas(LeafWidth, LeafHeight);
        var paper = VectorPath.RoundRect(0, 4, LeafWidth - 6, LeafHeight - 8, 22);
        c.Fill(paper, Paint.Vertical(0, LeafHeight, Palette.Cream, Tint.Mix(Palette.Cream, tint, 0.25f)));
        c.Stroke(paper, 4, Tint.Alpha(Palette.PeachDeep, 0.6f));
        c.Fill(VectorPath.Rectangle(0, 4, 46, LeafHeight - 8), Paint.Linear(0, 0, 46, 0, Tint.Alpha(Palette.Plum, 0.28f), Tint.Alpha(Palette.Plum, 0f)));
        for (int y = 60; y < LeafHeight - 30; y += 46)
            for (int x = 80; x < LeafWidth - 30; x += 46)
                c.FillCircle(x, y, 2.4f, Tint.Alpha(tint, 0.35f));
        return c.ToTexture("Peelette/Leaf");
    });

    /// <summary>The hard cover lying over the right page: quilted, with a heart window for the title.</summary>
    public static Texture2D Cover(Color color) => ArtCache.Get(("PeeletteCover", color), () =>
    {
        var c = new VectorCanvas(LeafWidth + 10, LeafHeight + 16);
        var board = VectorPath.RoundRect(4, 4, LeafWidth, LeafHeight + 6, 28);
        c.Shadow(board, Tint.Alpha(Palette.Plum, 0.35f), 10, 0, 6);
        c.FillOutlined(board, Paint.Vertical(0, LeafHeight, Tint.Lighten(color, 0.2f), color), Tint.Darken(color, 0.35f), 6);
        for (int i = 1; i < 6; i++) c.Stroke(VectorPath.Line(4 + i * 84f, 14, 4 + i * 84f, LeafHeight), 2, Tint.Alpha(Palette.White, 0.35f));
        c.FillRect(4, 4, 34, LeafHeight + 6, Tint.Alpha(Tint.Darken(color, 0.4f), 0.6f));
        c.FillOutlined(VectorPath.RoundRect(90, 150, 340, 170, 30), Palette.Cream, Palette.Gold, 6);
        foreach (var (kind, x, y) in new[] { (StickerKind.Star, 60f, 40f), (StickerKind.Heart, 400f, 60f), (StickerKind.Flower, 380f, 360f), (StickerKind.Butterfly, 70f, 350f) })
            c.DrawTexture(StickerArt.Sticker(kind, null, 96), x, y, 80, 80);
        return c.ToTexture("Peelette/Cover");
    });

    /// <summary>The book's back board behind both pages, with its spine down the middle.</summary>
    public static Texture2D BackBoard(Color color) => ArtCache.Get(("PeeletteBackBoard", color), () =>
    {
        int w = LeafWidth * 2 + 40, h = LeafHeight + 36;
        var c = new VectorCanvas(w, h);
        var board = VectorPath.RoundRect(4, 4, w - 8, h - 8, 30);
        c.Shadow(board, Tint.Alpha(Palette.Plum, 0.4f), 12, 0, 8);
        c.FillOutlined(board, Paint.Vertical(0, h, Tint.Lighten(color, 0.1f), Tint.Darken(color, 0.15f)), Tint.Darken(color, 0.4f), 6);
        c.FillRect(w / 2f - 14, 8, 28, h - 16, Tint.Alpha(Tint.Darken(color, 0.45f), 0.7f));
        return c.ToTexture("Peelette/BackBoard");
    });

    /// <summary>The spine strip shown between the pages once the book is open.</summary>
    public static Texture2D Spine(Color color) => ArtCache.Get(("PeeletteSpine", color), () =>
    {
        var c = new VectorCanvas(36, LeafHeight + 20);
        c.FillRoundRect(4, 0, 28, LeafHeight + 20, 10, Paint.Linear(4, 0, 32, 0, Tint.Darken(color, 0.45f), Tint.Darken(color, 0.2f)));
        c.FillRect(17, 6, 2, LeafHeight + 8, Tint.Alpha(Palette.White, 0.35f));
        return c.ToTexture("Peelette/Spine");
    });

    /// <summary>A satin ribbon bookmark with a notched end.</summary>
    public static Texture2D Ribbon(Color color) => ArtCache.Get(("PeeletteRibbon", color), () =>
    {
        var c = new VectorCanvas(60, 200);
        c.FillPolygon(Paint.Linear(8, 0, 52, 0, Tint.Lighten(color, 0.25f), color), 10, 0, 50, 0, 50, 196, 30, 170, 10, 196);
        c.Stroke(VectorPath.Polygon(10, 0, 10, 196, 30, 170, 50, 196, 50, 0), 3, Tint.Darken(color, 0.3f));
        return c.ToTexture("Peelette/Ribbon");
    });

    /// <summary>The dashed outline left on the page under a sticker.</summary>
    public static Texture2D SlotMark() => ArtCache.Get("PeeletteSlotMark", () =>
    {
        const int s = 200;
        var c = new VectorCanvas(s, s);
        for (int i = 0; i < 24; i++)
        {
            float a0 = i * MathF.Tau / 24f, a1 = a0 + MathF.Tau / 48f;
            c.Stroke(VectorPath.Line(s / 2f + 88 * MathF.Cos(a0), s / 2f + 88 * MathF.Sin(a0), s / 2f + 88 * MathF.Cos(a1), s / 2f + 88 * MathF.Sin(a1)), 4, Tint.Alpha(Palette.PeachDeep, 0.55f));
        }
        return c.ToTexture("Peelette/SlotMark");
    });
}

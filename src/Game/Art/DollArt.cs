using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Generates a standing doll (design box 512 x 1024, y down) with a big cute head drawn by
/// <see cref="HeadPainter"/>. Clothing from <see cref="ClothesArt"/> is drawn in the same box.
/// </summary>
public static class DollArt
{
    public const float Width = 512, Height = 1024;
    /// <summary>The head is the face design scaled by this and moved by <see cref="HeadX"/>, <see cref="HeadY"/>.</summary>
    public const float HeadScale = 0.6f, HeadX = 256 - 256 * HeadScale, HeadY = 10;

    /// <summary>Back to front: where clothing layers go between the doll's own layers.</summary>
    public static readonly string[] SlotOrder =
        { "HairBack", "Body", "Face", "Underwear", "Shoes", "Bottom", "Top", "Dress", "Bag", "HairFront", "Accessory" };

    public static Matrix2D HeadFrame => Matrix2D.Scaling(HeadScale, HeadScale).Then(Matrix2D.Translation(HeadX, HeadY));

    public static DollLayers Doll(DollStyle style) => ArtCache.Get(style, () => Build(style));

    /// <summary>A hair style lined up with the doll's head (for a hair slot: swap the doll's own hair layers for these).</summary>
    public static HairLayers Hair(HairStyle style, HairColor color, int height = 1024) =>
        ArtCache.Get(("DollHair", style, color, height), () =>
        {
            var hair = Palette.Hair[(int)color];
            var painter = new LayerPainter(height / 2, height, Width);
            void Head(VectorCanvas c, Action<VectorCanvas> draw)
            {
                c.Transform = HeadFrame.Then(c.Transform);
                draw(c);
            }
            var t = painter.PaintAll(
                ("Doll/Hair/" + style + "/Back", c => Head(c, h => HeadPainter.HairBack(h, style, hair))),
                ("Doll/Hair/" + style + "/Front", c => Head(c, h => HeadPainter.HairFront(h, style, hair))));
            return new HairLayers(t[0], t[1]);
        });

    /// <summary>A doll with items put on, flattened (for previews, cards and thumbnails).</summary>
    public static VectorCanvas Dressed(DollStyle style, params (ClothingSlot Slot, int Variant)[] items)
    {
        // the doll and its items are built side by side; they are stacked in slot order below
        DollLayers? built = null;
        var worn = new Texture2D[items.Length];
        ArtCache.SideBySide(items.Length + 1, i =>
        {
            if (i == 0) built = Doll(style);
            else worn[i - 1] = ClothesArt.Item(new ClothesStyle(items[i - 1].Slot, items[i - 1].Variant, null, style.Height));
        });
        var doll = built!;
        var byName = new Dictionary<string, Texture2D>();
        foreach (var l in doll.Layers) byName[l.Name] = l.Texture;
        for (int i = 0; i < items.Length; i++) byName[items[i].Slot.ToString()] = worn[i];
        var c = new VectorCanvas(doll.Body.width, doll.Body.height);
        foreach (var name in SlotOrder)
            if (byName.TryGetValue(name, out var t)) c.DrawTexture(t);
        return c;
    }

    private static DollLayers Build(DollStyle s)
    {
        var skin = Palette.Skin[(int)s.Skin];
        var hair = Palette.Hair[(int)s.HairColor];
        var painter = new LayerPainter(s.Height / 2, s.Height, Width);
        void Head(VectorCanvas c, Action<VectorCanvas> draw)
        {
            var root = c.Transform;
            c.Transform = HeadFrame.Then(root);
            draw(c);
            c.Transform = root;
        }
        // the layers are independent: they are drawn side by side
        var t = painter.PaintAll(
            ("Doll/HairBack", c => Head(c, h => HeadPainter.HairBack(h, s.Hair, hair))),
            ("Doll/Body", c => Body(c, skin, h => Head(c, h))),
            ("Doll/Face", c => Head(c, h =>
            {
                HeadPainter.Cheeks(h, skin);
                HeadPainter.Lids(h, skin);
                HeadPainter.EyeWhites(h);
                HeadPainter.Irises(h, Palette.Iris[(int)s.Eyes]);
                HeadPainter.Lashes(h);
                HeadPainter.Brows(h, hair);
                HeadPainter.Nose(h, skin);
                HeadPainter.Lips(h, Palette.Lips[(int)s.Lips], true);
            })),
            ("Doll/Underwear", Underwear),
            ("Doll/HairFront", c => Head(c, h => HeadPainter.HairFront(h, s.Hair, hair))));
        return new DollLayers(t[0], t[1], t[2], t[3], t[4]);
    }

    // ------------------------------------------------------------------ body geometry (shared with clothes)

    public static VectorPath Torso() => VectorPath.Smooth(true,
        256, 290, 296, 292, 320, 304, 324, 332, 312, 380, 300, 420, 312, 470, 316, 510, 292, 538, 256, 544,
        220, 538, 196, 510, 200, 470, 212, 420, 200, 380, 188, 332, 192, 304, 216, 292);

    /// <summary>The leg on side -1 (left of the picture) or +1.</summary>
    public static VectorPath Leg(int side)
    {
        float M(float x) => side < 0 ? x : Width - x;
        return VectorPath.Smooth(true, M(200), 490, M(204), 600, M(216), 700, M(224), 800, M(226), 884,
            M(238), 896, M(250), 884, M(252), 800, M(254), 700, M(256), 600, M(256), 510);
    }

    public static VectorPath Foot(int side)
    {
        float M(float x) => side < 0 ? x : Width - x;
        return VectorPath.Smooth(true, M(220), 884, M(238), 878, M(254), 886, M(256), 912, M(240), 928, M(214), 922, M(208), 904);
    }

    /// <summary>The arm on side -1 (left) or +1, shoulder to wrist.</summary>
    public static Digit Arm(int side) => side < 0
        ? new Digit(200, 316, 160, 546, 32, 0, 0, 0)
        : new Digit(Width - 200, 316, Width - 160, 546, 32, 0, 0, 0);

    public static VectorPath Hand(int side)
    {
        float x = side < 0 ? 156 : Width - 156;
        return VectorPath.Smooth(true, x - 14, 540, x + 14, 538, x + 18, 566, x + 4, 584, x - 12, 580, x - 18, 560);
    }

    private static void Body(VectorCanvas c, Color skin, Action<Action<VectorCanvas>> head)
    {
        var shade = Tint.Darken(skin, 0.25f);
        for (int side = -1; side <= 1; side += 2)
        {
            ArtStyle.Part(c, Leg(side), skin, ArtStyle.Line, 0.05f, 0.12f);
            ArtStyle.Part(c, Foot(side), skin, ArtStyle.Line);
            float kx = side < 0 ? 232 : Width - 232;
            c.Stroke(VectorPath.Smooth(false, kx - 8, 700, kx, 706, kx + 8, 700), ArtStyle.Detail * 0.8f, Tint.Alpha(shade, 0.7f));
        }
        ArtStyle.Part(c, Torso(), skin, ArtStyle.Line, 0.06f, 0.1f);
        c.Stroke(VectorPath.Smooth(false, 250, 470, 256, 476, 262, 470), ArtStyle.Detail * 0.8f, Tint.Alpha(shade, 0.7f));
        for (int side = -1; side <= 1; side += 2)
        {
            ArtStyle.Part(c, Arm(side).Outline(), skin, ArtStyle.Line, 0.06f, 0.1f);
            ArtStyle.Part(c, Hand(side), skin, ArtStyle.Line);
        }
        head(h => HeadPainter.Skin(h, skin, shoulders: false));
    }

    private static void Underwear(VectorCanvas c)
    {
        var col = Palette.Cream;
        var top = VectorPath.Smooth(true, 256, 344, 300, 338, 310, 360, 304, 392, 256, 400, 208, 392, 202, 360, 212, 338);
        ArtStyle.Part(c, top, col, ArtStyle.Detail + 0.8f);
        var shorts = VectorPath.Smooth(true, 256, 462, 306, 462, 314, 500, 310, 534, 270, 540, 256, 528, 242, 540, 202, 534, 198, 500, 206, 462);
        ArtStyle.Part(c, shorts, col, ArtStyle.Detail + 0.8f);
        c.Stroke(VectorPath.Smooth(false, 214, 352, 256, 356, 298, 352), ArtStyle.Detail * 0.7f, Palette.Pink);
        foreach (var p in StickerArtShapes.Bow(256, 470, 18)) c.Fill(p, Palette.Pink);
    }
}

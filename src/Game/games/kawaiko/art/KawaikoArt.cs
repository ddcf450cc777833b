/*
 * Draws the doll game's pictures in code instead of loading image files. Each public method gives
 * ArtCache a key and a function that paints a VectorCanvas and turns it into a texture. Later
 * shapes cover earlier ones, so the order of the drawing calls is part of the picture. Coordinates
 * are in pixels with y growing downwards. Cloud and Flower are shared brushes, and the round
 * buttons start from a UiArt button and add a symbol.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>The doll game's own pictures: the splash sky and sun, the garden, the gallery wall, frames and round buttons.</summary>
public static class KawaikoArt
{
    /// <summary>
    /// Shared by the sky, garden and gallery wall. Many positions are plain pixel numbers chosen
    /// for this size, so a change here also means moving those shapes.
    /// </summary>
    public const int Width = 540, Height = 960;

    /// <summary>A pastel sky with a sun, soft clouds and twinkles.</summary>
    public static Texture2D Sky() => ArtCache.Get("Kawaiko/Sky", () =>
    {
        var c = new VectorCanvas(Width, Height);
        c.FillAll(Paint.Vertical(0, Height, Color.Hex("#BFE3FF"), Color.Hex("#FFE0F0")));
        // The glow fades to zero alpha at radius 150, the circle's own radius, so no edge shows.
        c.FillCircle(430, 170, 150, Paint.Radial(430, 170, 150, Tint.Alpha(Palette.Lemon, 0.55f), Tint.Alpha(Palette.Lemon, 0)));
        // Each entry is a cloud's centre x, centre y and scale.
        foreach (var (x, y, s) in new[] { (90f, 150f, 1f), (300f, 300f, 0.7f), (120f, 520f, 0.9f), (440f, 640f, 0.8f), (250f, 820f, 1.1f) })
            Cloud(c, x, y, s);
        // The fixed seed scatters the twinkles the same way at each drawing. Every twinkle takes
        // three numbers in the order x, y, size, so an added or reordered draw moves those that
        // follow.
        var rng = new Random(7);
        for (int i = 0; i < 26; i++)
        {
            float x = (float)rng.NextDouble() * Width, y = (float)rng.NextDouble() * Height;
            c.Fill(VectorPath.Sparkle(x, y, 5 + (float)rng.NextDouble() * 7), Tint.Alpha(Palette.White, 0.85f));
        }
        return c.ToTexture("Kawaiko/Sky");
    });

    /// <summary>The splash's sun (turned slowly in the scene).</summary>
    public static Texture2D Sun() => ArtCache.Get("Kawaiko/Sun", () =>
    {
        var c = new VectorCanvas(256, 256);
        // Twelve rays, 30 degrees apart, fill the full 360.
        for (int i = 0; i < 12; i++)
        {
            // Save and Restore undo each turn. Without them the angles would add up (0, 30, 90,
            // 180) and the face would be drawn rotated.
            c.Save();
            c.RotateAround(i * 30, 128, 128);
            c.Fill(VectorPath.Petal(128, 128, 128, 8, 34), Tint.Alpha(Palette.Gold, 0.75f));
            c.Restore();
        }
        // Painted after the rays so the disc lies over them; the gradient's centre sits up and
        // left of the disc's centre, like a highlight.
        c.FillOutlined(VectorPath.Circle(128, 128, 70), Paint.Radial(118, 112, 80, Palette.Lemon, Palette.Gold), Palette.GoldDeep, 4);
        c.FillCircle(100, 134, 9, Palette.Plum);
        c.FillCircle(156, 134, 9, Palette.Plum);
        c.FillEllipse(86, 156, 13, 8, Tint.Alpha(Palette.Rose, 0.5f));
        c.FillEllipse(170, 156, 13, 8, Tint.Alpha(Palette.Rose, 0.5f));
        // Both control points lie below the ends, so the line dips from y 158 to 167 in the middle
        // and reads as a smile.
        c.Stroke(new VectorPath().MoveTo(112, 158).CubicTo(120, 170, 136, 170, 144, 158), 5, Palette.Plum);
        return c.ToTexture("Kawaiko/Sun");
    });

    /// <summary>A garden: sky, a white fence, a hedge, flowers and grass.</summary>
    public static Texture2D Garden() => ArtCache.Get("Kawaiko/Garden", () =>
    {
        var c = new VectorCanvas(Width, Height);
        c.FillAll(Paint.Vertical(0, Height, Color.Hex("#BDE6FF"), Color.Hex("#E9F8FF")));
        Cloud(c, 110, 140, 0.9f);
        Cloud(c, 420, 240, 0.7f);
        // 960 * 0.52 puts the horizon at about y 499; the hill, fence, hedge and grass are all
        // placed from it.
        float horizon = Height * 0.52f;
        // The first five points form the wavy hilltop, and the last two close the shape along the
        // bottom edge.
        c.Fill(VectorPath.Smooth(true, 0, horizon, 140, horizon - 60, 300, horizon - 20, 440, horizon - 70, Width, horizon - 30, Width, Height, 0, Height), Paint.Vertical(horizon - 70, Height, Color.Hex("#9EDFA8"), Color.Hex("#6CC785")));
        // Posts are 24 wide at a step of 46, leaving gaps of 22. The row starts at -10 and ends at
        // 542, so the fence runs past both edges.
        for (float x = -10; x < Width + 40; x += 46)
        {
            var post = VectorPath.Polygon(x, horizon + 40, x + 12, horizon + 20, x + 24, horizon + 40, x + 24, horizon + 150, x, horizon + 150);
            c.FillOutlined(post, Palette.White, Tint.Alpha(Palette.PlumSoft, 0.4f), 2.5f);
        }
        // The two rails come after the posts and so cross in front of them.
        c.FillRect(0, horizon + 70, Width, 14, Palette.White);
        c.FillRect(0, horizon + 118, Width, 14, Palette.White);
        // The hedge line is also the foot of the posts, about y 649, so the bushes hide where the
        // posts end.
        float hedge = horizon + 150;
        for (float x = -20; x < Width + 40; x += 70)
            c.FillCircle(x, hedge, 60, Paint.Radial(x - 15, hedge - 20, 70, Color.Hex("#7BD68E"), Color.Hex("#3FAE67")));
        // Covers the lower half of the bushes, leaving a row of domes above the grass.
        c.FillRect(0, hedge, Width, Height - hedge, Paint.Vertical(hedge, Height, Color.Hex("#8FDB8F"), Color.Hex("#5DBE72")));
        var rng = new Random(11);
        var petals = new[] { Palette.Pink, Palette.Lilac, Palette.Lemon, Palette.Peach, Palette.White };
        for (int i = 0; i < 34; i++)
        {
            // Flowers start 30 above the hedge line and stop short of Height - 10, so some overlap
            // the bushes.
            float x = (float)rng.NextDouble() * Width, y = hedge - 30 + (float)rng.NextDouble() * (Height - hedge + 20);
            Flower(c, x, y, 9 + (float)rng.NextDouble() * 8, petals[i % petals.Length]);
        }
        return c.ToTexture("Kawaiko/Garden");
    });

    /// <summary>The gallery's wall: soft lilac with a heart pattern.</summary>
    public static Texture2D GalleryWall() => ArtCache.Get("Kawaiko/GalleryWall", () =>
    {
        var c = new VectorCanvas(Width, Height);
        c.FillAll(Paint.Vertical(0, Height, Palette.LilacLight, Palette.PinkLight));
        for (int j = 0; j < 14; j++)
            for (int i = 0; i < 7; i++)
            {
                // Odd rows shift by 42, half the column step of 84, which staggers the hearts like
                // bricks.
                float x = i * 84 + (j % 2) * 42, y = j * 74 + 20;
                c.Fill(VectorPath.Heart(x, y, 22), Tint.Alpha(Palette.White, 0.45f));
            }
        return c.ToTexture("Kawaiko/GalleryWall");
    });

    /// <summary>A framed card for the gallery's empty shelf.</summary>
    public static Texture2D Frame(int w = 300, int h = 420) => ArtCache.Get(("Kawaiko/Frame", w, h), () =>
    {
        // The cache key includes the width and height, so frames of different sizes do not share a
        // picture. Both must exceed 52, the total inset of the inner panel; the default 300 x 420
        // leaves 248 x 368.
        var c = new VectorCanvas(w, h);
        var outer = VectorPath.RoundRect(6, 6, w - 12, h - 12, 36);
        // Drawn before the card, which would otherwise be darkened by its own shadow.
        c.Shadow(outer, Palette.Shadow, 10, 0, 6);
        c.FillOutlined(outer, Paint.Vertical(0, h, Palette.White, Palette.PinkLight), Palette.PinkDeep, 6);
        c.FillOutlined(VectorPath.RoundRect(26, 26, w - 52, h - 52, 24), Paint.Vertical(0, h, Palette.SkyLight, Palette.LilacLight), Tint.Alpha(Palette.PlumSoft, 0.5f), 3);
        return c.ToTexture($"Kawaiko/Frame{w}x{h}");
    });

    /// <summary>A small round bubble for the idle countdown.</summary>
    public static Texture2D Bubble() => ArtCache.Get("Kawaiko/Bubble", () =>
    {
        var c = new VectorCanvas(128, 128);
        c.FillOutlined(VectorPath.Circle(64, 64, 56), Paint.Radial(50, 44, 70, Palette.White, Palette.PinkLight), Palette.PinkDeep, 6);
        return c.ToTexture("Kawaiko/Bubble");
    });

    /// <summary>
    /// The scale s multiplies offsets and radii alike, so the shape keeps its proportions. At 0.7
    /// the left puff has radius 21 and sits 21 left of the centre and 9.8 above it.
    /// </summary>
    private static void Cloud(VectorCanvas c, float x, float y, float s)
    {
        var fill = Tint.Alpha(Palette.White, 0.9f);
        c.FillEllipse(x, y, 70 * s, 30 * s, fill);
        c.FillCircle(x - 30 * s, y - 14 * s, 30 * s, fill);
        c.FillCircle(x + 16 * s, y - 24 * s, 38 * s, fill);
    }

    /// <summary>
    /// Five petals stand 72 degrees apart. With r = 10 they have radius 6 and centres 8 away, so
    /// the flower reaches 14, more than r; the gold centre of 4.5 goes on last to cover where they
    /// meet.
    /// </summary>
    private static void Flower(VectorCanvas c, float x, float y, float r, Color petal)
    {
        for (int k = 0; k < 5; k++)
        {
            float a = k * MathF.PI * 2 / 5;
            c.FillCircle(x + MathF.Cos(a) * r * 0.8f, y + MathF.Sin(a) * r * 0.8f, r * 0.6f, petal);
        }
        c.FillCircle(x, y, r * 0.45f, Palette.Gold);
    }

    /// <summary>The sound toggle's muted face: a grey note with a red slash.</summary>
    public static Texture2D MutedButton() => ArtCache.Get("Kawaiko/Muted", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Silver, 170, IconKind.Music));
        // The wider dark line goes first, leaving a 3 pixel border on each side of the red one.
        c.Stroke(VectorPath.Line(48, 48, 122, 122), 14, Palette.Plum);
        c.Stroke(VectorPath.Line(48, 48, 122, 122), 8, Palette.Rose);
        return c.ToTexture("Kawaiko/Muted");
    });

    /// <summary>A round button with a left arrow (back).</summary>
    public static Texture2D BackButton() => ArtCache.Get("Kawaiko/Back", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Peach, 170));
        // The tip is at (50, 82); the head spans y 48 to 116 and the shaft 68 to 96, both
        // symmetrical about 82.
        var arrow = VectorPath.Polygon(50, 82, 88, 48, 88, 68, 122, 68, 122, 96, 88, 96, 88, 116);
        c.FillOutlined(arrow, Palette.White, Palette.Plum, 5);
        return c.ToTexture("Kawaiko/Back");
    });

    /// <summary>A round button with a small dress (the second dress-up screen).</summary>
    public static Texture2D DressButton() => ArtCache.Get("Kawaiko/DressButton", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Lilac, 170));
        // At (37, 33) the 96 pixel icon is centred on x 85, the middle of the 170 button.
        c.DrawTexture(ClothesArt.Icon(ClothingSlot.Dress, 2, 96), 37, 33, 96, 96);
        return c.ToTexture("Kawaiko/DressButton");
    });

    /// <summary>The "none" item: a white disc with a red slash.</summary>
    public static Texture2D NullButton() => ArtCache.Get("Kawaiko/Null", () =>
    {
        var c = new VectorCanvas(128, 128);
        c.FillOutlined(VectorPath.Circle(64, 64, 50), Palette.White, Palette.Rose, 8);
        c.Stroke(VectorPath.Line(30, 98, 98, 30), 10, Palette.Rose);
        return c.ToTexture("Kawaiko/Null");
    });

    /// <summary>A round button with three bars (the menu).</summary>
    public static Texture2D MenuButton() => ArtCache.Get("Kawaiko/MenuButton", () =>
    {
        var c = VectorCanvas.FromTexture(UiArt.RoundButton(Palette.Sky, 170));
        // These are the bars' centre lines: 56 gives a bar from 47 to 65, and the gaps between
        // bars are 6. The corner radius 9 is half the height, so the ends are fully round.
        foreach (float y in new[] { 56f, 80f, 104f })
            c.FillOutlined(VectorPath.RoundRect(50, y - 9, 70, 18, 9), Palette.White, Palette.Plum, 4);
        return c.ToTexture("Kawaiko/MenuButton");
    });
}

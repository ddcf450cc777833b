/*
 * Paints the mixing game's emoji and strip textures in code and hands them out through ArtCache.
 * Emoji and Mix turn numbers into part indexes with PartsOf and pass them to Draw, which paints
 * the head and then runs Eyes, Mouth and Accessory in that order on one canvas. Band and Window
 * skip that path and draw the strip's frames at the size asked for. No changing state is kept
 * here: each cache key carries the numbers or sizes that its picture depends on.
 */
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The 32 numbered emoji faces of the mixing game (a face colour, eyes, a mouth and an accessory
/// each) and their mixes: the first face's colour with the second's eyes, mouth and accessory.
/// </summary>
public static class Skinscript_EmojiArt
{
    /// <summary>
    /// Equals eight face colours times four mouths. A larger count would push the mouth index past
    /// 3 in PartsOf, where Mouth falls back to its default smile.
    /// </summary>
    public const int Count = 32;
    /// <summary>
    /// Side of the square canvas in pixels. The coordinates in Draw and its helpers are written for
    /// 256, so changing this value alone moves the canvas edge and does not scale the face.
    /// </summary>
    public const int Size = 256;

    private static readonly Color Ink = Skinscript_Art.Ink;
    /// <summary>
    /// PartsOf picks a colour with a literal 8, so a colour added here stays unused until that
    /// number changes too.
    /// </summary>
    private static readonly Color[] Faces =
    [
        Color.Hex("#FFD54A"), Color.Hex("#FF9CCB"), Color.Hex("#95E6C8"), Color.Hex("#A6D6FF"),
        Color.Hex("#C7A9F6"), Color.Hex("#FFB07A"), Color.Hex("#FF7F73"), Color.Hex("#B8E07A"),
    ];

    /// <summary>The parts of emoji n (1..32): face colour, eyes, mouth, accessory.</summary>
    public static (int Face, int Eyes, int Mouth, int Accessory) PartsOf(int n)
    {
        // Numbers outside 1..32 are pulled to the nearest end, so 0 draws emoji 1 and 40 draws
        // emoji 32.
        int i = Math.Clamp(n, 1, Count) - 1;
        int c = i % 8, k = i / 8;
        // Colour and mouth together identify the number, so no two emojis look alike; eyes and
        // accessory only add variety. For n = 14, i is 13, c is 5 and k is 1, giving face 5, eyes
        // 6 % 4 = 2 (hearts), mouth 1 and accessory 16 % 6 = 4 (the flower).
        return (c, (c + k) % 4, k, (c * 3 + k) % 6);
    }

    public static Texture2D Emoji(int n) => ArtCache.Get(("Skinscript_Emoji", n), () =>
    {
        var p = PartsOf(n);
        return Draw("Emoji/" + n, p.Face, p.Eyes, p.Mouth, p.Accessory);
    });

    /// <summary>The mix of a and b (either order): the smaller's face with the larger's features.</summary>
    public static Texture2D Mix(int a, int b)
    {
        // Sorting first makes both orders share one cache entry and one picture. Mix(14, 3) takes
        // the colour of 3 and the heart eyes, open mouth and flower of 14.
        int lo = Math.Min(a, b), hi = Math.Max(a, b);
        return ArtCache.Get(("Skinscript_EmojiMix", lo, hi), () =>
        {
            var f = PartsOf(lo);
            var s = PartsOf(hi);
            return Draw("Emoji/" + MixName(lo, hi), f.Face, s.Eyes, s.Mouth, s.Accessory, mixed: true);
        });
    }

    /// <summary>The gold frame over a strip's pick row (transparent inside).</summary>
    public static Texture2D Band(int w, int h) => ArtCache.Get(("Skinscript_EmojiBand", w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        // The thin ink line follows the same path as the wider gold one, leaving 3 pixels of gold
        // on either side. The inset of 6 exceeds half the gold stroke, so the frame is not cut at
        // the texture's edge.
        c.Stroke(VectorPath.RoundRect(6, 6, w - 12, h - 12, 26), 9, Palette.Gold);
        c.Stroke(VectorPath.RoundRect(6, 6, w - 12, h - 12, 26), 3, Ink);
        return c.ToTexture("Skinscript/Emoji/Band");
    });

    /// <summary>A strip's white window with its rim.</summary>
    public static Texture2D Window(int w, int h) => ArtCache.Get(("Skinscript_EmojiWindow", w, h), () =>
    {
        var c = new VectorCanvas(w, h);
        c.FillOutlined(VectorPath.RoundRect(4, 4, w - 8, h - 8, 30), Palette.White, Ink, 6);
        // Two translucent bars, each 40 high and 10 from the edge, shade the top and bottom of the
        // window; below a height of 100 they would overlap.
        c.Fill(VectorPath.RoundRect(10, 10, w - 20, 40, 20), Tint.Alpha(Palette.Shadow, 0.35f));
        c.Fill(VectorPath.RoundRect(10, h - 50, w - 20, 40, 20), Tint.Alpha(Palette.Shadow, 0.35f));
        return c.ToTexture("Skinscript/Emoji/Window");
    });

    /// <summary>
    /// Gives the same name for either order: 14 and 3 become "mix_3_14".
    /// </summary>
    public static string MixName(int a, int b) => "mix_" + Math.Min(a, b) + "_" + Math.Max(a, b);

    /// <summary>
    /// Later shapes cover earlier ones, so the order is shadow, head, shine, cheeks, ring, then
    /// features. y grows downwards on this canvas.
    /// </summary>
    private static Texture2D Draw(string name, int face, int eyes, int mouth, int accessory, bool mixed = false)
    {
        var c = new VectorCanvas(Size, Size);
        var colour = Faces[face % Faces.Length];
        c.FillSoft(VectorPath.Circle(128, 138, 100), Palette.Shadow, 8, 0, 6);
        c.FillOutlined(VectorPath.Circle(128, 134, 100), colour, Ink, 7);
        c.Fill(VectorPath.Ellipse(96, 82, 34, 18), Tint.Alpha(Palette.White, 0.45f));
        c.FillEllipse(70, 160, 18, 11, Tint.Alpha(Palette.Rose, 0.45f));
        c.FillEllipse(186, 160, 18, 11, Tint.Alpha(Palette.Rose, 0.45f));
        // The pale ring marks a mix. Its radius of 112 lies outside the head's 100, and it is
        // drawn before the features so that an accessory can cross over it.
        if (mixed) c.Stroke(VectorPath.Circle(128, 134, 112), 5, Tint.Alpha(Palette.White, 0.9f));
        Eyes(c, eyes);
        Mouth(c, mouth);
        Accessory(c, accessory);
        return c.ToTexture("Skinscript/" + name);
    }

    private static void Eyes(VectorCanvas c, int kind)
    {
        // Both eyes share one drawing, centred on x = 90 and x = 166. Kind 0 lands in the default
        // case as a round eye with a glint.
        foreach (float x in new[] { 90f, 166f })
        {
            switch (kind)
            {
                case 1:
                    c.Stroke(VectorPath.Smooth(false, x - 16, 124, x, 108, x + 16, 124), 8, Ink);
                    break;
                case 2:
                    c.Fill(VectorPath.Heart(x, 122, 38), Palette.Rose);
                    break;
                case 3:
                    c.FillOutlined(VectorPath.Star(x, 120, 22, 10), Palette.Gold, Ink, 3);
                    break;
                default:
                    c.FillCircle(x, 120, 14, Ink);
                    c.FillCircle(x + 5, 115, 5, Palette.White);
                    break;
            }
        }
    }

    /// <summary>
    /// Kinds 1 to 3 are an open mouth, a smile with the tongue out and a small round mouth; 0 and
    /// unknown kinds get the plain smile.
    /// </summary>
    private static void Mouth(VectorCanvas c, int kind)
    {
        switch (kind)
        {
            case 1:
                c.FillOutlined(VectorPath.Smooth(true, 84, 166, 128, 168, 172, 166, 160, 204, 128, 214, 96, 204), Palette.Berry, Ink, 5);
                c.Fill(VectorPath.Ellipse(128, 200, 20, 9), Palette.Pink);
                break;
            case 2:
                c.Stroke(VectorPath.Smooth(false, 92, 168, 128, 190, 164, 168), 8, Ink);
                c.FillOutlined(VectorPath.RoundRect(134, 176, 24, 28, 12), Palette.Rose, Ink, 4);
                break;
            case 3:
                c.FillOutlined(VectorPath.Ellipse(128, 184, 16, 20), Palette.Berry, Ink, 5);
                break;
            default:
                c.Stroke(VectorPath.Smooth(false, 88, 170, 128, 198, 168, 170), 8, Ink);
                break;
        }
    }

    /// <summary>
    /// Kind 0 has no case, so those faces stay bare.
    /// </summary>
    private static void Accessory(VectorCanvas c, int kind)
    {
        switch (kind)
        {
            case 1: // a bow
                c.FillOutlined(VectorPath.Polygon(128, 44, 84, 20, 84, 68), Palette.PinkDeep, Ink, 4);
                c.FillOutlined(VectorPath.Polygon(128, 44, 172, 20, 172, 68), Palette.PinkDeep, Ink, 4);
                c.FillOutlined(VectorPath.Circle(128, 44, 12), Palette.Rose, Ink, 4);
                break;
            case 2: // a crown
                c.FillOutlined(VectorPath.Polygon(86, 56, 92, 14, 112, 38, 128, 8, 144, 38, 164, 14, 170, 56), Palette.Gold, Ink, 4);
                break;
            case 3: // sunglasses
                // The lenses are centred on the eyes at x = 90 and 166 and cover them, which works
                // because Accessory runs after Eyes.
                c.FillOutlined(VectorPath.RoundRect(62, 104, 56, 34, 12), Tint.Alpha(Ink, 0.9f), Ink, 4);
                c.FillOutlined(VectorPath.RoundRect(138, 104, 56, 34, 12), Tint.Alpha(Ink, 0.9f), Ink, 4);
                c.Stroke(VectorPath.Line(118, 114, 138, 114), 5, Ink);
                break;
            case 4: // a flower
                for (int k = 0; k < 5; k++)
                {
                    // Five petals sit 72 degrees apart on a circle of radius 16, the first at
                    // (212, 50). Neighbouring petals overlap, and the gold centre drawn afterwards
                    // covers where they meet.
                    float a = k * MathF.PI * 2 / 5;
                    c.FillOutlined(VectorPath.Circle(196 + MathF.Cos(a) * 16, 50 + MathF.Sin(a) * 16, 12), Palette.Lilac, Ink, 3);
                }
                c.FillOutlined(VectorPath.Circle(196, 50, 10), Palette.Gold, Ink, 3);
                break;
            case 5: // a party hat
                c.FillOutlined(VectorPath.Polygon(128, 0, 100, 50, 156, 50), Palette.SkyDeep, Ink, 4);
                c.FillOutlined(VectorPath.Circle(128, 6, 9), Palette.Gold, Ink, 3);
                break;
        }
    }
}

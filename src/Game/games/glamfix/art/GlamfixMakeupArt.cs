using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game;

/// <summary>
/// The make-up layers of a make-over face, in the art kit's 512 design box and at the face's size:
/// blush on both cheeks, eye shade on one lid, lipstick, bold lashes, and the plain lips the
/// lipstick goes on. Each is drawn whole; the level shows it through the cells the brush paints.
/// </summary>
public static class GlamfixMakeupArt
{
    private const float Size = HeadPainter.Size;
    private const float EyeX = HeadPainter.EyeX, EyeY = HeadPainter.EyeY;

    private static float M(float x, int side) => side > 0 ? x : Size - x;

    private static Texture2D Draw(string name, Color tint, int size, Action<VectorCanvas> draw) =>
        ArtCache.Get(("Glamfix/makeup", name, tint, size), () =>
        {
            var c = new VectorCanvas(size, size);
            c.Scale(size / Size);
            draw(c);
            return c.ToTexture("Glamfix/makeup/" + name);
        });

    /// <summary>Where each cheek's blush sits (x, y), y down; side +1 is the cheek on the right of the picture.</summary>
    public static Vector2 Cheek(int side) => new(M(352, side), 350);

    public static Texture2D Blush(Color color, int size = 512) => Draw("Blush", color, size, c =>
    {
        for (int side = -1; side <= 1; side += 2)
        {
            var at = Cheek(side);
            c.FillSoft(VectorPath.Ellipse(at.x, at.y, 44, 26), Tint.Alpha(color, 0.62f), 14);
            c.FillSoft(VectorPath.Ellipse(at.x + side * 6, at.y - 6, 20, 10), Tint.Alpha(Tint.Lighten(color, 0.5f), 0.5f), 8);
        }
    });

    /// <summary>The lid above one eye, between the eye's upper edge and the crease.</summary>
    public static VectorPath Lid(int side)
    {
        float cx = Size / 2 + EyeX, cy = EyeY;
        return new VectorPath().MoveTo(M(cx - 46, side), cy + 6)
            .CubicTo(M(cx - 46, side), cy - 62, M(cx + 40, side), cy - 76, M(cx + 60, side), cy - 14)
            .LineTo(M(cx + 48, side), cy - 6)
            .CubicTo(M(cx + 30, side), cy - 44, M(cx - 40, side), cy - 34, M(cx - 44, side), cy + 8)
            .Close();
    }

    public static Texture2D EyeShade(Color color, int side, int size = 512) => Draw("EyeShade" + side, color, size, c =>
    {
        float cx = M(Size / 2 + EyeX, side);
        c.Save();
        c.ClipTo(Lid(side));
        c.Fill(VectorPath.Rectangle(0, EyeY - 90, Size, 100), Paint.Vertical(EyeY - 70, EyeY - 10, Tint.Alpha(Tint.Lighten(color, 0.25f), 0.55f), Tint.Alpha(color, 0.95f)));
        c.FillSoft(VectorPath.Ellipse(cx + side * 30, EyeY - 22, 26, 14), Tint.Alpha(Tint.Darken(color, 0.25f), 0.6f), 8);
        for (int i = 0; i < 9; i++)
        {
            float x = cx - 34 + i * 9 * side, y = EyeY - 34 - (i % 3) * 9;
            c.FillCircle(x, y, 1.6f, Tint.Alpha(Palette.White, 0.85f));
        }
        c.Restore();
    });

    public static Texture2D Lipstick(Color color, int size = 512) => Draw("Lipstick", color, size, c =>
    {
        HeadPainter.Lips(c, color, true);
        ArtStyle.Glint(c, 250, HeadPainter.LipsY + 9, 14, 4, 0.75f);
    });

    /// <summary>The girl's lips without colour, ready for lipstick.</summary>
    public static Texture2D NudeLips(Color skin, int size = 512) => Draw("NudeLips", skin, size, c =>
        HeadPainter.Lips(c, Tint.Mix(Palette.Rose, skin, 0.55f), true));

    /// <summary>Long, full lashes over one eye (faint as a guide, dark when painted).</summary>
    public static Texture2D Lashes(int side, float alpha, int size = 512) => Draw("Lashes" + side + "_" + alpha, Palette.Plum, size, c =>
    {
        float cx = Size / 2 + EyeX, cy = EyeY;
        var ink = Tint.Alpha(Color.Hex("#2A1B2E"), alpha);
        var line = new VectorPath().MoveTo(M(cx - 48, side), cy + 8)
            .CubicTo(M(cx - 47, side), cy - 42, M(cx + 30, side), cy - 57, M(cx + 58, side), cy - 17)
            .QuadTo(M(cx + 70, side), cy - 28, M(cx + 76, side), cy - 38)
            .QuadTo(M(cx + 70, side), cy - 10, M(cx + 48, side), cy - 3)
            .CubicTo(M(cx + 30, side), cy - 44, M(cx - 40, side), cy - 34, M(cx - 44, side), cy + 8)
            .Close();
        c.Fill(line, ink);
        for (int i = 0; i < 9; i++)
        {
            float u = (i + 0.5f) / 9f;
            float bx = cx - 40 + 92 * u, by = cy - 40 + 36 * (u - 0.45f) * (u - 0.45f) * 4 - 4;
            float lean = 4 + 18 * u, reach = 22 + 8 * MathF.Sin(u * MathF.PI);
            var lash = new VectorPath().MoveTo(M(bx - 4, side), by + 4)
                .QuadTo(M(bx + lean * 0.3f, side), by - reach * 0.6f, M(bx + lean, side), by - reach)
                .QuadTo(M(bx + lean * 0.2f + 4, side), by - reach * 0.4f, M(bx + 5, side), by + 4).Close();
            c.Fill(lash, ink);
        }
    });

    /// <summary>A soft round window for a make-up cell (the brush's dab).</summary>
    public static Texture2D Dab(int size = 64) => BrushArt.Soft(size, 0.7f);
}

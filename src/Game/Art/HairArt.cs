using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Hair on its own: long strands to comb and braid (vertical, root at the top), finished braids,
/// and whole styles (back and front parts lined up with <see cref="FaceArt"/>) for styling games.
/// </summary>
public static class HairArt
{
    /// <summary>A loose, gently waving strand: root at the top centre, tip at the bottom.</summary>
    public static Texture2D Strand(HairColor color, int width = 128, int height = 512, int seed = 0) =>
        ArtCache.Get(("Strand", color, width, height, seed), () =>
        {
            var hair = Palette.Hair[(int)color];
            var c = new VectorCanvas(width, height);
            c.Scale(width / 128f);
            float h = height * 128f / width;
            var r = new ArtRandom(seed);
            float sway = r.Range(-14, 14);
            float x1 = 64 + sway, x2 = 64 - sway * 0.6f;
            var path = new VectorPath().MoveTo(34, 0)
                .CubicTo(30, h * 0.3f, x1 - 28, h * 0.55f, x2 - 18, h * 0.82f)
                .QuadTo(x2 - 8, h * 0.96f, x2 + 2, h - 6)
                .QuadTo(x2 + 16, h * 0.9f, x2 + 20, h * 0.8f)
                .CubicTo(x1 + 30, h * 0.55f, 98, h * 0.3f, 94, 0).Close();
            c.Fill(path, Paint.Linear(30, 0, 100, 0, new GradientStop(0, Tint.Darken(hair, 0.12f)), new GradientStop(0.45f, Tint.Lighten(hair, 0.2f)), new GradientStop(1, Tint.Darken(hair, 0.18f))));
            c.Save();
            c.ClipTo(path);
            for (int i = 0; i < 4; i++)
            {
                float o = -18 + i * 12;
                c.Stroke(VectorPath.Smooth(false, 64 + o, 0, 62 + o * 0.9f + sway * 0.5f, h * 0.35f, x1 + o * 0.7f, h * 0.6f, x2 + o * 0.4f, h * 0.9f), 2.2f, Tint.Alpha(Tint.Darken(hair, 0.35f), 0.5f));
            }
            c.Stroke(VectorPath.Smooth(false, 56, h * 0.05f, 54 + sway * 0.4f, h * 0.3f, x1 - 6, h * 0.5f), 7, Tint.Alpha(Tint.Lighten(hair, 0.55f), 0.5f));
            c.Restore();
            c.Stroke(path, ArtStyle.Detail, Palette.Plum);
            return c.ToTexture("Hair/Strand");
        });

    /// <summary>A finished three-strand braid with a bow at its end: root at the top.</summary>
    public static Texture2D Braid(HairColor color, int width = 128, int height = 512) =>
        ArtCache.Get(("Braid", color, width, height), () =>
        {
            var hair = Palette.Hair[(int)color];
            var c = new VectorCanvas(width, height);
            c.Scale(width / 128f);
            float h = height * 128f / width;
            var parts = HeadPainter.BraidParts(64, 10, 64, h - 90, 44);
            for (int i = 0; i < parts.Count; i++)
                ArtStyle.Part(c, parts[i], i % 2 == 0 ? hair : Tint.Lighten(hair, 0.08f), ArtStyle.Detail, 0.25f, 0.15f);
            StickerArtShapes.DrawBow(c, 64, h - 88, 70, Palette.Pink);
            return c.ToTexture("Hair/Braid");
        });

    /// <summary>A whole style (back and front), lined up with faces of the same size.</summary>
    public static HairLayers Style(HairStyle style, HairColor color, int size = 512) =>
        ArtCache.Get(("HairStyle", style, color, size), () =>
        {
            var hair = Palette.Hair[(int)color];
            var painter = new LayerPainter(size, size, HeadPainter.Size);
            var t = painter.PaintAll(
                ("Hair/" + style + "/Back", c => HeadPainter.HairBack(c, style, hair)),
                ("Hair/" + style + "/Front", c => HeadPainter.HairFront(c, style, hair)));
            return new HairLayers(t[0], t[1]);
        });
}

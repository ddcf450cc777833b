using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// White brush stamps for painting and erasing masks (tint them when painting colour).
/// Both have alpha exactly 1 inside: the hard brush up to one pixel from its edge, the soft brush
/// inside its core (<c>core</c> × radius), fading smoothly to 0 at the rim.
/// </summary>
public static class BrushArt
{
    public static Texture2D Hard(int size = 64) => ArtCache.Get(("BrushHard", size), () =>
    {
        var px = new Color32[size * size];
        float r = size / 2f, c = r;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c));
                float a = Mathx.Clamp01(r - d);      // one pixel of anti-aliasing at the rim
                px[x + y * size] = new Color32(255, 255, 255, (byte)MathF.Round(a * 255));
            }
        var t = new Texture2D(size, size, px, "Brushes/Hard");
        t.Apply();
        return t;
    });

    public static Texture2D Soft(int size = 64, float core = 0.5f) => ArtCache.Get(("BrushSoft", size, core), () =>
    {
        var px = new Color32[size * size];
        float r = size / 2f, c = r, inner = r * Mathx.Clamp01(core);
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - c) * (x + 0.5f - c) + (y + 0.5f - c) * (y + 0.5f - c));
                float a = d <= inner ? 1 : d >= r ? 0 : 1 - Mathx.SmoothStep(0, 1, (d - inner) / (r - inner));
                px[x + y * size] = new Color32(255, 255, 255, (byte)MathF.Round(a * 255));
            }
        var t = new Texture2D(size, size, px, "Brushes/Soft");
        t.Apply();
        return t;
    });
}

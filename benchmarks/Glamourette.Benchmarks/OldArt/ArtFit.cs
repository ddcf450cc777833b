using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>Crops pictures to what they show and fits them into boxes.</summary>
public static class ArtFit
{
    /// <summary>The box (top-down pixels) of everything with alpha above a threshold, or null when empty.</summary>
    public static Rect? OpaqueBounds(VectorCanvas c, float threshold = 1f / 255f)
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        var px = c.Buffer;
        for (int y = 0; y < c.Height; y++)
        {
            int row = y * c.Width * 4;
            for (int x = 0; x < c.Width; x++)
            {
                if (px[row + x * 4 + 3] <= threshold) continue;
                if (x < x0) x0 = x;
                if (x > x1) x1 = x;
                if (y < y0) y0 = y;
                y1 = y;
            }
        }
        return x1 < 0 ? null : new Rect(x0, y0, x1 - x0 + 1, y1 - y0 + 1);
    }

    /// <summary>A square canvas with the picture's visible part centred, leaving a margin (fraction of the side).</summary>
    public static VectorCanvas ToSquare(VectorCanvas src, int size, float margin = 0.06f)
    {
        var dst = new VectorCanvas(size, size);
        if (OpaqueBounds(src) is not { } b) return dst;
        float room = size * (1 - 2 * margin);
        float k = room / MathF.Max(b.width, b.height);
        float w = src.Width * k, h = src.Height * k;
        float ox = size / 2f - (b.x + b.width / 2) * k, oy = size / 2f - (b.y + b.height / 2) * k;
        dst.DrawImage(src, ox, oy, w, h);
        return dst;
    }
}

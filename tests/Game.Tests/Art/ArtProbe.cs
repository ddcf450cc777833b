using System.Security.Cryptography;
using Glamourette.Engine;
using Glamourette.Game.Art;

namespace Glamourette.Game.Tests.Art;

/// <summary>Reads generated pictures the way the game does (texture rows from the bottom) and the way art is drawn (y down).</summary>
internal static class ArtProbe
{
    /// <summary>Alpha (0..255) at a top-down pixel of a texture.</summary>
    public static byte AlphaTopDown(Texture2D t, int x, int y) => t.Pixels[x + (t.height - 1 - y) * t.width].a;

    public static string Hash(Texture2D t)
    {
        var bytes = new byte[t.Pixels.Length * 4];
        for (int i = 0; i < t.Pixels.Length; i++)
        {
            var p = t.Pixels[i];
            bytes[i * 4] = p.r; bytes[i * 4 + 1] = p.g; bytes[i * 4 + 2] = p.b; bytes[i * 4 + 3] = p.a;
        }
        return Convert.ToHexString(SHA256.HashData(bytes));
    }

    public static string Hash(ILayeredArt art) => string.Join("|", art.Layers.Select(l => l.Name + ":" + Hash(l.Texture)));

    /// <summary>
    /// Where a pixel centre lies relative to a shape given as flattened contours (pixels, y down):
    /// its winding (inside when not 0) and its distance to the nearest edge.
    /// </summary>
    public static (bool Inside, float Distance) Locate(List<VectorPath.Contour> contours, float px, float py)
    {
        int winding = 0;
        float best = float.MaxValue;
        foreach (var c in contours)
        {
            var p = c.Points;
            int n = p.Length / 2;
            for (int i = 0; i < n; i++)
            {
                float x0 = p[2 * i], y0 = p[2 * i + 1], x1 = p[(2 * i + 2) % (2 * n)], y1 = p[(2 * i + 3) % (2 * n)];
                if ((y0 <= py) != (y1 <= py))
                {
                    float x = x0 + (py - y0) / (y1 - y0) * (x1 - x0);
                    if (x > px) winding += y1 > y0 ? 1 : -1;
                }
                float dx = x1 - x0, dy = y1 - y0, len2 = dx * dx + dy * dy;
                float t = len2 <= 0 ? 0 : Math.Clamp(((px - x0) * dx + (py - y0) * dy) / len2, 0, 1);
                float ex = x0 + t * dx - px, ey = y0 + t * dy - py;
                best = MathF.Min(best, MathF.Sqrt(ex * ex + ey * ey));
            }
        }
        return (winding != 0, best);
    }
}

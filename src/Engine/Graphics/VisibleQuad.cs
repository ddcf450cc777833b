using SimdMask = System.Numerics.Vector<uint>;
using Simd = System.Numerics.Vector;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Glamourette.Engine;

/// <summary>
/// The part of a textured quad that can change the frame. A texel of alpha 0 blends to nothing, so
/// a quad is cut down to the block of its picture holding every other texel (with one texel around
/// it, which smooth filtering reads at the block's rim), and a quad whose picture shows nothing
/// there is not drawn at all. Used by a backend that pays for every pixel a quad covers.
/// </summary>
public static class VisibleQuad
{
    /// <summary>The block of texels with alpha above 0 within the block (x, y, w, h) of a picture <paramref name="width"/> texels wide, or empty.</summary>
    // vector code is not compiled ahead: compiled optimised at once instead of first running unoptimised
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static RectInt Bounds(ReadOnlySpan<Color32> pixels, int width, int x, int y, int w, int h)
    {
        ReadOnlySpan<uint> all = MemoryMarshal.Cast<Color32, uint>(pixels);
        int x0 = int.MaxValue, x1 = -1, y0 = -1, y1 = -1;
        for (int row = y; row < y + h; row++)
        {
            ReadOnlySpan<uint> line = all.Slice(row * width + x, w);
            int first = FirstShown(line);
            if (first < 0) continue;
            if (y0 < 0) y0 = row;
            y1 = row;
            x0 = Math.Min(x0, x + first);
            x1 = Math.Max(x1, x + LastShown(line));
        }
        return y0 < 0 ? RectInt.Empty : RectInt.MinMax(x0, y0, x1 + 1, y1 + 1);
    }

    // alpha is the top byte of a texel read as a little-endian word
    private const uint Alpha = 0xFF000000u;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int FirstShown(ReadOnlySpan<uint> line)
    {
        int i = 0, n = SimdMask.Count;
        var mask = new SimdMask(Alpha);
        for (; i + n <= line.Length; i += n)
            if (!Simd.EqualsAll(new SimdMask(line.Slice(i, n)) & mask, SimdMask.Zero)) break;
        for (; i < line.Length; i++)
            if ((line[i] & Alpha) != 0) return i;
        return -1;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int LastShown(ReadOnlySpan<uint> line)
    {
        int i = line.Length, n = SimdMask.Count;
        var mask = new SimdMask(Alpha);
        for (; i - n >= 0; i -= n)
            if (!Simd.EqualsAll(new SimdMask(line.Slice(i - n, n)) & mask, SimdMask.Zero)) break;
        for (i--; i >= 0; i--)
            if ((line[i] & Alpha) != 0) return i;
        return -1;
    }

    /// <summary>
    /// Cuts a quad showing a picture of <paramref name="texWidth"/> x <paramref name="texHeight"/>
    /// texels to the part where its <paramref name="visible"/> block can show. False when nothing of
    /// the quad can show. Quads given by corner texture coordinates, quads that are not
    /// parallelograms and texture rectangles reaching outside the picture (repeats, stretched edges)
    /// keep their corners.
    /// </summary>
    public static bool Cut(ref DrawItem item, RectInt visible, int texWidth, int texHeight)
    {
        if (visible.IsEmpty) return false;
        if (item.CornerUv) return true;
        Rect uv = item.Uv;
        if (uv.width == 0f || uv.height == 0f) return true;
        float uMin = MathF.Min(uv.x, uv.x + uv.width), uMax = MathF.Max(uv.x, uv.x + uv.width);
        float vMin = MathF.Min(uv.y, uv.y + uv.height), vMax = MathF.Max(uv.y, uv.y + uv.height);
        if (uMin < 0f || vMin < 0f || uMax > 1f || vMax > 1f) return true;
        Vector2 e = item.P1 - item.P0, f = item.P3 - item.P0;
        if ((item.P2 - (item.P1 + f)).sqrMagnitude > 1e-4f) return true;

        // a texel at the picture's edge also stands for everything beyond it (clamped sampling)
        float lo = visible.xMin == 0 ? float.NegativeInfinity : (visible.xMin - 1f) / texWidth;
        float hi = visible.xMax >= texWidth ? float.PositiveInfinity : (visible.xMax + 1f) / texWidth;
        (float s0, float s1) = Along(lo, hi, uv.x, uv.width);
        lo = visible.yMin == 0 ? float.NegativeInfinity : (visible.yMin - 1f) / texHeight;
        hi = visible.yMax >= texHeight ? float.PositiveInfinity : (visible.yMax + 1f) / texHeight;
        (float t0, float t1) = Along(lo, hi, uv.y, uv.height);
        if (s0 >= s1 || t0 >= t1) return false;
        if (s0 == 0f && s1 == 1f && t0 == 0f && t1 == 1f) return true;

        Vector2 p = item.P0;
        item.P0 = p + e * s0 + f * t0;
        item.P1 = p + e * s1 + f * t0;
        item.P2 = p + e * s1 + f * t1;
        item.P3 = p + e * s0 + f * t1;
        item.Uv = new Rect(uv.x + uv.width * s0, uv.y + uv.height * t0, uv.width * (s1 - s0), uv.height * (t1 - t0));
        return true;
    }

    // the share of the quad's side (0 to 1) over which its texture coordinate runs within lo..hi
    private static (float, float) Along(float lo, float hi, float start, float size)
    {
        float a = (lo - start) / size, b = (hi - start) / size;
        if (a > b) (a, b) = (b, a);
        return (Math.Clamp(a, 0f, 1f), Math.Clamp(b, 0f, 1f));
    }
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Glamourette.Game.Art;

/// <summary>
/// Converts runs of pixels between the canvas's premultiplied BGRA and the engine's straight-alpha
/// RGBA, eight pixels at a time where they are all clear or all opaque (most of any picture).
/// Pixels are read as little-endian words, alpha in the top byte; red and blue trade places.
/// </summary>
internal static class PremultipliedRows
{
    private const uint AlphaMask = 0xFF000000u;

    /// <summary>65536 * 255 / a, for dividing by alpha with a multiply.</summary>
    private static readonly uint[] Reciprocal = BuildReciprocal();

    private static uint[] BuildReciprocal()
    {
        var t = new uint[256];
        for (int a = 1; a < 256; a++) t[a] = (uint)Math.Round(255.0 * 65536.0 / a);
        return t;
    }

    /// <summary>Straight-alpha copy of premultiplied pixels (a row, or any run).</summary>
    // compiled fully at once: the vector loop is slow until the tiered compiler gets to it
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Unpremultiply(ReadOnlySpan<uint> from, Span<uint> to)
    {
        int i = 0;
        var mask = Vector256.Create(AlphaMask);
        for (; i + 8 <= from.Length; i += 8)
        {
            var v = Vector256.Create(from.Slice(i, 8));
            var a = v & mask;
            if (a == Vector256<uint>.Zero) { v.CopyTo(to.Slice(i, 8)); continue; }
            if (a == mask) { Swap(v).CopyTo(to.Slice(i, 8)); continue; }
            for (int k = i; k < i + 8; k++) to[k] = Unpremultiply(from[k]);
        }
        for (; i < from.Length; i++) to[i] = Unpremultiply(from[i]);
    }

    /// <summary>Premultiplied copy of straight-alpha pixels.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Premultiply(ReadOnlySpan<uint> from, Span<uint> to)
    {
        int i = 0;
        var mask = Vector256.Create(AlphaMask);
        for (; i + 8 <= from.Length; i += 8)
        {
            var v = Vector256.Create(from.Slice(i, 8));
            var a = v & mask;
            if (a == mask) { Swap(v).CopyTo(to.Slice(i, 8)); continue; }
            if (a == Vector256<uint>.Zero) { Vector256<uint>.Zero.CopyTo(to.Slice(i, 8)); continue; }
            for (int k = i; k < i + 8; k++) to[k] = Premultiply(from[k]);
        }
        for (; i < from.Length; i++) to[i] = Premultiply(from[i]);
    }

    /// <summary>Red and blue trade places (the low and the third byte).</summary>
    private static Vector256<uint> Swap(Vector256<uint> v) =>
        (v & Vector256.Create(0xFF00FF00u)) | ((v >> 16) & Vector256.Create(0xFFu)) | ((v & Vector256.Create(0xFFu)) << 16);

    private static uint Swap(uint p) => (p & 0xFF00FF00u) | ((p >> 16) & 0xFF) | ((p & 0xFF) << 16);

    private static uint Unpremultiply(uint p)
    {
        uint a = p >> 24;
        if (a == 255) return Swap(p);
        if (a == 0) return 0;
        uint k = Reciprocal[a];
        uint c0 = Math.Min(255u, ((p & 0xFF) * k + 0x8000) >> 16);
        uint c1 = Math.Min(255u, (((p >> 8) & 0xFF) * k + 0x8000) >> 16);
        uint c2 = Math.Min(255u, (((p >> 16) & 0xFF) * k + 0x8000) >> 16);
        return c2 | c1 << 8 | c0 << 16 | a << 24;
    }

    private static uint Premultiply(uint p)
    {
        uint a = p >> 24;
        if (a == 255) return Swap(p);
        if (a == 0) return 0;
        return Mul((p >> 16) & 0xFF, a) | Mul((p >> 8) & 0xFF, a) << 8 | Mul(p & 0xFF, a) << 16 | a << 24;
    }

    /// <summary>c * a / 255, rounded.</summary>
    private static uint Mul(uint c, uint a)
    {
        uint x = c * a + 128;
        return (x + (x >> 8)) >> 8;
    }
}

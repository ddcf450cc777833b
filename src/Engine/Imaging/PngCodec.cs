using SkiaSharp;

namespace Glamourette.Engine;

/// <summary>
/// PNG reading and writing for the engine's pictures (rows stored bottom-up, as everywhere
/// in the engine), through Skia's codec. Writes 8-bit RGBA or RGB; reads every standard colour
/// type and bit depth, interlacing and transparency.
/// </summary>
public static class PngCodec
{
    /// <summary>Largest width or height accepted when reading.</summary>
    public const int MaxSide = SkiaPictures.MaxSide;

    /// <summary>One row filter and a light zlib effort: about four times faster than trying every filter at
    /// the default level, for files a fifth or so larger on drawn pictures and captures.</summary>
    private const int CompressionLevel = 2;

    private const SKPngEncoderFilterFlags Filters = SKPngEncoderFilterFlags.Up;

    private static ReadOnlySpan<byte> Signature => [0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A];

    /// <summary>True when the data starts with the PNG signature.</summary>
    public static bool HasSignature(ReadOnlySpan<byte> data) => data.StartsWith(Signature);

    /// <summary>
    /// Encodes a bottom-up picture as an 8-bit PNG, RGBA when <paramref name="withAlpha"/>
    /// is set, otherwise RGB (alpha dropped).
    /// </summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color32> pixels, bool withAlpha = true) =>
        SkiaPictures.Encode(width, height, pixels, opaque: !withAlpha,
            p => p.Encode(new SKPngEncoderOptions(Filters, CompressionLevel)));

    /// <summary>Decodes a PNG file into a bottom-up picture; false with a reason when it is not a whole, readable PNG.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out int width, out int height, out Color32[] pixels, out string? error)
    {
        if (!data.IsEmpty && !HasSignature(data))
        {
            width = height = 0;
            pixels = Array.Empty<Color32>();
            error = "not a PNG file (no PNG signature)";
            return false;
        }
        return SkiaPictures.TryDecode(data, SKEncodedImageFormat.Png, "PNG", out width, out height, out pixels, out error);
    }
}

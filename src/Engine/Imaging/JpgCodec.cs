using SkiaSharp;

namespace Glamourette.Engine;

/// <summary>
/// JPEG reading and writing for the engine's bottom-up pictures, through Skia's codec. Writes
/// YCbCr with 4:2:0 chroma and the standard tables scaled by quality; reads baseline and
/// progressive files, colour or grey.
/// </summary>
public static class JpgCodec
{
    /// <summary>Largest width or height accepted when reading.</summary>
    public const int MaxSide = SkiaPictures.MaxSide;

    /// <summary>True when the data starts like a JPEG file (SOI followed by a marker).</summary>
    public static bool HasSignature(ReadOnlySpan<byte> data) =>
        data.Length >= 3 && data[0] == 0xFF && data[1] == 0xD8 && data[2] == 0xFF;

    /// <summary>
    /// Encodes a bottom-up picture as a JFIF file (YCbCr 4:2:0, standard tables scaled
    /// by <paramref name="quality"/>, clamped to 1..100). Alpha is dropped.
    /// </summary>
    public static byte[] Encode(int width, int height, ReadOnlySpan<Color32> pixels, int quality = 75)
    {
        int q = Math.Clamp(quality, 1, 100);
        return SkiaPictures.Encode(width, height, pixels, opaque: true,
            p => p.Encode(new SKJpegEncoderOptions(q, SKJpegEncoderDownsample.Downsample420, SKJpegEncoderAlphaOption.Ignore)));
    }

    /// <summary>The width and height in a JPEG file's header, read without decoding the picture.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> data, out int width, out int height, out string? error)
    {
        if (!HasSignature(data))
        {
            width = height = 0;
            error = data.IsEmpty ? "no picture data" : "not a JPEG file (no SOI marker)";
            return false;
        }
        return SkiaPictures.TryReadSize(data, SKEncodedImageFormat.Jpeg, "JPEG", out width, out height, out error);
    }

    /// <summary>Decodes a JPEG file into a bottom-up opaque picture; false with a reason when it is not a whole, readable JPEG.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out int width, out int height, out Color32[] pixels, out string? error)
    {
        if (!data.IsEmpty && !HasSignature(data))
        {
            width = height = 0;
            pixels = Array.Empty<Color32>();
            error = "not a JPEG file (no SOI marker)";
            return false;
        }
        return SkiaPictures.TryDecode(data, SKEncodedImageFormat.Jpeg, "JPEG", out width, out height, out pixels, out error);
    }
}

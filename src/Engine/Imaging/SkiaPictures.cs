using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Glamourette.Engine;

/// <summary>
/// Picture files through Skia's codecs, for the engine's bottom-up straight-alpha pictures.
/// The header is read first and its size checked before any pixels are allocated, so a file
/// that claims a huge picture costs nothing; a file Skia cannot read all of fails as a whole.
/// </summary>
internal static class SkiaPictures
{
    /// <summary>Largest width or height accepted when reading.</summary>
    public const int MaxSide = 16384;

    /// <summary>Most pixels accepted when reading (a 40-megapixel picture is 160 MB decoded).</summary>
    public const long MaxPixels = 40_000_000;

    public static byte[] Encode(int width, int height, ReadOnlySpan<Color32> pixels, bool opaque, Func<SKPixmap, SKData?> encode)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(width <= 0 ? nameof(width) : nameof(height), "picture sides must be positive");
        if (pixels.Length < width * height)
            throw new ArgumentException($"{pixels.Length} pixels given for a {width}x{height} picture", nameof(pixels));
        // the rows in top-down order, in a borrowed buffer (a capture is several megabytes)
        var top = ArrayPool<Color32>.Shared.Rent(width * height);
        FlipRows(pixels, top, width, height);
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, opaque ? SKAlphaType.Opaque : SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(top, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), width * 4);
            using var data = encode(pixmap) ?? throw new InvalidOperationException($"the picture encoder refused a {width}x{height} picture");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
            ArrayPool<Color32>.Shared.Return(top);
        }
    }

    /// <summary>The width and height a picture file's header gives, without decoding its pixels.</summary>
    public static bool TryReadSize(ReadOnlySpan<byte> data, SKEncodedImageFormat format, string kind, out int width, out int height, out string? error)
    {
        width = height = 0;
        if (data.IsEmpty) { error = "no picture data"; return false; }
        using var skData = SKData.CreateCopy(data);
        using var codec = SKCodec.Create(new SKMemoryStream(skData), out var created);
        if (codec is null) { error = $"not a readable {kind} file ({Describe(created)})"; return false; }
        if (codec.EncodedFormat != format) { error = $"not a {kind} file (the data is {codec.EncodedFormat})"; return false; }
        width = codec.Info.Width;
        height = codec.Info.Height;
        error = null;
        return true;
    }

    public static bool TryDecode(ReadOnlySpan<byte> data, SKEncodedImageFormat format, string kind,
        out int width, out int height, out Color32[] pixels, out string? error)
    {
        width = height = 0;
        pixels = Array.Empty<Color32>();
        if (data.IsEmpty) { error = "no picture data"; return false; }
        using var skData = SKData.CreateCopy(data);
        // the codec takes the stream over and frees it with itself
        using var codec = SKCodec.Create(new SKMemoryStream(skData), out var created);
        if (codec is null) { error = $"not a readable {kind} file ({Describe(created)})"; return false; }
        if (codec.EncodedFormat != format) { error = $"not a {kind} file (the data is {codec.EncodedFormat})"; return false; }
        int w = codec.Info.Width, h = codec.Info.Height;
        if (w <= 0 || h <= 0) { error = $"the {kind} header gives no pixels ({w}x{h})"; return false; }
        if (w > MaxSide || h > MaxSide || (long)w * h > MaxPixels)
        {
            error = $"picture too large ({w}x{h}; at most {MaxSide} a side and {MaxPixels / 1_000_000} megapixels)";
            return false;
        }
        var top = new Color32[w * h];
        var info = new SKImageInfo(w, h, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        SKCodecResult result;
        var handle = GCHandle.Alloc(top, GCHandleType.Pinned);
        try
        {
            result = codec.GetPixels(info, handle.AddrOfPinnedObject());
        }
        finally
        {
            handle.Free();
        }
        if (result != SKCodecResult.Success)
        {
            error = result == SKCodecResult.IncompleteInput
                ? $"the {kind} data is truncated or damaged"
                : $"the {kind} data could not be decoded ({Describe(result)})";
            return false;
        }
        pixels = new Color32[w * h];
        FlipRows(top, pixels, w, h);
        width = w;
        height = h;
        error = null;
        return true;
    }

    private static string Describe(SKCodecResult r) => r switch
    {
        SKCodecResult.IncompleteInput or SKCodecResult.ErrorInInput => "truncated or damaged",
        SKCodecResult.InvalidInput => "corrupt data",
        SKCodecResult.Unimplemented => "a variant that is not supported",
        _ => r.ToString(),
    };

    /// <summary>Copies rows in reverse order (bottom-up to top-down and back).</summary>
    public static void FlipRows(ReadOnlySpan<Color32> from, Span<Color32> to, int width, int height)
    {
        for (int y = 0; y < height; y++)
            from.Slice((height - 1 - y) * width, width).CopyTo(to.Slice(y * width, width));
    }
}

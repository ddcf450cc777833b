namespace Glamourette.Engine;

/// <summary>Picture file helpers: decoding whichever format the bytes are, and pictures kept as text.</summary>
public static class ImageFile
{
    /// <summary>Decodes PNG or JPEG data (told apart by their signatures) into a bottom-up picture.</summary>
    public static bool TryDecode(ReadOnlySpan<byte> data, out int w, out int h, out Color32[] px, out string? error)
    {
        if (PngCodec.HasSignature(data)) return PngCodec.TryDecode(data, out w, out h, out px, out error);
        if (JpgCodec.HasSignature(data)) return JpgCodec.TryDecode(data, out w, out h, out px, out error);
        w = 0; h = 0; px = Array.Empty<Color32>();
        error = data.IsEmpty ? "no picture data" : "not a PNG or JPEG file";
        return false;
    }

    public static string ToBase64(byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        return Convert.ToBase64String(data);
    }

    /// <summary>The bytes of a base64 text, or null (with a warning) when the text is not valid base64.</summary>
    public static byte[]? FromBase64(string text)
    {
        if (text == null)
        {
            Log.Warning("ImageFile.FromBase64: no text given");
            return null;
        }
        try
        {
            return Convert.FromBase64String(text);
        }
        catch (FormatException)
        {
            string shown = text.Length > 32 ? text[..32] + "…" : text;
            Log.Warning($"ImageFile.FromBase64: not valid base64 ({text.Length} chars, \"{shown}\")");
            return null;
        }
    }
}

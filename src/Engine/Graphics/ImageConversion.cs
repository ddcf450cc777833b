namespace Glamourette.Engine;

/// <summary>Picture files to and from textures (PNG and JPEG, through Skia's codecs).</summary>
public static class ImageConversion
{
    public static byte[] EncodeToPNG(Texture2D texture)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return texture.EncodeToPNG();
    }

    /// <summary>JPEG at a quality of 1..100 (75 unless told).</summary>
    public static byte[] EncodeToJPG(Texture2D texture, int quality = 75)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return texture.EncodeToJPG(quality);
    }

    /// <summary>Decodes into an existing texture, which takes the picture's size; false (logged) leaves it as it was.</summary>
    public static bool LoadImage(Texture2D texture, byte[] data, bool markNonReadable = false)
    {
        ArgumentNullException.ThrowIfNull(texture);
        return texture.LoadImage(data, markNonReadable);
    }

    /// <summary>A new texture from PNG or JPEG data, or null (logged) when the data is not a picture.</summary>
    public static Texture2D? Decode(byte[] data, string name = "picture")
    {
        string? error = "no data";
        if (data is null || !ImageFile.TryDecode(data, out int w, out int h, out Color32[] px, out error))
        {
            Log.Warning($"Picture '{name}' could not be read ({error})");
            return null;
        }
        var t = new Texture2D(w, h, JpgCodec.HasSignature(data) ? TextureFormat.RGB24 : TextureFormat.RGBA32, name: name);
        Array.Copy(px, t.Pixels, px.Length);
        t.MarkAll();
        t.Apply();
        return t;
    }
}

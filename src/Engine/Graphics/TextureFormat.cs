namespace Glamourette.Engine;

/// <summary>
/// How a texture's pixels are meant to be read. Every format keeps 8-bit RGBA pixels in memory;
/// RGB24 keeps alpha at 255 whatever is written, and raw data (<see cref="Texture2D.GetRawTextureData"/>)
/// is laid out in the format's own channel order.
/// </summary>
public enum TextureFormat
{
    RGB24 = 3,
    RGBA32 = 4,
    ARGB32 = 5,
}

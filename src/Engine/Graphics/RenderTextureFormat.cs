namespace Glamourette.Engine;

/// <summary>Formats a render texture can be asked for; all draw into 8-bit RGBA pixels.</summary>
public enum RenderTextureFormat
{
    ARGB32 = 0,
    Default = 7,
}

namespace Glamourette.Engine;

/// <summary>Pictures of what a camera sees, read back into ordinary textures (a diary page of a cut-scene, say).</summary>
public static class CameraSnapshot
{
    /// <summary>
    /// Draws the camera into a temporary render texture of the given size and returns a new,
    /// applied texture of it (RGB24 unless told). The camera's own target and the active
    /// render texture are left as they were.
    /// </summary>
    public static Texture2D Take(Camera camera, int width = 1080, int height = 1080, TextureFormat format = TextureFormat.RGB24)
    {
        ArgumentNullException.ThrowIfNull(camera);
        RenderTexture target = RenderTexture.GetTemporary(width, height, 24);
        try
        {
            camera.RenderInto(target);
            return target.ToTexture2D(format, camera.name + " snapshot");
        }
        finally { RenderTexture.ReleaseTemporary(target); }
    }

    /// <summary>The same picture as a sprite of the whole texture (pivot in the middle).</summary>
    public static Sprite TakeSprite(Camera camera, int width = 1080, int height = 1080, float pixelsPerUnit = 100f) =>
        Sprite.Create(Take(camera, width, height), pixelsPerUnit);
}

using Glamourette.Engine;

namespace Glamourette.Desktop;

/// <summary>Where one small texture sits in an atlas page: its padded cell and the texture coordinates of its picture.</summary>
internal sealed class AtlasSlot
{
    public AtlasPage Page = null!;
    /// <summary>The cell, padding included, in page texels.</summary>
    public int X, Y, CellWidth, CellHeight;
    public int Width, Height;
    /// <summary>The picture's (0, 0) and (1, 1) in page coordinates.</summary>
    public Vector2 UvMin, UvSize;
    public WeakReference<Engine.Texture2D> Owner = null!;
    /// <summary>The block of the uploaded picture that holds texels with alpha above 0.</summary>
    public RectInt Visible;

    /// <summary>A texture coordinate of the picture as a page coordinate (clamped to the picture, so nothing of a neighbour shows).</summary>
    public Vector2 Map(Vector2 uv) => new(
        UvMin.x + Math.Clamp(uv.x, 0f, 1f) * UvSize.x,
        UvMin.y + Math.Clamp(uv.y, 0f, 1f) * UvSize.y);
}

using Glamourette.Engine;
using static Raylib_cs.Raylib;
using RlTexture = Raylib_cs.Texture2D;

namespace Glamourette.Desktop;

/// <summary>
/// The uploaded copy of an engine texture, kept in <see cref="Engine.Texture2D.BackendHandle"/>.
/// Pixels go up as they are (rows from the bottom), so texture coordinate v = 0 is the
/// picture's bottom row and the engine's uv rectangles need no flipping.
/// </summary>
internal sealed class GpuTexture
{
    public RlTexture Texture;
    public int Width, Height;

    /// <summary>The engine texture this copy belongs to; once it is collected the copy can go.</summary>
    public WeakReference<Engine.Texture2D>? Owner;
    /// <summary>The block of the uploaded copy that holds texels with alpha above 0 (it may hold more).</summary>
    public RectInt Visible;
    /// <summary>
    /// The block of the picture the GPU copy holds (the whole picture unless <see cref="Cropped"/>):
    /// a mostly clear picture goes up as the block around its shown texels only.
    /// </summary>
    public RectInt Held;
    public bool Cropped;
    public FilterMode Filter = (FilterMode)(-1);
    public WrapMode Wrap = (WrapMode)(-1);

    /// <summary>A texture coordinate of the whole picture as one of the block the copy holds.</summary>
    public Vector2 Map(Vector2 uv) => Cropped
        ? new Vector2((uv.x * Width - Held.x) / Held.width, (uv.y * Height - Held.y) / Held.height)
        : uv;

    public void ApplySampling(Engine.Texture2D source)
    {
        if (source.filterMode != Filter)
        {
            Filter = source.filterMode;
            SetTextureFilter(Texture, Filter == FilterMode.Point ? Raylib_cs.TextureFilter.Point : Raylib_cs.TextureFilter.Bilinear);
        }
        if (source.wrapMode != Wrap)
        {
            Wrap = source.wrapMode;
            SetTextureWrap(Texture, Wrap == WrapMode.Repeat ? Raylib_cs.TextureWrap.Repeat : Raylib_cs.TextureWrap.Clamp);
        }
    }
}

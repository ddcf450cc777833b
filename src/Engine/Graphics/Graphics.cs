namespace Glamourette.Engine;

/// <summary>
/// Copies between textures (render textures included). Copies change the destination's pixels
/// and hand the changed region for upload at once, as a copy on the graphics card would show.
/// </summary>
public static class Graphics
{
    /// <summary>Copies a whole texture onto another of the same size.</summary>
    public static void CopyTexture(Texture2D src, Texture2D dst)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentNullException.ThrowIfNull(dst);
        if (src.width != dst.width || src.height != dst.height)
            throw new ArgumentException(FormattableString.Invariant(
                $"CopyTexture: '{src.name}' is {src.width}x{src.height} but '{dst.name}' is {dst.width}x{dst.height}"));
        CopyTexture(src, 0, 0, 0, 0, src.width, src.height, dst, 0, 0, 0, 0);
    }

    /// <summary>
    /// Copies a block of <paramref name="src"/> (lower-left texel srcX, srcY) to (dstX, dstY) of
    /// <paramref name="dst"/>. Element and mip indices must be 0 (textures have one of each).
    /// </summary>
    public static void CopyTexture(Texture2D src, int srcElement, int srcMip, int srcX, int srcY, int srcWidth, int srcHeight,
        Texture2D dst, int dstElement, int dstMip, int dstX, int dstY)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentNullException.ThrowIfNull(dst);
        if (srcElement != 0 || srcMip != 0 || dstElement != 0 || dstMip != 0)
            throw new ArgumentOutOfRangeException(nameof(srcElement), "CopyTexture: textures have one element and one mip level");
        if (srcWidth <= 0 || srcHeight <= 0) return;
        if (srcX < 0 || srcY < 0 || srcX + srcWidth > src.width || srcY + srcHeight > src.height ||
            dstX < 0 || dstY < 0 || dstX + srcWidth > dst.width || dstY + srcHeight > dst.height)
            throw new ArgumentOutOfRangeException(nameof(srcX), FormattableString.Invariant(
                $"CopyTexture: a {srcWidth}x{srcHeight} block from ({srcX}, {srcY}) of '{src.name}' to ({dstX}, {dstY}) of '{dst.name}' does not fit"));
        Color32[] s = src.Pixels, d = dst.Pixels;
        if (ReferenceEquals(s, d) && dstY > srcY)
        {
            for (int row = srcHeight - 1; row >= 0; row--)
                Array.Copy(s, srcX + (srcY + row) * src.width, d, dstX + (dstY + row) * dst.width, srcWidth);
        }
        else
        {
            for (int row = 0; row < srcHeight; row++)
                Array.Copy(s, srcX + (srcY + row) * src.width, d, dstX + (dstY + row) * dst.width, srcWidth);
        }
        dst.MarkDirty(dstX, dstY, srcWidth, srcHeight);
        dst.Apply();
    }

    /// <summary>Stretches a whole texture over another (bilinear), e.g. a picture into a render texture of another size.</summary>
    public static void Blit(Texture2D src, Texture2D dst)
    {
        ArgumentNullException.ThrowIfNull(src);
        ArgumentNullException.ThrowIfNull(dst);
        if (ReferenceEquals(src, dst)) return;
        if (src.width == dst.width && src.height == dst.height) Array.Copy(src.Pixels, dst.Pixels, src.Pixels.Length);
        else PictureScaling.Bilinear(src.Pixels, src.width, src.height, dst.Pixels, dst.width, dst.height);
        dst.MarkAll();
        dst.Apply();
    }
}

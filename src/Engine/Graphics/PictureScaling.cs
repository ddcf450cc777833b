namespace Glamourette.Engine;

/// <summary>Picture resampling shared by texture resizes and stretched copies.</summary>
internal static class PictureScaling
{
    /// <summary>
    /// Resamples a bottom-up picture to another size with bilinear filtering, texel centres
    /// matched and edges clamped (so a picture scaled to its own size comes back unchanged).
    /// </summary>
    public static void Bilinear(Color32[] src, int sw, int sh, Color32[] dst, int dw, int dh)
    {
        float kx = sw / (float)dw, ky = sh / (float)dh;
        var xs0 = new int[dw];
        var xs1 = new int[dw];
        var xt = new float[dw];
        for (int x = 0; x < dw; x++)
        {
            float fx = (x + 0.5f) * kx - 0.5f;
            int i = (int)MathF.Floor(fx);
            xt[x] = fx - i;
            xs0[x] = Math.Clamp(i, 0, sw - 1);
            xs1[x] = Math.Clamp(i + 1, 0, sw - 1);
        }
        for (int y = 0; y < dh; y++)
        {
            float fy = (y + 0.5f) * ky - 0.5f;
            int j = (int)MathF.Floor(fy);
            float ty = fy - j;
            int r0 = Math.Clamp(j, 0, sh - 1) * sw, r1 = Math.Clamp(j + 1, 0, sh - 1) * sw;
            int o = y * dw;
            for (int x = 0; x < dw; x++)
            {
                Color32 a = src[r0 + xs0[x]], b = src[r0 + xs1[x]], c = src[r1 + xs0[x]], d = src[r1 + xs1[x]];
                float tx = xt[x];
                dst[o + x] = new Color32(
                    Mix(a.r, b.r, c.r, d.r, tx, ty), Mix(a.g, b.g, c.g, d.g, tx, ty),
                    Mix(a.b, b.b, c.b, d.b, tx, ty), Mix(a.a, b.a, c.a, d.a, tx, ty));
            }
        }
    }

    private static byte Mix(byte a, byte b, byte c, byte d, float tx, float ty)
    {
        float lo = a + (b - a) * tx, hi = c + (d - c) * tx;
        return (byte)(lo + (hi - lo) * ty + 0.5f);
    }
}

namespace Glamourette.Engine;

/// <summary>The picture particles use when given none: a soft round white dot, made once.</summary>
public static class ParticleTextures
{
    private static Texture2D? dot;
    private static readonly object Gate = new();

    public const int DotSize = 64;

    public static Texture2D SoftDot
    {
        get
        {
            lock (Gate)
            {
                if (!EngineObject.Alive(dot)) dot = MakeDot();
                return dot;
            }
        }
    }

    private static Texture2D MakeDot()
    {
        var pixels = new Color32[DotSize * DotSize];
        float r = DotSize / 2f;
        for (int y = 0; y < DotSize; y++)
        for (int x = 0; x < DotSize; x++)
        {
            float dx = (x + 0.5f - r) / r, dy = (y + 0.5f - r) / r;
            float d = MathF.Sqrt(dx * dx + dy * dy);
            // a full centre that falls off smoothly to nothing at the rim
            float a = d >= 1f ? 0f : 1f - Mathx.SmoothStep(0f, 1f, d);
            pixels[x + y * DotSize] = new Color32(255, 255, 255, (byte)MathF.Round(a * 255f));
        }
        return new Texture2D(DotSize, DotSize, pixels, "Particle Dot") { wrapMode = WrapMode.Clamp };
    }
}

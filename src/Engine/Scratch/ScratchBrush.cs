namespace Glamourette.Engine;

/// <summary>
/// The stamp a scratch card's brush leaves: an alpha picture (a brush texture's alpha, or a soft
/// disc) stretched over <see cref="Width"/> x <see cref="Height"/> picture pixels, centred on
/// the stamp, times <see cref="Strength"/>.
/// </summary>
public sealed class ScratchBrush
{
    private static Color32[]? disc;
    private const int DiscSize = 64;

    internal readonly Color32[] Shape;
    internal readonly int ShapeWidth, ShapeHeight;

    private ScratchBrush(Color32[] shape, int w, int h, float width, float height)
    {
        Shape = shape;
        ShapeWidth = w;
        ShapeHeight = h;
        Width = width;
        Height = height;
    }

    /// <summary>A brush texture's alpha at its size times <paramref name="scale"/> (the texture is read once, now).</summary>
    public static ScratchBrush FromTexture(Texture2D texture, float scale = 1f)
    {
        ArgumentNullException.ThrowIfNull(texture);
        if (!(scale > 0)) throw new ArgumentOutOfRangeException(nameof(scale), "a brush needs a positive scale");
        return new ScratchBrush(texture.GetPixels32(), texture.width, texture.height, texture.width * scale, texture.height * scale);
    }

    /// <summary>A round brush of a diameter in picture pixels: solid in the middle, fading over its outer third.</summary>
    public static ScratchBrush Round(float diameter)
    {
        if (!(diameter > 0)) throw new ArgumentOutOfRangeException(nameof(diameter), "a brush needs a positive size");
        return new ScratchBrush(Disc(), DiscSize, DiscSize, diameter, diameter);
    }

    private static Color32[] Disc()
    {
        if (disc is not null) return disc;
        var px = new Color32[DiscSize * DiscSize];
        float r = DiscSize / 2f;
        for (int y = 0; y < DiscSize; y++)
            for (int x = 0; x < DiscSize; x++)
            {
                float dx = x + 0.5f - r, dy = y + 0.5f - r;
                float d = MathF.Sqrt(dx * dx + dy * dy) / r;
                float a = Mathx.Clamp01((1f - d) * 3f);
                px[x + y * DiscSize] = new Color32(255, 255, 255, (byte)(a * 255f + 0.5f));
            }
        return disc = px;
    }

    /// <summary>Width of a stamp in picture pixels.</summary>
    public float Width { get; }

    /// <summary>Height of a stamp in picture pixels.</summary>
    public float Height { get; }

    /// <summary>How much one stamp scratches, 0..1 (1: the brush's own alpha).</summary>
    public float Strength { get; set; } = 1f;

    /// <summary>The brush's alpha (0..1) at normalised coordinates of the stamp.</summary>
    internal float AlphaAt(float u, float v) => TexturePainter.AlphaAt(Shape, ShapeWidth, ShapeHeight, u, v);
}

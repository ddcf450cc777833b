using Glamourette.Engine;

namespace Glamourette.Benchmarks.OldArt;

/// <summary>
/// Paints a picture's layers one after another on one reused canvas, each in design units scaled
/// to the layer's pixel size, and hands each back as a texture.
/// </summary>
public sealed class LayerPainter
{
    private readonly VectorCanvas canvas;
    private readonly float scale;

    public LayerPainter(int width, int height, float designWidth)
    {
        canvas = new VectorCanvas(width, height);
        scale = width / designWidth;
    }

    public int Width => canvas.Width;
    public int Height => canvas.Height;

    public Texture2D Paint(string name, Action<VectorCanvas> draw)
    {
        canvas.Clear();
        canvas.Scale(scale);
        draw(canvas);
        return canvas.ToTexture(name);
    }
}

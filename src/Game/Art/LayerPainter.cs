using System.Runtime.ExceptionServices;
using Glamourette.Engine;

namespace Glamourette.Game.Art;

/// <summary>
/// Paints a picture's layers, each in design units scaled to the layer's pixel size, and hands
/// each back as a texture: one at a time on one reused canvas (<see cref="Paint"/>), or a whole
/// set at once (<see cref="PaintAll"/>), drawn side by side on worker threads.
/// </summary>
public sealed class LayerPainter
{
    private readonly int width, height;
    private readonly float scale;
    private VectorCanvas? canvas;

    public LayerPainter(int width, int height, float designWidth)
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"canvas size {width}x{height}");
        this.width = width;
        this.height = height;
        scale = width / designWidth;
    }

    public int Width => width;
    public int Height => height;

    public Texture2D Paint(string name, Action<VectorCanvas> draw)
    {
        canvas ??= new VectorCanvas(width, height);
        return Texture(Draw(canvas, draw), name);
    }

    /// <summary>
    /// Paints independent layers (no draw call may read another's result) side by side and returns
    /// their textures in the order given. Each layer is drawn on a cleared canvas of its own, so the
    /// pixels are the same as painting them one after another; the textures themselves are made on
    /// the calling thread, in order, once every layer is drawn. A draw call that throws ends the whole
    /// set with its exception.
    /// </summary>
    public Texture2D[] PaintAll(params (string Name, Action<VectorCanvas> Draw)[] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        var pixels = new Color32[layers.Length][];
        if (layers.Length > 1)
        {
            var scope = ArtCache.CurrentScope;
            try
            {
                Parallel.For(0, layers.Length,
                    () => VectorCanvas.Rent(width, height),
                    (i, _, c) =>
                    {
                        // pictures cached by a layer's drawing belong to the caller's ingredients scope
                        using (ArtCache.Enter(scope)) pixels[i] = Draw(c, layers[i].Draw);
                        return c;
                    },
                    c => c.Return());
            }
            catch (AggregateException e) when (e.InnerExceptions.Count > 0)
            {
                ExceptionDispatchInfo.Capture(e.InnerExceptions[0]).Throw();
                throw;
            }
        }
        else if (layers.Length == 1)
        {
            canvas ??= new VectorCanvas(width, height);
            pixels[0] = Draw(canvas, layers[0].Draw);
        }
        var textures = new Texture2D[layers.Length];
        for (int i = 0; i < layers.Length; i++) textures[i] = Texture(pixels[i], layers[i].Name);
        return textures;
    }

    private Texture2D Texture(Color32[] pixels, string name)
    {
        var t = new Texture2D(width, height, pixels, name);
        t.Apply();
        return t;
    }

    private Color32[] Draw(VectorCanvas c, Action<VectorCanvas> draw)
    {
        c.Clear();
        c.Scale(scale);
        draw(c);
        return c.ToPixels();
    }
}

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
        return PaintAll(Array.ConvertAll(layers, l => new LayerJob(l.Name, l.Draw)));
    }

    /// <summary>As <see cref="PaintAll((string Name, Action{VectorCanvas} Draw)[])"/>, with layers that may be split into bands.</summary>
    public Texture2D[] PaintAll(params LayerJob[] layers)
    {
        ArgumentNullException.ThrowIfNull(layers);
        var pixels = new Color32[layers.Length][];
        // one piece of work per band of each layer
        var work = new List<(int Layer, int Y0, int Y1)>();
        for (int i = 0; i < layers.Length; i++)
        {
            int bands = Math.Clamp(layers[i].Bands, 1, Math.Max(1, height / MinBandRows));
            if (bands == 1)
            {
                work.Add((i, 0, height));
                continue;
            }
            pixels[i] = VectorCanvas.NewPixels(width * height);
            for (int b = 0; b < bands; b++) work.Add((i, b * height / bands, (b + 1) * height / bands));
        }
        if (work.Count > 1)
        {
            var scope = ArtCache.CurrentScope;
            try
            {
                Parallel.For(0, work.Count,
                    () => VectorCanvas.Rent(width, height),
                    (k, _, c) =>
                    {
                        var (i, y0, y1) = work[k];
                        // pictures cached by a layer's drawing belong to the caller's ingredients scope
                        using (ArtCache.Enter(scope))
                        {
                            if (y1 - y0 == height) pixels[i] = Draw(c, layers[i].Draw);
                            else DrawBand(c, layers[i].Draw, pixels[i], y0, y1);
                        }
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
        else if (work.Count == 1)
        {
            canvas ??= new VectorCanvas(width, height);
            pixels[0] = Draw(canvas, layers[0].Draw);
        }
        var textures = new Texture2D[layers.Length];
        for (int i = 0; i < layers.Length; i++) textures[i] = Texture(pixels[i], layers[i].Name);
        return textures;
    }

    // a band thinner than this costs more in repeated set-up than it saves
    private const int MinBandRows = 64;

    private void DrawBand(VectorCanvas c, Action<VectorCanvas> draw, Color32[] pixels, int y0, int y1)
    {
        DrawRows(c, draw, y0, y1);
        c.CopyRows(pixels, y0, y1);
    }

    private Texture2D Texture(Color32[] pixels, string name)
    {
        var t = new Texture2D(width, height, pixels, name);
        t.Apply();
        return t;
    }

    private Color32[] Draw(VectorCanvas c, Action<VectorCanvas> draw)
    {
        DrawRows(c, draw, 0, height);
        return c.ToPixels();
    }

    /// <summary>Draws a layer on a cleared canvas, limited to the device rows [y0, y1) unless they are all of them.</summary>
    private void DrawRows(VectorCanvas c, Action<VectorCanvas> draw, int y0, int y1)
    {
        c.Clear();
        if (y0 > 0 || y1 < height) c.LimitToRows(y0, y1);
        c.Scale(scale);
        draw(c);
    }
}

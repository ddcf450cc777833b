namespace Glamourette.Engine;

/// <summary>
/// The frame on the screen as the game's captures see it, as pixels of the logical screen size,
/// rows from the bottom: the drawn frame without what is marked <see cref="NotInCaptures"/> (ads,
/// forms, toasts). Taken from the backend when it can capture, otherwise drawn from the render
/// list in software. One copy is kept per drawn frame, so several reads after one frame cost one
/// capture; it goes stale when the next frame is about to be drawn.
/// </summary>
internal static class ScreenFrame
{
    private static Runtime? owner;
    private static int drawn;
    private static int cachedFor = -1;
    private static Color32[] cache = Array.Empty<Color32>();
    private static int cacheW, cacheH;
    private static readonly SoftwareRasterizer Raster = new();

    /// <summary>Rows per band at the least when a frame is drawn in bands side by side.</summary>
    private const int MinBandRows = 96;

    /// <summary>Bands drawn side by side at the most (one rasteriser each, kept for the run).</summary>
    private static readonly int MaxBands = Math.Clamp(Environment.ProcessorCount / 2, 1, 8);

    private static readonly SoftwareRasterizer[] BandRasters = Enumerable.Range(0, MaxBands).Select(_ => new SoftwareRasterizer()).ToArray();

    /// <summary>Hooks the current runtime's frame (once per runtime).</summary>
    public static void Install()
    {
        Runtime rt = Runtime.Current;
        if (ReferenceEquals(owner, rt)) return;
        owner = rt;
        drawn = 0;
        cachedFor = -1;
        cache = Array.Empty<Color32>();
        ScreenCapture.DropPending();
        rt.AddSystem(FramePhase.PreRender, static () => drawn++);
        rt.AddSystem(FramePhase.EndOfFrame, ScreenCapture.WritePending);
    }

    /// <summary>The frame's pixels (shared: copy them, never change them).</summary>
    public static bool TryGet(out int width, out int height, out Color32[] pixels)
    {
        Install();
        if (cachedFor != drawn || cache.Length == 0)
        {
            // a frame drawn in software goes into the last one's pixels (a full screen is 8 MB): the
            // last frame's copy is stale by now, and every reader copies what it keeps
            if (!Capture(cache, out cacheW, out cacheH, out cache))
            {
                width = height = 0;
                pixels = Array.Empty<Color32>();
                return false;
            }
            cachedFor = drawn;
        }
        width = cacheW;
        height = cacheH;
        pixels = cache;
        return true;
    }

    private static bool Capture(Color32[] reuse, out int w, out int h, out Color32[] px)
    {
        Runtime rt = Runtime.Current;
        RenderList list = rt.RenderList.ForCapture();
        if (rt.Backend is ICaptureBackend cap)
        {
            try
            {
                // the shown frame holds what captures leave out: the backend draws the captured list again
                bool ok = ReferenceEquals(list, rt.RenderList) ? cap.TryCapture(out w, out h, out px) : cap.TryDraw(list, out w, out h, out px);
                if (ok && w > 0 && h > 0 && px.Length >= w * h) return true;
            }
            catch (Exception ex) { Log.Exception(ex, "Screen capture by the backend"); }
        }
        return DrawInSoftware(list, out w, out h, out px, reuse);
    }

    /// <summary>
    /// The render list drawn as the desktop would draw it (opaque clear colour first, texts
    /// included), into <paramref name="reuse"/> when it is of the frame's size, else a new picture.
    /// </summary>
    internal static bool DrawInSoftware(RenderList list, out int w, out int h, out Color32[] px, Color32[]? reuse = null)
    {
        w = Math.Max(1, (int)MathF.Round(list.ScreenSize.x));
        h = Math.Max(1, (int)MathF.Round(list.ScreenSize.y));
        px = reuse is not null && reuse.Length == w * h ? reuse : new Color32[w * h];
        Array.Fill(px, (Color32)(list.ClearColor with { a = 1f }));
        DrawBanded(list, px, w, h);
        return true;
    }

    /// <summary>
    /// The list drawn into the picture in horizontal bands side by side, each band by a rasteriser
    /// of its own clipped to its rows: every pixel is drawn exactly as one whole pass draws it (a
    /// full frame of large pictures is tens of millions of sampled pixels).
    /// </summary>
    internal static void DrawBanded(RenderList list, Color32[] px, int w, int h) => DrawBanded(list, px, w, h, new RectInt(0, 0, w, h));

    /// <summary>The list drawn into the <paramref name="area"/> of the picture only (a camera's viewport), in bands side by side.</summary>
    internal static void DrawBanded(RenderList list, Color32[] px, int w, int h, RectInt area)
    {
        int bands = Math.Min(MaxBands, area.height / MinBandRows);
        if (bands <= 1)
        {
            Raster.Draw(list, px, w, h, area);
            return;
        }
        Parallel.For(0, bands, new ParallelOptions { MaxDegreeOfParallelism = bands }, b =>
        {
            int y0 = area.y + b * area.height / bands, y1 = area.y + (b + 1) * area.height / bands;
            BandRasters[b].Draw(list, px, w, h, new RectInt(area.x, y0, area.width, y1 - y0));
        });
    }
}
